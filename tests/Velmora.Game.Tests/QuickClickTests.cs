/*
 * Sends clicks whose press and release fall in one frame and checks their effect: one test goes
 * from the consent popup to the loading screen, the other picks a salon tool. Interface controls
 * are aimed at by their screen rectangle, world objects by projecting their position to the
 * screen.
 */
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Input;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>Clicks shorter than a frame (down and up in one frame) do what a slow click does, on the interface and in the world.</summary>
public sealed class QuickClickTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Steps one frame only, so the control has to act on press and release together.
    /// </summary>
    private void QuickClickUi(string name)
    {
        _run.Host.QuickClick(_run.Get(name).GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step();
    }

    [Fact]
    public void Quick_clicks_accept_the_gate_press_play_and_pick_a_kitty()
    {
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step();
        QuickClickUi("PrivacyPolicyButton1");
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.Privacy_Lock));

        _run.Host.Advance(1.5);
        _run.Host.QuickClick(_run.Host.WorldToScreen(_run.Get("PlayBtn").Transform.Position));
        _run.Host.Advance(2.5);
        Assert.Equal(MainmenuObj.KittyRowX, _run.Host.Engine.MainCamera!.Transform.Position.X, 2);

        _run.Host.QuickClick(_run.Host.WorldToScreen(_run.Get("KittyBtn2").Transform.Position));
        _run.StepUntilScene(SceneNames.Loading);
        Assert.Equal(1, MainmenuObj.SelectedKitty);
    }

    [Fact]
    public void A_quick_click_on_a_tool_button_picks_the_tool_and_never_reaches_the_world_behind()
    {
        _run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        _run.Host.LoadScene(SceneNames.Working);
        _run.Host.Step(2);
        var salon = WorkingObj.instance!;
        // Starts on another tool, so the switch to shampoo shows in both flags.
        salon.Tool = Tool.Cutting;

        QuickClickUi("ShampooBtn");

        Assert.True(salon.Shampoo_Bool);
        Assert.False(salon.Cutting_Bool);
        // The pointer flags must be clear although the frame's event list, checked next, still
        // holds the one press: the button has kept it from the world.
        Assert.False(_run.Host.Engine.Input.PointerDown || _run.Host.Engine.Input.PointerUp);
        Assert.Equal(1, _run.Host.Engine.Input.Events.Count(e => e.Kind == InputEventKind.PointerDown));
    }
}
