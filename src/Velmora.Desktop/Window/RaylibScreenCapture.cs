using Raylib_cs;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>Reads the back buffer of the frame being drawn. Valid from an end-of-frame routine, before the swap.</summary>
public sealed class RaylibScreenCapture : IScreenCapture
{
    public unsafe ImageData Capture()
    {
        // Raylib keeps quads in its batch until the swap; draw them so the capture holds the whole frame.
        Rlgl.DrawRenderBatchActive();
        var width = Math.Max(1, Raylib.GetRenderWidth());
        var height = Math.Max(1, Raylib.GetRenderHeight());
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[width * height * 4];
            // Raylib sizes the read from the window's points times the DPI scale; copy what overlaps the render size.
            var rows = Math.Min(height, image.Height);
            var rowBytes = Math.Min(width, image.Width) * 4;
            var source = (byte*)image.Data;
            if (source is not null)
            {
                for (var y = 0; y < rows; y++)
                    new ReadOnlySpan<byte>(source + (long)y * image.Width * 4, rowBytes).CopyTo(pixels.AsSpan(y * width * 4));
            }
            for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            return new ImageData(width, height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
