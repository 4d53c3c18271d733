/*
 * Builds the face decorations as SVG text, pairing each file name with a finished document. Each
 * drawing method composes gradients, paths and art on a grid of its own; most also pass a bare
 * silhouette to Sticker, which lays the shadow and rim beneath the art and hands the result to
 * Fit. Fit scales and centres the group and wraps it through Deco.Doc, and the bow tie goes to Fit
 * directly. No state is kept between calls, so one drawing can change without touching another.
 * Within a drawing the order of elements matters, because SVG paints later elements over earlier
 * ones.
 */
using System.Text;
using static Num;

/// <summary>
/// Face stickers, 0.55 x 0.55 world units (viewBox 55 x 55, the size every face item is drawn at), pivot centre.
/// Each is drawn on its own grid, then fitted into the square, so their visible sizes differ (about 0.4 to 0.55).
/// Die-cut look (white rim and a soft drop shadow) so they read on every fur colour; the bow tie is a worn
/// object, so it has no rim.
/// </summary>
static class FaceStickers
{
    /// <summary>
    /// Every call runs all the drawing methods at once and builds the strings anew. The number in a
    /// file name follows the row order, so a new sticker needs both a method and a row here.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("face_0.svg", HeartBlush()),
        ("face_1.svg", Star()),
        ("face_2.svg", Rainbow()),
        ("face_3.svg", Flower()),
        ("face_4.svg", Ladybug()),
        ("face_5.svg", Strawberry()),
        ("face_6.svg", SparkleCluster()),
        ("face_7.svg", BowTie()),
    ];

    /// <summary>
    /// Side of the square that Fit centres into. The drawings never read it, so changing it
    /// rescales or moves finished art without redrawing any.
    /// </summary>
    const double Box = 55;

    /// <summary>Art drawn on a w x h grid, centred in the square box; scaled down (keeping a 1-unit margin) only if it is larger.</summary>
    static string Fit(double w, double h, string defs, string body)
    {
        // The tighter of the two side limits wins, so art keeps its proportions, and the 1 stops
        // small art from being enlarged. Rainbow at 70 x 50 gives min(1, 53/70, 53/50) = 0.757,
        // while Star at 50 x 50 stays at 1. Both w and h are divisors and must be above zero.
        double s = Math.Min(1, Math.Min((Box - 2) / w, (Box - 2) / h));
        string scale = s < 1 ? $" scale({F(s)})" : "";
        // SVG applies the rightmost transform first, so points are scaled and then moved in box
        // units; that is why the offsets use w * s and not w. For 70 x 50 they are (55 - 53) / 2 =
        // 1 and (55 - 37.86) / 2 = 8.57.
        return Deco.Doc(Box, Box, defs, $"<g transform=\"translate({F((Box - w * s) / 2)} {F((Box - h * s) / 2)}){scale}\">\n{body}</g>\n");
    }

    /// <summary>Shadow, then white rim, both cut from the silhouette elements, then the art.</summary>
    public static string Sticker(double w, double h, string defs, string silhouette, string art, double rim = 5.5) =>
        Fit(w, h, defs,
            $"<g transform=\"translate(0 1.4)\" fill=\"#5E3B6E\" stroke=\"#5E3B6E\" stroke-width=\"{F(rim)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\" opacity=\"0.16\">\n{silhouette}</g>\n" +
            $"<g fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"{F(rim)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">\n{silhouette}</g>\n" +
            art);

    static string HeartBlush()
    {
        // One path string serves as art and silhouette, so reshaping the heart here carries its
        // rim and shadow along.
        string heart = Deco.HeartD(25, 22, 40, 34);
        // The first argument is the id that url(#h) refers to below. Ids need to be unique only
        // within one drawing, since each becomes its own document.
        var defs = GradientText.Radial("h", 0.42, 0.4, 0.65, "0 #FFC4DC", "0.6 #FF8CBC", "1 #FF5FA2");
        var art = $"<path d=\"{heart}\" fill=\"url(#h)\" stroke=\"#E84A90\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{Deco.HeartD(25, 23, 24, 20)}\" fill=\"#FFFFFF\" opacity=\"0.22\"/>\n" +
                  Deco.Shine(14.5, 14, 4.2, 2.6, 0.9, -35) + Deco.Shine(20, 10.5, 1.6, 1.2, 0.85) +
                  Deco.Sparkle(36, 26, 4.5, "#FFFFFF", 0.95);
        // The default rim of 5.5 is a stroke centred on the silhouette's edge, so 2.75 lies
        // outside it. The art's own outline of 2 covers the first 1, which leaves about 1.75 of
        // white showing.
        return Sticker(50, 42, defs, $"<path d=\"{heart}\"/>\n", art);
    }

    static string Star()
    {
        string star = Deco.StarD(25, 27, 20, 10.5);
        var defs = GradientText.Radial("s", 0.4, 0.38, 0.7, "0 #FFF3A8", "0.55 #FFDD55", "1 #FFB830");
        // The face is mirrored about x = 25: eyes at 20.5 and 29.5, cheeks at 17.5 and 32.5. The
        // eye glints are not mirrored; both sit 0.5 right and 0.7 up, as if lit from one side.
        var art = $"<path d=\"{star}\" fill=\"url(#s)\" stroke=\"#E39A1A\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
                  Deco.Shine(19, 18, 2.6, 1.6, 0.9, -30) +
                  "<circle cx=\"20.5\" cy=\"28\" r=\"1.8\" fill=\"#6B4220\"/><circle cx=\"29.5\" cy=\"28\" r=\"1.8\" fill=\"#6B4220\"/>\n" +
                  "<circle cx=\"21\" cy=\"27.3\" r=\"0.6\" fill=\"#FFFFFF\"/><circle cx=\"30\" cy=\"27.3\" r=\"0.6\" fill=\"#FFFFFF\"/>\n" +
                  "<path d=\"M23,31 Q25,33.4 27,31\" fill=\"none\" stroke=\"#6B4220\" stroke-width=\"1.3\" stroke-linecap=\"round\"/>\n" +
                  "<ellipse cx=\"17.5\" cy=\"31\" rx=\"2.2\" ry=\"1.3\" fill=\"#FF8C9E\" opacity=\"0.7\"/><ellipse cx=\"32.5\" cy=\"31\" rx=\"2.2\" ry=\"1.3\" fill=\"#FF8C9E\" opacity=\"0.7\"/>\n";
        return Sticker(50, 50, defs, $"<path d=\"{star}\"/>\n", art);
    }

    static string Rainbow()
    {
        // Shared centre of the arcs, with cy as the baseline their feet stand on. The clouds take
        // 37 as a literal, so moving cy means moving them too.
        const double cx = 35, cy = 37;
        string[] bands = ["#FF6B7A", "#FFA24D", "#FFD84D", "#6FD98C", "#5DB6F5", "#A98BF5"];
        // Upper half circle from the left foot to the right one; sweep flag 1 takes it over the
        // top. Arc(26.5) runs from 8.5,37 to 61.5,37.
        string Arc(double r) => $"M{F(cx - r)},{F(cy)} A{F(r)},{F(r)} 0 0 1 {F(cx + r)},{F(cy)}";
        // Carries no paint of its own, so the same shapes take the shadow or rim colour in the
        // silhouette and the blue outline in the art. It spans x - 11 to x + 11.
        string Cloud(double x, double y) =>
            $"<circle cx=\"{F(x - 6)}\" cy=\"{F(y + 1)}\" r=\"5\"/><circle cx=\"{F(x + 0.5)}\" cy=\"{F(y - 2.5)}\" r=\"6.5\"/><circle cx=\"{F(x + 6.5)}\" cy=\"{F(y + 1.5)}\" r=\"4.5\"/>" +
            $"<rect x=\"{F(x - 10)}\" y=\"{F(y)}\" width=\"20\" height=\"6.5\" rx=\"3.2\"/>\n";
        // A half ring: over the outer arc, in along the baseline, then back under the inner arc
        // with sweep flag 0. Leaving the middle out lets the rim follow the arch's opening instead
        // of filling it.
        string silhouette = $"<path d=\"{Arc(29.2)} L{F(cx + 5.8)},{F(cy)} A5.8,5.8 0 0 0 {F(cx - 5.8)},{F(cy)} Z\"/>\n" + Cloud(14, 37) + Cloud(56, 37);
        var art = new StringBuilder();
        // Bands run from the outside in, with radii 26.5, 22.3, 18.1 and so on down to 5.5. Each
        // stroke is 4.6 wide but the step is 4.2, so neighbours overlap by 0.4 and no gap shows
        // between colours.
        for (int i = 0; i < bands.Length; i++)
        {
            art.Append($"<path d=\"{Arc(26.5 - i * 4.2)}\" fill=\"none\" stroke=\"{bands[i]}\" stroke-width=\"4.6\"/>\n");
        }

        art.Append($"<path d=\"{Arc(29)} M{F(cx - 5.9)},{F(cy)} A5.9,5.9 0 0 1 {F(cx + 5.9)},{F(cy)}\" fill=\"none\" stroke=\"#C0577E\" stroke-width=\"1.2\" opacity=\"0.5\"/>\n");
        art.Append($"<path d=\"M{F(cx - 22)},{F(cy - 12)} A24,24 0 0 1 {F(cx - 8)},{F(cy - 23)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        // Drawn after the bands so that the clouds cover their outer feet. The two centres lie 21
        // either side of cx.
        foreach (var x in new[] { 14.0, 56.0 })
        {
            art.Append($"<g fill=\"#FFFFFF\" stroke=\"#B8C8E8\" stroke-width=\"1.6\">\n{Cloud(x, 37)}</g>\n");
            // Repeats the cloud at y = 37, shrunk by 0.8, half the 1.6 outline, to paint out the
            // lines where its parts cross and leave only the outer contour. The radii 5, 6.5 and
            // 4.5 become 4.2, 5.7 and 3.7. These numbers are written out, so a change to Cloud
            // must be repeated here.
            art.Append($"<g fill=\"#FFFFFF\">\n<circle cx=\"{F(x - 6)}\" cy=\"{F(38)}\" r=\"4.2\"/><circle cx=\"{F(x + 0.5)}\" cy=\"{F(34.5)}\" r=\"5.7\"/><circle cx=\"{F(x + 6.5)}\" cy=\"{F(38.5)}\" r=\"3.7\"/><rect x=\"{F(x - 9.2)}\" y=\"37.8\" width=\"18.4\" height=\"4.9\" rx=\"2.4\"/>\n</g>\n");
            art.Append($"<ellipse cx=\"{F(x - 1)}\" cy=\"40\" rx=\"6\" ry=\"1.6\" fill=\"#D7E2F5\" opacity=\"0.8\"/>\n");
        }

        // No gradients are used, hence the empty definitions. The clouds reach x = 3 and 67, so
        // with 2.75 of rim the art runs from 0.25 to 69.75 and just fits the 70-wide grid.
        return Sticker(70, 50, "", silhouette, art.ToString());
    }

    static string Flower()
    {
        var defs = GradientText.Radial("p", 0.5, 0.75, 0.7, "0 #F3E8FF", "0.5 #CBA8FF", "1 #A77BF5");
        string petals = "";
        string silhouette = "";
        // Art and silhouette grow in the same loop, so each petal has a matching rim. The two
        // ellipses must keep the same geometry; only the paint differs.
        for (int i = 0; i < 5; i++)
        {
            double a = i * 72;
            // The petal is drawn pointing up and turned about 25,25.5, the flower's centre, in
            // steps of 72 degrees. Its gradient turns with it, so the shading stays the same
            // relative to the centre.
            petals += $"<ellipse cx=\"25\" cy=\"14.8\" rx=\"8.6\" ry=\"10.2\" fill=\"url(#p)\" stroke=\"#8A5AD8\" stroke-width=\"1.8\" transform=\"rotate({F(a)} 25 25.5)\"/>\n";
            silhouette += $"<ellipse cx=\"25\" cy=\"14.8\" rx=\"8.6\" ry=\"10.2\" transform=\"rotate({F(a)} 25 25.5)\"/>\n";
        }

        // The centre disc follows the petals to hide where they meet: each inner tip stops at y =
        // 25, only 0.5 from the pivot, well inside the radius of 7.
        var art = petals +
                  "<circle cx=\"25\" cy=\"25.5\" r=\"7\" fill=\"#FFD54A\" stroke=\"#E5A623\" stroke-width=\"1.8\"/>\n" +
                  "<circle cx=\"22.5\" cy=\"24\" r=\"1.1\" fill=\"#E5A623\"/><circle cx=\"27.5\" cy=\"24\" r=\"1.1\" fill=\"#E5A623\"/><circle cx=\"25\" cy=\"28\" r=\"1.1\" fill=\"#E5A623\"/>\n" +
                  Deco.Shine(22.5, 22.5, 1.8, 1.2, 0.9) +
                  Deco.Shine(20, 9.5, 2.4, 1.4, 0.7, -20) + Deco.Shine(36.5, 17, 2.2, 1.3, 0.6, 50);
        return Sticker(50, 50, defs, silhouette, art);
    }

    static string Ladybug()
    {
        var defs = GradientText.Radial("b", 0.38, 0.35, 0.75, "0 #FF8A8A", "0.55 #FF4F5E", "1 #E0303F");
        // The feelers are open curves, so fill="none" overrides the group's fill and leaves just
        // the rim stroke. Their round tips need no entry: the rim's round cap reaches 2.75 from
        // the end point, past the tip's radius of 1.8.
        string silhouette =
            "<circle cx=\"22.5\" cy=\"13\" r=\"7.5\"/><circle cx=\"22.5\" cy=\"26\" r=\"14.5\"/>\n" +
            "<path d=\"M19,8 Q16,3 12,4.5 M26,8 Q29,3 33,4.5\" fill=\"none\"/>\n";
        // The body covers the lower part of the head, whose circle reaches y = 20.5 while the body
        // starts at 11.5. The eyes sit across that edge and so must come after the body.
        var art =
            "<path d=\"M19,8 Q16,3 12,4.5 M26,8 Q29,3 33,4.5\" fill=\"none\" stroke=\"#3D3450\" stroke-width=\"1.6\" stroke-linecap=\"round\"/>\n" +
            "<circle cx=\"12\" cy=\"4.5\" r=\"1.8\" fill=\"#3D3450\"/><circle cx=\"33\" cy=\"4.5\" r=\"1.8\" fill=\"#3D3450\"/>\n" +
            "<circle cx=\"22.5\" cy=\"13\" r=\"7.5\" fill=\"#3D3450\"/>\n" +
            "<circle cx=\"22.5\" cy=\"26\" r=\"14.5\" fill=\"url(#b)\" stroke=\"#C2283A\" stroke-width=\"2\"/>\n" +
            "<path d=\"M22.5,12.5 L22.5,40.5\" stroke=\"#3D3450\" stroke-width=\"1.8\" stroke-linecap=\"round\"/>\n" +
            "<path d=\"M11,16.5 Q22.5,10 34,16.5\" fill=\"none\" stroke=\"#3D3450\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n" +
            "<g fill=\"#3D3450\"><circle cx=\"15\" cy=\"22\" r=\"3.1\"/><circle cx=\"30\" cy=\"22\" r=\"3.1\"/><circle cx=\"14\" cy=\"31.5\" r=\"2.5\"/><circle cx=\"31\" cy=\"31.5\" r=\"2.5\"/><circle cx=\"19.5\" cy=\"36.5\" r=\"1.8\"/><circle cx=\"25.5\" cy=\"36.5\" r=\"1.8\"/></g>\n" +
            "<circle cx=\"19.6\" cy=\"12.2\" r=\"1.7\" fill=\"#FFFFFF\"/><circle cx=\"25.4\" cy=\"12.2\" r=\"1.7\" fill=\"#FFFFFF\"/>\n" +
            "<circle cx=\"19.9\" cy=\"12.6\" r=\"0.8\" fill=\"#3D3450\"/><circle cx=\"25.7\" cy=\"12.6\" r=\"0.8\" fill=\"#3D3450\"/>\n" +
            Deco.Shine(16, 20, 2.6, 1.5, 0.6, -40) + Deco.Shine(13.5, 26.5, 1.4, 2.6, 0.5, 15);
        return Sticker(45, 45, defs, silhouette, art);
    }

    static string Strawberry()
    {
        string berry = "M20,15 C31,13 37,20 36,29 C35,38 27,46.5 20,46.5 C13,46.5 5,38 4,29 C3,20 9,13 20,15 Z";
        string calyx = Deco.StarD(20, 14.5, 9.5, 3.6, 5, 180);
        var defs = GradientText.Radial("r", 0.38, 0.35, 0.75, "0 #FF9AA5", "0.55 #FF4F63", "1 #E2334C");
        // The stem is an open curve and is stroked only, while berry and calyx reuse the art's own
        // paths.
        string silhouette = $"<path d=\"{berry}\"/><path d=\"{calyx}\"/><path d=\"M20,9 Q21,5 24,3.5\" fill=\"none\"/>\n";
        var seeds = new StringBuilder();
        // Rows of 3, 4, 3 and 2 seeds follow the berry's taper, each row mirrored about x = 20.
        foreach (var (x, y) in new[] { (13.0, 22.0), (20.0, 21.0), (27.0, 22.0), (9.5, 29.0), (16.5, 29.0), (23.5, 29.0), (30.5, 29.0), (13.0, 36.0), (20.0, 36.5), (27.0, 36.0), (17.0, 42.0), (23.0, 42.0) })
        {
            seeds.Append($"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"1\" ry=\"1.5\" fill=\"#FFE27A\" stroke=\"#E3A62A\" stroke-width=\"0.5\"/>\n");
        }

        // The calyx comes after the seeds and shine so that its leaves lie on top of the berry,
        // and the stem is laid over the calyx.
        var art = $"<path d=\"{berry}\" fill=\"url(#r)\" stroke=\"#C92A45\" stroke-width=\"2\"/>\n" + seeds +
                  Deco.Shine(11, 22.5, 2, 3.6, 0.6, 20) +
                  $"<path d=\"{calyx}\" fill=\"#6FD08A\" stroke=\"#3FA862\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                  "<path d=\"M20,10 Q21,5.5 24,4\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n";
        return Sticker(40, 50, defs, silhouette, art);
    }

    static string SparkleCluster()
    {
        var big = Deco.SparkleD(22, 31, 18, 0.24);
        var mid = Deco.SparkleD(42, 15, 9.5, 0.26);
        var small = Deco.SparkleD(44, 43, 6.5, 0.28);
        var defs =
            GradientText.Radial("g", 0.45, 0.45, 0.6, "0 #FFF6B8", "0.5 #FFD84D", "1 #FFB02E") +
            GradientText.Radial("k", 0.45, 0.45, 0.6, "0 #FFD6EA", "1 #FF6FB2") +
            GradientText.Radial("a", 0.45, 0.45, 0.6, "0 #D8F6FF", "1 #54C6F0");
        var art = $"<path d=\"{big}\" fill=\"url(#g)\" stroke=\"#E59B1C\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{mid}\" fill=\"url(#k)\" stroke=\"#E24C98\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{small}\" fill=\"url(#a)\" stroke=\"#2FA6D6\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n" +
                  Deco.Shine(19.5, 27.5, 2.2, 1.5, 0.9, -30) + Deco.Shine(40.5, 13.5, 1.2, 0.8, 0.9) +
                  "<circle cx=\"8\" cy=\"9\" r=\"2.3\" fill=\"#FFD84D\" stroke=\"#E59B1C\" stroke-width=\"1\"/><circle cx=\"30\" cy=\"6\" r=\"1.7\" fill=\"#FF8CC4\"/>\n";
        // Repeats the two loose dots as well as the sparkles, so each piece gets its own rim. A
        // dot moved in the art has to be moved here too.
        string silhouette = $"<path d=\"{big}\"/><path d=\"{mid}\"/><path d=\"{small}\"/><circle cx=\"8\" cy=\"9\" r=\"2.3\"/><circle cx=\"30\" cy=\"6\" r=\"1.7\"/>\n";
        // Passes a rim of 5 in place of the default. The 55-wide grid exceeds the 53 that Fit
        // allows, so everything shrinks by 53/55 and the rim ends up about 4.8 wide.
        return Sticker(55, 55, defs, silhouette, art, 5);
    }

    static string BowTie()
    {
        const string blue = "#5BB8F5", deep = "#3A93D8";
        // The two wings mirror each other about x = 35, so a point at x on one side is at 70 - x
        // on the other: 33 pairs with 37, and 3 with 67. The dots and creases below keep the same
        // rule.
        string left = "M33,17 C24,10 14,4 8,6 C3,8 3,14 3,20 C3,26 3,32 8,34 C14,36 24,30 33,23 Z";
        string right = "M37,17 C46,10 56,4 62,6 C67,8 67,14 67,20 C67,26 67,32 62,34 C56,36 46,30 37,23 Z";
        var defs = GradientText.Linear("w", 0, 0, 0, 1, $"0 {Rgb.Light(blue, 0.25)}", $"1 {deep}");
        var body = new StringBuilder();
        // Supplies the shadow that Sticker would otherwise add. It has to be first, so that the
        // wings cover all but its lower edge.
        body.Append($"<g transform=\"translate(0 1.5)\" fill=\"#24466E\" opacity=\"0.18\"><path d=\"{left}\"/><path d=\"{right}\"/></g>\n");
        body.Append($"<path d=\"{left}\" fill=\"url(#w)\" stroke=\"{Rgb.Dark(deep, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{right}\" fill=\"url(#w)\" stroke=\"{Rgb.Dark(deep, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
        body.Append("<g fill=\"#FFFFFF\" opacity=\"0.95\">");
        foreach (var (x, y) in new[] { (10.0, 12.0), (19.0, 15.0), (9.0, 22.0), (17.0, 25.0), (10.0, 30.0), (26.0, 19.0), (60.0, 12.0), (51.0, 15.0), (61.0, 22.0), (53.0, 25.0), (60.0, 30.0), (44.0, 19.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"1.9\"/>");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"M26,16 Q22,20 26,25 M44,16 Q48,20 44,25\" fill=\"none\" stroke=\"{Rgb.Dark(deep, 0.12)}\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        body.Append(Deco.Shine(8, 10, 2.4, 1.3, 0.8, -40));
        // The knot spans x = 28.5 to 41.5 and is drawn late to cover the wings' inner ends at 33
        // and 37.
        body.Append($"<rect x=\"28.5\" y=\"12\" width=\"13\" height=\"17\" rx=\"5\" fill=\"{deep}\" stroke=\"{Rgb.Dark(deep, 0.14)}\" stroke-width=\"2\"/>\n");
        body.Append(Deco.Shine(32.5, 16, 1.8, 1.2, 0.75));
        return Fit(70, 40, defs, body.ToString());
    }
}
