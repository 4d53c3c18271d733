/*
 * Paints the menu backdrop as one 2200 x 1040 SVG and returns its text. Background creates the
 * document and passes it to one method per layer; each appends shapes, and a later shape covers an
 * earlier one, so the order of calls is the depth order. Stage hands its side curtains to Drape,
 * and Salon hands its parts to Awning, Window and Door. The one shared field holds the card x
 * positions, which keep beams, lamps and floor pools in line. Shapes are placed in picture pixels
 * with y growing downwards, and a gradient is made on the document first so that its result can
 * serve as a fill.
 */
using SkiaSharp;

/// <summary>The main menu: one wide scene, the salon on the left and the kitty stage on the right.</summary>
static class Menu
{
    // The four kitty cards stand at these picture x positions (world 4.6, 6.65, 8.7, 10.75).
    private static readonly double[] s_cardX = [X(4.6), X(6.65), X(8.7), X(10.75)];

    // World (wx, wy) to picture coordinates: the picture's centre sits at world (3.2, 0).
    private static double X(double wx) => (wx + 7.8) * 100;

    /// <summary>
    /// Flips the axis, since world y grows upwards and picture y downwards: world 0 gives 520, half
    /// the picture height, and world 5.2 gives 0, the top edge.
    /// </summary>
    private static double Y(double wy) => (5.2 - wy) * 100;

    /// <summary>
    /// Runs from back to front. Salon follows Stage because its roof reaches x 1142 and must
    /// overlap the pillar, which spans 1096 to 1148. Ground comes last, and its opaque fill hides
    /// the lower ends of hills, lamp post, pillar and stage front from about y 776 down. Clipping
    /// matters because some shapes run past the view, such as paving stones that begin at x -40.
    /// </summary>
    public static string Background()
    {
        var svg = new SvgDocument(2200, 1040) { ClipToView = true };
        Sky(svg);
        Hills(svg);
        LeftGarden(svg);
        Stage(svg);
        Salon(svg);
        Ground(svg);
        return svg.ToString();
    }

    private static void Sky(SvgDocument svg)
    {
        var sky = svg.Linear(0, 0, 0, 1, "0 #B4D2FF", "0.4 #DCD4FF", "0.68 #FFD9EC", "1 #FFE6DA");
        svg.Add(Parts.Rect(0, 0, 2200, 1040, 0, sky));
        // The gradient and the circle below share centre and radius, and the last stop has opacity
        // 0, so the glow fades out exactly at the circle's rim. Change both together or a visible
        // edge appears.
        var glow = svg.RadialAt(230, 170, 260, "0 #FFFBE6 0.95", "0.35 #FFF3C4 0.5", "1 #FFF3C4 0");
        svg.Add(Parts.Circle(230, 170, 260, glow));
        svg.Add(Parts.Circle(230, 170, 62, "#FFF6CF"));
        svg.Add(Parts.Circle(230, 170, 50, "#FFEFA8"));
        Parts.Cloud(svg, 110, 330, 260, 110, 0.95);
        Parts.Cloud(svg, 430, 140, 200, 80, 0.8);
        Parts.Cloud(svg, 1240, 120, 240, 90, 0.85);
        Parts.Cloud(svg, 1560, 330, 300, 110, 0.6);
        Parts.Cloud(svg, 2030, 210, 240, 95, 0.7);
        // The decimals in the first tuple make the array's element type a tuple of doubles, to
        // which the whole-number tuples convert.
        foreach (var (x, y, r) in new[] { (60.0, 90.0, 9.0), (380, 270, 7), (1180, 260, 8), (1330, 60, 10), (1700, 110, 7), (2140, 60, 9), (560, 60, 8), (40, 520, 6) })
        {
            svg.Add(Parts.Glint(x, y, r, 0.85));
        }
    }

    private static void Hills(SvgDocument svg)
    {
        var far = svg.Linear(0, 0, 0, 1, "0 #D7C7F7", "1 #EBDDFB");
        // Each T mirrors the previous control point about the last end point: control (180, 540)
        // and end (380, 600) give (580, 660) next. Moving the first control point therefore
        // reshapes the whole ridge. The flat base at 800 ends up behind the ground.
        svg.Add(Parts.Path("M0 640Q180 540 380 600T760 590T1160 600T1600 560T2200 600V800H0Z", far));
        var near = svg.Linear(0, 0, 0, 1, "0 #BDEBCF", "1 #D8F4E2");
        svg.Add(Parts.Path("M0 700Q150 630 320 680T700 690T1100 680T1500 660T2200 690V820H0Z", near));
    }

    private static void LeftGarden(SvgDocument svg)
    {
        Parts.Tree(svg, 90, 780, 250, "#A8E6C4", "#5FB88E", "#DDF8E8", "#FFB7D5");
        Parts.Tree(svg, 300, 770, 200, "#B7E9C9", "#66BD93", "#E4FAEC", "#FFFFFF");
        // A lamp post with a heart-shaped lantern.
        svg.Add(Parts.Rect(392, 470, 14, 310, 7, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        // The lamp's pieces are centred on x 399, so move them together. The roof is added after
        // the lantern glass because the two overlap between y 395 and 398.
        svg.Add(Parts.Rect(378, 762, 42, 20, 8, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Path("M372 472H426L418 440H380Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(376, 395, 46, 50, 14, "#FFF4C2", Parts.Outline("#8E62A3", 4)));
        svg.Add(Parts.Path(G.Heart(399, 420, 22), "#FF9CC6"));
        svg.Add(Parts.Path("M370 398Q399 366 428 398Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Circle(399, 372, 7, "#9E73B3"));
        Parts.Bush(svg, 190, 790, 230, "#9EDDB9", "#5DB088", "#FFFFFF");
        Parts.Bush(svg, 20, 800, 160, "#A9E3C2", "#5DB088", "#FFB7D5");
    }

    private static void Stage(SvgDocument svg)
    {
        // Curtain backdrop: soft folds of rose-lilac velvet.
        svg.Add(Parts.Rect(1120, 40, 1080, 600, 0, "#D78CC4"));
        // The 1080 pixel width divided by 72 gives exactly 15 folds. Each fold starts and ends in
        // the same colour, so neighbours join without a seam; another step would leave the last
        // fold cut off or overhanging.
        for (var x = 1120.0; x < 2200; x += 72)
        {
            var fold = svg.Linear(0, 0, 1, 0, "0 #C77BB7", "0.45 #F0A9DA", "0.6 #F5B6E0", "1 #C77BB7");
            svg.Add(Parts.Rect(x, 40, 72, 600, 0, fold));
        }

        var floorShade = svg.Linear(0, 0, 0, 1, "0 #7A3A82 0", "1 #7A3A82 0.28");
        svg.Add(Parts.Rect(1120, 380, 1080, 200, 0, floorShade));

        // Spotlight beams from the lamps on the truss down onto the stage floor.
        foreach (var x in s_cardX)
        {
            // A beam widens from 44 pixels at the lamp to 232 at its foot. Cards stand 205 apart,
            // so neighbouring beams overlap by 27 pixels at the bottom, where the translucent
            // fills add up.
            var beam = svg.Linear(0, 0, 0, 1, "0 #FFF8D2 0.55", "1 #FFF8D2 0.18");
            svg.Add(Parts.Path($"M{x - 22} 212L{x + 22} 212L{x + 116} 616L{x - 116} 616Z", beam));
        }

        // Side drapes tied back with golden cords.
        Drape(svg, 1120, 1215, 1);
        Drape(svg, 2200, 2105, -1);

        // Valance with scallops, fringe and a truss of lamps.
        var valance = svg.Linear(0, 0, 0, 1, "0 #FFA9D2", "1 #FF8CC3");
        // The circles are centred on the band's lower edge at y 130, so their lower halves hang
        // out as scallops down to y 180.
        var scallops = new List<SKPath> { G.Rect(1100, 20, 1100, 110) };
        // The inclusive bound adds a twelfth circle centred at x 2250, outside the band; the
        // intersection below cuts it away.
        for (var x = 1100.0; x <= 2200; x += 100)
        {
            scallops.Add(G.Circle(x + 50, 130, 50));
        }

        var val = G.Intersect(G.Union([.. scallops]), G.Rect(1100, 0, 1100, 200));
        svg.Add(Parts.Path(G.Moved(val, 0, 8), "#7A3A82", "opacity=\"0.2\""));
        svg.Add(Parts.Path(val, valance, Parts.Outline("#D9679F", 5)));
        // Eleven cords, one per scallop. A quadratic curve passes halfway to its control point, so
        // with ends at 130 and control at 196 the lowest point is y 163, still above the scallop's
        // bottom at 180. The beads sit on the joints between scallops.
        for (var x = 1100.0; x < 2200; x += 100)
        {
            svg.Add(Parts.Line($"M{x + 12} 130Q{x + 50} 196 {x + 88} 130", "#FFD36B", 6));
            svg.Add(Parts.Circle(x + 100, 134, 9, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        }

        svg.Add(Parts.Rect(1100, 20, 1100, 26, 0, "#FFD36B", Parts.Outline("#E7A93D", 4)));
        // Lamps come after the valance so that their rods show in front of it. The lens at y 212
        // meets the narrow top of the beam drawn earlier.
        foreach (var x in s_cardX)
        {
            svg.Add(Parts.Rect(x - 5, 140, 10, 40, 4, "#6E3F86"));
            svg.Add(Parts.Path($"M{x - 24} 178Q{x} 166 {x + 24} 178L{x + 30} 212H{x - 30}Z", "#8F5BA6", Parts.Outline("#6E3F86", 4)));
            svg.Add(Parts.Ellipse(x, 212, 28, 8, "#FFF7C9", Parts.Outline("#E7A93D", 2)));
            svg.Add(Parts.Ellipse(x - 10, 184, 6, 4, "#FFFFFF", "opacity=\"0.4\""));
        }

        // Stage floor and front.
        var floor = svg.Linear(0, 0, 0, 1, "0 #F7C8DF", "1 #FBDCEA");
        // The opaque floor goes over the lower ends of folds, drapes and beams, so it must follow
        // them and precede the light pools.
        svg.Add(Parts.Path("M1136 560H2200V682H1112Z", floor, Parts.Outline("#E29BBF", 4)));
        for (var y = 588.0; y < 682; y += 30)
        {
            svg.Add(Parts.Line($"M1128 {y}H2200", "#EDB2CF", 2));
        }

        // Pools are 122 pixels wide to each side while cards are 205 apart, so neighbours overlap
        // by 39 pixels. The fade to opacity 0 keeps that overlap soft.
        foreach (var x in s_cardX)
        {
            var pool = svg.Radial(0.5, 0.5, 0.5, "0 #FFFBE3 0.95", "0.6 #FFF2B5 0.6", "1 #FFF2B5 0");
            svg.Add(Parts.Ellipse(x, 614, 122, 32, pool));
            svg.Add(Parts.Ellipse(x, 614, 90, 21, "none", Parts.Outline("#FFFFFF", 3) + " opacity=\"0.7\""));
        }

        var front = svg.Linear(0, 0, 0, 1, "0 #E98CBE", "1 #D874AB");
        // Runs on to x 2214, past the view, so the outline at its right end is not seen.
        svg.Add(Parts.Rect(1104, 680, 1110, 100, 0, front, Parts.Outline("#B9568E", 4)));
        svg.Add(Parts.Rect(1104, 680, 1110, 14, 0, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        for (var x = 1150.0; x < 2200; x += 70)
        {
            svg.Add(Parts.Circle(x, 716, 10, "#FFF4C4", Parts.Outline("#E7A93D", 3)));
            svg.Add(Parts.Circle(x - 3, 713, 3.5, "#FFFFFF"));
        }

        // Step and curve width are both 60, so each garland starts where the last one ended. The
        // final one starts at 2184 and runs out of the view.
        for (var x = 1104.0; x < 2200; x += 60)
        {
            svg.Add(Parts.Path($"M{x} 740Q{x + 30} 770 {x + 60} 740", "none", Parts.Outline("#FFFFFF", 4) + " opacity=\"0.6\""));
        }

        // The proscenium pillar between the salon and the stage.
        var pillar = svg.Linear(0, 0, 1, 0, "0 #C8A6F2", "0.5 #E4D2FF", "1 #B892EA");
        // Drawn last in this layer because it hides the left ends of the valance, floor and stage
        // front, which start between x 1100 and 1112.
        svg.Add(Parts.Rect(1096, 10, 52, 780, 16, pillar, Parts.Outline("#8F69C7", 4)));
        for (var y = 80.0; y < 760; y += 90)
        {
            Parts.Twinkle(svg, 1122, y, 11);
        }
    }

    /// <summary>
    /// Draws either side from one set of formulas. The outer side is edge, the opening side is
    /// inner, and dir must be the sign of inner minus edge, or the curves bend the wrong way. For
    /// 1120, 1215 and 1 the tie gathers the cloth to x 1162.75; for 2200, 2105 and -1 it gathers to
    /// 2157.25, the mirror image.
    /// </summary>
    private static void Drape(SvgDocument svg, double edge, double inner, int dir)
    {
        // A curtain gathered at a tie, flaring out again to the floor.
        var e = edge;
        var i = inner;
        var tieY = 430.0;
        var mid = e + (i - e) * 0.45;
        var d = $"M{e} 40L{i} 40Q{i - dir * 10} 300 {mid} {tieY}Q{i + dir * 20} 540 {i + dir * 8} 650L{e} 650Z";
        // The gradient runs left to right on both sides, so the stops are swapped to keep the
        // darker colour at the outer edge.
        var cloth = svg.Linear(0, 0, 1, 0, dir > 0 ? "0 #D1589E" : "0 #F08CC3", dir > 0 ? "1 #F08CC3" : "1 #D1589E");
        svg.Add(Parts.Path(d, cloth, Parts.Outline("#B9488A", 4)));
        for (var k = 1; k <= 2; k++)
        {
            // Creases start at one and two thirds of the gathered width and end at 0.9 of that
            // offset, so they draw together towards the tie. On the left the first goes from x
            // 1134.25 to about 1132.8.
            var fx = e + (mid - e) * k / 3.0;
            svg.Add(Parts.Line($"M{fx} 60Q{fx + dir * 8} 260 {e + (mid - e) * k / 3.0 * 0.9} {tieY}", "#B9488A", 3, "opacity=\"0.45\""));
        }

        // A rectangle needs its left side whichever way the drape faces, hence Min and Abs. The
        // extra 22 is 14 past the gather plus 4 at each end: the left band covers 1116 to 1180.75,
        // the right one 2139.25 to 2204.
        svg.Add(Parts.Rect(Math.Min(e, mid + dir * 14) - 4, tieY - 12, Math.Abs(mid - e) + 22, 22, 11, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        svg.Add(Parts.Circle(mid + dir * 10, tieY + 22, 10, "#FFD36B", Parts.Outline("#E7A93D", 3)));
        svg.Add(Parts.Line($"M{mid + dir * 10} {tieY + 30}V{tieY + 62}", "#FFD36B", 8));
    }

    private static void Salon(SvgDocument svg)
    {
        // A colour, not the helper of the same name: a bare Outline below means this constant,
        // while Parts.Outline is the method that takes it. The building is laid out symmetrically
        // around x 780.
        const string Outline = "#D98CB0";
        // Soft shadow on the ground.
        svg.Add(Parts.Ellipse(780, 782, 380, 22, "#B9789E", "opacity=\"0.25\""));

        // Cat-eared roof: ears first so the roof covers their bases.
        foreach (var side in new[] { -1, 1 })
        {
            // Gives ear centres 525 and 1035. Subtracting side * 6 moves each tip towards the
            // middle, to x 531 and 1029.
            var cx = 780 + side * 255;
            var ear = G.Grow(G.Poly((cx - 70, 230), (cx - side * 6, 92), (cx + 70, 230)), 16);
            svg.Add(Parts.Path(ear, "#FF9FCB", Parts.Outline("#D9679F", 5)));
            var inner = G.Grow(G.Poly((cx - 36, 214), (cx - side * 6, 128), (cx + 36, 214)), 8);
            svg.Add(Parts.Path(inner, "#FFD0E5"));
        }

        var wall = svg.Linear(0, 0, 0, 1, "0 #FFF7F2", "1 #FFEAF0");
        svg.Add(Parts.Rect(452, 250, 656, 530, 26, wall, Parts.Outline(Outline, 5)));
        // Pastel wallpaper stripes.
        for (var x = 482.0; x < 1100; x += 56)
        {
            svg.Add(Parts.Rect(x, 300, 22, 470, 0, "#FFE1EC", "opacity=\"0.7\""));
        }

        var roof = svg.Linear(0, 0, 0, 1, "0 #FFB2D6", "1 #FF8FC2");
        svg.Add(Parts.Path("M418 300Q418 182 560 176H1000Q1142 182 1142 300Z", roof, Parts.Outline("#D9679F", 5)));
        var trim = new List<SKPath> { G.Rect(418, 286, 724, 20) };
        // The step is 724 / 15 rounded up, so x passes 1142 after 15 circles. Rounded down to
        // 48.26, x would be 1141.9 after 15 steps and a sixteenth circle would stick out on the
        // right.
        for (var x = 418.0; x < 1142; x += 48.27)
        {
            trim.Add(G.Circle(x + 24.13, 306, 24.13));
        }

        svg.Add(Parts.Path(G.Union([.. trim]), "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Ellipse(600, 206, 90, 14, "#FFFFFF", "opacity=\"0.35\""));

        // Sign plaque with a paw.
        svg.Add(Parts.Rect(660, 196, 240, 82, 36, "#D9C2FF", Parts.Outline("#9F7FDB", 5)));
        svg.Add(Parts.Rect(672, 206, 216, 62, 28, "none", Parts.Outline("#FFFFFF", 3)));
        svg.Add(Parts.Path(G.Paw(780, 240, 52), "#FFFFFF"));
        Parts.Twinkle(svg, 700, 236, 10);
        Parts.Twinkle(svg, 860, 236, 10);

        // The awning's shadow reaches down to about y 493 and the door frame begins at 476, so the
        // door has to come later to stand in front.
        Awning(svg);
        Window(svg, 480, 512, false);
        Window(svg, 870, 512, true);
        Door(svg);

        // Wall lamps beside the door.
        foreach (var x in new[] { 696.0, 864.0 })
        {
            svg.Add(Parts.Rect(x - 5, 520, 10, 24, 4, "#B78BC9"));
            svg.Add(Parts.Circle(x, 552, 14, "#FFF1B3", Parts.Outline("#E7A93D", 3)));
            svg.Add(Parts.Circle(x, 552, 28, "#FFF1B3", "opacity=\"0.3\""));
        }

        // Steps.
        svg.Add(Parts.Rect(688, 766, 184, 18, 9, "#F4D3E2", Parts.Outline(Outline, 4)));
        svg.Add(Parts.Rect(670, 780, 220, 18, 9, "#EFC7DA", Parts.Outline(Outline, 4)));

        // Round shrubs at the building's corners.
        Parts.Bush(svg, 470, 792, 120, "#9EDDB9", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 1088, 792, 120, "#A9E3C2", "#5DB088", "#FFFFFF");
    }

    private static void Awning(SvgDocument svg)
    {
        var shape = new List<SKPath> { G.Poly((470, 392), (1090, 392), (1128, 456), (432, 456)) };
        const int n = 14;
        // The cast keeps the fraction: 696 / 14 is about 49.71, while integer division would give
        // 49 and leave the scallops 10 pixels short of the right edge.
        var w = (1128 - 432) / (double)n;
        for (var i = 0; i < n; i++)
        {
            shape.Add(G.Circle(432 + w * (i + 0.5), 456, w / 2));
        }

        var awning = G.Union([.. shape]);
        svg.Add(Parts.Path(G.Moved(awning, 0, 12), "#B9789E", "opacity=\"0.22\""));
        svg.Add(Parts.Path(awning, "#FFFFFF"));
        for (var i = 0; i < n; i += 2)
        {
            // Stripes taper because the top is 620 wide and the bottom 696: stripe 0 spans 470 to
            // 514.3 above and 432 to 481.7 below. They reach from y 380 to 520, beyond the awning
            // at both ends, and the intersection trims them to its scalloped shape.
            var top0 = 470 + (1090 - 470) * i / (double)n;
            var top1 = 470 + (1090 - 470) * (i + 1) / (double)n;
            var stripe = G.Poly((top0, 380), (top1, 380), (432 + w * (i + 1), 520), (432 + w * i, 520));
            svg.Add(Parts.Path(G.Intersect(awning, stripe), "#FF8FC3"));
        }

        // The outline is added again without a fill because the stripes would otherwise cover its
        // inner half.
        svg.Add(Parts.Path(awning, "none", Parts.Outline("#D9679F", 5)));
        svg.Add(Parts.Rect(462, 384, 636, 16, 8, "#FF8FC3", Parts.Outline("#D9679F", 4)));
    }

    /// <summary>
    /// Here x and y mark the glass's top left corner; the frame extends 8 pixels beyond it and the
    /// flower box 14 to each side. The flag does not flip anything: it selects the display with a
    /// mirror instead of the cushion.
    /// </summary>
    private static void Window(SvgDocument svg, double x, double y, bool mirror)
    {
        const double w = 210;
        const double h = 180;
        svg.Add(Parts.Rect(x - 8, y - 8, w + 16, h + 16, 28, "#FFFFFF", Parts.Outline("#D98CB0", 5)));
        var glass = svg.Linear(0, 0, 0, 1, "0 #D8EEFF", "1 #F2E6FF");
        svg.Add(Parts.Rect(x, y, w, h, 22, glass));
        // A little display inside: a cushion with a bow, or a mirror with bottles.
        if (mirror)
        {
            svg.Add(Parts.Ellipse(x + 70, y + 92, 40, 52, "#FFFFFF", Parts.Outline("#C9A6F0", 6)));
            svg.Add(Parts.Ellipse(x + 70, y + 92, 30, 42, "#E4F3FF"));
            svg.Add(Parts.Rect(x + 26, y + 148, 158, 12, 6, "#E9C7A8", Parts.Outline("#C99E7E", 3)));
            svg.Add(Parts.Rect(x + 130, y + 104, 20, 44, 6, "#FFB0D3", Parts.Outline("#E07FAE", 3)));
            svg.Add(Parts.Rect(x + 135, y + 92, 10, 14, 3, "#C9A6F0"));
            svg.Add(Parts.Rect(x + 158, y + 118, 18, 30, 6, "#A8E6C9", Parts.Outline("#5DB088", 3)));
            svg.Add(Parts.Circle(x + 167, y + 112, 7, "#FFD36B"));
        }
        else
        {
            svg.Add(Parts.Ellipse(x + 105, y + 148, 78, 22, "#C9A6F0", Parts.Outline("#9F7FDB", 4)));
            svg.Add(Parts.Ellipse(x + 105, y + 140, 62, 14, "#E4D6FF"));
            svg.Add(Parts.Path(G.Heart(x + 105, y + 96, 48), "#FF9FCB", Parts.Outline("#D9679F", 4)));
            svg.Add(Parts.Ellipse(x + 92, y + 84, 8, 5, "#FFFFFF", "opacity=\"0.6\""));
        }

        svg.Add(Parts.Path($"M{x + 30} {y + h - 10}L{x + 90} {y + 10}H{x + 112}L{x + 52} {y + h - 10}Z", "#FFFFFF", "opacity=\"0.35\""));
        // Tied-back curtains.
        foreach (var left in new[] { true, false })
        {
            // Start at the glass's own side and let s point inwards, so one path serves both
            // curtains. With x 480 the left one reaches 542 at the top and 494 at the tie, the
            // right one 628 and 676.
            var ex = left ? x : x + w;
            var s = left ? 1 : -1;
            svg.Add(Parts.Path($"M{ex} {y}H{ex + s * 62}Q{ex + s * 30} {y + 60} {ex + s * 14} {y + 100}Q{ex + s * 30} {y + 140} {ex + s * 24} {y + h}H{ex}Z", "#FFC2DD", Parts.Outline("#E48DB8", 3)));
            svg.Add(Parts.Circle(ex + s * 16, y + 100, 8, "#FF8FC3"));
        }

        // Flower box.
        svg.Add(Parts.Rect(x - 14, y + h + 6, w + 28, 30, 12, "#C9A6F0", Parts.Outline("#9F7FDB", 4)));
        // Offsets run from 10 to 200 across the 210 wide glass, leaving 10 pixels at either end.
        for (var i = 0; i < 6; i++)
        {
            Parts.Blossom(svg, x + 10 + i * 38, y + h + 2, 12, i % 2 == 0 ? "#FFB7D5" : "#FFFFFF");
        }
    }

    private static void Door(SvgDocument svg)
    {
        const double x = 708;
        const double w = 144;
        var door = svg.Linear(0, 0, 0, 1, "0 #D6B8FA", "1 #B894EE");
        // The arc's radius is half its chord, which makes a true half circle: 84 over 168 for the
        // frame, 72 over 144 for the door. Both take the radius from w, so a new width keeps the
        // shape round.
        svg.Add(Parts.Path($"M{x - 12} 772V560A{w / 2 + 12} {w / 2 + 12} 0 0 1 {x + w + 12} 560V772Z", "#FFFFFF", Parts.Outline("#D98CB0", 5)));
        svg.Add(Parts.Path($"M{x} 772V560A{w / 2} {w / 2} 0 0 1 {x + w} 560V772Z", door, Parts.Outline("#8F69C7", 4)));
        svg.Add(Parts.Circle(x + w / 2, 568, 34, "#EAF4FF", Parts.Outline("#8F69C7", 4)));
        svg.Add(Parts.Path(G.Heart(x + w / 2, 570, 30), "#FF9FCB"));
        svg.Add(Parts.Rect(x + 20, 624, w - 40, 120, 16, "none", Parts.Outline("#A27FDD", 4)));
        svg.Add(Parts.Circle(x + w - 24, 690, 8, "#FFD36B", Parts.Outline("#E7A93D", 3)));
    }

    private static void Ground(SvgDocument svg)
    {
        var ground = svg.Linear(0, 0, 0, 1, "0 #F6DCE6", "1 #EFD0E0");
        svg.Add(Parts.Rect(0, 778, 2200, 262, 0, ground));
        svg.Add(Parts.Rect(0, 776, 2200, 10, 5, "#E9B9CF"));
        // Rows of rounded paving stones, offset every other row.
        var row = 0;
        // Six rows start at y 800 to 1030. Stones grow by 3 in height and 14 in width per row, as
        // if coming nearer, while the row step stays 46, so the gap shrinks from 12 pixels to 0 by
        // the fifth row.
        for (var y = 800.0; y < 1040; y += 46, row++)
        {
            var h = 34 + row * 3;
            var w = 110 + row * 14;
            // Odd rows start half a stone further left, so joints do not line up: the second row
            // has w 124 and starts at -102. Starting outside the view leaves no bare strip at the
            // left edge.
            for (var x = row % 2 == 0 ? -40.0 : -40 - w / 2; x < 2200; x += w + 10)
            {
                svg.Add(Parts.Rect(x, y, w, h, h / 2.4, "#FBE8EF", "opacity=\"0.85\""));
            }
        }

        // Grass verges with flowers at the far left and under the stage corners.
        svg.Add(Parts.Path("M0 800Q120 784 260 800T440 806V830H0Z", "#B6E8CB"));
        Parts.Bush(svg, 1040, 1040, 220, "#A9E3C2", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 520, 1050, 200, "#9EDDB9", "#5DB088", "#FFFFFF");
        Parts.Bush(svg, 60, 1040, 240, "#A9E3C2", "#5DB088", "#C9A6F0");
        Parts.Bush(svg, 1500, 1050, 230, "#9EDDB9", "#5DB088", "#FFB7D5");
        Parts.Bush(svg, 2120, 1040, 240, "#A9E3C2", "#5DB088", "#FFFFFF");
        foreach (var (x, y) in new[] { (300.0, 960.0), (760, 1000), (1280, 980), (1800, 960), (1960, 1010) })
        {
            svg.Add(Parts.Path(G.Paw(x, y, 40, -15), "#FFFFFF", "opacity=\"0.5\""));
        }
    }
}
