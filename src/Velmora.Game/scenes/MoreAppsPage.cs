using System.Numerics;
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// The menu's more-apps page: a popup card with a scrolling list of the developer's other apps (icon, title and
/// a Get pill each). The list's handler sits outside the popup, so the list fills while the page is closed.
/// Beside it, the menu's native promotion strip.
/// </summary>
public static class MoreAppsPage
{
    private static readonly Vector2 s_rowSize = new(660, 94);

    /// <summary>Builds the page (hidden once the scene starts) and returns it.</summary>
    public static SceneObject Build(SceneObject canvas, Action seeAll)
    {
        var page = Ui.Stretched(canvas, "MoreGamesPanel");
        var dim = page.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.55f);
        dim.RaycastTarget = true;
        page.AddComponent<MoreGames>();
        page.AddComponent(new StackedPanel { Close = () => page.SetActive(false) });

        var card = Ui.InReadingOrder(Ui.Image(page, "Card", Art.Ui("art/shell/panels/panel.svg", 760, 460), Ui.Center, new Vector2(0, 6), new Vector2(900, 545)).SceneObject);
        Ui.Text(card, "Title", Texts.MoreGames, 50, Palette.Plum, Ui.Top, new Vector2(0, 112), new Vector2(640, 64));
        Panels.CloseButton(card, () => page.SetActive(false), new Vector2(-40, 60));

        var viewport = Ui.Element(card, "AppList", Ui.Center, new Vector2(0, 8), new Vector2(680, 276));
        var scroll = viewport.AddComponent<ScrollRect>();
        var content = Ui.Element(viewport, "Content", Ui.Top, Vector2.Zero, new Vector2(680, 10));
        var contentRect = content.GetRequiredComponent<RectTransform>();
        contentRect.Pivot = new Vector2(0.5f, 0);
        scroll.Content = contentRect;
        var empty = Ui.Text(viewport, "EmptyNote", Texts.NoOtherGames, 30, Color.FromHex("#A0639E"), Ui.Center, new Vector2(0, 34), new Vector2(640, 120));
        Ui.Image(empty.SceneObject, "Paw", Art.Ui("art/shell/paw.svg", 64, 64), Ui.Top, new Vector2(0, -46), new Vector2(76, 76));

        var seeAllButton = Panels.Pill(card, "SeeAllBtn", Texts.SeeAll, "lilac", Ui.Bottom, new Vector2(0, -86), seeAll);
        seeAllButton.SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(210, 72);

        var holder = Ui.Stretched(canvas, "MoreApps");
        var list = holder.AddComponent<MoreAppsScrollController>();
        list._itemPrefab = new ObjectTemplate("AppEntry", BuildEntry);
        list._fitter = contentRect;
        list.View = scroll;
        list.EmptyNote = empty.SceneObject;
        list.RowPitch = s_rowSize.Y + 10;
        holder.AddComponent<MoreAppsHandler>();
        return page;
    }

    /// <summary>Opens the page; its "See all" pill shows only when the developer's page has an address.</summary>
    public static void Open(SceneObject page)
    {
        page.Transform.FindChild("Card")?.FindChild("SeeAllBtn")?.SceneObject.SetActive(!string.IsNullOrEmpty(AdsIds.more_games));
        page.SetActive(true);
    }

    /// <summary>The native promotion: a strip in the top right corner of the menu, shown once it has an app.</summary>
    public static void NativeStrip(SceneObject canvas)
    {
        var native = Ui.Stretched(canvas, "NativeAds").AddComponent<NativeAdsHandler>();
        PromoCard.BuildStrip(native.SceneObject, native, Texts.TryThisGame, Ui.TopRight, new Vector2(-246, 78));
    }

    private static void BuildEntry(SceneObject row)
    {
        row.AddComponent<RectTransform>().Place(Ui.Top, Vector2.Zero, s_rowSize);
        Ui.Panel(row, "Shadow", new Color(0.42f, 0.23f, 0.43f, 0.12f), Ui.Center, new Vector2(0, 5), s_rowSize, 26);
        Ui.Panel(row, "Rim", Color.FromHex("#F3C9E4"), Ui.Center, Vector2.Zero, s_rowSize, 26);
        Ui.Panel(row, "Fill", Palette.Cream, Ui.Center, Vector2.Zero, s_rowSize - new Vector2(8, 8), 22);
        var view = row.AddComponent<ItemView>();
        view.icon = Ui.Image(row, "Icon", null, Ui.Left, new Vector2(52, 0), new Vector2(72, 72));
        view.icon.PreserveAspect = true;
        // The Get pill sits beside the icon, on the left: on the menu the page lies over Play, right of the middle.
        view.btn = Ui.Button(row, "GetBtn", Art.Ui("art/shell/panels/button_green.svg", 260, 90), Ui.Left, new Vector2(172, 0), new Vector2(132, 58));
        view.appName = Ui.Text(row, "Name", "", 28, Palette.Plum, Ui.Left, new Vector2(456, -1), new Vector2(380, 44), TextAlignment.Left);
        var label = Ui.Text(view.btn.SceneObject, "Label", Texts.Get, 26, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(120, 44));
        label.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
    }
}
