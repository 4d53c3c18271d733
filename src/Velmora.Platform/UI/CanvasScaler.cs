using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>Scales a canvas from its reference resolution to the screen, matching width (0), height (1) or between.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit, blended in log space like a mix of the two ratios.</summary>
    public float ScaleFactor(int screenWidth, int screenHeight)
    {
        var w = MathF.Log2(Math.Max(1, screenWidth) / ReferenceResolution.X);
        var h = MathF.Log2(Math.Max(1, screenHeight) / ReferenceResolution.Y);
        return MathF.Pow(2, w + (h - w) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
    }
}
