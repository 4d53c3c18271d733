/// <summary>
/// Silhouettes for small pictures (stickers, lenses, nail art, hair clips), each the path data of one closed
/// outline that fits a circle of radius r around (cx, cy). The families draw them at their own sizes, so one
/// silhouette library keeps the shapes of the drawer apart from each other.
/// </summary>
static class Motifs
{
    static Pt Polar(double cx, double cy, double r, double deg) =>
        new(cx + r * Math.Cos(deg * Math.PI / 180), cy + r * Math.Sin(deg * Math.PI / 180));

    /// <summary>A closed smooth outline through points at radius radius(angle), n samples round the centre.</summary>
    public static string Round(double cx, double cy, Func<double, double> radius, int n = 48)
    {
        var pts = new Pt[n];
        for (var i = 0; i < n; i++)
        {
            var a = -90 + i * 360.0 / n;
            pts[i] = Polar(cx, cy, radius(a), a);
        }

        return PathData.Commas().Through(pts, closed: true).ToString();
    }

    /// <summary>
    /// The superformula outline (m-fold symmetry; n1 round or pinched, n2/n3 lobes or points), scaled to reach r:
    /// the seeded generators walk m and the exponents to draw blossoms, cogs and stars that differ in shape.
    /// </summary>
    public static string Super(double cx, double cy, double r, double m, double n1, double n2, double n3, int samples = 96)
    {
        double F(double deg)
        {
            var t = deg * Math.PI / 180;
            var a = Math.Pow(Math.Abs(Math.Cos(m * t / 4)), n2);
            var b = Math.Pow(Math.Abs(Math.Sin(m * t / 4)), n3);
            return Math.Pow(a + b, -1 / n1);
        }

        var peak = 0.0;
        for (var i = 0; i < samples; i++) peak = Math.Max(peak, F(i * 360.0 / samples));
        var pts = new Pt[samples];
        for (var i = 0; i < samples; i++)
        {
            var a = -90 + i * 360.0 / samples;
            pts[i] = Polar(cx, cy, r * F(a + 90) / peak, a);
        }

        return PathData.Commas().Poly(pts, closed: true).ToString();
    }

    /// <summary>A regular n-gon, first corner straight up, its corners softened by a small curve.</summary>
    public static string Polygon(double cx, double cy, double r, int n, double rotDeg = 0, double soft = 0.18)
    {
        var d = PathData.Commas();
        for (var i = 0; i < n; i++)
        {
            var a = rotDeg - 90 + i * 360.0 / n;
            var corner = Polar(cx, cy, r, a);
            var prev = Polar(cx, cy, r, a - 360.0 / n);
            var next = Polar(cx, cy, r, a + 360.0 / n);
            var inA = corner + (prev - corner) * soft;
            var outA = corner + (next - corner) * soft;
            if (i == 0) d.M(inA);
            else d.L(inA);
            d.Q(corner, outA);
        }

        return d.Z().ToString();
    }

    /// <summary>A crescent moon opening to the right.</summary>
    public static string Moon(double cx, double cy, double r) =>
        $"M{Num.F(cx + r * 0.23)},{Num.F(cy - r * 0.96)} A{Num.F(r)},{Num.F(r)} 0 1 0 {Num.F(cx + r * 0.91)},{Num.F(cy + r * 0.64)} " +
        $"A{Num.F(r * 0.79)},{Num.F(r * 0.79)} 0 1 1 {Num.F(cx + r * 0.23)},{Num.F(cy - r * 0.96)} Z";

    /// <summary>A raindrop, point up.</summary>
    public static string Drop(double cx, double cy, double r) =>
        $"M{Num.F(cx)},{Num.F(cy - r)} C{Num.F(cx + r * 0.3)},{Num.F(cy - r * 0.45)} {Num.F(cx + r * 0.78)},{Num.F(cy - r * 0.05)} {Num.F(cx + r * 0.78)},{Num.F(cy + r * 0.36)} " +
        $"A{Num.F(r * 0.78)},{Num.F(r * 0.64)} 0 0 1 {Num.F(cx - r * 0.78)},{Num.F(cy + r * 0.36)} C{Num.F(cx - r * 0.78)},{Num.F(cy - r * 0.05)} {Num.F(cx - r * 0.3)},{Num.F(cy - r * 0.45)} {Num.F(cx)},{Num.F(cy - r)} Z";

    /// <summary>A puffy cloud of four bumps on a flat base.</summary>
    public static string Cloud(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.8, 0.45)} C{P(-1.1, 0.45)} {P(-1.1, -0.05)} {P(-0.75, -0.08)} C{P(-0.75, -0.5)} {P(-0.25, -0.6)} {P(-0.1, -0.35)} " +
               $"C{P(0.05, -0.85)} {P(0.7, -0.8)} {P(0.62, -0.2)} C{P(1.05, -0.25)} {P(1.1, 0.45)} {P(0.75, 0.45)} Z";
    }

    /// <summary>A zigzag lightning bolt.</summary>
    public static string Bolt(double cx, double cy, double r)
    {
        double[] xy = [0.2, -1, -0.55, 0.1, -0.05, 0.1, -0.3, 1, 0.55, -0.2, 0.05, -0.2, 0.35, -1];
        var pts = new Pt[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new(cx + xy[2 * i] * r, cy + xy[2 * i + 1] * r);
        return PathData.Commas().Poly(pts, closed: true).ToString();
    }

    /// <summary>A cut gem: a flat table above a point.</summary>
    public static string Gem(double cx, double cy, double r)
    {
        double[] xy = [-0.45, -0.7, 0.45, -0.7, 0.95, -0.2, 0, 0.95, -0.95, -0.2];
        var pts = new Pt[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new(cx + xy[2 * i] * r, cy + xy[2 * i + 1] * r);
        return PathData.Commas().Poly(pts, closed: true).ToString();
    }

    /// <summary>Four rounded wings, the upper pair bigger.</summary>
    public static string Butterfly(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(0, -0.1)} C{P(-0.3, -0.9)} {P(-1, -1)} {P(-0.95, -0.45)} C{P(-0.9, -0.05)} {P(-0.5, 0)} {P(-0.2, 0.05)} " +
               $"C{P(-0.75, 0.2)} {P(-0.8, 0.85)} {P(-0.35, 0.8)} C{P(-0.15, 0.75)} {P(-0.05, 0.5)} {P(0, 0.3)} " +
               $"C{P(0.05, 0.5)} {P(0.15, 0.75)} {P(0.35, 0.8)} C{P(0.8, 0.85)} {P(0.75, 0.2)} {P(0.2, 0.05)} " +
               $"C{P(0.5, 0)} {P(0.9, -0.05)} {P(0.95, -0.45)} C{P(1, -1)} {P(0.3, -0.9)} {P(0, -0.1)} Z";
    }

    /// <summary>A pointed leaf leaning right.</summary>
    public static string Leaf(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.8, 0.8)} C{P(-1, -0.2)} {P(-0.2, -0.9)} {P(0.85, -0.85)} C{P(0.9, 0.2)} {P(0.2, 1)} {P(-0.8, 0.8)} Z";
    }

    /// <summary>A paw print: a pad and four toes, as one path of five shapes.</summary>
    public static string Paw(double cx, double cy, double r)
    {
        string Blob(double x, double y, double rx, double ry) =>
            $"M{Num.F(cx + (x - rx) * r)},{Num.F(cy + y * r)} A{Num.F(rx * r)},{Num.F(ry * r)} 0 1 0 {Num.F(cx + (x + rx) * r)},{Num.F(cy + y * r)} A{Num.F(rx * r)},{Num.F(ry * r)} 0 1 0 {Num.F(cx + (x - rx) * r)},{Num.F(cy + y * r)} Z ";
        return (Blob(0, 0.4, 0.48, 0.42) + Blob(-0.72, -0.15, 0.2, 0.26) + Blob(-0.3, -0.62, 0.2, 0.26) + Blob(0.3, -0.62, 0.2, 0.26) + Blob(0.72, -0.15, 0.2, 0.26)).TrimEnd();
    }

    /// <summary>A pair of eighth notes under one beam.</summary>
    public static string Note(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.45, -0.8)} L{P(0.85, -1)} L{P(0.85, 0.55)} C{P(0.85, 0.95)} {P(0.2, 0.95)} {P(0.2, 0.6)} C{P(0.2, 0.35)} {P(0.5, 0.28)} {P(0.65, 0.32)} " +
               $"L{P(0.65, -0.5)} L{P(-0.25, -0.36)} L{P(-0.25, 0.75)} C{P(-0.25, 1.1)} {P(-0.9, 1.1)} {P(-0.9, 0.78)} C{P(-0.9, 0.55)} {P(-0.6, 0.46)} {P(-0.45, 0.5)} Z";
    }

    /// <summary>A round fish swimming left, with a forked tail.</summary>
    public static string Fish(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-1, 0)} C{P(-0.7, -0.7)} {P(0.1, -0.75)} {P(0.45, -0.1)} L{P(1, -0.6)} L{P(0.85, 0)} L{P(1, 0.6)} L{P(0.45, 0.1)} C{P(0.1, 0.75)} {P(-0.7, 0.7)} {P(-1, 0)} Z";
    }

    /// <summary>A three-pointed crown on a band.</summary>
    public static string Crown(double cx, double cy, double r, int points = 3)
    {
        var d = PathData.Commas().M(new(cx - r, cy + r * 0.6)).L(new(cx - r, cy - r * 0.5));
        for (var i = 0; i < points; i++)
        {
            var x0 = cx - r + 2 * r * i / points;
            var x1 = cx - r + 2 * r * (i + 1) / points;
            d.L(new((x0 + x1) / 2, i % 2 == points % 2 ? cy - r : cy - r * 0.85)).L(new(x1, cy - r * (i == points - 1 ? 0.5 : 0.1)));
        }

        return d.L(new(cx + r, cy + r * 0.6)).Z().ToString();
    }

    /// <summary>A clover of n heart-shaped leaves with a little stem.</summary>
    public static string Clover(double cx, double cy, double r, int leaves = 4) =>
        Round(cx, cy, a =>
        {
            var t = ((a + 90) % (360.0 / leaves) + 360.0 / leaves) % (360.0 / leaves) / (360.0 / leaves);
            return r * (0.35 + 0.65 * Math.Sin(Math.PI * t) * (1 - 0.25 * Math.Pow(Math.Cos(Math.PI * t * 2), 8)));
        }, leaves * 16);

    /// <summary>A mushroom: a round cap on a short stem.</summary>
    public static string Mushroom(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-1, 0.05)} C{P(-1, -0.75)} {P(1, -0.75)} {P(1, 0.05)} C{P(0.6, 0.2)} {P(0.35, 0.15)} {P(0.3, 0.2)} L{P(0.35, 0.85)} Q{P(0, 1)} {P(-0.35, 0.85)} L{P(-0.3, 0.2)} C{P(-0.35, 0.15)} {P(-0.6, 0.2)} {P(-1, 0.05)} Z";
    }

    /// <summary>An ice-cream cone with a round scoop.</summary>
    public static string Cone(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.6, -0.15)} A{Num.F(0.62 * r)},{Num.F(0.6 * r)} 0 1 1 {P(0.6, -0.15)} L{P(0.45, -0.1)} L{P(0, 1)} L{P(-0.45, -0.1)} Z";
    }

    /// <summary>A balloon on a wavy string end.</summary>
    public static string Balloon(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(0, 0.55)} C{P(-0.85, 0.35)} {P(-0.8, -1)} {P(0, -1)} C{P(0.8, -1)} {P(0.85, 0.35)} {P(0, 0.55)} L{P(0.12, 0.72)} L{P(-0.12, 0.72)} Z";
    }

    /// <summary>A planet with a tilted ring, as one outline.</summary>
    public static string Planet(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.62, -0.2)} A{Num.F(0.62 * r)},{Num.F(0.62 * r)} 0 0 1 {P(0.6, -0.1)} C{P(0.95, -0.3)} {P(1.1, -0.25)} {P(1, -0.05)} C{P(0.9, 0.15)} {P(0.7, 0.25)} {P(0.55, 0.3)} " +
               $"A{Num.F(0.62 * r)},{Num.F(0.62 * r)} 0 0 1 {P(-0.6, 0.1)} C{P(-0.95, 0.3)} {P(-1.1, 0.25)} {P(-1, 0.05)} C{P(-0.9, -0.15)} {P(-0.75, -0.15)} {P(-0.62, -0.2)} Z";
    }

    /// <summary>A wrapped sweet: a round middle with twisted ends.</summary>
    public static string Candy(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.42, -0.2)} L{P(-1, -0.55)} L{P(-0.85, 0)} L{P(-1, 0.55)} L{P(-0.42, 0.2)} A{Num.F(0.46 * r)},{Num.F(0.46 * r)} 0 0 0 {P(0.42, 0.2)} " +
               $"L{P(1, 0.55)} L{P(0.85, 0)} L{P(1, -0.55)} L{P(0.42, -0.2)} A{Num.F(0.46 * r)},{Num.F(0.46 * r)} 0 0 0 {P(-0.42, -0.2)} Z";
    }

    /// <summary>Two cherries hanging from one stem (the stem drawn as a band).</summary>
    public static string Cherries(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        string Ball(double x, double y, double b) => $"M{P(x - b, y)} A{Num.F(b * r)},{Num.F(b * r)} 0 1 0 {P(x + b, y)} A{Num.F(b * r)},{Num.F(b * r)} 0 1 0 {P(x - b, y)} Z ";
        return (Ball(-0.5, 0.5, 0.42) + Ball(0.5, 0.55, 0.42) + $"M{P(-0.55, 0.2)} Q{P(-0.3, -0.5)} {P(0.2, -1)} L{P(0.32, -0.88)} Q{P(0.2, -0.3)} {P(0.55, 0.22)} L{P(0.42, 0.25)} Q{P(0.1, -0.25)} {P(0.16, -0.7)} Q{P(-0.2, -0.3)} {P(-0.4, 0.2)} Z").TrimEnd();
    }

    /// <summary>A ring doughnut.</summary>
    public static string Donut(double cx, double cy, double r) =>
        $"M{Num.F(cx - r)},{Num.F(cy)} A{Num.F(r)},{Num.F(r)} 0 1 0 {Num.F(cx + r)},{Num.F(cy)} A{Num.F(r)},{Num.F(r)} 0 1 0 {Num.F(cx - r)},{Num.F(cy)} Z " +
        $"M{Num.F(cx - r * 0.34)},{Num.F(cy)} A{Num.F(r * 0.34)},{Num.F(r * 0.34)} 0 1 1 {Num.F(cx + r * 0.34)},{Num.F(cy)} A{Num.F(r * 0.34)},{Num.F(r * 0.34)} 0 1 1 {Num.F(cx - r * 0.34)},{Num.F(cy)} Z";

    /// <summary>A shield: flat top, pointed bottom.</summary>
    public static string Shield(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(-0.9, -0.85)} Q{P(0, -1.05)} {P(0.9, -0.85)} C{P(0.95, 0.1)} {P(0.55, 0.7)} {P(0, 1)} C{P(-0.55, 0.7)} {P(-0.95, 0.1)} {P(-0.9, -0.85)} Z";
    }

    /// <summary>A round apple with a notch at the top.</summary>
    public static string Apple(double cx, double cy, double r)
    {
        string P(double x, double y) => $"{Num.F(cx + x * r)},{Num.F(cy + y * r)}";
        return $"M{P(0, -0.55)} C{P(0.5, -0.95)} {P(1.05, -0.55)} {P(0.9, 0.15)} C{P(0.8, 0.7)} {P(0.4, 1)} {P(0, 0.85)} C{P(-0.4, 1)} {P(-0.8, 0.7)} {P(-0.9, 0.15)} C{P(-1.05, -0.55)} {P(-0.5, -0.95)} {P(0, -0.55)} Z";
    }
}
