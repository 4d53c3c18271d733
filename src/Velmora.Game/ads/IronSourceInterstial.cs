using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;

namespace Velmora.Game.ads;

/// <summary>
/// A second ironSource starter, for interstitials only, with an app key of its own (the build's setting
/// "Ads:IronSourceSecondKey" unless the scene set one). It sends no load request: the placements do.
/// </summary>
public sealed class IronSourceInterstial : Script
{
    public string? appKey;

    private IIronSourceSdk? _sdk;

    protected override void Start()
    {
        try
        {
            var sdk = Engine.Services.Ads?.IronSource ?? throw new InvalidOperationException("ironSource is not available");
            var key = appKey ?? Engine.Services.Settings.Get(SettingKeys.IronSourceSecondKey);
            if (string.IsNullOrEmpty(key)) throw new InvalidOperationException("no ironSource key is set (" + SettingKeys.IronSourceSecondKey + ")");
            sdk.Init(key, "interstitial");
            _sdk = sdk;
            sdk.InterstitialAdReady += InterstitialAdReadyEvent;
            sdk.InterstitialAdLoadFailed += InterstitialAdLoadFailedEvent;
            sdk.InterstitialAdShowSucceeded += InterstitialAdShowSucceededEvent;
            sdk.InterstitialAdShowFailed += InterstitialAdShowFailedEvent;
            sdk.InterstitialAdClicked += InterstitialAdClickedEvent;
            sdk.InterstitialAdOpened += InterstitialAdOpenedEvent;
            sdk.InterstitialAdClosed += InterstitialAdClosedEvent;
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    // The SDK outlives this object: a handler left on it would keep the object and call into it when dead.
    protected override void OnDestroy()
    {
        if (_sdk is not { } sdk) return;
        sdk.InterstitialAdReady -= InterstitialAdReadyEvent;
        sdk.InterstitialAdLoadFailed -= InterstitialAdLoadFailedEvent;
        sdk.InterstitialAdShowSucceeded -= InterstitialAdShowSucceededEvent;
        sdk.InterstitialAdShowFailed -= InterstitialAdShowFailedEvent;
        sdk.InterstitialAdClicked -= InterstitialAdClickedEvent;
        sdk.InterstitialAdOpened -= InterstitialAdOpenedEvent;
        sdk.InterstitialAdClosed -= InterstitialAdClosedEvent;
        _sdk = null;
    }

    public void InterstitialAdReadyEvent() { }

    public void InterstitialAdLoadFailedEvent(string error) { }

    public void InterstitialAdShowSucceededEvent() { }

    public void InterstitialAdShowFailedEvent(string error) { }

    public void InterstitialAdClickedEvent() { }

    public void InterstitialAdOpenedEvent() { }

    public void InterstitialAdClosedEvent() { }
}
