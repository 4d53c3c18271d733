/*
 * Presses one button in each case, without ever releasing it, and counts how often the click was
 * played one frame later.
 */
using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.scenes;

/// <summary>Every button, on screen or in the world, answers the press itself with a click, before any release.</summary>
public sealed class PressSoundTests
{
    /// <summary>
    /// The played sounds are compared by file name without folder or extension.
    /// </summary>
    private static readonly string s_click = Path.GetFileNameWithoutExtension(GameServicesObject.PressSound);

    [Theory]
    [InlineData(SceneNames.Mainmenu, "MenuIcon3", false)]
    [InlineData(SceneNames.Mainmenu, "SoundBtn", true)]
    [InlineData(SceneNames.Working, "ShampooBtn", false)]
    [InlineData(SceneNames.Working, "NextBtn", false)]
    [InlineData(SceneNames.BgChange, "CameraBtn", false)]
    public void A_press_clicks_at_once(string scene, string button, bool inWorld)
    {
        using var run = new GameRun();
        run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        run.Host.LoadScene(scene);
        run.Host.Step();
        var target = run.Get(button);
        // A button in the world has a position that must be projected to the screen; one in the
        // interface already has a screen rectangle.
        run.Host.PointerDown(inWorld ? run.Host.WorldToScreen(target.Transform.Position) : target.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        run.Host.Step();
        // Exactly one: a click played twice fails as well as a silent press.
        Assert.Equal(1, run.Host.Audio.Played.Count(p => p == s_click));
    }
}
