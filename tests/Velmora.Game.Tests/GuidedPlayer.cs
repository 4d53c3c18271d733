using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// Plays the headless game as a child without a mouse: with a scripted controller (the directional pad moves
/// the focus, A presses it, the stick and A held are the finger) or with the keyboard (Tab and Enter, the
/// arrows and Space), reading where the focus is from the game as a child reads the glow.
/// </summary>
/// <param name="step">Runs one frame; the random player checks its invariants there.</param>
public sealed class GuidedPlayer(HeadlessHost host, bool keyboard, Action? step = null)
{
    private readonly ScriptedController _pad = new(host);

    private FocusNavigator Focus => host.Engine.UI.Focus;

    public string? Focused => Focus.Visible ? Focus.Current?.SceneObject.Name : null;

    /// <summary>Moves the focus onto the control of that name, as the glow would be followed: the pad towards it,
    /// or Tab round to it. Waits (a second at most) for it to appear.</summary>
    public void FocusOn(string name)
    {
        if (!TryFocusOn(name, 80))
            throw new Xunit.Sdk.XunitException($"the focus never reached {name}; it is on {Focused ?? "nothing"} in {host.ActiveSceneName}; "
                + string.Join(", ", Focus.Controls().Select(c => $"{c.Control.SceneObject.Name} {c.Rect.Center}")));
    }

    /// <summary>Whether the focus got onto the control within that many key presses.</summary>
    public bool TryFocusOn(string name, int tries)
    {
        for (var wait = 0; wait < 60 && Target(name) is null; wait++) Frame();
        for (var i = 0; i < tries; i++)
        {
            if (Focused == name) return true;
            if (keyboard || Target(name) is not { } target || Focus.Rect is not { } at)
            {
                Key(keyboard ? InputKey.FocusNext : InputKey.FocusDown);
                continue;
            }
            var offset = target.Center - at.Center;
            var (first, second) = MathF.Abs(offset.X) >= MathF.Abs(offset.Y)
                ? (offset.X > 0 ? PadButton.DpadRight : PadButton.DpadLeft, offset.Y > 0 ? PadButton.DpadDown : PadButton.DpadUp)
                : (offset.Y > 0 ? PadButton.DpadDown : PadButton.DpadUp, offset.X > 0 ? PadButton.DpadRight : PadButton.DpadLeft);
            // Straight at it first; where that leads away (or nowhere), the other way.
            var distance = offset.Length();
            Click(first);
            if (Focus.Rect is { } now && Vector2.Distance(now.Center, target.Center) >= distance && MathF.Min(MathF.Abs(offset.X), MathF.Abs(offset.Y)) > 1) Click(second);
        }
        return Focused == name;
    }

    /// <summary>Focuses the control and presses it.</summary>
    public void Press(string name)
    {
        FocusOn(name);
        PressFocused();
    }

    /// <summary>Enter, or A, on the control in focus.</summary>
    public void PressFocused()
    {
        if (keyboard) Key(InputKey.Activate);
        else Click(PadButton.A);
        Frame();
    }

    /// <summary>A quick press and release of the finger where it is.</summary>
    public void TapFinger()
    {
        if (keyboard) host.Send(InputEvent.Press(InputKey.Finger), InputEvent.Release(InputKey.Finger));
        else _pad.Click(PadButton.A);
        Frame();
    }

    public void Back()
    {
        if (keyboard) Key(InputKey.Back);
        else Click(PadButton.B);
    }

    /// <summary>The finger pressed and steered through the points (screen pixels) one after the other, as a child
    /// follows the paw with its eyes, then released.</summary>
    public void Rub(params Vector2[] points) => Rub(240, points);

    /// <summary>As <see cref="Rub(Vector2[])"/>, giving each point at most that many frames.</summary>
    public void Rub(int framesEach, params Vector2[] points)
    {
        SteerTo(points[0], framesEach);
        if (keyboard) host.Send(InputEvent.Press(InputKey.Finger));
        else _pad.Press(PadButton.A);
        Frame();
        foreach (var point in points.Skip(1)) SteerTo(point, framesEach);
        if (keyboard) host.Send(InputEvent.Release(InputKey.Finger));
        else _pad.Release(PadButton.A);
        Frame();
        Frame();
    }

    /// <summary>Steers the finger (pressed or not) until it is near the point, for that many frames at most.</summary>
    public void SteerTo(Vector2 point, int frames = 240)
    {
        var finger = host.Engine.Finger;
        for (var i = 0; i < frames; i++)
        {
            var offset = point - finger.Position;
            if (finger.Visible && offset.Length() < 14) break;
            Steer(offset.Length() < 1 ? new Vector2(0, 1) : Vector2.Normalize(offset) * 0.9f);
            Frame();
        }
        Steer(Vector2.Zero);
        Frame();
    }

    /// <summary>A key the hand has, pressed once (the shoulder buttons and back are the controller's too).</summary>
    public void Press(InputKey key)
    {
        host.PressKey(key);
        Frame();
    }

    public void Shoulder(bool next)
    {
        if (keyboard) Key(next ? InputKey.NextTool : InputKey.PreviousTool);
        else Click(next ? PadButton.RightShoulder : PadButton.LeftShoulder);
    }

    private readonly HashSet<InputKey> _arrows = [];

    private void Steer(Vector2 lean)
    {
        if (!keyboard)
        {
            _pad.Lean(lean);
            return;
        }
        var wanted = new HashSet<InputKey>();
        if (lean.X < -0.3f) wanted.Add(InputKey.Left);
        if (lean.X > 0.3f) wanted.Add(InputKey.Right);
        if (lean.Y < -0.3f) wanted.Add(InputKey.Up);
        if (lean.Y > 0.3f) wanted.Add(InputKey.Down);
        foreach (var key in _arrows.Except(wanted).ToList()) { host.Send(InputEvent.Release(key)); _arrows.Remove(key); }
        foreach (var key in wanted.Except(_arrows).ToList()) { host.Send(InputEvent.Press(key)); _arrows.Add(key); }
    }

    private UIRect? Target(string name)
    {
        foreach (var (control, rect) in Focus.Controls())
            if (control.SceneObject.Name == name) return rect;
        return null;
    }

    private void Key(InputKey key)
    {
        host.PressKey(key);
        Frame();
    }

    private void Click(PadButton button)
    {
        _pad.Click(button);
        Frame();
    }

    private void Frame()
    {
        if (step is null) host.Step();
        else step();
    }
}
