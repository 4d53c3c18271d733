#!/usr/bin/env dotnet
#:include kit/*.cs
// Writes the salon's generated SVG art: the hair locks in every style and colour, the four kitties,
// the tool buttons with the dye swatches and navigation buttons, the particles and the backdrop.
// Run from the repo root: dotnet run tools/make-salon-art.cs
//
// Output is deterministic (no clock, no randomness, invariant number formatting), so a re-run
// rewrites identical bytes and git shows no churn. Only basic SVG is written (paths, shapes,
// gradients), because Svg.Skia rasterises it at run time with no fonts, filters or masks.

using System.Globalization;
using System.Text;

var assets = Repo.Assets(args);
var count = 0;
count += HairArt.WriteAll(Path.Combine(assets, "art", "salon", "hair"));
count += KittyArt.WriteAll(Path.Combine(assets, "art", "kitties"));
count += ToolArt.WriteAll(Path.Combine(assets, "art", "salon", "tools"));
count += FxArt.WriteAll(Path.Combine(assets, "art", "salon", "fx"));
count += BackdropArt.WriteAll(Path.Combine(assets, "art", "salon"));
Console.WriteLine($"{count} files written");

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

    /// <summary>A radial gradient fitted to whatever shape uses it: full colour in the middle, the last stop at its rim.</summary>
    public SvgDoc RadialFit(string id, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<radialGradient id=\"{id}\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\">", "</radialGradient>", stops);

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

    /// <summary>A clip outline in defs, for markings that must stay inside a silhouette.</summary>
    public SvgDoc ClipPath(string id, string d)
    {
        _defs.Append("    <clipPath id=\"").Append(id).Append("\"><path d=\"").Append(d).Append("\"/></clipPath>\n");
        return this;
    }

    public SvgDoc Open(string transform = "", double opacity = 1, string clip = "")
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

        if (clip.Length > 0)
        {
            _body.Append(" clip-path=\"url(#").Append(clip).Append(")\"");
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
    private static void Strand(SvgDoc doc, Tones tone, Profile profile)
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

enum Markings { Tabby, Fluffy, Solid, Calico }

/// <summary>One kitty's colours. Outline tones stay in the fur's hue; the white kitty's lean lilac.</summary>
sealed record KittyLook(
    Markings Marks,
    Rgb Fur,
    Rgb FurShade,
    Rgb Line,
    Rgb Muzzle,
    Rgb InnerEar,
    Rgb Nose,
    Rgb Iris,
    Rgb Blush,
    Rgb Whisker,
    Rgb MarkA,
    Rgb MarkB);

/// <summary>
/// The four kitties, drawn on the shared rig: head 320 × 270 units centred at kitty (0, 0.75), eyes as
/// separate sprites at (±0.575, 0.735), body 260 × 280 centred at (0, -1.75) with one silhouette for
/// all, paws 80 × 60 at (±0.7, -2.9). Head coordinates: x = 160 + 100·X, y = 135 − 100·(Y − 0.75);
/// body coordinates: x = 130 + 100·X, y = −35 − 100·Y.
/// </summary>
static class KittyArt
{
    public static readonly KittyLook[] Looks =
    [
        new(Markings.Tabby, Rgb.Hex("#FFE4C8"), Rgb.Hex("#F6C9A0"), Rgb.Hex("#CF8A55"), Rgb.Hex("#FFF4E6"),
            Rgb.Hex("#FFB5C2"), Rgb.Hex("#F7879F"), Rgb.Hex("#4FC46A"), Rgb.Hex("#FF9AAE"), Rgb.Hex("#C98C60"),
            Rgb.Hex("#F0A763"), Rgb.Hex("#E8904A")),
        new(Markings.Fluffy, Rgb.Hex("#FFFFFF"), Rgb.Hex("#E9E3F4"), Rgb.Hex("#B3A7CF"), Rgb.Hex("#FFFFFF"),
            Rgb.Hex("#D6B4F7"), Rgb.Hex("#F593B3"), Rgb.Hex("#4AA3F2"), Rgb.Hex("#FFA3BF"), Rgb.Hex("#B9AFD3"),
            Rgb.Hex("#F1ECFA"), Rgb.Hex("#E4DCF3")),
        new(Markings.Solid, Rgb.Hex("#93A4C0"), Rgb.Hex("#7A8BA8"), Rgb.Hex("#52607C"), Rgb.Hex("#C3CFE2"),
            Rgb.Hex("#F5B7CA"), Rgb.Hex("#E9859F"), Rgb.Hex("#F4BE2A"), Rgb.Hex("#F59AB4"), Rgb.Hex("#5A6886"),
            Rgb.Hex("#7F90AE"), Rgb.Hex("#6C7D9C")),
        new(Markings.Calico, Rgb.Hex("#FFF9F2"), Rgb.Hex("#EEDFD0"), Rgb.Hex("#A77A5E"), Rgb.Hex("#FFFFFF"),
            Rgb.Hex("#FFB3C0"), Rgb.Hex("#EE869E"), Rgb.Hex("#F39A1C"), Rgb.Hex("#FF9FB4"), Rgb.Hex("#A88571"),
            Rgb.Hex("#93603F"), Rgb.Hex("#F0A057")),
    ];

    private const string HeadOutline =
        "M160 30 C222 30 274 52 297 100 C316 140 315 190 293 222 C263 258 212 266 160 266 " +
        "C108 266 57 258 27 222 C5 190 4 140 23 100 C46 52 98 30 160 30 Z";

    // Shared by every kitty so dresses fit all: 1.7 wide at y = -0.7, 2.4 at y = -2.9, bottom at -3.15.
    public const string TorsoOutline =
        "M72 2 C64 18 50 26 45 35 C35 62 24 124 17 188 C12 228 8 248 12 262 C16 275 30 279 50 279 " +
        "L210 279 C230 279 244 275 248 262 C252 248 248 228 243 188 C236 124 225 62 215 35 C210 26 196 18 188 2 Z";

    private const string Mirror = "translate(320 0) scale(-1 1)";
    private const string BodyMirror = "translate(260 0) scale(-1 1)";

    public static int WriteAll(string dir)
    {
        for (var k = 0; k < Looks.Length; k++)
        {
            Head(Looks[k]).Save(Path.Combine(dir, $"head_{k}.svg"));
            Body(Looks[k]).Save(Path.Combine(dir, $"body_{k}.svg"));
            Paw(Looks[k]).Save(Path.Combine(dir, $"paw_{k}.svg"));
            Lens(Looks[k]).Save(Path.Combine(dir, $"lens_{k}.svg"));
        }

        EyeWhite().Save(Path.Combine(dir, "eye_white.svg"));
        Nail().Save(Path.Combine(dir, "nail_bare.svg"));
        return (Looks.Length * 4) + 2;
    }

    private static SvgDoc Head(KittyLook look)
    {
        var doc = new SvgDoc(320, 270);
        doc.Radial("fur", new Pt(160, 118), 175, new Pt(150, 96), (0, look.Fur, 1), (0.7, look.Fur, 1), (1, look.FurShade, 1));
        doc.Linear("ear", new Pt(0, 10), new Pt(0, 110), (0, look.Fur, 1), (1, look.FurShade, 1));
        doc.Linear("inner", new Pt(0, 20), new Pt(0, 100), (0, look.InnerEar.Shade(0.06), 1), (1, look.InnerEar.Shade(-0.04, 0.05), 1));
        doc.RadialFit("blush", (0, look.Blush, 0.8), (0.55, look.Blush, 0.55), (1, look.Blush, 0));
        doc.RadialFit("crown", (0, look.MarkB, 0.8), (0.6, look.MarkB, 0.5), (1, look.MarkB, 0));
        doc.RadialFit("sheen", (0, Rgb.White, 0.4), (1, Rgb.White, 0));
        doc.ClipPath("face", HeadOutline);

        var (leftEar, rightEar) = look.Marks switch
        {
            Markings.Tabby => (look.MarkA, look.MarkA),
            Markings.Calico => (look.MarkA, look.MarkB),
            _ => (look.Fur, look.Fur),
        };
        Ear(doc, look, leftEar, "");
        Ear(doc, look, rightEar, Mirror);
        CheekTufts(doc, look, "");
        CheekTufts(doc, look, Mirror);

        doc.El("path", "d", HeadOutline, "fill", "url(#fur)");
        doc.Open(clip: "face");
        HeadMarkings(doc, look);
        doc.Close();
        doc.El("path", "d", HeadOutline, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");
        if (look.Marks == Markings.Fluffy)
        {
            FluffyCheeks(doc, look, "");
            FluffyCheeks(doc, look, Mirror);
        }

        // A soft sheen on the forehead and a shadow under the chin give the face its roundness.
        doc.El("ellipse", "cx", 150, "cy", 80, "rx", 90, "ry", 40, "fill", "url(#sheen)");
        Muzzle(doc, look);
        foreach (var x in new[] { 72.0, 248.0 })
        {
            doc.El("ellipse", "cx", x, "cy", 190, "rx", 26, "ry", 15, "fill", "url(#blush)");
        }

        foreach (var x in new[] { 64.0, 240.0 })
        {
            doc.El("ellipse", "cx", x, "cy", 186, "rx", 3.2, "ry", 2.2, "fill", "#FFFFFF", "opacity", 0.7);
        }

        Whiskers(doc, look, "");
        Whiskers(doc, look, Mirror);

        // Nose: a soft rounded triangle with a glint, and the little ω mouth beneath it.
        doc.El("path", "d", "M148 166 Q160 161 172 166 Q173 171 164 177.5 Q160 180.5 156 177.5 Q147 171 148 166 Z",
            "fill", look.Nose, "stroke", look.Nose.Shade(-0.16), "stroke-width", 1.6, "stroke-linejoin", "round");
        doc.El("ellipse", "cx", 155.5, "cy", 167.5, "rx", 3.6, "ry", 1.8, "fill", "#FFFFFF", "opacity", 0.85);
        doc.El("path", "d", "M160 179 L160 184.5 M145 184 Q152.5 193 160 184.5 Q167.5 193 175 184", "fill", "none",
            "stroke", look.Line, "stroke-width", 3.2, "stroke-linecap", "round", "stroke-linejoin", "round");
        return doc;
    }

    private static void Ear(SvgDoc doc, KittyLook look, Rgb colour, string transform)
    {
        doc.Open(transform);
        doc.El("path", "d", "M24 128 C16 88 20 44 37 15 Q44 3 55 10 C84 27 114 42 138 58 Z",
            "fill", colour == look.Fur ? "url(#ear)" : colour.ToString(), "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");
        doc.El("path", "d", "M44 104 C39 76 42 48 52 30 Q57 22 64 27 C84 39 102 50 118 63 Z", "fill", "url(#inner)");
        if (look.Marks == Markings.Fluffy)
        {
            // Fluffy kitties have soft tufts curling out of the ear.
            doc.El("path", "d", "M56 86 Q60 60 74 44 M70 90 Q78 68 92 56 M48 70 Q50 52 58 40", "fill", "none",
                "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.95);
        }

        doc.Close();
    }

    private static void CheekTufts(SvgDoc doc, KittyLook look, string transform)
    {
        var d = look.Marks == Markings.Fluffy
            ? "M30 128 Q8 132 2 146 Q14 146 18 150 Q1 160 1 176 Q12 172 18 176 Q3 190 6 204 Q18 198 24 202 Q14 216 22 228 Q34 216 48 220 Z"
            : "M22 168 Q6 174 4 188 Q14 186 20 190 Q10 202 14 212 Q24 204 38 208 Z";
        var fill = look.Marks == Markings.Calico && transform.Length == 0 ? look.MarkA : look.Fur;
        doc.Open(transform);
        doc.El("path", "d", d, "fill", fill, "stroke", look.Line, "stroke-width", 3.4, "stroke-linejoin", "round");
        doc.Close();
    }

    // Fluff over the cheek line: the fill hides the smooth outline there, the stroke draws the tufts instead.
    private static void FluffyCheeks(SvgDoc doc, KittyLook look, string transform)
    {
        const string Tufts = "M307.5 131 Q318 146 318 158 Q309 164 313 176 Q319 188 316 200 Q306 202 305 212 " +
            "Q305 225 296 233 Q284 233 278 243 Q270 247 261 247.4";
        doc.Open(transform);
        doc.El("path", "d", Tufts + " L250 200 L292 140 Z", "fill", look.Fur);
        doc.El("path", "d", Tufts, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        doc.El("path", "d", "M300 160 Q306 168 304 178 M296 200 Q300 208 296 218", "fill", "none", "stroke", look.FurShade,
            "stroke-width", 3, "stroke-linecap", "round");
        doc.Close();
    }

    private static void HeadMarkings(SvgDoc doc, KittyLook look)
    {
        switch (look.Marks)
        {
            case Markings.Tabby:
                // Soft tabby "M" on the forehead and two stripes on each cheek.
                doc.Open(opacity: 0.85);
                doc.El("path", "d", "M152 26 Q160 86 168 26 Z M124 32 Q138 78 144 30 Z M176 30 Q182 78 196 32 Z", "fill", look.MarkA);
                foreach (var t in new[] { "", Mirror })
                {
                    doc.Open(t);
                    doc.El("path", "d", "M0 136 Q30 140 46 150 Q30 156 0 158 Z M0 168 Q24 170 38 178 Q24 184 0 186 Z", "fill", look.MarkA);
                    doc.Close();
                }

                doc.Close();
                break;
            case Markings.Solid:
                // A faintly darker crown.
                doc.El("ellipse", "cx", 160, "cy", 30, "rx", 190, "ry", 70, "fill", "url(#crown)");
                break;
            case Markings.Calico:
                doc.El("path", "d", "M0 30 C56 18 126 26 140 76 C150 114 128 168 76 170 C32 172 0 150 0 118 Z", "fill", look.MarkA);
                doc.El("path", "d", "M186 20 C236 20 320 40 320 96 C320 132 276 124 246 108 C214 92 184 70 186 20 Z", "fill", look.MarkB);
break;
        }
    }

    private static void Muzzle(SvgDoc doc, KittyLook look)
    {
        var (rx, ry) = look.Marks == Markings.Calico ? (32.0, 24.0) : (25.0, 19.0);
        doc.El("ellipse", "cx", 160 - (rx * 0.62), "cy", 188, "rx", rx, "ry", ry, "fill", look.Muzzle, "opacity", 0.95);
        doc.El("ellipse", "cx", 160 + (rx * 0.62), "cy", 188, "rx", rx, "ry", ry, "fill", look.Muzzle, "opacity", 0.95);
        doc.El("ellipse", "cx", 160, "cy", 203, "rx", rx * 0.7, "ry", ry * 0.7, "fill", look.Muzzle, "opacity", 0.95);
    }

    private static void Whiskers(SvgDoc doc, KittyLook look, string transform)
    {
        doc.Open(transform, 0.85);
        doc.El("path", "d", "M58 176 Q32 168 6 168 M56 188 Q30 186 4 190 M58 200 Q34 204 10 214", "fill", "none",
            "stroke", look.Whisker, "stroke-width", 2.4, "stroke-linecap", "round");
        doc.Close();
    }

    private static SvgDoc Body(KittyLook look)
    {
        var doc = new SvgDoc(260, 280);
        doc.Linear("fur", new Pt(0, 0), new Pt(0, 280), (0, look.Fur, 1), (0.75, look.Fur, 1), (1, look.FurShade, 1));
        doc.Radial("belly", new Pt(130, 150), 90, new Pt(130, 130), (0, look.Muzzle, 1), (0.8, look.Muzzle, 0.9), (1, look.Muzzle, 0));
        doc.RadialFit("shoulders", (0, look.MarkB, 0.7), (0.5, look.MarkB, 0.45), (1, look.MarkB, 0));
        doc.ClipPath("torso", TorsoOutline);

        Tail(doc, look);
        doc.El("path", "d", TorsoOutline, "fill", "url(#fur)");
        doc.Open(clip: "torso");
        BodyMarkings(doc, look);
        doc.El("ellipse", "cx", 130, "cy", 165, "rx", 70, "ry", 92, "fill", "url(#belly)", "opacity", look.Marks == Markings.Solid ? 0.8 : 0.7);
        doc.Close();
        doc.El("path", "d", TorsoOutline, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");

        // Front legs run down to where the paws sit; the haunches curve round the sides.
        foreach (var t in new[] { "", BodyMirror })
        {
            doc.Open(t, 0.55);
            doc.El("path", "d", "M104 118 C100 168 94 214 88 244 M26 178 C46 184 62 206 66 236", "fill", "none",
                "stroke", look.Line, "stroke-width", 3.4, "stroke-linecap", "round");
            doc.Close();
        }

        // A fluffy bib under the chin.
        var bib = look.Marks == Markings.Fluffy
            ? "M74 14 Q130 34 186 14 L182 54 Q172 70 160 60 Q152 80 140 64 Q130 84 120 64 Q108 80 100 60 Q88 70 78 54 Z"
            : "M88 16 Q130 32 172 16 L168 46 Q158 56 150 50 Q140 62 130 54 Q120 62 110 50 Q102 56 92 46 Z";
        doc.El("path", "d", bib, "fill", look.Muzzle, "opacity", 0.9);
        if (look.Marks == Markings.Fluffy)
        {
            doc.El("path", "d", "M78 54 Q88 70 100 60 Q108 80 120 64 Q130 84 140 64 Q152 80 160 60 Q172 70 182 54", "fill", "none",
                "stroke", look.Line, "stroke-width", 2.6, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.55);
        }
        return doc;
    }

    private static void Tail(SvgDoc doc, KittyLook look)
    {
        const string Path = "M206 262 C248 262 254 224 248 192 C243 164 232 140 236 112 C239 92 250 80 240 64";
        const string Tip = "M236 112 C239 92 250 80 240 64";
        var width = look.Marks == Markings.Fluffy ? 28 : 22;
        doc.El("path", "d", Path, "fill", "none", "stroke", look.Line, "stroke-width", width + 8, "stroke-linecap", "round");
        doc.El("path", "d", Path, "fill", "none", "stroke", look.Fur, "stroke-width", width, "stroke-linecap", "round");
        switch (look.Marks)
        {
            case Markings.Tabby:
                doc.El("path", "d", Path, "fill", "none", "stroke", look.MarkA, "stroke-width", width, "stroke-dasharray", "10 12",
                    "opacity", 0.85);
                break;
            case Markings.Calico:
                doc.El("path", "d", Path, "fill", "none", "stroke", look.MarkA, "stroke-width", width, "stroke-linecap", "round");
                doc.El("path", "d", Tip, "fill", "none", "stroke", look.MarkB, "stroke-width", width, "stroke-linecap", "round");
                break;
            case Markings.Solid:
                doc.El("path", "d", Tip, "fill", "none", "stroke", look.FurShade, "stroke-width", width, "stroke-linecap", "round");
                break;
        }

        doc.El("path", "d", "M240 180 C236 160 228 140 230 118", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
            "stroke-linecap", "round", "opacity", 0.4);
    }

    private static void BodyMarkings(SvgDoc doc, KittyLook look)
    {
        switch (look.Marks)
        {
            case Markings.Tabby:
                foreach (var t in new[] { "", BodyMirror })
                {
                    doc.Open(t, 0.85);
                    doc.El("path", "d", "M0 96 Q34 100 52 112 Q34 118 0 118 Z M0 136 Q30 140 46 150 Q30 156 0 158 Z M0 176 Q26 178 40 188 Q26 194 0 196 Z",
                        "fill", look.MarkA);
                    doc.Close();
                }

                break;
            case Markings.Fluffy:
                doc.El("path", "d", "M20 150 Q30 160 26 176 M234 150 Q226 160 232 176 M40 90 Q46 100 42 112 M220 90 Q214 100 218 112",
                    "fill", "none", "stroke", look.FurShade, "stroke-width", 3, "stroke-linecap", "round");
                break;
            case Markings.Solid:
                doc.El("ellipse", "cx", 130, "cy", 0, "rx", 170, "ry", 90, "fill", "url(#shoulders)");
                break;
            case Markings.Calico:
                doc.El("path", "d", "M0 20 C40 10 80 20 88 60 C96 100 70 140 30 146 C10 148 0 140 0 120 Z", "fill", look.MarkA);
                doc.El("path", "d", "M260 150 C230 150 196 176 200 216 C204 250 236 262 260 262 Z", "fill", look.MarkB);
                break;
        }
    }

    private static SvgDoc Paw(KittyLook look)
    {
        var doc = new SvgDoc(80, 60);
        var fur = look.Marks == Markings.Calico ? look.Muzzle : look.Fur;
        doc.Linear("paw", new Pt(0, 6), new Pt(0, 58), (0, fur, 1), (0.6, fur, 1), (1, look.FurShade, 1));
        const string Outline = "M6 40 C5 19 20 7 40 7 C60 7 75 19 74 40 C74 53 61 57 40 57 C19 57 6 53 6 40 Z";
        doc.El("path", "d", Outline, "fill", "url(#paw)", "stroke", look.Line, "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("path", "d", "M29 9.5 Q28 17 30 24 M51 9.5 Q52 17 50 24", "fill", "none", "stroke", look.Line,
            "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.7);
        var bean = look.InnerEar;
        foreach (var (x, y) in new[] { (19.0, 33.0), (40.0, 30.5), (61.0, 33.0) })
        {
            doc.El("ellipse", "cx", x, "cy", y, "rx", 5.4, "ry", 4.4, "fill", bean, "opacity", 0.75);
        }

        doc.El("path", "d", "M28 48.5 Q28 41 34 40.5 Q40 37.5 46 40.5 Q52 41 52 48.5 Q52 54 46 53 Q40 51 34 53 Q28 54 28 48.5 Z", "fill", bean, "opacity", 0.75);
        doc.El("ellipse", "cx", 27, "cy", 15, "rx", 8, "ry", 3.2, "fill", "#FFFFFF", "opacity", 0.45);
        return doc;
    }

    private static SvgDoc Lens(KittyLook look)
    {
        var doc = new SvgDoc(30, 30);
        doc.Linear("iris", new Pt(0, 2), new Pt(0, 28), (0, look.Iris.Shade(-0.2, 0.05), 1), (0.55, look.Iris, 1), (1, look.Iris.Shade(0.16), 1));
        doc.El("circle", "cx", 15, "cy", 15, "r", 13.8, "fill", "url(#iris)", "stroke", look.Iris.Shade(-0.3), "stroke-width", 1.2);
        doc.El("path", "d", "M6 19 Q15 27 24 19", "fill", "none", "stroke", look.Iris.Shade(0.3), "stroke-width", 1.6,
            "stroke-linecap", "round", "opacity", 0.8);
        doc.El("circle", "cx", 15, "cy", 15.2, "r", 8.4, "fill", look.Iris.Shade(-0.5).Mix(Rgb.Hex("#201830"), 0.6));
        doc.El("circle", "cx", 19.6, "cy", 10.2, "r", 3.7, "fill", "#FFFFFF");
        doc.El("circle", "cx", 10.4, "cy", 19.4, "r", 1.8, "fill", "#FFFFFF", "opacity", 0.95);
        return doc;
    }

    private static SvgDoc EyeWhite()
    {
        // A rounded squircle, so the lens can reach every corner of its ±0.13 × ±0.12 box without leaving the white.
        var doc = new SvgDoc(62, 68);
        var lid = Rgb.Hex("#4A3A5E");
        doc.Linear("white", new Pt(0, 4), new Pt(0, 64), (0, Rgb.Hex("#E6E4F4"), 1), (0.3, Rgb.White, 1), (1, Rgb.White, 1));
        var rim = Enumerable.Range(0, 64).Select(i =>
        {
            var a = i / 64.0 * 2 * Math.PI;
            double Pow(double v) => Math.Sign(v) * Math.Pow(Math.Abs(v), 2 / 2.7);
            return new Pt(31 + (29.4 * Pow(Math.Cos(a))), 34.6 + (30 * Pow(Math.Sin(a))));
        }).ToList();
        var outline = new PathData().Through(rim, closed: true).ToString();
        doc.El("path", "d", outline, "fill", "url(#white)", "stroke", Rgb.Hex("#B9B2D6"), "stroke-width", 1.6);

        // Upper lid along the top of the rim, lashes flicking out at both upper corners.
        var top = rim.Skip(36).Take(25).ToList();
        doc.El("path", "d", new PathData().Through(top), "fill", "none", "stroke", lid, "stroke-width", 3.4, "stroke-linecap", "round");
        doc.El("path", "d", "M6.4 12.4 Q3 10.6 1.4 7.4 M11 7.6 Q8.2 5.2 7.6 2 M55.6 12.4 Q59 10.6 60.6 7.4 M51 7.6 Q53.8 5.2 54.4 2",
            "fill", "none", "stroke", lid, "stroke-width", 2.4, "stroke-linecap", "round");
        return doc;
    }

    private static SvgDoc Nail()
    {
        var doc = new SvgDoc(17, 17);
        doc.Linear("nail", new Pt(0, 1), new Pt(0, 16), (0, Rgb.Hex("#FFE3EA"), 1), (1, Rgb.Hex("#F9B8C8"), 1));
        doc.El("path", "d", "M8.5 1.4 C13.6 1.4 15.6 5.2 15.6 9.6 C15.6 13.6 12.6 15.6 8.5 15.6 C4.4 15.6 1.4 13.6 1.4 9.6 C1.4 5.2 3.4 1.4 8.5 1.4 Z",
            "fill", "url(#nail)", "stroke", Rgb.Hex("#E58FA6"), "stroke-width", 1.1);
        doc.El("ellipse", "cx", 6.2, "cy", 5.6, "rx", 2, "ry", 1.3, "fill", "#FFFFFF", "opacity", 0.9);
        return doc;
    }
}

/// <summary>
/// Tool buttons (110 × 110 UI units): a white badge with a pastel ring and a soft shadow, and the
/// tool's icon, drawn in a 100 × 100 box that is fitted into the badge. Also the dye swatches and
/// the navigation buttons and rail.
/// </summary>
static class ToolArt
{
    private static readonly Rgb Pink = Rgb.Hex("#FF8DB7");
    private static readonly Rgb Mint = Rgb.Hex("#7EDCC2");
    private static readonly Rgb Lilac = Rgb.Hex("#B99CF2");
    private static readonly Rgb Sky = Rgb.Hex("#7CC6F7");
    private static readonly Rgb Peach = Rgb.Hex("#FFB37A");
    private static readonly Rgb Lemon = Rgb.Hex("#FFD75E");
    private static readonly Rgb Silver = Rgb.Hex("#DCE2EE");

    public static int WriteAll(string dir)
    {
        var tools = new (string Name, Rgb Ring, Action<SvgDoc> Icon)[]
        {
            ("dryer", Pink, Dryer),
            ("scissors", Sky, Scissors),
            ("towel", Mint, Towel),
            ("growth", Lilac, Growth),
            ("shampoo", Sky, Shampoo),
            ("shower", Mint, Shower),
            ("rods", Peach, Rods),
            ("straightener", Pink, Straightener),
            ("curler", Lilac, Curler),
            ("dye", Peach, Dye),
        };
        foreach (var (name, ring, icon) in tools)
        {
            var doc = new SvgDoc(110, 110);
            Badge(doc, ring);
            doc.Open("translate(18 17) scale(0.74)");
            icon(doc);
            doc.Close();
            doc.Save(Path.Combine(dir, $"{name}.svg"));
        }

        for (var i = 0; i < Palette.Dyes.Length; i++)
        {
            Swatch(Palette.Dyes[i]).Save(Path.Combine(dir, $"swatch_{i}.svg"));
        }

        Next().Save(Path.Combine(dir, "next.svg"));
        Home().Save(Path.Combine(dir, "home.svg"));
        Rail().Save(Path.Combine(dir, "panel_rail.svg"));
        return tools.Length + Palette.Dyes.Length + 3;
    }

    /// <summary>Top-lit gradient for a shape: lighter above, the colour itself below.</summary>
    private static string Fill(SvgDoc doc, string id, Rgb c, double y0, double y1)
    {
        doc.Linear(id, new Pt(0, y0), new Pt(0, y1), (0, c.Mix(Rgb.White, 0.35), 1), (1, c, 1));
        return $"url(#{id})";
    }

    private static void Badge(SvgDoc doc, Rgb ring)
    {
        doc.Linear("face", new Pt(0, 8), new Pt(0, 100), (0, Rgb.White, 1), (1, Rgb.Hex("#F6F2FA"), 1));
        doc.El("circle", "cx", 55, "cy", 59, "r", 49, "fill", ring.Deep(), "opacity", 0.22);
        doc.El("circle", "cx", 55, "cy", 54, "r", 49, "fill", ring);
        doc.El("circle", "cx", 55, "cy", 54, "r", 42, "fill", "url(#face)");
        doc.El("path", "d", "M22 40 A36 36 0 0 1 62 18", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
            "stroke-linecap", "round", "opacity", 0.9);
    }

    private static void Sparkle(SvgDoc doc, double x, double y, double r, Rgb colour)
    {
        var d = new PathData().M(new Pt(x, y - r)).Q(new Pt(x + (r * 0.18), y - (r * 0.18)), new Pt(x + r, y))
            .Q(new Pt(x + (r * 0.18), y + (r * 0.18)), new Pt(x, y + r)).Q(new Pt(x - (r * 0.18), y + (r * 0.18)), new Pt(x - r, y))
            .Q(new Pt(x - (r * 0.18), y - (r * 0.18)), new Pt(x, y - r)).Z();
        doc.El("path", "d", d, "fill", colour, "stroke", colour.Deep(), "stroke-width", 1.2, "stroke-linejoin", "round");
    }

    private static void Dryer(SvgDoc doc)
    {
        var body = Fill(doc, "dryer", Pink, 18, 60);
        var line = Pink.Deep();
        doc.El("path", "d", "M46 52 L58 52 L54 90 Q53 94 48 94 L42 94 Q37 94 38 90 Z", "fill", Pink.Shade(-0.06), "stroke", line,
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M41 80 L53 80", "stroke", line, "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.6);
        doc.El("path", "d", "M76 28 L94 24 Q97 24 97 27 L97 49 Q97 52 94 52 L76 48 Z", "fill", Silver, "stroke", Rgb.Hex("#8E98B8"),
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 20, "y", 18, "width", 62, "height", 40, "rx", 20, "fill", body, "stroke", line, "stroke-width", 3);
        doc.El("circle", "cx", 32, "cy", 38, "r", 15, "fill", Rgb.Hex("#FFE4EF"), "stroke", line, "stroke-width", 3);
        doc.El("path", "d", "M24 38 L40 38 M32 30 L32 46 M26.5 32.5 L37.5 43.5 M37.5 32.5 L26.5 43.5", "stroke", line, "stroke-width", 2,
            "stroke-linecap", "round", "opacity", 0.55);
        doc.El("path", "d", "M48 25 Q62 22 74 26", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.8);
        doc.El("circle", "cx", 62, "cy", 48, "r", 3.6, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 1.4);
        doc.El("path", "d", "M100 30 Q104 34 100 38 M100 44 Q104 48 100 52", "fill", "none", "stroke", Sky.Deep(), "stroke-width", 2.6,
            "stroke-linecap", "round");
    }

    private static void Scissors(SvgDoc doc)
    {
        doc.Linear("blade", new Pt(30, 0), new Pt(70, 0), (0, Rgb.Hex("#F4F7FC"), 1), (0.5, Rgb.Hex("#C9D2E3"), 1), (1, Rgb.Hex("#EEF2F8"), 1));
        var steel = Rgb.Hex("#7F8AA8");
        doc.El("path", "d", "M52 56 L30 8 Q28 4 32 6 L60 50 Z", "fill", "url(#blade)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M48 56 L70 8 Q72 4 68 6 L40 50 Z", "fill", "url(#blade)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        var handle = Sky.Shade(-0.08, 0.1);
        foreach (var (x, arm) in new[] { (30.0, "M50 54 L36 66"), (70.0, "M50 54 L64 66") })
        {
            doc.El("path", "d", arm, "stroke", handle.Deep(), "stroke-width", 10, "stroke-linecap", "round");
            doc.El("path", "d", arm, "stroke", handle, "stroke-width", 6, "stroke-linecap", "round");
            doc.El("circle", "cx", x, "cy", 76, "r", 14, "fill", "none", "stroke", handle.Deep(), "stroke-width", 11);
            doc.El("circle", "cx", x, "cy", 76, "r", 14, "fill", "none", "stroke", handle, "stroke-width", 7);
            doc.El("path", "d", $"M{PathData.N(x - 10)} 70 Q{PathData.N(x - 6)} 63 {PathData.N(x + 2)} 62.5", "fill", "none",
                "stroke", "#FFFFFF", "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.85);
        }

        doc.El("circle", "cx", 50, "cy", 52, "r", 5, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2);
    }

    private static void Towel(SvgDoc doc)
    {
        var line = Mint.Deep();
        var pink = Rgb.Hex("#FFB0C8");
        doc.El("rect", "x", 10, "y", 56, "width", 80, "height", 30, "rx", 10, "fill", Fill(doc, "towelB", pink, 56, 86),
            "stroke", pink.Deep(), "stroke-width", 3);
        doc.El("path", "d", "M22 60 L22 82 M30 60 L30 82", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.9);
        doc.El("rect", "x", 16, "y", 26, "width", 70, "height", 32, "rx", 11, "fill", Fill(doc, "towelA", Mint, 26, 58),
            "stroke", line, "stroke-width", 3);
        doc.El("path", "d", "M28 30 L28 54 M36 30 L36 54", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.9);
        doc.El("path", "d", "M86 34 Q74 42 86 50", "fill", "none", "stroke", line, "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M90 64 Q78 71 90 78", "fill", "none", "stroke", pink.Deep(), "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M46 32 Q62 30 76 33", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "stroke-linecap", "round", "opacity", 0.8);
        Sparkle(doc, 78, 16, 8, Lemon);
    }

    private static void Growth(SvgDoc doc)
    {
        var glass = Rgb.Hex("#9FD8F5");
        var potion = Rgb.Hex("#C65BE8");
        doc.Linear("potion", new Pt(0, 50), new Pt(0, 92), (0, Rgb.Hex("#FF7FD0"), 1), (1, potion, 1));
        doc.El("rect", "x", 40, "y", 6, "width", 20, "height", 12, "rx", 4, "fill", Rgb.Hex("#D9A06A"), "stroke", Rgb.Hex("#9E6A3E"), "stroke-width", 3);
        doc.El("path", "d", "M42 18 L58 18 L58 36 Q82 44 82 66 Q82 92 50 92 Q18 92 18 66 Q18 44 42 36 Z", "fill", "#FFFFFF",
            "stroke", glass.Deep(), "stroke-width", 3, "stroke-linejoin", "round", "opacity", 0.95);
        doc.El("path", "d", "M21.5 58 Q36 52 50 58 Q64 64 78.5 58 Q80 62 80 66 Q80 89 50 89 Q20 89 20 66 Q20 62 21.5 58 Z", "fill", "url(#potion)");
        doc.El("circle", "cx", 38, "cy", 72, "r", 4, "fill", "#FFFFFF", "opacity", 0.7);
        doc.El("circle", "cx", 58, "cy", 80, "r", 2.6, "fill", "#FFFFFF", "opacity", 0.7);
        doc.El("circle", "cx", 62, "cy", 66, "r", 2, "fill", "#FFFFFF", "opacity", 0.7);
        doc.El("path", "d", "M28 60 Q30 48 42 42", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round");
        Sparkle(doc, 16, 24, 10, Lemon);
        Sparkle(doc, 86, 30, 7, Lemon);
        Sparkle(doc, 84, 84, 6, Rgb.Hex("#FF9FD4"));
    }

    private static void Shampoo(SvgDoc doc)
    {
        var line = Sky.Deep();
        doc.El("rect", "x", 42, "y", 24, "width", 16, "height", 14, "rx", 3, "fill", Lilac, "stroke", Lilac.Deep(), "stroke-width", 3);
        doc.El("rect", "x", 24, "y", 36, "width", 52, "height", 58, "rx", 16, "fill", Fill(doc, "bottle", Sky, 36, 94), "stroke", line, "stroke-width", 3);
        doc.El("ellipse", "cx", 50, "cy", 66, "rx", 16, "ry", 14, "fill", "#FFFFFF", "opacity", 0.92);
        doc.El("path", "d", "M50 58 Q57 66 57 69 Q57 74 50 74 Q43 74 43 69 Q43 66 50 58 Z", "fill", Sky.Shade(-0.04, 0.1));
        doc.El("path", "d", "M31 48 L31 80", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.7);
        var foam = Rgb.Hex("#C7DDF2");
        foreach (var (x, y, r) in new[] { (30.0, 26.0, 11.0), (46.0, 16.0, 12.0), (62.0, 20.0, 10.0), (74.0, 30.0, 8.0), (20.0, 38.0, 7.0) })
        {
            doc.El("circle", "cx", x, "cy", y, "r", r, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 2.4);
        }

        doc.El("circle", "cx", 42, "cy", 12, "r", 2.6, "fill", foam, "opacity", 0.9);
        doc.El("circle", "cx", 84, "cy", 14, "r", 4, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 2);
        doc.El("circle", "cx", 88, "cy", 44, "r", 3, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 1.8);
    }

    private static void Shower(SvgDoc doc)
    {
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("head", new Pt(0, 26), new Pt(0, 48), (0, Rgb.White, 1), (1, Rgb.Hex("#C6CFE2"), 1));
        doc.El("path", "d", "M14 8 L14 18 Q14 26 24 26 L46 26", "fill", "none", "stroke", steel, "stroke-width", 10, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        doc.El("path", "d", "M14 8 L14 18 Q14 26 24 26 L46 26", "fill", "none", "stroke", Silver, "stroke-width", 5, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        doc.El("path", "d", "M44 22 L62 22 L62 30 Z", "fill", Silver, "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M30 46 Q30 28 56 28 Q82 28 82 46 Z", "fill", "url(#head)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 28, "y", 44, "width", 56, "height", 6, "rx", 3, "fill", Mint, "stroke", Mint.Deep(), "stroke-width", 2.4);
        var water = Rgb.Hex("#5DBAF5");
        foreach (var (x, y, s) in new[] { (36.0, 60.0, 1.0), (56.0, 64.0, 1.15), (76.0, 60.0, 1.0), (44.0, 82.0, 0.9), (68.0, 84.0, 0.95), (56.0, 96.0, 0.6) })
        {
            var d = $"M{PathData.N(x)} {PathData.N(y - (9 * s))} Q{PathData.N(x + (7 * s))} {PathData.N(y)} {PathData.N(x + (6 * s))} {PathData.N(y + (3 * s))} " +
                $"A{PathData.N(6 * s)} {PathData.N(6 * s)} 0 0 1 {PathData.N(x - (6 * s))} {PathData.N(y + (3 * s))} Q{PathData.N(x - (7 * s))} {PathData.N(y)} {PathData.N(x)} {PathData.N(y - (9 * s))} Z";
            doc.El("path", "d", d, "fill", water, "stroke", water.Deep(), "stroke-width", 1.6, "stroke-linejoin", "round");
            doc.El("circle", "cx", x - (2 * s), "cy", y + (1 * s), "r", 1.6 * s, "fill", "#FFFFFF", "opacity", 0.85);
        }

        doc.El("path", "d", "M40 34 Q48 31 56 31", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-linecap", "round");
    }

    private static void Rods(SvgDoc doc)
    {
        var rods = new[] { (Rgb.Hex("#FF8DB7"), 28.0), (Lilac, 52.0), (Lemon, 76.0) };
        foreach (var (colour, y) in rods)
        {
            doc.Open($"rotate(-18 50 {PathData.N(y)})");
            var line = colour.Deep();
            doc.El("rect", "x", 14, "y", y - 9, "width", 72, "height", 18, "rx", 9, "fill", colour, "stroke", line, "stroke-width", 3);
            doc.El("path", "d", $"M28 {PathData.N(y - 8)} L22 {PathData.N(y + 8)} M40 {PathData.N(y - 8)} L34 {PathData.N(y + 8)} " +
                $"M52 {PathData.N(y - 8)} L46 {PathData.N(y + 8)} M64 {PathData.N(y - 8)} L58 {PathData.N(y + 8)} M76 {PathData.N(y - 8)} L70 {PathData.N(y + 8)}",
                "stroke", line, "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.55);
            doc.El("path", "d", $"M22 {PathData.N(y - 4)} L78 {PathData.N(y - 4)}", "stroke", "#FFFFFF", "stroke-width", 2.6,
                "stroke-linecap", "round", "opacity", 0.75);
            doc.El("rect", "x", 8, "y", y - 11, "width", 9, "height", 22, "rx", 4, "fill", colour.Shade(-0.1), "stroke", line, "stroke-width", 2.6);
            doc.El("rect", "x", 83, "y", y - 11, "width", 9, "height", 22, "rx", 4, "fill", colour.Shade(-0.1), "stroke", line, "stroke-width", 2.6);
            doc.Close();
        }
    }

    private static void Straightener(SvgDoc doc)
    {
        // Two long arms hinged at the bottom, opening slightly at the top, silver plates facing each other.
        var line = Pink.Deep();
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("plate", new Pt(0, 10), new Pt(0, 60), (0, Rgb.White, 1), (1, Rgb.Hex("#C9D2E3"), 1));
        doc.Open("rotate(28 50 54)");
        doc.El("path", "d", "M50 92 Q50 100 42 100", "fill", "none", "stroke", steel, "stroke-width", 3, "stroke-linecap", "round");
        foreach (var (angle, side) in new[] { (-7.0, -1.0), (7.0, 1.0) })
        {
            doc.Open($"rotate({PathData.N(angle)} 50 88)");
            var x = 50 + (side * 9);
            doc.El("rect", "x", x - 8, "y", 4, "width", 16, "height", 88, "rx", 8, "fill", Fill(doc, $"arm{(side < 0 ? "L" : "R")}", Pink, 4, 92),
                "stroke", line, "stroke-width", 3);
            doc.El("rect", "x", side < 0 ? x + 2 : x - 7, "y", 10, "width", 5, "height", 42, "rx", 2.5, "fill", "url(#plate)",
                "stroke", steel, "stroke-width", 1.4);
            doc.El("path", "d", $"M{PathData.N(x - (side * 3))} 60 L{PathData.N(x - (side * 3))} 82", "stroke", "#FFFFFF", "stroke-width", 2.4,
                "stroke-linecap", "round", "opacity", 0.7);
            doc.Close();
        }

        doc.El("circle", "cx", 50, "cy", 86, "r", 6, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2.2);
        doc.Close();
        var heat = Rgb.Hex("#FF9A5C");
        doc.El("path", "d", "M74 30 Q70 24 74 18 Q78 12 74 6 M86 38 Q82 32 86 26 Q90 20 86 14", "fill", "none", "stroke", heat,
            "stroke-width", 3, "stroke-linecap", "round");
    }

    private static void Curler(SvgDoc doc)
    {
        var line = Lilac.Deep();
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("barrel", new Pt(0, 40), new Pt(0, 60), (0, Rgb.White, 1), (1, Rgb.Hex("#BFC9DD"), 1));
        doc.Open("rotate(-40 50 50)");
        doc.El("rect", "x", 4, "y", 42, "width", 36, "height", 18, "rx", 8, "fill", Fill(doc, "handle", Lilac, 42, 60), "stroke", line, "stroke-width", 3);
        doc.El("rect", "x", 36, "y", 40, "width", 8, "height", 22, "rx", 3, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2.4);
        doc.El("rect", "x", 44, "y", 43, "width", 50, "height", 16, "rx", 8, "fill", "url(#barrel)", "stroke", steel, "stroke-width", 3);
        doc.El("path", "d", "M44 38 L86 38 Q90 38 90 42 L88 44 L44 44 Z", "fill", Lilac, "stroke", line, "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("path", "d", "M50 66 Q54 38 58 66 Q62 38 66 66 Q70 38 74 66 Q78 38 82 66", "fill", "none", "stroke", Peach.Shade(-0.1, 0.1),
            "stroke-width", 4.4, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.95);
        doc.El("path", "d", "M12 46 L32 46", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-linecap", "round", "opacity", 0.8);
        doc.Close();
        Sparkle(doc, 82, 20, 7, Lemon);
    }

    private static void Dye(SvgDoc doc)
    {
        var line = Lilac.Deep();
        doc.El("path", "d", "M22 20 L56 20 Q62 20 62 26 L62 34 L22 34 Z", "fill", Pink, "stroke", Pink.Deep(), "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 60, "y", 22, "width", 10, "height", 8, "rx", 2, "fill", Silver, "stroke", Rgb.Hex("#8E98B8"), "stroke-width", 2.4);
        doc.El("path", "d", "M44 34 L50 34 L52 50 Q52 54 48 52 Z", "fill", Pink.Shade(-0.08), "stroke", Pink.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("rect", "x", 28, "y", 32, "width", 14, "height", 10, "rx", 2, "fill", Silver, "stroke", Rgb.Hex("#8E98B8"), "stroke-width", 2.4);
        doc.Linear("liquid", new Pt(0, 56), new Pt(0, 94), (0, Rgb.Hex("#FF7FC4"), 1), (0.5, Rgb.Hex("#B77CF5"), 1), (1, Rgb.Hex("#5FB8F5"), 1));
        doc.El("path", "d", "M26 42 L44 42 Q50 42 52 50 L56 82 Q58 94 46 94 L24 94 Q12 94 14 82 L18 50 Q20 42 26 42 Z", "fill", "#FFFFFF",
            "stroke", line, "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M17 60 L53.5 60 L56 82 Q57.5 92 46 92 L24 92 Q12.5 92 14 82 Z", "fill", "url(#liquid)");
        doc.El("path", "d", "M22 54 L20 80", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.8);
        var mist = new[] { (80.0, 18.0, 4.2, 2), (90.0, 28.0, 3.6, 4), (78.0, 34.0, 3.4, 6), (92.0, 14.0, 2.8, 5), (86.0, 42.0, 2.6, 3), (96.0, 36.0, 2.2, 1) };
        foreach (var (x, y, r, dye) in mist)
        {
            doc.El("circle", "cx", x, "cy", y, "r", r, "fill", Palette.Dyes[dye], "stroke", Palette.Dyes[dye].Deep(), "stroke-width", 1);
        }
    }

    private static SvgDoc Swatch(Rgb c)
    {
        var doc = new SvgDoc(80, 80);
        doc.Linear("paint", new Pt(0, 8), new Pt(0, 74), (0, c.Mix(Rgb.White, 0.3), 1), (0.5, c, 1), (1, c.Shade(-0.1, 0.05), 1));
        const string Blob = "M40 8 C58 8 71 20 71 37 C71 49 65 55 61 59 C58 62 59 70 54 72 C49 74 47 67 46 62 " +
            "C45 58 42 61 41 66 C40 71 33 72 32 66 C31 60 23 57 16 51 C9 44 9 35 11 29 C15 16 26 8 40 8 Z";
        doc.El("path", "d", Blob, "fill", c.Deep(), "opacity", 0.25, "transform", "translate(1.5 3)");
        doc.El("path", "d", Blob, "fill", "url(#paint)", "stroke", c.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("path", "d", "M20 30 Q24 18 38 15", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 5, "stroke-linecap", "round", "opacity", 0.85);
        doc.El("circle", "cx", 17.5, "cy", 38, "r", 2.6, "fill", "#FFFFFF", "opacity", 0.85);
        doc.El("ellipse", "cx", 55, "cy", 64, "rx", 2, "ry", 3, "fill", "#FFFFFF", "opacity", 0.6);
        return doc;
    }

    private static void RoundButton(SvgDoc doc, double size, Rgb c)
    {
        var m = size / 2;
        var r = m - 6;
        doc.Linear("button", new Pt(0, m - r), new Pt(0, m + r), (0, c.Mix(Rgb.White, 0.3), 1), (1, c.Shade(-0.06, 0.05), 1));
        doc.El("circle", "cx", m, "cy", m + 4, "r", r, "fill", c.Deep(), "opacity", 0.3);
        doc.El("circle", "cx", m, "cy", m, "r", r, "fill", "url(#button)", "stroke", c.Deep(), "stroke-width", 3);
        doc.El("circle", "cx", m, "cy", m, "r", r - 6, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.4, "opacity", 0.55);
        doc.El("path", "d", $"M{PathData.N(m - (r * 0.62))} {PathData.N(m - (r * 0.42))} A{PathData.N(r * 0.8)} {PathData.N(r * 0.8)} 0 0 1 {PathData.N(m + (r * 0.1))} {PathData.N(m - (r * 0.78))}",
            "fill", "none", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.7);
    }

    private static SvgDoc Next()
    {
        var doc = new SvgDoc(120, 120);
        var green = Rgb.Hex("#5CD27A");
        RoundButton(doc, 120, green);
        const string Arrow = "M36 52 L60 52 L60 36 L88 60 L60 84 L60 68 L36 68 Z";
        doc.El("path", "d", Arrow, "fill", green.Deep(), "stroke", green.Deep(), "stroke-width", 8, "stroke-linejoin", "round", "transform", "translate(0 3)", "opacity", 0.5);
        doc.El("path", "d", Arrow, "fill", "#FFFFFF", "stroke", "#FFFFFF", "stroke-width", 8, "stroke-linejoin", "round");
        return doc;
    }

    private static SvgDoc Home()
    {
        var doc = new SvgDoc(100, 100);
        var pink = Rgb.Hex("#FF7FAE");
        RoundButton(doc, 100, pink);
        const string House = "M50 24 L76 46 L70 46 L70 72 Q70 75 67 75 L33 75 Q30 75 30 72 L30 46 L24 46 Z";
        doc.El("path", "d", House, "fill", pink.Deep(), "stroke", pink.Deep(), "stroke-width", 6, "stroke-linejoin", "round", "transform", "translate(0 3)", "opacity", 0.5);
        doc.El("path", "d", House, "fill", "#FFFFFF", "stroke", "#FFFFFF", "stroke-width", 6, "stroke-linejoin", "round");
        doc.El("path", "d", "M44 75 L44 60 Q44 56 48 56 L52 56 Q56 56 56 60 L56 75 Z", "fill", pink);
        doc.El("rect", "x", 62, "y", 28, "width", 7, "height", 12, "rx", 1.5, "fill", "#FFFFFF");
        return doc;
    }

    private static SvgDoc Rail()
    {
        var doc = new SvgDoc(140, 640);
        doc.Linear("rail", new Pt(0, 10), new Pt(0, 630), (0, Rgb.White, 0.7), (1, Rgb.Hex("#FFF4FA"), 0.55));
        doc.El("rect", "x", 12, "y", 16, "width", 116, "height", 616, "rx", 58, "fill", Rgb.Hex("#C98BB0"), "opacity", 0.12);
        doc.El("rect", "x", 12, "y", 10, "width", 116, "height", 616, "rx", 58, "fill", "url(#rail)", "stroke", "#FFFFFF", "stroke-width", 4);
        doc.El("rect", "x", 20, "y", 18, "width", 100, "height", 600, "rx", 50, "fill", "none", "stroke", Rgb.Hex("#F6C9DD"), "stroke-width", 2,
            "opacity", 0.8);
        return doc;
    }
}

/// <summary>
/// Particle pictures, pivot centre, 30 × 30 units (0.3 world) unless noted. The engine tints
/// particles by multiplying, so the tinted ones are white with only light grey shading.
/// </summary>
static class FxArt
{
    public static int WriteAll(string dir)
    {
        Star().Save(Path.Combine(dir, "star.svg"));
        Bubble().Save(Path.Combine(dir, "bubble.svg"));
        Drop().Save(Path.Combine(dir, "drop.svg"));
        Air().Save(Path.Combine(dir, "air.svg"));
        HairBit().Save(Path.Combine(dir, "hair_bit.svg"));
        Spray().Save(Path.Combine(dir, "spray.svg"));
        return 6;
    }

    private static SvgDoc Star()
    {
        var doc = new SvgDoc(30, 30);
        doc.Radial("gold", new Pt(15, 15), 14, new Pt(15, 15), (0, Rgb.Hex("#FFFBE6"), 1), (0.45, Rgb.Hex("#FFE98A"), 1), (1, Rgb.Hex("#FFC94A"), 1));
        doc.RadialFit("glow", (0, Rgb.Hex("#FFF3B0"), 0.7), (1, Rgb.Hex("#FFF3B0"), 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 9, "fill", "url(#glow)");
        doc.El("path", "d", "M15 1.5 Q16.8 13.2 28.5 15 Q16.8 16.8 15 28.5 Q13.2 16.8 1.5 15 Q13.2 13.2 15 1.5 Z", "fill", "url(#gold)",
            "stroke", Rgb.Hex("#F2B632"), "stroke-width", 0.8, "stroke-linejoin", "round");
        doc.El("circle", "cx", 15, "cy", 15, "r", 2.2, "fill", "#FFFFFF");
        return doc;
    }

    private static SvgDoc Bubble()
    {
        var doc = new SvgDoc(50, 50);
        doc.Radial("soap", new Pt(25, 25), 23, new Pt(21, 19), (0, Rgb.White, 0.08), (0.7, Rgb.Hex("#E4F1FF"), 0.22), (1, Rgb.Hex("#C9DDF7"), 0.6));
        doc.Linear("sheen", new Pt(10, 40), new Pt(44, 14),
            (0, Rgb.Hex("#FF9FD0"), 0.85), (0.35, Rgb.Hex("#FFE58A"), 0.85), (0.65, Rgb.Hex("#8FF0D2"), 0.85), (1, Rgb.Hex("#9CC4FF"), 0.85));
        doc.El("circle", "cx", 25, "cy", 25, "r", 23, "fill", "url(#soap)", "stroke", "#FFFFFF", "stroke-width", 1.4, "opacity", 0.95);
        doc.El("path", "d", "M9 36 A20 20 0 0 0 42 33", "fill", "none", "stroke", "url(#sheen)", "stroke-width", 3.2, "stroke-linecap", "round");
        doc.El("path", "d", "M44 22 A20 20 0 0 0 36 9", "fill", "none", "stroke", "url(#sheen)", "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M11 20 Q14 11 23 8.5", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.95);
        doc.El("circle", "cx", 34, "cy", 38, "r", 1.8, "fill", "#FFFFFF", "opacity", 0.9);
        return doc;
    }

    private static SvgDoc Drop()
    {
        var doc = new SvgDoc(30, 30);
        doc.Linear("water", new Pt(0, 3), new Pt(0, 28), (0, Rgb.Hex("#D4F0FF"), 1), (1, Rgb.Hex("#52B2F2"), 1));
        doc.El("path", "d", "M15 2.5 Q24.5 14 24.5 19.5 A9.5 9.5 0 0 1 5.5 19.5 Q5.5 14 15 2.5 Z", "fill", "url(#water)",
            "stroke", Rgb.Hex("#3A9BE2"), "stroke-width", 1.2, "stroke-linejoin", "round");
        doc.El("path", "d", "M10 19 Q10 15 13 11.5", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.9);
        doc.El("circle", "cx", 11, "cy", 22.5, "r", 1.2, "fill", "#FFFFFF", "opacity", 0.8);
        return doc;
    }

    private static SvgDoc Air()
    {
        var doc = new SvgDoc(30, 30);
        doc.RadialFit("puff", (0, Rgb.White, 0.55), (0.7, Rgb.White, 0.3), (1, Rgb.White, 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 14, "fill", "url(#puff)");
        var swirl = Enumerable.Range(0, 30).Select(i =>
        {
            var a = i / 29.0;
            var angle = (a * 1.7 * 2 * Math.PI) + 0.4;
            var r = 1.6 + (9.4 * a);
            return new Pt(15 + (Math.Cos(angle) * r), 15 + (Math.Sin(angle) * r));
        }).ToList();
        doc.El("path", "d", new PathData().Through(swirl), "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.4,
            "stroke-linecap", "round", "opacity", 0.85);
        return doc;
    }

    private static SvgDoc HairBit()
    {
        var doc = new SvgDoc(30, 30);
        const string Snip = "M5 22 Q10 8 25 6";
        const string Strand = "M8 25 Q15 14 26 12";
        doc.El("path", "d", Snip, "fill", "none", "stroke", "#CFCFCF", "stroke-width", 4.6, "stroke-linecap", "round");
        doc.El("path", "d", Snip, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "stroke-linecap", "round");
        doc.El("path", "d", Strand, "fill", "none", "stroke", "#CFCFCF", "stroke-width", 3.2, "stroke-linecap", "round");
        doc.El("path", "d", Strand, "fill", "none", "stroke", "#F4F4F4", "stroke-width", 1.8, "stroke-linecap", "round");
        return doc;
    }

    private static SvgDoc Spray()
    {
        var doc = new SvgDoc(30, 30);
        doc.RadialFit("dot", (0, Rgb.White, 1), (0.55, Rgb.White, 0.85), (1, Rgb.White, 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 14, "fill", "url(#dot)");
        return doc;
    }
}

/// <summary>
/// The salon backdrop: 1500 × 960 units (15 × 9.6 world), pivot centre. Backdrop coordinates:
/// x = 750 + 100·X, y = 480 − 100·Y, with the kitty's root at world (0.1, 0), her head near
/// (0.1, 0.75) and her seat at y −3.2. The 16:9 view shows x 110–1390, y 120–840; the bands beyond
/// x ±4.8 carry the tool rails, so they hold only wallpaper, panelling and floor.
/// </summary>
static class BackdropArt
{
    private static readonly Rgb Wall = Rgb.Hex("#FFE3EC");
    private static readonly Rgb Panel = Rgb.Hex("#CDEFE3");
    private static readonly Rgb Floor = Rgb.Hex("#F4E4F2");
    private static readonly Rgb Wood = Rgb.Hex("#FFF6EE");
    private static readonly Rgb Gold = Rgb.Hex("#F6C971");

    public static int WriteAll(string dir)
    {
        var doc = new SvgDoc(1500, 960);
        Walls(doc);
        Mirror(doc);
        Shelf(doc, 292, 250, [("pump", Rgb.Hex("#8FD3F8")), ("round", Rgb.Hex("#FF9CC2")), ("tall", Rgb.Hex("#C3A6F6")), ("jar", Rgb.Hex("#FFD27A"))]);
        Shelf(doc, 292, 420, [("tall", Rgb.Hex("#7FDCC0")), ("jar", Rgb.Hex("#FFB1C9")), ("pump", Rgb.Hex("#FFC48A")), ("round", Rgb.Hex("#9FC3FA"))]);
        Shelf(doc, 1042, 250, [("round", Rgb.Hex("#C3A6F6")), ("pump", Rgb.Hex("#FF9CC2")), ("jar", Rgb.Hex("#8FD3F8")), ("tall", Rgb.Hex("#FFD27A"))]);
        Shelf(doc, 1042, 420, [("jar", Rgb.Hex("#7FDCC0")), ("tall", Rgb.Hex("#FF9CC2")), ("round", Rgb.Hex("#FFC48A")), ("pump", Rgb.Hex("#C3A6F6"))]);
        TowelCart(doc);
        Plant(doc);
        Seat(doc);
        doc.El("rect", "x", 0, "y", 0, "width", 1500, "height", 960, "fill", "url(#vignette)");
        doc.Save(Path.Combine(dir, "background.svg"));
        return 1;
    }

    private static void Walls(SvgDoc doc)
    {
        doc.Linear("wall", new Pt(0, 0), new Pt(0, 600), (0, Wall.Shade(0.03), 1), (1, Wall.Shade(-0.02), 1));
        doc.Linear("panel", new Pt(0, 600), new Pt(0, 730), (0, Panel.Shade(0.03), 1), (1, Panel.Shade(-0.03), 1));
        doc.Linear("floor", new Pt(0, 730), new Pt(0, 960), (0, Floor.Shade(-0.03), 1), (1, Floor.Shade(0.02), 1));
        doc.Radial("vignette", new Pt(760, 440), 900, new Pt(760, 440), (0, Rgb.White, 0), (0.55, Rgb.White, 0), (1, Rgb.Hex("#E9B8CF"), 0.32));
        doc.El("rect", "x", 0, "y", 0, "width", 1500, "height", 610, "fill", "url(#wall)");

        // Soft wallpaper: wide pale stripes and a staggered sprinkle of dots and tiny hearts.
        for (var x = 25; x < 1500; x += 100)
        {
            doc.El("rect", "x", x, "y", 0, "width", 50, "height", 610, "fill", "#FFFFFF", "opacity", 0.2);
        }

        var dot = Wall.Shade(-0.06, 0.1);
        for (var row = 0; row < 11; row++)
        {
            for (var col = 0; col < 16; col++)
            {
                var x = (col * 100) + (row % 2 == 0 ? 0 : 50);
                var y = 30 + (row * 56);
                if (y > 590)
                {
                    continue;
                }

                if ((row + col) % 3 == 0)
                {
                    var d = $"M{x} {y + 6} C{x - 9} {y - 1} {x - 5} {y - 8} {x} {y - 3} C{x + 5} {y - 8} {x + 9} {y - 1} {x} {y + 6} Z";
                    doc.El("path", "d", d, "fill", dot, "opacity", 0.55);
                }
                else
                {
                    doc.El("circle", "cx", x, "cy", y, "r", 4.5, "fill", dot, "opacity", 0.5);
                }
            }
        }

        // Panelling below a white chair rail, then the floor.
        doc.El("rect", "x", 0, "y", 606, "width", 1500, "height", 124, "fill", "url(#panel)");
        for (var x = 30; x < 1500; x += 160)
        {
            doc.El("rect", "x", x, "y", 630, "width", 130, "height", 76, "rx", 12, "fill", "none", "stroke", Panel.Shade(-0.08), "stroke-width", 3,
                "opacity", 0.7);
            doc.El("rect", "x", x + 3, "y", 633, "width", 130, "height", 76, "rx", 12, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2,
                "opacity", 0.6);
        }

        doc.El("rect", "x", 0, "y", 594, "width", 1500, "height", 18, "rx", 4, "fill", "#FFFFFF");
        doc.El("rect", "x", 0, "y", 610, "width", 1500, "height", 5, "fill", Panel.Shade(-0.12), "opacity", 0.5);
        doc.El("rect", "x", 0, "y", 726, "width", 1500, "height", 234, "fill", "url(#floor)");
        doc.El("rect", "x", 0, "y", 722, "width", 1500, "height", 12, "fill", "#FFFFFF", "opacity", 0.9);
        foreach (var y in new[] { 770, 820, 880, 950 })
        {
            doc.El("rect", "x", 0, "y", y, "width", 1500, "height", 3, "fill", Floor.Shade(-0.08), "opacity", 0.45);
        }

        for (var i = 0; i < 12; i++)
        {
            var row = i % 4;
            var y0 = new[] { 734, 773, 823, 883 }[row];
            var y1 = new[] { 770, 820, 880, 950 }[row];
            var x = 60 + (i * 127) + (row * 43);
            doc.El("rect", "x", x % 1500, "y", y0, "width", 3, "height", y1 - y0, "fill", Floor.Shade(-0.08), "opacity", 0.35);
        }
    }

    private static void Mirror(SvgDoc doc)
    {
        const double Cx = 760;
        const double Cy = 398;
        const double R = 228;
        doc.Linear("glass", new Pt(Cx - R, Cy - R), new Pt(Cx + R, Cy + R), (0, Rgb.Hex("#E6F6FF"), 1), (0.6, Rgb.Hex("#D3E9FA"), 1), (1, Rgb.Hex("#C8DDF6"), 1));
        doc.Linear("frame", new Pt(0, Cy - R - 30), new Pt(0, Cy + R + 30), (0, Gold.Mix(Rgb.White, 0.35), 1), (1, Gold.Shade(-0.06), 1));
        doc.ClipPath("mirror", new PathData().M(new Pt(Cx - R, Cy)).A(R, R, false, true, new Pt(Cx + R, Cy)).A(R, R, false, true, new Pt(Cx - R, Cy)).Z().ToString());
        doc.El("circle", "cx", Cx + 6, "cy", Cy + 12, "r", R + 30, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.18);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R + 28, "fill", "url(#frame)", "stroke", Gold.Deep(), "stroke-width", 4);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R + 14, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.6);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R, "fill", "url(#glass)", "stroke", Gold.Deep(), "stroke-width", 3);

        // Reflections: two soft diagonal streaks on the glass, kept off the middle where the kitty sits.
        doc.Open(clip: "mirror");
        doc.El("path", "d", $"M{Cx - 250} {Cy - 20} L{Cx - 150} {Cy - 250} L{Cx - 100} {Cy - 250} L{Cx - 200} {Cy - 20} Z", "fill", "#FFFFFF", "opacity", 0.45);
        doc.El("path", "d", $"M{Cx - 190} {Cy + 20} L{Cx - 80} {Cy - 250} L{Cx - 62} {Cy - 250} L{Cx - 172} {Cy + 20} Z", "fill", "#FFFFFF", "opacity", 0.35);
        doc.El("path", "d", $"M{Cx + 150} {Cy + 250} L{Cx + 250} {Cy + 40} L{Cx + 270} {Cy + 40} L{Cx + 170} {Cy + 250} Z", "fill", "#FFFFFF", "opacity", 0.3);
        doc.Close();

        // Little round bulbs around the frame, like a dressing-room mirror.
        for (var i = 0; i < 16; i++)
        {
            var a = (i / 16.0 * 2 * Math.PI) - (Math.PI / 2);
            var x = Cx + (Math.Cos(a) * (R + 14));
            var y = Cy + (Math.Sin(a) * (R + 14));
            doc.El("circle", "cx", x, "cy", y, "r", 11, "fill", "#FFFBEA", "stroke", Gold.Deep(), "stroke-width", 2.4);
            doc.El("circle", "cx", x - 3, "cy", y - 3, "r", 3.4, "fill", "#FFFFFF");
        }

        // A bow on top of the frame.
        var bow = Rgb.Hex("#FF9CC2");
        var top = Cy - R - 26;
        doc.El("path", "d", $"M{Cx} {top} C{Cx - 30} {top - 34} {Cx - 64} {top - 20} {Cx - 56} {top + 4} C{Cx - 50} {top + 22} {Cx - 22} {top + 12} {Cx} {top} Z " +
            $"M{Cx} {top} C{Cx + 30} {top - 34} {Cx + 64} {top - 20} {Cx + 56} {top + 4} C{Cx + 50} {top + 22} {Cx + 22} {top + 12} {Cx} {top} Z",
            "fill", bow, "stroke", bow.Deep(), "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", $"M{Cx - 8} {top + 4} L{Cx - 22} {top + 40} L{Cx - 8} {top + 34} Z M{Cx + 8} {top + 4} L{Cx + 22} {top + 40} L{Cx + 8} {top + 34} Z",
            "fill", bow.Shade(-0.05), "stroke", bow.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("circle", "cx", Cx, "cy", top, "r", 10, "fill", bow.Shade(-0.04), "stroke", bow.Deep(), "stroke-width", 3);
    }

    private static void Shelf(SvgDoc doc, double x, double y, (string Kind, Rgb Colour)[] items)
    {
        const double Width = 188;
        doc.El("rect", "x", x + 4, "y", y + 6, "width", Width, "height", 14, "rx", 5, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.2);
        var slot = Width / items.Length;
        for (var i = 0; i < items.Length; i++)
        {
            Bottle(doc, x + (slot * (i + 0.5)), y, items[i].Kind, items[i].Colour, i);
        }

        doc.El("rect", "x", x, "y", y, "width", Width, "height", 14, "rx", 5, "fill", Wood, "stroke", Rgb.Hex("#E7B9CC"), "stroke-width", 2.6);
        foreach (var bx in new[] { x + 24, x + Width - 24 })
        {
            doc.El("path", "d", $"M{bx - 6} {y + 14} L{bx + 6} {y + 14} L{bx} {y + 34} Z", "fill", Wood, "stroke", Rgb.Hex("#E7B9CC"), "stroke-width", 2.4,
                "stroke-linejoin", "round");
        }
    }

    private static void Bottle(SvgDoc doc, double cx, double baseY, string kind, Rgb c, int seed)
    {
        var line = c.Deep();
        var id = $"b{PathData.N(cx)}_{PathData.N(baseY)}".Replace('.', '_');
        doc.Linear(id, new Pt(cx - 24, 0), new Pt(cx + 24, 0), (0, c.Mix(Rgb.White, 0.4), 1), (0.6, c, 1), (1, c.Shade(-0.06), 1));
        var fill = $"url(#{id})";
        switch (kind)
        {
            case "pump":
                doc.El("path", "d", $"M{cx - 3} {baseY - 92} L{cx + 16} {baseY - 92} L{cx + 16} {baseY - 86}", "fill", "none", "stroke", line, "stroke-width", 4,
                    "stroke-linecap", "round", "stroke-linejoin", "round");
                doc.El("rect", "x", cx - 4, "y", baseY - 92, "width", 8, "height", 18, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 12, "y", baseY - 76, "width", 24, "height", 10, "rx", 3, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 20, "y", baseY - 68, "width", 40, "height", 68, "rx", 12, "fill", fill, "stroke", line, "stroke-width", 2.6);
                doc.El("rect", "x", cx - 13, "y", baseY - 46, "width", 26, "height", 22, "rx", 6, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            case "round":
                doc.El("rect", "x", cx - 8, "y", baseY - 74, "width", 16, "height", 14, "rx", 3, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("path", "d", $"M{cx - 8} {baseY - 62} Q{cx - 24} {baseY - 52} {cx - 24} {baseY - 28} Q{cx - 24} {baseY} {cx} {baseY} Q{cx + 24} {baseY} {cx + 24} {baseY - 28} " +
                    $"Q{cx + 24} {baseY - 52} {cx + 8} {baseY - 62} Z", "fill", fill, "stroke", line, "stroke-width", 2.6, "stroke-linejoin", "round");
                doc.El("circle", "cx", cx, "cy", baseY - 28, "r", 10, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            case "tall":
                doc.El("rect", "x", cx - 7, "y", baseY - 104, "width", 14, "height", 16, "rx", 4, "fill", c.Shade(-0.1), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 15, "y", baseY - 90, "width", 30, "height", 90, "rx", 10, "fill", fill, "stroke", line, "stroke-width", 2.6);
                doc.El("rect", "x", cx - 10, "y", baseY - 62, "width", 20, "height", 30, "rx", 5, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            default:
                doc.El("rect", "x", cx - 20, "y", baseY - 52, "width", 40, "height", 12, "rx", 4, "fill", c.Shade(-0.08), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 18, "y", baseY - 42, "width", 36, "height", 42, "rx", 10, "fill", "#FFFFFF", "stroke", line, "stroke-width", 2.6, "opacity", 0.95);
                doc.El("rect", "x", cx - 14, "y", baseY - 26, "width", 28, "height", 22, "rx", 7, "fill", c, "opacity", 0.9);
                break;
        }

        // A highlight down the lit side and a tiny heart or drop on some labels.
        doc.El("path", "d", $"M{cx - 11} {baseY - 54} L{cx - 11} {baseY - 12}", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round",
            "opacity", kind == "jar" ? 0 : 0.6);
        if (seed % 2 == 0 && kind != "jar")
        {
            var hy = kind == "round" ? baseY - 30 : kind == "tall" ? baseY - 49 : baseY - 37;
            doc.El("path", "d", $"M{cx} {hy + 5} C{cx - 8} {hy - 1} {cx - 4} {hy - 7} {cx} {hy - 3} C{cx + 4} {hy - 7} {cx + 8} {hy - 1} {cx} {hy + 5} Z", "fill", c.Shade(-0.05, 0.1));
        }
    }

    private static void TowelCart(SvgDoc doc)
    {
        // A little cart with rolled towels, on the floor to the left of the kitty.
        var cart = Rgb.Hex("#FFFFFF");
        var line = Rgb.Hex("#E7B9CC");
        doc.El("ellipse", "cx", 390, "cy", 760, "rx", 96, "ry", 12, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.22);
        doc.El("rect", "x", 306, "y", 640, "width", 8, "height", 112, "rx", 4, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 466, "y", 640, "width", 8, "height", 112, "rx", 4, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 298, "y", 700, "width", 184, "height", 12, "rx", 5, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 298, "y", 628, "width", 184, "height", 14, "rx", 5, "fill", cart, "stroke", line, "stroke-width", 2.4);
        foreach (var wx in new[] { 310.0, 470.0 })
        {
            doc.El("circle", "cx", wx, "cy", 756, "r", 8, "fill", Rgb.Hex("#C3A6F6"), "stroke", Rgb.Hex("#C3A6F6").Deep(), "stroke-width", 2.4);
        }

        var rolls = new[] { (344.0, 606.0, Rgb.Hex("#FFB1C9")), (390.0, 606.0, Rgb.Hex("#8FD3F8")), (436.0, 606.0, Rgb.Hex("#FFB1C9")), (367.0, 568.0, Rgb.Hex("#7FDCC0")), (413.0, 568.0, Rgb.Hex("#FFD27A")) };
        foreach (var (x, y, c) in rolls)
        {
            doc.El("circle", "cx", x, "cy", y, "r", 22, "fill", c, "stroke", c.Deep(), "stroke-width", 2.6);
            doc.El("path", "d", $"M{x} {y} m-4 0 a4 4 0 1 1 8 0 a8 8 0 1 1 -16 0 a12 12 0 1 1 24 0 a16 16 0 1 1 -32 0", "fill", "none",
                "stroke", c.Deep(), "stroke-width", 2, "opacity", 0.55, "stroke-linecap", "round");
            doc.El("path", "d", $"M{x - 14} {y - 12} Q{x - 6} {y - 19} {x + 4} {y - 19}", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
                "stroke-linecap", "round", "opacity", 0.8);
        }

        // A small brush and comb on the lower shelf.
        doc.El("rect", "x", 320, "y", 688, "width", 60, "height", 12, "rx", 6, "fill", Rgb.Hex("#C3A6F6"), "stroke", Rgb.Hex("#C3A6F6").Deep(), "stroke-width", 2.2);
        doc.El("path", "d", "M398 700 L398 684 L462 684 L462 700 M406 690 L406 700 M414 690 L414 700 M422 690 L422 700 M430 690 L430 700 M438 690 L438 700 M446 690 L446 700 M454 690 L454 700",
            "fill", "none", "stroke", Rgb.Hex("#FF9CC2").Deep(), "stroke-width", 2.6, "stroke-linecap", "round", "stroke-linejoin", "round");
    }

    private static void Plant(SvgDoc doc)
    {
        var leaf = Rgb.Hex("#6FD39A");
        var pot = Rgb.Hex("#FFB1C9");
        doc.Linear("leaf", new Pt(0, 440), new Pt(0, 660), (0, leaf.Mix(Rgb.White, 0.3), 1), (1, leaf.Shade(-0.08), 1));
        doc.El("ellipse", "cx", 1110, "cy", 760, "rx", 70, "ry", 11, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.22);
        var leaves = new[] { (-54.0, 140.0), (-32.0, 180.0), (-10.0, 205.0), (12.0, 195.0), (34.0, 172.0), (54.0, 132.0), (-44.0, 100.0), (46.0, 96.0) };
        foreach (var (angle, length) in leaves)
        {
            doc.Open($"rotate({PathData.N(angle)} 1110 662)");
            var tip = 662 - length;
            doc.El("path", "d", $"M1110 662 C1084 {PathData.N(662 - (length * 0.45))} 1092 {PathData.N(tip + 20)} 1110 {PathData.N(tip)} " +
                $"C1128 {PathData.N(tip + 20)} 1136 {PathData.N(662 - (length * 0.45))} 1110 662 Z",
                "fill", "url(#leaf)", "stroke", leaf.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
            doc.El("path", "d", $"M1110 652 L1110 {PathData.N(tip + 14)}", "stroke", leaf.Deep(), "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.6);
            doc.Close();
        }

        doc.El("path", "d", "M1062 660 L1158 660 L1146 752 Q1144 760 1136 760 L1084 760 Q1076 760 1074 752 Z", "fill", pot, "stroke", pot.Deep(),
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 1054, "y", 648, "width", 112, "height", 22, "rx", 8, "fill", pot.Shade(-0.03), "stroke", pot.Deep(), "stroke-width", 3);
        doc.El("path", "d", "M1110 702 C1102 694 1090 704 1110 718 C1130 704 1118 694 1110 702 Z", "fill", "#FFFFFF", "opacity", 0.85);
        doc.El("path", "d", "M1078 680 L1084 744", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.5);
    }

    private static void Seat(SvgDoc doc)
    {
        // A plump tufted pouf on a round rug; its top is at world y −3.2, where the kitty sits.
        const double Cx = 760;
        const double Top = 800;
        var cushion = Rgb.Hex("#C9B2F7");
        var rug = Rgb.Hex("#FFC4D8");
        doc.Linear("pouf", new Pt(0, Top), new Pt(0, Top + 96), (0, cushion.Mix(Rgb.White, 0.25), 1), (1, cushion.Shade(-0.07), 1));
        doc.El("ellipse", "cx", Cx, "cy", 912, "rx", 360, "ry", 44, "fill", rug, "stroke", "#FFFFFF", "stroke-width", 6, "stroke-dasharray", "2 14",
            "stroke-linecap", "round");
        doc.El("ellipse", "cx", Cx, "cy", 912, "rx", 320, "ry", 34, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.7);
        doc.El("ellipse", "cx", Cx, "cy", 906, "rx", 230, "ry", 20, "fill", Rgb.Hex("#B98CB6"), "opacity", 0.28);
        foreach (var x in new[] { Cx - 140, Cx + 140 })
        {
            doc.El("path", "d", $"M{x - 10} {Top + 80} L{x + 10} {Top + 80} L{x + 6} {Top + 108} Q{x} {Top + 114} {x - 6} {Top + 108} Z", "fill", Gold,
                "stroke", Gold.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        }

        doc.El("path", "d", $"M{Cx - 222} {Top} C{Cx - 244} {Top + 30} {Cx - 238} {Top + 70} {Cx - 196} {Top + 84} " +
            $"C{Cx - 120} {Top + 102} {Cx + 120} {Top + 102} {Cx + 196} {Top + 84} C{Cx + 238} {Top + 70} {Cx + 244} {Top + 30} {Cx + 222} {Top} Z",
            "fill", "url(#pouf)", "stroke", cushion.Deep(), "stroke-width", 3.4, "stroke-linejoin", "round");

        // Tufting: buttons on the side with soft creases fanning from them.
        foreach (var x in new[] { Cx - 150, Cx - 52, Cx + 52, Cx + 150 })
        {
            var y = Top + 54 + (Math.Abs(x - Cx) < 100 ? 6 : 0);
            doc.El("path", "d", $"M{x - 18} {y - 14} L{x} {y} L{x + 18} {y - 14} M{x - 16} {y + 16} L{x} {y} L{x + 16} {y + 16}", "fill", "none",
                "stroke", cushion.Shade(-0.1), "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.6);
            doc.El("circle", "cx", x, "cy", y, "r", 6, "fill", cushion.Shade(-0.12), "stroke", cushion.Deep(), "stroke-width", 1.6);
        }

        doc.El("ellipse", "cx", Cx, "cy", Top, "rx", 222, "ry", 36, "fill", cushion.Mix(Rgb.White, 0.45), "stroke", cushion.Deep(), "stroke-width", 3.4);
        doc.El("ellipse", "cx", Cx, "cy", Top, "rx", 204, "ry", 28, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-dasharray", "8 8",
            "opacity", 0.85);
        doc.El("path", "d", $"M{Cx - 206} {Top + 40} Q{Cx - 150} {Top + 70} {Cx - 70} {Top + 78}", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 4,
            "stroke-linecap", "round", "opacity", 0.55);
    }
}
