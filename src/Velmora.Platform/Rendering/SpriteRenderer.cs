using Velmora.Platform.Scenes;

namespace Velmora.Platform.Rendering;

/// <summary>Draws a sprite at its object's transform. Higher sorting orders draw on top; within one order,
/// farther objects (larger z) draw first.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }
}
