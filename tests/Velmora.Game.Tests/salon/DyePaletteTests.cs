using Velmora.Game.salon;

namespace Velmora.Game.Tests.salon;

/// <summary>The dye does nothing until a colour is tapped: until then the palette invites the tap, in motion.</summary>
public sealed class DyePaletteTests : IDisposable
{
    private readonly SalonFixture _game = new();

    public void Dispose() => _game.Dispose();

    private float[] Scales() => [.. Enumerable.Range(0, HairStyles.DyeCount).Select(i => _game.Get($"Dye{i}").Transform.LocalScale.X)];

    [Fact]
    public void Until_a_colour_is_chosen_a_wave_runs_down_the_swatches_then_only_the_chosen_one_stands_out()
    {
        _game.Host.Step();
        _game.TapUi("DyeBtn");
        Assert.Equal(-1, _game.Salon.ColorSelect);
        var seen = new List<float[]>();
        for (var i = 0; i < 90; i++)
        {
            _game.Host.Step();
            seen.Add(Scales());
        }
        // Each swatch swells in its turn, and not all at once.
        Assert.All(Enumerable.Range(0, HairStyles.DyeCount), i => Assert.Contains(seen, s => s[i] > 1.05f));
        Assert.Contains(seen, s => s.Distinct().Count() > 1);

        _game.TapUi("Dye2");
        _game.Host.Step(5);
        var chosen = Scales();
        _game.Host.Step(10);
        Assert.Equal(chosen, Scales());
        Assert.Equal([1f, 1f, 1.18f, 1f, 1f, 1f, 1f], chosen);
    }
}
