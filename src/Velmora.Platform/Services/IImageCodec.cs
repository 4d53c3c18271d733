using Velmora.Platform.Rendering;

namespace Velmora.Platform.Services;

public interface IImageCodec
{
    /// <summary>Encodes as PNG; without alpha the file holds 24-bit colour (a screenshot has nothing to see through).</summary>
    byte[] EncodePng(ImageData image, bool withAlpha = true);

    /// <summary>The width and height an image's header gives, read without decoding a pixel; null when the
    /// bytes are not a readable image. Untrusted images are sized first and refused before any pixel buffer exists.</summary>
    (int Width, int Height)? ReadSize(byte[] bytes);

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a readable image.</summary>
    ImageData? Decode(byte[] bytes);
}
