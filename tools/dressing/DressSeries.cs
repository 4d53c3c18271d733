/*
 * Turns a table of option rows into SVG dress documents named by a running number. For each row,
 * All seeds a generator from the dress's name, gets outline text from Skirt and Neckline, closes
 * it into shapes with the path builders in Dresses, then stacks fills, print, shading and waist
 * trim from back to front. Skirt, Pattern and the bow-or-buckle choice draw from that one
 * generator in turn, so an added or removed draw shifts the later results within the same dress.
 * Dresses do not disturb one another, as each has its own generator.
 */
using System.Text;
using static Num;

/// <summary>
/// More dresses in the family's frame (viewBox 260 x 250, neckline at the top edge, covering the torso pear):
/// each combines its own neckline, skirt cut, sleeves and print, so no two share an outline and a print.
/// </summary>
static class DressSeries
{
    /// <summary>
    /// Numbering carries on from dress_0 to dress_5 in Dresses.All; a lower value would repeat
    /// those names.
    /// </summary>
    public const int First = 6;

    /// <summary>
    /// Straight has no arm of its own in Neckline: it takes the default, as would a newly added
    /// member.
    /// </summary>
    enum Neck { Round, V, Square, Straight, Halter }

    /// <summary>
    /// Smooth is drawn by the default arm of Skirt.
    /// </summary>
    enum Hem { Scallop, Zigzag, Smooth, Tiered, Bubble, Petal }

    enum Sleeve { None, Puff, Box }

    /// <summary>
    /// Plain has no case in Pattern, so it adds no shapes and draws nothing from the generator.
    /// </summary>
    enum Print { Dots, Stripes, Hearts, Stars, Checks, Flowers, Plain }

    /// <summary>
    /// A row's position sets its name and seed: row 0 is dress_6, row 11 is dress_17. Inserting a
    /// row in the middle renames and reseeds those after it, so add at the end.
    /// </summary>
    static readonly (Neck Neck, Hem Hem, Sleeve Sleeve, Print Print, string Colour, string Trim)[] s_dresses =
    [
        (Neck.Round, Hem.Scallop, Sleeve.Box, Print.Dots, "#FF7A7A", "#FFFFFF"),
        (Neck.V, Hem.Zigzag, Sleeve.None, Print.Stripes, "#7FB8FF", "#FFFFFF"),
        (Neck.Square, Hem.Tiered, Sleeve.Puff, Print.Hearts, "#FFB3D6", "#FF5FA2"),
        (Neck.Halter, Hem.Smooth, Sleeve.None, Print.Stars, "#5B4BA8", "#FFD84D"),
        (Neck.Straight, Hem.Bubble, Sleeve.Puff, Print.Checks, "#FFD84D", "#FF8C3D"),
        (Neck.Round, Hem.Petal, Sleeve.None, Print.Flowers, "#8FE0B0", "#FFFFFF"),
        (Neck.V, Hem.Tiered, Sleeve.Box, Print.Plain, "#B98BFF", "#FFE066"),
        (Neck.Square, Hem.Scallop, Sleeve.None, Print.Stripes, "#FF9A62", "#FFF3D9"),
        (Neck.Halter, Hem.Zigzag, Sleeve.None, Print.Dots, "#4DD2C8", "#FFFFFF"),
        (Neck.Straight, Hem.Petal, Sleeve.Box, Print.Hearts, "#F2F0FF", "#FF7AB8"),
        (Neck.Round, Hem.Bubble, Sleeve.None, Print.Stars, "#FF5F8C", "#FFFFFF"),
        (Neck.V, Hem.Smooth, Sleeve.Puff, Print.Flowers, "#6F8BFF", "#FFE066"),
    ];

    /// <summary>
    /// Neckline writes Top as a literal 6 in its path text, so the two must change together.
    /// </summary>
    const double Top = 6, Waist = 90;

    public static IEnumerable<(string, string)> All()
    {
        for (var i = 0; i < s_dresses.Length; i++)
        {
            var (neck, hem, sleeve, print, colour, trim) = s_dresses[i];
            var rng = new Rng(Rng.SeedOf($"dress_{First + i}"));
            // The near-white dress gets its outline from a stronger lilac, since darkening its own
            // colour by 0.2 would leave a faint line. White trims are swapped the same way below.
            var line = Rgb.Dark(colour == "#F2F0FF" ? "#C9C0E6" : colour, 0.2);
            var skirt = Skirt(hem, rng);
            var bodice = Dresses.BodiceD(Top, Waist, Neckline(neck));
            // Two paths in one clip act as their union, so print and shading cover skirt and
            // bodice together.
            var defs = $"<clipPath id=\"c\"><path d=\"{skirt}\"/><path d=\"{bodice}\"/></clipPath>\n" +
                       GradientText.Linear("s", 0, 0, 1, 0, $"0 {Rgb.Dark(colour, 0.12)} 0.5", "0.25 #FFFFFF 0", "0.75 #FFFFFF 0", $"1 {Rgb.Dark(colour, 0.12)} 0.5");
            var body = new StringBuilder();
            if (hem == Hem.Tiered)
            {
                // The tiered skirt's own hem stops at 200 to 208, so this longer layer in the trim
                // colour shows beneath it.
                var under = Dresses.SkirtD(Waist - 6, 30, 238, 4, Deco.Scallops(4, 238, 130, 254, 256, 238, 12, 3.5));
                body.Append($"<path d=\"{under}\" fill=\"{trim}\" stroke=\"{Rgb.Dark(trim == "#FFFFFF" ? "#D9C8E6" : trim, 0.2)}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
            }

            // Sleeves and halter straps go down before the bodice, which hides their inner ends.
            if (sleeve == Sleeve.Puff) body.Append(Dresses.Both(Dresses.PuffSleeve(Rgb.Light(colour, 0.3), line, trim)));
            if (sleeve == Sleeve.Box) body.Append(Dresses.Both(Dresses.BoxSleeve(colour, line, trim, line)));
            if (neck == Neck.Halter)
                body.Append($"<path d=\"M92,40 L112,0 M168,40 L148,0\" stroke=\"{line}\" stroke-width=\"12\" stroke-linecap=\"round\"/><path d=\"M92,40 L112,0 M168,40 L148,0\" stroke=\"{colour}\" stroke-width=\"7\" stroke-linecap=\"round\"/>\n");
            // The skirt starts 6 above the bodice's lower edge; the bodice overlaps it and the
            // sash then covers the seam.
            body.Append($"<path d=\"{skirt}\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
            body.Append($"<path d=\"{bodice}\" fill=\"{colour}\" stroke=\"{line}\" stroke-width=\"3\" stroke-linejoin=\"round\"/>\n");
            body.Append($"<g clip-path=\"url(#c)\">\n{Pattern(print, trim, rng)}<rect x=\"0\" y=\"0\" width=\"260\" height=\"250\" fill=\"url(#s)\"/>\n</g>\n");
            // The waist: a sash in the trim colour with a knot, or a belt with a buckle, by the dress's seed.
            body.Append($"<path d=\"M27,{F(Waist - 8)} Q130,{F(Waist + 4)} 233,{F(Waist - 8)} L234,{F(Waist + 6)} Q130,{F(Waist + 18)} 26,{F(Waist + 6)} Z\" fill=\"{trim}\" stroke=\"{Rgb.Dark(trim == "#FFFFFF" ? "#D9C8E6" : trim, 0.2)}\" stroke-width=\"2.5\" stroke-linejoin=\"round\"/>\n");
            // This draw comes last, after those for hem and print.
            if (rng.Next() < 0.5) body.Append(Dresses.Bow(130, Waist + 2, 40, Rgb.Dark(trim == "#FFFFFF" ? "#FF9ED0" : trim, 0.05)));
            else body.Append($"<rect x=\"118\" y=\"{F(Waist - 6)}\" width=\"24\" height=\"18\" rx=\"4\" fill=\"#FFD84D\" stroke=\"#D9941A\" stroke-width=\"2.5\"/>\n");
            body.Append($"<path d=\"M60,30 Q56,60 60,80\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" opacity=\"0.45\"/>\n");
            yield return ($"dress_{First + i}.svg", Deco.Doc(260, 250, defs, body.ToString()));
        }
    }

    /// <summary>The neckline from (96, top) to (164, top), as the family's bodice expects it.</summary>
    static string Neckline(Neck neck) => neck switch
    {
        Neck.Round => "C100,38 160,38 164,6",
        Neck.V => "L130,50 L164,6",
        Neck.Square => "L100,30 L160,30 L164,6",
        Neck.Halter => "L110,40 L150,40 L164,6",
        _ => "L164,6",
    };

    static string Skirt(Hem hem, Rng rng)
    {
        // One height feeds both SkirtD and the edge text. The edge must start at hemX and end at
        // its mirror, 260 - hemX (6 and 254), or the outline gets a kink.
        var hemY = rng.Between(224, 232);
        return hem switch
        {
            Hem.Scallop => Dresses.SkirtD(Waist - 6, 30, hemY, 6, Deco.Scallops(6, hemY, 130, hemY + 18, 254, hemY, 9, 5)),
            Hem.Zigzag => Dresses.SkirtD(Waist - 6, 30, hemY, 4, Deco.Zigzag(4, hemY, 130, hemY + 18, 256, hemY, 10, 12)),
            Hem.Tiered => Dresses.SkirtD(Waist - 6, 30, hemY - 24, 10, Deco.Scallops(10, hemY - 24, 130, hemY - 8, 250, hemY - 24, 7, 5)),
            Hem.Bubble => Dresses.SkirtD(Waist - 6, 28, hemY - 6, 2, $"C2,{F(hemY + 14)} 258,{F(hemY + 14)} 258,{F(hemY - 6)} "),
            Hem.Petal => Dresses.SkirtD(Waist - 6, 30, hemY, 6, Deco.Scallops(6, hemY, 130, hemY + 18, 254, hemY, 4, 9)),
            _ => Dresses.SkirtD(Waist - 6, 30, hemY, 8, $"Q130,{F(hemY + 20)} 252,{F(hemY)} "),
        };
    }

    static string Pattern(Print print, string ink, Rng rng)
    {
        var sb = new StringBuilder();
        var op = " opacity=\"0.85\"";
        switch (print)
        {
            case Print.Dots:
                // Rows alternate their start: y 20 gives 14, y 46 gives 27, y 72 gives 14 again, a
                // shift of half the 26 spacing.
                for (var y = 20.0; y < 250; y += 26)
                    for (var x = (y % 52 < 26 ? 14.0 : 27.0); x < 260; x += 26)
                        sb.Append($"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"5\" fill=\"{ink}\"{op}/>");
                break;
            case Print.Stripes:
                // Starting at 110 keeps the stripes below the sash, on the skirt.
                for (var y = 110.0; y < 250; y += 30)
                    sb.Append($"<rect x=\"0\" y=\"{F(y)}\" width=\"260\" height=\"12\" fill=\"{ink}\"{op}/>");
                break;
            case Print.Hearts:
                for (var k = 0; k < 14; k++)
                    sb.Append($"<path d=\"{Deco.HeartD(rng.Between(30, 230), rng.Between(30, 220), 16, 14)}\" fill=\"{ink}\"{op}/>");
                break;
            case Print.Stars:
                for (var k = 0; k < 14; k++)
                    sb.Append($"<path d=\"{Deco.StarD(rng.Between(30, 230), rng.Between(30, 220), 9, 4)}\" fill=\"{ink}\"{op}/>");
                break;
            case Print.Checks:
                // Integer division picks the row's parity: y 0 starts at x 0, y 40 at x 40, which
                // makes a chequerboard.
                for (var y = 0; y < 250; y += 40)
                    for (var x = (y / 40 % 2) * 40; x < 260; x += 80)
                        sb.Append($"<rect x=\"{x}\" y=\"{y}\" width=\"40\" height=\"40\" fill=\"{ink}\" opacity=\"0.45\"/>");
                break;
            case Print.Flowers:
                // Five petals repeat every 72 degrees, so a turn from 0 to 72 covers the distinct
                // poses.
                for (var k = 0; k < 10; k++)
                    sb.Append(Deco.Flower(rng.Between(30, 230), rng.Between(110, 220), 16, ink, "#FFB84D", 5, rng.Between(0, 72), 1));
                break;
        }

        return sb.Append('\n').ToString();
    }
}
