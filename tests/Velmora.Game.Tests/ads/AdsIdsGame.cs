using System.Diagnostics;
using Velmora.Game.ads;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.ads;

/// <summary>
/// One start of the game on a data folder: a scene with the report service and an object carrying
/// <see cref="AdsIds"/>. The process-wide statics are put back first, as a new process starts them.
/// </summary>
public sealed class AdsIdsGame : IDisposable
{
    public const string SceneName = "AdsIdsTest";
    public const string NextSceneName = "AdsIdsNext";
    public const string Identifier = "com.velmora.test.adsids";

    public AdsIdsGame(string dataFolder, Action<HeadlessHost>? configure = null, Action<Scene>? build = null)
    {
        GameStatics.Reset();
        Host = new HeadlessHost(dataFolder);
        Host.Device.Identifier = Identifier;
        Host.Scenes.Register(SceneName, scene =>
        {
            scene.CreateObject("GameServices").AddComponent<GeneralScript>();
            if (build is not null) build(scene);
            else scene.CreateObject("AdsHolder").AddComponent<AdsIds>();
        });
        Host.Scenes.Register(NextSceneName, scene => scene.CreateObject("Nothing"));
        configure?.Invoke(Host);
    }

    public HeadlessHost Host { get; }

    public AdsIds Ads => AdsIds.instance ?? throw new InvalidOperationException("no AdsIds was created");

    public void Start() => Host.LoadScene(SceneName);

    /// <summary>Steps frames until every routine (downloads, report mails) has ended.</summary>
    public void RunRoutines()
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60)) throw new TimeoutException("a download or report routine never ended");
            Host.Step();
            Thread.Sleep(1);
        }
        while (Host.Engine.Routines.Count > 0);
    }

    public void Dispose() => Host.Dispose();
}
