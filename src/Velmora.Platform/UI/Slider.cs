using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>A horizontal bar filled from the left to <see cref="Value"/> (0 to 1); draggable when interactable.</summary>
public sealed class Slider : Component
{
    private float _value;

    public float Value
    {
        get => _value;
        set => _value = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; }

    public Color Background { get; set; } = new(1, 1, 1, 0.7f);

    public Color Fill { get; set; } = new(1f, 0.45f, 0.65f);
}
