using System.Numerics;
using Velmora.Game.crosspromo;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.ads.demo;

/// <summary>
/// A full-screen card of the in-game network that shows something real: the developer's other apps from the
/// cross-promotion caches (icon, title, an Install pill behind the parent gate), or, when none is cached, a
/// few of the salon's own things. A small "Ad" tag says what it is; which network served it goes to the log.
/// </summary>
public sealed class HouseAdCard
{
    public const int MaxApps = 3;

    private static readonly string[] s_showcase =
        ["dressing/dress_1", "dressing/cap_2", "dressing/glasses_0", "dressing/hairdeco_3", "salon/tools/dye", "salon/tools/scissors"];

    private readonly SceneObject _apps;
    private readonly SceneObject _showcase;
    private readonly Text _heading;

    private HouseAdCard(SceneObject root, SceneObject card, SceneObject apps, SceneObject showcase, Text heading)
    {
        Root = root;
        Card = card;
        _apps = apps;
        _showcase = showcase;
        _heading = heading;
    }

    public SceneObject Root { get; }

    public SceneObject Card { get; }

    /// <summary>The apps the card showed when it last opened; empty while it shows the salon.</summary>
    public IReadOnlyList<PromotedApp> Shown { get; private set; } = [];

    public static HouseAdCard Build(SceneObject canvas, string name, Action close)
    {
        var shade = Ui.Shade(canvas, name, new Color(0.2f, 0.1f, 0.25f, 0.72f));
        var card = Ui.InReadingOrder(Ui.Panel(shade, "Card", Palette.Cream, Ui.Center, Vector2.Zero, new Vector2(820, 500), 40).SceneObject);

        var tag = Ui.Panel(card, "AdTag", Color.FromHex("#B07CC6"), Ui.TopLeft, new Vector2(58, 40), new Vector2(64, 34), 12).SceneObject;
        Ui.Text(tag, "Label", Texts.Ad, 22, Color.White, Ui.Center, new Vector2(0, -1), new Vector2(60, 30));
        var heading = Ui.Text(card, "Heading", "", 36, Palette.Plum, Ui.Top, new Vector2(0, 64), new Vector2(600, 48));
        var closeButton = Panels.CloseButton(card, close, new Vector2(-20, 20));
        closeButton.SceneObject.GetComponent<Image>()!.Color = Color.White;

        var apps = Ui.Element(card, "HouseApps", Ui.Center, new Vector2(0, 10), new Vector2(760, 300));
        var showcase = Ui.Element(card, "HouseShowcase", Ui.Center, new Vector2(0, 0), new Vector2(760, 300));
        for (var i = 0; i < s_showcase.Length; i++)
        {
            var x = (i - (s_showcase.Length - 1) / 2f) * 118;
            Ui.Panel(showcase, $"Tile{i}", Color.FromHex("#FBE7F0"), Ui.Center, new Vector2(x, -20), new Vector2(108, 108), 26);
            Ui.Image(showcase, $"Item{i}", Art.Ui($"art/{s_showcase[i]}.svg", 96, 96), Ui.Center, new Vector2(x, -20), new Vector2(88, 88));
        }
        Ui.Text(showcase, "Caption", Texts.HouseShowcase, 26, Color.FromHex("#A0639E"), Ui.Center, new Vector2(0, 82), new Vector2(740, 40));
        shade.SetActive(false);
        return new HouseAdCard(shade, card, apps, showcase, heading);
    }

    /// <summary>Fills the card for one showing: the cached apps when there are any, else the salon's showcase.</summary>
    public void Fill(Engine engine)
    {
        foreach (var child in _apps.Transform.Children.ToArray()) engine.Destroy(child.SceneObject);
        var apps = CachedApps.Read(engine, MaxApps);
        Shown = apps;
        _apps.SetActive(apps.Count > 0);
        _showcase.SetActive(apps.Count == 0);
        _heading.Content = apps.Count > 0 ? Texts.HouseHeading : Texts.GameName;
        for (var i = 0; i < apps.Count; i++)
        {
            var app = apps[i];
            var x = (i - (apps.Count - 1) / 2f) * 250;
            var tile = Ui.Panel(_apps, $"HouseApp{i}", Color.FromHex("#FBE7F0"), Ui.Center, new Vector2(x, 0), new Vector2(230, 290), 30).SceneObject;
            Ui.Image(tile, "Icon", app.AppIcon, Ui.Top, new Vector2(0, 82), new Vector2(130, 130));
            Ui.Text(tile, "Title", app.AppName ?? "", 24, Palette.Plum, Ui.Top, new Vector2(0, 176), new Vector2(220, 34));
            var address = CrossPromoHandler.StorePageAddress(engine, app.AppId);
            if (address is null) continue;
            Panels.Pill(tile, "HouseInstall", Texts.Install, "green", Ui.Bottom, new Vector2(0, -44), ParentGate.Guard(() => LinkOut.Open(engine, address)))
                .SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(180, 64);
        }
    }
}
