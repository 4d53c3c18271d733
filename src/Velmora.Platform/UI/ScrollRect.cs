using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// A vertical scroll view over its rectangle. <see cref="Content"/> (a child with a top-anchored RectTransform)
/// moves up as the view scrolls down. A press inside that moves more than a few pixels becomes a scroll and
/// cancels the press on the control under it; the mouse wheel scrolls too. Children are clipped to the view.
/// </summary>
public sealed class ScrollRect : Component
{
    private float _scroll;

    /// <summary>Pixels a press may wander before it turns into a scroll.</summary>
    public const float DragThreshold = 10f;

    public RectTransform? Content { get; set; }

    /// <summary>Height of everything inside, in canvas units.</summary>
    public float ContentHeight { get; set; }

    /// <summary>Canvas units scrolled from the top, 0 to <see cref="MaxScroll"/>.</summary>
    public float Scroll
    {
        get => _scroll;
        set
        {
            _scroll = Math.Clamp(value, 0f, MaxScroll);
            if (Content is not null) Content.AnchoredPosition = Content.AnchoredPosition with { Y = -_scroll };
        }
    }

    public float MaxScroll
    {
        get
        {
            var placement = UILayout.Resolve(SceneObject);
            var viewport = placement.Unit > 0 ? placement.Rect.Height / placement.Unit : 0;
            return Math.Max(0f, ContentHeight - viewport);
        }
    }

    /// <summary>Scrolls by a pointer movement in screen pixels (moving the finger up scrolls down).</summary>
    internal void DragBy(float pixels)
    {
        var unit = UILayout.Resolve(SceneObject).Unit;
        if (unit > 0) Scroll -= pixels / unit;
    }

    internal bool Contains(Vector2 screen) => UILayout.Resolve(SceneObject).Rect.Contains(screen);
}
