using System.Numerics;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Device;

/// <summary>The desktop stand-in for the phone's vibration: a short shake of the drawn camera that dies away.</summary>
public sealed class CameraShake : IVibrator
{
    public const float Duration = 0.25f;

    /// <summary>Largest displacement, in world units.</summary>
    public const float Amplitude = 0.04f;

    private float _left;
    private float _time;

    public void Vibrate()
    {
        _left = Duration;
        _time = 0;
    }

    /// <summary>Advances the shake and returns this frame's camera displacement.</summary>
    public Vector2 Advance(float deltaSeconds)
    {
        if (_left <= 0) return Vector2.Zero;
        _left = Math.Max(0, _left - deltaSeconds);
        _time += deltaSeconds;
        var strength = Amplitude * (_left / Duration);
        // Two unrelated fast wobbles so the shake does not read as a straight line.
        return new Vector2(MathF.Sin(_time * 97f), MathF.Cos(_time * 71f)) * strength;
    }
}
