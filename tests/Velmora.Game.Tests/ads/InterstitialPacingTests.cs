using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.UI;
using Xunit.Abstractions;

namespace Velmora.Game.Tests.ads;

/// <summary>
/// Half an hour of a child's scripted play on the house network, online: rounds of menu, kitty, salon, photo
/// and home, the card closed a few seconds after it comes. The cards must come no closer than the cool-down.
/// </summary>
public sealed class InterstitialPacingTests(ITestOutputHelper output) : IDisposable
{
    private const double PlaySeconds = 30 * 60;

    private readonly GameRun _run = new(online: true);
    private readonly List<double> _cards = [];
    private double _cardSince = -1;

    public void Dispose() => _run.Dispose();

    private double Now => _run.Host.Engine.Time.Time;

    /// <summary>Plays on for <paramref name="seconds"/>, closing each card three seconds after it opens.</summary>
    private void Play(double seconds)
    {
        var until = Now + seconds;
        while (Now < until)
        {
            _run.Host.Step();
            var card = _run.Host.Find("DemoInterstitial");
            if (card is null)
            {
                _cardSince = -1;
                continue;
            }
            if (_cardSince < 0)
            {
                _cardSince = Now;
                _cards.Add(Now);
            }
            if (Now - _cardSince < 3) continue;
            var close = card.Transform.GetChild(0).FindChild("Close")!.SceneObject;
            _run.Host.Tap(close.GetRequiredComponent<RectTransform>().ScreenRect.Center);
            _run.Host.Step(2);
        }
    }

    private void PlayUntilScene(string scene)
    {
        for (var i = 0; i < 3600 && _run.Host.ActiveSceneName != scene; i++) Play(0.05);
        Assert.Equal(scene, _run.Host.ActiveSceneName);
    }

    [Fact]
    public void In_half_an_hour_of_rounds_the_cards_come_no_closer_than_the_cool_down()
    {
        _run.Host.FrameTime = 1.0 / 30;
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        _run.Host.Prefs.SetInt(PrefKeys.RateUs, 1);
        _run.Host.Prefs.SetInt(PrefKeys.AppRate, 1);
        _run.Host.LoadScene(SceneNames.Splash);
        var rounds = 0;
        while (Now < PlaySeconds)
        {
            PlayUntilScene(SceneNames.Mainmenu);
            // Long enough for the menu's card to come and go.
            Play(4);
            _run.TapWorld("PlayBtn");
            Play(2.5);
            _run.TapWorld(rounds % 2 == 0 ? "KittyBtn1" : "KittyBtn2");
            PlayUntilScene(SceneNames.Working);
            Play(60);
            WorkingObj.instance!.NextBtn();
            PlayUntilScene(SceneNames.BgChange);
            Play(20);
            _run.Host.Engine.UI.Click(_run.Get("HomeBtn").GetRequiredComponent<Button>());
            rounds++;
        }

        var gaps = _cards.Zip(_cards.Skip(1), (a, b) => b - a).ToList();
        output.WriteLine($"{rounds} rounds, {_cards.Count} cards in {Now / 60:0} minutes; shortest gap {(gaps.Count > 0 ? gaps.Min() : 0):0.0} s");
        Assert.True(_cards.Count >= 2, "the house network showed fewer than two cards in half an hour");
        Assert.All(gaps, gap => Assert.True(gap >= DemoAdNetwork.DefaultCooldownSeconds, $"two cards {gap:0.0} s apart"));
    }
}
