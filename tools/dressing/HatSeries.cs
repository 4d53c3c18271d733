/*
 * Builds a run of SVG hats, yielding each as a file name with its document text. All takes the
 * hats in table order, seeds a generator from the hat's number, picks two different colours, and
 * paints a ground shadow, the hat's layers, any extras tied to its name, and a sparkle. Since SVG
 * paints in document order, the order of appending decides what covers what. The random draws
 * share one generator per hat, so adding or moving a draw changes the values that later draws of
 * that hat receive.
 */
using System.Text;
using static Num;

/// <summary>
/// More hats in the family's frame (viewBox 170 x 130, standing on the base line at y 118 and narrow there):
/// each is its own outline, drawn as filled layers outlined in their own hue; the seeded generator picks
/// each hat's colours from a soft palette.
/// </summary>
static class HatSeries
{
    /// <summary>
    /// Added to the table index, so the top hat at index 0 becomes cap_6.svg and the heart band at
    /// index 17 becomes cap_23.svg. New hats belong at the end of the table, or the later ones
    /// change number and colours.
    /// </summary>
    public const int First = 6;

    /// <summary>
    /// Must hold at least two different colours, or the search for a second colour in All would
    /// never end. The flower crown's blossoms are picked from here too.
    /// </summary>
    static readonly string[] s_colours = ["#FF7AB8", "#7FB8FF", "#B98BFF", "#FFB84D", "#5FD3A8", "#FF6B6B", "#FFD84D", "#8FA2FF"];

    /// <summary>One hat as (path, fill) layers; "a" and "b" stand for the hat's two picked colours.</summary>
    static readonly (string Name, (string D, string Fill)[] Layers)[] s_hats =
    [
        ("top hat", [("M20,106 Q85,90 150,106 Q150,120 85,122 Q20,120 20,106 Z", "a"), ("M50,104 L54,22 Q85,14 116,22 L120,104 Q85,112 50,104 Z", "a"), ("M52,82 Q85,90 118,82 L119,98 Q85,106 51,98 Z", "b")]),
        ("witch hat", [("M10,108 Q85,86 160,108 Q150,122 85,122 Q20,122 10,108 Z", "a"), ("M48,104 C60,70 70,40 96,10 C104,4 118,8 128,18 C110,18 104,30 104,44 C106,70 116,92 122,104 Q85,112 48,104 Z", "a"), ("M50,96 Q85,104 120,96 L122,104 Q85,112 48,104 Z", "b")]),
        ("crown", [(Motifs.Crown(85, 78, 52, 5), "#FFCF4A"), ("M33,102 L137,102 L137,114 Q85,122 33,114 Z", "b")]),
        ("cowboy hat", [("M6,96 Q30,112 85,112 Q140,112 164,96 Q160,120 85,122 Q10,120 6,96 Z", "a"), ("M44,100 C40,60 52,34 70,36 Q85,48 100,36 C118,34 130,60 126,100 Q85,110 44,100 Z", "a"), ("M46,88 Q85,98 124,88 L126,100 Q85,110 44,100 Z", "b")]),
        ("bucket hat", [("M16,112 Q20,92 40,88 L130,88 Q150,92 154,112 Q85,126 16,112 Z", "a"), ("M40,92 L50,40 Q85,28 120,40 L130,92 Q85,100 40,92 Z", "a"), ("M44,76 Q85,84 126,76 L128,88 Q85,96 42,88 Z", "b")]),
        ("cap", [("M36,106 C30,56 60,30 90,30 C120,30 140,56 134,106 Q85,114 36,106 Z", "a"), ("M112,100 Q150,92 166,104 Q150,116 108,112 Z", "b"), ("M84,30 L86,22 L92,22 L94,30 Z", "b")]),
        ("flower crown", [("M22,112 Q85,92 148,112 L146,120 Q85,102 24,120 Z", "#6FCF8C")]),
        ("fez", [("M50,116 L60,34 Q85,28 110,34 L120,116 Q85,124 50,116 Z", "a"), ("M85,32 Q88,20 86,16 Q84,20 85,32 M86,16 Q110,30 118,64", "b")]),
        ("sailor cap", [("M30,96 C22,66 50,54 85,54 C120,54 148,66 140,96 Q85,106 30,96 Z", "#FFFFFF"), ("M34,94 Q85,104 136,94 L136,112 Q85,122 34,112 Z", "b")]),
        ("bonnet", [("M26,116 C18,50 50,22 85,22 C120,22 152,50 144,116 Q128,98 85,96 Q42,98 26,116 Z", "a"), ("M44,110 Q85,86 126,110", "#FFFFFF")]),
        ("horned helmet", [("M40,110 C36,62 58,42 85,42 C112,42 134,62 130,110 Q85,118 40,110 Z", "#B8C3D6"), ("M42,80 C20,76 10,56 14,30 C22,52 34,60 48,62 Z", "#FFF3D9"), ("M128,80 C150,76 160,56 156,30 C148,52 136,60 122,62 Z", "#FFF3D9"), ("M40,96 Q85,106 130,96 L131,110 Q85,120 39,110 Z", "b")]),
        ("graduation cap", [("M48,118 L50,74 Q85,84 120,74 L122,118 Q85,126 48,118 Z", "a"), ("M8,60 L85,30 L162,60 L85,90 Z", "a"), ("M85,60 L140,72 L140,100", "b")]),
        ("propeller cap", [("M32,110 C28,64 56,44 85,44 C114,44 142,64 138,110 Q85,120 32,110 Z", "a"), ("M85,44 L85,28", "#8A8FA8"), ("M85,28 C70,18 48,20 44,26 C48,32 70,34 85,28 C100,22 122,20 126,26 C122,32 100,38 85,28 Z", "b")]),
        ("bunny ears", [("M30,118 Q85,80 140,118 L132,122 Q85,92 38,122 Z", "a"), ("M58,100 C36,70 38,10 56,8 C74,8 76,60 72,96 Z", "#FFFFFF"), ("M112,96 C108,60 110,8 128,8 C146,10 148,70 126,100 Z", "#FFFFFF"), ("M58,88 C46,64 48,24 56,20 C64,24 66,60 66,88 Z", "#FFB3D6"), ("M118,88 C118,60 120,24 128,20 C136,24 138,64 126,88 Z", "#FFB3D6")]),
        ("bow band", [("M30,118 Q85,84 140,118 L132,122 Q85,94 38,122 Z", "a"), ("M85,66 C70,40 36,36 34,58 C32,80 64,86 85,74 Z", "b"), ("M85,66 C100,40 134,36 136,58 C138,80 106,86 85,74 Z", "b"), ("M76,58 Q85,52 94,58 L94,80 Q85,86 76,80 Z", "b")]),
        ("star antennae", [("M30,118 Q85,84 140,118 L132,122 Q85,94 38,122 Z", "a"), ("M62,100 Q50,60 46,40 M108,100 Q120,60 124,40", "#8A8FA8"), (Deco.StarD(46, 34, 16, 7), "#FFD84D"), (Deco.StarD(124, 34, 16, 7), "#FFD84D")]),
        ("night cap", [("M38,110 C40,70 62,40 96,30 C126,22 150,40 156,70 C140,54 120,52 108,60 C118,76 126,94 132,110 Q85,120 38,110 Z", "a"), ("M36,98 Q85,108 134,98 L136,114 Q85,124 34,114 Z", "#FFFFFF")]),
        ("heart band", [("M30,118 Q85,84 140,118 L132,122 Q85,94 38,122 Z", "a"), (Deco.HeartD(85, 60, 70, 62), "#FF5F8C")]),
    ];

    public static IEnumerable<(string, string)> All()
    {
        for (var i = 0; i < s_hats.Length; i++)
        {
            // A fresh generator per hat keeps its look independent of the other hats: extra draws
            // for one do not disturb the next.
            var rng = new Rng(Rng.SeedOf($"cap_{First + i}"));
            var a = rng.Pick(s_colours);
            string b;
            // Draws again until b differs from a, so a band stays visible against the body. The
            // number of draws can vary between hats.
            do b = rng.Pick(s_colours);
            while (b == a);
            var body = new StringBuilder("<ellipse cx=\"85\" cy=\"120\" rx=\"50\" ry=\"7\" fill=\"#4A2D55\" opacity=\"0.16\"/>\n");
            // Layers go from back to front: the top hat's band comes last because it lies over the
            // crown, which in turn overlaps the brim.
            foreach (var (d, fill) in s_hats[i].Layers)
            {
                // Only the exact strings "a" and "b" are swapped for picked colours; anything else
                // goes into the SVG as a literal colour.
                var colour = fill == "a" ? a : fill == "b" ? b : fill;
                // White gets a darkened lilac edge instead of a darkened white. The match is on
                // the exact text "#FFFFFF", so a white written as "#fff" would miss it.
                var line = Rgb.Dark(colour == "#FFFFFF" ? "#D9C8E6" : colour, 0.2);
                // An open path is a cord or a seam: stroked in the colour, not filled.
                if (!d.TrimEnd().EndsWith('Z'))
                    body.Append($"<path d=\"{d}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n<path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n");
                else
                    body.Append($"<path d=\"{d}\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
            }

            // Extras are chosen by the hat's name, so renaming an entry here or in the table alone
            // silently drops them. The fez and graduation cap get a tassel at the end of their
            // cord: the fez cord stops at (118, 64) and its circle sits at (118, 66). The night
            // cap gets a pompom at its tip.
            if (s_hats[i].Name == "flower crown")
                for (var k = 0; k < 5; k++)
                {
                    // Five blossoms run from x 36 to 134, with the middle one (k = 2) on the hat's
                    // centre line at 85.
                    var x = 36 + k * 24.5;
                    // Half a sine wave lifts the middle of the row: y is 96 at both ends, about
                    // 87.5 at k = 1 and 3, and 84 at k = 2, following the band's curve.
                    var y = 104 - 12 * Math.Sin(Math.PI * k / 4) - 8;
                    body.Append(Deco.Flower(x, y, 14, rng.Pick(s_colours), "#FFE066", 5, rng.Between(0, 60), 1.6));
                }
            else if (s_hats[i].Name is "fez" or "graduation cap")
                body.Append($"<circle cx=\"{(s_hats[i].Name == "fez" ? 118 : 140)}\" cy=\"{(s_hats[i].Name == "fez" ? 66 : 102)}\" r=\"7\" fill=\"{b}\" stroke=\"{Rgb.Dark(b, 0.2)}\" stroke-width=\"2\"/>\n");
            else if (s_hats[i].Name == "night cap")
                body.Append(Deco.Petals(156, 72, 9, 7, 5, 5, "#FFFFFF", "#D9C8E6", 1.6)).Append("<circle cx=\"156\" cy=\"72\" r=\"9\" fill=\"#FFFFFF\"/>\n");
            // Appended last so it lies on top of the hat. Its position is drawn after the
            // blossoms' colours and angles, so changing the blossom count would also move the
            // flower crown's sparkle.
            body.Append(Deco.Sparkle(rng.Between(30, 60), rng.Between(30, 50), 6, "#FFFFFF", 0.9));
            yield return ($"cap_{First + i}.svg", Deco.Doc(170, 130, "", body.ToString()));
        }
    }
}
