/*
 * Builds the main menu: a world of sprites with colliders for the logo, play button and kitty
 * cards, and canvases over it for icons, popups and a privacy note. Build creates the objects and
 * hands them to MainmenuObj and MainMenuButtons, which hold the behaviour behind most clicks.
 * Several callbacks need objects that are built later, so they capture a variable and read it when
 * clicked. On the main canvas, build order also decides which panel covers which.
 */
using System.Numerics;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// "1.Mainmenu": one wide world. The start view shows the logo and the play button; play pans the camera to
/// (7.65, 0.76) and zooms to 2.9, where the four kitty cards stand in a row.
/// </summary>
public static class MenuScene
{
    /// <summary>
    /// Card centres stand 2.05 apart, and the middle of the row, (4.6 + 10.75) / 2 = 7.675, lies
    /// close to the x the camera pans to. Moving the row means moving that camera target too.
    /// </summary>
    private static readonly float[] s_cardX = [4.6f, 6.65f, 8.7f, 10.75f];
    private const float CardY = 0.4f;

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Mainmenu, Build);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        var engine = scene.Engine;
        var camera = Stage.Camera(scene, Palette.Blush);
        scene.CreateObject("ScreenFit").AddComponent<MultiRez>();
        Stage.Backdrop(scene, "MenuBackground", Art.Centered("art/shell/menu/menu_background.svg", 22f, 10.4f), new Vector3(3.2f, 0, 5));

        // The menu's interstitial placement; the first placement enabled in a run shows nothing.
        scene.CreateObject("MenuAdCaller").AddComponent(new AdCaller { AdsType = Adspref.Menu });

        var controller = scene.CreateObject("MenuController");
        var menu = controller.AddComponent<MainmenuObj>();
        var buttons = controller.AddComponent<MainMenuButtons>();
        menu.Came = camera;
        menu.WowSound = controller.AddComponent(new AudioSource { Clip = engine.Assets.Clip("sounds/wow.wav") });

        menu.Logo = Sprite(scene, "Logo", Art.Centered("art/shell/logo.svg", 5.6f, 2.4f), new Vector3(-1.7f, 1.55f, 0), 5);
        menu.Logo.AddComponent<Animator>().Idle = AnimationClip.Pulse("LogoBreathe", 0.025f, 2.2f);
        menu.Shine = Sprite(scene, "Shine", Art.Centered("art/shell/menu/shine.svg", 3.6f, 3.6f), new Vector3(2.09f, -1.38f, 1), 4);
        // At zero scale the shine is active but can't be seen until something scales it up.
        menu.Shine.Transform.LocalScale = Vector3.Zero;
        menu.PlayBtn = Sprite(scene, "PlayBtn", Art.Centered("art/shell/menu/play_button.svg", 1.9f, 1.9f), new Vector3(2.09f, -5.4f, 0), 6);
        // The SpriteButton starts disabled while the collider stays on; the kitty cards below
        // start with both off.
        WorldButton(menu.PlayBtn, new Vector2(1.7f, 1.7f), enabled: false, () => menu.StartRoutine(menu.PlayBtn_Click()));
        menu.PlayBtn.GetComponent<BoxCollider2D>()!.Enabled = true;

        menu.SOundOn = Art.Centered("art/shell/menu/sound_on.svg", 0.8f, 0.8f);
        menu.SoundOff = Art.Centered("art/shell/menu/sound_off.svg", 0.8f, 0.8f);
        var sound = Sprite(scene, "SoundBtn", menu.SOundOn, new Vector3(-5.6f, 2.85f, 0), 6);
        WorldButton(sound, new Vector2(0.8f, 0.8f), enabled: true, menu.SoundControl);
        // In the view's corner at every window shape, not at a world place that a narrow screen cuts off.
        sound.AddComponent(new ViewAnchor { FromTopLeft = new Vector2(0.8f, 0.75f) });
        menu.SoundBtn = sound.GetComponent<SpriteRenderer>();

        for (var k = 0; k < 4; k++)
        {
            // Declared inside the loop so that each click handler keeps its own number. Capturing
            // k would give every handler the loop's final value, 4. KittySelect therefore gets 1
            // to 4, while the art and rig tables are indexed 0 to 3.
            var number = k + 1;
            var card = Sprite(scene, $"KittyBtn{number}", Art.Centered("art/shell/menu/kitty_frame.svg", 1.9f, 2.3f), new Vector3(s_cardX[k], CardY, 0), 10);
            WorldButton(card, new Vector2(1.8f, 2.2f), enabled: false, () => menu.StartRoutine(menu.KittySelect(number)));
            card.GetComponent<BoxCollider2D>()!.Enabled = false;
            KittyPortrait.Build(scene, card, k, new Vector3(0, -0.05f, 0), 0.38f, 11);
            // The first two kitties are free to pick and go into Btns. The other two get a lock
            // overlay and stay out of that list: k = 2 makes KittyLock3 with LockClick1 and
            // lock_1, k = 3 makes KittyLock4 with LockClick2 and lock_2.
            if (k < 2)
            {
                menu.Btns.Add(card);
                continue;
            }
            // As a child of the card at zero offset, the overlay covers it exactly. Order 20
            // clears the frame at 10 and the portrait, which reaches 17.
            var overlay = Sprite(scene, $"KittyLock{number}", Art.Centered("art/shell/menu/lock.svg", 1.9f, 2.3f), Vector3.Zero, 20, card);
            var lockClick = k == 2 ? (Action)menu.LockClick1 : menu.LockClick2;
            // Pressable only once the play routine has brought the row into view.
            WorldButton(overlay, new Vector2(1.8f, 2.2f), enabled: false, lockClick);
            menu.On_Video_Lock.Add(overlay);
            if (k == 2) menu.lock_1 = overlay;
            else menu.lock_2 = overlay;
        }

        var ui = Ui.Canvas(scene, "MenuCanvas", sortingOrder: 10);
        // Both panels are built further down, yet the icon row needs click handlers now. The
        // lambdas read these variables at click time, when they are set; passing the values here
        // would pass null.
        SceneObject? gdpr = null;
        SceneObject? moreApps = null;
        var row = new (string Icon, Action Click)[]
        {
            ("privacy", menu.PrivacyClick),
            ("rate", ParentGate.Guard(buttons.RateUsLink)),
            ("more_games", () => MoreAppsPage.Open(moreApps!)),
            ("your_data", () => gdpr!.SetActive(true)),
        };
        for (var i = 0; i < row.Length; i++)
        {
            var (icon, click) = row[i];
            // Canvas offsets count y downwards, unlike the world positions above, so a negative y
            // lifts an icon from the bottom edge. The x centres are 62, 158, 254 and 350, and the
            // album button follows at 62 + 4 * 96 = 446, moving along if the row grows.
            Ui.Button(ui, $"MenuIcon{i}", Art.Ui($"art/shell/menu/{icon}.svg", 90, 90), Ui.BottomLeft, new Vector2(62 + i * 96, -56), new Vector2(82, 82), click);
        }
        Ui.Button(ui, "AlbumBtn", AlbumScene.Icon("album"), Ui.BottomLeft, new Vector2(62 + row.Length * 96, -56), new Vector2(82, 82),
            () => AlbumObj.Open(engine, SceneNames.Mainmenu));

        // The consent card ends only through its own buttons: Escape under it does what the menu's Escape does,
        // and the rate or exit panel that opens comes on top of it, so it is built before them.
        menu.PrivacyPolicy = Panels.Popup(ui, "PrivacyPolicy", Texts.WelcomeTitle, Texts.WelcomeMessage, null,
            (Texts.VisitSite, "lilac", ParentGate.Guard(menu.VisitSite_Click)), (Texts.Accept, "green", menu.Accept_Click));
        // Popup buttons are named after the popup plus a zero-based index, so Button1 is Accept
        // here. Reordering a popup's buttons changes which one such a name refers to.
        Panels.FocusFirst(menu.PrivacyPolicy, "PrivacyPolicyButton1");
        menu.PrivacyPolicy.SetActive(false);
        gdpr = InfoPanel.Build(ui, buttons, GrownUpRows.All);
        gdpr.SetActive(false);
        buttons.GDPRPanel = gdpr;

        // Built before the more-apps page so that the page, when open, lies over the strip.
        MoreAppsPage.NativeStrip(ui);
        moreApps = MoreAppsPage.Build(ui, ParentGate.Guard(buttons.MoreGames));

        buttons.RateUs = Panels.Popup(ui, "RateUs", Texts.RateTitle, Texts.RateMessage, buttons.ClosePanel,
            (Texts.Later, "lilac", buttons.ClosePanel), (Texts.Rate, "pink", ParentGate.Guard(buttons.RateUsLink)));
        // Index 0 is Later here, and index 1 is the play-on button in the exit panel, so the name
        // given is that of the choice that leaves things as they are.
        Panels.FocusFirst(buttons.RateUs, "RateUsButton0");
        Ui.Image(buttons.RateUs.Transform.GetChild(0).SceneObject, "Stars", Art.Ui("art/shell/panels/stars5.svg", 300, 60), Ui.Center, new Vector2(0, 58), new Vector2(300, 60));
        buttons.RateUs.SetActive(false);
        buttons.ExistPanel = Panels.Popup(ui, "ExistPanel", Texts.QuitTitle, Texts.QuitMessage, buttons.ClosePanel,
            (Texts.Quit, "pink", buttons.ExitApplication), (Texts.PlayOn, "green", buttons.ClosePanel));
        Panels.FocusFirst(buttons.ExistPanel, "ExistPanelButton1");
        buttons.ExistPanel.SetActive(false);

        // The popup needs its callbacks before these components exist, and the components need the
        // popup. The lambdas break the circle by reading both variables on click, after the lines
        // below have set them.
        RewardedVideoAdCaller? watch = null;
        ClosePanel? close = null;
        var popup = Panels.Popup(ui, "VideoLock_Popup", Texts.LockedKittyTitle, Texts.LockedKittyMessage, () => close!.CloseBtn(),
            (Texts.Watch, "green", () => watch!.WatchRewardedVideo()));
        Panels.FocusFirst(popup, "Close");
        close = popup.AddComponent<ClosePanel>();
        // Child 0 of a popup is its card, which holds the buttons. The rewarded-ad caller goes on
        // the Watch button itself and is given the popup separately.
        menu.WatchBtn = popup.Transform.GetChild(0).FindChild("VideoLock_PopupButton0")!.SceneObject;
        watch = menu.WatchBtn.AddComponent<RewardedVideoAdCaller>();
        watch.RewardInteger = RewardedVideoAdCaller.MenuKitty;
        watch.POpUp = popup;
        popup.SetActive(false);
        menu.VideoLock_Popup = popup;


        RateUsPopupCard(ui);
        PrivacyPanelCard(scene);
    }

    /// <summary>The rating popup over everything else of the menu; it decides on its first frame whether it shows.</summary>
    private static void RateUsPopupCard(SceneObject ui)
    {
        // Declared ahead because the popup's own callbacks refer to both variables; they are
        // assigned before a click can use them.
        RateUsPopup? rate = null;
        SceneObject? popup = null;
        popup = Panels.Popup(ui, "RateUsPopup", Texts.ForGrownUps, Texts.RateFamilyMessage,
            () => popup!.SetActive(false),
            (Texts.Later, "lilac", () => popup!.SetActive(false)),
            (Texts.Rate, "pink", ParentGate.Guard(() =>
            {
                rate!.RateUs();
                popup!.SetActive(false);
            })));
        Panels.FocusFirst(popup, "RateUsPopupButton0");
        Ui.Image(popup.Transform.GetChild(0).SceneObject, "Stars", Art.Ui("art/shell/panels/stars5.svg", 300, 60), Ui.Center, new Vector2(0, 58), new Vector2(300, 60));
        // The popup isn't switched off here as the other popups are, because this component makes
        // its choice on its first frame.
        rate = popup.AddComponent<RateUsPopup>();
    }

    /// <summary>
    /// The privacy panel keeps its own acceptance apart from the consent gate: a small card in the bottom right
    /// corner, narrow enough to stay clear of the play button, that blocks nothing of the menu. A notice rather
    /// than a popup, it is not on the panel stack: Escape keeps its menu meaning while it shows.
    /// </summary>
    private static void PrivacyPanelCard(Scene scene)
    {
        // Order 9 keeps this canvas beneath the menu canvas at 10, so popups there cover the note.
        var canvas = Ui.Canvas(scene, "PrivacyCanvas", sortingOrder: 9);
        var panel = Ui.Panel(canvas, "PrivacyPanel", new Color(1f, 0.973f, 0.94f, 0.95f), Ui.BottomRight, new Vector2(-180, -72), new Vector2(320, 116), 28).SceneObject;
        panel.GetRequiredComponent<Image>().RaycastTarget = true;
        var privacy = panel.AddComponent<PrivacyPanel>();
        Ui.Text(panel, "Message", Texts.PrivacyNote, 24, Palette.Plum, Ui.Top, new Vector2(0, 28), new Vector2(296, 36));
        SmallPill(panel, "PrivacyPanelButton0", Texts.Policy, "lilac", new Vector2(-78, -36), ParentGate.Guard(privacy.VisitOutWebsite));
        SmallPill(panel, "PrivacyPanelButton1", Texts.Ok, "green", new Vector2(78, -36), () =>
        {
            // Acceptance is recorded before the card is hidden. This button has no parent gate,
            // whereas the policy link beside it does.
            privacy.AcceptPrivacyPolicy();
            panel.SetActive(false);
        });
    }

    private static void SmallPill(SceneObject parent, string name, string label, string colour, Vector2 at, Action click)
    {
        // The colour becomes part of the file name, so it must match an existing button_ picture,
        // such as lilac or green.
        var button = Ui.Button(parent, name, Art.Ui($"art/shell/panels/button_{colour}.svg", 260, 90), Ui.Bottom, at, new Vector2(144, 52), click);
        Ui.Text(button.SceneObject, "Label", label, 24, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(132, 38)).Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
    }

    private static SceneObject Sprite(Scene scene, string name, Sprite sprite, Vector3 at, int order, SceneObject? parent = null)
    {
        // Without a parent the object sits at the scene's top level and the position is a world
        // position; with one it is relative to that parent.
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return obj;
    }

    private static void WorldButton(SceneObject obj, Vector2 size, bool enabled, Action click)
    {
        // The enabled flag reaches the SpriteButton and not this collider, so a caller that wants
        // both off must disable the collider itself, as the kitty cards do.
        obj.AddComponent(new BoxCollider2D { Size = size });
        var button = obj.AddComponent<SpriteButton>();
        button.AddClick(click);
        button.Enabled = enabled;
    }
}
