using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>The window's drawing surface in render pixels (on a high-DPI display, more than the window's size in points).</summary>
public sealed class RaylibScreen : IScreen
{
    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    public float Dpi => Raylib.GetWindowScaleDPI().Y * 96f;

    public bool FullScreen => Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
}
