using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// Scales a canvas from its reference resolution to the screen, matching width (0), height (1) or between,
/// but never so large that the reference rectangle would not fit the screen: controls laid out for
/// 1280×720 stay whole on a 4:3 or a 21:9 screen too.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit, blended in log space like a mix of the two ratios, at most the
    /// scale at which the reference rectangle just fits.</summary>
    public float ScaleFactor(int screenWidth, int screenHeight)
    {
        var wide = Math.Max(1, screenWidth) / ReferenceResolution.X;
        var high = Math.Max(1, screenHeight) / ReferenceResolution.Y;
        var w = MathF.Log2(wide);
        var h = MathF.Log2(high);
        var matched = MathF.Pow(2, w + (h - w) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        return MathF.Min(matched, MathF.Min(wide, high));
    }
}
