/*
 * Reads a picture's bytes once, front to back, and either returns the width and height of its view
 * box or throws a PackRefusal that PackFolder rewords with the file name. Check drives the reader
 * and counts elements; Element vets the name and attributes of each one, and ViewBox measures the
 * first, which Element has by then confirmed to be an svg root. The element list is an allow-list,
 * so a name that is not on it is refused. The first problem met ends the check.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Velmora.Game.packs;

/// <summary>
/// Whether a picture from a pack is a plain SVG that draws by itself: well-formed XML with no DTD or entities,
/// no processing instructions, only drawing elements of the SVG namespace, no scripts or event handlers, no
/// reference to anything outside the file (links, pictures by URL, style imports), a view box of a sane size
/// and not too many elements. Nothing is fetched while checking: the reader has no resolver.
/// </summary>
public static class SvgCheck
{
    public const int MaxElements = 4000;
    /// <summary>
    /// The root has depth 0 and the test is &gt;=, so 40 nested levels pass and a 41st is refused.
    /// </summary>
    public const int MaxDepth = 40;
    public const float MaxSide = 4096f;
    public const int MaxCharacters = 1 << 20;

    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Names match by exact case, as XML names do: "linearGradient" passes, "lineargradient" does
    /// not.
    /// </summary>
    private static readonly HashSet<string> s_elements = new(StringComparer.Ordinal)
    {
        "svg", "g", "defs", "path", "circle", "ellipse", "rect", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath", "title", "desc",
    };

    /// <summary>The picture's view-box proportions (width, height).</summary>
    /// <exception cref="PackRefusal">The picture is not a plain SVG; the message says what it holds.</exception>
    public static Vector2 Check(byte[] svg)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MaxCharacters,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreWhitespace = true,
        };
        Vector2? size = null;
        var elements = 0;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg), settings);
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    // A leading <?xml ...?> declaration is a different node type, so it does not
                    // end up here.
                    case XmlNodeType.ProcessingInstruction:
                        throw new PackRefusal($"it holds a processing instruction ({reader.Name})");
                    case XmlNodeType.Element:
                        if (++elements > MaxElements) throw new PackRefusal($"it has more than {MaxElements} elements");
                        if (reader.Depth >= MaxDepth) throw new PackRefusal($"it nests deeper than {MaxDepth} elements");
                        Element(reader);
                        if (elements == 1) size = ViewBox(reader);
                        break;
                    // Stricter than for attributes: even url(#a) is refused in text, because no
                    // local reference is looked for here.
                    case XmlNodeType.Text or XmlNodeType.CDATA when reader.Value.Contains("url(", StringComparison.OrdinalIgnoreCase):
                        throw new PackRefusal("it holds text that refers to another file");
                }
            }
        }
        catch (XmlException e) when (e.Message.Contains("DTD", StringComparison.OrdinalIgnoreCase))
        {
            // The filter goes by the exception's message, so it must stand before the general
            // catch. A DTD error worded otherwise is still refused below, only with the other
            // reason.
            throw new PackRefusal("it has a DTD or entities");
        }
        catch (XmlException e)
        {
            throw new PackRefusal($"it is not well-formed XML (line {e.LineNumber})");
        }
        return size ?? throw new PackRefusal("it is empty");
    }

    private static void Element(XmlReader reader)
    {
        var name = reader.LocalName;
        if (reader.NamespaceURI != SvgNamespace) throw new PackRefusal($"it holds <{reader.Name}>, which is not SVG");
        // This and the picture test only give a clearer reason; neither name is in s_elements.
        if (name == "script") throw new PackRefusal("it holds a script");
        if (name is "image" or "feImage") throw new PackRefusal("it holds a picture by reference");
        if (!s_elements.Contains(name)) throw new PackRefusal($"it holds <{name}>, which a plain picture does not need");
        if (reader.Depth == 0 && name != "svg") throw new PackRefusal("its root is not <svg>");
        if (!reader.MoveToFirstAttribute()) return;
        do
        {
            var attribute = reader.LocalName;
            var value = reader.Value;
            if (attribute.StartsWith("on", StringComparison.OrdinalIgnoreCase)) throw new PackRefusal($"it holds a script ({attribute})");
            if (value.Contains("javascript:", StringComparison.OrdinalIgnoreCase)) throw new PackRefusal("it holds a script (javascript:)");
            // The local name leaves out the prefix, so xlink:href is held to the same rule as
            // href: only a value starting with # passes.
            if (attribute == "href" && !value.TrimStart().StartsWith('#')) throw new PackRefusal("it refers to another file or address");
            if (reader.Prefix == "xml" && attribute == "base") throw new PackRefusal("it refers to another file or address");
            if (value.Contains("@import", StringComparison.OrdinalIgnoreCase)) throw new PackRefusal("it refers to another file or address");
            if (RefersOutside(value)) throw new PackRefusal("it refers to another file or address");
        }
        while (reader.MoveToNextAttribute());
        // Returns the reader from the last attribute to its element, where Check had it.
        reader.MoveToElement();
    }

    /// <summary>A url(...) anywhere in the value that is not a reference to an element of this file.</summary>
    private static bool RefersOutside(string value)
    {
        // Every url( is tried, not just the first: in "url(#a) url('b.svg')" the one at 0 is
        // local, the search resumes at 4, and the one at 8 gives true.
        for (var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0; at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            var inner = value[(at + 4)..].TrimStart(' ', '\'', '"');
            if (!inner.StartsWith('#')) return true;
        }
        return false;
    }

    private static Vector2 ViewBox(XmlReader reader)
    {
        // Both sides are optional and only bounded: "120px" is read as 120, while "100%" is not a
        // number and is passed over.
        foreach (var side in new[] { "width", "height" })
            if (reader.GetAttribute(side) is { } given && Number(given.TrimEnd('p', 'x')) is { } n && (n <= 0 || n > MaxSide))
                throw new PackRefusal($"its {side} {given} is out of bounds");
        var box = reader.GetAttribute("viewBox") ?? throw new PackRefusal("it has no viewBox");
        // "0 0 200,100" gives (200, 100); the first two numbers must parse but are otherwise
        // unused.
        var parts = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4 || parts.Select(Number).Any(n => n is null)) throw new PackRefusal($"its viewBox \"{box}\" is not four numbers");
        var w = Number(parts[2])!.Value;
        var h = Number(parts[3])!.Value;
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide) throw new PackRefusal($"its viewBox {w}x{h} is out of bounds");
        return new Vector2(w, h);
    }

    /// <summary>
    /// Null stands for unreadable, NaN or infinite input; the invariant culture keeps "1.5" the
    /// same on every machine.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n) ? n : null;
}
