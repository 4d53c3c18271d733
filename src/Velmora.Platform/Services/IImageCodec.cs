using Velmora.Platform.Rendering;

namespace Velmora.Platform.Services;

public interface IImageCodec
{
    byte[] EncodePng(ImageData image);

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a readable image.</summary>
    ImageData? Decode(byte[] bytes);
}
