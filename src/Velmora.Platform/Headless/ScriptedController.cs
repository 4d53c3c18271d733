using System.Numerics;
using Velmora.Platform.Input;

namespace Velmora.Platform.Headless;

/// <summary>A game controller played by a script: its buttons and stick reach the game in the next stepped
/// frame, through the same mapping as a real controller on the desktop.</summary>
public sealed class ScriptedController(HeadlessHost host)
{
    public void Press(PadButton button) => host.Send(Controller.Pressed(button));

    public void Release(PadButton button)
    {
        if (Controller.Released(button) is { } e) host.Send(e);
    }

    /// <summary>A press and its release in one frame.</summary>
    public void Click(PadButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>x right, y down, each from -1 to 1; it holds until the next lean.</summary>
    public void Lean(Vector2 lean) => host.Send(InputEvent.Stick(lean));
}
