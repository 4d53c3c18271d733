namespace Velmora.Platform.Ads;

/// <summary>A banner ad. Events arrive on the main thread.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action? Closed;
    event Action? LeavingApplication;

    AdSize Size { get; }

    AdPosition Position { get; }

    bool IsVisible { get; }

    void Load();

    void Show();

    void Hide();
}
