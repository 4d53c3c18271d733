using Velmora.Game.shell;
using Velmora.Platform;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>The stops after the loading screen that are still simple: they keep the whole route of the game walkable.</summary>
public static class FlowScenes
{
    public static void Register(SceneRegistry scenes)
    {
        PlaceholderScene.Register(scenes, SceneNames.BgChange, "Photo time", "Your kitty is ready for a picture",
            ("Home", GoHomeWithoutKitty));
    }

    /// <summary>The carried kitty group goes before the menu loads, so the next salon starts fresh.</summary>
    private static void GoHomeWithoutKitty(Engine engine)
    {
        engine.Find("Kitties")?.Destroy();
        engine.Scenes.Load(SceneNames.Mainmenu);
    }
}
