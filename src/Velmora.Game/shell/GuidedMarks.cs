using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// Draws what the keys and a controller point with: a paw where the guided finger is (squeezed while it is
/// pressed), and a glowing golden frame round the control in focus, breathing and topped with a twinkle so a
/// child's eye finds it at once. It sits on a canvas above every panel and stays out of photos, like a mouse
/// cursor.
/// </summary>
public sealed class GuidedMarks : Script
{
    /// <summary>Canvas units between a control's edge and its frame.</summary>
    public const float Margin = 7;

    /// <summary>The frame's width in canvas units.</summary>
    public const float Width = 8;

    public static readonly Color Gold = Color.FromHex("#FFC93C");

    public Image? Paw;
    public Image? Twinkle;

    /// <summary>The frame's four sides (top, bottom, left, right) in gold, each over a white edge for contrast.</summary>
    public List<Image> Sides = [];
    public List<Image> Edges = [];

    protected override void Update()
    {
        var canvas = SceneObject.GetComponent<Canvas>();
        var unit = canvas?.ScaleFactor is > 0 and var f ? f : 1f;
        ShowPaw(unit);
        ShowFrame(unit);
    }

    private void ShowPaw(float unit)
    {
        if (Paw is null) return;
        var finger = Engine.Finger;
        if (Paw.SceneObject.ActiveSelf != finger.Visible) Paw.SceneObject.SetActive(finger.Visible);
        if (!finger.Visible) return;
        var squeeze = finger.Pressed ? 0.8f : 1f;
        var rect = Paw.SceneObject.GetRequiredComponent<RectTransform>();
        rect.AnchoredPosition = finger.Position / unit;
        Paw.SceneObject.Transform.LocalScale = new Vector3(squeeze, squeeze, 1);
        Paw.Color = finger.Pressed ? new Color(0.86f, 0.86f, 0.86f) : Color.White;
    }

    private static void Show(Image? image, bool show)
    {
        if (image is not null && image.SceneObject.ActiveSelf != show) image.SceneObject.SetActive(show);
    }

    private void ShowFrame(float unit)
    {
        var at = Engine.UI.Focus.Rect;
        var show = at is not null;
        // Each list on its own: this runs every frame, and must not allocate.
        foreach (var image in Sides) Show(image, show);
        foreach (var image in Edges) Show(image, show);
        Show(Twinkle, show);
        if (at is not { } r) return;

        var phase = !CalmMode.IsOn(Engine) ? (float)(0.5 + 0.5 * Math.Sin(Time.Time * Math.PI * 2 * 0.9)) : 1f;
        var margin = Margin + 3 * phase;
        var x0 = r.X / unit - margin;
        var y0 = r.Y / unit - margin;
        var x1 = (r.X + r.Width) / unit + margin;
        var y1 = (r.Y + r.Height) / unit + margin;
        Place(Edges, x0, y0, x1, y1, Width + 4);
        Place(Sides, x0, y0, x1, y1, Width);
        foreach (var side in Sides) side.Color = Gold.WithAlpha(0.75f + 0.25f * phase);
        if (Twinkle is not null)
        {
            var rect = Twinkle.SceneObject.GetRequiredComponent<RectTransform>();
            rect.AnchoredPosition = new Vector2(x1 - 2, y0 + 2 - 5 * phase);
            var s = 0.85f + 0.3f * phase;
            Twinkle.SceneObject.Transform.LocalScale = new Vector3(s, s, 1);
        }
    }

    /// <summary>Top, bottom, left, right bars of a frame round (x0, y0)..(x1, y1), in canvas units.</summary>
    private static void Place(List<Image> bars, float x0, float y0, float x1, float y1, float width)
    {
        if (bars.Count < 4) return;
        Bar(bars[0], new Vector2((x0 + x1) / 2, y0), new Vector2(x1 - x0 + width, width));
        Bar(bars[1], new Vector2((x0 + x1) / 2, y1), new Vector2(x1 - x0 + width, width));
        Bar(bars[2], new Vector2(x0, (y0 + y1) / 2), new Vector2(width, y1 - y0 + width));
        Bar(bars[3], new Vector2(x1, (y0 + y1) / 2), new Vector2(width, y1 - y0 + width));
    }

    private static void Bar(Image bar, Vector2 centre, Vector2 size)
    {
        var rect = bar.SceneObject.GetRequiredComponent<RectTransform>();
        rect.AnchoredPosition = centre;
        rect.SizeDelta = size;
        bar.CornerRadius = MathF.Min(size.X, size.Y) / 2;
    }
}
