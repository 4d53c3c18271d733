using System.Globalization;
using System.Text;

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
