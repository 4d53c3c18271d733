/*
 * Collects SVG text in two buffers, definitions and body, and joins them in ToString. A gradient
 * method stores its definition and returns a url(#...) reference, which the caller uses as the
 * fill or stroke of an element passed to Add. Because the buffers are separate, gradients can be
 * made at any point while drawing. Elements are kept in the order added, which is also the paint
 * order.
 */
using System.Globalization;
using System.Text;

/// <summary>An SVG document: gradients go into defs and are referenced by generated ids.</summary>
sealed class Svg(double width, double height)
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    /// <summary>
    /// Numbers the gradients g0, g1 and so on. It belongs to the instance, so ids are unique only
    /// within one document.
    /// </summary>
    private int _next;

    /// <summary>Clip everything to the picture's box, for backdrops whose scenery runs off the edges.</summary>
    public bool ClipToView { get; init; }

    /// <summary>
    /// The text goes in unchanged, so it must already be valid markup. Returning this allows
    /// chained calls.
    /// </summary>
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

    /// <summary>
    /// Centre and radius are fractions of the shape's box, so the gradient stretches to an ellipse
    /// on a shape that is not square.
    /// </summary>
    public string Radial(double cx, double cy, double r, params string[] stops) =>
        Gradient($"<radialGradient id=\"{{0}}\" cx=\"{G.F(cx)}\" cy=\"{G.F(cy)}\" r=\"{G.F(r)}\">", "radialGradient", stops);

    /// <summary>
    /// Uses document coordinates, so the gradient stays put whatever shape it fills.
    /// </summary>
    public string RadialAt(double cx, double cy, double r, params string[] stops) =>
        Gradient($"<radialGradient id=\"{{0}}\" gradientUnits=\"userSpaceOnUse\" cx=\"{G.F(cx)}\" cy=\"{G.F(cy)}\" r=\"{G.F(r)}\">", "radialGradient", stops);

    /// <summary>
    /// open must hold a {0} for the id; callers write it as {{0}} to get it through their own
    /// interpolation. tag must match the element that open starts.
    /// </summary>
    private string Gradient(string open, string tag, string[] stops)
    {
        var id = $"g{_next++}";
        _defs.Append("    ").Append(string.Format(CultureInfo.InvariantCulture, open, id));
        foreach (var stop in stops)
        {
            // Splits on single spaces, so a colour may not contain any. "0.55 #FFFFFF 0.3" gives
            // offset, colour and opacity; with two parts the opacity is left out, and with one the
            // colour lookup throws.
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
