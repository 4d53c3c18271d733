using static Num;

/// <summary>
/// One drawer motif: a silhouette from the kit's library with the colour it is drawn in, so the sticker,
/// nail and hair-clip series pick from one list and keep their shapes apart.
/// </summary>
sealed record Motif(string Name, Func<double, double, double, string> Outline, string Fill)
{
    /// <summary>
    /// Every motif once, in drawing order. The blossom and cog outlines are the seeded superformula, so each
    /// series that asks for them by seed gets its own petal count and pinch.
    /// </summary>
    public static Motif[] All(string series)
    {
        var rng = new Rng(Rng.SeedOf(series));
        int m1 = 5 + (int)(rng.Next() * 3), m2 = 8 + (int)(rng.Next() * 5);
        double pinch = rng.Between(0.6, 1.2);
        return
        [
            new("moon", Motifs.Moon, "#FFD84D"),
            new("drop", Motifs.Drop, "#5DB6F5"),
            new("cloud", Motifs.Cloud, "#F3F6FF"),
            new("bolt", Motifs.Bolt, "#FFC93D"),
            new("gem", Motifs.Gem, "#9FE3FF"),
            new("butterfly", Motifs.Butterfly, "#B98BFF"),
            new("leaf", Motifs.Leaf, "#6FD98C"),
            new("paw", Motifs.Paw, "#FF8CBC"),
            new("note", Motifs.Note, "#7A6BE8"),
            new("fish", Motifs.Fish, "#FF9A62"),
            new("crown", (x, y, r) => Motifs.Crown(x, y, r), "#FFCF4A"),
            new("clover", (x, y, r) => Motifs.Clover(x, y, r), "#4DD27C"),
            new("mushroom", Motifs.Mushroom, "#FF5F6E"),
            new("cone", Motifs.Cone, "#FFB3D6"),
            new("balloon", Motifs.Balloon, "#FF6BA8"),
            new("planet", Motifs.Planet, "#A98BF5"),
            new("candy", Motifs.Candy, "#FF7AB8"),
            new("cherries", Motifs.Cherries, "#F2405E"),
            new("donut", Motifs.Donut, "#F5A25C"),
            new("apple", Motifs.Apple, "#7ED957"),
            new("blossom", (x, y, r) => Motifs.Super(x, y, r, m1, pinch, 1.4, 1.4), "#FF9ED0"),
            new("cog", (x, y, r) => Motifs.Super(x, y, r, m2, 1.6, 0.6, 0.6), "#FFB84D"),
            new("shield", Motifs.Shield, "#6F8BFF"),
            new("hexagon", (x, y, r) => Motifs.Polygon(x, y, r, 6, 30), "#FFE066"),
            new("heart", (x, y, r) => Deco.HeartD(x, y, r * 2, r * 1.8), "#FF4F7B"),
        ];
    }

    /// <summary>The shade the motif is filled with, for the document's definitions.</summary>
    public string Shade(string id) =>
        GradientText.Radial(id, 0.4, 0.35, 0.75, $"0 {Rgb.Light(Fill, 0.5)}", $"0.6 {Fill}", $"1 {Rgb.Dark(Fill, 0.08)}");

    /// <summary>The motif filled with its shade, outlined in its own hue, with a glint.</summary>
    public string Draw(double cx, double cy, double r, string id, double stroke) =>
        $"<path d=\"{Outline(cx, cy, r)}\" fill=\"url(#{id})\" stroke=\"{Rgb.Dark(Fill, 0.22)}\" stroke-width=\"{F(stroke)}\" stroke-linejoin=\"round\"/>\n" +
        Deco.Shine(cx - r * 0.35, cy - r * 0.4, r * 0.16, r * 0.1, 0.85, -35);
}
