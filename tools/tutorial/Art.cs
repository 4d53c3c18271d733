using System.Globalization;
using System.Text;
using SkiaSharp;

static class Art
{
    private const string Plum = "#7B3A82";

    /// <summary>How far below the picture's top the board starts: the length of bare ribbon above it.</summary>
    private const double Drop = 160;

    /// <summary>360 x 400: a cream board (y 208..386, centre y 297) with a pink-lilac rim, hung on two ribbons, "Bath time!" and a line below, bubbles at its corners.</summary>
    public static string Sign(string fontPath)
    {
        var s = new StringBuilder();
        s.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"360\" height=\"400\" viewBox=\"0 0 360 400\">");
        s.Append("<defs>");
        s.Append("<linearGradient id=\"rim\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFB3D4\"/><stop offset=\"0.55\" stop-color=\"#E3B8FF\"/><stop offset=\"1\" stop-color=\"#FFC9A8\"/></linearGradient>");
        s.Append("<linearGradient id=\"face\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FFFFFF\"/><stop offset=\"1\" stop-color=\"#FFF1F7\"/></linearGradient>");
        s.Append("<linearGradient id=\"word\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FF7FB8\"/><stop offset=\"1\" stop-color=\"#B56BE8\"/></linearGradient>");
        s.Append("</defs>");

        // Long ribbons up to the top edge, so the board hangs from above the view; the board sits below them.
        foreach (var x in new[] { 78.0, 282.0 })
        {
            s.Append($"<rect x=\"{F(x - 6)}\" y=\"0\" width=\"12\" height=\"{F(Drop + 70)}\" rx=\"6\" fill=\"#FF8FC0\" stroke=\"#D9579A\" stroke-width=\"2\"/>");
            s.Append($"<rect x=\"{F(x - 2)}\" y=\"4\" width=\"3\" height=\"{F(Drop + 58)}\" rx=\"1.5\" fill=\"#FFFFFF\" opacity=\"0.5\"/>");
        }

        s.Append($"<g transform=\"translate(0 {F(Drop)})\">");

        s.Append("<rect x=\"14\" y=\"58\" width=\"332\" height=\"174\" rx=\"36\" fill=\"#7B3A82\" opacity=\"0.16\"/>");
        s.Append("<rect x=\"10\" y=\"48\" width=\"340\" height=\"178\" rx=\"36\" fill=\"url(#rim)\" stroke=\"#C76AA8\" stroke-width=\"3\"/>");
        s.Append("<rect x=\"25\" y=\"62\" width=\"310\" height=\"150\" rx=\"25\" fill=\"url(#face)\" stroke=\"#E7A6CF\" stroke-width=\"2\"/>");
        s.Append("<path d=\"M46 70 L314 70\" stroke=\"#FFFFFF\" stroke-width=\"5\" stroke-linecap=\"round\" opacity=\"0.9\"/>");

        // Pins where the ribbons hold the board: little hearts.
        foreach (var x in new[] { 78.0, 282.0 })
        {
            var heart = Heart(x, 58, 11);
            s.Append($"<path d=\"{D(Grow(heart, 2))}\" fill=\"#D9579A\"/><path d=\"{D(heart)}\" fill=\"#FF6FAE\"/>");
            s.Append($"<circle cx=\"{F(x - 3.5)}\" cy=\"{F(54)}\" r=\"2.5\" fill=\"#FFFFFF\" opacity=\"0.8\"/>");
        }

        using var typeface = SKTypeface.FromFile(fontPath);
        var title = Words(typeface, "Bath time!", 180, 134, 260, 58);
        s.Append($"<path d=\"{D(Grow(title, 7))}\" fill=\"{Plum}\" opacity=\"0.9\"/>");
        s.Append($"<path d=\"{D(Grow(title, 4))}\" fill=\"#FFFFFF\"/>");
        s.Append($"<path d=\"{D(title)}\" fill=\"url(#word)\"/>");
        var line = Words(typeface, "let's make the kitty foamy", 180, 184, 236, 22);
        s.Append($"<path d=\"{D(line)}\" fill=\"{Plum}\" opacity=\"0.85\"/>");

        // Foam in two corners of the board.
        Bubbles(s, [(40, 204, 15), (62, 214, 10), (30, 182, 8), (78, 220, 6)]);
        Bubbles(s, [(322, 86, 14), (300, 76, 9), (334, 108, 8), (310, 100, 5)]);

        s.Append("</g></svg>");
        return s.ToString();
    }

    /// <summary>A friendly hand pointing straight up; the fingertip is at (38, 5) of the 100 x 120 picture.</summary>
    public static string Hand()
    {
        var finger = RoundRect(28, 4, 21, 64, 10.5);
        var fist = RoundRect(22, 44, 58, 50, 21);
        var knuckles = Union(Ellipse(66, 52, 13, 10), Ellipse(70, 66, 12, 10), Ellipse(67, 80, 11, 9));
        var thumb = RoundRect(12, 58, 30, 19, 9.5);
        thumb.Transform(SKMatrix.CreateRotationDegrees(-28, 27, 67));
        var hand = Union(finger, fist, knuckles, thumb);
        var cuff = RoundRect(27, 88, 52, 28, 11);

        var s = new StringBuilder();
        s.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"120\" viewBox=\"0 0 100 120\">");
        s.Append("<defs>");
        s.Append("<linearGradient id=\"skin\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0.4\"><stop offset=\"0\" stop-color=\"#FFF3EA\"/><stop offset=\"1\" stop-color=\"#FFD2BC\"/></linearGradient>");
        s.Append("<linearGradient id=\"cuff\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"#FF9CC8\"/><stop offset=\"1\" stop-color=\"#F06AA8\"/></linearGradient>");
        s.Append("</defs>");
        s.Append($"<path d=\"{D(Grow(Union(hand, cuff), 3.5))}\" fill=\"#FFFFFF\"/>");
        s.Append($"<path d=\"{D(Grow(Union(hand, cuff), 2))}\" fill=\"#D98A78\"/>");
        s.Append($"<path d=\"{D(hand)}\" fill=\"url(#skin)\"/>");
        // Creases between the curled fingers and where the thumb meets the palm.
        s.Append("<path d=\"M60 59 Q68 61 76 58 M62 73 Q70 75 78 72\" fill=\"none\" stroke=\"#D98A78\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.75\"/>");
        s.Append("<path d=\"M24 62 Q36 58 46 64\" fill=\"none\" stroke=\"#D98A78\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.6\"/>");
        s.Append("<rect x=\"32\" y=\"7\" width=\"13\" height=\"12\" rx=\"5.5\" fill=\"#FFC2D6\" stroke=\"#E79AB4\" stroke-width=\"1.2\"/>");
        s.Append("<rect x=\"34.5\" y=\"9\" width=\"4\" height=\"6\" rx=\"2\" fill=\"#FFFFFF\" opacity=\"0.8\"/>");
        s.Append("<path d=\"M32 24 L32 52\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.75\"/>");
        s.Append($"<path d=\"{D(cuff)}\" fill=\"url(#cuff)\"/>");
        s.Append("<path d=\"M31 97 L75 97 M31 107 L75 107\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.55\"/>");
        s.Append("</svg>");
        return s.ToString();
    }

    private static void Bubbles(StringBuilder s, (double X, double Y, double R)[] bubbles)
    {
        foreach (var (x, y, r) in bubbles)
        {
            s.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#E8F6FF\" fill-opacity=\"0.85\" stroke=\"#9CCBEA\" stroke-width=\"1.6\"/>");
            s.Append($"<circle cx=\"{F(x - r * 0.35)}\" cy=\"{F(y - r * 0.35)}\" r=\"{F(r * 0.28)}\" fill=\"#FFFFFF\"/>");
        }
    }

    /// <summary>Glyph outlines of <paramref name="text"/> fitted into a box centred at (cx, cy).</summary>
    private static SKPath Words(SKTypeface typeface, string text, double cx, double cy, double width, double height)
    {
        using var font = new SKFont(typeface, 100);
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        var scale = (float)Math.Min(width / b.Width, height / b.Height);
        path.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation((float)cx, (float)cy)));
        return path;
    }

    private static SKPath Heart(double x, double y, double r)
    {
        var heart = Union(Circle(x - r * 0.5, y - r * 0.15, r * 0.55), Circle(x + r * 0.5, y - r * 0.15, r * 0.55),
            Poly((x - r * 1.02, y + r * 0.05), (x + r * 1.02, y + r * 0.05), (x, y + r * 1.0)));
        return heart;
    }

    private static string F(double v) => Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    private static string D(SKPath p)
    {
        var sb = new StringBuilder();
        using var it = p.CreateRawIterator();
        var pts = new SKPoint[4];
        SKPathVerb verb;
        string P(SKPoint pt) => F(pt.X) + " " + F(pt.Y);
        while ((verb = it.Next(pts)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move: sb.Append('M').Append(P(pts[0])); break;
                case SKPathVerb.Line: sb.Append('L').Append(P(pts[1])); break;
                case SKPathVerb.Quad: sb.Append('Q').Append(P(pts[1])).Append(' ').Append(P(pts[2])); break;
                case SKPathVerb.Conic:
                    // A circular-arc conic as one cubic: handles at k = 4w / (3(1 + w)) towards the control point.
                    var w = it.ConicWeight();
                    var k = 4 * w / (3 * (1 + w));
                    var c1 = new SKPoint(pts[0].X + k * (pts[1].X - pts[0].X), pts[0].Y + k * (pts[1].Y - pts[0].Y));
                    var c2 = new SKPoint(pts[2].X + k * (pts[1].X - pts[2].X), pts[2].Y + k * (pts[1].Y - pts[2].Y));
                    sb.Append('C').Append(P(c1)).Append(' ').Append(P(c2)).Append(' ').Append(P(pts[2]));
                    break;
                case SKPathVerb.Cubic: sb.Append('C').Append(P(pts[1])).Append(' ').Append(P(pts[2])).Append(' ').Append(P(pts[3])); break;
                case SKPathVerb.Close: sb.Append('Z'); break;
            }
        }
        return sb.ToString();
    }

    private static SKPath Circle(double x, double y, double r) => Ellipse(x, y, r, r);

    private static SKPath Ellipse(double x, double y, double rx, double ry)
    {
        var b = new SKPathBuilder();
        b.AddOval(new SKRect((float)(x - rx), (float)(y - ry), (float)(x + rx), (float)(y + ry)), SKPathDirection.Clockwise);
        return b.Detach();
    }

    private static SKPath RoundRect(double x, double y, double w, double h, double r)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect((float)x, (float)y, (float)(x + w), (float)(y + h)), (float)r, (float)r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    private static SKPath Poly(params (double X, double Y)[] pts)
    {
        var b = new SKPathBuilder();
        b.MoveTo((float)pts[0].X, (float)pts[0].Y);
        for (var i = 1; i < pts.Length; i++) b.LineTo((float)pts[i].X, (float)pts[i].Y);
        b.Close();
        return b.Detach();
    }

    private static SKPath Union(params SKPath[] parts)
    {
        var acc = new SKPath();
        foreach (var part in parts) acc = acc.Op(part, SKPathOp.Union) ?? acc;
        return acc;
    }

    private static SKPath Grow(SKPath p, double r)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = (float)(2 * r), StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        var ring = new SKPathBuilder();
        paint.GetFillPath(p, ring);
        return p.Op(ring.Detach(), SKPathOp.Union) ?? p;
    }
}
