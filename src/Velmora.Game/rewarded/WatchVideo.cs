using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;
using Velmora.Game.text;

namespace Velmora.Game.rewarded;

/// <summary>
/// The rewarded-video dispatcher. It starts with the network stored for rewarded videos, falls back to the other
/// three in a fixed order, and shows the first video that is ready. <see cref="callBackObject"/> is the object
/// waiting for the current video's result, as the named message "VideoWatches" or "RewardedVideoFailed"; the
/// networks' adapters send those too, for their own events.
/// </summary>
public sealed class WatchVideo : Script
{
    /// <summary>The engine vendor's network's placement for rewarded videos.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    public static WatchVideo? instance;

    public static SceneObject? callBackObject;

    /// <summary>The network index read by the latest request.</summary>
    public int rewardedAdsSequence;

    protected override void Start() => instance = this;

    public void CallRewardedAd()
    {
        try
        {
            if (Offline()) return;
            var editorValue = (AdsIds.instance ?? throw new InvalidOperationException("no AdsIds is running")).rewarded_ads_sequence;
            rewardedAdsSequence = Engine.Prefs.GetInt(PrefKeys.RewardedAdsSequence, editorValue);
            switch (rewardedAdsSequence)
            {
                case 0: CallRewardedAdPerAdmobe(); break;
                case 1: CallRewardedAdUnity(); break;
                case 2: CallRewardedAdPerLovin(); break;
                case 3: CallRewardedAdIronSource(); break;
            }
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public void CallRewardedAdPerAdmobe() => Walk(AdMob, Vendor, AppLovin, IronSource);

    public void CallRewardedAdUnity() => Walk(Vendor, AdMob, AppLovin, IronSource);

    public void CallRewardedAdPerLovin() => Walk(AppLovin, Vendor, AdMob, IronSource);

    public void CallRewardedAdIronSource() => Walk(IronSource, Vendor, AdMob, AppLovin);

    /// <summary>How the engine vendor's video ended.</summary>
    public void AdCallbackhanler(VideoAdResult result)
    {
        try
        {
            switch (result)
            {
                case VideoAdResult.Failed:
                    Send("RewardedVideoFailed");
                    Engine.Services.Toast.ShowLong(Texts.RewardedAdFailed);
                    break;
                case VideoAdResult.Skipped:
                    Engine.Log.Info("Ad Skipped");
                    break;
                case VideoAdResult.Finished:
                    Engine.Log.Info("Ad Finished. Rewarding player...");
                    Send("VideoWatches");
                    break;
            }
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>Shows the first ready video in this order; each network that had none is asked to load where it
    /// can, for a later request.</summary>
    private void Walk(params Func<bool>[] order)
    {
        try
        {
            if (Offline()) return;
            foreach (var shown in order)
                if (shown()) return;
            Send("RewardedVideoFailed");
            Engine.Services.Toast.ShowLong(Texts.NoVideoAvailable);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    private bool AdMob()
    {
        var admob = AdmobIntilization._instance ?? throw new InvalidOperationException("the AdMob adapter has not started");
        if (admob.HasRewardedAvaiable())
        {
            admob.ShowRewardedAds();
            return true;
        }
        admob.RequestRewardBasedVideo();
        return false;
    }

    private bool Vendor()
    {
        if (Networks().VideoAds is not IVideoAdNetwork video) throw new InvalidOperationException("the video network cannot show videos");
        if (!video.IsReady(RewardedPlacement)) return false;
        video.Show(RewardedPlacement, AdCallbackhanler);
        return true;
    }

    private bool AppLovin()
    {
        var applovin = Networks().AppLovin ?? throw new InvalidOperationException("AppLovin is not available");
        if (applovin.IsIncentReady)
        {
            applovin.ShowRewardedInterstitial();
            return true;
        }
        applovin.LoadIncent();
        return false;
    }

    private bool IronSource()
    {
        var ironSource = Networks().IronSource ?? throw new InvalidOperationException("ironSource is not available");
        if (!ironSource.IsRewardedVideoAvailable) return false;
        ironSource.ShowRewardedVideo();
        return true;
    }

    private AdNetworks Networks() => Engine.Services.Ads ?? throw new InvalidOperationException("no ad networks are available");

    private bool Offline()
    {
        if (Engine.Services.Network.InternetReachable) return false;
        Engine.Services.Toast.ShowLong(Texts.NoInternet);
        return true;
    }

    // A destroyed requester drops the message silently.
    private static void Send(string message) => callBackObject?.SendMessage(message);

    private void Report(Exception e) => ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
}
