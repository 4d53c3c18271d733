using System.Numerics;

namespace Velmora.Platform.Input;

/// <summary>The primary pointer and the back key as of the current frame.</summary>
public sealed class InputState
{
    /// <summary>The primary pointer went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The primary pointer was released in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>Screen pixels, origin top left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The back key (Escape) was released in this frame.</summary>
    public bool BackReleased { get; private set; }

    /// <summary>Mouse wheel notches this frame (positive: up).</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether further touches may act; the game turns it off so a second finger does nothing.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    internal void Apply(InputFrame frame)
    {
        PointerDown = frame.PointerPressed;
        PointerUp = frame.PointerReleased;
        PointerHeld = frame.PointerHeld || frame.PointerPressed && !frame.PointerReleased;
        PointerPosition = frame.PointerPosition;
        BackReleased = frame.BackReleased;
        Wheel = frame.Wheel;
    }
}
