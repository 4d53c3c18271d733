namespace Velmora.Platform.Services;

/// <summary>What the device says about itself (for exception reports).</summary>
public sealed record DeviceInfo(
    string DeviceModel,
    string DeviceName,
    string DeviceType,
    string DeviceUniqueIdentifier,
    string OperatingSystem,
    int SystemMemorySize,
    int ProcessorCount,
    string ProcessorType,
    string GraphicsDeviceName,
    string GraphicsDeviceVendor,
    int GraphicsMemorySize,
    int MaxTextureSize);
