// Writes the salon's generated SVG art: the hair locks in every style and colour.
// Run from the repo root: dotnet run tools/make-salon-art.cs
//
// Output is deterministic (no clock, no randomness, invariant number formatting), so a re-run
// rewrites identical bytes and git shows no churn. Only basic SVG is written (paths, shapes,
// gradients), because Svg.Skia rasterises it at run time with no fonts, filters or masks.

using System.Globalization;
using System.Text;

var root = RepoRoot();
var count = 0;
count += HairArt.WriteAll(Path.Combine(root, "assets", "art", "salon", "hair"));
Console.WriteLine($"{count} files written");

static string RepoRoot()
{
    // File-based apps know their own source path; fall back to the working directory.
    if (AppContext.GetData("EntryPointFileDirectoryPath") is string toolsDir && toolsDir.Length > 0)
    {
        return Path.GetFullPath(Path.Combine(toolsDir, ".."));
    }

    return Directory.GetCurrentDirectory();
}

/// <summary>The game's fixed colours: dye pots and each kitty's natural hair.</summary>
static class Palette
{
    public static readonly Rgb[] Dyes =
    [
        Rgb.Hex("#A3ABB5"), // grey
        Rgb.Hex("#CDB0F5"), // light purple
        Rgb.Hex("#FF4F5E"), // red
        Rgb.Hex("#9147DB"), // purple
        Rgb.Hex("#FF9B3D"), // orange
        Rgb.Hex("#FF52B6"), // magenta
        Rgb.Hex("#4DD27C"), // green
    ];

    public static readonly Rgb[] KittyHair =
    [
        Rgb.Hex("#E8A25C"), // warm ginger
        Rgb.Hex("#F3EEE8"), // snowy platinum
        Rgb.Hex("#5E6B82"), // charcoal blue
        Rgb.Hex("#8A5A3C"), // chocolate
    ];
}

/// <summary>An sRGB colour with the few operations the art needs.</summary>
readonly record struct Rgb(double R, double G, double B)
{
    public static readonly Rgb White = new(1, 1, 1);

    public static Rgb Hex(string hex) => new(
        int.Parse(hex.AsSpan(1, 2), NumberStyles.HexNumber) / 255.0,
        int.Parse(hex.AsSpan(3, 2), NumberStyles.HexNumber) / 255.0,
        int.Parse(hex.AsSpan(5, 2), NumberStyles.HexNumber) / 255.0);

    public Rgb Mix(Rgb other, double u) =>
        new(R + ((other.R - R) * u), G + ((other.G - G) * u), B + ((other.B - B) * u));

    /// <summary>Moves lightness and saturation in HSL, keeping the hue: outlines stay in the fill's hue.</summary>
    public Rgb Shade(double lightness, double saturation = 0)
    {
        var (h, s, l) = ToHsl();
        return FromHsl(h, Math.Clamp(s + saturation, 0, 1), Math.Clamp(l + lightness, 0, 1));
    }

    /// <summary>A darker tone of this hue for outlines and strand lines, never near black.</summary>
    public Rgb Deep()
    {
        var (h, s, l) = ToHsl();
        return FromHsl(h, Math.Clamp(s + 0.08, 0, 1), Math.Max(0.2, l - 0.24));
    }

    public override string ToString()
    {
        static int Byte(double v) => (int)Math.Round(Math.Clamp(v, 0, 1) * 255);
        return $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";
    }

    private (double H, double S, double L) ToHsl()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var min = Math.Min(R, Math.Min(G, B));
        var l = (max + min) / 2;
        var d = max - min;
        if (d < 1e-9)
        {
            return (0, 0, l);
        }

        var s = d / (1 - Math.Abs((2 * l) - 1));
        var h = max == R ? ((G - B) / d) + (G < B ? 6 : 0)
            : max == G ? ((B - R) / d) + 2
            : ((R - G) / d) + 4;
        return (h / 6, s, l);
    }

    private static Rgb FromHsl(double h, double s, double l)
    {
        var c = (1 - Math.Abs((2 * l) - 1)) * s;
        var hp = h * 6;
        var x = c * (1 - Math.Abs((hp % 2) - 1));
        var (r, g, b) = hp switch
        {
            < 1 => (c, x, 0.0),
            < 2 => (x, c, 0.0),
            < 3 => (0.0, c, x),
            < 4 => (0.0, x, c),
            < 5 => (x, 0.0, c),
            _ => (c, 0.0, x),
        };
        var m = l - (c / 2);
        return new Rgb(r + m, g + m, b + m);
    }
}

readonly record struct Pt(double X, double Y)
{
    public static Pt operator +(Pt a, Pt b) => new(a.X + b.X, a.Y + b.Y);

    public static Pt operator -(Pt a, Pt b) => new(a.X - b.X, a.Y - b.Y);

    public static Pt operator *(Pt a, double k) => new(a.X * k, a.Y * k);
}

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

    public override string ToString() => _d.ToString().TrimEnd();

    private PathData Cmd(string c)
    {
        _d.Append(c).Append(' ');
        return this;
    }
}

/// <summary>One SVG document: gradients in defs, shapes in drawing order.</summary>
sealed class SvgDoc(double width, double height)
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _depth = 1;

    public SvgDoc Linear(string id, Pt from, Pt to, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"{N(from.X)}\" y1=\"{N(from.Y)}\" x2=\"{N(to.X)}\" y2=\"{N(to.Y)}\">", "</linearGradient>", stops);

    public SvgDoc Radial(string id, Pt centre, double r, Pt focus, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"{N(centre.X)}\" cy=\"{N(centre.Y)}\" r=\"{N(r)}\" fx=\"{N(focus.X)}\" fy=\"{N(focus.Y)}\">", "</radialGradient>", stops);

    /// <summary>Appends an element; attributes come as name/value pairs, numbers are formatted invariantly.</summary>
    public SvgDoc El(string name, params object[] attributes)
    {
        _body.Append(' ', _depth * 2).Append('<').Append(name);
        for (var i = 0; i + 1 < attributes.Length; i += 2)
        {
            var value = attributes[i + 1] switch
            {
                double d => N(d),
                int n => n.ToString(CultureInfo.InvariantCulture),
                var v => v.ToString(),
            };
            _body.Append(' ').Append(attributes[i]).Append("=\"").Append(value).Append('"');
        }

        _body.Append("/>\n");
        return this;
    }

    public SvgDoc Open(string transform, double opacity = 1)
    {
        _body.Append(' ', _depth * 2).Append("<g");
        if (transform.Length > 0)
        {
            _body.Append(" transform=\"").Append(transform).Append('"');
        }

        if (opacity < 1)
        {
            _body.Append(" opacity=\"").Append(N(opacity)).Append('"');
        }

        _body.Append(">\n");
        _depth++;
        return this;
    }

    public SvgDoc Close()
    {
        _depth--;
        _body.Append(' ', _depth * 2).Append("</g>\n");
        return this;
    }

    public void Save(string path)
    {
        var sb = new StringBuilder();
        sb.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 ").Append(N(width)).Append(' ').Append(N(height))
            .Append("\" width=\"").Append(N(width)).Append("\" height=\"").Append(N(height)).Append("\">\n");
        if (_defs.Length > 0)
        {
            sb.Append("  <defs>\n").Append(_defs).Append("  </defs>\n");
        }

        sb.Append(_body).Append("</svg>\n");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, sb.ToString(), new UTF8Encoding(false));
    }

    private static string N(double v) => PathData.N(v);

    private SvgDoc Gradient(string open, string close, (double Offset, Rgb Colour, double Opacity)[] stops)
    {
        _defs.Append("    ").Append(open).Append('\n');
        foreach (var (offset, colour, opacity) in stops)
        {
            _defs.Append("      <stop offset=\"").Append(N(offset)).Append("\" stop-color=\"").Append(colour).Append('"');
            if (opacity < 1)
            {
                _defs.Append(" stop-opacity=\"").Append(N(opacity)).Append('"');
            }

            _defs.Append("/>\n");
        }

        _defs.Append("    ").Append(close).Append('\n');
        return this;
    }
}

enum HairStyle { Default, Curl, Straight, Rod }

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

    private static SvgDoc Lock(HairStyle style, Rgb c)
    {
        var doc = new SvgDoc(W, H);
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
        var w = (15.5 * Math.Pow(1 - Math.Pow(t, 2.2), 0.75)) + (0.9 * Math.Sin(2 * Math.PI * 2 * t) * (1 - t));
        return (x, Math.Max(w, 0));
    }

    private static (double, double) Straight(double t)
    {
        var narrow = 9.4 - (0.8 * t);
        var w = narrow + ((14 - narrow) * (1 - Smooth(t / 0.28)));
        var tip = 1 - Smooth((t - 0.62) / 0.38);
        return (Cx + (2.5 * Math.Pow(t, 4)), Math.Max(w * Math.Pow(tip, 0.7), 0));
    }

    private const int RodZigs = 9;

    private static (double, double) Rod(double t)
    {
        var phase = t * RodZigs;
        var tri = 1 - (2 * Math.Abs((phase % 2) - 1));
        var x = Cx + (5 * tri * Smooth((t - 0.04) / 0.1));
        var narrow = 11 - (2 * t);
        var w = narrow + ((15.5 - narrow) * (1 - Smooth(t / 0.14)));
        var tip = t > 0.82 ? Math.Sqrt(Math.Max(0, 1 - ((t - 0.82) / 0.18))) : 1;
        return (x, Math.Max(w * tip, 0));
    }

    /// <summary>A single strand-shaped lock described by its profile: body, highlight band, strand lines, shine.</summary>
    private static void Strand(SvgDoc doc, Tones tone, Profile profile)
    {
        var sharp = profile == Rod;
        const int Samples = 72;
        // The edges stop just short of the tip and meet at one point there, so the tip stays soft but clean.
        var ts = Enumerable.Range(0, (int)(0.97 * Samples) + 1).Select(i => i / (double)Samples).ToList();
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
        var (shineEnd, shineOut) = profile == Straight ? (0.74, -0.62) : (0.46, -0.54);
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
    private static void Curl(SvgDoc doc, Tones tone)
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
