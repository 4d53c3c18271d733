/*
 * Plays two stretches of the game through a headless GameRun: splash to salon by way of the menu,
 * and salon to photo with a faulty script planted. The first runs in both error modes and must end
 * with an empty error log. The second runs only in the containing mode, where the log must hold
 * the planted message.
 */
using Velmora.Game.keys;
using Velmora.Game.salon;

namespace Velmora.Game.Tests;

public sealed class GameFlowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_walks_from_the_splash_through_the_menu_and_the_loading_screen_into_the_salon(bool containFaults)
    {
        using var run = new GameRun(firstScene: SceneNames.Splash, online: true, containFaults: containFaults);
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        run.StepUntilScene(SceneNames.Mainmenu);
        run.Host.Step();
        Assert.Equal(SceneNames.Working, run.WalkFromMenu("KittyBtn2"));
        run.Host.Step();

        var salon = WorkingObj.instance!;
        // KittyBtn2 is the second card, so the salon must hold index 1, with only that entry of
        // its kitties active.
        Assert.Equal(1, salon.KittieSelected);
        Assert.Equal([false, true, false, false], salon.Kitties.Select(k => k.ActiveSelf));
        // The selection placement's card may be up over the salon: the banner shows once it is closed.
        if (run.Host.Find("DemoInterstitial") is { } card)
        {
            Assert.Null(run.Host.Find("DemoBanner"));
            run.Host.Tap(card.Transform.GetChild(0).FindChild("Close")!.SceneObject.GetRequiredComponent<Velmora.Platform.UI.RectTransform>().ScreenRect.Center);
            run.Host.Step(2);
        }
        Assert.NotNull(run.Host.Find("DemoBanner"));
        Assert.Single(run.Host.Engine.Survivors);
        // In the game's own mode a fault would only be logged: the walk must not have met one.
        Assert.Empty(run.Host.ErrorLines);
    }

    [Fact]
    public void In_the_games_own_error_mode_a_failing_salon_part_is_logged_and_play_goes_on_to_the_photo()
    {
        // Chosen before the run is built, since the constructor already loads the salon and steps
        // a frame.
        GameScenes.SelectKitty(3);
        using var run = new GameRun(firstScene: SceneNames.Working, containFaults: true);
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        run.Get("Kitties").AddComponent<BrokenPart>();
        run.Host.Step(3);

        run.TapUi("NextBtn");
        run.StepUntilScene(SceneNames.BgChange);
        run.Host.Step();

        // The part throws on each update, so the message may be logged many times; one matching
        // line is enough.
        Assert.Contains(run.Host.ErrorLines, line => line.Contains(BrokenPart.Message, StringComparison.Ordinal));
        Assert.Equal("Kitty3", run.Get("Kitties").Transform.Children.Single(c => c.SceneObject.Tag == "Cat" && c.SceneObject.ActiveSelf).SceneObject.Name);
    }
}
