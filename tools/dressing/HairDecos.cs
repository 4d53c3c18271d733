/*
 * Builds eight hair ornaments as SVG text and hands them out as pairs of file name and document.
 * All calls one private builder per ornament; the builders share no state and can run in any
 * order. Each builder starts its body with Shadow, appends shapes from back to front, and wraps
 * gradients and body with Deco.Doc at 55 x 45. SVG paints in document order, so the order of the
 * Append calls decides what covers what. Gradient ids such as b or s only have to be unique inside
 * one document, and each url(#id) must match an id in the same builder's defs.
 */
using System.Text;
using static Num;

/// <summary>Hair decorations, 0.55 x 0.45 world units (viewBox 55 x 45), pivot centre.</summary>
static class HairDecos
{
    /// <summary>
    /// The collection expression runs the eight builders when All is called, not while the result
    /// is enumerated. The number in a file name is tied to its design only by this list, so
    /// swapping two entries changes which picture a name holds.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("hairdeco_0.svg", BigBow()),
        ("hairdeco_1.svg", FlowerClip()),
        ("hairdeco_2.svg", StarPin()),
        ("hairdeco_3.svg", Butterfly()),
        ("hairdeco_4.svg", CherryClip()),
        ("hairdeco_5.svg", CrownPin()),
        ("hairdeco_6.svg", HeartBarrette()),
        ("hairdeco_7.svg", PearlBand()),
    ];

    /// <summary>Soft contact shadow under an ornament so it sits on the hair rather than floating.</summary>
    static string Shadow(string shapes) =>
        $"<g transform=\"translate(0 1.4)\" fill=\"#4A2D55\" opacity=\"0.16\">\n{shapes}</g>\n";

    /// <summary>
    /// The right-hand shapes are the left-hand ones with x replaced by 55 - x; tail point 14,40
    /// becomes 41,40. Edit both sides together to keep the bow symmetric about x = 27.5.
    /// </summary>
    static string BigBow()
    {
        const string red = "#FF4F7B", deep = "#D92E5E";
        string loopL = "M27.5,20 C20,6 4,2 3,14 C2,24 8,32 27.5,24 Z";
        string loopR = "M27.5,20 C35,6 51,2 52,14 C53,24 47,32 27.5,24 Z";
        string tailL = "M25,24 L14,40 L19.5,38.5 L21,43 L30,25 Z";
        string tailR = "M30,24 L41,40 L35.5,38.5 L34,43 L25,25 Z";
        var defs = GradientText.Linear("b", 0, 0, 0, 1, "0 #FF8AA8", $"1 {red}");
        // These paths carry no fill, so they inherit the group's colour. Group opacity is applied
        // to the flattened group, so places where loops and tails overlap do not get darker.
        var body = new StringBuilder(Shadow($"<path d=\"{loopL}\"/><path d=\"{loopR}\"/><path d=\"{tailL}\"/><path d=\"{tailR}\"/>"));
        // Tails come first so that the loops lie over them where they meet.
        foreach (var d in new[] { tailL, tailR, loopL, loopR })
        {
            body.Append($"<path d=\"{d}\" fill=\"url(#b)\" stroke=\"{deep}\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        }

        body.Append("<g fill=\"#FFFFFF\" opacity=\"0.9\"><circle cx=\"10\" cy=\"12\" r=\"1.8\"/><circle cx=\"17\" cy=\"19\" r=\"1.6\"/><circle cx=\"9\" cy=\"22\" r=\"1.5\"/><circle cx=\"45\" cy=\"12\" r=\"1.8\"/><circle cx=\"38\" cy=\"19\" r=\"1.6\"/><circle cx=\"46\" cy=\"22\" r=\"1.5\"/><circle cx=\"21\" cy=\"34\" r=\"1.2\"/><circle cx=\"34\" cy=\"34\" r=\"1.2\"/></g>\n");
        body.Append($"<path d=\"M8,9 Q12,6 17,9\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append($"<path d=\"M22,18 Q18,16 14,17 M33,18 Q37,16 41,17\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"1.2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        // The knot spans x 22.5 to 32.5 and y 15 to 27, which hides the point where the loops meet
        // at 27.5,20 and the tops of the tails at y 24 to 25. It has to follow them.
        body.Append($"<rect x=\"22.5\" y=\"15\" width=\"10\" height=\"12\" rx=\"4\" fill=\"{red}\" stroke=\"{deep}\" stroke-width=\"1.8\"/>\n");
        body.Append(Deco.Shine(25.5, 18, 1.6, 1.1, 0.8));
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string FlowerClip()
    {
        // This petal call repeats the geometry of the white ring further down, so change both
        // together. It passes the shadow colour itself because a shape with its own fill ignores
        // the one set on the group; the plain bar inherits it.
        var body = new StringBuilder(Shadow(Deco.Petals(27.5, 21, 8, 10, 5.2, 8.5, "#4A2D55", "#4A2D55", 1.4, 0) + "<rect x=\"4\" y=\"30\" width=\"47\" height=\"8\" rx=\"4\"/>"));
        body.Append("<rect x=\"4\" y=\"30\" width=\"47\" height=\"8\" rx=\"4\" fill=\"#FFD76A\" stroke=\"#D9A53A\" stroke-width=\"1.6\"/>\n");
        body.Append("<path d=\"M8,32.5 L46,32.5\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        // The two leaves mirror each other: their centres 10 and 45 add up to 55, and they turn by
        // opposite angles about those centres. They precede the petals so the flower lies over
        // them.
        body.Append("<ellipse cx=\"10\" cy=\"28\" rx=\"9\" ry=\"4.5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.5\" transform=\"rotate(-25 10 28)\"/>\n");
        body.Append("<ellipse cx=\"45\" cy=\"28\" rx=\"9\" ry=\"4.5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.5\" transform=\"rotate(25 45 28)\"/>\n");
        body.Append("<path d=\"M4,29 L14,27 M51,29 L41,27\" stroke=\"#4FAE70\" stroke-width=\"1\" stroke-linecap=\"round\"/>\n");
        body.Append(Deco.Petals(27.5, 21, 8, 10, 5.2, 8.5, "#FFFFFF", "#F2A7C6", 1.4, 0));
        // A second ring with the same centre and count but a shorter distance and smaller petals
        // tints the inner part of the white ones. It must come after the white ring and before the
        // yellow centre.
        body.Append(Deco.Petals(27.5, 21, 8, 7, 2.6, 4.5, "#FFE1EE", "#FFE1EE", 0.1, 0));
        body.Append("<circle cx=\"27.5\" cy=\"21\" r=\"6.2\" fill=\"#FFC93D\" stroke=\"#E39A1A\" stroke-width=\"1.5\"/>\n");
        body.Append("<circle cx=\"25.5\" cy=\"20\" r=\"0.9\" fill=\"#E39A1A\"/><circle cx=\"29.5\" cy=\"20\" r=\"0.9\" fill=\"#E39A1A\"/><circle cx=\"27.5\" cy=\"23.5\" r=\"0.9\" fill=\"#E39A1A\"/>\n");
        body.Append(Deco.Shine(25.5, 18.5, 1.8, 1.1, 0.9));
        return Deco.Doc(55, 45, "", body.ToString());
    }

    static string StarPin()
    {
        // Shared by the shadow and the filled star, so the two outlines cannot drift apart.
        string star = Deco.StarD(21, 21.5, 17.5, 8.5, 5, -12);
        var defs = GradientText.Radial("s", 0.4, 0.38, 0.7, "0 #FFF3A8", "0.55 #FFD84D", "1 #FFB02E") + GradientText.Linear("pin", 0, 0, 1, 1, "0 #F3E9FF", "1 #A99BC8");
        var body = new StringBuilder(Shadow($"<path d=\"{star}\"/><path d=\"M26,28 L52,40 L52,43 L24,32 Z\"/>"));
        // The pin is one open path stroked twice: 4.2 wide in the dark colour, then 2.2 wide with
        // the gradient, leaving (4.2 - 2.2) / 2 = 1 unit of dark edge on both sides. The two path
        // strings must stay identical. The star is drawn later and covers the pin's start at
        // 24,26.
        body.Append("<path d=\"M24,26 L51,37.5 Q54,39.5 51.5,41.5 L26,33\" fill=\"none\" stroke=\"#8C7FAE\" stroke-width=\"4.2\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M24,26 L51,37.5 Q54,39.5 51.5,41.5 L26,33\" fill=\"none\" stroke=\"url(#pin)\" stroke-width=\"2.2\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{star}\" fill=\"url(#s)\" stroke=\"#E39A1A\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        // Same centre, point count and angle as the big star at about half its radii (9 of 17.5,
        // 4.4 of 8.5), so the pale inner star lines up with the outer one.
        body.Append($"<path d=\"{Deco.StarD(21, 21.5, 9, 4.4, 5, -12)}\" fill=\"#FFFFFF\" opacity=\"0.35\"/>\n");
        body.Append(Deco.Shine(16, 15.5, 2.6, 1.5, 0.9, -35));
        // The twinkle sits clear of the star on the transparent ground, so its white fill gets a
        // yellow outline to stay visible on light backgrounds. Both calls need the same centre and
        // radius.
        body.Append(Deco.Sparkle(44, 10, 6, "#FFFFFF")).Append($"<path d=\"{Deco.SparkleD(44, 10, 6)}\" fill=\"none\" stroke=\"#FFC93D\" stroke-width=\"1\"/>\n");
        body.Append("<circle cx=\"50\" cy=\"22\" r=\"1.6\" fill=\"#FFD84D\"/>\n");
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string Butterfly()
    {
        // Only the left wings are written out; the right pair is a reflection. Both paths stop at
        // x = 27, so the reflected ones start at 28 and the body has to cover the gap.
        string upL = "M27,20 C22,6 12,1 5,4 C0,7 2,17 8,21 C13,24 21,23 27,21 Z";
        string loL = "M27,22 C20,24 10,28 9,35 C8,41 15,43 20,39 C24,36 26,30 27,24 Z";
        var defs = GradientText.Linear("up", 0, 0, 1, 1, "0 #9FD4FF", "1 #8C7BFF") + GradientText.Linear("lo", 0, 0, 1, 1, "0 #FFB8DA", "1 #FF7AB8");
        // The lower wing goes first so the upper one overlaps it. Spots and glint belong to the
        // half, so they are reflected along with the wings.
        string half = $"<path d=\"{loL}\" fill=\"url(#lo)\" stroke=\"#E0559B\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                      $"<path d=\"{upL}\" fill=\"url(#up)\" stroke=\"#6A58E0\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                      "<circle cx=\"12\" cy=\"11\" r=\"3.2\" fill=\"#FFFFFF\" opacity=\"0.85\"/><circle cx=\"19\" cy=\"16\" r=\"1.8\" fill=\"#FFFFFF\" opacity=\"0.8\"/><circle cx=\"16\" cy=\"34\" r=\"2.2\" fill=\"#FFFFFF\" opacity=\"0.85\"/>\n" +
                      "<path d=\"M7,8 Q10,5 14,5\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n";
        // The matrix maps x to 55 - x and keeps y: the spot at 12,11 reappears at 43,11. The 55 is
        // the document width, so the two must change together.
        string mirror = $"<g transform=\"matrix(-1 0 0 1 55 0)\">\n{half}</g>\n";
        // The reflection is nested inside the shadow group. The group's shift is vertical only, so
        // both halves drop by the same amount.
        var body = new StringBuilder(Shadow($"<path d=\"{upL}\"/><path d=\"{loL}\"/><g transform=\"matrix(-1 0 0 1 55 0)\"><path d=\"{upL}\"/><path d=\"{loL}\"/></g>"));
        body.Append(half).Append(mirror);
        // The antennae start at 26.5,12 and 28.5,12, inside the head circle that is drawn later
        // and hides their roots.
        body.Append("<path d=\"M26.5,12 Q24,5 20,4 M28.5,12 Q31,5 35,4\" fill=\"none\" stroke=\"#5A3C78\" stroke-width=\"1.3\" stroke-linecap=\"round\"/>\n");
        body.Append("<circle cx=\"20\" cy=\"4\" r=\"1.6\" fill=\"#5A3C78\"/><circle cx=\"35\" cy=\"4\" r=\"1.6\" fill=\"#5A3C78\"/>\n");
        // Reaching from x 24.5 to 30.5, the body covers the seam between the wing pairs.
        body.Append("<ellipse cx=\"27.5\" cy=\"23\" rx=\"3\" ry=\"11.5\" fill=\"#7A55A8\" stroke=\"#5A3C78\" stroke-width=\"1.3\"/>\n");
        body.Append("<circle cx=\"27.5\" cy=\"12.5\" r=\"3.6\" fill=\"#7A55A8\" stroke=\"#5A3C78\" stroke-width=\"1.3\"/>\n");
        body.Append(Deco.Shine(26.5, 18, 0.9, 3, 0.6));
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string CherryClip()
    {
        var defs = GradientText.Radial("c", 0.36, 0.32, 0.75, "0 #FF9AA5", "0.5 #FF3F5A", "1 #D12443");
        var body = new StringBuilder(Shadow("<circle cx=\"16\" cy=\"31\" r=\"11\"/><circle cx=\"39\" cy=\"31\" r=\"11\"/>"));
        // Both stems are stroked twice, 3.4 wide and then 1.4, which leaves a 1 unit darker edge
        // on either side. They end at y = 21, just below the cherries' top at 31 - 10.5 = 20.5, so
        // the cherries drawn later hide the ends.
        body.Append("<path d=\"M16,21 Q19,10 28,5 M39,21 Q36,11 28,5\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"3.4\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M16,21 Q19,10 28,5 M39,21 Q36,11 28,5\" fill=\"none\" stroke=\"#7ED69A\" stroke-width=\"1.4\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M28,5 C32,0 42,0 47,4 C42,9 33,9 28,5 Z\" fill=\"#7ED69A\" stroke=\"#3FA862\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M30,5 Q38,3.5 45,4\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"1\" stroke-linecap=\"round\"/>\n");
        foreach (var x in new[] { 16.0, 39.0 })
        {
            // Computed numbers go through F, because plain interpolation of a double follows the
            // current culture and a decimal comma would break the SVG.
            body.Append($"<circle cx=\"{F(x)}\" cy=\"31\" r=\"10.5\" fill=\"url(#c)\" stroke=\"#B81E3A\" stroke-width=\"1.8\"/>\n");
            // The dimple is placed relative to the cherry's centre: for x = 16 it runs from 13.5
            // to 18.5, just under the stem.
            body.Append($"<path d=\"M{F(x - 2.5)},22 Q{F(x)},24 {F(x + 2.5)},22\" fill=\"none\" stroke=\"#B81E3A\" stroke-width=\"1.2\" stroke-linecap=\"round\"/>\n");
            body.Append(Deco.Shine(x - 4, 27, 2.6, 1.6, 0.9, -35)).Append(Deco.Shine(x + 4.5, 36, 1, 1, 0.6));
        }

        // Drawn last to cover 28,5, where both stems and the leaf meet.
        body.Append("<circle cx=\"28\" cy=\"5\" r=\"2.6\" fill=\"#FF8CC4\" stroke=\"#E0559B\" stroke-width=\"1.2\"/>\n");
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string CrownPin()
    {
        string crown = "M7,36 L5,14 L17,24 L27.5,8 L38,24 L50,14 L48,36 Z";
        var defs = GradientText.Linear("g", 0, 0, 0, 1, "0 #FFF0A0", "0.5 #FFD24D", "1 #F0A52A");
        var body = new StringBuilder(Shadow($"<path d=\"{crown}\"/><rect x=\"5\" y=\"32\" width=\"45\" height=\"9\" rx=\"3\"/>"));
        body.Append($"<path d=\"{crown}\" fill=\"url(#g)\" stroke=\"#D08A1A\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M9,31 L8,20 L16,27 M46,31 L47,20 L39,27\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.3\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.6\"/>\n");
        // The band covers y 32 to 41 and so hides the crown's bottom edge at y = 36.
        body.Append("<rect x=\"5\" y=\"32\" width=\"45\" height=\"9\" rx=\"3\" fill=\"#FFD24D\" stroke=\"#D08A1A\" stroke-width=\"1.8\"/>\n");
        body.Append("<path d=\"M8,34.5 L47,34.5\" stroke=\"#FFFFFF\" stroke-width=\"1.2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        // Each pearl is centred 2 units above a crown tip (tip 27.5,8 and pearl 27.5,6). The radii
        // are larger than 2, so the pearls hide the sharp points; moving a tip means moving its
        // pearl.
        foreach (var (x, y, r) in new[] { (5.0, 12.0, 3.2), (27.5, 6.0, 3.6), (50.0, 12.0, 3.2) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#FFF6FA\" stroke=\"#D9B9C9\" stroke-width=\"1.2\"/>\n");
            // Offset and size scale with the pearl. For r = 3.2 the glint sits 0.96 up and left of
            // the centre and measures 1.12 by 0.8.
            body.Append(Deco.Shine(x - r * 0.3, y - r * 0.3, r * 0.35, r * 0.25, 0.95));
        }

        body.Append("<path d=\"M27.5,20 L32,25.5 L27.5,31 L23,25.5 Z\" fill=\"#FF6FB2\" stroke=\"#D9408A\" stroke-width=\"1.3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M27.5,21.5 L25,25.5 L27.5,25.5 Z\" fill=\"#FFFFFF\" opacity=\"0.6\"/>\n");
        body.Append("<circle cx=\"14\" cy=\"36.5\" r=\"2.6\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1\"/><circle cx=\"41\" cy=\"36.5\" r=\"2.6\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1\"/>\n");
        body.Append("<circle cx=\"27.5\" cy=\"36.5\" r=\"2.6\" fill=\"#FF6FB2\" stroke=\"#D9408A\" stroke-width=\"1\"/>\n");
        // The glints lie 0.7 up and left of the three band jewels, so they have to move with them.
        body.Append(Deco.Shine(13.3, 35.8, 0.9, 0.6, 0.9)).Append(Deco.Shine(40.3, 35.8, 0.9, 0.6, 0.9)).Append(Deco.Shine(26.8, 35.8, 0.9, 0.6, 0.9));
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string HeartBarrette()
    {
        string heart = Deco.HeartD(27.5, 21, 30, 28);
        var defs = GradientText.Linear("bar", 0, 0, 0, 1, "0 #E6D4FF", "1 #B58CF5") + GradientText.Radial("h", 0.4, 0.38, 0.7, "0 #FF9AA8", "0.55 #FF4F5E", "1 #D9263A");
        var body = new StringBuilder(Shadow($"<rect x=\"2\" y=\"16\" width=\"51\" height=\"12\" rx=\"6\"/><path d=\"{heart}\"/>"));
        body.Append("<rect x=\"2\" y=\"16\" width=\"51\" height=\"12\" rx=\"6\" fill=\"url(#bar)\" stroke=\"#8E62D8\" stroke-width=\"1.6\"/>\n");
        body.Append("<path d=\"M6,19.5 L49,19.5\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        foreach (var x in new[] { 6.5, 48.5 })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"22\" r=\"2.4\" fill=\"#FFF6FA\" stroke=\"#C9AEE6\" stroke-width=\"0.9\"/>\n");
        }

        // The small hearts at 13 and 42 mirror each other about x = 27.5. They are drawn before
        // the centre heart, so the big heart and its rim lie on top wherever they meet.
        body.Append($"<path d=\"{Deco.HeartD(13, 22.5, 7, 6.5)}\" fill=\"#FF9ED0\" stroke=\"#E0559B\" stroke-width=\"0.9\"/>\n<path d=\"{Deco.HeartD(42, 22.5, 7, 6.5)}\" fill=\"#FF9ED0\" stroke=\"#E0559B\" stroke-width=\"0.9\"/>\n");
        // The same outline is painted white with a 4 wide stroke, then in colour with a 1.8 wide
        // one. The difference, (4 - 1.8) / 2 = 1.1 units, remains as a white rim separating the
        // heart from the bar.
        body.Append($"<path d=\"{heart}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{heart}\" fill=\"url(#h)\" stroke=\"#C21E34\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        body.Append(Deco.Shine(20.5, 13.5, 3, 1.8, 0.9, -35)).Append(Deco.Shine(24.5, 11, 1, 0.8, 0.85));
        return Deco.Doc(55, 45, defs, body.ToString());
    }

    static string PearlBand()
    {
        var defs = GradientText.Linear("band", 0, 0, 0, 1, "0 #FFD6EA", "1 #F29AC4") + GradientText.Radial("p", 0.35, 0.3, 0.75, "0 #FFFFFF", "0.55 #FBF1F6", "1 #DCC6E6");
        var body = new StringBuilder(Shadow("<path d=\"M3,38 Q27.5,6 52,38 L47,41 Q27.5,16 8,41 Z\"/>"));
        body.Append("<path d=\"M3,38 Q27.5,6 52,38 L47,41 Q27.5,16 8,41 Z\" fill=\"url(#band)\" stroke=\"#D9749F\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        // T is the position along the curve from left to right, R the radius. The T values pair up
        // around 0.5 (0.06 with 0.94), which keeps the row symmetric. Pearls are painted left to
        // right, so the centre one overlaps its left neighbour and is overlapped by its right one.
        var pearls = new (double T, double R)[] { (0.06, 3.2), (0.19, 3.8), (0.33, 4.4), (0.5, 5.6), (0.67, 4.4), (0.81, 3.8), (0.94, 3.2) };
        foreach (var (t, r) in pearls)
        {
            // Quadratic Bezier from 5.5,37 through control 27.5,10 to 49.5,37. The control lies
            // halfway in x, so x reduces to 5.5 + 44t.
            double x = (1 - t) * (1 - t) * 5.5 + 2 * (1 - t) * t * 27.5 + t * t * 49.5;
            // The final - 2 lifts the whole row. At t = 0.5 this gives 9.25 + 5 + 9.25 - 2 = 21.5,
            // just above the band's upper edge, which is at y = 22 there.
            double y = (1 - t) * (1 - t) * 37 + 2 * (1 - t) * t * 10 + t * t * 37 - 2;
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"url(#p)\" stroke=\"#BFA2CF\" stroke-width=\"1\"/>\n");
            body.Append(Deco.Shine(x - r * 0.35, y - r * 0.35, r * 0.32, r * 0.22, 0.95));
        }

        body.Append(Deco.Sparkle(43, 12, 4, "#FFFFFF")).Append($"<path d=\"{Deco.SparkleD(43, 12, 4)}\" fill=\"none\" stroke=\"#E0A8C8\" stroke-width=\"0.8\"/>\n");
        return Deco.Doc(55, 45, defs, body.ToString());
    }
}
