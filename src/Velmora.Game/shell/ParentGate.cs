using Velmora.Game.text;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// Stands between the child and everything that leaves the game (store pages, web pages, sharing, the photo
/// folder). It asks for three digits written as words, tapped on a number pad: a grown-up passes it in a few
/// seconds, a child who cannot read yet cannot. Every opening draws a new question from the platform's random
/// service. Lives on the services object; each opening builds its panel on top of the active scene, where it
/// takes every tap until it is passed or backed out of, and dies with that scene.
/// </summary>
public sealed class ParentGate : Script
{
    public const int Digits = 3;

    public static ParentGate? instance;

    /// <summary>Wrong answers forgiven before the gate slows down: a grown-up's slip costs nothing.</summary>
    public const int FreeTries = 2;

    /// <summary>The first wait, doubled after every further wrong answer up to <see cref="LongestWaitSeconds"/>.</summary>
    public const double FirstWaitSeconds = 10;

    public const double LongestWaitSeconds = 180;

    private static readonly InputKey[] s_digitKeys =
    [
        InputKey.Number0, InputKey.Number1, InputKey.Number2, InputKey.Number3, InputKey.Number4,
        InputKey.Number5, InputKey.Number6, InputKey.Number7, InputKey.Number8, InputKey.Number9,
    ];

    /// <summary>Wrong answers since the gate was last passed; kept across openings and scenes, so closing the gate
    /// and asking again does not start the waits afresh.</summary>
    private int _wrong;
    private double _lockedUntil;
    private double _lockLength;

    private readonly List<int> _question = [];
    private readonly List<int> _entered = [];
    private Action? _onPassed;
    private ParentGatePanel? _panel;

    /// <summary>The gate is on screen now.</summary>
    public static bool IsOpen => instance is { IsDestroyed: false } gate && gate.Showing;

    /// <summary>
    /// Opens the gate over the current scene; <paramref name="onPassed"/> runs once, and only after a correct
    /// answer. Backing out runs nothing and stores nothing. While the gate is open a second request is ignored,
    /// so a double tap on a link cannot queue two trips out.
    /// </summary>
    public static void Ask(Action onPassed)
    {
        if (instance is not { IsDestroyed: false } gate) return;
        gate.Open(onPassed);
    }

    /// <summary>A click action that asks the gate first and runs <paramref name="onPassed"/> once it is passed.</summary>
    public static Action Guard(Action onPassed) => () => Ask(onPassed);

    private bool Showing => _panel is { Root.IsDestroyed: false };

    /// <summary>Seconds the pad stays shut after <paramref name="wrong"/> wrong answers in a row.</summary>
    public static double WaitAfter(int wrong) =>
        wrong <= FreeTries ? 0 : Math.Min(LongestWaitSeconds, FirstWaitSeconds * Math.Pow(2, wrong - FreeTries - 1));

    /// <summary>Seconds until the pad takes answers again (0 while it does).</summary>
    public double WaitLeft => Math.Max(0, _lockedUntil - Time.Time);

    protected override void Update()
    {
        if (!Showing) return;
        _panel!.ShowWait(WaitLeft, _lockLength);
        // A grown-up at a desktop types: the number keys answer like the pad, while the gate is on top.
        if (!PanelStack.KeysFree(_panel.Root)) return;
        // Read from the frame's events, not the set of keys down: quick typing or a slow frame brings several
        // digits, a digit twice, in one frame.
        foreach (var e in Input.Events)
            if (e.Kind == InputEventKind.KeyPress && Array.IndexOf(s_digitKeys, e.Key) is var d and >= 0) Press(d);
    }

    protected override void Awake()
    {
        if (instance is null || instance.IsDestroyed) instance = this;
    }

    private void Open(Action onPassed)
    {
        if (Showing) return;
        var scene = Engine.Scenes.ActiveScene;
        if (scene is null) return;
        _onPassed = onPassed;
        _panel = ParentGatePanel.Build(scene, Press, Close);
        Engine.Log.Info("ParentGate: asking a grown-up");
        NewQuestion();
        _panel.ShowWait(WaitLeft, _lockLength);
    }

    private void NewQuestion()
    {
        _question.Clear();
        _entered.Clear();
        for (var i = 0; i < Digits; i++) _question.Add(Engine.Services.Random.Range(0, 10));
        _panel!.ShowQuestion(string.Join(Texts.GateWordSeparator, _question.Select(Texts.GateWord)));
        _panel.ShowEntered(_entered, Digits);
    }

    private void Press(int digit)
    {
        if (!Showing || WaitLeft > 0) return;
        _entered.Add(digit);
        _panel!.ShowEntered(_entered, Digits);
        if (_entered.Count < Digits) return;
        if (!_entered.SequenceEqual(_question))
        {
            _wrong++;
            _lockLength = WaitAfter(_wrong);
            _lockedUntil = Time.Time + _lockLength;
            NewQuestion();
            _panel.ShowTryAgain();
            _panel.ShowWait(WaitLeft, _lockLength);
            return;
        }
        _wrong = 0;
        var passed = _onPassed;
        Close();
        passed?.Invoke();
    }

    private void Close()
    {
        _onPassed = null;
        _question.Clear();
        _entered.Clear();
        if (_panel is { Root.IsDestroyed: false } panel) Engine.Destroy(panel.Root);
        _panel = null;
    }
}
