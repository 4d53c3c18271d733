using System.Text;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.Tests.ads;
using Velmora.Game.Tests.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.crosspromo;

public sealed class SelfCrossPromotionHandlerTests : IDisposable
{
    private const string DescriptorPath = "/promo/loading.json";
    private const string DescriptorFile = "Nimbrel_SelfCrossPromo.json";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "velmora-promo-" + Guid.NewGuid().ToString("N"));
    private readonly CannedHttpServer _web = new();

    private string Dir => Path.Combine(_root, "data");

    public static TheoryData<string, int, int, bool> VersionCases() => new()
    {
        { "same version", 3, 5, false },
        { "lower version", 2, 5, false },
        { "higher version with fewer apps", 4, 3, true },
        { "higher version with more apps", 4, 6, true },
    };

    public static TheoryData<string, string, bool> BrokenDescriptors()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var withCache in new[] { true, false })
        {
            cases.Add("not JSON", "<html><body>Moved</body></html>", withCache);
            cases.Add("top level is an array", "[{\"Version\": 9}]", withCache);
            cases.Add("app list is not an array", "{\"Version\": 9, \"AppsList-Android\": {\"Id\": \"com.a\"}}", withCache);
            cases.Add("an app is not an object", "{\"Version\": 9, \"AppsList-Android\": [\"com.a\"]}", withCache);
            cases.Add("version is a word", "{\"Version\": \"nine\", \"AppsList-Android\": []}", withCache);
        }
        return cases;
    }

    public static TheoryData<string?, string, string?> StoreAddresses() => new()
    {
        { "https://store.example", "com.example.puppyspa", "https://store.example/store/apps/details?id=com.example.puppyspa" },
        { "https://store.example", "x&id=evil#top", "https://store.example/store/apps/details?id=x%26id%3Devil%23top" },
        { "https://store.example", "../../escape", "https://store.example/store/apps/details?id=..%2F..%2Fescape" },
        { "javascript:alert(1)//", "com.example.a", null },
        { "file:///etc", "com.example.a", null },
        { null, "com.example.a", null },
    };

    [Fact]
    public void First_visit_stores_what_it_downloaded_and_the_banner_opens_the_picks_store_page()
    {
        var (document, icons) = ServeApps(version: 1, count: 3, salt: 'a');
        using var game = Start().Run();

        var files = game.CacheFiles();
        Assert.Equal(["Nimbrel_SelfCrossPromo.json", "SelfCrossPromo_0.png", "SelfCrossPromo_1.png", "SelfCrossPromo_2.png"], files.Keys);
        Assert.Equal(Encoding.UTF8.GetBytes(document), files[DescriptorFile]);
        for (var i = 0; i < icons.Length; i++) Assert.Equal(icons[i], files[$"SelfCrossPromo_{i}.png"]);
        Assert.Contains("SelfCrossPromo: First time file load", game.Host.LogLines);
        Assert.Empty(game.Host.ErrorLines);

        var handler = game.Handler<SelfCrossPromotionHandler>();
        Assert.True(game.BannerShown);
        Assert.Equal($"App a{handler.randomNumberofApps}", game.Host.Find("AppTitle")!.GetRequiredComponent<Text>().Content);
        Assert.NotNull(handler.PromoImage!.Sprite);
        game.Tap("InstallBtn");
        GateAnswers.Pass(game.Host);
        game.Tap("PromoIcon");
        GateAnswers.Pass(game.Host);
        var page = $"{PromoGame.StoreHost}/store/apps/details?id=com.example.a{handler.randomNumberofApps}";
        Assert.Equal([page, page], game.Host.OpenedAddresses);
    }

    [Fact]
    public void The_descriptor_is_fetched_at_most_once_per_process()
    {
        ServeApps(version: 1, count: 2, salt: 'a');
        using (var game = Start().Run())
        {
            game.Revisit();
            game.Revisit();
            Assert.True(game.BannerShown);
            Assert.Equal(1, _web.Requests(DescriptorPath));
            Assert.Equal(1, _web.Requests("/icons/a0.png"));
        }
        using (Start().Run())
            Assert.Equal(2, _web.Requests(DescriptorPath));
    }

    [Fact]
    public void Without_network_the_cached_descriptor_fills_the_banner()
    {
        ServeApps(version: 1, count: 2, salt: 'a');
        using (Start().Run()) { }
        var before = Snapshot();

        var dead = new CannedHttpServer();
        var unreachable = dead.Address(DescriptorPath);
        dead.Dispose();
        using var offline = Start(unreachable).Run();

        Assert.True(offline.BannerShown);
        Assert.Contains(offline.Host.ErrorLines, l => l.StartsWith("SelfCrossPromo: WWW error: ", StringComparison.Ordinal));
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [MemberData(nameof(VersionCases))]
    public void Only_a_higher_version_replaces_the_cache(string name, int version, int count, bool replaces)
    {
        ServeApps(version: 3, count: 5, salt: 'a');
        using (Start().Run()) { }
        var before = Snapshot();

        var (document, icons) = ServeApps(version, count, salt: 'b');
        using var game = Start().Run();

        var after = Snapshot();
        if (!replaces)
        {
            Assert.Equal(before, after);
            Assert.Contains("SelfCrossPromo: Downloaded version is not new.", game.Host.LogLines);
            Assert.Equal(0, _web.Requests("/icons/b0.png"));
            return;
        }
        var files = game.CacheFiles();
        Assert.Equal(Encoding.UTF8.GetBytes(document), files[DescriptorFile]);
        var expected = new[] { DescriptorFile }.Concat(Enumerable.Range(0, count).Select(i => $"SelfCrossPromo_{i}.png")).Order(StringComparer.Ordinal);
        Assert.Equal(expected, files.Keys);
        for (var i = 0; i < count; i++) Assert.Equal(icons[i], files[$"SelfCrossPromo_{i}.png"]);
        var handler = game.Handler<SelfCrossPromotionHandler>();
        Assert.Equal($"App b{handler.randomNumberofApps}", game.Host.Find("AppTitle")!.GetRequiredComponent<Text>().Content);
        Assert.True(game.BannerShown, name);
    }

    [Theory]
    [MemberData(nameof(BrokenDescriptors))]
    public void A_broken_descriptor_is_logged_and_changes_no_file(string name, string document, bool withCache)
    {
        if (withCache)
        {
            ServeApps(version: 1, count: 2, salt: 'a');
            using (Start().Run()) { }
        }
        var before = Snapshot();
        _web.Serve(DescriptorPath, document);
        using var game = Start().Run();

        var errors = game.Host.ErrorLines.ToList();
        var parse = errors.IndexOf("SelfCrossPromo: Json parse error");
        Assert.True(parse >= 0 && errors.IndexOf("SelfCrossPromo: Error parsing downloaded descriptor file") > parse, name);
        Assert.Equal(before, Snapshot());
        Assert.Equal(withCache, game.BannerShown);
    }

    [Fact]
    public void An_icon_that_is_not_an_image_is_logged_and_skipped()
    {
        _web.Serve("/icons/junk.png", Encoding.UTF8.GetBytes("<html>not found</html>"), "image/png");
        _web.Serve("/icons/huge.png", PromoGame.Png(60, size: 1100), "image/png");
        _web.Serve("/icons/fine.png", PromoGame.Png(30), "image/png");
        _web.Serve(DescriptorPath, PromoGame.Descriptor(1,
            ("Junk", _web.Address("/icons/junk.png"), "com.example.junk"),
            ("Missing", _web.Address("/icons/missing.png"), "com.example.missing"),
            ("Huge", _web.Address("/icons/huge.png"), "com.example.huge"),
            ("Fine", _web.Address("/icons/fine.png"), "com.example.fine")));
        using var game = Start().Run();

        Assert.Equal([DescriptorFile, "SelfCrossPromo_3.png"], game.CacheFiles().Keys);
        var errors = game.Host.ErrorLines;
        Assert.Contains(errors, l => l.StartsWith("SelfCrossPromo: Downloaded icon is not an image: ", StringComparison.Ordinal));
        Assert.Contains(errors, l => l.StartsWith("SelfCrossPromo: WWW error: HTTP/1.1 404", StringComparison.Ordinal));
        Assert.Contains(errors, l => l.StartsWith("SelfCrossPromo: Downloaded icon is too large (1100x1100): ", StringComparison.Ordinal));
        Assert.Equal(3, errors.Count(l => l == "SelfCrossPromo: Failded to load image"));
        Assert.Equal(game.Handler<SelfCrossPromotionHandler>().randomNumberofApps == 3, game.BannerShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_icon_header_claiming_a_huge_image_is_refused_before_any_pixel_is_allocated(bool cached)
    {
        var header = PngHeader(8192, 8192);
        _web.Serve("/icons/claims.png", cached ? PromoGame.Png(10) : header, "image/png");
        _web.Serve(DescriptorPath, PromoGame.Descriptor(1, ("Claims", _web.Address("/icons/claims.png"), "com.example.claims")));
        if (cached)
        {
            using (Start().Run()) { }
            File.WriteAllBytes(Path.Combine(Dir, "SelfCrossPromo_0.png"), header);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var game = Start().Run();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Decoding the claimed pixels would take 256 MB.
        Assert.True(allocated < 64L << 20, $"{allocated >> 20} MB allocated");
        Assert.False(game.BannerShown);
        Assert.Contains(cached ? "SelfCrossPromo: Cached icon is too large (8192x8192): SelfCrossPromo_0.png"
            : "SelfCrossPromo: Downloaded icon is too large (8192x8192): http://127.0.0.1", game.Host.ErrorLines);
    }

    [Fact]
    public void A_cached_icon_that_is_not_an_image_hides_the_banner_and_is_kept()
    {
        ServeApps(version: 1, count: 1, salt: 'a');
        using (Start().Run()) { }
        var icon = Path.Combine(Dir, "SelfCrossPromo_0.png");
        File.WriteAllText(icon, "scrambled");

        using var game = Start().Run();

        Assert.False(game.BannerShown);
        Assert.Contains("SelfCrossPromo: Cached icon is not an image: SelfCrossPromo_0.png", game.Host.ErrorLines);
        Assert.Equal("scrambled", File.ReadAllText(icon));
    }

    [Fact]
    public void Names_and_ids_from_the_descriptor_cannot_leave_the_cache_folder()
    {
        var absolute = Path.Combine(Path.GetTempPath(), "velmora-absolute-" + Guid.NewGuid().ToString("N") + ".png");
        var hostile = new[] { "../../outside.png", absolute, "..\\..\\outside.png" };
        _web.Serve("/outside.png", PromoGame.Png(90), "image/png");
        _web.Serve(DescriptorPath, PromoGame.Descriptor(1, hostile.Select(id => ((string?)id, _web.Address("/icons/../../outside.png"), id)).ToArray()));
        using var game = Start().Run();

        Assert.Equal(["data"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName));
        Assert.Equal([DescriptorFile, "SelfCrossPromo_0.png", "SelfCrossPromo_1.png", "SelfCrossPromo_2.png"], game.CacheFiles().Keys);
        Assert.Empty(Directory.GetDirectories(Dir));
        Assert.False(File.Exists(absolute));

        game.Tap("InstallBtn");
        GateAnswers.Pass(game.Host);
        var opened = new Uri(Assert.Single(game.Host.OpenedAddresses));
        Assert.Equal(("store.example", "/store/apps/details"), (opened.Host, opened.AbsolutePath));
        Assert.Equal("?id=" + hostile[game.Handler<SelfCrossPromotionHandler>().randomNumberofApps], Uri.UnescapeDataString(opened.Query));
    }

    [Theory]
    [MemberData(nameof(StoreAddresses))]
    public void The_store_page_is_a_web_address_with_the_id_as_its_query_value(string? host, string id, string? expected)
    {
        using var game = new PromoGame(Dir, h => h.Settings[SettingKeys.StoreHost] = host, PromoGame.LoadingBanner()).Run();
        Assert.Equal(expected, game.Handler<SelfCrossPromotionHandler>().StorePageAddress(id));
    }

    [Fact]
    public void Without_a_descriptor_address_the_banner_stays_hidden()
    {
        using var game = Start(descriptorUrl: null).Run();

        Assert.False(game.BannerShown);
        Assert.Empty(game.CacheFiles());
        Assert.Empty(game.Host.ErrorLines);
        Assert.Contains("SelfCrossPromo: no descriptor address is set (CrossPromo:LoadingScreenUrl); nothing to download", game.Host.LogLines);
    }

    [Fact]
    public void For_the_splash_it_only_fetches_missing_icons()
    {
        ServeApps(version: 1, count: 3, salt: 'a');
        using (Start().Run()) { }
        File.Delete(Path.Combine(Dir, "SelfCrossPromo_1.png"));

        using var game = new PromoGame(Dir, h => h.Settings[SettingKeys.LoadingScreenUrl] = _web.Address(DescriptorPath),
            PromoGame.LoadingBanner(splashOnly: true)).Run();

        Assert.True(File.Exists(Path.Combine(Dir, "SelfCrossPromo_1.png")));
        Assert.Equal((1, 2, 1), (_web.Requests(DescriptorPath), _web.Requests("/icons/a1.png"), _web.Requests("/icons/a0.png")));
        Assert.False(game.BannerShown);
    }

    public void Dispose()
    {
        _web.Dispose();
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }

    private PromoGame Start() => Start(_web.Address(DescriptorPath));

    private PromoGame Start(string? descriptorUrl) =>
        new(Dir, host => host.Settings[SettingKeys.LoadingScreenUrl] = descriptorUrl, PromoGame.LoadingBanner());

    /// <summary>Serves a descriptor of <paramref name="count"/> apps with their icons; <paramref name="salt"/> tells
    /// one generation of titles, addresses and pixels from another.</summary>
    private (string Document, byte[][] Icons) ServeApps(int version, int count, char salt)
    {
        var icons = new byte[count][];
        var apps = new (string?, string, string)[count];
        for (var i = 0; i < count; i++)
        {
            icons[i] = PromoGame.Png((byte)(salt * 7 + i * 20));
            _web.Serve($"/icons/{salt}{i}.png", icons[i], "image/png");
            apps[i] = ($"App {salt}{i}", _web.Address($"/icons/{salt}{i}.png"), $"com.example.{salt}{i}");
        }
        var document = PromoGame.Descriptor(version, apps);
        _web.Serve(DescriptorPath, document);
        return (document, icons);
    }

    /// <summary>The first 64 bytes of a PNG: signature, a header claiming <paramref name="width"/> by
    /// <paramref name="height"/> RGBA pixels, and the start of a data chunk that never comes.</summary>
    private static byte[] PngHeader(int width, int height)
    {
        var png = new List<byte> { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
        void Chunk(string type, byte[] data, int declaredLength)
        {
            png.AddRange(BigEndian(declaredLength));
            var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
            png.AddRange(typed);
            png.AddRange(BigEndian((int)Crc32(typed)));
        }
        Chunk("IHDR", [.. BigEndian(width), .. BigEndian(height), 8, 6, 0, 0, 0], 13);
        Chunk("IDAT", [0x78, 0x9C, 0xED, 0xC1, 0x01, 0x0D, 0x00, 0x00, 0x00, 0xC2, 0xA0, 0xF7, 0x4F, 0x6D, 0x0E, 0x37, 0xA0, 0x00, 0x00], 1 << 20);
        return [.. png];
    }

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    private SortedDictionary<string, string> Snapshot() =>
        new(Directory.Exists(Dir)
            ? Directory.GetFiles(Dir).Where(f => !Path.GetFileName(f).StartsWith("prefs.db", StringComparison.Ordinal))
                .ToDictionary(f => Path.GetFileName(f), f => Convert.ToBase64String(File.ReadAllBytes(f)))
            : [], StringComparer.Ordinal);
}
