using System.Numerics;

namespace Velmora.Platform.Input;

/// <summary>
/// A finger moved by the arrow keys or a controller's stick and pressed by Space or the controller's main
/// button, for a child without a mouse. It speaks only in the pointer's own events (move, press, release), so
/// every control and tool treats it exactly as it treats the mouse. The keys start it slowly, for precise
/// work, and it speeds up the longer they are held; the stick's lean sets its speed. Speeds are in screen
/// heights per second, so it crosses the screen in the same time at any window size. It shows from its first
/// move until the mouse, a touch or the focus is used, and each time it appears it starts in the middle of
/// the screen, where the kitty is.
/// </summary>
public sealed class GuidedFinger
{
    /// <summary>Screen heights per second as an arrow key goes down.</summary>
    public const float StartSpeed = 0.25f;

    /// <summary>The fastest it goes, from keys held long or a stick leaned all the way.</summary>
    public const float TopSpeed = 1.1f;

    /// <summary>Screen heights per second gained each second an arrow key is held.</summary>
    public const float Acceleration = 1.4f;

    /// <summary>A lean below this is a stick at rest (worn sticks never quite centre).</summary>
    public const float StickDeadZone = 0.2f;

    private readonly HashSet<InputKey> _arrows = [];
    private Vector2 _stick;
    private double _heldFor;
    private bool _wantsPress;
    private bool _pressLatched;

    /// <summary>Screen pixels, origin top left, y down.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The finger is in use and drawn: from its first move or press until the real pointer moves.</summary>
    public bool Visible { get; private set; }

    /// <summary>The finger is down (its press has been sent and not yet released).</summary>
    public bool Pressed { get; private set; }

    /// <summary>The arrow keys or the stick are moving it.</summary>
    public bool Steered => _arrows.Count > 0 || _stick != Vector2.Zero;

    internal void Hold(InputKey arrow, bool down)
    {
        if (down) _arrows.Add(arrow);
        else _arrows.Remove(arrow);
        if (_arrows.Count == 0) _heldFor = 0;
    }

    internal void Lean(Vector2 lean)
    {
        var length = lean.Length();
        // Past the dead zone the lean grows from zero again, so the slowest speed is still a crawl.
        _stick = length <= StickDeadZone ? Vector2.Zero : lean / length * MathF.Min(1, (length - StickDeadZone) / (1 - StickDeadZone));
    }

    /// <summary>A press and its release inside one frame still make a tap.</summary>
    internal void Press(bool down)
    {
        _wantsPress = down;
        if (down) _pressLatched = true;
    }

    /// <summary>The mouse, a touch or the focus is used: the finger steps aside; a press it holds is let go.</summary>
    internal void StepAside(List<InputEvent> output)
    {
        if (Pressed) output.Add(InputEvent.Up(Position));
        // Nothing stays lifted under a finger that is gone.
        if (Visible) output.Add(InputEvent.Leave());
        Pressed = false;
        _wantsPress = false;
        _pressLatched = false;
        Visible = false;
    }

    /// <summary>One frame of motion; the pointer events it makes go to <paramref name="output"/>.</summary>
    internal void Advance(double deltaTime, Vector2 screen, List<InputEvent> output)
    {
        var moved = false;
        var direction = Vector2.Zero;
        if (_arrows.Contains(InputKey.Left)) direction.X -= 1;
        if (_arrows.Contains(InputKey.Right)) direction.X += 1;
        if (_arrows.Contains(InputKey.Up)) direction.Y -= 1;
        if (_arrows.Contains(InputKey.Down)) direction.Y += 1;
        var velocity = Vector2.Zero;
        if (direction != Vector2.Zero)
        {
            var speed = MathF.Min(TopSpeed, StartSpeed + Acceleration * (float)_heldFor);
            velocity = Vector2.Normalize(direction) * speed;
            _heldFor += deltaTime;
        }
        // The stick adds to the keys; a lean eases in, so small leans are fine moves.
        velocity += _stick * _stick.Length() * TopSpeed;
        if (velocity != Vector2.Zero && Visible)
        {
            var target = Position + velocity * screen.Y * (float)deltaTime;
            target = Vector2.Clamp(target, Vector2.Zero, Vector2.Max(Vector2.Zero, screen - Vector2.One));
            moved = target != Position;
            Position = target;
        }

        if (!Visible && (velocity != Vector2.Zero || _pressLatched))
        {
            // It appears in the middle and moves from there in its next frame.
            Visible = true;
            Position = screen / 2;
            moved = true;
        }
        if (moved) output.Add(InputEvent.Move(Position));
        if (_pressLatched && !Pressed)
        {
            Pressed = true;
            output.Add(InputEvent.Down(Position));
        }
        _pressLatched = false;
        if (Pressed && !_wantsPress)
        {
            Pressed = false;
            output.Add(InputEvent.Up(Position));
        }
    }
}
