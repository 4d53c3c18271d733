/*
 * Builds the text of an SVG path by chained calls. The letter methods, Through and Poly all end in
 * Cmd, which appends to one StringBuilder and returns the same instance, so call order is drawing
 * order. N is also the number format of SvgDoc.
 */
using System.Globalization;
using System.Text;

/// <summary>Builds SVG path data with compact invariant numbers.</summary>
sealed class PathData
{
    private readonly StringBuilder _d = new();

    public static string N(double v) => Math.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public PathData M(Pt p) => Cmd($"M{N(p.X)} {N(p.Y)}");

    public PathData L(Pt p) => Cmd($"L{N(p.X)} {N(p.Y)}");

    public PathData Q(Pt c, Pt p) => Cmd($"Q{N(c.X)} {N(c.Y)} {N(p.X)} {N(p.Y)}");

    public PathData C(Pt c1, Pt c2, Pt p) => Cmd($"C{N(c1.X)} {N(c1.Y)} {N(c2.X)} {N(c2.Y)} {N(p.X)} {N(p.Y)}");

    public PathData A(double rx, double ry, bool large, bool sweep, Pt p) =>
        Cmd($"A{N(rx)} {N(ry)} 0 {(large ? 1 : 0)} {(sweep ? 1 : 0)} {N(p.X)} {N(p.Y)}");

    public PathData Z() => Cmd("Z");

    /// <summary>A smooth curve through every point (Catmull-Rom as cubic Béziers), starting with a move unless joined.</summary>
    public PathData Through(IReadOnlyList<Pt> pts, bool closed = false, bool join = false, double tension = 1)
    {
        // With join the pen must already stand on pts[0], because the first curve starts from
        // wherever it is. Without join an empty list throws here.
        if (!join)
        {
            M(pts[0]);
        }

        var n = pts.Count;
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            // Neighbours wrap on a closed curve (n = 4, i = 0 gives 3); an open one repeats its
            // end point instead.
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // The handles are a sixth of the chord between the neighbours: p0 and p2 12 apart put
            // the first handle 2 from p1. Tension 0 gives straight lines.
            C(p1 + ((p2 - p0) * (tension / 6)), p2 - ((p3 - p1) * (tension / 6)), p2);
        }

        return closed ? Z() : this;
    }

    /// <summary>Straight segments through every point.</summary>
    public PathData Poly(IReadOnlyList<Pt> pts, bool closed = false, bool join = false)
    {
        if (!join)
        {
            M(pts[0]);
        }

        // A joined run draws a line to pts[0] as well; otherwise the move has already reached it.
        foreach (var p in pts.Skip(join ? 0 : 1))
        {
            L(p);
        }

        return closed ? Z() : this;
    }

    public override string ToString() => _d.ToString().TrimEnd();

    private PathData Cmd(string c)
    {
        _d.Append(c).Append(' ');
        return this;
    }
}
