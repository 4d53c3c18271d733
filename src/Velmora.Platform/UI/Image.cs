using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>A UI picture filling its rectangle. With <see cref="RaycastTarget"/> it also catches presses,
/// so a panel can keep them from the world behind it.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius in canvas units for an image without a sprite (a plain rounded panel).</summary>
    public float CornerRadius { get; set; }
}
