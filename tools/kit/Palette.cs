/// <summary>The colours more than one picture must agree on: the dye pots, each kitty's natural hair, the ink of titles.</summary>
static class Palette
{
    public static readonly Rgb[] Dyes =
    [
        Rgb.Hex("#C8C9CE"), // grey
        Rgb.Hex("#CA91F3"), // light purple
        Rgb.Hex("#E60A0A"), // red
        Rgb.Hex("#6F10B0"), // purple
        Rgb.Hex("#F8A023"), // orange
        Rgb.Hex("#F8358D"), // magenta
        Rgb.Hex("#3AEFA2"), // green
    ];

    public static readonly Rgb[] KittyHair =
    [
        Rgb.Hex("#E8A25C"), // warm ginger
        Rgb.Hex("#F3EEE8"), // snowy platinum
        Rgb.Hex("#5E6B82"), // charcoal blue
        Rgb.Hex("#8A5A3C"), // chocolate
    ];

    /// <summary>The plum of the logo's outline and the tutorial sign's words.</summary>
    public static readonly Rgb Plum = Rgb.Hex("#7B3A82");
}
