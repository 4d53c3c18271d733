using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>The engine vendor's video network as the demo plays it: it only remembers that it was started.</summary>
public sealed class DemoVideoAds : IVideoAdSdk
{
    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public void Initialize(string gameId)
    {
        GameId = gameId;
        IsInitialized = true;
    }
}
