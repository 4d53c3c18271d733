using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>The engine vendor's video network as the demo plays it: once started it keeps one video loaded,
/// trying again while offline. A named placement plays the rewarded card, the default placement the
/// interstitial card.</summary>
public sealed class DemoVideoAds(DemoAdNetwork network) : IVideoAdNetwork
{
    public const string NetworkName = "Unity Ads";

    /// <summary>Seconds between load attempts while offline.</summary>
    public const double RetrySeconds = 5;

    private bool _ready;

    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public void Initialize(string gameId)
    {
        GameId = gameId;
        IsInitialized = true;
        Prepare();
    }

    /// <summary>The default placement is the interstitial, which waits out the network's cool-down.</summary>
    public bool IsReady(string? placementId) => _ready && (placementId is not null || network.InterstitialsCooled);

    public void Show(string? placementId, Action<VideoAdResult>? result)
    {
        if (!IsReady(placementId))
        {
            result?.Invoke(VideoAdResult.Failed);
            return;
        }
        _ready = false;
        if (placementId is null)
        {
            network.ShowInterstitial(NetworkName, () => result?.Invoke(VideoAdResult.Finished));
        }
        else
        {
            var finished = false;
            network.PlayRewarded(NetworkName,
                () => finished = true,
                () => result?.Invoke(finished ? VideoAdResult.Finished : VideoAdResult.Skipped));
        }
        Prepare();
    }

    private void Prepare() => network.After(DemoAdNetwork.LoadSeconds, () =>
    {
        if (network.Online) _ready = true;
        else network.After(RetrySeconds, Prepare);
    });
}
