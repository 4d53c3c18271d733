using System.Numerics;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>The foam area: in shampoo mode every frame of the finger over it leaves a swelling bubble.</summary>
public sealed class BubblesWork : Script
{
    public ObjectTemplate? Bubbles_Prefab;
    public SceneObject? obj;

    protected override void OnPointerOver()
    {
        if (WorkingObj.instance is not { Shampoo_Bool: true } || Bubbles_Prefab is null) return;
        var world = PointerWorld();
        obj = Engine.Instantiate(Bubbles_Prefab);
        obj.Name = Bubbles_Prefab.Name;
        obj.Transform.Position = new Vector3(world.X, world.Y, -3f);
        obj.Transform.SetParent(Transform, worldPositionStays: true);
        obj.Transform.TweenScale(Vector3.One, 0.3f);
        var foam = SoundManagerObj.instance?.Shampoos;
        if (foam is { IsPlaying: false }) foam.Play();
    }
}
