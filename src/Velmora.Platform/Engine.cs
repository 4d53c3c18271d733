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
    private readonly SurvivorSet _survivors = new();
    private readonly StartQueue _starts = new();
    private readonly DestroyQueue _destroys;
    private readonly PointerDispatcher _pointer;
    private readonly GuidedInput _guided;

    public Engine(DeviceServices services, IPreferenceStore prefs, IAudioBackend audio, SceneRegistry? scenes = null)
    {
        Services = services;
        Prefs = prefs;
        Guard = new ScriptGuard(services.Log);
        Scenes = new SceneManager(this, scenes ?? new SceneRegistry());
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new Physics2D(this);
        UI = new EventSystem(this);
        Audio = new AudioMixer(audio);
        Assets = new AssetLibrary(services.AssetsFolder);
        _pointer = new PointerDispatcher(this);
        _guided = new GuidedInput(this);
        _destroys = new DestroyQueue(Time, Routines, _survivors, Components);
    }

    public FrameClock Time { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>The finger the arrow keys and a controller's stick move; drawn by the game while it shows.</summary>
    public GuidedFinger Finger => _guided.Finger;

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

    /// <summary>Every call into game code goes through it.</summary>
    public ScriptGuard Guard { get; }

    /// <summary>Tests want a script's fault to fail the test; the game logs it and goes on.</summary>
    public bool ThrowScriptExceptions
    {
        get => Guard.Rethrow;
        set => Guard.Rethrow = value;
    }

    /// <summary>How fast particles live, 1 at their own pace: less slows every burst, emission and flight alike.</summary>
    public float ParticlePace { get; set; } = 1f;

    /// <summary>Set when the game asks to quit; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    public ComponentRegistry Components { get; } = new();

    public ComponentList<Script> Scripts => Components.Scripts;

    public ComponentList<Collider2D> Colliders => Components.Colliders;

    public ComponentList<SpriteRenderer> SpriteRenderers => Components.SpriteRenderers;

    public ComponentList<ParticleSystem> ParticleSystems => Components.ParticleSystems;

    public ComponentList<Animator> Animators => Components.Animators;

    public ComponentList<Camera> Cameras => Components.Cameras;

    public ComponentList<Canvas> Canvases => Components.Canvases;

    /// <summary>The first live camera: the game draws and converts pointer positions through it.</summary>
    public Camera? MainCamera => Components.MainCamera;

    public IReadOnlyList<SceneObject> Survivors => _survivors.Objects;

    /// <summary>Top-level objects of the active scene, then the survivors.</summary>
    public IEnumerable<SceneObject> Roots =>
        (Scenes.ActiveScene?.Roots ?? []).Concat(_survivors.Objects);

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run: every object of the scene and every survivor is destroyed, with its calls, so
    /// nothing the game still holds (singletons in static fields) looks alive afterwards.</summary>
    public void Shutdown() => _destroys.DestroyAll(Scenes.ActiveScene);

    /// <summary>Builds and activates the first scene at once (before the first frame).</summary>
    public void LoadFirstScene(string name) => Scenes.LoadNow(name);

    /// <summary>Everything of one frame up to drawing.</summary>
    public void RunFrame(double deltaTime, InputFrame input)
    {
        // Clock and the frame's input events first: everything below sees one consistent moment. The keys
        // that stand in for a finger become the pointer events that finger would have made, in their place.
        Time.Advance(deltaTime);
        input = _guided.Translate(input);
        Input.BeginFrame(input);

        // A scene change requested last frame replaces the scene here, so no frame mixes two scenes.
        Scenes.ApplyPending();

        // First-frame calls of everything that became live since the last frame, before any per-frame call.
        _starts.Run(this);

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

        _destroys.Apply();
    }

    /// <summary>After drawing: end-of-frame routines (a screen capture sees the finished frame).</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        _destroys.Apply();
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
    public void Destroy(SceneObject obj, double delaySeconds = 0) => _destroys.Add(obj, delaySeconds);

    public void Destroy(Component component) => _destroys.Add(component);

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

    internal void Call(Component target, Action call) => Guard.Run(call, static c => c(), target);

    internal void Register(Component c)
    {
        Components.Add(c);
        if (c is Script s) _starts.Enqueue(s);
    }

    internal void Unregister(Component c) => Components.Remove(c);

    internal void MoveToSurvivors(SceneObject obj) => _survivors.Add(obj);

    internal void OnParentChanged(SceneObject obj) => _survivors.OnParentChanged(obj, Scenes.ActiveScene);

    /// <summary>Tears down every object of a scene that is being replaced.</summary>
    internal void DestroySceneNow(Scene scene) => _destroys.DestroyScene(scene);

    private SceneObject BuildCopy(ObjectTemplate template, SceneObject? parent)
    {
        var scene = Scenes.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        var root = new SceneObject(this, template.Name, scene, dormant: true);
        scene.AddRoot(root);
        Guard.Run((template, root), static x => x.template.Build(x.root), $"Template \"{template.Name}\"", "its build");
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

    private void RunUpdates()
    {
        var updating = Components.Updating;
        var count = updating.Count;
        for (var i = 0; i < count; i++)
        {
            var s = updating[i];
            if (s is null || !s.Started || !s.IsLive) continue;
            Guard.RunUpdate(s);
        }
    }

    private void UpdateAnimators()
    {
        var count = Animators.Count;
        for (var i = 0; i < count; i++)
        {
            // Clips are game code: a clip that fails poses nothing this frame.
            if (Animators[i] is { } a) Guard.Run((a, Time.DeltaTime), static x => x.a.Advance(x.DeltaTime), a);
        }
    }

    private void UpdateParticles()
    {
        var count = ParticleSystems.Count;
        for (var i = 0; i < count; i++)
            ParticleSystems[i]?.Simulate(Time.DeltaTime * ParticlePace, Services.Random);
    }
}
