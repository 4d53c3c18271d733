/*
 * Decides on each enable whether to show an interstitial, and from which ad network. OnEnable
 * passes returns and the run's first visit by, tries Chartboost when it is permitted, and
 * otherwise lets CallAds read the placement's stored sequence, which Dispatch turns into one of
 * four walks. A walk asks the networks in turn through the Show helpers, whose true result ends
 * it. The visit counter, the Chartboost permission and the fallback sequences live in AdsIds, and
 * AdMob is reached through the adapter's static instance, so both must have started before a walk
 * can use them.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;

namespace Velmora.Game.ads;

/// <summary>
/// An interstitial placement: each time its object is enabled it shows one interstitial, except on the very
/// first enable of any placement in the run. The placement's stored network is tried first, then the others
/// in a fixed order, and the networks that had nothing are asked to load for next time. While Chartboost is
/// permitted this run, a cached Chartboost interstitial comes before all of that.
/// </summary>
public sealed class AdCaller : Script
{
    /// <summary>The one Chartboost location every placement uses.</summary>
    public const string ChartboostLocation = "Main Menu";

    /// <summary>
    /// Selects only which stored sequence and fallback CallAds reads; the walks are the same for
    /// all placements.
    /// </summary>
    public Adspref AdsType;

    protected override void OnEnable()
    {
        // Coming back (from the album) is not a new visit of this scene's placement: it shows and counts nothing.
        if (WayBack.Arrived(SceneObject.Scene?.Name)) return;
        try
        {
            // The counter is shared by all placements: the first enable finds 0, shows nothing and
            // leaves 1, so the second may show an ad, even in another scene.
            if (AdsIds.adsCounter != 0)
            {
                if (!AdsIds.CB_Promotion) CallAds();
                else
                {
                    var chartboost = Networks().Chartboost ?? throw new InvalidOperationException("Chartboost is not available");
                    if (chartboost.HasInterstitial(ChartboostLocation)) chartboost.ShowInterstitial(ChartboostLocation);
                    else
                    {
                        // Caching serves a later visit; this one is filled by the ordinary walk.
                        chartboost.CacheInterstitial(ChartboostLocation);
                        CallAds();
                    }
                }
            }
            // Counts visits, not ads shown: a walk that found nothing still counts, but an
            // exception that reaches the catch below skips this line.
            AdsIds.adsCounter++;
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public void CallAds()
    {
        // Needed even when a sequence is stored, because the fallback argument is evaluated before
        // GetInt is called.
        var ids = AdsIds.instance ?? throw new InvalidOperationException("no AdsIds is running");
        var prefs = Engine.Prefs;
        switch (AdsType)
        {
            case Adspref.Menu: CallAdsForMainMenu(prefs.GetInt(PrefKeys.MenuAdsSequence, ids.menu_ads_sequence)); break;
            case Adspref.Selection: CallAdsForSelection(prefs.GetInt(PrefKeys.SelectionAdsSequence, ids.selection_ads_sequence)); break;
            case Adspref.GameEnd: CallAdsForGameEnd(prefs.GetInt(PrefKeys.GameEndAdsSequence, ids.gameEnd_ads_sequence)); break;
            case Adspref.GamePause: CallAdsForGamePause(prefs.GetInt(PrefKeys.PauseAdsSequence, ids.pause_ads_sequence)); break;
        }
    }

    public void CallAdsForMainMenu(int sequenceIndex) => Dispatch(sequenceIndex);

    public void CallAdsForSelection(int sequenceIndex) => Dispatch(sequenceIndex);

    public void CallAdsForGamePause(int sequenceIndex) => Dispatch(sequenceIndex);

    public void CallAdsForGameEnd(int sequenceIndex) => Dispatch(sequenceIndex);

    /// <summary>
    /// With AdMob empty and AppLovin ready, AppLovin shows and nothing is preloaded; with both
    /// empty, AppLovin starts loading before the video network is asked.
    /// </summary>
    public void AdmobAd() => Attempt(() =>
    {
        if (ShowAdMob() || ShowAppLovin()) return;
        AppLovin().PreloadInterstitial();
        if (ShowVendor()) return;
        ShowIronSourceOrLoad();
    });

    public void UnityAd() => Attempt(() =>
    {
        if (ShowVendor() || ShowAdMob() || ShowAppLovin()) return;
        AppLovin().PreloadInterstitial();
        ShowIronSourceOrLoad();
    });

    public void LovinAd() => Attempt(() =>
    {
        if (ShowAppLovin()) return;
        AppLovin().PreloadInterstitial();
        if (ShowAdMob() || ShowIronSource()) return;
        IronSource().LoadInterstitial();
        ShowVendor();
    });

    /// <summary>
    /// The load request comes before the other networks are tried, so ironSource is refilled even
    /// when AdMob then shows.
    /// </summary>
    public void IronSourceAd() => Attempt(() =>
    {
        if (ShowIronSource()) return;
        IronSource().LoadInterstitial();
        if (ShowAdMob() || ShowVendor()) return;
        if (!ShowAppLovin()) AppLovin().PreloadInterstitial();
    });

    /// <summary>
    /// An index outside 0 to 3 matches no case, so that visit shows nothing.
    /// </summary>
    private void Dispatch(int sequenceIndex)
    {
        switch (sequenceIndex)
        {
            case 0: AdmobAd(); break;
            case 1: UnityAd(); break;
            case 2: LovinAd(); break;
            case 3: IronSourceAd(); break;
        }
    }

    /// <summary>
    /// Ends the walk at the first exception: the networks after it are not asked, yet OnEnable
    /// still counts the visit.
    /// </summary>
    private void Attempt(Action walk)
    {
        try
        {
            walk();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    private static bool ShowAdMob()
    {
        var admob = AdmobIntilization._instance ?? throw new InvalidOperationException("the AdMob adapter has not started");
        if (!admob.HasAdmobInterstialAvaible()) return false;
        admob.ShowInterstialAd();
        return true;
    }

    /// <summary>
    /// The pattern fails both for a missing network and for one that does not implement
    /// IVideoAdNetwork. False means only that no video is ready.
    /// </summary>
    private bool ShowVendor()
    {
        if (Networks().VideoAds is not IVideoAdNetwork video) throw new InvalidOperationException("the video network cannot show ads");
        if (!video.IsReady(null)) return false;
        video.Show(null, null);
        return true;
    }

    private bool ShowAppLovin()
    {
        var applovin = AppLovin();
        if (!applovin.HasPreloadedInterstitial) return false;
        applovin.ShowInterstitial();
        return true;
    }

    private bool ShowIronSource()
    {
        var ironSource = IronSource();
        if (!ironSource.IsInterstitialReady) return false;
        ironSource.ShowInterstitial();
        return true;
    }

    private void ShowIronSourceOrLoad()
    {
        if (!ShowIronSource()) IronSource().LoadInterstitial();
    }

    private IAppLovinSdk AppLovin() => Networks().AppLovin ?? throw new InvalidOperationException("AppLovin is not available");

    private IIronSourceSdk IronSource() => Networks().IronSource ?? throw new InvalidOperationException("ironSource is not available");

    private AdNetworks Networks() => Engine.Services.Ads ?? throw new InvalidOperationException("no ad networks are available");

    private void Report(Exception e) => ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
}
