namespace Velmora.Platform.Ads;

/// <summary>A full-screen ad that can be shown once after it has loaded. Events arrive on the main thread.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action? Closed;
    event Action? LeavingApplication;

    /// <summary>Loaded and not shown yet.</summary>
    bool IsLoaded { get; }

    void Load();

    void Show();
}
