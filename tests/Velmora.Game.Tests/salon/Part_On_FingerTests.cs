/*
 * Checks which particle effect and which sound loop run while a finger is down with each tool, and
 * that both stop when it lifts. PlayingParticles and PlayingLoops return the names of whatever is
 * playing, so the comparison also catches an extra effect or loop. A last test looks at the drops
 * left over after a spray has stopped.
 */
using System.Numerics;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Rendering;

namespace Velmora.Game.Tests.salon;

public sealed class Part_On_FingerTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private string[] PlayingParticles()
    {
        var effects = _game.Get("AllParticles").GetRequiredComponent<Part_On_Finger>();
        // The colour sprays join the three fixed effects, so a spray running beside another effect
        // is seen too.
        var all = new[] { effects.AirPar!, effects.WaterPar!, effects.StarPar! }.Concat(effects.ColorsPar);
        return all.Where(p => p.IsPlaying).Select(p => p.Name).ToArray();
    }

    private string[] PlayingLoops()
    {
        var s = SoundManagerObj.instance!;
        var loops = new[] { s.DryerLoop!, s.HairDye_Loop!, s.Scissor_Loop!, s.HairRestore_Loop! };
        return loops.Where(l => l.IsPlaying).Select(l => l.Name).ToArray();
    }

    /// <summary>
    /// An empty string stands for nothing playing. StarPar serves the tools without an effect of
    /// their own, and the dye with colour -1 shows no spray although its loop still runs.
    /// </summary>
    [Theory]
    [InlineData(Tool.None, -1, "StarPar", "")]
    [InlineData(Tool.Setting, -1, "AirPar", "DryerLoop")]
    [InlineData(Tool.Shower, -1, "WaterPar", "HairDye_Loop")]
    [InlineData(Tool.Color, 3, "Spray3", "HairDye_Loop")]
    [InlineData(Tool.Color, -1, "", "HairDye_Loop")]
    [InlineData(Tool.Cutting, -1, "StarPar", "Scissor_Loop")]
    [InlineData(Tool.Growing, -1, "StarPar", "HairRestore_Loop")]
    [InlineData(Tool.Toweling, -1, "StarPar", "")]
    public void Each_tool_shows_its_effect_and_loop_under_the_finger(Tool tool, int colour, string particles, string loop)
    {
        var salon = _game.Salon;
        salon.Tool = tool;
        salon.Color_Select(colour);

        var finger = new Vector3(-2.5f, 1.5f, 0);
        _game.PressWorld(finger);
        _game.Host.Step(3);
        Assert.Equal(particles == "" ? [] : new[] { particles }, PlayingParticles());
        Assert.Equal(loop == "" ? [] : new[] { loop }, PlayingLoops());
        var at = _game.Get("AllParticles").Transform.Position;
        // The position follows the finger in x and y within 0.02, while the depth must be exactly
        // 0.
        Assert.True(Vector2.Distance(new(at.X, at.Y), new(finger.X, finger.Y)) < 0.02f && at.Z == 0, "the effect follows the finger at depth 0");

        _game.Host.PointerUp();
        _game.Host.Step();
        Assert.Empty(PlayingParticles());
        Assert.Empty(PlayingLoops());
    }

    [Fact]
    public void A_stopped_spray_still_shows_the_drops_it_already_sprayed()
    {
        _game.Salon.Tool = Tool.Color;
        _game.Salon.Color_Select(1);
        _game.PressWorld(new Vector3(-2.5f, 1.5f, 0));
        _game.Host.Step(10);
        _game.Host.PointerUp();
        _game.Host.Step();
        var spray = _game.Get("Spray1").GetRequiredComponent<ParticleSystem>();
        // Stopping ends the playing state but keeps the living particles; the ten frames of
        // spraying before it make sure there are some.
        Assert.False(spray.IsPlaying);
        Assert.NotEmpty(spray.Particles);
    }
}
