using System.Numerics;
using System.Runtime.CompilerServices;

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

    /// <summary>Bit for bit: the layer cache compares every quad of every frame, and equal bits draw equal pixels
    /// (a NaN corner equals itself; -0 and 0 count as a change, which costs at most one redraw).</summary>
    public bool Equals(Quad other) =>
        Texture == other.Texture && Tint == other.Tint && Kind == other.Kind &&
        Bits(TopLeft) == Bits(other.TopLeft) && Bits(BottomLeft) == Bits(other.BottomLeft) &&
        Bits(BottomRight) == Bits(other.BottomRight) && Bits(TopRight) == Bits(other.TopRight) &&
        Unsafe.BitCast<Vector4, UInt128>(Uv) == Unsafe.BitCast<Vector4, UInt128>(other.Uv);

    public override int GetHashCode() =>
        HashCode.Combine(Texture, Tint, Bits(TopLeft), Bits(BottomLeft), Bits(BottomRight), Bits(TopRight), Unsafe.BitCast<Vector4, UInt128>(Uv));

    private static ulong Bits(Vector2 v) => Unsafe.BitCast<Vector2, ulong>(v);
}
