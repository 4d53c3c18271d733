using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tests.Support;

/// <summary>A headless host on a fresh data folder, and the call log the test scripts write to.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "velmora-engine-" + Guid.NewGuid().ToString("N"));

    protected EngineTest() => Host = new HeadlessHost(_directory);

    protected HeadlessHost Host { get; }

    protected Engine Engine => Host.Engine;

    protected CallLog Log { get; } = new();

    protected long Frame => Engine.Time.FrameCount;

    /// <summary>Registers a scene and loads it now (frame 0); its objects get their first frame in the next step.</summary>
    protected void Load(Action<Scene> build, string name = "Test")
    {
        Host.Scenes.Register(name, build);
        Host.LoadScene(name);
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_directory)) Directory.Delete(_directory, recursive: true);
        GC.SuppressFinalize(this);
    }
}
