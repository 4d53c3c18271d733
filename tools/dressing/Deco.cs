using System.Text;
using static Num;

/// <summary>
/// The dressing drawer's recurring pieces: its document layout, its path punctuation ("x,y") and the
/// trims that many items share (glints, petals, flowers, scalloped and zigzag edges).
/// </summary>
static class Deco
{
    /// <summary>A document in the drawer's layout from blocks of definition and body lines.</summary>
    public static string Doc(double w, double h, string defs, string body) =>
        new SvgDocument(w, h) { SizeFirst = true }.DefLines(defs).AddLines(body).ToString();

    /// <summary>A plump heart centred at (cx, cy), w wide and h tall.</summary>
    public static string HeartD(double cx, double cy, double w, double h) => Shapes.Heart(PathData.Commas(), cx, cy, w, h).ToString();

    /// <summary>An n-pointed star, first point straight up (rotated by rotDeg).</summary>
    public static string StarD(double cx, double cy, double rOuter, double rInner, int n = 5, double rotDeg = 0) =>
        PathData.Commas().Poly(Shapes.Star(cx, cy, rOuter, rInner, n, rotDeg), closed: true).ToString();

    /// <summary>A four-armed twinkle with slightly concave sides.</summary>
    public static string SparkleD(double cx, double cy, double r, double fat = 0.16) => Shapes.Sparkle(PathData.Commas(), cx, cy, r, fat).ToString();

    public static string Sparkle(double cx, double cy, double r, string fill, double opacity = 1) =>
        $"<path d=\"{SparkleD(cx, cy, r)}\" fill=\"{fill}\"{Op(opacity)}/>\n";

    /// <summary>A small glossy dot: the white highlight that sits on shiny things.</summary>
    public static string Shine(double cx, double cy, double rx, double ry, double opacity = 0.85, double rotDeg = 0) =>
        $"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"#FFFFFF\"{Op(opacity)}{Rot(rotDeg, cx, cy)}/>\n";

    public static string Op(double opacity) => opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "";

    public static string Rot(double deg, double cx, double cy) => deg != 0 ? $" transform=\"rotate({F(deg)} {F(cx)} {F(cy)})\"" : "";

    /// <summary>Five (or n) round petals around a centre, as ellipses rotated about it.</summary>
    public static string Petals(double cx, double cy, int n, double dist, double rx, double ry, string fill, string stroke, double sw, double rotDeg = 0)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < n; i++)
        {
            double a = rotDeg + i * 360.0 / n;
            sb.Append($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy - dist)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"{F(sw)}\" transform=\"rotate({F(a)} {F(cx)} {F(cy)})\"/>\n");
        }

        return sb.ToString();
    }

    /// <summary>A daisy-like flower: petals, a centre and a glint.</summary>
    public static string Flower(double cx, double cy, double r, string petal, string centre, int n = 5, double rotDeg = 0, double sw = -1)
    {
        double w = sw < 0 ? Math.Max(0.6, r * 0.12) : sw;
        return Petals(cx, cy, n, r * 0.52, r * 0.36, r * 0.5, petal, Rgb.Dark(petal, 0.16), w, rotDeg) +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r * 0.34)}\" fill=\"{centre}\" stroke=\"{Rgb.Dark(centre, 0.15)}\" stroke-width=\"{F(w)}\"/>\n" +
               Shine(cx - r * 0.1, cy - r * 0.12, r * 0.12, r * 0.08, 0.8);
    }

    /// <summary>
    /// Scalloped edge from (x0, y0) to (x1, y1) along a quadratic curve through control (xc, yc):
    /// n bumps bulging by depth to the left of travel (downwards when travelling right).
    /// Emits only the segments ("Q ..."), to continue a path already at (x0, y0).
    /// </summary>
    public static string Scallops(double x0, double y0, double xc, double yc, double x1, double y1, int n, double depth) =>
        Edge(x0, y0, xc, yc, x1, y1, n, (mid, normal, end) =>
            $"Q{F(mid.X + normal.X * depth * 2)},{F(mid.Y + normal.Y * depth * 2)} {F(end.X)},{F(end.Y)} ");

    /// <summary>Zigzag edge like Scallops but with points: for tulle and tutu layers.</summary>
    public static string Zigzag(double x0, double y0, double xc, double yc, double x1, double y1, int n, double depth) =>
        Edge(x0, y0, xc, yc, x1, y1, n, (mid, normal, end) =>
            $"L{F(mid.X + normal.X * depth)},{F(mid.Y + normal.Y * depth)} L{F(end.X)},{F(end.Y)} ");

    /// <summary>Walks n equal steps of the quadratic curve and writes one segment per step from its midpoint, left normal and end.</summary>
    static string Edge(double x0, double y0, double xc, double yc, double x1, double y1, int n, Func<Pt, Pt, Pt, string> segment)
    {
        Pt At(double t) =>
            new((1 - t) * (1 - t) * x0 + 2 * (1 - t) * t * xc + t * t * x1, (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * yc + t * t * y1);
        var sb = new StringBuilder();
        for (int i = 0; i < n; i++)
        {
            var a = At((double)i / n);
            var b = At((double)(i + 1) / n);
            double mx = (a.X + b.X) / 2, my = (a.Y + b.Y) / 2, dx = b.X - a.X, dy = b.Y - a.Y, len = Math.Sqrt(dx * dx + dy * dy);
            sb.Append(segment(new(mx, my), new(-dy / len, dx / len), b));
        }

        return sb.ToString();
    }
}
