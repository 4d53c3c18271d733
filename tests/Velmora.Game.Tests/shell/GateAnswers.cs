using Velmora.Game.text;
using Velmora.Platform.Headless;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>Reads the parent gate as a grown-up does, from the words on screen, and taps on its number pad.</summary>
public static class GateAnswers
{
    public static bool IsOpen(HeadlessHost host) => host.Find("ParentGate") is not null;

    /// <summary>The digits that the question on screen spells out.</summary>
    public static int[] Read(HeadlessHost host)
    {
        var question = host.Find("GateQuestion") ?? throw new InvalidOperationException("the parent gate is not open");
        var words = Enumerable.Range(0, 10).Select(Texts.GateWord).ToList();
        return question.GetRequiredComponent<Text>().Content.Split(Texts.GateWordSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(w => words.IndexOf(w.Trim())).ToArray();
    }

    public static void Type(HeadlessHost host, IEnumerable<int> digits)
    {
        foreach (var digit in digits) Tap(host, "GateKey" + digit);
    }

    public static void Pass(HeadlessHost host) => Type(host, Read(host));

    /// <summary>Three digits that are not the answer on screen.</summary>
    public static int[] Wrong(HeadlessHost host) => Read(host).Select(d => (d + 1) % 10).ToArray();

    public static void Back(HeadlessHost host) => Tap(host, "GateBack");

    private static void Tap(HeadlessHost host, string name)
    {
        var target = host.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        host.Tap(target.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        host.Step(2);
    }
}
