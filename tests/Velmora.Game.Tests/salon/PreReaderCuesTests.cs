/*
 * Checks the picture cues for the tool in hand. The first test watches a button's position and
 * glow as one tool is chosen after another; the others watch the ToolCursor, which shows the
 * tool's picture at the finger. At, Glowing and Cursor look the objects up afresh on each use, so
 * they reflect the current frame.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Rendering;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

/// <summary>What tells a child who cannot read which tool it holds: the chosen button stands out and glows, and
/// the tool's picture follows the finger over the kitty.</summary>
public sealed class PreReaderCuesTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly Vector3 s_onKitty = new(0, 0.5f, 0);

    private Vector2 At(string button) => _game.Get(button).GetRequiredComponent<RectTransform>().AnchoredPosition;

    /// <summary>
    /// The glow is a separate object named after its button, and it exists just while that button
    /// is chosen.
    /// </summary>
    private bool Glowing(string button) => _game.Host.Find(button + "Glow") is not null;

    private ToolCursor Cursor => _game.Get("ToolCursor").GetRequiredComponent<ToolCursor>();

    /// <summary>
    /// The last number is the sign of the sideways move: 1 for right, -1 for left. ScissorsBtn and
    /// ShampooBtn move right, ShowerBtn and RodeBtn left.
    /// </summary>
    [Theory]
    [InlineData("ScissorsBtn", "DryerBtn", 1)]
    [InlineData("ShampooBtn", "ShowerBtn", 1)]
    [InlineData("ShowerBtn", "CurlerBtn", -1)]
    [InlineData("RodeBtn", "ScissorsBtn", -1)]
    public void The_chosen_tool_stands_out_towards_the_kitty_and_glows_until_another_is_chosen(string first, string second, int towardsKitty)
    {
        var rest = At(first);
        Assert.False(Glowing(first));
        _game.TapUi(first);
        Assert.True(Glowing(first));
        Assert.Equal(towardsKitty, Math.Sign(At(first).X - rest.X));
        Assert.Equal(rest.Y, At(first).Y);

        _game.TapUi(second);
        _game.Host.Step();
        Assert.False(Glowing(first));
        // The button must return to its exact resting place, or repeated choices would push it
        // further out.
        Assert.Equal(rest, At(first));
        Assert.True(Glowing(second));
    }

    [Fact]
    public void The_tool_picture_follows_the_finger_over_the_kitty_only_while_a_tool_is_on()
    {
        // With no tool chosen, a press on the kitty must show no picture; this is the baseline for
        // the second half.
        _game.PressWorld(s_onKitty);
        _game.Host.Step();
        Assert.Null(Cursor.Showing);
        _game.Host.PointerUp();
        _game.Host.Step();

        _game.TapUi("ScissorsBtn");
        // The cursor must show the very sprite of the button, so the child sees the same picture
        // in both places.
        var picture = _game.Get("ScissorsBtn").GetRequiredComponent<Image>().Sprite;
        _game.PressWorld(s_onKitty);
        _game.Host.Step();
        _game.MoveWorld(s_onKitty + new Vector3(0.6f, -0.4f, 0));
        _game.Host.Step();
        Assert.Same(picture, Cursor.Showing);
        // The picture is drawn at an offset from the finger; taking off both the offset and the
        // finger's position leaves the error.
        var near = Cursor.Transform.Position - ToolCursor.Offset - (s_onKitty + new Vector3(0.6f, -0.4f, 0));
        Assert.True(near.Length() < 0.05f, $"the picture is {near} away from the finger");

        _game.Host.PointerUp();
        _game.Host.Step();
        Assert.Null(Cursor.Showing);
    }

    [Fact]
    public void A_press_on_a_button_shows_no_tool_picture()
    {
        _game.TapUi("ScissorsBtn");
        // The scissors are in hand and the press is held on another button, so the place of the
        // press alone keeps the picture away.
        _game.Host.PointerDown(_game.Get("DryerBtn").GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _game.Host.Step();
        Assert.Null(Cursor.Showing);
    }
}
