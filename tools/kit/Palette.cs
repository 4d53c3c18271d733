/// <summary>The colours more than one picture must agree on: the dye pots, each kitty's natural hair, the ink of titles.</summary>
static class Palette
{
    public static readonly Rgb[] Dyes =
    [
        Rgb.Hex("#A3ABB5"), // grey
        Rgb.Hex("#CDB0F5"), // light purple
        Rgb.Hex("#FF4F5E"), // red
        Rgb.Hex("#9147DB"), // purple
        Rgb.Hex("#FF9B3D"), // orange
        Rgb.Hex("#FF52B6"), // magenta
        Rgb.Hex("#4DD27C"), // green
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
