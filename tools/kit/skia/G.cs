using System.Text;
using SkiaSharp;

/// <summary>
/// Outlines built with SkiaSharp at generation time (unions, insets, strokes turned into shapes, glyphs)
/// and written as SVG path data; the run-time rasteriser only ever sees the finished paths.
/// </summary>
static class G
{
    /// <summary>
    /// SVG path data of a Skia path, numbers rounded to 0.01. Conics (Skia's circle arcs) are written
    /// as one cubic each: SKPath.ToSvgPathData splits them into dozens of quads, which made a single
    /// paw print 25 KB.
    /// </summary>
    public static string D(SKPath p)
    {
        var sb = new StringBuilder();
        using var it = p.CreateRawIterator();
        var pts = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = it.Next(pts)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    sb.Append('M').Append(P(pts[0]));
                    break;
                case SKPathVerb.Line:
                    sb.Append('L').Append(P(pts[1]));
                    break;
                case SKPathVerb.Quad:
                    sb.Append('Q').Append(P(pts[1])).Append(' ').Append(P(pts[2]));
                    break;
                case SKPathVerb.Conic:
                    // Circular-arc conic to cubic: handles at k = 4w / (3(1 + w)) towards the control point.
                    var w = it.ConicWeight();
                    var k = 4 * w / (3 * (1 + w));
                    var c1 = new SKPoint(pts[0].X + k * (pts[1].X - pts[0].X), pts[0].Y + k * (pts[1].Y - pts[0].Y));
                    var c2 = new SKPoint(pts[2].X + k * (pts[1].X - pts[2].X), pts[2].Y + k * (pts[1].Y - pts[2].Y));
                    sb.Append('C').Append(P(c1)).Append(' ').Append(P(c2)).Append(' ').Append(P(pts[2]));
                    break;
                case SKPathVerb.Cubic:
                    sb.Append('C').Append(P(pts[1])).Append(' ').Append(P(pts[2])).Append(' ').Append(P(pts[3]));
                    break;
                case SKPathVerb.Close:
                    sb.Append('Z');
                    break;
            }
        }

        return sb.ToString();
    }

    private static string P(SKPoint pt) => Num.F(pt.X) + " " + Num.F(pt.Y);

    public static string FillRule(SKPath p) =>
        p.FillType is SKPathFillType.EvenOdd or SKPathFillType.InverseEvenOdd ? " fill-rule=\"evenodd\"" : "";

    public static SKPath Circle(double x, double y, double r)
    {
        var b = new SKPathBuilder();
        b.AddCircle((float)x, (float)y, (float)r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Ellipse(double x, double y, double rx, double ry)
    {
        var b = new SKPathBuilder();
        b.AddOval(new SKRect((float)(x - rx), (float)(y - ry), (float)(x + rx), (float)(y + ry)), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Rect(double x, double y, double w, double h) => RoundRect(x, y, w, h, 0);

    public static SKPath RoundRect(double x, double y, double w, double h, double r)
    {
        var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect((float)x, (float)y, (float)(x + w), (float)(y + h)), (float)r, (float)r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Poly(params (double X, double Y)[] pts)
    {
        var b = new SKPathBuilder();
        b.MoveTo((float)pts[0].X, (float)pts[0].Y);
        for (var i = 1; i < pts.Length; i++)
        {
            b.LineTo((float)pts[i].X, (float)pts[i].Y);
        }

        b.Close();
        return b.Detach();
    }

    public static SKPath Union(params SKPath[] parts)
    {
        var acc = new SKPath();
        foreach (var part in parts)
        {
            var next = acc.Op(part, SKPathOp.Union) ?? acc;
            acc = next;
        }

        return acc;
    }

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>The shape grown by r on every side, corners rounded.</summary>
    public static SKPath Grow(SKPath p, double r)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (float)(2 * r),
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        var ring = new SKPathBuilder();
        paint.GetFillPath(p, ring);
        return p.Op(ring.Detach(), SKPathOp.Union) ?? p;
    }

    /// <summary>The outline of a stroked line as a fillable shape, round caps and joins.</summary>
    public static SKPath Stroke(SKPath line, double width)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (float)width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        var ring = new SKPathBuilder();
        paint.GetFillPath(line, ring);
        return ring.Detach().Simplify() ?? new SKPath();
    }

    /// <summary>
    /// A band along the quadratic curve p0-c-p1 whose full width at t (0..1) is width(t):
    /// leaves, fronds and tapering trunks.
    /// </summary>
    public static SKPath Ribbon((double X, double Y) p0, (double X, double Y) c, (double X, double Y) p1, Func<double, double> width, int steps = 24)
    {
        var left = new List<(double, double)>();
        var right = new List<(double, double)>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (double)steps;
            var x = (1 - t) * (1 - t) * p0.X + 2 * (1 - t) * t * c.X + t * t * p1.X;
            var y = (1 - t) * (1 - t) * p0.Y + 2 * (1 - t) * t * c.Y + t * t * p1.Y;
            var dx = 2 * (1 - t) * (c.X - p0.X) + 2 * t * (p1.X - c.X);
            var dy = 2 * (1 - t) * (c.Y - p0.Y) + 2 * t * (p1.Y - c.Y);
            var len = Math.Max(1e-6, Math.Sqrt(dx * dx + dy * dy));
            var h = width(t) / 2;
            left.Add((x - dy / len * h, y + dx / len * h));
            right.Add((x + dy / len * h, y - dx / len * h));
        }

        right.Reverse();
        return Poly([.. left, .. right]);
    }

    public static SKPath Parse(string d) => SKPath.ParseSvgPathData(d) ?? new SKPath();

    /// <summary>The shape shrunk by r on every side.</summary>
    public static SKPath Shrink(SKPath p, double r)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (float)(2 * r),
            StrokeJoin = SKStrokeJoin.Round,
        };
        var ring = new SKPathBuilder();
        paint.GetFillPath(p, ring);
        return p.Op(ring.Detach(), SKPathOp.Difference) ?? p;
    }

    /// <summary>A polygon with its corners rounded by r (grown back from a shrunk copy).</summary>
    public static SKPath Rounded(SKPath p, double r) => Grow(Shrink(p, r), r);

    public static SKPath Moved(SKPath p, double dx, double dy)
    {
        var c = new SKPath(p);
        c.Transform(SKMatrix.CreateTranslation((float)dx, (float)dy));
        return c;
    }

    public static SKPath Transformed(SKPath p, SKMatrix m)
    {
        var c = new SKPath(p);
        c.Transform(m);
        return c;
    }

    /// <summary>A path element for a Skia path.</summary>
    public static string PathEl(SKPath p, string attrs) => $"<path d=\"{D(p)}\"{FillRule(p)} {attrs}/>";

    /// <summary>A four-point twinkle centred on (x, y).</summary>
    public static string SparkleD(double x, double y, double r, double waist = 0.18) => Shapes.Sparkle(PathData.Packed(), x, y, r, waist).ToString();

    /// <summary>A star polygon's points, first point straight up, before rotation.</summary>
    public static SKPath Star(double x, double y, double rOut, double rIn, int points = 5, double rotDeg = 0) =>
        Poly([.. Shapes.Star(x, y, rOut, rIn, points, rotDeg).Select(p => (p.X, p.Y))]);

    /// <summary>A soft rounded star: a thin star grown round.</summary>
    public static SKPath SoftStar(double x, double y, double r, double roundness = 0.16, double rotDeg = 0)
    {
        var k = r * roundness;
        return Grow(Star(x, y, r - k, (r - k) * 0.48, 5, rotDeg), k);
    }

    public static SKPath Heart(double x, double y, double s)
    {
        // s = width; point at the bottom, lobes at the top.
        var p = new SKPathBuilder();
        var h = s * 0.9;
        p.MoveTo((float)x, (float)(y + h * 0.5));
        p.CubicTo((float)(x - s * 0.1), (float)(y + h * 0.38), (float)(x - s * 0.5), (float)(y + h * 0.12), (float)(x - s * 0.5), (float)(y - h * 0.18));
        p.CubicTo((float)(x - s * 0.5), (float)(y - h * 0.42), (float)(x - s * 0.3), (float)(y - h * 0.52), (float)(x - s * 0.24), (float)(y - h * 0.52));
        p.CubicTo((float)(x - s * 0.1), (float)(y - h * 0.52), (float)(x - s * 0.02), (float)(y - h * 0.42), (float)x, (float)(y - h * 0.3));
        p.CubicTo((float)(x + s * 0.02), (float)(y - h * 0.42), (float)(x + s * 0.1), (float)(y - h * 0.52), (float)(x + s * 0.24), (float)(y - h * 0.52));
        p.CubicTo((float)(x + s * 0.3), (float)(y - h * 0.52), (float)(x + s * 0.5), (float)(y - h * 0.42), (float)(x + s * 0.5), (float)(y - h * 0.18));
        p.CubicTo((float)(x + s * 0.5), (float)(y + h * 0.12), (float)(x + s * 0.1), (float)(y + h * 0.38), (float)x, (float)(y + h * 0.5));
        p.Close();
        return p.Detach();
    }

    /// <summary>A paw print of overall width s: a rounded main pad and four toe beans.</summary>
    public static SKPath Paw(double x, double y, double s, double rotDeg = 0)
    {
        var u = s / 100;
        // Main pad: three soft lobes, the middle one highest; four toe beans above it.
        var pad = Union(
            Ellipse(x, y + 10 * u, 27 * u, 22 * u),
            Ellipse(x - 17 * u, y + 20 * u, 17 * u, 14 * u),
            Ellipse(x + 17 * u, y + 20 * u, 17 * u, 14 * u));
        var paw = Union(
            pad,
            Tilted(Ellipse(x - 38 * u, y - 14 * u, 11 * u, 13.5 * u), -24, x - 38 * u, y - 14 * u),
            Tilted(Ellipse(x - 14 * u, y - 32 * u, 11.5 * u, 14 * u), -8, x - 14 * u, y - 32 * u),
            Tilted(Ellipse(x + 14 * u, y - 32 * u, 11.5 * u, 14 * u), 8, x + 14 * u, y - 32 * u),
            Tilted(Ellipse(x + 38 * u, y - 14 * u, 11 * u, 13.5 * u), 24, x + 38 * u, y - 14 * u));
        return rotDeg == 0 ? paw : Tilted(paw, rotDeg, x, y);
    }

    public static SKPath Tilted(SKPath p, double deg, double cx, double cy) =>
        Transformed(p, SKMatrix.CreateRotationDegrees((float)deg, (float)cx, (float)cy));

    /// <summary>A fluffy cloud: a row of puffs over a flat rounded base, as one path.</summary>
    public static SKPath Cloud(double x, double y, double w, double h)
    {
        // (x, y) = bottom centre.
        var parts = new List<SKPath> { RoundRect(x - w / 2, y - h * 0.42, w, h * 0.42, h * 0.21) };
        parts.Add(Circle(x - w * 0.26, y - h * 0.42, h * 0.36));
        parts.Add(Circle(x + w * 0.02, y - h * 0.58, h * 0.42));
        parts.Add(Circle(x + w * 0.27, y - h * 0.4, h * 0.3));
        return Union([.. parts]);
    }
}
