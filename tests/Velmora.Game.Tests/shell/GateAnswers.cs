using Velmora.Game.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>Reads the parent gate as a grown-up does, from the words on screen, and taps on its number pad.</summary>
public static class GateAnswers
{
    public static bool IsOpen(GameRun run) => run.Host.Find("ParentGate") is not null;

    /// <summary>The digits that the question on screen spells out.</summary>
    public static int[] Read(GameRun run)
    {
        var words = run.Get("GateQuestion").GetRequiredComponent<Text>().Content
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Select(w => Array.IndexOf(ParentGate.Words, w)).ToArray();
    }

    public static void Type(GameRun run, IEnumerable<int> digits)
    {
        foreach (var digit in digits) run.TapUi("GateKey" + digit);
    }

    public static void Pass(GameRun run) => Type(run, Read(run));

    /// <summary>Three digits that are not the answer on screen.</summary>
    public static int[] Wrong(GameRun run) => Read(run).Select(d => (d + 1) % 10).ToArray();
}
