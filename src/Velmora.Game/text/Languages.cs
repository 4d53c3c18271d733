using System.Globalization;

namespace Velmora.Game.text;

/// <summary>
/// The languages of the catalog and the one in use. The game starts in English until the desktop host picks
/// one (its command line, the grown-ups' setting, or the system's user interface language); switching takes
/// effect for every text built or shown after it.
/// </summary>
public static class Languages
{
    /// <summary>The culture name of the pseudo-language, which no picker offers.</summary>
    public const string PseudoCode = "qps-Ploc";

    public static readonly Language English = new("en", "English");

    public static readonly Language Pseudo = new(PseudoCode, "P\u0308şéũđö");

    /// <summary>Every language a grown-up can pick, each named as its readers write it.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        English,
        new("es", "Español"),
        new("fr", "Français"),
        new("de", "Deutsch"),
        new("it", "Italiano"),
        new("pt-BR", "Português (Brasil)"),
        new("pl", "Polski"),
        new("tr", "Türkçe"),
        new("ru", "Русский"),
        new("uk", "Українська"),
        new("ar", "العربية", RightToLeft: true, NativeDigits: true),
        new("hi", "हिन्दी"),
        new("zh-Hans", "简体中文"),
        new("ja", "日本語"),
    ];

    private static Language s_current = English;

    public static Language Current => s_current;

    public static void Use(Language language) => s_current = language;

    /// <summary>
    /// The catalog's language for a culture name ("pt", "pt-PT", "zh-CN", "ar-EG", "qps-Ploc"), matched on the
    /// whole name first and then on its language part; null when the catalog has none.
    /// </summary>
    public static Language? Find(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        name = name.Trim().Replace('_', '-');
        // POSIX locales carry an encoding or a modifier ("de_DE.UTF-8", "sr_RS@latin").
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        if (string.Equals(name, PseudoCode, StringComparison.OrdinalIgnoreCase)) return Pseudo;
        foreach (var language in All)
            if (string.Equals(language.Code, name, StringComparison.OrdinalIgnoreCase)) return language;
        var part = name.Split('-')[0];
        // Chinese written in traditional characters is not the catalog's simplified Chinese.
        if (string.Equals(part, "zh", StringComparison.OrdinalIgnoreCase))
            return name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase)
                ? null : All.First(l => l.Code == "zh-Hans");
        foreach (var language in All)
            if (string.Equals(language.Code.Split('-')[0], part, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }

    /// <summary>The language for a user interface culture and its parents, English when the catalog has none of them.</summary>
    public static Language ForCulture(CultureInfo culture)
    {
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
            if (Find(c.Name) is { } language) return language;
        return English;
    }
}
