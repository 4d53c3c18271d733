using Raylib_cs;
using Velmora.Platform.Rendering;

namespace Velmora.Desktop.Rendering;

/// <summary>Run-time pixels on the GPU, uploaded again only when the image's version moves on.</summary>
public sealed class ImageTexture(ImageData image) : SpriteTexture
{
    private int _uploadedVersion = -1;

    public ImageData Image { get; } = image;

    /// <summary>The renderer's frame number when this texture was last drawn; unused ones are let go.</summary>
    public long LastUsedFrame { get; set; }

    public override void Prepare(float pixelWidth, float pixelHeight)
    {
        if (_uploadedVersion == Image.Version && Texture.Id != 0) return;
        TextureRelease.Unload(Texture);
        var pixels = Image.Rgba;
        if (AlphaBleed.HasTransparentPixels(pixels))
        {
            // The image belongs to the game: the fringe fix works on a copy.
            pixels = (byte[])pixels.Clone();
            AlphaBleed.Fill(pixels, Image.Width, Image.Height);
        }
        Texture = TextureUpload.FromPixels(pixels, Image.Width, Image.Height);
        _uploadedVersion = Image.Version;
    }

    /// <summary>Set once the cache has let this texture go; holders look the image up again.</summary>
    public bool Released { get; private set; }

    internal void Release()
    {
        Unload();
        Released = true;
    }

    internal override void Unload()
    {
        TextureRelease.Unload(Texture);
        Texture = default;
        _uploadedVersion = -1;
    }
}
