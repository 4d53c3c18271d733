/*
 * Walks the back key through the layers of the photo scene: the help card, then the parent gate,
 * then the way home. The scene name is checked after each of the first two presses, so a key that
 * closed a layer and also left the scene would fail.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.salon;

public sealed class PhotoSceneKeysTests
{
    [Fact]
    public void Escape_in_the_photo_scene_closes_the_help_and_the_gate_first_and_then_goes_home_without_the_kitty()
    {
        // The kitty is chosen before the run is created, because the run opens straight in the
        // salon.
        GameScenes.SelectKitty(3);
        using var run = new GameRun(firstScene: SceneNames.Working);
        run.TapUi("NextBtn");
        run.StepUntilScene(SceneNames.BgChange);
        run.Host.Step();
        // Kept from before leaving, so the end can show that the carried kitties were destroyed
        // and did not follow into the menu.
        var carried = run.Get("Kitties");

        run.Host.PressKey(InputKey.Help);
        run.Host.Step();
        Assert.NotNull(run.Host.Find("HelpOverlay"));
        run.Host.PressBack();
        run.Host.Step(2);
        Assert.Null(run.Host.Find("HelpOverlay"));
        Assert.Equal(SceneNames.BgChange, run.Host.ActiveSceneName);

        // The share button's parent gate takes the back key for itself.
        run.TapUi("ShareBtn");
        Assert.True(Velmora.Game.Tests.shell.GateAnswers.IsOpen(run.Host));
        run.Host.PressBack();
        run.Host.Step(2);
        Assert.False(Velmora.Game.Tests.shell.GateAnswers.IsOpen(run.Host));
        Assert.Equal(SceneNames.BgChange, run.Host.ActiveSceneName);

        run.Host.PressBack();
        run.StepUntilScene(SceneNames.Mainmenu);
        Assert.True(carried.IsDestroyed);
    }
}
