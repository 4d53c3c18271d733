using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// Escape in the salon and the photo scene: it closes the topmost open panel first, then the dressing drawer,
/// and with nothing open it does what the scene's home button does.
/// </summary>
public sealed class EscapeKey : Script
{
    /// <summary>The scene's panels, topmost first.</summary>
    public List<SceneObject> Panels = [];
    public DressingDrawer? Drawer;
    public Action? Home;

    protected override void Update()
    {
        if (!Input.BackPressed || ParentGate.HoldsBackKey) return;
        foreach (var panel in Panels)
        {
            if (!panel.ActiveSelf) continue;
            panel.SetActive(false);
            return;
        }
        if (Drawer is { IsOpen: true })
        {
            Drawer.Close();
            return;
        }
        Home?.Invoke();
    }
}
