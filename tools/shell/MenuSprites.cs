/*
 * Builds the menu's separate sprites, each public string method filling its own SvgDocument and
 * returning the text. KittyFrame and Lock use the same canvas size and the same Card silhouette,
 * so the lock can be laid over the frame without an offset. Film returns a path instead of a
 * picture, and Lock cuts it out of the little screen on its badge. Nothing is kept between calls.
 */
using SkiaSharp;

/// <summary>The menu's world sprites: play button, its shine, the kitty card and its lock.</summary>
static class MenuSprites
{
    public static string PlayButton()
    {
        var svg = new SvgDocument(190, 190);
        const double c = 95;
        // The shadow sits 6 lower and ends at y 187, which leaves 3 pixels inside the 190 canvas.
        // A larger disc or offset needs a larger canvas.
        svg.Add(Parts.Circle(c, c + 6, 86, "#A8417A", "opacity=\"0.3\""));
        svg.Add(Parts.Circle(c, c, 86, "#FFFFFF", Parts.Outline("#D9579A", 6)));
        var dome = svg.Linear(0.15, 0.05, 0.85, 0.95, "0 #FF9CCD", "0.55 #FF98B4", "1 #FFB27A");
        svg.Add(Parts.Circle(c, c, 73, dome));
        // Subtracting the same disc moved up by 7 leaves a crescent along the lower rim, 7 pixels
        // thick at the bottom, which shades the dome.
        svg.Add(Parts.Path(G.Minus(G.Circle(c, c, 73), G.Circle(c, c - 7, 73)), "#D9579A", "opacity=\"0.3\""));
        // The ellipse's top is at y 23 and the smaller disc's at 29, so the intersection keeps the
        // gloss inside the dome.
        var gloss = G.Intersect(G.Circle(c, c, 66), G.Ellipse(c - 4, c - 40, 58, 32));
        svg.Add(Parts.Path(gloss, "#FFFFFF", "opacity=\"0.45\""));
        // Balanced by its centre of mass, not its bounding box: (78 + 78 + 126) / 3 is 94, close
        // to the button's centre at 95.
        var tri = G.Grow(G.Poly((78, 66), (78, 124), (126, 95)), 9);
        svg.Add(Parts.Path(G.Moved(tri, 0, 6), "#D9579A", "opacity=\"0.55\""));
        svg.Add(Parts.Path(tri, "#FFFFFF"));
        svg.Add(Parts.Glint(48, 58, 11));
        svg.Add(Parts.Circle(146, 140, 5, "#FFFFFF", "opacity=\"0.7\""));
        return svg.ToString();
    }

    public static string Shine()
    {
        var svg = new SvgDocument(360, 360);
        const double c = 180;
        var rays = svg.RadialAt(c, c, 178, "0 #FFF8CF 1", "0.4 #FFE27A 0.85", "0.75 #FFD15C 0.4", "1 #FFD15C 0");
        const int n = 16;
        for (var i = 0; i < n; i++)
        {
            // Rays are 22.5 degrees apart. Even ones are 15 degrees wide and 178 long, odd ones 10
            // wide and 140 long, which leaves a 10 degree gap between neighbours.
            var a = i * 360.0 / n * Math.PI / 180;
            var half = (i % 2 == 0 ? 7.5 : 5.0) * Math.PI / 180;
            var len = i % 2 == 0 ? 178 : 140;
            var ray = G.Poly(
                (c, c),
                (c + len * Math.Cos(a - half), c + len * Math.Sin(a - half)),
                (c + len * Math.Cos(a + half), c + len * Math.Sin(a + half)));
            // The rays share one gradient of radius 178. Long rays fade out fully, while short
            // ones stop at 140 / 178, about 0.79 of the way, where the opacity is still near 0.34.
            svg.Add(Parts.Path(ray, rays));
        }

        var glow = svg.RadialAt(c, c, 120, "0 #FFFBE6 0.9", "0.5 #FFEFA6 0.45", "1 #FFEFA6 0");
        svg.Add(Parts.Circle(c, c, 120, glow));
        svg.Add(Parts.Glint(60, 90, 12, 0.8));
        svg.Add(Parts.Glint(300, 110, 9, 0.8));
        svg.Add(Parts.Glint(280, 290, 11, 0.8));
        svg.Add(Parts.Glint(80, 270, 8, 0.8));
        return svg.ToString();
    }

    /// <summary>The card silhouette shared by the frame and its lock overlay: a rounded card with ears.</summary>
    private static SKPath Card()
    {
        var ears = new List<SKPath> { G.RoundRect(9, 30, 172, 192, 30) };
        foreach (var side in new[] { -1, 1 })
        {
            // Ear centres are 39 and 151, with tips moved outwards to 31 and 159. The ear bases
            // lie at y 44, below the card's top at 30, so the union has no gap.
            var cx = 95 + side * 56;
            ears.Add(G.Grow(G.Poly((cx - 30, 44), (cx + side * 8, 10), (cx + 30, 44)), 6));
        }

        return G.Union([.. ears]);
    }

    public static string KittyFrame()
    {
        var svg = new SvgDocument(190, 230);
        var card = Card();
        svg.Add(Parts.Path(G.Moved(card, 0, 5), "#8C5AA8", "opacity=\"0.28\""));
        svg.Add(Parts.Path(card, "#FFFFFF", Parts.Outline("#B887D9", 5)));
        foreach (var side in new[] { -1, 1 })
        {
            // Repeats the ear centres used in Card; move both together or the pink insides slip
            // out of the ears. The face panel added next covers their bases.
            var cx = 95 + side * 56;
            svg.Add(Parts.Path(G.Grow(G.Poly((cx - 15, 38), (cx + side * 6, 17), (cx + 15, 38)), 4), "#FFC3DF"));
        }

        var inner = svg.Linear(0, 0, 0, 1, "0 #FFE6F2", "0.55 #F3E4FF", "1 #E2D3FF");
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, inner));
        var glow = svg.RadialAt(95, 118, 80, "0 #FFFFFF 0.75", "1 #FFFFFF 0");
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, glow));
        svg.Add(Parts.Rect(19, 40, 152, 172, 22, "none", Parts.Outline("#E7C6F2", 3)));
        // A soft floor shadow where the portrait's bottom meets the card.
        svg.Add(Parts.Ellipse(95, 196, 56, 9, "#B887D9", "opacity=\"0.25\""));
        svg.Add(Parts.Glint(34, 56, 8));
        svg.Add(Parts.Glint(157, 200, 6, 0.8));
        svg.Add(Parts.Path(G.Heart(33, 199, 13), "#FFB7D5"));
        svg.Add(Parts.Path(G.Heart(158, 57, 11), "#FFB7D5"));
        return svg.ToString();
    }

    public static string Lock()
    {
        var svg = new SvgDocument(190, 230);
        var card = Card();
        // Translucent over the whole silhouette, so a card beneath stays visible through the tint.
        svg.Add(Parts.Path(card, "#B79AE6", "opacity=\"0.62\""));
        svg.Add(Parts.Path(G.Shrink(card, 10), "#E9DDFF", "opacity=\"0.35\""));
        // Padlock: a lilac shackle over a golden body with a heart keyhole.
        const double cx = 95;
        svg.Add(Parts.Ellipse(cx, 158, 40, 7, "#6E3F86", "opacity=\"0.25\""));
        // Stroke turns the bare centre line into a 13 pixel thick shape, which can then take its
        // own fill and outline. The legs end at y 104 and the body, added later, starts at 98 and
        // hides them.
        var shackle = G.Stroke(G.Parse("M73 104V88A22 22 0 0 1 117 88V104"), 13);
        svg.Add(Parts.Path(shackle, "#D8C9F2", Parts.Outline("#7F5BB6", 4)));
        var body = G.RoundRect(cx - 38, 98, 76, 60, 18);
        var gold = svg.Linear(0, 0, 0, 1, "0 #FFE89A", "1 #FFB743");
        svg.Add(Parts.Path(body, gold, Parts.Outline("#D48A26", 4)));
        // The shrunken body starts at y 104 and the cutting band ends at 116, so the gloss is a 12
        // pixel strip that follows the body's rounded corners.
        svg.Add(Parts.Path(G.Intersect(G.Shrink(body, 6), G.RoundRect(cx - 40, 96, 80, 20, 0)), "#FFFFFF", "opacity=\"0.5\""));
        svg.Add(Parts.Path(G.Heart(cx, 126, 22), "#B9568E"));
        svg.Add(Parts.Rect(cx - 3.5, 128, 7, 14, 3.5, "#B9568E"));
        svg.Add(Parts.Glint(132, 94, 8));

        // Watch-a-video badge at the bottom: a pink pill holding a little film screen with a play mark.
        svg.Add(Parts.Rect(47, 174, 96, 40, 20, "#FF7FB4", Parts.Outline("#C94F8C", 4)));
        svg.Add(Parts.Rect(50, 176, 90, 14, 7, "#FFFFFF", "opacity=\"0.3\""));
        // Both calls take the same rectangle so that the holes fall inside the screen. They are
        // real openings, through which the pink pill shows.
        var screen = G.Minus(G.RoundRect(71, 181, 48, 26, 6), Film(71, 181, 48, 26));
        svg.Add(Parts.Path(screen, "#FFFFFF"));
        svg.Add(Parts.Path(G.Grow(G.Poly((90, 188), (90, 200), (101, 194)), 1.5), "#FF7FB4"));
        return svg.ToString();
    }

    /// <summary>Film-strip perforations along the top and bottom of a screen rectangle.</summary>
    public static SKPath Film(double x, double y, double w, double h)
    {
        var holes = new List<SKPath>();
        var size = h * 0.14;
        var n = 5;
        for (var i = 0; i < n; i++)
        {
            // Each hole is centred in one of five equal slots. For x 71, w 48 and h 26 a slot is
            // 9.6 wide and a hole 3.64, so the first starts at 73.98.
            var hx = x + w * (i + 0.5) / n - size / 2;
            holes.Add(G.RoundRect(hx, y + size * 0.6, size, size, size * 0.3));
            // The 1.6 is one hole height plus the 0.6 margin used at the top, so both rows keep
            // the same distance from their edge.
            holes.Add(G.RoundRect(hx, y + h - size * 1.6, size, size, size * 0.3));
        }

        return G.Union([.. holes]);
    }
}
