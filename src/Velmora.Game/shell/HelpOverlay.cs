using Velmora.Platform.Input;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>The picture-only card of the keys: F1 or the "?" button shows it, and again (or a tap on it) hides it.</summary>
public sealed class HelpOverlay : Script
{
    public SceneObject? Overlay;

    public bool IsOpen => Overlay is { ActiveSelf: true };

    protected override void Update()
    {
        if (Input.KeyPressed(InputKey.Help) && PanelStack.KeysFree(Overlay)) Toggle();
    }

    public void Toggle() => Overlay?.SetActive(!IsOpen);

    public void Close() => Overlay?.SetActive(false);
}
