using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>
/// Makes its object one panel of the <see cref="PanelStack"/>: it goes on top of the stack whenever its object
/// is shown and leaves it when hidden or destroyed. <see cref="Close"/> is what Escape (Back) does to it, the
/// same as its own ✕; a panel without one is not closed by Escape, which then goes to the scene as if the
/// panel were not there. A panel that is not <see cref="Modal"/> (the dressing drawer) is closed by Escape in
/// its turn but leaves the scene's taps and keys alone.
/// </summary>
public sealed class StackedPanel : Script
{
    public Action? Close;

    public bool Modal = true;

    protected override void OnEnable() => PanelStack.instance?.Push(this);

    protected override void OnDisable() => PanelStack.instance?.Remove(this);
}
