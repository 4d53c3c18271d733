using System.Numerics;
using Velmora.Game.text;
using Velmora.Game.ui;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// The way out of the game once the parent gate has been passed. A grown-up who got through must not be left
/// with nothing happening: a link this copy of the game has no address for, or one the computer could not
/// open, says so on a small card.
/// </summary>
public static class LinkOut
{
    public const string CardName = "LinkCard";

    /// <summary>Opens <paramref name="address"/>; a missing one or a failure shows the card.</summary>
    public static void Open(Engine engine, string? address)
    {
        if (string.IsNullOrEmpty(address)) NotSetUp(engine);
        else if (!engine.Services.Browser.Open(address)) Tell(engine, Texts.LinkFailed);
    }

    public static void OpenFolder(Engine engine, string folder)
    {
        if (!engine.Services.Browser.OpenFolder(folder)) Tell(engine, Texts.LinkFailed);
    }

    /// <summary>The link has no address in this copy of the game.</summary>
    public static void NotSetUp(Engine engine) => Tell(engine, Texts.LinkNotSetUp);

    private static void Tell(Engine engine, string message)
    {
        if (engine.Scenes.ActiveScene is not { } scene) return;
        if (engine.Find(CardName) is { } shown) engine.Destroy(shown);
        // Over the scene like the gate it follows, and like the gate never in a photo.
        var root = Ui.Canvas(scene, CardName, ParentGatePanel.SortingOrder);
        root.GetRequiredComponent<Canvas>().AboveCapture = true;
        void Close()
        {
            if (!root.IsDestroyed) engine.Destroy(root);
        }
        root.AddComponent(new StackedPanel { Close = Close });
        var shade = Ui.Shade(root, "LinkShade", new Color(0.25f, 0.12f, 0.3f, 0.5f));
        var card = Ui.Panel(shade, "LinkCardFace", Palette.Cream, Ui.Center, new Vector2(-120, 0), new Vector2(620, 300), 36).SceneObject;
        Ui.Text(card, "LinkTitle", Texts.ForGrownUps, 36, Palette.Plum, Ui.Top, new Vector2(0, 54), new Vector2(520, 48));
        Ui.Text(card, "LinkMessage", message, 26, Palette.Plum, Ui.Center, new Vector2(0, -6), new Vector2(540, 90));
        Panels.Pill(card, "LinkCardOk", Texts.Ok, "green", Ui.Bottom, new Vector2(-60, -60), Close)
            .SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(200, 72);
        Panels.CloseButton(card, Close);
        engine.Log.Info("Links: told the grown-up the link did not open");
    }
}
