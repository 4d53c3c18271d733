/*
 * Opens interstitial and rewarded cards and reads the texts and tiles drawn on them. A test that
 * needs promoted apps writes their descriptor and icons into the run's data folder with Cache, and
 * sets any option, before it calls Start, which loads the splash scene online and waits out the ad
 * load. ShowInterstitial then opens the card and returns its root, which Texts and Tree walk for
 * the checks. A tap on an install button leads to the parent gate first, and the host records a
 * store address only once the gate is passed.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Game.Tests.crosspromo;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.ads;

/// <summary>What the in-game network's full-screen cards show a child: the developer's other apps from the
/// cross-promotion caches, or the salon's own things, never a network's name or a placeholder.</summary>
public sealed class HouseAdsTests : IDisposable
{
    /// <summary>
    /// A visible text that contains one of these, in upper or lower case, fails the card. The names
    /// come from the networks' constants, so a renamed network stays covered, but a new network has
    /// to be added here by hand.
    /// </summary>
    private static readonly string[] s_notForChildren =
        [DemoAdMob.NetworkName, DemoVideoAds.NetworkName, DemoAppLovin.NetworkName, DemoIronSource.NetworkName, DemoChartboost.NetworkName, "Demo", "would be shown"];

    private readonly GameRun _run = new();

    public void Dispose()
    {
        // The field is static and outlives the run. Clearing it keeps a later test from sending
        // messages to an object of a disposed host.
        WatchVideo.callBackObject = null;
        _run.Dispose();
    }

    private void Start()
    {
        // The store host is set so that the addresses opened by an install can be compared with
        // PromoGame.StoreHost.
        _run.Host.Settings[SettingKeys.StoreHost] = PromoGame.StoreHost;
        _run.Host.Online = true;
        _run.Host.LoadScene(SceneNames.Splash);
        _run.Host.Step();
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
    }

    /// <summary>
    /// Writes a version 3 descriptor and an icon file for each app marked with one. Icons are
    /// numbered by the app's place in the whole list, so an app without an icon leaves a gap: with
    /// four apps and the third lacking one, the files end in 0, 1 and 3.
    /// </summary>
    private void Cache(CrossPromoFiles files, params (string Title, string Id, bool Icon)[] apps)
    {
        File.WriteAllText(Path.Combine(_run.DataFolder, files.DescriptorFile),
            PromoGame.Descriptor(3, apps.Select(a => ((string?)a.Title, "http://127.0.0.1:9/icon.png", a.Id)).ToArray()));
        for (var i = 0; i < apps.Length; i++)
            if (apps[i].Icon) File.WriteAllBytes(Path.Combine(_run.DataFolder, files.IconPrefix + i + ".png"), PromoGame.Png((byte)(40 * i)));
    }

    private SceneObject ShowInterstitial()
    {
        AdmobIntilization._instance!.ShowInterstialAd();
        // The card is looked up only after a step, which gives the game a frame to put it on
        // screen.
        _run.Host.Step();
        return _run.Get("DemoInterstitial");
    }

    /// <summary>
    /// Collects only what can be seen: inactive objects are left out, objects without a Text give
    /// null and are dropped by OfType, and empty texts are skipped.
    /// </summary>
    private static List<string> Texts(SceneObject root) =>
        Tree(root).Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Text>()?.Content).OfType<string>().Where(t => t.Length > 0).ToList();

    /// <summary>
    /// Lists an object before its children and the children in their own order, so tiles come out
    /// in the order in which they stand on the card.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject obj) =>
        new[] { obj }.Concat(obj.Transform.Children.SelectMany(c => Tree(c.SceneObject)));

    private static void AssertFitForChildren(SceneObject card)
    {
        var texts = Texts(card);
        // This compares whole texts, so the card needs a label that reads exactly "Ad"; a longer
        // text with those letters in it does not count.
        Assert.Contains("Ad", texts);
        Assert.DoesNotContain(texts, t => s_notForChildren.Any(n => t.Contains(n, StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void With_cached_apps_the_card_shows_them_once_each_without_this_game_and_installs_behind_the_gate()
    {
        // Of the six entries in the two caches three remain. The entry with this game's own
        // identifier and the one without an icon drop out, Puppy Spa Day counts once although both
        // caches list it, and Bunny Bakery follows from the second cache.
        Cache(MoreAppsHandler.Cache, ("Puppy Spa Day", "com.example.puppyspa", true), ("Velmora", _run.Host.Device.Identifier, true),
            ("No Icon Yet", "com.example.noicon", false), ("Starry Pony", "com.example.starrypony", true));
        Cache(NativeAdsHandler.Cache, ("Puppy Spa Day", "com.example.puppyspa", true), ("Bunny Bakery", "com.example.bunny", true));
        Start();

        var card = ShowInterstitial();
        AssertFitForChildren(card);
        Assert.Null(_run.Host.Find("HouseShowcase"));
        // The container is called HouseApps and shares the tiles' prefix, so it has to be excluded
        // by name.
        var tiles = Tree(card).Where(o => o.Name.StartsWith("HouseApp", StringComparison.Ordinal) && o.Name != "HouseApps" && o.ActiveInHierarchy).ToList();
        Assert.Equal(["Puppy Spa Day", "Starry Pony", "Bunny Bakery"], tiles.Select(t => t.Transform.FindChild("Title")!.SceneObject.GetRequiredComponent<Text>().Content));
        Assert.All(tiles, t => Assert.NotNull(t.Transform.FindChild("Icon")!.SceneObject.GetRequiredComponent<Image>().Sprite));
        Assert.Equal(DemoAdMob.NetworkName, ServedNetwork.Last(_run.Host, ServedNetwork.Interstitial));

        _run.TapUi("HouseInstall");
        // The tap alone opens no address. After the gate the first tile's app is opened, and the
        // ad card is still there behind it.
        Assert.Empty(_run.Host.OpenedAddresses);
        GateAnswers.Pass(_run.Host);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.puppyspa"], _run.Host.OpenedAddresses);
        Assert.NotNull(_run.Host.Find("DemoInterstitial"));
    }

    [Fact]
    public void Without_a_cache_the_cards_show_the_salons_own_things_and_the_rewarded_card_still_counts_down()
    {
        Start();
        var card = ShowInterstitial();
        AssertFitForChildren(card);
        Assert.True(_run.Get("HouseShowcase").ActiveInHierarchy);
        Assert.Null(_run.Host.Find("HouseApps"));
        _run.TapUi("Close");

        // The asker is registered only now, after the loads and the interstitial, so its inbox
        // holds nothing but what the rewarded card sends.
        var asker = _run.Host.Engine.CreateObject("Asker");
        asker.SurviveSceneChanges();
        WatchVideo.callBackObject = asker;
        var inbox = asker.AddComponent<AdmobIntilizationTests.Inbox>();
        AdmobIntilization._instance!.ShowRewardedAds();
        _run.Host.Step();
        var rewarded = _run.Get("DemoRewarded");
        AssertFitForChildren(rewarded);
        // The format rounds to whole seconds, and one step after opening the label must still show
        // the full countdown.
        Assert.Contains($"Reward in {DemoAdNetwork.RewardedSeconds:0}", Texts(rewarded));
        _run.Host.Advance(DemoAdNetwork.RewardedSeconds - 0.5);
        Assert.Empty(inbox.Messages);
        _run.Host.Advance(0.6);
        Assert.Equal(["VideoWatches"], inbox.Messages);
    }

    [Fact]
    public void An_unreadable_cache_counts_as_none()
    {
        File.WriteAllText(Path.Combine(_run.DataFolder, MoreAppsHandler.Cache.DescriptorFile), "<html>not JSON</html>");
        Start();
        ShowInterstitial();
        Assert.True(_run.Get("HouseShowcase").ActiveInHierarchy);
        // Falling back to the salon's own things has to happen without an error in the log.
        Assert.Empty(_run.Host.ErrorLines);
    }

    [Fact]
    public void The_qa_setting_brings_back_the_test_cards_that_name_the_network()
    {
        // The option is set before Start, so it is in place before any card is built.
        _run.Host.Settings[SettingKeys.AdsDemoCards] = "true";
        Start();
        var card = ShowInterstitial();
        Assert.Contains(DemoAdMob.NetworkName, Texts(card));
        Assert.Null(_run.Host.Find("HouseShowcase"));
    }

    [Fact]
    public void The_gate_an_install_pill_opens_is_drawn_over_the_ad_card_and_takes_its_taps()
    {
        Cache(MoreAppsHandler.Cache, ("Puppy Spa Day", "com.example.puppyspa", true));
        Start();
        ShowInterstitial();
        _run.TapUi("HouseInstall");

        // Canvases drawn over the captured frame come last, each group in sorting order; only the focus frame and
        // the paw, which mark what is under them, lie above the gate.
        var canvases = _run.Host.Engine.Canvases;
        // False sorts before true, so the last canvas is the one with the highest sorting order
        // among those above the capture. The sort is stable, so on a tie the canvas later in the
        // engine's list wins.
        var last = Enumerable.Range(0, canvases.Count).Select(i => canvases[i]).OfType<Canvas>()
            .Where(c => c.IsLive && c.SceneObject.Name != "GuidedPointers")
            .OrderBy(c => c.AboveCapture).ThenBy(c => c.SortingOrder).Last();
        Assert.Equal("ParentGate", last.SceneObject.Name);
        // The tap is meant for the ad card's button beneath the gate. Both the gate and the card
        // must survive it, which shows that the tap did not get through.
        _run.TapUi("Close");
        Assert.True(GateAnswers.IsOpen(_run.Host));
        Assert.NotNull(_run.Host.Find("DemoInterstitial"));
    }
}
