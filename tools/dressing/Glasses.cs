/*
 * Builds the glasses as SVG text, pairing each file name with a finished document. Each method
 * draws straight onto the 190 x 80 grid and wraps its parts with Deco.Doc, with no fitting step,
 * so coordinates are final. Pair runs a lens drawing at both lens centres, Glint adds the
 * reflections, and Bridge joins the frames; CatEye mirrors a finished left lens instead. Frames
 * get their dark edge from a wide stroke with a narrower coloured one on top, so the two must stay
 * in that order.
 */
using System.Text;
using static Num;

/// <summary>
/// Glasses, 1.9 x 0.8 world units (viewBox 190 x 80), pivot centre; lens centres at (37.5, 40) and (152.5, 40),
/// which are the kitty's eye centres when the picture's centre sits midway between the eyes.
/// Lenses are tinted but translucent so the eyes show through.
/// </summary>
static class Glasses
{
    /// <summary>
    /// The centres are mirrored about x = 95, as 37.5 + 152.5 = 190. Bridge paths and CatEye's lens
    /// hold their own numbers, so changing these constants does not move them.
    /// </summary>
    const double Lx = 37.5, Rx = 152.5, Cy = 40;

    /// <summary>
    /// All the pictures are built on each call, and the number in the name follows the row order.
    /// </summary>
    public static IEnumerable<(string, string)> All() =>
    [
        ("glasses_0.svg", Heart()),
        ("glasses_1.svg", RoundGold()),
        ("glasses_2.svg", PartyStar()),
        ("glasses_3.svg", CatEye()),
        ("glasses_4.svg", Goggles()),
        ("glasses_5.svg", Nerdy()),
    ];

    /// <summary>The same lens shape around both lens centres.</summary>
    static string Pair(Func<double, string> lensAt) => lensAt(Lx) + lensAt(Rx);

    /// <summary>The nose bridge, drawn over the frames so its ends never show through a lens.</summary>
    static string Bridge(string d, string outline, string fill, double width) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{outline}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\"/>\n" +
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{fill}\" stroke-width=\"{F(width - 3)}\" stroke-linecap=\"round\"/>\n";

    /// <summary>Two diagonal glints across a lens.</summary>
    static string Glint(double cx, double cy, double r) =>
        $"<path d=\"M{F(cx - r * 0.55)},{F(cy - r * 0.05)} L{F(cx - r * 0.05)},{F(cy - r * 0.55)}\" stroke=\"#FFFFFF\" stroke-width=\"{F(r * 0.16)}\" stroke-linecap=\"round\" opacity=\"0.75\"/>\n" +
        $"<path d=\"M{F(cx - r * 0.42)},{F(cy + r * 0.22)} L{F(cx + r * 0.2)},{F(cy - r * 0.4)}\" stroke=\"#FFFFFF\" stroke-width=\"{F(r * 0.08)}\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n";

    /// <summary>
    /// Bridge, used here and in other frames, strokes one path twice, the second time 3 narrower:
    /// 7.5 then 4.5 leaves 1.5 of dark edge on each side. Its width must therefore stay above 3.
    /// </summary>
    static string Heart()
    {
        var defs = GradientText.Linear("fr", 0, 0, 0, 1, "0 #FF8CC4", "1 #F0509A") + GradientText.Linear("ln", 0, 0, 0, 1, "0 #FFB3D6", "1 #FF5FA2");
        // Builds the same heart for tint and frame. Its y argument is a literal 42, not Cy.
        string H(double x) => Deco.HeartD(x, 42, 64, 60);
        // The first path carries both the tint and the 8-wide dark edge. The second has no fill,
        // so the lens is not tinted twice, and its 5-wide stroke leaves 1.5 of dark on either
        // side.
        var body = Pair(x => $"<path d=\"{H(x)}\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#D93F88\" stroke-width=\"8\" stroke-linejoin=\"round\"/>\n" +
                             $"<path d=\"{H(x)}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5\" stroke-linejoin=\"round\"/>\n" +
                             Glint(x - 2, 38, 26) +
                             Deco.Shine(x - 20, 18, 4, 2, 0.85, -40)) +
                   Bridge("M68,29 Q95,18 122,29", "#D93F88", "#FF7AB8", 7.5) +
                   Deco.Sparkle(178, 12, 6, "#FFFFFF") + Deco.Sparkle(14, 66, 4, "#FFFFFF", 0.9);
        return Deco.Doc(190, 80, defs, body);
    }

    static string RoundGold()
    {
        var defs = GradientText.Linear("g", 0, 0, 1, 1, "0 #FFE58A", "0.5 #F5C14A", "1 #D6972C") + GradientText.Radial("ln", 0.4, 0.35, 0.7, "0 #FFF7D6", "1 #FFD36B");
        // The arms come first so the frames cover their inner ends, and the hinge dots come last
        // to sit on top. A frame reaches 32.5 + 3.5 = 36 from its centre, so the pair spans 1.5 to
        // 188.5. Glint scales with its last argument: at 30 the left lens's first streak runs from
        // 21,38.5 to 36,23.5. The white arc keeps about 31.2 from the centre, on the inner part of
        // the gold ring.
        var body = "<path d=\"M5,36 L3,33.5 M185,36 L187,33.5\" stroke=\"#B97E1E\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n" +
                   Pair(x => $"<circle cx=\"{F(x)}\" cy=\"{F(Cy)}\" r=\"32.5\" fill=\"url(#ln)\" fill-opacity=\"0.28\" stroke=\"#B97E1E\" stroke-width=\"7\"/>\n" +
                             $"<circle cx=\"{F(x)}\" cy=\"{F(Cy)}\" r=\"32.5\" fill=\"none\" stroke=\"url(#g)\" stroke-width=\"4\"/>\n" +
                             $"<path d=\"M{F(x - 24)},{F(Cy - 20)} A31,31 0 0 1 {F(x - 4)},{F(Cy - 31)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.9\"/>\n" +
                             Glint(x, Cy, 30)) +
                   Bridge("M70.5,35 Q95,22 119.5,35", "#B97E1E", "#F5C14A", 6) +
                   "<circle cx=\"5\" cy=\"36\" r=\"3\" fill=\"#F5C14A\" stroke=\"#B97E1E\" stroke-width=\"1.5\"/><circle cx=\"185\" cy=\"36\" r=\"3\" fill=\"#F5C14A\" stroke=\"#B97E1E\" stroke-width=\"1.5\"/>\n";
        return Deco.Doc(190, 80, defs, body);
    }

    static string PartyStar()
    {
        var defs = GradientText.Linear("fr", 0, 0, 1, 1, "0 #FFD84D", "0.35 #FF7AB8", "0.7 #B06BFF", "1 #5DB6F5") + GradientText.Radial("ln", 0.45, 0.4, 0.7, "0 #F3E8FF", "1 #9FD8FF");
        // The star's centre height, 42.5, is repeated in the confetti loop below; change both
        // together or the dots drift off the frame.
        string S(double x) => Deco.StarD(x, 42.5, 34, 20, 5);
        var body = Pair(x => $"<path d=\"{S(x)}\" fill=\"url(#ln)\" fill-opacity=\"0.32\" stroke=\"#8A45D6\" stroke-width=\"8.5\" stroke-linejoin=\"round\"/>\n" +
                             $"<path d=\"{S(x)}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5.2\" stroke-linejoin=\"round\"/>\n" +
                             Glint(x, 42, 22)) +
                   Bridge("M66,31 Q95,21 124,31", "#8A45D6", "#C68BFF", 7);
        // Continues from the finished frames and bridge, so the confetti and sparkles land on top
        // of them.
        var dots = new StringBuilder(body);
        string[] confetti = ["#FFFFFF", "#FFE066", "#7EE8FF", "#FFFFFF", "#FF9ED0"];
        // Runs on across both lenses. With five colours and five dots per lens, k % 5 starts again
        // at 0 for the second, so both show the same colour order.
        int k = 0;
        foreach (var x in new[] { Lx, Rx })
        {
            for (int i = 0; i < 5; i++)
            {
                // SVG's y axis points down, so -90 degrees is straight up and the dots go round
                // clockwise from there in steps of 72. The radius is 33 * 0.98 = 32.34, which puts
                // the left lens's first dot at 37.5,10.16.
                double a = (-90 + i * 72) * Math.PI / 180;
                dots.Append($"<circle cx=\"{F(x + 33 * Math.Cos(a) * 0.98)}\" cy=\"{F(42.5 + 33 * Math.Sin(a) * 0.98)}\" r=\"1.9\" fill=\"{confetti[k++ % confetti.Length]}\"/>\n");
            }
        }

        dots.Append(Deco.Sparkle(95, 10, 6, "#FFD84D")).Append(Deco.Sparkle(86, 60, 3.5, "#FF7AB8")).Append(Deco.Sparkle(106, 56, 3, "#5DB6F5"));
        return Deco.Doc(190, 80, defs, dots.ToString());
    }

    static string CatEye()
    {
        var defs = GradientText.Linear("fr", 0, 0, 1, 1, "0 #FF7A9C", "1 #D42E66") + GradientText.Linear("ln", 0, 0, 0, 1, "0 #5B2A86", "1 #E0609A");
        // Left lens: upswept outer wing at the top left, rounded bottom.
        const string left = "M68,26 C62,18 36,14 7,8 C5.5,8 4.8,10 5.6,12 C8,24 7,36 10.5,48 C15,62 28,70 40,70 C56,70 68,60 70,44 C71,36 71,30 68,26 Z";
        // Holds everything that belongs to one lens, studs and glints included, so the mirrored
        // copy gets them too. The studs come last to sit on the frame.
        string lens = $"<path d=\"{left}\" fill=\"url(#ln)\" fill-opacity=\"0.36\" stroke=\"#A8224F\" stroke-width=\"8\" stroke-linejoin=\"round\"/>\n" +
                      $"<path d=\"{left}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5\" stroke-linejoin=\"round\"/>\n" +
                      Glint(38, 40, 26) +
                      "<path d=\"M12,14 Q30,16 50,20\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                      "<circle cx=\"9\" cy=\"11.5\" r=\"2.6\" fill=\"#FFFFFF\" stroke=\"#F0A8C0\" stroke-width=\"1\"/><circle cx=\"16\" cy=\"13\" r=\"1.7\" fill=\"#FFFFFF\" stroke=\"#F0A8C0\" stroke-width=\"0.8\"/>\n";
        // The matrix maps x to 190 - x, so the wing tip near 5.6 lands near 184.4 and both wings
        // point outwards; Pair would only shift the shape and leave both pointing left.
        // Reflections are flipped as well. The bridge stays outside the mirrored group and is
        // symmetrical about 95 by its own numbers.
        var body = lens + $"<g transform=\"matrix(-1 0 0 1 190 0)\">\n{lens}</g>\n" + Bridge("M70,33 Q95,23 120,33", "#A8224F", "#FF7A9C", 7);
        return Deco.Doc(190, 80, defs, body);
    }

    static string Goggles()
    {
        var defs = GradientText.Linear("rim", 0, 0, 0, 1, "0 #7FE6F0", "1 #22AFC4") + GradientText.Radial("ln", 0.4, 0.35, 0.75, "0 #D8F4FF", "1 #3AA8F0");
        // Side lugs and the bridge bar come before the rims, which hide their inner ends. The bar
        // runs from 64 to 126, but the rims reach 71.5 and 118.5, so only the stretch between
        // those shows. The lugs mirror each other: 1.5 to 10.5 and 179.5 to 188.5.
        var body = "<rect x=\"1.5\" y=\"32\" width=\"9\" height=\"16\" rx=\"3\" fill=\"#2FB6C9\" stroke=\"#1B8FA3\" stroke-width=\"1.6\"/>\n" +
                   "<rect x=\"179.5\" y=\"32\" width=\"9\" height=\"16\" rx=\"3\" fill=\"#2FB6C9\" stroke=\"#1B8FA3\" stroke-width=\"1.6\"/>\n" +
                   "<path d=\"M2,36 L10,36 M180,36 L188,36\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n" +
                   "<rect x=\"64\" y=\"34\" width=\"62\" height=\"12\" rx=\"6\" fill=\"url(#rim)\" stroke=\"#1B8FA3\" stroke-width=\"2\"/>\n" +
                   Pair(x => $"<ellipse cx=\"{F(x)}\" cy=\"{F(Cy)}\" rx=\"34\" ry=\"32\" fill=\"url(#rim)\" stroke=\"#1B8FA3\" stroke-width=\"2.4\"/>\n" +
                             $"<ellipse cx=\"{F(x)}\" cy=\"{F(Cy)}\" rx=\"27.5\" ry=\"26\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#1B8FA3\" stroke-width=\"2\"/>\n" +
                             $"<path d=\"M{F(x - 28)},{F(Cy - 15)} A31,29 0 0 1 {F(x - 8)},{F(Cy - 29)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                             Glint(x, Cy, 24));
        return Deco.Doc(190, 80, defs, body);
    }

    static string Nerdy()
    {
        var defs = GradientText.Linear("fr", 0, 0, 0, 1, "0 #5B6FC8", "1 #33418A") + GradientText.Linear("ln", 0, 0, 0, 1, "0 #EAF2FF", "1 #A9C4F5");
        // This straight bridge is drawn before the frames, which cover its round ends. Its cap
        // reaches back to x = 72 - 5 = 67, while the left frame's stroke covers 65 to 74, so no
        // part enters the lens. The tape must come last, and it is centred on the bridge at 95,32.
        var body = "<path d=\"M72,32 L118,32\" stroke=\"#232E66\" stroke-width=\"10\" stroke-linecap=\"round\"/>\n" +
                   "<path d=\"M72,32 L118,32\" stroke=\"#4A5CB5\" stroke-width=\"6.5\" stroke-linecap=\"round\"/>\n" +
                   Pair(x => $"<rect x=\"{F(x - 32)}\" y=\"7\" width=\"64\" height=\"65\" rx=\"17\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#232E66\" stroke-width=\"9\"/>\n" +
                             $"<rect x=\"{F(x - 32)}\" y=\"7\" width=\"64\" height=\"65\" rx=\"17\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"6\"/>\n" +
                             $"<path d=\"M{F(x - 21)},{F(9.5)} L{F(x + 13)},{F(9.5)}\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n" +
                             Glint(x, Cy, 28)) +
                   // A strip of tape mending the bridge.
                   "<path d=\"M88,22 L102,22 L103,42 L87,42 Z\" fill=\"#FFFFFF\" stroke=\"#C9D3EA\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n" +
                   "<path d=\"M90,27 L100,27 M90,32 L100,32 M90,37 L100,37\" stroke=\"#C9D3EA\" stroke-width=\"1.2\" stroke-linecap=\"round\"/>\n";
        return Deco.Doc(190, 80, defs, body);
    }
}
