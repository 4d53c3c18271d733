namespace Velmora.Platform.Services;

/// <summary>The drawing surface: size in pixels, density and full-screen state.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    bool FullScreen { get; }
}
