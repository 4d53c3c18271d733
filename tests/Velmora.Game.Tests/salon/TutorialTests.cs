/*
 * Plays the tutorial scene by simulated taps, strokes and elapsed time, and checks its intro,
 * hands, foam, ending and way out. The tests share one GameRun, whose host holds the clock, the
 * input, the preferences and the list of played sounds. OpenTutorial loads the scene directly,
 * while TripFromTheMenu walks through the menu to see which scene the loading screen chooses. That
 * choice hangs on the FirstTime preference, which goes from 0 to 1 when ShampooBtn is pressed
 * after the intro. Rub makes foam only after that press, so tests that need foam wait out the
 * intro, tap the button and then rub.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class TutorialTests : IDisposable
{
    /// <summary>The intro: 0.5 s before the sign moves, 0.4 s in, 1.5 s shown, 0.4 s out.</summary>
    private const double Intro = 2.8;

    /// <summary>
    /// Not readonly, because Restart returns a new run that takes this one's place. The helpers
    /// read the field on each call and so follow the new run.
    /// </summary>
    private GameRun _run;

    public TutorialTests() => _run = new GameRun();

    public void Dispose() => _run.Dispose();

    private SceneObject Foam => _run.Get("Bubbles");

    /// <summary>
    /// Counts living foam only: a bubble that is destroyed but still listed as a child is left out.
    /// </summary>
    private int BubbleCount => Foam.Transform.Children.Count(c => c.SceneObject.Name == "Bubble" && !c.SceneObject.IsDestroyed);

    private int DoneSounds => _run.Host.Audio.Played.Count(n => n == "done");

    private void OpenTutorial()
    {
        _run.Host.LoadScene(SceneNames.Tutorial);
        _run.Host.Step();
    }

    /// <summary>
    /// Each frame is one move and one step. The offset runs from 0 to 0.57 units in 20 frames and
    /// then jumps back to 0, so the stroke stays on one narrow patch however long it lasts. The
    /// release takes a step of its own, so Rub(60) costs 61 steps.
    /// </summary>
    private void Rub(int frames)
    {
        var body = new Vector3(0.1f, -2.0f, 0);
        _run.Host.PointerDown(_run.Host.WorldToScreen(body));
        for (var i = 0; i < frames; i++)
        {
            _run.Host.PointerMove(_run.Host.WorldToScreen(body + new Vector3(0.03f * (i % 20), 0, 0)));
            _run.Host.Step();
        }
        _run.Host.PointerUp();
        _run.Host.Step();
    }

    /// <summary>From the menu (consent given or not, the rate popup shown or not) to the scene the loading screen opens.</summary>
    private string TripFromTheMenu()
    {
        _run.StepUntilScene(SceneNames.Mainmenu);
        _run.Host.Step();
        return _run.WalkFromMenu("KittyBtn1");
    }

    [Fact]
    public void A_fresh_install_plays_the_tutorial_once_and_every_later_trip_goes_to_the_salon_also_after_a_restart()
    {
        _run.Host.LoadScene(SceneNames.Splash);
        Assert.Equal(SceneNames.Tutorial, TripFromTheMenu());

        _run.Host.Advance(Intro + 0.1);
        _run.TapUi("ShampooBtn");
        // The preference is checked before the rub, which shows that the press alone sets it and
        // not the foam or the ending.
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.FirstTime));
        Rub(10);
        _run.StepUntilScene(SceneNames.Working);

        _run.Host.Step();
        _run.TapUi("HomeBtn");
        Assert.Equal(SceneNames.Working, TripFromTheMenu());

        _run = _run.Restart(SceneNames.Splash);
        Assert.Equal(SceneNames.Working, TripFromTheMenu());
    }

    // How the child leaves the lesson before its wash button: the home button, or Escape.
    [Theory]
    [InlineData("home")]
    [InlineData("escape")]
    public void The_tutorial_can_be_left_for_home_and_comes_again_next_time(string how)
    {
        _run.Host.LoadScene(SceneNames.Splash);
        Assert.Equal(SceneNames.Tutorial, TripFromTheMenu());
        _run.Host.Step();
        if (how == "home") _run.TapUi("HomeBtn");
        else _run.Host.PressBack();
        _run.StepUntilScene(SceneNames.Mainmenu);
        // Leaving before the press keeps the preference at 0, and so the next trip opens the
        // tutorial again.
        Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.FirstTime));
        Assert.Equal(SceneNames.Tutorial, TripFromTheMenu());
    }

    [Fact]
    public void Leaving_after_the_press_without_any_foam_skips_the_tutorial_on_the_next_start()
    {
        OpenTutorial();
        _run.Host.Advance(Intro + 0.1);
        _run.TapUi("ShampooBtn");
        _run = _run.Restart(SceneNames.Mainmenu);
        Assert.Equal(SceneNames.Working, TripFromTheMenu());
    }

    /// <summary>
    /// The times fall in different phases: 0.3 is in the wait, 1.5 while the sign hangs (0.9 to
    /// 2.4), 2.6 on its way out (2.4 to 2.8) and 3.0 after the end of the intro.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(1.5, false)]
    [InlineData(2.6, false)]
    [InlineData(3.0, true)]
    public void The_wash_button_is_locked_during_the_intro_and_then_the_first_hand_points_at_it(double at, bool unlocked)
    {
        OpenTutorial();
        _run.Host.Advance(at);
        Assert.Equal(unlocked, _run.Host.Find("Hand1") is not null);
        // The tap is made in the locked cases too, where it must leave the preference, Firsttime
        // and PlayAnim as they were.
        _run.TapUi("ShampooBtn");
        Assert.Equal(unlocked ? 1 : 0, _run.Host.Prefs.GetInt(PrefKeys.FirstTime));
        Assert.Equal(unlocked, TutorialScript.instance!.Firsttime);
        Assert.Equal(unlocked, _run.Get("ShampooBtn").GetRequiredComponent<Velmora.Platform.Rendering.Animator>().GetBool("PlayAnim"));
    }

    /// <summary>The sign's words are text over the board: while it hangs in view they sit on it, and they leave with it.</summary>
    [Theory]
    [InlineData(1.2, true)]
    [InlineData(Intro + 0.5, false)]
    public void The_signs_words_ride_on_its_board(double at, bool inView)
    {
        OpenTutorial();
        _run.Host.Advance(at);
        var sign = _run.Get("Tuto").Transform.Position;
        // The board is 3.4 by 1.78 units around the sign's position.
        var corner = _run.Host.WorldToScreen(sign + new Vector3(-1.7f, 0.89f, 0));
        // World Y grows upwards and screen Y downwards, so the upper left corner gives the
        // smallest screen X and Y and this one the largest. The offsets are half the board's width
        // and height.
        var far = _run.Host.WorldToScreen(sign + new Vector3(1.7f, -0.89f, 0));
        foreach (var name in new[] { "SignTitle", "SignLine" })
        {
            var words = _run.Host.Find(name)!.GetRequiredComponent<RectTransform>().ScreenRect;
            Assert.True(words.X >= corner.X && words.Y >= corner.Y && words.X + words.Width <= far.X && words.Y + words.Height <= far.Y,
                $"{name} at {words} is off the board from {corner} to {far}");
            // The lower edge of the words is below the top of the screen only while they are in
            // view; a sum of 0 or less means they have left upwards.
            Assert.Equal(inView, words.Y + words.Height > 0);
        }
    }

    [Fact]
    public void Rubbing_before_the_press_makes_no_foam_and_never_ends_the_tutorial()
    {
        OpenTutorial();
        _run.Host.Advance(Intro + 0.1);
        Rub(30);
        // Seven seconds is longer than the five or so between a first rub and the salon, so an
        // ending started by mistake would have changed the scene by now.
        _run.Host.Advance(7);
        Assert.Equal(0, BubbleCount);
        Assert.Equal(0, DoneSounds);
        Assert.Equal(SceneNames.Tutorial, _run.Host.ActiveSceneName);
        Assert.True(_run.Get("ShampooBtn").GetRequiredComponent<Button>().Interactable);
    }

    [Fact]
    public void After_the_press_the_second_hand_shows_for_two_seconds_and_the_first_one_goes()
    {
        OpenTutorial();
        _run.Host.Advance(Intro + 0.1);
        _run.TapUi("ShampooBtn");
        Assert.Null(_run.Host.Find("Hand1"));
        Assert.NotNull(_run.Host.Find("Hand2"));
        // The two waits add up to 2.1 s and so bracket the hand's two seconds: still there at 1.8,
        // gone at 2.1.
        _run.Host.Advance(1.8);
        Assert.NotNull(_run.Host.Find("Hand2"));
        _run.Host.Advance(0.3);
        Assert.Null(_run.Host.Find("Hand2"));
        _run.TapUi("ShampooBtn");
        Assert.Null(_run.Host.Find("Hand2"));
    }

    [Fact]
    public void Foam_keeps_coming_through_a_long_rub_the_ending_runs_once_and_the_salon_follows_about_five_seconds_after_the_first_rub()
    {
        OpenTutorial();
        _run.Host.Advance(Intro + 0.1);
        _run.TapUi("ShampooBtn");

        Rub(60);
        Assert.Equal(60, BubbleCount);
        Assert.Contains("foam_loop", _run.Host.Audio.Played);
        // Every move frame adds one bubble, so the totals are 60, 160 and 220. The done sound
        // falls within the third rub, yet that rub still adds its full 60, so the ending does not
        // stop the foam.
        Rub(100);
        Assert.Equal(160, BubbleCount);
        Assert.Equal(0, DoneSounds);
        Rub(60);
        Assert.Equal(220, BubbleCount);
        Assert.Equal(1, DoneSounds);
        Assert.Equal(SceneNames.Tutorial, _run.Host.ActiveSceneName);

        _run.StepUntilScene(SceneNames.Working);
        Assert.Equal(1, DoneSounds);
    }
}
