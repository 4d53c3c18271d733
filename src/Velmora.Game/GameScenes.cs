using Velmora.Game.scenes;
using Velmora.Platform;

namespace Velmora.Game;

/// <summary>Registers every scene of the game with a host (the desktop window or the headless host).</summary>
public static class GameScenes
{
    /// <summary>The scene a host opens first.</summary>
    public const string First = DemoScene.Name;

    public static void Register(IGameHost host)
    {
        DemoScene.Register(host.Scenes);
    }
}
