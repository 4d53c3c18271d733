using System.Numerics;

namespace Velmora.Platform.Input;

/// <summary>
/// The frame's input as scripts poll it. The pointer flags describe the world's press only: a press that a UI
/// control took belongs to the UI from its down to its up, and none of these flags shows it.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<InputKey> _keys = [];

    /// <summary>Everything the devices reported this frame, in order, UI presses included.</summary>
    public IReadOnlyList<InputEvent> Events { get; private set; } = [];

    /// <summary>A world press went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>A world press is down at the end of this frame, or went down and up within it.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>A world press was released in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>Screen pixels, origin top left, y down; during pointer events, where that event happened.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The back key (Escape) went down in this frame.</summary>
    public bool BackPressed => KeyPressed(InputKey.Back);

    /// <summary>Mouse wheel notches this frame (positive: up).</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether further touches may act; the game turns it off so a second finger does nothing.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public bool KeyPressed(InputKey key) => _keys.Contains(key);

    internal void BeginFrame(InputFrame frame)
    {
        Events = frame.Events;
        PointerDown = false;
        PointerUp = false;
        Wheel = 0;
        _keys.Clear();
    }

    internal void MoveTo(Vector2 position) => PointerPosition = position;

    internal void WorldPressStarted() => PointerDown = true;

    internal void WorldPressEnded() => PointerUp = true;

    internal void KeyWentDown(InputKey key) => _keys.Add(key);

    internal void Scrolled(float notches) => Wheel += notches;

    internal void EndFrame(bool worldPressHeld) => PointerHeld = worldPressHeld || PointerDown && PointerUp;
}
