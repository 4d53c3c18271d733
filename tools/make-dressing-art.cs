#!/usr/bin/env dotnet
#:include kit/*.cs
// Writes every SVG of the dressing drawer into assets/art/dressing/: dresses, face stickers, glasses,
// hair decorations, hats, nail polish and nail stickers, and the drawer's UI chrome.
// Run from the repo root: dotnet run tools/make-dressing-art.cs
//
// Output is deterministic (no clock, no randomness), so a re-run rewrites identical bytes.
// Only basic SVG is emitted (paths, shapes, gradients, clipPath): the game rasterises it with Svg.Skia.

using System.Globalization;
using System.Text;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var outDir = Path.Combine(Repo.Assets(args), "art", "dressing");
Directory.CreateDirectory(outDir);

var files = new List<(string Name, string Svg)>();
files.AddRange(Dresses.All());
files.AddRange(FaceStickers.All());
files.AddRange(Glasses.All());
files.AddRange(HairDecos.All());
files.AddRange(Caps.All());
files.AddRange(Nails.All());
files.AddRange(PanelChrome.All());

foreach (var (name, svg) in files)
{
    File.WriteAllText(Path.Combine(outDir, name), svg);
}

Console.WriteLine($"{files.Count} files written to assets/art/dressing");

/// <summary>Hue-preserving colour arithmetic, so outlines are a darker shade of their own fill.</summary>
static class Col
{
    public static string Dark(string hex, double amount = 0.2)
    {
        var (h, s, l) = ToHsl(hex);
        return FromHsl(h, Math.Min(1, s + 0.1), Math.Max(0, l - amount));
    }

    public static string Light(string hex, double amount)
    {
        var (r, g, b) = Rgb(hex);
        return Hex(r + (1 - r) * amount, g + (1 - g) * amount, b + (1 - b) * amount);
    }

    static (double R, double G, double B) Rgb(string hex) =>
        (Convert.ToInt32(hex.Substring(1, 2), 16) / 255.0,
         Convert.ToInt32(hex.Substring(3, 2), 16) / 255.0,
         Convert.ToInt32(hex.Substring(5, 2), 16) / 255.0);

    static string Hex(double r, double g, double b) =>
        $"#{(int)Math.Round(r * 255):X2}{(int)Math.Round(g * 255):X2}{(int)Math.Round(b * 255):X2}";

    static (double H, double S, double L) ToHsl(string hex)
    {
        var (r, g, b) = Rgb(hex);
        double max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
        double l = (max + min) / 2, d = max - min;
        if (d < 1e-9)
        {
            return (0, 0, l);
        }

        double s = l > 0.5 ? d / (2 - max - min) : d / (max + min);
        double h = max == r ? (g - b) / d + (g < b ? 6 : 0) : max == g ? (b - r) / d + 2 : (r - g) / d + 4;
        return (h / 6, s, l);
    }

    static string FromHsl(double h, double s, double l)
    {
        if (s < 1e-9)
        {
            return Hex(l, l, l);
        }

        double q = l < 0.5 ? l * (1 + s) : l + s - l * s, p = 2 * l - q;
        return Hex(Channel(p, q, h + 1.0 / 3), Channel(p, q, h), Channel(p, q, h - 1.0 / 3));
    }

    static double Channel(double p, double q, double t)
    {
        t = t < 0 ? t + 1 : t > 1 ? t - 1 : t;
        return t < 1.0 / 6 ? p + (q - p) * 6 * t : t < 0.5 ? q : t < 2.0 / 3 ? p + (q - p) * (2.0 / 3 - t) * 6 : p;
    }
}

/// <summary>SVG text building blocks: the document shell, gradients and the recurring shapes.</summary>
static class Svg
{
    public static string F(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);

    public static string Doc(double w, double h, string defs, string body)
    {
        var sb = new StringBuilder();
        sb.Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{F(w)}\" height=\"{F(h)}\" viewBox=\"0 0 {F(w)} {F(h)}\">\n");
        if (defs.Length > 0)
        {
            sb.Append("  <defs>\n").Append(Indent(defs, "    ")).Append("  </defs>\n");
        }

        sb.Append(Indent(body, "  ")).Append("</svg>\n");
        return sb.ToString();
    }

    static string Indent(string text, string pad)
    {
        var sb = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var t = line.Trim();
            if (t.Length > 0)
            {
                sb.Append(pad).Append(t).Append('\n');
            }
        }

        return sb.ToString();
    }

    /// <summary>Linear gradient; stops are "offset:colour" or "offset:colour:opacity".</summary>
    public static string Lin(string id, double x1, double y1, double x2, double y2, params string[] stops) =>
        $"<linearGradient id=\"{id}\" x1=\"{F(x1)}\" y1=\"{F(y1)}\" x2=\"{F(x2)}\" y2=\"{F(y2)}\">{Stops(stops)}</linearGradient>\n";

    public static string Rad(string id, double cx, double cy, double r, params string[] stops) =>
        $"<radialGradient id=\"{id}\" cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\">{Stops(stops)}</radialGradient>\n";

    static string Stops(string[] stops)
    {
        var sb = new StringBuilder();
        foreach (var s in stops)
        {
            var p = s.Split(':');
            var op = p.Length > 2 ? $" stop-opacity=\"{p[2]}\"" : "";
            sb.Append($"<stop offset=\"{p[0]}\" stop-color=\"{p[1]}\"{op}/>");
        }

        return sb.ToString();
    }

    /// <summary>A plump heart centred at (cx, cy), w wide and h tall.</summary>
    public static string HeartD(double cx, double cy, double w, double h)
    {
        string P(double x, double y) => $"{F(cx + x * w)},{F(cy + y * h)}";
        return $"M{P(0, 0.47)} C{P(-0.08, 0.42)} {P(-0.5, 0.16)} {P(-0.5, -0.15)} " +
               $"C{P(-0.5, -0.38)} {P(-0.34, -0.5)} {P(-0.24, -0.5)} C{P(-0.12, -0.5)} {P(-0.03, -0.43)} {P(0, -0.31)} " +
               $"C{P(0.03, -0.43)} {P(0.12, -0.5)} {P(0.24, -0.5)} C{P(0.34, -0.5)} {P(0.5, -0.38)} {P(0.5, -0.15)} " +
               $"C{P(0.5, 0.16)} {P(0.08, 0.42)} {P(0, 0.47)} Z";
    }

    /// <summary>An n-pointed star, first point straight up (rotated by rotDeg).</summary>
    public static string StarD(double cx, double cy, double rOuter, double rInner, int n = 5, double rotDeg = 0)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < n * 2; i++)
        {
            double a = (rotDeg - 90 + i * 180.0 / n) * Math.PI / 180, r = i % 2 == 0 ? rOuter : rInner;
            sb.Append(i == 0 ? "M" : "L").Append($"{F(cx + r * Math.Cos(a))},{F(cy + r * Math.Sin(a))} ");
        }

        return sb.Append('Z').ToString();
    }

    /// <summary>A four-armed twinkle with slightly concave sides.</summary>
    public static string SparkleD(double cx, double cy, double r, double fat = 0.16)
    {
        double k = r * fat;
        return $"M{F(cx)},{F(cy - r)} Q{F(cx + k)},{F(cy - k)} {F(cx + r)},{F(cy)} Q{F(cx + k)},{F(cy + k)} {F(cx)},{F(cy + r)} " +
               $"Q{F(cx - k)},{F(cy + k)} {F(cx - r)},{F(cy)} Q{F(cx - k)},{F(cy - k)} {F(cx)},{F(cy - r)} Z";
    }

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
        return Petals(cx, cy, n, r * 0.52, r * 0.36, r * 0.5, petal, Col.Dark(petal, 0.16), w, rotDeg) +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r * 0.34)}\" fill=\"{centre}\" stroke=\"{Col.Dark(centre, 0.15)}\" stroke-width=\"{F(w)}\"/>\n" +
               Shine(cx - r * 0.1, cy - r * 0.12, r * 0.12, r * 0.08, 0.8);
    }

    /// <summary>
    /// Scalloped edge from (x0, y0) to (x1, y1) along a quadratic curve through control (xc, yc):
    /// n bumps bulging by depth to the left of travel (downwards when travelling right).
    /// Emits only the segments ("Q ..."), to continue a path already at (x0, y0).
    /// </summary>
    public static string Scallops(double x0, double y0, double xc, double yc, double x1, double y1, int n, double depth)
    {
        (double X, double Y) At(double t) =>
            ((1 - t) * (1 - t) * x0 + 2 * (1 - t) * t * xc + t * t * x1, (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * yc + t * t * y1);
        var sb = new StringBuilder();
        for (int i = 0; i < n; i++)
        {
            var a = At((double)i / n);
            var b = At((double)(i + 1) / n);
            double mx = (a.X + b.X) / 2, my = (a.Y + b.Y) / 2, dx = b.X - a.X, dy = b.Y - a.Y, len = Math.Sqrt(dx * dx + dy * dy);
            double nx = -dy / len, ny = dx / len;
            sb.Append($"Q{F(mx + nx * depth * 2)},{F(my + ny * depth * 2)} {F(b.X)},{F(b.Y)} ");
        }

        return sb.ToString();
    }

    /// <summary>Zigzag edge like Scallops but with points: for tulle and tutu layers.</summary>
    public static string Zigzag(double x0, double y0, double xc, double yc, double x1, double y1, int n, double depth)
    {
        (double X, double Y) At(double t) =>
            ((1 - t) * (1 - t) * x0 + 2 * (1 - t) * t * xc + t * t * x1, (1 - t) * (1 - t) * y0 + 2 * (1 - t) * t * yc + t * t * y1);
        var sb = new StringBuilder();
        for (int i = 0; i < n; i++)
        {
            var a = At((double)i / n);
            var b = At((double)(i + 1) / n);
            double mx = (a.X + b.X) / 2, my = (a.Y + b.Y) / 2, dx = b.X - a.X, dy = b.Y - a.Y, len = Math.Sqrt(dx * dx + dy * dy);
            double nx = -dy / len, ny = dx / len;
            sb.Append($"L{F(mx + nx * depth)},{F(my + ny * depth)} L{F(b.X)},{F(b.Y)} ");
        }

        return sb.ToString();
    }
}

/// <summary>
/// Dresses, 2.6 x 2.5 world units (viewBox 260 x 250), pivot centre, worn at kitty (0, -1.85).
/// In this box the kitty's torso runs from y 10 (1.7 wide) to y 230 (2.4 wide) and its chin ends at y 0,
/// so every dress covers at least that pear and keeps its neckline at the top edge.
/// </summary>
static class Dresses
{
    const double Cx = 130;

    public static IEnumerable<(string, string)> All() =>
    [
        ("dress_0.svg", Princess()),
        ("dress_1.svg", Sailor()),
        ("dress_2.svg", Sundress()),
        ("dress_3.svg", StarPyjama()),
        ("dress_4.svg", Tutu()),
        ("dress_5.svg", Sweater()),
    ];

    static string F(double v) => Svg.F(v);

    /// <summary>The x of a point mirrored about the dress's centre line.</summary>
    static string Mirror(double x) => F(2 * Cx - x);

    /// <summary>Skirt from the waist to a curved hem; hem is the edge text from the left hem corner to the right one.</summary>
    static string SkirtD(double waistY, double waistX, double hemY, double hemX, string hem) =>
        $"M{F(waistX)},{F(waistY)} C{F(waistX - 10)},{F(waistY + 45)} {F(hemX + 3)},{F(hemY - 60)} {F(hemX)},{F(hemY)} {hem}" +
        $"C{Mirror(hemX + 3)},{F(hemY - 60)} {Mirror(waistX - 10)},{F(waistY + 45)} {Mirror(waistX)},{F(waistY)} Z";

    /// <summary>Bodice from the shoulders to the waist; neckline runs from (96, top) to (164, top).</summary>
    static string BodiceD(double top, double waistY, string neckline) =>
        $"M40,{F(top + 8)} Q66,{F(top)} 96,{F(top)} {neckline} Q194,{F(top)} 220,{F(top + 8)} " +
        $"C226,{F(top + 40)} 232,{F(waistY - 30)} 234,{F(waistY)} L26,{F(waistY)} C28,{F(waistY - 30)} 34,{F(top + 40)} 40,{F(top + 8)} Z";

    static string SideShade(string id, string dark, double edge = 0.32) =>
        Svg.Lin(id, 0, 0, 1, 0, $"0:{dark}:{F(edge)}", $"0.22:{dark}:0", $"0.7:{dark}:0", $"1:{dark}:{F(edge + 0.06)}");

    /// <summary>Mirrors a group drawn for the left side onto the right side.</summary>
    static string Both(string left) => left + $"<g transform=\"matrix(-1 0 0 1 {F(2 * Cx)} 0)\">\n{left}</g>\n";

    /// <summary>A puffed short sleeve hanging off the left shoulder, with a gathered cuff band.</summary>
    static string PuffSleeve(string fill, string stroke, string cuff)
    {
        return $"<path d=\"M54,18 C44,2 14,6 8,28 C4,44 14,58 30,58 C42,58 52,52 56,44 Z\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M20,16 Q14,24 15,34\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n" +
               $"<path d=\"M30,12 Q24,30 30,52 M42,12 Q38,30 42,54\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n" +
               $"<path d=\"M14,50 Q32,64 54,50 L56,58 Q32,72 12,58 Z\" fill=\"{cuff}\" stroke=\"{Col.Dark(cuff, 0.16)}\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n";
    }

    static string Princess()
    {
        const string rose = "#FF86BF", roseDeep = "#F2609F", tulle = "#FFB8DA";
        string line = Col.Dark(rose, 0.16);
        var defs =
            Svg.Lin("bod", 0, 0, 0, 1, $"0:{Col.Light(rose, 0.3)}", $"1:{roseDeep}") +
            Svg.Lin("bodShade", 0, 0, 1, 0, $"0:{roseDeep}:0.55", "0.3:#FFFFFF:0", "0.5:#FFFFFF:0.22", "0.7:#FFFFFF:0", $"1:{roseDeep}:0.6") +
            Svg.Lin("sk1", 0, 0, 0, 1, $"0:{tulle}", $"1:{Col.Light(tulle, 0.3)}") +
            Svg.Lin("sk2", 0, 0, 0, 1, $"0:{roseDeep}", $"0.5:{rose}", $"1:{Col.Light(rose, 0.3)}") +
            Svg.Lin("veil", 0, 0, 0, 1, "0:#FFFFFF:0.15", "1:#FFFFFF:0.6") +
            Svg.Lin("swag", 0, 0, 0, 1, $"0:#FFFFFF", $"1:{Col.Light(tulle, 0.5)}") +
            SideShade("shade", roseDeep, 0.4);
        string sweetheart = "C104,24 120,32 130,22 C140,32 156,24 164,6";
        string back = SkirtD(78, 30, 236, 3, Svg.Scallops(3, 236, Cx, 252, 257, 236, 11, 4));
        string main = SkirtD(78, 32, 226, 10, Svg.Scallops(10, 226, Cx, 246, 250, 226, 9, 5));
        string veil = SkirtD(80, 34, 232, 12, Svg.Scallops(12, 232, Cx, 254, 248, 232, 12, 3));
        var body = new StringBuilder();
        body.Append($"<path d=\"{back}\" fill=\"url(#sk1)\" stroke=\"{Col.Dark(tulle, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{main}\" fill=\"url(#sk2)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{main}\" fill=\"url(#shade)\"/>\n");
        foreach (var (x0, x1) in new[] { (62.0, 34.0), (96.0, 84.0), (164.0, 176.0), (198.0, 226.0) })
        {
            body.Append($"<path d=\"M{F(x0)},90 Q{F((x0 + x1) / 2 - 4)},160 {F(x1)},228\" fill=\"none\" stroke=\"{Col.Dark(roseDeep, 0.08)}\" stroke-width=\"2.5\" stroke-linecap=\"round\" opacity=\"0.35\"/>\n");
        }

        body.Append($"<path d=\"{veil}\" fill=\"url(#veil)\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linejoin=\"round\" opacity=\"0.9\"/>\n");
        // Three tulle swags gathered up by rosebuds.
        foreach (var (x0, x1) in new[] { (22.0, 88.0), (88.0, 172.0), (172.0, 238.0) })
        {
            double sag = x0 < 50 || x1 > 210 ? 40 : 46, yTop = x0 < 50 || x1 > 210 ? 126 : 118;
            double yL = x0 < 50 ? 150 : yTop, yR = x1 > 210 ? 150 : yTop;
            body.Append($"<path d=\"M{F(x0)},{F(yL)} Q{F((x0 + x1) / 2)},{F(yTop + sag * 2)} {F(x1)},{F(yR)} Q{F((x0 + x1) / 2)},{F(yTop + sag)} {F(x0)},{F(yL)} Z\" fill=\"url(#swag)\" stroke=\"{Col.Dark(tulle, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\" opacity=\"0.95\"/>\n");
        }

        foreach (var (x, y) in new[] { (88.0, 118.0), (172.0, 118.0) })
        {
            body.Append(Rose(x, y, 9, "#FF5AA5"));
        }

        body.Append(Both(PuffSleeve(tulle, Col.Dark(tulle, 0.18), rose)));
        string bodice = BodiceD(6, 84, sweetheart);
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bod)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bodShade)\"/>\n");
        body.Append($"<path d=\"M96,8 {Svg.Scallops(96, 8, 112, 34, 130, 24, 4, 2.2)}{Svg.Scallops(130, 24, 148, 34, 164, 8, 4, 2.2)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linejoin=\"round\" opacity=\"0.95\"/>\n");
        body.Append($"<path d=\"M102,40 Q116,60 118,80 M158,40 Q144,60 142,80\" fill=\"none\" stroke=\"{roseDeep}\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n");
        body.Append($"<path d=\"M28,76 Q130,90 232,76 L233,90 Q130,104 27,90 Z\" fill=\"{roseDeep}\" stroke=\"{Col.Dark(roseDeep, 0.14)}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M40,82 Q130,94 220,82\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        body.Append(Bow(Cx, 88, 52, "#FF5AA5"));
        body.Append($"<path d=\"{Svg.HeartD(Cx, 40, 13, 12)}\" fill=\"#FFFFFF\" stroke=\"{line}\" stroke-width=\"1.6\"/>\n");
        foreach (var (x, y, r) in new[] { (56.0, 190.0, 7.0), (204.0, 186.0, 8.0), (110.0, 206.0, 6.0), (160.0, 214.0, 7.0), (36.0, 222.0, 5.0), (226.0, 224.0, 5.5), (130.0, 150.0, 6.0), (78.0, 44.0, 5.0), (184.0, 50.0, 5.0) })
        {
            body.Append(Svg.Sparkle(x, y, r, "#FFFFFF", 0.95));
        }

        foreach (var (x, y) in new[] { (80.0, 170.0), (150.0, 186.0), (214.0, 160.0), (44.0, 170.0), (120.0, 236.0), (188.0, 232.0), (100.0, 60.0), (160.0, 66.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.2\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n");
        }

        return Svg.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>A tiny rolled rosebud with two leaves.</summary>
    static string Rose(double cx, double cy, double r, string fill)
    {
        string line = Col.Dark(fill, 0.18);
        return $"<ellipse cx=\"{F(cx - r * 0.9)}\" cy=\"{F(cy + r * 0.6)}\" rx=\"{F(r * 0.6)}\" ry=\"{F(r * 0.32)}\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.4\" transform=\"rotate(-30 {F(cx - r * 0.9)} {F(cy + r * 0.6)})\"/>\n" +
               $"<ellipse cx=\"{F(cx + r * 0.9)}\" cy=\"{F(cy + r * 0.6)}\" rx=\"{F(r * 0.6)}\" ry=\"{F(r * 0.32)}\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.4\" transform=\"rotate(30 {F(cx + r * 0.9)} {F(cy + r * 0.6)})\"/>\n" +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"1.8\"/>\n" +
               $"<path d=\"M{F(cx - r * 0.5)},{F(cy + r * 0.1)} Q{F(cx)},{F(cy - r * 0.8)} {F(cx + r * 0.5)},{F(cy)} Q{F(cx + r * 0.1)},{F(cy + r * 0.6)} {F(cx - r * 0.2)},{F(cy + r * 0.1)}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"1.4\" stroke-linecap=\"round\"/>\n" +
               Svg.Shine(cx - r * 0.35, cy - r * 0.45, r * 0.22, r * 0.15, 0.75);
    }

    /// <summary>A ribbon bow with two loops, tails and a round knot, w wide.</summary>
    public static string Bow(double cx, double cy, double w, string fill, bool tails = true)
    {
        string line = Col.Dark(fill, 0.18), light = Col.Light(fill, 0.35);
        double s = w / 30;
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        var sb = new StringBuilder();
        if (tails)
        {
            sb.Append($"<path d=\"M{P(-2, 2)} L{P(-10, 18)} L{P(-5, 16)} L{P(-3, 20)} L{P(2, 3)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
            sb.Append($"<path d=\"M{P(2, 2)} L{P(10, 18)} L{P(5, 16)} L{P(3, 20)} L{P(-2, 3)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        }

        sb.Append($"<path d=\"M{P(0, 0)} C{P(-6, -10)} {P(-16, -11)} {P(-15, -2)} C{P(-15, 6)} {P(-6, 9)} {P(0, 0)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        sb.Append($"<path d=\"M{P(0, 0)} C{P(6, -10)} {P(16, -11)} {P(15, -2)} C{P(15, 6)} {P(6, 9)} {P(0, 0)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\" stroke-linejoin=\"round\"/>\n");
        sb.Append($"<path d=\"M{P(-11, -3)} Q{P(-7, -7)} {P(-3, -2)} M{P(11, -3)} Q{P(7, -7)} {P(3, -2)}\" fill=\"none\" stroke=\"{light}\" stroke-width=\"{F(1.6 * s)}\" stroke-linecap=\"round\"/>\n");
        sb.Append($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(4 * s)}\" ry=\"{F(4.6 * s)}\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(1.8 * s)}\"/>\n");
        sb.Append(Svg.Shine(cx - 1.2 * s, cy - 1.6 * s, 1.4 * s, 1 * s, 0.8));
        return sb.ToString();
    }

    /// <summary>A straight short sleeve off the left shoulder with a cuff band.</summary>
    static string BoxSleeve(string fill, string stroke, string cuff, string cuffStroke) =>
        $"<path d=\"M56,12 L22,22 Q10,26 8,40 L10,56 L54,52 Z\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
        $"<path d=\"M22,26 Q14,30 14,40\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n" +
        $"<path d=\"M9,46 L54,43 L55,56 L10,60 Q7,53 9,46 Z\" fill=\"{cuff}\" stroke=\"{cuffStroke}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n";

    static string Sailor()
    {
        const string navy = "#4A6FD0", navyDeep = "#2F4EA6", white = "#FFFFFF", whiteShade = "#DCE6F7", red = "#FF4F5E";
        string navyLine = Col.Dark(navy, 0.18), whiteLine = "#A9BCE0";
        string skirt = SkirtD(100, 26, 230, 4, Svg.Zigzag(4, 230, Cx, 254, 256, 230, 16, 4));
        var defs =
            Svg.Lin("sk", 0, 0, 0, 1, $"0:{navyDeep}", $"1:{navy}") +
            Svg.Lin("top", 0, 0, 0, 1, $"0:{white}", $"1:{whiteShade}") +
            Svg.Lin("col", 0, 0, 0, 1, $"0:{Col.Light(navy, 0.15)}", $"1:{navyDeep}") +
            SideShade("shade", "#1E3278", 0.4) +
            $"<clipPath id=\"skClip\"><path d=\"{skirt}\"/></clipPath>\n" +
            "<clipPath id=\"vClip\"><path d=\"M96,0 L130,76 L164,0 Z\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append($"<path d=\"{skirt}\" fill=\"url(#sk)\" stroke=\"{navyLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{skirt}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#skClip)\">\n");
        for (int i = 1; i < 8; i++)
        {
            double xTop = 26 + i * 208.0 / 8, xBot = 4 + i * 252.0 / 8;
            body.Append($"<path d=\"M{F(xTop)},102 L{F(xBot)},250\" stroke=\"{navyLine}\" stroke-width=\"2.2\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
            body.Append($"<path d=\"M{F(xTop + 3)},102 L{F(xBot + 4)},250\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.18\"/>\n");
        }

        body.Append($"<path d=\"M0,206 Q{Cx},232 260,206 M0,218 Q{Cx},244 260,218\" fill=\"none\" stroke=\"{white}\" stroke-width=\"5\"/>\n");
        body.Append("</g>\n");
        body.Append(Anchor(198, 168, 1, white));
        body.Append(Both(PuffSleeve(white, whiteLine, navy)));
        string bodice = BodiceD(6, 106, "L130,60 L164,6");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#top)\" stroke=\"{whiteLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M26,98 Q130,110 234,98 L234,108 Q130,120 26,108 Z\" fill=\"{navyDeep}\" stroke=\"{navyLine}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        // Striped dickey in the V, then the square sailor collar with its white trim.
        body.Append("<g clip-path=\"url(#vClip)\">\n");
        body.Append($"<rect x=\"90\" y=\"0\" width=\"80\" height=\"80\" fill=\"{white}\"/>\n");
        body.Append($"<rect x=\"90\" y=\"16\" width=\"80\" height=\"7\" fill=\"{navy}\"/>\n<rect x=\"90\" y=\"32\" width=\"80\" height=\"7\" fill=\"{navy}\"/>\n");
        body.Append("</g>\n");
        string collar = "M96,5 L130,62 L164,5 L200,7 Q218,10 222,24 L138,100 Q130,106 122,100 L38,24 Q42,10 60,7 Z";
        body.Append($"<path d=\"{collar}\" fill=\"url(#col)\" stroke=\"{navyLine}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M52,24 L130,92 L208,24\" fill=\"none\" stroke=\"{white}\" stroke-width=\"4\" stroke-linejoin=\"round\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M62,14 Q80,12 94,12\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        body.Append(Bow(Cx, 92, 54, red));
        foreach (var (x, y) in new[] { (112.0, 128.0), (148.0, 128.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"5\" fill=\"#FFD35C\" stroke=\"#E0A92A\" stroke-width=\"2\"/>\n{Svg.Shine(x - 1.5, y - 1.8, 1.6, 1.1)}");
        }

        return Svg.Doc(260, 250, defs, body.ToString());
    }

    /// <summary>A little ship's anchor drawn in strokes, about 28 units tall at scale 1.</summary>
    static string Anchor(double cx, double cy, double s, string colour)
    {
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        return $"<g fill=\"none\" stroke=\"{colour}\" stroke-width=\"{F(3.6 * s)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n" +
               $"<circle cx=\"{F(cx)}\" cy=\"{F(cy - 11 * s)}\" r=\"{F(3.5 * s)}\"/>\n" +
               $"<path d=\"M{P(0, -7.5)} L{P(0, 14)} M{P(-7, -3)} L{P(7, -3)} M{P(-12, 5)} Q{P(-10, 14)} {P(0, 14)} Q{P(10, 14)} {P(12, 5)} " +
               $"M{P(-12, 5)} L{P(-14, 9)} M{P(-12, 5)} L{P(-8, 7)} M{P(12, 5)} L{P(14, 9)} M{P(12, 5)} L{P(8, 7)}\"/>\n</g>\n";
    }

    static string Sundress()
    {
        const string sun = "#FFD54A", sunDeep = "#F7B52C", ruffle = "#FFF6DF";
        string line = Col.Dark(sunDeep, 0.12);
        string skirt = SkirtD(100, 25, 222, 6, $"Q{Cx},246 254,222 ");
        string bodice = $"M26,106 C28,82 32,58 38,32 {Svg.Scallops(38, 32, Cx, 22, 222, 32, 9, -1.6)}C228,58 232,82 234,106 Z";
        string frill = $"M6,212 Q{Cx},236 254,212 L256,228 {Svg.Scallops(256, 228, Cx, 256, 4, 228, 12, -4.5)}Z";
        var defs =
            Svg.Lin("sk", 0, 0, 0, 1, $"0:{sun}", $"1:{Col.Light(sun, 0.35)}") +
            Svg.Lin("bod", 0, 0, 0, 1, $"0:{Col.Light(sun, 0.3)}", $"1:{sunDeep}") +
            Svg.Lin("fr", 0, 0, 0, 1, "0:#FFFFFF", $"1:{ruffle}") +
            SideShade("shade", "#E8952A", 0.38) +
            $"<clipPath id=\"skClip\"><path d=\"{skirt}\"/></clipPath>\n<clipPath id=\"bodClip\"><path d=\"{bodice}\"/></clipPath>\n";
        var body = new StringBuilder();
        // Straps first, so the bodice edge covers their feet.
        body.Append(Both($"<path d=\"M60,40 L80,2 L96,2 L78,40 Z\" fill=\"{sun}\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n" +
                         "<path d=\"M82,6 L68,32\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n"));
        body.Append($"<path d=\"{skirt}\" fill=\"url(#sk)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{skirt}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#skClip)\">\n");
        var prints = new (double X, double Y, double R, int Kind)[]
        {
            (52, 132, 13, 0), (106, 124, 9, 1), (160, 138, 13, 0), (214, 126, 9, 1), (76, 176, 9, 1), (132, 178, 14, 0),
            (190, 176, 9, 1), (30, 188, 12, 0), (234, 190, 12, 0), (100, 212, 8, 2), (168, 214, 8, 2), (20, 148, 6, 2), (240, 152, 6, 2),
        };
        foreach (var (x, y, r, kind) in prints)
        {
            body.Append(kind switch
            {
                0 => Svg.Flower(x, y, r, "#FFFFFF", "#FF9B3D", 5, x * 7 % 72),
                1 => Svg.Flower(x, y, r, "#FF9CC6", "#FFFFFF", 5, x * 5 % 72),
                _ => $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r * 0.5)}\" fill=\"#7ED69A\" stroke=\"#56B878\" stroke-width=\"1.2\"/>\n",
            });
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{frill}\" fill=\"url(#fr)\" stroke=\"#E8C98A\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M24,224 L22,234 M64,230 L63,242 M104,234 L104,246 M156,234 L156,246 M196,230 L197,242 M236,224 L238,234\" stroke=\"#E8C98A\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append($"<path d=\"{bodice}\" fill=\"url(#bod)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<g clip-path=\"url(#bodClip)\">\n");
        foreach (var y in new[] { 50.0, 64.0, 78.0 })
        {
            body.Append($"<path d=\"M20,{F(y)} {Svg.Scallops(20, y, Cx, y - 6, 240, y, 14, 1.6)}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"2\" opacity=\"0.45\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"M26,96 Q{Cx},108 234,96 L234,108 Q{Cx},120 26,108 Z\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M36,101 Q130,112 224,101\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        body.Append(Svg.Flower(62, 104, 15, "#FFFFFF", "#FF9B3D", 5, 10));
        body.Append(Svg.Flower(84, 112, 9, "#FF9CC6", "#FFFFFF", 5, 30));
        body.Append(Bow(Cx, 30, 26, "#FF9CC6", false));
        return Svg.Doc(260, 250, defs, body.ToString());
    }

    static string StarPyjama()
    {
        const string peri = "#93A8F4", periDeep = "#6F86E2", star = "#FFE066", starLine = "#E9B52A";
        string line = Col.Dark(periDeep, 0.1);
        string gown = "M40,14 Q66,6 96,6 C106,28 154,28 164,6 Q194,6 220,14 C232,70 248,160 252,228 Q130,256 8,228 C12,160 28,70 40,14 Z";
        string band = $"M10,206 Q{Cx},232 250,206 L252,228 Q{Cx},256 8,228 Z";
        var defs =
            Svg.Lin("g", 0, 0, 0, 1, $"0:{Col.Light(peri, 0.2)}", $"1:{periDeep}") +
            SideShade("shade", "#4A5DB8", 0.38) +
            $"<clipPath id=\"gClip\"><path d=\"{gown}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append(Both(BoxSleeve(peri, line, "#FFFFFF", "#B9C6F2")));
        body.Append($"<path d=\"{gown}\" fill=\"url(#g)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{gown}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#gClip)\">\n");
        var stars = new (double X, double Y, double R, double Rot)[]
        {
            (60, 60, 9, 10), (196, 104, 10, -12), (72, 124, 11, -8), (150, 160, 9, 14), (44, 182, 9, 20), (206, 172, 11, 6),
            (104, 196, 8, -16), (170, 222, 7, 0), (30, 110, 7, 0), (226, 58, 7, 18), (116, 80, 6, 0), (236, 214, 7, -6),
        };
        foreach (var (x, y, r, rot) in stars)
        {
            body.Append($"<path d=\"{Svg.StarD(x, y, r, r * 0.48, 5, rot)}\" fill=\"{star}\" stroke=\"{starLine}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
            body.Append(Svg.Shine(x - r * 0.2, y - r * 0.2, r * 0.16, r * 0.12, 0.8));
        }

        foreach (var (x, y) in new[] { (90.0, 40.0), (176.0, 40.0), (40.0, 146.0), (100.0, 152.0), (186.0, 136.0), (136.0, 208.0), (66.0, 214.0), (218.0, 140.0), (90.0, 100.0), (160.0, 110.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.4\" fill=\"#FFFFFF\" opacity=\"0.8\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{band}\" fill=\"{Col.Light(peri, 0.45)}\" stroke=\"{line}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M10,212 Q{Cx},238 250,212\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-dasharray=\"0.1 7\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M130,28 L130,214\" stroke=\"{line}\" stroke-width=\"2.4\" opacity=\"0.5\"/>\n");
        foreach (var y in new[] { 60.0, 100.0, 140.0, 180.0 })
        {
            body.Append($"<circle cx=\"130\" cy=\"{F(y)}\" r=\"6.5\" fill=\"#FFFFFF\" stroke=\"#B9C6F2\" stroke-width=\"2\"/>\n");
            body.Append($"<circle cx=\"128\" cy=\"{F(y)}\" r=\"1.2\" fill=\"#9AAAE0\"/><circle cx=\"132\" cy=\"{F(y)}\" r=\"1.2\" fill=\"#9AAAE0\"/>\n");
        }

        // Pocket with a sleepy crescent moon.
        body.Append($"<path d=\"M160,120 L204,120 L204,148 Q204,160 192,160 L172,160 Q160,160 160,148 Z\" fill=\"{Col.Light(peri, 0.45)}\" stroke=\"{line}\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M160,128 L204,128\" stroke=\"#FFFFFF\" stroke-width=\"2\" opacity=\"0.8\"/>\n");
        body.Append($"<path d=\"M186,132 A12,12 0 1 0 192,154 A9,9 0 1 1 186,132 Z\" fill=\"{star}\" stroke=\"{starLine}\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        // Round white collar.
        body.Append(Both($"<path d=\"M130,26 C120,44 92,46 84,32 C80,24 86,10 96,6 C106,20 118,26 130,26 Z\" fill=\"#FFFFFF\" stroke=\"#B9C6F2\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n"));
        body.Append(Both($"<path d=\"M124,34 C112,40 98,40 92,32\" fill=\"none\" stroke=\"{peri}\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n"));
        return Svg.Doc(260, 250, defs, body.ToString());
    }

    static string Tutu()
    {
        const string lilac = "#C49BFF", lilacDeep = "#A476F0", gold = "#FFD25E", goldLine = "#E3A92A";
        string line = Col.Dark(lilacDeep, 0.1);
        string t1 = SkirtD(100, 24, 228, 3, Svg.Zigzag(3, 228, Cx, 244, 257, 228, 16, 10));
        string t2 = SkirtD(100, 24, 196, 6, Svg.Zigzag(6, 196, Cx, 214, 254, 196, 14, 11));
        string t3 = SkirtD(100, 24, 156, 12, Svg.Zigzag(12, 156, Cx, 172, 248, 156, 12, 11));
        var defs =
            Svg.Lin("t1", 0, 0, 0, 1, "0:#E9D8FF", "1:#F6EEFF") +
            Svg.Lin("t2", 0, 0, 0, 1, "0:#D9BEFF", "1:#EEDFFF") +
            Svg.Lin("t3", 0, 0, 0, 1, "0:#C9A6FF", "1:#E6D2FF") +
            Svg.Lin("leo", 0, 0, 0, 1, $"0:{Col.Light(lilac, 0.2)}", $"1:{lilacDeep}") +
            SideShade("shade", "#8A5BD8", 0.3);
        var body = new StringBuilder();
        body.Append(Both($"<path d=\"M62,40 L84,2 L96,2 L74,40 Z\" fill=\"{lilac}\" stroke=\"{line}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n"));
        foreach (var (d, fill) in new[] { (t1, "url(#t1)"), (t2, "url(#t2)"), (t3, "url(#t3)") })
        {
            body.Append($"<path d=\"{d}\" fill=\"{fill}\" stroke=\"{Col.Dark(lilac, 0.08)}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
            body.Append($"<path d=\"{d}\" fill=\"url(#shade)\"/>\n");
        }

        foreach (var (x0, y0, x1, y1) in new[] { (60.0, 112.0, 44.0, 146.0), (96.0, 114.0, 90.0, 150.0), (164.0, 114.0, 170.0, 150.0), (200.0, 112.0, 216.0, 146.0), (40.0, 166.0, 28.0, 190.0), (110.0, 170.0, 108.0, 200.0), (150.0, 170.0, 152.0, 200.0), (220.0, 166.0, 232.0, 190.0), (30.0, 206.0, 20.0, 228.0), (90.0, 212.0, 86.0, 236.0), (170.0, 212.0, 174.0, 236.0), (230.0, 206.0, 240.0, 228.0) })
        {
            body.Append($"<path d=\"M{F(x0)},{F(y0)} L{F(x1)},{F(y1)}\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        }

        string leotard = $"M26,106 C28,82 32,58 38,32 C80,22 108,36 130,38 C152,36 180,22 222,32 C228,58 232,82 234,106 Z";
        body.Append($"<path d=\"{leotard}\" fill=\"url(#leo)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M48,44 C52,60 56,80 58,96\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        foreach (var (x, y) in new[] { (84.0, 54.0), (108.0, 70.0), (152.0, 70.0), (176.0, 54.0), (70.0, 84.0), (190.0, 84.0), (130.0, 88.0), (100.0, 46.0), (160.0, 46.0), (46.0, 72.0), (214.0, 72.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.6\" fill=\"#FFFFFF\" opacity=\"0.85\"/>\n");
        }

        body.Append($"<path d=\"M26,96 Q{Cx},108 234,96 L234,108 Q{Cx},120 26,108 Z\" fill=\"#FF9ED0\" stroke=\"#E872AE\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.StarD(Cx, 62, 16, 7.5)}\" fill=\"{gold}\" stroke=\"{goldLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append(Svg.Shine(126, 58, 3, 2, 0.85));
        foreach (var (x, y, r) in new[] { (40.0, 136.0, 7.0), (214.0, 130.0, 8.0), (88.0, 182.0, 7.0), (176.0, 186.0, 8.0), (24.0, 214.0, 6.0), (236.0, 212.0, 6.0), (130.0, 226.0, 7.0), (130.0, 138.0, 6.0), (64.0, 226.0, 5.0), (196.0, 228.0, 5.0) })
        {
            body.Append($"<path d=\"{Svg.SparkleD(x, y, r)}\" fill=\"{gold}\" stroke=\"{goldLine}\" stroke-width=\"1.2\" stroke-linejoin=\"round\"/>\n");
        }

        foreach (var (x, y) in new[] { (60.0, 160.0), (200.0, 158.0), (110.0, 150.0), (156.0, 204.0), (46.0, 196.0), (218.0, 196.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"2.4\" fill=\"{gold}\"/>\n");
        }

        return Svg.Doc(260, 250, defs, body.ToString());
    }

    static string Sweater()
    {
        const string mint = "#7FD8B4", mintDeep = "#52BE95", cream = "#FFF3D9", creamLine = "#E6CFA0", heart = "#FF7FAA";
        string line = Col.Dark(mintDeep, 0.1);
        string bodyD = "M40,14 Q66,6 96,6 C106,24 154,24 164,6 Q194,6 220,14 C232,70 246,150 250,222 Q130,246 10,222 C14,150 28,70 40,14 Z";
        string hem = $"M10,212 Q{Cx},238 250,212 L252,230 Q{Cx},256 8,230 Z";
        var defs =
            Svg.Lin("k", 0, 0, 0, 1, $"0:{Col.Light(mint, 0.2)}", $"1:{mintDeep}") +
            SideShade("shade", "#2F9A72", 0.34) +
            $"<clipPath id=\"kClip\"><path d=\"{bodyD}\"/></clipPath>\n<clipPath id=\"hClip\"><path d=\"{hem}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append(Both(BoxSleeve(mint, line, cream, creamLine)));
        body.Append(Both("<path d=\"M16,48 L16,58 M24,47 L24,58 M32,46 L32,57 M40,46 L40,56 M48,45 L48,55\" stroke=\"#E6CFA0\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n"));
        body.Append($"<path d=\"{bodyD}\" fill=\"url(#k)\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{bodyD}\" fill=\"url(#shade)\"/>\n");
        body.Append("<g clip-path=\"url(#kClip)\">\n");
        // Knit stitches: columns of little V chevrons, with a plaited cable either side of the heart.
        foreach (var x in new[] { 26.0, 50.0, 104.0, 156.0, 210.0, 234.0 })
        {
            var sb = new StringBuilder();
            for (double y = 24; y < 216; y += 12)
            {
                sb.Append($"M{F(x - 6)},{F(y)} L{F(x)},{F(y + 6)} L{F(x + 6)},{F(y)} ");
            }

            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.35\"/>\n");
        }

        foreach (var x in new[] { 77.0, 183.0 })
        {
            var sb = new StringBuilder();
            for (double y = 18; y < 216; y += 20)
            {
                sb.Append($"M{F(x - 8)},{F(y)} C{F(x - 8)},{F(y + 10)} {F(x + 8)},{F(y + 10)} {F(x + 8)},{F(y + 20)} ");
                sb.Append($"M{F(x + 8)},{F(y)} C{F(x + 8)},{F(y + 6)} {F(x + 3)},{F(y + 8)} {F(x + 1)},{F(y + 9)} M{F(x - 1)},{F(y + 11)} C{F(x - 3)},{F(y + 12)} {F(x - 8)},{F(y + 14)} {F(x - 8)},{F(y + 20)} ");
            }

            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"{line}\" stroke-width=\"6\" stroke-linecap=\"round\" opacity=\"0.22\"/>\n");
            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{hem}\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append("<g clip-path=\"url(#hClip)\">\n");
        var rib = new StringBuilder();
        for (double x = 16; x < 250; x += 9)
        {
            rib.Append($"M{F(x)},200 L{F(x)},250 ");
        }

        body.Append($"<path d=\"{rib}\" stroke=\"{creamLine}\" stroke-width=\"2\" opacity=\"0.8\"/>\n</g>\n");
        // Chunky roll collar.
        body.Append($"<path d=\"M90,2 Q130,10 170,2 L174,14 Q130,40 86,14 Z\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M100,10 L100,20 M110,12 L109,25 M120,13 L120,27 M130,13 L130,28 M140,13 L140,27 M150,12 L151,25 M160,10 L160,20\" stroke=\"{creamLine}\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(Cx, 86, 50, 46)}\" fill=\"{heart}\" stroke=\"{Col.Dark(heart, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(Cx, 86, 38, 34)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-dasharray=\"4 4\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n");
        body.Append(Svg.Shine(118, 74, 5, 3.2, 0.75, -30));
        foreach (var (x, y) in new[] { (130.0, 140.0), (130.0, 170.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"5\" fill=\"{cream}\" stroke=\"{creamLine}\" stroke-width=\"2\"/>\n");
        }

        return Svg.Doc(260, 250, defs, body.ToString());
    }
}

/// <summary>
/// Face stickers, 0.55 x 0.55 world units (viewBox 55 x 55, the size every face item is drawn at), pivot centre.
/// Each is drawn on its own grid, then fitted into the square, so their visible sizes differ (about 0.4 to 0.55).
/// Die-cut look (white rim and a soft drop shadow) so they read on every fur colour; the bow tie is a worn
/// object, so it has no rim.
/// </summary>
static class FaceStickers
{
    public static IEnumerable<(string, string)> All() =>
    [
        ("face_0.svg", HeartBlush()),
        ("face_1.svg", Star()),
        ("face_2.svg", Rainbow()),
        ("face_3.svg", Flower()),
        ("face_4.svg", Ladybug()),
        ("face_5.svg", Strawberry()),
        ("face_6.svg", SparkleCluster()),
        ("face_7.svg", BowTie()),
    ];

    const double Box = 55;

    static string F(double v) => Svg.F(v);

    /// <summary>Art drawn on a w x h grid, centred in the square box; scaled down (keeping a 1-unit margin) only if it is larger.</summary>
    static string Fit(double w, double h, string defs, string body)
    {
        double s = Math.Min(1, Math.Min((Box - 2) / w, (Box - 2) / h));
        string scale = s < 1 ? $" scale({F(s)})" : "";
        return Svg.Doc(Box, Box, defs, $"<g transform=\"translate({F((Box - w * s) / 2)} {F((Box - h * s) / 2)}){scale}\">\n{body}</g>\n");
    }

    /// <summary>Shadow, then white rim, both cut from the silhouette elements, then the art.</summary>
    public static string Sticker(double w, double h, string defs, string silhouette, string art, double rim = 5.5) =>
        Fit(w, h, defs,
            $"<g transform=\"translate(0 1.4)\" fill=\"#5E3B6E\" stroke=\"#5E3B6E\" stroke-width=\"{F(rim)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\" opacity=\"0.16\">\n{silhouette}</g>\n" +
            $"<g fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"{F(rim)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\">\n{silhouette}</g>\n" +
            art);

    static string HeartBlush()
    {
        string heart = Svg.HeartD(25, 22, 40, 34);
        var defs = Svg.Rad("h", 0.42, 0.4, 0.65, "0:#FFC4DC", "0.6:#FF8CBC", "1:#FF5FA2");
        var art = $"<path d=\"{heart}\" fill=\"url(#h)\" stroke=\"#E84A90\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{Svg.HeartD(25, 23, 24, 20)}\" fill=\"#FFFFFF\" opacity=\"0.22\"/>\n" +
                  Svg.Shine(14.5, 14, 4.2, 2.6, 0.9, -35) + Svg.Shine(20, 10.5, 1.6, 1.2, 0.85) +
                  Svg.Sparkle(36, 26, 4.5, "#FFFFFF", 0.95);
        return Sticker(50, 42, defs, $"<path d=\"{heart}\"/>\n", art);
    }

    static string Star()
    {
        string star = Svg.StarD(25, 27, 20, 10.5);
        var defs = Svg.Rad("s", 0.4, 0.38, 0.7, "0:#FFF3A8", "0.55:#FFDD55", "1:#FFB830");
        var art = $"<path d=\"{star}\" fill=\"url(#s)\" stroke=\"#E39A1A\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
                  Svg.Shine(19, 18, 2.6, 1.6, 0.9, -30) +
                  "<circle cx=\"20.5\" cy=\"28\" r=\"1.8\" fill=\"#6B4220\"/><circle cx=\"29.5\" cy=\"28\" r=\"1.8\" fill=\"#6B4220\"/>\n" +
                  "<circle cx=\"21\" cy=\"27.3\" r=\"0.6\" fill=\"#FFFFFF\"/><circle cx=\"30\" cy=\"27.3\" r=\"0.6\" fill=\"#FFFFFF\"/>\n" +
                  "<path d=\"M23,31 Q25,33.4 27,31\" fill=\"none\" stroke=\"#6B4220\" stroke-width=\"1.3\" stroke-linecap=\"round\"/>\n" +
                  "<ellipse cx=\"17.5\" cy=\"31\" rx=\"2.2\" ry=\"1.3\" fill=\"#FF8C9E\" opacity=\"0.7\"/><ellipse cx=\"32.5\" cy=\"31\" rx=\"2.2\" ry=\"1.3\" fill=\"#FF8C9E\" opacity=\"0.7\"/>\n";
        return Sticker(50, 50, defs, $"<path d=\"{star}\"/>\n", art);
    }

    static string Rainbow()
    {
        const double cx = 35, cy = 37;
        string[] bands = ["#FF6B7A", "#FFA24D", "#FFD84D", "#6FD98C", "#5DB6F5", "#A98BF5"];
        string Arc(double r) => $"M{F(cx - r)},{F(cy)} A{F(r)},{F(r)} 0 0 1 {F(cx + r)},{F(cy)}";
        string Cloud(double x, double y) =>
            $"<circle cx=\"{F(x - 6)}\" cy=\"{F(y + 1)}\" r=\"5\"/><circle cx=\"{F(x + 0.5)}\" cy=\"{F(y - 2.5)}\" r=\"6.5\"/><circle cx=\"{F(x + 6.5)}\" cy=\"{F(y + 1.5)}\" r=\"4.5\"/>" +
            $"<rect x=\"{F(x - 10)}\" y=\"{F(y)}\" width=\"20\" height=\"6.5\" rx=\"3.2\"/>\n";
        string silhouette = $"<path d=\"{Arc(29.2)} L{F(cx + 5.8)},{F(cy)} A5.8,5.8 0 0 0 {F(cx - 5.8)},{F(cy)} Z\"/>\n" + Cloud(14, 37) + Cloud(56, 37);
        var art = new StringBuilder();
        for (int i = 0; i < bands.Length; i++)
        {
            art.Append($"<path d=\"{Arc(26.5 - i * 4.2)}\" fill=\"none\" stroke=\"{bands[i]}\" stroke-width=\"4.6\"/>\n");
        }

        art.Append($"<path d=\"{Arc(29)} M{F(cx - 5.9)},{F(cy)} A5.9,5.9 0 0 1 {F(cx + 5.9)},{F(cy)}\" fill=\"none\" stroke=\"#C0577E\" stroke-width=\"1.2\" opacity=\"0.5\"/>\n");
        art.Append($"<path d=\"M{F(cx - 22)},{F(cy - 12)} A24,24 0 0 1 {F(cx - 8)},{F(cy - 23)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        foreach (var x in new[] { 14.0, 56.0 })
        {
            art.Append($"<g fill=\"#FFFFFF\" stroke=\"#B8C8E8\" stroke-width=\"1.6\">\n{Cloud(x, 37)}</g>\n");
            art.Append($"<g fill=\"#FFFFFF\">\n<circle cx=\"{F(x - 6)}\" cy=\"{F(38)}\" r=\"4.2\"/><circle cx=\"{F(x + 0.5)}\" cy=\"{F(34.5)}\" r=\"5.7\"/><circle cx=\"{F(x + 6.5)}\" cy=\"{F(38.5)}\" r=\"3.7\"/><rect x=\"{F(x - 9.2)}\" y=\"37.8\" width=\"18.4\" height=\"4.9\" rx=\"2.4\"/>\n</g>\n");
            art.Append($"<ellipse cx=\"{F(x - 1)}\" cy=\"40\" rx=\"6\" ry=\"1.6\" fill=\"#D7E2F5\" opacity=\"0.8\"/>\n");
        }

        return Sticker(70, 50, "", silhouette, art.ToString());
    }

    static string Flower()
    {
        var defs = Svg.Rad("p", 0.5, 0.75, 0.7, "0:#F3E8FF", "0.5:#CBA8FF", "1:#A77BF5");
        string petals = "";
        string silhouette = "";
        for (int i = 0; i < 5; i++)
        {
            double a = i * 72;
            petals += $"<ellipse cx=\"25\" cy=\"14.8\" rx=\"8.6\" ry=\"10.2\" fill=\"url(#p)\" stroke=\"#8A5AD8\" stroke-width=\"1.8\" transform=\"rotate({F(a)} 25 25.5)\"/>\n";
            silhouette += $"<ellipse cx=\"25\" cy=\"14.8\" rx=\"8.6\" ry=\"10.2\" transform=\"rotate({F(a)} 25 25.5)\"/>\n";
        }

        var art = petals +
                  "<circle cx=\"25\" cy=\"25.5\" r=\"7\" fill=\"#FFD54A\" stroke=\"#E5A623\" stroke-width=\"1.8\"/>\n" +
                  "<circle cx=\"22.5\" cy=\"24\" r=\"1.1\" fill=\"#E5A623\"/><circle cx=\"27.5\" cy=\"24\" r=\"1.1\" fill=\"#E5A623\"/><circle cx=\"25\" cy=\"28\" r=\"1.1\" fill=\"#E5A623\"/>\n" +
                  Svg.Shine(22.5, 22.5, 1.8, 1.2, 0.9) +
                  Svg.Shine(20, 9.5, 2.4, 1.4, 0.7, -20) + Svg.Shine(36.5, 17, 2.2, 1.3, 0.6, 50);
        return Sticker(50, 50, defs, silhouette, art);
    }

    static string Ladybug()
    {
        var defs = Svg.Rad("b", 0.38, 0.35, 0.75, "0:#FF8A8A", "0.55:#FF4F5E", "1:#E0303F");
        string silhouette =
            "<circle cx=\"22.5\" cy=\"13\" r=\"7.5\"/><circle cx=\"22.5\" cy=\"26\" r=\"14.5\"/>\n" +
            "<path d=\"M19,8 Q16,3 12,4.5 M26,8 Q29,3 33,4.5\" fill=\"none\"/>\n";
        var art =
            "<path d=\"M19,8 Q16,3 12,4.5 M26,8 Q29,3 33,4.5\" fill=\"none\" stroke=\"#3D3450\" stroke-width=\"1.6\" stroke-linecap=\"round\"/>\n" +
            "<circle cx=\"12\" cy=\"4.5\" r=\"1.8\" fill=\"#3D3450\"/><circle cx=\"33\" cy=\"4.5\" r=\"1.8\" fill=\"#3D3450\"/>\n" +
            "<circle cx=\"22.5\" cy=\"13\" r=\"7.5\" fill=\"#3D3450\"/>\n" +
            "<circle cx=\"22.5\" cy=\"26\" r=\"14.5\" fill=\"url(#b)\" stroke=\"#C2283A\" stroke-width=\"2\"/>\n" +
            "<path d=\"M22.5,12.5 L22.5,40.5\" stroke=\"#3D3450\" stroke-width=\"1.8\" stroke-linecap=\"round\"/>\n" +
            "<path d=\"M11,16.5 Q22.5,10 34,16.5\" fill=\"none\" stroke=\"#3D3450\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n" +
            "<g fill=\"#3D3450\"><circle cx=\"15\" cy=\"22\" r=\"3.1\"/><circle cx=\"30\" cy=\"22\" r=\"3.1\"/><circle cx=\"14\" cy=\"31.5\" r=\"2.5\"/><circle cx=\"31\" cy=\"31.5\" r=\"2.5\"/><circle cx=\"19.5\" cy=\"36.5\" r=\"1.8\"/><circle cx=\"25.5\" cy=\"36.5\" r=\"1.8\"/></g>\n" +
            "<circle cx=\"19.6\" cy=\"12.2\" r=\"1.7\" fill=\"#FFFFFF\"/><circle cx=\"25.4\" cy=\"12.2\" r=\"1.7\" fill=\"#FFFFFF\"/>\n" +
            "<circle cx=\"19.9\" cy=\"12.6\" r=\"0.8\" fill=\"#3D3450\"/><circle cx=\"25.7\" cy=\"12.6\" r=\"0.8\" fill=\"#3D3450\"/>\n" +
            Svg.Shine(16, 20, 2.6, 1.5, 0.6, -40) + Svg.Shine(13.5, 26.5, 1.4, 2.6, 0.5, 15);
        return Sticker(45, 45, defs, silhouette, art);
    }

    static string Strawberry()
    {
        string berry = "M20,15 C31,13 37,20 36,29 C35,38 27,46.5 20,46.5 C13,46.5 5,38 4,29 C3,20 9,13 20,15 Z";
        string calyx = Svg.StarD(20, 14.5, 9.5, 3.6, 5, 180);
        var defs = Svg.Rad("r", 0.38, 0.35, 0.75, "0:#FF9AA5", "0.55:#FF4F63", "1:#E2334C");
        string silhouette = $"<path d=\"{berry}\"/><path d=\"{calyx}\"/><path d=\"M20,9 Q21,5 24,3.5\" fill=\"none\"/>\n";
        var seeds = new StringBuilder();
        foreach (var (x, y) in new[] { (13.0, 22.0), (20.0, 21.0), (27.0, 22.0), (9.5, 29.0), (16.5, 29.0), (23.5, 29.0), (30.5, 29.0), (13.0, 36.0), (20.0, 36.5), (27.0, 36.0), (17.0, 42.0), (23.0, 42.0) })
        {
            seeds.Append($"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"1\" ry=\"1.5\" fill=\"#FFE27A\" stroke=\"#E3A62A\" stroke-width=\"0.5\"/>\n");
        }

        var art = $"<path d=\"{berry}\" fill=\"url(#r)\" stroke=\"#C92A45\" stroke-width=\"2\"/>\n" + seeds +
                  Svg.Shine(11, 22.5, 2, 3.6, 0.6, 20) +
                  $"<path d=\"{calyx}\" fill=\"#6FD08A\" stroke=\"#3FA862\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                  "<path d=\"M20,10 Q21,5.5 24,4\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n";
        return Sticker(40, 50, defs, silhouette, art);
    }

    static string SparkleCluster()
    {
        var big = Svg.SparkleD(22, 31, 18, 0.24);
        var mid = Svg.SparkleD(42, 15, 9.5, 0.26);
        var small = Svg.SparkleD(44, 43, 6.5, 0.28);
        var defs =
            Svg.Rad("g", 0.45, 0.45, 0.6, "0:#FFF6B8", "0.5:#FFD84D", "1:#FFB02E") +
            Svg.Rad("k", 0.45, 0.45, 0.6, "0:#FFD6EA", "1:#FF6FB2") +
            Svg.Rad("a", 0.45, 0.45, 0.6, "0:#D8F6FF", "1:#54C6F0");
        var art = $"<path d=\"{big}\" fill=\"url(#g)\" stroke=\"#E59B1C\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{mid}\" fill=\"url(#k)\" stroke=\"#E24C98\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                  $"<path d=\"{small}\" fill=\"url(#a)\" stroke=\"#2FA6D6\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n" +
                  Svg.Shine(19.5, 27.5, 2.2, 1.5, 0.9, -30) + Svg.Shine(40.5, 13.5, 1.2, 0.8, 0.9) +
                  "<circle cx=\"8\" cy=\"9\" r=\"2.3\" fill=\"#FFD84D\" stroke=\"#E59B1C\" stroke-width=\"1\"/><circle cx=\"30\" cy=\"6\" r=\"1.7\" fill=\"#FF8CC4\"/>\n";
        string silhouette = $"<path d=\"{big}\"/><path d=\"{mid}\"/><path d=\"{small}\"/><circle cx=\"8\" cy=\"9\" r=\"2.3\"/><circle cx=\"30\" cy=\"6\" r=\"1.7\"/>\n";
        return Sticker(55, 55, defs, silhouette, art, 5);
    }

    static string BowTie()
    {
        const string blue = "#5BB8F5", deep = "#3A93D8";
        string left = "M33,17 C24,10 14,4 8,6 C3,8 3,14 3,20 C3,26 3,32 8,34 C14,36 24,30 33,23 Z";
        string right = "M37,17 C46,10 56,4 62,6 C67,8 67,14 67,20 C67,26 67,32 62,34 C56,36 46,30 37,23 Z";
        var defs = Svg.Lin("w", 0, 0, 0, 1, $"0:{Col.Light(blue, 0.25)}", $"1:{deep}");
        var body = new StringBuilder();
        body.Append($"<g transform=\"translate(0 1.5)\" fill=\"#24466E\" opacity=\"0.18\"><path d=\"{left}\"/><path d=\"{right}\"/></g>\n");
        body.Append($"<path d=\"{left}\" fill=\"url(#w)\" stroke=\"{Col.Dark(deep, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{right}\" fill=\"url(#w)\" stroke=\"{Col.Dark(deep, 0.12)}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n");
        body.Append("<g fill=\"#FFFFFF\" opacity=\"0.95\">");
        foreach (var (x, y) in new[] { (10.0, 12.0), (19.0, 15.0), (9.0, 22.0), (17.0, 25.0), (10.0, 30.0), (26.0, 19.0), (60.0, 12.0), (51.0, 15.0), (61.0, 22.0), (53.0, 25.0), (60.0, 30.0), (44.0, 19.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"1.9\"/>");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"M26,16 Q22,20 26,25 M44,16 Q48,20 44,25\" fill=\"none\" stroke=\"{Col.Dark(deep, 0.12)}\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        body.Append(Svg.Shine(8, 10, 2.4, 1.3, 0.8, -40));
        body.Append($"<rect x=\"28.5\" y=\"12\" width=\"13\" height=\"17\" rx=\"5\" fill=\"{deep}\" stroke=\"{Col.Dark(deep, 0.14)}\" stroke-width=\"2\"/>\n");
        body.Append(Svg.Shine(32.5, 16, 1.8, 1.2, 0.75));
        return Fit(70, 40, defs, body.ToString());
    }
}
/// <summary>
/// Glasses, 1.9 x 0.8 world units (viewBox 190 x 80), pivot centre; lens centres at (37.5, 40) and (152.5, 40),
/// which are the kitty's eye centres when the picture's centre sits midway between the eyes.
/// Lenses are tinted but translucent so the eyes show through.
/// </summary>
static class Glasses
{
    const double Lx = 37.5, Rx = 152.5, Cy = 40;

    public static IEnumerable<(string, string)> All() =>
    [
        ("glasses_0.svg", Heart()),
        ("glasses_1.svg", RoundGold()),
        ("glasses_2.svg", PartyStar()),
        ("glasses_3.svg", CatEye()),
        ("glasses_4.svg", Goggles()),
        ("glasses_5.svg", Nerdy()),
    ];

    static string F(double v) => Svg.F(v);

    /// <summary>The same lens shape around both lens centres.</summary>
    static string Pair(Func<double, string> lensAt) => lensAt(Lx) + lensAt(Rx);

    /// <summary>The nose bridge, drawn over the frames so its ends never show through a lens.</summary>
    static string Bridge(string d, string outline, string fill, double width) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{outline}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\"/>\n" +
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{fill}\" stroke-width=\"{F(width - 3)}\" stroke-linecap=\"round\"/>\n";

    /// <summary>Two diagonal glints across a lens.</summary>
    static string Glint(double cx, double cy, double r) =>
        $"<path d=\"M{F(cx - r * 0.55)},{F(cy - r * 0.05)} L{F(cx - r * 0.05)},{F(cy - r * 0.55)}\" stroke=\"#FFFFFF\" stroke-width=\"{F(r * 0.16)}\" stroke-linecap=\"round\" opacity=\"0.75\"/>\n" +
        $"<path d=\"M{F(cx - r * 0.42)},{F(cy + r * 0.22)} L{F(cx + r * 0.2)},{F(cy - r * 0.4)}\" stroke=\"#FFFFFF\" stroke-width=\"{F(r * 0.08)}\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n";

    static string Heart()
    {
        var defs = Svg.Lin("fr", 0, 0, 0, 1, "0:#FF8CC4", "1:#F0509A") + Svg.Lin("ln", 0, 0, 0, 1, "0:#FFB3D6", "1:#FF5FA2");
        string H(double x) => Svg.HeartD(x, 42, 64, 60);
        var body = Pair(x => $"<path d=\"{H(x)}\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#D93F88\" stroke-width=\"8\" stroke-linejoin=\"round\"/>\n" +
                             $"<path d=\"{H(x)}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5\" stroke-linejoin=\"round\"/>\n" +
                             Glint(x - 2, 38, 26) +
                             Svg.Shine(x - 20, 18, 4, 2, 0.85, -40)) +
                   Bridge("M68,29 Q95,18 122,29", "#D93F88", "#FF7AB8", 7.5) +
                   Svg.Sparkle(178, 12, 6, "#FFFFFF") + Svg.Sparkle(14, 66, 4, "#FFFFFF", 0.9);
        return Svg.Doc(190, 80, defs, body);
    }

    static string RoundGold()
    {
        var defs = Svg.Lin("g", 0, 0, 1, 1, "0:#FFE58A", "0.5:#F5C14A", "1:#D6972C") + Svg.Rad("ln", 0.4, 0.35, 0.7, "0:#FFF7D6", "1:#FFD36B");
        var body = "<path d=\"M5,36 L3,33.5 M185,36 L187,33.5\" stroke=\"#B97E1E\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n" +
                   Pair(x => $"<circle cx=\"{F(x)}\" cy=\"{F(Cy)}\" r=\"32.5\" fill=\"url(#ln)\" fill-opacity=\"0.28\" stroke=\"#B97E1E\" stroke-width=\"7\"/>\n" +
                             $"<circle cx=\"{F(x)}\" cy=\"{F(Cy)}\" r=\"32.5\" fill=\"none\" stroke=\"url(#g)\" stroke-width=\"4\"/>\n" +
                             $"<path d=\"M{F(x - 24)},{F(Cy - 20)} A31,31 0 0 1 {F(x - 4)},{F(Cy - 31)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.9\"/>\n" +
                             Glint(x, Cy, 30)) +
                   Bridge("M70.5,35 Q95,22 119.5,35", "#B97E1E", "#F5C14A", 6) +
                   "<circle cx=\"5\" cy=\"36\" r=\"3\" fill=\"#F5C14A\" stroke=\"#B97E1E\" stroke-width=\"1.5\"/><circle cx=\"185\" cy=\"36\" r=\"3\" fill=\"#F5C14A\" stroke=\"#B97E1E\" stroke-width=\"1.5\"/>\n";
        return Svg.Doc(190, 80, defs, body);
    }

    static string PartyStar()
    {
        var defs = Svg.Lin("fr", 0, 0, 1, 1, "0:#FFD84D", "0.35:#FF7AB8", "0.7:#B06BFF", "1:#5DB6F5") + Svg.Rad("ln", 0.45, 0.4, 0.7, "0:#F3E8FF", "1:#9FD8FF");
        string S(double x) => Svg.StarD(x, 42.5, 34, 20, 5);
        var body = Pair(x => $"<path d=\"{S(x)}\" fill=\"url(#ln)\" fill-opacity=\"0.32\" stroke=\"#8A45D6\" stroke-width=\"8.5\" stroke-linejoin=\"round\"/>\n" +
                             $"<path d=\"{S(x)}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5.2\" stroke-linejoin=\"round\"/>\n" +
                             Glint(x, 42, 22)) +
                   Bridge("M66,31 Q95,21 124,31", "#8A45D6", "#C68BFF", 7);
        var dots = new StringBuilder(body);
        string[] confetti = ["#FFFFFF", "#FFE066", "#7EE8FF", "#FFFFFF", "#FF9ED0"];
        int k = 0;
        foreach (var x in new[] { Lx, Rx })
        {
            for (int i = 0; i < 5; i++)
            {
                double a = (-90 + i * 72) * Math.PI / 180;
                dots.Append($"<circle cx=\"{F(x + 33 * Math.Cos(a) * 0.98)}\" cy=\"{F(42.5 + 33 * Math.Sin(a) * 0.98)}\" r=\"1.9\" fill=\"{confetti[k++ % confetti.Length]}\"/>\n");
            }
        }

        dots.Append(Svg.Sparkle(95, 10, 6, "#FFD84D")).Append(Svg.Sparkle(86, 60, 3.5, "#FF7AB8")).Append(Svg.Sparkle(106, 56, 3, "#5DB6F5"));
        return Svg.Doc(190, 80, defs, dots.ToString());
    }

    static string CatEye()
    {
        var defs = Svg.Lin("fr", 0, 0, 1, 1, "0:#FF7A9C", "1:#D42E66") + Svg.Lin("ln", 0, 0, 0, 1, "0:#5B2A86", "1:#E0609A");
        // Left lens: upswept outer wing at the top left, rounded bottom.
        const string left = "M68,26 C62,18 36,14 7,8 C5.5,8 4.8,10 5.6,12 C8,24 7,36 10.5,48 C15,62 28,70 40,70 C56,70 68,60 70,44 C71,36 71,30 68,26 Z";
        string lens = $"<path d=\"{left}\" fill=\"url(#ln)\" fill-opacity=\"0.36\" stroke=\"#A8224F\" stroke-width=\"8\" stroke-linejoin=\"round\"/>\n" +
                      $"<path d=\"{left}\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"5\" stroke-linejoin=\"round\"/>\n" +
                      Glint(38, 40, 26) +
                      "<path d=\"M12,14 Q30,16 50,20\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                      "<circle cx=\"9\" cy=\"11.5\" r=\"2.6\" fill=\"#FFFFFF\" stroke=\"#F0A8C0\" stroke-width=\"1\"/><circle cx=\"16\" cy=\"13\" r=\"1.7\" fill=\"#FFFFFF\" stroke=\"#F0A8C0\" stroke-width=\"0.8\"/>\n";
        var body = lens + $"<g transform=\"matrix(-1 0 0 1 190 0)\">\n{lens}</g>\n" + Bridge("M70,33 Q95,23 120,33", "#A8224F", "#FF7A9C", 7);
        return Svg.Doc(190, 80, defs, body);
    }

    static string Goggles()
    {
        var defs = Svg.Lin("rim", 0, 0, 0, 1, "0:#7FE6F0", "1:#22AFC4") + Svg.Rad("ln", 0.4, 0.35, 0.75, "0:#D8F4FF", "1:#3AA8F0");
        var body = "<rect x=\"1.5\" y=\"32\" width=\"9\" height=\"16\" rx=\"3\" fill=\"#2FB6C9\" stroke=\"#1B8FA3\" stroke-width=\"1.6\"/>\n" +
                   "<rect x=\"179.5\" y=\"32\" width=\"9\" height=\"16\" rx=\"3\" fill=\"#2FB6C9\" stroke=\"#1B8FA3\" stroke-width=\"1.6\"/>\n" +
                   "<path d=\"M2,36 L10,36 M180,36 L188,36\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n" +
                   "<rect x=\"64\" y=\"34\" width=\"62\" height=\"12\" rx=\"6\" fill=\"url(#rim)\" stroke=\"#1B8FA3\" stroke-width=\"2\"/>\n" +
                   Pair(x => $"<ellipse cx=\"{F(x)}\" cy=\"{F(Cy)}\" rx=\"34\" ry=\"32\" fill=\"url(#rim)\" stroke=\"#1B8FA3\" stroke-width=\"2.4\"/>\n" +
                             $"<ellipse cx=\"{F(x)}\" cy=\"{F(Cy)}\" rx=\"27.5\" ry=\"26\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#1B8FA3\" stroke-width=\"2\"/>\n" +
                             $"<path d=\"M{F(x - 28)},{F(Cy - 15)} A31,29 0 0 1 {F(x - 8)},{F(Cy - 29)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                             Glint(x, Cy, 24));
        return Svg.Doc(190, 80, defs, body);
    }

    static string Nerdy()
    {
        var defs = Svg.Lin("fr", 0, 0, 0, 1, "0:#5B6FC8", "1:#33418A") + Svg.Lin("ln", 0, 0, 0, 1, "0:#EAF2FF", "1:#A9C4F5");
        var body = "<path d=\"M72,32 L118,32\" stroke=\"#232E66\" stroke-width=\"10\" stroke-linecap=\"round\"/>\n" +
                   "<path d=\"M72,32 L118,32\" stroke=\"#4A5CB5\" stroke-width=\"6.5\" stroke-linecap=\"round\"/>\n" +
                   Pair(x => $"<rect x=\"{F(x - 32)}\" y=\"7\" width=\"64\" height=\"65\" rx=\"17\" fill=\"url(#ln)\" fill-opacity=\"0.3\" stroke=\"#232E66\" stroke-width=\"9\"/>\n" +
                             $"<rect x=\"{F(x - 32)}\" y=\"7\" width=\"64\" height=\"65\" rx=\"17\" fill=\"none\" stroke=\"url(#fr)\" stroke-width=\"6\"/>\n" +
                             $"<path d=\"M{F(x - 21)},{F(9.5)} L{F(x + 13)},{F(9.5)}\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n" +
                             Glint(x, Cy, 28)) +
                   // A strip of tape mending the bridge.
                   "<path d=\"M88,22 L102,22 L103,42 L87,42 Z\" fill=\"#FFFFFF\" stroke=\"#C9D3EA\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n" +
                   "<path d=\"M90,27 L100,27 M90,32 L100,32 M90,37 L100,37\" stroke=\"#C9D3EA\" stroke-width=\"1.2\" stroke-linecap=\"round\"/>\n";
        return Svg.Doc(190, 80, defs, body);
    }
}
/// <summary>Hair decorations, 0.55 x 0.45 world units (viewBox 55 x 45), pivot centre.</summary>
static class HairDecos
{
    public static IEnumerable<(string, string)> All() =>
    [
        ("hairdeco_0.svg", BigBow()),
        ("hairdeco_1.svg", FlowerClip()),
        ("hairdeco_2.svg", StarPin()),
        ("hairdeco_3.svg", Butterfly()),
        ("hairdeco_4.svg", CherryClip()),
        ("hairdeco_5.svg", CrownPin()),
        ("hairdeco_6.svg", HeartBarrette()),
        ("hairdeco_7.svg", PearlBand()),
    ];

    static string F(double v) => Svg.F(v);

    /// <summary>Soft contact shadow under an ornament so it sits on the hair rather than floating.</summary>
    static string Shadow(string shapes) =>
        $"<g transform=\"translate(0 1.4)\" fill=\"#4A2D55\" opacity=\"0.16\">\n{shapes}</g>\n";

    static string BigBow()
    {
        const string red = "#FF4F7B", deep = "#D92E5E";
        string loopL = "M27.5,20 C20,6 4,2 3,14 C2,24 8,32 27.5,24 Z";
        string loopR = "M27.5,20 C35,6 51,2 52,14 C53,24 47,32 27.5,24 Z";
        string tailL = "M25,24 L14,40 L19.5,38.5 L21,43 L30,25 Z";
        string tailR = "M30,24 L41,40 L35.5,38.5 L34,43 L25,25 Z";
        var defs = Svg.Lin("b", 0, 0, 0, 1, "0:#FF8AA8", $"1:{red}");
        var body = new StringBuilder(Shadow($"<path d=\"{loopL}\"/><path d=\"{loopR}\"/><path d=\"{tailL}\"/><path d=\"{tailR}\"/>"));
        foreach (var d in new[] { tailL, tailR, loopL, loopR })
        {
            body.Append($"<path d=\"{d}\" fill=\"url(#b)\" stroke=\"{deep}\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        }

        body.Append("<g fill=\"#FFFFFF\" opacity=\"0.9\"><circle cx=\"10\" cy=\"12\" r=\"1.8\"/><circle cx=\"17\" cy=\"19\" r=\"1.6\"/><circle cx=\"9\" cy=\"22\" r=\"1.5\"/><circle cx=\"45\" cy=\"12\" r=\"1.8\"/><circle cx=\"38\" cy=\"19\" r=\"1.6\"/><circle cx=\"46\" cy=\"22\" r=\"1.5\"/><circle cx=\"21\" cy=\"34\" r=\"1.2\"/><circle cx=\"34\" cy=\"34\" r=\"1.2\"/></g>\n");
        body.Append($"<path d=\"M8,9 Q12,6 17,9\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append($"<path d=\"M22,18 Q18,16 14,17 M33,18 Q37,16 41,17\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"1.2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        body.Append($"<rect x=\"22.5\" y=\"15\" width=\"10\" height=\"12\" rx=\"4\" fill=\"{red}\" stroke=\"{deep}\" stroke-width=\"1.8\"/>\n");
        body.Append(Svg.Shine(25.5, 18, 1.6, 1.1, 0.8));
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string FlowerClip()
    {
        var body = new StringBuilder(Shadow(Svg.Petals(27.5, 21, 8, 10, 5.2, 8.5, "#4A2D55", "#4A2D55", 1.4, 0) + "<rect x=\"4\" y=\"30\" width=\"47\" height=\"8\" rx=\"4\"/>"));
        body.Append("<rect x=\"4\" y=\"30\" width=\"47\" height=\"8\" rx=\"4\" fill=\"#FFD76A\" stroke=\"#D9A53A\" stroke-width=\"1.6\"/>\n");
        body.Append("<path d=\"M8,32.5 L46,32.5\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append("<ellipse cx=\"10\" cy=\"28\" rx=\"9\" ry=\"4.5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.5\" transform=\"rotate(-25 10 28)\"/>\n");
        body.Append("<ellipse cx=\"45\" cy=\"28\" rx=\"9\" ry=\"4.5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.5\" transform=\"rotate(25 45 28)\"/>\n");
        body.Append("<path d=\"M4,29 L14,27 M51,29 L41,27\" stroke=\"#4FAE70\" stroke-width=\"1\" stroke-linecap=\"round\"/>\n");
        body.Append(Svg.Petals(27.5, 21, 8, 10, 5.2, 8.5, "#FFFFFF", "#F2A7C6", 1.4, 0));
        body.Append(Svg.Petals(27.5, 21, 8, 7, 2.6, 4.5, "#FFE1EE", "#FFE1EE", 0.1, 0));
        body.Append("<circle cx=\"27.5\" cy=\"21\" r=\"6.2\" fill=\"#FFC93D\" stroke=\"#E39A1A\" stroke-width=\"1.5\"/>\n");
        body.Append("<circle cx=\"25.5\" cy=\"20\" r=\"0.9\" fill=\"#E39A1A\"/><circle cx=\"29.5\" cy=\"20\" r=\"0.9\" fill=\"#E39A1A\"/><circle cx=\"27.5\" cy=\"23.5\" r=\"0.9\" fill=\"#E39A1A\"/>\n");
        body.Append(Svg.Shine(25.5, 18.5, 1.8, 1.1, 0.9));
        return Svg.Doc(55, 45, "", body.ToString());
    }

    static string StarPin()
    {
        string star = Svg.StarD(21, 21.5, 17.5, 8.5, 5, -12);
        var defs = Svg.Rad("s", 0.4, 0.38, 0.7, "0:#FFF3A8", "0.55:#FFD84D", "1:#FFB02E") + Svg.Lin("pin", 0, 0, 1, 1, "0:#F3E9FF", "1:#A99BC8");
        var body = new StringBuilder(Shadow($"<path d=\"{star}\"/><path d=\"M26,28 L52,40 L52,43 L24,32 Z\"/>"));
        body.Append("<path d=\"M24,26 L51,37.5 Q54,39.5 51.5,41.5 L26,33\" fill=\"none\" stroke=\"#8C7FAE\" stroke-width=\"4.2\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M24,26 L51,37.5 Q54,39.5 51.5,41.5 L26,33\" fill=\"none\" stroke=\"url(#pin)\" stroke-width=\"2.2\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{star}\" fill=\"url(#s)\" stroke=\"#E39A1A\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.StarD(21, 21.5, 9, 4.4, 5, -12)}\" fill=\"#FFFFFF\" opacity=\"0.35\"/>\n");
        body.Append(Svg.Shine(16, 15.5, 2.6, 1.5, 0.9, -35));
        body.Append(Svg.Sparkle(44, 10, 6, "#FFFFFF")).Append($"<path d=\"{Svg.SparkleD(44, 10, 6)}\" fill=\"none\" stroke=\"#FFC93D\" stroke-width=\"1\"/>\n");
        body.Append("<circle cx=\"50\" cy=\"22\" r=\"1.6\" fill=\"#FFD84D\"/>\n");
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string Butterfly()
    {
        string upL = "M27,20 C22,6 12,1 5,4 C0,7 2,17 8,21 C13,24 21,23 27,21 Z";
        string loL = "M27,22 C20,24 10,28 9,35 C8,41 15,43 20,39 C24,36 26,30 27,24 Z";
        var defs = Svg.Lin("up", 0, 0, 1, 1, "0:#9FD4FF", "1:#8C7BFF") + Svg.Lin("lo", 0, 0, 1, 1, "0:#FFB8DA", "1:#FF7AB8");
        string half = $"<path d=\"{loL}\" fill=\"url(#lo)\" stroke=\"#E0559B\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                      $"<path d=\"{upL}\" fill=\"url(#up)\" stroke=\"#6A58E0\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n" +
                      "<circle cx=\"12\" cy=\"11\" r=\"3.2\" fill=\"#FFFFFF\" opacity=\"0.85\"/><circle cx=\"19\" cy=\"16\" r=\"1.8\" fill=\"#FFFFFF\" opacity=\"0.8\"/><circle cx=\"16\" cy=\"34\" r=\"2.2\" fill=\"#FFFFFF\" opacity=\"0.85\"/>\n" +
                      "<path d=\"M7,8 Q10,5 14,5\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n";
        string mirror = $"<g transform=\"matrix(-1 0 0 1 55 0)\">\n{half}</g>\n";
        var body = new StringBuilder(Shadow($"<path d=\"{upL}\"/><path d=\"{loL}\"/><g transform=\"matrix(-1 0 0 1 55 0)\"><path d=\"{upL}\"/><path d=\"{loL}\"/></g>"));
        body.Append(half).Append(mirror);
        body.Append("<path d=\"M26.5,12 Q24,5 20,4 M28.5,12 Q31,5 35,4\" fill=\"none\" stroke=\"#5A3C78\" stroke-width=\"1.3\" stroke-linecap=\"round\"/>\n");
        body.Append("<circle cx=\"20\" cy=\"4\" r=\"1.6\" fill=\"#5A3C78\"/><circle cx=\"35\" cy=\"4\" r=\"1.6\" fill=\"#5A3C78\"/>\n");
        body.Append("<ellipse cx=\"27.5\" cy=\"23\" rx=\"3\" ry=\"11.5\" fill=\"#7A55A8\" stroke=\"#5A3C78\" stroke-width=\"1.3\"/>\n");
        body.Append("<circle cx=\"27.5\" cy=\"12.5\" r=\"3.6\" fill=\"#7A55A8\" stroke=\"#5A3C78\" stroke-width=\"1.3\"/>\n");
        body.Append(Svg.Shine(26.5, 18, 0.9, 3, 0.6));
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string CherryClip()
    {
        var defs = Svg.Rad("c", 0.36, 0.32, 0.75, "0:#FF9AA5", "0.5:#FF3F5A", "1:#D12443");
        var body = new StringBuilder(Shadow("<circle cx=\"16\" cy=\"31\" r=\"11\"/><circle cx=\"39\" cy=\"31\" r=\"11\"/>"));
        body.Append("<path d=\"M16,21 Q19,10 28,5 M39,21 Q36,11 28,5\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"3.4\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M16,21 Q19,10 28,5 M39,21 Q36,11 28,5\" fill=\"none\" stroke=\"#7ED69A\" stroke-width=\"1.4\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M28,5 C32,0 42,0 47,4 C42,9 33,9 28,5 Z\" fill=\"#7ED69A\" stroke=\"#3FA862\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M30,5 Q38,3.5 45,4\" fill=\"none\" stroke=\"#3FA862\" stroke-width=\"1\" stroke-linecap=\"round\"/>\n");
        foreach (var x in new[] { 16.0, 39.0 })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"31\" r=\"10.5\" fill=\"url(#c)\" stroke=\"#B81E3A\" stroke-width=\"1.8\"/>\n");
            body.Append($"<path d=\"M{F(x - 2.5)},22 Q{F(x)},24 {F(x + 2.5)},22\" fill=\"none\" stroke=\"#B81E3A\" stroke-width=\"1.2\" stroke-linecap=\"round\"/>\n");
            body.Append(Svg.Shine(x - 4, 27, 2.6, 1.6, 0.9, -35)).Append(Svg.Shine(x + 4.5, 36, 1, 1, 0.6));
        }

        body.Append("<circle cx=\"28\" cy=\"5\" r=\"2.6\" fill=\"#FF8CC4\" stroke=\"#E0559B\" stroke-width=\"1.2\"/>\n");
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string CrownPin()
    {
        string crown = "M7,36 L5,14 L17,24 L27.5,8 L38,24 L50,14 L48,36 Z";
        var defs = Svg.Lin("g", 0, 0, 0, 1, "0:#FFF0A0", "0.5:#FFD24D", "1:#F0A52A");
        var body = new StringBuilder(Shadow($"<path d=\"{crown}\"/><rect x=\"5\" y=\"32\" width=\"45\" height=\"9\" rx=\"3\"/>"));
        body.Append($"<path d=\"{crown}\" fill=\"url(#g)\" stroke=\"#D08A1A\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M9,31 L8,20 L16,27 M46,31 L47,20 L39,27\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.3\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.6\"/>\n");
        body.Append("<rect x=\"5\" y=\"32\" width=\"45\" height=\"9\" rx=\"3\" fill=\"#FFD24D\" stroke=\"#D08A1A\" stroke-width=\"1.8\"/>\n");
        body.Append("<path d=\"M8,34.5 L47,34.5\" stroke=\"#FFFFFF\" stroke-width=\"1.2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        foreach (var (x, y, r) in new[] { (5.0, 12.0, 3.2), (27.5, 6.0, 3.6), (50.0, 12.0, 3.2) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#FFF6FA\" stroke=\"#D9B9C9\" stroke-width=\"1.2\"/>\n");
            body.Append(Svg.Shine(x - r * 0.3, y - r * 0.3, r * 0.35, r * 0.25, 0.95));
        }

        body.Append("<path d=\"M27.5,20 L32,25.5 L27.5,31 L23,25.5 Z\" fill=\"#FF6FB2\" stroke=\"#D9408A\" stroke-width=\"1.3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M27.5,21.5 L25,25.5 L27.5,25.5 Z\" fill=\"#FFFFFF\" opacity=\"0.6\"/>\n");
        body.Append("<circle cx=\"14\" cy=\"36.5\" r=\"2.6\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1\"/><circle cx=\"41\" cy=\"36.5\" r=\"2.6\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1\"/>\n");
        body.Append("<circle cx=\"27.5\" cy=\"36.5\" r=\"2.6\" fill=\"#FF6FB2\" stroke=\"#D9408A\" stroke-width=\"1\"/>\n");
        body.Append(Svg.Shine(13.3, 35.8, 0.9, 0.6, 0.9)).Append(Svg.Shine(40.3, 35.8, 0.9, 0.6, 0.9)).Append(Svg.Shine(26.8, 35.8, 0.9, 0.6, 0.9));
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string HeartBarrette()
    {
        string heart = Svg.HeartD(27.5, 21, 30, 28);
        var defs = Svg.Lin("bar", 0, 0, 0, 1, "0:#E6D4FF", "1:#B58CF5") + Svg.Rad("h", 0.4, 0.38, 0.7, "0:#FF9AA8", "0.55:#FF4F5E", "1:#D9263A");
        var body = new StringBuilder(Shadow($"<rect x=\"2\" y=\"16\" width=\"51\" height=\"12\" rx=\"6\"/><path d=\"{heart}\"/>"));
        body.Append("<rect x=\"2\" y=\"16\" width=\"51\" height=\"12\" rx=\"6\" fill=\"url(#bar)\" stroke=\"#8E62D8\" stroke-width=\"1.6\"/>\n");
        body.Append("<path d=\"M6,19.5 L49,19.5\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        foreach (var x in new[] { 6.5, 48.5 })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"22\" r=\"2.4\" fill=\"#FFF6FA\" stroke=\"#C9AEE6\" stroke-width=\"0.9\"/>\n");
        }

        body.Append($"<path d=\"{Svg.HeartD(13, 22.5, 7, 6.5)}\" fill=\"#FF9ED0\" stroke=\"#E0559B\" stroke-width=\"0.9\"/>\n<path d=\"{Svg.HeartD(42, 22.5, 7, 6.5)}\" fill=\"#FF9ED0\" stroke=\"#E0559B\" stroke-width=\"0.9\"/>\n");
        body.Append($"<path d=\"{heart}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"{heart}\" fill=\"url(#h)\" stroke=\"#C21E34\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n");
        body.Append(Svg.Shine(20.5, 13.5, 3, 1.8, 0.9, -35)).Append(Svg.Shine(24.5, 11, 1, 0.8, 0.85));
        return Svg.Doc(55, 45, defs, body.ToString());
    }

    static string PearlBand()
    {
        var defs = Svg.Lin("band", 0, 0, 0, 1, "0:#FFD6EA", "1:#F29AC4") + Svg.Rad("p", 0.35, 0.3, 0.75, "0:#FFFFFF", "0.55:#FBF1F6", "1:#DCC6E6");
        var body = new StringBuilder(Shadow("<path d=\"M3,38 Q27.5,6 52,38 L47,41 Q27.5,16 8,41 Z\"/>"));
        body.Append("<path d=\"M3,38 Q27.5,6 52,38 L47,41 Q27.5,16 8,41 Z\" fill=\"url(#band)\" stroke=\"#D9749F\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        var pearls = new (double T, double R)[] { (0.06, 3.2), (0.19, 3.8), (0.33, 4.4), (0.5, 5.6), (0.67, 4.4), (0.81, 3.8), (0.94, 3.2) };
        foreach (var (t, r) in pearls)
        {
            double x = (1 - t) * (1 - t) * 5.5 + 2 * (1 - t) * t * 27.5 + t * t * 49.5;
            double y = (1 - t) * (1 - t) * 37 + 2 * (1 - t) * t * 10 + t * t * 37 - 2;
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"url(#p)\" stroke=\"#BFA2CF\" stroke-width=\"1\"/>\n");
            body.Append(Svg.Shine(x - r * 0.35, y - r * 0.35, r * 0.32, r * 0.22, 0.95));
        }

        body.Append(Svg.Sparkle(43, 12, 4, "#FFFFFF")).Append($"<path d=\"{Svg.SparkleD(43, 12, 4)}\" fill=\"none\" stroke=\"#E0A8C8\" stroke-width=\"0.8\"/>\n");
        return Svg.Doc(55, 45, defs, body.ToString());
    }
}
/// <summary>
/// Hats, 1.7 x 1.3 world units (viewBox 170 x 130), pivot centre. Each one stands on a base line at y 118
/// (local y -0.53) and stays narrow there, so it fits on the crown of the head between the ears.
/// </summary>
static class Caps
{
    public static IEnumerable<(string, string)> All() =>
    [
        ("cap_0.svg", Tiara()),
        ("cap_1.svg", PartyCone()),
        ("cap_2.svg", Beret()),
        ("cap_3.svg", SunHat()),
        ("cap_4.svg", ChefHat()),
        ("cap_5.svg", Beanie()),
    ];

    static string F(double v) => Svg.F(v);

    /// <summary>Soft shadow the hat casts on the head, under its base.</summary>
    static string Contact(double rx, double y = 120) =>
        $"<ellipse cx=\"85\" cy=\"{F(y)}\" rx=\"{F(rx)}\" ry=\"7\" fill=\"#4A2D55\" opacity=\"0.16\"/>\n";

    static string Tiara()
    {
        var defs = Svg.Lin("g", 0, 0, 0, 1, "0:#FFF2A8", "0.5:#FFD24D", "1:#EFA12A") + Svg.Rad("h", 0.4, 0.35, 0.7, "0:#FFC2E0", "0.6:#FF5FA8", "1:#D93384");
        // Filigree body: a low arc band rising to a tall middle peak and two side peaks.
        string frame = "M28,116 Q26,104 34,98 L40,66 L56,88 Q70,74 74,56 L85,20 L96,56 Q100,74 114,88 L130,66 L136,98 Q144,104 142,116 Q85,100 28,116 Z";
        var body = new StringBuilder(Contact(58));
        body.Append($"<path d=\"{frame}\" fill=\"url(#g)\" stroke=\"#C9841A\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M40,106 Q85,92 130,106\" fill=\"none\" stroke=\"#C9841A\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        // Open lacework cut into the gold, so the hair shows through.
        foreach (var (cx, cy, r) in new[] { (48.0, 96.0, 5.0), (122.0, 96.0, 5.0), (66.0, 94.0, 5.5), (104.0, 94.0, 5.5) })
        {
            body.Append($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"#FFF6D6\" stroke=\"#C9841A\" stroke-width=\"1.8\"/>\n");
        }

        body.Append("<path d=\"M78,64 Q72,74 76,84 M92,64 Q98,74 94,84\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append("<path d=\"M36,100 L42,74 M84,30 L80,50\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.6\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(85, 72, 26, 24)}\" fill=\"url(#h)\" stroke=\"#B8226C\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        body.Append(Svg.Shine(79, 66, 3.6, 2.2, 0.9, -35));
        foreach (var (x, y, r) in new[] { (40.0, 64.0, 5.0), (130.0, 64.0, 5.0), (85.0, 17.0, 6.5) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"#FFF6FA\" stroke=\"#D9B9C9\" stroke-width=\"1.6\"/>\n");
            body.Append(Svg.Shine(x - r * 0.3, y - r * 0.3, r * 0.35, r * 0.25, 0.95));
        }

        foreach (var x in new[] { 57.0, 113.0 })
        {
            body.Append($"<path d=\"M{F(x)},100 L{F(x + 5)},106 L{F(x)},112 L{F(x - 5)},106 Z\" fill=\"#6FC8FF\" stroke=\"#3A9AD8\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>\n");
        }

        body.Append(Svg.Sparkle(128, 30, 9, "#FFFFFF")).Append($"<path d=\"{Svg.SparkleD(128, 30, 9)}\" fill=\"none\" stroke=\"#FFC93D\" stroke-width=\"1.4\"/>\n");
        body.Append(Svg.Sparkle(44, 40, 5, "#FFE066"));
        return Svg.Doc(170, 130, defs, body.ToString());
    }

    static string PartyCone()
    {
        string cone = "M85,18 L124,114 Q85,126 46,114 Z";
        var defs = Svg.Lin("c", 0, 0, 1, 0, "0:#7FE3F0", "1:#3CB8E0") + $"<clipPath id=\"cc\"><path d=\"{cone}\"/></clipPath>\n";
        var body = new StringBuilder(Contact(46));
        body.Append($"<path d=\"{cone}\" fill=\"url(#c)\"/>\n");
        body.Append("<g clip-path=\"url(#cc)\">\n");
        for (int i = 0; i < 6; i++)
        {
            double y = 8 + i * 22;
            body.Append($"<path d=\"M20,{F(y + 26)} L150,{F(y - 10)} L150,{F(y + 1)} L20,{F(y + 37)} Z\" fill=\"#FF7AB8\"/>\n");
        }

        foreach (var (x, y) in new[] { (80.0, 52.0), (94.0, 76.0), (70.0, 92.0), (106.0, 104.0), (84.0, 108.0), (88.0, 36.0) })
        {
            body.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"3\" fill=\"#FFE066\"/>\n");
        }

        body.Append("<path d=\"M46,114 L72,18 L85,18 L60,118 Z\" fill=\"#FFFFFF\" opacity=\"0.22\"/>\n");
        body.Append("<path d=\"M106,60 L124,114 L140,114 L110,40 Z\" fill=\"#1E6F9A\" opacity=\"0.15\"/>\n");
        body.Append("</g>\n");
        body.Append($"<path d=\"{cone}\" fill=\"none\" stroke=\"#2795BD\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        // Frilly trim round the base.
        body.Append($"<path d=\"M42,110 Q85,124 128,110 L130,118 {Svg.Scallops(130, 118, 85, 130, 40, 118, 8, -3.2)}Z\" fill=\"#FFFFFF\" stroke=\"#C9B6E6\" stroke-width=\"2.2\" stroke-linejoin=\"round\"/>\n");
        // Fluffy pompom on the tip.
        body.Append(Svg.Petals(85, 17, 9, 8, 6, 6, "#FFE066", "#E3A92A", 2, 0));
        body.Append("<circle cx=\"85\" cy=\"17\" r=\"10\" fill=\"#FFE066\"/>\n");
        body.Append(Svg.Shine(81, 12, 3.6, 2.4, 0.85, -30));
        body.Append(Svg.Sparkle(132, 40, 7, "#FF7AB8")).Append(Svg.Sparkle(40, 58, 5, "#7FE3F0")).Append(Svg.Sparkle(140, 78, 4, "#FFE066"));
        return Svg.Doc(170, 130, defs, body.ToString());
    }

    static string Beret()
    {
        const string red = "#F2506E", deep = "#C92F50";
        string cap = "M26,96 C4,84 14,52 52,42 C86,33 132,36 154,54 C170,68 160,92 136,100 C110,108 56,110 26,96 Z";
        var defs = Svg.Rad("b", 0.42, 0.3, 0.8, $"0:{Col.Light(red, 0.35)}", $"0.6:{red}", $"1:{deep}");
        var body = new StringBuilder(Contact(52));
        body.Append($"<path d=\"M44,96 Q85,90 126,96 L126,112 Q85,124 44,112 Z\" fill=\"{deep}\" stroke=\"{Col.Dark(deep, 0.12)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,104 Q85,112 120,104\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.3\"/>\n");
        body.Append($"<path d=\"{cap}\" fill=\"url(#b)\" stroke=\"{Col.Dark(red, 0.16)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append($"<path d=\"M30,90 C56,100 110,100 140,88\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"2.4\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        body.Append("<path d=\"M36,64 C48,52 70,46 92,46\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
        body.Append($"<path d=\"M98,40 Q100,28 108,24\" fill=\"none\" stroke=\"{Col.Dark(red, 0.16)}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"M98,40 Q100,28 108,24\" fill=\"none\" stroke=\"{red}\" stroke-width=\"3.6\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(128, 80, 18, 16)}\" fill=\"#FFFFFF\" stroke=\"#E8B7C4\" stroke-width=\"1.6\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(128, 80.5, 11, 9.5)}\" fill=\"#FF9ED0\"/>\n");
        return Svg.Doc(170, 130, defs, body.ToString());
    }

    static string SunHat()
    {
        const string straw = "#F7D58C", strawDeep = "#E3AE55";
        string brim = "M4,100 C4,84 42,74 85,74 C128,74 166,84 166,100 C166,114 128,122 85,122 C42,122 4,114 4,100 Z";
        string crown = "M46,96 C44,60 60,38 85,38 C110,38 126,60 124,96 Q85,106 46,96 Z";
        var defs = Svg.Rad("br", 0.5, 0.35, 0.7, $"0:{Col.Light(straw, 0.4)}", $"0.7:{straw}", $"1:{strawDeep}") +
                   Svg.Lin("cr", 0, 0, 1, 0, $"0:{strawDeep}", $"0.35:{Col.Light(straw, 0.35)}", $"1:{strawDeep}");
        var body = new StringBuilder(Contact(70, 118));
        body.Append($"<path d=\"{brim}\" fill=\"url(#br)\" stroke=\"#C98E35\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M16,100 C20,90 50,84 85,84 C120,84 150,90 154,100 M28,108 C50,114 120,114 142,108\" fill=\"none\" stroke=\"#D9A04A\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-dasharray=\"5 4\" opacity=\"0.8\"/>\n");
        body.Append($"<path d=\"{crown}\" fill=\"url(#cr)\" stroke=\"#C98E35\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M56,60 Q85,52 114,60 M50,74 Q85,66 120,74\" fill=\"none\" stroke=\"#D9A04A\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-dasharray=\"5 4\" opacity=\"0.8\"/>\n");
        body.Append("<path d=\"M62,50 Q72,42 84,42\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\" opacity=\"0.55\"/>\n");
        body.Append("<path d=\"M46,82 Q85,92 124,82 L125,96 Q85,106 45,96 Z\" fill=\"#FF8CBF\" stroke=\"#E0559B\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,86 Q85,95 120,86\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.8\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n");
        body.Append("<ellipse cx=\"100\" cy=\"98\" rx=\"10\" ry=\"5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.6\" transform=\"rotate(25 100 98)\"/>\n");
        body.Append("<ellipse cx=\"128\" cy=\"96\" rx=\"10\" ry=\"5\" fill=\"#7ED69A\" stroke=\"#4FAE70\" stroke-width=\"1.6\" transform=\"rotate(-20 128 96)\"/>\n");
        body.Append(Svg.Flower(114, 86, 26, "#FF7AB0", "#FFE066", 5, 18, 2));
        body.Append(Svg.Flower(96, 80, 13, "#FFFFFF", "#FFC93D", 5, 0, 1.4));
        return Svg.Doc(170, 130, defs, body.ToString());
    }

    static string ChefHat()
    {
        var defs = Svg.Rad("p", 0.42, 0.35, 0.75, "0:#FFFFFF", "0.7:#F7F4FA", "1:#DCD4E8") + Svg.Lin("band", 0, 0, 1, 0, "0:#E4DDEE", "0.4:#FFFFFF", "1:#D9D0E6");
        var body = new StringBuilder(Contact(40));
        body.Append("<path d=\"M52,118 L54,72 L116,72 L118,118 Q85,126 52,118 Z\" fill=\"url(#band)\" stroke=\"#B9AECB\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M66,78 L65,118 M78,78 L78,121 M92,78 L92,121 M104,78 L105,118\" stroke=\"#CFC5DE\" stroke-width=\"2\" stroke-linecap=\"round\"/>\n");
        string puff = "M54,80 C34,80 28,56 42,46 C40,26 62,18 72,28 C76,8 100,8 104,26 C114,16 134,26 128,46 C142,56 136,80 116,80 Z";
        body.Append($"<path d=\"{puff}\" fill=\"url(#p)\" stroke=\"#B9AECB\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M58,48 Q62,40 72,40 M96,30 Q100,38 98,46 M112,46 Q118,54 114,62\" fill=\"none\" stroke=\"#CFC5DE\" stroke-width=\"2.2\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M46,52 Q46,40 56,36 M80,20 Q86,16 94,18\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n");
        body.Append($"<path d=\"{Svg.HeartD(85, 100, 16, 14)}\" fill=\"#FF7AB0\" stroke=\"#E0559B\" stroke-width=\"1.6\"/>\n");
        body.Append(Svg.Shine(81.5, 96.5, 2, 1.3, 0.85, -30));
        return Svg.Doc(170, 130, defs, body.ToString());
    }

    static string Beanie()
    {
        const string coral = "#FF9A62", deep = "#E8743C", cream = "#FFF3D9", creamLine = "#E6CFA0";
        string dome = "M32,104 C28,58 54,36 85,36 C116,36 142,58 138,104 Z";
        var defs = Svg.Lin("d", 0, 0, 1, 0, $"0:{deep}", $"0.4:{Col.Light(coral, 0.25)}", $"1:{deep}") + $"<clipPath id=\"dc\"><path d=\"{dome}\"/></clipPath>\n";
        var body = new StringBuilder(Contact(56));
        body.Append($"<path d=\"{dome}\" fill=\"url(#d)\"/>\n");
        body.Append("<g clip-path=\"url(#dc)\">\n");
        body.Append($"<path d=\"M20,66 Q85,50 150,66 L150,80 Q85,64 20,80 Z\" fill=\"{cream}\"/>\n");
        for (double x = 40; x <= 130; x += 15)
        {
            var sb = new StringBuilder();
            for (double y = 40; y < 104; y += 9)
            {
                sb.Append($"M{F(x - 4.5)},{F(y)} L{F(x)},{F(y + 4.5)} L{F(x + 4.5)},{F(y)} ");
            }

            body.Append($"<path d=\"{sb}\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"1.8\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\"0.45\"/>\n");
        }

        body.Append("</g>\n");
        body.Append($"<path d=\"{dome}\" fill=\"none\" stroke=\"{Col.Dark(deep, 0.1)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        body.Append("<path d=\"M50,62 Q62,46 80,42\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        // Ribbed turn-up cuff.
        body.Append($"<path d=\"M26,96 Q85,86 144,96 L142,118 Q85,128 28,118 Z\" fill=\"{coral}\" stroke=\"{Col.Dark(deep, 0.1)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
        var rib = new StringBuilder();
        for (double x = 34; x <= 136; x += 8)
        {
            double sag = 8 * (1 - Math.Pow((x - 85) / 60, 2));
            rib.Append($"M{F(x)},{F(96 - sag * 0.9 + 3)} L{F(x)},{F(117 + sag * 0.6 - 1)} ");
        }

        body.Append($"<path d=\"{rib}\" stroke=\"{deep}\" stroke-width=\"2.2\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n");
        body.Append("<path d=\"M34,100 Q85,91 136,100\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.4\"/>\n");
        // Fluffy pompom.
        body.Append(Svg.Petals(85, 24, 10, 10, 7, 7, cream, creamLine, 2, 0));
        body.Append($"<circle cx=\"85\" cy=\"24\" r=\"13\" fill=\"{cream}\"/>\n");
        body.Append($"<path d=\"M78,20 L82,24 M90,16 L92,21 M86,30 L90,32 M76,28 L79,31\" stroke=\"{creamLine}\" stroke-width=\"1.8\" stroke-linecap=\"round\"/>\n");
        body.Append(Svg.Shine(79, 17, 4, 2.6, 0.9, -30));
        return Svg.Doc(170, 130, defs, body.ToString());
    }
}
/// <summary>
/// Nails, 0.17 x 0.17 world units (viewBox 17 x 17), pivot centre: polish in each dye colour, shaped to cover
/// the kitty's bare nail, and small stickers drawn over it on a transparent ground so the polish shows.
/// </summary>
static class Nails
{
    static readonly string[] s_dyes = ["#A3ABB5", "#CDB0F5", "#FF4F5E", "#9147DB", "#FF9B3D", "#FF52B6", "#4DD27C"];

    const string Dome = "M8.5,1.1 C13.9,1.1 15.9,5.1 15.9,9.6 C15.9,13.9 12.8,15.9 8.5,15.9 C4.2,15.9 1.1,13.9 1.1,9.6 C1.1,5.1 3.1,1.1 8.5,1.1 Z";

    public static IEnumerable<(string, string)> All()
    {
        for (int i = 0; i < s_dyes.Length; i++)
        {
            yield return ($"nail_polish_{i}.svg", Polish(s_dyes[i]));
        }

        yield return ("nail_deco_0.svg", Heart());
        yield return ("nail_deco_1.svg", Star());
        yield return ("nail_deco_2.svg", Flower());
        yield return ("nail_deco_3.svg", Dots());
        yield return ("nail_deco_4.svg", Diamond());
        yield return ("nail_deco_5.svg", Moon());
    }

    static string Polish(string dye)
    {
        var defs = Svg.Lin("p", 0, 0, 0.3, 1, $"0:{Col.Light(dye, 0.45)}", $"0.45:{dye}", $"1:{Col.Dark(dye, 0.1)}");
        var body = $"<path d=\"{Dome}\" fill=\"url(#p)\" stroke=\"{Col.Dark(dye, 0.2)}\" stroke-width=\"1.1\"/>\n" +
                   "<path d=\"M4,9.5 C3.8,6.5 5,4 7.5,3.3\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.6\" stroke-linecap=\"round\" opacity=\"0.85\"/>\n" +
                   "<circle cx=\"10.6\" cy=\"4\" r=\"0.9\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n" +
                   $"<path d=\"M3.5,12.6 Q8.5,15.4 13.5,12.6\" fill=\"none\" stroke=\"{Col.Dark(dye, 0.16)}\" stroke-width=\"0.8\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n";
        return Svg.Doc(17, 17, defs, body);
    }

    /// <summary>A tiny sticker: white rim under the coloured shape, so it reads on every polish colour.</summary>
    static string Mini(string shapeD, string fill, string stroke, string extra = "") =>
        Svg.Doc(17, 17, "",
            $"<path d=\"{shapeD}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
            $"<path d=\"{shapeD}\" fill=\"{fill}\" stroke=\"{stroke}\" stroke-width=\"0.7\" stroke-linejoin=\"round\"/>\n" + extra);

    static string Heart() =>
        Mini(Svg.HeartD(8.5, 9.2, 9.4, 8.4), "#FF4F7B", "#C92A55", Svg.Shine(6.4, 7.3, 1.1, 0.7, 0.9, -35));

    static string Star() =>
        Mini(Svg.StarD(8.5, 9.4, 5.6, 2.6), "#FFD84D", "#D9941A", Svg.Shine(7.3, 7.6, 0.8, 0.5, 0.9));

    static string Flower() => Svg.Doc(17, 17, "",
        Svg.Petals(8.5, 9, 5, 2.7, 2.2, 2.7, "#FFFFFF", "#E6B3CC", 0.6) +
        "<circle cx=\"8.5\" cy=\"9\" r=\"1.7\" fill=\"#FFD84D\" stroke=\"#E39A1A\" stroke-width=\"0.5\"/>\n");

    static string Dots()
    {
        var sb = new StringBuilder();
        foreach (var (x, y, r) in new[] { (5.4, 6.6, 1.35), (11.4, 6.2, 1.15), (8.5, 10.2, 1.45), (4.6, 12.6, 1.1), (12.4, 12.2, 1.25), (8.4, 4.2, 0.8), (8.6, 14.2, 0.8) })
        {
            sb.Append($"<circle cx=\"{Svg.F(x)}\" cy=\"{Svg.F(y + 0.35)}\" r=\"{Svg.F(r)}\" fill=\"#3A2A50\" opacity=\"0.18\"/>\n");
            sb.Append($"<circle cx=\"{Svg.F(x)}\" cy=\"{Svg.F(y)}\" r=\"{Svg.F(r)}\" fill=\"#FFFFFF\" stroke=\"#C3A6DA\" stroke-width=\"0.55\"/>\n");
        }

        return Svg.Doc(17, 17, "", sb.ToString());
    }

    static string Diamond()
    {
        const string gem = "M5,7 L7,4.6 L10,4.6 L12,7 L8.5,13.6 Z";
        return Svg.Doc(17, 17, "",
            $"<path d=\"{gem}\" fill=\"#FFFFFF\" stroke=\"#FFFFFF\" stroke-width=\"2.4\" stroke-linejoin=\"round\"/>\n" +
            $"<path d=\"{gem}\" fill=\"#9FE3FF\" stroke=\"#3A9AD8\" stroke-width=\"0.7\" stroke-linejoin=\"round\"/>\n" +
            "<path d=\"M5,7 L12,7 M7,4.6 L7.4,7 L8.5,13.6 L9.6,7 L10,4.6\" fill=\"none\" stroke=\"#3A9AD8\" stroke-width=\"0.45\" stroke-linejoin=\"round\"/>\n" +
            "<path d=\"M7.4,7 L8.5,13.6 L5,7 Z\" fill=\"#FFFFFF\" opacity=\"0.55\"/>\n" +
            Svg.Sparkle(12.6, 4.2, 1.9, "#FFFFFF"));
    }

    static string Moon() =>
        Mini("M9.8,3.6 A5.6,5.6 0 1 0 13.6,12.6 A4.4,4.4 0 1 1 9.8,3.6 Z", "#FFD84D", "#D9941A",
            Svg.Sparkle(12.4, 6.4, 1.8, "#FFFFFF") + Svg.Shine(6, 8.2, 0.6, 1.2, 0.85, 20));
}
/// <summary>The dressing drawer's UI pictures, in canvas units of the 1280 x 720 reference screen.</summary>
static class PanelChrome
{
    public static IEnumerable<(string, string)> All() =>
    [
        ("tab_dress.svg", Tab("#FFB3D6", "#E889B4", DressIcon(48, 49, 1.3, "#FF86BF", "#D9558F", "#FF5AA5"))),
        ("tab_face.svg", Tab("#FFCBA8", "#EFA378", FaceIcon())),
        ("tab_glasses.svg", Tab("#A8D8FF", "#79B5E8", GlassesIcon())),
        ("tab_hairdeco.svg", Tab("#D8BEFF", "#AF8FE6", Dresses.Bow(48, 46, 60, "#FF4F7B"))),
        ("tab_cap.svg", Tab("#A8E8C8", "#74C9A0", CapIcon())),
        ("tab_nails.svg", Tab("#FFE08A", "#E8BE52", PolishIcon())),
        ("drawer.svg", Drawer()),
        ("slot.svg", Slot()),
        ("dress_button.svg", DressButton()),
    ];

    static string F(double v) => Svg.F(v);

    /// <summary>A white round badge with a pastel ring and the category's icon.</summary>
    static string Tab(string ring, string ringLine, string icon)
    {
        var defs = Svg.Rad("face", 0.45, 0.35, 0.65, "0:#FFFFFF", "0.8:#FFFFFF", $"1:{Col.Light(ring, 0.6)}");
        var body = $"<circle cx=\"48\" cy=\"51\" r=\"44\" fill=\"#6B3F7A\" opacity=\"0.15\"/>\n" +
                   $"<circle cx=\"48\" cy=\"48\" r=\"43.5\" fill=\"{ringLine}\"/>\n" +
                   $"<circle cx=\"48\" cy=\"48\" r=\"41.5\" fill=\"{ring}\"/>\n" +
                   "<circle cx=\"48\" cy=\"48\" r=\"35\" fill=\"url(#face)\"/>\n" +
                   $"<path d=\"M19,36 A32,32 0 0 1 44,13.5\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.7\"/>\n" +
                   icon;
        return Svg.Doc(96, 96, defs, body);
    }

    /// <summary>A small dress: bodice, sash with a bow and a scalloped flared skirt, about 44 x 44 at scale 1.</summary>
    static string DressIcon(double cx, double cy, double s, string fill, string line, string bow)
    {
        string P(double x, double y) => $"{F(cx + x * s)},{F(cy + y * s)}";
        string skirt = $"M{P(-11, -3)} L{P(-20, 17)} {Svg.Scallops(cx - 20 * s, cy + 17 * s, cx, cy + 23 * s, cx + 20 * s, cy + 17 * s, 5, 1.8 * s)}L{P(11, -3)} Z";
        return $"<path d=\"M{P(-9, -20)} L{P(-15, -17)} L{P(-18, -10)} L{P(-11, -7)} Z M{P(9, -20)} L{P(15, -17)} L{P(18, -10)} L{P(11, -7)} Z\" fill=\"{Col.Light(fill, 0.35)}\" stroke=\"{line}\" stroke-width=\"{F(2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"{skirt}\" fill=\"{Col.Light(fill, 0.2)}\" stroke=\"{line}\" stroke-width=\"{F(2.2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M{P(-5, 2)} L{P(-9, 16)} M{P(5, 2)} L{P(9, 16)}\" stroke=\"{line}\" stroke-width=\"{F(1.4 * s)}\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n" +
               $"<path d=\"M{P(-10, -21)} Q{P(-5, -14)} {P(0, -15)} Q{P(5, -14)} {P(10, -21)} L{P(12, -2)} L{P(-12, -2)} Z\" fill=\"{fill}\" stroke=\"{line}\" stroke-width=\"{F(2.2 * s)}\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M{P(-12.5, -5)} L{P(12.5, -5)} L{P(12.5, -1)} L{P(-12.5, -1)} Z\" fill=\"{bow}\" stroke=\"{line}\" stroke-width=\"{F(1.6 * s)}\" stroke-linejoin=\"round\"/>\n" +
               Dresses.Bow(cx, cy - 3 * s, 16 * s, bow, false) +
               Svg.Sparkle(cx + 7 * s, cy + 9 * s, 3 * s, "#FFFFFF") +
               Svg.Shine(cx - 6 * s, cy - 11 * s, 1.8 * s, 1.2 * s, 0.75);
    }

    static string FaceIcon() =>
               $"<path d=\"{Svg.HeartD(44, 51, 40, 35)}\" fill=\"#FF8CBC\" stroke=\"#E0508F\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"{Svg.HeartD(44, 52, 24, 20)}\" fill=\"#FFFFFF\" opacity=\"0.25\"/>\n" +
               Svg.Shine(33, 42, 4, 2.6, 0.9, -35) +
               $"<path d=\"{Svg.StarD(64, 32, 11, 5.2, 5, 10)}\" fill=\"#FFD84D\" stroke=\"#E39A1A\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
               Svg.Sparkle(60, 64, 5, "#FFFFFF");

    static string GlassesIcon() =>
        "<path d=\"M20,44 L14,40 M76,44 L82,40\" stroke=\"#5A63C8\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n" +
        "<circle cx=\"33\" cy=\"50\" r=\"13\" fill=\"#BFE3FF\" fill-opacity=\"0.6\" stroke=\"#5A63C8\" stroke-width=\"4.5\"/>\n" +
        "<circle cx=\"63\" cy=\"50\" r=\"13\" fill=\"#BFE3FF\" fill-opacity=\"0.6\" stroke=\"#5A63C8\" stroke-width=\"4.5\"/>\n" +
        "<path d=\"M44,47 Q48,42 52,47\" fill=\"none\" stroke=\"#5A63C8\" stroke-width=\"4\" stroke-linecap=\"round\"/>\n" +
        "<path d=\"M26,50 L32,43 M56,50 L62,43\" stroke=\"#FFFFFF\" stroke-width=\"2.6\" stroke-linecap=\"round\"/>\n" +
        Svg.Sparkle(70, 30, 5, "#FFD84D");

    static string CapIcon()
    {
        string cone = "M48,18 L66,66 Q48,72 30,66 Z";
        return $"<path d=\"{cone}\" fill=\"#6FD8EC\" stroke=\"#2795BD\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               "<path d=\"M41,36 L54,32 L56.5,38.5 L39,44 Z M36,50 L59,43 L61.5,50 L33,57 Z\" fill=\"#FF7AB8\"/>\n" +
               $"<path d=\"{cone}\" fill=\"none\" stroke=\"#2795BD\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
               $"<path d=\"M27,63 Q48,72 69,63 L70,69 {Svg.Scallops(70, 69, 48, 82, 26, 69, 6, -1.8)}Z\" fill=\"#FFFFFF\" stroke=\"#C9B6E6\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n" +
               "<circle cx=\"48\" cy=\"17\" r=\"6.5\" fill=\"#FFE066\" stroke=\"#E3A92A\" stroke-width=\"2\"/>\n" +
               Svg.Shine(46, 15, 2, 1.3, 0.85) + Svg.Sparkle(70, 30, 4.5, "#FF7AB8");
    }

    static string PolishIcon() =>
        "<rect x=\"40\" y=\"16\" width=\"16\" height=\"22\" rx=\"4\" fill=\"#8A55C8\" stroke=\"#5E3596\" stroke-width=\"2.4\"/>\n" +
        "<path d=\"M44,20 L44,33\" stroke=\"#FFFFFF\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.5\"/>\n" +
        "<path d=\"M36,38 L60,38 Q68,40 68,52 L68,66 Q68,76 58,76 L38,76 Q28,76 28,66 L28,52 Q28,40 36,38 Z\" fill=\"#FF52B6\" stroke=\"#C92E86\" stroke-width=\"2.6\" stroke-linejoin=\"round\"/>\n" +
        "<path d=\"M34,48 Q34,43 39,43\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-linecap=\"round\" opacity=\"0.8\"/>\n" +
        $"<path d=\"{Svg.HeartD(48, 59, 15, 13)}\" fill=\"#FFFFFF\" opacity=\"0.9\"/>\n" +
        Svg.Sparkle(72, 28, 5, "#FFD84D");

    static string Drawer()
    {
        const string inner = "M30,14 L270,14 Q286,14 286,30 L286,610 Q286,626 270,626 L30,626 Q14,626 14,610 L14,30 Q14,14 30,14 Z";
        var defs = Svg.Lin("bg", 0, 0, 0, 1, "0:#FFFFFF:0.92", "1:#FFF1F8:0.82") +
                   Svg.Lin("gloss", 0, 0, 0, 1, "0:#FFFFFF:0.8", "1:#FFFFFF:0") +
                   $"<clipPath id=\"in\"><path d=\"{inner}\"/></clipPath>\n";
        var body = new StringBuilder();
        body.Append("<rect x=\"6\" y=\"12\" width=\"288\" height=\"624\" rx=\"40\" fill=\"#8A4A7A\" opacity=\"0.12\"/>\n");
        body.Append("<rect x=\"6\" y=\"6\" width=\"288\" height=\"624\" rx=\"40\" fill=\"url(#bg)\" stroke=\"#F7B8D6\" stroke-width=\"6\"/>\n");
        body.Append("<g clip-path=\"url(#in)\">\n");
        // A faint repeat of tiny hearts and dots, offset every other row.
        for (int row = 0; row < 17; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                double x = 34 + col * 48 + (row % 2) * 24, y = 34 + row * 38;
                body.Append(row % 2 == 0
                    ? $"<path d=\"{Svg.HeartD(x, y, 10, 9)}\" fill=\"#FF9AC8\" opacity=\"0.16\"/>\n"
                    : $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"3\" fill=\"#C7A6F5\" opacity=\"0.2\"/>\n");
            }
        }

        body.Append("<rect x=\"14\" y=\"14\" width=\"272\" height=\"70\" fill=\"url(#gloss)\"/>\n");
        body.Append("</g>\n");
        body.Append($"<path d=\"{inner}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-dasharray=\"0.1 9\" stroke-linecap=\"round\"/>\n");
        body.Append("<path d=\"M40,22 L140,22\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.9\"/>\n");
        return Svg.Doc(300, 640, defs, body.ToString());
    }

    static string Slot()
    {
        var defs = Svg.Lin("s", 0, 0, 0, 1, "0:#FFFFFF", "1:#FFF0F7") + Svg.Rad("glow", 0.5, 0.55, 0.55, "0:#FFFFFF:0", "1:#F9D2E6:0.5");
        var body = "<rect x=\"6\" y=\"9\" width=\"98\" height=\"98\" rx=\"26\" fill=\"#8A4A7A\" opacity=\"0.13\"/>\n" +
                   "<rect x=\"6\" y=\"5\" width=\"98\" height=\"98\" rx=\"26\" fill=\"url(#s)\" stroke=\"#F5BBD8\" stroke-width=\"4\"/>\n" +
                   "<rect x=\"12\" y=\"11\" width=\"86\" height=\"86\" rx=\"21\" fill=\"url(#glow)\"/>\n" +
                   "<path d=\"M24,13 L70,13\" stroke=\"#FFFFFF\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n" +
                   Svg.Sparkle(92, 18, 4, "#FFFFFF");
        return Svg.Doc(110, 110, defs, body);
    }

    static string DressButton()
    {
        var defs = Svg.Lin("b", 0, 0, 0, 1, "0:#FFA6D2", "1:#F0559C") + Svg.Lin("gl", 0, 0, 0, 1, "0:#FFFFFF:0.7", "1:#FFFFFF:0");
        var body = "<circle cx=\"60\" cy=\"63.5\" r=\"55\" fill=\"#8A2D62\" opacity=\"0.2\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"55.5\" fill=\"#C23C7E\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"53\" fill=\"#FFFFFF\"/>\n" +
                   "<circle cx=\"60\" cy=\"60\" r=\"46\" fill=\"url(#b)\" stroke=\"#D9468C\" stroke-width=\"2\"/>\n" +
                   "<path d=\"M26,46 C30,30 44,20 60,19 C76,20 90,30 94,46 C82,40 38,40 26,46 Z\" fill=\"url(#gl)\"/>\n" +
                   DressIcon(60, 62, 1.55, "#FFFFFF", "#D9468C", "#FF5AA5") +
                   Svg.Sparkle(90, 36, 6, "#FFFFFF") + Svg.Sparkle(30, 82, 4, "#FFFFFF", 0.9);
        return Svg.Doc(120, 120, defs, body);
    }
}
