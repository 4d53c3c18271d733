using Velmora.Game.shell;
using Velmora.Platform;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>The shell's scenes around the salon, as simple stops that walk the whole route of the game.</summary>
public static class FlowScenes
{
    public static void Register(SceneRegistry scenes)
    {
        PlaceholderScene.Register(scenes, SceneNames.Splash, "Velmora", "A kitty grooming salon",
            ("Start", e => e.Scenes.Load(SceneNames.Mainmenu)));
        scenes.Register(SceneNames.Mainmenu, MenuStop);
        PlaceholderScene.Register(scenes, SceneNames.Loading, "Loading", "Getting the salon ready...",
            ("Go", e => e.Scenes.LoadAsync(e.Prefs.GetInt(PrefKeys.FirstTime) != 0 ? SceneNames.Working : SceneNames.Tutorial)));
        PlaceholderScene.Register(scenes, SceneNames.Tutorial, "Tutorial", "Shampoo first, then the salon opens",
            ("Salon", e => e.Scenes.LoadAsync(SceneNames.Working)));
        PlaceholderScene.Register(scenes, SceneNames.BgChange, "Photo time", "Your kitty is ready for a picture",
            ("Home", GoHomeWithoutKitty));
    }

    /// <summary>The carried kitty group goes before the menu loads, so the next salon starts fresh.</summary>
    private static void GoHomeWithoutKitty(Engine engine)
    {
        engine.Find("Kitties")?.Destroy();
        engine.Scenes.Load(SceneNames.Mainmenu);
    }

    private static void MenuStop(Scene scene)
    {
        var menu = scene.CreateObject("MenuController").AddComponent<MainmenuObj>();
        var kitties = new (string, Action<Engine>)[4];
        for (var i = 0; i < 4; i++)
        {
            var number = i + 1;
            kitties[i] = ($"Kitty {number}", _ => menu.StartRoutine(menu.KittySelect(number)));
        }
        PlaceholderScene.Build(scene, "Main menu", "Pick a kitty to groom", kitties);
    }
}
