using Raylib_cs;
using Velmora.Desktop.Window;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Tests.Window;

/// <summary>The desktop's key reader over a scripted key queue: a modifier counts as it was when its key came,
/// even when the chord was let go before the frame asked.</summary>
public sealed class KeyboardReaderTests
{
    private sealed class Keys(KeyboardKey[] queue, KeyboardKey[] down, KeyboardKey[] released) : KeyboardReader.IKeys
    {
        private int _next;

        public KeyboardKey NextPressed() => _next < queue.Length ? queue[_next++] : KeyboardKey.Null;

        public bool Down(KeyboardKey key) => down.Contains(key);

        public bool Released(KeyboardKey key) => released.Contains(key);
    }

    [Theory]
    [InlineData("shift and tab pressed and let go inside the frame", "LeftShift Tab", "", "", "FocusPrevious")]
    [InlineData("the right shift, as quick", "RightShift Tab", "", "", "FocusPrevious")]
    [InlineData("shift pressed in the frame before, let go in this one after the tab", "Tab", "", "LeftShift", "FocusPrevious")]
    [InlineData("shift held from an earlier frame", "Tab", "LeftShift", "", "FocusPrevious")]
    [InlineData("two tabs under one quick shift", "LeftShift Tab Tab", "", "", "FocusPrevious FocusPrevious")]
    [InlineData("tab alone", "Tab", "", "", "FocusNext")]
    [InlineData("shift coming after the tab", "Tab LeftShift", "", "", "FocusNext")]
    [InlineData("a quick alt and enter is the full screen, not a press", "LeftAlt Enter", "", "", "")]
    [InlineData("alt let go in this frame after its enter", "Enter", "", "RightAlt", "")]
    [InlineData("enter alone", "Enter", "", "", "Activate")]
    public void A_chord_inside_one_frame_is_read_with_its_modifier(string label, string queue, string down, string released, string expected)
    {
        var reader = new KeyboardReader(new Keys(Parse(queue), Parse(down), Parse(released)));
        var events = new List<InputEvent>();
        reader.Read(events);
        Assert.True(expected == string.Join(' ', events.Select(e => e.Key)), $"{label}: {string.Join(' ', events.Select(e => e.Key))}");
    }

    private static KeyboardKey[] Parse(string keys) =>
        [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>)];
}
