/*
 * Builds a plain card scene from data alone: a title, a line and a list of buttons with their
 * actions. Register wraps those arguments in a delegate, and Build runs when the registry calls it
 * with the scene. Each button then passes the scene's Engine to its action, so an action needs no
 * engine of its own when it is registered.
 */
using System.Numerics;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>A simple stop along the scene flow: a title, a line of text and buttons that move on.</summary>
public static class PlaceholderScene
{
    public static void Register(SceneRegistry scenes, string name, string title, string line, params (string Label, Action<Engine> Go)[] buttons) =>
        scenes.Register(name, scene => Build(scene, title, line, buttons));

    public static void Build(Scene scene, string title, string line, params (string Label, Action<Engine> Go)[] buttons)
    {
        GameServicesObject.Ensure(scene);
        Stage.Camera(scene, Palette.Blush);

        var ui = Ui.Canvas(scene, "PlaceholderCanvas");
        var card = Ui.Panel(ui, "Card", Palette.Cream, Ui.Center, Vector2.Zero, new Vector2(720, 380), 36).SceneObject;
        Ui.Text(card, "Title", title, 54, Palette.Plum, Ui.Top, new Vector2(0, 78), new Vector2(680, 70));
        Ui.Text(card, "Line", line, 24, Palette.Plum, Ui.Center, new Vector2(0, -20), new Vector2(660, 60));
        var engine = scene.Engine;
        for (var i = 0; i < buttons.Length; i++)
        {
            // Declared inside the loop, so each click handler keeps its own go.
            var (label, go) = buttons[i];
            // Spaces the row evenly about the centre: three buttons sit at -170, 0 and 170, a
            // single one at 0.
            var x = (i - (buttons.Length - 1) / 2f) * 170;
            var button = Ui.Button(card, $"Go{i}", null, Ui.Bottom, new Vector2(x, -74), new Vector2(buttons.Length > 2 ? 150 : 260, 76), () => go(engine));
            var image = button.SceneObject.GetComponent<Velmora.Platform.UI.Image>()!;
            image.Color = Color.FromHex("#FF8FB8");
            image.CornerRadius = 38;
            Ui.Text(button.SceneObject, "Label", label, 28, Color.White, Ui.Center, Vector2.Zero, new Vector2(240, 60));
        }
    }
}
