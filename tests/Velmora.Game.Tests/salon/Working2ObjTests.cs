/*
 * Checks the dressing drawer on the second kitty: decorations, dresses, nails and the dragging of
 * a placed piece. Some tests tap the drawer's tabs and items, others call the click methods of
 * Working2Obj directly and need no open page. A decoration jumps to its place, and further
 * decoration taps are ignored until it lands, so tests that want each tap accepted advance 0.35 s
 * between them. The number of "decorate" sounds tells how many taps were accepted.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Platform.Rendering;

namespace Velmora.Game.Tests.salon;

public sealed class Working2ObjTests : IDisposable
{
    private readonly SalonFixture _game = new(kittyNumber: 2);

    public void Dispose() => _game.Dispose();

    private Working2Obj Dressing => _game.Get("DressingController").GetRequiredComponent<Working2Obj>();

    private int Decorates => _game.Host.Audio.Played.Count(c => c == "decorate");

    /// <summary>
    /// Walks the whole scene tree with a stack, whatever an object's parent or active state, so a
    /// stray second copy is found even if it never reached its anchor.
    /// </summary>
    private IEnumerable<Velmora.Platform.Scenes.SceneObject> Everything()
    {
        var stack = new Stack<Velmora.Platform.Scenes.SceneObject>(_game.Host.Engine.Roots);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            foreach (var c in o.Transform.Children) stack.Push(c.SceneObject);
        }
    }

    private void OpenPage(int page)
    {
        _game.TapUi("DressUpBtn");
        _game.TapUi($"Tab{page}");
    }

    [Fact]
    public void Two_face_decoration_taps_within_the_jump_give_one_copy_and_one_sound()
    {
        OpenPage(1);
        _game.TapUi("Item2");
        // No time is advanced between the taps, so this one falls within the first copy's jump and
        // must give neither copy nor sound.
        _game.TapUi("Item2");
        _game.Host.Advance(0.4);
        Assert.Single(Everything(), o => o.Name == "Face2");
        Assert.Equal(1, Decorates);
        var copy = _game.Get("Face2");
        Assert.Equal("FacePlace", copy.Transform.Parent!.SceneObject.Name);
        Assert.NotNull(copy.GetComponent<WorkingDrag>());
    }

    [Fact]
    public void Accepted_cap_taps_accumulate_and_each_copy_lands_on_the_hair_anchor()
    {
        for (var i = 0; i < 3; i++)
        {
            Dressing.Caps_Click(4);
            _game.Host.Advance(0.35);
        }
        var anchor = _game.Get("HairPlace");
        Assert.Equal(3, anchor.Transform.Children.Count(c => c.SceneObject.Name == "Cap4"));
    }

    [Fact]
    public void A_glasses_copy_lands_within_its_range_of_the_aim_point_at_depth_zero()
    {
        var aim = Dressing.FaceDeco_Place!.Transform.LocalPosition;
        // The allowed range is lopsided across, from 0.1 left to 0.9 right of the aim point, and
        // even in height, 0.5 each way. The extra 1e-4 absorbs float rounding.
        for (var i = 0; i < 5; i++)
        {
            Dressing.Glasses_Click(i);
            var copy = Dressing.obj1!;
            _game.Host.Advance(0.35);
            var p = copy.Transform.Position;
            Assert.InRange(p.X, aim.X - 0.1f - 1e-4f, aim.X + 0.9f + 1e-4f);
            Assert.InRange(p.Y, aim.Y - 0.5f - 1e-4f, aim.Y + 0.5f + 1e-4f);
            Assert.Equal(0f, p.Z, 4);
        }
    }

    [Fact]
    public void After_any_dress_tap_exactly_one_dress_is_shown_even_during_a_decoration_jump()
    {
        Dressing.HairDecor_Click(0);
        Dressing.Dress_Click(3);
        // Both dress taps come during the hair decoration's jump and are still accepted, which
        // makes three sounds: one decoration and two dresses.
        Dressing.Dress_Click(1);
        var dresses = _game.Get("Dresses").Transform.Children.Select(c => c.SceneObject).ToList();
        Assert.Equal(["Dress1"], dresses.Where(d => d.ActiveSelf).Select(d => d.Name));
        Assert.Equal(3, Decorates);
    }

    [Fact]
    public void Nail_buttons_paint_every_nail_of_the_chosen_kittys_layer_and_wait_for_the_hop()
    {
        OpenPage(5);
        // Polishes come first in the page's item list, so their count is the index of the first
        // sticker.
        var firstSticker = DressingPanel.PolishCount;
        _game.TapUi("Item2");
        _game.TapItem(firstSticker);
        _game.Host.Advance(0.35);
        // The same tap 0.35 s earlier fell within the polish's hop and was dropped. This one
        // counts, which gives two sounds from three taps.
        _game.TapItem(firstSticker);
        var hand = _game.Salon.Kitties_hands[1].Transform;
        // The hand's first child holds the polished nails and its second the stickers; index 1 is
        // the hand of kitty number 2.
        Assert.All(hand.GetChild(0).Children, n => Assert.Same(Dressing.Nails[2], n.SceneObject.GetRequiredComponent<SpriteRenderer>().Sprite));
        Assert.All(hand.GetChild(1).Children, n => Assert.Same(Dressing.NailsDecor[0], n.SceneObject.GetRequiredComponent<SpriteRenderer>().Sprite));
        Assert.Equal(2, Decorates);
    }

    [Fact]
    public void Dragging_a_decoration_over_the_hair_never_applies_the_tool()
    {
        var salon = _game.Salon;
        Dressing.Caps_Click(0);
        _game.Host.Advance(0.35);
        var cap = _game.Get("Cap0");
        // A colour and the dye tool are both set, so that a stroke over the hair has a tool it
        // could wrongly apply while the cap is dragged.
        salon.Color_Select(2);
        salon.Tool = Tool.Color;
        var strands = salon.Kitties[1].Transform.FindChild("Hair")!.Children.Select(c => c.SceneObject).ToList();
        _game.Host.PointerDown(_game.Host.WorldToScreen(cap.Transform.Position));
        _game.Host.Step();
        foreach (var strand in strands.Take(10))
        {
            _game.MoveWorld(strand.Transform.Position + strand.Transform.Up * 0.4f);
            _game.Host.Step();
        }
        _game.Host.PointerUp();
        _game.Host.Step();
        // Looks at every strand, not just the ten the pointer passed, because a dyed strand would
        // have left this layer.
        Assert.All(strands, s => Assert.Equal(HairStyles.UndyedLayer, s.Layer));
    }
}
