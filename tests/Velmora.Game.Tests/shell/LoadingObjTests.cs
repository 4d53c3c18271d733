/*
 * Checks the loading screen: how load progress becomes the bar's value, which kitty picture is
 * lit, and which scene follows. The scene tests write the preference and the static choice before
 * loading, then step a few frames and look at the screen while it is still up.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;

namespace Velmora.Game.Tests.shell;

public sealed class LoadingObjTests
{
    /// <summary>
    /// 0.45 / 0.9 gives 0.5, while 1 / 0.9 would give 1.11 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 1f)]
    public void The_bar_divides_the_progress_by_0_9(float progress, float shown) =>
        Assert.Equal(shown, LoadingObj.ShownProgress(progress), 5);

    [Theory]
    [InlineData(0, SceneNames.Tutorial)]
    [InlineData(1, SceneNames.Working)]
    [InlineData(7, SceneNames.Working)]
    public void The_first_time_marker_chooses_the_scene_after_the_loading_screen(int firstTime, string next)
    {
        using var run = new GameRun();
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, firstTime);
        // The choice counts from zero, so 2 lights the third picture.
        MainmenuObj.SelectedKitty = 2;
        run.Host.LoadScene(SceneNames.Loading);
        run.Host.Step(3);
        Assert.Equal([false, false, true, false], run.Get("KittyPictures").Transform.Children.Select(c => c.SceneObject.ActiveSelf));
        var bar = run.Get("Progress").GetRequiredComponent<Velmora.Platform.UI.Slider>();
        // After three frames the bar must have left 0 without reaching 1.
        Assert.InRange(bar.Value, 0.01f, 0.99f);
        run.StepUntilScene(next);
    }

    [Fact]
    public void A_loading_screen_opened_before_any_choice_shows_the_first_kitty()
    {
        using var run = new GameRun();
        run.Host.LoadScene(SceneNames.Loading);
        run.Host.Step(3);
        Assert.Equal([true, false, false, false], run.Get("KittyPictures").Transform.Children.Select(c => c.SceneObject.ActiveSelf));
    }
}
