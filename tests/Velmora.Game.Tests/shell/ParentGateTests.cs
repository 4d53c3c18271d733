/*
 * Drives the parent gate on a running main menu and checks what a right answer, a wrong answer,
 * backing out and a second request do to the waiting action. A test hands the gate an action that
 * raises a counter, steps a frame so the question can be read, then answers through GateAnswers.
 * The counter tells whether the action ran, and GateAnswers.IsOpen tells whether the gate is still
 * up.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

public sealed class ParentGateTests : IDisposable
{
    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);
    private int _passed;

    /// <summary>
    /// Steps one frame, so a test begins on a menu that has already run once.
    /// </summary>
    public ParentGateTests() => _run.Host.Step();

    public void Dispose() => _run.Dispose();

    private void Ask() => ParentGate.Ask(() => _passed++);

    [Fact]
    public void The_question_is_three_digits_written_as_words_and_the_right_digits_run_the_action_once_and_close_it()
    {
        Ask();
        _run.Host.Step();
        var question = _run.Get("GateQuestion").GetRequiredComponent<Text>().Content;
        Assert.DoesNotContain(question, char.IsDigit);
        var digits = GateAnswers.Read(_run.Host);
        Assert.Equal(ParentGate.Digits, digits.Length);
        Assert.All(digits, d => Assert.InRange(d, 0, 9));

        // For an answer of 4, 7, 1 this types 4 and 7, which must not run the action; only the 1
        // completes it.
        GateAnswers.Type(_run.Host, digits.Take(2));
        Assert.Equal(0, _passed);
        GateAnswers.Type(_run.Host, digits.Skip(2));
        Assert.Equal(1, _passed);
        Assert.False(GateAnswers.IsOpen(_run.Host));
    }

    [Fact]
    public void A_wrong_answer_runs_nothing_keeps_the_gate_up_and_asks_anew()
    {
        Ask();
        _run.Host.Step();
        GateAnswers.Type(_run.Host, GateAnswers.Wrong(_run.Host));
        Assert.Equal(0, _passed);
        Assert.True(GateAnswers.IsOpen(_run.Host));
        Assert.All(Enumerable.Range(0, ParentGate.Digits), i =>
            Assert.Equal("", _run.Get("GateBox" + i).Transform.GetChild(0).SceneObject.GetRequiredComponent<Text>().Content));

        // The wrong answer must not have dropped the request: answering the new question runs the
        // same action.
        GateAnswers.Pass(_run.Host);
        Assert.Equal(1, _passed);
    }

    [Fact]
    public void Each_opening_draws_a_new_question()
    {
        var questions = new HashSet<string>();
        for (var i = 0; i < 6; i++)
        {
            Ask();
            _run.Host.Step();
            questions.Add(string.Join(",", GateAnswers.Read(_run.Host)));
            _run.TapUi("GateBack");
        }
        // Two random draws may agree, so a repeat among the six is allowed; only six equal
        // questions fail.
        Assert.True(questions.Count > 1, "every opening asked the same digits");
    }

    public static TheoryData<string> WaysBack => ["back button", "escape key"];

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void Backing_out_runs_nothing_and_leaves_the_menu_as_it_was(string way)
    {
        _run.Host.Prefs.SetInt(PrefKeys.RateUs, 0);
        Ask();
        _run.Host.Step();
        if (way == "back button") _run.TapUi("GateBack");
        else
        {
            _run.Host.PressBack();
            _run.Host.Step(2);
        }
        Assert.False(GateAnswers.IsOpen(_run.Host));
        Assert.Equal(0, _passed);
        // The back key was the gate's: the menu's rate panel did not open and its marker was not written.
        Assert.Null(_run.Host.Find("RateUs"));
        Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.RateUs));

        // Nothing of the abandoned request is left to run when the gate is passed for another.
        var later = 0;
        ParentGate.Ask(() => later++);
        _run.Host.Step();
        GateAnswers.Pass(_run.Host);
        Assert.Equal((0, 1), (_passed, later));
    }

    [Fact]
    public void While_open_it_takes_every_tap_and_a_second_request_queues_nothing()
    {
        // Accepts the consent gate first, which a fresh start puts over the menu.
        _run.TapUi("PrivacyPolicyButton1");
        Ask();
        var second = 0;
        ParentGate.Ask(() => second++);
        _run.Host.Step();
        // The menu's data button lies outside the gate's card, under its shade.
        _run.Host.Tap(_run.Get("MenuIcon3").GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        // GDPRPanel is what MenuIcon3 opens, so its absence shows that the tap did not reach the
        // button.
        Assert.Null(_run.Host.Find("GDPRPanel"));

        GateAnswers.Pass(_run.Host);
        // The first request keeps its place and runs once; the second is dropped, not held until
        // the gate closes.
        Assert.Equal((1, 0), (_passed, second));
    }
}
