using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Input;

/// <summary>
/// Hands the frame's input events, one by one in the order they happened, to the UI and then to the world.
/// Who owns a press is decided once, at its down: a press the UI takes is the UI's until its up and the world
/// never hears of it. In the world, down goes to the topmost collider under the pointer (highest sorting
/// order, then nearest the camera); drag and up go to the object that took the down; over goes to every
/// enabled collider under the pointer, in every frame of a press.
/// </summary>
internal sealed class PointerDispatcher(Engine engine)
{
    private readonly List<Collider2D> _hits = [];
    private readonly HashSet<SceneObject> _overSent = [];
    private SceneObject? _pressed;
    private bool _held;
    private bool _uiOwnsPress;
    private System.Numerics.Vector2? _hoverAt;

    public void Dispatch(InputFrame frame)
    {
        var input = engine.Input;
        var pressedThisFrame = false;
        foreach (var e in frame.Events)
        {
            if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp) _hoverAt = e.Position;
            switch (e.Kind)
            {
                case InputEventKind.PointerDown when !_held:
                    input.MoveTo(e.Position);
                    _held = true;
                    _uiOwnsPress = engine.UI.PointerDown(e.Position);
                    if (_uiOwnsPress) break;
                    pressedThisFrame = true;
                    input.WorldPressStarted();
                    WorldDown();
                    break;
                case InputEventKind.PointerDown or InputEventKind.PointerMove:
                    input.MoveTo(e.Position);
                    if (_held && _uiOwnsPress) engine.UI.PointerMove(e.Position);
                    break;
                case InputEventKind.PointerUp when _held:
                    input.MoveTo(e.Position);
                    _held = false;
                    if (_uiOwnsPress)
                    {
                        _uiOwnsPress = false;
                        engine.UI.PointerUp(e.Position);
                        break;
                    }
                    input.WorldPressEnded();
                    WorldUp();
                    break;
                case InputEventKind.KeyPress:
                    input.KeyWentDown(e.Key);
                    break;
                case InputEventKind.Wheel:
                    input.Scrolled(e.Notches);
                    engine.UI.Scroll(e.Position, e.Notches);
                    break;
                case InputEventKind.PointerLeave:
                    _hoverAt = null;
                    break;
            }
        }

        var worldHeld = _held && !_uiOwnsPress;
        if (worldHeld && !pressedThisFrame) WorldHold();
        input.EndFrame(worldHeld);
        // A resting mouse hovers; a press shows as pressed instead.
        engine.UI.Hover(_held ? null : _hoverAt);
    }

    private void WorldDown()
    {
        if (!FindHits()) return;
        _pressed = Topmost(_hits)?.SceneObject;
        if (_pressed is not null) Send(_pressed, static s => s.OnPointerDown());
        SendOver();
    }

    private void WorldHold()
    {
        if (!FindHits()) return;
        if (_pressed is { IsDestroyed: false } pressed) Send(pressed, static s => s.OnPointerDrag());
        SendOver();
    }

    private void WorldUp()
    {
        if (_pressed is { IsDestroyed: false } pressed) Send(pressed, static s => s.OnPointerUp());
        _pressed = null;
    }

    private bool FindHits()
    {
        if (engine.MainCamera is not { } camera)
        {
            _hits.Clear();
            return false;
        }
        var world = camera.ScreenToWorld(engine.Input.PointerPosition);
        engine.Physics.OverlapPointAll(new(world.X, world.Y), _hits);
        return true;
    }

    private void SendOver()
    {
        _overSent.Clear();
        foreach (var collider in _hits)
        {
            if (collider.IsDestroyed || !collider.IsLive) continue;
            var obj = collider.SceneObject;
            if (_overSent.Add(obj)) Send(obj, static s => s.OnPointerOver());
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
