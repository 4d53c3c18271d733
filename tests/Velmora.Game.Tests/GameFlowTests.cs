using Velmora.Game.salon;
using Velmora.Game.shell;

namespace Velmora.Game.Tests;

public sealed class GameFlowTests
{
    [Fact]
    public void A_player_walks_from_the_splash_through_the_menu_and_the_loading_screen_into_the_salon()
    {
        using var run = new GameRun(firstScene: SceneNames.Splash, online: true);
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        run.StepUntilScene(SceneNames.Mainmenu);
        run.Host.Step();
        run.TapUi("PrivacyPolicyButton1");
        run.Host.Advance(0.9);
        run.TapWorld("PlayBtn");
        run.Host.Advance(2.5);
        run.TapWorld("KittyBtn2");
        run.StepUntilScene(SceneNames.Loading);
        run.StepUntilScene(SceneNames.Working);
        run.Host.Step();

        var salon = WorkingObj.instance!;
        Assert.Equal(1, salon.KittieSelected);
        Assert.Equal([false, true, false, false], salon.Kitties.Select(k => k.ActiveSelf));
        Assert.NotNull(run.Host.Find("DemoBanner"));
        Assert.Single(run.Host.Engine.Survivors);
    }
}
