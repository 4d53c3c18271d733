using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// Places a UI element inside its parent's rectangle. Anchors and pivot are fractions with (0, 0) at the top
/// left; positions and sizes are canvas units (the canvas scaler turns them into pixels), y down.
/// The object's local position adds an offset in canvas units (y up, like every transform) and its local scale
/// scales the element and its children about the pivot, so the ordinary tweens work on UI too.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>
    /// Lays the element's children out mirrored, left for right, as a right-to-left reader expects a card:
    /// anchors, pivots and positions flip about the element's middle, down the whole tree, and left- and
    /// right-aligned texts swap sides. Pictures are not flipped.
    /// </summary>
    public bool MirrorsChildren { get; set; }

    /// <summary>Anchors on one point of the parent, with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>Stretches over the parent, inset by <paramref name="inset"/> canvas units on every side.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
        Pivot = new Vector2(0.5f, 0.5f);
        return this;
    }

    public UIRect ScreenRect => UILayout.Resolve(SceneObject).Rect;
}
