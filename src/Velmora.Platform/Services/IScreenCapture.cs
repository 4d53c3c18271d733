using Velmora.Platform.Rendering;

namespace Velmora.Platform.Services;

/// <summary>Reads the finished frame; call it from a routine resumed at the end of the frame.</summary>
public interface IScreenCapture
{
    ImageData Capture();
}
