using System.Numerics;
using Velmora.Platform.Assets;
using Velmora.Platform.Audio;
using Velmora.Platform.Input;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;
using Velmora.Platform.Storage;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;

namespace Velmora.Platform;

/// <summary>
/// Owns the frame loop and the scene graph. A host (desktop window or headless) calls <see cref="RunFrame"/>,
/// draws, then calls <see cref="EndFrame"/>, once per frame, all on one thread.
/// </summary>
public sealed class Engine
{
    private readonly List<SceneObject> _survivors = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<(SceneObject Target, double Due)> _delayedDestroys = [];
    private readonly List<Script> _startQueue = [];
    private readonly PointerDispatcher _pointer;

    public Engine(DeviceServices services, IPreferenceStore prefs, IAudioBackend audio, SceneRegistry? scenes = null)
    {
        Services = services;
        Prefs = prefs;
        Scenes = new SceneManager(this, scenes ?? new SceneRegistry());
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new Physics2D(this);
        UI = new EventSystem(this);
        Audio = new AudioMixer(audio);
        Assets = new AssetLibrary(services.AssetsFolder);
        _pointer = new PointerDispatcher(this);
    }

    public FrameClock Time { get; } = new();

    public InputState Input { get; } = new();

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public MessageDispatcher Messages { get; } = new();

    public TweenRunner Tweens { get; }

    public Physics2D Physics { get; }

    public EventSystem UI { get; }

    public AudioMixer Audio { get; }

    public AssetLibrary Assets { get; }

    public DeviceServices Services { get; }

    public IPreferenceStore Prefs { get; }

    public ILog Log => Services.Log;

    public IScreen Screen => Services.Screen;

    /// <summary>Tests want a script's fault to fail the test; the game logs it and goes on.</summary>
    public bool ThrowScriptExceptions { get; set; }

    /// <summary>Set when the game asks to quit; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public ComponentList<Script> Scripts { get; } = new();

    public ComponentList<Collider2D> Colliders { get; } = new();

    public ComponentList<SpriteRenderer> SpriteRenderers { get; } = new();

    public ComponentList<ParticleSystem> ParticleSystems { get; } = new();

    public ComponentList<Animator> Animators { get; } = new();

    public ComponentList<Camera> Cameras { get; } = new();

    public ComponentList<Canvas> Canvases { get; } = new();

    /// <summary>The first live camera: the game draws and converts pointer positions through it.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < Cameras.Count; i++)
                if (Cameras[i] is { } c) return c;
            return null;
        }
    }

    public IReadOnlyList<SceneObject> Survivors => _survivors;

    /// <summary>Top-level objects of the active scene, then the survivors.</summary>
    public IEnumerable<SceneObject> Roots =>
        (Scenes.ActiveScene?.Roots ?? []).Concat(_survivors);

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run: every object of the scene and every survivor is destroyed, with its calls, so
    /// nothing the game still holds (singletons in static fields) looks alive afterwards.</summary>
    public void Shutdown()
    {
        if (Scenes.ActiveScene is { } scene) DestroySceneNow(scene);
        foreach (var survivor in _survivors.ToArray()) DestroyNow(survivor);
        CompactRegistries();
    }

    /// <summary>Builds and activates the first scene at once (before the first frame).</summary>
    public void LoadFirstScene(string name) => Scenes.LoadNow(name);

    /// <summary>Everything of one frame up to drawing.</summary>
    public void RunFrame(double deltaTime, InputFrame input)
    {
        // Clock and the frame's input events first: everything below sees one consistent moment.
        Time.Advance(deltaTime);
        Input.BeginFrame(input);

        // A scene change requested last frame replaces the scene here, so no frame mixes two scenes.
        Scenes.ApplyPending();

        // First-frame calls of everything that became live since the last frame, before any per-frame call.
        RunStarts();

        // The frame's input events in the order they happened, each to the UI before the world: a press
        // on a control belongs to the UI and starts no world pointer event, however short it is.
        _pointer.Dispatch(input);

        RunUpdates();
        Routines.Resume(endOfFrame: false);

        // Tweens set values, animators pose on top of them, then particles and sounds follow the result.
        Tweens.Update();
        UpdateAnimators();
        UpdateParticles();
        Audio.Update();

        ApplyDestroys();
    }

    /// <summary>After drawing: end-of-frame routines (a screen capture sees the finished frame).</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        ApplyDestroys();
    }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var scene = Scenes.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        if (parent is null) return scene.CreateObject(name);
        var obj = new SceneObject(this, name, parent.Scene, dormant: parent.Dormant);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }

    /// <summary>Copies a template: the tree is built dormant, then created and enabled as a whole.</summary>
    public SceneObject Instantiate(ObjectTemplate template, SceneObject? parent = null)
    {
        var root = BuildCopy(template, parent);
        root.WakeTree();
        return root;
    }

    public SceneObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation)
    {
        // Placed before it wakes, so its creation steps already see where it is.
        var root = BuildCopy(template, null);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        root.WakeTree();
        return root;
    }

    /// <summary>Destroys the object and its subtree at the end of this frame's update, or after a delay.</summary>
    public void Destroy(SceneObject obj, double delaySeconds = 0)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending) return;
        if (delaySeconds > 0)
        {
            _delayedDestroys.Add((obj, Time.Time + delaySeconds));
            return;
        }
        obj.IsDestroyPending = true;
        _destroyQueue.Add(obj);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed || component.IsDestroyPending) return;
        component.IsDestroyPending = true;
        _componentDestroyQueue.Add(component);
    }

    /// <summary>The first active object of that name in the loaded scene or among the survivors.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    internal void Call(Component target, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (!ThrowScriptExceptions)
        {
            Log.Error($"{target} failed: {e}");
        }
    }

    internal void Register(Component c)
    {
        switch (c)
        {
            case Script s:
                Scripts.Add(s);
                if (!s.Started && !s.QueuedForStart)
                {
                    s.QueuedForStart = true;
                    _startQueue.Add(s);
                }
                break;
            case Collider2D col: Colliders.Add(col); break;
            case SpriteRenderer r: SpriteRenderers.Add(r); break;
            case ParticleSystem p: ParticleSystems.Add(p); break;
            case Animator a: Animators.Add(a); break;
            case Camera cam: Cameras.Add(cam); break;
            case Canvas canvas: Canvases.Add(canvas); break;
        }
    }

    internal void Unregister(Component c)
    {
        switch (c)
        {
            case Script s: Scripts.Remove(s); break;
            case Collider2D col: Colliders.Remove(col); break;
            case SpriteRenderer r: SpriteRenderers.Remove(r); break;
            case ParticleSystem p: ParticleSystems.Remove(p); break;
            case Animator a: Animators.Remove(a); break;
            case Camera cam: Cameras.Remove(cam); break;
            case Canvas canvas: Canvases.Remove(canvas); break;
        }
    }

    internal void MoveToSurvivors(SceneObject obj)
    {
        obj.Scene?.RemoveRoot(obj);
        SetSceneRecursive(obj, null);
        if (!_survivors.Contains(obj)) _survivors.Add(obj);
    }

    internal void OnParentChanged(SceneObject obj)
    {
        if (obj.Transform.Parent is null)
        {
            if (obj.SurvivesSceneChanges) { if (!_survivors.Contains(obj)) _survivors.Add(obj); }
            else (obj.Scene ?? Scenes.ActiveScene)?.AddRoot(obj);
        }
        else
        {
            obj.Scene?.RemoveRoot(obj);
            _survivors.Remove(obj);
            foreach (var child in obj.Transform.Children)
                SetSceneRecursive(child.SceneObject, obj.Scene);
        }
    }

    /// <summary>Tears down every object of a scene that is being replaced.</summary>
    internal void DestroySceneNow(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            DestroyNow(root);
        _destroyQueue.RemoveAll(o => o.IsDestroyed);
        _delayedDestroys.RemoveAll(d => d.Target.IsDestroyed);
        CompactRegistries();
    }

    private SceneObject BuildCopy(ObjectTemplate template, SceneObject? parent)
    {
        var scene = Scenes.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        var root = new SceneObject(this, template.Name, scene, dormant: true);
        scene.AddRoot(root);
        template.Build(root);
        if (parent is not null) root.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return root;
    }

    private static SceneObject? FindActive(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.Children)
        {
            var found = FindActive(child.SceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static void SetSceneRecursive(SceneObject obj, Scene? scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.Children)
            SetSceneRecursive(child.SceneObject, scene);
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        var batch = _startQueue.ToArray();
        _startQueue.Clear();
        foreach (var s in batch)
        {
            s.QueuedForStart = false;
            if (s.Started || !s.IsLive) continue;
            s.Started = true;
            Call(s, s.Start);
        }
    }

    private void RunUpdates()
    {
        var count = Scripts.Count;
        for (var i = 0; i < count; i++)
        {
            var s = Scripts[i];
            if (s is null || !s.Started || !s.IsLive) continue;
            try
            {
                s.Update();
            }
            catch (Exception e) when (!ThrowScriptExceptions)
            {
                Log.Error($"{s} failed: {e}");
            }
        }
    }

    private void UpdateAnimators()
    {
        var count = Animators.Count;
        for (var i = 0; i < count; i++)
            Animators[i]?.Advance(Time.DeltaTime);
    }

    private void UpdateParticles()
    {
        var count = ParticleSystems.Count;
        for (var i = 0; i < count; i++)
            ParticleSystems[i]?.Simulate(Time.DeltaTime, Services.Random);
    }

    private void ApplyDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (!Time.HasReached(due)) continue;
            _delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
        if (_componentDestroyQueue.Count > 0)
        {
            var components = _componentDestroyQueue.ToArray();
            _componentDestroyQueue.Clear();
            foreach (var c in components)
            {
                if (c.IsDestroyed) continue;
                var owner = c.SceneObject;
                c.NotifyDestroy();
                c.MarkDestroyed();
                owner.RemoveComponent(c);
                if (c is Script s) Routines.StopAll(s);
            }
        }
        // Destroying can queue more (an OnDestroy that destroys something else): loop until settled.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in batch)
                DestroyNow(obj);
        }
        CompactRegistries();
    }

    private void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.TearDown();
        obj.Scene?.RemoveRoot(obj);
        _survivors.Remove(obj);
        obj.Transform.DetachForDestroy();
        MarkDestroyedRecursive(obj);
    }

    private static void MarkDestroyedRecursive(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
            MarkDestroyedRecursive(child.SceneObject);
        obj.MarkDestroyed();
    }

    private void CompactRegistries()
    {
        Scripts.Compact();
        Colliders.Compact();
        SpriteRenderers.Compact();
        ParticleSystems.Compact();
        Animators.Compact();
        Cameras.Compact();
        Canvases.Compact();
    }
}
