/*
 * Brings a run to the point where one named menu popup is open. Open picks the preferences that
 * popup depends on, Menu stores them, restarts on the menu and waits for the ad network, and then
 * the last key or tap is sent. The restart yields a new GameRun, so callers must go on with the
 * returned one.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.shell;

/// <summary>The menu's popups opened the way a player does, on the menu with consent given, the intro over and
/// the ad network loaded.</summary>
internal static class MenuPopupOpener
{
    /// <summary>Restarts <paramref name="run"/> on the menu and opens <paramref name="panel"/>; the run to use
    /// from then on.</summary>
    public static GameRun Open(GameRun run, string panel)
    {
        // A name without a case falls through, and the run comes back as it was, without a
        // restart.
        switch (panel)
        {
            case "PrivacyPolicy":
                run = Menu(run, consented: 0);
                break;
            case "RateUs":
                // At 0 the rate panel has not been offered yet, so Back brings it; with the
                // default of 1 the same key brings ExistPanel.
                run = Menu(run, rateUs: 0);
                Press(run, InputKey.Back);
                break;
            case "ExistPanel":
                run = Menu(run);
                Press(run, InputKey.Back);
                break;
            case "RateUsPopup":
                // A count of 3 makes this popup appear by itself, with no tap needed.
                run = Menu(run, ratePopupCount: 3);
                break;
            case "GDPRPanel":
                run = Menu(run);
                run.TapUi("MenuIcon3");
                break;
            case "MoreGamesPanel":
                run = Menu(run);
                run.TapUi("MenuIcon2");
                break;
            case "VideoLock_Popup":
                run = Menu(run);
                run.TapWorld("PlayBtn");
                // The lock can be tapped only after the camera has moved to the kitty row.
                run.Host.Advance(2.5);
                run.TapWorld("KittyLock3");
                break;
            case "DemoInterstitial":
                run = Menu(run);
                AdmobIntilization._instance!.ShowInterstialAd();
                run.Host.Step();
                break;
        }
        return run;
    }

    private static GameRun Menu(GameRun run, int rateUs = 1, int ratePopupCount = 1, int consented = 1)
    {
        // These must be stored before the restart, because the menu reads them as it starts.
        run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, consented);
        run.Host.Prefs.SetInt(PrefKeys.RateUs, rateUs);
        run.Host.Prefs.SetInt(PrefKeys.RatePopupCount, ratePopupCount);
        run = run.Restart(SceneNames.Mainmenu);
        run.Host.Online = true;
        run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
        return run;
    }

    private static void Press(GameRun run, InputKey key)
    {
        run.Host.PressKey(key);
        run.Host.Step(2);
    }
}
