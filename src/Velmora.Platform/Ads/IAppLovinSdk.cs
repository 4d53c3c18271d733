namespace Velmora.Platform.Ads;

/// <summary>What the game uses of AppLovin. Its events arrive as texts, delivered on the main thread to the
/// <see cref="IAppLovinEventReceiver"/> components of the object registered by name.</summary>
public interface IAppLovinSdk
{
    void SetSdkKey(string sdkKey);

    void InitializeSdk();

    /// <summary>Loads a rewarded ("incentivized") interstitial of the default zone.</summary>
    void LoadIncent();

    bool IsIncentReady { get; }

    void ShowRewardedInterstitial();

    /// <summary>Preloads an interstitial of the default zone.</summary>
    void PreloadInterstitial();

    bool HasPreloadedInterstitial { get; }

    void ShowInterstitial();

    void SetEventReceiver(string objectName);
}
