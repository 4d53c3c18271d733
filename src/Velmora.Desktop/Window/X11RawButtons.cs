using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>
/// Every left-button press and release the X server reports, in order, read from the X Input extension's
/// raw events on a connection of our own. Raylib keeps only the button's state at each poll, so a press and
/// release between two polls (a trackpad tap, xdotool click) leaves no trace there; the raw events keep it.
/// Null where there is no X11 display or no X Input 2 (Wayland, Windows, macOS).
/// </summary>
public sealed partial class X11RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int XiRawButtonPress = 15;
    private const int XiRawButtonRelease = 16;
    private const int XiAllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    private readonly nint _display;
    private readonly int _opcode;
    private bool _disposed;

    private X11RawButtons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    public static X11RawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return null;
            // 2.2: raw events reach us even while the game's window holds the implicit grab of a press.
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            unsafe
            {
                var bits = stackalloc byte[3];
                bits[0] = bits[1] = bits[2] = 0;
                bits[XiRawButtonPress >> 3] |= 1 << (XiRawButtonPress & 7);
                bits[XiRawButtonRelease >> 3] |= 1 << (XiRawButtonRelease & 7);
                var mask = new XIEventMask { DeviceId = XiAllMasterDevices, MaskLength = 3, Mask = bits };
                XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            }
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Appends the left-button presses (true) and releases (false) since the last call, oldest first.</summary>
    public void Drain(List<bool> presses)
    {
        if (_disposed) return;
        unsafe
        {
            var e = stackalloc byte[EventSize];
            while (XPending(_display) > 0)
            {
                XNextEvent(_display, e);
                if (*(int*)e != GenericEvent || *(int*)(e + 32) != _opcode || !XGetEventData(_display, e)) continue;
                var type = *(int*)(e + 36);
                var data = *(byte**)(e + 48);
                // XIRawEvent.detail: the button number.
                if (data is not null && *(int*)(data + 56) == LeftButton && type is XiRawButtonPress or XiRawButtonRelease)
                    presses.Add(type == XiRawButtonPress);
                XFreeEventData(_display, e);
            }
        }
    }

    /// <summary>Where the pointer is now, in screen points from the top left of the X screen.</summary>
    public (int X, int Y)? Pointer()
    {
        if (_disposed) return null;
        var root = XDefaultRootWindow(_display);
        return XQueryPointer(_display, root, out _, out _, out var x, out var y, out _, out _, out _) ? (x, y) : null;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        XCloseDisplay(_display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryPointer(nint display, nint window, out nint root, out nint child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XNextEvent(nint display, byte* e);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool XGetEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static unsafe partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
