using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// Every panel, card, the parent gate, the help card and the drawer, in the order they opened: one stack for
/// the whole game, kept on the services object so the ad cards (which outlive scenes) and a scene's own panels
/// share it. Escape and Back close its top and nothing else (<see cref="HandleBack"/>); the topmost modal panel
/// has the screen: only its controls take taps, the wheel and the hover (<see cref="EventSystem.Modal"/>), and
/// the scene's keys wait until it closes (<see cref="KeysFree"/>). The top panel, modal or not, leads the
/// keyboard's Tab order (<see cref="FocusNavigator.Lead"/>). A panel joins by carrying a
/// <see cref="StackedPanel"/>.
/// </summary>
public sealed class PanelStack : Script
{
    public static PanelStack? instance;

    /// <summary>Open panels, bottom first.</summary>
    private readonly List<StackedPanel> _open = [];
    private readonly List<Button> _controls = [];
    private long _backFrame = -1;
    private bool _backTaken;

    /// <summary>The panel opened last, modal or not; null when nothing is open.</summary>
    public static StackedPanel? Top => instance?.Settled() is { Count: > 0 } open ? open[^1] : null;

    /// <summary>The topmost modal panel: it has the screen. Null when the scene has it.</summary>
    public static StackedPanel? TopModal
    {
        get
        {
            if (instance?.Settled() is not { } open) return null;
            for (var i = open.Count - 1; i >= 0; i--)
                if (open[i].Modal) return open[i];
            return null;
        }
    }

    /// <summary>The open panels, bottom first.</summary>
    public static IReadOnlyList<StackedPanel> Open => instance?.Settled() ?? [];

    /// <summary>The scene's own keys (tools, wheel, help) act: no modal panel is open, or the one on top is
    /// <paramref name="owner"/>'s (a panel's keys are its own while it is on top).</summary>
    public static bool KeysFree(SceneObject? owner = null) =>
        TopModal is not { } top || owner is not null && Within(owner, top.SceneObject);

    /// <summary>
    /// Escape was pressed: the topmost panel closes, once per frame however many scripts ask. Returns whether
    /// the key was the stack's; false when nothing is open or the top panel is one Escape does not close
    /// (the consent card), and the scene's own Escape then acts.
    /// </summary>
    public static bool HandleBack()
    {
        if (instance is not { IsDestroyed: false } stack) return false;
        var frame = stack.Engine.Time.FrameCount;
        if (stack._backFrame == frame) return stack._backTaken;
        stack._backFrame = frame;
        stack._backTaken = false;
        if (Top is not { } top || top.Close is not { } close) return false;
        stack._backTaken = true;
        close();
        return true;
    }

    /// <summary>
    /// The controls a key or a pad may move between: the shown, interactable buttons of the topmost modal panel,
    /// or of the scene's canvases while no modal panel is open, in drawing order. The list is reused: read it
    /// before the next call.
    /// </summary>
    public static IReadOnlyList<Button> TopControls()
    {
        if (instance is not { IsDestroyed: false } stack) return [];
        stack._controls.Clear();
        if (TopModal is { } top) Collect(top.SceneObject, stack._controls);
        else
            foreach (var canvas in stack.Engine.UI.CanvasesInDrawOrder())
                Collect(canvas.SceneObject, stack._controls);
        return stack._controls;
    }

    protected override void Awake()
    {
        instance = this;
        Engine.UI.Modal = () => TopModal?.SceneObject;
        // The panel on top leads the Tab order, the drawer too: its items come first to a child who opened it,
        // and the tools it leaves free follow, as a tap reaches them beside it.
        Engine.UI.Focus.Lead = () => Top?.SceneObject;
    }

    protected override void Update()
    {
        // In a scene without an Escape of its own, Escape still closes the top panel.
        if (Input.BackPressed) HandleBack();
    }

    /// <summary>
    /// A panel opened: it goes on top of every open panel drawn under it or level with it. One on a canvas
    /// drawn above it (an ad card, the gate) stays above it, so the top of the stack is always the panel the
    /// player sees in front.
    /// </summary>
    internal void Push(StackedPanel panel)
    {
        _open.Remove(panel);
        var layer = Layer(panel);
        var at = _open.Count;
        while (at > 0 && Layer(_open[at - 1]) > layer) at--;
        _open.Insert(at, panel);
    }

    /// <summary>Where a panel's canvas is drawn: by sorting order, and the canvases kept out of captures last.</summary>
    private static long Layer(StackedPanel panel)
    {
        for (var t = panel.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
                return (canvas.AboveCapture ? 1L << 32 : 0) + canvas.SortingOrder;
        return 0;
    }

    internal void Remove(StackedPanel panel) => _open.Remove(panel);

    private List<StackedPanel> Settled()
    {
        _open.RemoveAll(p => p.IsDestroyed || !p.IsLive);
        return _open;
    }

    private static bool Within(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == root) return true;
        return false;
    }

    private static void Collect(SceneObject obj, List<Button> into)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components)
            if (c is Button { IsLive: true, Interactable: true } b) into.Add(b);
        foreach (var child in obj.Transform.Children) Collect(child.SceneObject, into);
    }
}
