using Velmora.Platform.Scenes;

namespace Velmora.Platform.Rendering;

/// <summary>
/// Plays code-defined clips on its object from bool and trigger parameters: a set trigger plays its clip once,
/// a bool that is on loops its clip, otherwise the idle clip (if any) loops. The pose is added on top of the
/// transform's own values. Disabling freezes the object in its current pose; enabled again, the clip plays on
/// from where it stood.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _triggers = new(StringComparer.Ordinal);
    private readonly List<(string Parameter, AnimationClip Clip)> _bools = [];
    private readonly Dictionary<string, bool> _boolValues = new(StringComparer.Ordinal);
    private AnimationClip? _oneShot;
    private AnimationClip? _current;
    private double _time;

    public AnimationClip? Idle { get; set; }

    /// <summary>The clip posing the object now, if any.</summary>
    public string? CurrentClip => _current?.Name;

    public void AddTrigger(string trigger, AnimationClip clip) => _triggers[trigger] = clip;

    public void AddBool(string parameter, AnimationClip clip)
    {
        _bools.Add((parameter, clip));
        _boolValues.TryAdd(parameter, false);
    }

    public void SetTrigger(string trigger)
    {
        if (!_triggers.TryGetValue(trigger, out var clip)) return;
        _oneShot = clip;
        _current = clip;
        _time = 0;
    }

    public void SetBool(string parameter, bool value) => _boolValues[parameter] = value;

    public bool GetBool(string parameter) => _boolValues.TryGetValue(parameter, out var v) && v;

    /// <summary>Removed from a living object, the animator takes its pose with it.</summary>
    protected internal override void OnDestroy() => Transform.AnimationPose = Pose.Identity;

    internal void Advance(float deltaTime)
    {
        if (_oneShot is not null && _time + deltaTime >= _oneShot.Duration)
            _oneShot = null;

        var wanted = _oneShot ?? LoopingClip();
        if (wanted != _current)
        {
            _current = wanted;
            _time = 0;
        }
        else _time += deltaTime;

        if (_current is null)
        {
            if (Transform.AnimationPose != Pose.Identity) Transform.AnimationPose = Pose.Identity;
            return;
        }
        // Wrapped per clip (held at a one-shot's end), so the clock never grows and every frame steps alike.
        _time = _current.Loop && _current.Duration > 0 ? _time % _current.Duration : Math.Min(_time, _current.Duration);
        Transform.AnimationPose = _current.Sample((float)_time);
    }

    private AnimationClip? LoopingClip()
    {
        foreach (var (parameter, clip) in _bools)
            if (GetBool(parameter)) return clip;
        return Idle;
    }
}
