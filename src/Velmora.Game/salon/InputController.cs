using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>While the finger is down, tells every hair strand under it to apply the current tool.</summary>
public sealed class InputController : Script
{
    private readonly List<Collider2D> _hits = [];

    protected override void Update()
    {
        if (!Input.PointerHeld) return;
        var world = PointerWorld();
        Engine.Physics.OverlapPointAll(new Vector2(world.X, world.Y), _hits);
        // A decoration being dragged stays under the finger: the tool must not act through it on the hair.
        foreach (var hit in _hits)
            if (!hit.IsDestroyed && hit.SceneObject.GetComponent<WorkingDrag>() is { Held: true }) return;
        foreach (var hit in _hits)
        {
            if (hit.IsDestroyed) continue;
            var obj = hit.SceneObject;
            if (obj.GetComponent<DummLook>() is not null) obj.SendMessage("CuttingHairs");
        }
    }
}
