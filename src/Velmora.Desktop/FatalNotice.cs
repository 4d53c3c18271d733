namespace Velmora.Desktop;

/// <summary>
/// The card that tells the player the game is about to close: what it says, and how long it stays. It stays
/// <see cref="ShowSeconds"/>, or until a click or key once <see cref="IgnoreInputSeconds"/> have passed (a tap
/// already on its way when the fault came must not take the card away unseen), or until the window is closed.
/// </summary>
public static class FatalNotice
{
    public const double ShowSeconds = 6;
    public const double IgnoreInputSeconds = 1;

    /// <summary>Logged once the card has been on the screen.</summary>
    public const string ShownLine = "Velmora: told the player the game will close";

    /// <param name="shownSeconds">Time since the card first appeared.</param>
    /// <param name="pressed">A click or key came in this frame.</param>
    /// <param name="closeRequested">The window's close button or the system's quit shortcut.</param>
    public static bool KeepShowing(double shownSeconds, bool pressed, bool closeRequested) =>
        !closeRequested && shownSeconds < ShowSeconds && !(pressed && shownSeconds >= IgnoreInputSeconds);

    /// <summary>The part of the showing time still to come, 1 to 0: the card's bar shrinks with it, so a child who
    /// cannot read still sees that something is ending.</summary>
    public static float TimeLeft(double shownSeconds) => (float)Math.Clamp(1 - shownSeconds / ShowSeconds, 0, 1);
}
