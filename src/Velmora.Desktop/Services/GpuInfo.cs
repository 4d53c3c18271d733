namespace Velmora.Desktop.Services;

/// <summary>What the graphics context reports about the GPU; "unknown" and 0 for what it does not say.</summary>
public sealed record GpuInfo(string Name, string Vendor, int MaxTextureSize);
