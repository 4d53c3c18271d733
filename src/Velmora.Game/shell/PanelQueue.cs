using Velmora.Game.ui;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>
/// One panel of a scene at a time. <see cref="Panels"/> lists them most important first: a panel that opens
/// while another is up waits, hidden, until that one closes, unless it is the more important of the two
/// (the consent gate), which then goes in front and the other waits behind it. So no panel is ever drawn or
/// pressed under another. Placed after the scripts that open panels, so a panel opened in a frame is settled
/// in that frame before anything is drawn.
/// </summary>
public sealed class PanelQueue : Script
{
    private readonly List<SceneObject> _waiting = [];
    private SceneObject? _shown;

    public List<SceneObject> Panels = [];

    /// <summary>The panel on screen, if any.</summary>
    public SceneObject? Shown => _shown;

    protected override void Update()
    {
        if (_shown is { ActiveSelf: false } or { IsDestroyed: true }) _shown = null;
        foreach (var panel in Panels)
        {
            if (panel == _shown || !panel.ActiveSelf) continue;
            if (_shown is null) _shown = panel;
            else if (Rank(panel) < Rank(_shown))
            {
                Wait(_shown);
                _shown = panel;
            }
            else Wait(panel);
        }
        if (_shown is not null || _waiting.Count == 0) return;
        var next = _waiting.OrderBy(Rank).First();
        _waiting.Remove(next);
        _shown = next;
        next.SetActive(true);
    }

    private void Wait(SceneObject panel)
    {
        panel.SetActive(false);
        if (!_waiting.Contains(panel)) _waiting.Add(panel);
    }

    private int Rank(SceneObject panel) => Panels.IndexOf(panel);
}
