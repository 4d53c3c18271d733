/// <summary>Shapes that recur across the art, written into whichever path data the caller punctuates.</summary>
static class Shapes
{
    /// <summary>A four-armed twinkle centred on (cx, cy); <paramref name="waist"/> is how far its concave sides pull in, as a share of r.</summary>
    public static PathData Sparkle(PathData d, double cx, double cy, double r, double waist)
    {
        var k = r * waist;
        return d.M(new(cx, cy - r))
            .Q(new(cx + k, cy - k), new(cx + r, cy))
            .Q(new(cx + k, cy + k), new(cx, cy + r))
            .Q(new(cx - k, cy + k), new(cx - r, cy))
            .Q(new(cx - k, cy - k), new(cx, cy - r))
            .Z();
    }

    /// <summary>The corners of an n-pointed star, outer and inner in turn, the first point straight up before rotating by rotDeg.</summary>
    public static Pt[] Star(double cx, double cy, double rOuter, double rInner, int points = 5, double rotDeg = 0)
    {
        var corners = new Pt[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            var a = (rotDeg - 90 + i * 180.0 / points) * Math.PI / 180;
            var r = i % 2 == 0 ? rOuter : rInner;
            corners[i] = new(cx + r * Math.Cos(a), cy + r * Math.Sin(a));
        }

        return corners;
    }

    /// <summary>A plump heart centred at (cx, cy), w wide and h tall, point down.</summary>
    public static PathData Heart(PathData d, double cx, double cy, double w, double h)
    {
        Pt P(double x, double y) => new(cx + x * w, cy + y * h);
        return d.M(P(0, 0.47))
            .C(P(-0.08, 0.42), P(-0.5, 0.16), P(-0.5, -0.15))
            .C(P(-0.5, -0.38), P(-0.34, -0.5), P(-0.24, -0.5))
            .C(P(-0.12, -0.5), P(-0.03, -0.43), P(0, -0.31))
            .C(P(0.03, -0.43), P(0.12, -0.5), P(0.24, -0.5))
            .C(P(0.34, -0.5), P(0.5, -0.38), P(0.5, -0.15))
            .C(P(0.5, 0.16), P(0.08, 0.42), P(0, 0.47))
            .Z();
    }
}
