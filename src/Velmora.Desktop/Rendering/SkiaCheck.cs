/*
 * Forces SkiaSharp's native library to load by making a one-pixel bitmap, then checks its version
 * against the managed library. Either failure becomes a StartupException that says why.
 */
using SkiaSharp;

namespace Velmora.Desktop.Rendering;

/// <summary>Fails at start, with the reason, when SkiaSharp's native library is missing or of another version.</summary>
public static class SkiaCheck
{
    /// <returns>The native library's version.</returns>
    public static Version Verify()
    {
        try
        {
            // The bitmap is not used for drawing. Making it calls into native code, so a library
            // that cannot load throws inside this try.
            using var probe = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            if (!SkiaSharpVersion.CheckNativeLibraryCompatible(throwIfIncompatible: false))
                throw new StartupException($"SkiaSharp's native library {SkiaSharpVersion.Native} does not match " +
                    $"the managed library (needs {SkiaSharpVersion.NativeMinimum} or later); keep the SkiaSharp packages on one version.");
            return SkiaSharpVersion.Native;
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The base exception is quoted because a TypeInitializationException's own message
            // only names the type that failed.
            throw new StartupException($"SkiaSharp's native library could not be loaded ({e.GetBaseException().Message}); " +
                "the art cannot be drawn without it.", e);
        }
    }
}
