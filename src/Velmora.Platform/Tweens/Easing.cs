/*
 * Turns a tween's linear progress into eased progress, one formula per curve.
 */
namespace Velmora.Platform.Tweens;

public static class Easing
{
    /// <summary>
    /// Expects t within 0 to 1, unclamped here; both InOutQuad halves meet at 0.5.
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutQuad => 1f - (1f - t) * (1f - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        _ => t,
    };
}
