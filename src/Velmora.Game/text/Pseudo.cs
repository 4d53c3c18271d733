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
    private const string Accented = "ȁƀčďȅƒğȟȉǰǩľɱňȍƥʠřšťȕṽẁẍÿžȀƁČĎȄƑĞȞȈĴǨĽṀŇȌƤɊŘŠŤȔṼẀẌŸŽ";

    /// <summary>The accent below every letter: a combining dot, drawn under the letter by the shaper.</summary>
    private const char Below = '\u0323';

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
            else text.Append(Accented[at]).Append(Below);
            if (c == '}') inPlaceholder = false;
        }
        // The padding is a word of its own, so it wraps as the longer translations do.
        var extra = (int)MathF.Ceiling(english.Length * Growth);
        text.Append(' ').Append(new string('ẋ', Math.Max(1, extra - 1)));
        return text.ToString();
    }
}
