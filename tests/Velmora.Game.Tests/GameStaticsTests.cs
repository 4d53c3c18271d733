/*
 * Dirties static fields of several kinds (number, text, flag, object reference) and checks that
 * one GameStatics.Reset call restores them. Loading the menu first lets the game set its own
 * singleton, which must then be cleared too.
 */
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.shell;

namespace Velmora.Game.Tests;

public sealed class GameStaticsTests
{
    [Fact]
    public void Reset_puts_every_kind_of_game_static_back_to_its_start_value()
    {
        using var run = new GameRun(firstScene: SceneNames.Mainmenu);
        MainmenuObj.SelectedKitty = 3;
        AdsIds.adsCounter = 5;
        AdsIds.more_games = "https://more.example";
        SelfCrossPromotionHandler._updatesChecked = true;
        WayBack.Leave(new WayBack(SceneNames.Working));
        WatchVideo.callBackObject = run.Get("PlayBtn");
        Assert.NotNull(MainmenuObj.instance);

        // Called while the run is still open: only the fields are rewritten, the scene is not
        // closed.
        GameStatics.Reset();

        Assert.Equal(0, MainmenuObj.SelectedKitty);
        Assert.Equal(0, AdsIds.adsCounter);
        Assert.Null(AdsIds.more_games);
        Assert.False(SelfCrossPromotionHandler._updatesChecked);
        Assert.Null(WayBack.Current);
        Assert.Null(WatchVideo.callBackObject);
        Assert.Null(MainmenuObj.instance);
    }
}
