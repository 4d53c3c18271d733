/*
 * Plays the video locks on menu kitties and salon items from tap to stored value, and checks them
 * again after restarts. Restart replaces _run with a new run on the same data, so a test writes
 * its preferences first and then opens the scene that reads them. The two places read their values
 * differently: a menu kitty is open only at exactly 1, while a salon item is locked at any
 * multiple of 4, 0 included. Some tests watch the demo video to its end, others send the result
 * message straight to the popup's button.
 */
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Platform.Physics;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.rewarded;

/// <summary>Kitties and salon items locked behind a video, played through the game's own scenes and its demo
/// network, with restarts on the same data folder.</summary>
public sealed class VideoLockTests : IDisposable
{
    private GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private void Restart(string scene)
    {
        // The online state does not come along with the data folder, so it is carried over by
        // hand.
        var online = _run.Host.Online;
        _run = _run.Restart(scene);
        _run.Host.Online = online;
    }

    private void OpenMenuKitties()
    {
        // The restart makes the menu read its locks afresh, so values a test stored before this
        // call take effect.
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        Restart(SceneNames.Mainmenu);
        _run.OpenKittyRow();
    }

    /// <summary>
    /// Pages seen here are 0 for dresses, 2 for glasses and 4 for caps. Item names such as Item5
    /// repeat on each of them, so Interactable answers for the page opened last.
    /// </summary>
    private void OpenSalonPage(int page)
    {
        // The dress button opens and closes the drawer.
        if (_run.Host.Find("Drawer") is null) _run.TapUi("DressUpBtn");
        _run.TapUi($"Tab{page}");
    }

    private void WatchDemoVideoToTheEnd(string watchButton)
    {
        _run.TapUi(watchButton);
        // The extra tenth of a second takes the clock past the video's full length before Close is
        // tapped.
        _run.Host.Advance(DemoAdNetwork.RewardedSeconds + 0.1);
        _run.TapUi("Close");
    }

    private bool Interactable(string item) => _run.Get(item).GetRequiredComponent<Button>().Interactable;

    [Fact]
    public void A_watched_video_unlocks_a_menu_kitty_at_once_and_for_good()
    {
        _run.Host.Online = true;
        OpenMenuKitties();
        // Gives the demo network its loading time, so that a video is ready when the watch button
        // is tapped.
        _run.Host.Advance(DemoAdNetwork.LoadSeconds);
        _run.TapWorld("KittyLock3");
        Assert.NotNull(_run.Host.Find("VideoLock_Popup"));
        WatchDemoVideoToTheEnd("VideoLock_PopupButton0");

        Assert.Equal(1, _run.Host.Prefs.GetInt("KittyLock3"));
        Assert.Null(_run.Host.Find("KittyLock3"));
        Assert.Null(_run.Host.Find("VideoLock_Popup"));
        Assert.True(_run.Get("KittyBtn3").GetRequiredComponent<SpriteButton>().Enabled);
        Assert.True(_run.Get("KittyBtn3").GetRequiredComponent<BoxCollider2D>().Enabled);
        Assert.NotNull(_run.Host.Find("KittyLock4"));

        // Opening the menu again restarts the game, so the kitty is now open because of the stored
        // 1 and not because of the scene's earlier state.
        OpenMenuKitties();
        Assert.Null(_run.Host.Find("KittyLock3"));
        Assert.True(_run.Get("KittyBtn3").GetRequiredComponent<SpriteButton>().Enabled);
        Assert.False(_run.Get("KittyBtn4").GetRequiredComponent<SpriteButton>().Enabled);
    }

    [Fact]
    public void The_second_lock_opens_the_second_kitty()
    {
        _run.Host.Online = true;
        OpenMenuKitties();
        _run.TapWorld("KittyLock4");
        // Sends the reward without playing a video; the popup must unlock the kitty whose lock was
        // tapped, here 4, and leave 3 at its unset 0.
        _run.Get("VideoLock_PopupButton0").SendMessage("VideoWatches");
        Assert.Equal(1, _run.Host.Prefs.GetInt("KittyLock4"));
        Assert.Equal(0, _run.Host.Prefs.GetInt("KittyLock3"));
        Assert.Null(_run.Host.Find("KittyLock4"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_menu_opens_a_kitty_only_on_exactly_1(int value)
    {
        // Even 5, the value that marks a watched salon item, leaves a menu kitty locked.
        _run.Host.Prefs.SetInt("KittyLock3", value);
        OpenMenuKitties();
        Assert.NotNull(_run.Host.Find("KittyLock3"));
        Assert.False(_run.Get("KittyBtn3").GetRequiredComponent<SpriteButton>().Enabled);
    }

    [Fact]
    public void Offline_the_watch_button_only_toasts_and_asks_nobody()
    {
        OpenMenuKitties();
        _run.TapWorld("KittyLock3");
        // The start's offline AdMob load has toasted already; the tap adds exactly its own.
        var before = _run.Host.Toasts.Count;
        _run.TapUi("VideoLock_PopupButton0");
        Assert.Equal(["No, Network Available"], _run.Host.Toasts.Skip(before));
        // No requester was registered, so the tap stopped before any video was asked for.
        Assert.Null(WatchVideo.callBackObject);
        Assert.NotNull(_run.Host.Find("VideoLock_Popup"));
        Assert.Null(_run.Host.Find("DemoRewarded"));
    }

    [Fact]
    public void A_failed_video_leaves_the_popup_open_to_try_again()
    {
        _run.Host.Online = true;
        OpenMenuKitties();
        _run.TapWorld("KittyLock3");
        var watch = _run.Get("VideoLock_PopupButton0");
        watch.SendMessage("RewardedVideoFailed");
        Assert.NotNull(_run.Host.Find("VideoLock_Popup"));
        Assert.Equal(0, _run.Host.Prefs.GetInt("KittyLock3"));
    }

    [Fact]
    public void A_reward_delivered_twice_ends_in_the_same_state_and_an_unknown_kind_changes_nothing()
    {
        OpenMenuKitties();
        _run.TapWorld("KittyLock3");
        var watch = _run.Get("VideoLock_PopupButton0");
        var caller = watch.GetRequiredComponent<RewardedVideoAdCaller>();
        // 2 stands for no known kind of reward here, so the message must leave popup, lock and
        // preferences alone.
        caller.RewardInteger = 2;
        watch.SendMessage("VideoWatches");
        Assert.NotNull(_run.Host.Find("VideoLock_Popup"));
        Assert.NotNull(_run.Host.Find("KittyLock3"));
        // HasKey tells a key that was never written from a stored 0, which GetInt would report
        // alike.
        Assert.False(_run.Host.Prefs.HasKey("KittyLock3"));

        caller.RewardInteger = RewardedVideoAdCaller.MenuKitty;
        watch.SendMessage("VideoWatches");
        // The second delivery must store 1 again: a value stepped on to 2 would lock the kitty at
        // the next start.
        watch.SendMessage("VideoWatches");
        Assert.Equal(1, _run.Host.Prefs.GetInt("KittyLock3"));
        Assert.True(_run.Get("KittyBtn3").GetRequiredComponent<SpriteButton>().Enabled);
    }

    [Fact]
    public void The_first_start_in_the_salon_locks_every_salon_item_at_4()
    {
        Restart(SceneNames.Working);
        // The same start that writes the 4s also sets this flag, which keeps later starts from
        // writing them again.
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.FirstTimerr));
        foreach (var name in new[] { "DressLock4", "DressLock5", "GlassesLock5", "CapLock5" })
            Assert.Equal(4, _run.Host.Prefs.GetInt(name));
        OpenSalonPage(0);
        Assert.NotNull(_run.Host.Find("DressLock4"));
        Assert.False(Interactable("Item4"));
        // Item3 carries no lock, so it shows that the page itself is usable.
        Assert.True(Interactable("Item3"));
    }

    [Fact]
    public void After_the_menu_the_salon_writes_no_lock_values_and_its_items_stay_locked()
    {
        Restart(SceneNames.Mainmenu);
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.FirstTimerr));
        Restart(SceneNames.Working);
        // The menu had already set the flag, so the salon skipped its first-time values. The
        // missing key reads as 0, a multiple of 4, and the item is locked all the same.
        Assert.False(_run.Host.Prefs.HasKey("DressLock4"));
        OpenSalonPage(0);
        Assert.NotNull(_run.Host.Find("DressLock4"));
        Assert.False(Interactable("Item4"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(8, true)]
    [InlineData(-4, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(-3, false)]
    public void A_salon_item_is_locked_exactly_while_its_value_is_a_multiple_of_4(int value, bool locked)
    {
        // With the flag set, the salon does not overwrite the value under test with 4.
        _run.Host.Prefs.SetInt(PrefKeys.FirstTimerr, 1);
        _run.Host.Prefs.SetInt("DressLock5", value);
        Restart(SceneNames.Working);
        OpenSalonPage(0);
        // The remainder decides, also below zero: -4 % 4 is 0 and locks, while -3 % 4 is -3 and
        // opens.
        Assert.Equal(locked, _run.Host.Find("DressLock5") is not null);
        Assert.Equal(!locked, Interactable("Item5"));
        // The neighbour has no stored value, so it reads as 0 and stays locked whatever DressLock5
        // holds.
        Assert.NotNull(_run.Host.Find("DressLock4"));
    }

    [Fact]
    public void A_watched_video_unlocks_a_salon_item_as_5_which_survives_a_restart()
    {
        _run.Host.Online = true;
        Restart(SceneNames.Working);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds);
        OpenSalonPage(2);
        _run.TapUi("GlassesLock5");
        Assert.NotNull(_run.Host.Find("SalonVideoLock_Popup"));
        WatchDemoVideoToTheEnd("SalonVideoLock_PopupButton0");

        // The reward moves the value from the first start's 4 to 5, which is no multiple of 4 and
        // so opens the item.
        Assert.Equal(5, _run.Host.Prefs.GetInt("GlassesLock5"));
        Assert.Null(_run.Host.Find("GlassesLock5"));
        Assert.Null(_run.Host.Find("SalonVideoLock_Popup"));
        Assert.True(Interactable("Item5"));
        // CapLock5 shares the item number but sits on another page, and must not be opened along
        // with the glasses.
        Assert.Equal(4, _run.Host.Prefs.GetInt("CapLock5"));

        Restart(SceneNames.Working);
        OpenSalonPage(2);
        Assert.Null(_run.Host.Find("GlassesLock5"));
        Assert.True(Interactable("Item5"));
        OpenSalonPage(4);
        Assert.NotNull(_run.Host.Find("CapLock5"));
    }

    [Fact]
    public void Stepping_a_value_on_locks_the_item_again_at_the_next_multiple_of_4()
    {
        _run.Host.Prefs.SetInt(PrefKeys.FirstTimerr, 1);
        _run.Host.Prefs.SetInt("DressLock4", 6);
        Restart(SceneNames.Working);
        OpenSalonPage(0);
        var locks = _run.Get("LockHandle").GetRequiredComponent<Working_LockHandle>();
        // At 6 the item starts open and its overlay is hidden from Find, so the overlay is taken
        // from the handle's own list.
        var overlay = locks.On_Video_Lock[0];
        Assert.Equal("DressLock4", overlay.Name);
        locks.Incre_Prefs(overlay);
        // The first step goes from 6 to 7 and the item stays open; the second reaches 8 and locks
        // it at once, without a restart.
        Assert.Equal(7, locks.p);
        Assert.True(Interactable("Item4"));
        locks.Incre_Prefs(overlay);
        Assert.Equal(8, _run.Host.Prefs.GetInt("DressLock4"));
        Assert.False(Interactable("Item4"));
        Assert.Contains("DressLock4 : 8", _run.Host.LogLines);
    }
}
