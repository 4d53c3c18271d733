using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Platform;

namespace Velmora.Game;

/// <summary>Registers every scene of the game with a host (the desktop window or the headless host).</summary>
public static class GameScenes
{
    /// <summary>The scene a host opens first.</summary>
    public const string First = SceneNames.Splash;

    public static void Register(IGameHost host)
    {
        DemoScene.Register(host.Scenes);
        SplashScene.Register(host.Scenes);
        MenuScene.Register(host.Scenes);
        LoadingScene.Register(host.Scenes);
        SalonScene.Register(host.Scenes);
        BgChangeScene.Register(host.Scenes);
        TutorialScene.Register(host.Scenes);
        AlbumScene.Register(host.Scenes);
    }

    /// <summary>Chooses the kitty for a scene opened directly; <paramref name="number"/> counts from 1 as on the menu.</summary>
    public static void SelectKitty(int number) => MainmenuObj.SelectedKitty = Math.Clamp(number, 1, 4) - 1;
}
