using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.UI;
using Xunit.Abstractions;

namespace Velmora.Game.Tests.shell;

/// <summary>After wrong answers the gate rests, longer each time, so a child's random tapping does not get through.</summary>
public sealed class ParentGateWaitTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);
    private int _passed;

    public void Dispose() => _run.Dispose();

    private void Ask() => ParentGate.Ask(() => _passed++);

    private bool KeyTakes(int digit) => _run.Get("GateKey" + digit).GetRequiredComponent<Button>().Interactable;

    /// <summary>
    /// A child tapping a random key of the pad three times a second, on the virtual clock, asking the gate again
    /// whenever it lets a tap through. Each answer is right one time in a thousand, so the mean time to get
    /// through is a thousand times the mean time an answer takes.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2026)]
    public void Random_tapping_takes_more_than_a_day_on_average_to_get_through(int seed)
    {
        _run.Host.FrameTime = 1.0 / 3;
        var random = new Random(seed);
        var landed = 0;
        var start = _run.Host.Engine.Time.Time;
        while (landed < 3 * 400)
        {
            if (!GateAnswers.IsOpen(_run.Host))
            {
                Ask();
                _run.Host.Step();
            }
            var digit = random.Next(10);
            var key = _run.Get("GateKey" + digit);
            if (key.GetRequiredComponent<Button>().Interactable) landed++;
            _run.Host.QuickClick(key.GetRequiredComponent<RectTransform>().ScreenRect.Center);
            _run.Host.Step();
        }
        var perAnswer = (_run.Host.Engine.Time.Time - start) / (landed / 3.0);
        var meanToPass = perAnswer * 1000;
        output.WriteLine($"seed {seed}: {perAnswer:0.0} s an answer, {_passed} passes, a pass every {meanToPass / 3600:0.0} hours on average");
        Assert.True(meanToPass > 24 * 3600, $"random tapping gets through every {meanToPass / 3600:0.0} hours on average");
    }

    [Fact]
    public void The_wait_grows_with_each_wrong_answer_shows_as_dots_and_a_pass_starts_it_afresh()
    {
        Assert.Equal([0, 0, 10, 20, 40, 80, 160, 180, 180], Enumerable.Range(1, 9).Select(ParentGate.WaitAfter));
        Ask();
        _run.Host.Step();
        for (var wrong = 1; wrong <= 4; wrong++)
        {
            GateAnswers.Type(_run.Host, GateAnswers.Wrong(_run.Host));
            var wait = ParentGate.WaitAfter(wrong);
            Assert.Equal(wait == 0, KeyTakes(0));
            Assert.Equal(wait > 0, _run.Host.Find("GateWait") is not null);
            if (wait == 0) continue;
            // Closing and asking again does not shorten the wait.
            GateAnswers.Back(_run.Host);
            Ask();
            _run.Host.Step();
            Assert.False(KeyTakes(0));
            _run.Host.Advance(wait - 0.5);
            Assert.False(KeyTakes(0));
            _run.Host.Advance(0.6);
            Assert.True(KeyTakes(0));
        }
        GateAnswers.Pass(_run.Host);
        Assert.Equal(1, _passed);
        Ask();
        _run.Host.Step();
        GateAnswers.Type(_run.Host, GateAnswers.Wrong(_run.Host));
        Assert.True(KeyTakes(0));
    }

    [Fact]
    public void Digits_typed_on_the_keyboard_answer_like_taps()
    {
        Ask();
        _run.Host.Step();
        InputKey[] keys = [InputKey.Number0, InputKey.Number1, InputKey.Number2, InputKey.Number3, InputKey.Number4,
            InputKey.Number5, InputKey.Number6, InputKey.Number7, InputKey.Number8, InputKey.Number9];
        foreach (var digit in GateAnswers.Read(_run.Host))
        {
            _run.Host.PressKey(keys[digit]);
            _run.Host.Step();
        }
        Assert.Equal(1, _passed);
        Assert.False(GateAnswers.IsOpen(_run.Host));
    }
}
