using System.Runtime.InteropServices;

namespace Velmora.Desktop.Audio;

/// <summary>
/// On Linux the audio library probes every ALSA device it can name when the sound device opens, and ALSA
/// prints each failed probe to stderr: a few dozen lines on a machine without sound, before the game's own
/// one-line notice. ALSA lets a program replace that printer; this installs one that drops the lines. The
/// library stays loaded for the whole process, so the audio library's own load finds the same copy.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // ALSA's handler is variadic; the fixed leading arguments are all it needs to accept.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
