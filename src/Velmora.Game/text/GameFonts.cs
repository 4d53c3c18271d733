using Velmora.Platform.Typography;

namespace Velmora.Game.text;

/// <summary>
/// The faces every text is set in, as files of the assets folder: Comfortaa for the Latin and Cyrillic scripts
/// and the marks of the pseudo-language, then Noto Sans for Arabic, Devanagari and Chinese and Japanese, each
/// cut down to what the catalogs use (<c>tools/make-fonts.sh</c>).
/// </summary>
public static class GameFonts
{
    public static readonly IReadOnlyList<string> Files =
    [
        "fonts/Comfortaa-Bold.ttf",
        "fonts/NotoSansArabic-Bold.ttf",
        "fonts/NotoSansDevanagari-Bold.ttf",
        "fonts/NotoSansSC-Bold.otf",
        "fonts/NotoSansJP-Bold.otf",
    ];

    private static readonly int[] s_chineseFirst = [0, 1, 2, 3, 4];
    private static readonly int[] s_japaneseFirst = [0, 1, 2, 4, 3];

    /// <summary>A shaper over every face, read from <paramref name="assetsFolder"/>.</summary>
    public static TextShaper Open(string assetsFolder)
    {
        var faces = new List<FontFace>();
        try
        {
            foreach (var file in Files) faces.Add(FontFace.Open(Path.Combine(assetsFolder, file)));
            return new TextShaper(faces);
        }
        catch
        {
            foreach (var face in faces) face.Dispose();
            throw;
        }
    }

    /// <summary>The order the faces are tried in for <paramref name="language"/>: a Japanese text takes its
    /// kanji from the Japanese face, every other text its Han characters from the Chinese one.</summary>
    public static IReadOnlyList<int> Order(Language language) => language.Code == "ja" ? s_japaneseFirst : s_chineseFirst;
}
