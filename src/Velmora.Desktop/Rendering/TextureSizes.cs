namespace Velmora.Desktop.Rendering;

/// <summary>
/// Rasterised art comes in sizes that step by a half octave (16, 23, 32, 46, 64, 91, 128, ...), so a sprite
/// that grows a little reuses its texture and one that grows a lot gets a sharper one, never an upscaled one.
/// </summary>
public static class TextureSizes
{
    public const int MinSide = 16;

    /// <summary>The smallest step at least <paramref name="pixels"/> long, at most <paramref name="cap"/>.</summary>
    public static int Bucket(float pixels, int cap)
    {
        if (!(pixels > MinSide)) return Math.Min(MinSide, cap);
        // The small tolerance keeps an exact step (64.0000x after float maths) on its own bucket.
        var halfOctaves = MathF.Ceiling(2f * MathF.Log2(pixels) - 1e-3f);
        var side = (int)MathF.Ceiling(MathF.Pow(2f, halfOctaves / 2f) - 1e-3f);
        return Math.Clamp(side, MinSide, cap);
    }
}
