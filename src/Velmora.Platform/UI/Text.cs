using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>A line (or lines) of text in the game's font, centred vertically in its rectangle.</summary>
public sealed class Text : Component
{
    public string Content { get; set; } = "";

    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize { get; set; } = 32;

    public Color Color { get; set; } = Color.Black;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>A soft outline behind the glyphs, so light text reads on busy art.</summary>
    public Color? Outline { get; set; }
}
