using System.Text;

/// <summary>
/// Gradient definitions written on one line, from stop texts "offset colour" or "offset colour opacity"
/// (offset and opacity as they should appear). Each ends with a line break, so that several can be joined
/// into a block of definitions.
/// </summary>
static class GradientText
{
    /// <summary>A linear gradient in the shape's own box (0..1).</summary>
    public static string Linear(string id, double x1, double y1, double x2, double y2, params string[] stops) =>
        LinearGradient(id, "", x1, y1, x2, y2, stops);

    /// <summary>A linear gradient in document coordinates, shared across several shapes.</summary>
    public static string LinearAt(string id, double x1, double y1, double x2, double y2, params string[] stops) =>
        LinearGradient(id, UserSpace, x1, y1, x2, y2, stops);

    /// <summary>A radial gradient in the shape's own box (0..1).</summary>
    public static string Radial(string id, double cx, double cy, double r, params string[] stops) =>
        RadialGradient(id, "", cx, cy, r, stops);

    /// <summary>A radial gradient in document coordinates.</summary>
    public static string RadialAt(string id, double cx, double cy, double r, params string[] stops) =>
        RadialGradient(id, UserSpace, cx, cy, r, stops);

    private const string UserSpace = " gradientUnits=\"userSpaceOnUse\"";

    private static string LinearGradient(string id, string units, double x1, double y1, double x2, double y2, string[] stops) =>
        $"<linearGradient id=\"{id}\"{units} x1=\"{Num.F(x1)}\" y1=\"{Num.F(y1)}\" x2=\"{Num.F(x2)}\" y2=\"{Num.F(y2)}\">{Stops(stops)}</linearGradient>\n";

    private static string RadialGradient(string id, string units, double cx, double cy, double r, string[] stops) =>
        $"<radialGradient id=\"{id}\"{units} cx=\"{Num.F(cx)}\" cy=\"{Num.F(cy)}\" r=\"{Num.F(r)}\">{Stops(stops)}</radialGradient>\n";

    private static string Stops(string[] stops)
    {
        var sb = new StringBuilder();
        foreach (var stop in stops)
        {
            var parts = stop.Split(' ');
            var opacity = parts.Length > 2 ? $" stop-opacity=\"{parts[2]}\"" : "";
            sb.Append($"<stop offset=\"{parts[0]}\" stop-color=\"{parts[1]}\"{opacity}/>");
        }

        return sb.ToString();
    }
}
