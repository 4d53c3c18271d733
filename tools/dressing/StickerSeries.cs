using System.Text;
using static Num;

/// <summary>
/// The drawer's motif series: face stickers (die-cut, some with a little face), nail stickers (small, on a
/// white rim so they read on every polish) and hair clips (a motif on one of four clip shapes). Each item is
/// one motif of <see cref="Motif.All"/>, so no two items of a series share a silhouette; the seeded generator
/// tilts and sizes each one a little.
/// </summary>
static class StickerSeries
{
    /// <summary>The first file numbers of each series: the hand-drawn items come before them.</summary>
    public const int FirstFace = 8, FirstNail = 6, FirstHair = 8;

    static readonly string[] s_faceMotifs =
        ["moon", "drop", "cloud", "bolt", "gem", "butterfly", "leaf", "paw", "note", "fish", "crown", "clover", "mushroom", "cone", "balloon", "planet", "candy", "cherries", "donut", "apple", "blossom", "cog"];

    static readonly string[] s_nailMotifs =
        ["drop", "bolt", "clover", "note", "paw", "butterfly", "leaf", "cloud", "cherries", "crown", "cog", "hexagon", "fish", "apple"];

    static readonly string[] s_hairMotifs =
        ["butterfly", "blossom", "moon", "heart", "cherries", "crown", "gem", "bolt", "clover", "shield", "balloon", "leaf", "paw", "note", "cloud", "cog", "hexagon", "candy", "apple", "drop", "fish", "planet"];

    static Motif Pick(Motif[] all, string name) => Array.Find(all, m => m.Name == name)!;

    public static IEnumerable<(string, string)> Faces()
    {
        var all = Motif.All("face");
        for (var i = 0; i < s_faceMotifs.Length; i++)
        {
            var motif = Pick(all, s_faceMotifs[i]);
            var rng = new Rng(Rng.SeedOf($"face_{FirstFace + i}"));
            double r = rng.Between(19, 22), tilt = rng.Between(-14, 14);
            var art = new StringBuilder($"<g transform=\"rotate({F(tilt)} 25 25)\">\n").Append(motif.Draw(25, 25, r, "m", 2)).Append("</g>\n");
            // Every other sticker smiles; the rest carry a sparkle, so the series is not all faces.
            if (i % 2 == 0) art.Append(Face(25, 26, r * 0.3));
            else art.Append(Deco.Sparkle(25 + r * 0.45, 25 + r * 0.35, r * 0.22, "#FFFFFF", 0.95));
            var silhouette = $"<path d=\"{motif.Outline(25, 25, r)}\" transform=\"rotate({F(tilt)} 25 25)\"/>\n";
            yield return ($"face_{FirstFace + i}.svg", FaceStickers.Sticker(50, 50, motif.Shade("m"), silhouette, art.ToString()));
        }
    }

    /// <summary>Two dot eyes, a smile and blush, s across.</summary>
    static string Face(double cx, double cy, double s) =>
        $"<circle cx=\"{F(cx - s)}\" cy=\"{F(cy)}\" r=\"{F(s * 0.28)}\" fill=\"#4A2D55\"/><circle cx=\"{F(cx + s)}\" cy=\"{F(cy)}\" r=\"{F(s * 0.28)}\" fill=\"#4A2D55\"/>\n" +
        $"<path d=\"M{F(cx - s * 0.4)},{F(cy + s * 0.45)} Q{F(cx)},{F(cy + s * 0.95)} {F(cx + s * 0.4)},{F(cy + s * 0.45)}\" fill=\"none\" stroke=\"#4A2D55\" stroke-width=\"{F(s * 0.18)}\" stroke-linecap=\"round\"/>\n" +
        $"<ellipse cx=\"{F(cx - s * 1.5)}\" cy=\"{F(cy + s * 0.5)}\" rx=\"{F(s * 0.35)}\" ry=\"{F(s * 0.2)}\" fill=\"#FF7A9C\" opacity=\"0.6\"/><ellipse cx=\"{F(cx + s * 1.5)}\" cy=\"{F(cy + s * 0.5)}\" rx=\"{F(s * 0.35)}\" ry=\"{F(s * 0.2)}\" fill=\"#FF7A9C\" opacity=\"0.6\"/>\n";

    public static IEnumerable<(string, string)> Nails()
    {
        var all = Motif.All("nail");
        for (var i = 0; i < s_nailMotifs.Length; i++)
        {
            var motif = Pick(all, s_nailMotifs[i]);
            var rng = new Rng(Rng.SeedOf($"nail_deco_{FirstNail + i}"));
            double r = rng.Between(5.4, 6.2), tilt = rng.Between(-12, 12);
            var d = motif.Outline(8.5, 9, r);
            var body = $"<g transform=\"rotate({F(tilt)} 8.5 9)\">\n" +
                       $"<path d=\"{d}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
                       motif.Draw(8.5, 9, r, "m", 0.7) + "</g>\n";
            yield return ($"nail_deco_{FirstNail + i}.svg", Deco.Doc(17, 17, motif.Shade("m"), body));
        }
    }

    public static IEnumerable<(string, string)> HairClips()
    {
        var all = Motif.All("hair");
        for (var i = 0; i < s_hairMotifs.Length; i++)
        {
            var motif = Pick(all, s_hairMotifs[i]);
            var rng = new Rng(Rng.SeedOf($"hairdeco_{FirstHair + i}"));
            double r = rng.Between(14, 16.5), tilt = rng.Between(-10, 10);
            var clip = Clip(i % 4, rng.Pick(s_clipColours));
            var body = $"<g transform=\"translate(0 1.4)\" fill=\"#4A2D55\" opacity=\"0.16\">\n<path d=\"{motif.Outline(27.5, 20, r)}\"/>\n</g>\n" +
                       clip +
                       $"<g transform=\"rotate({F(tilt)} 27.5 20)\">\n{motif.Draw(27.5, 20, r, "m", 1.6)}</g>\n";
            yield return ($"hairdeco_{FirstHair + i}.svg", Deco.Doc(55, 45, motif.Shade("m"), body));
        }
    }

    static readonly string[] s_clipColours = ["#FFD76A", "#C9B6E6", "#9FD8FF", "#FFB3D6", "#FFFFFF"];

    /// <summary>The clip under the motif: a straight bar, a wavy snap clip, two bobby pins or a ribbon band.</summary>
    static string Clip(int style, string colour)
    {
        var line = Rgb.Dark(colour, 0.25);
        return style switch
        {
            0 => $"<rect x=\"5\" y=\"31\" width=\"45\" height=\"7\" rx=\"3.5\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"1.5\"/>\n",
            1 => $"<path d=\"M4,34 Q9,29 14,34 T24,34 T34,34 T44,34 T52,34 L52,38 Q47,33 42,38 T32,38 T22,38 T12,38 T4,38 Z\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n",
            2 => $"<path d=\"M6,30 L26,36 M6,36 L26,40 M49,30 L29,36 M49,36 L29,40\" stroke=\"{line}\" stroke-width=\"2.6\" stroke-linecap=\"round\"/>\n",
            _ => $"<path d=\"M3,27 Q27.5,40 52,27 L52,33 Q27.5,46 3,33 Z\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n",
        };
    }
}
