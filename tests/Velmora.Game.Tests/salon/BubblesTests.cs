/*
 * Checks the life of shampoo bubbles: how rubbing makes them, which tools wipe or blow them away,
 * and when the foam sound stops. Each test sets a tool, presses or rubs in world coordinates, and
 * steps the host so that the salon reacts. Rub leaves the finger down and Release lifts it, so a
 * test that needs a new press must call Release in between.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

public sealed class BubblesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each starts with its own
    /// salon and no bubbles, and Dispose closes it.
    /// </summary>
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private SceneObject Foam => _game.Get("Bubbles");

    /// <summary>
    /// Counts by name and skips destroyed objects, so other children of the foam and bubbles on
    /// their way out do not distort the number.
    /// </summary>
    private int BubbleCount => Foam.Transform.Children.Count(c => c.SceneObject.Name == "Bubble" && !c.SceneObject.IsDestroyed);

    /// <summary>A spot on the foam area away from the hair, the eyes and the tool rails.</summary>
    private Vector3 OnBody(float dx = 0) => new(0.1f + dx, -2.0f, 0);

    /// <summary>
    /// Makes one step per frame, moving 0.02 to the right each time from x 0.1. Rub(12) therefore
    /// ends at x 0.32, and the finger stays down afterwards.
    /// </summary>
    private void Rub(int frames)
    {
        _game.PressWorld(OnBody());
        for (var i = 0; i < frames; i++)
        {
            _game.MoveWorld(OnBody(0.02f * i));
            _game.Host.Step();
        }
    }

    private void Release()
    {
        _game.Host.PointerUp();
        // The step lets the game see the lifted finger before the test goes on.
        _game.Host.Step();
    }

    [Fact]
    public void In_shampoo_mode_every_frame_over_the_foam_leaves_a_bubble_and_touching_bubbles_keeps_them()
    {
        _game.Salon.Tool = Tool.Shampoo;
        Rub(12);
        Release();
        Assert.Equal(12, BubbleCount);
        var bubble = Foam.Transform.Children.First(c => c.SceneObject.Name == "Bubble");
        Assert.Equal(-3f, bubble.Position.Z, 4);
        // New bubbles are given 0.4 seconds to reach full size before their scale is compared with
        // one.
        _game.Host.Advance(0.4);
        Assert.Equal(Vector3.One, bubble.LocalScale);
        // The second rub retraces the first five spots, over bubbles already there. The total of
        // 17 shows that these were kept and five were added.
        Rub(5);
        Release();
        Assert.Equal(17, BubbleCount);
        Assert.Contains("foam_loop", _game.Host.Audio.Played);
    }

    [Theory]
    [InlineData("no tool")]
    [InlineData("shower")]
    [InlineData("towel")]
    public void Under_any_other_tool_the_finger_wipes_the_bubbles_it_touches_at_once(string tool)
    {
        _game.Salon.Tool = Tool.Shampoo;
        // Three frames at each spot leave three bubbles near x -0.7 and three near x 0.9, far
        // enough apart that one finger cannot reach both groups.
        foreach (var spot in new[] { OnBody(-0.8f), OnBody(0.8f) })
        {
            _game.PressWorld(spot);
            _game.Host.Step(3);
            Release();
        }
        _game.Host.Advance(0.4);
        Assert.Equal(6, BubbleCount);

        _game.Salon.Tool = Tool.None;
        if (tool == "shower") _game.Salon.Tool = Tool.Shower;
        if (tool == "towel") _game.Salon.Tool = Tool.Toweling;
        _game.PressWorld(OnBody(-0.8f));
        _game.Host.Step();
        Assert.Equal(3, BubbleCount);
        var left = Foam.Transform.Children.Select(c => c.Position.X).ToList();
        // The right-hand group sits at 0.9 and the left at -0.7, so the bound of 0.5 separates
        // them.
        Assert.All(left, x => Assert.True(x > 0.5f, $"{tool}: only the bubbles under the finger go"));
    }

    [Fact]
    public void The_dryer_blows_every_bubble_away_once_after_a_pause()
    {
        _game.Salon.Tool = Tool.Shampoo;
        Rub(8);
        Release();
        _game.Host.Advance(0.4);
        _game.Salon.Tool = Tool.None;
        _game.Salon.Tool = Tool.Setting;
        _game.Host.PointerDown(new Vector2(640, 80));
        _game.Host.Step();
        // The bubbles are collected before they go, so that the same objects can still be asked
        // whether they are destroyed.
        var bubbles = Foam.Transform.Children.Select(c => c.SceneObject).Where(o => o.Name == "Bubble").ToList();
        // The three waits mark the stages: at 0.1 seconds the bubbles are still full size, at 0.4
        // they are shrinking, and at 0.8 they are gone.
        _game.Host.Advance(0.1);
        Assert.All(bubbles, b => Assert.Equal(Vector3.One, b.Transform.LocalScale));
        _game.Host.Advance(0.3);
        Assert.All(bubbles, b => Assert.True(b.Transform.LocalScale.X < 1f));
        _game.Host.Advance(0.4);
        Assert.All(bubbles, b => Assert.True(b.IsDestroyed));
    }

    [Fact]
    public void Leaving_shampoo_mode_does_not_remove_bubbles_by_itself()
    {
        _game.Salon.Tool = Tool.Shampoo;
        Rub(4);
        Release();
        _game.Salon.Tool = Tool.None;
        _game.Salon.Tool = Tool.Cutting;
        _game.Host.Advance(1);
        Assert.Equal(4, BubbleCount);
    }

    [Fact]
    public void Foam_made_after_the_dryer_and_another_tool_stays_on_the_kitty()
    {
        _game.TapUi("DryerBtn");
        _game.TapUi("ShampooBtn");
        Rub(6);
        Release();
        // The wait is well past the 0.8 seconds in which the dryer clears bubbles, so a removal
        // left pending from the dryer would show here.
        _game.Host.Advance(1.5);
        Assert.Equal(6, BubbleCount);
    }

    [Theory]
    [InlineData("the finger is lifted")]
    [InlineData("the finger leaves the foam area")]
    [InlineData("another tool is chosen")]
    public void The_foam_sound_ends_once_foaming_stops(string how)
    {
        _game.TapUi("ShampooBtn");
        Rub(6);
        var foam = _game.Get("Shampoos").GetRequiredComponent<Velmora.Platform.Audio.AudioSource>();
        Assert.True(foam.IsPlaying);
        switch (how)
        {
            case "the finger is lifted":
                Release();
                break;
            case "the finger leaves the foam area":
                // The finger stays down and moves well above the foam, so the sound must end
                // without a release.
                _game.MoveWorld(new Vector3(0.1f, 4.5f, 0));
                _game.Host.Step();
                break;
            default:
                Release();
                _game.Salon.Tool = Tool.None;
                _game.Salon.Tool = Tool.Cutting;
                // Rubbing goes on over the same spot with the scissors, so a sound tied to
                // touching the foam rather than to the shampoo would fail here.
                Rub(3);
                break;
        }
        _game.Host.Step();
        Assert.False(foam.IsPlaying, how);
    }
}
