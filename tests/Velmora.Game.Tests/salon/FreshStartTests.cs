/*
 * Plays a full grooming session on kitty number 2 and checks that the fresh-start button puts back
 * the arrival state, or that the undo button puts back the groomed one. Look flattens the kitty
 * into lines of text, and the tests compare such snapshots taken on arrival, after grooming and
 * after the reset. Rub, Tool and Dress drive the salon through taps and pointer moves. The tests
 * advance the host's time themselves, so the waits are built from FreshStart.HopSeconds and
 * FreshStart.UndoSeconds. Further tests cover a decoration still in flight and the hop of the
 * kitty with its nails.
 */
using System.Numerics;
using Velmora.Game.scenes;
using Velmora.Game.salon;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

public sealed class FreshStartTests : IDisposable
{
    private readonly SalonFixture _game = new(kittyNumber: 2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Kitty number 2 sits at index 1, and Look reads Kitties_hands at that same index, so the two
    /// must change together if another kitty is used.
    /// </summary>
    private SceneObject Kitty => _game.Salon.Kitties[1];

    /// <summary>Everything that makes the kitty's look, read from the scene as a player would see it.</summary>
    private List<string> Look()
    {
        var look = new List<string>();
        // Walks depth first and puts each child's index in its path, so siblings with the same
        // name stay apart and a changed order shows up as a difference.
        void Visit(Transform t, string path)
        {
            var o = t.SceneObject;
            var sprite = o.GetComponent<SpriteRenderer>()?.Sprite?.Name ?? "-";
            // The order of the fields matters: the grooming test searches for the tag followed by
            // the layer, with spaces around them.
            look.Add($"{path} {o.ActiveSelf} {o.Tag} {o.Layer} {sprite} {t.LocalPosition} {t.LocalAngleZ:0.###} {t.LocalScale}");
            for (var i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), $"{path}/{t.GetChild(i).SceneObject.Name}#{i}");
        }
        Visit(Kitty.Transform.FindChild("Hair")!, "Hair");
        Visit(Kitty.Transform.FindChild("Dresses")!, "Dresses");
        Visit(Kitty.Transform.FindChild("FacePlace")!, "FacePlace");
        Visit(Kitty.Transform.FindChild("HairPlace")!, "HairPlace");
        Visit(_game.Salon.Kitties_hands[1].Transform, "Hand");
        look.Add($"bubbles {_game.Get("Bubbles").Transform.ChildCount}");
        // A thrown decoration is a root of the engine until it lands, so the walk over the kitty
        // would miss it and it is counted here by tag.
        look.Add($"flying {_game.Host.Engine.Roots.Count(r => r.Tag is "FaceDeco" or "HairDeco" && !r.IsDestroyed)}");
        return look;
    }

    /// <summary>A zigzag of the finger over the kitty's head and hair.</summary>
    private void Rub()
    {
        var root = KittyRig.SalonRoot;
        _game.PressWorld(root + new Vector3(-1.4f, 0.6f, 0));
        _game.Host.Step();
        // Twenty-five points run from x -1.4 to 1.4 while y swings between 0.6 and 2.6; i = 12
        // gives x 0 and y 0.6. Each move gets its own frame, so the tool meets every point on the
        // way.
        for (var i = 0; i <= 24; i++)
        {
            var x = -1.4f + 2.8f * i / 24f;
            var y = i % 2 == 0 ? 0.6f : 2.6f;
            _game.MoveWorld(root + new Vector3(x, y, 0));
            _game.Host.Step();
        }
        _game.Host.PointerUp();
        _game.Host.Step();
    }

    private void Tool(string button)
    {
        _game.TapUi(button);
        Rub();
    }

    /// <summary>
    /// The tab comes first because the slot is looked up on the open tab; the half second gives a
    /// thrown decoration time to land before the next tap.
    /// </summary>
    private void Dress(int tab, int slot)
    {
        _game.TapUi($"Tab{tab}");
        _game.TapItem(slot);
        _game.Host.Advance(0.5);
    }

    // What the child does after the fresh start: nothing (it stands once the undo is gone), or the undo button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fresh_start_brings_back_every_strand_the_dress_the_decorations_the_nails_and_clears_the_foam_unless_undone(bool undo)
    {
        var arrived = Look();

        Tool("CurlerBtn");
        // The dye cannot go through Tool, because a swatch has to be tapped between the button and
        // the rub.
        _game.TapUi("DyeBtn");
        _game.TapUi("Dye3");
        Rub();
        Tool("ScissorsBtn");
        Tool("TowelBtn");
        Tool("ShampooBtn");
        _game.TapUi("DressUpBtn");
        Dress(0, 1);
        Dress(1, 2);
        Dress(3, 0);
        Dress(5, 3);
        Dress(5, DressingPanel.PolishCount + 2);
        _game.Host.Step(3);

        var groomed = Look();
        Assert.True(groomed.Count > arrived.Count, "decorations were not put on");
        // Holds the lines found in both snapshots, so the arrival count minus this number is how
        // many lines the grooming altered. With 60 lines on arrival and 35 in common, 25 were
        // altered and the check for more than 20 passes.
        var changed = groomed.Intersect(arrived).Count();
        Assert.True(arrived.Count - changed > 20, $"only {arrived.Count - changed} parts changed: the grooming did not take");
        // A strand that was curled and then dyed with Dye3 carries the tag Curl and the layer 13.
        Assert.Contains(groomed, l => l.StartsWith("Hair/", StringComparison.Ordinal) && l.Contains(" Curl 13 ", StringComparison.Ordinal));
        Assert.DoesNotContain("bubbles 0", groomed);

        _game.TapUi("DressUpBtn");
        _game.TapUi("FreshStartBtn");
        _game.Host.Advance(FreshStart.HopSeconds + 0.1);
        Assert.NotNull(_game.Host.Find("UndoFreshStartBtn"));

        if (undo)
        {
            // Together with the wait above this comes to UndoSeconds minus 0.9, so the undo is
            // tapped late but still within its time.
            _game.Host.Advance(FreshStart.UndoSeconds - FreshStart.HopSeconds - 1);
            _game.TapUi("UndoFreshStartBtn");
            Assert.Equal(groomed, Look());
            Assert.Null(_game.Host.Find("UndoFreshStartBtn"));
            return;
        }
        // The total wait is now UndoSeconds plus the hop and 0.1 s, which is past the time for
        // undoing.
        _game.Host.Advance(FreshStart.UndoSeconds);
        Assert.Null(_game.Host.Find("UndoFreshStartBtn"));
        Assert.Equal(arrived, Look());
        Assert.True(Kitty.ActiveSelf);
        Assert.Equal(KittyRig.SalonRoot, Kitty.Transform.LocalPosition);
    }

    [Fact]
    public void A_decoration_still_flying_to_the_kitty_goes_too_and_the_next_one_can_be_thrown()
    {
        var arrived = Look();
        _game.TapUi("DressUpBtn");
        _game.TapUi("Tab2");
        _game.TapUi("Item0");
        // No time is advanced after the tap, so the decoration is still on its way here.
        Assert.Contains("flying 1", Look());

        _game.TapUi("FreshStartBtn");
        _game.Host.Advance(0.5);
        Assert.Equal(arrived, Look());

        _game.TapUi("Item1");
        _game.Host.Advance(0.5);
        // A single child proves both that the second throw landed and that the first did not
        // arrive late.
        Assert.Single(Kitty.Transform.FindChild("FacePlace")!.Children);
    }

    [Fact]
    public void The_nails_hop_with_the_kitty_and_both_land_where_they_stood()
    {
        var kitties = _game.Get("Kitties").Transform;
        var hands = _game.Get("KittyHands").Transform;
        var kittiesAt = kitties.LocalPosition;
        var handsAt = hands.LocalPosition;
        _game.TapUi("FreshStartBtn");
        _game.Host.Advance(FreshStart.HopSeconds / 2);
        Assert.True(kitties.LocalPosition.Y > kittiesAt.Y + 0.1f, "the kitty did not hop");
        // The nails hang under KittyHands and not under Kitties, so the two offsets from rest are
        // compared: a hop that moved one alone would tear them apart.
        Assert.Equal(kitties.LocalPosition - kittiesAt, hands.LocalPosition - handsAt);
        _game.Host.Advance(FreshStart.HopSeconds);
        Assert.Equal(kittiesAt, kitties.LocalPosition);
        Assert.Equal(handsAt, hands.LocalPosition);
    }
}
