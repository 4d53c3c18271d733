using System.Security.Cryptography;
using System.Text;
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Services;

public sealed class DesktopDeviceInfoTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "velmora-device-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void Reads_the_machine_once_with_the_windows_gpu_and_the_salted_id()
    {
        var gpuCalls = 0;
        var source = new DesktopDeviceInfo(() =>
        {
            gpuCalls++;
            return new GpuInfo("Test Renderer 9000", "Test Vendor", 16384);
        }, _dataFolder);

        var info = source.Read();

        Assert.Same(info, source.Read());
        Assert.Equal(1, gpuCalls);
        Assert.Equal(("Test Renderer 9000", "Test Vendor", 16384, 0),
            (info.GraphicsDeviceName, info.GraphicsDeviceVendor, info.MaxTextureSize, info.GraphicsMemorySize));
        // Worked out here, not with the production hash: the SHA-256 of the application's salt and this machine's
        // raw id (the system's, or the install id kept in the data folder), so a changed salt or hash shows.
        var raw = MachineIdentity.SystemMachineId() ?? File.ReadAllText(Path.Combine(_dataFolder, MachineIdentity.InstallIdFileName)).Trim();
        var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("com.velmora.kittysalon" + raw)));
        Assert.Equal(expected, info.DeviceUniqueIdentifier);
        Assert.Equal("Desktop", info.DeviceType);
        Assert.True(info.SystemMemorySize > 0, "memory in MB");
        Assert.All(new[] { info.DeviceModel, info.DeviceName, info.OperatingSystem, info.ProcessorType },
            value => Assert.False(string.IsNullOrWhiteSpace(value)));
        // The computer's name stays on the machine.
        Assert.DoesNotContain(Environment.MachineName, info.DeviceName, StringComparison.OrdinalIgnoreCase);
    }
}
