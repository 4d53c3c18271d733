using Velmora.Platform.Scenes;

namespace Velmora.Platform.Rendering;

/// <summary>Draws a sprite at its object's transform. Higher sorting orders draw on top; within one order,
/// farther objects (larger z) draw first.</summary>
public sealed class SpriteRenderer : Component
{
    private Sprite? _sprite;
    private Color _color = Color.White;
    private int _sortingOrder;
    private bool _flipX;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; Changed(); }
    }

    public Color Color
    {
        get => _color;
        set { _color = value; Changed(); }
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; Changed(); }
    }

    public bool FlipX
    {
        get => _flipX;
        set { _flipX = value; Changed(); }
    }

    // The renderer works out again only the sprites it is told of.
    private void Changed()
    {
        if (Slot >= 0) Engine.Components.SpriteChanged(Slot);
    }
}
