/*
 * Drives a headless engine with key and controller events and checks that they move and press an
 * on-screen finger which acts as a pointer. The constructor builds a scene with a recording pad in
 * the middle and a UI button to the left, then runs one frame. Each test sends input, steps
 * frames, and reads the finger's position, the engine's pointer state, the pad's logged calls or
 * the click count. Input takes effect on the next step, so the number of steps between sends
 * decides how many drags are logged.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.Input;

/// <summary>The arrow keys and Space, and a controller's stick and A, as a finger: the same pointer events as the mouse.</summary>
public sealed class KeyboardFingerTests : EngineTest
{
    /// <summary>
    /// Half of the 1280 by 720 screen that the tests assume. A finger that was hidden first appears
    /// here.
    /// </summary>
    private static readonly Vector2 s_middle = new(640, 360);

    private Button _button = null!;
    private int _clicks;

    public KeyboardFingerTests()
    {
        Load(scene =>
        {
            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5;
            // A pad in the middle of the world, where the finger appears.
            var pad = scene.CreateObject("Pad");
            pad.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            pad.AddComponent(new Recorder(Log, "pad"));
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = scene.CreateObject("Button", canvas);
            obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(160, 360), new Vector2(120, 120));
            obj.AddComponent<Image>();
            _button = obj.AddComponent<Button>();
            _button.AddClick(() => _clicks++);
        });
        Host.Step();
    }

    private GuidedFinger Finger => Engine.Finger;

    /// <summary>
    /// The pad's pointer calls in the order they came. Whatever else it records is dropped, so the
    /// tests can compare whole lists.
    /// </summary>
    private List<string> PadCalls() => [.. Log.Of("pad").Where(c => c is "Down" or "Drag" or "Up")];

    /// <summary>Holds an arrow for some frames and returns how far the finger went in each.</summary>
    private List<float> Hold(InputKey arrow, int frames)
    {
        var steps = new List<float>();
        Host.Send(InputEvent.Press(arrow));
        for (var i = 0; i < frames; i++)
        {
            var before = Finger.Position;
            Host.Step();
            steps.Add(Vector2.Distance(before, Finger.Position));
        }
        // The release gets a frame of its own, which is not in the list, so the finger is at rest
        // when this returns.
        Host.Send(InputEvent.Release(arrow));
        Host.Step();
        return steps;
    }

    [Fact]
    public void An_arrow_held_shows_the_finger_in_the_middle_then_moves_it_faster_and_faster_up_to_a_top_speed()
    {
        Assert.False(Finger.Visible);
        var steps = Hold(InputKey.Right, 50);
        Assert.True(Finger.Visible);
        Assert.Equal(s_middle.Y, Finger.Position.Y);
        // The first frame puts it in the middle; from there each frame goes at least as far as the one before.
        var moving = steps.Skip(2).ToList();
        // The small allowance is for float rounding between two frames at the same speed.
        Assert.All(moving.Zip(moving.Skip(1)), p => Assert.True(p.Second >= p.First - 1e-3f, $"{p.First} then {p.Second}"));
        // Speeds are in screen heights a second: at 720 pixels and 60 frames a second, a speed of
        // 1 is 12 pixels a frame. The band is wider above than below because the finger is already
        // speeding up in the frame measured.
        Assert.InRange(moving[0], 720 * GuidedFinger.StartSpeed / 60 * 0.9f, 720 * GuidedFinger.StartSpeed / 60 * 1.3f);
        Assert.InRange(moving.Max(), 0, 720 * GuidedFinger.TopSpeed / 60 + 1e-3f);
        var stopped = Finger.Position;
        Host.Step(5);
        Assert.Equal(stopped, Finger.Position);
    }

    [Theory]
    [InlineData(InputKey.Left, 0f, 360f)]
    [InlineData(InputKey.Right, 1279f, 360f)]
    [InlineData(InputKey.Up, 640f, 0f)]
    [InlineData(InputKey.Down, 640f, 719f)]
    public void The_finger_stops_at_the_edge_of_the_screen(InputKey arrow, float x, float y)
    {
        // 240 frames are four seconds. The far edges are 1279 and 719, the last pixels and not the
        // screen's size, so the finger still lies on the screen.
        Hold(arrow, 240);
        Assert.Equal(new Vector2(x, y), Finger.Position);
    }

    [Fact]
    public void Two_arrows_together_go_diagonally_no_faster_than_one()
    {
        Host.Send(InputEvent.Press(InputKey.Right), InputEvent.Press(InputKey.Down));
        // The first frame only places the finger in the middle, so the step measured is the third
        // frame's.
        Host.Step(2);
        var from = Finger.Position;
        Host.Step();
        var step = Finger.Position - from;
        Assert.Equal(step.X, step.Y, 3);
        // The limit is what a single arrow may reach after three frames of acceleration. It is
        // held against the length of the diagonal, not against each axis.
        Assert.InRange(step.Length(), 0, 720 * (GuidedFinger.StartSpeed + GuidedFinger.Acceleration * 3 / 60f) / 60 + 1e-3f);
    }

    [Fact]
    public void Space_held_is_a_press_in_the_world_that_drags_with_the_arrows_and_lets_go_on_release()
    {
        // No arrow came first: the press itself brings the finger out in the middle, over the pad.
        Host.Send(InputEvent.Press(InputKey.Finger));
        Host.Step();
        Assert.True(Finger.Pressed);
        Assert.True(Engine.Input.PointerDown);
        Host.Send(InputEvent.Press(InputKey.Left));
        Host.Step(3);
        Assert.True(Engine.Input.PointerHeld);
        Host.Send(InputEvent.Release(InputKey.Finger), InputEvent.Release(InputKey.Left));
        Host.Step();
        Assert.True(Engine.Input.PointerUp);
        // One drag for each of the three frames with the arrow down. The frame of the release logs
        // only Up.
        Assert.Equal(["Down", "Drag", "Drag", "Drag", "Up"], PadCalls());
    }

    [Fact]
    public void A_press_and_release_of_space_in_one_frame_is_still_a_tap()
    {
        // Reading only the key's state at the end of the frame would miss this press, so both
        // edges have to be kept.
        Host.Send(InputEvent.Press(InputKey.Finger), InputEvent.Release(InputKey.Finger));
        Host.Step();
        Assert.True(Engine.Input.PointerDown && Engine.Input.PointerUp);
        Assert.Equal(["Down", "Up"], PadCalls());
    }

    [Fact]
    public void The_finger_presses_a_ui_button_as_a_tap_does_and_the_world_hears_nothing()
    {
        // Left from the middle onto the button at (100..220, 300..420).
        Host.Send(InputEvent.Press(InputKey.Left));
        // The button's rectangle spans the finger's height, so going left is enough. The 600
        // frames are a bound: if the finger never arrives, the loop ends and the hover check
        // fails.
        for (var i = 0; i < 600 && !_button.SceneObject.GetComponent<RectTransform>()!.ScreenRect.Contains(Finger.Position); i++) Host.Step();
        Host.Send(InputEvent.Release(InputKey.Left));
        Host.Step();
        Assert.Same(_button, Engine.UI.Hovered);
        Host.Send(InputEvent.Press(InputKey.Finger), InputEvent.Release(InputKey.Finger));
        Host.Step();
        Assert.Equal(1, _clicks);
        Assert.Empty(PadCalls());
    }

    [Fact]
    public void The_mouse_moving_puts_the_finger_away_and_lets_go_of_its_press()
    {
        Host.Send(InputEvent.Press(InputKey.Finger));
        Host.Step();
        // Space is not released here. The Up expected below comes from the mouse taking over,
        // which keeps the pad from staying pressed.
        Host.PointerMove(new Vector2(900, 600));
        Host.Step();
        Assert.False(Finger.Visible);
        Assert.False(Finger.Pressed);
        Assert.Equal(["Down", "Up"], PadCalls());
        // Space is still down, but only a new press presses again.
        Host.Step(3);
        Assert.Equal(["Down", "Up"], PadCalls());
    }

    /// <summary>
    /// A lean of (0.15, -0.1) has a length of about 0.18 and gives no movement. A lean of 0.6 gives
    /// a quarter of the top speed, so speed does not grow in step with the lean.
    /// </summary>
    [Theory]
    [InlineData("at rest", 0f, 0f, 0f)]
    [InlineData("inside the dead zone", 0.15f, -0.1f, 0f)]
    [InlineData("half way", 0.6f, 0f, 0.25f)]
    [InlineData("all the way", 1f, 0f, 1f)]
    public void The_stick_moves_the_finger_as_far_as_it_leans(string label, float x, float y, float shareOfTop)
    {
        var pad = new ScriptedController(Host);
        pad.Lean(new Vector2(x, y));
        // Full lean must already be at top speed in the third frame: the stick has no slow start
        // as the arrows do.
        Host.Step(2);
        var from = Finger.Position;
        Host.Step();
        // Turns pixels a frame into screen heights a second, the unit of TopSpeed: 12 pixels a
        // frame make 1.
        var speed = Vector2.Distance(from, Finger.Position) * 60 / 720;
        Assert.True(Math.Abs(speed - shareOfTop * GuidedFinger.TopSpeed) < 0.02f, $"{label}: {speed} screen heights a second");
    }

    [Fact]
    public void The_controller_a_button_held_is_the_finger_pressed()
    {
        var pad = new ScriptedController(Host);
        // Far too small a lean to move the finger, so the press lands in the middle, on the pad.
        pad.Lean(new Vector2(0.01f, 0));
        pad.Press(PadButton.A);
        Host.Step();
        pad.Lean(new Vector2(0.8f, 0));
        Host.Step(2);
        pad.Release(PadButton.A);
        Host.Step();
        // The stick still leans while A is let go, yet that frame gives Up and no third Drag.
        Assert.Equal(["Down", "Drag", "Drag", "Up"], PadCalls());
    }
}
