/*
 * Builds a hidden overlay for reading the licence notices and returns the action that opens it.
 * Build makes the labels and buttons and hands them to a NoticesReader on the page, which does the
 * opening, closing and page turning. The labels start empty, and the reader also gets the path of
 * the notices file.
 */
using System.Numerics;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>The licence notices, a page at a time over the menu ("NoticesPage"); opened from the information panel.</summary>
public static class NoticesPage
{
    /// <summary>Builds the page, hidden, on <paramref name="canvas"/> and returns what opens it.</summary>
    public static Action Build(SceneObject canvas)
    {
        var page = Ui.Stretched(canvas, "NoticesPage");
        var dim = page.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.55f);
        dim.RaycastTarget = true;
        var reader = page.AddComponent<NoticesReader>();
        page.AddComponent(new StackedPanel { Close = reader.Close });
        var assets = canvas.Engine.Services.AssetsFolder;
        // The notices file is looked for beside the assets folder: /game/assets/ is trimmed to
        // /game/assets, whose parent is /game. Without the trim, GetDirectoryName would only drop
        // the slash and return the assets folder. A root folder has no parent, so the folder
        // itself is used.
        reader.NoticesPath = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(assets)) ?? assets, NoticesReader.FileName);

        var card = Ui.Panel(page, "Card", Palette.Cream, Ui.Center, Vector2.Zero, new Vector2(1180, 680), 36).SceneObject;
        Ui.Text(card, "Title", Texts.Licences, 40, Palette.Plum, Ui.Top, new Vector2(0, 44), new Vector2(700, 52));
        Ui.Button(card, "Close", Art.Ui("art/shell/menu/close.svg", 70, 70), Ui.TopRight, new Vector2(-48, 46), new Vector2(72, 72), reader.Close);
        reader.PageText = Ui.Text(card, "PageText", "", 18, Palette.Plum, Ui.Top, new Vector2(0, 316), new Vector2(1060, 452), TextAlignment.Left);
        reader.PrevBtn = Ui.Button(card, "PrevBtn", AlbumScene.Icon("arrow_left"), Ui.Bottom, new Vector2(-150, -48), new Vector2(76, 76), reader.PrevPage).SceneObject;
        reader.NextBtn = Ui.Button(card, "NextBtn", AlbumScene.Icon("arrow_right"), Ui.Bottom, new Vector2(150, -48), new Vector2(76, 76), reader.NextPage).SceneObject;
        // The three labels meet without overlapping: this right-aligned box ends at -62 + 50 =
        // -12, the slash fills -12 to 12 and the left-aligned total starts at 12. The slash stays
        // put as the numbers gain digits.
        reader.PageNumber = Ui.Text(card, "PageNumber", "", 24, Palette.Plum, Ui.Bottom, new Vector2(-62, -48), new Vector2(100, 40), TextAlignment.Right);
        reader.PageSlash = Ui.Text(card, "PageSlash", "", 24, Palette.Plum, Ui.Bottom, new Vector2(0, -48), new Vector2(24, 40));
        reader.PageTotal = Ui.Text(card, "PageTotal", "", 24, Palette.Plum, Ui.Bottom, new Vector2(62, -48), new Vector2(100, 40), TextAlignment.Left);
        page.SetActive(false);
        return reader.Open;
    }
}
