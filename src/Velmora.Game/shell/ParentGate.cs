using Velmora.Game.text;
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
        if (!Showing) return;
        _entered.Add(digit);
        _panel!.ShowEntered(_entered, Digits);
        if (_entered.Count < Digits) return;
        if (!_entered.SequenceEqual(_question))
        {
            NewQuestion();
            _panel.ShowTryAgain();
            return;
        }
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
