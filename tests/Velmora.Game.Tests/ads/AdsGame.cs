using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.ads;

/// <summary>The game's own splash scene on the scripted networks, with its services started, and an object
/// that asks for videos and writes down the result messages it receives.</summary>
public sealed class AdsGame : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-ads-" + Guid.NewGuid().ToString("N"));

    public AdsGame(bool online = true, Action<HeadlessHost>? before = null)
    {
        Host = new HeadlessHost(_dir) { Online = online };
        Host.Engine.Services.Ads = Ads.Networks;
        before?.Invoke(Host);
        GameScenes.Register(Host);
        Host.LoadScene(SceneNames.Splash);
        Host.Step();
        var asker = Host.Engine.CreateObject("Asker");
        asker.SurviveSceneChanges();
        Inbox = asker.AddComponent<AdmobIntilizationTests.Inbox>();
        StartCalls = [.. Ads.Calls];
        Ads.Calls.Clear();
    }

    /// <summary>The loads and shows of the networks' start, before the test began.</summary>
    public IReadOnlyList<string> StartCalls { get; }

    public ScriptedAds Ads { get; } = new();

    public HeadlessHost Host { get; }

    public AdmobIntilizationTests.Inbox Inbox { get; }

    public SceneObject Asker => Inbox.SceneObject;

    /// <summary>Exception reports handed to the report service (it has no mailbox here, so it logs each one).</summary>
    public int Reports => Host.LogLines.Count(l => l.Contains("Exception report skipped", StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
