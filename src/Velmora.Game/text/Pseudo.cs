using System.Text;

namespace Velmora.Game.text;

/// <summary>
/// The pseudo-language: every letter of the English text gets an accent above and one below, and the text grows
/// by two fifths, so a text that is only just wide or tall enough in English shows itself, and a text that never
/// went through the catalog stands out as plain English.
/// </summary>
public static class Pseudo
{
    /// <summary>How much longer a pseudo text is than its English.</summary>
    public const float Growth = 0.4f;

    private const string Plain = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Each letter with an accent above: a letter of its own where the game face has one, else the
    /// plain letter and a combining diaeresis, so every pseudo text is drawn by the game face.</summary>
    private static readonly string[] s_accented =
        [.. "àb\u0308čďèf\u0308ğĥìĵķľm\u0308ňòp\u0308q\u0308řšťùv\u0308ŵx\u0308ÿžÀB\u0308ČĎÈF\u0308ĞĤÌĴĶĽM\u0308ŇÒP\u0308Q\u0308ŘŠŤÙV\u0308ŴX\u0308ŸŽ"
            .EnumerateRunes().Aggregate(new List<string>(), (letters, rune) =>
            {
                if (Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.NonSpacingMark) letters[^1] += rune.ToString();
                else letters.Add(rune.ToString());
                return letters;
            })];

    /// <summary>The accent below every letter: a combining dot, drawn under the letter by the shaper.</summary>
    private const char Below = '\u0323';

    /// <summary>What lengthens the text: a letter of the game face with an accent above.</summary>
    private const char Padding = 'ŵ';

    public static string Of(string english)
    {
        var letters = english.Count(char.IsAsciiLetter);
        if (letters == 0) return english;
        var text = new StringBuilder(english.Length * 3);
        var inPlaceholder = false;
        foreach (var c in english)
        {
            if (c == '{') inPlaceholder = true;
            var at = inPlaceholder ? -1 : Plain.IndexOf(c);
            if (at < 0) text.Append(c);
            else text.Append(s_accented[at]).Append(Below);
            if (c == '}') inPlaceholder = false;
        }
        // The padding is a word of its own, so it wraps as the longer translations do.
        var extra = (int)MathF.Ceiling(english.Length * Growth);
        text.Append(' ').Append(new string(Padding, Math.Max(1, extra - 1)));
        return text.ToString();
    }
}
