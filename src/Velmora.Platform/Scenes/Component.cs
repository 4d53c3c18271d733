namespace Velmora.Platform.Scenes;

/// <summary>
/// Something attached to a scene object. Life cycle, in the order the engine calls it:
/// <list type="number">
/// <item><see cref="Awake"/> ("created"): once, when the object is first active in a finished tree. For a scene
/// or a template copy, every component of the tree is created (and enabled) before any of them gets its first frame.</item>
/// <item><see cref="OnEnable"/>: after creation and whenever the component or its object becomes live again.</item>
/// <item>first frame (<see cref="Script.Start"/>): once, at the start of the next frame in which it is live,
/// before its first per-frame call. A component added at run time is created and enabled at once and gets
/// its first frame on the next frame.</item>
/// <item>every frame (<see cref="Script.Update"/>) and pointer events, while live.</item>
/// <item><see cref="OnDisable"/>: when the flag goes off, the object leaves the active hierarchy, or before destruction.</item>
/// <item><see cref="OnDestroy"/>: once, when it or its object is destroyed (at the end of the frame that asked).</item>
/// </list>
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    // Held here as well: the engine and the renderer read it for every component every frame, and going
    // through the owner costs one more object fetched from memory each time.
    private Transform? _transform;
    private bool _enabled = true;

    public SceneObject SceneObject
    {
        get
        {
            ThrowIfDestroyed();
            return _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
        }
    }

    public Transform Transform
    {
        get
        {
            ThrowIfDestroyed();
            return _transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
        }
    }

    public Engine Engine => SceneObject.Engine;

    /// <summary>The transform without the destroyed check (the engine's own bookkeeping while tearing down).</summary>
    internal Transform? TransformOrNull => _transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            ThrowIfDestroyed();
            if (_enabled == value) return;
            _enabled = value;
            if (!IsAwake || _owner is null || !_owner.ActiveInHierarchy) return;
            if (value) Enable();
            else Disable();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Created, enabled and on an active object: the engine calls it.</summary>
    public bool IsLive { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsDestroyPending { get; set; }

    /// <summary>Position in the engine's registry for this kind of component (-1 when not registered).</summary>
    internal int Slot { get; set; } = -1;

    internal int UpdateSlot { get; set; } = -1;

    public void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new ObjectDestroyedException($"{GetType().Name} on '{_owner?.Name}'");
    }

    public override string ToString() => $"{GetType().Name} on {_owner?.ToString() ?? "nothing"}";

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{_owner.Name}'.");
        _owner = owner;
        _transform = owner.Transform;
    }

    /// <summary>The owner became active in the hierarchy (or the component was added to an active owner).</summary>
    internal void Activate()
    {
        if (!IsAwake) Wake();
        else if (_enabled) Enable();
    }

    internal void Wake()
    {
        if (IsAwake) return;
        IsAwake = true;
        Engine.Call(this, Awake);
        if (_enabled && !IsDestroyPending && _owner!.ActiveInHierarchy) Enable();
    }

    internal void Deactivate()
    {
        if (IsLive) Disable();
    }

    internal void NotifyDestroy()
    {
        if (IsLive) Disable();
        if (IsAwake) Engine.Call(this, OnDestroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private void Enable()
    {
        if (IsLive) return;
        IsLive = true;
        Engine.Register(this);
        Engine.Call(this, OnEnable);
    }

    private void Disable()
    {
        if (!IsLive) return;
        IsLive = false;
        Engine.Call(this, OnDisable);
        Engine.Unregister(this);
    }
}
