/*
 * Plays through the main menu as a user would: consent, intro, rate and exit panels, the kitty row
 * and the sound button. Each test starts from a fresh run already standing on the menu, where the
 * consent card holds back the intro, so most tests tap PrivacyPolicyButton1 first. Tests about
 * remembered state call Restart, which gives a second run with the same stored preferences. Waits
 * are in game time and must outlast the animation they cover.
 */
using System.Numerics;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Physics;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

public sealed class MainmenuObjTests : IDisposable
{
    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);

    public void Dispose() => _run.Dispose();

    private bool PlayEnabled => _run.Get("PlayBtn").GetRequiredComponent<SpriteButton>().Enabled;

    [Theory]
    [InlineData("PrivacyPolicyButton1", false)]
    [InlineData("PrivacyPolicyButton0", true)]
    public void The_consent_gate_holds_the_intro_until_either_button_accepts(string button, bool visitsSite)
    {
        _run.Host.Settings[SettingKeys.MenuPrivacyPage] = "https://velmora.example/privacy-policy/";
        Assert.True(_run.Get("PrivacyPolicy").ActiveSelf);
        // Longer than the 1.2 seconds that suffice after consent below, so the intro is shown to
        // wait for the button and not for time.
        _run.Host.Advance(2);
        Assert.False(PlayEnabled);
        Assert.Equal(-5.4f, _run.Get("PlayBtn").Transform.LocalPosition.Y, 3);

        _run.TapUi(button);
        // The button that visits the site leads out of the game, so it accepts only after the
        // parent gate; the other one accepts at once.
        if (visitsSite) GateAnswers.Pass(_run.Host);
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.Privacy_Lock));
        Assert.Null(_run.Host.Find("PrivacyPolicy"));
        Assert.Equal(visitsSite ? ["https://velmora.example/privacy-policy/"] : [], _run.Host.OpenedAddresses);
        _run.Host.Advance(1.2);
        Assert.True(PlayEnabled);
        Assert.Equal(new Vector3(2.09f, -1.38f, 0), _run.Get("PlayBtn").Transform.LocalPosition);
        Assert.Equal(Vector3.One, _run.Get("Shine").Transform.LocalScale);
    }

    [Fact]
    public void A_later_visit_runs_the_intro_without_the_gate_and_sets_the_first_start_marker()
    {
        // The menu start in the field initializer has already stored the marker, before any
        // consent was given.
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.FirstTimerr));
        _run.TapUi("PrivacyPolicyButton1");
        // The consent given above is read back from the stored preferences, so the card stays away
        // and the intro starts by itself.
        using var again = _run.Restart(SceneNames.Mainmenu);
        Assert.Null(again.Host.Find("PrivacyPolicy"));
        again.Host.Advance(0.9);
        Assert.True(again.Get("PlayBtn").GetRequiredComponent<SpriteButton>().Enabled);
    }

    [Fact]
    public void Escape_offers_the_rate_panel_once_then_the_exit_panel_also_after_a_restart()
    {
        _run.TapUi("PrivacyPolicyButton1");
        _run.Host.PressBack();
        _run.Host.Step();
        Assert.True(_run.Get("RateUs").ActiveSelf);
        Assert.Null(_run.Host.Find("ExistPanel"));
        _run.TapUi("RateUsButton0");
        Assert.Null(_run.Host.Find("RateUs"));
        // The rate panel was offered once and closed, so the same key now leads to the exit panel.
        _run.Host.PressBack();
        _run.Host.Step();
        Assert.True(_run.Get("ExistPanel").ActiveSelf);

        using var again = _run.Restart(SceneNames.Mainmenu);
        // The offer is remembered in the preferences: the first Escape of the new session goes
        // straight to the exit panel.
        again.Host.PressBack();
        again.Host.Step();
        Assert.NotNull(again.Host.Find("ExistPanel"));
        Assert.Null(again.Host.Find("RateUs"));
    }

    [Fact]
    public void Play_brings_the_kitties_into_view_enables_the_open_ones_and_hides_the_banner()
    {
        _run.Host.Online = true;
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        // Below the consent card the banner steps aside; once the card is gone it shows, until Play.
        Assert.Null(_run.Host.Find("DemoBanner"));
        _run.TapUi("PrivacyPolicyButton1");
        Assert.NotNull(_run.Host.Find("DemoBanner"));
        // Play stays disabled until the intro is over, so the tap has to wait for it.
        _run.Host.Advance(0.9);
        _run.TapWorld("PlayBtn");
        // Covers the camera's move to the kitty row; position and zoom are compared exactly, so
        // the move must have ended.
        _run.Host.Advance(2.5);
        var camera = _run.Host.Engine.MainCamera!;
        Assert.Equal(new Vector3(7.65f, 0.76f, -10), camera.Transform.LocalPosition);
        Assert.Equal(2.9f, camera.OrthographicSize);
        Assert.Equal(Vector3.Zero, _run.Get("Logo").Transform.LocalScale);
        // On a fresh install the first two kitties are open. Button and collider are checked as a
        // pair, since both must be off for a locked card.
        foreach (var (card, open) in new[] { ("KittyBtn1", true), ("KittyBtn2", true), ("KittyBtn3", false), ("KittyBtn4", false) })
        {
            Assert.Equal(open, _run.Get(card).GetRequiredComponent<SpriteButton>().Enabled);
            Assert.Equal(open, _run.Get(card).GetRequiredComponent<BoxCollider2D>().Enabled);
        }
        Assert.Null(_run.Host.Find("DemoBanner"));
    }

    [Fact]
    public void A_kitty_unlocked_for_good_shows_no_overlay_and_is_enabled_with_the_others()
    {
        // Written before the restart, so the menu finds it on starting. The same text names the
        // preference and the lock overlay looked for below.
        _run.Host.Prefs.SetInt("KittyLock4", 1);
        using var again = _run.Restart(SceneNames.Mainmenu);
        again.OpenKittyRow();
        Assert.Null(again.Host.Find("KittyLock4"));
        Assert.NotNull(again.Host.Find("KittyLock3"));
        Assert.True(again.Get("KittyBtn4").GetRequiredComponent<SpriteButton>().Enabled);
        Assert.False(again.Get("KittyBtn3").GetRequiredComponent<SpriteButton>().Enabled);
    }

    [Fact]
    public void The_last_kitty_pressed_within_the_pause_is_the_one_carried()
    {
        _run.OpenKittyRow();
        _run.TapWorld("KittyBtn1");
        // Counted from zero. The choice is stored at the press while the scene changes only later,
        // so a second press in between replaces 0 with 1.
        Assert.Equal(0, MainmenuObj.SelectedKitty);
        _run.TapWorld("KittyBtn2");
        _run.StepUntilScene(SceneNames.Loading);
        Assert.Equal(1, MainmenuObj.SelectedKitty);
    }

    [Fact]
    public void The_sound_button_silences_the_game_and_brings_it_back()
    {
        _run.TapUi("PrivacyPolicyButton1");
        _run.TapWorld("SoundBtn");
        Assert.Equal(0f, _run.Host.Engine.Audio.Volume);
        _run.TapWorld("SoundBtn");
        Assert.Equal(1f, _run.Host.Engine.Audio.Volume);
    }

    /// <summary>The button shows the sound as it is: off stays shown as off after a trip to the salon and back,
    /// and one tap then turns it on.</summary>
    [Fact]
    public void The_sound_button_shows_the_real_sound_state_after_a_scene_change()
    {
        // With the marker at 1 the loading screen leads to the salon and not to the tutorial.
        _run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        _run.TapUi("PrivacyPolicyButton1");
        _run.TapWorld("SoundBtn");
        Assert.Equal(SceneNames.Working, _run.WalkFromMenu("KittyBtn1"));
        _run.Host.Step();
        Velmora.Game.salon.WorkingObj.instance!.HomeBtn();
        _run.StepUntilScene(SceneNames.Mainmenu);
        _run.Host.Step();

        // Read after the return, so this is the menu now on screen and not the one left for the
        // salon.
        var menu = MainmenuObj.instance!;
        // The volume outlives the scene change, so the new menu has to take its sprite from the
        // volume; otherwise it would show sound as on while the game is silent.
        Assert.Same(menu.SoundOff, menu.SoundBtn!.Sprite);
        _run.TapWorld("SoundBtn");
        Assert.Equal(1f, _run.Host.Engine.Audio.Volume);
        Assert.Same(menu.SOundOn, menu.SoundBtn.Sprite);
    }
}
