/*
 * Animates a transform and a camera with tweens on a headless engine and checks the values
 * reached, the frame of completion and what stops a tween early. LoadTarget has to come first in a
 * test, because it creates the objects the tweens act on. The tests then step the host and read
 * the animated property itself, not a value reported by the tween. Several also check that the
 * engine's tween count falls back to zero, so a finished or stopped tween does not linger.
 */
using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.Tweens;

namespace Velmora.Platform.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private SceneObject _target = null!;
    private Camera _camera = null!;

    private void LoadTarget()
    {
        // Tests that work with plain distances set the position to zero after this and before they
        // create their tween.
        Load(scene =>
        {
            _camera = scene.CreateObject("Camera").AddComponent<Camera>();
            _camera.OrthographicSize = 3.6f;
            _target = scene.CreateObject("Target");
            _target.Transform.LocalPosition = new Vector3(0.7f, 0.7f, 0.3f);
            _target.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        });
    }

    // Start and end values are ones where from + (to - from) * 1 is not exactly "to" in float arithmetic.
    private (Tween Tween, Func<Vector3> Read, Vector3 End) Start(string kind, float duration)
    {
        // Returns the tween with a function that reads the live value and the full vector expected
        // at the end. A move along y keeps the starting x and z, hence (0.7, 0.2, 0.3); the
        // camera's single number is carried in x.
        var t = _target.Transform;
        return kind switch
        {
            "scale" => (t.TweenScale(new Vector3(0.2f, 1.3f, 1f), duration), () => t.LocalScale, new Vector3(0.2f, 1.3f, 1f)),
            "local move" => (t.TweenLocalMove(new Vector3(0.2f, -0.35f, 0.3f), duration), () => t.LocalPosition, new Vector3(0.2f, -0.35f, 0.3f)),
            "local move y" => (t.TweenLocalMoveY(0.2f, duration), () => t.LocalPosition, new Vector3(0.7f, 0.2f, 0.3f)),
            "local jump" => (t.TweenLocalJump(new Vector3(0.2f, 0.2f, 0.3f), 1f, 2, duration), () => t.LocalPosition, new Vector3(0.2f, 0.2f, 0.3f)),
            _ => (_camera.TweenOrthographicSize(0.7f, duration), () => new Vector3(_camera.OrthographicSize, 0, 0), new Vector3(0.7f, 0, 0)),
        };
    }

    /// <summary>
    /// The end frame is the duration in frames, rounded up: 0.5 s at 60 fps is 30, and 0.3 s at 7
    /// fps is 2.1, so 3. That last frame overshoots the duration, and the value must still land
    /// exactly on its end.
    /// </summary>
    [Theory]
    [InlineData("scale", 60, 0.5f, 30)]
    [InlineData("local move", 60, 0.5f, 30)]
    [InlineData("local move y", 60, 0.5f, 30)]
    [InlineData("local jump", 60, 0.5f, 30)]
    [InlineData("orthographic size", 60, 0.5f, 30)]
    [InlineData("scale", 7, 0.3f, 3)]
    [InlineData("local move y", 7, 0.3f, 3)]
    [InlineData("local jump", 7, 0.3f, 3)]
    [InlineData("orthographic size", 7, 0.3f, 3)]
    public void A_tween_ends_exactly_on_its_end_value_and_completes_once(string kind, int fps, float duration, int endFrame)
    {
        Host.FrameTime = 1.0 / fps;
        LoadTarget();
        var (tween, read, end) = Start(kind, duration);
        var completions = new List<long>();
        tween.OnComplete(() => completions.Add(Frame));

        // One frame short of the end the value must still differ and no callback may have run,
        // which rules out finishing early.
        Host.Step(endFrame - 1);
        Assert.NotEqual(end, read());
        Assert.Empty(completions);
        Host.Step();
        Assert.Equal(end, read());
        // Ten further frames would expose a second completion or a value that keeps moving.
        Host.Step(10);

        Assert.Equal(end, read());
        Assert.Equal([endFrame], completions);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Engine.Tweens.Count);
    }

    // Created at the start of the run, or late in it: the delay counts from when the tween was made.
    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void A_delayed_tween_starts_from_the_value_at_its_start_and_eases_out_quad_by_default(int createdAtFrame)
    {
        LoadTarget();
        Host.Step(createdAtFrame);
        _target.Transform.LocalPosition = Vector3.Zero;
        var tween = _target.Transform.TweenLocalMove(new Vector3(4, 0, 0), 1f).SetDelay(0.5f);

        // Fifteen frames are 0.25 s, half the delay. The position is then changed by hand, and the
        // tween must start from that new value once the delay is over.
        Host.Step(15);
        Assert.Equal(Vector3.Zero, _target.Transform.LocalPosition);
        _target.Transform.LocalPosition = new Vector3(1, 0, 0);
        Host.Step(15);
        Assert.Equal(new Vector3(1, 0, 0), _target.Transform.LocalPosition);
        Host.Step(30);
        // Halfway, easing out quadratically gives 1 - (1 - 0.5)² = 0.75 of the way, so 1 + 3 *
        // 0.75 = 3.25. Starting from the value at creation, zero, would give 3 instead.
        Assert.Equal(1f + 3f * 0.75f, _target.Transform.LocalPosition.X, 1e-4f);
        Host.Step(29);
        Assert.False(tween.IsComplete);
        Host.Step();

        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(4, 0, 0), _target.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_whose_callback_throws_is_stopped_and_the_other_tweens_go_on(bool strict)
    {
        LoadTarget();
        Engine.ThrowScriptExceptions = strict;
        var calls = 0;
        // The counter is part of the message and is checked below, so a callback that is run again
        // after its failure is noticed.
        var failing = _target.Transform.TweenScale(new Vector3(2, 2, 1), 0.1f)
            .OnComplete(() => throw new InvalidOperationException($"a broken callback, call {++calls}"));
        // Lasts 30 frames against 6 for the failing one, so it is still under way when the
        // callback throws and has to finish in spite of it.
        var other = _target.Transform.TweenLocalMove(new Vector3(3, 0, 0), 0.5f);

        // Strict, the fault reaches the test once; in the game's own mode it is logged; either way the tween ends.
        var thrown = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            try { Host.Step(); }
            catch (InvalidOperationException) when (strict) { thrown++; }
        }

        Assert.Equal(strict ? 1 : 0, thrown);
        Assert.Equal(1, calls);
        // Either end state is accepted; what counts is that the tween is over and no longer held
        // by the engine.
        Assert.True(failing.IsComplete || failing.IsKilled);
        Assert.Equal(0, Engine.Tweens.Count);
        Assert.True(other.IsComplete);
        Assert.Equal(new Vector3(3, 0, 0), _target.Transform.LocalPosition);
        Assert.Equal(strict ? 0 : 1, Host.ErrorLines.Count(line => line.Contains("a broken callback", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("along x", 3f, 0f, 2f, 1.5f)]
    [InlineData("diagonal", 3f, 4f, 2f, 2.5f)]
    [InlineData("slower than one unit a second", 1f, 0f, 0.5f, 2f)]
    public void A_speed_based_tween_takes_distance_over_speed(string label, float dx, float dy, float speed, float seconds)
    {
        LoadTarget();
        _target.Transform.LocalPosition = Vector3.Zero;
        var to = new Vector3(dx, dy, 0);
        // With SetSpeedBased the second argument is units per second. The diagonal case covers a
        // length of 5 at speed 2, which takes 2.5 s or 150 frames.
        var tween = _target.Transform.TweenLocalMove(to, speed).SetSpeedBased().SetEase(Ease.Linear);
        var frames = (int)Math.Round(seconds * 60);

        Host.Step(frames / 2);
        Assert.Equal(seconds, tween.Duration, 1e-5f);
        // Linear easing makes half the time equal half the distance; another ease would break this
        // check.
        Assert.Equal(to.Length() / 2, _target.Transform.LocalPosition.Length(), 1e-4f);
        // Together with the single step below this adds up to exactly the full number of frames,
        // so completion is pinned to the last one.
        Host.Step(frames - frames / 2 - 1);
        Assert.False(tween.IsComplete, label);
        Host.Step();

        Assert.True(tween.IsComplete, label);
        Assert.Equal(to, _target.Transform.LocalPosition);
    }

    [Fact]
    public void A_jump_rises_above_its_line_in_between_and_peaks_at_its_power_halfway()
    {
        LoadTarget();
        _target.Transform.LocalPosition = Vector3.Zero;
        var heights = new List<float>();
        _target.Transform.TweenLocalJump(new Vector3(4, 0, 0), 1.5f, 1, 1f);

        // Stops one frame before landing, since in frame 60 the height is back at zero and would
        // fail the check for being above the line.
        for (var i = 0; i < 59; i++)
        {
            Host.Step();
            heights.Add(_target.Transform.LocalPosition.Y);
        }
        Host.Step();

        Assert.All(heights, y => Assert.True(y > 0f, $"on or below the line: {y}"));
        // Index 29 is the 30th frame, 0.5 s into a jump of 1 s.
        Assert.Equal(1.5f, heights[29], 1e-4f);
        Assert.Equal(new Vector3(4, 0, 0), _target.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("object destroyed")]
    [InlineData("camera's object destroyed")]
    public void A_tween_whose_target_is_destroyed_stops_silently(string what)
    {
        LoadTarget();
        var completed = false;
        var tween = what == "object destroyed"
            ? _target.Transform.TweenLocalMove(Vector3.One, 1f)
            : _camera.TweenOrthographicSize(1f, 1f);
        tween.OnComplete(() => completed = true);
        Host.Step(10);

        (what == "object destroyed" ? _target : _camera.SceneObject).Destroy();
        // Runs well past the 60 frames the tween would have needed, so a completion that still
        // happened would be seen.
        Host.Step(90);

        Assert.False(completed);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, Engine.Tweens.Count);
    }
}
