using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>The stops after the loading screen that are still simple: they keep the whole route of the game walkable.</summary>
public static class FlowScenes
{
    public static void Register(SceneRegistry scenes)
    {
    }
}
