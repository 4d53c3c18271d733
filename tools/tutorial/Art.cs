using SkiaSharp;
using static Num;

/// <summary>The first-run tutorial's pictures: the hanging sign and the pointing hand.</summary>
static class Art
{
    /// <summary>How far below the picture's top the board starts: the length of bare ribbon above it.</summary>
    private const double Drop = 160;

    /// <summary>360 x 400: a cream board (y 208..386, centre y 297) with a pink-lilac rim, hung on two ribbons, bubbles at its corners; the game writes the words on it.</summary>
    public static string Sign()
    {
        var s = new SvgDocument(360, 400) { SizeFirst = true, Compact = true }
            .DefLines(GradientText.Linear("rim", 0, 0, 1, 1, "0 #FFB3D4", "0.55 #E3B8FF", "1 #FFC9A8"))
            .DefLines(GradientText.Linear("face", 0, 0, 0, 1, "0 #FFFFFF", "1 #FFF1F7"))
            .DefLines(GradientText.Linear("word", 0, 0, 0, 1, "0 #FF7FB8", "1 #B56BE8"));

        // Long ribbons up to the top edge, so the board hangs from above the view; the board sits below them.
        foreach (var x in new[] { 78.0, 282.0 })
        {
            s.Add($"<rect x=\"{F(x - 6)}\" y=\"0\" width=\"12\" height=\"{F(Drop + 70)}\" rx=\"6\" fill=\"#FF8FC0\" stroke=\"#D9579A\" stroke-width=\"2\"/>");
            s.Add($"<rect x=\"{F(x - 2)}\" y=\"4\" width=\"3\" height=\"{F(Drop + 58)}\" rx=\"1.5\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");
        }

        s.Open($"translate(0 {F(Drop)})");

        s.Add($"<rect x=\"14\" y=\"58\" width=\"332\" height=\"174\" rx=\"36\" fill=\"{Palette.Plum}\" opacity=\"0.16\"/>");
        s.Add("<rect x=\"10\" y=\"48\" width=\"340\" height=\"178\" rx=\"36\" fill=\"url(#rim)\" stroke=\"#C76AA8\" stroke-width=\"3\"/>");
        s.Add("<rect x=\"25\" y=\"62\" width=\"310\" height=\"150\" rx=\"25\" fill=\"url(#face)\" stroke=\"#E7A6CF\" stroke-width=\"2\"/>");
        s.Add("<path d=\"M46 70 L314 70\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.9\"/>");

        // Pins where the ribbons hold the board: little hearts.
        foreach (var x in new[] { 78.0, 282.0 })
        {
            var heart = Heart(x, 58, 11);
            s.Add($"<path d=\"{G.D(G.Grow(heart, 2))}\" fill=\"#D9579A\"/><path d=\"{G.D(heart)}\" fill=\"#FF6FAE\"/>");
            s.Add($"<circle cx=\"{F(x - 3.5)}\" cy=\"{F(54)}\" r=\"2.5\" fill=\"#FFFFFF\" opacity=\"0.8\"/>");
        }

        // Foam in two corners of the board.
        Bubbles(s, [(40, 204, 15), (62, 214, 10), (30, 182, 8), (78, 220, 6)]);
        Bubbles(s, [(322, 86, 14), (300, 76, 9), (334, 108, 8), (310, 100, 5)]);

        s.Close();
        return s.ToString();
    }

    /// <summary>A friendly hand pointing straight up; the fingertip is at (38, 5) of the 100 x 120 picture.</summary>
    public static string Hand()
    {
        var finger = G.RoundRect(28, 4, 21, 64, 10.5);
        var fist = G.RoundRect(22, 44, 58, 50, 21);
        var knuckles = G.Union(G.Ellipse(66, 52, 13, 10), G.Ellipse(70, 66, 12, 10), G.Ellipse(67, 80, 11, 9));
        var thumb = G.RoundRect(12, 58, 30, 19, 9.5);
        thumb.Transform(SKMatrix.CreateRotationDegrees(-28, 27, 67));
        var hand = G.Union(finger, fist, knuckles, thumb);
        var cuff = G.RoundRect(27, 88, 52, 28, 11);

        var s = new SvgDocument(100, 120) { SizeFirst = true, Compact = true }
            .DefLines(GradientText.Linear("skin", 0, 0, 1, 0.4, "0 #FFF3EA", "1 #FFD2BC"))
            .DefLines(GradientText.Linear("cuff", 0, 0, 0, 1, "0 #FF9CC8", "1 #F06AA8"));
        s.Add($"<path d=\"{G.D(G.Grow(G.Union(hand, cuff), 3.5))}\" fill=\"#FFFFFF\"/>");
        s.Add($"<path d=\"{G.D(G.Grow(G.Union(hand, cuff), 2))}\" fill=\"#D98A78\"/>");
        s.Add($"<path d=\"{G.D(hand)}\" fill=\"url(#skin)\"/>");
        // Creases between the curled fingers and where the thumb meets the palm.
        s.Add("<path d=\"M60 59 Q68 61 76 58 M62 73 Q70 75 78 72\" fill=\"none\" stroke=\"#D98A78\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.75\"/>");
        s.Add("<path d=\"M24 62 Q36 58 46 64\" fill=\"none\" stroke=\"#D98A78\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.6\"/>");
        s.Add("<rect x=\"32\" y=\"7\" width=\"13\" height=\"12\" rx=\"5.5\" fill=\"#FFC2D6\" stroke=\"#E79AB4\" stroke-width=\"1.2\"/>");
        s.Add("<rect x=\"34.5\" y=\"9\" width=\"4\" height=\"6\" rx=\"2\" fill=\"#FFFFFF\" opacity=\"0.8\"/>");
        s.Add("<path d=\"M32 24 L32 52\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.75\"/>");
        s.Add($"<path d=\"{G.D(cuff)}\" fill=\"url(#cuff)\"/>");
        s.Add("<path d=\"M31 97 L75 97 M31 107 L75 107\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.55\"/>");
        return s.ToString();
    }

    private static void Bubbles(SvgDocument s, (double X, double Y, double R)[] bubbles)
    {
        foreach (var (x, y, r) in bubbles)
        {
            s.Add($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#E8F6FF\" fill-opacity=\"0.85\" stroke=\"#9CCBEA\" stroke-width=\"1.6\"/>");
            s.Add($"<circle cx=\"{F(x - r * 0.35)}\" cy=\"{F(y - r * 0.35)}\" r=\"{F(r * 0.28)}\" fill=\"#FFFFFF\"/>");
        }
    }

    private static SKPath Heart(double x, double y, double r)
    {
        var heart = G.Union(G.Ellipse(x - r * 0.5, y - r * 0.15, r * 0.55, r * 0.55), G.Ellipse(x + r * 0.5, y - r * 0.15, r * 0.55, r * 0.55),
            G.Poly((x - r * 1.02, y + r * 0.05), (x + r * 1.02, y + r * 0.05), (x, y + r * 1.0)));
        return heart;
    }
}
