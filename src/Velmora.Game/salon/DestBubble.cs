using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>One foam bubble: wiped at once by the finger under any tool but shampoo, blown away by the dryer.
/// It has no per-frame work: the foam area's shake tells its bubbles when the dryer starts it, and a bubble
/// that starts while its area already trembles is blown away at once.</summary>
public sealed class DestBubble : Script
{
    public bool onetime;

    protected override void Start()
    {
        onetime = true;
        if (Transform.Parent?.SceneObject.GetComponent<ObjectShake>() is { Enabled: true }) BlowAway();
    }

    /// <summary>Shrinks the bubble away after a moment, once; a bubble not yet started waits for its start.</summary>
    public void BlowAway()
    {
        if (!onetime) return;
        onetime = false;
        var bubble = SceneObject;
        Transform.TweenScale(Vector3.Zero, 0.5f).SetDelay(0.15f).OnComplete(() => bubble.Destroy());
    }

    protected override void OnPointerOver()
    {
        if (WorkingObj.instance is { Shampoo_Bool: false }) SceneObject.Destroy();
    }
}
