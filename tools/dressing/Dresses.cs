/*
 * Draws six fixed outfits as SVG text and supplies the skirt, bodice, sleeve and bow shapes that
 * DressSeries also builds with. Each outfit method first makes its outline strings, then the
 * gradients and clips that refer to them, then appends shapes from back to front and hands both
 * texts to Deco.Doc. SVG paints in document order, so the order of the Append calls decides what
 * covers what: sleeves and straps come before the bodice, sashes and ornaments after it. Nothing
 * is random and no state is kept between calls; gradient and clip ids only have to be unique
 * within one document.
 */
using System.Text;
using static Num;

/// <summary>
/// Dresses, 2.6 x 2.5 world units (viewBox 260 x 250), pivot centre, worn at kitty (0, -1.85).
/// In this box the kitty's torso runs from y 10 (1.7 wide) to y 230 (2.4 wide) and its chin ends at y 0,
/// so every dress covers at least that pear and keeps its neckline at the top edge.
/// </summary>
static class Dresses
{
    /// <summary>
    /// Half the 260 width, and the axis for Mirror and Both. Several paths spell out 130 and
    /// mirrored coordinates as plain numbers, so changing this alone would pull the drawings apart.
    /// </summary>
    const double Cx = 130;

    /// <summary>
    /// The collection expression builds the six documents as soon as it is called, and again on
    /// each call, unlike the lazy iterator in DressSeries.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("dress_0.svg", Princess()),
        ("dress_1.svg", Sailor()),
        ("dress_2.svg", Sundress()),
        ("dress_3.svg", StarPyjama()),
        ("dress_4.svg", Tutu()),
        ("dress_5.svg", Sweater()),
    ];

    /// <summary>The x of a point mirrored about the dress's centre line.</summary>
    static string Mirror(double x) => F(2 * Cx - x);

    /// <summary>Skirt from the waist to a curved hem; hem is the edge text from the left hem corner to the right one.</summary>
    internal static string SkirtD(double waistY, double waistX, double hemY, double hemX, string hem) =>
        $"M{F(waistX)},{F(waistY)} C{F(waistX - 10)},{F(waistY + 45)} {F(hemX + 3)},{F(hemY - 60)} {F(hemX)},{F(hemY)} {hem}" +
        $"C{Mirror(hemX + 3)},{F(hemY - 60)} {Mirror(waistX - 10)},{F(waistY + 45)} {Mirror(waistX)},{F(waistY)} Z";

    /// <summary>Bodice from the shoulders to the waist; neckline runs from (96, top) to (164, top).</summary>
    internal static string BodiceD(double top, double waistY, string neckline) =>
        $"M40,{F(top + 8)} Q66,{F(top)} 96,{F(top)} {neckline} Q194,{F(top)} 220,{F(top + 8)} " +
        $"C226,{F(top + 40)} 232,{F(waistY - 30)} 234,{F(waistY)} L26,{F(waistY)} C28,{F(waistY - 30)} 34,{F(top + 40)} 40,{F(top + 8)} Z";

    /// <summary>
    /// A side-to-side shade laid over a shape already filled: dark at the left edge, clear from 22%
    /// to 70% of the width, dark again at the right. The right edge is 0.06 stronger, so an edge of
    /// 0.4 gives 0.4 on the left and 0.46 on the right, as if lit from the left.
    /// </summary>
    static string SideShade(string id, string dark, double edge = 0.32) =>
        GradientText.Linear(id, 0, 0, 1, 0, $"0 {dark} {F(edge)}", $"0.22 {dark} 0", $"0.7 {dark} 0", $"1 {dark} {F(edge + 0.06)}");

    /// <summary>Mirrors a group drawn for the left side onto the right side.</summary>
    internal static string Both(string left) => left + $"<g transform=\"matrix(-1 0 0 1 {F(2 * Cx)} 0)\">\n{left}</g>\n";

    /// <summary>A puffed short sleeve hanging off the left shoulder, with a gathered cuff band.</summary>
    internal static string PuffSleeve(string fill, string stroke, string cuff)
    {
        // Drawn in order of sleeve, highlight, gathers and cuff. The inner edge reaches x 54 to
        // 56, well inside the bodice's side at about x 40, so callers must paint the bodice
        // afterwards to hide it. Wrap the result in Both to get the right sleeve.
        return $"<path d=\"M54,18 C44,2 14,6 8,28 C4,44 14,58 30,58 C42,58 52,52 56,44 Z\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M20,16 Q14,24 15,34\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n" +
               $"<path d=\"M30,12 Q24,30 30,52 M42,12 Q38,30 42,54\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n" +
               $"<path d=\"M14,50 Q32,64 54,50 L56,58 Q32,72 12,58 Z\" fill=\"{cuff}\" stroke=\"{Rgb.Dark(cuff, 0.16)}\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n";
    }

    /// <summary>
    /// The fullest outfit: three skirt layers, swags and rosebuds, then sleeves, bodice, sash and
    /// bow, with loose sparkles on top.
    /// </summary>
    static string Princess()
    {
        // Constants hold the base colours; outlines and lighter tones are derived from them with
        // Rgb, so a recolour mostly starts here.
        const string rose = "#FF86BF", roseDeep = "#F2609F", tulle = "#FFB8DA";
        string line = Rgb.Dark(rose, 0.16);
        var defs =
            GradientText.Linear("bod", 0, 0, 0, 1, $"0 {Rgb.Light(rose, 0.3)}", $"1 {roseDeep}") +
            GradientText.Linear("bodShade", 0, 0, 1, 0, $"0 {roseDeep} 0.55", "0.3 #FFFFFF 0", "0.5 #FFFFFF 0.22", "0.7 #FFFFFF 0", $"1 {roseDeep} 0.6") +
            GradientText.Linear("sk1", 0, 0, 0, 1, $"0 {tulle}", $"1 {Rgb.Light(tulle, 0.3)}") +
            GradientText.Linear("sk2", 0, 0, 0, 1, $"0 {roseDeep}", $"0.5 {rose}", $"1 {Rgb.Light(rose, 0.3)}") +
            GradientText.Linear("veil", 0, 0, 0, 1, "0 #FFFFFF 0.15", "1 #FFFFFF 0.6") +
            GradientText.Linear("swag", 0, 0, 0, 1, $"0 #FFFFFF", $"1 {Rgb.Light(tulle, 0.5)}") +
            SideShade("shade", roseDeep, 0.4);
        // Two mirrored curves that dip and meet in a point at (130, 22). The text starts
        // implicitly at (96, 6) and must end at (164, 6), because BodiceD is called with top 6
        // below.
        string sweetheart = "C104,24 120,32 130,22 C140,32 156,24 164,6";
        // The tulle layer hangs 10 lower and 7 wider on each side than the main skirt, so its
        // scallops peep out below. In each of the three calls the edge ends at 260 minus its
        // start: 3 and 257, 10 and 250, 12 and 248.
        string back = SkirtD(78, 30, 236, 3, Deco.Scallops(3, 236, Cx, 252, 257, 236, 11, 4));
        string main = SkirtD(78, 32, 226, 10, Deco.Scallops(10, 226, Cx, 246, 250, 226, 9, 5));
        string veil = SkirtD(80, 34, 232, 12, Deco.Scallops(12, 232, Cx, 254, 248, 232, 12, 3));
        var body = new StringBuilder();
        body.Append($"<path d=\"{back}\" fill=\"url(#sk1)\" stroke=\"{Rgb.Dark(tulle, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{main}\" fill=\"url(#sk2)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        // The same outline is painted again with the side shade and no stroke, which keeps the
        // outline's colour clean and the gradient beneath visible.
        body.Append($"<path d=\"{main}\" fill=\"url(#shade)\"/>\n");
        // Fold lines from the waist to near the hem, fanning outwards. The curve's control sits 4
        // left of the midpoint: for 62 to 34 that is x 44, at y 160.
        foreach (var (x0, x1) in new[] { (62.0, 34.0), (96.0, 84.0), (164.0, 176.0), (198.0, 226.0) })
        {
            body.Append($"<path d=\"M{F(x0)},90 Q{F((x0 + x1) / 2 - 4)},160 {F(x1)},228\" fill=\"none\" stroke=\"{Rgb.Dark(roseDeep, 0.08)}\" stroke-width=\"2.5\" stroke-linecap=\"round\" opacity=\"0.35\"/>\n");
        }

        body.Append($"<path d=\"{veil}\" fill=\"url(#veil)\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linejoin=\"round\" opacity=\"0.9\"/>\n");
        // Three tulle swags gathered up by rosebuds.
        foreach (var (x0, x1) in new[] { (22.0, 88.0), (88.0, 172.0), (172.0, 238.0) })
        {
            // The outer swags are tested by their x: they hang from 126 with a sag of 40, the
            // middle one from 118 with 46.
            double sag = x0 < 50 || x1 > 210 ? 40 : 46, yTop = x0 < 50 || x1 > 210 ? 126 : 118;
            // The outermost ends drop to 150 at the skirt's sides. At x 88 the left swag ends at
            // 126 and the middle one starts at 118, a step that the rosebud there covers.
            double yL = x0 < 50 ? 150 : yTop, yR = x1 > 210 ? 150 : yTop;
            // Out along the lower curve and back along the upper one, closing a crescent. A
            // quadratic reaches halfway to its control, so the middle swag's centre runs from y
            // 141 to 164, a thickness of half the sag.
            body.Append($"<path d=\"M{F(x0)},{F(yL)} Q{F((x0 + x1) / 2)},{F(yTop + sag * 2)} {F(x1)},{F(yR)} Q{F((x0 + x1) / 2)},{F(yTop + sag)} {F(x0)},{F(yL)} Z\" fill=\"url(#swag)\" stroke=\"{Rgb.Dark(tulle, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\" opacity=\"0.95\"/>\n");
        }

        // The buds go on after the swags, since their radius of 9 has to hide the uneven joins.
        foreach (var (x, y) in new[] { (88.0, 118.0), (172.0, 118.0) })
        {
            body.Append(Rose(x, y, 9, "#FF5AA5"));
        }

        body.Append(Both(PuffSleeve(tulle, Rgb.Dark(tulle, 0.18), rose)));
        // Waist at 84 against the skirt's 78: the 6 units of overlap leave no gap, and the sash
        // below hides the edge.
        string bodice = BodiceD(6, 84, sweetheart);
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bod)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bodShade)\"/>\n");
        // A white frill 2 below the neckline. The second run of scallops starts at (130, 24),
        // where the first ends, because Scallops writes segments only and relies on the path's
        // current point.
        body.Append($"<path d=\"M96,8 {Deco.Scallops(96, 8, 112, 34, 130, 24, 4, 2.2)}{Deco.Scallops(130, 24, 148, 34, 164, 8, 4, 2.2)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linejoin=\"round\" opacity=\"0.95\"/>\n");
        body.Append($"<path d=\"M102,40 Q116,60 118,80 M158,40 Q144,60 142,80\" fill=\"none\" stroke=\"{roseDeep}\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n");
        // The sash follows the waist with a 14 deep band, dipping by 7 at the centre, and must
        // come after the bodice to cover its straight lower edge.
        body.Append($"<path d=\"M28,76 Q130,90 232,76 L233,90 Q130,104 27,90 Z\" fill=\"{roseDeep}\" stroke=\"{Rgb.Dark(roseDeep, 0.14)}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M40,82 Q130,94 220,82\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        body.Append(Bow(Cx, 88, 52, "#FF5AA5"));
        body.Append($"<path d=\"{Deco.HeartD(Cx, 40, 13, 12)}\" fill=\"#FFFFFF\" stroke=\"{line}\" stroke-width=\"1.6\"/>\n");
        // These glints are not clipped, so a new one has to be placed inside the dress by hand.
        foreach (var (x, y, r) in new[] { (56.0, 190.0, 7.0), (204.0, 186.0, 8.0), (110.0, 206.0, 6.0), (160.0, 214.0, 7.0), (36.0, 222.0, 5.0), (226.0, 224.0, 5.5), (130.0, 150.0, 6.0), (78.0, 44.0, 5.0), (184.0, 50.0, 5.0) })
        {
            body.Append(Deco.Sparkle(x, y, r, "#FFFFFF", 0.95));
        }

        foreach (var (x, y) in new[] { (80.0, 170.0), (150.0, 186.0), (214.0, 160.0), (44.0, 170.0), (120.0, 236.0), (188.0, 232.0), (100.0, 60.0), (160.0, 66.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.2\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n");
        }

        return Deco.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>A tiny rolled rosebud with two leaves.</summary>
    static string Rose(double cx, double cy, double r, string fill)
    {
        // Sizes are multiples of r, so the bud scales as a whole, apart from its fixed stroke
        // widths. The leaves, each turned about its own centre, come first so that the bloom
        // covers their inner ends.
        string line = Rgb.Dark(fill, 0.18);
        return $"<ellipse cx=\"{F(cx - r * 0.9)}\" cy=\"{F(cy + r * 0.6)}\" rx=\"{F(r * 0.6)}\" ry=\"{F(r * 0.32)}\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.4\" transform=\"rotate(-30 {F(cx - r * 0.9)} {F(cy + r * 0.6)})\"/>\n" +
               $"<ellipse cx=\"{F(cx + r * 0.9)}\" cy=\"{F(cy + r * 0.6)}\" rx=\"{F(r * 0.6)}\" ry=\"{F(r * 0.32)}\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.4\" transform=\"rotate(30 {F(cx + r * 0.9)} {F(cy + r * 0.6)})\"/>\n" +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"1.8\"/>\n" +
               $"<path d=\"M{F(cx - r * 0.5)},{F(cy + r * 0.1)} Q{F(cx)},{F(cy - r * 0.8)} {F(cx + r * 0.5)},{F(cy)} Q{F(cx + r * 0.1)},{F(cy + r * 0.6)} {F(cx - r * 0.2)},{F(cy + r * 0.1)}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"1.4\" stroke-linecap=\"round\"/>\n" +
               Deco.Shine(cx - r * 0.35, cy - r * 0.45, r * 0.22, r * 0.15, 0.75);
    }

    /// <summary>A ribbon bow with two loops, tails and a round knot, w wide.</summary>
    public static string Bow(double cx, double cy, double w, string fill, bool tails = true)
    {
        string line = Rgb.Dark(fill, 0.18), light = Rgb.Light(fill, 0.35);
        // The bow is designed 30 wide, with loop ends at -15 and 15, then scaled: w 52 gives about
        // 1.73. Stroke widths take the same factor, so large and small bows keep the same look.
        double s = w / 30;
        // Maps a point in the bow's own frame, with the knot at (0, 0), onto the canvas.
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        var sb = new StringBuilder();
        // Tails go behind the loops and swing down to 20 units below the knot, about 35 on the
        // canvas for w 52. Pass false where they would hang over other detail.
        if (tails)
        {
            sb.Append($"<path d=\"M{P(-2, 2)} L{P(-10, 18)} L{P(-5, 16)} L{P(-3, 20)} L{P(2, 3)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
            sb.Append($"<path d=\"M{P(2, 2)} L{P(10, 18)} L{P(5, 16)} L{P(3, 20)} L{P(-2, 3)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        }

        sb.Append($"<path d=\"M{P(0, 0)} C{P(-6, -10)} {P(-16, -11)} {P(-15, -2)} C{P(-15, 6)} {P(-6, 9)} {P(0, 0)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        sb.Append($"<path d=\"M{P(0, 0)} C{P(6, -10)} {P(16, -11)} {P(15, -2)} C{P(15, 6)} {P(6, 9)} {P(0, 0)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        sb.Append($"<path d=\"M{P(-11, -3)} Q{P(-7, -7)} {P(-3, -2)} M{P(11, -3)} Q{P(7, -7)} {P(3, -2)}\" fill=\"none\" stroke=\"{light}\" stroke-width=\"{F(1.6 * s)}\" stroke-linecap=\"round\"/>\n");
        // The knot comes after the loops and their highlights because it hides the point where
        // both loops meet.
        sb.Append($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(4 * s)}\" ry=\"{F(4.6 * s)}\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\"/>\n");
        sb.Append(Deco.Shine(cx - 1.2 * s, cy - 1.6 * s, 1.4 * s, 1 * s, 0.8));
        return sb.ToString();
    }

    /// <summary>A straight short sleeve off the left shoulder with a cuff band.</summary>
    internal static string BoxSleeve(string fill, string stroke, string cuff, string cuffStroke) =>
        $"<path d=\"M56,12 L22,22 Q10,26 8,40 L10,56 L54,52 Z\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
        $"<path d=\"M22,26 Q14,30 14,40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n" +
        $"<path d=\"M9,46 L54,43 L55,56 L10,60 Q7,53 9,46 Z\" fill=\"{cuff}\" stroke=\"{cuffStroke}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n";

    /// <summary>
    /// Pleated skirt, white top and a broad collar. The collar is painted late, as it has to cover
    /// both the bodice's neckline and the edges of the striped insert.
    /// </summary>
    static string Sailor()
    {
        const string navy = "#4A6FD0", navyDeep = "#2F4EA6", white = "#FFFFFF", whiteShade = "#DCE6F7", red = "#FF4F5E";
        string navyLine = Rgb.Dark(navy, 0.18), whiteLine = "#A9BCE0";
        // A shallow zigzag of 16 teeth, 4 deep, reads as the lower edge of pleats. The outline is
        // kept in a string because fill, shade and clip must match exactly.
        string skirt = SkirtD(100, 26, 230, 4, Deco.Zigzag(4, 230, Cx, 254, 256, 230, 16, 4));
        var defs =
            GradientText.Linear("sk", 0, 0, 0, 1, $"0 {navyDeep}", $"1 {navy}") +
            GradientText.Linear("top", 0, 0, 0, 1, $"0 {white}", $"1 {whiteShade}") +
            GradientText.Linear("col", 0, 0, 0, 1, $"0 {Rgb.Light(navy, 0.15)}", $"1 {navyDeep}") +
            SideShade("shade", "#1E3278", 0.4) +
            $"<clipPath id=\"skClip\"><path d=\"{skirt}\"/></clipPath>\n" +
            "<clipPath id=\"vClip\"><path d=\"M96,0 L130,76 L164,0 Z\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append($"<path d=\"{skirt}\" fill=\"url(#sk)\" stroke=\"{navyLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{skirt}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#skClip)\">\n");
        // Divides the skirt into eight panels with seven lines; 0 and 8 are left out as they would
        // fall on the side seams.
        for (int i = 1; i < 8; i++)
        {
            double xTop = 26 + i * 208.0 / 8, xBot = 4 + i * 252.0 / 8;
            // The lines run on to y 250, past the hem, and the clip trims them to the zigzag. The
            // pale line beside each one gives the fold a lit side.
            body.Append($"<path d=\"M{F(xTop)},102 L{F(xBot)},250\" stroke=\"{navyLine}\" stroke-width=\"2.2\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
            body.Append($"<path d=\"M{F(xTop + 3)},102 L{F(xBot + 4)},250\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.18\"/>\n");
        }

        // Two hem stripes drawn across the full canvas width; the clip group cuts them at the
        // skirt's sides, so it must still be open here.
        body.Append($"<path d=\"M0,206 Q{Cx},232 260,206 M0,218 Q{Cx},244 260,218\" fill=\"none\" stroke=\"{white}\" stroke-width=\"5\"/>\n");
        body.Append("</g>\n");
        body.Append(Anchor(198, 168, 1, white));
        body.Append(Both(PuffSleeve(white, whiteLine, navy)));
        // The waist is 106 here and the skirt starts at 100, again an overlap of 6, with the navy
        // belt painted across it.
        string bodice = BodiceD(6, 106, "L130,60 L164,6");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#top)\" stroke=\"{whiteLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M26,98 Q130,110 234,98 L234,108 Q130,120 26,108 Z\" fill=\"{navyDeep}\" stroke=\"{navyLine}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        // Striped dickey in the V, then the square sailor collar with its white trim.
        body.Append("<g clip-path=\"url(#vClip)\">\n");
        // White ground first, then two navy bars. The clip triangle reaches down to y 76, deeper
        // than the collar's inner point at 62, so the collar covers the triangle's slanted edges.
        body.Append($"<rect x=\"90\" y=\"0\" width=\"80\" height=\"80\" fill=\"{white}\"/>\n");
        body.Append($"<rect x=\"90\" y=\"16\" width=\"80\" height=\"7\" fill=\"{navy}\"/>\n<rect x=\"90\" y=\"32\" width=\"80\" height=\"7\" fill=\"{navy}\"/>\n");
        body.Append("</g>\n");
        // One closed shape: the inner V from (96, 5) through (130, 62) to (164, 5), then round the
        // shoulders and down to a blunt tip near y 103.
        string collar = "M96,5 L130,62 L164,5 L200,7 Q218,10 222,24 L138,100 Q130,106 122,100 L38,24 Q42,10 60,7 Z";
        body.Append($"<path d=\"{collar}\" fill=\"url(#col)\" stroke=\"{navyLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M52,24 L130,92 L208,24\" fill=\"none\" stroke=\"{white}\" stroke-width=\"4\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M62,14 Q80,12 94,12\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        body.Append(Bow(Cx, 92, 54, red));
        // Painted after the bow, whose outer tail tips reach about (112, 124) and (148, 124), so
        // the buttons sit over them.
        foreach (var (x, y) in new[] { (112.0, 128.0), (148.0, 128.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"5\" fill=\"#FFD35C\" stroke=\"#E0A92A\" stroke-width=\"2\"/>\n{Deco.Shine(x - 1.5, y - 1.8, 1.6, 1.1)}");
        }

        return Deco.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>A little ship's anchor drawn in strokes, about 28 units tall at scale 1.</summary>
    static string Anchor(double cx, double cy, double s, string colour)
    {
        // Maps the anchor's own frame, centred on (0, 0), onto the canvas at scale s.
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        // Fill and stroke are set on the group and inherited by the ring and the path. The path is
        // made of open strokes: shank, crossbar, curved arms and two short barbs at each tip.
        return $"<g fill=\"none\" stroke=\"{colour}\" stroke-width=\"{F(3.6 * s)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n" +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy - 11 * s)}\" r=\"{F(3.5 * s)}\"/>\n" +
               $"<path d=\"M{P(0, -7.5)} L{P(0, 14)} M{P(-7, -3)} L{P(7, -3)} M{P(-12, 5)} Q{P(-10, 14)} {P(0, 14)} Q{P(10, 14)} {P(12, 5)} " +
               $"M{P(-12, 5)} L{P(-14, 9)} M{P(-12, 5)} L{P(-8, 7)} M{P(12, 5)} L{P(14, 9)} M{P(12, 5)} L{P(8, 7)}\"/>\n</g>\n";
    }

    /// <summary>
    /// A strapped dress that shapes its own bodice instead of using BodiceD, because its upper edge
    /// is a scalloped line from side to side rather than shoulders and a neckline.
    /// </summary>
    static string Sundress()
    {
        const string sun = "#FFD54A", sunDeep = "#F7B52C", ruffle = "#FFF6DF";
        string line = Rgb.Dark(sunDeep, 0.12);
        string skirt = SkirtD(100, 25, 222, 6, $"Q{Cx},246 254,222 ");
        // Travelling right, a positive depth would bulge downwards into the bodice; the negative
        // one turns the bumps up and outwards.
        string bodice = $"M26,106 C28,82 32,58 38,32 {Deco.Scallops(38, 32, Cx, 22, 222, 32, 9, -1.6)}C228,58 232,82 234,106 Z";
        // The lower edge is drawn from right to left so the shape closes. That flips the side on
        // which bumps fall, so here a negative depth sends them down. The frill's band covers the
        // skirt's plain hem.
        string frill = $"M6,212 Q{Cx},236 254,212 L256,228 {Deco.Scallops(256, 228, Cx, 256, 4, 228, 12, -4.5)}Z";
        var defs =
            GradientText.Linear("sk", 0, 0, 0, 1, $"0 {sun}", $"1 {Rgb.Light(sun, 0.35)}") +
            GradientText.Linear("bod", 0, 0, 0, 1, $"0 {Rgb.Light(sun, 0.3)}", $"1 {sunDeep}") +
            GradientText.Linear("fr", 0, 0, 0, 1, "0 #FFFFFF", $"1 {ruffle}") +
            SideShade("shade", "#E8952A", 0.38) +
            $"<clipPath id=\"skClip\"><path d=\"{skirt}\"/></clipPath>\n<clipPath id=\"bodClip\"><path d=\"{bodice}\"/></clipPath>\n";
        var body = new StringBuilder();
        // Straps first, so the bodice edge covers their feet.
        body.Append(Both($"<path d=\"M60,40 L80,2 L96,2 L78,40 Z\" fill=\"{sun}\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
                         "<path d=\"M82,6 L68,32\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n"));
        body.Append($"<path d=\"{skirt}\" fill=\"url(#sk)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{skirt}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#skClip)\">\n");
        // Hand-placed print: kind 0 is a white flower, 1 a pink flower, and other values a green
        // dot. Some lie near the skirt's sides and rely on the clip to be cut off there.
        var prints = new (double X, double Y, double R, int Kind)[]
        {
            (52, 132, 13, 0), (106, 124, 9, 1), (160, 138, 13, 0), (214, 126, 9, 1), (76, 176, 9, 1), (132, 178, 14, 0),
            (190, 176, 9, 1), (30, 188, 12, 0), (234, 190, 12, 0), (100, 212, 8, 2), (168, 214, 8, 2), (20, 148, 6, 2), (240, 152, 6, 2),
        };
        foreach (var (x, y, r, kind) in prints)
        {
            // The turn is taken from x, so neighbours differ while output stays fixed: x 52 gives
            // 364 % 72 = 4 degrees, x 160 gives 40. A full 72 would look unturned with five
            // petals. Dots use half the listed radius.
            body.Append(kind switch
            {
                0 => Deco.Flower(x, y, r, "#FFFFFF", "#FF9B3D", 5, x * 7 % 72),
                1 => Deco.Flower(x, y, r, "#FF9CC6", "#FFFFFF", 5, x * 5 % 72),
                _ => $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r * 0.5)}\" fill=\"#7ED69A\" stroke=\"#56B878\" stroke-width=\"1.2\"/>\n",
            });
        }

        body.Append("</g>\n");
        // Follows the print so that flowers low on the skirt disappear behind the frill.
        body.Append($"<path d=\"{frill}\" fill=\"url(#fr)\" stroke=\"#E8C98A\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M24,224 L22,234 M64,230 L63,242 M104,234 L104,246 M156,234 L156,246 M196,230 L197,242 M236,224 L238,234\" stroke=\"#E8C98A\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bod)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<g clip-path=\"url(#bodClip)\">\n");
        // Three gathered rows across the chest, drawn from x 20 to 240, wider than the bodice, and
        // trimmed by its clip.
        foreach (var y in new[] { 50.0, 64.0, 78.0 })
        {
            body.Append($"<path d=\"M20,{F(y)} {Deco.Scallops(20, y, Cx, y - 6, 240, y, 14, 1.6)}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"2\" opacity=\"0.45\"/>\n");
        }

        body.Append("</g>\n");
        // The green band spans the bodice's lower edge at 106 and the skirt's top at 100; the
        // flowers come later, to sit on it.
        body.Append($"<path d=\"M26,96 Q{Cx},108 234,96 L234,108 Q{Cx},120 26,108 Z\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M36,101 Q130,112 224,101\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        body.Append(Deco.Flower(62, 104, 15, "#FFFFFF", "#FF9B3D", 5, 10));
        body.Append(Deco.Flower(84, 112, 9, "#FF9CC6", "#FFFFFF", 5, 30));
        // Drawn without tails, so the small bow at the neckline leaves the gathered rows clear.
        body.Append(Bow(Cx, 30, 26, "#FF9CC6", false));
        return Deco.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>
    /// A one-piece gown, so there is no waist seam to hide: print first, then hem band, front
    /// opening, pocket and collar over it.
    /// </summary>
    static string StarPyjama()
    {
        const string peri = "#93A8F4", periDeep = "#6F86E2", star = "#FFE066", starLine = "#E9B52A";
        string line = Rgb.Dark(periDeep, 0.1);
        // Written out whole rather than through Mirror, so symmetry is kept by hand: paired x
        // values add up to 260, such as 40 and 220, or 12 and 248.
        string gown = "M40,14 Q66,6 96,6 C106,28 154,28 164,6 Q194,6 220,14 C232,70 248,160 252,228 Q130,256 8,228 C12,160 28,70 40,14 Z";
        // The lower edge repeats the gown's hem, (8, 228) to (252, 228) through control y 256, so
        // the band sits on it exactly. Change both together.
        string band = $"M10,206 Q{Cx},232 250,206 L252,228 Q{Cx},256 8,228 Z";
        var defs =
            GradientText.Linear("g", 0, 0, 0, 1, $"0 {Rgb.Light(peri, 0.2)}", $"1 {periDeep}") +
            SideShade("shade", "#4A5DB8", 0.38) +
            $"<clipPath id=\"gClip\"><path d=\"{gown}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append(Both(BoxSleeve(peri, line, "#FFFFFF", "#B9C6F2")));
        body.Append($"<path d=\"{gown}\" fill=\"url(#g)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{gown}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#gClip)\">\n");
        // Position, outer radius and turn in degrees. The varied turns keep the print from looking
        // stamped.
        var stars = new (double X, double Y, double R, double Rot)[]
        {
            (60, 60, 9, 10), (196, 104, 10, -12), (72, 124, 11, -8), (150, 160, 9, 14), (44, 182, 9, 20), (206, 172, 11, 6),
            (104, 196, 8, -16), (170, 222, 7, 0), (30, 110, 7, 0), (226, 58, 7, 18), (116, 80, 6, 0), (236, 214, 7, -6),
        };
        foreach (var (x, y, r, rot) in stars)
        {
            // The inner radius is 0.48 of the outer, 4.32 for a star of 9, which gives plump
            // points.
            body.Append($"<path d=\"{Deco.StarD(x, y, r, r * 0.48, 5, rot)}\" fill=\"{star}\" stroke=\"{starLine}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
            body.Append(Deco.Shine(x - r * 0.2, y - r * 0.2, r * 0.16, r * 0.12, 0.8));
        }

        foreach (var (x, y) in new[] { (90.0, 40.0), (176.0, 40.0), (40.0, 146.0), (100.0, 152.0), (186.0, 136.0), (136.0, 208.0), (66.0, 214.0), (218.0, 140.0), (90.0, 100.0), (160.0, 110.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.4\" fill=\"#FFFFFF\" opacity=\"0.8\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{band}\" fill=\"{Rgb.Light(peri, 0.45)}\" stroke=\"{line}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        // A dash of 0.1 with round caps shows as a dot as wide as the stroke, so this draws a row
        // of dots 7.1 apart, not a dashed line.
        body.Append($"<path d=\"M10,212 Q{Cx},238 250,212\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-dasharray=\"0.1 7\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M130,28 L130,214\" stroke=\"{line}\" stroke-width=\"2.4\" opacity=\"0.5\"/>\n");
        // Four buttons on the centre line, each followed by two holes set 2 to either side. They
        // come after the opening's line so that they cover it.
        foreach (var y in new[] { 60.0, 100.0, 140.0, 180.0 })
        {
            body.Append($"<circle cx=\"130\" cy=\"{F(y)}\" r=\"6.5\" fill=\"#FFFFFF\" stroke=\"#B9C6F2\" stroke-width=\"2\"/>\n");
            body.Append($"<circle cx=\"128\" cy=\"{F(y)}\" r=\"1.2\" fill=\"#9AAAE0\"/><circle cx=\"132\" cy=\"{F(y)}\" r=\"1.2\" fill=\"#9AAAE0\"/>\n");
        }

        // Pocket with a sleepy crescent moon.
        body.Append($"<path d=\"M160,120 L204,120 L204,148 Q204,160 192,160 L172,160 Q160,160 160,148 Z\" fill=\"{Rgb.Light(peri, 0.45)}\" stroke=\"{line}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M160,128 L204,128\" stroke=\"#FFFFFF\" stroke-width=\"2\" opacity=\"0.8\"/>\n");
        // The second arc goes back with the opposite sweep flag, so both arcs bulge to the same
        // side and enclose a crescent.
        body.Append($"<path d=\"M186,132 A12,12 0 1 0 192,154 A9,9 0 1 1 186,132 Z\" fill=\"{star}\" stroke=\"{starLine}\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        // Round white collar.
        body.Append(Both($"<path d=\"M130,26 C120,44 92,46 84,32 C80,24 86,10 96,6 C106,20 118,26 130,26 Z\" fill=\"#FFFFFF\" stroke=\"#B9C6F2\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n"));
        // Stitching just inside the collar's edge. It is mirrored like the collar halves, which
        // meet at x 130, and follows them so that it stays visible.
        body.Append(Both($"<path d=\"M124,34 C112,40 98,40 92,32\" fill=\"none\" stroke=\"{peri}\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n"));
        return Deco.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>
    /// Three stacked net skirts under a leotard, finished with a gold star and scattered glints.
    /// </summary>
    static string Tutu()
    {
        const string lilac = "#C49BFF", lilacDeep = "#A476F0", gold = "#FFD25E", goldLine = "#E3A92A";
        string line = Rgb.Dark(lilacDeep, 0.1);
        // The three layers share a waist at (24, 100) and get shorter and narrower towards the
        // top: hems at 228, 196 and 156, with 16, 14 and 12 teeth so that the points stay of
        // similar width.
        string t1 = SkirtD(100, 24, 228, 3, Deco.Zigzag(3, 228, Cx, 244, 257, 228, 16, 10));
        string t2 = SkirtD(100, 24, 196, 6, Deco.Zigzag(6, 196, Cx, 214, 254, 196, 14, 11));
        string t3 = SkirtD(100, 24, 156, 12, Deco.Zigzag(12, 156, Cx, 172, 248, 156, 12, 11));
        var defs =
            GradientText.Linear("t1", 0, 0, 0, 1, "0 #E9D8FF", "1 #F6EEFF") +
            GradientText.Linear("t2", 0, 0, 0, 1, "0 #D9BEFF", "1 #EEDFFF") +
            GradientText.Linear("t3", 0, 0, 0, 1, "0 #C9A6FF", "1 #E6D2FF") +
            GradientText.Linear("leo", 0, 0, 0, 1, $"0 {Rgb.Light(lilac, 0.2)}", $"1 {lilacDeep}") +
            SideShade("shade", "#8A5BD8", 0.3);
        var body = new StringBuilder();
        body.Append(Both($"<path d=\"M62,40 L84,2 L96,2 L74,40 Z\" fill=\"{lilac}\" stroke=\"{line}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n"));
        // Longest layer first: each shorter one covers the top of the one before and leaves a
        // strip of it showing. Reversing the list would hide the two upper layers. The shade is
        // repeated for each layer.
        foreach (var (d, fill) in new[] { (t1, "url(#t1)"), (t2, "url(#t2)"), (t3, "url(#t3)") })
        {
            body.Append($"<path d=\"{d}\" fill=\"{fill}\" stroke=\"{Rgb.Dark(lilac, 0.08)}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
            body.Append($"<path d=\"{d}\" fill=\"url(#shade)\"/>\n");
        }

        // Net creases in three groups of four, by y: 112 to 150 on the top layer, 166 to 200 on
        // the middle one, 206 to 236 on the longest. Moving a hem means moving its group.
        foreach (var (x0, y0, x1, y1) in new[] { (60.0, 112.0, 44.0, 146.0), (96.0, 114.0, 90.0, 150.0), (164.0, 114.0, 170.0, 150.0), (200.0, 112.0, 216.0, 146.0), (40.0, 166.0, 28.0, 190.0), (110.0, 170.0, 108.0, 200.0), (150.0, 170.0, 152.0, 200.0), (220.0, 166.0, 232.0, 190.0), (30.0, 206.0, 20.0, 228.0), (90.0, 212.0, 86.0, 236.0), (170.0, 212.0, 174.0, 236.0), (230.0, 206.0, 240.0, 228.0) })
        {
            body.Append($"<path d=\"M{F(x0)},{F(y0)} L{F(x1)},{F(y1)}\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        }

        // The sides end at y 106, below the skirts' waist at 100, and the pink sash then covers
        // the join. It also hides the feet of the straps drawn first.
        string leotard = $"M26,106 C28,82 32,58 38,32 C80,22 108,36 130,38 C152,36 180,22 222,32 C228,58 232,82 234,106 Z";
        body.Append($"<path d=\"{leotard}\" fill=\"url(#leo)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M48,44 C52,60 56,80 58,96\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        foreach (var (x, y) in new[] { (84.0, 54.0), (108.0, 70.0), (152.0, 70.0), (176.0, 54.0), (70.0, 84.0), (190.0, 84.0), (130.0, 88.0), (100.0, 46.0), (160.0, 46.0), (46.0, 72.0), (214.0, 72.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.6\" fill=\"#FFFFFF\" opacity=\"0.85\"/>\n");
        }

        body.Append($"<path d=\"M26,96 Q{Cx},108 234,96 L234,108 Q{Cx},120 26,108 Z\" fill=\"#FF9ED0\" stroke=\"#E872AE\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{Deco.StarD(Cx, 62, 16, 7.5)}\" fill=\"{gold}\" stroke=\"{goldLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append(Deco.Shine(126, 58, 3, 2, 0.85));
        // Uses the bare SparkleD outline, since Deco.Sparkle writes a fill only and these need a
        // gold edge to stand out on pale net.
        foreach (var (x, y, r) in new[] { (40.0, 136.0, 7.0), (214.0, 130.0, 8.0), (88.0, 182.0, 7.0), (176.0, 186.0, 8.0), (24.0, 214.0, 6.0), (236.0, 212.0, 6.0), (130.0, 226.0, 7.0), (130.0, 138.0, 6.0), (64.0, 226.0, 5.0), (196.0, 228.0, 5.0) })
        {
            body.Append($"<path d=\"{Deco.SparkleD(x, y, r)}\" fill=\"{gold}\" stroke=\"{goldLine}\" stroke-width=\"1.2\" stroke-linejoin=\"round\"/>\n");
        }

        foreach (var (x, y) in new[] { (60.0, 160.0), (200.0, 158.0), (110.0, 150.0), (156.0, 204.0), (46.0, 196.0), (218.0, 196.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.4\" fill=\"{gold}\"/>\n");
        }

        return Deco.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>
    /// A long knitted top: stitches are clipped to the body, then the ribbed hem, roll collar and
    /// heart go on as separate pieces.
    /// </summary>
    static string Sweater()
    {
        const string mint = "#7FD8B4", mintDeep = "#52BE95", cream = "#FFF3D9", creamLine = "#E6CFA0", heart = "#FF7FAA";
        string line = Rgb.Dark(mintDeep, 0.1);
        // Outlined by hand, with paired x values adding up to 260. The hem band is 2 wider on each
        // side and reaches lower, so it covers the body's bottom edge.
        string bodyD = "M40,14 Q66,6 96,6 C106,24 154,24 164,6 Q194,6 220,14 C232,70 246,150 250,222 Q130,246 10,222 C14,150 28,70 40,14 Z";
        string hem = $"M10,212 Q{Cx},238 250,212 L252,230 Q{Cx},256 8,230 Z";
        var defs =
            GradientText.Linear("k", 0, 0, 0, 1, $"0 {Rgb.Light(mint, 0.2)}", $"1 {mintDeep}") +
            SideShade("shade", "#2F9A72", 0.34) +
            $"<clipPath id=\"kClip\"><path d=\"{bodyD}\"/></clipPath>\n<clipPath id=\"hClip\"><path d=\"{hem}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append(Both(BoxSleeve(mint, line, cream, creamLine)));
        // Rib lines for the cuff, placed within the band that BoxSleeve draws and passed through
        // Both separately, so they must follow the sleeves.
        body.Append(Both("<path d=\"M16,48 L16,58 M24,47 L24,58 M32,46 L32,57 M40,46 L40,56 M48,45 L48,55\" stroke=\"#E6CFA0\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n"));
        body.Append($"<path d=\"{bodyD}\" fill=\"url(#k)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{bodyD}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#kClip)\">\n");
        // Knit stitches: columns of little V chevrons, with a plaited cable either side of the heart.
        foreach (var x in new[] { 26.0, 50.0, 104.0, 156.0, 210.0, 234.0 })
        {
            var sb = new StringBuilder();
            // Sixteen chevrons per column, from y 24 to 204, each 12 wide and 6 deep. They are
            // gathered in one path so that a column needs a single element.
            for (double y = 24; y < 216; y += 12)
            {
                sb.Append($"M{F(x - 6)},{F(y)} L{F(x)},{F(y + 6)} L{F(x + 6)},{F(y)} ");
            }

            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.35\"/>\n");
        }

        foreach (var x in new[] { 77.0, 183.0 })
        {
            var sb = new StringBuilder();
            // Ten crossings of 20 units, from y 18 to 218; the hem band later covers the loose
            // ends.
            for (double y = 18; y < 216; y += 20)
            {
                // The upper strand crosses unbroken from left to right.
                sb.Append($"M{F(x - 8)},{F(y)} C{F(x - 8)},{F(y + 10)} {F(x + 8)},{F(y + 10)} {F(x + 8)},{F(y + 20)} ");
                // The other strand crosses back with a gap from y + 9 to y + 11, so it seems to
                // pass underneath. Both end where the next turn's strands begin, so over and under
                // alternate down the cable.
                sb.Append($"M{F(x + 8)},{F(y)} C{F(x + 8)},{F(y + 6)} {F(x + 3)},{F(y + 8)} {F(x + 1)},{F(y + 9)} M{F(x - 1)},{F(y + 11)} C{F(x - 3)},{F(y + 12)} {F(x - 8)},{F(y + 14)} {F(x - 8)},{F(y + 20)} ");
            }

            // The same path twice: a wide dark stroke as shadow, then a white one half as wide on
            // top of it.
            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"6\" stroke-linecap=\"round\" opacity=\"0.22\"/>\n");
            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{hem}\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        // A second clip, for the hem band, as the body's clip would cut the ribs off at the body's
        // lower edge.
        body.Append("<g clip-path=\"url(#hClip)\">\n");
        var rib = new StringBuilder();
        // Ribs from x 16 to 241, drawn from y 200 to 250, taller than the curved band, so the clip
        // gives them its shape.
        for (double x = 16; x < 250; x += 9)
        {
            rib.Append($"M{F(x)},200 L{F(x)},250 ");
        }

        body.Append($"<path d=\"{rib}\" stroke=\"{creamLine}\" stroke-width=\"2\" opacity=\"0.8\"/>\n</g>\n");
        // Chunky roll collar.
        body.Append($"<path d=\"M90,2 Q130,10 170,2 L174,14 Q130,40 86,14 Z\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M100,10 L100,20 M110,12 L109,25 M120,13 L120,27 M130,13 L130,28 M140,13 L140,27 M150,12 L151,25 M160,10 L160,20\" stroke=\"{creamLine}\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Deco.HeartD(Cx, 86, 50, 46)}\" fill=\"{heart}\" stroke=\"{Rgb.Dark(heart, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        // An outline 12 smaller each way than the heart, so the dashed stitching runs about 6
        // inside its edge.
        body.Append($"<path d=\"{Deco.HeartD(Cx, 86, 38, 34)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-dasharray=\"4 4\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n");
        body.Append(Deco.Shine(118, 74, 5, 3.2, 0.75, -30));
        foreach (var (x, y) in new[] { (130.0, 140.0), (130.0, 170.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"5\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2\"/>\n");
        }

        return Deco.Doc(260, 250, defs, body.ToString());
    }
}
