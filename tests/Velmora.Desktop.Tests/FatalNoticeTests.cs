/*
 * Checks the closing card's two timing rules: whether it stays up and how full its bar is. Elapsed
 * time and input are passed in as plain values, so no window or clock is needed.
 */
namespace Velmora.Desktop.Tests;

public sealed class FatalNoticeTests
{
    /// <summary>
    /// A press counts from IgnoreInputSeconds on, that moment included. Closing the window ends the
    /// card at once, and NaN must end it too, or a broken clock could keep it up forever.
    /// </summary>
    [Theory]
    [InlineData("just shown", 0.0, false, false, true)]
    [InlineData("a tap already on its way is not taken for a dismissal", 0.5, true, false, true)]
    [InlineData("a tap once the card has been read dismisses it", 1.5, true, false, false)]
    [InlineData("a key at the first moment it counts", FatalNotice.IgnoreInputSeconds, true, false, false)]
    [InlineData("nearly over", 5.99, false, false, true)]
    [InlineData("time is up", FatalNotice.ShowSeconds, false, false, false)]
    [InlineData("the window is closed", 0.2, false, true, false)]
    [InlineData("a clock that went wrong ends it", double.NaN, false, false, false)]
    public void The_closing_card_stays_until_its_time_is_up_or_the_player_moves_on(
        string moment, double shownSeconds, bool pressed, bool closeRequested, bool expected)
    {
        Assert.True(FatalNotice.KeepShowing(shownSeconds, pressed, closeRequested) == expected, moment);
    }

    /// <summary>
    /// Half left at 3 seconds means 6 in full; times outside that range are held at 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 1f)]
    [InlineData(0.0, 1f)]
    [InlineData(3.0, 0.5f)]
    [InlineData(60.0, 0f)]
    public void The_cards_bar_shrinks_from_full_to_empty_over_the_showing_time(double shownSeconds, float expected)
    {
        Assert.Equal(expected, FatalNotice.TimeLeft(shownSeconds), 0.0001f);
    }
}
