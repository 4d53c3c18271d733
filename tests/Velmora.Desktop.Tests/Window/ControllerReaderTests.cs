/*
 * Drives GamepadReader through a fake set of pads whose state the tests edit between frames. Each
 * call to Frame is one poll: it reads the events, ends the taps and returns the events as short
 * strings to compare. The reader is kept for the whole test, because what it sends depends on what
 * it saw in the frames before.
 */
using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Window;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Tests.Window;

/// <summary>The desktop's controller reader over pads scripted frame by frame: plugging in and out, quick presses, the stick.</summary>
public sealed class ControllerReaderTests
{
    private sealed class Pads : GamepadReader.IPads
    {
        public HashSet<int> Plugged { get; } = [];
        public HashSet<(int, GamepadButton)> Held { get; } = [];
        /// <summary>
        /// Buttons pressed and let go within one frame: Pressed reports them, Down does not.
        /// </summary>
        public HashSet<(int, GamepadButton)> Tapped { get; } = [];
        public Dictionary<(int, GamepadAxis), float> Axes { get; } = [];

        public bool Available(int pad) => Plugged.Contains(pad);

        public bool Down(int pad, GamepadButton button) => Held.Contains((pad, button));

        /// <summary>
        /// Stays true on every frame while a button is held, not only on the first.
        /// </summary>
        public bool Pressed(int pad, GamepadButton button) => Tapped.Contains((pad, button)) || Held.Contains((pad, button));

        public float Axis(int pad, GamepadAxis axis) => Axes.GetValueOrDefault((pad, axis));
    }

    private readonly Pads _pads = new();
    private readonly GamepadReader _reader;

    public ControllerReaderTests() => _reader = new GamepadReader(_pads);

    private List<string> Frame()
    {
        var events = new List<InputEvent>();
        _reader.Read(events);
        // A tap lasts for one poll; Held, Plugged and Axes stay until a test changes them.
        _pads.Tapped.Clear();
        return [.. events.Select(e => e.Kind == InputEventKind.Stick ? $"Stick {e.Position.X:0.#},{e.Position.Y:0.#}" : $"{e.Kind} {e.Key}")];
    }

    [Fact]
    public void A_pad_plugged_in_during_play_works_from_its_next_frame_and_one_pulled_out_lets_go()
    {
        // The button is already down before pad 2 is plugged in, so the empty frame shows that an
        // absent pad is ignored.
        _pads.Held.Add((2, GamepadButton.RightFaceDown));
        Assert.Empty(Frame());
        _pads.Plugged.Add(2);
        Assert.Equal(["KeyPress PadPress"], Frame());
        Assert.Empty(Frame());
        // Held still contains the button, so the release can only come from the pad going away.
        _pads.Plugged.Remove(2);
        Assert.Equal(["KeyRelease PadPress"], Frame());
    }

    /// <summary>
    /// Only RightFaceDown gives a press and a release; the other buttons listed give a press alone.
    /// </summary>
    [Theory]
    [InlineData(GamepadButton.RightFaceDown, new[] { "KeyPress PadPress", "KeyRelease PadPress" })]
    [InlineData(GamepadButton.RightFaceRight, new[] { "KeyPress Back" })]
    [InlineData(GamepadButton.RightTrigger1, new[] { "KeyPress NextTool" })]
    [InlineData(GamepadButton.LeftTrigger1, new[] { "KeyPress PreviousTool" })]
    [InlineData(GamepadButton.LeftFaceLeft, new[] { "KeyPress FocusLeft" })]
    [InlineData(GamepadButton.LeftFaceDown, new[] { "KeyPress FocusDown" })]
    public void A_press_shorter_than_a_frame_still_counts(GamepadButton button, string[] expected)
    {
        _pads.Plugged.Add(0);
        _pads.Tapped.Add((0, button));
        Assert.Equal(expected, Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void The_stick_is_sent_when_its_lean_changes_and_the_pad_leaned_furthest_steers()
    {
        _pads.Plugged.UnionWith([0, 1]);
        Assert.Empty(Frame());
        _pads.Axes[(0, GamepadAxis.LeftX)] = 0.5f;
        Assert.Equal(["Stick 0.5,0"], Frame());
        Assert.Empty(Frame());
        // Pad 0 still leans 0.5 to the right, but pad 1 leans 0.9 and replaces it: the result is
        // 0,-0.9, not a mix of the two.
        _pads.Axes[(1, GamepadAxis.LeftY)] = -0.9f;
        Assert.Equal(["Stick 0,-0.9"], Frame());
        // The axes keep their values, so the return to 0,0 comes from the unplugging.
        _pads.Plugged.Clear();
        Assert.Equal(["Stick 0,0"], Frame());
    }
}
