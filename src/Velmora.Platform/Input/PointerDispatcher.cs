using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Input;

/// <summary>
/// Turns the primary pointer into pointer events on colliders. Down goes to the topmost collider under the
/// pointer (highest sorting order, then nearest the camera); drag and up go to the object that took the down;
/// over goes to every enabled collider under the pointer, every frame of a press.
/// </summary>
internal sealed class PointerDispatcher(Engine engine)
{
    private readonly List<Collider2D> _hits = [];
    private readonly HashSet<SceneObject> _overSent = [];
    private SceneObject? _pressed;
    private bool _pressOwnedByUi;

    public void Dispatch(bool uiOwnsPress)
    {
        var input = engine.Input;
        var camera = engine.MainCamera;
        if (input.PointerDown) _pressOwnedByUi = uiOwnsPress;
        if (_pressOwnedByUi || camera is null)
        {
            if (input.PointerUp) _pressOwnedByUi = false;
            return;
        }

        var needHits = input.PointerDown || input.PointerHeld;
        if (needHits)
        {
            var world = camera.ScreenToWorld(input.PointerPosition);
            engine.Physics.OverlapPointAll(new(world.X, world.Y), _hits);
        }
        else _hits.Clear();

        if (input.PointerDown)
        {
            _pressed = Topmost(_hits)?.SceneObject;
            if (_pressed is not null) Send(_pressed, static s => s.OnPointerDown());
        }
        else if (input.PointerHeld && _pressed is { IsDestroyed: false })
        {
            Send(_pressed, static s => s.OnPointerDrag());
        }

        if (needHits)
        {
            _overSent.Clear();
            foreach (var collider in _hits)
            {
                if (collider.IsDestroyed || !collider.IsLive) continue;
                var obj = collider.SceneObject;
                if (_overSent.Add(obj)) Send(obj, static s => s.OnPointerOver());
            }
        }

        if (input.PointerUp)
        {
            if (_pressed is { IsDestroyed: false } pressed) Send(pressed, static s => s.OnPointerUp());
            _pressed = null;
        }
    }

    private static Collider2D? Topmost(List<Collider2D> hits)
    {
        Collider2D? best = null;
        int bestOrder = 0;
        float bestZ = 0;
        foreach (var c in hits)
        {
            var order = c.SceneObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            var z = c.Transform.Position.Z;
            if (best is null || order > bestOrder || order == bestOrder && z < bestZ)
            {
                best = c;
                bestOrder = order;
                bestZ = z;
            }
        }
        return best;
    }

    private void Send(SceneObject target, Action<Script> call)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script { IsLive: true, Started: true } s) continue;
            engine.Guard.Run(s, call, s, "a pointer event");
            if (target.IsDestroyed) return;
        }
    }
}
