/*
 * Draws the popup card, buttons, rating stars, loading bar, paw, thumbnail frame and balloon, each
 * as a separate SVG returned as text. The methods do not call one another and share no state. They
 * follow one recipe: build a silhouette, paint fill and outline, then add details on top, so the
 * order of the Add calls matters. Shading often comes from subtracting a shifted copy of a shape
 * from itself, where the direction of the shift decides which rim is shaded.
 */
using SkiaSharp;

/// <summary>Popup card, pill buttons, rating stars and the small UI frames.</summary>
static class Panels
{
    public static string Panel()
    {
        var svg = new SvgDocument(760, 460);
        var outer = G.RoundRect(14, 62, 732, 378, 52);
        var shape = new List<SKPath> { outer };
        // Inner ears are collected apart because they are painted over the finished card, while
        // the outer ears are merged into it to get one continuous outline.
        var inners = new List<SKPath>();
        foreach (var side in new[] { -1, 1 })
        {
            // Gives ear centres 130 and 630, with tips moved outwards to 116 and 644.
            var cx = 380 + side * 250;
            shape.Add(G.Grow(G.Poly((cx - 66, 92), (cx + side * 14, 18), (cx + 66, 92)), 12));
            inners.Add(G.Grow(G.Poly((cx - 34, 78), (cx + side * 10, 40), (cx + 34, 78)), 6));
        }

        var card = G.Union([.. shape]);
        // The copy ends at y 450 plus nothing else below it, so the 460 high canvas leaves 10
        // pixels under the shadow.
        svg.Add(Parts.Path(G.Moved(card, 0, 10), "#8C5AA8", "opacity=\"0.2\""));
        var border = svg.Linear(0, 0, 1, 1, "0 #FFB7DA", "0.5 #E3C4FF", "1 #FFC9AE");
        svg.Add(Parts.Path(card, border, Parts.Outline("#B983CF", 6)));
        foreach (var inner in inners)
        {
            svg.Add(Parts.Path(inner, "#FF9DCB"));
        }

        var face = svg.Linear(0, 0, 0, 1, "0 #FFFFFF", "1 #FFF4FA");
        svg.Add(Parts.Rect(34, 82, 692, 338, 36, face, Parts.Outline("#F1CFE6", 3)));
        // Taking away the same rectangle moved down by 6 leaves a strip along the top, so the face
        // looks sunk into its border.
        svg.Add(Parts.Path(G.Minus(G.RoundRect(34, 82, 692, 338, 36), G.RoundRect(34, 88, 692, 338, 36)), "#E7C6F2", "opacity=\"0.6\""));
        // Gloss on the border's top edge and a few twinkles on the frame.
        svg.Add(Parts.Rect(90, 68, 580, 8, 4, "#FFFFFF", "opacity=\"0.55\""));
        Parts.Twinkle(svg, 40, 96, 12);
        Parts.Twinkle(svg, 722, 404, 12);
        svg.Add(Parts.Path(G.Heart(724, 94, 20), "#FF9DCB", Parts.Outline("#FFFFFF", 3)));
        svg.Add(Parts.Path(G.Paw(38, 404, 26, -20), "#FFFFFF", "opacity=\"0.9\""));
        return svg.ToString();
    }

    /// <summary>
    /// The colours go straight into the gradient stops, so pass them in the form used by the
    /// literal stops here, such as #FFB7DA. The face runs from light at the top to mid at the
    /// bottom, while dark supplies the lower shading and the base of the edge colour.
    /// </summary>
    public static string Button(string light, string mid, string dark)
    {
        var svg = new SvgDocument(260, 90);
        var edge = Parts.Mix(dark, "#3A1E40", 0.25);
        var pill = G.RoundRect(6, 4, 248, 74, 37);
        // The edge copy lies 8 lower and shows beneath the pill as its thickness. It ends at y 86,
        // inside the 90 high canvas.
        svg.Add(Parts.Path(G.Moved(pill, 0, 8), edge, "opacity=\"0.9\""));
        var body = svg.Linear(0, 0, 0, 1, $"0 {light}", $"1 {mid}");
        svg.Add(Parts.Path(pill, body, Parts.Outline(edge, 4)));
        // Here the subtracted copy moves up by 6, so the remaining strip lies along the bottom
        // rim.
        svg.Add(Parts.Path(G.Minus(G.Shrink(pill, 2), G.Moved(G.Shrink(pill, 2), 0, -6)), dark, "opacity=\"0.35\""));
        // The shrunken pill starts at y 13 and the band ends at 39, which confines the gloss to
        // the upper half, 9 pixels inside the rim.
        var gloss = G.Intersect(G.Shrink(pill, 9), G.RoundRect(14, 9, 232, 30, 15));
        svg.Add(Parts.Path(gloss, "#FFFFFF", "opacity=\"0.42\""));
        svg.Add(Parts.Ellipse(36, 22, 9, 5, "#FFFFFF", "opacity=\"0.8\""));
        svg.Add(Parts.Circle(54, 19, 3.5, "#FFFFFF", "opacity=\"0.8\""));
        return svg.ToString();
    }

    public static string Stars5()
    {
        var svg = new SvgDocument(300, 60);
        var gold = svg.Linear(0, 0, 0, 1, "0 #FFEC94", "1 #FFB23A");
        for (var i = 0; i < 5; i++)
        {
            // Each star is centred in a 60 pixel cell, x 30 to 270, so the row fills the 300
            // canvas evenly. The tilt alternates between -4 and 4.
            var x = 30 + 60 * i;
            var star = G.SoftStar(x, 31.5, 26, 0.22, i % 2 == 0 ? -4 : 4);
            svg.Add(Parts.Path(G.Moved(star, 0, 2.5), "#C7761E", "opacity=\"0.35\""));
            svg.Add(Parts.Path(star, gold, Parts.Outline("#E08A24", 3)));
            // Clipping to a star shrunk by 5 keeps the highlight off the outline and out of the
            // gaps between the points.
            var shine = G.Intersect(G.Shrink(star, 5), G.Ellipse(x - 4, 20, 14, 9));
            svg.Add(Parts.Path(shine, "#FFFFFF", "opacity=\"0.6\""));
            svg.Add(Parts.Ellipse(x - 9, 36, 4, 2.5, "#FF8FB8", "opacity=\"0.55\""));
            svg.Add(Parts.Ellipse(x + 9, 36, 4, 2.5, "#FF8FB8", "opacity=\"0.55\""));
        }

        return svg.ToString();
    }

    /// <summary>The loading bar frame: the fill is drawn in code inside the track (inset 9 x 9).</summary>
    public static string ProgressFrame()
    {
        var svg = new SvgDocument(620, 56);
        var outer = G.RoundRect(3, 2, 614, 50, 25);
        svg.Add(Parts.Path(G.Moved(outer, 0, 2), "#8C5AA8", "opacity=\"0.25\""));
        svg.Add(Parts.Path(outer, "#FFFFFF", Parts.Outline("#C78ACD", 4)));
        var track = svg.Linear(0, 0, 0, 1, "0 #E4D3F7", "1 #F2E9FC");
        // Leaves 9 pixels on all four sides of the 620 x 56 canvas. The radius is half the height,
        // so the ends are half circles; a fill drawn inside must use the same rectangle.
        svg.Add(Parts.Rect(9, 9, 602, 38, 19, track));
        // The copy moved down by 4 leaves a shadow strip under the track's top edge.
        svg.Add(Parts.Path(G.Minus(G.RoundRect(9, 9, 602, 38, 19), G.RoundRect(9, 13, 602, 38, 19)), "#B99AD9", "opacity=\"0.5\""));
        return svg.ToString();
    }

    public static string Paw()
    {
        var svg = new SvgDocument(64, 64);
        var paw = G.Paw(32, 35, 54);
        svg.Add(Parts.Path(G.Moved(paw, 0, 2), "#C94F8C", "opacity=\"0.3\""));
        var fill = svg.Linear(0, 0, 0, 1, "0 #FFB5D6", "1 #FF7FB4");
        svg.Add(Parts.Path(paw, fill, Parts.Outline("#D9579A", 3)));
        svg.Add(Parts.Ellipse(26, 36, 6, 3.5, "#FFFFFF", "opacity=\"0.55\""));
        foreach (var (x, y) in new[] { (-38.0, -14.0), (-14, -32), (14, -32), (38, -14) })
        {
            // The offsets are scaled by 0.54, a hundredth of the size 54 given to the paw, and
            // start from its centre (32, 35). Change size, centre and factor together. The further
            // -2 and -3 push each highlight up and left: the first lands at (9.48, 24.44).
            svg.Add(Parts.Circle(32 + x * 0.54 - 2, 35 + y * 0.54 - 3, 2.2, "#FFFFFF", "opacity=\"0.6\""));
        }

        return svg.ToString();
    }

    /// <summary>A rounded frame for a backdrop thumbnail; the middle (inset 9) is left open.</summary>
    public static string ThumbFrame()
    {
        var svg = new SvgDocument(120, 90);
        var outer = G.RoundRect(3, 3, 114, 84, 18);
        var hole = G.RoundRect(10, 10, 100, 70, 12);
        var ring = G.Minus(outer, hole);
        svg.Add(Parts.Path(ring, "#FFFFFF", Parts.Outline("#D98CB8", 3.5)));
        // Growing the hole by 1.5 and removing the hole itself leaves a thin line just outside the
        // opening, so the line takes nothing from it.
        svg.Add(Parts.Path(G.Minus(G.Grow(hole, 1.5), hole), "#E9B6D2"));
        svg.Add(Parts.Path(G.Heart(104, 78, 13), "#FF9DCB", Parts.Outline("#FFFFFF", 2)));
        svg.Add(Parts.Glint(15, 14, 6));
        return svg.ToString();
    }

    /// <summary>
    /// Takes the same three colour strings as Button, but dark is used directly for the outlines.
    /// The string is drawn first because the knot, added after the body, has to hide its upper end
    /// at y 78.
    /// </summary>
    public static string Balloon(string light, string mid, string dark)
    {
        var svg = new SvgDocument(80, 120);
        svg.Add(Parts.Line("M40 78C33 86 47 90 40 98C33 106 47 110 40 117", "#A0729A", 2.8));
        var body = G.Parse("M40 4C57 4 70 18 70 37C70 57 55 72 40 74C25 72 10 57 10 37C10 18 23 4 40 4Z");
        var fill = svg.Linear(0.2, 0, 0.8, 1, $"0 {light}", $"1 {mid}");
        svg.Add(Parts.Path(body, fill, Parts.Outline(dark, 3)));
        // The copy moves 3 left and 7 up, so the shade remains on the lower right, opposite the
        // highlights.
        svg.Add(Parts.Path(G.Minus(G.Shrink(body, 2), G.Moved(G.Shrink(body, 2), -3, -7)), dark, "opacity=\"0.25\""));
        svg.Add(Parts.Path("M35 73L45 73L48 80Q40 83 32 80Z", mid, Parts.Outline(dark, 2.5)));
        // The rotation's pivot (28, 24) is the ellipse's own centre, so it tilts in place; move
        // both if the highlight moves.
        svg.Add(Parts.Ellipse(28, 24, 7, 11, "#FFFFFF", "opacity=\"0.6\" transform=\"rotate(30 28 24)\""));
        svg.Add(Parts.Circle(25, 40, 3, "#FFFFFF", "opacity=\"0.6\""));
        return svg.ToString();
    }
}
