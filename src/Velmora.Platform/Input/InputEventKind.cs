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

    /// <summary>A held key went up (<see cref="InputEvent.Key"/>); reported for the keys that act while held.</summary>
    KeyRelease,

    /// <summary>A controller's stick now leans as far as <see cref="InputEvent.Position"/> says: x right, y down,
    /// each from -1 to 1. Sent when the lean changes; it holds until the next one.</summary>
    Stick,

    /// <summary>The wheel turned over the event's position by <see cref="InputEvent.Notches"/>.</summary>
    Wheel,

    /// <summary>The pointer is gone: the mouse left the window, or the finger that touched was lifted.
    /// Nothing is hovered until the pointer moves again.</summary>
    PointerLeave,
}
