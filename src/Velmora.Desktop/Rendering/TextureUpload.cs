using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>Puts straight-alpha RGBA pixels on the GPU, mipmapped, filtered and clamped at the edges.</summary>
public static class TextureUpload
{
    /// <summary>The levels are made on the CPU: the GPU's own mipmap generation is slow on software renderers.</summary>
    public static Texture2D FromPixels(byte[] rgba, int width, int height)
    {
        var (levels, count) = MipChain.Build(rgba, width, height);
        return FromMipChain(levels, width, height, count);
    }

    /// <summary>Uploads every level of a chain made by <see cref="MipChain"/>; the GPU generates nothing.</summary>
    public static unsafe Texture2D FromMipChain(byte[] levels, int width, int height, int levelCount)
    {
        fixed (byte* p = levels)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = levelCount, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            if (texture.Id == 0) return texture;
            Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
