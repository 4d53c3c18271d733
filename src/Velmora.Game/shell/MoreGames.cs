using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>Keeps its panel out of sight when the scene starts.</summary>
public sealed class MoreGames : Script
{
    protected override void Start() => SceneObject.SetActive(false);
}
