namespace Velmora.Platform.Scenes;

/// <summary>
/// Loads scenes by name. A load never adds to the current scene: the whole scene is replaced (survivors stay)
/// at the start of a frame. An immediate load happens at the start of the next frame; an asynchronous one
/// reports progress over <see cref="AsyncLoadSeconds"/> and activates the scene once it reaches 0.9.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private string? _pendingImmediate;
    private SceneLoadOperation? _pendingAsync;

    internal SceneManager(Engine engine, SceneRegistry registry)
    {
        _engine = engine;
        Registry = registry;
    }

    public SceneRegistry Registry { get; }

    public Scene? ActiveScene { get; private set; }

    public string ActiveSceneName => ActiveScene?.Name ?? "";

    /// <summary>The scene asked for and not yet loaded (an immediate load replaces the scene at the start of the
    /// next frame); null when none is.</summary>
    public string? PendingScene => _pendingImmediate ?? _pendingAsync?.SceneName;

    /// <summary>How long an asynchronous load takes to prepare its scene on the frame clock.</summary>
    public double AsyncLoadSeconds { get; set; } = 1.2;

    public void Load(string name)
    {
        Registry.Get(name);
        _pendingImmediate = name;
        _pendingAsync = null;
    }

    public SceneLoadOperation LoadAsync(string name)
    {
        Registry.Get(name);
        var op = new SceneLoadOperation(name, _engine.Time.Time);
        _pendingAsync = op;
        _pendingImmediate = null;
        return op;
    }

    /// <summary>Builds and activates <paramref name="name"/> right now; hosts use it for the first scene.</summary>
    internal void LoadNow(string name) => Activate(name);

    internal void ApplyPending()
    {
        if (_pendingImmediate is { } name)
        {
            _pendingImmediate = null;
            Activate(name);
            return;
        }
        if (_pendingAsync is not { } op) return;
        var elapsed = _engine.Time.Time - op.StartTime;
        if (op.Progress >= 0.9f)
        {
            _pendingAsync = null;
            Activate(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            return;
        }
        op.Progress = AsyncLoadSeconds <= 0 ? 0.9f : (float)Math.Min(0.9, 0.9 * elapsed / AsyncLoadSeconds);
    }

    private void Activate(string name)
    {
        var build = Registry.Get(name);
        if (ActiveScene is { } old)
            _engine.DestroySceneNow(old);

        var scene = new Scene(_engine, name) { Building = true };
        ActiveScene = scene;
        try
        {
            _engine.Guard.Run((build, scene), static x => x.build(x.scene), $"Scene \"{name}\"", "its build");
        }
        finally
        {
            scene.Building = false;
        }
        // An object the build marked to survive has left the scene's roots but still wakes with its scene,
        // first: it carries the run's services, which the scene's own objects use from their first frame.
        foreach (var survivor in _engine.Survivors.ToArray())
            if (survivor.Dormant) survivor.WakeTree();
        foreach (var root in scene.Roots.ToArray())
            if (root.Transform.Parent is null) root.WakeTree();
        _engine.Log.Info($"Scene \"{name}\" loaded");
    }
}
