/*
 * Checks the salon's main controller on the third kitty: which kitty is shown, how the tool
 * buttons work, how a press freezes the animation and what goes along to the photo scene. Most
 * tests tap a button through the fixture and then read the salon's Tool, the button's state and
 * the played sounds. One tool is in hand at a time: picking another, opening the dressing drawer
 * or pressing Next puts the last one down. The later tests compare poses or whole looks before and
 * after a step that must not change them.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Rendering;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class WorkingObjTests : IDisposable
{
    private readonly SalonFixture _game = new(kittyNumber: 3);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The button of the tool in hand is not interactable and has PlayAnim set; putting the tool
    /// down reverses both. Interactable and InUse read the two halves of that state.
    /// </summary>
    private bool Interactable(string button) => _game.Get(button).GetRequiredComponent<Button>().Interactable;

    private bool InUse(string button) => _game.Get(button).GetRequiredComponent<Animator>().GetBool("PlayAnim");

    [Fact]
    public void Only_the_chosen_kitty_is_shown_and_its_hand()
    {
        var salon = _game.Salon;
        // Kitty numbers start at 1 and the index at 0, so number 3 is index 2. The hands use the
        // same index as the kitties.
        Assert.Equal(2, salon.KittieSelected);
        Assert.Equal([false, false, true, false], salon.Kitties.Select(k => k.ActiveSelf));
        Assert.Equal([false, false, true, false], salon.Kitties_hands.Select(k => k.ActiveSelf));
        Assert.Equal(-1, salon.ColorSelect);
        Assert.False(_game.Host.Engine.Input.MultiTouchEnabled);
    }

    [Theory]
    [InlineData("ScissorsBtn", Tool.Cutting, "scissor_click")]
    [InlineData("DryerBtn", Tool.Setting, "blower_click")]
    [InlineData("CurlerBtn", Tool.Hair, "shampoo_click")]
    [InlineData("ShowerBtn", Tool.Shower, "water_love")]
    [InlineData("DyeBtn", Tool.Color, "hair_dye_click")]
    public void A_tool_button_turns_on_its_tool_with_its_sound_and_stays_pressed(string button, Tool tool, string sound)
    {
        _game.TapUi(button);
        Assert.Equal(tool, _game.Salon.Tool);
        Assert.False(Interactable(button));
        Assert.True(InUse(button));
        Assert.Contains(sound, _game.Host.Audio.Played);
    }

    [Fact]
    public void Pressing_a_second_tool_restores_the_first_button_and_switches_the_tool()
    {
        _game.TapUi("ScissorsBtn");
        _game.TapUi("TowelBtn");
        Assert.True(Interactable("ScissorsBtn"));
        Assert.False(InUse("ScissorsBtn"));
        Assert.Equal(Tool.Toweling, _game.Salon.Tool);
    }

    [Fact]
    public void A_pressed_tool_button_cannot_be_pressed_again()
    {
        _game.TapUi("GrowthBtn");
        // An accepted press writes "Come" to the log. The count is taken after the first tap, so
        // any increase could come only from the second.
        var clicksBefore = _game.Host.LogLines.Count(l => l == "Come");
        _game.TapUi("GrowthBtn");
        Assert.Equal(clicksBefore, _game.Host.LogLines.Count(l => l == "Come"));
        Assert.True(_game.Salon.Growing_Bool);
    }

    [Fact]
    public void Styling_buttons_choose_their_style_and_the_dye_palette_its_colour_without_touching_the_other()
    {
        Assert.Null(_game.Host.Find("Dye5"));
        _game.TapUi("DyeBtn");
        _game.TapUi("Dye5");
        Assert.True(_game.Salon.Color_Bool);
        // Unlike a plain tool, the dye button becomes pressable again once a colour is picked,
        // though the dye stays in hand.
        Assert.True(Interactable("DyeBtn"));
        // Picking a styling tool closes the palette and sets HairType to 3, while the chosen
        // colour remains 5.
        _game.TapUi("RodeBtn");
        Assert.Null(_game.Host.Find("Dye5"));
        Assert.Equal(3, _game.Salon.HairType);
        Assert.Equal(5, _game.Salon.ColorSelect);
        Assert.True(_game.Salon.Hair_Bool);
    }

    [Fact]
    public void The_kitty_is_frozen_while_the_pointer_is_down_anywhere()
    {
        var animator = _game.Salon.Kitties[2].GetRequiredComponent<Animator>();
        _game.Host.PointerDown(new(640, 360));
        _game.Host.Step();
        Assert.False(animator.Enabled);
        _game.Host.Step(10);
        Assert.False(animator.Enabled);
        _game.Host.PointerUp();
        _game.Host.Step();
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void Next_carries_the_kitty_group_and_makes_the_chosen_kitty_draggable()
    {
        _game.TapUi("ScissorsBtn");
        _game.TapUi("NextBtn");
        // Checked before the next step, since the tool is put down by the press itself and the
        // scene changes only afterwards.
        Assert.Equal(Tool.None, _game.Salon.Tool);
        _game.Host.Step();
        Assert.Equal("4.BgChange", _game.Host.ActiveSceneName);
        var cats = _game.Get("Kitties");
        // The group outlives the salon scene and takes the chosen kitty with it, while the hands
        // stay behind and are gone.
        Assert.True(cats.SurvivesSceneChanges);
        Assert.NotNull(_game.Get("Kitty3").GetComponent<WorkingDrag>());
        Assert.Null(_game.Host.Find("KittyHands"));
    }

    // Where the press lands: the world below the kitty, or a tool button, whose press is the UI's.
    [Theory]
    [InlineData("")]
    [InlineData("TowelBtn")]
    [InlineData("DressUpBtn")]
    public void A_press_freezes_a_reacting_kitty_in_its_pose_and_the_release_lets_it_move_on(string button)
    {
        var kitty = _game.Salon.Kitties[2];
        var strand = kitty.Transform.FindChild("Hair")!.GetChild(0);
        kitty.GetRequiredComponent<Animator>().SetTrigger("AngryTrig");
        // Five steps bring the kitty into the middle of its reaction. In a resting pose, an
        // unchanged matrix would prove little.
        _game.Host.Step(5);
        var posed = (kitty.Transform.WorldMatrix, strand.Position);
        // An empty name presses the world at a point low on the screen; any other name presses the
        // centre of that button.
        _game.Host.PointerDown(button.Length == 0 ? new(640, 700) : _game.Get(button).GetRequiredComponent<Velmora.Platform.UI.RectTransform>().ScreenRect.Center);
        _game.Host.Step();
        var frozen = (kitty.Transform.WorldMatrix, strand.Position);
        // The pose was taken before the press, so exact equality after one step means that the
        // freeze takes hold before the animation moves on in that frame.
        Assert.Equal(posed, frozen);
        _game.Host.Step(10);
        Assert.Equal(frozen, (kitty.Transform.WorldMatrix, strand.Position));
        _game.Host.PointerUp();
        _game.Host.Step(3);
        Assert.NotEqual(frozen.WorldMatrix, kitty.Transform.WorldMatrix);
    }

    [Theory]
    [InlineData("dryer pressed on the hair, released")]
    [InlineData("dryer, then a tool button")]
    [InlineData("dryer, then Next at once")]
    public void The_kitty_carried_to_the_photo_is_the_kitty_as_groomed_wherever_it_is_dragged(string how)
    {
        var kitty = _game.Salon.Kitties[2];
        var hand = _game.Salon.Kitties_hands[2];
        _game.DressAndDye(2, nailDecor: 1);

        _game.TapUi("DryerBtn");
        if (how != "dryer, then Next at once")
        {
            if (how.StartsWith("dryer pressed"))
            {
                _game.PressWorld(kitty.Transform.Position + new Vector3(1.5f, 2.5f, 0));
                _game.Host.Step(20);
                _game.Host.PointerUp();
                _game.Host.Step();
            }
            else _game.TapUi("ScissorsBtn");
        }
        // The look is taken with the hand here but from the kitty alone after Next, so the two are
        // equal only if the nails have come along on the kitty.
        var groomed = KittyLook.Of(kitty, hand);
        // Makes sure that the polish is part of the look; without it, the comparisons below could
        // pass with the nails missing from both.
        Assert.Contains(groomed.Parts, p => p.Sprite?.Contains("nail_polish_3") == true);

        _game.TapUi("NextBtn");
        _game.Host.Step(2);
        Assert.Equal("4.BgChange", _game.Host.ActiveSceneName);
        Assert.Null(KittyLook.Of(kitty).DifferenceFrom(groomed));

        _game.Host.PointerDown(_game.Host.WorldToScreen(kitty.Transform.Position + new Vector3(0, -1.5f, 0)));
        _game.Host.Step();
        for (var i = 1; i <= 20; i++)
        {
            // The target is worked out from the kitty's current position, which changes as it is
            // dragged. The height offset climbs from -1.47 to -0.9, so the pointer keeps pulling
            // the kitty upwards.
            _game.Host.PointerMove(_game.Host.WorldToScreen(kitty.Transform.Position + new Vector3(-0.1f, -1.5f + 0.03f * i, 0)));
            _game.Host.Step();
        }
        _game.Host.PointerUp();
        _game.Host.Step(30);
        Assert.Null(KittyLook.Of(kitty).DifferenceFrom(groomed));
    }

    [Fact]
    public void Opening_the_dressing_drawer_puts_the_last_tool_down()
    {
        _game.TapUi("ScissorsBtn");
        _game.TapUi("DressUpBtn");
        Assert.Equal(Tool.None, _game.Salon.Tool);
        Assert.True(Interactable("ScissorsBtn"));
        Assert.False(InUse("ScissorsBtn"));
    }

    /// <summary>
    /// Each case gives a button a tag that belongs to another tool, so that two table entries
    /// match. CurlerBtn tagged "Cutting" plays scissor_click and then shampoo_click, and ends with
    /// Tool.Hair because the later match overwrites the earlier.
    /// </summary>
    [Theory]
    [InlineData("CurlerBtn", "Cutting", Tool.Hair, new[] { "scissor_click", "shampoo_click" })]
    [InlineData("ShowerBtn", "Setting", Tool.Shower, new[] { "blower_click", "water_love" })]
    [InlineData("ShampooBtn", "Colors", Tool.Color, new[] { "shampoo_click", "hair_dye_click" })]
    public void A_button_matching_a_tag_and_a_name_plays_both_sounds_in_table_order_and_keeps_the_later_tool(
        string button, string tag, Tool tool, string[] sounds)
    {
        _game.Get(button).Tag = tag;
        var before = _game.Host.Audio.Played.Count;
        _game.TapUi(button);
        Assert.Equal(tool, _game.Salon.Tool);
        // Sounds from before the tap are skipped and unrelated ones filtered out. What is left
        // keeps its order and repeats, so a swapped or doubled sound fails the test.
        Assert.Equal(sounds, _game.Host.Audio.Played.Skip(before).Where(sounds.Contains));
    }
}
