/*
 * Checks the salon's keyboard, wheel and drag controls, which must lead to the same results as
 * taps. Press, Wheel and Drag feed input to the host and step it, and the tests then read the
 * salon's state or look for objects by name. The back key is followed through the layers it
 * closes: the popup or the help card, then the drawer, then the scene. The drag tests drop items
 * on the kitty, beside it and on its hair.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Input;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class SalonKeysTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private WorkingObj Salon => _game.Salon;

    /// <summary>
    /// The key takes effect in the frame that follows, so a check straight after Press sees the
    /// result.
    /// </summary>
    private void Press(InputKey key)
    {
        _game.Host.PressKey(key);
        _game.Host.Step();
    }

    /// <summary>
    /// Negative notches scroll down, which moves to the next dye; positive ones go back.
    /// </summary>
    private void Wheel(float notches)
    {
        _game.Host.Scroll(new Vector2(640, 360), notches);
        _game.Host.Step();
    }

    private bool Shown(string name) => _game.Host.Find(name) is not null;

    // Each row: the key, the button it stands for, and the tool mode it leaves on.
    [Theory]
    [InlineData(InputKey.Number1, "DryerBtn", Tool.Setting, 0)]
    [InlineData(InputKey.Number2, "ScissorsBtn", Tool.Cutting, 0)]
    [InlineData(InputKey.Number3, "TowelBtn", Tool.Toweling, 0)]
    [InlineData(InputKey.Number4, "GrowthBtn", Tool.Growing, 0)]
    [InlineData(InputKey.Number5, "ShampooBtn", Tool.Shampoo, 0)]
    [InlineData(InputKey.Number6, "ShowerBtn", Tool.Shower, 0)]
    [InlineData(InputKey.Number7, "CurlerBtn", Tool.Hair, 1)]
    [InlineData(InputKey.Number8, "StraightnerBtn", Tool.Hair, 2)]
    [InlineData(InputKey.Number9, "RodeBtn", Tool.Hair, 3)]
    [InlineData(InputKey.Number0, "DyeBtn", Tool.Color, 0)]
    public void Number_keys_pick_the_tools_in_the_order_of_the_rails(InputKey key, string button, Tool tool, int hairType)
    {
        Press(key);
        Assert.Equal(tool, Salon.Tool);
        // The three hair tools share one Tool value, so HairType is what tells keys 7, 8 and 9
        // apart.
        Assert.Equal(hairType, Salon.HairType);
        Assert.Equal(button, Salon.ClickedBtn!.Name);
        // The chosen button is locked while its tool is on.
        Assert.False(_game.Get(button).GetRequiredComponent<Button>().Interactable);
    }

    [Fact]
    public void A_tool_hidden_under_the_drawer_cannot_be_picked_by_its_key_but_one_in_view_can()
    {
        // The open drawer covers ShowerBtn but leaves ScissorsBtn in view, so keys 6 and 2 give
        // one case of each.
        _game.TapUi("DressUpBtn");
        Press(InputKey.Number6);
        Assert.False(Salon.Shower_Bool);
        Press(InputKey.Number2);
        Assert.True(Salon.Cutting_Bool);
    }

    [Fact]
    public void The_wheel_steps_through_the_dyes_only_while_the_dye_tool_is_on()
    {
        // The dye tool is not on yet, so the wheel must leave the choice at -1, meaning no colour.
        Wheel(-1);
        Assert.Equal(-1, Salon.ColorSelect);

        Press(InputKey.Number0);
        var seen = new List<int>();
        // Three steps down give 0, 1 and 2; four up give 1 and 0, then wrap to 6 and reach 5, as
        // there are seven dyes.
        foreach (var notches in new[] { -1f, -1f, -1f, 1f, 1f, 1f, 1f })
        {
            Wheel(notches);
            seen.Add(Salon.ColorSelect);
        }
        // Down from none starts at the first dye; up from the first wraps to the last.
        Assert.Equal([0, 1, 2, 1, 0, 6, 5], seen);
        Assert.True(Salon.Color_Bool);

        // A trackpad's fractions add up to whole steps.
        Wheel(-0.4f);
        // 0.4 of a notch is kept but does not move the choice; the next 0.6 completes a whole step
        // from 5 to 6.
        Assert.Equal(5, Salon.ColorSelect);
        Wheel(-0.6f);
        Assert.Equal(6, Salon.ColorSelect);

        // Changing to the scissors keeps the chosen dye at 6, and the wheel no longer moves it.
        Press(InputKey.Number2);
        Wheel(-1);
        Assert.Equal(6, Salon.ColorSelect);
    }

    [Fact]
    public void Escape_closes_the_video_popup_then_the_drawer_and_then_goes_home_and_F1_waits_under_the_popup()
    {
        _game.TapUi("DressUpBtn");
        _game.TapUi("Tab0");
        // A tap on a locked dress opens the video popup above the drawer, which gives the back key
        // two layers to close.
        _game.TapUi("DressLock4");
        Assert.True(Shown("SalonVideoLock_Popup"));
        // The popup has the keys: the help card does not open under it.
        Press(InputKey.Help);
        Assert.False(Shown("HelpOverlay"));

        (string Closed, bool Drawer)[] steps = [("SalonVideoLock_Popup", true), ("Drawer", false)];
        // Each press of back may close one layer: the first takes the popup and leaves the drawer,
        // the second takes the drawer, and the salon stays active through both.
        foreach (var (closed, drawer) in steps)
        {
            Press(InputKey.Back);
            Assert.False(Shown(closed), closed);
            Assert.Equal(drawer, Shown("Drawer"));
            Assert.Equal(SceneNames.Working, _game.Host.ActiveSceneName);
        }
        // With nothing left open, the third press leaves the salon.
        Press(InputKey.Back);
        _game.Host.Step();
        Assert.Equal(SceneNames.Mainmenu, _game.Host.ActiveSceneName);
    }

    [Fact]
    public void The_help_card_opened_over_the_drawer_closes_first()
    {
        _game.TapUi("DressUpBtn");
        // The help card may open over the drawer, unlike under the popup, and back then closes the
        // two in reverse order of opening.
        Press(InputKey.Help);
        Assert.True(Shown("HelpOverlay"));
        Press(InputKey.Back);
        Assert.False(Shown("HelpOverlay"));
        Assert.True(Shown("Drawer"));
        Press(InputKey.Back);
        Assert.False(Shown("Drawer"));
        Assert.Equal(SceneNames.Working, _game.Host.ActiveSceneName);
    }

    [Fact]
    public void Help_opens_with_F1_or_its_button_and_closes_with_F1_or_a_tap()
    {
        Assert.False(Shown("HelpOverlay"));
        Press(InputKey.Help);
        Assert.True(Shown("HelpOverlay"));
        // The same key closes the card again, so it works as a switch.
        Press(InputKey.Help);
        Assert.False(Shown("HelpOverlay"));
        _game.TapUi("HelpBtn");
        Assert.True(Shown("HelpOverlay"));
        // The card takes the tap: nothing under it is pressed.
        _game.Host.Tap(_game.Get("HomeBtn").GetRequiredComponent<RectTransform>().ScreenRect.Center);
        // The tap falls on the home button beneath the card; two frames give a scene change time
        // to show if the tap had gone through.
        _game.Host.Step(2);
        Assert.False(Shown("HelpOverlay"));
        Assert.Equal(SceneNames.Working, _game.Host.ActiveSceneName);
    }

    /// <summary>
    /// Moves the pointer from the item's centre to a point in the world, one frame per move, and
    /// leaves it pressed: the caller checks the drag and then lifts the pointer to drop. With 8
    /// steps, i = 4 is halfway; the cast to float keeps the fraction from being cut to 0.
    /// </summary>
    private void Drag(string item, Vector3 to, int steps = 8)
    {
        var from = _game.Get(item).GetRequiredComponent<RectTransform>().ScreenRect.Center;
        var end = _game.Host.WorldToScreen(to);
        _game.Host.PointerDown(from);
        _game.Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            _game.Host.PointerMove(Vector2.Lerp(from, end, i / (float)steps));
            _game.Host.Step();
        }
    }

    [Fact]
    public void An_item_dragged_onto_the_kitty_goes_on_as_a_tap_would_and_one_dropped_beside_it_does_nothing()
    {
        var kitty = Salon.Kitties[0];
        var dresses = kitty.Transform.FindChild("Dresses")!;
        // Fetched before the drawer opens, and the same component is asked again at the end.
        var drag = _game.Get("DressingDrawer").GetRequiredComponent<DrawerDrag>();
        _game.TapUi("DressUpBtn");

        Drag("Item1", kitty.Transform.Position + new Vector3(0, 0.5f, 0));
        Assert.True(drag.Dragging);
        // While the item is dragged, a ghost of it is shown; it must be gone one frame after the
        // drop.
        Assert.True(Shown("DragGhost"));
        _game.Host.PointerUp();
        _game.Host.Step();
        Assert.False(Shown("DragGhost"));
        Assert.True(dresses.GetChild(1).SceneObject.ActiveSelf);

        // This point lies beside the kitty, so the drop must neither put on dress 2 nor take off
        // dress 1.
        Drag("Item2", new Vector3(-5.5f, -3f, 0));
        _game.Host.PointerUp();
        _game.Host.Step();
        Assert.False(dresses.GetChild(2).SceneObject.ActiveSelf);
        Assert.True(dresses.GetChild(1).SceneObject.ActiveSelf);

        // Inside the drawer a tap is still a tap.
        _game.TapUi("Item3");
        Assert.True(dresses.GetChild(3).SceneObject.ActiveSelf);
        Assert.False(drag.Dragging);
    }

    [Fact]
    public void A_decoration_dragged_onto_the_kitty_is_thrown_on_like_a_tapped_one()
    {
        var kitty = Salon.Kitties[0];
        _game.TapUi("DressUpBtn");
        _game.TapUi("Tab2");
        Drag("Item0", kitty.Transform.Position + new Vector3(0, 1f, 0));
        _game.Host.PointerUp();
        _game.Host.Step();
        // A decoration is thrown and not put on at once, so it needs time to land before it counts
        // as a child of FacePlace.
        _game.Host.Advance(0.5);
        Assert.Single(kitty.Transform.FindChild("FacePlace")!.Children);
    }

    /// <summary>The hair is where a child puts a crown: a drop on a lock outside the head and body box goes on too.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_item_let_go_over_the_kittys_hair_goes_on(int item)
    {
        var kitty = Salon.Kitties[0];
        var box = kitty.GetRequiredComponent<Velmora.Platform.Physics.BoxCollider2D>();
        // Takes a point 85 % of the way from each strand's root to its tip, keeps those outside
        // the kitty's box collider and sorts them from the top down. A drop there can succeed only
        // if the hair counts as part of the kitty.
        var onHair = kitty.Transform.FindChild("Hair")!.Children
            .Select(strand => Vector3.Lerp(strand.Position, strand.GetChild(0).Position, 0.85f))
            .Where(p => !box.OverlapPoint(new Vector2(p.X, p.Y)))
            .OrderByDescending(p => p.Y)
            .ToList();
        Assert.NotEmpty(onHair);
        var dresses = kitty.Transform.FindChild("Dresses")!;
        _game.TapUi("DressUpBtn");

        // The item number also picks the point: item 0 is dropped on the highest one, item 1 on
        // the next.
        Drag($"Item{item}", onHair[item]);
        _game.Host.PointerUp();
        _game.Host.Step();

        Assert.True(dresses.GetChild(item).SceneObject.ActiveSelf);
    }

    // The scene, and whether its help card shows the salon's rows (the drawer, the tool keys, the wheel).
    [Theory]
    [InlineData(SceneNames.Working, true)]
    [InlineData(SceneNames.BgChange, false)]
    public void The_help_card_shows_the_keys_of_its_own_scene(string scene, bool salonRows)
    {
        // This test makes its own fixture, because the scene differs from row to row.
        using var game = new SalonFixture(scene: scene);
        game.Host.PressKey(InputKey.Help);
        game.Host.Step(2);
        var card = game.Get("HelpCard");
        // The rows must be present in the salon and absent in the photo scene, so a card shared by
        // both would fail one of the cases.
        foreach (var row in new[] { "Drag", "Tool0", "Key0", "Wheel", "Dye0" })
            Assert.Equal(salonRows, card.Transform.FindChild(row) is not null);
        // The row for F1 belongs to both scenes, which also shows that the card was filled at all.
        Assert.NotNull(card.Transform.FindChild("KeyF1"));
    }
}
