/*
 * Checks what each salon tool does to a single lock of hair: cutting, growing, styling, dyeing,
 * towelling and drying. A test chooses the tool, holds the finger at a point measured along the
 * lock, and steps the host; the result is read from the lock's scale, tag, layer, sprite or
 * rotation. The style lives in the tag and the dye in the layer, so several tests set these
 * directly to prepare a lock. The finger stays down after HoldAt until PointerUp, which lets tests
 * change tools during a press.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Platform.Input;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

public sealed class DummLookTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private SceneObject Strand => _game.Get("Strand0");

    /// <summary>
    /// The distance from the root to the first child, which marks the tip. It shrinks as the lock
    /// is scaled, so tests that need the uncut length must store it before pressing.
    /// </summary>
    private float Length => Vector2.Distance(Flat(Strand.Transform.Position), Flat(Strand.Transform.GetChild(0).Position));

    /// <summary>
    /// Drops the depth, so that distances compare only what is seen on screen.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>A world point on the strand's axis at <paramref name="distance"/> from its root.</summary>
    private Vector3 AlongStrand(float distance) => Strand.Transform.Position + Strand.Transform.Up * distance;

    /// <summary>
    /// Presses and lets the given number of frames pass without lifting the finger.
    /// </summary>
    private void HoldAt(Vector3 world, int frames = 1)
    {
        _game.PressWorld(world);
        _game.Host.Step(frames);
    }

    [Theory]
    [InlineData("finger just beyond the tip: no cut", 1.02f, 1.0f)]
    [InlineData("finger at 60 % of the length: cut there", 0.6f, 0.6f)]
    [InlineData("finger at 20 %: cut there", 0.2f, 0.2f)]
    public void Scissors_cut_the_strand_so_its_tip_lies_under_the_finger(string label, float fraction, float expectedScale)
    {
        _game.Salon.Tool = Tool.Cutting;
        // Measured before the cut, because Length changes with it.
        var full = Length;
        HoldAt(AlongStrand(full * fraction));
        Assert.True(MathF.Abs(Strand.Transform.LocalScale.Y - expectedScale) < 0.01f, $"{label}: y scale {Strand.Transform.LocalScale.Y}");
        // Beyond the tip nothing is cut, so the tip is compared with the finger just for fractions
        // below one.
        if (fraction < 1f) Assert.True(MathF.Abs(Length - full * fraction) < 0.01f, $"{label}: tip not under the finger");
    }

    [Fact]
    public void Moving_the_finger_towards_the_root_shortens_frame_by_frame_but_moving_away_never_lengthens()
    {
        _game.Salon.Tool = Tool.Cutting;
        var full = Length;
        HoldAt(AlongStrand(full * 0.7f));
        _game.MoveWorld(AlongStrand(full * 0.5f));
        _game.Host.Step();
        var shorter = Strand.Transform.LocalScale.Y;
        // The finger goes back out to 0.9 of the full length, past the new tip at 0.5, and the
        // scale must stay exactly as it was.
        _game.MoveWorld(AlongStrand(full * 0.9f));
        _game.Host.Step();
        Assert.InRange(shorter, 0.49f, 0.51f);
        Assert.Equal(shorter, Strand.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_strand_at_or_below_the_floor_cannot_be_cut_but_one_just_above_can_end_far_below()
    {
        _game.Salon.Tool = Tool.Cutting;
        // The floor is a scale of 0.07, tested before the cut and not applied to its result. From
        // 0.0705 a finger at a tenth of the length leaves about 0.007.
        Strand.Transform.LocalScale = new Vector3(1, 0.0705f, 1);
        HoldAt(AlongStrand(Length * 0.1f));
        Assert.True(Strand.Transform.LocalScale.Y < 0.01f, "just above the floor: cut to the finger");
        // Lifting the finger ends the first cut, so the lock at the floor is tried with a fresh
        // press.
        _game.Host.PointerUp();
        _game.Host.Step();

        // Exactly at the floor counts as too short, so even a finger halfway along changes
        // nothing.
        Strand.Transform.LocalScale = new Vector3(1, 0.07f, 1);
        HoldAt(AlongStrand(Length * 0.5f));
        Assert.Equal(0.07f, Strand.Transform.LocalScale.Y);
    }

    [Fact]
    public void Growth_adds_six_and_a_half_per_second_and_stops_after_reaching_one_with_at_most_one_frame_over()
    {
        _game.Salon.Tool = Tool.Growing;
        Strand.Transform.LocalScale = new Vector3(1, 0.9f, 1);
        HoldAt(AlongStrand(0.2f), frames: 1);
        // One frame of 1/60 second adds about 0.108, taking 0.9 to about 1.008. Growth checks the
        // limit before adding, so the scale may pass one by less than a frame's growth, and the
        // next five frames add nothing.
        Assert.Equal(0.9f + 6.5f / 60f, Strand.Transform.LocalScale.Y, 4);
        Assert.Equal(1.1f, Strand.Transform.LocalScale.X);
        _game.Host.Step(5);
        Assert.Equal(0.9f + 6.5f / 60f, Strand.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void Styling_before_a_colour_gives_the_kittys_natural_sprite_and_after_one_keeps_an_undyed_sprite()
    {
        var salon = _game.Salon;
        var renderer = Strand.GetRequiredComponent<SpriteRenderer>();
        salon.Tool = Tool.Hair;
        salon.Hair_Type(1);
        HoldAt(AlongStrand(0.3f));
        Assert.Equal("Curl", Strand.Tag);
        // No colour has been chosen yet, so the curl uses the kitty's own hair sprite.
        Assert.Same(salon.Kitty1Hairs[1], renderer.Sprite);

        // A colour is chosen but never applied to this lock. Restyling then changes the tag to
        // Straight while the sprite stays the earlier natural one.
        salon.Color_Select(4);
        salon.Hair_Type(2);
        _game.Host.Step();
        Assert.Equal("Straight", Strand.Tag);
        Assert.Same(salon.Kitty1Hairs[1], renderer.Sprite);
    }

    [Theory]
    [InlineData("Curl", 5, 15)]
    [InlineData("Default", 0, 10)]
    [InlineData("Straight", 6, 16)]
    [InlineData("Rod", 2, 12)]
    public void Dye_sets_the_layer_and_the_styles_sprite_of_that_colour(string style, int colour, int layer)
    {
        var salon = _game.Salon;
        // The tag is set by hand, since dyeing picks its sprite list by the lock's current style.
        Strand.Tag = style;
        salon.Tool = Tool.Color;
        salon.Color_Select(colour);
        HoldAt(AlongStrand(0.3f));
        // The layer is the colour number plus 10, so colour 5 gives layer 15 and colour 0 gives
        // 10.
        Assert.Equal(layer, Strand.Layer);
        var list = HairStyles.DyedSprites(salon, style)!;
        Assert.Same(list[colour], Strand.GetRequiredComponent<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void Styling_a_dyed_strand_picks_the_new_styles_sprite_of_its_colour()
    {
        var salon = _game.Salon;
        salon.Tool = Tool.Color;
        salon.Color_Select(5);
        HoldAt(AlongStrand(0.3f));
        // The finger is still down from the dyeing, so the lock is restyled in the next step
        // without a new press.
        salon.Tool = Tool.None;
        salon.Tool = Tool.Hair;
        salon.Hair_Type(3);
        _game.Host.Step();
        Assert.Equal("Rod", Strand.Tag);
        // The rod style has its own sprites for dyed hair, and the index is the colour the lock
        // already had.
        Assert.Same(salon.RodsColors[5], Strand.GetRequiredComponent<SpriteRenderer>().Sprite);
    }

    [Theory]
    [InlineData(9, "HairPar")]
    [InlineData(12, "red")]
    [InlineData(16, "green")]
    public void A_cut_plays_the_cut_hair_particles_of_the_strands_layer(int layer, string system)
    {
        _game.Salon.Tool = Tool.Cutting;
        // The whole row gets the same layer, so a neighbouring lock caught by the same press
        // cannot start a different particle system.
        foreach (var lockOfHair in Strand.Transform.Parent!.Children) lockOfHair.SceneObject.Layer = layer;
        HoldAt(AlongStrand(Length * 0.5f));
        var playing = new[] { "HairPar", "Grey", "Lightpur", "red", "purple", "orange", "merenda", "green" }
            .Where(n => _game.Get(n).GetRequiredComponent<ParticleSystem>().IsPlaying).ToArray();
        // Comparing the full list of playing systems also proves that no other colour's bits are
        // flying.
        Assert.Equal([system], playing);
        // Layer 9 is undyed hair, and the start position is checked for the dyed layers alone.
        if (layer != 9)
        {
            var at = _game.Get(system).Transform.Position;
            Assert.True(Vector2.Distance(new(at.X, at.Y), Flat(Strand.Transform.Position)) < 1e-4f, "dyed bits start at the strand");
        }
    }

    [Theory]
    [InlineData("towel points the lock at the finger", false)]
    [InlineData("dryer points it away", true)]
    public void Towel_and_dryer_turn_the_lock(string label, bool dryer)
    {
        var salon = _game.Salon;
        if (dryer) salon.Tool = Tool.Setting;
        else salon.Tool = Tool.Toweling;
        var root = Strand.Transform.Position;
        // The towel's finger must touch the lock, slightly to one side so that there is something
        // to turn. The dryer's finger is well away from the root and still turns the lock.
        var finger = dryer ? root + new Vector3(2f, -1f, 0) : AlongStrand(0.3f) + new Vector3(0.05f, 0, 0);
        HoldAt(finger);
        // Depth is removed before normalising, so the direction lies in the picture plane and has
        // length one.
        var toFinger = Vector3.Normalize((finger - root) with { Z = 0 });
        var along = Vector3.Dot(Strand.Transform.Up, toFinger);
        // The dot product of two unit vectors is the cosine of their angle: above 0.999 the lock
        // points at the finger within about 2.6 degrees, and below -0.999 it points away just as
        // closely.
        Assert.True(dryer ? along < -0.999f : along > 0.999f, $"{label}: dot {along}");
        if (dryer) Assert.All(_game.Salon.HairUps, s => Assert.True(s.Enabled));
    }

    // A child holding the dryer on the hair picks another tool by its number key without lifting the finger.
    [Theory]
    [InlineData(InputKey.Number2, Tool.Cutting)]
    [InlineData(InputKey.Number5, Tool.Shampoo)]
    [InlineData(InputKey.Number7, Tool.Hair)]
    [InlineData(InputKey.Number0, Tool.Color)]
    public void Switching_from_the_dryer_by_key_in_the_middle_of_a_press_stops_the_trembling_at_the_release(InputKey key, Tool tool)
    {
        _game.TapUi("DryerBtn");
        _game.PressWorld(AlongStrand(Length * 0.5f));
        _game.Host.Step(3);
        // Makes sure the trembling has really started, as otherwise the check after the release
        // would pass without proving anything.
        Assert.All(_game.Salon.HairUps, s => Assert.True(s.Enabled, $"{s.SceneObject.Name} does not tremble under the dryer"));

        _game.Host.PressKey(key);
        _game.Host.Step(2);
        Assert.Equal(tool, _game.Salon.Tool);
        // The release happens under the new tool, so stopping the trembling cannot depend on the
        // dryer still being chosen.
        _game.Host.PointerUp();
        _game.Host.Step(2);

        Assert.All(_game.Salon.HairUps, s => Assert.False(s.Enabled, $"{s.SceneObject.Name} still trembles after the release"));
        Assert.False(Strand.GetRequiredComponent<DummLook>().Tap);
    }

    [Fact]
    public void The_dryer_pressed_right_on_a_root_never_loses_that_lock()
    {
        // Still hair, so the finger lands on each root exactly.
        _game.Salon.HairUps.Clear();
        _game.Salon.Tool = Tool.Setting;
        var locks = Strand.Transform.Parent!.Children.ToList();
        foreach (var lockOfHair in locks)
        {
            // The finger and the root coincide, so the direction between them has length zero.
            // Normalising that gives NaN, which would spread into the rotation and make the lock
            // vanish.
            HoldAt(lockOfHair.Position);
            _game.Host.PointerUp();
            _game.Host.Step();
            // All locks are checked after each press, because the dryer can turn neighbours of the
            // one being pressed.
            Assert.All(locks, l => Assert.True(float.IsFinite(l.Rotation.W), $"{l.SceneObject.Name} turned to {l.Rotation}"));
        }
    }
}
