using Velmora.Platform.Rendering;

namespace Velmora.Game.salon;

/// <summary>The four hair styles: style index, the tag a strand carries, and the dyed sprite list of each.</summary>
public static class HairStyles
{
    public static readonly string[] Tags = ["Default", "Curl", "Straight", "Rod"];

    /// <summary>Render layer of undyed hair; dyed hair is 10 + dye colour index.</summary>
    public const int UndyedLayer = 9;

    public const int FirstDyedLayer = 10;

    public const int DyeCount = 7;

    public static bool IsDyedLayer(int layer) => layer >= FirstDyedLayer && layer < FirstDyedLayer + DyeCount;

    public static List<Sprite>? DyedSprites(WorkingObj salon, string tag) => tag switch
    {
        "Default" => salon.DefaultColors,
        "Curl" => salon.CurlColors,
        "Straight" => salon.StraightColors,
        "Rod" => salon.RodsColors,
        _ => null,
    };

    /// <summary>The cut-hair particles of a dye colour index (undyed hair uses <see cref="WorkingObj.HairPar"/>).</summary>
    public static ParticleSystem? DyedCutParticles(WorkingObj salon, int colour) => colour switch
    {
        0 => salon.Grey,
        1 => salon.Lightpur,
        2 => salon.red,
        3 => salon.purple,
        4 => salon.orange,
        5 => salon.merenda,
        6 => salon.green,
        _ => null,
    };
}
