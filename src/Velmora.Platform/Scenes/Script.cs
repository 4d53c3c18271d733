using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using Velmora.Platform.Timing;

namespace Velmora.Platform.Scenes;

/// <summary>
/// Base of the game's script components. Adds the first-frame and per-frame calls, the pointer events on
/// the object's colliders and timed routines to <see cref="Component"/>'s life cycle.
/// Pointer events (only while the primary pointer is pressed, as on a touch screen):
/// <see cref="OnPointerDown"/> on the topmost collider under the pointer; <see cref="OnPointerDrag"/> every
/// later frame of that press and <see cref="OnPointerUp"/> at its end, both to the object that took the down,
/// wherever the pointer is; <see cref="OnPointerOver"/> every frame to every enabled collider under the pointer.
/// </summary>
// Named messages find their operation by name: a trimmed build keeps every script's public methods, and
// its non-public ones, so the per-frame override is found.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Script : Component
{
    private static readonly ConcurrentDictionary<Type, bool> _overridesUpdate = new();

    internal bool Started { get; set; }

    internal bool QueuedForStart { get; set; }

    /// <summary>Whether this script's type has per-frame work of its own (overrides <see cref="Update"/>).</summary>
    internal bool HasUpdate
    {
        get
        {
            var type = GetType();
            if (_overridesUpdate.TryGetValue(type, out var overrides)) return overrides;
            // A type that also hides the method with a new one of that name counts as having work.
            var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            overrides = methods.Any(m => m.Name == nameof(Update) && m.GetParameters().Length == 0 && m.DeclaringType != typeof(Script));
            _overridesUpdate[type] = overrides;
            return overrides;
        }
    }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void OnPointerDown() { }

    protected internal virtual void OnPointerDrag() { }

    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnPointerOver() { }

    /// <summary>Starts a timed routine: it runs at once up to its first wait and ends with this object.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Routines.Start(this, steps);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    protected Input.InputState Input => Engine.Input;

    protected FrameClock Time => Engine.Time;

    protected SceneObject? Find(string name) => Engine.Find(name);

    protected Vector3 PointerWorld(float depth = 0) =>
        Engine.MainCamera?.ScreenToWorld(Engine.Input.PointerPosition, depth) ?? Vector3.Zero;
}
