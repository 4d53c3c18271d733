using System.Globalization;
using Velmora.Platform.Services;

namespace Velmora.Game.shell;

/// <summary>The device lines at the end of an exception report, in a fixed format: each value is followed by
/// its label, whose lead-in (" : " or ": ") differs from line to line and stays as it is; three values have
/// no label. Numbers are written the same way whatever the player's language.</summary>
public static class DeviceInfoBlock
{
    /// <summary>Sixteen values with their labels; the last value ends the text, with no line break after it.</summary>
    public static string Build(DeviceInfo info, IScreen screen) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{info.DeviceModel}: deviceModel\n" +
            $"{info.DeviceName} : deviceName\n" +
            $"{info.DeviceType}: deviceType\n" +
            $"{info.DeviceUniqueIdentifier}\n" +
            $"{info.OperatingSystem}: operatingSystem\n" +
            $"{info.SystemMemorySize} : systemMemorySize\n" +
            $"{info.ProcessorCount} : processorCount\n" +
            $"{info.ProcessorType}: processorType\n" +
            $"{screen.Width} : currentResolution.width\n" +
            $"{screen.Height} : currentResolution.height\n" +
            $"{screen.Dpi}\n" +
            $"{(screen.FullScreen ? "True" : "False")}\n" +
            $"{info.GraphicsDeviceName} : graphicsDeviceName\n" +
            $"{info.GraphicsDeviceVendor} : graphicsDeviceVendor\n" +
            $"{info.GraphicsMemorySize} : graphicsMemorySize\n" +
            $"{info.MaxTextureSize}");
}
