/*
 * Produces the nail pictures as pairs of file name and 17 x 17 SVG text: one polish per entry of
 * Palette.Dyes, then six stickers. All is an iterator, so a picture is built only when the caller
 * reaches it, and again on a new enumeration. Polish fills the Dome outline from a dye colour.
 * Heart, Star and Moon go through Mini, which paints one outline twice to get a white rim, while
 * Flower, Dots and Diamond assemble their own markup.
 */
using System.Text;
using static Num;

/// <summary>
/// Nails, 0.17 x 0.17 world units (viewBox 17 x 17), pivot centre: polish in each dye colour, shaped to cover
/// the kitty's bare nail, and small stickers drawn over it on a transparent ground so the polish shows.
/// </summary>
static class Nails
{
    /// <summary>
    /// Symmetric about x = 8.5 (13.9 pairs with 3.1). It spans 1.1 to 15.9 both ways; the 1.1 wide
    /// stroke in Polish adds 0.55 outside that, so the picture still fits the 17 unit box.
    /// </summary>
    const string Dome = "M8.5,1.1 C13.9,1.1 15.9,5.1 15.9,9.6 C15.9,13.9 12.8,15.9 8.5,15.9 C4.2,15.9 1.1,13.9 1.1,9.6 C1.1,5.1 3.1,1.1 8.5,1.1 Z";

    public static IEnumerable<(string, string)> All()
    {
        // The dye's index becomes the file number, so inserting or reordering dyes changes which
        // colour a name stands for.
        for (int i = 0; i < Palette.Dyes.Length; i++)
        {
            yield return ($"nail_polish_{i}.svg", Polish(Palette.Dyes[i].ToString()));
        }

        yield return ("nail_deco_0.svg", Heart());
        yield return ("nail_deco_1.svg", Star());
        yield return ("nail_deco_2.svg", Flower());
        yield return ("nail_deco_3.svg", Dots());
        yield return ("nail_deco_4.svg", Diamond());
        yield return ("nail_deco_5.svg", Moon());
    }

    static string Polish(string dye)
    {
        // The gradient, outline and lower curve all derive from the one dye, so a new dye needs no
        // further colours here.
        var defs = GradientText.Linear("p", 0, 0, 0.3, 1, $"0 {Rgb.Light(dye, 0.45)}", $"0.45 {dye}", $"1 {Rgb.Dark(dye, 0.1)}");
        var body = $"<path d=\"{Dome}\" fill=\"url(#p)\" stroke=\"{Rgb.Dark(dye, 0.2)}\" stroke-width=\"1.1\"/>\n" +
                   "<path d=\"M4,9.5 C3.8,6.5 5,4 7.5,3.3\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.85\"/>\n" +
                   "<circle cx=\"10.6\" cy=\"4\" r=\"0.9\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n" +
                   $"<path d=\"M3.5,12.6 Q8.5,15.4 13.5,12.6\" fill=\"none\" stroke=\"{Rgb.Dark(dye, 0.16)}\" stroke-width=\"0.8\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n";
        return Deco.Doc(17, 17, defs, body);
    }

    /// <summary>A tiny sticker: white rim under the coloured shape, so it reads on every polish colour.</summary>
    static string Mini(string shapeD, string fill, string stroke, string extra = "") =>
        Deco.Doc(17, 17, "",
            $"<path d=\"{shapeD}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
            $"<path d=\"{shapeD}\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"0.7\" stroke-linejoin=\"round\"/>\n" + extra);

    /// <summary>
    /// Mini's strokes of 2.4 and 0.7 leave (2.4 - 0.7) / 2 = 0.85 units of white around the shape.
    /// The shine is passed as extra, so it lies on top of both passes.
    /// </summary>
    static string Heart() =>
        Mini(Deco.HeartD(8.5, 9.2, 9.4, 8.4), "#FF4F7B", "#C92A55", Deco.Shine(6.4, 7.3, 1.1, 0.7, 0.9, -35));

    static string Star() =>
        Mini(Deco.StarD(8.5, 9.4, 5.6, 2.6), "#FFD84D", "#D9941A", Deco.Shine(7.3, 7.6, 0.8, 0.5, 0.9));

    /// <summary>
    /// Mini needs a single path outline, whereas Petals supplies finished elements, so the flower
    /// is put together here.
    /// </summary>
    static string Flower() => Deco.Doc(17, 17, "",
        Deco.Petals(8.5, 9, 5, 2.7, 2.2, 2.7, "#FFFFFF", "#E6B3CC", 0.6) +
        "<circle cx=\"8.5\" cy=\"9\" r=\"1.7\" fill=\"#FFD84D\" stroke=\"#E39A1A\" stroke-width=\"0.5\"/>\n");

    static string Dots()
    {
        var sb = new StringBuilder();
        foreach (var (x, y, r) in new[] { (5.4, 6.6, 1.35), (11.4, 6.2, 1.15), (8.5, 10.2, 1.45), (4.6, 12.6, 1.1), (12.4, 12.2, 1.25), (8.4, 4.2, 0.8), (8.6, 14.2, 0.8) })
        {
            // Each dot gets a faint copy 0.35 lower as its shadow, which must be appended first to
            // stay underneath.
            sb.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y + 0.35)}\" r=\"{F(r)}\" fill=\"#3A2A50\" opacity=\"0.18\"/>\n");
            sb.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#FFFFFF\" stroke=\"#C3A6DA\" stroke-width=\"0.55\"/>\n");
        }

        return Deco.Doc(17, 17, "", sb.ToString());
    }

    static string Diamond()
    {
        // Repeats the two passes and stroke widths of Mini, so a change to the rim there has to be
        // made here too.
        const string gem = "M5,7 L7,4.6 L10,4.6 L12,7 L8.5,13.6 Z";
        return Deco.Doc(17, 17, "",
            $"<path d=\"{gem}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
            $"<path d=\"{gem}\" fill=\"#9FE3FF\" stroke=\"#3A9AD8\" stroke-width=\"0.7\" stroke-linejoin=\"round\"/>\n" +
            "<path d=\"M5,7 L12,7 M7,4.6 L7.4,7 L8.5,13.6 L9.6,7 L10,4.6\" fill=\"none\" stroke=\"#3A9AD8\" stroke-width=\"0.45\" stroke-linejoin=\"round\"/>\n" +
            "<path d=\"M7.4,7 L8.5,13.6 L5,7 Z\" fill=\"#FFFFFF\" opacity=\"0.55\"/>\n" +
            Deco.Sparkle(12.6, 4.2, 1.9, "#FFFFFF"));
    }

    /// <summary>
    /// Both arcs bulge to the left: the first runs anticlockwise to the lower tip, the second
    /// returns clockwise, leaving a crescent open to the right. The twinkle sits in that opening.
    /// </summary>
    static string Moon() =>
        Mini("M9.8,3.6 A5.6,5.6 0 1 0 13.6,12.6 A4.4,4.4 0 1 1 9.8,3.6 Z", "#FFD84D", "#D9941A",
            Deco.Sparkle(12.4, 6.4, 1.8, "#FFFFFF") + Deco.Shine(6, 8.2, 0.6, 1.2, 0.85, 20));
}
