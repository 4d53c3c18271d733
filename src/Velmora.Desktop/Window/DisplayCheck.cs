using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// Raylib's window opening goes on into its GL set-up even when no window or context came about, and dies
/// there (a segmentation fault in the GL loader). So before it is asked, the game checks on Linux that there
/// is an X display to connect to, that it accepts the connection and that it offers OpenGL (GLX), with the
/// same libraries the window library loads, and says which of them is missing.
/// </summary>
public static unsafe class DisplayCheck
{
    private static nint s_connection;

    /// <summary>Null when a window can be tried, else the reason it cannot, in one line.</summary>
    public static string? Problem() => OperatingSystem.IsLinux() ? LinuxProblem(Environment.GetEnvironmentVariable("DISPLAY")) : null;

    public static string? LinuxProblem(string? display)
    {
        if (string.IsNullOrWhiteSpace(display))
            return "there is no display (DISPLAY is not set). On a headless Linux machine run the game under xvfb-run.";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 library (libX11.so.6) is not installed.";
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "the OpenGL library (libGL.so.1) is not installed.";
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        if (!NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var queryAddress))
            return "the OpenGL library (libGL.so.1) has no GLX.";
        var query = (delegate* unmanaged<nint, int*, int*, int>)queryAddress;
        var name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            var connection = open((byte*)name);
            if (connection == 0) return $"the X display {display} refused the connection or is not there.";
            int error, eventBase;
            if (query(connection, &error, &eventBase) == 0)
            {
                close(connection);
                return $"the X display {display} offers no OpenGL (no GLX extension).";
            }
            // Kept open while the game runs: an X server left without clients resets (Xvfb does), and the
            // window's own connection, made a moment later, would be refused during the reset.
            s_connection = connection;
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
        return null;
    }
}
