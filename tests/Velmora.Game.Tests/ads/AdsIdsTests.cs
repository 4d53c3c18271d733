/*
 * Checks how AdsIds fetches its configuration and permission documents, keeps the ids in the
 * preference store and publishes them as statics. Each test serves documents from a local web
 * server, points the settings at them in the configure callback of AdsIdsGame, then calls Start
 * and RunRoutines before asserting, because the downloads run as routines. Results are read from
 * the store, the log, the statics and, for bad permission documents, a loopback mail server. The
 * Fields table drives both the expected store content and the store check, so a new key belongs in
 * that table and in FullItem together.
 */
using System.Text.Json;
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Services;
using Velmora.Platform.Storage;

namespace Velmora.Game.Tests.ads;

public sealed class AdsIdsTests : IDisposable
{
    private const string ConfigPath = "/ads/config.json";
    private const string PermissionPath = "/ads/cb_permission.json";
    private const string App = AdsIdsGame.Identifier;

    // Every item key with the store key it lands under.
    private static readonly (string Item, string Store, bool Integer)[] Fields =
    [
        ("AppTitle", "AppTitle", false),
        ("Id", "app_Id", false),
        ("updateCounter", "updateCounter", true),
        ("pause_ads_sequence", "pause_ads_sequence", true),
        ("menu_ads_sequence", "menu_ads_sequence", true),
        ("gameEnd_ads_sequence", "gameEnd_ads_sequence", true),
        ("selection_ads_sequence", "selection_ads_sequence", true),
        ("rewarded_ads_sequence", "rewarded_ads_sequence", true),
        ("admobBanner", "admobBanner", false),
        ("admobInterstial", "admobInterstial", false),
        ("admobRewarded", "admobRewarded", false),
        ("unityId", "unityId", false),
        ("LovinID", "LovinID", false),
        ("ironSourceId", "ironSourceId", false),
        ("chartboostAppID", "chartboostAppID", false),
        ("chartboostAppSignature", "chartboostAppSignature", false),
    ];

    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts with its own folder and
    /// with request counts at zero. Two games inside one test share the folder, which is how a
    /// restart is played.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-adsids-" + Guid.NewGuid().ToString("N"));
    private readonly CannedHttpServer _web = new();

    /// <summary>
    /// The columns are the case name, the counter already stored (0 for none), the served text, the
    /// expected appIndex, whether the text counts as unreadable, and the store content afterwards.
    /// An appIndex of 0 with an unchanged store means the item was found but not applied, as with
    /// counter 5 against a stored 5.
    /// </summary>
    public static TheoryData<string, int, string, int, bool, Dictionary<string, object>> ConfigurationCases()
    {
        // Counter 6 beats the stored 5. In its first case this item stands second, behind another
        // app's item with counter 50, so appIndex is 1 and the 50 must not count.
        var newer = FullItem(App, 6);
        var first = FullItem(App, 3);
        // The two items with the same Id differ in menu sequence, banner and counter, so the store
        // shows which one was taken. The second must lose although its counter is 9 against 3.
        first["menu_ads_sequence"] = 1;
        var second = FullItem(App, 9);
        second["menu_ads_sequence"] = 2;
        second["admobBanner"] = "ca-app-pub-2222222222222222/2000000001";
        // Stored leaves out keys the item lacks, so these two must stay absent from the store
        // instead of being written as empty texts.
        var lacking = FullItem(App, 2);
        lacking.Remove("admobBanner");
        lacking.Remove("chartboostAppSignature");
        // The item is still matched, giving appIndex 0, but without a counter nothing of it is
        // stored.
        var noCounter = FullItem(App, 0);
        noCounter.Remove("updateCounter");
        // The bad counter belongs to another app and comes after this app's readable item. An
        // empty store and appIndex -1 show that one bad item spoils the list even when the wanted
        // item precedes it.
        var spoiler = FullItem("com.velmora.other", 1);
        spoiler["updateCounter"] = "x";
        // Quoted whole numbers such as "3" are accepted for integer keys, but a fraction is not,
        // whether quoted here or given as a plain number below.
        var fraction = FullItem(App, 6);
        fraction["rewarded_ads_sequence"] = "2.5";
        var fractionNumber = FullItem(App, 6);
        fractionNumber["updateCounter"] = 2.5;
        var word = FullItem(App, 6);
        word["pause_ads_sequence"] = "two";
        var nothing = new Dictionary<string, object>();
        // The test itself puts this counter in the store, so it is the one key allowed to be there
        // when an item is not newer.
        var onlyFive = new Dictionary<string, object> { ["updateCounter"] = 5 };

        // A missing list is not a reading error: it gives -1 without parse lines, while a list of
        // the wrong kind gives -1 with them. The upper-case copy of the identifier must not match,
        // so Ids are compared with regard to case.
        return new()
        {
            { "newer item: all sixteen keys", 5, Document(FullItem("com.velmora.other", 50), newer), 1, false, Stored(newer) },
            { "equal counter: nothing written", 5, Document(FullItem(App, 5)), 0, false, onlyFive },
            { "older counter: nothing written", 5, Document(FullItem(App, 4)), 0, false, onlyFive },
            { "absent counter: never applied", 0, Document(noCounter), 0, false, nothing },
            { "same Id twice: only the first", 0, Document(first, second), 0, false, Stored(first) },
            { "item lacking texts: those keys keep what they had", 0, Document(lacking), 0, false, Stored(lacking) },
            { "only other apps, one differing in case", 0, Document(FullItem("com.velmora.other", 3), FullItem(App.ToUpperInvariant(), 3)), -1, false, nothing },
            { "counter \"x\" in another item: whole document rejected", 0, Document(newer, spoiler), -1, true, nothing },
            { "quoted \"2.5\": whole document rejected", 0, Document(fraction), -1, true, nothing },
            { "number 2.5: whole document rejected", 0, Document(fractionNumber), -1, true, nothing },
            { "\"two\": whole document rejected", 0, Document(word), -1, true, nothing },
            { "not JSON", 0, "<html><body>Moved</body></html>", -1, true, nothing },
            { "list is not an array", 0, "{\"AppsList-Android\": {\"Id\": \"" + App + "\", \"updateCounter\": 4}}", -1, true, nothing },
            { "no list", 0, "{\"Version\": 12}", -1, false, nothing },
            { "a byte-order mark first", 0, "\uFEFF" + Document(newer), 0, false, Stored(newer) },
            { "odd version is accepted", 0, "{\"Version\": \"beta\", \"AppsList-Android\": [" + JsonSerializer.Serialize(newer) + "]}", 0, false, Stored(newer) },
        };
    }

    /// <summary>
    /// The columns are the case name, the served text (null serves nothing, which gives a 404), the
    /// expected CB_Promotion and whether a report mail is due. Promotion is false for a readable
    /// "False" and for an unreadable value alike, so the mail is what tells them apart.
    /// </summary>
    public static TheoryData<string, string?, bool, bool> PermissionCases() => new()
    {
        { "\"TRUE\" in capitals", Permission("\"TRUE\""), true, false },
        { "JSON true", Permission("true"), true, false },
        { "\"False\"", Permission("\"False\""), false, false },
        { "JSON 1 is no boolean", Permission("1"), false, true },
        { "\"yes\" is no boolean", Permission("\"yes\""), false, true },
        { "not JSON", "Permission: true", false, true },
        { "CB_Permission not an array", "{\"CB_Permission\": {\"Permission\": true}}", false, true },
        { "empty array", "{\"CB_Permission\": []}", false, true },
        { "no CB_Permission", "{\"Permission\": true}", false, true },
        { "a byte-order mark first", "\uFEFF" + Permission("true"), true, false },
        { "request fails (404)", null, false, false },
    };

    [Theory]
    [MemberData(nameof(ConfigurationCases))]
    public void Configuration_document_reaches_the_store_only_when_readable_and_newer(
        string name, int storedCounter, string document, int appIndex, bool unreadable, Dictionary<string, object> expected)
    {
        _web.Serve(ConfigPath, document);
        using var game = new AdsIdsGame(_dir, host =>
        {
            host.Settings[SettingKeys.AdsConfigurationUrl] = _web.Address(ConfigPath);
            // A zero is not written, because the cases that start without a counter expect the key
            // to be absent, and a stored 0 would fail HasKey.
            if (storedCounter != 0) host.Prefs.SetInt(PrefKeys.UpdateCounter, storedCounter);
        });
        game.Start();
        game.RunRoutines();

        // The one request proves the document was fetched, so an unchanged store cannot come from
        // a skipped download.
        Assert.Equal(1, _web.Requests(ConfigPath));
        var errors = game.Host.ErrorLines;
        // This line is written to the error log after a good download too, so its presence says
        // nothing about whether the document could be read.
        Assert.Contains("AdsIds: Descriptor downloaded", errors);
        var parseError = IndexOf(errors, "NativeAds: Json parse error");
        var parseFailed = IndexOf(errors, "NativeAds: Error parsing downloaded descriptor file");
        if (unreadable)
        {
            // IndexOf gives -1 for a missing line, so a first index of 0 or more and a larger
            // second one prove both presence and order.
            Assert.True(parseError >= 0 && parseFailed > parseError, name + ": both parse lines, in order");
            // Items are logged as they are compared, so an Id line here would mean the search had
            // begun on a rejected document.
            Assert.DoesNotContain(errors, l => l.StartsWith("Id of Application.", StringComparison.Ordinal));
        }
        else
        {
            Assert.True(parseError < 0 && parseFailed < 0, name + ": no parse error");
        }
        Assert.Equal(appIndex, game.Ads.appIndex);
        AssertStore(game.Host.Prefs, expected);
    }

    [Fact]
    public void Each_item_is_logged_until_this_apps_first_item()
    {
        // This app stands second of three: the first two Ids must be logged and the third must
        // not, since the search stops at the match.
        _web.Serve(ConfigPath, Document(FullItem("com.velmora.one", 1), FullItem(App, 1), FullItem("com.velmora.three", 1)));
        using var game = new AdsIdsGame(_dir, host => host.Settings[SettingKeys.AdsConfigurationUrl] = _web.Address(ConfigPath));
        game.Start();
        game.RunRoutines();

        var idLines = game.Host.ErrorLines.Where(l => l.StartsWith("Id of Application.", StringComparison.Ordinal));
        Assert.Equal(["Id of Application.com.velmora.one", "Id of Application." + App], idLines);
    }

    [Fact]
    public void Failed_configuration_download_is_logged_and_stores_nothing()
    {
        // Nothing is served at this path, so the server answers 404 and that status must appear in
        // the logged line.
        using var game = new AdsIdsGame(_dir, host => host.Settings[SettingKeys.AdsConfigurationUrl] = _web.Address("/ads/missing.json"));
        game.Start();
        game.RunRoutines();

        Assert.Contains(game.Host.ErrorLines, l => l.StartsWith("AdsIds: WWW error: ", StringComparison.Ordinal) && l.Contains("404", StringComparison.Ordinal));
        Assert.DoesNotContain("AdsIds: Descriptor downloaded", game.Host.ErrorLines);
        AssertStore(game.Host.Prefs, []);
    }

    [Theory]
    [MemberData(nameof(PermissionCases))]
    public async Task Permission_document_sets_Chartboost_promotion_or_is_reported(string name, string? document, bool promotion, bool reported)
    {
        if (document is not null) _web.Serve(PermissionPath, document);
        // Reports go out as real mails over TLS to this local server, so the test can count them
        // and read their text.
        await using var mail = await LoopbackSmtpServer.StartAsync(tls: true, MailTestGame.Mailbox, MailTestGame.Password);
        using var game = new AdsIdsGame(_dir, host =>
        {
            host.Settings[SettingKeys.AdsPermissionUrl] = _web.Address(PermissionPath);
            host.Settings[SettingKeys.ReportMailbox] = MailTestGame.Mailbox;
            host.Settings[SettingKeys.MailServer] = "127.0.0.1";
            host.Settings[SettingKeys.MailPassword] = MailTestGame.Password;
        });
        game.Start();
        // The reporter exists only once Start has built the scene, and it must be aimed at the
        // loopback port and certificate before RunRoutines lets the download end and a report go
        // out.
        var reporter = GeneralScript._instance!;
        reporter.MailPort = mail.Port;
        reporter.ServerCertificateCheck = LoopbackCertificate.IsPinned;
        game.RunRoutines();

        Assert.Equal(1, _web.Requests(PermissionPath));
        Assert.Equal(promotion, AdsIds.CB_Promotion);
        var mails = mail.Mails;
        if (reported)
        {
            // Single fails on a second mail as well, so a bad document has to be reported exactly
            // once.
            var report = Assert.Single(mails);
            Assert.StartsWith("function not set\n", report.Message.TextBody, StringComparison.Ordinal);
        }
        else
        {
            Assert.True(mails.Count == 0, name + ": nothing to report");
        }
    }

    /// <summary>
    /// The cap is inclusive: a document of exactly the limit is used, and one byte more makes it
    /// refused as a whole.
    /// </summary>
    [Theory]
    [InlineData(DownloadLimits.Document, true)]
    [InlineData(DownloadLimits.Document + 1, false)]
    public void Both_documents_are_taken_only_up_to_their_cap(int length, bool taken)
    {
        var item = FullItem(App, 4);
        // Trailing spaces keep the JSON valid, so the size alone decides whether the content is
        // taken.
        _web.Serve(ConfigPath, Padded(Document(item), length));
        _web.Serve(PermissionPath, Padded(Permission("true"), length));
        using var game = new AdsIdsGame(_dir, host =>
        {
            host.Settings[SettingKeys.AdsConfigurationUrl] = _web.Address(ConfigPath);
            host.Settings[SettingKeys.AdsPermissionUrl] = _web.Address(PermissionPath);
        });
        game.Start();
        game.RunRoutines();

        Assert.Equal(taken, AdsIds.CB_Promotion);
        AssertStore(game.Host.Prefs, taken ? Stored(item) : []);
        Assert.Equal(!taken, game.Host.ErrorLines.Contains($"AdsIds: WWW error: the answer is larger than {DownloadLimits.Document} bytes"));
    }

    [Fact]
    public void Stored_ids_win_over_editor_values_from_the_next_start()
    {
        var item = FullItem(App, 4);
        _web.Serve(ConfigPath, Document(item));
        // This instance is attached to no scene object; it only supplies the values the fields are
        // created with, for comparison.
        var editor = new AdsIds();
        // The block closes the first game before the second opens on the same folder. The second
        // constructor resets the statics, so the ids can reach it only through the stored data.
        using (var first = new AdsIdsGame(_dir, host => host.Settings[SettingKeys.AdsConfigurationUrl] = _web.Address(ConfigPath)))
        {
            first.Start();
            first.RunRoutines();
            Assert.Equal(4, first.Host.Prefs.GetInt(PrefKeys.UpdateCounter));
            // Ids are copied at creation: this run keeps serving the editor values.
            Assert.Equal(editor.admobBanner, AdsIds.admobBan);
            Assert.Equal(editor.LovinID, AdsIds._lovinid);
        }

        var video = new ScriptedVideoAds();
        // No configuration address is set for this run, so a server id seen below must have been
        // read from the store.
        using var second = new AdsIdsGame(_dir, host => host.Engine.Services.Ads = new AdNetworks { AdMob = new DemoAdMob(new DemoAdNetwork()), VideoAds = video });
        // The value is set after the constructor, which resets the statics, and before Start,
        // which has to bring it back to 0.
        AdsIds.adsCounter = 3;
        second.Start();
        second.RunRoutines();

        Assert.Equal((string)item["admobBanner"], AdsIds.admobBan);
        Assert.Equal((string)item["admobInterstial"], AdsIds.admobInter);
        Assert.Equal((string)item["admobRewarded"], AdsIds.admobReward);
        Assert.Equal((string)item["LovinID"], AdsIds._lovinid);
        Assert.Equal((string)item["ironSourceId"], AdsIds._ironId);
        // The scripted video network keeps the game id it was started with, which shows that the
        // stored id reached the network too.
        Assert.Equal((string)item["unityId"], video.GameId);
        Assert.Equal(0, AdsIds.adsCounter);
        // The count is still that of the first run, so the second start downloaded nothing.
        Assert.Equal(1, _web.Requests(ConfigPath));
    }

    [Fact]
    public void Offline_start_runs_on_editor_values_and_survives_scene_changes()
    {
        var editor = new AdsIds();
        var video = new ScriptedVideoAds();
        using var game = new AdsIdsGame(_dir, host => host.Engine.Services.Ads = new AdNetworks { AdMob = new DemoAdMob(new DemoAdNetwork()), VideoAds = video });
        AdsIds.adsCounter = 2;
        game.Start();
        game.RunRoutines();

        Assert.Same(game.Ads, AdsIds.instance);
        Assert.Equal(0, AdsIds.adsCounter);
        Assert.Equal(editor.admobBanner, AdsIds.admobBan);
        Assert.Equal(editor.admobInterstial, AdsIds.admobInter);
        Assert.Equal(editor.admobRewarded, AdsIds.admobReward);
        Assert.Equal(editor.LovinID, AdsIds._lovinid);
        Assert.Equal(editor.ironSourceId, AdsIds._ironId);
        Assert.Equal(editor.unityId, video.GameId);
        Assert.Equal(BannerType.Simple_Banner, AdsIds.Banner_Type);
        Assert.Equal(AdPosition.Top, AdsIds._adsposition);
        Assert.Null(AdsIds.rates_us);
        Assert.Null(AdsIds.privacy_policy);
        Assert.Null(AdsIds.more_games);
        AssertStore(game.Host.Prefs, []);
        Assert.Contains(game.Host.LogLines, l => l.StartsWith("AdsIds: no ad configuration address", StringComparison.Ordinal));
        Assert.Contains(game.Host.LogLines, l => l.StartsWith("AdsIds: no Chartboost permission address", StringComparison.Ordinal));
        // A missing address is an ordinary log line and must not appear among the errors.
        Assert.DoesNotContain(game.Host.ErrorLines, l => l.Contains("AdsIds", StringComparison.Ordinal));

        // The next scene creates only an object called Nothing, so finding AdsHolder afterwards
        // proves that it lived through the change.
        game.Host.Engine.Scenes.Load(AdsIdsGame.NextSceneName);
        game.Host.Step(2);
        Assert.Equal(AdsIdsGame.NextSceneName, game.Host.ActiveSceneName);
        Assert.False(game.Ads.IsDestroyed);
        Assert.NotNull(game.Host.Find("AdsHolder"));
        Assert.False(AdsIds.CB_Promotion);
    }

    [Fact]
    public void Settings_give_the_addresses_and_the_store_page()
    {
        using var game = new AdsIdsGame(_dir, host =>
        {
            host.Settings[SettingKeys.StoreHost] = "https://play.google.com";
            host.Settings[SettingKeys.PrivacyPolicy] = "https://velmora.example/privacy";
            host.Settings[SettingKeys.MoreGames] = "https://velmora.example/games";
            host.Settings[SettingKeys.LoadingScreenUrl] = _web.Address("/promo/loading.json");
            host.Settings[SettingKeys.NativeAdsUrl] = _web.Address("/promo/native.json");
            host.Settings[SettingKeys.MoreGamesUrl] = _web.Address("/promo/more.json");
        });
        game.Start();
        game.RunRoutines();

        // The store page is put together from the configured host, a fixed path and the device
        // identifier, while the other addresses are passed on unchanged.
        Assert.Equal("https://play.google.com/store/apps/details?id=" + App, AdsIds.rates_us);
        Assert.Equal("https://velmora.example/privacy", AdsIds.privacy_policy);
        Assert.Equal("https://velmora.example/games", AdsIds.more_games);
        Assert.Equal(_web.Address("/promo/loading.json"), game.Ads.loadingScreenLink);
        Assert.Equal(_web.Address("/promo/native.json"), game.Ads.nativeAdsLink);
        Assert.Equal(_web.Address("/promo/more.json"), game.Ads.moreGamesLink);
    }

    [Fact]
    public void On_a_child_of_the_survivor_object_creation_still_completes()
    {
        using var game = new AdsIdsGame(_dir, build: scene =>
        {
            // The holder is a child here, not a root object as in the default scene, and its
            // parent is already marked to survive.
            var services = scene.CreateObject("Services");
            services.SurviveSceneChanges();
            scene.CreateObject("AdsHolder", services).AddComponent<AdsIds>();
        });
        game.Start();
        game.RunRoutines();

        // A failed step would end the creation there and leave the later statics unset.
        var editor = new AdsIds();
        Assert.NotNull(AdsIds.instance);
        Assert.Equal(editor.admobRewarded, AdsIds.admobReward);
        Assert.Equal(editor.ironSourceId, AdsIds._ironId);
        Assert.Contains(game.Host.LogLines, l => l.StartsWith("AdsIds: no ad configuration address", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The games are disposed by the tests' own using declarations before this runs. A folder
        // that is missing or still in use raises an IOException, which must not fail the test.
        _web.Dispose();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// The integer keys mix the accepted forms on purpose: "3", 7, " 2", -1 and "0" must be stored
    /// as 3, 7, 2, -1 and 0.
    /// </summary>
    private static Dictionary<string, object> FullItem(string id, int counter) => new()
    {
        ["AppTitle"] = "Velmora Kitty Salon",
        ["Id"] = id,
        ["updateCounter"] = counter,
        ["pause_ads_sequence"] = "3",
        ["menu_ads_sequence"] = 7,
        ["gameEnd_ads_sequence"] = " 2",
        ["selection_ads_sequence"] = -1,
        ["rewarded_ads_sequence"] = "0",
        ["admobBanner"] = "ca-app-pub-1111111111111111/1000000001",
        ["admobInterstial"] = "ca-app-pub-1111111111111111/1000000002",
        ["admobRewarded"] = "ca-app-pub-1111111111111111/1000000003",
        ["unityId"] = "4000001",
        ["LovinID"] = "lovin-key-from-server",
        ["ironSourceId"] = "iron-key-from-server",
        ["chartboostAppID"] = "cb-app-from-server",
        ["chartboostAppSignature"] = "cb-signature-from-server",
    };

    /// <summary>
    /// Items keep the order they are passed in, and the expected appIndex counts from 0 in that
    /// order.
    /// </summary>
    private static string Document(params Dictionary<string, object>[] items) =>
        JsonSerializer.Serialize(new Dictionary<string, object> { ["Version"] = 3, ["AppsList-Android"] = items });

    /// <summary>
    /// The length is counted in characters and equals the byte count only while the document is
    /// plain ASCII. A document already longer than the length makes the string constructor throw.
    /// </summary>
    private static string Padded(string document, int length) => document + new string(' ', length - document.Length);

    /// <summary>
    /// The value is inserted as raw JSON, so a caller writes true for a boolean and "\"TRUE\"" for
    /// a text.
    /// </summary>
    private static string Permission(string value) => "{\"CB_Permission\": [{\"Permission\": " + value + "}]}";

    /// <summary>What the store should hold after the item was applied.</summary>
    private static Dictionary<string, object> Stored(Dictionary<string, object> item)
    {
        var stored = new Dictionary<string, object>();
        foreach (var (key, storeKey, integer) in Fields)
        {
            // A key the item lacks stays out of the result, which AssertStore reads as a demand
            // that the store has no such key.
            if (!item.TryGetValue(key, out var value)) continue;
            // Going through text treats numbers and quoted numbers alike: 7 becomes "7" and then
            // 7, and " 2" is trimmed and becomes 2.
            stored[storeKey] = integer ? int.Parse(value.ToString()!.Trim(), System.Globalization.CultureInfo.InvariantCulture) : value;
        }
        return stored;
    }

    private static void AssertStore(IPreferenceStore prefs, Dictionary<string, object> expected)
    {
        // The loop runs over the table and not over the expected entries, so keys that should not
        // be stored are checked too. The fallbacks int.MinValue and "<absent>" differ from the
        // test values, so a missing key cannot pass, and pairing each value with its key names the
        // key in a failure.
        foreach (var (_, key, integer) in Fields)
        {
            if (!expected.TryGetValue(key, out var value))
                Assert.False(prefs.HasKey(key), $"'{key}' should not be stored");
            else if (integer)
                Assert.Equal((key, (int)value), (key, prefs.GetInt(key, int.MinValue)));
            else
                Assert.Equal((key, (string)value), (key, prefs.GetString(key, "<absent>")));
        }
    }

    private static int IndexOf(IReadOnlyList<string> lines, string line)
    {
        for (var i = 0; i < lines.Count; i++)
            if (lines[i] == line) return i;
        return -1;
    }
}
