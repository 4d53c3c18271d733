/*
 * Loops a squeeze-and-return scale tween on its own object. Enabling records the rest scale and
 * picks one axis for the whole enabled spell, then starts a routine that restarts itself for as
 * long as Stop is true; disabling clears that flag.
 */
using System.Collections;
using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>A button that pulses by squeezing its scale along one axis, for as long as it is enabled.</summary>
public sealed class BtnAnim : Script
{
    private const float Squeeze = 0.06f;

    public Vector3 scalOrg;
    public int RandNum;
    public bool Stop;

    protected override void OnEnable()
    {
        scalOrg = Transform.LocalScale;
        RandNum = Engine.Services.Random.Range(0, 2);
        Stop = true;
        StartRoutine(Pulse());
    }

    protected override void OnDisable() => Stop = false;

    private IEnumerator Pulse()
    {
        var s = Transform.LocalScale;
        var squeezed = RandNum == 0 ? new Vector3(s.X - Squeeze, s.Y, 0) : new Vector3(s.X, s.Y - Squeeze, 0);
        Transform.TweenScale(squeezed, 0.5f);
        yield return Wait.Seconds(0.5);
        Transform.TweenScale(scalOrg, 0.5f);
        // Shorter than the 0.5 s return tween, so the next round reads its starting scale just
        // before the return has finished.
        yield return Wait.Seconds(0.4);
        if (Stop) StartRoutine(Pulse());
    }
}
