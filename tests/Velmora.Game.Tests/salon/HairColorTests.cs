/*
 * Checks the burst of particles that a strand gives off when its colour changes. The first two
 * tests build a burst by hand with NewBurst and call ParColorChange directly, to pin the mapping
 * from layer to colour and the lifetime of 1.5 seconds. The last one dyes a real strand with the
 * pointer and finds the resulting bursts through BurstsOf, which matches them to the strand by
 * DetectColor.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Game.ui;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.salon;

public sealed class HairColorTests : IDisposable
{
    /// <summary>What the scene sets up before any strand chooses a colour.</summary>
    private static readonly Color s_sceneColour = Color.FromHex("#123456");

    private readonly SalonFixture _game = new(kittyNumber: 3);

    public void Dispose() => _game.Dispose();

    private Engine Engine => _game.Host.Engine;

    /// <summary>
    /// The strand here is a bare object with a layer, which is what the colour is chosen from. The
    /// particles get s_sceneColour first, so a layer without a colour of its own can be recognised
    /// by that value staying. DetectColor has to be set before ParColorChange is called.
    /// </summary>
    private (SceneObject Burst, ParticleSystem Particles, HairColor Colour) NewBurst(int strandLayer)
    {
        var strand = Engine.CreateObject("Strand");
        strand.Layer = strandLayer;
        var burst = Engine.Instantiate(HairColorFx.Template);
        var particles = burst.GetRequiredComponent<ParticleSystem>();
        particles.StartColor = s_sceneColour;
        var colour = burst.GetRequiredComponent<HairColor>();
        colour.DetectColor = strand;
        return (burst, particles, colour);
    }

    private List<SceneObject> BurstsOf(SceneObject strand) =>
        [.. Engine.Scenes.ActiveScene!.Roots.Where(r => r.Name == "HairColor" && !r.IsDestroyed && r.GetRequiredComponent<HairColor>().DetectColor == strand)];

    /// <summary>
    /// Layers 9 to 16 have a colour of their own; 8 and 17 sit just outside that range and, like 0,
    /// leave the scene's colour alone.
    /// </summary>
    public static TheoryData<int, string> Layers => new()
    {
        { 9, "natural" }, { 10, "#C8C9CE" }, { 11, "#CA91F3" }, { 12, "#E60A0A" }, { 13, "#6F10B0" },
        { 14, "#F8A023" }, { 15, "#F8358D" }, { 16, "#3AEFA2" }, { 0, "scene" }, { 8, "scene" }, { 17, "scene" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void The_burst_takes_the_colour_of_the_strands_layer_plays_and_goes_after_one_and_a_half_seconds(int layer, string expected)
    {
        var (burst, particles, colour) = NewBurst(layer);
        colour.ParColorChange();
        _game.Host.Step();

        // The natural colour is entry 2, in line with kitty number 3 chosen for the fixture.
        var wanted = expected switch
        {
            "natural" => Palette.NaturalHair[2],
            "scene" => s_sceneColour,
            _ => Color.FromHex(expected),
        };
        Assert.Equal(wanted, particles.StartColor);
        Assert.NotEmpty(particles.Particles);
        Assert.All(particles.Particles, p => Assert.Equal(wanted, p.Color));
        // One frame plus 1.35 s is still short of 1.5 s; the next 0.2 s carries it past.
        _game.Host.Advance(1.35);
        Assert.False(burst.IsDestroyed);
        _game.Host.Advance(0.2);
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void A_second_call_within_the_time_plays_a_second_burst_and_the_object_still_goes_after_the_first_calls_time()
    {
        var (burst, particles, colour) = NewBurst(12);
        colour.ParColorChange();
        _game.Host.Step();
        var first = particles.Particles.Count;
        _game.Host.Advance(0.05);
        colour.ParColorChange();
        _game.Host.Step();
        // The first burst's particles are still alive after 0.05 s, so the second call must add to
        // them and not replace them.
        Assert.Equal(2 * first, particles.Particles.Count);
        // 1.53 s after the first call, 1.47 s after the second.
        _game.Host.Advance(1.45);
        // If the second call restarted the countdown, the object would still be here.
        Assert.True(burst.IsDestroyed);
    }

    [Fact]
    public void Dyeing_a_strand_bursts_in_the_new_colour_at_its_tip_once_per_change_of_colour()
    {
        var salon = _game.Salon;
        var strand = _game.Get("Strand3");
        // A point 0.3 units along the strand from its position, so the press lands on the lock
        // itself.
        var onStrand = strand.Transform.Position + strand.Transform.Up * 0.3f;
        salon.Tool = Tool.Color;

        salon.Color_Select(3);
        _game.PressWorld(onStrand);
        // The finger rests for 20 frames, yet one burst is expected: a strand that already has the
        // colour must not burst again.
        _game.Host.Step(20);
        var burst = Assert.Single(BurstsOf(strand));
        Assert.Equal(Palette.Dyes[3], burst.GetRequiredComponent<ParticleSystem>().StartColor);
        // The strand's first child marks its tip.
        Assert.Equal(strand.Transform.GetChild(0).Position, burst.Transform.Position);

        // The colour changes while the finger is still down, so no new press is needed for the
        // second burst.
        salon.Color_Select(6);
        _game.Host.Step(2);
        Assert.Equal([Palette.Dyes[3], Palette.Dyes[6]], BurstsOf(strand).Select(b => b.GetRequiredComponent<ParticleSystem>().StartColor));
        _game.Host.PointerUp();
        _game.Host.Advance(1.6);
        Assert.Empty(BurstsOf(strand));
    }
}
