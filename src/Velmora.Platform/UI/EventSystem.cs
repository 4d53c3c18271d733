using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// Routes the primary pointer to the UI. The topmost control under a press (last drawn: highest canvas, then
/// later in the tree) takes it, and with it the whole press: the world hears nothing of it.
/// </summary>
public sealed class EventSystem(Engine engine)
{
    private Component? _pressed;

    /// <summary>The object of the control clicked last; set before that control's click actions run.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The current press started on a UI control.</summary>
    public bool OwnsPress { get; private set; }

    /// <summary>The control that would take a press at this screen point, if any.</summary>
    public Component? HitTest(Vector2 screen)
    {
        Component? hit = null;
        foreach (var canvas in CanvasesInDrawOrder())
            Visit(canvas.SceneObject, screen, ref hit);
        return hit;
    }

    public IEnumerable<Canvas> CanvasesInDrawOrder()
    {
        var list = new List<Canvas>();
        for (var i = 0; i < engine.Canvases.Count; i++)
            if (engine.Canvases[i] is { } c) list.Add(c);
        return list.OrderBy(c => c.SortingOrder);
    }

    internal void Process()
    {
        var input = engine.Input;
        if (input.PointerDown)
        {
            _pressed = HitTest(input.PointerPosition);
            OwnsPress = _pressed is not null;
            if (_pressed is Button b) b.IsPressed = true;
        }

        if (_pressed is Slider { Interactable: true, IsDestroyed: false } slider && (input.PointerHeld || input.PointerUp))
        {
            var rect = slider.SceneObject.GetComponent<RectTransform>()?.ScreenRect;
            if (rect is { Width: > 0 } r) slider.Value = (input.PointerPosition.X - r.X) / r.Width;
        }

        if (!input.PointerUp) return;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is Button button)
        {
            button.IsPressed = false;
            if (!button.IsDestroyed && button.IsLive && button.Interactable && HitTest(input.PointerPosition) == button)
            {
                Selected = button.SceneObject;
                button.Click();
            }
        }
        OwnsPress = false;
    }

    private static void Visit(SceneObject obj, Vector2 screen, ref Component? hit)
    {
        if (!obj.ActiveInHierarchy) return;
        var rect = new Lazy<UIRect>(() => UILayout.Resolve(obj).Rect);
        foreach (var c in obj.Components)
        {
            if (!c.IsLive) continue;
            var takes = c switch
            {
                Button b => b.Interactable,
                Slider => true,
                Image i => i.RaycastTarget,
                _ => false,
            };
            if (takes && rect.Value.Contains(screen)) hit = c is Image ? (Component?)obj.GetComponent<Button>() ?? c : c;
        }
        foreach (var child in obj.Transform.Children)
            Visit(child.SceneObject, screen, ref hit);
    }
}
