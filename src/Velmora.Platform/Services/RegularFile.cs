using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Platform.Services;

/// <summary>
/// Reads of files the game did not make itself, or made but cannot trust to still be what it made: only a
/// regular file is read, and only up to a bound. A named pipe is opened without waiting for a writer and
/// refused, a device (endless, like /dev/zero, or a disk) is refused as it has no size yet gives bytes, and a
/// file over the bound is refused before it is read, so nothing in the data folder can hang a thread or fill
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
    /// <exception cref="IOException">Missing or unreadable; <see cref="NotARegularFileException"/> when it is not a regular file.</exception>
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
        // A pipe or socket cannot seek; a device has no size, yet an endless one still gives bytes where an empty
        // file gives none.
        if (!stream.CanSeek || (File.GetAttributes(handle) & FileAttributes.Directory) != 0 || stream.Length == 0 && GivesBytes(stream))
        {
            stream.Dispose();
            throw new NotARegularFileException($"{Path.GetFileName(path)} is not a regular file");
        }
        return stream;
    }

    /// <summary>The whole file, when it is a regular file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">Missing, unreadable, not a regular file (<see cref="NotARegularFileException"/>), or larger than the bound.</exception>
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

    private static bool GivesBytes(FileStream stream)
    {
        Span<byte> probe = stackalloc byte[1];
        var given = stream.Read(probe) > 0;
        stream.Position = 0;
        return given;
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
