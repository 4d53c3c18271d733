namespace Velmora.Platform.Ads;

/// <summary>What the game uses of a video-ad network that starts with an id (the engine vendor's network).</summary>
public interface IVideoAdSdk
{
    bool IsInitialized { get; }

    string? GameId { get; }

    void Initialize(string gameId);
}
