using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>Hides its own object when the scene starts.</summary>
public sealed class LoadingScreen : Script
{
    protected override void Start() => SceneObject.SetActive(false);
}
