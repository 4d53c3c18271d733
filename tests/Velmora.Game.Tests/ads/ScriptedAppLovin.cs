/*
 * Records the calls the game makes to AppLovin and lets the test play the SDK's part. Loads and
 * preloads are written down but leave readiness alone, which the test sets itself; a show clears
 * it. Events travel by object name: SetEventReceiver stores the name and Raise looks it up.
 */
using Velmora.Platform;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>AppLovin as a test scripts it: readiness set by the test, event texts raised by the test to the
/// object registered by name.</summary>
public sealed class ScriptedAppLovin(List<string>? calls = null) : IAppLovinSdk
{
    public List<string> Calls { get; } = calls ?? [];

    public string? SdkKey { get; private set; }

    public string? Receiver { get; private set; }

    public bool IncentReady { get; set; }

    public bool InterstitialReady { get; set; }

    public bool IsIncentReady => IncentReady;

    public bool HasPreloadedInterstitial => InterstitialReady;

    public void SetSdkKey(string sdkKey)
    {
        SdkKey = sdkKey;
        Calls.Add("AppLovin.SetSdkKey");
    }

    public void InitializeSdk() => Calls.Add("AppLovin.Initialize");

    public void LoadIncent() => Calls.Add("AppLovin.LoadIncent");

    public void ShowRewardedInterstitial()
    {
        Calls.Add("AppLovin.ShowIncent");
        IncentReady = false;
    }

    public void PreloadInterstitial() => Calls.Add("AppLovin.Preload");

    public void ShowInterstitial()
    {
        Calls.Add("AppLovin.ShowInterstitial");
        InterstitialReady = false;
    }

    public void SetEventReceiver(string objectName)
    {
        Receiver = objectName;
        Calls.Add("AppLovin.SetEventReceiver");
    }

    public void Raise(Engine engine, string ev)
    {
        // Without a registered name, or when no object is found under it, the event is dropped
        // silently.
        if (Receiver is null || engine.Find(Receiver) is not { } target) return;
        // Loops over a copy, so a receiver may add or remove components while handling the event.
        foreach (var component in target.Components.ToArray())
            if (component is IAppLovinEventReceiver receiver) receiver.OnAppLovinEvent(ev);
    }
}
