using System.Globalization;

namespace Velmora.Game.text;

/// <summary>One language the game speaks: its culture name, its own name in its own script, its direction, and
/// whether the numbers a grown-up reads are written in its own digits (Arabic's ٠١٢٣…).</summary>
public sealed record Language(string Code, string NativeName, bool RightToLeft = false, bool NativeDigits = false)
{
    /// <summary>Numbers, dates and the catalog's satellite follow this culture.</summary>
    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(Code);

    /// <summary>The made-up language that lengthens and accents every English text, to find texts that do not fit.</summary>
    public bool IsPseudo => Code == Languages.PseudoCode;
}
