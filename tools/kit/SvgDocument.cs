using System.Globalization;
using System.Text;

/// <summary>
/// One SVG document: definitions (gradients, clip outlines) in defs, shapes in drawing order. Each line is
/// indented by its depth, or, when <see cref="Compact"/>, everything stands on one line. The generators lay
/// out their documents a little differently and keep doing so, so that the committed art stays byte for
/// byte the same.
/// </summary>
sealed class SvgDocument(double width, double height)
{
    private readonly StringBuilder _defs = new();
    private readonly StringBuilder _body = new();
    private int _depth = 1;
    private int _nextId;

    /// <summary>The root element names width and height before the viewBox.</summary>
    public bool SizeFirst { get; init; }

    /// <summary>No line breaks and no indentation.</summary>
    public bool Compact { get; init; }

    /// <summary>Clip everything to the picture's box, for backdrops whose scenery runs off the edges.</summary>
    public bool ClipToView { get; init; }

    /// <summary>Appends one definition line (a gradient or clip outline written whole) at the given depth.</summary>
    public SvgDocument Def(string element, int depth = 2)
    {
        Line(_defs, depth, element);
        return this;
    }

    /// <summary>Appends every non-blank line of <paramref name="text"/> to the definitions, trimmed and indented alike.</summary>
    public SvgDocument DefLines(string text) => EachLine(text, line => Def(line));

    /// <summary>Appends one element, written whole, at the current depth.</summary>
    public SvgDocument Add(string element)
    {
        Line(_body, _depth, element);
        return this;
    }

    /// <summary>Appends every non-blank line of <paramref name="text"/> to the body, trimmed and indented alike.</summary>
    public SvgDocument AddLines(string text) => EachLine(text, line => Add(line));

    /// <summary>Appends an element; attributes come as name/value pairs, numbers are formatted invariantly.</summary>
    public SvgDocument El(string name, params object[] attributes)
    {
        var sb = new StringBuilder().Append('<').Append(name);
        for (var i = 0; i + 1 < attributes.Length; i += 2)
        {
            var value = attributes[i + 1] switch
            {
                double d => Num.F(d),
                int n => n.ToString(CultureInfo.InvariantCulture),
                var v => v.ToString(),
            };
            sb.Append(' ').Append(attributes[i]).Append("=\"").Append(value).Append('"');
        }

        return Add(sb.Append("/>").ToString());
    }

    /// <summary>Opens a group; everything added until <see cref="Close"/> is inside it.</summary>
    public SvgDocument Open(string transform = "", double opacity = 1, string clip = "")
    {
        var sb = new StringBuilder("<g");
        if (transform.Length > 0)
        {
            sb.Append(" transform=\"").Append(transform).Append('"');
        }

        if (opacity < 1)
        {
            sb.Append(" opacity=\"").Append(Num.F(opacity)).Append('"');
        }

        if (clip.Length > 0)
        {
            sb.Append(" clip-path=\"url(#").Append(clip).Append(")\"");
        }

        Add(sb.Append('>').ToString());
        _depth++;
        return this;
    }

    public SvgDocument Close()
    {
        _depth--;
        return Add("</g>");
    }

    /// <summary>A clip outline in defs, for markings that must stay inside a silhouette.</summary>
    public SvgDocument ClipPath(string id, string d) => Def($"<clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath>");

    /// <summary>A linear gradient, one stop a line, in document coordinates.</summary>
    public SvgDocument Linear(string id, Pt from, Pt to, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"{Num.F(from.X)}\" y1=\"{Num.F(from.Y)}\" x2=\"{Num.F(to.X)}\" y2=\"{Num.F(to.Y)}\">", "</linearGradient>", stops);

    /// <summary>A radial gradient, one stop a line, in document coordinates.</summary>
    public SvgDocument Radial(string id, Pt centre, double r, Pt focus, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"{Num.F(centre.X)}\" cy=\"{Num.F(centre.Y)}\" r=\"{Num.F(r)}\" fx=\"{Num.F(focus.X)}\" fy=\"{Num.F(focus.Y)}\">", "</radialGradient>", stops);

    /// <summary>A radial gradient fitted to whatever shape uses it: full colour in the middle, the last stop at its rim.</summary>
    public SvgDocument RadialFit(string id, params (double Offset, Rgb Colour, double Opacity)[] stops) =>
        Gradient($"<radialGradient id=\"{id}\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\">", "</radialGradient>", stops);

    /// <summary>A linear gradient on one line in the shape's own box (0..1), under a fresh id; returns the fill that uses it.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] stops) =>
        Fresh(id => GradientText.Linear(id, x1, y1, x2, y2, stops));

    /// <summary>A linear gradient on one line in document coordinates, shared across several shapes.</summary>
    public string LinearAt(double x1, double y1, double x2, double y2, params string[] stops) =>
        Fresh(id => GradientText.LinearAt(id, x1, y1, x2, y2, stops));

    public string Radial(double cx, double cy, double r, params string[] stops) =>
        Fresh(id => GradientText.Radial(id, cx, cy, r, stops));

    public string RadialAt(double cx, double cy, double r, params string[] stops) =>
        Fresh(id => GradientText.RadialAt(id, cx, cy, r, stops));

    public override string ToString()
    {
        var sb = new StringBuilder();
        var w = Num.F(width);
        var h = Num.F(height);
        sb.Append(SizeFirst
            ? $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\" viewBox=\"0 0 {w} {h}\">"
            : $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {w} {h}\" width=\"{w}\" height=\"{h}\">");
        Break(sb);
        var defs = new StringBuilder().Append(_defs);
        if (ClipToView)
        {
            Line(defs, 2, $"<clipPath id=\"view\"><rect width=\"{w}\" height=\"{h}\"/></clipPath>");
        }

        if (defs.Length > 0)
        {
            Line(sb, 1, "<defs>");
            sb.Append(defs);
            Line(sb, 1, "</defs>");
        }

        if (ClipToView)
        {
            Line(sb, 1, "<g clip-path=\"url(#view)\">");
            sb.Append(_body);
            Line(sb, 1, "</g>");
        }
        else
        {
            sb.Append(_body);
        }

        sb.Append("</svg>");
        Break(sb);
        return sb.ToString();
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, ToString(), new UTF8Encoding(false));
    }

    private SvgDocument EachLine(string text, Action<string> append)
    {
        foreach (var line in text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0))
        {
            append(line);
        }

        return this;
    }

    private SvgDocument Gradient(string open, string close, (double Offset, Rgb Colour, double Opacity)[] stops)
    {
        Def(open);
        foreach (var (offset, colour, opacity) in stops)
        {
            var stopOpacity = opacity < 1 ? $" stop-opacity=\"{Num.F(opacity)}\"" : "";
            Def($"<stop offset=\"{Num.F(offset)}\" stop-color=\"{colour}\"{stopOpacity}/>", 3);
        }

        return Def(close);
    }

    private string Fresh(Func<string, string> gradient)
    {
        var id = $"g{_nextId++}";
        DefLines(gradient(id));
        return $"url(#{id})";
    }

    private void Line(StringBuilder sb, int depth, string text)
    {
        if (!Compact)
        {
            sb.Append(' ', depth * 2);
        }

        sb.Append(text);
        Break(sb);
    }

    private void Break(StringBuilder sb)
    {
        if (!Compact)
        {
            sb.Append('\n');
        }
    }
}
