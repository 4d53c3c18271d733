/*
 * Builds SVG markup for small scenery and icon pieces. The basic shape methods return one element
 * as text; the larger pieces work out outlines with G, pass them through those methods and append
 * the result to the document they are given. Elements paint in the order they are added, so the
 * pieces go from back to front: body, then shade, highlight and ornaments. Sizes are written as
 * fractions of the dimensions passed in, so a piece scales with them, and y grows downwards.
 */
using SkiaSharp;
using static Num;

/// <summary>Reusable scenery and icon pieces, written as SVG elements.</summary>
static class Parts
{
    /// <summary>
    /// extra holds ready-made attributes and lands just before the closing slash. It must not
    /// repeat an attribute already written here, such as fill, because XML forbids duplicates.
    /// </summary>
    public static string Circle(double x, double y, double r, string fill, string extra = "") =>
        $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Ellipse(double x, double y, double rx, double ry, string fill, string extra = "") =>
        $"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\"{Pre(extra)}/>";

    public static string Rect(double x, double y, double w, double h, double rx, string fill, string extra = "") =>
        $"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" rx=\"{F(rx)}\" fill=\"{fill}\"{Pre(extra)}/>";

    /// <summary>
    /// Writes no fill-rule, so SVG's default nonzero rule applies to overlapping or nested
    /// contours.
    /// </summary>
    public static string Path(string d, string fill, string extra = "") => $"<path d=\"{d}\" fill=\"{fill}\"{Pre(extra)}/>";

    /// <summary>
    /// G.FillRule(p) is joined straight onto the closing quote of d, so any text it yields has to
    /// start with a space.
    /// </summary>
    public static string Path(SKPath p, string fill, string extra = "") => $"<path d=\"{G.D(p)}\"{G.FillRule(p)} fill=\"{fill}\"{Pre(extra)}/>";

    /// <summary>
    /// fill="none" is needed because SVG would otherwise fill the area under an open curve with
    /// black.
    /// </summary>
    public static string Line(string d, string stroke, double width, string extra = "") =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"{Pre(extra)}/>";

    /// <summary>
    /// Yields attributes rather than an element, for use as extra. SVG centres a stroke on the
    /// edge, so half of width falls outside the shape.
    /// </summary>
    public static string Outline(string stroke, double width) =>
        $"stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\"";

    /// <summary>
    /// Supplies the space that parts extra from the attribute before it. Null is not accepted,
    /// since Length is read first.
    /// </summary>
    private static string Pre(string extra) => extra.Length == 0 ? "" : " " + extra;

    /// <summary>A golden twinkle with a white heart.</summary>
    public static void Twinkle(SvgDocument svg, double x, double y, double r, string gold = "#FFE07A", double opacity = 1)
    {
        // Opacity sits on the group, so the two stars fade as one picture and the gold does not
        // show through the white.
        var op = opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "";
        svg.Add($"<g{op}>" + Path(G.SparkleD(x, y, r, 0.2), gold) + Path(G.SparkleD(x, y, r * 0.5, 0.2), "#FFFFFF") + "</g>");
    }

    /// <summary>A white twinkle, for skies and glossy surfaces.</summary>
    public static string Glint(double x, double y, double r, double opacity = 0.9) =>
        Path(G.SparkleD(x, y, r, 0.18), "#FFFFFF", $"opacity=\"{F(opacity)}\"");

    /// <summary>A soft cloud with a faint lilac underside; (x, y) is its bottom centre.</summary>
    public static void Cloud(SvgDocument svg, double x, double y, double w, double h, double opacity = 1)
    {
        var body = G.Cloud(x, y, w, h);
        // Keeps only the part of the body below y - 0.22h: with y = 200 and h = 100 the lilac
        // starts at 178.
        var under = G.Intersect(body, G.RoundRect(x - w, y - h * 0.22, w * 2, h, 0));
        // Subtracting a copy moved right and down leaves a sliver along the upper left edges;
        // shrinking first keeps it inside the outline.
        var top = G.Minus(G.Shrink(body, h * 0.08), G.Moved(body, w * 0.02, h * 0.1));
        var op = opacity < 1 ? $" opacity=\"{F(opacity)}\"" : "";
        svg.Add($"<g{op}>" + Path(body, "#FFFFFF") + Path(under, "#E9DDFB", "opacity=\"0.6\"") + Path(top, "#FFFFFF") + "</g>");
    }

    /// <summary>A round pastel tree: (x, y) is the foot of the trunk, s the crown width.</summary>
    public static void Tree(SvgDocument svg, double x, double y, double s, string leaf, string leafDark, string leafLight, string? blossom = null)
    {
        // The trunk goes in before the crown, which hides its top: for s = 100 and y = 500 it
        // spans 425 to 500, while the lowest crown lobe reaches 451.
        var trunk = G.RoundRect(x - s * 0.07, y - s * 0.75, s * 0.14, s * 0.75, s * 0.05);
        svg.Add(Path(trunk, "#C98D7B", Outline("#A56C5E", s * 0.02)));
        var cy = y - s * 0.95;
        // The union makes one outline, so no strokes show where the four lobes overlap.
        var crown = G.Union(
            G.Circle(x, cy - s * 0.12, s * 0.36),
            G.Circle(x - s * 0.26, cy + s * 0.06, s * 0.27),
            G.Circle(x + s * 0.27, cy + s * 0.04, s * 0.28),
            G.Circle(x - s * 0.05, cy + s * 0.18, s * 0.28));
        svg.Add(Path(crown, leaf, Outline(leafDark, s * 0.022)));
        // The crown minus a copy moved up and left leaves a crescent at the lower right, as if lit
        // from the upper left.
        var shade = G.Minus(crown, G.Moved(crown, -s * 0.04, -s * 0.09));
        svg.Add(Path(shade, leafDark, "opacity=\"0.35\""));
        svg.Add(Ellipse(x - s * 0.12, cy - s * 0.26, s * 0.13, s * 0.08, leafLight, "opacity=\"0.8\""));
        svg.Add(Ellipse(x + s * 0.22, cy - s * 0.06, s * 0.07, s * 0.045, leafLight, "opacity=\"0.7\""));
        if (blossom != null)
        {
            (double, double)[] spots = [(-0.2, -0.05), (0.1, -0.28), (0.3, 0.12), (-0.32, 0.16), (0.02, 0.1), (0.2, -0.18), (-0.08, -0.2)];
            foreach (var (bx, by) in spots)
            {
                // Spots are offsets from the crown centre (x, cy) in units of s, so blossoms stay
                // on the crown at any size.
                Blossom(svg, x + bx * s, cy + by * s, s * 0.035, blossom);
            }
        }
    }

    public static void Blossom(SvgDocument svg, double x, double y, double r, string petal, string centre = "#FFE58A")
    {
        var petals = new List<SKPath>();
        for (var i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart; the -90 puts the first straight up, at (x, y - 0.95r).
            // The flower reaches 0.95r + 0.72r = 1.67r from its centre, so r is not its full
            // radius.
            var a = (i * 72 - 90) * Math.PI / 180;
            petals.Add(G.Circle(x + r * 0.95 * Math.Cos(a), y + r * 0.95 * Math.Sin(a), r * 0.72));
        }

        svg.Add(Path(G.Union([.. petals]), petal) + Circle(x, y, r * 0.5, centre));
    }

    /// <summary>A rounded bush: (x, y) bottom centre, w wide.</summary>
    public static void Bush(SvgDocument svg, double x, double y, double w, string leaf, string leafDark, string? flower = null)
    {
        var h = w * 0.55;
        // The slab gives a flat base at y. The three circles all end above y, the lowest at y -
        // 0.05h, so nothing bulges below the ground line.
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
                // Unlike the tree's, these offsets use two scales: x in units of w and y in units
                // of h, measured from the bottom centre.
                Blossom(svg, x + bx * w, y + by * h, w * 0.045, flower);
            }
        }
    }

    /// <summary>A tulip-like garden flower on a stem: (x, y) the stem foot.</summary>
    public static void Flower(SvgDocument svg, double x, double y, double h, string petal)
    {
        // The stem bends left and stops at 0.85h, behind the blossom centred at 0.88h, so its end
        // is covered. Petals reach about 1.1h, a little above the nominal height.
        svg.Add(Line($"M{F(x)} {F(y)}Q{F(x - h * 0.08)} {F(y - h * 0.5)} {F(x)} {F(y - h * 0.85)}", "#5FBF8C", h * 0.07));
        svg.Add(Path($"M{F(x)} {F(y - h * 0.25)}Q{F(x + h * 0.32)} {F(y - h * 0.42)} {F(x + h * 0.28)} {F(y - h * 0.55)}Q{F(x + h * 0.05)} {F(y - h * 0.5)} {F(x)} {F(y - h * 0.25)}Z", "#7FD6A3"));
        Blossom(svg, x, y - h * 0.88, h * 0.13, petal);
    }

    /// <summary>A string of triangle pennants hanging from (x1,y1) to (x2,y2).</summary>
    public static void Bunting(SvgDocument svg, double x1, double y1, double x2, double y2, double sag, int count, double size, string[] colours)
    {
        var mx = (x1 + x2) / 2;
        // A quadratic curve passes halfway between its chord and its control point, so sag is
        // doubled to drop the middle by exactly sag: ends at y = 100 with sag 30 put the control
        // at 160 and the middle at 130.
        var my = (y1 + y2) / 2 + sag * 2;
        svg.Add(Line($"M{F(x1)} {F(y1)}Q{F(mx)} {F(my)} {F(x2)} {F(y2)}", "#B98AA8", size * 0.06));
        for (var i = 0; i < count; i++)
        {
            // The half step centres the flags and keeps them off the ends: four flags sit at t =
            // 0.125, 0.375, 0.625 and 0.875.
            var t = (i + 0.5) / count;
            // Must stay the same curve as the string drawn above, or the flags would hang off it.
            var px = (1 - t) * (1 - t) * x1 + 2 * (1 - t) * t * mx + t * t * x2;
            var py = (1 - t) * (1 - t) * y1 + 2 * (1 - t) * t * my + t * t * y2;
            // Colours repeat in turn; an empty array fails here on the modulo once count is above
            // zero. Each must also be parseable by Darker, so a gradient reference will not do.
            var c = colours[i % colours.Length];
            var flag = G.Grow(G.Poly((px - size * 0.42, py), (px + size * 0.42, py), (px, py + size * 1.05)), size * 0.06);
            svg.Add(Path(flag, c, Outline(Darker(c), size * 0.05)));
            svg.Add(Path(G.Poly((px - size * 0.3, py + size * 0.06), (px - size * 0.05, py + size * 0.06), (px - size * 0.06, py + size * 0.5)), "#FFFFFF", "opacity=\"0.35\""));
        }
    }

    /// <summary>A darker partner of one of the palette colours, for outlines.</summary>
    public static string Darker(string hex) => Mix(hex, "#6A3570", 0.35);

    /// <summary>
    /// Blends each channel separately: t = 0 gives a and t = 1 gives b. White to black at 0.35 is
    /// 255 - 89.25 = 165.75, rounded to 166, hence #A6A6A6. Alpha is dropped from the result, and t
    /// is expected within 0 to 1.
    /// </summary>
    public static string Mix(string a, string b, double t)
    {
        var ca = SKColor.Parse(a);
        var cb = SKColor.Parse(b);
        byte L(byte x, byte y) => (byte)Math.Round(x + (y - x) * t);
        return $"#{L(ca.Red, cb.Red):X2}{L(ca.Green, cb.Green):X2}{L(ca.Blue, cb.Blue):X2}";
    }

    /// <summary>A round glossy badge filling an s x s box: white rim, coloured dome, top shine.</summary>
    public static void Badge(SvgDocument svg, double s, string light, string dark, string rim = "#FFFFFF")
    {
        var c = s / 2;
        var outline = Mix(dark, "#4A2350", 0.35);
        svg.Add(Circle(c, c + s * 0.035, s * 0.46, outline, "opacity=\"0.3\""));
        // Radius plus half the stroke is 0.4775s, just inside the half box of 0.5s; the shadow's
        // lower edge comes to 0.995s. Enlarging either would cut it off at the box.
        svg.Add(Circle(c, c, s * 0.46, rim, Outline(outline, s * 0.035)));
        var dome = svg.Linear(0.2, 0, 0.8, 1, $"0 {light}", $"1 {dark}");
        svg.Add(Circle(c, c, s * 0.375, dome));
        // The dome minus itself raised by 0.04s leaves a thin dark crescent along the bottom.
        var lip = G.Minus(G.Circle(c, c, s * 0.375), G.Circle(c, c - s * 0.04, s * 0.375));
        svg.Add(Path(lip, outline, "opacity=\"0.25\""));
        // The ellipse alone would rise to 0.36s above centre; cutting it with a 0.33s circle keeps
        // a coloured margin inside the 0.375s dome.
        var shine = G.Intersect(G.Circle(c, c, s * 0.33), G.Ellipse(c, c - s * 0.2, s * 0.3, s * 0.16));
        svg.Add(Path(shine, "#FFFFFF", "opacity=\"0.45\""));
    }

    /// <summary>White icon shapes with a soft shadow in the badge's dark hue below them.</summary>
    public static void Glyph(SvgDocument svg, SKPath shape, string shadow, double drop)
    {
        // The shadow is added first so that the white shape covers all but the part lowered by
        // drop.
        svg.Add(Path(G.Moved(shape, 0, drop), shadow, "opacity=\"0.45\""));
        svg.Add(Path(shape, "#FFFFFF"));
    }
}
