using System.Numerics;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// One entry of a frame's recorded draw list: a textured quad (corners in render pixels, screen order
/// top-left, bottom-left, bottom-right, top-right; uv as left, top, right, bottom; tint packed RGBA), or a
/// change of the clip rectangle between quads. Two equal entries draw the same pixels.
/// </summary>
public readonly record struct Quad(uint Texture, Vector2 TopLeft, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector4 Uv,
    uint Tint, QuadKind Kind = QuadKind.Sprite)
{
    /// <summary>Clips what follows to the framebuffer rectangle (x, y from the bottom, in framebuffer pixels).</summary>
    public static Quad Clip(int x, int y, int width, int height) =>
        new(0, new Vector2(x, y), default, new Vector2(width, height), default, default, 0, QuadKind.Clip);

    /// <summary>Ends clipping.</summary>
    public static Quad Unclip => new(0, default, default, default, default, default, 0, QuadKind.Unclip);

    public static uint Pack(byte r, byte g, byte b, byte a) => (uint)(r | g << 8 | b << 16 | a << 24);
}
