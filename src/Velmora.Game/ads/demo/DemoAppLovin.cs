/*
 * Turns the demo network's callbacks into AppLovin's event strings and hands them to the
 * components of one named object. For each ad kind a successful load sets a flag and the show that
 * uses the ad clears it, so each show needs a load before it.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>AppLovin as the demo network plays it. Its events reach the registered object as AppLovin's texts.</summary>
public sealed class DemoAppLovin(DemoAdNetwork network) : IAppLovinSdk
{
    public const string NetworkName = "AppLovin";

    private string? _receiver;

    public bool IsIncentReady { get; private set; }

    private bool _preloaded;

    /// <summary>
    /// A loaded ad still counts as not preloaded during the network's interstitial cool-down; the
    /// flag stays set, so it becomes showable afterwards without a new load.
    /// </summary>
    public bool HasPreloadedInterstitial => _preloaded && network.InterstitialsCooled;

    // The demo serves without a key and needs no start.
    public void SetSdkKey(string sdkKey) { }

    public void InitializeSdk() { }

    public void SetEventReceiver(string objectName) => _receiver = objectName;

    public void LoadIncent() => network.Load(
        loaded: () =>
        {
            IsIncentReady = true;
            Deliver("LOADEDREWARDED");
        },
        failed: () => Deliver("LOADFAILED"));

    public void ShowRewardedInterstitial()
    {
        if (!IsIncentReady) return;
        IsIncentReady = false;
        network.PlayRewarded(NetworkName, () => Deliver("REWARDAPPROVEDINFO|10|coins"), () => Deliver("HIDDENREWARDED"));
        Deliver("DISPLAYEDREWARDED");
    }

    public void PreloadInterstitial() => network.Load(
        loaded: () =>
        {
            _preloaded = true;
            Deliver("LOADEDINTER");
        },
        failed: () => Deliver("LOADINTERFAILED"));

    public void ShowInterstitial()
    {
        if (!HasPreloadedInterstitial) return;
        _preloaded = false;
        network.ShowInterstitial(NetworkName, () => Deliver("HIDDENINTER"));
        Deliver("DISPLAYEDINTER");
    }

    private void Deliver(string ev)
    {
        // The object is looked up by name for each event; without a name, a live network or a
        // match the event is dropped silently.
        if (_receiver is null || network.IsDestroyed || network.Engine.Find(_receiver) is not { } target) return;
        // Iterates over a copy, so a handler may change the component list meanwhile.
        foreach (var component in target.Components.ToArray())
            if (component is IAppLovinEventReceiver receiver && !component.IsDestroyed) receiver.OnAppLovinEvent(ev);
    }
}
