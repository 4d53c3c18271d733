/// <summary>
/// Tool buttons (110 × 110 UI units): a white badge with a pastel ring and a soft shadow, and the
/// tool's icon, drawn in a 100 × 100 box that is fitted into the badge. Also the dye swatches and
/// the navigation buttons and rail.
/// </summary>
static class ToolArt
{
    /// <summary>
    /// These pastels are shared by the badge rings and the icons, so changing one recolours several
    /// buttons together. Pink, for instance, is the ring and body of the dryer and of the
    /// straightener. Outlines mostly come from the same colour through Deep(), which keeps a shape
    /// and its edge in step.
    /// </summary>
    private static readonly Rgb Pink = Rgb.Hex("#FF8DB7");
    private static readonly Rgb Mint = Rgb.Hex("#7EDCC2");
    private static readonly Rgb Lilac = Rgb.Hex("#B99CF2");
    private static readonly Rgb Sky = Rgb.Hex("#7CC6F7");
    private static readonly Rgb Peach = Rgb.Hex("#FFB37A");
    private static readonly Rgb Lemon = Rgb.Hex("#FFD75E");
    private static readonly Rgb Silver = Rgb.Hex("#DCE2EE");

    /// <summary>
    /// Draws the whole set into dir and returns how many drawings it saved. The tools come from one
    /// table, the swatches from the palette, and the last three buttons have their own methods.
    /// </summary>
    public static int WriteAll(string dir)
    {
        // One row per tool: the name becomes the file name, the ring colours the badge, and the
        // icon method draws onto it. A new tool needs a row here and a method that draws in the
        // 100 × 100 box; the returned count follows the table by itself.
        var tools = new (string Name, Rgb Ring, Action<SvgDocument> Icon)[]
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
            // A fresh document per tool means gradient ids have to be unique only within one
            // button. The badge and the icon share that document, so an icon must not reuse the
            // badge's id "face".
            var doc = new SvgDocument(110, 110);
            Badge(doc, ring);
            // Fits the icon box into the badge: 100 units become 74, and the box centre (50, 50)
            // lands on 18 + 37 = 55 and 17 + 37 = 54, the centre of the badge circles. The badge
            // is drawn before this group because it uses the full 110 × 110 coordinates and must
            // lie underneath.
            doc.Open("translate(18 17) scale(0.74)");
            icon(doc);
            doc.Close();
            doc.Save(Path.Combine(dir, $"{name}.svg"));
        }

        for (var i = 0; i < Palette.Dyes.Length; i++)
        {
            // The index goes into the file name and also picks the white mark, so reordering
            // Palette.Dyes changes which colour carries which shape. HairArt numbers its dyed
            // locks by the same index, so swatch_2 and the _dye2 locks share a colour.
            Swatch(Palette.Dyes[i], i).Save(Path.Combine(dir, $"swatch_{i}.svg"));
        }

        Next().Save(Path.Combine(dir, "next.svg"));
        Home().Save(Path.Combine(dir, "home.svg"));
        Rail().Save(Path.Combine(dir, "panel_rail.svg"));
        // The 3 stands for next, home and panel_rail, which are saved outside the table and the
        // loop. It has to be raised by hand when another single drawing is added.
        return tools.Length + Palette.Dyes.Length + 3;
    }

    /// <summary>Top-lit gradient for a shape: lighter above, the colour itself below.</summary>
    private static string Fill(SvgDocument doc, string id, Rgb c, double y0, double y1)
    {
        // Adds the gradient to the document as a side effect and returns the reference to use as a
        // fill, so every call within one document needs its own id. y0 and y1 are the top and
        // bottom of the shape in its own drawing coordinates, give or take a unit or two.
        doc.Linear(id, new Pt(0, y0), new Pt(0, y1), (0, c.Mix(Rgb.White, 0.35), 1), (1, c, 1));
        return $"url(#{id})";
    }

    private static void Badge(SvgDocument doc, Rgb ring)
    {
        doc.Linear("face", new Pt(0, 8), new Pt(0, 100), (0, Rgb.White, 1), (1, Rgb.Hex("#F6F2FA"), 1));
        // The shadow is the ring's circle moved down by 5. It ends at 59 + 49 = 108, just inside
        // the 110 high picture, so a larger radius or drop would be cut off.
        doc.El("circle", "cx", 55, "cy", 59, "r", 49, "fill", ring.Deep(), "opacity", 0.22);
        doc.El("circle", "cx", 55, "cy", 54, "r", 49, "fill", ring);
        // The face covers the middle of the ring's disc, leaving a band of 49 - 42 = 7 units
        // visible as the ring.
        doc.El("circle", "cx", 55, "cy", 54, "r", 42, "fill", "url(#face)");
        doc.El("path", "d", "M22 40 A36 36 0 0 1 62 18", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
            "stroke-linecap", "round", "opacity", 0.9);
    }

    /// <summary>
    /// Draws a four-pointed star whose tips lie r from (x, y). The control points sit only 0.18 r
    /// out on each axis, so the sides bend inwards: with r = 8 the middle of a side is about 2.7
    /// from the centre on both axes, against 4 for a straight side.
    /// </summary>
    private static void Sparkle(SvgDocument doc, double x, double y, double r, Rgb colour)
    {
        var d = new PathData().M(new Pt(x, y - r)).Q(new Pt(x + (r * 0.18), y - (r * 0.18)), new Pt(x + r, y))
            .Q(new Pt(x + (r * 0.18), y + (r * 0.18)), new Pt(x, y + r)).Q(new Pt(x - (r * 0.18), y + (r * 0.18)), new Pt(x - r, y))
            .Q(new Pt(x - (r * 0.18), y - (r * 0.18)), new Pt(x, y - r)).Z();
        doc.El("path", "d", d, "fill", colour, "stroke", colour.Deep(), "stroke-width", 1.2, "stroke-linejoin", "round");
    }

    private static void Dryer(SvgDocument doc)
    {
        var body = Fill(doc, "dryer", Pink, 18, 60);
        var line = Pink.Deep();
        // Handle and nozzle are drawn before the body so that it hides their inner ends. The
        // handle starts at y 52 while the body reaches y 58, and the nozzle starts at x 76 while
        // the body reaches x 82.
        doc.El("path", "d", "M46 52 L58 52 L54 90 Q53 94 48 94 L42 94 Q37 94 38 90 Z", "fill", Pink.Shade(-0.06), "stroke", line,
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M41 80 L53 80", "stroke", line, "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.6);
        doc.El("path", "d", "M76 28 L94 24 Q97 24 97 27 L97 49 Q97 52 94 52 L76 48 Z", "fill", Silver, "stroke", Rgb.Hex("#8E98B8"),
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 20, "y", 18, "width", 62, "height", 40, "rx", 20, "fill", body, "stroke", line, "stroke-width", 3);
        doc.El("circle", "cx", 32, "cy", 38, "r", 15, "fill", Rgb.Hex("#FFE4EF"), "stroke", line, "stroke-width", 3);
        // Four strokes through (32, 38), the centre of the circle above, make the grille. They
        // reach about 8 units out, well inside its radius of 15.
        doc.El("path", "d", "M24 38 L40 38 M32 30 L32 46 M26.5 32.5 L37.5 43.5 M37.5 32.5 L26.5 43.5", "stroke", line, "stroke-width", 2,
            "stroke-linecap", "round", "opacity", 0.55);
        doc.El("path", "d", "M48 25 Q62 22 74 26", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.8);
        doc.El("circle", "cx", 62, "cy", 48, "r", 3.6, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 1.4);
        // The air puffs go past the 100-unit box. The curves peak at x 102, which the badge
        // transform puts at about 93.5; that is roughly 40 from the badge centre and still on the
        // face of radius 42.
        doc.El("path", "d", "M100 30 Q104 34 100 38 M100 44 Q104 48 100 52", "fill", "none", "stroke", Sky.Deep(), "stroke-width", 2.6,
            "stroke-linecap", "round");
    }

    private static void Scissors(SvgDocument doc)
    {
        // This gradient runs sideways from x 30 to 70, the span between the two blade tips, and
        // both blades share it, so they are shaded as one piece of metal.
        doc.Linear("blade", new Pt(30, 0), new Pt(70, 0), (0, Rgb.Hex("#F4F7FC"), 1), (0.5, Rgb.Hex("#C9D2E3"), 1), (1, Rgb.Hex("#EEF2F8"), 1));
        var steel = Rgb.Hex("#7F8AA8");
        doc.El("path", "d", "M52 56 L30 8 Q28 4 32 6 L60 50 Z", "fill", "url(#blade)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        // This is the first blade mirrored about x = 50 (30 becomes 70, 52 becomes 48). Change
        // both paths together or the scissors turn lopsided.
        doc.El("path", "d", "M48 56 L70 8 Q72 4 68 6 L40 50 Z", "fill", "url(#blade)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        var handle = Sky.Shade(-0.08, 0.1);
        foreach (var (x, arm) in new[] { (30.0, "M50 54 L36 66"), (70.0, "M50 54 L64 66") })
        {
            // Arms and finger rings are stroked twice, a wide dark line and then a narrower light
            // one, which leaves a 2-unit outline on both sides: (10 - 6) / 2 and (11 - 7) / 2. The
            // arm comes first because the ring then covers its end, which lies about 11.7 from the
            // ring's centre, inside the ring's band of 8.5 to 19.5.
            doc.El("path", "d", arm, "stroke", handle.Deep(), "stroke-width", 10, "stroke-linecap", "round");
            doc.El("path", "d", arm, "stroke", handle, "stroke-width", 6, "stroke-linecap", "round");
            doc.El("circle", "cx", x, "cy", 76, "r", 14, "fill", "none", "stroke", handle.Deep(), "stroke-width", 11);
            doc.El("circle", "cx", x, "cy", 76, "r", 14, "fill", "none", "stroke", handle, "stroke-width", 7);
            doc.El("path", "d", $"M{Num.F(x - 10)} 70 Q{Num.F(x - 6)} 63 {Num.F(x + 2)} 62.5", "fill", "none",
                "stroke", "#FFFFFF", "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.85);
        }

        // The rivet is drawn last so that it lies on top where the blades cross and the arms meet.
        doc.El("circle", "cx", 50, "cy", 52, "r", 5, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2);
    }

    private static void Towel(SvgDocument doc)
    {
        var line = Mint.Deep();
        var pink = Rgb.Hex("#FFB0C8");
        doc.El("rect", "x", 10, "y", 56, "width", 80, "height", 30, "rx", 10, "fill", Fill(doc, "towelB", pink, 56, 86),
            "stroke", pink.Deep(), "stroke-width", 3);
        doc.El("path", "d", "M22 60 L22 82 M30 60 L30 82", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.9);
        // The upper towel ends at 26 + 32 = 58, two units below the top of the lower one at 56.
        // With this overlap, and being drawn second, it rests on the lower towel without a gap.
        doc.El("rect", "x", 16, "y", 26, "width", 70, "height", 32, "rx", 11, "fill", Fill(doc, "towelA", Mint, 26, 58),
            "stroke", line, "stroke-width", 3);
        doc.El("path", "d", "M28 30 L28 54 M36 30 L36 54", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.9);
        // This curve and the next start and end on the right edge of their towels, x 86 and x 90,
        // and bend inwards to suggest the fold. They must move with the rectangles.
        doc.El("path", "d", "M86 34 Q74 42 86 50", "fill", "none", "stroke", line, "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M90 64 Q78 71 90 78", "fill", "none", "stroke", pink.Deep(), "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M46 32 Q62 30 76 33", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "stroke-linecap", "round", "opacity", 0.8);
        Sparkle(doc, 78, 16, 8, Lemon);
    }

    private static void Growth(SvgDocument doc)
    {
        var glass = Rgb.Hex("#9FD8F5");
        var potion = Rgb.Hex("#C65BE8");
        doc.Linear("potion", new Pt(0, 50), new Pt(0, 92), (0, Rgb.Hex("#FF7FD0"), 1), (1, potion, 1));
        doc.El("rect", "x", 40, "y", 6, "width", 20, "height", 12, "rx", 4, "fill", Rgb.Hex("#D9A06A"), "stroke", Rgb.Hex("#9E6A3E"), "stroke-width", 3);
        doc.El("path", "d", "M42 18 L58 18 L58 36 Q82 44 82 66 Q82 92 50 92 Q18 92 18 66 Q18 44 42 36 Z", "fill", "#FFFFFF",
            "stroke", glass.Deep(), "stroke-width", 3, "stroke-linejoin", "round", "opacity", 0.95);
        // The liquid is a smaller copy of the flask's belly with a wavy top around y 58. It stays
        // inside the glass outline: its bottom is at 89 where the flask's is at 92, and its left
        // side at 20 where the flask's is at 18.
        doc.El("path", "d", "M21.5 58 Q36 52 50 58 Q64 64 78.5 58 Q80 62 80 66 Q80 89 50 89 Q20 89 20 66 Q20 62 21.5 58 Z", "fill", "url(#potion)");
        doc.El("circle", "cx", 38, "cy", 72, "r", 4, "fill", "#FFFFFF", "opacity", 0.7);
        doc.El("circle", "cx", 58, "cy", 80, "r", 2.6, "fill", "#FFFFFF", "opacity", 0.7);
        doc.El("circle", "cx", 62, "cy", 66, "r", 2, "fill", "#FFFFFF", "opacity", 0.7);
        // The reflection crosses from the liquid at y 60 up to the empty glass at y 42, so it has
        // to be drawn after both.
        doc.El("path", "d", "M28 60 Q30 48 42 42", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round");
        Sparkle(doc, 16, 24, 10, Lemon);
        Sparkle(doc, 86, 30, 7, Lemon);
        Sparkle(doc, 84, 84, 6, Rgb.Hex("#FF9FD4"));
    }

    private static void Shampoo(SvgDocument doc)
    {
        var line = Sky.Deep();
        doc.El("rect", "x", 42, "y", 24, "width", 16, "height", 14, "rx", 3, "fill", Lilac, "stroke", Lilac.Deep(), "stroke-width", 3);
        // The bottle starts at y 36 and the cap ends at y 38, so drawing the bottle second hides
        // the cap's lower edge.
        doc.El("rect", "x", 24, "y", 36, "width", 52, "height", 58, "rx", 16, "fill", Fill(doc, "bottle", Sky, 36, 94), "stroke", line, "stroke-width", 3);
        doc.El("ellipse", "cx", 50, "cy", 66, "rx", 16, "ry", 14, "fill", "#FFFFFF", "opacity", 0.92);
        doc.El("path", "d", "M50 58 Q57 66 57 69 Q57 74 50 74 Q43 74 43 69 Q43 66 50 58 Z", "fill", Sky.Shade(-0.04, 0.1));
        doc.El("path", "d", "M31 48 L31 80", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.7);
        var foam = Rgb.Hex("#C7DDF2");
        // The bubbles overlap, so their order in the list decides which one lies in front. They
        // come after the cap and bottle because the foam spills over both.
        foreach (var (x, y, r) in new[] { (30.0, 26.0, 11.0), (46.0, 16.0, 12.0), (62.0, 20.0, 10.0), (74.0, 30.0, 8.0), (20.0, 38.0, 7.0) })
        {
            doc.El("circle", "cx", x, "cy", y, "r", r, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 2.4);
        }

        // This tinted spot lies inside the bubble at (46, 16) and would vanish under its white
        // fill if it were drawn before the loop.
        doc.El("circle", "cx", 42, "cy", 12, "r", 2.6, "fill", foam, "opacity", 0.9);
        doc.El("circle", "cx", 84, "cy", 14, "r", 4, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 2);
        doc.El("circle", "cx", 88, "cy", 44, "r", 3, "fill", "#FFFFFF", "stroke", foam, "stroke-width", 1.8);
    }

    private static void Shower(SvgDocument doc)
    {
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("head", new Pt(0, 26), new Pt(0, 48), (0, Rgb.White, 1), (1, Rgb.Hex("#C6CFE2"), 1));
        doc.El("path", "d", "M14 8 L14 18 Q14 26 24 26 L46 26", "fill", "none", "stroke", steel, "stroke-width", 10, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        // The same pipe path again, 5 wide over 10, leaves 2.5 units of the darker steel showing
        // along both sides. The two path strings must stay equal.
        doc.El("path", "d", "M14 8 L14 18 Q14 26 24 26 L46 26", "fill", "none", "stroke", Silver, "stroke-width", 5, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        doc.El("path", "d", "M44 22 L62 22 L62 30 Z", "fill", Silver, "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", "M30 46 Q30 28 56 28 Q82 28 82 46 Z", "fill", "url(#head)", "stroke", steel, "stroke-width", 3, "stroke-linejoin", "round");
        // The strip spans y 44 to 50 and so covers the flat lower edge of the shower head at y 46.
        // It shares the head's centre at x 56.
        doc.El("rect", "x", 28, "y", 44, "width", 56, "height", 6, "rx", 3, "fill", Mint, "stroke", Mint.Deep(), "stroke-width", 2.4);
        var water = Rgb.Hex("#5DBAF5");
        // Each entry is a drop's centre and its scale s. A drop reaches from y - 9s to y + 9s: a
        // point on top, and below it a half circle of radius 6s starting at y + 3s. The last one
        // ends at 96 + 5.4 = 101.4, slightly past the icon box, but at about 92 in the badge,
        // whose face goes down to 96.
        foreach (var (x, y, s) in new[] { (36.0, 60.0, 1.0), (56.0, 64.0, 1.15), (76.0, 60.0, 1.0), (44.0, 82.0, 0.9), (68.0, 84.0, 0.95), (56.0, 96.0, 0.6) })
        {
            var d = $"M{Num.F(x)} {Num.F(y - (9 * s))} Q{Num.F(x + (7 * s))} {Num.F(y)} {Num.F(x + (6 * s))} {Num.F(y + (3 * s))} " +
                $"A{Num.F(6 * s)} {Num.F(6 * s)} 0 0 1 {Num.F(x - (6 * s))} {Num.F(y + (3 * s))} Q{Num.F(x - (7 * s))} {Num.F(y)} {Num.F(x)} {Num.F(y - (9 * s))} Z";
            doc.El("path", "d", d, "fill", water, "stroke", water.Deep(), "stroke-width", 1.6, "stroke-linejoin", "round");
            doc.El("circle", "cx", x - (2 * s), "cy", y + (1 * s), "r", 1.6 * s, "fill", "#FFFFFF", "opacity", 0.85);
        }

        doc.El("path", "d", "M40 34 Q48 31 56 31", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-linecap", "round");
    }

    private static void Rods(SvgDocument doc)
    {
        var rods = new[] { (Rgb.Hex("#FF8DB7"), 28.0), (Lilac, 52.0), (Lemon, 76.0) };
        foreach (var (colour, y) in rods)
        {
            // Each rod turns about its own middle, so the three stay parallel with their centres
            // in line at x 50. The negative angle lifts the right end, by about 13 units at the
            // tip of the end cap.
            doc.Open($"rotate(-18 50 {Num.F(y)})");
            var line = colour.Deep();
            doc.El("rect", "x", 14, "y", y - 9, "width", 72, "height", 18, "rx", 9, "fill", colour, "stroke", line, "stroke-width", 3);
            doc.El("path", "d", $"M28 {Num.F(y - 8)} L22 {Num.F(y + 8)} M40 {Num.F(y - 8)} L34 {Num.F(y + 8)} " +
                $"M52 {Num.F(y - 8)} L46 {Num.F(y + 8)} M64 {Num.F(y - 8)} L58 {Num.F(y + 8)} M76 {Num.F(y - 8)} L70 {Num.F(y + 8)}",
                "stroke", line, "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.55);
            doc.El("path", "d", $"M22 {Num.F(y - 4)} L78 {Num.F(y - 4)}", "stroke", "#FFFFFF", "stroke-width", 2.6,
                "stroke-linecap", "round", "opacity", 0.75);
            // The end caps are drawn last and overlap the rod by 3 units on both sides (14 to 17
            // and 83 to 86), which hides its rounded ends.
            doc.El("rect", "x", 8, "y", y - 11, "width", 9, "height", 22, "rx", 4, "fill", colour.Shade(-0.1), "stroke", line, "stroke-width", 2.6);
            doc.El("rect", "x", 83, "y", y - 11, "width", 9, "height", 22, "rx", 4, "fill", colour.Shade(-0.1), "stroke", line, "stroke-width", 2.6);
            doc.Close();
        }
    }

    private static void Straightener(SvgDocument doc)
    {
        // Two long arms hinged at the bottom, opening slightly at the top, silver plates facing each other.
        var line = Pink.Deep();
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("plate", new Pt(0, 10), new Pt(0, 60), (0, Rgb.White, 1), (1, Rgb.Hex("#C9D2E3"), 1));
        // The outer group leans the whole tool by 28 degrees, and the arm groups nested in it add
        // their own tilt. Coordinates inside are therefore those of an upright tool with its axis
        // at x 50.
        doc.Open("rotate(28 50 54)");
        doc.El("path", "d", "M50 92 Q50 100 42 100", "fill", "none", "stroke", steel, "stroke-width", 3, "stroke-linecap", "round");
        foreach (var (angle, side) in new[] { (-7.0, -1.0), (7.0, 1.0) })
        {
            // The arms turn 7 degrees in opposite directions about (50, 88), near their lower end,
            // so the gap between them widens towards the top.
            doc.Open($"rotate({Num.F(angle)} 50 88)");
            var x = 50 + (side * 9);
            // Side is -1 for the left arm and 1 for the right, giving centres at x 41 and 59. Fill
            // adds a gradient on each pass, so the id carries L or R to keep the two apart.
            doc.El("rect", "x", x - 8, "y", 4, "width", 16, "height", 88, "rx", 8, "fill", Fill(doc, $"arm{(side < 0 ? "L" : "R")}", Pink, 4, 92),
                "stroke", line, "stroke-width", 3);
            // The plate sits 1 unit in from the arm's inner edge. As x is a rectangle's left edge,
            // the right arm needs 2 + 5 = 7 subtracted to mirror the left arm's + 2: the plates
            // cover 43 to 48 and 52 to 57.
            doc.El("rect", "x", side < 0 ? x + 2 : x - 7, "y", 10, "width", 5, "height", 42, "rx", 2.5, "fill", "url(#plate)",
                "stroke", steel, "stroke-width", 1.4);
            doc.El("path", "d", $"M{Num.F(x - (side * 3))} 60 L{Num.F(x - (side * 3))} 82", "stroke", "#FFFFFF", "stroke-width", 2.4,
                "stroke-linecap", "round", "opacity", 0.7);
            doc.Close();
        }

        // The hinge is drawn after both arms to cover the place where they meet, but before the
        // outer group closes, so it leans with the tool.
        doc.El("circle", "cx", 50, "cy", 86, "r", 6, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2.2);
        doc.Close();
        // The heat waves come after the group is closed, so they rise upright instead of leaning
        // with the tool.
        var heat = Rgb.Hex("#FF9A5C");
        doc.El("path", "d", "M74 30 Q70 24 74 18 Q78 12 74 6 M86 38 Q82 32 86 26 Q90 20 86 14", "fill", "none", "stroke", heat,
            "stroke-width", 3, "stroke-linecap", "round");
    }

    private static void Curler(SvgDocument doc)
    {
        var line = Lilac.Deep();
        var steel = Rgb.Hex("#8E98B8");
        doc.Linear("barrel", new Pt(0, 40), new Pt(0, 60), (0, Rgb.White, 1), (1, Rgb.Hex("#BFC9DD"), 1));
        doc.Open("rotate(-40 50 50)");
        doc.El("rect", "x", 4, "y", 42, "width", 36, "height", 18, "rx", 8, "fill", Fill(doc, "handle", Lilac, 42, 60), "stroke", line, "stroke-width", 3);
        // The collar spans x 36 to 44, over the handle's end at 40 and up to the barrel's start at
        // 44, so it hides the seam. The group's rotation of -40 degrees makes the barrel point to
        // the upper right.
        doc.El("rect", "x", 36, "y", 40, "width", 8, "height", 22, "rx", 3, "fill", Lemon, "stroke", Lemon.Deep(), "stroke-width", 2.4);
        doc.El("rect", "x", 44, "y", 43, "width", 50, "height", 16, "rx", 8, "fill", "url(#barrel)", "stroke", steel, "stroke-width", 3);
        doc.El("path", "d", "M44 38 L86 38 Q90 38 90 42 L88 44 L44 44 Z", "fill", Lilac, "stroke", line, "stroke-width", 2.6, "stroke-linejoin", "round");
        // Four arcs, 8 units apart, show the hair wound on the barrel. Their control points are at
        // y 38, but a quadratic curve goes half way there, so the arcs rise from 66 to 52 and
        // cross the lower half of the barrel.
        doc.El("path", "d", "M50 66 Q54 38 58 66 Q62 38 66 66 Q70 38 74 66 Q78 38 82 66", "fill", "none", "stroke", Peach.Shade(-0.1, 0.1),
            "stroke-width", 4.4, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.95);
        doc.El("path", "d", "M12 46 L32 46", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-linecap", "round", "opacity", 0.8);
        doc.Close();
        Sparkle(doc, 82, 20, 7, Lemon);
    }

    private static void Dye(SvgDocument doc)
    {
        var line = Lilac.Deep();
        doc.El("path", "d", "M22 20 L56 20 Q62 20 62 26 L62 34 L22 34 Z", "fill", Pink, "stroke", Pink.Deep(), "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 60, "y", 22, "width", 10, "height", 8, "rx", 2, "fill", Silver, "stroke", Rgb.Hex("#8E98B8"), "stroke-width", 2.4);
        doc.El("path", "d", "M44 34 L50 34 L52 50 Q52 54 48 52 Z", "fill", Pink.Shade(-0.08), "stroke", Pink.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("rect", "x", 28, "y", 32, "width", 14, "height", 10, "rx", 2, "fill", Silver, "stroke", Rgb.Hex("#8E98B8"), "stroke-width", 2.4);
        doc.Linear("liquid", new Pt(0, 56), new Pt(0, 94), (0, Rgb.Hex("#FF7FC4"), 1), (0.5, Rgb.Hex("#B77CF5"), 1), (1, Rgb.Hex("#5FB8F5"), 1));
        doc.El("path", "d", "M26 42 L44 42 Q50 42 52 50 L56 82 Q58 94 46 94 L24 94 Q12 94 14 82 L18 50 Q20 42 26 42 Z", "fill", "#FFFFFF",
            "stroke", line, "stroke-width", 3, "stroke-linejoin", "round");
        // The liquid starts at y 60 and follows the bottle's sides down. It must come after the
        // bottle, whose white fill would otherwise hide it.
        doc.El("path", "d", "M17 60 L53.5 60 L56 82 Q57.5 92 46 92 L24 92 Q12.5 92 14 82 Z", "fill", "url(#liquid)");
        doc.El("path", "d", "M22 54 L20 80", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.8);
        // The last number in each entry is an index into Palette.Dyes. The highest is 6, so the
        // palette must keep at least seven dyes or this drawing fails.
        var mist = new[] { (80.0, 18.0, 4.2, 2), (90.0, 28.0, 3.6, 4), (78.0, 34.0, 3.4, 6), (92.0, 14.0, 2.8, 5), (86.0, 42.0, 2.6, 3), (96.0, 36.0, 2.2, 1) };
        foreach (var (x, y, r, dye) in mist)
        {
            doc.El("circle", "cx", x, "cy", y, "r", r, "fill", Palette.Dyes[dye], "stroke", Palette.Dyes[dye].Deep(), "stroke-width", 1);
        }
    }

    private static SvgDocument Swatch(Rgb c, int dye)
    {
        // Swatches are 80 × 80 without a badge, so the paint drop itself is the button. Its path
        // is kept in one constant because the shadow and the body both draw it.
        var doc = new SvgDocument(80, 80);
        doc.Linear("paint", new Pt(0, 8), new Pt(0, 74), (0, c.Mix(Rgb.White, 0.3), 1), (0.5, c, 1), (1, c.Shade(-0.1, 0.05), 1));
        const string Blob = "M40 8 C58 8 71 20 71 37 C71 49 65 55 61 59 C58 62 59 70 54 72 C49 74 47 67 46 62 " +
            "C45 58 42 61 41 66 C40 71 33 72 32 66 C31 60 23 57 16 51 C9 44 9 35 11 29 C15 16 26 8 40 8 Z";
        doc.El("path", "d", Blob, "fill", c.Deep(), "opacity", 0.25, "transform", "translate(1.5 3)");
        doc.El("path", "d", Blob, "fill", "url(#paint)", "stroke", c.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("path", "d", "M20 30 Q24 18 38 15", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 5, "stroke-linecap", "round", "opacity", 0.85);
        doc.El("circle", "cx", 17.5, "cy", 38, "r", 2.6, "fill", "#FFFFFF", "opacity", 0.85);
        doc.El("ellipse", "cx", 55, "cy", 64, "rx", 2, "ry", 3, "fill", "#FFFFFF", "opacity", 0.6);
        // The mark goes on last, above the glints. Its outline is darker still than the drop's
        // own, so the white shape stands out on pale dyes too.
        doc.El("path", "d", DyeMark(dye, 41, 38, 15), "fill", "#FFFFFF", "stroke", c.Deep().Shade(-0.25, 0.1), "stroke-width", 2.6, "stroke-linejoin", "round");
        return doc;
    }

    /// <summary>Each dye's own shape, white on its drop, so a child who cannot tell two colours apart can still
    /// match a drop to its swatch: circle, star, heart, triangle, square, moon, diamond. r is the shape's reach
    /// from (cx, cy).</summary>
    private static string DyeMark(int dye, double cx, double cy, double r)
    {
        // One branch runs per call, so d holds a single shape. The circle is built from two
        // halves, since an SVG arc that ends where it starts draws nothing: with cx 41 and r 15 it
        // runs from x 29 to 53 and back. The last branch serves dye 6 and any other index not
        // listed, so an eighth dye would repeat the diamond until it gets its own case.
        var d = PathData.Spaced();
        return (dye switch
        {
            0 => d.M(new(cx - r * 0.8, cy)).A(r * 0.8, r * 0.8, false, true, new(cx + r * 0.8, cy)).A(r * 0.8, r * 0.8, false, true, new(cx - r * 0.8, cy)).Z(),
            1 => d.Poly(Shapes.Star(cx, cy + r * 0.08, r, r * 0.45), closed: true),
            2 => Shapes.Heart(d, cx, cy + r * 0.05, r * 1.9, r * 1.7),
            3 => d.Poly([new(cx, cy - r), new(cx + r * 0.95, cy + r * 0.7), new(cx - r * 0.95, cy + r * 0.7)], closed: true),
            4 => d.Poly([new(cx - r * 0.75, cy - r * 0.75), new(cx + r * 0.75, cy - r * 0.75), new(cx + r * 0.75, cy + r * 0.75), new(cx - r * 0.75, cy + r * 0.75)], closed: true),
            5 => d.M(new(cx + r * 0.3, cy - r * 0.95)).A(r, r, true, false, new(cx + r * 0.3, cy + r * 0.95)).A(r * 1.1, r * 1.1, false, true, new(cx + r * 0.3, cy - r * 0.95)).Z(),
            _ => d.Poly([new(cx, cy - r * 1.05), new(cx + r * 0.75, cy), new(cx, cy + r * 1.05), new(cx - r * 0.75, cy)], closed: true),
        }).ToString();
    }

    private static void RoundButton(SvgDocument doc, double size, Rgb c)
    {
        var m = size / 2;
        // The margin of 6 leaves room for the shadow, which sits 4 lower. At size 120 the disc has
        // radius 54 and the shadow ends at 118; at size 100 the radius is 44 and it ends at 98.
        var r = m - 6;
        doc.Linear("button", new Pt(0, m - r), new Pt(0, m + r), (0, c.Mix(Rgb.White, 0.3), 1), (1, c.Shade(-0.06, 0.05), 1));
        doc.El("circle", "cx", m, "cy", m + 4, "r", r, "fill", c.Deep(), "opacity", 0.3);
        doc.El("circle", "cx", m, "cy", m, "r", r, "fill", "url(#button)", "stroke", c.Deep(), "stroke-width", 3);
        doc.El("circle", "cx", m, "cy", m, "r", r - 6, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.4, "opacity", 0.55);
        // The glint is expressed in fractions of r, so it keeps its place at both button sizes. It
        // runs about three quarters of the way out from the centre, inside the thin inner rim.
        doc.El("path", "d", $"M{Num.F(m - (r * 0.62))} {Num.F(m - (r * 0.42))} A{Num.F(r * 0.8)} {Num.F(r * 0.8)} 0 0 1 {Num.F(m + (r * 0.1))} {Num.F(m - (r * 0.78))}",
            "fill", "none", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.7);
    }

    private static SvgDocument Next()
    {
        var doc = new SvgDocument(120, 120);
        var green = Rgb.Hex("#5CD27A");
        RoundButton(doc, 120, green);
        // The arrow spans x 36 to 88, so its middle is 2 units right of the button's centre at 60.
        // The stroke of 8 adds 4 on every side.
        RaisedGlyph(doc, "M36 52 L60 52 L60 36 L88 60 L60 84 L60 68 L36 68 Z", green, 8);
        return doc;
    }

    private static SvgDocument Home()
    {
        var doc = new SvgDocument(100, 100);
        var pink = Rgb.Hex("#FF7FAE");
        RoundButton(doc, 100, pink);
        RaisedGlyph(doc, "M50 24 L76 46 L70 46 L70 72 Q70 75 67 75 L33 75 Q30 75 30 72 L30 46 L24 46 Z", pink, 6);
        // The door is painted in the button's pink over the white house, so it looks like an
        // opening. It must follow the glyph.
        doc.El("path", "d", "M44 75 L44 60 Q44 56 48 56 L52 56 Q56 56 56 60 L56 75 Z", "fill", pink);
        // The chimney's lower end runs into the white roof, so the two read as one shape.
        doc.El("rect", "x", 62, "y", 28, "width", 7, "height", 12, "rx", 1.5, "fill", "#FFFFFF");
        return doc;
    }

    /// <summary>A white glyph, its edges rounded by a stroke, over a soft shadow of the button's deep tone.</summary>
    private static void RaisedGlyph(SvgDocument doc, string d, Rgb button, int strokeWidth)
    {
        // The shadow uses the same path and stroke width as the glyph, moved down by 3, so its
        // rounded outline matches and shows as an even edge below.
        doc.El("path", "d", d, "fill", button.Deep(), "stroke", button.Deep(), "stroke-width", strokeWidth, "stroke-linejoin", "round", "transform", "translate(0 3)", "opacity", 0.5);
        doc.El("path", "d", d, "fill", "#FFFFFF", "stroke", "#FFFFFF", "stroke-width", strokeWidth, "stroke-linejoin", "round");
    }

    private static SvgDocument Rail()
    {
        var doc = new SvgDocument(140, 640);
        // The stops are partly transparent, 0.7 at the top and 0.55 at the bottom, so what lies
        // behind the rail shows through, including the faint shadow drawn next.
        doc.Linear("rail", new Pt(0, 10), new Pt(0, 630), (0, Rgb.White, 0.7), (1, Rgb.Hex("#FFF4FA"), 0.55));
        doc.El("rect", "x", 12, "y", 16, "width", 116, "height", 616, "rx", 58, "fill", Rgb.Hex("#C98BB0"), "opacity", 0.12);
        // A corner radius of 58 is half the width of 116, which makes the ends full half circles.
        // The inner line is inset by 8 all round and uses 50, half of its 100, so both outlines
        // stay parallel; a change of width needs a new radius.
        doc.El("rect", "x", 12, "y", 10, "width", 116, "height", 616, "rx", 58, "fill", "url(#rail)", "stroke", "#FFFFFF", "stroke-width", 4);
        doc.El("rect", "x", 20, "y", 18, "width", 100, "height", 600, "rx", 50, "fill", "none", "stroke", Rgb.Hex("#F6C9DD"), "stroke-width", 2,
            "opacity", 0.8);
        return doc;
    }
}
