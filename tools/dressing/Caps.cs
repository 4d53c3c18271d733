/*
 * Builds six hat drawings as SVG text and pairs each with its file name. Each builder collects
 * gradients and clip paths in defs, appends shapes to a StringBuilder and hands both to Deco.Doc
 * with the 170 x 130 size. SVG paints in document order, so the order of the Append calls is the
 * stacking order: shadow first, then the body, then trim and highlights. Fills refer to defs by
 * id, so an id and its url(#...) must change together. Y grows downward in all the coordinates.
 */
using System.Text;
using static Num;

/// <summary>
/// Hats, 1.7 x 1.3 world units (viewBox 170 x 130), pivot centre. Each one stands on a base line at y 118
/// (local y -0.53) and stays narrow there, so it fits on the crown of the head between the ears.
/// </summary>
static class Caps
{
    /// <summary>
    /// The list is built in full on each call, with every hat drawn anew.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("cap_0.svg", Tiara()),
        ("cap_1.svg", PartyCone()),
        ("cap_2.svg", Beret()),
        ("cap_3.svg", SunHat()),
        ("cap_4.svg", ChefHat()),
        ("cap_5.svg", Beanie()),
    ];

    /// <summary>Soft shadow the hat casts on the head, under its base.</summary>
    static string Contact(double rx, double y = 120) =>
        $"<ellipse cx=\"85\" cy=\"{F(y)}\" rx=\"{F(rx)}\" ry=\"7\" fill=\"#4A2D55\" opacity=\"0.16\"/>\n";

    /// <summary>
    /// The tiara is mirrored about x 85, the middle of the viewBox, except for its highlights and
    /// sparkles.
    /// </summary>
    static string Tiara()
    {
        var defs = GradientText.Linear("g", 0, 0, 0, 1, "0 #FFF2A8", "0.5 #FFD24D", "1 #EFA12A") + GradientText.Radial("h", 0.4, 0.35, 0.7, "0 #FFC2E0", "0.6 #FF5FA8", "1 #D93384");
        // Filigree body: a low arc band rising to a tall middle peak and two side peaks.
        string frame = "M28,116 Q26,104 34,98 L40,66 L56,88 Q70,74 74,56 L85,20 L96,56 Q100,74 114,88 L130,66 L136,98 Q144,104 142,116 Q85,100 28,116 Z";
        var body = new StringBuilder(Contact(58));
        body.Append($"<path d=\"{frame}\" fill=\"url(#g)\" stroke=\"#C9841A\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M40,106 Q85,92 130,106\" fill=\"none\" stroke=\"#C9841A\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        // Open lacework cut into the gold, so the hair shows through.
        foreach (var (cx, cy, r) in new[] { (48.0, 96.0, 5.0), (122.0, 96.0, 5.0), (66.0, 94.0, 5.5), (104.0, 94.0, 5.5) })
        {
            // Each one is an opaque cream disc with a gold rim painted over the band; the path
            // itself has no holes.
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"#FFF6D6\" stroke=\"#C9841A\" stroke-width=\"1.8\"/>\n");
        }

        body.Append("<path d=\"M78,64 Q72,74 76,84 M92,64 Q98,74 94,84\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append("<path d=\"M36,100 L42,74 M84,30 L80,50\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        // Drawn after the band and its engraved lines so that the heart covers them where they
        // meet.
        body.Append($"<path d=\"{Deco.HeartD(85, 72, 26, 24)}\" fill=\"url(#h)\" stroke=\"#B8226C\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        body.Append(Deco.Shine(79, 66, 3.6, 2.2, 0.9, -35));
        // The pearls sit on the three tips of the frame, their centres 2 or 3 units above the
        // points at (40, 66), (130, 66) and (85, 20). Moving a peak means moving its pearl.
        foreach (var (x, y, r) in new[] { (40.0, 64.0, 5.0), (130.0, 64.0, 5.0), (85.0, 17.0, 6.5) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#FFF6FA\" stroke=\"#D9B9C9\" stroke-width=\"1.6\"/>\n");
            // Offset and size follow the radius, so the glint stays up and left inside each pearl.
            // For r 6.5 at (85, 17) it lands at (83.05, 15.05).
            body.Append(Deco.Shine(x - r * 0.3, y - r * 0.3, r * 0.35, r * 0.25, 0.95));
        }

        foreach (var x in new[] { 57.0, 113.0 })
        {
            // A diamond 10 wide and 12 high around y 106. The two x values lie 28 units either
            // side of the middle.
            body.Append($"<path d=\"M{F(x)},100 L{F(x + 5)},106 L{F(x)},112 L{F(x - 5)},106 Z\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        }

        // The outline repeats the position and size of the filled sparkle, so change both calls
        // together.
        body.Append(Deco.Sparkle(128, 30, 9, "#FFFFFF")).Append($"<path d=\"{Deco.SparkleD(128, 30, 9)}\" fill=\"none\" stroke=\"#FFC93D\" stroke-width=\"1.4\"/>\n");
        body.Append(Deco.Sparkle(44, 40, 5, "#FFE066"));
        return Deco.Doc(170, 130, defs, body.ToString());
    }

    static string PartyCone()
    {
        // One string serves as clip path, fill and outline, which keeps the stripes exactly inside
        // the drawn edge.
        string cone = "M85,18 L124,114 Q85,126 46,114 Z";
        var defs = GradientText.Linear("c", 0, 0, 1, 0, "0 #7FE3F0", "1 #3CB8E0") + $"<clipPath id=\"cc\"><path d=\"{cone}\"/></clipPath>\n";
        var body = new StringBuilder(Contact(46));
        body.Append($"<path d=\"{cone}\" fill=\"url(#c)\"/>\n");
        // Everything up to the closing tag is cut to the cone, so stripes, dots and shading may
        // run past its sides.
        body.Append("<g clip-path=\"url(#cc)\">\n");
        for (int i = 0; i < 6; i++)
        {
            // Stripes are 11 units high and 22 apart, so the gaps equal the stripes. Each rises 36
            // units from x 20 to x 150; the first runs from y 34 on the left to y -2 on the right.
            double y = 8 + i * 22;
            body.Append($"<path d=\"M20,{F(y + 26)} L150,{F(y - 10)} L150,{F(y + 1)} L20,{F(y + 37)} Z\" fill=\"#FF7AB8\"/>\n");
        }

        foreach (var (x, y) in new[] { (80.0, 52.0), (94.0, 76.0), (70.0, 92.0), (106.0, 104.0), (84.0, 108.0), (88.0, 36.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"3\" fill=\"#FFE066\"/>\n");
        }

        body.Append("<path d=\"M46,114 L72,18 L85,18 L60,118 Z\" fill=\"#FFFFFF\" opacity=\"0.22\"/>\n");
        // Darkens the right side against the white strip on the left, which makes the flat cone
        // look round. It reaches x 140, past the cone's corner at 124, and relies on the clip.
        body.Append("<path d=\"M106,60 L124,114 L140,114 L110,40 Z\" fill=\"#1E6F9A\" opacity=\"0.15\"/>\n");
        body.Append("</g>\n");
        // Stroked after the group is closed, so the stripes do not cover the line and the clip
        // does not cut off its outer half.
        body.Append($"<path d=\"{cone}\" fill=\"none\" stroke=\"#2795BD\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        // Frilly trim round the base.
        body.Append($"<path d=\"M42,110 Q85,124 128,110 L130,118 {Deco.Scallops(130, 118, 85, 130, 40, 118, 8, -3.2)}Z\" fill=\"#FFFFFF\" stroke=\"#C9B6E6\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        // Fluffy pompom on the tip.
        body.Append(Deco.Petals(85, 17, 9, 8, 6, 6, "#FFE066", "#E3A92A", 2, 0));
        // A disc on the same centre as the petals covers where they meet and leaves their outer
        // ends as the fluffy edge.
        body.Append("<circle cx=\"85\" cy=\"17\" r=\"10\" fill=\"#FFE066\"/>\n");
        body.Append(Deco.Shine(81, 12, 3.6, 2.4, 0.85, -30));
        body.Append(Deco.Sparkle(132, 40, 7, "#FF7AB8")).Append(Deco.Sparkle(40, 58, 5, "#7FE3F0")).Append(Deco.Sparkle(140, 78, 4, "#FFE066"));
        return Deco.Doc(170, 130, defs, body.ToString());
    }

    static string Beret()
    {
        const string red = "#F2506E", deep = "#C92F50";
        string cap = "M26,96 C4,84 14,52 52,42 C86,33 132,36 154,54 C170,68 160,92 136,100 C110,108 56,110 26,96 Z";
        // The light centre lies up and to the left of the middle, matching the white highlight
        // drawn on that side later.
        var defs = GradientText.Radial("b", 0.42, 0.3, 0.8, $"0 {Rgb.Light(red, 0.35)}", $"0.6 {red}", $"1 {deep}");
        var body = new StringBuilder(Contact(52));
        // The headband goes under the cap, which hides its top edge. In the middle the cap ends
        // near y 106 and the band at y 118, so about 12 units of it stay visible on the base line.
        body.Append($"<path d=\"M44,96 Q85,90 126,96 L126,112 Q85,124 44,112 Z\" fill=\"{deep}\" stroke=\"{Rgb.Dark(deep, 0.12)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,104 Q85,112 120,104\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.3\"/>\n");
        body.Append($"<path d=\"{cap}\" fill=\"url(#b)\" stroke=\"{Rgb.Dark(red, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M30,90 C56,100 110,100 140,88\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        body.Append("<path d=\"M36,64 C48,52 70,46 92,46\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        // The stem is one curve stroked twice: dark at width 7, then red at 3.6, which leaves a
        // rim of 1.7 on each side. Both paths must stay the same.
        body.Append($"<path d=\"M98,40 Q100,28 108,24\" fill=\"none\" stroke=\"{Rgb.Dark(red, 0.16)}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M98,40 Q100,28 108,24\" fill=\"none\" stroke=\"{red}\" stroke-width=\"3.6\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Deco.HeartD(128, 80, 18, 16)}\" fill=\"#FFFFFF\" stroke=\"#E8B7C4\" stroke-width=\"1.6\"/>\n");
        // A smaller heart, half a unit lower, leaves the white one showing as a border.
        body.Append($"<path d=\"{Deco.HeartD(128, 80.5, 11, 9.5)}\" fill=\"#FF9ED0\"/>\n");
        return Deco.Doc(170, 130, defs, body.ToString());
    }

    static string SunHat()
    {
        const string straw = "#F7D58C", strawDeep = "#E3AE55";
        string brim = "M4,100 C4,84 42,74 85,74 C128,74 166,84 166,100 C166,114 128,122 85,122 C42,122 4,114 4,100 Z";
        string crown = "M46,96 C44,60 60,38 85,38 C110,38 126,60 124,96 Q85,106 46,96 Z";
        // The brim is lit radially, while the crown goes dark, light, dark from left to right so
        // that it reads as a cylinder.
        var defs = GradientText.Radial("br", 0.5, 0.35, 0.7, $"0 {Rgb.Light(straw, 0.4)}", $"0.7 {straw}", $"1 {strawDeep}") +
                   GradientText.Linear("cr", 0, 0, 1, 0, $"0 {strawDeep}", $"0.35 {Rgb.Light(straw, 0.35)}", $"1 {strawDeep}");
        // The widest shadow of the set, to suit the broad brim, and 2 units higher than the
        // default.
        var body = new StringBuilder(Contact(70, 118));
        body.Append($"<path d=\"{brim}\" fill=\"url(#br)\" stroke=\"#C98E35\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M16,100 C20,90 50,84 85,84 C120,84 150,90 154,100 M28,108 C50,114 120,114 142,108\" fill=\"none\" stroke=\"#D9A04A\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-dasharray=\"5 4\" opacity=\"0.8\"/>\n");
        // The crown is painted over the brim, so it seems to rise from it; its lower edge is then
        // covered by the ribbon.
        body.Append($"<path d=\"{crown}\" fill=\"url(#cr)\" stroke=\"#C98E35\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M56,60 Q85,52 114,60 M50,74 Q85,66 120,74\" fill=\"none\" stroke=\"#D9A04A\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-dasharray=\"5 4\" opacity=\"0.8\"/>\n");
        body.Append("<path d=\"M62,50 Q72,42 84,42\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        // The ribbon's lower edge bends through the same control point (85, 106) as the crown's
        // and is one unit wider at each end, so it hides the seam with the brim.
        body.Append("<path d=\"M46,82 Q85,92 124,82 L125,96 Q85,106 45,96 Z\" fill=\"#FF8CBF\" stroke=\"#E0559B\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,86 Q85,95 120,86\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n");
        // The leaves come before the flowers so that the petals overlap them. Each rotation names
        // the leaf's own centre, which tilts it in place; moving a leaf means changing both pairs
        // of numbers.
        body.Append("<ellipse cx=\"100\" cy=\"98\" rx=\"10\" ry=\"5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.6\" transform=\"rotate(25 100 98)\"/>\n");
        body.Append("<ellipse cx=\"128\" cy=\"96\" rx=\"10\" ry=\"5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.6\" transform=\"rotate(-20 128 96)\"/>\n");
        body.Append(Deco.Flower(114, 86, 26, "#FF7AB0", "#FFE066", 5, 18, 2));
        // Drawn last so that the small flower lies over the edge of the large one.
        body.Append(Deco.Flower(96, 80, 13, "#FFFFFF", "#FFC93D", 5, 0, 1.4));
        return Deco.Doc(170, 130, defs, body.ToString());
    }

    static string ChefHat()
    {
        var defs = GradientText.Radial("p", 0.42, 0.35, 0.75, "0 #FFFFFF", "0.7 #F7F4FA", "1 #DCD4E8") + GradientText.Linear("band", 0, 0, 1, 0, "0 #E4DDEE", "0.4 #FFFFFF", "1 #D9D0E6");
        var body = new StringBuilder(Contact(40));
        // The band starts at y 72, but the puff painted later reaches down to y 80, so the 8 units
        // of overlap leave no gap between them.
        body.Append("<path d=\"M52,118 L54,72 L116,72 L118,118 Q85,126 52,118 Z\" fill=\"url(#band)\" stroke=\"#B9AECB\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        // The pleats start at y 78, under the puff, and the inner two run 3 units lower than the
        // outer ones to follow the curved hem.
        body.Append("<path d=\"M66,78 L65,118 M78,78 L78,121 M92,78 L92,121 M104,78 L105,118\" stroke=\"#CFC5DE\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n");
        string puff = "M54,80 C34,80 28,56 42,46 C40,26 62,18 72,28 C76,8 100,8 104,26 C114,16 134,26 128,46 C142,56 136,80 116,80 Z";
        body.Append($"<path d=\"{puff}\" fill=\"url(#p)\" stroke=\"#B9AECB\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M58,48 Q62,40 72,40 M96,30 Q100,38 98,46 M112,46 Q118,54 114,62\" fill=\"none\" stroke=\"#CFC5DE\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n");
        // White strokes on the upper left and the top of the puff, drawn over its fill as
        // highlights.
        body.Append("<path d=\"M46,52 Q46,40 56,36 M80,20 Q86,16 94,18\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Deco.HeartD(85, 100, 16, 14)}\" fill=\"#FF7AB0\" stroke=\"#E0559B\" stroke-width=\"1.6\"/>\n");
        body.Append(Deco.Shine(81.5, 96.5, 2, 1.3, 0.85, -30));
        return Deco.Doc(170, 130, defs, body.ToString());
    }

    static string Beanie()
    {
        const string coral = "#FF9A62", deep = "#E8743C", cream = "#FFF3D9", creamLine = "#E6CFA0";
        // Shared by the clip path, the fill and the outline, so the knit pattern always ends at
        // the dome's edge.
        string dome = "M32,104 C28,58 54,36 85,36 C116,36 142,58 138,104 Z";
        var defs = GradientText.Linear("d", 0, 0, 1, 0, $"0 {deep}", $"0.4 {Rgb.Light(coral, 0.25)}", $"1 {deep}") + $"<clipPath id=\"dc\"><path d=\"{dome}\"/></clipPath>\n";
        var body = new StringBuilder(Contact(56));
        body.Append($"<path d=\"{dome}\" fill=\"url(#d)\"/>\n");
        body.Append("<g clip-path=\"url(#dc)\">\n");
        // The cream stripe runs from x 20 to 150, wider than the dome, and the clip trims its
        // ends.
        body.Append($"<path d=\"M20,66 Q85,50 150,66 L150,80 Q85,64 20,80 Z\" fill=\"{cream}\"/>\n");
        // Seven columns, at x 40 to 130 in steps of 15. Each becomes one path element with its
        // stitches joined in a single string.
        for (double x = 40; x <= 130; x += 15)
        {
            var sb = new StringBuilder();
            // Eight rows, from y 40 to 103. A stitch is a V 9 wide and 4.5 deep, which leaves 6
            // units between columns.
            for (double y = 40; y < 104; y += 9)
            {
                sb.Append($"M{F(x - 4.5)},{F(y)} L{F(x)},{F(y + 4.5)} L{F(x + 4.5)},{F(y)} ");
            }

            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.45\"/>\n");
        }

        body.Append("</g>\n");
        // The outline follows the closed clip group, so its full width shows and the stitches stay
        // beneath it.
        body.Append($"<path d=\"{dome}\" fill=\"none\" stroke=\"{Rgb.Dark(deep, 0.1)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,62 Q62,46 80,42\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        // Ribbed turn-up cuff.
        body.Append($"<path d=\"M26,96 Q85,86 144,96 L142,118 Q85,128 28,118 Z\" fill=\"{coral}\" stroke=\"{Rgb.Dark(deep, 0.1)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        var rib = new StringBuilder();
        // Thirteen ribs: the step of 8 makes the last one fall at x 130, not at the limit of 136.
        for (double x = 34; x <= 136; x += 8)
        {
            // A parabola that is 8 at x 85 and would reach zero at x 25 and 145, near the cuff's
            // ends. It gives about 2.2 at x 34.
            double sag = 8 * (1 - Math.Pow((x - 85) / 60, 2));
            // The cuff bulges both ways in the middle, so the sag lifts the top of a rib and
            // lowers its foot. At x 82 the rib runs from about y 91.8 to 120.8, just inside the
            // cuff; at x 34 from about 97 to 117.3.
            rib.Append($"M{F(x)},{F(96 - sag * 0.9 + 3)} L{F(x)},{F(117 + sag * 0.6 - 1)} ");
        }

        body.Append($"<path d=\"{rib}\" stroke=\"{deep}\" stroke-width=\"2.2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append("<path d=\"M34,100 Q85,91 136,100\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        // Fluffy pompom.
        body.Append(Deco.Petals(85, 24, 10, 10, 7, 7, cream, creamLine, 2, 0));
        // The disc fills the middle of the petal ring, and the short strokes after it suggest
        // strands of wool.
        body.Append($"<circle cx=\"85\" cy=\"24\" r=\"13\" fill=\"{cream}\"/>\n");
        body.Append($"<path d=\"M78,20 L82,24 M90,16 L92,21 M86,30 L90,32 M76,28 L79,31\" stroke=\"{creamLine}\" stroke-width=\"1.8\" stroke-linecap=\"round\"/>\n");
        body.Append(Deco.Shine(79, 17, 4, 2.6, 0.9, -30));
        return Deco.Doc(170, 130, defs, body.ToString());
    }
}
