using Velmora.Platform.Rendering;

namespace Velmora.Desktop.Rendering;

/// <summary>Engine colours (0 to 1, straight alpha) as Raylib's bytes.</summary>
public static class Colors
{
    public static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
