using System.Numerics;
using Velmora.Game.crosspromo;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// The look of a single-app promotion: a soft rounded card with a caption, the app's icon, its title and a pill
/// that opens its store page, upright or as a low strip. The card starts hidden; its handler shows it once it
/// has an app.
/// </summary>
public static class PromoCard
{
    public static readonly Vector2 Size = new(290, 340);

    public static readonly Vector2 StripSize = new(440, 112);

    /// <summary>Builds the card on <paramref name="parent"/> and hands its parts to <paramref name="handler"/>;
    /// returns the install pill.</summary>
    public static Button Build(SceneObject parent, SingleAppPromotion handler, string caption, Vector2 anchor, Vector2 position)
    {
        var banner = Ui.Element(parent, "PromoBanner", anchor, position, Size);
        Ui.Panel(banner, "Shadow", new Color(0.42f, 0.23f, 0.43f, 0.16f), Ui.Center, new Vector2(0, 9), Size, 36);
        Ui.Panel(banner, "Rim", Color.FromHex("#F3C9E4"), Ui.Center, Vector2.Zero, Size, 36);
        var card = Ui.InReadingOrder(Ui.Panel(banner, "Card", Palette.Cream, Ui.Center, Vector2.Zero, Size - new Vector2(10, 10), 31).SceneObject);
        card.GetComponent<Image>()!.RaycastTarget = true;

        Ui.Text(card, "Caption", caption, 22, Color.FromHex("#A0639E"), Ui.Top, new Vector2(0, 30), new Vector2(260, 34));
        Ui.Panel(card, "IconShadow", new Color(0.42f, 0.23f, 0.43f, 0.14f), Ui.Center, new Vector2(0, -36), new Vector2(150, 150), 32);
        var icon = Ui.Button(card, "PromoIcon", null, Ui.Center, new Vector2(0, -41), new Vector2(146, 146));
        var iconImage = icon.SceneObject.GetComponent<Image>()!;
        iconImage.PreserveAspect = true;

        var title = Ui.Text(card, "AppTitle", "", 25, Palette.Plum, Ui.Center, new Vector2(0, 62), new Vector2(266, 36));
        var install = Ui.Button(card, "InstallBtn", Art.Ui("art/shell/panels/button_green.svg", 260, 90), Ui.Bottom, new Vector2(0, -46), new Vector2(196, 68));
        var label = Ui.Text(install.SceneObject, "Label", Texts.Install, 27, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(180, 50));
        label.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
        install.SceneObject.AddComponent<Animator>().Idle = AnimationClip.Pulse("InstallNudge", 0.04f, 1.5f);

        handler.Banner = banner;
        handler.PromoImage = iconImage;
        handler.PlayBtn = icon;
        handler.Title = title;
        banner.SetActive(false);
        return install;
    }

    /// <summary>A low strip for a screen corner: icon, caption and title, and a Get pill (the handler's one button).</summary>
    public static void BuildStrip(SceneObject parent, SingleAppPromotion handler, string caption, Vector2 anchor, Vector2 position)
    {
        var banner = Ui.Element(parent, "PromoStrip", anchor, position, StripSize);
        Ui.Panel(banner, "Shadow", new Color(0.42f, 0.23f, 0.43f, 0.18f), Ui.Center, new Vector2(0, 7), StripSize, 30);
        Ui.Panel(banner, "Rim", Color.FromHex("#F3C9E4"), Ui.Center, Vector2.Zero, StripSize, 30);
        var card = Ui.InReadingOrder(Ui.Panel(banner, "Card", Palette.Cream, Ui.Center, Vector2.Zero, StripSize - new Vector2(8, 8), 26).SceneObject);
        card.GetComponent<Image>()!.RaycastTarget = true;

        var icon = Ui.Image(card, "StripIcon", null, Ui.Left, new Vector2(56, 0), new Vector2(80, 80));
        icon.PreserveAspect = true;
        Ui.Text(card, "StripCaption", caption, 19, Color.FromHex("#A0639E"), Ui.Left, new Vector2(212, -20), new Vector2(200, 28), TextAlignment.Left);
        var title = Ui.Text(card, "StripTitle", "", 22, Palette.Plum, Ui.Left, new Vector2(212, 13), new Vector2(200, 34), TextAlignment.Left);
        var get = Ui.Button(card, "StripGetBtn", Art.Ui("art/shell/panels/button_green.svg", 260, 90), Ui.Right, new Vector2(-62, 0), new Vector2(104, 50));
        var label = Ui.Text(get.SceneObject, "Label", Texts.Get, 24, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(100, 40));
        label.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);

        handler.Banner = banner;
        handler.PromoImage = icon;
        handler.PlayBtn = get;
        handler.Title = title;
        banner.SetActive(false);
    }
}
