using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tests.Support;

/// <summary>
/// A script that writes every engine call it gets into a shared log, under its own name, and can run test
/// code when created and on each per-frame call.
/// </summary>
public class Recorder(CallLog log, string who) : Script
{
    public string Who { get; } = who;

    public Action<Recorder>? WhenAwake { get; init; }

    public Action<Recorder>? EachUpdate { get; set; }

    public void Note(string what) => log.Add(Who, what, Engine.Time.FrameCount);

    protected internal override void Awake()
    {
        Note("Awake");
        WhenAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void Start() => Note("Start");

    protected internal override void Update()
    {
        Note("Update");
        EachUpdate?.Invoke(this);
    }

    protected internal override void OnPointerDown() => Note("Down");

    protected internal override void OnPointerDrag() => Note("Drag");

    protected internal override void OnPointerUp() => Note("Up");

    protected internal override void OnPointerOver() => Note("Over");
}
