using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>A whole headless run of the game on a data folder that a test may reopen to play a restart.</summary>
public sealed class GameRun : IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="online">Whether the machine has a network: the demo ad network then fills its banner and videos.</param>
    /// <param name="containFaults">Run in the game's own error mode: a script's fault is logged and play goes on,
    /// instead of failing the test.</param>
    public GameRun(string? dataFolder = null, string? firstScene = null, bool online = false, int width = 1280, int height = 720,
        bool containFaults = false)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "velmora-run-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(DataFolder, width, height) { Online = online };
        Host.Engine.ThrowScriptExceptions = !containFaults;
        GameScenes.Register(Host);
        if (firstScene is not null)
        {
            Host.LoadScene(firstScene);
            Host.Step();
        }
    }

    public string DataFolder { get; }

    public HeadlessHost Host { get; }

    public SceneObject Get(string name) => Host.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");

    public void TapUi(string name)
    {
        Host.Tap(Get(name).GetRequiredComponent<RectTransform>().ScreenRect.Center);
        Host.Step(2);
    }

    public void TapWorld(string name)
    {
        Host.Tap(Host.WorldToScreen(Get(name).Transform.Position));
        Host.Step(2);
    }

    /// <summary>Steps until the scene of that name is loaded (or gives up after a minute of game time).</summary>
    public void StepUntilScene(string name)
    {
        for (var i = 0; i < 3600 && Host.ActiveSceneName != name; i++) Host.Step();
        Assert.Equal(name, Host.ActiveSceneName);
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!_ownsFolder) return;
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }

    /// <summary>Closes this run and starts another on the same data folder, as a restart of the game.</summary>
    public GameRun Restart(string firstScene)
    {
        Host.Dispose();
        return new GameRun(DataFolder, firstScene);
    }
}
