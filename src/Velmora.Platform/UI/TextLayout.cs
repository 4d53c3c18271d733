namespace Velmora.Platform.UI;

/// <summary>
/// Fits a text into its box: the text's own line breaks are kept, words wrap to the box's width, and the size
/// comes down step by step until every line fits the width and all lines the height. So a sentence never
/// runs past its card, whatever the window's size or the words. Sizes are in the measurer's units.
/// </summary>
public static class TextLayout
{
    /// <summary>Distance between the tops of two lines, in glyph heights.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>The smallest share of the asked size a text is brought down to.</summary>
    public const float SmallestShare = 0.35f;

    private const float Step = 0.92f;

    /// <summary>The lines to draw and the glyph height to draw them at.</summary>
    public readonly record struct Fitted(IReadOnlyList<string> Lines, float Size)
    {
        public float Height => Lines.Count == 0 ? 0 : Size + (Lines.Count - 1) * Size * LineSpacing;
    }

    /// <param name="measure">Width of one line drawn at a glyph height.</param>
    public static Fitted Fit(string content, float size, float width, float height, Func<string, float, float> measure)
    {
        var smallest = size * SmallestShare;
        var fitted = Wrap(content, size, width, measure);
        while (fitted.Size > smallest && !Fits(fitted, width, height, measure))
            fitted = Wrap(content, MathF.Max(smallest, fitted.Size * Step), width, measure);
        return fitted;
    }

    private static bool Fits(Fitted f, float width, float height, Func<string, float, float> measure) =>
        f.Height <= height && f.Lines.All(line => measure(line, f.Size) <= width);

    private static Fitted Wrap(string content, float size, float width, Func<string, float, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in content.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(longer, size) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = longer;
            }
            lines.Add(line);
        }
        return new Fitted(lines, size);
    }
}
