namespace Velmora.Platform.Ads;

/// <summary>The engine vendor's video network once started: it loads by itself and shows at a placement
/// (null is the network's default placement).</summary>
public interface IVideoAdNetwork : IVideoAdSdk
{
    bool IsReady(string? placementId);

    /// <summary>Starts the video; <paramref name="result"/> is called on the main thread when it ends.</summary>
    void Show(string? placementId, Action<VideoAdResult>? result);
}
