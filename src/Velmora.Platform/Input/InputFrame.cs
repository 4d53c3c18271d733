using System.Numerics;

namespace Velmora.Platform.Input;

/// <summary>What the host read from the devices for one frame. Screen positions are pixels, origin top left, y down.</summary>
public readonly record struct InputFrame(
    Vector2 PointerPosition,
    bool PointerHeld,
    bool PointerPressed,
    bool PointerReleased,
    bool BackReleased)
{
    /// <summary>Mouse wheel movement this frame, in notches (positive scrolls up).</summary>
    public float Wheel { get; init; }
}
