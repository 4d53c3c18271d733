/*
 * Each pass pauses briefly, starts a tween to a random local point, waits three seconds and starts
 * the next pass.
 */
using System.Collections;
using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>A balloon that keeps drifting to random points of its parent's space.</summary>
public sealed class BallonsMove : Script
{
    public float x;
    public float y;

    protected override void OnEnable() => StartRoutine(Drift());

    private IEnumerator Drift()
    {
        var random = Engine.Services.Random;
        // The random pause keeps balloons enabled together from moving in step.
        yield return Wait.Seconds(random.Range(0.2f, 0.4f));
        x = random.Range(-550f, 521f);
        y = random.Range(40f, 236f);
        // Speed-based, so 25 to 40 is a speed, not a duration in seconds.
        Transform.TweenLocalMove(new Vector3(x, y, 0), random.Range(25f, 40f)).SetSpeedBased();
        yield return Wait.Seconds(3);
        StartRoutine(Drift());
    }
}
