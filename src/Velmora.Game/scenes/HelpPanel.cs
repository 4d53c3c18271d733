using System.Numerics;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// The help card: pictures only, for children who do not read yet. Each row shows a key (or the mouse) and
/// what it does: drag an item onto the kitty, the number keys over the tools they pick, the wheel over the
/// dyes, Escape for home, F11 for full screen, F1 for this card.
/// </summary>
public static class HelpPanel
{
    private static readonly string[] s_toolArt = ["dryer", "scissors", "towel", "growth", "shampoo", "shower", "curler", "straightener", "rods", "dye"];

    /// <summary>The card, hidden, on a canvas over everything else of the scene. Only the salon has the drawer,
    /// the tools and the dyes: elsewhere (<paramref name="salonKeys"/> false) the card shows the keys that scene has.</summary>
    public static HelpOverlay Build(Scene scene, bool salonKeys = true)
    {
        var logic = scene.CreateObject("Help").AddComponent<HelpOverlay>();
        var canvas = Ui.Canvas(scene, "HelpCanvas", sortingOrder: 70);
        var overlay = Ui.Stretched(canvas, "HelpOverlay");
        var shade = overlay.AddComponent<Image>();
        shade.Color = new Color(0.25f, 0.12f, 0.3f, 0.6f);
        // A tap anywhere puts the card away.
        overlay.AddComponent<Button>().AddClick(logic.Close);
        overlay.AddComponent(new StackedPanel { Close = logic.Close });
        var card = Ui.Panel(overlay, "HelpCard", Palette.Cream, Ui.Center, Vector2.Zero, new Vector2(1040, salonKeys ? 600 : 200), 44).SceneObject;

        if (salonKeys) SalonRows(card);

        // Escape: home; F11: full screen; F1: this card.
        (string Label, Sprite Picture)[] keys =
        [
            (Texts.KeyEscape, Art.Ui("art/salon/tools/home.svg", 100, 100)),
            (Texts.KeyFullScreen, AlbumScene.Icon("fullscreen")),
            (Texts.KeyHelp, AlbumScene.Icon("help")),
        ];
        for (var i = 0; i < keys.Length; i++)
        {
            var x = (i - 1) * 300;
            var y = salonKeys ? 520 : 100;
            Key(card, $"Key{keys[i].Label}", keys[i].Label, new Vector2(x - 55, y), 90);
            Ui.Image(card, $"Does{keys[i].Label}", keys[i].Picture, Ui.Top, new Vector2(x + 55, y), new Vector2(76, 76));
        }
        overlay.SetActive(false);
        logic.Overlay = overlay;
        return logic;
    }

    /// <summary>The salon's rows: drag an item onto the kitty, the number keys over the tools, the wheel over the dyes.</summary>
    private static void SalonRows(SceneObject card)
    {
        // Drag an item from the drawer onto the kitty.
        Ui.Image(card, "Drag", AlbumScene.Icon("mouse_drag"), Ui.Top, new Vector2(-300, 92), new Vector2(110, 110));
        Ui.Image(card, "DragItem", DressingPanel.Dress(2), Ui.Top, new Vector2(-120, 92), new Vector2(120, 110));
        Arrow(card, new Vector2(10, 92));
        Ui.Image(card, "DragKitty", Art.Head(0), Ui.Top, new Vector2(150, 92), new Vector2(150, 120));

        // 1..9, 0 over the tools of the rails, in their order.
        for (var i = 0; i < s_toolArt.Length; i++)
        {
            var x = (i - 4.5f) * 94;
            Ui.Image(card, $"Tool{i}", Art.Tool(s_toolArt[i]), Ui.Top, new Vector2(x, 222), new Vector2(78, 78));
            Key(card, $"Key{i}", ((i + 1) % 10).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, 296), 58);
        }

        // The wheel over the dyes.
        Ui.Image(card, "Wheel", AlbumScene.Icon("mouse_wheel"), Ui.Top, new Vector2(-330, 400), new Vector2(100, 100));
        for (var dye = 0; dye < HairStyles.DyeCount; dye++)
            Ui.Image(card, $"Dye{dye}", Art.Swatch(dye), Ui.Top, new Vector2(-200 + dye * 64, 400), new Vector2(56, 56));
    }

    /// <summary>The round "?" button that shows the card.</summary>
    public static Button Button(SceneObject ui, HelpOverlay help, Vector2 anchor, Vector2 at) =>
        Ui.Button(ui, "HelpBtn", AlbumScene.Icon("help"), anchor, at, new Vector2(80, 80), help.Toggle);

    /// <summary>A key cap: a soft shadow under a white cap with the key's label.</summary>
    private static void Key(SceneObject card, string name, string label, Vector2 at, float width)
    {
        Ui.Panel(card, name + "Shadow", Palette.Plum.WithAlpha(0.35f), Ui.Top, at + new Vector2(0, 5), new Vector2(width, 58), 14);
        var cap = Ui.Panel(card, name, Color.White, Ui.Top, at, new Vector2(width, 58), 14).SceneObject;
        Ui.Text(cap, "Label", label, 28, Palette.Plum, Ui.Center, new Vector2(0, -2), new Vector2(width, 50));
    }

    private static void Arrow(SceneObject card, Vector2 at) =>
        Ui.Image(card, "Arrow", AlbumScene.Icon("arrow_right"), Ui.Top, at, new Vector2(64, 64));
}
