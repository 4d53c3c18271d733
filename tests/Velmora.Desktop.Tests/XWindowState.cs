using System.Runtime.InteropServices;

namespace Velmora.Desktop.Tests;

/// <summary>
/// Sets a window's WM_STATE as a window manager does when it minimises or restores the window: Xvfb has no
/// window manager, and the window library learns that it is minimised from this property alone.
/// </summary>
public static unsafe class XWindowState
{
    public const long Normal = 1;
    public const long Iconic = 3;

    public static void Set(string display, string window, long state)
    {
        var x11 = NativeLibrary.Load("libX11.so.6");
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var atom = (delegate* unmanaged<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom");
        var change = (delegate* unmanaged<nint, nuint, nuint, nuint, int, int, long*, int, int>)NativeLibrary.GetExport(x11, "XChangeProperty");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var name = Marshal.StringToCoTaskMemUTF8(display);
        var wmState = Marshal.StringToCoTaskMemUTF8("WM_STATE");
        try
        {
            var connection = open((byte*)name);
            if (connection == 0) throw new InvalidOperationException($"cannot open {display}");
            var property = atom(connection, (byte*)wmState, 0);
            // Format 32 data is passed as C longs: the state and no icon window.
            var data = stackalloc long[] { state, 0 };
            change(connection, nuint.Parse(window, System.Globalization.CultureInfo.InvariantCulture), property, property, 32, 0, data, 2);
            flush(connection);
            close(connection);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(wmState);
        }
    }
}
