/*
 * Checks on which menu starts the rate popup appears and how its rate button ends that for good.
 * StartMenu restarts the game with consent already stored, and the start counter and the rated
 * mark carry over in the preferences from run to run. A test repeats StartMenu to reach the start
 * it needs, then looks for the popup or answers it through the parent gate.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.shell;

namespace Velmora.Game.Tests.shell;

public sealed class RateUsPopupTests : IDisposable
{
    private const string Store = "https://store.test";

    private GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private bool Shown => _run.Host.Find("RateUsPopup") is not null;

    /// <summary>
    /// The default of -1 tells a counter that was never written from one that holds 0.
    /// </summary>
    private int Counter => _run.Host.Prefs.GetInt(PrefKeys.RatePopupCount, -1);

    // Consent given, so the popup is not waiting its turn behind the consent gate.
    private void StartMenu()
    {
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run = _run.Restart(SceneNames.Mainmenu);
    }

    /// <summary>
    /// The counter ends one above the number of starts, and the popup shows when the start's number
    /// divides by three: start 3 shows it and leaves 4, start 6 shows it and leaves 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(2, false, 3)]
    [InlineData(3, true, 4)]
    [InlineData(4, false, 5)]
    [InlineData(5, false, 6)]
    [InlineData(6, true, 7)]
    [InlineData(7, false, 8)]
    public void Of_a_fresh_install_every_third_start_shows_the_popup_and_every_start_counts(int start, bool shown, int counterAfter)
    {
        for (var i = 0; i < start; i++) StartMenu();
        Assert.Equal(shown, Shown);
        Assert.Equal(counterAfter, Counter);
    }

    [Fact]
    public void After_the_rate_button_the_popup_never_shows_again_and_the_counter_stops()
    {
        for (var i = 0; i < 3; i++) StartMenu();
        // This is static and outlives the run, so a test that taps the rate button sets its own
        // address first.
        AdsIds.rates_us = "https://rate.test/velmora";
        _run.TapUi("RateUsPopupButton1");
        GateAnswers.Pass(_run.Host);
        Assert.False(Shown);
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.AppRate));

        for (var start = 4; start <= 9; start++)
        {
            StartMenu();
            Assert.False(Shown);
            // Three starts brought the counter to 4 and it stays there, through starts 6 and 9,
            // which would otherwise have shown the popup.
            Assert.Equal(4, Counter);
        }
    }

    /// <summary>
    /// With or without a store host in the settings, the address opened is the one in rates_us.
    /// </summary>
    [Theory]
    [InlineData(Store)]
    [InlineData(null)]
    public void Off_android_the_rate_button_opens_the_rate_address_and_then_records_the_visit(string? storeHost)
    {
        for (var i = 0; i < 3; i++) StartMenu();
        AdsIds.rates_us = "https://elsewhere.test/rate";
        if (storeHost is not null) _run.Host.Settings[SettingKeys.StoreHost] = storeHost;
        _run.TapUi("RateUsPopupButton1");
        GateAnswers.Pass(_run.Host);
        Assert.Equal(["https://elsewhere.test/rate"], _run.Host.OpenedAddresses);
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.AppRate));
        // Three more starts end on the sixth, the next one that would show the popup.
        for (var i = 0; i < 3; i++) StartMenu();
        Assert.False(Shown);
    }
}
