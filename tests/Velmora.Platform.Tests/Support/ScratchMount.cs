using System.Diagnostics;

namespace Velmora.Platform.Tests.Support;

/// <summary>
/// A small tmpfs of its own, mounted on a fresh temp folder: it can be filled to the last byte and remounted
/// read-only. Root ignores permission bits, so a read-only mount is the honest way to refuse writes. Needs
/// the right to mount (root with CAP_SYS_ADMIN, on Linux); <see cref="MountFactAttribute"/> skips otherwise.
/// </summary>
public sealed class ScratchMount : IDisposable
{
    private readonly string _filler;

    public ScratchMount(int kilobytes = 512)
    {
        Path = Directory.CreateTempSubdirectory("velmora-mount-").FullName;
        _filler = System.IO.Path.Combine(Path, "filler");
        var error = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Path);
        if (error is not null)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException($"cannot mount a tmpfs: {error}");
        }
    }

    public string Path { get; }

    /// <summary>Why a mount cannot be made here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    /// <summary>Writes a filler file until the file system has not one byte left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
        // The last partial block can leave a few bytes; take them one by one.
        try
        {
            while (true) filler.WriteByte(0);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(_filler);

    public void ReadOnly() => Remount("ro");

    public void Writable() => Remount("rw");

    public void Dispose()
    {
        Run("umount", "-l", Path);
        Directory.Delete(Path, recursive: true);
    }

    private void Remount(string mode)
    {
        var error = Run("mount", "-o", $"remount,{mode}", Path);
        if (error is not null) throw new InvalidOperationException($"remount {mode} failed: {error}");
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "tmpfs mounts are a Linux feature";
        try
        {
            new ScratchMount(64).Dispose();
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return e.Message;
        }
    }

    private static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : error.Trim();
    }
}
