using System.Numerics;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>A whole headless run of the game on a data folder that a test may reopen to play a restart.</summary>
public sealed class GameRun : IDisposable
{
    private bool _ownsFolder;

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

    /// <summary>On the menu, as a child goes: closes the rate popup and gives consent when they ask, presses
    /// play and waits for the camera to pan to the kitty cards.</summary>
    public void OpenKittyRow()
    {
        if (Host.Find("RateUsPopup") is not null) TapUi("RateUsPopupButton0");
        if (Host.Find("PrivacyPolicy") is not null) TapUi("PrivacyPolicyButton1");
        Host.Advance(0.9);
        TapWorld("PlayBtn");
        Host.Advance(2.5);
    }

    /// <summary>From the menu through the loading screen with the kitty of that card; returns the scene the
    /// loading screen opened (the tutorial or the salon), before its first frame.</summary>
    public string WalkFromMenu(string kittyCard)
    {
        OpenKittyRow();
        TapWorld(kittyCard);
        StepUntilScene(SceneNames.Loading);
        for (var i = 0; i < 3600 && Host.ActiveSceneName == SceneNames.Loading; i++) Host.Step();
        return Host.ActiveSceneName;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!_ownsFolder) return;
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }

    /// <summary>Closes this run and starts another on the same data folder, as a restart of the game. A folder
    /// this run made goes with the new run, which removes it when disposed, so a test may drop this one.</summary>
    public GameRun Restart(string firstScene)
    {
        Host.Dispose();
        var next = new GameRun(DataFolder, firstScene) { _ownsFolder = _ownsFolder };
        _ownsFolder = false;
        return next;
    }
}
