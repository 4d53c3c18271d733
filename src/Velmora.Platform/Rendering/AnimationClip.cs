using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Rendering;

/// <summary>A small code-defined animation: a pose for each moment from 0 to <see cref="Duration"/> seconds.</summary>
public sealed class AnimationClip(string name, float duration, bool loop, Func<float, Pose> sample)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loop { get; } = loop;

    public Pose Sample(float time) => sample(time);

    /// <summary>Breathes the scale up by <paramref name="amount"/> and back, once per period.</summary>
    public static AnimationClip Pulse(string name, float amount = 0.08f, float period = 0.9f) =>
        new(name, period, true, t => Pose.Of(scale: 1f + amount * (0.5f - 0.5f * MathF.Cos(2 * MathF.PI * t / period))));

    /// <summary>One hop of <paramref name="height"/> world units with a little squash on landing.</summary>
    public static AnimationClip Hop(string name, float height = 0.3f, float duration = 0.45f) =>
        new(name, duration, false, t =>
        {
            var f = t / duration;
            var lift = 4f * f * (1f - f);
            var squash = f > 0.85f ? 1f - 0.08f * MathF.Sin((f - 0.85f) / 0.15f * MathF.PI) : 1f;
            return new Pose(new Vector3(0, height * lift, 0), new Vector3(2f - squash, squash, 1f), Quaternion.Identity);
        });

    /// <summary>Shakes sideways quickly, fading out (an angry shudder).</summary>
    public static AnimationClip Shudder(string name, float distance = 0.06f, float duration = 0.5f, int times = 6) =>
        new(name, duration, false, t =>
        {
            var f = t / duration;
            return Pose.Of(new Vector3(distance * (1f - f) * MathF.Sin(f * times * 2 * MathF.PI), 0, 0));
        });

    /// <summary>Sinks and droops a little, then recovers (a sad sigh).</summary>
    public static AnimationClip Droop(string name, float distance = 0.12f, float duration = 0.9f) =>
        new(name, duration, false, t =>
        {
            var s = MathF.Sin(t / duration * MathF.PI);
            return new Pose(new Vector3(0, -distance * s, 0), new Vector3(1f + 0.03f * s, 1f - 0.05f * s, 1f), Transform.RotationZ(-4f * s));
        });
}
