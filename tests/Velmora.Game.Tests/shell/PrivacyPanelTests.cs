/*
 * Checks the two consent screens of the main menu, the gate on top and the card under it, and that
 * their acceptances are remembered apart. A test taps or calls one of them, reads the stored keys,
 * and may restart the game to see which screen comes back. Restarting gives a new run that still
 * holds the stored keys, so _run is replaced and the helpers look at the latest one.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.shell;

public sealed class PrivacyPanelTests : IDisposable
{
    private GameRun _run = new(firstScene: SceneNames.Mainmenu);

    public void Dispose() => _run.Dispose();

    private bool PanelShown => _run.Host.Find("PrivacyPanel") is not null;

    private bool GateShown => _run.Host.Find("PrivacyPolicy") is not null;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Each_acceptance_hides_only_its_own_panel_on_the_next_start(bool acceptGate, bool acceptPanel)
    {
        // The card lies under the gate, which has the screen.
        Assert.True(GateShown);
        Assert.True(PanelShown);
        if (acceptGate)
        {
            _run.TapUi("PrivacyPolicyButton1");
            // The names cross: accepting the object called PrivacyPolicy leaves the key
            // PrivacyPolicy at 0 and sets Privacy_Lock instead.
            Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.PrivacyPolicy));
            Assert.True(PanelShown);
        }
        if (acceptPanel)
        {
            // While the gate is shown the card cannot be reached by a tap; its accept operation still counts.
            if (acceptGate) _run.TapUi("PrivacyPanelButton1");
            else WaitingCard().GetRequiredComponent<PrivacyPanel>().AcceptPrivacyPolicy();
            // Accepting the card must not touch the gate's key, so Privacy_Lock is 1 only where
            // the gate was accepted before.
            Assert.Equal(acceptGate ? 1 : 0, _run.Host.Prefs.GetInt(PrefKeys.Privacy_Lock));
        }

        _run = _run.Restart(SceneNames.Mainmenu);
        Assert.Equal(!acceptGate, GateShown);
        if (GateShown) _run.TapUi("PrivacyPolicyButton1");
        Assert.Equal(!acceptPanel, PanelShown);
    }

    private SceneObject WaitingCard() => _run.Get("PrivacyPanel");

    [Fact]
    public void A_tap_on_the_gate_over_the_panel_answers_the_gate_only()
    {
        _run.TapUi("PrivacyPolicyButton1");
        Assert.False(GateShown);
        Assert.True(PanelShown);
        Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.PrivacyPolicy));
    }

    [Fact]
    public void The_policy_button_opens_the_configured_privacy_policy_page_and_leaves_the_panel_open()
    {
        _run.Dispose();
        // Starts without a first scene, so the address is in the settings before the menu loads.
        _run = new GameRun();
        _run.Host.Settings["Links:PrivacyPolicy"] = "https://velmora.test/privacy";
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step();
        _run.TapUi("PrivacyPolicyButton1");
        _run.TapUi("PrivacyPanelButton0");
        // The page opens only after the parent gate is answered.
        GateAnswers.Pass(_run.Host);
        Assert.Equal(["https://velmora.test/privacy"], _run.Host.OpenedAddresses);
        Assert.True(PanelShown);
        // Reading the policy does not count as accepting it.
        Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.PrivacyPolicy));
    }
}
