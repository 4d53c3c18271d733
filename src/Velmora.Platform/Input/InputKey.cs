namespace Velmora.Platform.Input;

/// <summary>The keys the game reacts to, whatever device key the host maps to them.</summary>
public enum InputKey
{
    /// <summary>The back key (Escape on the desktop).</summary>
    Back,

    /// <summary>The help key (F1 on the desktop).</summary>
    Help,

    /// <summary>The number keys of the top row (or the keypad), in the order of the keyboard: 1 to 9, then 0.</summary>
    Number1,
    Number2,
    Number3,
    Number4,
    Number5,
    Number6,
    Number7,
    Number8,
    Number9,
    Number0,

    /// <summary>The arrow keys. Held, they move the guided finger over the scene; on a panel that covers the
    /// world they move the focus instead. Their release is reported too.</summary>
    Left,
    Right,
    Up,
    Down,

    /// <summary>Space: held, the guided finger is pressed; on a panel that covers the world it presses the
    /// control in focus. Its release is reported too.</summary>
    Finger,

    /// <summary>Enter: presses the control in focus.</summary>
    Activate,

    /// <summary>Tab and Shift+Tab: the focus steps to the next or the previous control.</summary>
    FocusNext,
    FocusPrevious,

    /// <summary>A controller's directional pad: the focus moves to the nearest control that way.</summary>
    FocusLeft,
    FocusRight,
    FocusUp,
    FocusDown,

    /// <summary>A controller's main button (A): presses the control in focus while the focus shows, else the
    /// guided finger. Its release is reported too.</summary>
    PadPress,

    /// <summary>A controller's shoulder buttons: the next or the previous tool.</summary>
    NextTool,
    PreviousTool,
}
