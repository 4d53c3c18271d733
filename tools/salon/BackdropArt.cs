/// <summary>
/// The salon backdrop: 1500 × 960 units (15 × 9.6 world), pivot centre. Backdrop coordinates:
/// x = 750 + 100·X, y = 480 − 100·Y, with the kitty's root at world (0.1, 0), her head near
/// (0.1, 0.75) and her seat at y −3.2. The 16:9 view shows x 110–1390, y 120–840; the bands beyond
/// x ±4.8 carry the tool rails, so they hold only wallpaper, panelling and floor.
/// </summary>
static class BackdropArt
{
    /// <summary>
    /// Base tints. The methods below derive their gradients, joints and outlines from these through
    /// Shade, Mix and Deep, so changing one recolours a whole surface with its seams.
    /// </summary>
    private static readonly Rgb Wall = Rgb.Hex("#FFE3EC");
    private static readonly Rgb Panel = Rgb.Hex("#CDEFE3");
    private static readonly Rgb Floor = Rgb.Hex("#F4E4F2");
    private static readonly Rgb Wood = Rgb.Hex("#FFF6EE");
    private static readonly Rgb Gold = Rgb.Hex("#F6C971");

    /// <summary>
    /// Paints back to front into one document: a later call covers an earlier one where they
    /// overlap, so the order here is the depth order. Returns the number of files written, which
    /// the caller adds to its total.
    /// </summary>
    public static int WriteAll(string dir)
    {
        var doc = new SvgDocument(1500, 960);
        Walls(doc);
        Mirror(doc);
        // The shelves flank the mirror without touching it: the left pair spans x 292 to 480 and
        // the right pair 1042 to 1230, while the mirror's frame runs from about 502 to 1018. The
        // order of the items matters too, because the slot index decides which labels get a heart.
        Shelf(doc, 292, 250, [("pump", Rgb.Hex("#8FD3F8")), ("round", Rgb.Hex("#FF9CC2")), ("tall", Rgb.Hex("#C3A6F6")), ("jar", Rgb.Hex("#FFD27A"))]);
        Shelf(doc, 292, 420, [("tall", Rgb.Hex("#7FDCC0")), ("jar", Rgb.Hex("#FFB1C9")), ("pump", Rgb.Hex("#FFC48A")), ("round", Rgb.Hex("#9FC3FA"))]);
        Shelf(doc, 1042, 250, [("round", Rgb.Hex("#C3A6F6")), ("pump", Rgb.Hex("#FF9CC2")), ("jar", Rgb.Hex("#8FD3F8")), ("tall", Rgb.Hex("#FFD27A"))]);
        Shelf(doc, 1042, 420, [("jar", Rgb.Hex("#7FDCC0")), ("tall", Rgb.Hex("#FF9CC2")), ("round", Rgb.Hex("#FFC48A")), ("pump", Rgb.Hex("#C3A6F6"))]);
        TowelCart(doc);
        Plant(doc);
        Seat(doc);
        // Painted last so that it tints the whole scene. Its gradient is defined in Walls, which
        // must therefore have run on the same document. It stays clear out to 55% of its 900
        // radius, about 495 units from (760, 440), then builds to 0.32 pink near the corners.
        doc.El("rect", "x", 0, "y", 0, "width", 1500, "height", 960, "fill", "url(#vignette)");
        doc.Save(Path.Combine(dir, "background.svg"));
        return 1;
    }

    /// <summary>
    /// Fills the full canvas in three bands, wallpaper, panelling and floor, and also defines the
    /// vignette gradient that WriteAll uses at the end. The bands overlap by a few units, and white
    /// strips drawn afterwards hide the seams.
    /// </summary>
    private static void Walls(SvgDocument doc)
    {
        // Gradient ends are in document units and follow the bands: 0 to 600 for the wall, 600 to
        // 730 for the panelling, 730 to 960 for the floor. Moving a band means moving its gradient
        // as well.
        doc.Linear("wall", new Pt(0, 0), new Pt(0, 600), (0, Wall.Shade(0.03), 1), (1, Wall.Shade(-0.02), 1));
        doc.Linear("panel", new Pt(0, 600), new Pt(0, 730), (0, Panel.Shade(0.03), 1), (1, Panel.Shade(-0.03), 1));
        doc.Linear("floor", new Pt(0, 730), new Pt(0, 960), (0, Floor.Shade(-0.03), 1), (1, Floor.Shade(0.02), 1));
        doc.Radial("vignette", new Pt(760, 440), 900, new Pt(760, 440), (0, Rgb.White, 0), (0.55, Rgb.White, 0), (1, Rgb.Hex("#E9B8CF"), 0.32));
        doc.El("rect", "x", 0, "y", 0, "width", 1500, "height", 610, "fill", "url(#wall)");

        // Soft wallpaper: wide pale stripes and a staggered sprinkle of dots and tiny hearts.
        for (var x = 25; x < 1500; x += 100)
        {
            // Stripes 50 wide at a step of 100, from x 25 to 1475, which leaves a 25 margin at
            // both edges of the canvas.
            doc.El("rect", "x", x, "y", 0, "width", 50, "height", 610, "fill", "#FFFFFF", "opacity", 0.2);
        }

        var dot = Wall.Shade(-0.06, 0.1);
        // Rows sit 56 apart from y 30, so row 10 lands on 590, the lowest position the check below
        // lets through. Extra rows would start at 646 and be skipped; to fill a taller wall, raise
        // that limit too.
        for (var row = 0; row < 11; row++)
        {
            for (var col = 0; col < 16; col++)
            {
                // Odd rows shift by half a column for the stagger. Even rows run from x 0 to 1500,
                // so their end motifs are cut in half by the canvas edges.
                var x = (col * 100) + (row % 2 == 0 ? 0 : 50);
                var y = 30 + (row * 56);
                if (y > 590)
                {
                    continue;
                }

                // Hearts fall on diagonals: row 0 has them in columns 0, 3, 6 and so on, row 1 in
                // columns 2, 5, 8. The other places get dots.
                if ((row + col) % 3 == 0)
                {
                    // The outline starts at the heart's lower point (y + 6), goes up the left lobe
                    // to the notch (y - 3) and comes back down the right lobe.
                    var d = $"M{x} {y + 6} C{x - 9} {y - 1} {x - 5} {y - 8} {x} {y - 3} C{x + 5} {y - 8} {x + 9} {y - 1} {x} {y + 6} Z";
                    doc.El("path", "d", d, "fill", dot, "opacity", 0.55);
                }
                else
                {
                    doc.El("circle", "cx", x, "cy", y, "r", 4.5, "fill", dot, "opacity", 0.5);
                }
            }
        }

        // Panelling below a white chair rail, then the floor.
        doc.El("rect", "x", 0, "y", 606, "width", 1500, "height", 124, "fill", "url(#panel)");
        // Frames 130 wide at a step of 160, so the gaps are 30. The tenth begins at x 1470 and
        // runs off the right edge of the canvas.
        for (var x = 30; x < 1500; x += 160)
        {
            doc.El("rect", "x", x, "y", 630, "width", 130, "height", 76, "rx", 12, "fill", "none", "stroke", Panel.Shade(-0.08), "stroke-width", 3,
                "opacity", 0.7);
            // The same frame again in white, moved 3 right and down, so the pair of lines reads as
            // a raised moulding.
            doc.El("rect", "x", x + 3, "y", 633, "width", 130, "height", 76, "rx", 12, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2,
                "opacity", 0.6);
        }

        // The rail covers y 594 to 612, hiding both the end of the wallpaper at 610 and the top
        // edge of the panelling at 606. The thin band after it is the rail's shadow.
        doc.El("rect", "x", 0, "y", 594, "width", 1500, "height", 18, "rx", 4, "fill", "#FFFFFF");
        doc.El("rect", "x", 0, "y", 610, "width", 1500, "height", 5, "fill", Panel.Shade(-0.12), "opacity", 0.5);
        doc.El("rect", "x", 0, "y", 726, "width", 1500, "height", 234, "fill", "url(#floor)");
        // Covers y 722 to 734, over the seam where the floor (from 726) overlaps the bottom of the
        // panelling (to 730).
        doc.El("rect", "x", 0, "y", 722, "width", 1500, "height", 12, "fill", "#FFFFFF", "opacity", 0.9);
        // The gaps between the board lines grow downwards, 50, 60, then 70, so the floor seems to
        // come towards the viewer.
        foreach (var y in new[] { 770, 820, 880, 950 })
        {
            doc.El("rect", "x", 0, "y", y, "width", 1500, "height", 3, "fill", Floor.Shade(-0.08), "opacity", 0.45);
        }

        // Upright joints, three to a row of boards. The two arrays repeat the line positions
        // above: a joint starts 3 below one line, which is that line's thickness, and ends at the
        // next, so the numbers must change together.
        for (var i = 0; i < 12; i++)
        {
            var row = i % 4;
            var y0 = new[] { 734, 773, 823, 883 }[row];
            var y1 = new[] { 770, 820, 880, 950 }[row];
            var x = 60 + (i * 127) + (row * 43);
            // The remainder brings a joint that passes the right edge back in on the left: i = 11
            // is in row 3, so x = 60 + 1397 + 129 = 1586, drawn at 86.
            doc.El("rect", "x", x % 1500, "y", y0, "width", 3, "height", y1 - y0, "fill", Floor.Shade(-0.08), "opacity", 0.35);
        }
    }

    /// <summary>
    /// Draws a stack of discs, shadow, gold frame, then glass, so the frame's ring is what the
    /// smaller glass disc leaves uncovered. The centre x of 760 is world x 0.1, in line with the
    /// kitty and the seat.
    /// </summary>
    private static void Mirror(SvgDocument doc)
    {
        const double Cx = 760;
        const double Cy = 398;
        const double R = 228;
        doc.Linear("glass", new Pt(Cx - R, Cy - R), new Pt(Cx + R, Cy + R), (0, Rgb.Hex("#E6F6FF"), 1), (0.6, Rgb.Hex("#D3E9FA"), 1), (1, Rgb.Hex("#C8DDF6"), 1));
        // Reaches 30 beyond the glass because the frame's disc has radius R + 28 and half of its
        // 4-wide outline lies outside that.
        doc.Linear("frame", new Pt(0, Cy - R - 30), new Pt(0, Cy + R + 30), (0, Gold.Mix(Rgb.White, 0.35), 1), (1, Gold.Shade(-0.06), 1));
        // The circle is made of two half arcs, since an SVG arc whose start and end coincide draws
        // nothing.
        doc.ClipPath("mirror", new PathData().M(new Pt(Cx - R, Cy)).A(R, R, false, true, new Pt(Cx + R, Cy)).A(R, R, false, true, new Pt(Cx - R, Cy)).Z().ToString());
        doc.El("circle", "cx", Cx + 6, "cy", Cy + 12, "r", R + 30, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.18);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R + 28, "fill", "url(#frame)", "stroke", Gold.Deep(), "stroke-width", 4);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R + 14, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.6);
        doc.El("circle", "cx", Cx, "cy", Cy, "r", R, "fill", "url(#glass)", "stroke", Gold.Deep(), "stroke-width", 3);

        // Reflections: two soft diagonal streaks on the glass, kept off the middle where the kitty sits.
        doc.Open(clip: "mirror");
        // The streaks are drawn longer than the glass, for instance out to Cx - 250 with a radius
        // of 228, and rely on the open clip group to trim them to its round edge.
        doc.El("path", "d", $"M{Cx - 250} {Cy - 20} L{Cx - 150} {Cy - 250} L{Cx - 100} {Cy - 250} L{Cx - 200} {Cy - 20} Z", "fill", "#FFFFFF", "opacity", 0.45);
        doc.El("path", "d", $"M{Cx - 190} {Cy + 20} L{Cx - 80} {Cy - 250} L{Cx - 62} {Cy - 250} L{Cx - 172} {Cy + 20} Z", "fill", "#FFFFFF", "opacity", 0.35);
        doc.El("path", "d", $"M{Cx + 150} {Cy + 250} L{Cx + 250} {Cy + 40} L{Cx + 270} {Cy + 40} L{Cx + 170} {Cy + 250} Z", "fill", "#FFFFFF", "opacity", 0.3);
        // The clip has to end here: the bulbs and the bow lie outside the glass and would be cut
        // away.
        doc.Close();

        // Little round bulbs around the frame, like a dressing-room mirror.
        for (var i = 0; i < 16; i++)
        {
            // Bulbs are 22.5 degrees apart. Taking off a quarter turn puts bulb 0 at the top,
            // (760, 156), and since y grows downwards they go on clockwise, with bulb 4 at the far
            // right, (1002, 398).
            var a = (i / 16.0 * 2 * Math.PI) - (Math.PI / 2);
            var x = Cx + (Math.Cos(a) * (R + 14));
            var y = Cy + (Math.Sin(a) * (R + 14));
            doc.El("circle", "cx", x, "cy", y, "r", 11, "fill", "#FFFBEA", "stroke", Gold.Deep(), "stroke-width", 2.4);
            doc.El("circle", "cx", x - 3, "cy", y - 3, "r", 3.4, "fill", "#FFFFFF");
        }

        // A bow on top of the frame.
        var bow = Rgb.Hex("#FF9CC2");
        // Gives y 144, just inside the frame's upper edge at 142. The bow comes after the bulbs,
        // so it partly covers the top one.
        var top = Cy - R - 26;
        doc.El("path", "d", $"M{Cx} {top} C{Cx - 30} {top - 34} {Cx - 64} {top - 20} {Cx - 56} {top + 4} C{Cx - 50} {top + 22} {Cx - 22} {top + 12} {Cx} {top} Z " +
            $"M{Cx} {top} C{Cx + 30} {top - 34} {Cx + 64} {top - 20} {Cx + 56} {top + 4} C{Cx + 50} {top + 22} {Cx + 22} {top + 12} {Cx} {top} Z",
            "fill", bow, "stroke", bow.Deep(), "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("path", "d", $"M{Cx - 8} {top + 4} L{Cx - 22} {top + 40} L{Cx - 8} {top + 34} Z M{Cx + 8} {top + 4} L{Cx + 22} {top + 40} L{Cx + 8} {top + 34} Z",
            "fill", bow.Shade(-0.05), "stroke", bow.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        // Drawn last because the knot hides the point where the two loops meet and the upper ends
        // of the tails.
        doc.El("circle", "cx", Cx, "cy", top, "r", 10, "fill", bow.Shade(-0.04), "stroke", bow.Deep(), "stroke-width", 3);
    }

    /// <summary>
    /// Takes the board's left end and top edge; y is also the line the bottles stand on. The board
    /// is drawn after the bottles so that it covers the outlines of their bases.
    /// </summary>
    private static void Shelf(SvgDocument doc, double x, double y, (string Kind, Rgb Colour)[] items)
    {
        const double Width = 188;
        doc.El("rect", "x", x + 4, "y", y + 6, "width", Width, "height", 14, "rx", 5, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.2);
        // Four items give slots of 47, so on a shelf at x 292 the bottles centre on 315.5, 362.5,
        // 409.5 and 456.5. The widest body is 48, so more than four items, or two round ones side
        // by side, would make neighbours overlap.
        var slot = Width / items.Length;
        for (var i = 0; i < items.Length; i++)
        {
            Bottle(doc, x + (slot * (i + 0.5)), y, items[i].Kind, items[i].Colour, i);
        }

        doc.El("rect", "x", x, "y", y, "width", Width, "height", 14, "rx", 5, "fill", Wood, "stroke", Rgb.Hex("#E7B9CC"), "stroke-width", 2.6);
        foreach (var bx in new[] { x + 24, x + Width - 24 })
        {
            doc.El("path", "d", $"M{bx - 6} {y + 14} L{bx + 6} {y + 14} L{bx} {y + 34} Z", "fill", Wood, "stroke", Rgb.Hex("#E7B9CC"), "stroke-width", 2.4,
                "stroke-linejoin", "round");
        }
    }

    /// <summary>
    /// Draws one container upwards from baseY, centred on cx. The seed is the slot number and
    /// affects nothing but the label's heart. A kind that matches no named case is drawn as a jar,
    /// without an error.
    /// </summary>
    private static void Bottle(SvgDocument doc, double cx, double baseY, string kind, Rgb c, int seed)
    {
        var line = c.Deep();
        // The id is built from the position so that bottles in one document do not share a
        // gradient, which is tied to a fixed x range and colour. Two bottles at the same spot
        // would clash.
        var id = $"b{Num.F(cx)}_{Num.F(baseY)}".Replace('.', '_');
        // Spans 48 units, the width of the round bottle; narrower bodies show the middle part of
        // the same ramp.
        doc.Linear(id, new Pt(cx - 24, 0), new Pt(cx + 24, 0), (0, c.Mix(Rgb.White, 0.4), 1), (0.6, c, 1), (1, c.Shade(-0.06), 1));
        var fill = $"url(#{id})";
        switch (kind)
        {
            case "pump":
                // Spout first, then stem, collar and body, so that each later part covers the
                // joint with the one before it.
                doc.El("path", "d", $"M{cx - 3} {baseY - 92} L{cx + 16} {baseY - 92} L{cx + 16} {baseY - 86}", "fill", "none", "stroke", line, "stroke-width", 4,
                    "stroke-linecap", "round", "stroke-linejoin", "round");
                doc.El("rect", "x", cx - 4, "y", baseY - 92, "width", 8, "height", 18, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 12, "y", baseY - 76, "width", 24, "height", 10, "rx", 3, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 20, "y", baseY - 68, "width", 40, "height", 68, "rx", 12, "fill", fill, "stroke", line, "stroke-width", 2.6);
                doc.El("rect", "x", cx - 13, "y", baseY - 46, "width", 26, "height", 22, "rx", 6, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            case "round":
                doc.El("rect", "x", cx - 8, "y", baseY - 74, "width", 16, "height", 14, "rx", 3, "fill", Rgb.Hex("#FFFFFF"), "stroke", line, "stroke-width", 2.4);
                doc.El("path", "d", $"M{cx - 8} {baseY - 62} Q{cx - 24} {baseY - 52} {cx - 24} {baseY - 28} Q{cx - 24} {baseY} {cx} {baseY} Q{cx + 24} {baseY} {cx + 24} {baseY - 28} " +
                    $"Q{cx + 24} {baseY - 52} {cx + 8} {baseY - 62} Z", "fill", fill, "stroke", line, "stroke-width", 2.6, "stroke-linejoin", "round");
                doc.El("circle", "cx", cx, "cy", baseY - 28, "r", 10, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            case "tall":
                // The tallest kind, at 104 above the shelf. That sets the headroom needed: bottles
                // on the shelf at y 420 reach up to 316, and the brackets of the shelf at 250 come
                // down to 284.
                doc.El("rect", "x", cx - 7, "y", baseY - 104, "width", 14, "height", 16, "rx", 4, "fill", c.Shade(-0.1), "stroke", line, "stroke-width", 2.4);
                doc.El("rect", "x", cx - 15, "y", baseY - 90, "width", 30, "height", 90, "rx", 10, "fill", fill, "stroke", line, "stroke-width", 2.6);
                doc.El("rect", "x", cx - 10, "y", baseY - 62, "width", 20, "height", 30, "rx", 5, "fill", "#FFFFFF", "opacity", 0.85);
                break;
            default:
                doc.El("rect", "x", cx - 20, "y", baseY - 52, "width", 40, "height", 12, "rx", 4, "fill", c.Shade(-0.08), "stroke", line, "stroke-width", 2.4);
                // The jar's body is white rather than gradient-filled; its colour shows in the lid
                // and in the smaller block drawn inside as the contents.
                doc.El("rect", "x", cx - 18, "y", baseY - 42, "width", 36, "height", 42, "rx", 10, "fill", "#FFFFFF", "stroke", line, "stroke-width", 2.6, "opacity", 0.95);
                doc.El("rect", "x", cx - 14, "y", baseY - 26, "width", 28, "height", 22, "rx", 7, "fill", c, "opacity", 0.9);
                break;
        }

        // A highlight down the lit side and a tiny heart or drop on some labels.
        doc.El("path", "d", $"M{cx - 11} {baseY - 54} L{cx - 11} {baseY - 12}", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round",
            "opacity", kind == "jar" ? 0 : 0.6);
        // Hearts go to even slots, and never to jars, which have no label. A shelf of pump, round,
        // tall, jar gets them on the pump and the tall bottle, while round, pump, jar, tall gets
        // one, on the round bottle.
        if (seed % 2 == 0 && kind != "jar")
        {
            // Places the heart 2 above the middle of the label for the kind; for a pump the label
            // runs from 46 to 24 above the base. Moving a label in the switch means changing its
            // number here.
            var hy = kind == "round" ? baseY - 30 : kind == "tall" ? baseY - 49 : baseY - 37;
            doc.El("path", "d", $"M{cx} {hy + 5} C{cx - 8} {hy - 1} {cx - 4} {hy - 7} {cx} {hy - 3} C{cx + 4} {hy - 7} {cx + 8} {hy - 1} {cx} {hy + 5} Z", "fill", c.Shade(-0.05, 0.1));
        }
    }

    private static void TowelCart(SvgDocument doc)
    {
        // A little cart with rolled towels, on the floor to the left of the kitty.
        var cart = Rgb.Hex("#FFFFFF");
        var line = Rgb.Hex("#E7B9CC");
        doc.El("ellipse", "cx", 390, "cy", 760, "rx", 96, "ry", 12, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.22);
        // The posts are drawn before the two shelves, which then cover the upper ends and the
        // crossings. The wheels are centred on the posts, at x 310 and 470.
        doc.El("rect", "x", 306, "y", 640, "width", 8, "height", 112, "rx", 4, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 466, "y", 640, "width", 8, "height", 112, "rx", 4, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 298, "y", 700, "width", 184, "height", 12, "rx", 5, "fill", cart, "stroke", line, "stroke-width", 2.4);
        doc.El("rect", "x", 298, "y", 628, "width", 184, "height", 14, "rx", 5, "fill", cart, "stroke", line, "stroke-width", 2.4);
        foreach (var wx in new[] { 310.0, 470.0 })
        {
            doc.El("circle", "cx", wx, "cy", 756, "r", 8, "fill", Rgb.Hex("#C3A6F6"), "stroke", Rgb.Hex("#C3A6F6").Deep(), "stroke-width", 2.4);
        }

        // A stack of three and two. With radius 22 the lower rolls rest on the upper shelf (606 +
        // 22 = 628), and the other two sit midway between them, 38 higher, which makes the centres
        // about 44.4 apart, so they just touch.
        var rolls = new[] { (344.0, 606.0, Rgb.Hex("#FFB1C9")), (390.0, 606.0, Rgb.Hex("#8FD3F8")), (436.0, 606.0, Rgb.Hex("#FFB1C9")), (367.0, 568.0, Rgb.Hex("#7FDCC0")), (413.0, 568.0, Rgb.Hex("#FFD27A")) };
        foreach (var (x, y, c) in rolls)
        {
            doc.El("circle", "cx", x, "cy", y, "r", 22, "fill", c, "stroke", c.Deep(), "stroke-width", 2.6);
            // A spiral of half circles with radii 4, 8, 12 and 16. Each arc moves sideways by
            // twice its radius, in alternating directions, so it starts where the last one ended;
            // the final end is 20 from the centre, inside the roll's 22.
            doc.El("path", "d", $"M{x} {y} m-4 0 a4 4 0 1 1 8 0 a8 8 0 1 1 -16 0 a12 12 0 1 1 24 0 a16 16 0 1 1 -32 0", "fill", "none",
                "stroke", c.Deep(), "stroke-width", 2, "opacity", 0.55, "stroke-linecap", "round");
            doc.El("path", "d", $"M{x - 14} {y - 12} Q{x - 6} {y - 19} {x + 4} {y - 19}", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
                "stroke-linecap", "round", "opacity", 0.8);
        }

        // A small brush and comb on the lower shelf.
        doc.El("rect", "x", 320, "y", 688, "width", 60, "height", 12, "rx", 6, "fill", Rgb.Hex("#C3A6F6"), "stroke", Rgb.Hex("#C3A6F6").Deep(), "stroke-width", 2.2);
        // One path draws the comb's back and its teeth, which end at y 700, the top of the lower
        // shelf.
        doc.El("path", "d", "M398 700 L398 684 L462 684 L462 700 M406 690 L406 700 M414 690 L414 700 M422 690 L422 700 M430 690 L430 700 M438 690 L438 700 M446 690 L446 700 M454 690 L454 700",
            "fill", "none", "stroke", Rgb.Hex("#FF9CC2").Deep(), "stroke-width", 2.6, "stroke-linecap", "round", "stroke-linejoin", "round");
    }

    /// <summary>
    /// The leaves are drawn before the pot, because they all grow from one point, (1110, 662), that
    /// the pot and its rim must hide.
    /// </summary>
    private static void Plant(SvgDocument doc)
    {
        var leaf = Rgb.Hex("#6FD39A");
        var pot = Rgb.Hex("#FFB1C9");
        doc.Linear("leaf", new Pt(0, 440), new Pt(0, 660), (0, leaf.Mix(Rgb.White, 0.3), 1), (1, leaf.Shade(-0.08), 1));
        doc.El("ellipse", "cx", 1110, "cy", 760, "rx", 70, "ry", 11, "fill", Rgb.Hex("#D99AB8"), "opacity", 0.22);
        // Pairs of lean in degrees and leaf length. Negative angles lean left. The two short
        // leaves come last so that they lie in front of the long ones.
        var leaves = new[] { (-54.0, 140.0), (-32.0, 180.0), (-10.0, 205.0), (12.0, 195.0), (34.0, 172.0), (54.0, 132.0), (-44.0, 100.0), (46.0, 96.0) };
        foreach (var (angle, length) in leaves)
        {
            // The leaf is drawn upright and the group turns it about its root. The group must be
            // closed before the next leaf, or the rotations would add up.
            doc.Open($"rotate({Num.F(angle)} 1110 662)");
            var tip = 662 - length;
            // Two mirrored curves from the root to the tip and back, with control points that
            // scale with the length: 140 puts the tip at y 522 and the lower control points at
            // 599.
            doc.El("path", "d", $"M1110 662 C1084 {Num.F(662 - (length * 0.45))} 1092 {Num.F(tip + 20)} 1110 {Num.F(tip)} " +
                $"C1128 {Num.F(tip + 20)} 1136 {Num.F(662 - (length * 0.45))} 1110 662 Z",
                "fill", "url(#leaf)", "stroke", leaf.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
            doc.El("path", "d", $"M1110 652 L1110 {Num.F(tip + 14)}", "stroke", leaf.Deep(), "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.6);
            doc.Close();
        }

        doc.El("path", "d", "M1062 660 L1158 660 L1146 752 Q1144 760 1136 760 L1084 760 Q1076 760 1074 752 Z", "fill", pot, "stroke", pot.Deep(),
            "stroke-width", 3, "stroke-linejoin", "round");
        doc.El("rect", "x", 1054, "y", 648, "width", 112, "height", 22, "rx", 8, "fill", pot.Shade(-0.03), "stroke", pot.Deep(), "stroke-width", 3);
        doc.El("path", "d", "M1110 702 C1102 694 1090 704 1110 718 C1130 704 1118 694 1110 702 Z", "fill", "#FFFFFF", "opacity", 0.85);
        doc.El("path", "d", "M1078 680 L1084 744", "stroke", "#FFFFFF", "stroke-width", 4, "stroke-linecap", "round", "opacity", 0.5);
    }

    private static void Seat(SvgDocument doc)
    {
        // A plump tufted pouf on a round rug; its top is at world y −3.2, where the kitty sits.
        const double Cx = 760;
        // World y -3.2 becomes 480 + 320 = 800. The rest of the pouf is measured from this value,
        // but the rug and its shadow have fixed positions and do not follow it.
        const double Top = 800;
        var cushion = Rgb.Hex("#C9B2F7");
        var rug = Rgb.Hex("#FFC4D8");
        doc.Linear("pouf", new Pt(0, Top), new Pt(0, Top + 96), (0, cushion.Mix(Rgb.White, 0.25), 1), (1, cushion.Shade(-0.07), 1));
        // Short dashes with round caps on a 6-wide line come out as a row of beads around the rug.
        // With its outline the rug ends at y 959, one unit inside the canvas.
        doc.El("ellipse", "cx", Cx, "cy", 912, "rx", 360, "ry", 44, "fill", rug, "stroke", "#FFFFFF", "stroke-width", 6, "stroke-dasharray", "2 14",
            "stroke-linecap", "round");
        doc.El("ellipse", "cx", Cx, "cy", 912, "rx", 320, "ry", 34, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "opacity", 0.7);
        doc.El("ellipse", "cx", Cx, "cy", 906, "rx", 230, "ry", 20, "fill", Rgb.Hex("#B98CB6"), "opacity", 0.28);
        // The feet start at Top + 80, above the cushion's lower edge, and are drawn before the
        // cushion, so their upper ends are hidden behind it.
        foreach (var x in new[] { Cx - 140, Cx + 140 })
        {
            doc.El("path", "d", $"M{x - 10} {Top + 80} L{x + 10} {Top + 80} L{x + 6} {Top + 108} Q{x} {Top + 114} {x - 6} {Top + 108} Z", "fill", Gold,
                "stroke", Gold.Deep(), "stroke-width", 2.6, "stroke-linejoin", "round");
        }

        // The side of the cushion. Its path closes with a straight line across the top, which the
        // seat ellipse below, of the same half width of 222, later covers.
        doc.El("path", "d", $"M{Cx - 222} {Top} C{Cx - 244} {Top + 30} {Cx - 238} {Top + 70} {Cx - 196} {Top + 84} " +
            $"C{Cx - 120} {Top + 102} {Cx + 120} {Top + 102} {Cx + 196} {Top + 84} C{Cx + 238} {Top + 70} {Cx + 244} {Top + 30} {Cx + 222} {Top} Z",
            "fill", "url(#pouf)", "stroke", cushion.Deep(), "stroke-width", 3.4, "stroke-linejoin", "round");

        // Tufting: buttons on the side with soft creases fanning from them.
        foreach (var x in new[] { Cx - 150, Cx - 52, Cx + 52, Cx + 150 })
        {
            // The inner two buttons sit 6 lower than the outer ones (860 against 854), following
            // the bulge of the cushion's front.
            var y = Top + 54 + (Math.Abs(x - Cx) < 100 ? 6 : 0);
            doc.El("path", "d", $"M{x - 18} {y - 14} L{x} {y} L{x + 18} {y - 14} M{x - 16} {y + 16} L{x} {y} L{x + 16} {y + 16}", "fill", "none",
                "stroke", cushion.Shade(-0.1), "stroke-width", 2.4, "stroke-linecap", "round", "opacity", 0.6);
            doc.El("circle", "cx", x, "cy", y, "r", 6, "fill", cushion.Shade(-0.12), "stroke", cushion.Deep(), "stroke-width", 1.6);
        }

        // Must come after the side, whose straight upper edge it hides. Its front reaches Top +
        // 36, just short of the highest creases at Top + 40, so the tufting stays visible.
        doc.El("ellipse", "cx", Cx, "cy", Top, "rx", 222, "ry", 36, "fill", cushion.Mix(Rgb.White, 0.45), "stroke", cushion.Deep(), "stroke-width", 3.4);
        doc.El("ellipse", "cx", Cx, "cy", Top, "rx", 204, "ry", 28, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.6, "stroke-dasharray", "8 8",
            "opacity", 0.85);
        doc.El("path", "d", $"M{Cx - 206} {Top + 40} Q{Cx - 150} {Top + 70} {Cx - 70} {Top + 78}", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 4,
            "stroke-linecap", "round", "opacity", 0.55);
    }
}
