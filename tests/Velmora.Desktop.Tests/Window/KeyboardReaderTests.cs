/*
 * Feeds KeyboardReader scripted keys and compares the actions it emits, joined into one string.
 * Keys scripts a single frame: a queue of presses in order, the keys down at the poll and the keys
 * released in that frame. Frames plays several of these to one reader, for the cases where a
 * modifier's earlier use decides what a later key means. Both take their keys from Parse, which
 * turns space-separated names into Raylib keys.
 */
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

        /// <summary>
        /// Each call uses up one entry, and Null marks the end of the queue, as in Raylib, so a
        /// reader can loop until it sees it.
        /// </summary>
        public KeyboardKey NextPressed() => _next < queue.Length ? queue[_next++] : KeyboardKey.Null;

        public bool Down(KeyboardKey key) => down.Contains(key);

        public bool Released(KeyboardKey key) => released.Contains(key);
    }

    /// <summary>
    /// After the label come the queue, the keys down, the keys released and the expected actions.
    /// Order within the queue counts: "LeftShift Tab" gives FocusPrevious, but "Tab LeftShift"
    /// gives FocusNext.
    /// </summary>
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

    /// <summary>Frames of one reader, each "queue|down|released".</summary>
    private sealed class Frames(string[] frames) : KeyboardReader.IKeys
    {
        /// <summary>
        /// Starts before the first frame, so Next has to be called before each read; until then no
        /// key is reported.
        /// </summary>
        private int _frame = -1;
        private Keys _keys = new([], [], []);

        public void Next()
        {
            // "Tab||LeftShift" splits into "Tab", "" and "LeftShift": Tab queued, nothing down,
            // LeftShift released.
            var parts = frames[++_frame].Split('|');
            _keys = new Keys(Parse(parts[0]), Parse(parts[1]), Parse(parts[2]));
        }

        public KeyboardKey NextPressed() => _keys.NextPressed();

        public bool Down(KeyboardKey key) => _keys.Down(key);

        public bool Released(KeyboardKey key) => _keys.Released(key);
    }

    /// <summary>
    /// The last string of each row is the expected result. In the first row the first Tab uses the
    /// shift and gives FocusPrevious; the release in the second frame then no longer counts, so
    /// that Tab gives FocusNext. In the third row no key has used the shift yet, so its release
    /// still applies to the Tab.
    /// </summary>
    [Theory]
    [InlineData("a plain tab in the frame that sees the shift of the Shift+Tab before come up", "LeftShift Tab|LeftShift|", "Tab||LeftShift", "FocusPrevious FocusNext")]
    [InlineData("the same after a shift held over two tabs", "LeftShift Tab|LeftShift|", "Tab|LeftShift|", "Tab||LeftShift", "FocusPrevious FocusPrevious FocusNext")]
    [InlineData("shift pressed alone, its tab comes with its let-go", "LeftShift|LeftShift|", "Tab||LeftShift", "FocusPrevious")]
    [InlineData("a shift pressed again after a chord counts again", "LeftShift Tab|LeftShift|", "Tab||LeftShift", "LeftShift|LeftShift|", "Tab||LeftShift", "FocusPrevious FocusNext FocusPrevious")]
    [InlineData("a plain enter in the frame that sees the alt of Alt+Enter come up", "LeftAlt Enter|LeftAlt|", "Enter||LeftAlt", "Activate")]
    public void A_modifier_let_go_counts_only_for_a_key_that_has_not_had_it(string label, params string[] framesAndExpected)
    {
        var frames = new Frames(framesAndExpected[..^1]);
        // One reader serves all the frames, since it has to remember whether a modifier has
        // already been used.
        var reader = new KeyboardReader(frames);
        var events = new List<InputEvent>();
        // Events pile up in one list over the frames, so the expected string covers the whole row.
        for (var i = 0; i < framesAndExpected.Length - 1; i++)
        {
            frames.Next();
            reader.Read(events);
        }
        var read = string.Join(' ', events.Select(e => e.Key));
        Assert.True(framesAndExpected[^1] == read, $"{label}: {read}");
    }

    /// <summary>
    /// An empty string gives an empty array; without RemoveEmptyEntries it would give one empty
    /// name, on which Enum.Parse throws. A misspelt key name throws too, rather than being skipped.
    /// </summary>
    private static KeyboardKey[] Parse(string keys) =>
        [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>)];
}
