/*
 * Collects an SVG document in two buffers and writes it out as one file. Gradients and clip
 * outlines go to _defs, while elements and groups go to _body in call order, so later shapes cover
 * earlier ones. Elements refer to a definition by its id, which must therefore be unique in the
 * document. Open and Close must come in pairs before Save joins the buffers inside the svg root.
 */
using System.Globalization;
using System.Text;

/// <summary>One SVG document: gradients in defs, shapes in drawing order.</summary>
sealed class SvgDoc(double width, double height)
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    /// <summary>
    /// Indent level of the body, two spaces a level; it starts at 1 because the elements sit inside
    /// the svg root.
    /// </summary>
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
        // Stepping by two with i + 1 in range drops a last name that has no value.
        for (var i = 0; i + 1 < attributes.Length; i += 2)
        {
            // Doubles are rounded to two decimals by N. Other types use their own ToString, so
            // colours, paths and ready-made strings can be passed directly, but a null value
            // throws.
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

        // Full opacity is the SVG default, so the attribute is left out at 1 or more.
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
        // The level drops before the indent is written, so the closing tag lines up with its
        // opening tag.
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
        // WriteAllText does not create folders, so a missing one is made first. An existing file
        // is overwritten, and the encoding leaves out the byte order mark.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, sb.ToString(), new UTF8Encoding(false));
    }

    private static string N(double v) => PathData.N(v);

    private SvgDoc Gradient(string open, string close, (double Offset, Rgb Colour, double Opacity)[] stops)
    {
        _defs.Append("    ").Append(open).Append('\n');
        // Stops are written in the order given and SVG expects rising offsets, so callers list
        // them from 0 to 1.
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
