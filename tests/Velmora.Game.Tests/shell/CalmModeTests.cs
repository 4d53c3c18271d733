/*
 * Checks that calm mode is kept between runs and that it lowers the volume, slows particles and
 * leaves out the shake and the white flash. The menu tests start a GameRun over one folder, so a
 * second call of Menu acts as a restart on the same stored data. The salon tests build their own
 * fixture and set the mode directly through CalmMode.Set. The effect tests run once with the mode
 * off and once with it on, so each also proves the ordinary behaviour.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>The grown-ups' calm mode: a switch in the information panel, remembered, that stills the game.</summary>
public sealed class CalmModeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the random name gives every
    /// case its own stored data.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-calm-" + Guid.NewGuid().ToString("N"));
    private GameRun? _run;

    /// <summary>
    /// The run goes first, so that it no longer uses the folder being deleted. Tests that never
    /// start a run have no folder, and the DirectoryNotFoundException this raises is an IOException
    /// too.
    /// </summary>
    public void Dispose()
    {
        _run?.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Ends any earlier run before starting one on the same folder. The two prefs are written
    /// before the menu loads, so they already hold when the scene starts.
    /// </summary>
    private GameRun Menu()
    {
        _run?.Dispose();
        _run = new GameRun(_folder);
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step(2);
        return _run;
    }

    /// <summary>
    /// Opens the panel from the menu and finds the row by its place in GrownUpRows.All, so
    /// reordering the rows does not break the test. It needs a menu with the panel still closed.
    /// </summary>
    private void TapCalmSwitch()
    {
        _run!.TapUi("MenuIcon3");
        var row = _run.Get($"GrownUpRow{GrownUpRows.All.ToList().FindIndex(r => r.Label == Velmora.Game.text.Texts.CalmRow)}");
        _run.Host.Tap(row.Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
    }

    [Fact]
    public void The_switch_is_off_at_first_and_a_grown_up_turning_it_on_is_remembered_after_a_restart()
    {
        var run = Menu();
        Assert.False(CalmMode.IsOn(run.Host.Engine));
        Assert.Equal(1f, run.Host.Engine.ParticlePace);
        Assert.Equal(1f, run.Host.Engine.Audio.Volume);

        TapCalmSwitch();
        Assert.True(CalmMode.IsOn(run.Host.Engine));
        Assert.Contains("Calm mode: switched on", run.Host.LogLines);
        Assert.Equal(CalmMode.ParticlePace, run.Host.Engine.ParticlePace);
        Assert.Equal(CalmMode.SoftVolume, run.Host.Engine.Audio.Volume);

        run = Menu();
        Assert.True(CalmMode.IsOn(run.Host.Engine));
        Assert.Equal(CalmMode.ParticlePace, run.Host.Engine.ParticlePace);
        Assert.Equal(CalmMode.SoftVolume, run.Host.Engine.Audio.Volume);
        TapCalmSwitch();
        Assert.False(CalmMode.IsOn(run.Host.Engine));
        Assert.Equal(1f, run.Host.Engine.Audio.Volume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sound_button_mutes_either_way_and_brings_back_the_calm_or_full_volume(bool calm)
    {
        var run = Menu();
        CalmMode.Set(run.Host.Engine, calm);
        run.TapWorld("SoundBtn");
        Assert.Equal(0f, run.Host.Engine.Audio.Volume);
        // Switching calm mode while muted keeps the game muted.
        CalmMode.Set(run.Host.Engine, !calm);
        // Two changes while muted end on the value under test, which decides the volume expected
        // after unmuting.
        CalmMode.Set(run.Host.Engine, calm);
        Assert.Equal(0f, run.Host.Engine.Audio.Volume);
        run.TapWorld("SoundBtn");
        Assert.Equal(calm ? CalmMode.SoftVolume : 1f, run.Host.Engine.Audio.Volume);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_decoration_dropped_far_away_shakes_the_picture_only_out_of_calm_mode(bool calm, int shakes)
    {
        using var game = new SalonFixture();
        CalmMode.Set(game.Host.Engine, calm);
        var deco = game.Host.Engine.CreateObject("Deco");
        deco.Tag = "FaceDeco";
        deco.Transform.Position = new Vector3(3, 2, 0);
        deco.AddComponent(new SpriteRenderer { SortingOrder = 90 });
        deco.AddComponent(new BoxCollider2D { Size = new Vector2(0.6f, 0.6f) });
        deco.AddComponent<WorkingDrag>();
        game.Host.Step();
        // The tap picks the decoration up and lets it go on the same spot, at (3, 2).
        game.Host.Tap(game.Host.WorldToScreen(deco.Transform.Position));
        game.Host.Advance(1);
        Assert.True(deco.IsDestroyed);
        Assert.Equal(shakes, game.Host.Vibrations.Count);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_picture_flashes_white_only_out_of_calm_mode_and_the_shutter_sounds_either_way(bool calm, bool flashes)
    {
        using var game = new SalonFixture(scene: SceneNames.BgChange);
        CalmMode.Set(game.Host.Engine, calm);
        var flash = game.Get("FlashCanvas").Transform.GetChild(0).SceneObject;
        var seen = false;
        game.TapUi("CameraBtn");
        for (var i = 0; i < 60; i++)
        {
            // The flash may show for only a few frames, so it is looked at before every step and
            // remembered.
            seen |= flash.ActiveSelf;
            game.Host.Step();
        }
        Assert.Equal(flashes, seen);
        Assert.Contains("camera_shutter", game.Host.Audio.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Particles_fly_at_half_pace_in_calm_mode(bool calm)
    {
        using var game = new SalonFixture();
        CalmMode.Set(game.Host.Engine, calm);
        // One particle without jitter at speed 1, living longer than the test, makes the distance
        // after one second equal the pace: 1 × 1 × 0.5 = 0.5 in calm mode.
        var system = game.Host.Engine.CreateObject("Burst").AddComponent(new ParticleSystem { Looping = false, Burst = 1, StartSpeed = 1, SpeedJitter = 0, StartLifetime = 10, EmissionRate = 0 });
        system.Play();
        game.Host.Advance(1);
        var travelled = Assert.Single(system.Particles).Position.Length();
        Assert.Equal(calm ? 0.5f : 1f, travelled, 1);
    }
}
