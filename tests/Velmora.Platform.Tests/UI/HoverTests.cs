/*
 * Checks which canvas button the UI reports as hovered while the pointer moves, presses or leaves,
 * and while the button is covered, disabled or hidden. The constructor loads a centred button and
 * an inactive full-screen cover on a higher canvas, then steps once. Tests send input or change
 * state, step a frame, and read both Engine.UI.Hovered and the button's own flags.
 */
using System.Numerics;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

public sealed class HoverTests : EngineTest
{
    /// <summary>
    /// Screen points: the first is on the centred 200 x 100 button, the second well outside it.
    /// </summary>
    private static readonly Vector2 s_onButton = new(640, 360);
    private static readonly Vector2 s_offButton = new(100, 100);

    private Button _button = null!;
    private SceneObject _cover = null!;

    public HoverTests()
    {
        Load(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = scene.CreateObject("Button", canvas);
            obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            obj.AddComponent<Image>();
            _button = obj.AddComponent<Button>();
            var top = scene.CreateObject("Top");
            // The higher sorting order puts this canvas in front, so its raycast target takes the
            // pointer once the cover is active.
            top.AddComponent<Canvas>().SortingOrder = 5;
            _cover = scene.CreateObject("Cover", top);
            _cover.AddComponent<RectTransform>().Stretch();
            _cover.AddComponent<Image>().RaycastTarget = true;
            _cover.SetActive(false);
        });
        Host.Step();
    }

    private void Move(Vector2 to)
    {
        Host.PointerMove(to);
        // Input and state changes are read only after a frame has run, so each one in these tests
        // is followed by a step.
        Host.Step();
    }

    [Fact]
    public void The_resting_mouse_hovers_the_button_under_it_and_nothing_else()
    {
        // No pointer event has been sent yet, so nothing may be hovered by default.
        Assert.Null(Engine.UI.Hovered);
        Move(s_onButton);
        Assert.Same(_button, Engine.UI.Hovered);
        Assert.True(_button.IsHovered);
        Move(s_offButton);
        Assert.Null(Engine.UI.Hovered);
        Assert.False(_button.IsHovered);
    }

    [Fact]
    public void A_press_shows_as_pressed_not_hovered_and_the_hover_comes_back_after_it()
    {
        Move(s_onButton);
        Host.PointerDown(s_onButton);
        Host.Step();
        Assert.True(_button.IsPressed);
        Assert.False(_button.IsHovered);
        // The pointer is released without moving, so the hover has to return from its resting
        // position alone.
        Host.PointerUp();
        Host.Step();
        Assert.True(_button.IsHovered);
    }

    [Theory]
    [InlineData("a lifted finger or the mouse out of the window", "leave")]
    [InlineData("a button that cannot be pressed", "off")]
    [InlineData("a panel over it", "cover")]
    [InlineData("the button hidden", "hide")]
    public void Nothing_is_hovered_where_a_press_would_not_take_the_button(string label, string what)
    {
        Move(s_onButton);
        // Proves the button was hovered first; otherwise the final checks could pass without the
        // change having any effect.
        Assert.True(_button.IsHovered, label);
        switch (what)
        {
            case "leave": Host.SendInOneFrame(InputEvent.Leave()); break;
            case "off": _button.Interactable = false; break;
            case "cover": _cover.SetActive(true); break;
            case "hide": _button.SceneObject.SetActive(false); break;
        }
        Host.Step();
        Assert.False(_button.IsHovered, label);
        Assert.Null(Engine.UI.Hovered);
    }

    [Fact]
    public void A_key_clicks_a_button_as_a_tap_does_but_never_a_hidden_or_disabled_one()
    {
        var clicks = 0;
        _button.AddClick(() => clicks++);
        Assert.True(Engine.UI.Click(_button));
        // A click made from code also selects the button's object.
        Assert.Same(_button.SceneObject, Engine.UI.Selected);
        _button.Interactable = false;
        Assert.False(Engine.UI.Click(_button));
        _button.Interactable = true;
        _button.SceneObject.SetActive(false);
        Assert.False(Engine.UI.Click(_button));
        // Only the first of the three calls got through, and the two refused ones returned false
        // without running the handler.
        Assert.Equal(1, clicks);
    }
}
