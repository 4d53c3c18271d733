namespace Velmora.Platform.Scenes;

/// <summary>
/// A node of the scene graph: name, tag, render layer, active flag, transform and components.
/// An object is "dormant" while its scene or template is being built: components are attached but get no
/// calls until the whole tree is finished, so every creation step of a scene runs before any first frame.
/// Destroying is deferred to the end of the frame's update (like every structural change); from then on
/// <see cref="IsDestroyed"/> is true and any use throws <see cref="ObjectDestroyedException"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private string _name;
    private string _tag = "Untagged";
    private int _layer;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    internal SceneObject(Engine engine, string name, Scene? scene, bool dormant)
    {
        Engine = engine;
        _name = name;
        Scene = scene;
        Dormant = dormant;
        Transform = new Transform(this);
    }

    public Engine Engine { get; }

    public Transform Transform { get; }

    /// <summary>The scene this object belongs to; null once it survives scene changes.</summary>
    public Scene? Scene { get; internal set; }

    public string Name
    {
        get => _name;
        set { ThrowIfDestroyed(); _name = value; }
    }

    public string Tag
    {
        get => _tag;
        set { ThrowIfDestroyed(); _tag = value; }
    }

    /// <summary>Render layer number (the hair uses it for its dye state).</summary>
    public int Layer
    {
        get => _layer;
        set { ThrowIfDestroyed(); _layer = value; }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active (and the object woken).</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy was requested; the object goes at the end of this frame's update.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool SurvivesSceneChanges { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    internal bool Dormant { get; private set; }

    /// <summary>Counts deactivations; a routine started before the latest one has ended.</summary>
    internal int ActivationEpoch { get; private set; }

    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.Attach(this);
        _components.Add(component);
        if (!Dormant && _activeInHierarchy)
            component.Wake();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyPending) return t;
        return null;
    }

    public T GetRequiredComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{_name}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in _components.ToArray())
            if (c is T t && !c.IsDestroyPending) yield return t;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Runs every public parameterless operation named <paramref name="operation"/> on this object's scripts.
    /// Nothing happens when none has it or when the object is gone.</summary>
    public void SendMessage(string operation)
    {
        if (IsDestroyed || IsDestroyPending) return;
        // Sent for every strand under the finger each frame, so no copy of the list: components added by a
        // receiver are past the count taken here, and removals wait for the end of the frame.
        var count = _components.Count;
        for (var i = 0; i < count && i < _components.Count; i++)
            if (_components[i] is Script s && !s.IsDestroyPending)
                Engine.Messages.Deliver(s, operation);
    }

    /// <summary>Keeps this object (it must be top level) and its subtree alive across scene loads.</summary>
    public void SurviveSceneChanges()
    {
        ThrowIfDestroyed();
        if (Transform.Parent is not null)
            throw new InvalidOperationException($"Only a top-level object can survive scene changes; '{_name}' has a parent.");
        SetSurvives(true);
        Engine.MoveToSurvivors(this);
    }

    public void Destroy(double delaySeconds = 0) => Engine.Destroy(this, delaySeconds);

    public void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new ObjectDestroyedException($"Scene object '{_name}'");
    }

    public override string ToString() => IsDestroyed ? $"{_name} (destroyed)" : _name;

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Ends the dormant state of this subtree: each component is created, then enabled, in tree order.</summary>
    internal void WakeTree()
    {
        ClearDormant();
        RefreshTree();
    }

    internal void OnParentChanged()
    {
        if (Transform.Parent is { } p)
        {
            // It leaves the roots of the scene it was in before it takes its new parent's scene.
            Scene?.RemoveRoot(this);
            Scene = p.SceneObject.Scene;
            SetSurvives(p.SceneObject.SurvivesSceneChanges);
        }
        Engine.OnParentChanged(this);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        if (wasActive != ComputeActive()) RefreshActive();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        ActivationEpoch++;
        foreach (var c in _components)
            c.MarkDestroyed();
    }

    /// <summary>Component calls that go with leaving the active hierarchy and then destruction, children first.</summary>
    internal void TearDown()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.TearDown();
        if (_activeInHierarchy)
        {
            _activeInHierarchy = false;
            foreach (var c in _components.ToArray())
                c.Deactivate();
        }
        foreach (var c in _components.ToArray())
            c.NotifyDestroy();
    }

    private bool ComputeActive() =>
        !Dormant && !IsDestroyed && _activeSelf && (Transform.Parent is null || Transform.Parent.SceneObject._activeInHierarchy);

    private void RefreshActive()
    {
        var now = ComputeActive();
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        if (now)
        {
            foreach (var c in _components.ToArray())
                if (!c.IsDestroyPending) c.Activate();
        }
        else
        {
            ActivationEpoch++;
            foreach (var c in _components.ToArray())
                c.Deactivate();
        }
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.RefreshActive();
    }

    // A node that is already awake can hold dormant children (added during a scene build to a copy made in
    // that build): they are woken even though the node's own state does not change.
    private void RefreshTree()
    {
        if (ComputeActive() != _activeInHierarchy)
        {
            RefreshActive();
            return;
        }
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.RefreshTree();
    }

    // The whole subtree survives with its top: a child taken off later is still a survivor.
    private void SetSurvives(bool survives)
    {
        SurvivesSceneChanges = survives;
        foreach (var child in Transform.Children)
            child.SceneObject.SetSurvives(survives);
    }

    private void ClearDormant()
    {
        Dormant = false;
        foreach (var child in Transform.Children)
            child.SceneObject.ClearDormant();
    }
}
