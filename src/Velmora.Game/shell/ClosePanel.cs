using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>A panel's own close button.</summary>
public sealed class ClosePanel : Script
{
    public void CloseBtn() => SceneObject.SetActive(false);
}
