using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// A stable identifier for this machine that reveals nothing about it: the SHA-256 of a salt and the
/// system's machine id, so the raw id (which other software keys on) never leaves the machine, and two
/// salts give two unrelated identifiers.
/// </summary>
public static class MachineIdentity
{
    public const string InstallIdFileName = "device-id";

    private static readonly string[] _linuxMachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <summary>Lowercase hex SHA-256 of salt + machine id; the same on every call on this machine.</summary>
    /// <param name="dataFolder">Where the install id is kept when the system has no machine id (the per-user folder when null).</param>
    public static string DeviceId(string salt, string? dataFolder = null) =>
        Hash(salt, SystemMachineId() ?? InstallId(dataFolder ?? AppDataFolder.Resolve(null)));

    public static string Hash(string salt, string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(salt + id)));

    /// <summary>
    /// A random id made on first use and kept in &lt;dataFolder&gt;/device-id; an unreadable or damaged file
    /// is replaced by a new one.
    /// </summary>
    public static string InstallId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, InstallIdFileName);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path).Trim(), out var kept))
                return kept.ToString("D");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Made anew below.
        }

        var id = Guid.NewGuid().ToString("D");
        try
        {
            Directory.CreateDirectory(dataFolder);
            AtomicFile.WriteAllText(path, id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Still a usable id for this run; the next run makes another.
        }

        return id;
    }

    /// <summary>The operating system's own machine id, or null when it has none or it cannot be read.</summary>
    public static string? SystemMachineId()
    {
        try
        {
            if (OperatingSystem.IsWindows()) return Usable(WindowsMachineGuid());
            if (OperatingSystem.IsMacOS()) return Usable(MacPlatformUuid());
            foreach (var file in _linuxMachineIdFiles)
            {
                if (File.Exists(file) && Usable(File.ReadAllText(file)) is { } id) return id;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException or Win32Exception)
        {
            return null;
        }

        return null;
    }

    private static string? Usable(string? id) => string.IsNullOrWhiteSpace(id) ? null : id.Trim();

    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    private static string? WindowsMachineGuid()
    {
        // The 64-bit view: a 32-bit process would otherwise read a redirected key without the value.
        using var root = RegistryKey.OpenBaseKey(RegistryHive.LocalMachine, RegistryView.Registry64);
        using var key = root.OpenSubKey(@"SOFTWARE\Microsoft\Cryptography");
        return key?.GetValue("MachineGuid") as string;
    }

    private static string? MacPlatformUuid()
    {
        var start = new ProcessStartInfo("ioreg") { UseShellExecute = false, RedirectStandardOutput = true, CreateNoWindow = true };
        foreach (var arg in new[] { "-rd1", "-c", "IOPlatformExpertDevice" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start);
        if (process is null) return null;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(2000);
        // A line of the form:   "IOPlatformUUID" = "1A2B3C4D-...."
        foreach (var line in output.Split('\n'))
        {
            if (!line.Contains("\"IOPlatformUUID\"", StringComparison.Ordinal)) continue;
            var parts = line.Split('"');
            return parts.Length >= 5 ? parts[3] : null;
        }

        return null;
    }
}
