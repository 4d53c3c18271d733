using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>AdMob as a test scripts it: loads wait until the test says how they ended.</summary>
public sealed class ScriptedAdMob : IAdMobSdk
{
    public List<ScriptedBanner> Banners { get; } = [];

    public List<ScriptedInterstitial> Interstitials { get; } = [];

    public ScriptedRewarded Rewarded { get; } = new();

    public IRewardedVideoAd RewardedVideo => Rewarded;

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(size, position);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new ScriptedInterstitial();
        Interstitials.Add(ad);
        return ad;
    }

    public sealed class ScriptedBanner(AdSize size, AdPosition position) : IBannerView
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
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

    public sealed class ScriptedInterstitial : IInterstitialAd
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
            IsLoaded = ok;
            if (ok) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no fill");
        }

        public void Show()
        {
            IsLoaded = false;
            Opened?.Invoke();
            Closed?.Invoke();
        }
    }

    public sealed class ScriptedRewarded : IRewardedVideoAd
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opened;
        public event Action? Started;
        public event Action<string, double>? Rewarded;
        public event Action? Closed;
        public event Action? LeftApplication { add { } remove { } }

        public int LoadRequests { get; private set; }

        public bool IsLoaded { get; private set; }

        public void Load(string unitId) => LoadRequests++;

        public void FinishLoad(bool ok)
        {
            IsLoaded = ok;
            if (ok) Loaded?.Invoke();
            else FailedToLoad?.Invoke("no fill");
        }

        public void Show()
        {
            IsLoaded = false;
            Opened?.Invoke();
            Started?.Invoke();
        }

        public void Finish(bool watched)
        {
            if (watched) Rewarded?.Invoke("coins", 5);
            Closed?.Invoke();
        }
    }
}
