namespace Velmora.Platform.Input;

/// <summary>A game controller's buttons the game answers, by where they sit (the lower face button is A on most pads).</summary>
public enum PadButton
{
    /// <summary>The lower face button (A): presses the focused control, or the finger.</summary>
    A,

    /// <summary>The right face button (B): back, as Escape.</summary>
    B,

    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
