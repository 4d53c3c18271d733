using System.Runtime.InteropServices;

namespace Velmora.Desktop.Services;

/// <summary>
/// The Windows build is a windowed program, so a double-click opens no console behind the game. Started from
/// a console, it joins that console, so <c>--help</c>, <c>--version</c> and the one-line reasons still print
/// there. Output that is redirected already (a pipe, a file) is left as it is. Nothing happens elsewhere.
/// </summary>
public static partial class ParentConsole
{
    private const int AttachParentProcess = -1;
    private const int StdOutputHandle = -11;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        if (GetStdHandle(StdOutputHandle) is not 0 and not -1) return;
        AttachConsole(AttachParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
