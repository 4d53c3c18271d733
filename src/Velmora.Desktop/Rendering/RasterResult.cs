namespace Velmora.Desktop.Rendering;

/// <summary>A finished rasterisation: every mipmap level of the picture at one size, ready to upload.</summary>
public sealed record RasterResult(int Width, int Height, int Side, byte[] Pixels, int Levels);
