using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>A small scene that shows the drawing, sound and UI pipeline at work.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(SceneRegistry scenes) => scenes.Register(Name, _ => { });
}
