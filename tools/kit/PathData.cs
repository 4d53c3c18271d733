using System.Text;

/// <summary>
/// Builds SVG path data with compact invariant numbers. The generators punctuate differently and keep
/// doing so, so that the committed art stays byte for byte the same: <see cref="Spaced"/> "M1 2 L3 4",
/// <see cref="Commas"/> "M1,2 L3,4", <see cref="Packed"/> "M1 2L3 4".
/// </summary>
sealed class PathData(char pairSeparator = ' ', string commandSeparator = " ")
{
    private readonly StringBuilder _d = new();

    public static PathData Spaced() => new();

    public static PathData Commas() => new(',');

    public static PathData Packed() => new(' ', "");

    public PathData M(Pt p) => Cmd($"M{P(p)}");

    public PathData L(Pt p) => Cmd($"L{P(p)}");

    public PathData Q(Pt c, Pt p) => Cmd($"Q{P(c)} {P(p)}");

    public PathData C(Pt c1, Pt c2, Pt p) => Cmd($"C{P(c1)} {P(c2)} {P(p)}");

    public PathData A(double rx, double ry, bool large, bool sweep, Pt p) =>
        Cmd($"A{Num.F(rx)} {Num.F(ry)} 0 {(large ? 1 : 0)} {(sweep ? 1 : 0)} {P(p)}");

    public PathData Z() => Cmd("Z");

    /// <summary>A smooth curve through every point (Catmull-Rom as cubic Béziers), starting with a move unless joined.</summary>
    public PathData Through(IReadOnlyList<Pt> pts, bool closed = false, bool join = false, double tension = 1)
    {
        if (!join)
        {
            M(pts[0]);
        }

        var n = pts.Count;
        var segments = closed ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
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

        foreach (var p in pts.Skip(join ? 0 : 1))
        {
            L(p);
        }

        return closed ? Z() : this;
    }

    public override string ToString() => _d.ToString();

    private string P(Pt p) => $"{Num.F(p.X)}{pairSeparator}{Num.F(p.Y)}";

    private PathData Cmd(string c)
    {
        if (_d.Length > 0)
        {
            _d.Append(commandSeparator);
        }

        _d.Append(c);
        return this;
    }
}
