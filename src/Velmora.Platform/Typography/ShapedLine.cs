namespace Velmora.Platform.Typography;

/// <summary>A line's glyphs in the order they are drawn, left to right, and its width in line heights.</summary>
public sealed record ShapedLine(IReadOnlyList<ShapedGlyph> Glyphs, float Width, bool RightToLeft);
