using Velmora.Platform.Timing;

namespace Velmora.Platform.Scenes;

/// <summary>Destroys asked for during a frame, applied together at a fixed point of the frame, and the
/// delayed ones waiting for their time on the frame clock.</summary>
internal sealed class DestroyQueue(FrameClock clock, RoutineScheduler routines, SurvivorSet survivors, ComponentRegistry registry)
{
    private readonly List<SceneObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly List<(SceneObject Target, double Due)> _delayed = [];

    public void Add(SceneObject obj, double delaySeconds)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending) return;
        if (delaySeconds > 0)
        {
            _delayed.Add((obj, clock.Time + delaySeconds));
            return;
        }
        obj.IsDestroyPending = true;
        _objects.Add(obj);
    }

    public void Add(Component component)
    {
        if (component.IsDestroyed || component.IsDestroyPending) return;
        component.IsDestroyPending = true;
        _components.Add(component);
    }

    public void Apply()
    {
        for (var i = _delayed.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayed[i];
            if (!clock.HasReached(due)) continue;
            _delayed.RemoveAt(i);
            Add(target, 0);
        }
        if (_components.Count > 0)
        {
            var components = _components.ToArray();
            _components.Clear();
            foreach (var c in components)
            {
                if (c.IsDestroyed) continue;
                var owner = c.SceneObject;
                c.NotifyDestroy();
                c.MarkDestroyed();
                owner.RemoveComponent(c);
                if (c is Script s) routines.StopAll(s);
            }
        }
        // Destroying can queue more (an OnDestroy that destroys something else): loop until settled.
        while (_objects.Count > 0)
        {
            var batch = _objects.ToArray();
            _objects.Clear();
            foreach (var obj in batch)
                DestroyNow(obj);
        }
        registry.Compact();
    }

    /// <summary>Tears down every object of a scene that is being replaced.</summary>
    public void DestroyScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            DestroyNow(root);
        _objects.RemoveAll(o => o.IsDestroyed);
        _delayed.RemoveAll(d => d.Target.IsDestroyed);
        registry.Compact();
    }

    /// <summary>Destroys the scene and every survivor at once, with their calls.</summary>
    public void DestroyAll(Scene? scene)
    {
        if (scene is not null) DestroyScene(scene);
        foreach (var survivor in survivors.Objects.ToArray()) DestroyNow(survivor);
        registry.Compact();
    }

    private void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.TearDown();
        obj.Scene?.RemoveRoot(obj);
        survivors.Remove(obj);
        obj.Transform.DetachForDestroy();
        MarkDestroyedRecursive(obj);
    }

    private static void MarkDestroyedRecursive(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
            MarkDestroyedRecursive(child.SceneObject);
        obj.MarkDestroyed();
    }
}
