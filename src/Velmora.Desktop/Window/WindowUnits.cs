namespace Velmora.Desktop.Window;

/// <summary>
/// One unit for the window's size: the window system's own coordinates, the unit in which the window is moved
/// and sized and the monitors are measured. On Windows and X11 those are the window's pixels, which its
/// framebuffer has one for one; the size Raylib reports for a high-DPI window there is in logical units (pixels
/// divided by the display's scale, and only until the next resize event after a size is set), so it is not
/// used. On macOS the window system counts points, which Raylib reports as they are.
/// </summary>
public static class WindowUnits
{
    public static (int Width, int Height) Size(int screenWidth, int screenHeight, int renderWidth, int renderHeight) =>
        OperatingSystem.IsMacOS() ? (screenWidth, screenHeight) : (renderWidth, renderHeight);
}
