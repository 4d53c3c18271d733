/*
 * Checks that Escape, the close button and taps reach only the topmost panel, in the menu and in
 * the salon. Menu tests open a popup through MenuPopupOpener, which replaces the run, and then
 * compare Shown with the names they expect. Salon tests build their own run and choose a kitty
 * before loading the scene. Beyond the panels, they check that preferences, the active scene and
 * the salon's tools stay untouched.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>One stack of panels: Escape and Back close its top and nothing else, and nothing under a panel
/// hears a key or a tap.</summary>
public sealed class PanelStackTests : IDisposable
{
    /// <summary>
    /// Shown reports names in this order and not in stack order, so it tells which panels are up
    /// but not which one is on top.
    /// </summary>
    private static readonly string[] MenuPanels =
        ["PrivacyPolicy", "ExistPanel", "RateUs", "VideoLock_Popup", "MoreGamesPanel", "GDPRPanel", "RateUsPopup", "DemoInterstitial", "DemoRewarded", "ParentGate"];

    /// <summary>
    /// Not read-only, because opening a popup restarts the game and the new run takes this one's
    /// place.
    /// </summary>
    private GameRun _run = new(online: true);

    public void Dispose() => _run.Dispose();

    private string[] Shown() => MenuPanels.Where(n => _run.Host.Find(n) is not null).ToArray();

    private void Press(InputKey key)
    {
        _run.Host.PressKey(key);
        _run.Host.Step(2);
    }

    private void OpenOnMenu(string panel)
    {
        _run = MenuPopupOpener.Open(_run, panel);
        // Confirms the starting point: exactly this popup is up, so an empty result later means
        // that it was closed.
        Assert.Equal([panel], Shown());
    }

    /// <summary>
    /// Searches below one panel only, depth first. The popups each have a child called Close, so a
    /// search of the whole scene by name could return another panel's button.
    /// </summary>
    private static SceneObject? Descendant(SceneObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.SceneObject.Name == name) return child.SceneObject;
            if (Descendant(child.SceneObject, name) is { } found) return found;
        }
        return null;
    }

    public static TheoryData<string> MenuPopups => ["RateUs", "ExistPanel", "RateUsPopup", "GDPRPanel", "MoreGamesPanel", "VideoLock_Popup", "DemoInterstitial"];

    [Theory]
    [MemberData(nameof(MenuPopups))]
    public void Escape_closes_the_menus_top_popup_and_opens_nothing_under_it(string panel)
    {
        OpenOnMenu(panel);
        // Read after the popup has opened, so only a change made by closing it would show. Escape
        // must not count as an answer to the rate offer.
        var rateUs = _run.Host.Prefs.GetInt(PrefKeys.RateUs);

        Press(InputKey.Back);

        Assert.Empty(Shown());
        Assert.Equal(rateUs, _run.Host.Prefs.GetInt(PrefKeys.RateUs));
        Assert.Equal(SceneNames.Mainmenu, _run.Host.ActiveSceneName);
        // Nothing waits hidden to come out later.
        _run.Host.Advance(1);
        Assert.Empty(Shown());
    }

    [Theory]
    [MemberData(nameof(MenuPopups))]
    public void Every_popup_of_the_menu_closes_with_its_own_close_button(string panel)
    {
        OpenOnMenu(panel);
        var close = Descendant(_run.Get(panel), "Close");
        Assert.True(close is { ActiveInHierarchy: true }, $"{panel} has no close button");
        // Taps the middle of the button on screen rather than calling it, so a button covered by
        // something else would fail too.
        _run.Host.Tap(close!.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Escape_over_the_parent_gate_over_a_popup_closes_the_gate_then_the_popup()
    {
        OpenOnMenu("GDPRPanel");
        // This button leads out of the game, so it opens the parent gate on top of the popup.
        _run.TapUi("GDPRPanelButton0");
        Assert.Equal(["GDPRPanel", "ParentGate"], Shown());
        Press(InputKey.Back);
        Assert.Equal(["GDPRPanel"], Shown());
        Press(InputKey.Back);
        Assert.Empty(Shown());
        // The gate was closed without being passed, so the link behind it must not have opened.
        Assert.Empty(_run.Host.OpenedAddresses);
    }

    [Fact]
    public void Under_the_consent_card_escape_brings_no_interstitial_and_nothing_comes_out_after_accept()
    {
        // A fresh install: the card shows, the network has loaded and the menu's own placement is spent.
        _run = new GameRun(online: true);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
        // Each round opens a panel with the first Escape and closes it with the second. Round 0
        // gets the rate panel and the later rounds the exit panel, while the consent card stays
        // beneath throughout.
        for (var i = 0; i < 3; i++)
        {
            Press(InputKey.Back);
            Assert.Equal(i == 0 ? ["PrivacyPolicy", "RateUs"] : ["PrivacyPolicy", "ExistPanel"], Shown());
            Press(InputKey.Back);
            Assert.Equal(["PrivacyPolicy"], Shown());
        }
        _run.TapUi("PrivacyPolicyButton1");
        _run.Host.Advance(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void In_the_salon_escape_closes_the_rewarded_card_first_and_the_drawer_stays()
    {
        _run = new GameRun(online: true);
        // The salon works on the chosen kitty, so the choice is made before the scene loads.
        Velmora.Game.GameScenes.SelectKitty(1);
        _run.Host.LoadScene(SceneNames.Working);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
        _run.TapUi("DressUpBtn");
        _run.TapUi("Tab0");
        _run.TapUi("DressLock4");
        // Leads from the locked item through its popup to the rewarded ad, leaving the drawer open
        // beneath the card.
        _run.TapUi("SalonVideoLock_PopupButton0");
        Assert.NotNull(_run.Host.Find("DemoRewarded"));

        // A single press: it may close the ad card, but must neither shut the drawer nor leave the
        // salon.
        Press(InputKey.Back);

        Assert.Null(_run.Host.Find("DemoRewarded"));
        Assert.NotNull(_run.Host.Find("Drawer"));
        Assert.Equal(SceneNames.Working, _run.Host.ActiveSceneName);
    }

    [Fact]
    public void Under_a_popup_the_salons_keys_wheel_and_taps_reach_nothing()
    {
        _run = new GameRun();
        Velmora.Game.GameScenes.SelectKitty(1);
        _run.Host.LoadScene(SceneNames.Working);
        _run.Host.Step();
        _run.TapUi("DressUpBtn");
        _run.TapUi("Tab0");
        _run.TapUi("DressLock4");
        // Aimed at the button under the popup; the checks at the end expect it to have done
        // nothing.
        _run.TapUi("DressUpBtn");
        Assert.NotNull(_run.Host.Find("SalonVideoLock_Popup"));
        var salon = SalonOf();

        Press(InputKey.Number2);
        Press(InputKey.Help);
        _run.Host.Scroll(new System.Numerics.Vector2(640, 360), -1);
        _run.Host.Step();

        // Each input has its own trace: the number key would start cutting, the help key would
        // open the overlay, and the wheel would move ColorSelect away from -1.
        Assert.False(salon.Cutting_Bool);
        Assert.Null(_run.Host.Find("HelpOverlay"));
        Assert.Equal(-1, salon.ColorSelect);
        // The drawer's button under the popup took no tap either.
        Assert.NotNull(_run.Host.Find("Drawer"));
    }

    private static Velmora.Game.salon.WorkingObj SalonOf() => Velmora.Game.salon.WorkingObj.instance!;
}
