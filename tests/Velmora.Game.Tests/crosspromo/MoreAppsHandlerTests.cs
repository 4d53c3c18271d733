using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Game.Tests.ads;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.crosspromo;

public sealed class MoreAppsHandlerTests : IDisposable
{
    private const string ThisGame = AdsIdsGame.Identifier;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-moreapps-" + Guid.NewGuid().ToString("N"));
    private readonly CannedHttpServer _web = new();

    [Fact]
    public void The_page_lists_every_app_but_this_game_and_those_without_an_icon()
    {
        _web.Serve("/icons/junk.png", "<html>gone</html>");
        _web.Serve("/more.json", PromoGame.Descriptor(1,
            ("Puppy Spa Day", Icon("/icons/0.png", 10), "com.example.puppyspa"),
            ("Velmora", Icon("/icons/1.png", 20), ThisGame),
            ("Junk Icon", _web.Address("/icons/junk.png"), "com.example.junk"),
            ("Missing Icon", _web.Address("/icons/missing.png"), "com.example.missing"),
            ("Starry Pony", Icon("/icons/4.png", 40), "com.example.starrypony")));
        using var game = Start(MoreGamesPage()).Run();

        Assert.Equal(["Puppy Spa Day", "Starry Pony"], EntryNames(game));
        Assert.Equal(2, game.Errors("MoreAppsPage: Failded to load image"));
        Assert.False(game.Host.Find("EmptyNote") is { ActiveInHierarchy: true });

        MoreAppsPage.Open(Page(game));
        game.Tap("GetBtn");
        GateAnswers.Pass(game.Host);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.puppyspa"], game.Host.OpenedAddresses);
    }

    [Fact]
    public void The_fixed_list_shows_at_once_until_the_descriptors_entries_replace_it()
    {
        _web.Serve("/more.json", PromoGame.Descriptor(1,
            ("Froggy Garden", Icon("/icons/0.png", 10), "com.example.froggy"),
            ("Velmora", Icon("/icons/1.png", 20), ThisGame)));
        var fixedApps = new[] { ("Owl Library", "com.example.owl"), ("Velmora", ThisGame), ("Bunny Bakery", "com.example.bunny") };
        using var game = new PromoGame(_dir, Configure, canvas =>
        {
            MoreGamesPage()(canvas);
            var loader = canvas.Transform.FindChild("MoreApps")!.SceneObject.AddComponent<ItemLoader>();
            foreach (var (name, id) in fixedApps)
                loader.AndroidApps.Add(new PromotedApp { AppName = name, AppId = id, AppIcon = Sprite.FromImage(new ImageData(1, 1, [255, 0, 0, 255])) });
        });

        game.Start();
        game.Host.Step();
        Assert.Equal(["Owl Library", "Bunny Bakery"], EntryNames(game));

        game.RunRoutines();
        Assert.Equal(["Froggy Garden"], EntryNames(game));
        Assert.Null(game.Host.Find("MoreApps")!.GetComponent<ItemLoader>());
    }

    [Fact]
    public void The_native_promotion_opens_the_store_from_its_one_button_only()
    {
        _web.Serve("/native.json", PromoGame.Descriptor(1, ("Bunny Bakery", Icon("/icons/n0.png", 60), "com.example.bunny")));
        using var game = Start(canvas => MoreAppsPage.NativeStrip(canvas)).Run();

        Assert.NotNull(game.Host.Find("PromoStrip"));
        game.Tap("StripIcon");
        Assert.Empty(game.Host.OpenedAddresses);
        game.Tap("StripGetBtn");
        GateAnswers.Pass(game.Host);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.bunny"], game.Host.OpenedAddresses);
    }

    [Fact]
    public void Each_kind_keeps_its_own_cache_and_looks_once_per_process()
    {
        _web.Serve("/loading.json", PromoGame.Descriptor(1, ("A", Icon("/icons/a.png", 1), "com.example.a")));
        _web.Serve("/native.json", PromoGame.Descriptor(1, ("B", Icon("/icons/b.png", 2), "com.example.b"), ("C", Icon("/icons/c.png", 3), "com.example.c")));
        _web.Serve("/more.json", PromoGame.Descriptor(1, ("D", Icon("/icons/d.png", 4), "com.example.d")));
        using var game = Start(canvas =>
        {
            PromoGame.LoadingBanner()(canvas);
            MoreAppsPage.NativeStrip(canvas);
            MoreGamesPage()(canvas);
        }).Run();
        game.Revisit();

        Assert.Equal(
            ["MoreAppIcon_0.png", "NativeAds_0.png", "NativeAds_1.png", "Nimbrel_MoreApps.json", "Nimbrel_NativeAds.json", "Nimbrel_SelfCrossPromo.json", "SelfCrossPromo_0.png"],
            game.CacheFiles().Keys);
        Assert.Equal((1, 1, 1), (_web.Requests("/loading.json"), _web.Requests("/native.json"), _web.Requests("/more.json")));
        Assert.Equal(["D"], EntryNames(game));
    }

    public void Dispose()
    {
        _web.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private static Action<SceneObject> MoreGamesPage() => canvas => MoreAppsPage.Build(canvas, () => { });

    private PromoGame Start(Action<SceneObject> build) => new(_dir, Configure, build);

    private void Configure(Velmora.Platform.Headless.HeadlessHost host)
    {
        host.Settings[SettingKeys.LoadingScreenUrl] = _web.Address("/loading.json");
        host.Settings[SettingKeys.NativeAdsUrl] = _web.Address("/native.json");
        host.Settings[SettingKeys.MoreGamesUrl] = _web.Address("/more.json");
    }

    private string Icon(string path, byte shade)
    {
        _web.Serve(path, PromoGame.Png(shade), "image/png");
        return _web.Address(path);
    }

    /// <summary>The page, which hides itself when the scene starts.</summary>
    private static SceneObject Page(PromoGame game) =>
        game.Host.Engine.Roots.Select(r => r.Transform.FindChild("MoreGamesPanel")?.SceneObject).First(p => p is not null)!;

    /// <summary>The titles of the page's live entries, top to bottom.</summary>
    private static List<string> EntryNames(PromoGame game)
    {
        var list = game.Handler<MoreAppsScrollController>("MoreApps");
        return list._fitter!.Transform.Children
            .Where(c => !c.SceneObject.IsDestroyed && !c.SceneObject.IsDestroyPending)
            .OrderBy(c => c.SceneObject.GetRequiredComponent<Velmora.Platform.UI.RectTransform>().AnchoredPosition.Y)
            .Select(c => c.SceneObject.GetRequiredComponent<ItemView>().appName!.Content).ToList();
    }
}
