/*
 * Builds six scenes (garden, beach, bedroom, park, party and night) as SVG text for 1500 x 960
 * backdrops. Each public method creates its own document, adds shapes from the farthest to the
 * nearest and returns the finished text, so a later shape covers an earlier one and moving a call
 * changes what is hidden. The private helpers draw one prop each into the document they are given,
 * at a position the scene chooses; Tower alone returns a path for its caller to merge. The class
 * holds no fields, so scenes share nothing and can be built in any order. At 100 pixels to a world
 * unit, with the centre at y = 480, y = 600 gives (480 - 600) / 100 = -1.2.
 */
using SkiaSharp;

/// <summary>
/// Photo backdrops (15 x 9.6 world units, centred on the kitty's stage). The kitty stands in the
/// middle-lower area, so every scene keeps a floor or ground from about y = 600 (world -1.2) down.
/// </summary>
static class Backdrops
{
    /// <summary>
    /// Works from the sky forward: hills, trees, fence, lawn, then flowers. The lawn must follow
    /// the hills and the fence, because it hides the hills' flat bottoms and the feet of the
    /// pickets.
    /// </summary>
    public static string Garden()
    {
        // Several shapes run over the edges, such as the front flowers rooted at y = 975 in a view
        // 960 high, which is why ClipToView is on.
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #A4D4FF", "0.55 #D6EDFF", "0.75 #FFF4D8");
        // Parts.Rect, Path, Circle and the like give back something to pass to Add, while the
        // Parts calls that take svg, such as Cloud and Tree, are called on their own. Keep that
        // difference in mind when adding shapes.
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        Sun(svg, 1290, 140, 70);
        Parts.Cloud(svg, 250, 210, 300, 100, 0.95);
        Parts.Cloud(svg, 790, 150, 240, 86, 0.85);
        Parts.Cloud(svg, 1090, 300, 190, 70, 0.7);
        // Each T continues the curve with the previous control point mirrored, so moving the first
        // control point bends every later wave as well. Both hills close at y = 640, and the lawn
        // hides them from 606 down.
        svg.Add(Parts.Path("M0 470Q220 380 470 440T960 420T1500 430V640H0Z", svg.Linear(0, 0, 0, 1, "0 #C5ECC2", "1 #DDF5D6")));
        svg.Add(Parts.Path("M0 520Q300 450 620 500T1180 480T1500 500V640H0Z", svg.Linear(0, 0, 0, 1, "0 #AEE3A9", "1 #C9EFC2")));
        Parts.Tree(svg, 110, 560, 260, "#A8E6B4", "#5FB574", "#DDF8E2", "#FFB7D5");
        Parts.Tree(svg, 1400, 560, 280, "#A8E6B4", "#5FB574", "#DDF8E2", "#FFFFFF");
        Parts.Tree(svg, 1150, 530, 170, "#B7EBC0", "#66BD7E", "#E4FAEA");
        // The pickets reach down to 620 but the lawn starts at 606, so the lowest 14 pixels
        // disappear into the grass.
        Fence(svg, 476, 620);
        var lawn = svg.Linear(0, 0, 0, 1, "0 #A9E49C", "1 #84CF79");
        svg.Add(Parts.Rect(0, 606, 1500, 354, 0, lawn));
        svg.Add(Parts.Path("M0 606Q375 592 750 606T1500 606V622H0Z", "#9AD98D"));
        // Gives four pale mowing bands that start at y = 660, 740, 820 and 900, so the last one
        // ends near 934, inside the view.
        for (var i = 0; i < 4; i++)
        {
            var y = 660 + i * 80;
            // The top edge bends up on the left and down on the right, and the bottom edge does
            // the opposite. A band is therefore 34 high at its ends, about 48 at x = 375 and about
            // 20 at x = 1125.
            svg.Add(Parts.Path($"M0 {y}Q375 {y - 14} 750 {y}T1500 {y}V{y + 34}Q1125 {y + 20} 750 {y + 34}T0 {y + 34}Z", "#FFFFFF", "opacity=\"0.1\""));
        }

        // Flower beds along the fence.
        string[] petals = ["#FF9CC8", "#FFFFFF", "#FFD36B", "#C9A6F0", "#FF8F9E"];
        // Offsets, root heights, sizes and colours cycle with periods 3, 2, 4 and 5, which only
        // line up again after 60 flowers, so none of these 22 is an exact repeat. The last one
        // stands at 20 + 21 * 68 = 1448, still inside the view.
        for (var i = 0; i < 22; i++)
        {
            var x = 20 + i * 68 + (i % 3) * 9;
            Parts.Flower(svg, x, 640 + (i % 2) * 10, 92 + (i % 4) * 12, petals[i % petals.Length]);
        }

        Parts.Bush(svg, 330, 640, 180, "#9EDDA3", "#56AE67", "#FFFFFF");
        Parts.Bush(svg, 1190, 640, 200, "#9EDDA3", "#56AE67", "#FFB7D5");
        // Position and size come from one generator in call order, so an extra draw placed before
        // or inside the loop moves every blossom after it.
        var rng = new Rng(11);
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Between(10, 1490);
            var y = rng.Between(690, 950);
            // Every third blossom, 14 of the 40, takes the yellow and orange pair; the other 26
            // are white and yellow.
            Parts.Blossom(svg, x, y, rng.Between(5, 9), i % 3 == 0 ? "#FFE58A" : "#FFFFFF", i % 3 == 0 ? "#FF9F4A" : "#FFE58A");
        }

        // The decimal points in the first tuple make the element type double, and the whole
        // numbers after it convert. The four flowers stand at the far left and right, which leaves
        // the middle free for the kitty.
        foreach (var (x, h, c) in new[] { (50.0, 200.0, "#FF9CC8"), (120, 170, "#C9A6F0"), (1380, 190, "#FFD36B"), (1450, 220, "#FF9CC8") })
        {
            Parts.Flower(svg, x, 975, h, c);
        }

        Butterfly(svg, 470, 330, 1, "#FFB7D5");
        Butterfly(svg, 1010, 420, -1, "#C9A6F0");
        return svg.ToString();
    }

    /// <summary>
    /// The sky ends at 430 and the sea starts at 420, and the sand later covers the sea's lower
    /// edge, so each join is an overlap and no gap can show between layers.
    /// </summary>
    public static string Beach()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #8ECFFF", "0.7 #D2EEFF", "1 #FFE8D6");
        svg.Add(Parts.Rect(0, 0, 1500, 430, 0, sky));
        Sun(svg, 1230, 130, 66);
        Parts.Cloud(svg, 300, 190, 280, 95, 0.95);
        Parts.Cloud(svg, 860, 120, 220, 80, 0.85);
        // The third value scales a bird's span, wing lift and line width together. At 0.7 the
        // wings reach 12.6 to each side and the line is 2.45 wide.
        foreach (var (x, y, s) in new[] { (620.0, 230.0, 1.0), (680, 260, 0.7), (1000, 210, 0.8) })
        {
            svg.Add(Parts.Line($"M{x - 18 * s} {y}Q{x - 9 * s} {y - 10 * s} {x} {y}Q{x + 9 * s} {y - 10 * s} {x + 18 * s} {y}", "#7A8FB8", 3.5 * s));
        }

        var sea = svg.Linear(0, 0, 0, 1, "0 #5CC0E6", "1 #A9E8EE");
        svg.Add(Parts.Rect(0, 420, 1500, 200, 0, sea));
        svg.Add(Parts.Rect(0, 418, 1500, 8, 4, "#8FDAF2"));
        var rng = new Rng(5);
        for (var i = 0; i < 18; i++)
        {
            var x = rng.Between(20, 1480);
            var y = rng.Between(445, 580);
            // This is half the ripple's length, since the line runs from x - w to x + w. The
            // control points lie 8 above and then 8 below, so the curve itself strays only 4 from
            // its middle height.
            var w = rng.Between(30, 70);
            svg.Add(Parts.Line($"M{Num.F(x - w)} {Num.F(y)}Q{Num.F(x - w / 2)} {Num.F(y - 8)} {Num.F(x)} {Num.F(y)}Q{Num.F(x + w / 2)} {Num.F(y + 8)} {Num.F(x + w)} {Num.F(y)}", "#FFFFFF", 4, "opacity=\"0.55\""));
        }

        // The glints and the sand grains below go on drawing from the generator used for the
        // ripples, so changing the number of ripples also rearranges both.
        for (var i = 0; i < 8; i++)
        {
            svg.Add(Parts.Glint(rng.Between(40, 1460), rng.Between(440, 560), rng.Between(6, 11), 0.85));
        }

        // A little sailboat on the horizon.
        svg.Add(Parts.Path("M300 440H380L366 456H314Z", "#FF9CC8", Parts.Outline("#D9679F", 3)));
        svg.Add(Parts.Path("M338 436V372L374 432Z", "#FFFFFF", Parts.Outline("#B9C7DE", 3)));
        svg.Add(Parts.Path("M334 436V384L306 432Z", "#FFE3F0", Parts.Outline("#B9C7DE", 3)));

        var sand = svg.Linear(0, 0, 0, 1, "0 #FFE9C2", "1 #F5CB93");
        svg.Add(Parts.Path("M0 600Q190 584 380 598T760 596T1140 594T1500 598V960H0Z", sand));
        // The damp band repeats the top edge of the sand path above and then returns about 30
        // lower. Change both paths together, or the band comes away from the shoreline.
        svg.Add(Parts.Path("M0 600Q190 584 380 598T760 596T1140 594T1500 598V630Q1125 618 750 632T0 628Z", "#F2D3A3", "opacity=\"0.7\""));
        // Parts.Outline yields attribute text, so further attributes can be joined to it, as with
        // the round line ends here. The leading space keeps the two apart.
        svg.Add(Parts.Path("M0 596Q95 580 190 594T380 594T570 592T760 594T950 590T1140 592T1330 590T1500 594", "none", Parts.Outline("#FFFFFF", 9) + " stroke-linecap=\"round\""));
        // Grains start at y = 650, below the damp band, whose lower edge dips to about 638.
        for (var i = 0; i < 70; i++)
        {
            svg.Add(Parts.Circle(rng.Between(0, 1500), rng.Between(650, 960), rng.Between(2, 4), "#E2B477", "opacity=\"0.45\""));
        }

        Palm(svg, 70, 700);
        Parasol(svg, 300, 760);
        SandCastle(svg, 1300, 700);
        // Bucket and spade beside the castle.
        svg.Add(Parts.Path("M1090 700L1100 760H1150L1160 700Z", "#8FD3FF", Parts.Outline("#4FA6D9", 4)));
        svg.Add(Parts.Path("M1094 702Q1125 660 1156 702", "none", Parts.Outline("#4FA6D9", 4)));
        svg.Add(Parts.Rect(1092, 696, 66, 12, 6, "#B8E4FF", Parts.Outline("#4FA6D9", 3)));
        Starfish(svg, 120, 900, 40, 15);
        Starfish(svg, 1420, 880, 34, -10);
        Shell(svg, 260, 920, 26);
        Shell(svg, 1240, 930, 22);
        return svg.ToString();
    }

    /// <summary>
    /// Paints wall, panelling and floor first, then the trims that cover their seams, then the
    /// furniture. The window and vanity come after the trims because both overlap them.
    /// </summary>
    public static string Bedroom()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        svg.Add(Parts.Rect(0, 0, 1500, 620, 0, svg.Linear(0, 0, 0, 1, "0 #FFD3E7", "1 #FFE6F1")));
        for (var x = 20.0; x < 1500; x += 80)
        {
            svg.Add(Parts.Rect(x, 0, 36, 470, 0, "#FFFFFF", "opacity=\"0.28\""));
        }

        // Rows fall at y = 60, 160, 260 and 360. The remainder test holds for 60 and 260, so the
        // other two rows shift by 80, half the column step. Comparing doubles for equality works
        // here because the values are whole numbers; a new start or step needs a new test.
        for (var y = 60.0; y < 460; y += 100)
        {
            for (var x = 60.0; x < 1500; x += 160)
            {
                svg.Add(Parts.Path(G.Heart(x + (y % 200 == 60 ? 0 : 80), y, 16), "#FFB7D5", "opacity=\"0.5\""));
            }
        }

        // Wainscoting with a rail and a skirting board.
        svg.Add(Parts.Rect(0, 470, 1500, 150, 0, "#FFF1F7"));
        // Ten panels 120 wide sit 150 apart, from x = 30 to 1380, so the last one ends exactly at
        // the right edge.
        for (var x = 30.0; x < 1500; x += 150)
        {
            svg.Add(Parts.Rect(x, 496, 120, 92, 14, "none", Parts.Outline("#F4C9DD", 4)));
        }

        // The rail covers 462 to 478 and so hides the line at 470 where the wallpaper stripes stop
        // and the panelling begins.
        svg.Add(Parts.Rect(0, 462, 1500, 16, 0, "#FFFFFF", Parts.Outline("#F0B8D2", 3)));
        var floor = svg.Linear(0, 0, 0, 1, "0 #F1D4E3", "1 #E5BFD5");
        svg.Add(Parts.Rect(0, 610, 1500, 350, 0, floor));
        var row = 0;
        // The row counter moves the upright joints between two starting points, 120 and 40, so
        // they don't line up from one board to the next. The seventh row starts at 958 and its
        // joints run out of the view.
        for (var y = 610.0; y < 960; y += 58, row++)
        {
            svg.Add(Parts.Line($"M0 {y}H1500", "#D9A9C4", 2.5, "opacity=\"0.7\""));
            for (var x = row % 2 == 0 ? 120.0 : 40; x < 1500; x += 260)
            {
                svg.Add(Parts.Line($"M{x} {y}V{y + 58}", "#D9A9C4", 2.5, "opacity=\"0.6\""));
            }
        }

        // Must come after the floor, because it covers the wall's lower edge and the first board
        // line at y = 610.
        svg.Add(Parts.Rect(0, 602, 1500, 20, 0, "#FFFFFF", Parts.Outline("#F0B8D2", 3)));
        ArchedWindow(svg, 750, 110, 380, 340);
        Vanity(svg, 230);
        CanopyBed(svg, 1320);
        // Picture frames with hearts and a string of heart lights.
        foreach (var x in new[] { 470.0, 1030 })
        {
            svg.Add(Parts.Ellipse(x, 250, 52, 64, "#FFE58A", Parts.Outline("#E7A93D", 4)));
            svg.Add(Parts.Ellipse(x, 250, 40, 52, "#E9F3FF"));
            svg.Add(Parts.Path(G.Paw(x, 256, 40), "#C9A6F0"));
        }

        Rug(svg, 750, 820);
        Parts.Bunting(svg, -10, 30, 470, 44, 26, 6, 36, ["#FF9CC8", "#FFFFFF", "#C9A6F0"]);
        return svg.ToString();
    }

    /// <summary>
    /// Stacks trees, hedge, paving and a grass strip, then the fountain and furniture on top. The
    /// grass strip has to follow the paving so that it covers the line where hedge and plaza meet
    /// at 590.
    /// </summary>
    public static string Park()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #A8D6FF", "0.7 #E0F1FF", "1 #FFF0F6");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        Parts.Cloud(svg, 220, 160, 280, 96, 0.95);
        Parts.Cloud(svg, 1220, 130, 300, 100, 0.95);
        Parts.Cloud(svg, 730, 90, 200, 70, 0.7);
        // A line of round trees behind a clipped hedge.
        foreach (var (x, s, leaf, dark) in new[] { (60.0, 230.0, "#A8E6B4", "#5FB574"), (260, 190, "#B7EBC0", "#66BD7E"), (430, 160, "#A8E6B4", "#5FB574"), (1070, 160, "#A8E6B4", "#5FB574"), (1240, 200, "#B7EBC0", "#66BD7E"), (1440, 240, "#A8E6B4", "#5FB574") })
        {
            // Only trees near the sides get the extra pink colour: those at 60, 260 and 1440 do,
            // while 430, 1070 and 1240 pass null.
            Parts.Tree(svg, x, 520, s, leaf, dark, "#E4FAEA", x < 300 || x > 1300 ? "#FFB7D5" : null);
        }

        // The bar runs 20 past each side, which keeps its rounded ends and their outline out of
        // sight.
        var hedge = new List<SKPath> { G.RoundRect(-20, 470, 1540, 120, 30) };
        for (var x = 0.0; x <= 1500; x += 75)
        {
            // A radius of 42 is more than half the 75 step, so neighbouring bumps overlap. They
            // meet at about y = 461, above the bar's top at 470, so the bar's straight edge never
            // shows between them.
            hedge.Add(G.Circle(x, 480, 42));
        }

        // Merging first gives one outline around the whole hedge; stroking the pieces separately
        // would draw a line around every circle.
        var hedgeShape = G.Union([.. hedge]);
        svg.Add(Parts.Path(hedgeShape, "#93D69D", Parts.Outline("#56AE67", 4)));
        // Subtracting a copy raised by 18 leaves only the points with no hedge 18 below them,
        // which is a shaded strip along the bottom.
        svg.Add(Parts.Path(G.Minus(hedgeShape, G.Moved(hedgeShape, 0, -18)), "#56AE67", "opacity=\"0.3\""));
        for (var x = 30.0; x < 1500; x += 75)
        {
            svg.Add(Parts.Ellipse(x, 462, 16, 8, "#FFFFFF", "opacity=\"0.3\""));
        }

        // The plaza: soft stone with rings of paving around the fountain.
        var plaza = svg.Linear(0, 0, 0, 1, "0 #F3E6EE", "1 #E8D4E2");
        svg.Add(Parts.Rect(0, 590, 1500, 370, 0, plaza));
        var ground = G.Rect(0, 600, 1500, 360);
        var joints = new List<SKPath>();
        foreach (var (rx, ry) in new[] { (420.0, 90.0), (600, 160), (820, 250), (1060, 350) })
        {
            // Strokes are turned into filled shapes so that they can be merged and clipped
            // together with the straight joints.
            joints.Add(G.Stroke(G.Ellipse(750, 600, rx, ry), 4));
        }

        // Nine spokes, at 10 to 170 degrees, run from the innermost ring to the outermost. SVG's y
        // axis points down, so a positive sine leads towards the viewer: at 90 degrees the joint
        // goes from (750, 690) to (750, 950). The radii 420, 90 and 1060, 350 repeat the first and
        // last rings above and must change with them.
        for (var a = 10; a < 180; a += 20)
        {
            var t = a * Math.PI / 180;
            joints.Add(G.Stroke(G.Parse($"M{Num.F(750 + 420 * Math.Cos(t))} {Num.F(600 + 90 * Math.Sin(t))}L{Num.F(750 + 1060 * Math.Cos(t))} {Num.F(600 + 350 * Math.Sin(t))}"), 3));
        }

        // The rings are whole ellipses centred on y = 600, so without this clip their upper halves
        // would be drawn across the hedge and trees. It also cuts off the parts beyond the sides.
        svg.Add(Parts.Path(G.Intersect(G.Union([.. joints]), ground), "#D9BFD1"));

        svg.Add(Parts.Path("M0 590H1500V604H0Z", "#C8E9C9"));
        Fountain(svg, 750);
        LampPost(svg, 330, 640);
        LampPost(svg, 1170, 640);
        Bench(svg, 150, 700);
        Parts.Bush(svg, 1360, 720, 240, "#9EDDA3", "#56AE67", "#FFB7D5");
        Parts.Bush(svg, 40, 980, 240, "#9EDDA3", "#56AE67", "#FFFFFF");
        Parts.Bush(svg, 1470, 990, 240, "#9EDDA3", "#56AE67", "#C9A6F0");
        Butterfly(svg, 1030, 350, -1, "#FFD36B");
        return svg.ToString();
    }

    /// <summary>
    /// Hangs the decorations on the wall first, then adds presents, balloons and table, and
    /// scatters confetti last so that some pieces can fall in front of them.
    /// </summary>
    public static string Party()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        svg.Add(Parts.Rect(0, 0, 1500, 640, 0, svg.Linear(0, 0, 0, 1, "0 #E4D6FF", "1 #FFE2EF")));
        for (var y = 40.0; y < 620; y += 70)
        {
            // Dividing by the row step tells odd rows from even ones. For y = 40 the remainder is
            // about 0.57 and the row starts at 40; for y = 110 it is about 1.57 and the row starts
            // at 75, half a step along.
            for (var x = (y / 70 % 2 < 1) ? 40.0 : 75; x < 1500; x += 70)
            {
                svg.Add(Parts.Circle(x, y, 9, "#FFFFFF", "opacity=\"0.45\""));
            }
        }

        var floor = svg.Linear(0, 0, 0, 1, "0 #FFE3CC", "1 #F6CCB0");
        svg.Add(Parts.Rect(0, 612, 1500, 348, 0, floor));
        for (var y = 612.0; y < 960; y += 60)
        {
            svg.Add(Parts.Line($"M0 {y}H1500", "#E9B596", 2.5, "opacity=\"0.6\""));
        }

        svg.Add(Parts.Rect(0, 604, 1500, 18, 0, "#FFFFFF", Parts.Outline("#E9B5CF", 3)));
        Parts.Bunting(svg, -20, 30, 760, 60, 50, 9, 54, ["#FF9CC8", "#FFD36B", "#9EE6C4", "#C9A6F0", "#8FD3FF"]);
        // Both strings are given y = 60 at their inner ends and overlap between x = 740 and 760,
        // so they read as one garland. Their outer ends lie beyond the view.
        Parts.Bunting(svg, 740, 60, 1520, 30, 50, 9, 54, ["#C9A6F0", "#8FD3FF", "#FF9CC8", "#FFD36B", "#9EE6C4"]);
        // Paper pom-poms hanging from the ceiling.
        foreach (var (x, len, r, c) in new[] { (420.0, 170.0, 34.0, "#FFB7D5"), (560, 110, 26, "#FFE58A"), (940, 120, 26, "#B9F0D6"), (1080, 180, 34, "#D9C2FF") })
        {
            svg.Add(Parts.Line($"M{x} 0V{len}", "#C9A0C0", 2.5));
            // The centre is one radius below the end of the cord, for example 170 + 34 = 204. The
            // ball reaches slightly beyond that radius and is drawn second, so it covers the
            // cord's end.
            PomPom(svg, x, len + r, r, c);
        }

        Presents(svg, 60);
        // The strings meet at (140, 494), which is the knot of the top present: Presents(svg, 60)
        // puts that box at x = 90, 100 wide, with its top at 500 and its bow tied 6 higher. Move
        // the two calls together.
        BalloonBunch(svg, 140, 494, [(-50, 170, "#FFB7D5", "#E57FB0"), (60, 130, "#D9C2FF", "#9F7FDB"), (10, 250, "#B9F0D6", "#5DBF94"), (110, 240, "#FFE58A", "#E2B24A")]);
        PartyTable(svg, 1270);
        var rng = new Rng(19);
        string[] confetti = ["#FF9CC8", "#FFD36B", "#9EE6C4", "#C9A6F0", "#8FD3FF", "#FF8F9E"];
        for (var i = 0; i < 70; i++)
        {
            var x = rng.Between(0, 1500);
            // The first 40 pieces land on the wall and the other 30 on the floor, which leaves the
            // band around the skirting clear.
            var y = i < 40 ? rng.Between(120, 600) : rng.Between(660, 950);
            var c = confetti[i % confetti.Length];
            // With six colours and every third piece round, circles only ever take the first and
            // fourth colours, and the strips take the other four. Each branch makes one more draw,
            // so every piece uses three values whichever way it goes.
            if (i % 3 == 0)
            {
                svg.Add(Parts.Circle(x, y, rng.Between(4, 7), c, "opacity=\"0.85\""));
            }
            else
            {
                // The strip is centred on (x, y) and turns around that same point, so the rotation
                // doesn't move it away from its drawn position.
                svg.Add(Parts.Rect(x - 6, y - 3, 12, 6, 2, c, $"opacity=\"0.85\" transform=\"rotate({Num.F(rng.Between(0, 180))} {Num.F(x)} {Num.F(y)})\""));
            }
        }

        return svg.ToString();
    }

    /// <summary>
    /// Sky, stars and moon come first, so the hills and meadow can hide the stars that land too
    /// low. Stars, grass, blossoms and fireflies all draw from one generator, which makes their
    /// order part of the picture.
    /// </summary>
    public static string Night()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #23235C", "0.45 #45398A", "0.72 #8C5FAE", "0.9 #E39BC3");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        var rng = new Rng(23);
        for (var i = 0; i < 90; i++)
        {
            svg.Add(Parts.Circle(rng.Between(0, 1500), rng.Between(0, 560), rng.Between(1.2, 3), "#FFFFFF", $"opacity=\"{Num.F(rng.Between(0.4, 0.95))}\""));
        }

        // The last number in each stop is its opacity. It reaches 0 at radius 260, the same as the
        // circle that uses it, so the glow fades out without a visible rim; keep centre and radius
        // equal in both lines.
        var moonGlow = svg.RadialAt(300, 200, 260, "0 #FFF3C4 0.55", "0.45 #FFF3C4 0.18", "1 #FFF3C4 0");
        svg.Add(Parts.Circle(300, 200, 260, moonGlow));
        // Cutting a smaller circle, moved up and to the right, out of the disc leaves a crescent
        // that is thickest at the lower left, about 71 across. The craters, cheek and closed eye
        // below sit on that part and need checking if either circle changes.
        var moon = G.Minus(G.Circle(300, 200, 100), G.Circle(350, 168, 88));
        svg.Add(Parts.Path(moon, svg.Linear(0, 0, 1, 1, "0 #FFF8D8", "1 #FFDF86"), Parts.Outline("#F2C35C", 4)));
        svg.Add(Parts.Circle(250, 250, 9, "#F2C35C", "opacity=\"0.45\""));
        svg.Add(Parts.Circle(232, 190, 6, "#F2C35C", "opacity=\"0.45\""));
        svg.Add(Parts.Ellipse(262, 222, 8, 5, "#FF9CC8", "opacity=\"0.6\""));
        svg.Add(Parts.Line("M232 166Q240 160 248 166", "#C9892E", 3.5));
        foreach (var (x, y, r) in new[] { (640.0, 120.0, 22.0), (900, 230, 16), (1130, 110, 26), (1380, 260, 18), (520, 330, 14), (1260, 420, 12), (90, 430, 14), (760, 420, 11) })
        {
            // The tilt is worked out from left to right as (x % 3) * 8 - 8, so it is -8, 0 or 8
            // degrees: 900 gives -8, 640 gives 0 and 1130 gives 8.
            var star = G.SoftStar(x, y, r, 0.22, x % 3 * 8 - 8);
            svg.Add(Parts.Path(star, "#FFE58A", Parts.Outline("#F2B84C", 2.5)));
            svg.Add(Parts.Circle(x - r * 0.2, y - r * 0.2, r * 0.18, "#FFFFFF", "opacity=\"0.7\""));
        }

        foreach (var (x, y, r) in new[] { (420.0, 60.0, 10.0), (820, 60, 12), (1000, 360, 9), (1460, 90, 11), (160, 90, 8), (1180, 300, 8) })
        {
            svg.Add(Parts.Glint(x, y, r));
        }

        // A shooting star.
        svg.Add(Parts.Path("M1010 80L1240 170L1236 178Z", "#FFFFFF", "opacity=\"0.5\""));
        svg.Add(Parts.Path(G.SoftStar(1244, 174, 14, 0.22), "#FFF4B8"));
        Parts.Cloud(svg, 700, 300, 260, 80, 0.18);
        Parts.Cloud(svg, 1300, 360, 300, 90, 0.16);

        svg.Add(Parts.Path("M0 520Q200 440 440 500T900 480T1500 470V700H0Z", "#5C4A9E"));
        svg.Add(Parts.Path("M0 570Q260 500 560 560T1120 540T1500 550V700H0Z", "#4A3C88"));
        // A tiny cottage with a warm window on the far hill.
        svg.Add(Parts.Rect(1180, 470, 70, 56, 6, "#7C66B8", Parts.Outline("#3E3175", 3)));
        svg.Add(Parts.Path("M1170 474L1215 436L1260 474Z", "#9B6FB8", Parts.Outline("#3E3175", 3)));
        svg.Add(Parts.Rect(1200, 488, 26, 22, 5, "#FFE58A"));
        // The glow is centred on the window, at 1200 + 13 and 488 + 11, so the two shapes have to
        // move together.
        svg.Add(Parts.Circle(1213, 499, 34, "#FFE58A", "opacity=\"0.18\""));

        var meadow = svg.Linear(0, 0, 0, 1, "0 #4D6BA8", "1 #2F3E78");
        svg.Add(Parts.Path("M0 610Q375 590 750 606T1500 600V960H0Z", meadow));
        // Follows the meadow's top edge exactly and returns some 25 lower, which forms a moonlit
        // rim. A change to the meadow curve belongs here too.
        svg.Add(Parts.Path("M0 610Q375 590 750 606T1500 600V624Q1125 612 750 628T0 632Z", "#7189C7", "opacity=\"0.6\""));
        for (var i = 0; i < 60; i++)
        {
            var x = rng.Between(0, 1500);
            var y = rng.Between(640, 960);
            var h = rng.Between(16, 28);
            // Three blades whose width falls to 0 at the tip are merged before painting. Drawn
            // separately at 0.55 opacity, they would look darker wherever they cross at the root.
            var tuft = G.Union(
                G.Ribbon((x - 4, y), (x - 6, y - h * 0.6), (x - 10, y - h * 0.9), t => 5 * (1 - t), 6),
                G.Ribbon((x, y), (x + 1, y - h * 0.6), (x + 2, y - h * 1.2), t => 6 * (1 - t), 6),
                G.Ribbon((x + 4, y), (x + 7, y - h * 0.5), (x + 13, y - h * 0.8), t => 5 * (1 - t), 6));
            svg.Add(Parts.Path(tuft, "#6F8BD0", "opacity=\"0.55\""));
        }

        for (var i = 0; i < 14; i++)
        {
            var x = rng.Between(20, 1480);
            var y = rng.Between(660, 940);
            Parts.Blossom(svg, x, y, rng.Between(6, 10), i % 2 == 0 ? "#BFD9FF" : "#FFC3DF", "#FFF4B8");
        }

        for (var i = 0; i < 18; i++)
        {
            var x = rng.Between(20, 1480);
            var y = rng.Between(480, 900);
            // The faint halo goes down before the bright dot, so that it doesn't tint the dot.
            svg.Add(Parts.Circle(x, y, 13, "#FFF3A0", "opacity=\"0.18\""));
            svg.Add(Parts.Circle(x, y, 4, "#FFF6C2"));
        }

        return svg.ToString();
    }

    /// <summary>
    /// Everything scales with r. The glow reaches 3r and is laid down first, then the rays, then
    /// the disc on top.
    /// </summary>
    private static void Sun(SvgDocument svg, double x, double y, double r)
    {
        var glow = svg.RadialAt(x, y, r * 3, "0 #FFF6C8 0.8", "0.4 #FFF0B0 0.3", "1 #FFF0B0 0");
        svg.Add(Parts.Circle(x, y, r * 3, glow));
        var rays = new List<SKPath>();
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30 * Math.PI / 180;
            var (c, s) = (Math.Cos(a), Math.Sin(a));
            // Rays run from 1.25r to 1.55r, clear of the disc. For r = 70 that is 87.5 to 108.5,
            // with a width of 11.2.
            rays.Add(G.Stroke(G.Parse($"M{Num.F(x + c * r * 1.25)} {Num.F(y + s * r * 1.25)}L{Num.F(x + c * r * 1.55)} {Num.F(y + s * r * 1.55)}"), r * 0.16));
        }

        svg.Add(Parts.Path(G.Union([.. rays]), "#FFD86B"));
        svg.Add(Parts.Circle(x, y, r, svg.Linear(0, 0, 0, 1, "0 #FFF1A6", "1 #FFCB52"), Parts.Outline("#F5B43E", 4)));
        svg.Add(Parts.Ellipse(x - r * 0.32, y - r * 0.36, r * 0.3, r * 0.18, "#FFFFFF", "opacity=\"0.5\""));
    }

    /// <summary>
    /// Draws the two rails first so that the pickets cross in front of them. The height must leave
    /// room for the rails' fixed offsets of 38 from the top and 52 from the bottom; at 476 and 620
    /// the rails start at 514 and 568.
    /// </summary>
    private static void Fence(SvgDocument svg, double top, double bottom)
    {
        svg.Add(Parts.Rect(0, top + 38, 1500, 18, 6, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
        svg.Add(Parts.Rect(0, bottom - 52, 1500, 18, 6, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
        for (var x = 4.0; x < 1500; x += 46)
        {
            // Pickets are 32 wide before growing and stand 46 apart, with the point 24 above the
            // shoulders.
            var picket = G.Grow(G.Poly((x, bottom), (x, top + 24), (x + 16, top), (x + 32, top + 24), (x + 32, bottom)), 3);
            svg.Add(Parts.Path(picket, "#FFFFFF", Parts.Outline("#D8C3DF", 3)));
            svg.Add(Parts.Rect(x + 22, top + 30, 6, bottom - top - 36, 3, "#EDE0F2"));
        }
    }

    /// <summary>
    /// Draws around a local origin and lets the group place the result, so the numbers below don't
    /// depend on x and y. Pass 1 or -1 for dir: the body is symmetrical, so the flip only changes
    /// which way it leans.
    /// </summary>
    private static void Butterfly(SvgDocument svg, double x, double y, int dir, string wing)
    {
        var edge = Parts.Darker(wing);
        // SVG applies these from right to left: tilt, then mirror, then move. The pieces are
        // collected in one string and added once with the closing tag, which keeps the group
        // whole.
        var g = $"<g transform=\"translate({Num.F(x)} {Num.F(y)}) scale({dir} 1) rotate(-12)\">";
        g += Parts.Ellipse(-16, -12, 18, 22, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(16, -12, 18, 22, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(-12, 14, 12, 14, wing, Parts.Outline(edge, 3));
        g += Parts.Ellipse(12, 14, 12, 14, wing, Parts.Outline(edge, 3));
        g += Parts.Circle(-16, -14, 6, "#FFFFFF", "opacity=\"0.6\"") + Parts.Circle(16, -14, 6, "#FFFFFF", "opacity=\"0.6\"");
        g += Parts.Rect(-4, -24, 8, 46, 4, "#7A4A7E");
        g += Parts.Line("M-2 -22Q-10 -38 -16 -40M2 -22Q10 -38 16 -40", "#7A4A7E", 2.5);
        svg.Add(g + "</g>");
    }

    /// <summary>
    /// Takes the foot of the trunk; the crown follows from it at 120 to the right and 390 up.
    /// Trunk, fronds and coconuts are painted in that order, so the fruit covers the place where
    /// the fronds meet.
    /// </summary>
    private static void Palm(SvgDocument svg, double x, double y)
    {
        var tx = x + 120;
        var ty = y - 390;
        var trunk = G.Ribbon((x, y), (x + 20, y - 220), (tx, ty), t => 46 - 22 * t);
        svg.Add(Parts.Path(trunk, "#DDA874", Parts.Outline("#B07C4A", 4)));
        for (var i = 1; i < 10; i++)
        {
            var t = i / 10.0;
            // Finds the point at t on the quadratic curve through the trunk's own three points,
            // and hw is half the trunk's width there. For the foot (70, 700) and t = 0.5 this
            // gives (110, 492.5) and 17.5. The points and the 46 - 22 * t taper are copied from
            // the trunk, so edit both places.
            var px = (1 - t) * (1 - t) * x + 2 * (1 - t) * t * (x + 20) + t * t * tx;
            var py = (1 - t) * (1 - t) * y + 2 * (1 - t) * t * (y - 220) + t * t * ty;
            var hw = (46 - 22 * t) / 2;
            svg.Add(Parts.Line($"M{Num.F(px - hw + 3)} {Num.F(py + 2)}Q{Num.F(px)} {Num.F(py - 9)} {Num.F(px + hw - 3)} {Num.F(py - 4)}", "#B07C4A", 3.5, "opacity=\"0.6\""));
        }

        // Fronds droop from the crown; the far ones are darker.
        (double Ex, double Ey, double Cx, double Cy, bool Far)[] fronds =
        [
            (-150, 70, -90, -70, true), (170, 80, 100, -70, true), (30, -150, -10, -120, true),
            (-190, 20, -100, -90, false), (-110, 120, -90, -20, false), (200, 30, 110, -90, false), (130, 130, 100, -10, false),
        ];
        foreach (var (ex, ey, cx, cy, far) in fronds)
        {
            // The width starts at about 17 by the crown, swells to 46 near the middle and shrinks
            // to almost nothing at the tip. Min keeps the angle from passing half a turn, where
            // the sine would go negative and Pow with a fractional exponent would return NaN.
            var leaf = G.Ribbon((tx, ty), (tx + cx, ty + cy), (tx + ex, ty + ey), t => 46 * Math.Pow(Math.Sin(Math.PI * Math.Min(1, t * 0.92 + 0.08)), 0.7));
            svg.Add(Parts.Path(leaf, far ? "#5FC286" : "#7ED6A0", Parts.Outline("#3FA56C", 4)));
            // Stopping at 0.96 of the way keeps the vein from poking out of the narrow tip.
            svg.Add(Parts.Line($"M{tx} {ty}Q{tx + cx} {ty + cy} {Num.F(tx + ex * 0.96)} {Num.F(ty + ey * 0.96)}", "#3FA56C", 3, "opacity=\"0.7\""));
        }

        svg.Add(Parts.Circle(tx - 14, ty + 16, 15, "#B07C4A", Parts.Outline("#8A5C33", 3)));
        svg.Add(Parts.Circle(tx + 12, ty + 20, 15, "#9B6A3E", Parts.Outline("#8A5C33", 3)));
        svg.Add(Parts.Circle(tx - 1, ty + 30, 14, "#A8743F", Parts.Outline("#8A5C33", 3)));
    }

    private static void Parasol(SvgDocument svg, double x, double foot)
    {
        // Towel, pole and a striped canopy.
        svg.Add(Parts.Path($"M{x - 210} {foot - 10}L{x + 70} {foot - 30}L{x + 110} {foot + 40}L{x - 180} {foot + 60}Z", "#FFFFFF", Parts.Outline("#D9679F", 4)));
        for (var k = 0; k < 3; k++)
        {
            var o = -150 + k * 100;
            // Each stripe sits 100 further along and 7 higher, matching the towel's edge, which
            // rises 20 over 280.
            svg.Add(Parts.Path($"M{x + o} {foot - 14 - k * 7}L{x + o + 50} {foot - 18 - k * 7}L{x + o + 80} {foot + 48 - k * 7}L{x + o + 30} {foot + 52 - k * 7}Z", "#FF9CC8"));
        }

        svg.Add(Parts.Rect(x - 6, foot - 380, 12, 380, 6, "#FFFFFF", Parts.Outline("#C9A6B8", 3)));
        var canopy = G.Parse($"M{x - 230} {foot - 290}Q{x} {foot - 470} {x + 230} {foot - 290}Z");
        var scallop = new List<SKPath> { canopy };
        // Dividing by 6.0 keeps the fraction, about 76.67; whole-number division would give 76 and
        // leave the six scallops short of the canopy's right end.
        const double seg = 460 / 6.0;
        for (var i = 0; i < 6; i++)
        {
            // A radius of half a segment makes neighbouring scallops just touch, so six of them
            // fill the 460 wide edge.
            scallop.Add(G.Circle(x - 230 + seg * (i + 0.5), foot - 290, seg / 2));
        }

        var shape = G.Union([.. scallop]);
        svg.Add(Parts.Path(G.Moved(shape, 0, 10), "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path(shape, "#FFFFFF"));
        for (var i = 0; i < 6; i += 2)
        {
            // The wedges start above the canopy and end below the scallops, and the intersection
            // trims them to the shape. Stepping by 2 colours segments 0, 2 and 4 and leaves the
            // others white.
            var wedge = G.Poly((x, foot - 480), (x - 230 + seg * i, foot - 240), (x - 230 + seg * (i + 1), foot - 240));
            svg.Add(Parts.Path(G.Intersect(shape, wedge), "#FF8FC3"));
        }

        // The outline waits until the wedges are done, because they would paint over its inner
        // half.
        svg.Add(Parts.Path(shape, "none", Parts.Outline("#D9679F", 4)));
        svg.Add(Parts.Circle(x, foot - 392, 10, "#FF8FC3", Parts.Outline("#D9679F", 3)));
    }

    private static void SandCastle(SvgDocument svg, double x, double foot)
    {
        const string Sand = "#F4C98C";
        const string Edge = "#C99556";
        var body = new List<SKPath>
        {
            G.Rect(x - 130, foot - 120, 260, 120),
            Tower(x - 120, foot - 190, 64, 190),
            Tower(x + 56, foot - 190, 64, 190),
            Tower(x - 40, foot - 270, 80, 150),
        };
        var castle = G.Union([.. body]);
        svg.Add(Parts.Ellipse(x, foot + 6, 170, 18, "#C99556", "opacity=\"0.35\""));
        svg.Add(Parts.Path(castle, Sand, Parts.Outline(Edge, 4)));
        // Subtracting a copy moved 8 to the right leaves a thin strip on each left-facing edge,
        // which looks like light from that side.
        svg.Add(Parts.Path(G.Minus(castle, G.Moved(castle, 8, 0)), "#FFE2B4", "opacity=\"0.7\""));
        svg.Add(Parts.Path($"M{x - 24} {foot}V{foot - 40}A24 24 0 0 1 {x + 24} {foot - 40}V{foot}Z", "#C99556"));
        // The windows are centred on the towers: -120 + 64 / 2 = -88, 56 + 64 / 2 = 88, and 0 for
        // the middle one.
        foreach (var (wx, wy) in new[] { (x - 88, foot - 150), (x + 88, foot - 150), (x, foot - 215) })
        {
            svg.Add(Parts.Path($"M{wx - 9} {wy + 14}V{wy}A9 9 0 0 1 {wx + 9} {wy}V{wy + 14}Z", "#C99556"));
        }

        svg.Add(Parts.Line($"M{x} {foot - 280}V{foot - 340}", "#B07C4A", 4));
        svg.Add(Parts.Path($"M{x + 2} {foot - 340}L{x + 44} {foot - 326}L{x + 2} {foot - 312}Z", "#FF8FC3", Parts.Outline("#D9679F", 3)));
        foreach (var (dx, dy) in new[] { (-70.0, -60.0), (40, -40), (-20, -100), (90, -80), (-100, -20) })
        {
            svg.Add(Parts.Circle(x + dx, foot + dy, 4, "#E3AE6A"));
        }

        Shell(svg, x - 60, foot - 14, 16);
    }

    /// <summary>
    /// Returns one merged path with its top left at (x, y), so the castle can be outlined as a
    /// single piece. The height has to be more than 14, as the battlements take that much from the
    /// body.
    /// </summary>
    private static SKPath Tower(double x, double y, double w, double h)
    {
        var t = new List<SKPath> { G.Rect(x, y + 14, w, h - 14) };
        var n = 3;
        // Three teeth and two gaps share the width equally. For w = 64 a slot is 12.8, the teeth
        // start at 0, 25.6 and 51.2, and the last one ends at 64.
        var cw = w / (2 * n - 1);
        for (var i = 0; i < n; i++)
        {
            // Teeth are 16 high while the body starts 14 down, so they overlap by 2 and merge
            // without a seam.
            t.Add(G.Rect(x + i * 2 * cw, y, cw, 16));
        }

        return G.Union([.. t]);
    }

    private static void Starfish(SvgDocument svg, double x, double y, double r, double rot)
    {
        var star = G.SoftStar(x, y, r, 0.28, rot);
        svg.Add(Parts.Path(star, "#FF9F8A", Parts.Outline("#E0705C", 3)));
        foreach (var k in Enumerable.Range(0, 5))
        {
            // The -90 makes the first direction point straight up, and rot is added here as well
            // as in SoftStar so that the dots turn with the arms.
            var a = (rot - 90 + k * 72) * Math.PI / 180;
            svg.Add(Parts.Circle(x + Math.Cos(a) * r * 0.45, y + Math.Sin(a) * r * 0.45, r * 0.07, "#FFFFFF", "opacity=\"0.8\""));
        }
    }

    private static void Shell(SvgDocument svg, double x, double y, double s)
    {
        var shell = G.Parse($"M{Num.F(x - s)} {Num.F(y)}Q{Num.F(x - s)} {Num.F(y - s * 1.1)} {Num.F(x)} {Num.F(y - s * 1.1)}Q{Num.F(x + s)} {Num.F(y - s * 1.1)} {Num.F(x + s)} {Num.F(y)}Q{Num.F(x)} {Num.F(y + s * 0.3)} {Num.F(x - s)} {Num.F(y)}Z");
        svg.Add(Parts.Path(shell, "#FFD6E6", Parts.Outline("#E89AB8", 3)));
        for (var k = -2; k <= 2; k++)
        {
            // The ribs fan out from near the base, and each step from the centre ends 0.2s lower,
            // which follows the rounded top of the shell.
            svg.Add(Parts.Line($"M{Num.F(x)} {Num.F(y + s * 0.1)}L{Num.F(x + k * s * 0.4)} {Num.F(y - s * 0.85 + Math.Abs(k) * s * 0.2)}", "#E89AB8", 2));
        }
    }

    /// <summary>
    /// The top is the crown of the arch. The half circle has radius w / 2, so h must be larger than
    /// that for the sides to be upright; the bedroom passes 340 against a radius of 190. The clouds
    /// and drape folds use fixed offsets and don't scale with the size.
    /// </summary>
    private static void ArchedWindow(SvgDocument svg, double cx, double top, double w, double h)
    {
        var x0 = cx - w / 2;
        var r = w / 2;
        var frame = G.Parse($"M{x0 - 16} {top + h + 10}V{top + r}A{r + 16} {r + 16} 0 0 1 {x0 + w + 16} {top + r}V{top + h + 10}Z");
        svg.Add(Parts.Path(frame, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        var glass = G.Parse($"M{x0} {top + h}V{top + r}A{r} {r} 0 0 1 {x0 + w} {top + r}V{top + h}Z");
        svg.Add(Parts.Path(glass, svg.Linear(0, 0, 0, 1, "0 #B9DCFF", "1 #EAF2FF")));
        Parts.Cloud(svg, cx - 60, top + 200, 150, 54, 0.95);
        Parts.Cloud(svg, cx + 90, top + 280, 120, 44, 0.9);
        svg.Add(Parts.Glint(cx + 80, top + 110, 12));
        svg.Add(Parts.Line($"M{cx} {top + 8}V{top + h}M{x0} {top + r + 40}H{x0 + w}", "#FFFFFF", 12));
        svg.Add(Parts.Rect(x0 - 30, top + h + 4, w + 60, 22, 10, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        // Drapes and a crowned valance.
        foreach (var side in new[] { -1, 1 })
        {
            var e = cx + side * (w / 2 + 50);
            var inner = cx + side * (w / 2 - 40);
            var d = $"M{e} {top - 30}H{inner}Q{inner + side * 30} {top + 160} {e - side * 24} {top + 230}Q{e - side * 40} {top + 330} {e - side * 10} {top + h + 60}H{e + side * 20}V{top - 30}Z";
            svg.Add(Parts.Path(d, svg.Linear(0, 0, 1, 0, "0 #FF9CC8", "1 #FFC3DF"), Parts.Outline("#E07FAE", 4)));
            // Lies almost on the pinch point of the path above, at e - side * 24, so the gold tie
            // appears to gather the cloth.
            svg.Add(Parts.Circle(e - side * 24, top + 232, 12, "#FFE58A", Parts.Outline("#E7A93D", 3)));
        }

        var valance = new List<SKPath> { G.RoundRect(cx - w / 2 - 70, top - 50, w + 140, 50, 20) };
        for (var i = 0; i < 6; i++)
        {
            // Six circles with a radius of a twelfth of the width touch edge to edge along the
            // valance; for w = 380 the step is about 86.7 and the radius about 43.3.
            valance.Add(G.Circle(cx - w / 2 - 70 + (w + 140) * (i + 0.5) / 6, top, (w + 140) / 12));
        }

        svg.Add(Parts.Path(G.Union([.. valance]), "#FFB2D6", Parts.Outline("#E07FAE", 4)));
        Crown(svg, cx, top - 50, 70);
    }

    /// <summary>
    /// Stands on bottom and rises to 0.62w at the middle point and 0.5w at the sides, before the
    /// corners are grown by 3. The jewels are placed as fractions of w, so they follow any size.
    /// </summary>
    private static void Crown(SvgDocument svg, double cx, double bottom, double w)
    {
        var crown = G.Grow(G.Poly((cx - w / 2, bottom), (cx - w / 2, bottom - w * 0.5), (cx - w / 4, bottom - w * 0.25), (cx, bottom - w * 0.62), (cx + w / 4, bottom - w * 0.25), (cx + w / 2, bottom - w * 0.5), (cx + w / 2, bottom)), 3);
        svg.Add(Parts.Path(crown, svg.Linear(0, 0, 0, 1, "0 #FFEC94", "1 #FFC044"), Parts.Outline("#E09A2C", 3)));
        svg.Add(Parts.Circle(cx, bottom - w * 0.16, w * 0.08, "#FF8FC3"));
        svg.Add(Parts.Circle(cx - w * 0.3, bottom - w * 0.14, w * 0.06, "#C9A6F0"));
        svg.Add(Parts.Circle(cx + w * 0.3, bottom - w * 0.14, w * 0.06, "#C9A6F0"));
    }

    /// <summary>
    /// Only cx can be moved; the heights are fixed to fit the bedroom, with the legs ending at 620
    /// by the skirting and the ornaments standing on the table top at 420.
    /// </summary>
    private static void Vanity(SvgDocument svg, double cx)
    {
        svg.Add(Parts.Ellipse(cx, 300, 98, 118, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        svg.Add(Parts.Ellipse(cx, 300, 80, 100, svg.Linear(0, 0, 1, 1, "0 #F1F8FF", "1 #D9E6FF")));
        svg.Add(Parts.Path($"M{cx - 40} 250L{cx - 10} 220L{cx - 4} 226L{cx - 34} 256Z", "#FFFFFF", "opacity=\"0.8\""));
        svg.Add(Parts.Path($"M{cx - 28} 276L{cx + 6} 242L{cx + 10} 248L{cx - 24} 282Z", "#FFFFFF", "opacity=\"0.6\""));
        // The base lies 4 below the top of the mirror frame, at 300 - 118 = 182, so the crown
        // appears to sit on it.
        Crown(svg, cx, 186, 60);
        svg.Add(Parts.Rect(cx - 150, 420, 300, 30, 12, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Path($"M{cx - 140} 448H{cx + 140}V520Q{cx} 560 {cx - 140} 520Z", "#FFB7D5", Parts.Outline("#E07FAE", 4)));
        svg.Add(Parts.Rect(cx - 130, 520, 16, 100, 8, "#FFFFFF", Parts.Outline("#E9A3C4", 3)));
        svg.Add(Parts.Rect(cx + 114, 520, 16, 100, 8, "#FFFFFF", Parts.Outline("#E9A3C4", 3)));
        // Perfume bottle and a little jewellery box.
        svg.Add(Parts.Path($"M{cx + 70} 420Q{cx + 52} 420 {cx + 54} 400Q{cx + 56} 378 {cx + 80} 378Q{cx + 104} 378 {cx + 106} 400Q{cx + 108} 420 {cx + 90} 420Z", "#D9C2FF", Parts.Outline("#9F7FDB", 3)));
        svg.Add(Parts.Rect(cx + 72, 362, 16, 18, 4, "#FFE58A", Parts.Outline("#E7A93D", 2)));
        svg.Add(Parts.Rect(cx - 110, 384, 70, 38, 10, "#FF9CC8", Parts.Outline("#D9679F", 3)));
        svg.Add(Parts.Path(G.Heart(cx - 75, 402, 18), "#FFFFFF"));
    }

    private static void CanopyBed(SvgDocument svg, double cx)
    {
        // Canopy drapes from a crown high on the wall.
        foreach (var side in new[] { -1, 1 })
        {
            var d = $"M{cx} 70Q{cx + side * 120} 90 {cx + side * 200} 180Q{cx + side * 190} 400 {cx + side * 230} 620H{cx + side * 170}Q{cx + side * 150} 380 {cx + side * 120} 170Q{cx + side * 60} 110 {cx} 110Z";
            svg.Add(Parts.Path(d, svg.Linear(0, 0, 1, 0, "0 #E9D9FF", "1 #D2B8FA"), Parts.Outline("#A987E0", 4) + " opacity=\"0.95\""));
        }

        // Covers y = 60 to 110 in the middle, where the two drapes meet in a straight seam, so it
        // has to come after them.
        Crown(svg, cx, 110, 80);
        var head = G.Union(G.RoundRect(cx - 160, 330, 320, 300, 30), G.Circle(cx, 360, 120));
        svg.Add(Parts.Path(head, "#FFFFFF", Parts.Outline("#E9A3C4", 5)));
        svg.Add(Parts.Path(G.Heart(cx, 370, 130), "#FFB7D5", Parts.Outline("#E07FAE", 4)));
        svg.Add(Parts.Ellipse(cx - 70, 520, 70, 40, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        svg.Add(Parts.Ellipse(cx + 70, 520, 70, 40, "#FFFFFF", Parts.Outline("#E9A3C4", 4)));
        var spread = new List<SKPath> { G.RoundRect(cx - 190, 540, 380, 110, 24) };
        for (var i = 0; i < 8; i++)
        {
            // The scallops are centred on the spread's lower edge, 540 + 110 = 650. Their step is
            // 47.5 and the radius half of it, 23.75.
            spread.Add(G.Circle(cx - 190 + 380 * (i + 0.5) / 8, 650, 23.75));
        }

        svg.Add(Parts.Path(G.Union([.. spread]), svg.Linear(0, 0, 0, 1, "0 #FFA9D2", "1 #FF8CC3"), Parts.Outline("#D9679F", 4)));
        svg.Add(Parts.Rect(cx - 190, 560, 380, 16, 8, "#FFFFFF", "opacity=\"0.5\""));
        for (var i = 0; i < 4; i++)
        {
            svg.Add(Parts.Path(G.Heart(cx - 135 + i * 90, 612, 24), "#FFFFFF", "opacity=\"0.75\""));
        }
    }

    private static void Rug(SvgDocument svg, double cx, double cy)
    {
        var scallops = new List<SKPath> { G.Ellipse(cx, cy, 520, 120) };
        for (var i = 0; i < 28; i++)
        {
            // The angles are evenly spaced, but the distances are not: the circles lie about 27
            // apart at the narrow ends and up to about 117 apart along the front and back.
            var a = i * 2 * Math.PI / 28;
            scallops.Add(G.Circle(cx + 520 * Math.Cos(a), cy + 120 * Math.Sin(a), 22));
        }

        svg.Add(Parts.Path(G.Moved(G.Union([.. scallops]), 0, 8), "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path(G.Union([.. scallops]), "#FFFFFF", Parts.Outline("#D9BFEF", 4)));
        svg.Add(Parts.Ellipse(cx, cy, 490, 104, svg.Radial(0.5, 0.5, 0.5, "0 #F2E6FF", "1 #D9C2FF")));
        svg.Add(Parts.Ellipse(cx, cy, 400, 78, "none", Parts.Outline("#FFFFFF", 6) + " opacity=\"0.8\""));
        svg.Add(Parts.Ellipse(cx, cy, 300, 56, "none", Parts.Outline("#FFB7D5", 5)));
    }

    /// <summary>
    /// Only cx can be moved, since the heights are fixed to the plaza. The parts go from basin to
    /// spout, each over the one it stands on, and the falling water is drawn last so that it passes
    /// in front of the stone.
    /// </summary>
    private static void Fountain(SvgDocument svg, double cx)
    {
        const string Stone = "#E6DAF2";
        const string Edge = "#A993C6";
        // Basin.
        svg.Add(Parts.Ellipse(cx, 640, 330, 44, "#B9789E", "opacity=\"0.2\""));
        svg.Add(Parts.Path($"M{cx - 320} 560V610Q{cx} 670 {cx + 320} 610V560Z", Stone, Parts.Outline(Edge, 4)));
        // The rim comes after the basin wall and hides its straight top edge. The water is a
        // smaller ellipse inside the rim, which leaves a border of stone.
        svg.Add(Parts.Ellipse(cx, 560, 320, 44, Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Ellipse(cx, 562, 290, 32, svg.Linear(0, 0, 0, 1, "0 #8ED8F2", "1 #BDEBFA")));
        for (var i = 0; i < 5; i++)
        {
            svg.Add(Parts.Ellipse(cx - 200 + i * 100, 565, 30, 5, "#FFFFFF", "opacity=\"0.5\""));
        }

        // Pedestal, bowl and spout.
        svg.Add(Parts.Path($"M{cx - 30} 560L{cx - 18} 420H{cx + 18}L{cx + 30} 560Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Path($"M{cx - 130} 410Q{cx} 470 {cx + 130} 410Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Ellipse(cx, 410, 130, 18, "#BDEBFA", Parts.Outline(Edge, 4)));
        svg.Add(Parts.Path($"M{cx - 12} 410L{cx - 8} 330H{cx + 8}L{cx + 12} 410Z", Stone, Parts.Outline(Edge, 4)));
        svg.Add(Parts.Circle(cx, 322, 18, Stone, Parts.Outline(Edge, 4)));
        // Water: a jet from the top falling into the bowl, and curtains from the bowl into the basin.
        const string Water = "#9EDFF6";
        svg.Add(Parts.Line($"M{cx} 306Q{cx} 230 {cx - 60} 250Q{cx - 100} 270 {cx - 110} 400", Water, 10, "opacity=\"0.85\""));
        svg.Add(Parts.Line($"M{cx} 306Q{cx} 230 {cx + 60} 250Q{cx + 100} 270 {cx + 110} 400", Water, 10, "opacity=\"0.85\""));
        svg.Add(Parts.Line($"M{cx} 306V262", Water, 12, "opacity=\"0.9\""));
        foreach (var side in new[] { -1, 1 })
        {
            // The curtains start near the bowl's edge, 130 from the centre, and stop at y = 552,
            // within the water surface below.
            svg.Add(Parts.Line($"M{cx + side * 128} 414Q{cx + side * 170} 430 {cx + side * 180} 552", Water, 9, "opacity=\"0.75\""));
            svg.Add(Parts.Line($"M{cx + side * 110} 424Q{cx + side * 140} 450 {cx + side * 146} 552", Water, 7, "opacity=\"0.6\""));
        }

        // The first value is an offset from cx, but the second is a height in the scene and not an
        // offset.
        foreach (var (dx, dy) in new[] { (-150.0, 540.0), (150, 545), (-60, 252), (70, 258), (-190, 556), (190, 556) })
        {
            svg.Add(Parts.Circle(cx + dx, dy, 5, "#FFFFFF", "opacity=\"0.85\""));
        }

        svg.Add(Parts.Glint(cx - 30, 240, 10));
        svg.Add(Parts.Glint(cx + 200, 520, 8));
    }

    private static void LampPost(SvgDocument svg, double x, double foot)
    {
        svg.Add(Parts.Rect(x - 7, foot - 330, 14, 330, 7, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x - 20, foot - 18, 40, 20, 8, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        // The globe's centre is 360 up with a radius of 30, so it rests on the top of the post at
        // 330.
        svg.Add(Parts.Circle(x, foot - 360, 30, "#FFF4C2", Parts.Outline("#8E62A3", 4)));
        svg.Add(Parts.Circle(x, foot - 360, 50, "#FFF4C2", "opacity=\"0.3\""));
        svg.Add(Parts.Path($"M{x - 28} {foot - 380}Q{x} {foot - 420} {x + 28} {foot - 380}Z", "#9E73B3", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Circle(x - 9, foot - 368, 7, "#FFFFFF", "opacity=\"0.8\""));
    }

    private static void Bench(SvgDocument svg, double x, double foot)
    {
        svg.Add(Parts.Rect(x - 120, foot - 60, 18, 60, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x + 102, foot - 60, 18, 60, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 74, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 150, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        svg.Add(Parts.Rect(x - 140, foot - 116, 280, 22, 8, "#FFC7A8", Parts.Outline("#D98E68", 3)));
        // The uprights come after the slats so that they pass in front of the backrest.
        svg.Add(Parts.Rect(x - 120, foot - 156, 14, 90, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
        svg.Add(Parts.Rect(x + 106, foot - 156, 14, 90, 6, "#B78BC9", Parts.Outline("#8E62A3", 3)));
    }

    private static void PomPom(SvgDocument svg, double x, double y, double r, string c)
    {
        var petals = new List<SKPath>();
        for (var i = 0; i < 10; i++)
        {
            var a = i * 36 * Math.PI / 180;
            // Ten circles of half the radius, set 0.55r out, overlap into a scalloped ball that
            // reaches 1.05r.
            petals.Add(G.Circle(x + Math.Cos(a) * r * 0.55, y + Math.Sin(a) * r * 0.55, r * 0.5));
        }

        var pom = G.Union([.. petals]);
        svg.Add(Parts.Path(pom, c, Parts.Outline(Parts.Darker(c), 3)));
        for (var i = 0; i < 10; i++)
        {
            // Half a step of 18 degrees puts the creases between the petals rather than through
            // them.
            var a = (i * 36 + 18) * Math.PI / 180;
            svg.Add(Parts.Line($"M{Num.F(x + Math.Cos(a) * r * 0.2)} {Num.F(y + Math.Sin(a) * r * 0.2)}L{Num.F(x + Math.Cos(a) * r * 0.85)} {Num.F(y + Math.Sin(a) * r * 0.85)}", Parts.Darker(c), 2, "opacity=\"0.4\""));
        }
    }

    private static void BalloonBunch(SvgDocument svg, double x, double foot, (double Dx, double Y, string Fill, string Edge)[] balloons)
    {
        // A loop of its own draws all the strings before any balloon, so no string crosses the
        // front of a neighbour. In the tuple Dx is an offset from x, while Y is a height in the
        // scene.
        foreach (var (dx, y, fill, edge) in balloons)
        {
            var bx = x + dx;
            svg.Add(Parts.Line($"M{bx} {y + 64}Q{bx + (x - bx) * 0.3 - 12} {(y + foot) / 2} {x} {foot}", "#B98AA8", 2.5));
        }

        foreach (var (dx, y, fill, edge) in balloons)
        {
            var bx = x + dx;
            svg.Add(Parts.Ellipse(bx, y, 48, 58, fill, Parts.Outline(edge, 4)));
            // The knot spans y + 56 to y + 66 and so covers the start of the string at y + 64.
            svg.Add(Parts.Path($"M{bx - 7} {y + 56}H{bx + 7}L{bx + 10} {y + 66}H{bx - 10}Z", fill, Parts.Outline(edge, 3)));
            svg.Add(Parts.Ellipse(bx - 17, y - 22, 10, 16, "#FFFFFF", $"opacity=\"0.6\" transform=\"rotate(25 {Num.F(bx - 17)} {Num.F(y - 22)})\""));
        }
    }

    private static void Presents(SvgDocument svg, double x)
    {
        Gift(svg, x, 700, 150, 120, "#C9A6F0", "#FFE58A");
        Gift(svg, x + 160, 700, 110, 90, "#8FD3FF", "#FF9CC8");
        // Stands on the first box, whose top is at 700 - 120 = 580, and therefore has to be drawn
        // after it.
        Gift(svg, x + 30, 580, 100, 80, "#FF9CC8", "#FFFFFF");
    }

    /// <summary>
    /// Takes the left edge and the bottom of the box. The height must be more than 40, because the
    /// shine strip is h - 40 high; the smallest box here is 80.
    /// </summary>
    private static void Gift(SvgDocument svg, double x, double bottom, double w, double h, string box, string ribbon)
    {
        var edge = Parts.Darker(box);
        var redge = Parts.Darker(ribbon);
        svg.Add(Parts.Rect(x, bottom - h, w, h, 10, box, Parts.Outline(edge, 4)));
        svg.Add(Parts.Rect(x - 6, bottom - h - 4, w + 12, 26, 8, box, Parts.Outline(edge, 4)));
        svg.Add(Parts.Rect(x + w / 2 - 10, bottom - h - 4, 20, h + 4, 3, ribbon, Parts.Outline(redge, 2.5)));
        svg.Add(Parts.Path($"M{x + w / 2} {bottom - h - 6}Q{x + w / 2 - 40} {bottom - h - 46} {x + w / 2 - 34} {bottom - h - 10}ZM{x + w / 2} {bottom - h - 6}Q{x + w / 2 + 40} {bottom - h - 46} {x + w / 2 + 34} {bottom - h - 10}Z", ribbon, Parts.Outline(redge, 2.5)));
        svg.Add(Parts.Rect(x + 8, bottom - h + 28, 14, h - 40, 7, "#FFFFFF", "opacity=\"0.3\""));
    }

    private static void PartyTable(SvgDocument svg, double cx)
    {
        svg.Add(Parts.Ellipse(cx, 668, 220, 16, "#B9789E", "opacity=\"0.25\""));
        var cloth = new List<SKPath> { G.RoundRect(cx - 210, 500, 420, 140, 16) };
        for (var i = 0; i < 9; i++)
        {
            // Nine scallops spread over 420 have a step of about 46.7, so a radius of 23.3 makes
            // them almost touch. The dots below use the same formula and line up with them.
            cloth.Add(G.Circle(cx - 210 + 420 * (i + 0.5) / 9, 640, 23.3));
        }

        svg.Add(Parts.Path(G.Union([.. cloth]), svg.Linear(0, 0, 0, 1, "0 #FFFFFF", "1 #FFE6F1"), Parts.Outline("#E9A3C4", 4)));
        for (var i = 0; i < 9; i++)
        {
            svg.Add(Parts.Circle(cx - 210 + 420 * (i + 0.5) / 9, 600, 9, "#FF9CC8", "opacity=\"0.7\""));
        }

        // Cake stand and a three-tier cake with candles.
        svg.Add(Parts.Rect(cx - 130, 488, 260, 14, 7, "#D9C2FF", Parts.Outline("#9F7FDB", 3)));
        // Each tier stands on the one before: 488 - 72 = 416, 416 - 62 = 354, and the top of the
        // cake is at 354 - 54 = 300. Changing a height means changing the bottoms above it, as
        // well as the candles and the heart.
        Tier(svg, cx, 488, 220, 72, "#FFD6E8", "#E07FAE");
        Tier(svg, cx, 416, 170, 62, "#E9DCFF", "#9F7FDB");
        Tier(svg, cx, 354, 120, 54, "#FFF1D6", "#E2AE5E");
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + i * 34;
            // The candle ends at 262 + 40 = 302, which sinks it 2 into the top tier.
            svg.Add(Parts.Rect(x - 6, 262, 12, 40, 5, i == 0 ? "#8FD3FF" : "#FF9CC8", Parts.Outline("#FFFFFF", 2)));
            svg.Add(Parts.Path($"M{x} 234Q{x + 10} 248 {x} 258Q{x - 10} 248 {x} 234Z", "#FFC044", Parts.Outline("#F08A3B", 2)));
            svg.Add(Parts.Circle(x, 248, 16, "#FFE58A", "opacity=\"0.3\""));
        }

        svg.Add(Parts.Path(G.Heart(cx, 326, 30), "#FF8FC3", Parts.Outline("#FFFFFF", 2)));
        // A party hat beside the cake.
        svg.Add(Parts.Path($"M{cx + 150} 500L{cx + 180} 410L{cx + 210} 500Z", "#9EE6C4", Parts.Outline("#3FA57C", 3)));
        svg.Add(Parts.Circle(cx + 180, 408, 10, "#FFE58A", Parts.Outline("#E7A93D", 2)));
        svg.Add(Parts.Line($"M{cx + 160} 476L{cx + 196} 452M{cx + 170} 496L{cx + 204} 474", "#FFFFFF", 5));
    }

    private static void Tier(SvgDocument svg, double cx, double bottom, double w, double h, string fill, string edge)
    {
        svg.Add(Parts.Rect(cx - w / 2, bottom - h, w, h, 14, fill, Parts.Outline(edge, 4)));
        var drips = new List<SKPath> { G.RoundRect(cx - w / 2, bottom - h, w, h * 0.3, 12) };
        // Gives roughly one drip per 30 of width: 7, 5 and 4 for widths of 220, 170 and 120. A
        // tier narrower than 30 gets 0; the loops are then skipped, so nothing is divided by zero,
        // and only the plain band of icing remains.
        var n = (int)(w / 30);
        for (var i = 0; i < n; i++)
        {
            var dx = cx - w / 2 + w * (i + 0.5) / n;
            // The lengths repeat as 0.38, 0.48 and 0.58 of the height, which makes the edge
            // uneven.
            drips.Add(G.RoundRect(dx - 8, bottom - h, 16, h * (0.38 + (i % 3) * 0.1), 8));
        }

        // The drips and the band have corners of their own, so the icing is cut to the tier's
        // rounded shape to keep it from sticking out.
        svg.Add(Parts.Path(G.Intersect(G.Union([.. drips]), G.RoundRect(cx - w / 2, bottom - h, w, h, 14)), "#FFFFFF"));
        for (var i = 0; i < n; i++)
        {
            svg.Add(Parts.Circle(cx - w / 2 + w * (i + 0.5) / n, bottom - h * 0.25, 4, i % 2 == 0 ? "#FF8FC3" : "#8FD3FF"));
        }
    }
}
