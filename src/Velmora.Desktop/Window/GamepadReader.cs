using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads game controllers through Raylib into the frame's events, with the engine's one controller mapping
/// (<see cref="Controller"/>). Every pad is asked every frame, so a controller plugged in during play works
/// from its next frame and one pulled out lets go of what it held.
/// </summary>
public sealed class GamepadReader
{
    /// <summary>Raylib keeps four pads.</summary>
    private const int Pads = 4;

    private static readonly (GamepadButton Raylib, PadButton Button)[] s_buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp),
        (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, PadButton.DpadRight),
    ];

    private readonly bool[,] _held = new bool[Pads, s_buttons.Length];
    private Vector2 _lean;

    public void Read(List<InputEvent> events)
    {
        var lean = Vector2.Zero;
        for (var pad = 0; pad < Pads; pad++)
        {
            var there = Raylib.IsGamepadAvailable(pad);
            for (var b = 0; b < s_buttons.Length; b++)
            {
                var down = there && Raylib.IsGamepadButtonDown(pad, s_buttons[b].Raylib);
                // A press shorter than a frame shows only in Raylib's pressed edge: a press, then its release.
                var edge = there && Raylib.IsGamepadButtonPressed(pad, s_buttons[b].Raylib);
                if (!_held[pad, b] && (down || edge)) events.Add(Controller.Pressed(s_buttons[b].Button));
                if ((_held[pad, b] || edge) && !down && Controller.Released(s_buttons[b].Button) is { } up) events.Add(up);
                _held[pad, b] = down;
            }
            if (!there) continue;
            var stick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (stick.LengthSquared() > lean.LengthSquared()) lean = stick;
        }
        if (lean == _lean) return;
        _lean = lean;
        events.Add(InputEvent.Stick(lean));
    }
}
