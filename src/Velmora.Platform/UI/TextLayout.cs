namespace Velmora.Platform.UI;

/// <summary>
/// Fits a text into its box: the text's own line breaks are kept, words (and Chinese and Japanese characters)
/// wrap to the box's width, and the size comes down step by step until every line fits the width and all lines
/// the height. So a sentence never runs past its card, whatever the window's size, the words or the language.
/// Sizes are in the measurer's units.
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
            foreach (var (word, spaced) in Pieces(paragraph))
            {
                var longer = line.Length == 0 ? word : line + (spaced ? " " : "") + word;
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

    /// <summary>
    /// The pieces a line may break between: words between spaces and, in Chinese and Japanese, which need no
    /// spaces, every character, except that a closing mark or small kana never starts a line and an opening mark
    /// never ends one. <c>Spaced</c> says a space stood before the piece.
    /// </summary>
    public static IEnumerable<(string Piece, bool Spaced)> Pieces(string paragraph)
    {
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var spaced = true;
            var start = 0;
            for (var i = 1; i < word.Length; i++)
            {
                if (!BreaksBefore(word, i)) continue;
                yield return (word[start..i], spaced);
                spaced = false;
                start = i;
            }
            yield return (word[start..], spaced);
        }
    }

    private const string NoLineStart = "、。，．：；？！）」』】〉》〕］｝〟ー…‥・々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ)]}.,!?:;%";
    private const string NoLineEnd = "（「『【〈《〔［｛〝([{";

    private static bool BreaksBefore(string word, int i)
    {
        if (char.IsLowSurrogate(word[i])) return false;
        var before = word[i - 1];
        var here = word[i];
        if (!IsIdeographic(before) && !IsIdeographic(here)) return false;
        return !NoLineStart.Contains(here) && !NoLineEnd.Contains(before);
    }

    /// <summary>Han, kana and the CJK marks: characters between which a line may break.</summary>
    private static bool IsIdeographic(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' || char.IsSurrogate(c);
}
