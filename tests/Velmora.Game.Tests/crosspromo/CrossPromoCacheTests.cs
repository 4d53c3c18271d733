/*
 * Plays the three cross-promotion displays against a local web server and a cache folder on disk.
 * A Kind bundles what differs between them, so one theory can run for each. A test seeds the
 * folder or serves a descriptor, calls Start(kind).Run(), and then looks at the screen, the cache
 * files, the log or the opened store address. The folder lasts for the whole test, so a second
 * Start acts as the same player's next visit and finds what the first one cached.
 */
using System.Text;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Game.Tests.ads;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.crosspromo;

/// <summary>The cache of every cross-promotion kind: the loading screen's banner, the native strip, the more-apps page.</summary>
public sealed class CrossPromoCacheTests : IDisposable
{
    private const string ThisGame = AdsIdsGame.Identifier;
    private const string DescriptorPath = "/promo/descriptor.json";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-promocache-" + Guid.NewGuid().ToString("N"));
    private readonly CannedHttpServer _web = new();

    /// <summary>One kind of promotion: how the scene builds it, where its address is set and what it caches.</summary>
    public sealed record Kind(string Name, string Setting, string DescriptorFile, string IconPrefix, Action<SceneObject> Build, string StoreButton)
    {
        /// <summary>
        /// Keeps test case names and failure messages short, as a record would otherwise print all
        /// its properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The file names here and in the other two kinds are written out as literals and must match
    /// the ones the game uses, or the seeded caches would not be found.
    /// </summary>
    private static readonly Kind Loading = new("loading banner", SettingKeys.LoadingScreenUrl, "Nimbrel_SelfCrossPromo.json", "SelfCrossPromo_",
        PromoGame.LoadingBanner(), "InstallBtn");

    private static readonly Kind Native = new("native strip", SettingKeys.NativeAdsUrl, "Nimbrel_NativeAds.json", "NativeAds_",
        MoreAppsPage.NativeStrip, "StripGetBtn");

    private static readonly Kind More = new("more-apps page", SettingKeys.MoreGamesUrl, "Nimbrel_MoreApps.json", "MoreAppIcon_",
        canvas => MoreAppsPage.Build(canvas, () => { }), "GetBtn");

    /// <summary>
    /// Gives twelve cases, four for each kind: a text that is not JSON, an empty file, the first
    /// half of a good descriptor, and a good descriptor inside an array, which is valid JSON with
    /// the wrong root. The good descriptor has version 4 while the test serves version 1, so a
    /// version salvaged from the damaged file would make the download look older.
    /// </summary>
    public static TheoryData<Kind, string> CorruptCaches()
    {
        var whole = PromoGame.Descriptor(4, ("Old", "http://127.0.0.1:9/old.png", "com.example.old"));
        var cases = new TheoryData<Kind, string>();
        foreach (var kind in new[] { Loading, Native, More })
        {
            cases.Add(kind, "<html>not JSON</html>");
            cases.Add(kind, "");
            cases.Add(kind, whole[..(whole.Length / 2)]);
            cases.Add(kind, "[" + whole + "]");
        }
        return cases;
    }

    public static TheoryData<Kind> AllKinds() => [Loading, Native, More];

    /// <summary>
    /// The more-apps page is left out because it lists several apps instead of picking one.
    /// </summary>
    public static TheoryData<Kind> SingleAppKinds() => [Loading, Native];

    public static TheoryData<string, byte[]> ExactBytes()
    {
        var document = Encoding.UTF8.GetBytes(PromoGame.Descriptor(1, ("Puppy Spa", "http://127.0.0.1:9/0.png", "com.example.puppyspa")));
        // Finds the first capital P, which has to be the one that starts the title; test data with
        // an earlier P would damage another part of the document.
        var title = Array.IndexOf(document, (byte)'P');
        var broken = document.ToArray();
        // The byte 0xFF never occurs in UTF-8. Decoding the text and writing it out again would
        // turn it into the three bytes of the replacement character, so only a cache that stores
        // the raw bytes passes. The change is made in a copy, because the intact document is used
        // by the first case.
        broken[title + 1] = 0xFF;
        return new()
        {
            { "a byte-order mark first", [0xEF, 0xBB, 0xBF, .. document] },
            { "a byte that is no UTF-8 in a title", broken },
            { "both", [0xEF, 0xBB, 0xBF, .. broken] },
        };
    }

    [Theory]
    [MemberData(nameof(CorruptCaches))]
    public void An_unreadable_cached_descriptor_counts_as_no_cache_and_is_downloaded_again(Kind kind, string cached)
    {
        File.WriteAllText(Path.Combine(_dir, kind.DescriptorFile), cached);
        var document = ServeApps(kind, 1, ("Bunny Bakery", "com.example.bunny"));
        using var game = Start(kind).Run();

        // Exactly one request: the damaged file must not prevent the download, nor cause a second
        // one.
        Assert.Equal(1, _web.Requests(DescriptorPath));
        Assert.Equal(document, File.ReadAllBytes(game.File(kind.DescriptorFile)));
        Assert.DoesNotContain(game.Host.ErrorLines, l => l.EndsWith("desciptor is NULL", StringComparison.Ordinal));
        TapStoreButton(game, kind);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.bunny"], game.Host.OpenedAddresses);
    }

    public static TheoryData<Kind, string> SpecialCaches()
    {
        var cases = new TheoryData<Kind, string>();
        foreach (var kind in new[] { Loading, Native, More })
        {
            // The test picks the kind of special file by the word "pipe" in this text, so the
            // wording matters.
            cases.Add(kind, "a named pipe nobody writes to");
            cases.Add(kind, "a link to an endless device");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(SpecialCaches))]
    public void A_cached_descriptor_that_is_no_file_is_refused_at_once_and_downloaded_again(Kind kind, string what)
    {
        var cached = Path.Combine(_dir, kind.DescriptorFile);
        // Opening a pipe that has no writer blocks, and the device never reaches an end, so code
        // that read either one without checking the file type first would hang instead of failing.
        if (what.Contains("pipe", StringComparison.Ordinal)) SpecialFiles.MakePipe(cached);
        else SpecialFiles.Link(cached, "/dev/zero");
        ServeApps(kind, 1, ("Bunny Bakery", "com.example.bunny"));

        using var game = Start(kind).Run();

        // Refused, not read: the download still cannot replace it, and the app comes from the download.
        Assert.Contains(game.Host.ErrorLines, l => l.Contains("is not a regular file", StringComparison.Ordinal));
        TapStoreButton(game, kind);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.bunny"], game.Host.OpenedAddresses);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_cached_icon_that_links_to_an_endless_device_is_refused_without_reading_it(Kind kind)
    {
        ServeApps(kind, 1, ("Owl Library", "com.example.owl"));
        using var game = Start(kind).Run();
        // Shows that the app is found while its icon is a regular file, so its absence further
        // down can only come from the link.
        Assert.Contains(CachedApps.Read(game.Host.Engine, 8), app => app.AppId == "com.example.owl");
        var icon = Path.Combine(_dir, kind.IconPrefix + "0.png");
        // The cached icon has to go first, as the link takes its place under the same name.
        File.Delete(icon);
        SpecialFiles.Link(icon, "/dev/zero");

        var read = CachedApps.Read(game.Host.Engine, 8);

        Assert.DoesNotContain(read, app => app.AppId == "com.example.owl");
        Assert.Contains(game.Host.ErrorLines, l => l.Contains("is not a regular file", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(ExactBytes))]
    public void The_cache_keeps_the_downloaded_bytes_exactly(string name, byte[] document)
    {
        _web.Serve(DescriptorPath, document, "application/json");
        using var game = Start(Loading).Run();

        Assert.DoesNotContain("SelfCrossPromo: Json parse error", game.Host.ErrorLines);
        Assert.True(document.SequenceEqual(File.ReadAllBytes(game.File(Loading.DescriptorFile))), name);

        // Read back from the cache, the descriptor is the same one.
        using var again = Start(Loading).Run();
        Assert.DoesNotContain("SelfCrossPromo: Json parse error", again.Host.ErrorLines);
        // The id comes out right even when the title holds the broken byte, so one bad character
        // does not cost the whole descriptor.
        Assert.Equal("com.example.puppyspa", again.Handler<SelfCrossPromotionHandler>().id);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_replaced_app_is_never_shown_with_the_icon_of_the_app_before_it(Kind kind)
    {
        ServeApps(kind, 1, ("Owl Library", "com.example.owl"));
        // This run exists only to fill the cache with the owl's icon at place 0 and is disposed at
        // once. The next line makes sure the icon is there, since the test would prove nothing
        // without it.
        using (Start(kind).Run()) { }
        Assert.True(File.Exists(Path.Combine(_dir, kind.IconPrefix + "0.png")));

        // The newer list puts another app at the same place, and its icon cannot be had.
        _web.Serve(DescriptorPath, PromoGame.Descriptor(2, ("Bunny Bakery", _web.Address("/icons/missing.png"), "com.example.bunny")));
        // The first visit replaces the cached version 1 with version 2, and the second starts with
        // version 2 already cached. In both, the bunny stays hidden and the owl's icon file is
        // gone.
        for (var visit = 0; visit < 2; visit++)
        {
            using var game = Start(kind).Run();
            Assert.False(Shows(game, kind, "Bunny Bakery"), $"{kind} visit {visit}: the owl's picture above the bunny's button");
            Assert.False(File.Exists(game.File(kind.IconPrefix + "0.png")));
        }
    }

    [Theory]
    [MemberData(nameof(SingleAppKinds))]
    public void When_the_pick_is_this_game_only_the_image_is_hidden(Kind kind)
    {
        ServeApps(kind, 1, ("Velmora", ThisGame));
        using var game = Start(kind).Run();

        Assert.True(Shows(game, kind, "Velmora"));
        // The banner or strip stays up with its title and a working store button; only the picture
        // is switched off.
        Assert.False(game.Handler<SingleAppPromotion>(kind == Loading ? "CrossPromo" : "NativeAds").PromoImage!.Enabled);
        TapStoreButton(game, kind);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=" + ThisGame], game.Host.OpenedAddresses);
    }

    public void Dispose()
    {
        _web.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Runs before each test case, because several of them write into the folder before a game is
    /// started.
    /// </summary>
    public CrossPromoCacheTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// Only prepares the game; the caller has to call Run. The address is set for the given kind
    /// alone.
    /// </summary>
    private PromoGame Start(Kind kind) => new(_dir, host => host.Settings[kind.Setting] = _web.Address(DescriptorPath), kind.Build);

    /// <summary>Taps the kind's store button, opening the more-apps page first (it starts hidden), and passes the
    /// parent gate.</summary>
    private static void TapStoreButton(PromoGame game, Kind kind)
    {
        if (kind == More) MoreAppsPage.Open(game.Host.Engine.Roots.Select(r => r.Transform.FindChild("MoreGamesPanel")?.SceneObject).First(p => p is not null)!);
        game.Tap(kind.StoreButton);
        GateAnswers.Pass(game.Host);
    }

    /// <summary>Serves a descriptor of the apps with an icon each, and returns its bytes.</summary>
    private byte[] ServeApps(Kind kind, int version, params (string Title, string Id)[] apps)
    {
        // Version and place go into both the icon's path and its image, so no two icons of a test
        // are alike: version 1, place 0 gives a path ending in 1_0 and the value 40, version 2
        // would give 2_0 and 80.
        var listed = new (string?, string, string)[apps.Length];
        for (var i = 0; i < apps.Length; i++)
        {
            var path = $"/icons/{kind.IconPrefix}{version}_{i}.png";
            _web.Serve(path, PromoGame.Png((byte)(version * 40 + i * 10)), "image/png");
            listed[i] = (apps[i].Title, _web.Address(path), apps[i].Id);
        }
        var document = PromoGame.Descriptor(version, listed);
        _web.Serve(DescriptorPath, document);
        // Returned so that a test can compare the cached file with the served document byte for
        // byte.
        return Encoding.UTF8.GetBytes(document);
    }

    /// <summary>Whether the promotion shows the app titled <paramref name="title"/>.</summary>
    private static bool Shows(PromoGame game, Kind kind, string title) => kind == More
        ? game.Handler<MoreAppsScrollController>("MoreApps")._fitter!.Transform.Children
            .Any(c => c.SceneObject is { IsDestroyed: false, IsDestroyPending: false } entry && entry.GetRequiredComponent<ItemView>().appName!.Content == title)
        : game.Host.Find(kind == Loading ? "PromoBanner" : "PromoStrip") is not null
            && game.Host.Find(kind == Loading ? "AppTitle" : "StripTitle")!.GetRequiredComponent<Text>().Content == title;
}
