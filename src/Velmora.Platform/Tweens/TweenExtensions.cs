/*
 * Builds tweens from closures that share one local, the start value. Tween.Update runs the capture
 * closure once the delay has passed, so the move begins from wherever the property is then; the
 * distance closure serves only speed-based tweens, and the last closure writes the property on
 * each update. Add hands the tween to the engine's TweenRunner, which stamps its creation time.
 */
using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tweens;

/// <summary>Starts tweens on transforms and cameras. Each returns at once; the tween runs from the next update.</summary>
public static class TweenExtensions
{
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration)
    {
        var from = Vector3.Zero;
        return Add(transform.SceneObject, new Tween(transform.SceneObject, duration,
            () => from = transform.LocalScale,
            () => Vector3.Distance(from, to),
            (_, e) => transform.LocalScale = Vector3.Lerp(from, to, e)));
    }

    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration)
    {
        var from = Vector3.Zero;
        return Add(transform.SceneObject, new Tween(transform.SceneObject, duration,
            () => from = transform.LocalPosition,
            () => Vector3.Distance(from, to),
            (_, e) => transform.LocalPosition = Vector3.Lerp(from, to, e)));
    }

    /// <summary>
    /// Rereads the position on each update and replaces only Y, so X and Z stay free for other code
    /// to move meanwhile.
    /// </summary>
    public static Tween TweenLocalMoveY(this Transform transform, float to, float duration)
    {
        var from = 0f;
        return Add(transform.SceneObject, new Tween(transform.SceneObject, duration,
            () => from = transform.LocalPosition.Y,
            () => MathF.Abs(to - from),
            (t, e) => transform.LocalPosition = transform.LocalPosition with { Y = Lerp(from, to, t, e) }));
    }

    /// <summary>Moves to <paramref name="to"/> in <paramref name="jumps"/> hops that rise <paramref name="power"/> above the line.</summary>
    public static Tween TweenLocalJump(this Transform transform, Vector3 to, float power, int jumps, float duration)
    {
        var from = Vector3.Zero;
        // Zero or negative jumps still give one hop; a factor of 0 would flatten the arc.
        var hops = Math.Max(1, jumps);
        return Add(transform.SceneObject, new Tween(transform.SceneObject, duration,
            () => from = transform.LocalPosition,
            () => Vector3.Distance(from, to),
            (t, e) =>
            {
                var line = Vector3.Lerp(from, to, e);
                var phase = t >= 1f ? 1f : t * hops % 1f;
                // Height runs on raw t, so hops last equally long whatever the ease, which shapes
                // only X and Z. With 2 hops, t = 0.75 gives phase 0.5 and the full power.
                line.Y = Lerp(from.Y, to.Y, t, t) + power * 4f * phase * (1f - phase);
                transform.LocalPosition = line;
            }));
    }

    public static Tween TweenOrthographicSize(this Camera camera, float to, float duration)
    {
        var from = 0f;
        // Watches the camera itself, so destroying just that component ends the tween.
        return Add(camera.SceneObject, new Tween(camera, duration,
            () => from = camera.OrthographicSize,
            () => MathF.Abs(to - from),
            (t, e) => camera.OrthographicSize = Lerp(from, to, t, e)));
    }

    private static Tween Add(SceneObject owner, Tween tween) => owner.Engine.Tweens.Add(tween);

    // from + (to - from) * 1 can miss "to" by a rounding step; the end is the end value itself.
    private static float Lerp(float from, float to, float t, float eased) => t >= 1f ? to : from + (to - from) * eased;
}
