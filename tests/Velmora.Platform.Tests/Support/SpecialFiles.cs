using System.Runtime.InteropServices;

namespace Velmora.Platform.Tests.Support;

/// <summary>Named pipes and symbolic links, made for real, for the tests of what the game reads from disk.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe nobody writes to: a plain open of it waits for a writer for ever.</summary>
    public static void MakePipe(string path)
    {
        if (MakeFifo(path, 0b110_110_110) != 0)
            throw new IOException($"mkfifo {path} failed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    public static void Link(string path, string target) => File.CreateSymbolicLink(path, target);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
