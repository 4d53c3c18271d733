/*
 * Draws the dressing drawer's interface pictures as separate SVG documents, returned by All as
 * pairs of file name and markup. A picture method builds a defs string and a body string and wraps
 * both with Deco.Doc, whose first two arguments give the canvas its coordinates are written for.
 * The icon methods return bare fragments for the 96 x 96 canvas of Tab; DressIcon takes a centre
 * and a scale, so the dress button can reuse it. SVG paints in document order, so the order of the
 * joined strings decides what covers what.
 */
using System.Text;
using static Num;

/// <summary>The dressing drawer's UI pictures, in canvas units of the 1280 x 720 reference screen.</summary>
static class PanelChrome
{
    /// <summary>
    /// The whole list is built on each call; nothing is cached. An icon passed to Tab has to be
    /// placed around (48, 48), the centre of the badge.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("tab_dress.svg", Tab("#FFB3D6", "#E889B4", DressIcon(48, 49, 1.3, "#FF86BF", "#D9558F", "#FF5AA5"))),
        ("tab_face.svg", Tab("#FFCBA8", "#EFA378", FaceIcon())),
        ("tab_glasses.svg", Tab("#A8D8FF", "#79B5E8", GlassesIcon())),
        ("tab_hairdeco.svg", Tab("#D8BEFF", "#AF8FE6", Dresses.Bow(48, 46, 60, "#FF4F7B"))),
        ("tab_cap.svg", Tab("#A8E8C8", "#74C9A0", CapIcon())),
        ("tab_nails.svg", Tab("#FFE08A", "#E8BE52", PolishIcon())),
        ("drawer.svg", Drawer()),
        ("slot.svg", Slot()),
        ("dress_button.svg", DressButton()),
        ("sheet_next.svg", SheetArrow(false)),
        ("sheet_back.svg", SheetArrow(true)),
    ];

    /// <summary>A round lilac button with a fat white arrow pointing right, or left for "back".</summary>
    static string SheetArrow(bool back)
    {
        // The id "b" must match url(#b) in the body. DressButton uses the same id, which works
        // because the two end up in separate documents.
        var defs = GradientText.Radial("b", 0.45, 0.35, 0.7, "0 #E6D4FF", "0.7 #B98BFF", "1 #9466E0");
        // Both arrow branches stop right after the word fill, and the shared text that follows
        // supplies its value and the stroke, so a new branch must end the same way. The back arrow
        // is the next arrow mirrored by x to 64 - x: 24 becomes 40 and 44 becomes 20.
        var body = "<circle cx=\"32\" cy=\"34\" r=\"29\" fill=\"#6B3F7A\" opacity=\"0.15\"/>\n" +
                   "<circle cx=\"32\" cy=\"32\" r=\"29\" fill=\"url(#b)\" stroke=\"#7A4FC8\" stroke-width=\"3\"/>\n" +
                   (back ? "<path d=\"M40,18 L20,32 L40,46 Z\" fill" : "<path d=\"M24,18 L44,32 L24,46 Z\" fill") + "=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linejoin=\"round\"/>\n" +
                   "<path d=\"M12,24 A22,22 0 0 1 28,11\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n";
        return Deco.Doc(64, 64, defs, body);
    }

    /// <summary>A white round badge with a pastel ring and the category's icon.</summary>
    static string Tab(string ring, string ringLine, string icon)
    {
        // The face stays white out to 0.8 of the gradient and only then takes a light tint of the
        // ring colour, so the icon sits on plain white.
        var defs = GradientText.Radial("face", 0.45, 0.35, 0.65, "0 #FFFFFF", "0.8 #FFFFFF", $"1 {Rgb.Light(ring, 0.6)}");
        // The ring comes from stacked discs, not strokes: radius 43.5 in the line colour, 41.5 in
        // the ring colour and 35 for the face leave a 2 unit edge and a 6.5 unit band. The icon
        // goes last, on top of the glint.
        var body = $"<circle cx=\"48\" cy=\"51\" r=\"44\" fill=\"#6B3F7A\" opacity=\"0.15\"/>\n" +
                   $"<circle cx=\"48\" cy=\"48\" r=\"43.5\" fill=\"{ringLine}\"/>\n" +
                   $"<circle cx=\"48\" cy=\"48\" r=\"41.5\" fill=\"{ring}\"/>\n" +
                   "<circle cx=\"48\" cy=\"48\" r=\"35\" fill=\"url(#face)\"/>\n" +
                   $"<path d=\"M19,36 A32,32 0 0 1 44,13.5\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                   icon;
        return Deco.Doc(96, 96, defs, body);
    }

    /// <summary>A small dress: bodice, sash with a bow and a scalloped flared skirt, about 44 x 44 at scale 1.</summary>
    static string DressIcon(double cx, double cy, double s, string fill, string line, string bow)
    {
        // Maps a point of the unscaled dress, with its origin near the waist, to the canvas. With
        // cx 48, cy 49 and s 1.3, P(-11, -3) gives 33.7,45.1. Stroke widths are multiplied by s
        // separately, so the line weight keeps its proportion.
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        // Scallops takes canvas coordinates, so its points are scaled by hand instead of through
        // P. Its start must equal P(-20, 17), where the path already stands, or the hem breaks
        // away from the side.
        string skirt = $"M{P(-11, -3)} L{P(-20, 17)} {Deco.Scallops(cx - 20 * s, cy + 17 * s, cx, cy + 23 * s, cx + 20 * s, cy + 17 * s, 5, 1.8 * s)}L{P(11, -3)} Z";
        // Painted from back to front: sleeves, skirt, folds, bodice, sash, bow, highlights. The
        // bodice ends at y -2 and the skirt starts at -3, and the sash from -5 to -1 hides that
        // seam, so moving one of them means checking the other two.
        return $"<path d=\"M{P(-9, -20)} L{P(-15, -17)} L{P(-18, -10)} L{P(-11, -7)} Z M{P(9, -20)} L{P(15, -17)} L{P(18, -10)} L{P(11, -7)} Z\" fill=\"{Rgb.Light(fill, 0.35)}\" stroke=\"{line}\" stroke-width=\"{F(2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"{skirt}\" fill=\"{Rgb.Light(fill, 0.2)}\" stroke=\"{line}\" stroke-width=\"{F(2.2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M{P(-5, 2)} L{P(-9, 16)} M{P(5, 2)} L{P(9, 16)}\" stroke=\"{line}\" stroke-width=\"{F(1.4 * s)}\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n" +
               $"<path d=\"M{P(-10, -21)} Q{P(-5, -14)} {P(0, -15)} Q{P(5, -14)} {P(10, -21)} L{P(12, -2)} L{P(-12, -2)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(2.2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M{P(-12.5, -5)} L{P(12.5, -5)} L{P(12.5, -1)} L{P(-12.5, -1)} Z\" fill=\"{bow}\" stroke=\"{line}\" stroke-width=\"{F(1.6 * s)}\" stroke-linejoin=\"round\"/>\n" +
               Dresses.Bow(cx, cy - 3 * s, 16 * s, bow, false) +
               Deco.Sparkle(cx + 7 * s, cy + 9 * s, 3 * s, "#FFFFFF") +
               Deco.Shine(cx - 6 * s, cy - 11 * s, 1.8 * s, 1.2 * s, 0.75);
    }

    /// <summary>
    /// The heart sits left of and below the centre to make room for the star. The star's centre is
    /// about 22.6 from (48, 48), so with its outer radius of 11 it stays inside the white face of
    /// radius 35.
    /// </summary>
    static string FaceIcon() =>
               $"<path d=\"{Deco.HeartD(44, 51, 40, 35)}\" fill=\"#FF8CBC\" stroke=\"#E0508F\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"{Deco.HeartD(44, 52, 24, 20)}\" fill=\"#FFFFFF\" opacity=\"0.25\"/>\n" +
               Deco.Shine(33, 42, 4, 2.6, 0.9, -35) +
               $"<path d=\"{Deco.StarD(64, 32, 11, 5.2, 5, 10)}\" fill=\"#FFD84D\" stroke=\"#E39A1A\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
               Deco.Sparkle(60, 64, 5, "#FFFFFF");

    /// <summary>
    /// The lenses mirror each other about x 48. The side arms are painted first so the rims cover
    /// their inner ends, and fill-opacity thins only the glass while the rims stay solid.
    /// </summary>
    static string GlassesIcon() =>
        "<path d=\"M20,44 L14,40 M76,44 L82,40\" stroke=\"#5A63C8\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n" +
        "<circle cx=\"33\" cy=\"50\" r=\"13\" fill=\"#BFE3FF\" fill-opacity=\"0.6\" stroke=\"#5A63C8\" stroke-width=\"4.5\"/>\n" +
        "<circle cx=\"63\" cy=\"50\" r=\"13\" fill=\"#BFE3FF\" fill-opacity=\"0.6\" stroke=\"#5A63C8\" stroke-width=\"4.5\"/>\n" +
        "<path d=\"M44,47 Q48,42 52,47\" fill=\"none\" stroke=\"#5A63C8\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n" +
        "<path d=\"M26,50 L32,43 M56,50 L62,43\" stroke=\"#FFFFFF\" stroke-width=\"2.6\" stroke-linecap=\"round\"/>\n" +
        Deco.Sparkle(70, 30, 5, "#FFD84D");

    static string CapIcon()
    {
        // Painted twice, first filled and then as an outline only, because the stripes in between
        // are not clipped and would otherwise lie over the cone's edge.
        string cone = "M48,18 L66,66 Q48,72 30,66 Z";
        // The brim's scallops run from right to left, opposite to the skirt in DressIcon, hence
        // the negative depth that keeps the bumps on the lower side.
        return $"<path d=\"{cone}\" fill=\"#6FD8EC\" stroke=\"#2795BD\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               "<path d=\"M41,36 L54,32 L56.5,38.5 L39,44 Z M36,50 L59,43 L61.5,50 L33,57 Z\" fill=\"#FF7AB8\"/>\n" +
               $"<path d=\"{cone}\" fill=\"none\" stroke=\"#2795BD\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M27,63 Q48,72 69,63 L70,69 {Deco.Scallops(70, 69, 48, 82, 26, 69, 6, -1.8)}Z\" fill=\"#FFFFFF\" stroke=\"#C9B6E6\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
               "<circle cx=\"48\" cy=\"17\" r=\"6.5\" fill=\"#FFE066\" stroke=\"#E3A92A\" stroke-width=\"2\"/>\n" +
               Deco.Shine(46, 15, 2, 1.3, 0.85) + Deco.Sparkle(70, 30, 4.5, "#FF7AB8");
    }

    /// <summary>
    /// The cap ends at y 38, exactly where the bottle begins, and the bottle's outline is painted
    /// later and covers the joint.
    /// </summary>
    static string PolishIcon() =>
        "<rect x=\"40\" y=\"16\" width=\"16\" height=\"22\" rx=\"4\" fill=\"#8A55C8\" stroke=\"#5E3596\" stroke-width=\"2.4\"/>\n" +
        "<path d=\"M44,20 L44,33\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n" +
        "<path d=\"M36,38 L60,38 Q68,40 68,52 L68,66 Q68,76 58,76 L38,76 Q28,76 28,66 L28,52 Q28,40 36,38 Z\" fill=\"#FF52B6\" stroke=\"#C92E86\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
        "<path d=\"M34,48 Q34,43 39,43\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n" +
        $"<path d=\"{Deco.HeartD(48, 59, 15, 13)}\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n" +
        Deco.Sparkle(72, 28, 5, "#FFD84D");

    static string Drawer()
    {
        // Serves both as the clip for the pattern and as the track of the dotted line, so the two
        // cannot drift apart. It lies 8 units inside the panel rectangle.
        const string inner = "M30,14 L270,14 Q286,14 286,30 L286,610 Q286,626 270,626 L30,626 Q14,626 14,610 L14,30 Q14,14 30,14 Z";
        // The third number of a stop is its opacity: the panel is slightly see-through, and the
        // gloss fades out completely.
        var defs = GradientText.Linear("bg", 0, 0, 0, 1, "0 #FFFFFF 0.92", "1 #FFF1F8 0.82") +
                   GradientText.Linear("gloss", 0, 0, 0, 1, "0 #FFFFFF 0.8", "1 #FFFFFF 0") +
                   $"<clipPath id=\"in\"><path d=\"{inner}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append("<rect x=\"6\" y=\"12\" width=\"288\" height=\"624\" rx=\"40\" fill=\"#8A4A7A\" opacity=\"0.12\"/>\n");
        body.Append("<rect x=\"6\" y=\"6\" width=\"288\" height=\"624\" rx=\"40\" fill=\"url(#bg)\" stroke=\"#F7B8D6\" stroke-width=\"6\"/>\n");
        // What is appended up to the closing g tag is cut to the inner outline.
        body.Append("<g clip-path=\"url(#in)\">\n");
        // A faint repeat of tiny hearts and dots, offset every other row.
        for (int row = 0; row < 17; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                // The grid overshoots on purpose of the clip: on odd rows the sixth dot lands at x
                // 298, past the edge at 286, and row 16 lands at y 642, below the edge at 626, so
                // neither shows.
                double x = 34 + col * 48 + (row % 2) * 24, y = 34 + row * 38;
                body.Append(row % 2 == 0
                    ? $"<path d=\"{Deco.HeartD(x, y, 10, 9)}\" fill=\"#FF9AC8\" opacity=\"0.16\"/>\n"
                    : $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"3\" fill=\"#C7A6F5\" opacity=\"0.2\"/>\n");
            }
        }

        // Square corners are fine here because the clip rounds them. It follows the pattern, so
        // the top hearts fade under it.
        body.Append("<rect x=\"14\" y=\"14\" width=\"272\" height=\"70\" fill=\"url(#gloss)\"/>\n");
        body.Append("</g>\n");
        // Dashes of 0.1 with round caps show as dots 3 wide, one every 9.1 units. The line is
        // centred on the clip's edge, so inside the group its outer half would be cut off.
        body.Append($"<path d=\"{inner}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-dasharray=\"0.1 9\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M40,22 L140,22\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.9\"/>\n");
        return Deco.Doc(300, 640, defs, body.ToString());
    }

    static string Slot()
    {
        // The glow is clear in the middle and pink at the rim, so it shades the tile's edge
        // without dulling what lies at its centre.
        var defs = GradientText.Linear("s", 0, 0, 0, 1, "0 #FFFFFF", "1 #FFF0F7") + GradientText.Radial("glow", 0.5, 0.55, 0.55, "0 #FFFFFF 0", "1 #F9D2E6 0.5");
        var body = "<rect x=\"6\" y=\"9\" width=\"98\" height=\"98\" rx=\"26\" fill=\"#8A4A7A\" opacity=\"0.13\"/>\n" +
                   "<rect x=\"6\" y=\"5\" width=\"98\" height=\"98\" rx=\"26\" fill=\"url(#s)\" stroke=\"#F5BBD8\" stroke-width=\"4\"/>\n" +
                   "<rect x=\"12\" y=\"11\" width=\"86\" height=\"86\" rx=\"21\" fill=\"url(#glow)\"/>\n" +
                   "<path d=\"M24,13 L70,13\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n" +
                   Deco.Sparkle(92, 18, 4, "#FFFFFF");
        return Deco.Doc(110, 110, defs, body);
    }

    static string DressButton()
    {
        var defs = GradientText.Linear("b", 0, 0, 0, 1, "0 #FFA6D2", "1 #F0559C") + GradientText.Linear("gl", 0, 0, 0, 1, "0 #FFFFFF 0.7", "1 #FFFFFF 0");
        // Discs of radius 55.5, 53 and 46 form the dark edge, the white ring and the pink face.
        // The gloss comes before the dress so that it brightens the face but not the icon.
        var body = "<circle cx=\"60\" cy=\"63.5\" r=\"55\" fill=\"#8A2D62\" opacity=\"0.2\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"55.5\" fill=\"#C23C7E\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"53\" fill=\"#FFFFFF\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"46\" fill=\"url(#b)\" stroke=\"#D9468C\" stroke-width=\"2\"/>\n" +
                   "<path d=\"M26,46 C30,30 44,20 60,19 C76,20 90,30 94,46 C82,40 38,40 26,46 Z\" fill=\"url(#gl)\"/>\n" +
                   DressIcon(60, 62, 1.55, "#FFFFFF", "#D9468C", "#FF5AA5") +
                   Deco.Sparkle(90, 36, 6, "#FFFFFF") + Deco.Sparkle(30, 82, 4, "#FFFFFF", 0.9);
        return Deco.Doc(120, 120, defs, body);
    }
}
