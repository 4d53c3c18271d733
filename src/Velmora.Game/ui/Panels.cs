using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.ui;

/// <summary>The shell's popup look: a dimmed screen, a rounded card with a title and a message, pill buttons.</summary>
public static class Panels
{
    public static SceneObject Popup(SceneObject canvas, string name, string title, string message, params (string Label, string Colour, Action Click)[] buttons)
    {
        var shade = Ui.Stretched(canvas, name);
        var dim = shade.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.55f);
        dim.RaycastTarget = true;
        var card = Ui.InReadingOrder(Ui.Image(shade, "Card", Art.Ui("art/shell/panels/panel.svg", 760, 460), Ui.Center, Vector2.Zero, new Vector2(760, 460)).SceneObject);
        Ui.Text(card, "Title", title, 48, Palette.Plum, Ui.Top, new Vector2(0, 104), new Vector2(660, 64));
        Ui.Text(card, "Message", message, 25, Palette.Plum, Ui.Center, new Vector2(0, -6), new Vector2(640, 120));
        for (var i = 0; i < buttons.Length; i++)
        {
            var (label, colour, click) = buttons[i];
            var x = (i - (buttons.Length - 1) / 2f) * 290;
            Pill(card, $"{name}Button{i}", label, colour, Ui.Bottom, new Vector2(x, -86), click);
        }
        return shade;
    }

    public static Button Pill(SceneObject parent, string name, string label, string colour, Vector2 anchor, Vector2 position, Action click)
    {
        var button = Ui.Button(parent, name, Art.Ui($"art/shell/panels/button_{colour}.svg", 260, 90), anchor, position, new Vector2(250, 86), click);
        var text = Ui.Text(button.SceneObject, "Label", label, 30, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(230, 60));
        text.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
        return button;
    }
}
