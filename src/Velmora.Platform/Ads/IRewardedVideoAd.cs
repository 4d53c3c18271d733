namespace Velmora.Platform.Ads;

/// <summary>The one rewarded-video object of a network, shared by the whole app. Events arrive on the main thread.</summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action? Started;
    event Action<string, double>? Rewarded;
    event Action? Closed;
    event Action? LeftApplication;

    bool IsLoaded { get; }

    void Load(string unitId);

    void Show();
}
