using System.Numerics;
using Velmora.Platform.Input;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// Items can be dragged from the dressing drawer onto the kitty as well as tapped. A press on an item that
/// leaves the drawer carries a picture of the item under the pointer; let go over the kitty and the item goes
/// on as a tap would put it, let go anywhere else and nothing happens. Inside the drawer a press stays a tap
/// or a scroll, as before.
/// </summary>
public sealed class DrawerDrag : Script
{
    /// <summary>Pixels the pointer must travel, outside the drawer, before a press becomes a drag.</summary>
    public const float StartDistance = 24f;

    public DressingDrawer? Drawer;
    public Image? Ghost;
    public Dictionary<Button, Sprite> Items = [];

    private Button? _item;
    private Vector2 _from;

    /// <summary>True while an item is being carried.</summary>
    public bool Dragging { get; private set; }

    protected override void Update()
    {
        foreach (var e in Input.Events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    _item = Drawer is { IsOpen: true } && Engine.UI.HitTest(e.Position) is Button b && Items.ContainsKey(b) ? b : null;
                    _from = e.Position;
                    break;
                case InputEventKind.PointerMove when _item is not null:
                    if (!Dragging && Vector2.Distance(e.Position, _from) > StartDistance && !InDrawer(e.Position)) Begin();
                    if (Dragging) Follow(e.Position);
                    break;
                case InputEventKind.PointerUp:
                    if (Dragging && _item is { } item && OverKitty(e.Position)) Engine.UI.Click(item);
                    End();
                    break;
            }
        }
    }

    private void Begin()
    {
        // The press is the drag's now: the item under it is not tapped and the page does not scroll.
        Engine.UI.CancelPress();
        Dragging = true;
        if (Ghost is null) return;
        Ghost.Sprite = Items[_item!];
        Ghost.SceneObject.SetActive(true);
    }

    private void Follow(Vector2 screen)
    {
        if (Ghost is null) return;
        if (Ghost.Transform.Parent?.SceneObject is not { } parent) return;
        var area = UILayout.Resolve(parent);
        if (area.Unit <= 0) return;
        Ghost.SceneObject.GetRequiredComponent<RectTransform>().AnchoredPosition = (screen - new Vector2(area.Rect.X, area.Rect.Y)) / area.Unit;
    }

    private void End()
    {
        _item = null;
        Dragging = false;
        Ghost?.SceneObject.SetActive(false);
    }

    private bool InDrawer(Vector2 screen) => Drawer?.Drawer is { } panel && UILayout.Resolve(panel).Rect.Contains(screen);

    /// <summary>Over the kitty being groomed as it is drawn: inside its head and body box, or on a lock of its hair,
    /// where a child puts a crown. The colliders' own tests, which do not look at whether they are switched on.</summary>
    private bool OverKitty(Vector2 screen)
    {
        var salon = WorkingObj.instance;
        if (salon is null || Engine.MainCamera is not { } camera) return false;
        if (salon.KittieSelected < 0 || salon.KittieSelected >= salon.Kitties.Count) return false;
        var kitty = salon.Kitties[salon.KittieSelected];
        var world = camera.ScreenToWorld(screen);
        var point = new Vector2(world.X, world.Y);
        if (kitty.GetComponent<Velmora.Platform.Physics.BoxCollider2D>() is { } box && box.OverlapPoint(point)) return true;
        if (kitty.Transform.FindChild("Hair") is not { } hair) return false;
        foreach (var strand in hair.Children)
            if (strand.SceneObject.ActiveSelf && strand.SceneObject.GetComponent<Velmora.Platform.Physics.BoxCollider2D>() is { } lockBox && lockBox.OverlapPoint(point))
                return true;
        return false;
    }
}
