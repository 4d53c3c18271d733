using System.Runtime.InteropServices;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// This machine as the exception reports describe it. Read once, on the first call, and kept: none of it
/// changes while the game runs. The first call may come from any thread, so <c>gpu</c> must hand back what
/// the window read from its graphics context at start rather than query the context itself.
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfoSource
{
    /// <summary>Salts the device id so it matches no other application's id for the same machine.</summary>
    public const string DeviceIdSalt = "com.velmora.kittysalon";

    public const string UnnamedDevice = "PC";

    private const string LinuxProductNameFile = "/sys/devices/virtual/dmi/id/product_name";
    private const string LinuxCpuInfoFile = "/proc/cpuinfo";
    private const int BytesPerMegabyte = 1024 * 1024;

    private readonly Lazy<DeviceInfo> _info;

    public DesktopDeviceInfo(Func<GpuInfo> gpu, string dataFolder)
    {
        _info = new Lazy<DeviceInfo>(() => Describe(gpu(), dataFolder));
    }

    public DeviceInfo Read() => _info.Value;

    private static DeviceInfo Describe(GpuInfo gpu, string dataFolder) => new(
        DeviceModel: LinuxFileValue(LinuxProductNameFile, _ => true) ?? "PC",
        // The computer's name often carries a family member's name: it stays on the machine.
        DeviceName: UnnamedDevice,
        DeviceType: "Desktop",
        DeviceUniqueIdentifier: MachineIdentity.DeviceId(DeviceIdSalt, dataFolder),
        OperatingSystem: RuntimeInformation.OSDescription,
        SystemMemorySize: (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        ProcessorCount: Environment.ProcessorCount,
        ProcessorType: CpuModelName() ?? RuntimeInformation.ProcessArchitecture.ToString(),
        GraphicsDeviceName: gpu.Name,
        GraphicsDeviceVendor: gpu.Vendor,
        // The graphics context does not report its memory.
        GraphicsMemorySize: 0,
        MaxTextureSize: gpu.MaxTextureSize);

    // "model name	: AMD Ryzen 7 5800X 8-Core Processor" on x86; ARM kernels often have no such line.
    private static string? CpuModelName()
    {
        var line = LinuxFileValue(LinuxCpuInfoFile, l => l.StartsWith("model name", StringComparison.Ordinal));
        var colon = line?.IndexOf(':') ?? -1;
        if (colon < 0) return null;
        var name = line![(colon + 1)..].Trim();
        return name.Length > 0 ? name : null;
    }

    /// <summary>The first non-empty line of a Linux system file that passes <paramref name="wanted"/>, trimmed.</summary>
    private static string? LinuxFileValue(string path, Func<string, bool> wanted)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (!File.Exists(path)) return null;
            return File.ReadLines(path).Select(l => l.Trim()).FirstOrDefault(l => l.Length > 0 && wanted(l));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
