/*
 * Draws the title as a 560 x 240 SVG. Make turns each letter into a path, merges them with the
 * ears from Ear, grows the result into nested sticker layers and scales everything into the box.
 * It then paints from the back forwards, with Face and Sparkle appending their elements last.
 * Geometry is in font units until the fit matrix is applied and in box units afterwards, so the
 * order of steps matters.
 */
using SkiaSharp;

/// <summary>The game's title: bubbly sticker letters with cat ears on the "o" and a few sparkles.</summary>
static class Logo
{
    public static string Make(string fontPath)
    {
        using var typeface = SKTypeface.FromFile(fontPath);
        using var font = new SKFont(typeface, 100);
        // Needs exactly one "o", because the ears and face are placed from its box, and no more
        // letters than the three tables below have entries.
        const string word = "Velmora";
        // A gentle bounce: every letter tips and hops a little, alternately.
        double[] tilt = [-8, 5, -4, 6, -3, 7, -5];
        // Y grows downwards, so a negative hop raises the letter.
        double[] hop = [2, -6, 3, -5, 0, -4, 3];
        double[] gap = [-4, -2, -1, -1, -2, -1, 0];

        var letters = new List<SKPath>();
        var x = 0f;
        SKRect oBox = default;
        for (var i = 0; i < word.Length; i++)
        {
            var glyph = font.GetTextPath(word[i].ToString(), new SKPoint(x, 0));
            var b = glyph.Bounds;
            // Tilts the letter about its own centre first, then shifts it, so the hop stays
            // vertical.
            var m = SKMatrix.CreateRotationDegrees((float)tilt[i], b.MidX, b.MidY)
                .PostConcat(SKMatrix.CreateTranslation(0, (float)hop[i]));
            glyph.Transform(m);
            if (word[i] == 'o')
            {
                // The "o" becomes a kitty head: its counter is filled and a face is drawn on it.
                oBox = glyph.Bounds;
                // Uses the box measured after the tilt and hop, so head, ears and face all follow
                // the letter's final place.
                glyph = G.Ellipse(oBox.MidX, oBox.MidY, oBox.Width / 2, oBox.Height / 2);
            }

            letters.Add(glyph);
            // The advance ignores the tilt; negative gaps pull neighbours closer together.
            x += font.MeasureText(word[i].ToString()) + (float)gap[i];
        }

        // Cat ears on the "o": rounded triangles leaning outward from its top.
        var ocx = oBox.MidX;
        var ocy = oBox.MidY;
        var orad = oBox.Width / 2;
        var ears = new List<SKPath>();
        var innerEars = new List<SKPath>();
        foreach (var side in new[] { -1, 1 })
        {
            var (outer, inner) = Ear(ocx, ocy, orad, side);
            ears.Add(outer);
            innerEars.Add(inner);
        }

        // Ears join before growing so that letters and ears share one continuous rim. The inner
        // ears stay separate because they get their own fill.
        var glyphs = G.Union([.. letters, .. ears]);
        var body = G.Grow(glyphs, 3.5);
        var white = G.Grow(glyphs, 9);
        var outline = G.Grow(glyphs, 15);

        // Fit into the 560 x 240 box, a little below centre so the big sparkles above have room.
        var ob = outline.Bounds;
        // The tighter limit wins, keeping proportions. An outline of 600 x 200 gives 0.883 and
        // 0.875, so it is scaled by 0.875 to 525 x 175.
        var scale = Math.Min(530 / ob.Width, 175 / ob.Height);
        var fit = SKMatrix.CreateTranslation(-ob.MidX, -ob.MidY)
            .PostConcat(SKMatrix.CreateScale((float)scale, (float)scale))
            .PostConcat(SKMatrix.CreateTranslation(280, 132));
        foreach (var p in new[] { body, white, outline })
        {
            // Changes the path in place, so everything derived from these layers below is already
            // in box units.
            p.Transform(fit);
        }

        for (var i = 0; i < innerEars.Count; i++)
        {
            innerEars[i].Transform(fit);
        }

        var (fx, fy) = (fit.MapPoint(ocx, ocy).X, fit.MapPoint(ocx, ocy).Y);
        // The scale is uniform, so a radius only needs multiplying, while the centre needs the
        // whole matrix.
        var fr = orad * scale;

        // The 0.64 must match the head circle in Face, as this copy only keeps the gloss off it.
        var face = G.Circle(fx, fy, fr * 0.64);
        var top = G.Shrink(body, 3);
        // Subtracting a copy moved down leaves a thin strip along the upper edges; the shade below
        // moves its copy up and so keeps the lower edges.
        var gloss = G.Minus(G.Minus(top, G.Moved(top, 1.5, 7)), G.Grow(face, 2));
        var shade = G.Minus(body, G.Moved(body, 0, -7));
        var bb = body.Bounds;

        var svg = new SvgDocument(560, 240);
        var fill = svg.LinearAt(bb.Left, bb.Top, bb.Right, bb.Bottom,
            "0 #FF7DBE", "0.36 #E58BF0", "0.62 #B993FF", "1 #FFAA82");
        var earFill = svg.Linear(0, 0, 0, 1, "0 #FF92C4", "1 #FF6FAE");

        svg.Add(G.PathEl(G.Moved(outline, 0, 7), $"fill=\"{Palette.Plum}\" opacity=\"0.28\""));
        svg.Add(G.PathEl(outline, $"fill=\"{Palette.Plum}\""));
        svg.Add(G.PathEl(white, "fill=\"#FFFFFF\""));
        svg.Add(G.PathEl(body, $"fill=\"{fill}\""));
        svg.Add(G.PathEl(shade, $"fill=\"{Palette.Plum}\" opacity=\"0.16\""));
        foreach (var inner in innerEars)
        {
            svg.Add(G.PathEl(inner, $"fill=\"{earFill}\""));
        }

        svg.Add(G.PathEl(gloss, "fill=\"#FFFFFF\" opacity=\"0.6\""));

        Face(svg, fx, fy, fr);

        Sparkle(svg, 40, 44, 22);
        Sparkle(svg, 522, 52, 17);
        Sparkle(svg, 494, 212, 12);
        Sparkle(svg, 86, 214, 10);
        svg.Add("<circle cx=\"70\" cy=\"28\" r=\"4\" fill=\"#FFFFFF\"/>");
        svg.Add("<circle cx=\"545\" cy=\"86\" r=\"4.5\" fill=\"#FFFFFF\"/>");
        svg.Add("<circle cx=\"18\" cy=\"78\" r=\"3.5\" fill=\"#FFE27A\"/>");
        return svg.ToString();
    }

    private static (SKPath Outer, SKPath Inner) Ear(float cx, float cy, float r, int side)
    {
        // Angle measured from straight up, clockwise positive.
        var a = side * 30.0;
        SKPoint At(double deg, double rad)
        {
            var t = deg * Math.PI / 180;
            // Zero degrees gives the point straight above the centre, 90 the point to its right.
            return new SKPoint((float)(cx + rad * Math.Sin(t)), (float)(cy - rad * Math.Cos(t)));
        }

        // The base sits at 0.75 of the radius, inside the head, so the union leaves no gap between
        // ear and head.
        var b1 = At(a - 22, r * 0.75);
        var b2 = At(a + 22, r * 0.75);
        var tip = At(a - side * 1, r * 1.68);
        var outer = G.Grow(G.Poly((b1.X, b1.Y), (tip.X, tip.Y), (b2.X, b2.Y)), 3);
        var i1 = At(a - 12, r * 1.0);
        var i2 = At(a + 12, r * 1.0);
        var itip = At(a - side * 1, r * 1.52);
        var inner = G.Grow(G.Poly((i1.X, i1.Y), (itip.X, itip.Y), (i2.X, i2.Y)), 1.5);
        return (outer, inner);
    }

    /// <summary>
    /// Every offset is a fraction of the head radius r, so the face scales with the title. Later
    /// elements cover earlier ones.
    /// </summary>
    private static void Face(SvgDocument svg, double x, double y, double r)
    {
        var f = Num.F;
        svg.Add($"<circle cx=\"{f(x)}\" cy=\"{f(y)}\" r=\"{f(r * 0.64)}\" fill=\"#FFF3F8\"/>");
        svg.Add($"<ellipse cx=\"{f(x)}\" cy=\"{f(y + r * 0.3)}\" rx=\"{f(r * 0.46)}\" ry=\"{f(r * 0.26)}\" fill=\"#F7C6E4\" opacity=\"0.5\"/>");
        foreach (var s in new[] { -1, 1 })
        {
            var ex = x + s * r * 0.27;
            var ey = y - r * 0.06;
            svg.Add($"<ellipse cx=\"{f(ex)}\" cy=\"{f(ey)}\" rx=\"{f(r * 0.105)}\" ry=\"{f(r * 0.14)}\" fill=\"{Palette.Plum}\"/>");
            // The highlight offset is not multiplied by s, so both eyes catch the light on the
            // same side.
            svg.Add($"<circle cx=\"{f(ex + r * 0.035)}\" cy=\"{f(ey - r * 0.05)}\" r=\"{f(r * 0.04)}\" fill=\"#FFFFFF\"/>");
            svg.Add($"<ellipse cx=\"{f(x + s * r * 0.44)}\" cy=\"{f(y + r * 0.16)}\" rx=\"{f(r * 0.1)}\" ry=\"{f(r * 0.06)}\" fill=\"#FF8CC0\" opacity=\"0.7\"/>");
        }

        var ny = y + r * 0.1;
        // A triangle pointing down, whose stroke in the fill colour rounds its corners.
        svg.Add($"<path d=\"M{f(x - r * 0.07)} {f(ny)}L{f(x + r * 0.07)} {f(ny)}L{f(x)} {f(ny + r * 0.07)}Z\" fill=\"#FF6FA8\" stroke=\"#FF6FA8\" stroke-width=\"{f(r * 0.05)}\" stroke-linejoin=\"round\"/>");
        var my = ny + r * 0.1;
        // Two curves meet under the nose. Each control point is 0.1 r down, so the curve itself
        // dips only half that, 0.05 r.
        svg.Add($"<path d=\"M{f(x - r * 0.15)} {f(my)}Q{f(x - r * 0.075)} {f(my + r * 0.1)} {f(x)} {f(my)}Q{f(x + r * 0.075)} {f(my + r * 0.1)} {f(x + r * 0.15)} {f(my)}\" fill=\"none\" stroke=\"{Palette.Plum}\" stroke-width=\"{f(r * 0.045)}\" stroke-linecap=\"round\"/>");
    }

    private static void Sparkle(SvgDocument svg, double x, double y, double r)
    {
        // The rim is a fixed 3.5 wider at any size, while the white core scales: r = 22 gives
        // 25.5, 22 and 12.1. Largest goes first so the smaller stars stay visible.
        svg.Add($"<path d=\"{G.SparkleD(x, y, r + 3.5, 0.24)}\" fill=\"{Palette.Plum}\" opacity=\"0.9\"/>");
        svg.Add($"<path d=\"{G.SparkleD(x, y, r, 0.2)}\" fill=\"#FFE27A\"/>");
        svg.Add($"<path d=\"{G.SparkleD(x, y, r * 0.55, 0.2)}\" fill=\"#FFFFFF\"/>");
    }
}
