/*
 * Checks that a world sprite button grows while the mouse rests on it and returns to its size when
 * a press would no longer reach it. The constructor builds a card with a smaller badge button as
 * its child, both at the origin, and an inactive full-screen UI panel. Tests move the pointer
 * through the host, let two frames pass, then read IsHovered and the world scale.
 */
using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

public sealed class SpriteButtonHoverTests : EngineTest
{
    private SpriteButton _card = null!;
    private SpriteButton _badge = null!;
    private SceneObject _panel = null!;

    public SpriteButtonHoverTests()
    {
        Load(scene =>
        {
            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent(new Camera { OrthographicSize = 3.6f });
            var card = scene.CreateObject("Card");
            card.AddComponent(new SpriteRenderer());
            // The card's collider is larger than the badge's and both contain the origin, so the
            // pointer at Centre lies within the two of them.
            card.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
            _card = card.AddComponent<SpriteButton>();
            // A badge on the card, a button of its own: it grows with the card, not on top of it.
            var badge = scene.CreateObject("Badge", card);
            badge.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
            _badge = badge.AddComponent<SpriteButton>();
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            _panel = scene.CreateObject("Panel", canvas);
            _panel.AddComponent<RectTransform>().Stretch();
            _panel.AddComponent<Image>().RaycastTarget = true;
            _panel.SetActive(false);
        });
        Host.Step();
    }

    /// <summary>
    /// Projects the world origin to the screen, so the tests do not depend on the screen size. It
    /// needs the camera loaded by the constructor.
    /// </summary>
    private Vector2 Centre => Host.WorldToScreen(Vector3.Zero);

    private void Move(Vector2 to)
    {
        Host.PointerMove(to);
        Host.Step(2);
    }

    [Fact]
    public void The_resting_mouse_grows_the_button_under_it_once_and_leaving_puts_it_back()
    {
        Move(Centre);
        Assert.True(_card.IsHovered);
        Assert.False(_badge.IsHovered);
        Assert.Equal(SpriteButton.HoverGrowth, _card.Transform.LossyScale.X, 4);
        // The badge gets its growth from its parent alone. Growing by itself as well would give
        // HoverGrowth squared.
        Assert.Equal(SpriteButton.HoverGrowth, _badge.Transform.LossyScale.X, 4);
        Move(new Vector2(5, 5));
        Assert.False(_card.IsHovered);
        // Compared without tolerance, since leaving must restore the scale and not merely come
        // near it.
        Assert.Equal(1f, _card.Transform.LossyScale.X);
    }

    [Theory]
    [InlineData("pressed", "press")]
    [InlineData("under a panel of the UI", "panel")]
    [InlineData("collider switched off", "collider")]
    public void A_button_a_press_would_not_reach_does_not_grow(string label, string what)
    {
        Move(Centre);
        // The card must be hovered to begin with, or the last assertions would hold even if the
        // change did nothing.
        Assert.True(_card.IsHovered, label);
        switch (what)
        {
            case "press":
                Host.PointerDown(Centre);
                // Past the press's own short bounce.
                Host.Advance(PressBounce.Seconds);
                break;
            // The panel stretches over the screen and is a raycast target, so the UI takes the
            // pointer before the world does.
            case "panel": _panel.SetActive(true); break;
            case "collider": _card.SceneObject.GetComponent<BoxCollider2D>()!.Enabled = false; break;
        }
        Host.Step(2);
        Assert.False(_card.IsHovered, label);
        Assert.Equal(1f, _card.Transform.LossyScale.X);
    }
}
