using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// The control a keyboard or a controller would press: one of the buttons a finger could tap right now (UI
/// buttons and buttons in the world), so a panel that covers the screen, or the event system's modal panel
/// (<see cref="EventSystem.Modal"/>), leaves only its own controls to choose from. It steps through them in
/// the order they were built (Tab), or to the nearest one in a direction (arrows, a directional pad).
/// Pressing it is a tap at its middle, with every rule of a tap. It shows from the first focus key until the
/// pointer is used, and it follows the screen: when its control goes away it moves to the nearest one still
/// there, or to a newly shown panel's <see cref="Button.FocusFirst"/> control. A panel that leaves the rest
/// reachable (<see cref="Lead"/>) has its controls first in the Tab order, and the focus on them when it opens.
/// </summary>
public sealed class FocusNavigator(Engine engine)
{
    private readonly List<(Component Control, UIRect Rect)> _found = [];
    private Vector2? _lastAt;
    private Component? _current;
    private Component? _reported;
    private SceneObject? _led;

    /// <summary>The focused control; never one that has been destroyed (a scene change, a closed panel) even
    /// before the focus has moved on in the next frame.</summary>
    public Component? Current
    {
        get => _current is { IsDestroyed: false } c ? c : null;
        private set => _current = value;
    }

    /// <summary>The panel whose controls come first while it shows (the panel on top, modal or not): they lead
    /// the Tab order and take the focus when it opens, and the controls it leaves reachable follow them.</summary>
    public Func<SceneObject?>? Lead { get; set; }

    /// <summary>The focus is in use and drawn.</summary>
    public bool Visible { get; private set; }

    /// <summary>The focused control's rectangle on the screen, when there is one to show.</summary>
    public UIRect? Rect => Visible && Current is { } c && Reachable(c) is { } r ? r : null;

    /// <summary>Something covers the whole screen (a panel's dim): the world cannot be reached, so the arrows and
    /// Space work the focus instead of the finger.</summary>
    public bool WorldCovered
    {
        get
        {
            if (engine.UI.ModalRoot() is not null) return true;
            var w = engine.Screen.Width;
            var h = engine.Screen.Height;
            if (w <= 0 || h <= 0) return false;
            foreach (var (fx, fy) in s_coverProbes)
                if (engine.UI.HitTest(new Vector2(w * fx, h * fy)) is null) return false;
            return true;
        }
    }

    private static readonly (float, float)[] s_coverProbes = [(0.5f, 0.5f), (0.03f, 0.5f), (0.97f, 0.5f), (0.5f, 0.03f), (0.5f, 0.97f)];

    /// <summary>Every control a tap could reach now, in the order they were built: buttons in the world first,
    /// then the UI's by canvas.</summary>
    public IReadOnlyList<(Component Control, UIRect Rect)> Controls()
    {
        _found.Clear();
        var scripts = engine.Scripts;
        for (var i = 0; i < scripts.Count; i++)
            if (scripts[i] is SpriteButton b && Reachable(b) is { } r) _found.Add((b, r));
        foreach (var canvas in engine.UI.CanvasesInDrawOrder())
            Collect(canvas.SceneObject);
        if (LeadRoot() is { } lead)
        {
            // A stable sort in place: the panel's controls first, each side in build order.
            var led = 0;
            for (var i = 0; i < _found.Count; i++)
            {
                if (!Within(_found[i].Control.SceneObject, lead)) continue;
                var found = _found[i];
                _found.RemoveAt(i);
                _found.Insert(led++, found);
            }
        }
        return _found;
    }

    public void Hide() => Visible = false;

    /// <summary>Shows the focus, on the first control when it has none yet.</summary>
    public void Show()
    {
        Visible = true;
        Follow();
    }

    /// <summary>Tab: the next control in build order, round to the first.</summary>
    public void Step(int by)
    {
        var wasShown = Visible && Current is not null && Reachable(Current) is not null;
        Visible = true;
        var controls = Controls();
        if (controls.Count == 0)
        {
            Current = null;
            return;
        }
        var at = -1;
        for (var i = 0; i < controls.Count; i++)
            if (controls[i].Control == Current) at = i;
        if (!wasShown || at < 0)
        {
            Current = FirstOf(controls) ?? (by > 0 ? controls[0] : controls[^1]).Control;
            return;
        }
        Current = controls[((at + by) % controls.Count + controls.Count) % controls.Count].Control;
    }

    /// <summary>To the nearest control whose middle lies that way, favouring those straight ahead; where there is
    /// none the focus stays.</summary>
    public void Move(Vector2 direction)
    {
        if (!Visible || Current is null || Reachable(Current) is not { } from)
        {
            Show();
            return;
        }
        var origin = Middle(from);
        Component? best = null;
        var bestScore = float.MaxValue;
        foreach (var (control, rect) in Controls())
        {
            if (control == Current) continue;
            var offset = Middle(rect) - origin;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead < 1f) continue;
            var aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = ahead + 2.5f * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = control;
            }
        }
        if (best is not null) Current = best;
    }

    /// <summary>Where a tap presses the focused control; null when nothing is focused.</summary>
    public Vector2? TapPoint() => Visible && Current is { } c && Reachable(c) is { } r ? Middle(r) : null;

    /// <summary>Keeps a shown focus on the screen: a control that went (a closed panel, a new scene) hands the
    /// focus to the nearest one left.</summary>
    internal void Follow()
    {
        // A panel that leaves the rest reachable (the drawer) draws the focus in once, when it opens; from there
        // Tab may leave it for the controls beside it.
        var lead = LeadRoot();
        var opened = lead != _led;
        _led = lead;
        if (!Visible) return;
        if (opened && lead is not null && Current is { } from && !Within(from.SceneObject, lead)
            && Controls() is { Count: > 0 } all && Within(all[0].Control.SceneObject, lead))
        {
            Current = FirstOf(all) ?? all[0].Control;
            _lastAt = Middle(all.First(x => x.Control == Current).Rect);
            return;
        }
        if (Current is { } c && Reachable(c) is { } still)
        {
            _lastAt = Middle(still);
            return;
        }
        var controls = Controls();
        var best = FirstOf(controls);
        var bestDistance = float.MaxValue;
        if (best is null)
            foreach (var (control, rect) in controls)
            {
                var distance = _lastAt is { } at ? Vector2.DistanceSquared(at, Middle(rect)) : 0;
                if (best is not null && distance >= bestDistance) continue;
                best = control;
                bestDistance = distance;
            }
        Current = best;
        if (best is not null) _lastAt = Middle(controls.First(x => x.Control == best).Rect);
    }

    /// <summary>Logs the focus once it has settled for the frame, however many controls it passed on the way.
    /// QA and the real-window tests follow the focus by this line.</summary>
    internal void Report()
    {
        if (Current is not { } c || c == _reported) return;
        _reported = c;
        engine.Log.Info($"Focus: {Name(c)}");
    }

    /// <summary>The control's name, led by as many of its parents' names as it takes to tell it from every other
    /// control there ("GrownUpRow2/Control").</summary>
    private string Name(Component control)
    {
        var controls = Controls();
        var name = control.SceneObject.Name;
        for (var t = control.Transform.Parent; t is not null && Clash(controls, control, name); t = t.Parent)
            name = $"{t.SceneObject.Name}/{name}";
        return name;
    }

    private static bool Clash(IReadOnlyList<(Component Control, UIRect Rect)> controls, Component control, string name)
    {
        foreach (var (other, _) in controls)
            if (other != control && PathEndsWith(other.SceneObject, name)) return true;
        return false;
    }

    private static bool PathEndsWith(SceneObject obj, string path)
    {
        var parts = path.Split('/');
        var t = obj.Transform;
        for (var i = parts.Length - 1; i >= 0; i--, t = t.Parent)
            if (t is null || t.SceneObject.Name != parts[i]) return false;
        return true;
    }

    /// <summary>The newest panel's first-focus control among those reachable, if it marks one.</summary>
    private static Component? FirstOf(IReadOnlyList<(Component Control, UIRect Rect)> controls)
    {
        for (var i = controls.Count - 1; i >= 0; i--)
            if (controls[i].Control is Button { FocusFirst: true } b) return b;
        return null;
    }

    private SceneObject? LeadRoot() => Lead?.Invoke() is { IsDestroyed: false, ActiveInHierarchy: true } lead ? lead : null;

    private static bool Within(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == root) return true;
        return false;
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.GetComponent<Button>() is { } button && Reachable(button) is { } r) _found.Add((button, r));
        foreach (var child in obj.Transform.Children)
            Collect(child.SceneObject);
    }

    /// <summary>The control's rectangle when a tap at its middle would land on it.</summary>
    private UIRect? Reachable(Component control)
    {
        if (control.IsDestroyed || !control.IsLive || !control.SceneObject.ActiveInHierarchy) return null;
        switch (control)
        {
            case Button b:
            {
                if (!b.Interactable) return null;
                var rect = UILayout.Resolve(b.SceneObject).Rect;
                if (rect.Width <= 0 || rect.Height <= 0 || !OnScreen(rect)) return null;
                return engine.UI.HitTest(Middle(rect)) == b ? rect : null;
            }
            case SpriteButton s:
            {
                if (s.SceneObject.GetComponent<BoxCollider2D>() is not { Enabled: true, IsLive: true } box || engine.MainCamera is not { } camera) return null;
                var t = s.Transform;
                var scale = t.LossyScale;
                var centre = t.Position + new Vector3(box.Offset.X * scale.X, box.Offset.Y * scale.Y, 0);
                var half = new Vector3(MathF.Abs(box.Size.X * scale.X) / 2, MathF.Abs(box.Size.Y * scale.Y) / 2, 0);
                var a = camera.WorldToScreen(centre - half);
                var z = camera.WorldToScreen(centre + half);
                var rect = new UIRect(MathF.Min(a.X, z.X), MathF.Min(a.Y, z.Y), MathF.Abs(z.X - a.X), MathF.Abs(z.Y - a.Y));
                if (!OnScreen(rect)) return null;
                // A UI control or a panel over its middle takes the tap instead, and a modal panel every tap.
                return engine.UI.HitTest(Middle(rect)) is null && engine.UI.ModalRoot() is null ? rect : null;
            }
            default:
                return null;
        }
    }

    private bool OnScreen(UIRect r)
    {
        var m = Middle(r);
        return m.X >= 0 && m.Y >= 0 && m.X < engine.Screen.Width && m.Y < engine.Screen.Height;
    }

    private static Vector2 Middle(UIRect r) => r.Center;
}
