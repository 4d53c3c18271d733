using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.shell;

/// <summary>
/// A grown-up typing the answer quickly, or on a slow frame, puts several digits into one frame's events: each
/// press counts once, in the order typed, as the same digits tapped one by one would.
/// </summary>
public sealed class ParentGateTypingTests : IDisposable
{
    private static readonly InputKey[] s_keys =
    [
        InputKey.Number0, InputKey.Number1, InputKey.Number2, InputKey.Number3, InputKey.Number4,
        InputKey.Number5, InputKey.Number6, InputKey.Number7, InputKey.Number8, InputKey.Number9,
    ];

    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);

    public void Dispose() => _run.Dispose();

    /// <param name="perFrame">How many of the answer's digits arrive in one frame.</param>
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void Digits_typed_within_one_frame_each_count_in_the_order_typed(int perFrame)
    {
        var passed = 0;
        // Several questions, so an answer that happens to read the same sorted or without repeats proves nothing alone.
        for (var round = 1; round <= 6; round++)
        {
            ParentGate.Ask(() => passed++);
            _run.Host.Step();
            var answer = GateAnswers.Read(_run.Host);
            foreach (var chunk in answer.Chunk(perFrame))
            {
                _run.Host.SendInOneFrame([.. chunk.SelectMany(d => new[] { InputEvent.Press(s_keys[d]), InputEvent.Release(s_keys[d]) })]);
                _run.Host.Step();
            }
            Assert.True(passed == round, $"round {round}: {string.Join(" ", answer)} typed {perFrame} a frame did not pass");
            Assert.False(GateAnswers.IsOpen(_run.Host));
        }
    }
}
