/*
 * Checks which ad calls an AdCaller makes by switching its scene object off and on, since an
 * enable is what sets it going. A test usually arms a placement, which spends the skipped first
 * enable and empties the call log, then chooses which networks have an ad, enables the placement
 * and compares the log in exact order. The log, the prefs and the scripted networks hang on one
 * AdsGame, while the enable counter and the Chartboost permission are statics of AdsIds.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.ads;

/// <summary>Interstitial placements on the scripted networks: the first-enable skip, the fallback order of
/// each network index with its loads, and Chartboost first when the run permits it.</summary>
public sealed class AdCallerTests : IDisposable
{
    private readonly AdsGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Holds the calls in the order they were made; tests compare the whole list, so an extra or
    /// swapped call fails them as well.
    /// </summary>
    private List<string> Calls => _game.Ads.Calls;

    private SceneObject Placement(Adspref type = Adspref.Menu, string name = "Placement")
    {
        // Adding the component to the new object already counts as an enable: the first placement
        // of a run leaves adsCounter at 1, and a later one can show an ad just by being made.
        var obj = _game.Host.Engine.CreateObject(name);
        obj.AddComponent(new AdCaller { AdsType = type });
        return obj;
    }

    private static void Enable(SceneObject placement)
    {
        // Off comes first because switching on an object that is already on would be no new
        // enable. An armed placement is off already, so for it only the second call matters.
        placement.SetActive(false);
        placement.SetActive(true);
    }

    /// <summary>A placement whose first enable of the run has passed already.</summary>
    private SceneObject Armed(Adspref type = Adspref.Menu)
    {
        var placement = Placement(type);
        placement.SetActive(false);
        // Cleared so that the expected lists hold only what a test's own enables cause; adsCounter
        // stays at 1.
        Calls.Clear();
        return placement;
    }

    private void Ready(string networks)
    {
        // An empty string yields no networks and leaves them all without an ad. Names must match
        // exactly, with no space after a comma, or the default case throws.
        foreach (var network in networks.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (network)
            {
                // Single throws unless exactly one AdMob interstitial has been requested by now,
                // so the game must have started AdMob first.
                case "AdMob": _game.Ads.AdMob.Interstitials.Single().FinishLoad(true); break;
                case "Unity": _game.Ads.Video.Ready = true; break;
                case "AppLovin": _game.Ads.AppLovin.InterstitialReady = true; break;
                case "ironSource": _game.Ads.IronSource.InterstitialReady = true; break;
                default: throw new ArgumentException(network);
            }
        }
    }

    [Fact]
    public void The_first_enable_of_the_run_shows_nothing_and_every_later_one_of_any_placement_shows_one()
    {
        Ready("AdMob,Unity,AppLovin,ironSource");
        var menu = Placement(Adspref.Menu, "MenuAds");
        Assert.Empty(Calls);
        Assert.Equal(1, AdsIds.adsCounter);

        Enable(menu);
        Assert.Equal(["AdMob.ShowInterstitial"], Calls);
        // The first enable was spent by the menu placement, so creating this one shows an ad at
        // once. AdMob's only interstitial is used up, which leaves AppLovin.
        Placement(Adspref.GameEnd, "GameEndAds");
        Assert.Equal(["AdMob.ShowInterstitial", "AppLovin.ShowInterstitial"], Calls);
        Assert.Equal(3, AdsIds.adsCounter);
    }

    /// <summary>
    /// The rows fix these orders: index 1 is Unity, AdMob, AppLovin, ironSource; 2 is AppLovin,
    /// AdMob, ironSource, Unity; 3 is ironSource, AdMob, Unity, AppLovin. The rows of index 0 leave
    /// AdMob unready and go AppLovin, Unity, ironSource. Passing an unready AppLovin or ironSource
    /// logs a load, passing AdMob or Unity logs nothing. So index 2 with only Unity ready logs the
    /// preload, the ironSource load, then Unity's show.
    /// </summary>
    [Theory]
    [InlineData(0, "", "AppLovin.Preload|ironSource.LoadInterstitial")]
    [InlineData(0, "Unity,ironSource", "AppLovin.Preload|Unity.Show default")]
    [InlineData(0, "AppLovin,Unity", "AppLovin.ShowInterstitial")]
    [InlineData(0, "ironSource", "AppLovin.Preload|ironSource.ShowInterstitial")]
    [InlineData(1, "", "AppLovin.Preload|ironSource.LoadInterstitial")]
    [InlineData(1, "AdMob,Unity", "Unity.Show default")]
    [InlineData(1, "AdMob,AppLovin", "AdMob.ShowInterstitial")]
    [InlineData(1, "AppLovin,ironSource", "AppLovin.ShowInterstitial")]
    [InlineData(2, "", "AppLovin.Preload|ironSource.LoadInterstitial")]
    [InlineData(2, "AdMob,AppLovin", "AppLovin.ShowInterstitial")]
    [InlineData(2, "AdMob,ironSource", "AppLovin.Preload|AdMob.ShowInterstitial")]
    [InlineData(2, "Unity,ironSource", "AppLovin.Preload|ironSource.ShowInterstitial")]
    [InlineData(2, "Unity", "AppLovin.Preload|ironSource.LoadInterstitial|Unity.Show default")]
    [InlineData(3, "", "ironSource.LoadInterstitial|AppLovin.Preload")]
    [InlineData(3, "ironSource,AdMob", "ironSource.ShowInterstitial")]
    [InlineData(3, "AdMob,Unity", "ironSource.LoadInterstitial|AdMob.ShowInterstitial")]
    [InlineData(3, "Unity,AppLovin", "ironSource.LoadInterstitial|Unity.Show default")]
    [InlineData(3, "AppLovin", "ironSource.LoadInterstitial|AppLovin.ShowInterstitial")]
    public void Each_index_walks_its_fallback_order_and_loads_for_the_misses(int index, string ready, string calls)
    {
        var placement = Armed();
        _game.Host.Prefs.SetInt(PrefKeys.MenuAdsSequence, index);
        Ready(ready);
        Enable(placement);
        Assert.Equal(calls.Split('|'), Calls);
    }

    [Fact]
    public void After_the_one_AdMob_interstitial_of_the_run_the_others_serve_in_order()
    {
        var placement = Armed();
        Ready("AdMob,Unity,AppLovin,ironSource");
        Enable(placement);
        Enable(placement);
        Enable(placement);
        Enable(placement);
        // Four enables make six calls, because a show spends that network's ad: the third and
        // fourth enables each find AppLovin empty and preload it before moving on to Unity and
        // ironSource.
        Assert.Equal(
            ["AdMob.ShowInterstitial", "AppLovin.ShowInterstitial", "AppLovin.Preload", "Unity.Show default", "AppLovin.Preload", "ironSource.ShowInterstitial"],
            Calls);
    }

    [Theory]
    [InlineData(Adspref.Menu, PrefKeys.MenuAdsSequence)]
    [InlineData(Adspref.Selection, PrefKeys.SelectionAdsSequence)]
    [InlineData(Adspref.GameEnd, PrefKeys.GameEndAdsSequence)]
    [InlineData(Adspref.GamePause, PrefKeys.PauseAdsSequence)]
    public void Each_placement_reads_its_own_stored_index(Adspref type, string key)
    {
        var placement = Armed(type);
        // All four keys get 0 and then the placement's own gets 3. Only index 3 goes to ironSource
        // ahead of a ready AdMob, so reading another placement's key would change the logged call.
        foreach (var other in new[] { PrefKeys.MenuAdsSequence, PrefKeys.SelectionAdsSequence, PrefKeys.GameEndAdsSequence, PrefKeys.PauseAdsSequence })
            _game.Host.Prefs.SetInt(other, 0);
        _game.Host.Prefs.SetInt(key, 3);
        Ready("AdMob,ironSource");
        Enable(placement);
        Assert.Equal(["ironSource.ShowInterstitial"], Calls);
    }

    [Theory]
    [InlineData(Adspref.Menu)]
    [InlineData(Adspref.Selection)]
    [InlineData(Adspref.GameEnd)]
    [InlineData(Adspref.GamePause)]
    public void Without_a_stored_index_the_editor_value_of_the_placement_decides(Adspref type)
    {
        var ids = AdsIds.instance!;
        // No pref is stored here, so these fields decide. The placement's own field becomes 1,
        // which tries Unity before the ready AdMob; a neighbour's 0 would not.
        ids.menu_ads_sequence = ids.selection_ads_sequence = ids.gameEnd_ads_sequence = ids.pause_ads_sequence = 0;
        switch (type)
        {
            case Adspref.Menu: ids.menu_ads_sequence = 1; break;
            case Adspref.Selection: ids.selection_ads_sequence = 1; break;
            case Adspref.GameEnd: ids.gameEnd_ads_sequence = 1; break;
            case Adspref.GamePause: ids.pause_ads_sequence = 1; break;
        }
        var placement = Armed(type);
        Ready("AdMob,Unity");
        Enable(placement);
        Assert.Equal(["Unity.Show default"], Calls);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void An_unknown_index_shows_nothing_yet_counts_and_a_permitted_cached_Chartboost_still_shows(int index)
    {
        var placement = Armed();
        _game.Host.Prefs.SetInt(PrefKeys.MenuAdsSequence, index);
        Ready("AdMob,Unity,AppLovin,ironSource");
        Enable(placement);
        Assert.Empty(Calls);
        Assert.Equal(2, AdsIds.adsCounter);

        // Chartboost is tried apart from the index, so the same placement with the same unknown
        // index now has something to show.
        AdsIds.CB_Promotion = true;
        _game.Ads.Chartboost.Cached.Add(AdCaller.ChartboostLocation);
        Enable(placement);
        Assert.Equal(["Chartboost.Show Main Menu"], Calls);
    }

    // Each row: whether the run permits Chartboost, whether it has an interstitial cached, and the calls made
    // when AdMob is ready too.
    [Theory]
    [InlineData(true, true, "Chartboost.Show Main Menu")]
    [InlineData(true, false, "Chartboost.Cache Main Menu|AdMob.ShowInterstitial")]
    [InlineData(false, true, "AdMob.ShowInterstitial")]
    [InlineData(false, false, "AdMob.ShowInterstitial")]
    public void Chartboost_comes_first_only_when_permitted_and_shows_alone_only_when_cached(bool permitted, bool cached, string calls)
    {
        var placement = Armed();
        AdsIds.CB_Promotion = permitted;
        if (cached) _game.Ads.Chartboost.Cached.Add(AdCaller.ChartboostLocation);
        Ready("AdMob");
        Enable(placement);
        Assert.Equal(calls.Split('|'), Calls);
    }

    [Fact]
    public void A_network_that_cannot_be_reached_ends_the_attempt_with_a_report_but_the_enable_still_counts()
    {
        var placement = Armed();
        // Swapped in after arming, with no AppLovin in the set. AdMob has no ad loaded, so the
        // walk comes to the missing AppLovin and stops there; ironSource is ready but is not
        // reached.
        _game.Host.Engine.Services.Ads = new AdNetworks { AdMob = _game.Ads.AdMob, VideoAds = _game.Ads.Video, IronSource = _game.Ads.IronSource };
        Ready("ironSource");
        Enable(placement);
        Assert.Empty(Calls);
        Assert.Equal(1, _game.Reports);
        Assert.Equal(2, AdsIds.adsCounter);
    }

    [Fact]
    public void A_failure_before_the_placement_runs_is_reported_and_not_counted()
    {
        var placement = Armed();
        AdsIds.CB_Promotion = true;
        // Chartboost is permitted but missing from this set, and it is tried before the index is
        // walked. The counter therefore stays at the 1 left by arming, unlike a failure during the
        // walk, which brings it to 2.
        _game.Host.Engine.Services.Ads = new AdNetworks { AdMob = _game.Ads.AdMob, VideoAds = _game.Ads.Video };
        Enable(placement);
        Assert.Equal(1, _game.Reports);
        Assert.Equal(1, AdsIds.adsCounter);
    }
}
