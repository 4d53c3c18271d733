namespace Velmora.Platform.Typography;

/// <summary>
/// One glyph of a shaped line: which face, which glyph, and where its origin is, in line heights (the
/// line's glyph height, see <see cref="TextShaper"/>): <see cref="X"/> right from the line's left end,
/// <see cref="Y"/> up from the baseline.
/// </summary>
public readonly record struct ShapedGlyph(int Face, uint Glyph, float X, float Y);
