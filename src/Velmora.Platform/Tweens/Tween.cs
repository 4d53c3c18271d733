using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tweens;

/// <summary>
/// Moves one value from where it is when the tween starts (after its delay) to an end value, on the frame
/// clock. It ends exactly on the end value and then runs its completion callback. A tween whose target has
/// been destroyed stops silently.
/// </summary>
public sealed class Tween
{
    private readonly Func<bool> _targetAlive;
    private readonly Action _capture;
    private readonly Func<float> _distance;
    private readonly Action<float, float> _apply;
    private Action? _onComplete;
    private double _created;
    private double _startedAt;
    private float _duration;

    internal Tween(Component target, float duration, Action capture, Func<float> distance, Action<float, float> apply)
        : this(() => !target.IsDestroyed && !target.IsDestroyPending, duration, capture, distance, apply) { }

    internal Tween(SceneObject target, float duration, Action capture, Func<float> distance, Action<float, float> apply)
        : this(() => !target.IsDestroyed && !target.IsDestroyPending, duration, capture, distance, apply) { }

    private Tween(Func<bool> alive, float duration, Action capture, Func<float> distance, Action<float, float> apply)
    {
        _targetAlive = alive;
        _duration = duration;
        _capture = capture;
        _distance = distance;
        _apply = apply;
    }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool SpeedBased { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Seconds from start to end (known once started when speed-based).</summary>
    public float Duration => _duration;

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Reads the duration as a speed in units per second; the time follows from the distance.</summary>
    public Tween SetSpeedBased()
    {
        SpeedBased = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Kill() => IsKilled = true;

    internal void Begin(double now) => _created = now;

    /// <summary>Advances to <paramref name="now"/>; false once the tween is over.</summary>
    internal bool Update(double now)
    {
        if (IsKilled) return false;
        if (!_targetAlive())
        {
            IsKilled = true;
            return false;
        }
        if (!IsStarted)
        {
            if (now < _created + Delay - 1e-9) return true;
            IsStarted = true;
            _startedAt = _created + Delay;
            _capture();
            if (SpeedBased)
            {
                var speed = _duration;
                _duration = speed <= 0 ? 0 : _distance() / speed;
            }
        }
        var t = _duration <= 0 ? 1f : (float)Math.Clamp((now - _startedAt) / _duration, 0, 1);
        if (t >= 1f - 1e-6f) t = 1f;
        _apply(t, Easing.Apply(Ease, t));
        if (t < 1f) return true;
        IsComplete = true;
        _onComplete?.Invoke();
        return false;
    }
}
