using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// Every control a child can press stays whole on the screen from 4:3 to 21:9, whether the window opened
/// in that shape or was resized to it after the scene had started. A world button wholly outside the view
/// (a kitty card before the camera pans to it) is out of reach and fine; one cut by the edge is not.
/// </summary>
public sealed class WindowShapeTests
{
    public static TheoryData<string, string, bool> Cases()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var view in ShapedGame.Views)
            foreach (var shape in ShapedGame.ControlShapes)
            {
                data.Add(view, shape, false);
                data.Add(view, shape, true);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_control_is_whole_on_screen(string view, string shape, bool resizedAfterStart)
    {
        using var game = new ShapedGame(view, shape, resizedAfterStart);
        var cut = CutControls(game.Host).ToList();
        Assert.True(cut.Count == 0, $"{view} at {shape}{(resizedAfterStart ? " after a resize" : "")}: {string.Join("; ", cut)}");
    }

    /// <summary>Pressable controls that the screen's edge cuts, UI or world, with where they are.</summary>
    private static IEnumerable<string> CutControls(HeadlessHost host)
    {
        var w = host.Screen.Width;
        var h = host.Screen.Height;
        // One pixel of tolerance for rounding: on a 960 wide screen a right edge at 961 passes and
        // one at 961.5 is cut.
        const float slack = 1f;
        bool Inside(UIRect r) => r.X >= -slack && r.Y >= -slack && r.X + r.Width <= w + slack && r.Y + r.Height <= h + slack;
        // A world button counts as cut when it is neither inside nor outside. On a 960 wide
        // screen, one from 960 to 1010 is outside, while one from 940 to 1010 is cut.
        bool Outside(UIRect r) => r.X + r.Width <= 0 || r.Y + r.Height <= 0 || r.X >= w || r.Y >= h;

        // UI buttons get no pass for being outside, so one that lies wholly off the screen is
        // reported as well.
        foreach (var canvas in host.Engine.UI.CanvasesInDrawOrder())
            foreach (var (name, rect) in UiButtons(canvas.SceneObject))
                if (!Inside(rect)) yield return $"{name} at {rect}";

        var camera = host.Engine.MainCamera!;
        for (var i = 0; i < host.Engine.Colliders.Count; i++)
        {
            if (host.Engine.Colliders[i] is not BoxCollider2D { IsLive: true } box) continue;
            if (box.SceneObject.GetComponent<SpriteButton>() is not { IsLive: true }) continue;
            var t = box.Transform;
            // The absolute value keeps the extents positive on mirrored objects: a width of 2 at
            // scale -0.5 gives a half width of 0.5.
            var half = new Vector3(box.Size.X * MathF.Abs(t.LossyScale.X), box.Size.Y * MathF.Abs(t.LossyScale.Y), 0) / 2;
            var centre = t.Position + new Vector3(box.Offset, 0);
            var a = camera.WorldToScreen(centre - half);
            var b = camera.WorldToScreen(centre + half);
            // Minimum and absolute difference make a proper rectangle from two opposite corners,
            // whichever way the screen's axes run against the world's.
            var rect = new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));
            if (!Inside(rect) && !Outside(rect)) yield return $"{box.SceneObject.Name} (world) at {rect}";
        }
    }

    /// <summary>
    /// Walks depth first. An inactive object ends its whole branch, whereas a button that can't be
    /// pressed is only left out itself and its children are still visited.
    /// </summary>
    private static IEnumerable<(string, UIRect)> UiButtons(SceneObject obj)
    {
        // Scrolled lists hide what lies outside them on purpose.
        if (!obj.ActiveInHierarchy || obj.GetComponent<ScrollRect>() is not null) yield break;
        if (obj.GetComponent<Button>() is { IsLive: true, Interactable: true } && obj.GetComponent<RectTransform>() is { } rt)
        {
            var r = rt.ScreenRect;
            // A button less than a pixel wide or high offers nothing to press, so it can't count
            // as cut.
            if (r.Width >= 1 && r.Height >= 1) yield return (obj.Name, r);
        }
        foreach (var child in obj.Transform.Children)
            foreach (var found in UiButtons(child.SceneObject))
                yield return found;
    }
}
