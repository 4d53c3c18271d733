/*
 * Builds the nail polish pictures, one SVG document per entry of s_finishes. All fills the nail
 * shape with the base colour, lays the entry's finish over it inside a clip, then adds the outline
 * and a glint. An entry's position sets both its file number and its random seed, so inserting or
 * reordering entries renames files and changes the seeded patterns.
 */
using static Num;

/// <summary>
/// Polishes with a finish, in the family's nail box (viewBox 17 x 17): each covers the whole bare nail like
/// the plain ones and adds its own pattern (a French tip, a half moon, glitter, stripes, an ombre, dots,
/// a heart tip), so no two differ by colour only.
/// </summary>
static class PolishSeries
{
    public const int First = 7;

    /// <summary>
    /// Serves as clip, base and outline, so the three always line up.
    /// </summary>
    const string Dome = "M8.5,1.1 C13.9,1.1 15.9,5.1 15.9,9.6 C15.9,13.9 12.8,15.9 8.5,15.9 C4.2,15.9 1.1,13.9 1.1,9.6 C1.1,5.1 3.1,1.1 8.5,1.1 Z";

    /// <summary>
    /// Finishes may run past the nail, since the clip trims them. Those written as _ ignore the
    /// generator.
    /// </summary>
    static readonly (string Base, Func<Rng, string> Finish)[] s_finishes =
    [
        ("#FFE4EE", _ => "<path d=\"M1,6.5 Q8.5,2.5 16,6.5 L16,0 L1,0 Z\" fill=\"#FFFFFF\"/>\n"),
        ("#7A3FC8", _ => "<path d=\"M3.5,15.5 A5,5 0 0 1 13.5,15.5 Z\" fill=\"#E8D4FF\"/>\n"),
        ("#2E3A78", Glitter),
        ("#FF6B7A", _ => "<path d=\"M0,5 L17,2 L17,4.5 L0,7.5 Z M0,10 L17,7 L17,9.5 L0,12.5 Z M0,15 L17,12 L17,14.5 L0,17.5 Z\" fill=\"#FFFFFF\" opacity=\"0.85\"/>\n"),
        ("#FFD84D", _ => "<rect x=\"0\" y=\"8\" width=\"17\" height=\"9\" fill=\"#FF5FA2\"/><rect x=\"0\" y=\"6\" width=\"17\" height=\"3\" fill=\"#FF9C7A\"/>\n"),
        ("#4DD2C8", Dots),
        ("#FFFFFF", _ => $"<path d=\"{Deco.HeartD(8.5, 4.6, 9, 7)}\" fill=\"#FF4F7B\"/>\n"),
    ];

    public static IEnumerable<(string, string)> All()
    {
        for (var i = 0; i < s_finishes.Length; i++)
        {
            var (colour, finish) = s_finishes[i];
            // A generator per item keeps one finish's draws from shifting another's.
            var rng = new Rng(Rng.SeedOf($"nail_polish_{First + i}"));
            var defs = $"<clipPath id=\"n\"><path d=\"{Dome}\"/></clipPath>\n";
            // The outline follows the clipped group and covers its cut edge. A white base takes
            // its outline from pink; the test is an exact text match.
            var body = $"<path d=\"{Dome}\" fill=\"{colour}\"/>\n" +
                       $"<g clip-path=\"url(#n)\">\n{finish(rng)}</g>\n" +
                       $"<path d=\"{Dome}\" fill=\"none\" stroke=\"{Rgb.Dark(colour == "#FFFFFF" ? "#F2B8CC" : colour, 0.2)}\" stroke-width=\"1.1\"/>\n" +
                       "<path d=\"M4,9.5 C3.8,6.5 5,4 7.5,3.3\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"1.4\" stroke-linecap=\"round\" opacity=\"0.75\"/>\n";
            yield return ($"nail_polish_{First + i}.svg", Deco.Doc(17, 17, defs, body));
        }
    }

    static string Glitter(Rng rng)
    {
        var s = "";
        string[] sparks = ["#FFFFFF", "#FFD84D", "#9FE3FF"];
        // Each speck draws x, y, radius and colour in that order; changing it changes the pattern.
        for (var k = 0; k < 14; k++)
            s += $"<circle cx=\"{F(rng.Between(2, 15))}\" cy=\"{F(rng.Between(2, 15))}\" r=\"{F(rng.Between(0.35, 0.8))}\" fill=\"{rng.Pick(sparks)}\"/>";
        return s + "\n";
    }

    static string Dots(Rng rng)
    {
        var s = "";
        // A row's start depends on its height: y 3 leaves 1 and starts at 4.2, y 6.4 leaves 0.4
        // and starts at 2.5.
        for (var y = 3.0; y < 17; y += 3.4)
            for (var x = (y % 2 < 1 ? 2.5 : 4.2); x < 16; x += 3.4)
                s += $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(rng.Between(0.8, 1))}\" fill=\"#FFFFFF\"/>";
        return s + "\n";
    }
}
