using Velmora.Platform.Rendering;

namespace Velmora.Game.ui;

/// <summary>The game's colours: the seven dyes (by dye colour index) and the UI's own.</summary>
public static class Palette
{
    public static readonly Color[] Dyes =
    [
        Color.FromHex("#C8C9CE"),
        Color.FromHex("#CA91F3"),
        Color.FromHex("#E60A0A"),
        Color.FromHex("#6F10B0"),
        Color.FromHex("#F8A023"),
        Color.FromHex("#F8358D"),
        Color.FromHex("#3AEFA2"),
    ];

    /// <summary>Each kitty's natural hair colour, for undyed cut-hair bits.</summary>
    public static readonly Color[] NaturalHair =
    [
        Color.FromHex("#E8A25C"),
        Color.FromHex("#F3EEE8"),
        Color.FromHex("#5E6B82"),
        Color.FromHex("#8A5A3C"),
    ];

    public static readonly Color Plum = Color.FromHex("#6B3A6E");
    public static readonly Color Blush = Color.FromHex("#FFD6E7");
    public static readonly Color Cream = Color.FromHex("#FFF8F0");
    public static readonly Color SalonWall = Color.FromHex("#FBE7F0");
}
