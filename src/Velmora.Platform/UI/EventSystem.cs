using System.Numerics;
using Velmora.Platform.Audio;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// Routes the primary pointer to the UI. The topmost control under a press (last drawn: highest canvas, then
/// later in the tree) takes it, and with it the whole press: the world hears nothing of it.
/// </summary>
public sealed class EventSystem(Engine engine)
{
    private readonly List<Canvas> _ordered = [];
    private FocusNavigator? _focus;
    private Component? _pressed;
    private ScrollRect? _scroll;
    private Vector2 _pressAt;
    private Vector2 _lastPointer;
    private bool _scrolling;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public const float WheelStep = 60f;

    /// <summary>
    /// The root of the panel that has the screen, if any: while it names a live object, only the controls and
    /// scroll views inside it take presses, the wheel or the hover, and a press anywhere else is still the
    /// UI's, so nothing beneath the panel (no other canvas, not the world) hears of it.
    /// </summary>
    public Func<SceneObject?>? Modal { get; set; }
    /// <summary>The control a key or a controller would press, and its glow.</summary>
    public FocusNavigator Focus => _focus ??= new FocusNavigator(engine);

    /// <summary>The object of the control clicked last; set before that control's click actions run.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The current press started on a UI control (or a scroll view) and is the UI's until released.</summary>
    public bool OwnsPress { get; private set; }

    /// <summary>Played the moment a button takes a press (UI and world buttons alike); none when null.</summary>
    public AudioClip? PressSound { get; set; }

    /// <summary>The interactable button the resting mouse is over, the one a press there would take; null otherwise.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>Where the resting mouse is over the world, with no control or panel of the UI above it; null while
    /// a press lasts, once the pointer has left, or over the UI.</summary>
    public Vector2? WorldHoverPoint { get; private set; }

    /// <summary>Clicks a button as a tap on it would (a key standing in for the finger): only a live, shown,
    /// interactable button clicks, and it becomes the selected object first.</summary>
    public bool Click(Button button)
    {
        if (button.IsDestroyed || !button.IsLive || !button.SceneObject.ActiveInHierarchy || !button.Interactable) return false;
        Selected = button.SceneObject;
        button.Click();
        return true;
    }

    /// <summary>Lets go of the current press without a click or a scroll; it stays the UI's until released.
    /// For a drag that carries something out of a control.</summary>
    public void CancelPress()
    {
        if (_pressed is Button b) b.IsPressed = false;
        _pressed = null;
        _scroll = null;
        _scrolling = false;
    }

    internal void Hover(Vector2? at)
    {
        var hit = at is { } point ? HitTest(point) : null;
        WorldHoverPoint = hit is null && ModalRoot() is null ? at : null;
        var hovered = hit is Button { Interactable: true } b ? b : null;
        if (hovered == Hovered) return;
        if (Hovered is not null) Hovered.IsHovered = false;
        Hovered = hovered;
        if (hovered is not null) hovered.IsHovered = true;
    }

    /// <summary>The control that would take a press at this screen point, if any.</summary>
    public Component? HitTest(Vector2 screen)
    {
        Component? hit = null;
        if (ModalRoot() is { } modal)
        {
            Visit(modal, screen, ref hit);
            return hit;
        }
        var canvases = OrderedCanvases();
        for (var i = 0; i < canvases.Count; i++)
            Visit(canvases[i].SceneObject, screen, ref hit);
        return hit;
    }

    public IEnumerable<Canvas> CanvasesInDrawOrder() => [.. OrderedCanvases()];

    /// <summary>The canvases by sorting order, equal orders as registered, in one list kept for it: the resting
    /// mouse hit-tests every frame, and that must not allocate. Read it before the next call refills it.</summary>
    private List<Canvas> OrderedCanvases()
    {
        _ordered.Clear();
        for (var i = 0; i < engine.Canvases.Count; i++)
        {
            if (engine.Canvases[i] is not { } c) continue;
            var at = _ordered.Count;
            while (at > 0 && _ordered[at - 1].SortingOrder > c.SortingOrder) at--;
            _ordered.Insert(at, c);
        }
        return _ordered;
    }

    /// <summary>A press at <paramref name="at"/>: whether a control (or a scroll view) takes it, for its whole length.</summary>
    internal bool PointerDown(Vector2 at)
    {
        _pressed = HitTest(at);
        _scroll = ScrollAt(at);
        _pressAt = _lastPointer = at;
        _scrolling = false;
        OwnsPress = _pressed is not null || _scroll is not null || ModalRoot() is not null;
        if (_pressed is Button b)
        {
            b.IsPressed = true;
            b.PressedAt = engine.Time.Time;
            PlayPressSound();
        }
        FollowSlider(at);
        return OwnsPress;
    }

    internal void PlayPressSound()
    {
        if (PressSound is { } clip) engine.Audio.Backend.Play(clip, 1f, loop: false);
    }

    internal void PointerMove(Vector2 to)
    {
        if (_scroll is { IsDestroyed: false } view)
        {
            if (!_scrolling && MathF.Abs(to.Y - _pressAt.Y) > ScrollRect.DragThreshold)
            {
                // The press turns into a scroll: the control under it will not be clicked.
                _scrolling = true;
                if (_pressed is Button pressedButton) pressedButton.IsPressed = false;
                _pressed = null;
            }
            if (_scrolling) view.DragBy(to.Y - _lastPointer.Y);
            _lastPointer = to;
        }
        FollowSlider(to);
    }

    internal void PointerUp(Vector2 at)
    {
        FollowSlider(at);
        var pressed = _pressed;
        _pressed = null;
        _scroll = null;
        _scrolling = false;
        OwnsPress = false;
        if (pressed is not Button button) return;
        button.IsPressed = false;
        if (!button.IsDestroyed && button.IsLive && button.Interactable && HitTest(at) == button)
        {
            Selected = button.SceneObject;
            button.Click();
        }
    }

    internal void Scroll(Vector2 at, float notches)
    {
        if (ScrollAt(at) is { } view) view.Scroll -= notches * WheelStep;
    }

    private void FollowSlider(Vector2 at)
    {
        if (_pressed is not Slider { Interactable: true, IsDestroyed: false } slider) return;
        var rect = slider.SceneObject.GetComponent<RectTransform>()?.ScreenRect;
        if (rect is { Width: > 0 } r) slider.Value = (at.X - r.X) / r.Width;
    }

    /// <summary>The innermost scroll view under a screen point.</summary>
    public ScrollRect? ScrollAt(Vector2 screen)
    {
        ScrollRect? found = null;
        if (ModalRoot() is { } modal)
        {
            FindScroll(modal, screen, ref found);
            return found;
        }
        var canvases = OrderedCanvases();
        for (var i = 0; i < canvases.Count; i++)
            FindScroll(canvases[i].SceneObject, screen, ref found);
        return found;
    }

    internal SceneObject? ModalRoot() => Modal?.Invoke() is { IsDestroyed: false, ActiveInHierarchy: true } root ? root : null;

    private static void FindScroll(SceneObject obj, Vector2 screen, ref ScrollRect? found)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.GetComponent<ScrollRect>() is { IsLive: true } view)
        {
            if (!view.Contains(screen)) return;
            found = view;
        }
        foreach (var child in obj.Transform.Children)
            FindScroll(child.SceneObject, screen, ref found);
    }

    private static void Visit(SceneObject obj, Vector2 screen, ref Component? hit)
    {
        if (!obj.ActiveInHierarchy) return;
        // Controls scrolled out of a view are hidden and cannot be pressed.
        if (obj.GetComponent<ScrollRect>() is { IsLive: true } view && !view.Contains(screen)) return;
        // Indexed loops and a rect worked out only when asked: the resting mouse visits every control each frame,
        // and that must not allocate.
        UIRect? rect = null;
        var components = obj.Components;
        for (var k = 0; k < components.Count; k++)
        {
            var c = components[k];
            if (!c.IsLive) continue;
            var takes = c switch
            {
                Button b => b.Interactable,
                Slider => true,
                Image i => i.RaycastTarget,
                _ => false,
            };
            if (!takes) continue;
            rect ??= UILayout.Resolve(obj).Rect;
            if (rect.Value.Contains(screen)) hit = c is Image ? (Component?)obj.GetComponent<Button>() ?? c : c;
        }
        var children = obj.Transform.Children;
        for (var k = 0; k < children.Count; k++)
            Visit(children[k].SceneObject, screen, ref hit);
    }
}
