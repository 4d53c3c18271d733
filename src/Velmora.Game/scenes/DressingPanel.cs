using System.Numerics;
using Velmora.Game.rewarded;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>The salon's dressing drawer and the data behind it: templates, dresses, anchors, aim and start points.</summary>
public static class DressingPanel
{
    public const int DressCount = 18;
    public const int FaceCount = 30;
    public const int GlassesCount = 18;
    public const int HairDecoCount = 30;
    public const int CapCount = 24;
    public const int PolishCount = 14;
    public const int NailDecoCount = 20;

    /// <summary>Every item of the drawer, the game's own.</summary>
    public const int ItemCount = DressCount + FaceCount + GlassesCount + HairDecoCount + CapCount + PolishCount + NailDecoCount;

    /// <summary>Items locked behind a rewarded video, by page and item, with the names of their lock overlays
    /// (the names are the lock values' keys, so they must stay unique and stable).</summary>
    private static readonly (int Page, int Item, string Lock)[] s_videoLocked =
    [
        (0, 4, "DressLock4"),
        (0, 5, "DressLock5"),
        (2, 5, "GlassesLock5"),
        (4, 5, "CapLock5"),
    ];

    /// <summary>
    /// These sizes, in world units, serve both the sprite and the box collider of a decoration, so
    /// the area that can be touched matches the picture.
    /// </summary>
    public static readonly Vector2 FaceSize = new(0.55f, 0.55f);
    public static readonly Vector2 GlassesSize = new(1.9f, 0.8f);
    public static readonly Vector2 HairDecoSize = new(0.55f, 0.45f);
    public static readonly Vector2 CapSize = new(1.7f, 1.3f);

    public static Sprite Dress(int i) => Art.Centered($"art/dressing/dress_{i}.svg", 2.6f, 2.5f);

    public static Sprite Face(int i) => Art.Centered($"art/dressing/face_{i}.svg", FaceSize.X, FaceSize.Y);

    public static Sprite Glasses(int i) => Art.Centered($"art/dressing/glasses_{i}.svg", GlassesSize.X, GlassesSize.Y);

    public static Sprite HairDeco(int i) => Art.Centered($"art/dressing/hairdeco_{i}.svg", HairDecoSize.X, HairDecoSize.Y);

    public static Sprite Cap(int i) => Art.Centered($"art/dressing/cap_{i}.svg", CapSize.X, CapSize.Y);

    public static Sprite Polish(int i) => Art.Centered($"art/dressing/nail_polish_{i}.svg", 0.17f, 0.17f);

    public static Sprite NailDeco(int i) => Art.Centered($"art/dressing/nail_deco_{i}.svg", 0.17f, 0.17f);

    /// <summary>Per kitty: the dresses (all hidden) and the anchors decorations land on.</summary>
    public static void KittyParts(Scene scene, SceneObject kitty)
    {
        var dresses = scene.CreateObject("Dresses", kitty);
        dresses.Transform.LocalPosition = KittyRig.Dress;
        for (var i = 0; i < DressCount; i++)
        {
            var dress = scene.CreateObject($"Dress{i}", dresses);
            dress.AddComponent(new SpriteRenderer { Sprite = Dress(i), SortingOrder = 11 });
            dress.SetActive(false);
        }
        DressingPacks.AddDresses(scene, dresses);
        scene.CreateObject("FacePlace", kitty).Transform.LocalPosition = KittyRig.Head + new Vector3(0, -0.1f, 0);
        scene.CreateObject("HairPlace", kitty).Transform.LocalPosition = new Vector3(0, 1.9f, 0);
    }

    public static Working2Obj Controller(Scene scene)
    {
        var obj = scene.CreateObject("DressingController");
        var dressing = obj.AddComponent<Working2Obj>();
        for (var i = 0; i < FaceCount; i++) dressing.FaceDecor_Prefab.Add(Decoration($"Face{i}", Face(i), FaceSize, "FaceDeco"));
        for (var i = 0; i < GlassesCount; i++) dressing.Glass_Prefab.Add(Decoration($"Glasses{i}", Glasses(i), GlassesSize, "FaceDeco"));
        for (var i = 0; i < HairDecoCount; i++) dressing.HairDecor_Prefab.Add(Decoration($"HairDeco{i}", HairDeco(i), HairDecoSize, "HairDeco"));
        for (var i = 0; i < CapCount; i++) dressing.Caps_Prefab.Add(Decoration($"Cap{i}", Cap(i), CapSize, "HairDeco"));
        for (var i = 0; i < PolishCount; i++) dressing.Nails.Add(Polish(i));
        for (var i = 0; i < NailDecoCount; i++) dressing.NailsDecor.Add(NailDeco(i));
        DressingPacks.AddTemplates(scene.Engine, dressing);

        // Decorations are top-level, so the aim and start points are top-level too (local = world).
        var root = KittyRig.SalonRoot;
        dressing.FaceDeco_Place = scene.CreateObject("FaceAim");
        dressing.FaceDeco_Place.Transform.LocalPosition = root + new Vector3(-0.4f, 0.6f, 0);
        dressing.HairDeco_Place = scene.CreateObject("HairAim");
        dressing.HairDeco_Place.Transform.LocalPosition = root + new Vector3(-0.1f, 2.0f, 0);
        for (var i = 0; i < 3; i++)
        {
            var start = scene.CreateObject($"DecoStart{i}");
            start.Transform.LocalPosition = new Vector3(4.6f, 1.6f - i * 1.4f, 0);
            dressing.Places.Add(start.Transform);
        }
        return dressing;
    }

    internal static ObjectTemplate Decoration(string name, Sprite sprite, Vector2 size, string tag) => new(name, deco =>
    {
        deco.Tag = tag;
        deco.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 22 });
        deco.AddComponent(new BoxCollider2D { Size = size });
    });

    /// <summary>Builds the drawer and its open button; returns the drawer. The button puts the last tool down
    /// (no tool mode, every tool button free again), so dressing never grooms.</summary>
    public static SceneObject Drawer(SceneObject ui, SceneObject toolRail, Working2Obj dressing, WorkingObj salon)
    {
        var drawerLogic = ui.Scene!.CreateObject("DressingDrawer").AddComponent<DressingDrawer>();
        drawerLogic.ToolRail = toolRail;
        var open = Ui.Button(ui, "DressUpBtn", Art.Ui("art/dressing/dress_button.svg", 120, 120), Ui.TopRight, new Vector2(-196, 66), new Vector2(104, 104),
            salon.Bool_False, salon.Anim_False, salon.ClickedCheck, drawerLogic.Toggle);
        open.SceneObject.AddComponent<BtnAnim>();

        var locks = VideoLocks(ui.Scene!);

        // The drawer hangs below the top row of buttons, so Next and the dress button stay whole and take taps.
        var drawer = Ui.Image(ui, "Drawer", Art.Ui("art/dressing/drawer.svg", 300, 640), Ui.Right, new Vector2(-170, 50), new Vector2(300, 530)).SceneObject;
        drawer.GetComponent<Image>()!.RaycastTarget = true;
        drawerLogic.Drawer = drawer;
        // The drawer leaves the kitty and the other buttons free, but Escape closes it in its turn.
        drawer.AddComponent(new StackedPanel { Close = drawerLogic.Close, Modal = false });
        var drag = DragGhost(ui.Scene!, drawerLogic);

        (string Tab, Func<int, Sprite> Thumb, int Count, Action<int> Click)[] pages =
        [
            ("tab_dress", Dress, DressCount, dressing.Dress_Click),
            ("tab_face", Face, FaceCount, dressing.FaceDecor_Click),
            ("tab_glasses", Glasses, GlassesCount, dressing.Glasses_Click),
            ("tab_hairdeco", HairDeco, HairDecoCount, dressing.HairDecor_Click),
            ("tab_cap", Cap, CapCount, dressing.Caps_Click),
            ("tab_nails", Polish, PolishCount, dressing.NailPolish_Click),
        ];
        var packSlots = DressingPacks.Slots(ui.Scene!.Engine, dressing, pages.Length);
        for (var p = 0; p < pages.Length; p++)
        {
            var (tab, thumb, count, click) = pages[p];
            var page = p;
            var tabButton = Ui.Button(drawer, $"Tab{p}", Art.Ui($"art/dressing/{tab}.svg", 96, 96), Ui.TopLeft, new Vector2(-34, 52 + p * 86), new Vector2(78, 78), () => drawerLogic.ShowPage(page));
            drawerLogic.Tabs.Add(tabButton.SceneObject);

            var view = Ui.Stretched(drawer, $"Page{p}", inset: 0);
            var rect = view.GetComponent<RectTransform>()!;
            rect.SizeDelta = new Vector2(-70, -40);
            rect.AnchoredPosition = new Vector2(24, 0);
            var content = Ui.Element(view, "Content", Ui.Top, Vector2.Zero, new Vector2(220, 10));
            content.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0);
            var slots = new List<SceneObject>();
            Grid(content, thumb, count, click, drag, slots);
            foreach (var (lockedPage, item, name) in s_videoLocked)
                if (lockedPage == page) LockOverlay(slots[item], name, locks);
            if (p == pages.Length - 1)
                Grid(content, NailDeco, NailDecoCount, dressing.NailDecor_Click, drag, slots);
            foreach (var (packThumb, packClick) in packSlots[p])
                Slot(content, packThumb, packClick, drag, slots);
            drawerLogic.Pages.Add(view);
            drawerLogic.Slots.Add(slots);
            drawerLogic.Dots.Add(SheetControls(view, drawerLogic, slots.Count));
        }
        return drawer;
    }

    /// <summary>The salon's lock handle and its video-lock popup, over everything else of the salon.</summary>
    private static Working_LockHandle VideoLocks(Scene scene)
    {
        var locks = scene.CreateObject("LockHandle").AddComponent<Working_LockHandle>();
        var canvas = Ui.Canvas(scene, "VideoLockCanvas", sortingOrder: 60);
        RewardedVideoAdCaller? watch = null;
        SceneObject? popup = null;
        popup = Panels.Popup(canvas, "SalonVideoLock_Popup", Texts.LockedItemTitle, Texts.LockedItemMessage, () => popup!.SetActive(false),
            (Texts.Watch, "green", () => watch!.WatchRewardedVideo()));
        Panels.FocusFirst(popup, "Close");
        var card = popup.Transform.GetChild(0).SceneObject;
        locks.WatchBtn = card.Transform.FindChild("SalonVideoLock_PopupButton0")!.SceneObject;
        watch = locks.WatchBtn.AddComponent<RewardedVideoAdCaller>();
        watch.RewardInteger = RewardedVideoAdCaller.SalonItem;
        watch.POpUp = popup;
        locks.VideoLock_Popup = popup;
        popup.SetActive(false);
        return locks;
    }

    /// <summary>A soft veil with a lock badge over an item button; tapping it offers the video.</summary>
    private static void LockOverlay(SceneObject item, string name, Working_LockHandle locks)
    {
        // The veil is a child of the item's button and has a button of its own, so a tap on a
        // locked item goes to the lock handler.
        var overlay = Ui.Stretched(item, name, inset: 4);
        var veil = overlay.AddComponent<Image>();
        veil.Color = new Color(1f, 0.94f, 0.98f, 0.3f);
        veil.CornerRadius = 22;
        overlay.AddComponent<Button>().AddClick(locks.VideoLockClick);
        Ui.Image(overlay, "LockBadge", Art.Ui("art/rewarded/lock_badge.svg", 56, 56), Ui.BottomRight, new Vector2(-16, -16), new Vector2(54, 54));
        locks.On_Video_Lock.Add(overlay);
    }

    /// <summary>The drag from the drawer and the picture it carries, over the salon's buttons and under its popups.</summary>
    private static DrawerDrag DragGhost(Scene scene, DressingDrawer drawer)
    {
        var drag = drawer.SceneObject.AddComponent<DrawerDrag>();
        drag.Drawer = drawer;
        // Order 40 places the carried picture below the lock popup's canvas at 60. The picture
        // starts hidden and without a sprite.
        var canvas = Ui.Canvas(scene, "DragCanvas", sortingOrder: 40);
        drag.Ghost = Ui.Image(canvas, "DragGhost", null, Ui.TopLeft, Vector2.Zero, new Vector2(120, 120));
        drag.Ghost.PreserveAspect = true;
        drag.Ghost.SceneObject.SetActive(false);
        return drag;
    }

    /// <summary>Adds one slot per item to the page, numbered on from the slots it holds, placed on its sheet.</summary>
    private static void Grid(SceneObject content, Func<int, Sprite> thumb, int count, Action<int> click, DrawerDrag drag, List<SceneObject> slots)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            Slot(content, thumb(i), () => click(index), drag, slots);
        }
    }

    private static void Slot(SceneObject content, Sprite thumb, Action click, DrawerDrag drag, List<SceneObject> slots)
    {
        var slot = slots.Count;
        var onSheet = slot % DressingDrawer.SheetSize;
        var position = new Vector2(onSheet % 2 == 0 ? -56 : 56, 64 + onSheet / 2 * 112);
        var button = Ui.Button(content, $"Item{slot}", Art.Ui("art/dressing/slot.svg", 110, 110), Ui.Top, position, new Vector2(104, 104), click);
        var picture = Ui.Image(button.SceneObject, "Thumb", thumb, Ui.Center, Vector2.Zero, new Vector2(84, 84));
        picture.PreserveAspect = true;
        drag.Items[button] = thumb;
        slots.Add(button.SceneObject);
    }

    /// <summary>
    /// The arrows and dots under a page's slots: pictures only, so a child who cannot read sees how many sheets
    /// there are and which one is showing. Returns the dots, one per sheet.
    /// </summary>
    private static List<Image> SheetControls(SceneObject view, DressingDrawer drawer, int slotCount)
    {
        var sheets = (slotCount + DressingDrawer.SheetSize - 1) / DressingDrawer.SheetSize;
        var dots = new List<Image>();
        if (sheets < 2) return dots;
        Ui.Button(view, "SheetBack", Art.Ui("art/dressing/sheet_back.svg", 64, 64), Ui.Bottom, new Vector2(-84, -44), new Vector2(58, 58), () => drawer.TurnSheet(-1));
        Ui.Button(view, "SheetNext", Art.Ui("art/dressing/sheet_next.svg", 64, 64), Ui.Bottom, new Vector2(84, -44), new Vector2(58, 58), () => drawer.TurnSheet(1));
        var spacing = MathF.Min(20f, 96f / sheets);
        for (var s = 0; s < sheets; s++)
        {
            var x = (s - (sheets - 1) / 2f) * spacing;
            dots.Add(Ui.Panel(view, $"SheetDot{s}", Palette.Plum, Ui.Bottom, new Vector2(x, -44), new Vector2(12, 12), 6));
        }
        return dots;
    }
}
