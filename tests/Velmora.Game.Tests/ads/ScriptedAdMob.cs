/*
 * Replaces the AdMob SDK with objects whose loads end when the test calls FinishLoad, which sets
 * readiness on full-screen ads and raises the matching event. The factory methods keep what they
 * create in lists, so a test can reach the banners and interstitials the game asked for.
 * Interstitial shows and rewarded loads and shows go into one call list; banners write nothing
 * there.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>AdMob as a test scripts it: loads wait until the test says how they ended.</summary>
public sealed class ScriptedAdMob : IAdMobSdk
{
    /// <param name="calls">Where loads and shows are written down, shared with the other scripted networks.</param>
    public ScriptedAdMob(List<string>? calls = null)
    {
        // Set before Rewarded is built, because that object takes the same list.
        Calls = calls ?? [];
        Rewarded = new ScriptedRewarded(Calls);
    }

    public List<string> Calls { get; }

    public List<ScriptedBanner> Banners { get; } = [];

    public List<ScriptedInterstitial> Interstitials { get; } = [];

    public ScriptedRewarded Rewarded { get; }

    public IRewardedVideoAd RewardedVideo => Rewarded;

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(size, position);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new ScriptedInterstitial(Calls);
        Interstitials.Add(ad);
        return ad;
    }

    public sealed class ScriptedBanner(AdSize size, AdPosition position) : IBannerView
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        /// <summary>
        /// Empty accessors satisfy the interface but drop the handler, so this event can't be
        /// raised.
        /// </summary>
        public event Action? Opened { add { } remove { } }
        public event Action? Closed { add { } remove { } }
        public event Action? LeavingApplication { add { } remove { } }

        public AdSize Size { get; } = size;

        public AdPosition Position { get; } = position;

        public bool IsVisible { get; private set; }

        public void Load() { }

        public void Show() => IsVisible = true;

        public void Hide() => IsVisible = false;

        public void FinishLoad(bool ok)
        {
            if (ok) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no fill");
        }
    }

    public sealed class ScriptedInterstitial(List<string> calls) : IInterstitialAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opened;
        public event Action? Closed;
        public event Action? LeavingApplication { add { } remove { } }

        public bool IsLoaded { get; private set; }

        public void Load() { }

        public void FinishLoad(bool ok)
        {
            // Set before the event, so a handler that reads IsLoaded sees the new state; a failed
            // load also clears an earlier success.
            IsLoaded = ok;
            if (ok) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no fill");
        }

        /// <summary>
        /// Opened and Closed both run before Show returns, so the caller's close handling happens
        /// inside its own call. Readiness is cleared first, so a handler sees the ad as used up.
        /// Show doesn't check that an ad was loaded.
        /// </summary>
        public void Show()
        {
            calls.Add("AdMob.ShowInterstitial");
            IsLoaded = false;
            Opened?.Invoke();
            Closed?.Invoke();
        }
    }

    public sealed class ScriptedRewarded(List<string> calls) : IRewardedVideoAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opened;
        public event Action? Started;
        public event Action<string, double>? Rewarded;
        public event Action? Closed;
        public event Action? LeftApplication { add { } remove { } }

        /// <summary>
        /// Counts requests, not successes: a load that later fails still adds one.
        /// </summary>
        public int LoadRequests { get; private set; }

        public bool IsLoaded { get; private set; }

        public void Load(string unitId)
        {
            LoadRequests++;
            calls.Add("AdMob.LoadRewarded");
        }

        public void FinishLoad(bool ok)
        {
            IsLoaded = ok;
            if (ok) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no fill");
        }

        /// <summary>
        /// Stops after Started, unlike the interstitial, and leaves the video open until the test
        /// calls Finish.
        /// </summary>
        public void Show()
        {
            calls.Add("AdMob.ShowRewarded");
            IsLoaded = false;
            Opened?.Invoke();
            Started?.Invoke();
        }

        /// <summary>
        /// With true, Rewarded brings 5 coins and then Closed follows; with false, Closed comes
        /// alone, as for a video left early. Finish doesn't check that Show came first.
        /// </summary>
        public void Finish(bool watched)
        {
            if (watched) Rewarded?.Invoke("coins", 5);
            Closed?.Invoke();
        }
    }
}
