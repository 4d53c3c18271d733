using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// Escape in the salon and the photo scene: it closes the top of the panel stack (a popup, the help card, the
/// dressing drawer), and with nothing open it does what the scene's home button does.
/// </summary>
public sealed class EscapeKey : Script
{
    public Action? Home;

    protected override void Update()
    {
        if (!Input.BackPressed || PanelStack.HandleBack()) return;
        Home?.Invoke();
    }
}
