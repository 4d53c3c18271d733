/*
 * Builds round badge icons as SVG text. Each public method hands a size, two colours and a glyph
 * callback to Make, which draws the badge, runs the callback and lays the resulting path on top.
 * Glyph coordinates are absolute within a square of that size, so changing a size means redrawing
 * its glyph around the new centre. No state is kept between calls.
 */
using SkiaSharp;

/// <summary>Round badge icons for the menu and the photo screen.</summary>
static class Icons
{
    private const string LilacLight = "#DCC4FF";
    private const string LilacDark = "#9E74E6";

    public static string SoundOn() => Make(90, LilacLight, LilacDark, () =>
        G.Union(Speaker(), G.Stroke(G.Parse("M52 36Q58 45 52 54"), 6), G.Stroke(G.Parse("M59 29Q70 45 59 61"), 6)));

    public static string SoundOff() => Make(90, "#D9CDEB", "#9A86BF", () =>
        G.Union(Speaker(), G.Stroke(G.Parse("M54 38L68 52M68 38L54 52"), 7)));

    public static string Privacy() => Make(90, "#B2F2D6", "#3FBF92", () =>
    {
        var shield = G.Parse("M45 20C52 25 60 27 67 27C67 27 68 44 66 51C63 61 55 67 45 71C35 67 27 61 24 51C22 44 23 27 23 27C30 27 38 25 45 20Z");
        var tick = G.Stroke(G.Parse("M35 46L42 53L56 38"), 7);
        // The tick is cut out as a hole, not painted, so the badge shows through it.
        return G.Minus(G.Grow(shield, 1), tick);
    });

    // A page with lines on it: what the game keeps about the player, apart from the privacy shield.
    public static string YourData() => Make(90, "#E3D4FF", "#9B7BEA", () =>
    {
        var page = G.RoundRect(29, 20, 32, 50, 7);
        var lines = G.Union(G.Stroke(G.Parse("M37 34L53 34"), 5), G.Stroke(G.Parse("M37 45L53 45"), 5), G.Stroke(G.Parse("M37 56L47 56"), 5));
        return G.Minus(page, lines);
    });

    public static string Rate() => Make(90, "#FFD7A0", "#FF9A5C", () => G.SoftStar(45, 47, 25, 0.2));

    public static string MoreGames() => Make(90, "#BFE0FF", "#6FA6EE", () =>
    {
        var squares = new List<SKPath>();
        for (var r = -1; r <= 1; r++)
        {
            for (var c = -1; c <= 1; c++)
            {
                // Centres fall at 30, 45 and 60, so the 12-wide squares leave gaps of 3 and the
                // grid spans 24 to 66, centred in the 90 badge.
                squares.Add(G.RoundRect(45 + c * 15 - 6, 45 + r * 15 - 6, 12, 12, 3.5));
            }
        }

        return G.Union([.. squares]);
    });

    public static string Close() => Make(70, "#FFA8D0", "#F0609F", () =>
        G.Stroke(G.Parse("M24 24L46 46M46 24L24 46"), 9));

    public static string Camera() => Make(110, "#FFB5D8", "#F46FAE", () =>
    {
        var body = G.Union(G.RoundRect(25, 38, 60, 42, 12), G.RoundRect(42, 30, 26, 14, 5));
        var lens = G.Circle(55, 59, 14);
        var flash = G.Circle(75, 47, 3.5);
        // Cutting radius 18 from the body leaves a 4-wide gap around the radius 14 lens. The glint
        // joins last because it lies inside the radius 7 hole.
        return G.Union(G.Minus(body, G.Union(G.Circle(55, 59, 18), flash)), G.Minus(lens, G.Circle(55, 59, 7)), G.Circle(58, 56, 2.5));
    });

    /// <summary>The watch-a-video icon: a film screen with a play mark.</summary>
    public static string VideoBadge() => Make(120, "#FFB0C8", "#F76692", () =>
    {
        var screen = G.RoundRect(28, 36, 64, 48, 10);
        // Takes the same rectangle as the screen, so move or resize both together.
        var holes = MenuSprites.Film(28, 36, 64, 48);
        var play = G.Grow(G.Poly((53, 50), (53, 70), (70, 60)), 2.5);
        return G.Minus(screen, G.Union(holes, play));
    });

    private static SKPath Speaker() => G.Rounded(G.Poly((20, 37), (30, 37), (44, 25), (44, 65), (30, 53), (20, 53)), 3);

    private static string Make(double size, string light, string dark, Func<SKPath> glyph)
    {
        var svg = new SvgDocument(size, size);
        Parts.Badge(svg, size, light, dark);
        // Added after the badge, since SVG paints later elements on top.
        Parts.Glyph(svg, glyph(), Parts.Mix(dark, "#4A2350", 0.3), size * 0.035);
        return svg.ToString();
    }
}
