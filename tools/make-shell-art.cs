#!/usr/bin/env dotnet
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies
#:include kit/*.cs
// Writes the shell art (logo, main menu, panels, splash and loading screens) into assets/art/shell/
// and the photo backdrops into assets/art/backgrounds/.
// Run from the repo root: dotnet run tools/make-shell-art.cs
// (The package versions come from Directory.Packages.props: central package management rejects a
// version on the directive, and SkiaSharp must match the 4.155.0 that Svg.Skia runs on.)
//
// SkiaSharp is used only at generation time: the logo's letters are Comfortaa Bold glyph outlines
// turned into SVG paths (the run-time rasteriser has no fonts), and blobby shapes such as clouds
// are unions of circles flattened into one path so translucent fills do not double up.
// The output is deterministic: no clock, no randomness except the seeded Rng below.

using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var assets = Repo.Assets(args);
var shell = Path.Combine(assets, "art", "shell");
var backgrounds = Path.Combine(assets, "art", "backgrounds");
var fontPath = Repo.Font;

var files = new List<(string Path, string Svg)>
{
    (Path.Combine(shell, "logo.svg"), Logo.Make(fontPath)),
    (Path.Combine(shell, "menu", "menu_background.svg"), Menu.Background()),
    (Path.Combine(shell, "menu", "play_button.svg"), MenuSprites.PlayButton()),
    (Path.Combine(shell, "menu", "shine.svg"), MenuSprites.Shine()),
    (Path.Combine(shell, "menu", "kitty_frame.svg"), MenuSprites.KittyFrame()),
    (Path.Combine(shell, "menu", "lock.svg"), MenuSprites.Lock()),
    (Path.Combine(shell, "menu", "sound_on.svg"), Icons.SoundOn()),
    (Path.Combine(shell, "menu", "sound_off.svg"), Icons.SoundOff()),
    (Path.Combine(shell, "menu", "privacy.svg"), Icons.Privacy()),
    (Path.Combine(shell, "menu", "rate.svg"), Icons.Rate()),
    (Path.Combine(shell, "menu", "more_games.svg"), Icons.MoreGames()),
    (Path.Combine(shell, "menu", "close.svg"), Icons.Close()),
    (Path.Combine(backgrounds, "camera.svg"), Icons.Camera()),
    (Path.Combine(shell, "panels", "video_badge.svg"), Icons.VideoBadge()),
    (Path.Combine(shell, "panels", "panel.svg"), Panels.Panel()),
    (Path.Combine(shell, "panels", "button_green.svg"), Panels.Button("#A6F2BD", "#4DD27C", "#2E9E57")),
    (Path.Combine(shell, "panels", "button_pink.svg"), Panels.Button("#FFB1D6", "#FF5FAE", "#D13E88")),
    (Path.Combine(shell, "panels", "button_lilac.svg"), Panels.Button("#DEC8FF", "#A77BEF", "#7A4FC4")),
    (Path.Combine(shell, "panels", "stars5.svg"), Panels.Stars5()),
    (Path.Combine(shell, "splash_background.svg"), Screens.Splash()),
    (Path.Combine(shell, "loading_background.svg"), Screens.Loading()),
    (Path.Combine(shell, "progress_frame.svg"), Panels.ProgressFrame()),
    (Path.Combine(shell, "paw.svg"), Panels.Paw()),
    (Path.Combine(backgrounds, "bg_0.svg"), Backdrops.Garden()),
    (Path.Combine(backgrounds, "bg_1.svg"), Backdrops.Beach()),
    (Path.Combine(backgrounds, "bg_2.svg"), Backdrops.Bedroom()),
    (Path.Combine(backgrounds, "bg_3.svg"), Backdrops.Park()),
    (Path.Combine(backgrounds, "bg_4.svg"), Backdrops.Party()),
    (Path.Combine(backgrounds, "bg_5.svg"), Backdrops.Night()),
    (Path.Combine(backgrounds, "bg_thumb_frame.svg"), Panels.ThumbFrame()),
    (Path.Combine(backgrounds, "balloon_0.svg"), Panels.Balloon("#FFC0DD", "#FF7FB8", "#D9579A")),
    (Path.Combine(backgrounds, "balloon_1.svg"), Panels.Balloon("#E3CCFF", "#AD86F0", "#7F5BC4")),
    (Path.Combine(backgrounds, "balloon_2.svg"), Panels.Balloon("#C4F5DF", "#6FD9AE", "#3AA57C")),
};

foreach (var (path, svg) in files)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, G.Tidy(svg), new UTF8Encoding(false));
    Console.WriteLine(Path.GetRelativePath(assets, path));
}

Console.WriteLine($"{files.Count} files written");

/// <summary>Number formatting and SkiaSharp path helpers shared by every picture.</summary>
static class G
{
    private static readonly Regex s_longDecimal = new(@"-?\d+\.\d{3,}", RegexOptions.Compiled);

    public static string F(double v)
    {
        var r = Math.Round(v, 2);
        return (r == 0 ? 0 : r).ToString("0.##", CultureInfo.InvariantCulture);
    }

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

    private static string P(SKPoint pt) => F(pt.X) + " " + F(pt.Y);

    /// <summary>Rounds every long decimal in finished SVG text, wherever arithmetic left one.</summary>
    public static string Tidy(string svg) =>
        s_longDecimal.Replace(svg, m => F(double.Parse(m.Value, CultureInfo.InvariantCulture)));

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
    public static string SparkleD(double x, double y, double r, double waist = 0.18)
    {
        var w = r * waist;
        return $"M{F(x)} {F(y - r)}Q{F(x + w)} {F(y - w)} {F(x + r)} {F(y)}Q{F(x + w)} {F(y + w)} {F(x)} {F(y + r)}" +
               $"Q{F(x - w)} {F(y + w)} {F(x - r)} {F(y)}Q{F(x - w)} {F(y - w)} {F(x)} {F(y - r)}Z";
    }

    /// <summary>A star polygon's points, first point straight up, before rotation.</summary>
    public static SKPath Star(double x, double y, double rOut, double rIn, int points = 5, double rotDeg = 0)
    {
        var pts = new (double, double)[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            var a = (rotDeg - 90 + i * 180.0 / points) * Math.PI / 180;
            var r = i % 2 == 0 ? rOut : rIn;
            pts[i] = (x + r * Math.Cos(a), y + r * Math.Sin(a));
        }

        return Poly(pts);
    }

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

/// <summary>An SVG document: gradients go into defs and are referenced by generated ids.</summary>
sealed class Svg(double width, double height)
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _next;

    /// <summary>Clip everything to the picture's box, for backdrops whose scenery runs off the edges.</summary>
    public bool ClipToView { get; init; }

    public Svg Add(string element)
    {
        _body.Append("  ").Append(element).Append('\n');
        return this;
    }

    /// <summary>A linear gradient in the shape's own box (0..1); stops are "offset color [opacity]".</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] stops) =>
        Gradient($"<linearGradient id=\"{{0}}\" x1=\"{G.F(x1)}\" y1=\"{G.F(y1)}\" x2=\"{G.F(x2)}\" y2=\"{G.F(y2)}\">", "linearGradient", stops);

    /// <summary>A linear gradient in document coordinates, shared across several shapes.</summary>
    public string LinearAt(double x1, double y1, double x2, double y2, params string[] stops) =>
        Gradient($"<linearGradient id=\"{{0}}\" gradientUnits=\"userSpaceOnUse\" x1=\"{G.F(x1)}\" y1=\"{G.F(y1)}\" x2=\"{G.F(x2)}\" y2=\"{G.F(y2)}\">", "linearGradient", stops);

    public string Radial(double cx, double cy, double r, params string[] stops) =>
        Gradient($"<radialGradient id=\"{{0}}\" cx=\"{G.F(cx)}\" cy=\"{G.F(cy)}\" r=\"{G.F(r)}\">", "radialGradient", stops);

    public string RadialAt(double cx, double cy, double r, params string[] stops) =>
        Gradient($"<radialGradient id=\"{{0}}\" gradientUnits=\"userSpaceOnUse\" cx=\"{G.F(cx)}\" cy=\"{G.F(cy)}\" r=\"{G.F(r)}\">", "radialGradient", stops);

    private string Gradient(string open, string tag, string[] stops)
    {
        var id = $"g{_next++}";
        _defs.Append("    ").Append(string.Format(CultureInfo.InvariantCulture, open, id));
        foreach (var stop in stops)
        {
            var parts = stop.Split(' ');
            var opacity = parts.Length > 2 ? $" stop-opacity=\"{parts[2]}\"" : "";
            _defs.Append($"<stop offset=\"{parts[0]}\" stop-color=\"{parts[1]}\"{opacity}/>");
        }

        _defs.Append($"</{tag}>\n");
        return $"url(#{id})";
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {G.F(width)} {G.F(height)}\" width=\"{G.F(width)}\" height=\"{G.F(height)}\">\n");
        if (ClipToView)
        {
            _defs.Append($"    <clipPath id=\"view\"><rect width=\"{G.F(width)}\" height=\"{G.F(height)}\"/></clipPath>\n");
        }

        if (_defs.Length > 0)
        {
            sb.Append("  <defs>\n").Append(_defs).Append("  </defs>\n");
        }

        if (ClipToView)
        {
            sb.Append("  <g clip-path=\"url(#view)\">\n").Append(_body).Append("  </g>\n</svg>\n");
        }
        else
        {
            sb.Append(_body).Append("</svg>\n");
        }
        return sb.ToString();
    }
}

/// <summary>The game's title: bubbly sticker letters with cat ears on the "o" and a few sparkles.</summary>
static class Logo
{
    private const string Plum = "#7B3A82";

    public static string Make(string fontPath)
    {
        using var typeface = SKTypeface.FromFile(fontPath);
        using var font = new SKFont(typeface, 100);
        const string word = "Velmora";
        // A gentle bounce: every letter tips and hops a little, alternately.
        double[] tilt = [-8, 5, -4, 6, -3, 7, -5];
        double[] hop = [2, -6, 3, -5, 0, -4, 3];
        double[] gap = [-4, -2, -1, -1, -2, -1, 0];

        var letters = new List<SKPath>();
        var x = 0f;
        SKRect oBox = default;
        for (var i = 0; i < word.Length; i++)
        {
            var glyph = font.GetTextPath(word[i].ToString(), new SKPoint(x, 0));
            var b = glyph.Bounds;
            var m = SKMatrix.CreateRotationDegrees((float)tilt[i], b.MidX, b.MidY)
                .PostConcat(SKMatrix.CreateTranslation(0, (float)hop[i]));
            glyph.Transform(m);
            if (word[i] == 'o')
            {
                // The "o" becomes a kitty head: its counter is filled and a face is drawn on it.
                oBox = glyph.Bounds;
                glyph = G.Ellipse(oBox.MidX, oBox.MidY, oBox.Width / 2, oBox.Height / 2);
            }

            letters.Add(glyph);
            x += font.MeasureText(word[i].ToString()) + (float)gap[i];
        }

        // Cat ears on the "o": rounded triangles leaning outward from its top.
        var ocx = oBox.MidX;
        var ocy = oBox.MidY;
        var orad = oBox.Width / 2;
        var ears = new List<SKPath>();
        var innerEars = new List<SKPath>();
        foreach (var side in new[] { -1, 1 })
        {
            var (outer, inner) = Ear(ocx, ocy, orad, side);
            ears.Add(outer);
            innerEars.Add(inner);
        }

        var glyphs = G.Union([.. letters, .. ears]);
        var body = G.Grow(glyphs, 3.5);
        var white = G.Grow(glyphs, 9);
        var outline = G.Grow(glyphs, 15);

        // Fit into the 560 x 240 box, a little below centre so the big sparkles above have room.
        var ob = outline.Bounds;
        var scale = Math.Min(530 / ob.Width, 175 / ob.Height);
        var fit = SKMatrix.CreateTranslation(-ob.MidX, -ob.MidY)
            .PostConcat(SKMatrix.CreateScale((float)scale, (float)scale))
            .PostConcat(SKMatrix.CreateTranslation(280, 132));
        foreach (var p in new[] { body, white, outline })
        {
            p.Transform(fit);
        }

        for (var i = 0; i < innerEars.Count; i++)
        {
            innerEars[i].Transform(fit);
        }

        var (fx, fy) = (fit.MapPoint(ocx, ocy).X, fit.MapPoint(ocx, ocy).Y);
        var fr = orad * scale;

        var face = G.Circle(fx, fy, fr * 0.64);
        var top = G.Shrink(body, 3);
        var gloss = G.Minus(G.Minus(top, G.Moved(top, 1.5, 7)), G.Grow(face, 2));
        var shade = G.Minus(body, G.Moved(body, 0, -7));
        var bb = body.Bounds;

        var svg = new Svg(560, 240);
        var fill = svg.LinearAt(bb.Left, bb.Top, bb.Right, bb.Bottom,
            "0 #FF7DBE", "0.36 #E58BF0", "0.62 #B993FF", "1 #FFAA82");
        var earFill = svg.Linear(0, 0, 0, 1, "0 #FF92C4", "1 #FF6FAE");

        svg.Add(G.PathEl(G.Moved(outline, 0, 7), $"fill=\"{Plum}\" opacity=\"0.28\""));
        svg.Add(G.PathEl(outline, $"fill=\"{Plum}\""));
        svg.Add(G.PathEl(white, "fill=\"#FFFFFF\""));
        svg.Add(G.PathEl(body, $"fill=\"{fill}\""));
        svg.Add(G.PathEl(shade, $"fill=\"{Plum}\" opacity=\"0.16\""));
        foreach (var inner in innerEars)
        {
            svg.Add(G.PathEl(inner, $"fill=\"{earFill}\""));
        }

        svg.Add(G.PathEl(gloss, "fill=\"#FFFFFF\" opacity=\"0.6\""));

        Face(svg, fx, fy, fr);

        Sparkle(svg, 40, 44, 22);
        Sparkle(svg, 522, 52, 17);
        Sparkle(svg, 494, 212, 12);
        Sparkle(svg, 86, 214, 10);
        svg.Add("<circle cx=\"70\" cy=\"28\" r=\"4\" fill=\"#FFFFFF\"/>");
        svg.Add("<circle cx=\"545\" cy=\"86\" r=\"4.5\" fill=\"#FFFFFF\"/>");
        svg.Add("<circle cx=\"18\" cy=\"78\" r=\"3.5\" fill=\"#FFE27A\"/>");
        return svg.ToString();
    }

    private static (SKPath Outer, SKPath Inner) Ear(float cx, float cy, float r, int side)
    {
        // Angle measured from straight up, clockwise positive.
        var a = side * 30.0;
        SKPoint At(double deg, double rad)
        {
            var t = deg * Math.PI / 180;
            return new SKPoint((float)(cx + rad * Math.Sin(t)), (float)(cy - rad * Math.Cos(t)));
        }

        var b1 = At(a - 22, r * 0.75);
        var b2 = At(a + 22, r * 0.75);
        var tip = At(a - side * 1, r * 1.68);
        var outer = G.Grow(G.Poly((b1.X, b1.Y), (tip.X, tip.Y), (b2.X, b2.Y)), 3);
        var i1 = At(a - 12, r * 1.0);
        var i2 = At(a + 12, r * 1.0);
        var itip = At(a - side * 1, r * 1.52);
        var inner = G.Grow(G.Poly((i1.X, i1.Y), (itip.X, itip.Y), (i2.X, i2.Y)), 1.5);
        return (outer, inner);
    }

    private static void Face(Svg svg, double x, double y, double r)
    {
        var f = G.F;
        svg.Add($"<circle cx=\"{f(x)}\" cy=\"{f(y)}\" r=\"{f(r * 0.64)}\" fill=\"#FFF3F8\"/>");
        svg.Add($"<ellipse cx=\"{f(x)}\" cy=\"{f(y + r * 0.3)}\" rx=\"{f(r * 0.46)}\" ry=\"{f(r * 0.26)}\" fill=\"#F7C6E4\" opacity=\"0.5\"/>");
        foreach (var s in new[] { -1, 1 })
        {
            var ex = x + s * r * 0.27;
            var ey = y - r * 0.06;
            svg.Add($"<ellipse cx=\"{f(ex)}\" cy=\"{f(ey)}\" rx=\"{f(r * 0.105)}\" ry=\"{f(r * 0.14)}\" fill=\"{Plum}\"/>");
            svg.Add($"<circle cx=\"{f(ex + r * 0.035)}\" cy=\"{f(ey - r * 0.05)}\" r=\"{f(r * 0.04)}\" fill=\"#FFFFFF\"/>");
            svg.Add($"<ellipse cx=\"{f(x + s * r * 0.44)}\" cy=\"{f(y + r * 0.16)}\" rx=\"{f(r * 0.1)}\" ry=\"{f(r * 0.06)}\" fill=\"#FF8CC0\" opacity=\"0.7\"/>");
        }

        var ny = y + r * 0.1;
        svg.Add($"<path d=\"M{f(x - r * 0.07)} {f(ny)}L{f(x + r * 0.07)} {f(ny)}L{f(x)} {f(ny + r * 0.07)}Z\" fill=\"#FF6FA8\" stroke=\"#FF6FA8\" stroke-width=\"{f(r * 0.05)}\" stroke-linejoin=\"round\"/>");
        var my = ny + r * 0.1;
        svg.Add($"<path d=\"M{f(x - r * 0.15)} {f(my)}Q{f(x - r * 0.075)} {f(my + r * 0.1)} {f(x)} {f(my)}Q{f(x + r * 0.075)} {f(my + r * 0.1)} {f(x + r * 0.15)} {f(my)}\" fill=\"none\" stroke=\"{Plum}\" stroke-width=\"{f(r * 0.045)}\" stroke-linecap=\"round\"/>");
    }

    private static void Sparkle(Svg svg, double x, double y, double r)
    {
        svg.Add($"<path d=\"{G.SparkleD(x, y, r + 3.5, 0.24)}\" fill=\"{Plum}\" opacity=\"0.9\"/>");
        svg.Add($"<path d=\"{G.SparkleD(x, y, r, 0.2)}\" fill=\"#FFE27A\"/>");
        svg.Add($"<path d=\"{G.SparkleD(x, y, r * 0.55, 0.2)}\" fill=\"#FFFFFF\"/>");
    }
}

/// <summary>Reusable scenery and icon pieces, written as SVG elements.</summary>
static class Parts
{
    private static string F(double v) => G.F(v);

    public static string Circle(double x, double y, double r, string fill, string extra = "") =>
        $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Ellipse(double x, double y, double rx, double ry, string fill, string extra = "") =>
        $"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Rect(double x, double y, double w, double h, double rx, string fill, string extra = "") =>
        $"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" rx=\"{F(rx)}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Path(string d, string fill, string extra = "") => $"<path d=\"{d}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Path(SKPath p, string fill, string extra = "") => $"<path d=\"{G.D(p)}\"{G.FillRule(p)} fill=\"{fill}\"{Pre(extra)}/>";

    public static string Line(string d, string stroke, double width, string extra = "") =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"{Pre(extra)}/>";

    public static string Outline(string stroke, double width) =>
        $"stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\"";

    private static string Pre(string extra) => extra.Length == 0 ? "" : " " + extra;

    /// <summary>A golden twinkle with a white heart.</summary>
    public static void Twinkle(Svg svg, double x, double y, double r, string gold = "#FFE07A", double opacity = 1)
    {
        var op = opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "";
        svg.Add($"<g{op}>" + Path(G.SparkleD(x, y, r, 0.2), gold) + Path(G.SparkleD(x, y, r * 0.5, 0.2), "#FFFFFF") + "</g>");
    }

    /// <summary>A white twinkle, for skies and glossy surfaces.</summary>
    public static string Glint(double x, double y, double r, double opacity = 0.9) =>
        Path(G.SparkleD(x, y, r, 0.18), "#FFFFFF", $"opacity=\"{F(opacity)}\"");

    /// <summary>A soft cloud with a faint lilac underside; (x, y) is its bottom centre.</summary>
    public static void Cloud(Svg svg, double x, double y, double w, double h, double opacity = 1)
    {
        var body = G.Cloud(x, y, w, h);
        var under = G.Intersect(body, G.RoundRect(x - w, y - h * 0.22, w * 2, h, 0));
        var top = G.Minus(G.Shrink(body, h * 0.08), G.Moved(body, w * 0.02, h * 0.1));
        var op = opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "";
        svg.Add($"<g{op}>" + Path(body, "#FFFFFF") + Path(under, "#E9DDFB", "opacity=\"0.6\"") + Path(top, "#FFFFFF") + "</g>");
    }

    /// <summary>A round pastel tree: (x, y) is the foot of the trunk, s the crown width.</summary>
    public static void Tree(Svg svg, double x, double y, double s, string leaf, string leafDark, string leafLight, string? blossom = null)
    {
        var trunk = G.RoundRect(x - s * 0.07, y - s * 0.75, s * 0.14, s * 0.75, s * 0.05);
        svg.Add(Path(trunk, "#C98D7B", Outline("#A56C5E", s * 0.02)));
        var cy = y - s * 0.95;
        var crown = G.Union(
            G.Circle(x, cy - s * 0.12, s * 0.36),
            G.Circle(x - s * 0.26, cy + s * 0.06, s * 0.27),
            G.Circle(x + s * 0.27, cy + s * 0.04, s * 0.28),
            G.Circle(x - s * 0.05, cy + s * 0.18, s * 0.28));
        svg.Add(Path(crown, leaf, Outline(leafDark, s * 0.022)));
        var shade = G.Minus(crown, G.Moved(crown, -s * 0.04, -s * 0.09));
        svg.Add(Path(shade, leafDark, "opacity=\"0.35\""));
        svg.Add(Ellipse(x - s * 0.12, cy - s * 0.26, s * 0.13, s * 0.08, leafLight, "opacity=\"0.8\""));
        svg.Add(Ellipse(x + s * 0.22, cy - s * 0.06, s * 0.07, s * 0.045, leafLight, "opacity=\"0.7\""));
        if (blossom != null)
        {
            (double, double)[] spots = [(-0.2, -0.05), (0.1, -0.28), (0.3, 0.12), (-0.32, 0.16), (0.02, 0.1), (0.2, -0.18), (-0.08, -0.2)];
            foreach (var (bx, by) in spots)
            {
                Blossom(svg, x + bx * s, cy + by * s, s * 0.035, blossom);
            }
        }
    }

    public static void Blossom(Svg svg, double x, double y, double r, string petal, string centre = "#FFE58A")
    {
        var petals = new List<SKPath>();
        for (var i = 0; i < 5; i++)
        {
            var a = (i * 72 - 90) * Math.PI / 180;
            petals.Add(G.Circle(x + r * 0.95 * Math.Cos(a), y + r * 0.95 * Math.Sin(a), r * 0.72));
        }

        svg.Add(Path(G.Union([.. petals]), petal) + Circle(x, y, r * 0.5, centre));
    }

    /// <summary>A rounded bush: (x, y) bottom centre, w wide.</summary>
    public static void Bush(Svg svg, double x, double y, double w, string leaf, string leafDark, string? flower = null)
    {
        var h = w * 0.55;
        var body = G.Union(
            G.RoundRect(x - w / 2, y - h * 0.5, w, h * 0.5, h * 0.2),
            G.Circle(x - w * 0.28, y - h * 0.5, h * 0.42),
            G.Circle(x + w * 0.02, y - h * 0.62, h * 0.5),
            G.Circle(x + w * 0.3, y - h * 0.45, h * 0.4));
        svg.Add(Path(body, leaf, Outline(leafDark, w * 0.02)));
        svg.Add(Path(G.Minus(body, G.Moved(body, 0, -h * 0.14)), leafDark, "opacity=\"0.3\""));
        svg.Add(Ellipse(x - w * 0.1, y - h * 0.92, w * 0.12, h * 0.09, "#FFFFFF", "opacity=\"0.3\""));
        if (flower != null)
        {
            (double, double)[] spots = [(-0.3, -0.55), (0.05, -0.85), (0.3, -0.5), (-0.08, -0.35), (0.18, -0.2), (-0.4, -0.18)];
            foreach (var (bx, by) in spots)
            {
                Blossom(svg, x + bx * w, y + by * h, w * 0.045, flower);
            }
        }
    }

    /// <summary>A tulip-like garden flower on a stem: (x, y) the stem foot.</summary>
    public static void Flower(Svg svg, double x, double y, double h, string petal)
    {
        svg.Add(Line($"M{F(x)} {F(y)}Q{F(x - h * 0.08)} {F(y - h * 0.5)} {F(x)} {F(y - h * 0.85)}", "#5FBF8C", h * 0.07));
        svg.Add(Path($"M{F(x)} {F(y - h * 0.25)}Q{F(x + h * 0.32)} {F(y - h * 0.42)} {F(x + h * 0.28)} {F(y - h * 0.55)}Q{F(x + h * 0.05)} {F(y - h * 0.5)} {F(x)} {F(y - h * 0.25)}Z", "#7FD6A3"));
        Blossom(svg, x, y - h * 0.88, h * 0.13, petal);
    }

    /// <summary>A string of triangle pennants hanging from (x1,y1) to (x2,y2).</summary>
    public static void Bunting(Svg svg, double x1, double y1, double x2, double y2, double sag, int count, double size, string[] colours)
    {
        var mx = (x1 + x2) / 2;
        var my = (y1 + y2) / 2 + sag * 2;
        svg.Add(Line($"M{F(x1)} {F(y1)}Q{F(mx)} {F(my)} {F(x2)} {F(y2)}", "#B98AA8", size * 0.06));
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5) / count;
            var px = (1 - t) * (1 - t) * x1 + 2 * (1 - t) * t * mx + t * t * x2;
            var py = (1 - t) * (1 - t) * y1 + 2 * (1 - t) * t * my + t * t * y2;
            var c = colours[i % colours.Length];
            var flag = G.Grow(G.Poly((px - size * 0.42, py), (px + size * 0.42, py), (px, py + size * 1.05)), size * 0.06);
            svg.Add(Path(flag, c, Outline(Darker(c), size * 0.05)));
            svg.Add(Path(G.Poly((px - size * 0.3, py + size * 0.06), (px - size * 0.05, py + size * 0.06), (px - size * 0.06, py + size * 0.5)), "#FFFFFF", "opacity=\"0.35\""));
        }
    }

    /// <summary>A darker partner of one of the palette colours, for outlines.</summary>
    public static string Darker(string hex) => Mix(hex, "#6A3570", 0.35);

    public static string Mix(string a, string b, double t)
    {
        var ca = SKColor.Parse(a);
        var cb = SKColor.Parse(b);
        byte L(byte x, byte y) => (byte)Math.Round(x + (y - x) * t);
        return $"#{L(ca.Red, cb.Red):X2}{L(ca.Green, cb.Green):X2}{L(ca.Blue, cb.Blue):X2}";
    }

    /// <summary>A round glossy badge filling an s x s box: white rim, coloured dome, top shine.</summary>
    public static void Badge(Svg svg, double s, string light, string dark, string rim = "#FFFFFF")
    {
        var c = s / 2;
        var outline = Mix(dark, "#4A2350", 0.35);
        svg.Add(Circle(c, c + s * 0.035, s * 0.46, outline, "opacity=\"0.3\""));
        svg.Add(Circle(c, c, s * 0.46, rim, Outline(outline, s * 0.035)));
        var dome = svg.Linear(0.2, 0, 0.8, 1, $"0 {light}", $"1 {dark}");
        svg.Add(Circle(c, c, s * 0.375, dome));
        var lip = G.Minus(G.Circle(c, c, s * 0.375), G.Circle(c, c - s * 0.04, s * 0.375));
        svg.Add(Path(lip, outline, "opacity=\"0.25\""));
        var shine = G.Intersect(G.Circle(c, c, s * 0.33), G.Ellipse(c, c - s * 0.2, s * 0.3, s * 0.16));
        svg.Add(Path(shine, "#FFFFFF", "opacity=\"0.45\""));
    }

    /// <summary>White icon shapes with a soft shadow in the badge's dark hue below them.</summary>
    public static void Glyph(Svg svg, SKPath shape, string shadow, double drop)
    {
        svg.Add(Path(G.Moved(shape, 0, drop), shadow, "opacity=\"0.45\""));
        svg.Add(Path(shape, "#FFFFFF"));
    }
}

/// <summary>The main menu: one wide scene, the salon on the left and the kitty stage on the right.</summary>
static class Menu
{
    // The four kitty cards stand at these picture x positions (world 4.6, 6.65, 8.7, 10.75).
    private static readonly double[] s_cardX = [X(4.6), X(6.65), X(8.7), X(10.75)];

    // World (wx, wy) to picture coordinates: the picture's centre sits at world (3.2, 0).
    private static double X(double wx) => (wx + 7.8) * 100;

    private static double Y(double wy) => (5.2 - wy) * 100;

    public static string Background()
    {
        var svg = new Svg(2200, 1040) { ClipToView = true };
        Sky(svg);
        Hills(svg);
        LeftGarden(svg);
        Stage(svg);
        Salon(svg);
        Ground(svg);
        return svg.ToString();
    }

    private static void Sky(Svg svg)
    {
        var sky = svg.Linear(0, 0, 0, 1, "0 #B4D2FF", "0.4 #DCD4FF", "0.68 #FFD9EC", "1 #FFE6DA");
        svg.Add(Parts.Rect(0, 0, 2200, 1040, 0, sky));
        var glow = svg.RadialAt(230, 170, 260, "0 #FFFBE6 0.95", "0.35 #FFF3C4 0.5", "1 #FFF3C4 0");
        svg.Add(Parts.Circle(230, 170, 260, glow));
        svg.Add(Parts.Circle(230, 170, 62, "#FFF6CF"));
        svg.Add(Parts.Circle(230, 170, 50, "#FFEFA8"));
        Parts.Cloud(svg, 110, 330, 260, 110, 0.95);
        Parts.Cloud(svg, 430, 140, 200, 80, 0.8);
        Parts.Cloud(svg, 1240, 120, 240, 90, 0.85);
        Parts.Cloud(svg, 1560, 330, 300, 110, 0.6);
        Parts.Cloud(svg, 2030, 210, 240, 95, 0.7);
        foreach (var (x, y, r) in new[] { (60.0, 90.0, 9.0), (380, 270, 7), (1180, 260, 8), (1330, 60, 10), (1700, 110, 7), (2140, 60, 9), (560, 60, 8), (40, 520, 6) })
        {
            svg.Add(Parts.Glint(x, y, r, 0.85));
        }
    }

    private static void Hills(Svg svg)
    {
        var far = svg.Linear(0, 0, 0, 1, "0 #D7C7F7", "1 #EBDDFB");
        svg.Add(Parts.Path("M0 640Q180 540 380 600T760 590T1160 600T1600 560T2200 600V800H0Z", far));
        var near = svg.Linear(0, 0, 0, 1, "0 #BDEBCF", "1 #D8F4E2");
        svg.Add(Parts.Path("M0 700Q150 630 320 680T700 690T1100 680T1500 660T2200 690V820H0Z", near));
    }

    private static void LeftGarden(Svg svg)
    {
        Parts.Tree(svg, 90, 780, 250, "#A8E6C4", "#5FB88E", "#DDF8E8", "#FFB7D5");
        Parts.Tree(svg, 300, 770, 200, "#B7E9C9", "#66BD93", "#E4FAEC", "#FFFFFF");
        // A lamp post with a heart-shaped lantern.
        svg.Add(Parts.Rect(392, 470, 14, 310, 7, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(378, 762, 42, 20, 8, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Path("M372 472H426L418 440H380Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(376, 395, 46, 50, 14, "#FFF4C2", Parts.Outline("#8E62A3", 4)));
        svg.Add(Parts.Path(G.Heart(399, 420, 22), "#FF9CC6"));
        svg.Add(Parts.Path("M370 398Q399 366 428 398Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Circle(399, 372, 7, "#9E73B3"));
        Parts.Bush(svg, 190, 790, 230, "#9EDDB9", "#5DB088", "#FFFFFF");
        Parts.Bush(svg, 20, 800, 160, "#A9E3C2", "#5DB088", "#FFB7D5");
    }

    private static void Stage(Svg svg)
    {
        // Curtain backdrop: soft folds of rose-lilac velvet.
        svg.Add(Parts.Rect(1120, 40, 1080, 600, 0, "#D78CC4"));
        for (var x = 1120.0; x < 2200; x += 72)
        {
            var fold = svg.Linear(0, 0, 1, 0, "0 #C77BB7", "0.45 #F0A9DA", "0.6 #F5B6E0", "1 #C77BB7");
            svg.Add(Parts.Rect(x, 40, 72, 600, 0, fold));
        }

        var floorShade = svg.Linear(0, 0, 0, 1, "0 #7A3A82 0", "1 #7A3A82 0.28");
        svg.Add(Parts.Rect(1120, 380, 1080, 200, 0, floorShade));

        // Spotlight beams from the lamps on the truss down onto the stage floor.
        foreach (var x in s_cardX)
        {
            var beam = svg.Linear(0, 0, 0, 1, "0 #FFF8D2 0.55", "1 #FFF8D2 0.18");
            svg.Add(Parts.Path($"M{x - 22} 212L{x + 22} 212L{x + 116} 616L{x - 116} 616Z", beam));
        }

        // Side drapes tied back with golden cords.
        Drape(svg, 1120, 1215, 1);
        Drape(svg, 2200, 2105, -1);

        // Valance with scallops, fringe and a truss of lamps.
        var valance = svg.Linear(0, 0, 0, 1, "0 #FFA9D2", "1 #FF8CC3");
        var scallops = new List<SKPath> { G.Rect(1100, 20, 1100, 110) };
        for (var x = 1100.0; x <= 2200; x += 100)
        {
            scallops.Add(G.Circle(x + 50, 130, 50));
        }

        var val = G.Intersect(G.Union([.. scallops]), G.Rect(1100, 0, 1100, 200));
        svg.Add(Parts.Path(G.Moved(val, 0, 8), "#7A3A82", "opacity=\"0.2\""));
        svg.Add(Parts.Path(val, valance, Parts.Outline("#D9679F", 5)));
        for (var x = 1100.0; x < 2200; x += 100)
        {
            svg.Add(Parts.Line($"M{x + 12} 130Q{x + 50} 196 {x + 88} 130", "#FFD36B", 6));
            svg.Add(Parts.Circle(x + 100, 134, 9, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        }

        svg.Add(Parts.Rect(1100, 20, 1100, 26, 0, "#FFD36B", Parts.Outline("#E7A93D", 4)));
        foreach (var x in s_cardX)
        {
            svg.Add(Parts.Rect(x - 5, 140, 10, 40, 4, "#6E3F86"));
            svg.Add(Parts.Path($"M{x - 24} 178Q{x} 166 {x + 24} 178L{x + 30} 212H{x - 30}Z", "#8F5BA6", Parts.Outline("#6E3F86", 4)));
            svg.Add(Parts.Ellipse(x, 212, 28, 8, "#FFF7C9", Parts.Outline("#E7A93D", 2)));
            svg.Add(Parts.Ellipse(x - 10, 184, 6, 4, "#FFFFFF", "opacity=\"0.4\""));
        }

        // Stage floor and front.
        var floor = svg.Linear(0, 0, 0, 1, "0 #F7C8DF", "1 #FBDCEA");
        svg.Add(Parts.Path("M1136 560H2200V682H1112Z", floor, Parts.Outline("#E29BBF", 4)));
        for (var y = 588.0; y < 682; y += 30)
        {
            svg.Add(Parts.Line($"M1128 {y}H2200", "#EDB2CF", 2));
        }

        foreach (var x in s_cardX)
        {
            var pool = svg.Radial(0.5, 0.5, 0.5, "0 #FFFBE3 0.95", "0.6 #FFF2B5 0.6", "1 #FFF2B5 0");
            svg.Add(Parts.Ellipse(x, 614, 122, 32, pool));
            svg.Add(Parts.Ellipse(x, 614, 90, 21, "none", Parts.Outline("#FFFFFF", 3) + " opacity=\"0.7\""));
        }

        var front = svg.Linear(0, 0, 0, 1, "0 #E98CBE", "1 #D874AB");
        svg.Add(Parts.Rect(1104, 680, 1110, 100, 0, front, Parts.Outline("#B9568E", 4)));
        svg.Add(Parts.Rect(1104, 680, 1110, 14, 0, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        for (var x = 1150.0; x < 2200; x += 70)
        {
            svg.Add(Parts.Circle(x, 716, 10, "#FFF4C4", Parts.Outline("#E7A93D", 3)));
            svg.Add(Parts.Circle(x - 3, 713, 3.5, "#FFFFFF"));
        }

        for (var x = 1104.0; x < 2200; x += 60)
        {
            svg.Add(Parts.Path($"M{x} 740Q{x + 30} 770 {x + 60} 740", "none", Parts.Outline("#FFFFFF", 4) + " opacity=\"0.6\""));
        }

        // The proscenium pillar between the salon and the stage.
        var pillar = svg.Linear(0, 0, 1, 0, "0 #C8A6F2", "0.5 #E4D2FF", "1 #B892EA");
        svg.Add(Parts.Rect(1096, 10, 52, 780, 16, pillar, Parts.Outline("#8F69C7", 4)));
        for (var y = 80.0; y < 760; y += 90)
        {
            Parts.Twinkle(svg, 1122, y, 11);
        }
    }

    private static void Drape(Svg svg, double edge, double inner, int dir)
    {
        // A curtain gathered at a tie, flaring out again to the floor.
        var e = edge;
        var i = inner;
        var tieY = 430.0;
        var mid = e + (i - e) * 0.45;
        var d = $"M{e} 40L{i} 40Q{i - dir * 10} 300 {mid} {tieY}Q{i + dir * 20} 540 {i + dir * 8} 650L{e} 650Z";
        var cloth = svg.Linear(0, 0, 1, 0, dir > 0 ? "0 #D1589E" : "0 #F08CC3", dir > 0 ? "1 #F08CC3" : "1 #D1589E");
        svg.Add(Parts.Path(d, cloth, Parts.Outline("#B9488A", 4)));
        for (var k = 1; k <= 2; k++)
        {
            var fx = e + (mid - e) * k / 3.0;
            svg.Add(Parts.Line($"M{fx} 60Q{fx + dir * 8} 260 {e + (mid - e) * k / 3.0 * 0.9} {tieY}", "#B9488A", 3, "opacity=\"0.45\""));
        }

        svg.Add(Parts.Rect(Math.Min(e, mid + dir * 14) - 4, tieY - 12, Math.Abs(mid - e) + 22, 22, 11, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        svg.Add(Parts.Circle(mid + dir * 10, tieY + 22, 10, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        svg.Add(Parts.Line($"M{mid + dir * 10} {tieY + 30}V{tieY + 62}", "#FFD36B", 8));
    }

    private static void Salon(Svg svg)
    {
        const string Outline = "#D98CB0";
        // Soft shadow on the ground.
        svg.Add(Parts.Ellipse(780, 782, 380, 22, "#B9789E", "opacity=\"0.25\""));

        // Cat-eared roof: ears first so the roof covers their bases.
        foreach (var side in new[] { -1, 1 })
        {
            var cx = 780 + side * 255;
            var ear = G.Grow(G.Poly((cx - 70, 230), (cx - side * 6, 92), (cx + 70, 230)), 16);
            svg.Add(Parts.Path(ear, "#FF9FCB", Parts.Outline("#D9679F", 5)));
            var inner = G.Grow(G.Poly((cx - 36, 214), (cx - side * 6, 128), (cx + 36, 214)), 8);
            svg.Add(Parts.Path(inner, "#FFD0E5"));
        }

        var wall = svg.Linear(0, 0, 0, 1, "0 #FFF7F2", "1 #FFEAF0");
        svg.Add(Parts.Rect(452, 250, 656, 530, 26, wall, Parts.Outline(Outline, 5)));
        // Pastel wallpaper stripes.
        for (var x = 482.0; x < 1100; x += 56)
        {
            svg.Add(Parts.Rect(x, 300, 22, 470, 0, "#FFE1EC", "opacity=\"0.7\""));
        }

        var roof = svg.Linear(0, 0, 0, 1, "0 #FFB2D6", "1 #FF8FC2");
        svg.Add(Parts.Path("M418 300Q418 182 560 176H1000Q1142 182 1142 300Z", roof, Parts.Outline("#D9679F", 5)));
        var trim = new List<SKPath> { G.Rect(418, 286, 724, 20) };
        for (var x = 418.0; x < 1142; x += 48.27)
        {
            trim.Add(G.Circle(x + 24.13, 306, 24.13));
        }

        svg.Add(Parts.Path(G.Union([.. trim]), "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Ellipse(600, 206, 90, 14, "#FFFFFF", "opacity=\"0.35\""));

        // Sign plaque with a paw.
        svg.Add(Parts.Rect(660, 196, 240, 82, 36, "#D9C2FF", Parts.Outline("#9F7FDB", 5)));
        svg.Add(Parts.Rect(672, 206, 216, 62, 28, "none", Parts.Outline("#FFFFFF", 3)));
        svg.Add(Parts.Path(G.Paw(780, 240, 52), "#FFFFFF"));
        Parts.Twinkle(svg, 700, 236, 10);
        Parts.Twinkle(svg, 860, 236, 10);

        Awning(svg);
        Window(svg, 480, 512, false);
        Window(svg, 870, 512, true);
        Door(svg);

        // Wall lamps beside the door.
        foreach (var x in new[] { 696.0, 864.0 })
        {
            svg.Add(Parts.Rect(x - 5, 520, 10, 24, 4, "#B78BC9"));
            svg.Add(Parts.Circle(x, 552, 14, "#FFF1B3", Parts.Outline("#E7A93D", 3)));
            svg.Add(Parts.Circle(x, 552, 28, "#FFF1B3", "opacity=\"0.3\""));
        }

        // Steps.
        svg.Add(Parts.Rect(688, 766, 184, 18, 9, "#F4D3E2", Parts.Outline(Outline, 4)));
        svg.Add(Parts.Rect(670, 780, 220, 18, 9, "#EFC7DA", Parts.Outline(Outline, 4)));

        // Round shrubs at the building's corners.
        Parts.Bush(svg, 470, 792, 120, "#9EDDB9", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 1088, 792, 120, "#A9E3C2", "#5DB088", "#FFFFFF");
    }

    private static void Awning(Svg svg)
    {
        var shape = new List<SKPath> { G.Poly((470, 392), (1090, 392), (1128, 456), (432, 456)) };
        const int n = 14;
        var w = (1128 - 432) / (double)n;
        for (var i = 0; i < n; i++)
        {
            shape.Add(G.Circle(432 + w * (i + 0.5), 456, w / 2));
        }

        var awning = G.Union([.. shape]);
        svg.Add(Parts.Path(G.Moved(awning, 0, 12), "#B9789E", "opacity=\"0.22\""));
        svg.Add(Parts.Path(awning, "#FFFFFF"));
        for (var i = 0; i < n; i += 2)
        {
            var top0 = 470 + (1090 - 470) * i / (double)n;
            var top1 = 470 + (1090 - 470) * (i + 1) / (double)n;
            var stripe = G.Poly((top0, 380), (top1, 380), (432 + w * (i + 1), 520), (432 + w * i, 520));
            svg.Add(Parts.Path(G.Intersect(awning, stripe), "#FF8FC3"));
        }

        svg.Add(Parts.Path(awning, "none", Parts.Outline("#D9679F", 5)));
        svg.Add(Parts.Rect(462, 384, 636, 16, 8, "#FF8FC3", Parts.Outline("#D9679F", 4)));
    }

    private static void Window(Svg svg, double x, double y, bool mirror)
    {
        const double w = 210;
        const double h = 180;
        svg.Add(Parts.Rect(x - 8, y - 8, w + 16, h + 16, 28, "#FFFFFF", Parts.Outline("#D98CB0", 5)));
        var glass = svg.Linear(0, 0, 0, 1, "0 #D8EEFF", "1 #F2E6FF");
        svg.Add(Parts.Rect(x, y, w, h, 22, glass));
        // A little display inside: a cushion with a bow, or a mirror with bottles.
        if (mirror)
        {
            svg.Add(Parts.Ellipse(x + 70, y + 92, 40, 52, "#FFFFFF", Parts.Outline("#C9A6F0", 6)));
            svg.Add(Parts.Ellipse(x + 70, y + 92, 30, 42, "#E4F3FF"));
            svg.Add(Parts.Rect(x + 26, y + 148, 158, 12, 6, "#E9C7A8", Parts.Outline("#C99E7E", 3)));
            svg.Add(Parts.Rect(x + 130, y + 104, 20, 44, 6, "#FFB0D3", Parts.Outline("#E07FAE", 3)));
            svg.Add(Parts.Rect(x + 135, y + 92, 10, 14, 3, "#C9A6F0"));
            svg.Add(Parts.Rect(x + 158, y + 118, 18, 30, 6, "#A8E6C9", Parts.Outline("#5DB088", 3)));
            svg.Add(Parts.Circle(x + 167, y + 112, 7, "#FFD36B"));
        }
        else
        {
            svg.Add(Parts.Ellipse(x + 105, y + 148, 78, 22, "#C9A6F0", Parts.Outline("#9F7FDB", 4)));
            svg.Add(Parts.Ellipse(x + 105, y + 140, 62, 14, "#E4D6FF"));
            svg.Add(Parts.Path(G.Heart(x + 105, y + 96, 48), "#FF9FCB", Parts.Outline("#D9679F", 4)));
            svg.Add(Parts.Ellipse(x + 92, y + 84, 8, 5, "#FFFFFF", "opacity=\"0.6\""));
        }

        svg.Add(Parts.Path($"M{x + 30} {y + h - 10}L{x + 90} {y + 10}H{x + 112}L{x + 52} {y + h - 10}Z", "#FFFFFF", "opacity=\"0.35\""));
        // Tied-back curtains.
        foreach (var left in new[] { true, false })
        {
            var ex = left ? x : x + w;
            var s = left ? 1 : -1;
            svg.Add(Parts.Path($"M{ex} {y}H{ex + s * 62}Q{ex + s * 30} {y + 60} {ex + s * 14} {y + 100}Q{ex + s * 30} {y + 140} {ex + s * 24} {y + h}H{ex}Z", "#FFC2DD", Parts.Outline("#E48DB8", 3)));
            svg.Add(Parts.Circle(ex + s * 16, y + 100, 8, "#FF8FC3"));
        }

        // Flower box.
        svg.Add(Parts.Rect(x - 14, y + h + 6, w + 28, 30, 12, "#C9A6F0", Parts.Outline("#9F7FDB", 4)));
        for (var i = 0; i < 6; i++)
        {
            Parts.Blossom(svg, x + 10 + i * 38, y + h + 2, 12, i % 2 == 0 ? "#FFB7D5" : "#FFFFFF");
        }
    }

    private static void Door(Svg svg)
    {
        const double x = 708;
        const double w = 144;
        var door = svg.Linear(0, 0, 0, 1, "0 #D6B8FA", "1 #B894EE");
        svg.Add(Parts.Path($"M{x - 12} 772V560A{w / 2 + 12} {w / 2 + 12} 0 0 1 {x + w + 12} 560V772Z", "#FFFFFF", Parts.Outline("#D98CB0", 5)));
        svg.Add(Parts.Path($"M{x} 772V560A{w / 2} {w / 2} 0 0 1 {x + w} 560V772Z", door, Parts.Outline("#8F69C7", 4)));
        svg.Add(Parts.Circle(x + w / 2, 568, 34, "#EAF4FF", Parts.Outline("#8F69C7", 4)));
        svg.Add(Parts.Path(G.Heart(x + w / 2, 570, 30), "#FF9FCB"));
        svg.Add(Parts.Rect(x + 20, 624, w - 40, 120, 16, "none", Parts.Outline("#A27FDD", 4)));
        svg.Add(Parts.Circle(x + w - 24, 690, 8, "#FFD36B", Parts.Outline("#E7A93D", 3)));
    }

    private static void Ground(Svg svg)
    {
        var ground = svg.Linear(0, 0, 0, 1, "0 #F6DCE6", "1 #EFD0E0");
        svg.Add(Parts.Rect(0, 778, 2200, 262, 0, ground));
        svg.Add(Parts.Rect(0, 776, 2200, 10, 5, "#E9B9CF"));
        // Rows of rounded paving stones, offset every other row.
        var row = 0;
        for (var y = 800.0; y < 1040; y += 46, row++)
        {
            var h = 34 + row * 3;
            var w = 110 + row * 14;
            for (var x = row % 2 == 0 ? -40.0 : -40 - w / 2; x < 2200; x += w + 10)
            {
                svg.Add(Parts.Rect(x, y, w, h, h / 2.4, "#FBE8EF", "opacity=\"0.85\""));
            }
        }

        // Grass verges with flowers at the far left and under the stage corners.
        svg.Add(Parts.Path("M0 800Q120 784 260 800T440 806V830H0Z", "#B6E8CB"));
        Parts.Bush(svg, 1040, 1040, 220, "#A9E3C2", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 520, 1050, 200, "#9EDDB9", "#5DB088", "#FFFFFF");
        Parts.Bush(svg, 60, 1040, 240, "#A9E3C2", "#5DB088", "#C9A6F0");
        Parts.Bush(svg, 1500, 1050, 230, "#9EDDB9", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 2120, 1040, 240, "#A9E3C2", "#5DB088", "#FFFFFF");
        foreach (var (x, y) in new[] { (300.0, 960.0), (760, 1000), (1280, 980), (1800, 960), (1960, 1010) })
        {
            svg.Add(Parts.Path(G.Paw(x, y, 40, -15), "#FFFFFF", "opacity=\"0.5\""));
        }
    }
}

/// <summary>The menu's world sprites: play button, its shine, the kitty card and its lock.</summary>
static class MenuSprites
{
    public static string PlayButton()
    {
        var svg = new Svg(190, 190);
        const double c = 95;
        svg.Add(Parts.Circle(c, c + 6, 86, "#A8417A", "opacity=\"0.3\""));
        svg.Add(Parts.Circle(c, c, 86, "#FFFFFF", Parts.Outline("#D9579A", 6)));
        var dome = svg.Linear(0.15, 0.05, 0.85, 0.95, "0 #FF9CCD", "0.55 #FF98B4", "1 #FFB27A");
        svg.Add(Parts.Circle(c, c, 73, dome));
        svg.Add(Parts.Path(G.Minus(G.Circle(c, c, 73), G.Circle(c, c - 7, 73)), "#D9579A", "opacity=\"0.3\""));
        var gloss = G.Intersect(G.Circle(c, c, 66), G.Ellipse(c - 4, c - 40, 58, 32));
        svg.Add(Parts.Path(gloss, "#FFFFFF", "opacity=\"0.45\""));
        var tri = G.Grow(G.Poly((78, 66), (78, 124), (126, 95)), 9);
        svg.Add(Parts.Path(G.Moved(tri, 0, 6), "#D9579A", "opacity=\"0.55\""));
        svg.Add(Parts.Path(tri, "#FFFFFF"));
        svg.Add(Parts.Glint(48, 58, 11));
        svg.Add(Parts.Circle(146, 140, 5, "#FFFFFF", "opacity=\"0.7\""));
        return svg.ToString();
    }

    public static string Shine()
    {
        var svg = new Svg(360, 360);
        const double c = 180;
        var rays = svg.RadialAt(c, c, 178, "0 #FFF8CF 1", "0.4 #FFE27A 0.85", "0.75 #FFD15C 0.4", "1 #FFD15C 0");
        const int n = 16;
        for (var i = 0; i < n; i++)
        {
            var a = i * 360.0 / n * Math.PI / 180;
            var half = (i % 2 == 0 ? 7.5 : 5.0) * Math.PI / 180;
            var len = i % 2 == 0 ? 178 : 140;
            var ray = G.Poly(
                (c, c),
                (c + len * Math.Cos(a - half), c + len * Math.Sin(a - half)),
                (c + len * Math.Cos(a + half), c + len * Math.Sin(a + half)));
            svg.Add(Parts.Path(ray, rays));
        }

        var glow = svg.RadialAt(c, c, 120, "0 #FFFBE6 0.9", "0.5 #FFEFA6 0.45", "1 #FFEFA6 0");
        svg.Add(Parts.Circle(c, c, 120, glow));
        svg.Add(Parts.Glint(60, 90, 12, 0.8));
        svg.Add(Parts.Glint(300, 110, 9, 0.8));
        svg.Add(Parts.Glint(280, 290, 11, 0.8));
        svg.Add(Parts.Glint(80, 270, 8, 0.8));
        return svg.ToString();
    }

    /// <summary>The card silhouette shared by the frame and its lock overlay: a rounded card with ears.</summary>
    private static SKPath Card()
    {
        var ears = new List<SKPath> { G.RoundRect(9, 30, 172, 192, 30) };
        foreach (var side in new[] { -1, 1 })
        {
            var cx = 95 + side * 56;
            ears.Add(G.Grow(G.Poly((cx - 30, 44), (cx + side * 8, 10), (cx + 30, 44)), 6));
        }

        return G.Union([.. ears]);
    }

    public static string KittyFrame()
    {
        var svg = new Svg(190, 230);
        var card = Card();
        svg.Add(Parts.Path(G.Moved(card, 0, 5), "#8C5AA8", "opacity=\"0.28\""));
        svg.Add(Parts.Path(card, "#FFFFFF", Parts.Outline("#B887D9", 5)));
        foreach (var side in new[] { -1, 1 })
        {
            var cx = 95 + side * 56;
            svg.Add(Parts.Path(G.Grow(G.Poly((cx - 15, 38), (cx + side * 6, 17), (cx + 15, 38)), 4), "#FFC3DF"));
        }

        var inner = svg.Linear(0, 0, 0, 1, "0 #FFE6F2", "0.55 #F3E4FF", "1 #E2D3FF");
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, inner));
        var glow = svg.RadialAt(95, 118, 80, "0 #FFFFFF 0.75", "1 #FFFFFF 0");
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, glow));
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, "none", Parts.Outline("#E7C6F2", 3)));
        // A soft floor shadow where the portrait's bottom meets the card.
        svg.Add(Parts.Ellipse(95, 196, 56, 9, "#B887D9", "opacity=\"0.25\""));
        svg.Add(Parts.Glint(34, 56, 8));
        svg.Add(Parts.Glint(157, 200, 6, 0.8));
        svg.Add(Parts.Path(G.Heart(33, 199, 13), "#FFB7D5"));
        svg.Add(Parts.Path(G.Heart(158, 57, 11), "#FFB7D5"));
        return svg.ToString();
    }

    public static string Lock()
    {
        var svg = new Svg(190, 230);
        var card = Card();
        svg.Add(Parts.Path(card, "#B79AE6", "opacity=\"0.62\""));
        svg.Add(Parts.Path(G.Shrink(card, 10), "#E9DDFF", "opacity=\"0.35\""));
        // Padlock: a lilac shackle over a golden body with a heart keyhole.
        const double cx = 95;
        svg.Add(Parts.Ellipse(cx, 158, 40, 7, "#6E3F86", "opacity=\"0.25\""));
        var shackle = G.Stroke(G.Parse("M73 104V88A22 22 0 0 1 117 88V104"), 13);
        svg.Add(Parts.Path(shackle, "#D8C9F2", Parts.Outline("#7F5BB6", 4)));
        var body = G.RoundRect(cx - 38, 98, 76, 60, 18);
        var gold = svg.Linear(0, 0, 0, 1, "0 #FFE89A", "1 #FFB743");
        svg.Add(Parts.Path(body, gold, Parts.Outline("#D48A26", 4)));
        svg.Add(Parts.Path(G.Intersect(G.Shrink(body, 6), G.RoundRect(cx - 40, 96, 80, 20, 0)), "#FFFFFF", "opacity=\"0.5\""));
        svg.Add(Parts.Path(G.Heart(cx, 126, 22), "#B9568E"));
        svg.Add(Parts.Rect(cx - 3.5, 128, 7, 14, 3.5, "#B9568E"));
        svg.Add(Parts.Glint(132, 94, 8));

        // Watch-a-video badge at the bottom: a pink pill holding a little film screen with a play mark.
        svg.Add(Parts.Rect(47, 174, 96, 40, 20, "#FF7FB4", Parts.Outline("#C94F8C", 4)));
        svg.Add(Parts.Rect(50, 176, 90, 14, 7, "#FFFFFF", "opacity=\"0.3\""));
        var screen = G.Minus(G.RoundRect(71, 181, 48, 26, 6), Film(71, 181, 48, 26));
        svg.Add(Parts.Path(screen, "#FFFFFF"));
        svg.Add(Parts.Path(G.Grow(G.Poly((90, 188), (90, 200), (101, 194)), 1.5), "#FF7FB4"));
        return svg.ToString();
    }

    /// <summary>Film-strip perforations along the top and bottom of a screen rectangle.</summary>
    public static SKPath Film(double x, double y, double w, double h)
    {
        var holes = new List<SKPath>();
        var size = h * 0.14;
        var n = 5;
        for (var i = 0; i < n; i++)
        {
            var hx = x + w * (i + 0.5) / n - size / 2;
            holes.Add(G.RoundRect(hx, y + size * 0.6, size, size, size * 0.3));
            holes.Add(G.RoundRect(hx, y + h - size * 1.6, size, size, size * 0.3));
        }

        return G.Union([.. holes]);
    }
}

/// <summary>Round badge icons for the menu and the photo screen.</summary>
static class Icons
{
    private const string LilacLight = "#DCC4FF";
    private const string LilacDark = "#9E74E6";

    public static string SoundOn() => Make(90, LilacLight, LilacDark, () =>
        G.Union(Speaker(), G.Stroke(G.Parse("M52 36Q58 45 52 54"), 6), G.Stroke(G.Parse("M59 29Q70 45 59 61"), 6)));

    public static string SoundOff() => Make(90, "#D9CDEB", "#9A86BF", () =>
        G.Union(Speaker(), G.Stroke(G.Parse("M54 38L68 52M68 38L54 52"), 7)));

    public static string Privacy() => Make(90, "#B2F2D6", "#3FBF92", () =>
    {
        var shield = G.Parse("M45 20C52 25 60 27 67 27C67 27 68 44 66 51C63 61 55 67 45 71C35 67 27 61 24 51C22 44 23 27 23 27C30 27 38 25 45 20Z");
        var tick = G.Stroke(G.Parse("M35 46L42 53L56 38"), 7);
        return G.Minus(G.Grow(shield, 1), tick);
    });

    public static string Rate() => Make(90, "#FFD7A0", "#FF9A5C", () => G.SoftStar(45, 47, 25, 0.2));

    public static string MoreGames() => Make(90, "#BFE0FF", "#6FA6EE", () =>
    {
        var squares = new List<SKPath>();
        for (var r = -1; r <= 1; r++)
        {
            for (var c = -1; c <= 1; c++)
            {
                squares.Add(G.RoundRect(45 + c * 15 - 6, 45 + r * 15 - 6, 12, 12, 3.5));
            }
        }

        return G.Union([.. squares]);
    });

    public static string Close() => Make(70, "#FFA8D0", "#F0609F", () =>
        G.Stroke(G.Parse("M24 24L46 46M46 24L24 46"), 9));

    public static string Camera() => Make(110, "#FFB5D8", "#F46FAE", () =>
    {
        var body = G.Union(G.RoundRect(25, 38, 60, 42, 12), G.RoundRect(42, 30, 26, 14, 5));
        var lens = G.Circle(55, 59, 14);
        var flash = G.Circle(75, 47, 3.5);
        return G.Union(G.Minus(body, G.Union(G.Circle(55, 59, 18), flash)), G.Minus(lens, G.Circle(55, 59, 7)), G.Circle(58, 56, 2.5));
    });

    /// <summary>The watch-a-video icon: a film screen with a play mark.</summary>
    public static string VideoBadge() => Make(120, "#FFB0C8", "#F76692", () =>
    {
        var screen = G.RoundRect(28, 36, 64, 48, 10);
        var holes = MenuSprites.Film(28, 36, 64, 48);
        var play = G.Grow(G.Poly((53, 50), (53, 70), (70, 60)), 2.5);
        return G.Minus(screen, G.Union(holes, play));
    });

    private static SKPath Speaker() => G.Rounded(G.Poly((20, 37), (30, 37), (44, 25), (44, 65), (30, 53), (20, 53)), 3);

    private static string Make(double size, string light, string dark, Func<SKPath> glyph)
    {
        var svg = new Svg(size, size);
        Parts.Badge(svg, size, light, dark);
        Parts.Glyph(svg, glyph(), Parts.Mix(dark, "#4A2350", 0.3), size * 0.035);
        return svg.ToString();
    }
}

/// <summary>Popup card, pill buttons, rating stars and the small UI frames.</summary>
static class Panels
{
    public static string Panel()
    {
        var svg = new Svg(760, 460);
        var outer = G.RoundRect(14, 62, 732, 378, 52);
        var shape = new List<SKPath> { outer };
        var inners = new List<SKPath>();
        foreach (var side in new[] { -1, 1 })
        {
            var cx = 380 + side * 250;
            shape.Add(G.Grow(G.Poly((cx - 66, 92), (cx + side * 14, 18), (cx + 66, 92)), 12));
            inners.Add(G.Grow(G.Poly((cx - 34, 78), (cx + side * 10, 40), (cx + 34, 78)), 6));
        }

        var card = G.Union([.. shape]);
        svg.Add(Parts.Path(G.Moved(card, 0, 10), "#8C5AA8", "opacity=\"0.2\""));
        var border = svg.Linear(0, 0, 1, 1, "0 #FFB7DA", "0.5 #E3C4FF", "1 #FFC9AE");
        svg.Add(Parts.Path(card, border, Parts.Outline("#B983CF", 6)));
        foreach (var inner in inners)
        {
            svg.Add(Parts.Path(inner, "#FF9DCB"));
        }

        var face = svg.Linear(0, 0, 0, 1, "0 #FFFFFF", "1 #FFF4FA");
        svg.Add(Parts.Rect(34, 82, 692, 338, 36, face, Parts.Outline("#F1CFE6", 3)));
        svg.Add(Parts.Path(G.Minus(G.RoundRect(34, 82, 692, 338, 36), G.RoundRect(34, 88, 692, 338, 36)), "#E7C6F2", "opacity=\"0.6\""));
        // Gloss on the border's top edge and a few twinkles on the frame.
        svg.Add(Parts.Rect(90, 68, 580, 8, 4, "#FFFFFF", "opacity=\"0.55\""));
        Parts.Twinkle(svg, 40, 96, 12);
        Parts.Twinkle(svg, 722, 404, 12);
        svg.Add(Parts.Path(G.Heart(724, 94, 20), "#FF9DCB", Parts.Outline("#FFFFFF", 3)));
        svg.Add(Parts.Path(G.Paw(38, 404, 26, -20), "#FFFFFF", "opacity=\"0.9\""));
        return svg.ToString();
    }

    public static string Button(string light, string mid, string dark)
    {
        var svg = new Svg(260, 90);
        var edge = Parts.Mix(dark, "#3A1E40", 0.25);
        var pill = G.RoundRect(6, 4, 248, 74, 37);
        svg.Add(Parts.Path(G.Moved(pill, 0, 8), edge, "opacity=\"0.9\""));
        var body = svg.Linear(0, 0, 0, 1, $"0 {light}", $"1 {mid}");
        svg.Add(Parts.Path(pill, body, Parts.Outline(edge, 4)));
        svg.Add(Parts.Path(G.Minus(G.Shrink(pill, 2), G.Moved(G.Shrink(pill, 2), 0, -6)), dark, "opacity=\"0.35\""));
        var gloss = G.Intersect(G.Shrink(pill, 9), G.RoundRect(14, 9, 232, 30, 15));
        svg.Add(Parts.Path(gloss, "#FFFFFF", "opacity=\"0.42\""));
        svg.Add(Parts.Ellipse(36, 22, 9, 5, "#FFFFFF", "opacity=\"0.8\""));
        svg.Add(Parts.Circle(54, 19, 3.5, "#FFFFFF", "opacity=\"0.8\""));
        return svg.ToString();
    }

    public static string Stars5()
    {
        var svg = new Svg(300, 60);
        var gold = svg.Linear(0, 0, 0, 1, "0 #FFEC94", "1 #FFB23A");
        for (var i = 0; i < 5; i++)
        {
            var x = 30 + 60 * i;
            var star = G.SoftStar(x, 31.5, 26, 0.22, i % 2 == 0 ? -4 : 4);
            svg.Add(Parts.Path(G.Moved(star, 0, 2.5), "#C7761E", "opacity=\"0.35\""));
            svg.Add(Parts.Path(star, gold, Parts.Outline("#E08A24", 3)));
            var shine = G.Intersect(G.Shrink(star, 5), G.Ellipse(x - 4, 20, 14, 9));
            svg.Add(Parts.Path(shine, "#FFFFFF", "opacity=\"0.6\""));
            svg.Add(Parts.Ellipse(x - 9, 36, 4, 2.5, "#FF8FB8", "opacity=\"0.55\""));
            svg.Add(Parts.Ellipse(x + 9, 36, 4, 2.5, "#FF8FB8", "opacity=\"0.55\""));
        }

        return svg.ToString();
    }

    /// <summary>The loading bar frame: the fill is drawn in code inside the track (inset 9 x 9).</summary>
    public static string ProgressFrame()
    {
        var svg = new Svg(620, 56);
        var outer = G.RoundRect(3, 2, 614, 50, 25);
        svg.Add(Parts.Path(G.Moved(outer, 0, 2), "#8C5AA8", "opacity=\"0.25\""));
        svg.Add(Parts.Path(outer, "#FFFFFF", Parts.Outline("#C78ACD", 4)));
        var track = svg.Linear(0, 0, 0, 1, "0 #E4D3F7", "1 #F2E9FC");
        svg.Add(Parts.Rect(9, 9, 602, 38, 19, track));
        svg.Add(Parts.Path(G.Minus(G.RoundRect(9, 9, 602, 38, 19), G.RoundRect(9, 13, 602, 38, 19)), "#B99AD9", "opacity=\"0.5\""));
        return svg.ToString();
    }

    public static string Paw()
    {
        var svg = new Svg(64, 64);
        var paw = G.Paw(32, 35, 54);
        svg.Add(Parts.Path(G.Moved(paw, 0, 2), "#C94F8C", "opacity=\"0.3\""));
        var fill = svg.Linear(0, 0, 0, 1, "0 #FFB5D6", "1 #FF7FB4");
        svg.Add(Parts.Path(paw, fill, Parts.Outline("#D9579A", 3)));
        svg.Add(Parts.Ellipse(26, 36, 6, 3.5, "#FFFFFF", "opacity=\"0.55\""));
        foreach (var (x, y) in new[] { (-38.0, -14.0), (-14, -32), (14, -32), (38, -14) })
        {
            svg.Add(Parts.Circle(32 + x * 0.54 - 2, 35 + y * 0.54 - 3, 2.2, "#FFFFFF", "opacity=\"0.6\""));
        }

        return svg.ToString();
    }

    /// <summary>A rounded frame for a backdrop thumbnail; the middle (inset 9) is left open.</summary>
    public static string ThumbFrame()
    {
        var svg = new Svg(120, 90);
        var outer = G.RoundRect(3, 3, 114, 84, 18);
        var hole = G.RoundRect(10, 10, 100, 70, 12);
        var ring = G.Minus(outer, hole);
        svg.Add(Parts.Path(ring, "#FFFFFF", Parts.Outline("#D98CB8", 3.5)));
        svg.Add(Parts.Path(G.Minus(G.Grow(hole, 1.5), hole), "#E9B6D2"));
        svg.Add(Parts.Path(G.Heart(104, 78, 13), "#FF9DCB", Parts.Outline("#FFFFFF", 2)));
        svg.Add(Parts.Glint(15, 14, 6));
        return svg.ToString();
    }

    public static string Balloon(string light, string mid, string dark)
    {
        var svg = new Svg(80, 120);
        svg.Add(Parts.Line("M40 78C33 86 47 90 40 98C33 106 47 110 40 117", "#A0729A", 2.8));
        var body = G.Parse("M40 4C57 4 70 18 70 37C70 57 55 72 40 74C25 72 10 57 10 37C10 18 23 4 40 4Z");
        var fill = svg.Linear(0.2, 0, 0.8, 1, $"0 {light}", $"1 {mid}");
        svg.Add(Parts.Path(body, fill, Parts.Outline(dark, 3)));
        svg.Add(Parts.Path(G.Minus(G.Shrink(body, 2), G.Moved(G.Shrink(body, 2), -3, -7)), dark, "opacity=\"0.25\""));
        svg.Add(Parts.Path("M35 73L45 73L48 80Q40 83 32 80Z", mid, Parts.Outline(dark, 2.5)));
        svg.Add(Parts.Ellipse(28, 24, 7, 11, "#FFFFFF", "opacity=\"0.6\" transform=\"rotate(30 28 24)\""));
        svg.Add(Parts.Circle(25, 40, 3, "#FFFFFF", "opacity=\"0.6\""));
        return svg.ToString();
    }
}

/// <summary>Splash and loading backdrops (15 x 9.6 world units).</summary>
static class Screens
{
    public static string Splash()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var bg = svg.Linear(0, 0, 1, 1, "0 #FFCFE6", "0.5 #E6D3FF", "1 #FFDCC6");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, bg));
        var glow = svg.RadialAt(750, 480, 560, "0 #FFFFFF 0.85", "0.55 #FFFFFF 0.3", "1 #FFFFFF 0");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, glow));
        PawPattern(svg, 0.32);
        // Soft bokeh dots.
        var rng = new Rng(7);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Next(0, 1500);
            var y = rng.Next(0, 960);
            if (Math.Abs(x - 750) < 380 && Math.Abs(y - 480) < 180)
            {
                continue;
            }

            svg.Add(Parts.Circle(x, y, rng.Next(8, 30), "#FFFFFF", $"opacity=\"{G.F(rng.Next(0.15, 0.4))}\""));
        }

        // Cloud banks along the bottom and top corners.
        CloudBank(svg, 960, 1.0);
        Parts.Cloud(svg, 120, 130, 300, 110, 0.75);
        Parts.Cloud(svg, 1390, 150, 320, 115, 0.75);
        foreach (var (x, y, r) in new[] { (260.0, 300.0, 22.0), (1230, 290, 26), (330, 700, 16), (1180, 690, 20), (640, 170, 14), (900, 780, 14), (90, 520, 16), (1420, 500, 18) })
        {
            Parts.Twinkle(svg, x, y, r, "#FFE07A", 0.95);
        }

        return svg.ToString();
    }

    public static string Loading()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #BBD2FF", "0.5 #E7D6FF", "1 #FFDCEB");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        // A pastel rainbow on the right, behind the clouds.
        string[] bands = ["#FFB3C9", "#FFD2A6", "#FFF0A8", "#BFF0D2", "#BFD9FF", "#DCC6FF"];
        for (var i = 0; i < bands.Length; i++)
        {
            var r = 420 - i * 30;
            svg.Add(Parts.Line($"M{1150 - r} 820A{r} {r} 0 0 1 {1150 + r} 820", bands[i], 31, "opacity=\"0.85\""));
        }

        // A soft halo where the kitty picture sits (middle-left).
        var halo = svg.RadialAt(520, 430, 380, "0 #FFFFFF 0.8", "0.6 #FFFFFF 0.3", "1 #FFFFFF 0");
        svg.Add(Parts.Circle(520, 430, 380, halo));
        Parts.Cloud(svg, 150, 200, 280, 100, 0.85);
        Parts.Cloud(svg, 820, 120, 220, 80, 0.7);
        Parts.Cloud(svg, 1350, 250, 300, 110, 0.9);
        CloudBank(svg, 960, 1.0);
        foreach (var (x, y, r) in new[] { (90.0, 80.0, 16.0), (420, 90, 12), (1060, 70, 18), (1460, 90, 12), (980, 330, 14), (60, 400, 12), (1240, 430, 10) })
        {
            Parts.Twinkle(svg, x, y, r, "#FFE07A", 0.95);
        }

        foreach (var (x, y, r) in new[] { (260.0, 320.0, 6.0), (700, 230, 7), (1000, 190, 6), (1440, 380, 7), (150, 600, 6) })
        {
            svg.Add(Parts.Glint(x, y, r));
        }

        // Little balloons drifting up on the right.
        Balloon(svg, 1280, 470, "#FFB5D6", "#E57FB0");
        Balloon(svg, 1360, 520, "#D9C2FF", "#9F7FDB");
        Balloon(svg, 1200, 540, "#B9F0D6", "#5DBF94");
        return svg.ToString();
    }

    private static void Balloon(Svg svg, double x, double y, string fill, string edge)
    {
        svg.Add(Parts.Line($"M{x} {y + 44}C{x - 8} {y + 60} {x + 8} {y + 70} {x} {y + 92}", "#B98AA8", 2.5));
        svg.Add(Parts.Ellipse(x, y, 30, 38, fill, Parts.Outline(edge, 3)));
        svg.Add(Parts.Path($"M{x - 5} {y + 37}H{x + 5}L{x + 7} {y + 45}H{x - 7}Z", fill, Parts.Outline(edge, 2)));
        svg.Add(Parts.Ellipse(x - 11, y - 14, 6, 10, "#FFFFFF", $"opacity=\"0.6\" transform=\"rotate(25 {G.F(x - 11)} {G.F(y - 14)})\""));
    }

    /// <summary>A row of white cloud puffs along the bottom edge at y.</summary>
    public static void CloudBank(Svg svg, double y, double opacity)
    {
        var puffs = new List<SKPath> { G.Rect(0, y - 70, 1500, 80) };
        var rng = new Rng(3);
        for (var x = -40.0; x < 1560; x += 130)
        {
            puffs.Add(G.Circle(x, y - 70 + rng.Next(-10, 20), rng.Next(70, 100)));
        }

        var bank = G.Union([.. puffs]);
        svg.Add(Parts.Path(G.Moved(bank, 0, -18), "#FFFFFF", $"opacity=\"{G.F(opacity * 0.45)}\""));
        svg.Add(Parts.Path(bank, "#FFFFFF", $"opacity=\"{G.F(opacity * 0.95)}\""));
    }

    /// <summary>Scattered paw prints tiling the whole picture.</summary>
    public static void PawPattern(Svg svg, double opacity)
    {
        var paws = new List<SKPath>();
        var row = 0;
        for (var y = 40.0; y < 1000; y += 130, row++)
        {
            for (var x = row % 2 == 0 ? 50.0 : 125; x < 1560; x += 150)
            {
                var tilt = ((int)(x / 150) + row) % 3 * 18 - 18;
                paws.Add(G.Paw(x, y, 46 + (row + (int)(x / 150)) % 3 * 8, tilt));
            }
        }

        svg.Add(Parts.Path(G.Union([.. paws]), "#FFFFFF", $"opacity=\"{G.F(opacity)}\""));
    }
}

/// <summary>Xorshift32: a tiny deterministic generator for scattered details.</summary>
sealed class Rng(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public double Next(double min, double max)
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return min + (max - min) * (_state / (double)uint.MaxValue);
    }
}

/// <summary>
/// Photo backdrops (15 x 9.6 world units, centred on the kitty's stage). The kitty stands in the
/// middle-lower area, so every scene keeps a floor or ground from about y = 600 (world -1.2) down.
/// </summary>
static class Backdrops
{
    public static string Garden()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #A4D4FF", "0.55 #D6EDFF", "0.75 #FFF4D8");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        Sun(svg, 1290, 140, 70);
        Parts.Cloud(svg, 250, 210, 300, 100, 0.95);
        Parts.Cloud(svg, 790, 150, 240, 86, 0.85);
        Parts.Cloud(svg, 1090, 300, 190, 70, 0.7);
        svg.Add(Parts.Path("M0 470Q220 380 470 440T960 420T1500 430V640H0Z", svg.Linear(0, 0, 0, 1, "0 #C5ECC2", "1 #DDF5D6")));
        svg.Add(Parts.Path("M0 520Q300 450 620 500T1180 480T1500 500V640H0Z", svg.Linear(0, 0, 0, 1, "0 #AEE3A9", "1 #C9EFC2")));
        Parts.Tree(svg, 110, 560, 260, "#A8E6B4", "#5FB574", "#DDF8E2", "#FFB7D5");
        Parts.Tree(svg, 1400, 560, 280, "#A8E6B4", "#5FB574", "#DDF8E2", "#FFFFFF");
        Parts.Tree(svg, 1150, 530, 170, "#B7EBC0", "#66BD7E", "#E4FAEA");
        Fence(svg, 476, 620);
        var lawn = svg.Linear(0, 0, 0, 1, "0 #A9E49C", "1 #84CF79");
        svg.Add(Parts.Rect(0, 606, 1500, 354, 0, lawn));
        svg.Add(Parts.Path("M0 606Q375 592 750 606T1500 606V622H0Z", "#9AD98D"));
        for (var i = 0; i < 4; i++)
        {
            var y = 660 + i * 80;
            svg.Add(Parts.Path($"M0 {y}Q375 {y - 14} 750 {y}T1500 {y}V{y + 34}Q1125 {y + 20} 750 {y + 34}T0 {y + 34}Z", "#FFFFFF", "opacity=\"0.1\""));
        }

        // Flower beds along the fence.
        string[] petals = ["#FF9CC8", "#FFFFFF", "#FFD36B", "#C9A6F0", "#FF8F9E"];
        for (var i = 0; i < 22; i++)
        {
            var x = 20 + i * 68 + (i % 3) * 9;
            Parts.Flower(svg, x, 640 + (i % 2) * 10, 92 + (i % 4) * 12, petals[i % petals.Length]);
        }

        Parts.Bush(svg, 330, 640, 180, "#9EDDA3", "#56AE67", "#FFFFFF");
        Parts.Bush(svg, 1190, 640, 200, "#9EDDA3", "#56AE67", "#FFB7D5");
        var rng = new Rng(11);
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Next(10, 1490);
            var y = rng.Next(690, 950);
            Parts.Blossom(svg, x, y, rng.Next(5, 9), i % 3 == 0 ? "#FFE58A" : "#FFFFFF", i % 3 == 0 ? "#FF9F4A" : "#FFE58A");
        }

        foreach (var (x, h, c) in new[] { (50.0, 200.0, "#FF9CC8"), (120, 170, "#C9A6F0"), (1380, 190, "#FFD36B"), (1450, 220, "#FF9CC8") })
        {
            Parts.Flower(svg, x, 975, h, c);
        }

        Butterfly(svg, 470, 330, 1, "#FFB7D5");
        Butterfly(svg, 1010, 420, -1, "#C9A6F0");
        return svg.ToString();
    }

    public static string Beach()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #8ECFFF", "0.7 #D2EEFF", "1 #FFE8D6");
        svg.Add(Parts.Rect(0, 0, 1500, 430, 0, sky));
        Sun(svg, 1230, 130, 66);
        Parts.Cloud(svg, 300, 190, 280, 95, 0.95);
        Parts.Cloud(svg, 860, 120, 220, 80, 0.85);
        foreach (var (x, y, s) in new[] { (620.0, 230.0, 1.0), (680, 260, 0.7), (1000, 210, 0.8) })
        {
            svg.Add(Parts.Line($"M{x - 18 * s} {y}Q{x - 9 * s} {y - 10 * s} {x} {y}Q{x + 9 * s} {y - 10 * s} {x + 18 * s} {y}", "#7A8FB8", 3.5 * s));
        }

        var sea = svg.Linear(0, 0, 0, 1, "0 #5CC0E6", "1 #A9E8EE");
        svg.Add(Parts.Rect(0, 420, 1500, 200, 0, sea));
        svg.Add(Parts.Rect(0, 418, 1500, 8, 4, "#8FDAF2"));
        var rng = new Rng(5);
        for (var i = 0; i < 18; i++)
        {
            var x = rng.Next(20, 1480);
            var y = rng.Next(445, 580);
            var w = rng.Next(30, 70);
            svg.Add(Parts.Line($"M{G.F(x - w)} {G.F(y)}Q{G.F(x - w / 2)} {G.F(y - 8)} {G.F(x)} {G.F(y)}Q{G.F(x + w / 2)} {G.F(y + 8)} {G.F(x + w)} {G.F(y)}", "#FFFFFF", 4, "opacity=\"0.55\""));
        }

        for (var i = 0; i < 8; i++)
        {
            svg.Add(Parts.Glint(rng.Next(40, 1460), rng.Next(440, 560), rng.Next(6, 11), 0.85));
        }

        // A little sailboat on the horizon.
        svg.Add(Parts.Path("M300 440H380L366 456H314Z", "#FF9CC8", Parts.Outline("#D9679F", 3)));
        svg.Add(Parts.Path("M338 436V372L374 432Z", "#FFFFFF", Parts.Outline("#B9C7DE", 3)));
        svg.Add(Parts.Path("M334 436V384L306 432Z", "#FFE3F0", Parts.Outline("#B9C7DE", 3)));

        var sand = svg.Linear(0, 0, 0, 1, "0 #FFE9C2", "1 #F5CB93");
        svg.Add(Parts.Path("M0 600Q190 584 380 598T760 596T1140 594T1500 598V960H0Z", sand));
        svg.Add(Parts.Path("M0 600Q190 584 380 598T760 596T1140 594T1500 598V630Q1125 618 750 632T0 628Z", "#F2D3A3", "opacity=\"0.7\""));
        svg.Add(Parts.Path("M0 596Q95 580 190 594T380 594T570 592T760 594T950 590T1140 592T1330 590T1500 594", "none", Parts.Outline("#FFFFFF", 9) + " stroke-linecap=\"round\""));
        for (var i = 0; i < 70; i++)
        {
            svg.Add(Parts.Circle(rng.Next(0, 1500), rng.Next(650, 960), rng.Next(2, 4), "#E2B477", "opacity=\"0.45\""));
        }

        Palm(svg, 70, 700);
        Parasol(svg, 300, 760);
        SandCastle(svg, 1300, 700);
        // Bucket and spade beside the castle.
        svg.Add(Parts.Path("M1090 700L1100 760H1150L1160 700Z", "#8FD3FF", Parts.Outline("#4FA6D9", 4)));
        svg.Add(Parts.Path("M1094 702Q1125 660 1156 702", "none", Parts.Outline("#4FA6D9", 4)));
        svg.Add(Parts.Rect(1092, 696, 66, 12, 6, "#B8E4FF", Parts.Outline("#4FA6D9", 3)));
        Starfish(svg, 120, 900, 40, 15);
        Starfish(svg, 1420, 880, 34, -10);
        Shell(svg, 260, 920, 26);
        Shell(svg, 1240, 930, 22);
        return svg.ToString();
    }

    public static string Bedroom()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        svg.Add(Parts.Rect(0, 0, 1500, 620, 0, svg.Linear(0, 0, 0, 1, "0 #FFD3E7", "1 #FFE6F1")));
        for (var x = 20.0; x < 1500; x += 80)
        {
            svg.Add(Parts.Rect(x, 0, 36, 470, 0, "#FFFFFF", "opacity=\"0.28\""));
        }

        for (var y = 60.0; y < 460; y += 100)
        {
            for (var x = 60.0; x < 1500; x += 160)
            {
                svg.Add(Parts.Path(G.Heart(x + (y % 200 == 60 ? 0 : 80), y, 16), "#FFB7D5", "opacity=\"0.5\""));
            }
        }

        // Wainscoting with a rail and a skirting board.
        svg.Add(Parts.Rect(0, 470, 1500, 150, 0, "#FFF1F7"));
        for (var x = 30.0; x < 1500; x += 150)
        {
            svg.Add(Parts.Rect(x, 496, 120, 92, 14, "none", Parts.Outline("#F4C9DD", 4)));
        }

        svg.Add(Parts.Rect(0, 462, 1500, 16, 0, "#FFFFFF", Parts.Outline("#F0B8D2", 3)));
        var floor = svg.Linear(0, 0, 0, 1, "0 #F1D4E3", "1 #E5BFD5");
        svg.Add(Parts.Rect(0, 610, 1500, 350, 0, floor));
        var row = 0;
        for (var y = 610.0; y < 960; y += 58, row++)
        {
            svg.Add(Parts.Line($"M0 {y}H1500", "#D9A9C4", 2.5, "opacity=\"0.7\""));
            for (var x = row % 2 == 0 ? 120.0 : 40; x < 1500; x += 260)
            {
                svg.Add(Parts.Line($"M{x} {y}V{y + 58}", "#D9A9C4", 2.5, "opacity=\"0.6\""));
            }
        }

        svg.Add(Parts.Rect(0, 602, 1500, 20, 0, "#FFFFFF", Parts.Outline("#F0B8D2", 3)));
        ArchedWindow(svg, 750, 110, 380, 340);
        Vanity(svg, 230);
        CanopyBed(svg, 1320);
        // Picture frames with hearts and a string of heart lights.
        foreach (var x in new[] { 470.0, 1030 })
        {
            svg.Add(Parts.Ellipse(x, 250, 52, 64, "#FFE58A", Parts.Outline("#E7A93D", 4)));
            svg.Add(Parts.Ellipse(x, 250, 40, 52, "#E9F3FF"));
            svg.Add(Parts.Path(G.Paw(x, 256, 40), "#C9A6F0"));
        }

        Rug(svg, 750, 820);
        Parts.Bunting(svg, -10, 30, 470, 44, 26, 6, 36, ["#FF9CC8", "#FFFFFF", "#C9A6F0"]);
        return svg.ToString();
    }

    public static string Park()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #A8D6FF", "0.7 #E0F1FF", "1 #FFF0F6");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        Parts.Cloud(svg, 220, 160, 280, 96, 0.95);
        Parts.Cloud(svg, 1220, 130, 300, 100, 0.95);
        Parts.Cloud(svg, 730, 90, 200, 70, 0.7);
        // A line of round trees behind a clipped hedge.
        foreach (var (x, s, leaf, dark) in new[] { (60.0, 230.0, "#A8E6B4", "#5FB574"), (260, 190, "#B7EBC0", "#66BD7E"), (430, 160, "#A8E6B4", "#5FB574"), (1070, 160, "#A8E6B4", "#5FB574"), (1240, 200, "#B7EBC0", "#66BD7E"), (1440, 240, "#A8E6B4", "#5FB574") })
        {
            Parts.Tree(svg, x, 520, s, leaf, dark, "#E4FAEA", x < 300 || x > 1300 ? "#FFB7D5" : null);
        }

        var hedge = new List<SKPath> { G.RoundRect(-20, 470, 1540, 120, 30) };
        for (var x = 0.0; x <= 1500; x += 75)
        {
            hedge.Add(G.Circle(x, 480, 42));
        }

        var hedgeShape = G.Union([.. hedge]);
        svg.Add(Parts.Path(hedgeShape, "#93D69D", Parts.Outline("#56AE67", 4)));
        svg.Add(Parts.Path(G.Minus(hedgeShape, G.Moved(hedgeShape, 0, -18)), "#56AE67", "opacity=\"0.3\""));
        for (var x = 30.0; x < 1500; x += 75)
        {
            svg.Add(Parts.Ellipse(x, 462, 16, 8, "#FFFFFF", "opacity=\"0.3\""));
        }

        // The plaza: soft stone with rings of paving around the fountain.
        var plaza = svg.Linear(0, 0, 0, 1, "0 #F3E6EE", "1 #E8D4E2");
        svg.Add(Parts.Rect(0, 590, 1500, 370, 0, plaza));
        var ground = G.Rect(0, 600, 1500, 360);
        var joints = new List<SKPath>();
        foreach (var (rx, ry) in new[] { (420.0, 90.0), (600, 160), (820, 250), (1060, 350) })
        {
            joints.Add(G.Stroke(G.Ellipse(750, 600, rx, ry), 4));
        }

        for (var a = 10; a < 180; a += 20)
        {
            var t = a * Math.PI / 180;
            joints.Add(G.Stroke(G.Parse($"M{G.F(750 + 420 * Math.Cos(t))} {G.F(600 + 90 * Math.Sin(t))}L{G.F(750 + 1060 * Math.Cos(t))} {G.F(600 + 350 * Math.Sin(t))}"), 3));
        }

        svg.Add(Parts.Path(G.Intersect(G.Union([.. joints]), ground), "#D9BFD1"));

        svg.Add(Parts.Path("M0 590H1500V604H0Z", "#C8E9C9"));
        Fountain(svg, 750);
        LampPost(svg, 330, 640);
        LampPost(svg, 1170, 640);
        Bench(svg, 150, 700);
        Parts.Bush(svg, 1360, 720, 240, "#9EDDA3", "#56AE67", "#FFB7D5");
        Parts.Bush(svg, 40, 980, 240, "#9EDDA3", "#56AE67", "#FFFFFF");
        Parts.Bush(svg, 1470, 990, 240, "#9EDDA3", "#56AE67", "#C9A6F0");
        Butterfly(svg, 1030, 350, -1, "#FFD36B");
        return svg.ToString();
    }

    public static string Party()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        svg.Add(Parts.Rect(0, 0, 1500, 640, 0, svg.Linear(0, 0, 0, 1, "0 #E4D6FF", "1 #FFE2EF")));
        for (var y = 40.0; y < 620; y += 70)
        {
            for (var x = (y / 70 % 2 < 1) ? 40.0 : 75; x < 1500; x += 70)
            {
                svg.Add(Parts.Circle(x, y, 9, "#FFFFFF", "opacity=\"0.45\""));
            }
        }

        var floor = svg.Linear(0, 0, 0, 1, "0 #FFE3CC", "1 #F6CCB0");
        svg.Add(Parts.Rect(0, 612, 1500, 348, 0, floor));
        for (var y = 612.0; y < 960; y += 60)
        {
            svg.Add(Parts.Line($"M0 {y}H1500", "#E9B596", 2.5, "opacity=\"0.6\""));
        }

        svg.Add(Parts.Rect(0, 604, 1500, 18, 0, "#FFFFFF", Parts.Outline("#E9B5CF", 3)));
        Parts.Bunting(svg, -20, 30, 760, 60, 50, 9, 54, ["#FF9CC8", "#FFD36B", "#9EE6C4", "#C9A6F0", "#8FD3FF"]);
        Parts.Bunting(svg, 740, 60, 1520, 30, 50, 9, 54, ["#C9A6F0", "#8FD3FF", "#FF9CC8", "#FFD36B", "#9EE6C4"]);
        // Paper pom-poms hanging from the ceiling.
        foreach (var (x, len, r, c) in new[] { (420.0, 170.0, 34.0, "#FFB7D5"), (560, 110, 26, "#FFE58A"), (940, 120, 26, "#B9F0D6"), (1080, 180, 34, "#D9C2FF") })
        {
            svg.Add(Parts.Line($"M{x} 0V{len}", "#C9A0C0", 2.5));
            PomPom(svg, x, len + r, r, c);
        }

        Presents(svg, 60);
        BalloonBunch(svg, 140, 494, [(-50, 170, "#FFB7D5", "#E57FB0"), (60, 130, "#D9C2FF", "#9F7FDB"), (10, 250, "#B9F0D6", "#5DBF94"), (110, 240, "#FFE58A", "#E2B24A")]);
        PartyTable(svg, 1270);
        var rng = new Rng(19);
        string[] confetti = ["#FF9CC8", "#FFD36B", "#9EE6C4", "#C9A6F0", "#8FD3FF", "#FF8F9E"];
        for (var i = 0; i < 70; i++)
        {
            var x = rng.Next(0, 1500);
            var y = i < 40 ? rng.Next(120, 600) : rng.Next(660, 950);
            var c = confetti[i % confetti.Length];
            if (i % 3 == 0)
            {
                svg.Add(Parts.Circle(x, y, rng.Next(4, 7), c, "opacity=\"0.85\""));
            }
            else
            {
                svg.Add(Parts.Rect(x - 6, y - 3, 12, 6, 2, c, $"opacity=\"0.85\" transform=\"rotate({G.F(rng.Next(0, 180))} {G.F(x)} {G.F(y)})\""));
            }
        }

        return svg.ToString();
    }

    public static string Night()
    {
        var svg = new Svg(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #23235C", "0.45 #45398A", "0.72 #8C5FAE", "0.9 #E39BC3");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        var rng = new Rng(23);
        for (var i = 0; i < 90; i++)
        {
            svg.Add(Parts.Circle(rng.Next(0, 1500), rng.Next(0, 560), rng.Next(1.2, 3), "#FFFFFF", $"opacity=\"{G.F(rng.Next(0.4, 0.95))}\""));
        }

        var moonGlow = svg.RadialAt(300, 200, 260, "0 #FFF3C4 0.55", "0.45 #FFF3C4 0.18", "1 #FFF3C4 0");
        svg.Add(Parts.Circle(300, 200, 260, moonGlow));
        var moon = G.Minus(G.Circle(300, 200, 100), G.Circle(350, 168, 88));
        svg.Add(Parts.Path(moon, svg.Linear(0, 0, 1, 1, "0 #FFF8D8", "1 #FFDF86"), Parts.Outline("#F2C35C", 4)));
        svg.Add(Parts.Circle(250, 250, 9, "#F2C35C", "opacity=\"0.45\""));
        svg.Add(Parts.Circle(232, 190, 6, "#F2C35C", "opacity=\"0.45\""));
        svg.Add(Parts.Ellipse(262, 222, 8, 5, "#FF9CC8", "opacity=\"0.6\""));
        svg.Add(Parts.Line("M232 166Q240 160 248 166", "#C9892E", 3.5));
        foreach (var (x, y, r) in new[] { (640.0, 120.0, 22.0), (900, 230, 16), (1130, 110, 26), (1380, 260, 18), (520, 330, 14), (1260, 420, 12), (90, 430, 14), (760, 420, 11) })
        {
            var star = G.SoftStar(x, y, r, 0.22, x % 3 * 8 - 8);
            svg.Add(Parts.Path(star, "#FFE58A", Parts.Outline("#F2B84C", 2.5)));
            svg.Add(Parts.Circle(x - r * 0.2, y - r * 0.2, r * 0.18, "#FFFFFF", "opacity=\"0.7\""));
        }

        foreach (var (x, y, r) in new[] { (420.0, 60.0, 10.0), (820, 60, 12), (1000, 360, 9), (1460, 90, 11), (160, 90, 8), (1180, 300, 8) })
        {
            svg.Add(Parts.Glint(x, y, r));
        }

        // A shooting star.
        svg.Add(Parts.Path("M1010 80L1240 170L1236 178Z", "#FFFFFF", "opacity=\"0.5\""));
        svg.Add(Parts.Path(G.SoftStar(1244, 174, 14, 0.22), "#FFF4B8"));
        Parts.Cloud(svg, 700, 300, 260, 80, 0.18);
        Parts.Cloud(svg, 1300, 360, 300, 90, 0.16);

        svg.Add(Parts.Path("M0 520Q200 440 440 500T900 480T1500 470V700H0Z", "#5C4A9E"));
        svg.Add(Parts.Path("M0 570Q260 500 560 560T1120 540T1500 550V700H0Z", "#4A3C88"));
        // A tiny cottage with a warm window on the far hill.
        svg.Add(Parts.Rect(1180, 470, 70, 56, 6, "#7C66B8", Parts.Outline("#3E3175", 3)));
        svg.Add(Parts.Path("M1170 474L1215 436L1260 474Z", "#9B6FB8", Parts.Outline("#3E3175", 3)));
        svg.Add(Parts.Rect(1200, 488, 26, 22, 5, "#FFE58A"));
        svg.Add(Parts.Circle(1213, 499, 34, "#FFE58A", "opacity=\"0.18\""));

        var meadow = svg.Linear(0, 0, 0, 1, "0 #4D6BA8", "1 #2F3E78");
        svg.Add(Parts.Path("M0 610Q375 590 750 606T1500 600V960H0Z", meadow));
        svg.Add(Parts.Path("M0 610Q375 590 750 606T1500 600V624Q1125 612 750 628T0 632Z", "#7189C7", "opacity=\"0.6\""));
        for (var i = 0; i < 60; i++)
        {
            var x = rng.Next(0, 1500);
            var y = rng.Next(640, 960);
            var h = rng.Next(16, 28);
            var tuft = G.Union(
                G.Ribbon((x - 4, y), (x - 6, y - h * 0.6), (x - 10, y - h * 0.9), t => 5 * (1 - t), 6),
                G.Ribbon((x, y), (x + 1, y - h * 0.6), (x + 2, y - h * 1.2), t => 6 * (1 - t), 6),
                G.Ribbon((x + 4, y), (x + 7, y - h * 0.5), (x + 13, y - h * 0.8), t => 5 * (1 - t), 6));
            svg.Add(Parts.Path(tuft, "#6F8BD0", "opacity=\"0.55\""));
        }

        for (var i = 0; i < 14; i++)
        {
            var x = rng.Next(20, 1480);
            var y = rng.Next(660, 940);
            Parts.Blossom(svg, x, y, rng.Next(6, 10), i % 2 == 0 ? "#BFD9FF" : "#FFC3DF", "#FFF4B8");
        }

        for (var i = 0; i < 18; i++)
        {
            var x = rng.Next(20, 1480);
            var y = rng.Next(480, 900);
            svg.Add(Parts.Circle(x, y, 13, "#FFF3A0", "opacity=\"0.18\""));
            svg.Add(Parts.Circle(x, y, 4, "#FFF6C2"));
        }

        return svg.ToString();
    }

    private static void Sun(Svg svg, double x, double y, double r)
    {
        var glow = svg.RadialAt(x, y, r * 3, "0 #FFF6C8 0.8", "0.4 #FFF0B0 0.3", "1 #FFF0B0 0");
        svg.Add(Parts.Circle(x, y, r * 3, glow));
        var rays = new List<SKPath>();
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30 * Math.PI / 180;
            var (c, s) = (Math.Cos(a), Math.Sin(a));
            rays.Add(G.Stroke(G.Parse($"M{G.F(x + c * r * 1.25)} {G.F(y + s * r * 1.25)}L{G.F(x + c * r * 1.55)} {G.F(y + s * r * 1.55)}"), r * 0.16));
        }

        svg.Add(Parts.Path(G.Union([.. rays]), "#FFD86B"));
        svg.Add(Parts.Circle(x, y, r, svg.Linear(0, 0, 0, 1, "0 #FFF1A6", "1 #FFCB52"), Parts.Outline("#F5B43E", 4)));
        svg.Add(Parts.Ellipse(x - r * 0.32, y - r * 0.36, r * 0.3, r * 0.18, "#FFFFFF", "opacity=\"0.5\""));
    }

    private static void Fence(Svg svg, double top, double bottom)
    {
        svg.Add(Parts.Rect(0, top + 38, 1500, 18, 6, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
        svg.Add(Parts.Rect(0, bottom - 52, 1500, 18, 6, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
        for (var x = 4.0; x < 1500; x += 46)
        {
            var picket = G.Grow(G.Poly((x, bottom), (x, top + 24), (x + 16, top), (x + 32, top + 24), (x + 32, bottom)), 3);
            svg.Add(Parts.Path(picket, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
            svg.Add(Parts.Rect(x + 22, top + 30, 6, bottom - top - 36, 3, "#EDE0F2"));
        }
    }

    private static void Butterfly(Svg svg, double x, double y, int dir, string wing)
    {
        var edge = Parts.Darker(wing);
        var g = $"<g transform=\"translate({G.F(x)} {G.F(y)}) scale({dir} 1) rotate(-12)\">";
        g += Parts.Ellipse(-16, -12, 18, 22, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(16, -12, 18, 22, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(-12, 14, 12, 14, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(12, 14, 12, 14, wing, Parts.Outline(edge, 3));
        g += Parts.Circle(-16, -14, 6, "#FFFFFF", "opacity=\"0.6\"") + Parts.Circle(16, -14, 6, "#FFFFFF", "opacity=\"0.6\"");
        g += Parts.Rect(-4, -24, 8, 46, 4, "#7A4A7E");
        g += Parts.Line("M-2 -22Q-10 -38 -16 -40M2 -22Q10 -38 16 -40", "#7A4A7E", 2.5);
        svg.Add(g + "</g>");
    }

    private static void Palm(Svg svg, double x, double y)
    {
        var tx = x + 120;
        var ty = y - 390;
        var trunk = G.Ribbon((x, y), (x + 20, y - 220), (tx, ty), t => 46 - 22 * t);
        svg.Add(Parts.Path(trunk, "#DDA874", Parts.Outline("#B07C4A", 4)));
        for (var i = 1; i < 10; i++)
        {
            var t = i / 10.0;
            var px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * (x + 20) + t * t * tx;
            var py = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y - 220) + t * t * ty;
            var hw = (46 - 22 * t) / 2;
            svg.Add(Parts.Line($"M{G.F(px - hw + 3)} {G.F(py + 2)}Q{G.F(px)} {G.F(py - 9)} {G.F(px + hw - 3)} {G.F(py - 4)}", "#B07C4A", 3.5, "opacity=\"0.6\""));
        }

        // Fronds droop from the crown; the far ones are darker.
        (double Ex, double Ey, double Cx, double Cy, bool Far)[] fronds =
        [
            (-150, 70, -90, -70, true), (170, 80, 100, -70, true), (30, -150, -10, -120, true),
            (-190, 20, -100, -90, false), (-110, 120, -90, -20, false), (200, 30, 110, -90, false), (130, 130, 100, -10, false),
        ];
        foreach (var (ex, ey, cx, cy, far) in fronds)
        {
            var leaf = G.Ribbon((tx, ty), (tx + cx, ty + cy), (tx + ex, ty + ey), t => 46 * Math.Pow(Math.Sin(Math.PI * Math.Min(1, t * 0.92 + 0.08)), 0.7));
            svg.Add(Parts.Path(leaf, far ? "#5FC286" : "#7ED6A0", Parts.Outline("#3FA56C", 4)));
            svg.Add(Parts.Line($"M{tx} {ty}Q{tx + cx} {ty + cy} {G.F(tx + ex * 0.96)} {G.F(ty + ey * 0.96)}", "#3FA56C", 3, "opacity=\"0.7\""));
        }

        svg.Add(Parts.Circle(tx - 14, ty + 16, 15, "#B07C4A", Parts.Outline("#8A5C33", 3)));
        svg.Add(Parts.Circle(tx + 12, ty + 20, 15, "#9B6A3E", Parts.Outline("#8A5C33", 3)));
        svg.Add(Parts.Circle(tx - 1, ty + 30, 14, "#A8743F", Parts.Outline("#8A5C33", 3)));
    }

    private static void Parasol(Svg svg, double x, double foot)
    {
        // Towel, pole and a striped canopy.
        svg.Add(Parts.Path($"M{x - 210} {foot - 10}L{x + 70} {foot - 30}L{x + 110} {foot + 40}L{x - 180} {foot + 60}Z", "#FFFFFF", Parts.Outline("#D9679F", 4)));
        for (var k = 0; k < 3; k++)
        {
            var o = -150 + k * 100;
            svg.Add(Parts.Path($"M{x + o} {foot - 14 - k * 7}L{x + o + 50} {foot - 18 - k * 7}L{x + o + 80} {foot + 48 - k * 7}L{x + o + 30} {foot + 52 - k * 7}Z", "#FF9CC8"));
        }

        svg.Add(Parts.Rect(x - 6, foot - 380, 12, 380, 6, "#FFFFFF", Parts.Outline("#C9A6B8", 3)));
        var canopy = G.Parse($"M{x - 230} {foot - 290}Q{x} {foot - 470} {x + 230} {foot - 290}Z");
        var scallop = new List<SKPath> { canopy };
        const double seg = 460 / 6.0;
        for (var i = 0; i < 6; i++)
        {
            scallop.Add(G.Circle(x - 230 + seg * (i + 0.5), foot - 290, seg / 2));
        }

        var shape = G.Union([.. scallop]);
        svg.Add(Parts.Path(G.Moved(shape, 0, 10), "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path(shape, "#FFFFFF"));
        for (var i = 0; i < 6; i += 2)
        {
            var wedge = G.Poly((x, foot - 480), (x - 230 + seg * i, foot - 240), (x - 230 + seg * (i + 1), foot - 240));
            svg.Add(Parts.Path(G.Intersect(shape, wedge), "#FF8FC3"));
        }

        svg.Add(Parts.Path(shape, "none", Parts.Outline("#D9679F", 4)));
        svg.Add(Parts.Circle(x, foot - 392, 10, "#FF8FC3", Parts.Outline("#D9679F", 3)));
    }

    private static void SandCastle(Svg svg, double x, double foot)
    {
        const string Sand = "#F4C98C";
        const string Edge = "#C99556";
        var body = new List<SKPath>
        {
            G.Rect(x - 130, foot - 120, 260, 120),
            Tower(x - 120, foot - 190, 64, 190),
            Tower(x + 56, foot - 190, 64, 190),
            Tower(x - 40, foot - 270, 80, 150),
        };
        var castle = G.Union([.. body]);
        svg.Add(Parts.Ellipse(x, foot + 6, 170, 18, "#C99556", "opacity=\"0.35\""));
        svg.Add(Parts.Path(castle, Sand, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Path(G.Minus(castle, G.Moved(castle, 8, 0)), "#FFE2B4", "opacity=\"0.7\""));
        svg.Add(Parts.Path($"M{x - 24} {foot}V{foot - 40}A24 24 0 0 1 {x + 24} {foot - 40}V{foot}Z", "#C99556"));
        foreach (var (wx, wy) in new[] { (x - 88, foot - 150), (x + 88, foot - 150), (x, foot - 215) })
        {
            svg.Add(Parts.Path($"M{wx - 9} {wy + 14}V{wy}A9 9 0 0 1 {wx + 9} {wy}V{wy + 14}Z", "#C99556"));
        }

        svg.Add(Parts.Line($"M{x} {foot - 280}V{foot - 340}", "#B07C4A", 4));
        svg.Add(Parts.Path($"M{x + 2} {foot - 340}L{x + 44} {foot - 326}L{x + 2} {foot - 312}Z", "#FF8FC3", Parts.Outline("#D9679F", 3)));
        foreach (var (dx, dy) in new[] { (-70.0, -60.0), (40, -40), (-20, -100), (90, -80), (-100, -20) })
        {
            svg.Add(Parts.Circle(x + dx, foot + dy, 4, "#E3AE6A"));
        }

        Shell(svg, x - 60, foot - 14, 16);
    }

    private static SKPath Tower(double x, double y, double w, double h)
    {
        var t = new List<SKPath> { G.Rect(x, y + 14, w, h - 14) };
        var n = 3;
        var cw = w / (2 * n - 1);
        for (var i = 0; i < n; i++)
        {
            t.Add(G.Rect(x + i * 2 * cw, y, cw, 16));
        }

        return G.Union([.. t]);
    }

    private static void Starfish(Svg svg, double x, double y, double r, double rot)
    {
        var star = G.SoftStar(x, y, r, 0.28, rot);
        svg.Add(Parts.Path(star, "#FF9F8A", Parts.Outline("#E0705C", 3)));
        foreach (var k in Enumerable.Range(0, 5))
        {
            var a = (rot - 90 + k * 72) * Math.PI / 180;
            svg.Add(Parts.Circle(x + Math.Cos(a) * r * 0.45, y + Math.Sin(a) * r * 0.45, r * 0.07, "#FFFFFF", "opacity=\"0.8\""));
        }
    }

    private static void Shell(Svg svg, double x, double y, double s)
    {
        var shell = G.Parse($"M{G.F(x - s)} {G.F(y)}Q{G.F(x - s)} {G.F(y - s * 1.1)} {G.F(x)} {G.F(y - s * 1.1)}Q{G.F(x + s)} {G.F(y - s * 1.1)} {G.F(x + s)} {G.F(y)}Q{G.F(x)} {G.F(y + s * 0.3)} {G.F(x - s)} {G.F(y)}Z");
        svg.Add(Parts.Path(shell, "#FFD6E6", Parts.Outline("#E89AB8", 3)));
        for (var k = -2; k <= 2; k++)
        {
            svg.Add(Parts.Line($"M{G.F(x)} {G.F(y + s * 0.1)}L{G.F(x + k * s * 0.4)} {G.F(y - s * 0.85 + Math.Abs(k) * s * 0.2)}", "#E89AB8", 2));
        }
    }

    private static void ArchedWindow(Svg svg, double cx, double top, double w, double h)
    {
        var x0 = cx - w / 2;
        var r = w / 2;
        var frame = G.Parse($"M{x0 - 16} {top + h + 10}V{top + r}A{r + 16} {r + 16} 0 0 1 {x0 + w + 16} {top + r}V{top + h + 10}Z");
        svg.Add(Parts.Path(frame, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        var glass = G.Parse($"M{x0} {top + h}V{top + r}A{r} {r} 0 0 1 {x0 + w} {top + r}V{top + h}Z");
        svg.Add(Parts.Path(glass, svg.Linear(0, 0, 0, 1, "0 #B9DCFF", "1 #EAF2FF")));
        Parts.Cloud(svg, cx - 60, top + 200, 150, 54, 0.95);
        Parts.Cloud(svg, cx + 90, top + 280, 120, 44, 0.9);
        svg.Add(Parts.Glint(cx + 80, top + 110, 12));
        svg.Add(Parts.Line($"M{cx} {top + 8}V{top + h}M{x0} {top + r + 40}H{x0 + w}", "#FFFFFF", 12));
        svg.Add(Parts.Rect(x0 - 30, top + h + 4, w + 60, 22, 10, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        // Drapes and a crowned valance.
        foreach (var side in new[] { -1, 1 })
        {
            var e = cx + side * (w / 2 + 50);
            var inner = cx + side * (w / 2 - 40);
            var d = $"M{e} {top - 30}H{inner}Q{inner + side * 30} {top + 160} {e - side * 24} {top + 230}Q{e - side * 40} {top + 330} {e - side * 10} {top + h + 60}H{e + side * 20}V{top - 30}Z";
            svg.Add(Parts.Path(d, svg.Linear(0, 0, 1, 0, "0 #FF9CC8", "1 #FFC3DF"), Parts.Outline("#E07FAE", 4)));
            svg.Add(Parts.Circle(e - side * 24, top + 232, 12, "#FFE58A", Parts.Outline("#E7A93D", 3)));
        }

        var valance = new List<SKPath> { G.RoundRect(cx - w / 2 - 70, top - 50, w + 140, 50, 20) };
        for (var i = 0; i < 6; i++)
        {
            valance.Add(G.Circle(cx - w / 2 - 70 + (w + 140) * (i + 0.5) / 6, top, (w + 140) / 12));
        }

        svg.Add(Parts.Path(G.Union([.. valance]), "#FFB2D6", Parts.Outline("#E07FAE", 4)));
        Crown(svg, cx, top - 50, 70);
    }

    private static void Crown(Svg svg, double cx, double bottom, double w)
    {
        var crown = G.Grow(G.Poly((cx - w / 2, bottom), (cx - w / 2, bottom - w * 0.5), (cx - w / 4, bottom - w * 0.25), (cx, bottom - w * 0.62), (cx + w / 4, bottom - w * 0.25), (cx + w / 2, bottom - w * 0.5), (cx + w / 2, bottom)), 3);
        svg.Add(Parts.Path(crown, svg.Linear(0, 0, 0, 1, "0 #FFEC94", "1 #FFC044"), Parts.Outline("#E09A2C", 3)));
        svg.Add(Parts.Circle(cx, bottom - w * 0.16, w * 0.08, "#FF8FC3"));
        svg.Add(Parts.Circle(cx - w * 0.3, bottom - w * 0.14, w * 0.06, "#C9A6F0"));
        svg.Add(Parts.Circle(cx + w * 0.3, bottom - w * 0.14, w * 0.06, "#C9A6F0"));
    }

    private static void Vanity(Svg svg, double cx)
    {
        svg.Add(Parts.Ellipse(cx, 300, 98, 118, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        svg.Add(Parts.Ellipse(cx, 300, 80, 100, svg.Linear(0, 0, 1, 1, "0 #F1F8FF", "1 #D9E6FF")));
        svg.Add(Parts.Path($"M{cx - 40} 250L{cx - 10} 220L{cx - 4} 226L{cx - 34} 256Z", "#FFFFFF", "opacity=\"0.8\""));
        svg.Add(Parts.Path($"M{cx - 28} 276L{cx + 6} 242L{cx + 10} 248L{cx - 24} 282Z", "#FFFFFF", "opacity=\"0.6\""));
        Crown(svg, cx, 186, 60);
        svg.Add(Parts.Rect(cx - 150, 420, 300, 30, 12, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Path($"M{cx - 140} 448H{cx + 140}V520Q{cx} 560 {cx - 140} 520Z", "#FFB7D5", Parts.Outline("#E07FAE", 4)));
        svg.Add(Parts.Rect(cx - 130, 520, 16, 100, 8, "#FFFFFF", Parts.Outline("#E9A3C4", 3)));
        svg.Add(Parts.Rect(cx + 114, 520, 16, 100, 8, "#FFFFFF", Parts.Outline("#E9A3C4", 3)));
        // Perfume bottle and a little jewellery box.
        svg.Add(Parts.Path($"M{cx + 70} 420Q{cx + 52} 420 {cx + 54} 400Q{cx + 56} 378 {cx + 80} 378Q{cx + 104} 378 {cx + 106} 400Q{cx + 108} 420 {cx + 90} 420Z", "#D9C2FF", Parts.Outline("#9F7FDB", 3)));
        svg.Add(Parts.Rect(cx + 72, 362, 16, 18, 4, "#FFE58A", Parts.Outline("#E7A93D", 2)));
        svg.Add(Parts.Rect(cx - 110, 384, 70, 38, 10, "#FF9CC8", Parts.Outline("#D9679F", 3)));
        svg.Add(Parts.Path(G.Heart(cx - 75, 402, 18), "#FFFFFF"));
    }

    private static void CanopyBed(Svg svg, double cx)
    {
        // Canopy drapes from a crown high on the wall.
        foreach (var side in new[] { -1, 1 })
        {
            var d = $"M{cx} 70Q{cx + side * 120} 90 {cx + side * 200} 180Q{cx + side * 190} 400 {cx + side * 230} 620H{cx + side * 170}Q{cx + side * 150} 380 {cx + side * 120} 170Q{cx + side * 60} 110 {cx} 110Z";
            svg.Add(Parts.Path(d, svg.Linear(0, 0, 1, 0, "0 #E9D9FF", "1 #D2B8FA"), Parts.Outline("#A987E0", 4) + " opacity=\"0.95\""));
        }

        Crown(svg, cx, 110, 80);
        var head = G.Union(G.RoundRect(cx - 160, 330, 320, 300, 30), G.Circle(cx, 360, 120));
        svg.Add(Parts.Path(head, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        svg.Add(Parts.Path(G.Heart(cx, 370, 130), "#FFB7D5", Parts.Outline("#E07FAE", 4)));
        svg.Add(Parts.Ellipse(cx - 70, 520, 70, 40, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Ellipse(cx + 70, 520, 70, 40, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        var spread = new List<SKPath> { G.RoundRect(cx - 190, 540, 380, 110, 24) };
        for (var i = 0; i < 8; i++)
        {
            spread.Add(G.Circle(cx - 190 + 380 * (i + 0.5) / 8, 650, 23.75));
        }

        svg.Add(Parts.Path(G.Union([.. spread]), svg.Linear(0, 0, 0, 1, "0 #FFA9D2", "1 #FF8CC3"), Parts.Outline("#D9679F", 4)));
        svg.Add(Parts.Rect(cx - 190, 560, 380, 16, 8, "#FFFFFF", "opacity=\"0.5\""));
        for (var i = 0; i < 4; i++)
        {
            svg.Add(Parts.Path(G.Heart(cx - 135 + i * 90, 612, 24), "#FFFFFF", "opacity=\"0.75\""));
        }
    }

    private static void Rug(Svg svg, double cx, double cy)
    {
        var scallops = new List<SKPath> { G.Ellipse(cx, cy, 520, 120) };
        for (var i = 0; i < 28; i++)
        {
            var a = i * 2 * Math.PI / 28;
            scallops.Add(G.Circle(cx + 520 * Math.Cos(a), cy + 120 * Math.Sin(a), 22));
        }

        svg.Add(Parts.Path(G.Moved(G.Union([.. scallops]), 0, 8), "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path(G.Union([.. scallops]), "#FFFFFF", Parts.Outline("#D9BFEF", 4)));
        svg.Add(Parts.Ellipse(cx, cy, 490, 104, svg.Radial(0.5, 0.5, 0.5, "0 #F2E6FF", "1 #D9C2FF")));
        svg.Add(Parts.Ellipse(cx, cy, 400, 78, "none", Parts.Outline("#FFFFFF", 6) + " opacity=\"0.8\""));
        svg.Add(Parts.Ellipse(cx, cy, 300, 56, "none", Parts.Outline("#FFB7D5", 5)));
    }

    private static void Fountain(Svg svg, double cx)
    {
        const string Stone = "#E6DAF2";
        const string Edge = "#A993C6";
        // Basin.
        svg.Add(Parts.Ellipse(cx, 640, 330, 44, "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path($"M{cx - 320} 560V610Q{cx} 670 {cx + 320} 610V560Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Ellipse(cx, 560, 320, 44, Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Ellipse(cx, 562, 290, 32, svg.Linear(0, 0, 0, 1, "0 #8ED8F2", "1 #BDEBFA")));
        for (var i = 0; i < 5; i++)
        {
            svg.Add(Parts.Ellipse(cx - 200 + i * 100, 565, 30, 5, "#FFFFFF", "opacity=\"0.5\""));
        }

        // Pedestal, bowl and spout.
        svg.Add(Parts.Path($"M{cx - 30} 560L{cx - 18} 420H{cx + 18}L{cx + 30} 560Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Path($"M{cx - 130} 410Q{cx} 470 {cx + 130} 410Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Ellipse(cx, 410, 130, 18, "#BDEBFA", Parts.Outline(Edge, 4)));
        svg.Add(Parts.Path($"M{cx - 12} 410L{cx - 8} 330H{cx + 8}L{cx + 12} 410Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Circle(cx, 322, 18, Stone, Parts.Outline(Edge, 4)));
        // Water: a jet from the top falling into the bowl, and curtains from the bowl into the basin.
        const string Water = "#9EDFF6";
        svg.Add(Parts.Line($"M{cx} 306Q{cx} 230 {cx - 60} 250Q{cx - 100} 270 {cx - 110} 400", Water, 10, "opacity=\"0.85\""));
        svg.Add(Parts.Line($"M{cx} 306Q{cx} 230 {cx + 60} 250Q{cx + 100} 270 {cx + 110} 400", Water, 10, "opacity=\"0.85\""));
        svg.Add(Parts.Line($"M{cx} 306V262", Water, 12, "opacity=\"0.9\""));
        foreach (var side in new[] { -1, 1 })
        {
            svg.Add(Parts.Line($"M{cx + side * 128} 414Q{cx + side * 170} 430 {cx + side * 180} 552", Water, 9, "opacity=\"0.75\""));
            svg.Add(Parts.Line($"M{cx + side * 110} 424Q{cx + side * 140} 450 {cx + side * 146} 552", Water, 7, "opacity=\"0.6\""));
        }

        foreach (var (dx, dy) in new[] { (-150.0, 540.0), (150, 545), (-60, 252), (70, 258), (-190, 556), (190, 556) })
        {
            svg.Add(Parts.Circle(cx + dx, dy, 5, "#FFFFFF", "opacity=\"0.85\""));
        }

        svg.Add(Parts.Glint(cx - 30, 240, 10));
        svg.Add(Parts.Glint(cx + 200, 520, 8));
    }

    private static void LampPost(Svg svg, double x, double foot)
    {
        svg.Add(Parts.Rect(x - 7, foot - 330, 14, 330, 7, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x - 20, foot - 18, 40, 20, 8, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Circle(x, foot - 360, 30, "#FFF4C2", Parts.Outline("#8E62A3", 4)));
        svg.Add(Parts.Circle(x, foot - 360, 50, "#FFF4C2", "opacity=\"0.3\""));
        svg.Add(Parts.Path($"M{x - 28} {foot - 380}Q{x} {foot - 420} {x + 28} {foot - 380}Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Circle(x - 9, foot - 368, 7, "#FFFFFF", "opacity=\"0.8\""));
    }

    private static void Bench(Svg svg, double x, double foot)
    {
        svg.Add(Parts.Rect(x - 120, foot - 60, 18, 60, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x + 102, foot - 60, 18, 60, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 74, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 150, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 116, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        svg.Add(Parts.Rect(x - 120, foot - 156, 14, 90, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x + 106, foot - 156, 14, 90, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
    }

    private static void PomPom(Svg svg, double x, double y, double r, string c)
    {
        var petals = new List<SKPath>();
        for (var i = 0; i < 10; i++)
        {
            var a = i * 36 * Math.PI / 180;
            petals.Add(G.Circle(x + Math.Cos(a) * r * 0.55, y + Math.Sin(a) * r * 0.55, r * 0.5));
        }

        var pom = G.Union([.. petals]);
        svg.Add(Parts.Path(pom, c, Parts.Outline(Parts.Darker(c), 3)));
        for (var i = 0; i < 10; i++)
        {
            var a = (i * 36 + 18) * Math.PI / 180;
            svg.Add(Parts.Line($"M{G.F(x + Math.Cos(a) * r * 0.2)} {G.F(y + Math.Sin(a) * r * 0.2)}L{G.F(x + Math.Cos(a) * r * 0.85)} {G.F(y + Math.Sin(a) * r * 0.85)}", Parts.Darker(c), 2, "opacity=\"0.4\""));
        }
    }

    private static void BalloonBunch(Svg svg, double x, double foot, (double Dx, double Y, string Fill, string Edge)[] balloons)
    {
        foreach (var (dx, y, fill, edge) in balloons)
        {
            var bx = x + dx;
            svg.Add(Parts.Line($"M{bx} {y + 64}Q{bx + (x - bx) * 0.3 - 12} {(y + foot) / 2} {x} {foot}", "#B98AA8", 2.5));
        }

        foreach (var (dx, y, fill, edge) in balloons)
        {
            var bx = x + dx;
            svg.Add(Parts.Ellipse(bx, y, 48, 58, fill, Parts.Outline(edge, 4)));
            svg.Add(Parts.Path($"M{bx - 7} {y + 56}H{bx + 7}L{bx + 10} {y + 66}H{bx - 10}Z", fill, Parts.Outline(edge, 3)));
            svg.Add(Parts.Ellipse(bx - 17, y - 22, 10, 16, "#FFFFFF", $"opacity=\"0.6\" transform=\"rotate(25 {G.F(bx - 17)} {G.F(y - 22)})\""));
        }
    }

    private static void Presents(Svg svg, double x)
    {
        Gift(svg, x, 700, 150, 120, "#C9A6F0", "#FFE58A");
        Gift(svg, x + 160, 700, 110, 90, "#8FD3FF", "#FF9CC8");
        Gift(svg, x + 30, 580, 100, 80, "#FF9CC8", "#FFFFFF");
    }

    private static void Gift(Svg svg, double x, double bottom, double w, double h, string box, string ribbon)
    {
        var edge = Parts.Darker(box);
        var redge = Parts.Darker(ribbon);
        svg.Add(Parts.Rect(x, bottom - h, w, h, 10, box, Parts.Outline(edge, 4)));
        svg.Add(Parts.Rect(x - 6, bottom - h - 4, w + 12, 26, 8, box, Parts.Outline(edge, 4)));
        svg.Add(Parts.Rect(x + w / 2 - 10, bottom - h - 4, 20, h + 4, 3, ribbon, Parts.Outline(redge, 2.5)));
        svg.Add(Parts.Path($"M{x + w / 2} {bottom - h - 6}Q{x + w / 2 - 40} {bottom - h - 46} {x + w / 2 - 34} {bottom - h - 10}ZM{x + w / 2} {bottom - h - 6}Q{x + w / 2 + 40} {bottom - h - 46} {x + w / 2 + 34} {bottom - h - 10}Z", ribbon, Parts.Outline(redge, 2.5)));
        svg.Add(Parts.Rect(x + 8, bottom - h + 28, 14, h - 40, 7, "#FFFFFF", "opacity=\"0.3\""));
    }

    private static void PartyTable(Svg svg, double cx)
    {
        svg.Add(Parts.Ellipse(cx, 668, 220, 16, "#B9789E", "opacity=\"0.25\""));
        var cloth = new List<SKPath> { G.RoundRect(cx - 210, 500, 420, 140, 16) };
        for (var i = 0; i < 9; i++)
        {
            cloth.Add(G.Circle(cx - 210 + 420 * (i + 0.5) / 9, 640, 23.3));
        }

        svg.Add(Parts.Path(G.Union([.. cloth]), svg.Linear(0, 0, 0, 1, "0 #FFFFFF", "1 #FFE6F1"), Parts.Outline("#E9A3C4", 4)));
        for (var i = 0; i < 9; i++)
        {
            svg.Add(Parts.Circle(cx - 210 + 420 * (i + 0.5) / 9, 600, 9, "#FF9CC8", "opacity=\"0.7\""));
        }

        // Cake stand and a three-tier cake with candles.
        svg.Add(Parts.Rect(cx - 130, 488, 260, 14, 7, "#D9C2FF", Parts.Outline("#9F7FDB", 3)));
        Tier(svg, cx, 488, 220, 72, "#FFD6E8", "#E07FAE");
        Tier(svg, cx, 416, 170, 62, "#E9DCFF", "#9F7FDB");
        Tier(svg, cx, 354, 120, 54, "#FFF1D6", "#E2AE5E");
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + i * 34;
            svg.Add(Parts.Rect(x - 6, 262, 12, 40, 5, i == 0 ? "#8FD3FF" : "#FF9CC8", Parts.Outline("#FFFFFF", 2)));
            svg.Add(Parts.Path($"M{x} 234Q{x + 10} 248 {x} 258Q{x - 10} 248 {x} 234Z", "#FFC044", Parts.Outline("#F08A3B", 2)));
            svg.Add(Parts.Circle(x, 248, 16, "#FFE58A", "opacity=\"0.3\""));
        }

        svg.Add(Parts.Path(G.Heart(cx, 326, 30), "#FF8FC3", Parts.Outline("#FFFFFF", 2)));
        // A party hat beside the cake.
        svg.Add(Parts.Path($"M{cx + 150} 500L{cx + 180} 410L{cx + 210} 500Z", "#9EE6C4", Parts.Outline("#3FA57C", 3)));
        svg.Add(Parts.Circle(cx + 180, 408, 10, "#FFE58A", Parts.Outline("#E7A93D", 2)));
        svg.Add(Parts.Line($"M{cx + 160} 476L{cx + 196} 452M{cx + 170} 496L{cx + 204} 474", "#FFFFFF", 5));
    }

    private static void Tier(Svg svg, double cx, double bottom, double w, double h, string fill, string edge)
    {
        svg.Add(Parts.Rect(cx - w / 2, bottom - h, w, h, 14, fill, Parts.Outline(edge, 4)));
        var drips = new List<SKPath> { G.RoundRect(cx - w / 2, bottom - h, w, h * 0.3, 12) };
        var n = (int)(w / 30);
        for (var i = 0; i < n; i++)
        {
            var dx = cx - w / 2 + w * (i + 0.5) / n;
            drips.Add(G.RoundRect(dx - 8, bottom - h, 16, h * (0.38 + (i % 3) * 0.1), 8));
        }

        svg.Add(Parts.Path(G.Intersect(G.Union([.. drips]), G.RoundRect(cx - w / 2, bottom - h, w, h, 14)), "#FFFFFF"));
        for (var i = 0; i < n; i++)
        {
            svg.Add(Parts.Circle(cx - w / 2 + w * (i + 0.5) / n, bottom - h * 0.25, 4, i % 2 == 0 ? "#FF8FC3" : "#8FD3FF"));
        }
    }
}
