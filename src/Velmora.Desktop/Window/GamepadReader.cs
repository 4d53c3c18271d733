using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads game controllers through Raylib into the frame's events, with the engine's one controller mapping
/// (<see cref="Controller"/>). Every pad is asked every frame, so a controller plugged in during play works
/// from its next frame and one pulled out lets go of what it held. The pads are read through
/// <see cref="IPads"/>, Raylib's in the game.
/// </summary>
public sealed class GamepadReader(GamepadReader.IPads pads)
{
    /// <summary>What Raylib tells of the pads, one frame at a time.</summary>
    public interface IPads
    {
        bool Available(int pad);

        bool Down(int pad, GamepadButton button);

        /// <summary>The button went down since the last frame (a press shorter than a frame shows only here).</summary>
        bool Pressed(int pad, GamepadButton button);

        float Axis(int pad, GamepadAxis axis);
    }

    /// <summary>Raylib keeps four pads.</summary>
    public const int Pads = 4;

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

    public GamepadReader() : this(new RaylibPads())
    {
    }

    public void Read(List<InputEvent> events)
    {
        var lean = Vector2.Zero;
        for (var pad = 0; pad < Pads; pad++)
        {
            var there = pads.Available(pad);
            for (var b = 0; b < s_buttons.Length; b++)
            {
                var down = there && pads.Down(pad, s_buttons[b].Raylib);
                // A press shorter than a frame shows only in the pressed edge: a press, then its release.
                var edge = there && pads.Pressed(pad, s_buttons[b].Raylib);
                if (!_held[pad, b] && (down || edge)) events.Add(Controller.Pressed(s_buttons[b].Button));
                if ((_held[pad, b] || edge) && !down && Controller.Released(s_buttons[b].Button) is { } up) events.Add(up);
                _held[pad, b] = down;
            }
            if (!there) continue;
            // The pad leaned furthest steers, so a second controller at rest does not hold the first back.
            var stick = new Vector2(pads.Axis(pad, GamepadAxis.LeftX), pads.Axis(pad, GamepadAxis.LeftY));
            if (stick.LengthSquared() > lean.LengthSquared()) lean = stick;
        }
        if (lean == _lean) return;
        _lean = lean;
        events.Add(InputEvent.Stick(lean));
    }

    private sealed class RaylibPads : IPads
    {
        public bool Available(int pad) => Raylib.IsGamepadAvailable(pad);

        public bool Down(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

        public bool Pressed(int pad, GamepadButton button) => Raylib.IsGamepadButtonPressed(pad, button);

        public float Axis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
    }
}
