/*
 * Builds a run of SVG glasses, yielding each as a file name with its document text. All walks the
 * table in order, and an entry's position gives the number that both names the file and seeds the
 * generator. The random frame width and bridge height therefore follow the position, not the
 * shape. Nothing is drawn until the caller enumerates the result.
 */
using static Num;

/// <summary>
/// More glasses in the family's frame (viewBox 190 x 80, lenses round (37.5, 40) and (152.5, 40)): each pair
/// has its own lens outline from the kit's silhouettes, a frame colour and a translucent tint, so the eyes
/// still show.
/// </summary>
static class GlassesSeries
{
    /// <summary>
    /// Added to the table index, so entry 0 becomes glasses_6.svg; inserting an entry renumbers and
    /// reseeds those after it.
    /// </summary>
    public const int First = 6;

    const double Lx = 37.5, Rx = 152.5, Cy = 40, R = 31;

    /// <summary>
    /// The oval's formula is an ellipse in polar form: about 30.95 (31 * 0.78 * 1.28) at 0 degrees
    /// and 24.18 at 90.
    /// </summary>
    static readonly (string Name, Func<double, double, string> Lens, string Frame, string Tint)[] s_pairs =
    [
        ("hexagon", (x, y) => Motifs.Polygon(x, y, R, 6, 30, 0.12), "#3AA8F0", "#BDE6FF"),
        ("octagon", (x, y) => Motifs.Polygon(x, y, R, 8, 22.5, 0.1), "#2E2A45", "#E8E2FF"),
        ("square", (x, y) => Motifs.Polygon(x, y, R * 1.2, 4, 45, 0.22), "#FF7A3D", "#FFE1C7"),
        ("oval", (x, y) => Motifs.Round(x, y, a => R * 0.78 / Math.Sqrt(Math.Pow(Math.Cos(a * Math.PI / 180) / 1.28, 2) + Math.Pow(Math.Sin(a * Math.PI / 180), 2))), "#D93F88", "#FFC2DD"),
        ("blossom", (x, y) => Motifs.Super(x, y, R, 5, 0.9, 1.3, 1.3), "#FF5FA2", "#FFE0EF"),
        ("cloud", (x, y) => Motifs.Cloud(x, y + 4, R * 0.95), "#7A9BD8", "#EAF2FF"),
        ("drop", (x, y) => Motifs.Drop(x, y - 2, R * 1.02), "#22AFC4", "#C9F5FF"),
        ("shield", (x, y) => Motifs.Shield(x, y, R * 0.95), "#4A5CB5", "#D6DEFF"),
        ("gem", (x, y) => Motifs.Gem(x, y + 3, R * 1.05), "#8A45D6", "#E6D4FF"),
        ("triangle", (x, y) => Motifs.Polygon(x, y + 6, R * 1.15, 3, 180, 0.25), "#4DB86C", "#D4F7DF"),
        ("sun", (x, y) => Motifs.Super(x, y, R, 12, 1.8, 0.7, 0.7), "#F5A623", "#FFF2C2"),
        ("moon", (x, y) => Motifs.Moon(x - 3, y, R * 0.95), "#6B4BC8", "#E4DCFF"),
    ];

    public static IEnumerable<(string, string)> All()
    {
        for (var i = 0; i < s_pairs.Length; i++)
        {
            var (_, lens, frame, tint) = s_pairs[i];
            var rng = new Rng(Rng.SeedOf($"glasses_{First + i}"));
            var outline = Rgb.Dark(frame, 0.18);
            var width = rng.Between(4.5, 6.5);
            var defs = GradientText.Linear("ln", 0, 0, 0, 1, $"0 {Rgb.Light(tint, 0.5)}", $"1 {tint}");
            var body = "";
            foreach (var x in new[] { Lx, Rx })
            {
                // The right lens is the left one mirrored, so lopsided outlines (moon, drop) face each other.
                var d = lens(Lx, Cy);
                // The matrix maps x to 190 - x, taking 37.5 to 152.5, so Lx and Rx must keep
                // adding up to 190.
                var mirror = x == Rx ? " transform=\"matrix(-1 0 0 1 190 0)\"" : "";
                // The darker stroke is 3 wider than the frame stroke painted over it, leaving a
                // 1.5 rim on either side. The white glint is placed from x without the mirror, so
                // it slants the same way on both lenses.
                body += $"<path d=\"{d}\"{mirror} fill=\"url(#ln)\" fill-opacity=\"0.35\" stroke=\"{outline}\" stroke-width=\"{F(width + 3)}\" stroke-linejoin=\"round\"/>\n" +
                        $"<path d=\"{d}\"{mirror} fill=\"none\" stroke=\"{frame}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\"/>\n" +
                        $"<path d=\"M{F(x - 16)},{F(Cy - 4)} L{F(x - 4)},{F(Cy - 16)}\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n";
            }

            // Negative because y grows downwards: the control point lands at y 20 to 28, so the
            // bridge arches up to between y 27 and 31 at its middle.
            var sag = rng.Between(-14, -6);
            body += $"<path d=\"M68,34 Q95,{F(34 + sag)} 122,34\" fill=\"none\" stroke=\"{outline}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n" +
                    $"<path d=\"M68,34 Q95,{F(34 + sag)} 122,34\" fill=\"none\" stroke=\"{frame}\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n";
            yield return ($"glasses_{First + i}.svg", Deco.Doc(190, 80, defs, body));
        }
    }
}
