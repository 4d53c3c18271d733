using Velmora.Platform.Rendering;

namespace Velmora.Platform.Services;

public interface IImageCodec
{
    /// <summary>Encodes as PNG; without alpha the file holds 24-bit colour (a screenshot has nothing to see through).</summary>
    byte[] EncodePng(ImageData image, bool withAlpha = true);

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a readable image.</summary>
    ImageData? Decode(byte[] bytes);
}
