using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads the primary pointer (left mouse button, or the first touch where the platform reports touches) and
/// the back key (Escape) into one frame of engine input, in render pixels.
/// </summary>
public sealed class PointerInput
{
    private bool _wasHeld;

    public InputFrame Read()
    {
        var mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var touches = Raylib.GetTouchPointCount();
        var touching = !mouseDown && touches > 0;
        var held = mouseDown || touching;

        Vector2 position;
        if (touching) position = Raylib.GetTouchPosition(0);
        else
        {
            // Raylib reports the mouse in window points; the engine works in render pixels.
            var points = Math.Max(1, Raylib.GetScreenWidth());
            var pointsHigh = Math.Max(1, Raylib.GetScreenHeight());
            var mouse = Raylib.GetMousePosition();
            position = new Vector2(mouse.X * Raylib.GetRenderWidth() / points, mouse.Y * Raylib.GetRenderHeight() / pointsHigh);
        }

        // A click shorter than a frame shows only as pressed-and-released; both go to the engine.
        var pressed = (held && !_wasHeld) || Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = (!held && _wasHeld) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        _wasHeld = held;
        return new InputFrame(position, held, pressed, released, Raylib.IsKeyReleased(KeyboardKey.Escape))
        {
            Wheel = Raylib.GetMouseWheelMove(),
        };
    }
}
