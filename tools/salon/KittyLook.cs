/// <summary>One kitty's colours. Outline tones stay in the fur's hue; the white kitty's lean lilac.</summary>
sealed record KittyLook(
    Markings Marks,
    Rgb Fur,
    Rgb FurShade,
    Rgb Line,
    Rgb Muzzle,
    Rgb InnerEar,
    Rgb Nose,
    Rgb Iris,
    Rgb Blush,
    Rgb Whisker,
    Rgb MarkA,
    Rgb MarkB);
