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
        Assert.Equal(MachineIdentity.DeviceId(DesktopDeviceInfo.DeviceIdSalt, _dataFolder), info.DeviceUniqueIdentifier);
        Assert.Equal("Desktop", info.DeviceType);
        Assert.True(info.SystemMemorySize > 0, "memory in MB");
        Assert.All(new[] { info.DeviceModel, info.DeviceName, info.OperatingSystem, info.ProcessorType },
            value => Assert.False(string.IsNullOrWhiteSpace(value)));
    }
}
