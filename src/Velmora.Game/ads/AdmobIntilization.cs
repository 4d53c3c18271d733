/*
 * Connects the game to the AdMob SDK by requesting the three kinds of ad and handling their
 * events. Start makes the requests and then publishes the instance through which AdCaller checks
 * and shows the interstitial. The ad objects are static, so the latest request's object is the one
 * that the query and show methods use, and those need an earlier successful request. Most handlers
 * only log; the rewarded ones also message WatchVideo.callBackObject, the object waiting for the
 * video.
 */
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;
using Velmora.Game.text;

namespace Velmora.Game.ads;

/// <summary>
/// The AdMob adapter: on its first frame it asks for a rewarded video, an interstitial and a banner with the
/// ids of <see cref="AdsIds"/>, and shows the banner. Rewarded results go to the requesting object as named messages;
/// a failed rewarded load is toasted only while someone is waiting for a video.
/// </summary>
public sealed class AdmobIntilization : Script
{
    /// <summary>
    /// Goes to the log only; the toast takes its wording from Texts.
    /// </summary>
    public const string FailedToast = "Rewarded Ad Failed";

    public static IBannerView? bannerView;
    public static IInterstitialAd? interstitial;
    public static IRewardedVideoAd? rewardBasedVideo;
    /// <summary>
    /// Null until Start has made its requests; AdCaller treats null as an adapter that has not
    /// started.
    /// </summary>
    public static AdmobIntilization? _instance;

    /// <summary>
    /// The rewarded object that already carries the handlers. Being static, it outlives one script:
    /// if a second instance is given the same object, it adds nothing and the first instance's
    /// handlers keep answering.
    /// </summary>
    private static IRewardedVideoAd? s_handlersAttachedTo;

    private IAdMobSdk? Sdk => Engine.Services.Ads?.AdMob;

    /// <summary>
    /// Each request catches its own exceptions, so one that fails does not hold back the next. A
    /// published instance therefore does not prove that any ad object exists.
    /// </summary>
    protected override void Start()
    {
        RequestRewardBasedVideo();
        RequestInterstitial();
        RequestBanner();
        _instance = this;
    }

    /// <summary>
    /// Can be called again for another video: with the same SDK object the second call skips the
    /// subscriptions and only loads.
    /// </summary>
    public void RequestRewardBasedVideo()
    {
        try
        {
            var sdk = Sdk ?? throw new InvalidOperationException("AdMob is not available");
            rewardBasedVideo = sdk.RewardedVideo;
            // The shared object keeps its handlers across requests: attach them once, so one event gives one message.
            if (s_handlersAttachedTo != rewardBasedVideo)
            {
                rewardBasedVideo.Loaded += HandleRewardBasedVideoLoaded;
                rewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
                rewardBasedVideo.Opened += HandleRewardBasedVideoOpened;
                rewardBasedVideo.Started += HandleRewardBasedVideoStarted;
                rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
                rewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
                rewardBasedVideo.LeftApplication += HandleRewardBasedVideoLeftApplication;
                s_handlersAttachedTo = rewardBasedVideo;
            }
            // The id is read at this moment, so AdsIds must be filled before the request; an id
            // set later counts only from the next one.
            rewardBasedVideo.Load(AdsIds.admobReward ?? "");
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>
    /// Throws while no request has obtained the rewarded object, which differs from returning false
    /// for a video that is not loaded yet.
    /// </summary>
    public bool HasRewardedAvaiable() => rewardBasedVideo!.IsLoaded;

    public void ShowRewardedAds() => rewardBasedVideo!.Show();

    public void RequestInterstitial()
    {
        try
        {
            var sdk = Sdk ?? throw new InvalidOperationException("AdMob is not available");
            interstitial = sdk.CreateInterstitial(AdsIds.admobInter ?? "");
            // Handlers are attached on every request, because each works on what
            // CreateInterstitial has just returned, and before Load, so that an event raised
            // during loading is not missed.
            interstitial.Loaded += HandleOnAdLoadedIntersital;
            interstitial.FailedToLoad += HandleOnAdFailedToLoadIntersital;
            interstitial.Opened += HandleOnAdOpenedIntersital;
            interstitial.Closed += HandleOnAdClosedIntersital;
            interstitial.LeavingApplication += HandleOnAdLeavingApplicationIntersital;
            interstitial.Load();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>
    /// Throws if no interstitial was ever created; AdCaller's walk catches that, reports it and
    /// stops there.
    /// </summary>
    public bool HasAdmobInterstialAvaible() => interstitial!.IsLoaded;

    public void ShowInterstialAd() => interstitial!.Show();

    public void RequestBanner()
    {
        try
        {
            var sdk = Sdk ?? throw new InvalidOperationException("AdMob is not available");
            // Any banner type other than Simple_Banner gives the smart banner.
            var size = AdsIds.Banner_Type == BannerType.Simple_Banner ? AdSize.Banner : AdSize.SmartBanner;
            bannerView = sdk.CreateBanner(AdsIds.admobBan ?? "", size, AdsIds._adsposition);
            bannerView.Loaded += HandleOnAdLoaded;
            bannerView.FailedToLoad += HandleOnAdFailedToLoad;
            bannerView.Opened += HandleOnAdOpened;
            bannerView.Closed += HandleOnAdClosed;
            bannerView.LeavingApplication += HandleOnAdLeavingApplication;
            bannerView.Load();
            // Show follows at once without waiting for Loaded; an exception in any step above
            // skips it.
            bannerView.Show();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>
    /// Calling this before a banner exists ends in a report, whereas HideBanner lets the exception
    /// reach its caller.
    /// </summary>
    public void ShowBanner()
    {
        try
        {
            bannerView!.Show();
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public void HideBanner() => bannerView!.Hide();

    public void HandleOnAdLoaded() => Engine.Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(string message) => Engine.Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    public void HandleOnAdOpened() => Engine.Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed() => Engine.Log.Info("HandleAdClosed event received");

    public void HandleOnAdLeavingApplication() => Engine.Log.Info("HandleAdLeavingApplication event received");

    public void HandleOnAdLoadedIntersital() => Engine.Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoadIntersital(string message) => Engine.Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    public void HandleOnAdOpenedIntersital() => Engine.Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosedIntersital() => Engine.Log.Info("HandleAdClosed event received");

    public void HandleOnAdLeavingApplicationIntersital() => Engine.Log.Info("HandleAdLeavingApplication event received");

    public void HandleRewardBasedVideoLoaded() => Engine.Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(string message)
    {
        try
        {
            // The two checks differ: the message goes to any target that is not null, while the
            // toast also requires one that is not destroyed. The field is read again for the
            // second check, so a target cleared in the meantime gets the log line instead.
            if (WatchVideo.callBackObject is { } target) target.SendMessage("RewardedVideoFailed");
            // The first load runs at start-up, offline too: a failure nobody asked about is the log's, not a child's.
            if (WatchVideo.callBackObject is { IsDestroyed: false }) Engine.Services.Toast.ShowLong(Texts.RewardedAdFailed);
            else Engine.Log.Info(FailedToast + ": not shown, no video was asked for");
            Engine.Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public void HandleRewardBasedVideoOpened() => Engine.Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => Engine.Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoClosed() => Engine.Log.Info("HandleRewardBasedVideoClosed event received");

    /// <summary>
    /// The target learns only that the video was rewarded; type and amount go no further than the
    /// log. Without a target the reward is just logged.
    /// </summary>
    public void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        try
        {
            if (WatchVideo.callBackObject is { } target) target.SendMessage("VideoWatches");
            // The invariant culture keeps the decimal point the same on every system: 1.5 is
            // logged as "1.5", never "1,5".
            Engine.Log.Info("HandleRewardBasedVideoRewarded event received for " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + type);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    public void HandleRewardBasedVideoLeftApplication() => Engine.Log.Info("HandleRewardBasedVideoLeftApplication event received");

    private void Report(Exception e) => ExceptionReports.Send(Engine, e, "function not set");
}
