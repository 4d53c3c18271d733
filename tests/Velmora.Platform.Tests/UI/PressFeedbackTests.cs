/*
 * Presses the middle of the screen and checks the sound played and the scale shown. The
 * constructor puts a canvas button and a world sprite button at the same spot, with the canvas one
 * inactive, so a press reaches the world button unless a test activates the other. Sounds are
 * counted from the host's audio record, and bounces are read from BounceAt or from the world
 * button's scale.
 */
using System.Numerics;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

/// <summary>Every button answers a press the moment it lands: the press sound, and a short bounce that settles
/// back exactly where it started.</summary>
public sealed class PressFeedbackTests : EngineTest
{
    private static readonly AudioClip s_click = new("sounds/click.wav", 0.1);
    private static readonly Vector2 s_onButton = new(640, 360);

    private Button _button = null!;
    private SceneObject _worldButton = null!;

    public PressFeedbackTests()
    {
        Load(scene =>
        {
            var camera = scene.CreateObject("Camera");
            // The camera stands back on z, and the world button stays at the origin, which falls
            // under the pressed screen point.
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>();
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = scene.CreateObject("Button", canvas);
            obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            obj.AddComponent<Image>();
            _button = obj.AddComponent<Button>();
            _button.SceneObject.SetActive(false);

            _worldButton = scene.CreateObject("WorldButton");
            // A scale other than 1 shows whether the bounce multiplies the object's own scale and
            // returns to it, instead of to 1.
            _worldButton.Transform.LocalScale = new Vector3(2, 2, 1);
            _worldButton.AddComponent<SpriteRenderer>();
            _worldButton.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
            _worldButton.AddComponent<SpriteButton>();
        });
        Engine.UI.PressSound = s_click;
        Host.Step();
    }

    private void Press()
    {
        Host.PointerDown(s_onButton);
        Host.Step();
    }

    /// <summary>
    /// Counts from the start of the test by clip name, so a second sound for one press would show
    /// as 2.
    /// </summary>
    private int Clicks => Host.Audio.Played.Count(p => p == s_click.Name);

    [Fact]
    public void A_ui_button_sounds_on_the_press_itself_and_bounces_only_for_a_moment()
    {
        _button.SceneObject.SetActive(true);
        Host.Step();
        Press();
        Assert.Equal(1, Clicks);
        // Read after the step that handled the press, so it is the time the bounce counts from.
        var pressed = Engine.Time.Time;
        Assert.True(_button.BounceAt(pressed + PressBounce.Seconds / 2) > 1.05f);
        // The bounce is exactly 1 from its end onward and before the press, so no rounding residue
        // is left in the scale.
        Assert.Equal(1f, _button.BounceAt(pressed + PressBounce.Seconds));
        Assert.Equal(1f, _button.BounceAt(pressed - 0.01));
    }

    [Fact]
    public void A_ui_button_that_is_not_interactable_is_silent()
    {
        _button.SceneObject.SetActive(true);
        _button.Interactable = false;
        // Nothing in the world behind it to take the press instead.
        _worldButton.GetRequiredComponent<BoxCollider2D>().Enabled = false;
        Host.Step();
        Press();
        Assert.Equal(0, Clicks);
    }

    [Fact]
    public void A_world_button_sounds_bounces_and_comes_back_to_its_own_scale()
    {
        Press();
        Assert.Equal(1, Clicks);
        Host.Advance(PressBounce.Seconds / 2);
        // LossyScale includes the bounce; above 2.1 means more than 5 percent over the button's
        // own 2.
        Assert.True(_worldButton.Transform.LossyScale.X > 2.1f);
        // One and a half bounce lengths have now passed. The pointer is still down, so hover
        // growth does not disturb the exact comparison.
        Host.Advance(PressBounce.Seconds);
        Assert.Equal(new Vector3(2, 2, 1), _worldButton.Transform.LossyScale);
    }

    [Fact]
    public void A_tween_started_during_the_bounce_keeps_the_scale_it_sets()
    {
        Press();
        Host.PointerUp();
        // The mouse moves away, so no hover growth rides on top.
        Host.PointerMove(new Vector2(20, 20));
        Host.Step();
        // The tween begins while the bounce is still running, so a bounce that restored a
        // remembered scale at its end would bring back 2.
        _worldButton.Transform.TweenScale(new Vector3(3, 3, 1), 0.1f);
        Host.Advance(PressBounce.Seconds + 0.1);
        Assert.Equal(new Vector3(3, 3, 1), _worldButton.Transform.LocalScale);
        // Equal local and lossy scales show that nothing of the bounce is left on top of the
        // tweened value.
        Assert.Equal(new Vector3(3, 3, 1), _worldButton.Transform.LossyScale);
    }
}
