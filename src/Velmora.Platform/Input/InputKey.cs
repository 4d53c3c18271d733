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
}
