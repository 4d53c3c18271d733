using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>The GPU side of one picture. <see cref="Texture"/> has id 0 while there is nothing to draw.</summary>
public abstract class SpriteTexture
{
    public Texture2D Texture { get; protected set; }

    /// <summary>Makes the texture fit to be drawn <paramref name="pixelWidth"/> by <paramref name="pixelHeight"/> pixels.</summary>
    public abstract void Prepare(float pixelWidth, float pixelHeight);

    internal abstract void Unload();
}
