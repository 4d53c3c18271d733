using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Every texture the game lets go goes through here. The GPU hands a freed texture's name to the next texture,
/// so a cached layer that drew the old one cannot tell by the name alone: it watches <see cref="Generation"/>.
/// </summary>
public static class TextureRelease
{
    /// <summary>Moves on each time a texture is released. Main thread only, like every GL call.</summary>
    public static int Generation { get; private set; }

    public static void Unload(Texture2D texture)
    {
        if (texture.Id == 0) return;
        Raylib.UnloadTexture(texture);
        Generation++;
    }
}
