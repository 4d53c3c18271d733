using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Platform.Services;

/// <summary>
/// Reads of files the game did not make itself, or made but cannot trust to still be what it made: only a
/// regular file is read, and only up to a bound. A named pipe is opened without waiting for a writer and
/// refused, a device (endless, like /dev/zero, or a disk) is refused by the size the system gives it (none),
/// and a file over the bound is refused before it is read, so nothing in the data folder can hang a thread or fill
/// the memory.
/// </summary>
public static partial class RegularFile
{
    // open(2) flags: read only, never wait (for a pipe's writer, a device), not inherited by child processes.
    private const int LinuxFlags = 0x800 | 0x80000;
    private const int MacFlags = 0x4 | 0x1000000;
    private const int NoSuchFile = 2;
    private const int AccessDenied = 13;

    /// <summary>Opens a regular file for reading.</summary>
    /// <exception cref="IOException">Missing, unreadable, empty, or not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">Not readable for this user.</exception>
    public static FileStream OpenRead(string path)
    {
        var handle = Open(path);
        FileStream stream;
        try
        {
            stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
        // A pipe or socket cannot seek; a device (even an endless one) has no size. An empty file is refused
        // with them: nothing the game reads means anything empty.
        if (!stream.CanSeek || stream.Length == 0 || (File.GetAttributes(handle) & FileAttributes.Directory) != 0)
        {
            stream.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is empty or not a regular file");
        }
        return stream;
    }

    /// <summary>The whole file, when it is a regular file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">Missing, unreadable, not a regular file, or larger than the bound.</exception>
    /// <exception cref="UnauthorizedAccessException">Not readable for this user.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path);
        var length = stream.Length;
        if (length > maxBytes) throw new IOException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes");
        var bytes = new byte[length];
        // A file that shrinks meanwhile gives what it has; one that grows is read to the length first seen.
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Whether the path names a file that <see cref="OpenRead"/> would read: false for anything else,
    /// and for a file that cannot be opened.</summary>
    public static bool IsReadable(string path)
    {
        try
        {
            using var stream = OpenRead(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var fd = OpenNative(path, OperatingSystem.IsMacOS() ? MacFlags : LinuxFlags);
        if (fd >= 0) return new SafeFileHandle(fd, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            NoSuchFile => new FileNotFoundException($"{Path.GetFileName(path)} does not exist", path),
            AccessDenied => new UnauthorizedAccessException($"{Path.GetFileName(path)} cannot be read"),
            _ => new IOException($"{Path.GetFileName(path)} cannot be opened ({Marshal.GetPInvokeErrorMessage(error)})"),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags);
}
