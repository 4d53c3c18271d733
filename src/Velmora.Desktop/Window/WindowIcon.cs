using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>
/// Gives the window the kitty icon at every size the task bar, the title bar and the window switcher pick
/// from (Windows and X11 read it from the window; a macOS app shows its bundle's icon, so nothing is set there).
/// The pictures are drawn off the main thread while the window opens; a failure only leaves the generic icon.
/// </summary>
public static class WindowIcon
{
    public static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public const string IconSetLine = "Window: kitty icon set";

    /// <summary>Draws every size; run it on a worker.</summary>
    public static IReadOnlyList<(int Side, byte[] Rgba)> Draw(string assetsFolder)
    {
        var art = Path.Combine(assetsFolder, "art", "kitties");
        return [.. Sides.Select(side => (side, KittyIcon.Rgba(art, side)))];
    }

    /// <summary>Sets the drawn icons on the open window; call on the window's thread.</summary>
    public static unsafe void Apply(Task<IReadOnlyList<(int Side, byte[] Rgba)>> drawing, ILog log)
    {
        if (OperatingSystem.IsMacOS()) return;
        IReadOnlyList<(int Side, byte[] Rgba)> icons;
        try
        {
            icons = drawing.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or UnauthorizedAccessException)
        {
            log.Error($"Window: the kitty icon could not be drawn ({e.Message}); the window keeps the generic icon");
            return;
        }
        var handles = icons.Select(i => System.Runtime.InteropServices.GCHandle.Alloc(i.Rgba, System.Runtime.InteropServices.GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[icons.Count];
            for (var i = 0; i < icons.Count; i++)
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = icons[i].Side,
                    Height = icons[i].Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            // The window system copies the pixels before the call returns.
            Raylib.SetWindowIcons(images, icons.Count);
            log.Info($"{IconSetLine} ({icons.Count} sizes)");
        }
        finally
        {
            foreach (var handle in handles) handle.Free();
        }
    }
}
