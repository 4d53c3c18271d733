namespace Velmora.Platform.Input;

public enum InputEventKind
{
    /// <summary>The primary pointer went down at the event's position.</summary>
    PointerDown,

    /// <summary>The primary pointer moved to the event's position, held or not.</summary>
    PointerMove,

    /// <summary>The primary pointer was released at the event's position.</summary>
    PointerUp,

    /// <summary>A key went down (<see cref="InputEvent.Key"/>).</summary>
    KeyPress,

    /// <summary>The wheel turned over the event's position by <see cref="InputEvent.Notches"/>.</summary>
    Wheel,

    /// <summary>The pointer is gone: the mouse left the window, or the finger that touched was lifted.
    /// Nothing is hovered until the pointer moves again.</summary>
    PointerLeave,
}
