using System.Numerics;
using Velmora.Game.shell;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.ui;

/// <summary>The shell's popup look: a dimmed screen, a rounded card with a title and a message, pill buttons.</summary>
public static class Panels
{
    /// <summary>
    /// A popup on the panel stack. <paramref name="close"/> is its ✕ in the card's corner and what Escape does to
    /// it; a popup without one (the consent card) ends only through its own buttons.
    /// </summary>
    public static SceneObject Popup(SceneObject canvas, string name, string title, string message, Action? close, params (string Label, string Colour, Action Click)[] buttons)
    {
        var shade = Ui.Shade(canvas, name, new Color(0.25f, 0.12f, 0.3f, 0.55f));
        shade.AddComponent(new StackedPanel { Close = close });
        var card = Ui.Image(shade, "Card", Art.Ui("art/shell/panels/panel.svg", 760, 460), Ui.Center, Vector2.Zero, new Vector2(760, 460)).SceneObject;
        Ui.Text(card, "Title", title, 48, Palette.Plum, Ui.Top, new Vector2(0, 104), new Vector2(660, 64));
        Ui.Text(card, "Message", message, 25, Palette.Plum, Ui.Center, new Vector2(0, -6), new Vector2(640, 120));
        // The pills keep to the left of the card's middle: on the menu the card lies over Play, a little right
        // of the screen's centre, and a child's tap meant for Play must never land on a popup's button.
        for (var i = 0; i < buttons.Length; i++)
        {
            var (label, colour, click) = buttons[i];
            var x = buttons.Length == 1 ? -110 : -255 + i * 240;
            Pill(card, $"{name}Button{i}", label, colour, Ui.Bottom, new Vector2(x, -86), click)
                .SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(230, 86);
        }
        if (close is not null) CloseButton(card, close);
        return shade;
    }

    /// <summary>Marks the popup's control that the keyboard's focus starts on: its staying choice, so Enter pressed
    /// over and over on a card that has just come up never quits, leaves or starts a video.</summary>
    public static SceneObject FocusFirst(SceneObject popup, string control)
    {
        popup.Transform.GetChild(0).FindChild(control)!.SceneObject.GetRequiredComponent<Button>().FocusFirst = true;
        return popup;
    }

    /// <summary>The round ✕ in a card's top right corner.</summary>
    public static Button CloseButton(SceneObject card, Action close, Vector2? at = null) =>
        Ui.Button(card, "Close", Art.Ui("art/shell/menu/close.svg", 70, 70), Ui.TopRight, at ?? new Vector2(-30, 40), new Vector2(64, 64), close);

    public static Button Pill(SceneObject parent, string name, string label, string colour, Vector2 anchor, Vector2 position, Action click)
    {
        var button = Ui.Button(parent, name, Art.Ui($"art/shell/panels/button_{colour}.svg", 260, 90), anchor, position, new Vector2(250, 86), click);
        var text = Ui.Text(button.SceneObject, "Label", label, 30, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(230, 60));
        text.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
        return button;
    }
}
