namespace Velmora.Platform.Input;

/// <summary>
/// What a game controller's buttons mean to the game, the one mapping the desktop's controller reader and
/// scripted controllers share: A presses (the focused control or the guided finger), B is back, the shoulder
/// buttons step through the tools, the directional pad moves the focus. The left stick leans the finger
/// (<see cref="InputEvent.Stick"/>).
/// </summary>
public static class Controller
{
    /// <summary>The key a button stands for.</summary>
    public static InputKey KeyOf(PadButton button) => button switch
    {
        PadButton.A => InputKey.PadPress,
        PadButton.B => InputKey.Back,
        PadButton.LeftShoulder => InputKey.PreviousTool,
        PadButton.RightShoulder => InputKey.NextTool,
        PadButton.DpadUp => InputKey.FocusUp,
        PadButton.DpadDown => InputKey.FocusDown,
        PadButton.DpadLeft => InputKey.FocusLeft,
        _ => InputKey.FocusRight,
    };

    public static InputEvent Pressed(PadButton button) => InputEvent.Press(KeyOf(button));

    /// <summary>Only A acts while held; the release of the others means nothing.</summary>
    public static InputEvent? Released(PadButton button) => button == PadButton.A ? InputEvent.Release(InputKey.PadPress) : null;
}
