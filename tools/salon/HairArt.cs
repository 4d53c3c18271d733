/// <summary>
/// Hair locks: 42 × 110 viewBox units (0.42 × 1.1 world), root at the bottom centre (21, 106.7),
/// tip at the top. The root end is wide, round and opaque so it hides the join with the head; the
/// engine squashes a lock from its root when cut, so every style still reads as a neat tuft when short.
/// </summary>
static class HairArt
{
    private const double W = 42;
    private const double H = 110;
    private const double Cx = 21;
    private const double RootY = 105;
    private const double TipY = 6;

    public static int WriteAll(string dir)
    {
        var count = 0;
        foreach (var style in Enum.GetValues<HairStyle>())
        {
            var name = style.ToString().ToLowerInvariant();
            for (var i = 0; i < Palette.Dyes.Length; i++)
            {
                Lock(style, Palette.Dyes[i]).Save(Path.Combine(dir, $"{name}_dye{i}.svg"));
                count++;
            }

            for (var k = 0; k < Palette.KittyHair.Length; k++)
            {
                Lock(style, Palette.KittyHair[k]).Save(Path.Combine(dir, $"{name}_kitty{k}.svg"));
                count++;
            }
        }

        return count;
    }

    private static SvgDocument Lock(HairStyle style, Rgb c)
    {
        var doc = new SvgDocument(W, H);
        var tone = new Tones(c);
        doc.Linear("fill", new Pt(0, 109), new Pt(0, 2),
            (0, tone.Root, 1), (0.35, c, 1), (1, tone.Tip, 1));
        switch (style)
        {
            case HairStyle.Curl:
                Curl(doc, tone);
                break;
            case HairStyle.Straight:
                Strand(doc, tone, Straight);
                break;
            case HairStyle.Rod:
                Strand(doc, tone, Rod);
                break;
            default:
                Strand(doc, tone, Wavy);
                break;
        }

        return doc;
    }

    private static double Y(double t) => RootY - ((RootY - TipY) * t);

    private static double Smooth(double u)
    {
        u = Math.Clamp(u, 0, 1);
        return u * u * (3 - (2 * u));
    }

    // Centre line and half width of a lock at t (0 root .. 1 tip).
    private delegate (double X, double HalfWidth) Profile(double t);

    private static (double, double) Wavy(double t)
    {
        // Full through the middle and tapering late, with a soft flick at the tip: a lock, not a horn.
        var x = Cx + (3.6 * Math.Sin(2 * Math.PI * 1.4 * t) * Smooth(t * 4)) - (5 * Math.Pow(t, 4));
        var w = (15.5 * Math.Pow(1 - Math.Pow(t, 2.6), 0.42)) + (0.9 * Math.Sin(2 * Math.PI * 2 * t) * (1 - t));
        return (x, Math.Max(w, 0));
    }

    private static (double, double) Straight(double t)
    {
        // Even width all the way up, then a rounded, blunt end like freshly ironed hair.
        var narrow = 9.6 - (1.4 * t);
        var w = narrow + ((14 - narrow) * (1 - Smooth(t / 0.28)));
        var taper = 1 - (0.5 * Smooth((t - 0.6) / 0.4));
        var end = t > 0.88 ? Math.Sqrt(Math.Max(0, 1 - Math.Pow((t - 0.88) / 0.12, 2))) : 1;
        return (Cx + (2 * Math.Pow(t, 4)), Math.Max(w * taper * end, 0));
    }

    private const double RodZigs = 8.5;

    private static (double, double) Rod(double t)
    {
        var phase = t * RodZigs;
        var tri = 1 - (2 * Math.Abs((phase % 2) - 1));
        var x = Cx + (5 * tri * Smooth((t - 0.07) / 0.1) * (1 - (0.6 * Smooth((t - 0.78) / 0.22))));
        var narrow = 11 - (2 * t);
        var w = narrow + ((15.5 - narrow) * (1 - Smooth(t / 0.14)));
        var tip = t > 0.7 ? Math.Pow(Math.Max(0, 1 - ((t - 0.7) / 0.3)), 0.6) : 1;
        return (x, Math.Max(w * tip, 0));
    }

    /// <summary>A single strand-shaped lock described by its profile: body, highlight band, strand lines, shine.</summary>
    private static void Strand(SvgDocument doc, Tones tone, Profile profile)
    {
        var sharp = profile == Rod;
        const int Samples = 68;
        // The edges stop just short of the tip and meet at one point there, so the tip stays soft but clean.
        // Crimps are sampled evenly so every zig corner is a sample; smooth locks more densely towards the tip.
        var ts = sharp
            ? Enumerable.Range(0, (int)(0.97 * Samples) + 1).Select(i => i / (double)Samples).ToList()
            : Enumerable.Range(0, Samples).Select(i => 1 - Math.Pow(1 - (i / (double)Samples), 1.6)).ToList();
        Pt Edge(double t, double u)
        {
            var (x, w) = profile(t);
            return new Pt(x + (u * w), Y(t));
        }

        var right = ts.Select(t => Edge(t, 1)).ToList();
        var left = ts.Select(t => Edge(t, -1)).Reverse().ToList();
        var outline = right.Append(Edge(1, 0)).Concat(left).ToList();
        var (_, w0) = profile(0);
        var body = new PathData();
        if (sharp)
        {
            body.Poly(outline);
        }
        else
        {
            body.Through(outline);
        }

        // The rounded root cap, below the root line, so the base overlaps the head generously.
        body.A(w0, 4, false, false, right[0]).Z();
        doc.El("path", "d", body, "fill", "url(#fill)", "stroke", tone.Line, "stroke-width", 2.2,
            "stroke-linejoin", "round");

        List<Pt> Line(double u, double t0, double t1) =>
            [.. Enumerable.Range(0, 73).Select(i => t0 + ((t1 - t0) * i / 72.0)).Select(t => Edge(t, u))];
        if (sharp)
        {
            // A crimp catches the light on every zig: a light zigzag with a white glint along the lit side.
            doc.El("path", "d", new PathData().Poly(Line(-0.5, 0.12, 0.8)), "fill", "none", "stroke", tone.Light,
                "stroke-width", 2.8, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.9);
            doc.El("path", "d", new PathData().Poly(Line(-0.5, 0.23, 0.5)), "fill", "none", "stroke", "#FFFFFF",
                "stroke-width", 1.2, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.85);
            foreach (var (u, t0, t1) in new[] { (0.12, 0.1, 0.84), (0.58, 0.16, 0.7) })
            {
                doc.El("path", "d", new PathData().Poly(Line(u, t0, t1)), "fill", "none", "stroke", tone.Line,
                    "stroke-width", 1.3, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.5);
            }

            return;
        }

        // Highlight band on the lit (left) side, pointed at both ends.
        doc.El("path", "d", new PathData().Through(Band(0.1, 0.72, profile, -0.18, -0.66), closed: true),
            "fill", tone.Light, "opacity", 0.85);
        foreach (var (u, t0, t1) in new[] { (-0.45, 0.16, 0.66), (0.12, 0.1, 0.82), (0.58, 0.14, 0.7) })
        {
            doc.El("path", "d", new PathData().Through(Line(u, t0, t1)), "fill", "none", "stroke", tone.Line,
                "stroke-width", 1.3, "stroke-linecap", "round", "opacity", 0.5);
        }

        // Sleek hair shows one long glossy stripe; the others a short glint.
        var (shineEnd, shineOut) = profile == Straight ? (0.8, -0.7) : (0.46, -0.54);
        doc.El("path", "d", new PathData().Through(Band(0.2, shineEnd, profile, -0.3, shineOut), closed: true),
            "fill", "#FFFFFF", "opacity", 0.8);
    }

    private static List<Pt> Band(double t0, double t1, Profile profile, double uIn, double uOut)
    {
        const int N = 30;
        var inner = new List<Pt>();
        var outer = new List<Pt>();
        for (var i = 0; i <= N; i++)
        {
            var t = t0 + ((t1 - t0) * i / N);
            var swell = Math.Sin(Math.PI * i / N);
            var (x, w) = profile(t);
            var mid = (uIn + uOut) / 2;
            inner.Add(new Pt(x + ((mid + ((uIn - mid) * swell)) * w), Y(t)));
            outer.Add(new Pt(x + ((mid + ((uOut - mid) * swell)) * w), Y(t)));
        }

        outer.Reverse();
        return [.. inner.Skip(1), .. outer.Skip(1)];
    }

    /// <summary>A ringlet: loops stacked from the wide root to a small tip loop, each with its spiral.</summary>
    private static void Curl(SvgDocument doc, Tones tone)
    {
        const int Loops = 7;
        var loops = new List<(Pt Centre, double Rx, double Ry)>();
        for (var i = 0; i < Loops; i++)
        {
            var u = i / (double)(Loops - 1);
            var rx = 15.5 - (5 * u);
            var ry = rx * 0.66;
            var y = 97 - (82 * u);
            var x = Cx + ((i % 2 == 0 ? -1 : 1) * 3.2 * Math.Min(1, i));
            loops.Add((new Pt(x, y), rx, ry));
        }

        // Drawn tip first so each lower, larger loop sits in front of the one above it.
        for (var i = Loops - 1; i >= 0; i--)
        {
            var (c, rx, ry) = loops[i];
            if (i == 0)
            {
                // The root loop continues into a flat, wide base that overlaps the head.
                var d = new PathData().M(new Pt(c.X - rx, c.Y))
                    .A(rx, ry, false, true, new Pt(c.X + rx, c.Y))
                    .C(new Pt(c.X + rx, c.Y + 6), new Pt(Cx + 16, 109), new Pt(Cx, 109))
                    .C(new Pt(Cx - 16, 109), new Pt(c.X - rx, c.Y + 6), new Pt(c.X - rx, c.Y)).Z();
                doc.El("path", "d", d, "fill", "url(#fill)", "stroke", tone.Line, "stroke-width", 2.2, "stroke-linejoin", "round");
            }
            else
            {
                doc.El("ellipse", "cx", c.X, "cy", c.Y, "rx", rx, "ry", ry, "fill", "url(#fill)",
                    "stroke", tone.Line, "stroke-width", 2.2);
            }

            // Spiral from the loop's heart outwards, a turn and a quarter, the way a ringlet coils.
            var dir = i % 2 == 0 ? 1 : -1;
            var spiral = Enumerable.Range(0, 28).Select(k =>
            {
                var a = k / 27.0;
                var angle = dir * ((a * 2.4 * Math.PI) + 0.6);
                var r = 0.12 + (0.58 * a);
                return new Pt(c.X + (Math.Cos(angle) * rx * r), c.Y + 1 + (Math.Sin(angle) * ry * r));
            }).ToList();
            doc.El("path", "d", new PathData().Through(spiral), "fill", "none", "stroke", tone.Line,
                "stroke-width", 1.4, "stroke-linecap", "round", "opacity", 0.6);

            // Light on the upper-left rim of every loop, and a glint.
            var arc = new PathData().M(new Pt(c.X - (rx * 0.78), c.Y - (ry * 0.2)))
                .Q(new Pt(c.X - (rx * 0.7), c.Y - (ry * 0.85)), new Pt(c.X + (rx * 0.05), c.Y - (ry * 0.8)));
            doc.El("path", "d", arc, "fill", "none", "stroke", tone.Light, "stroke-width", Math.Max(1.6, rx * 0.2),
                "stroke-linecap", "round", "opacity", 0.9);
            doc.El("ellipse", "cx", c.X - (rx * 0.42), "cy", c.Y - (ry * 0.58), "rx", Math.Max(0.9, rx * 0.1),
                "ry", Math.Max(0.7, ry * 0.08), "fill", "#FFFFFF", "opacity", 0.85);
        }
    }

    /// <summary>The shades one lock is painted with, all in the lock's own hue.</summary>
    private readonly record struct Tones(Rgb Base)
    {
        public Rgb Root => Base.Shade(-0.1, 0.05);

        public Rgb Tip => Base.Shade(0.08);

        public Rgb Light => Base.Mix(Rgb.White, 0.5);

        public Rgb Line => Base.Deep();
    }
}
