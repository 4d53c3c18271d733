using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>One foam bubble: wiped at once by the finger under any tool but shampoo, blown away by the dryer.</summary>
public sealed class DestBubble : Script
{
    public bool onetime;

    protected override void Start() => onetime = true;

    protected override void Update()
    {
        if (!onetime) return;
        var shake = Transform.Parent?.SceneObject.GetComponent<ObjectShake>();
        if (shake is not { Enabled: true }) return;
        onetime = false;
        var bubble = SceneObject;
        Transform.TweenScale(Vector3.Zero, 0.5f).SetDelay(0.15f).OnComplete(() => bubble.Destroy());
    }

    protected override void OnPointerOver()
    {
        if (WorkingObj.instance is { Shampoo_Bool: false }) SceneObject.Destroy();
    }
}
