using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>The engine vendor's video network as a test scripts it: ready when the test says, and a shown video
/// ends when the test finishes it.</summary>
public sealed class ScriptedVideoAds(List<string>? calls = null) : IVideoAdNetwork
{
    private Action<VideoAdResult>? _result;

    public List<string> Calls { get; } = calls ?? [];

    public bool Ready { get; set; }

    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public void Initialize(string gameId)
    {
        GameId = gameId;
        IsInitialized = true;
    }

    public bool IsReady(string? placementId) => Ready;

    public void Show(string? placementId, Action<VideoAdResult>? result)
    {
        Calls.Add("Unity.Show " + (placementId ?? "default"));
        Ready = false;
        _result = result;
    }

    public void Finish(VideoAdResult result) => _result?.Invoke(result);
}
