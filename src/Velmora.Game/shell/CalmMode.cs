using Velmora.Game.keys;
using Velmora.Platform;

namespace Velmora.Game.shell;

/// <summary>
/// The grown-ups' calm mode, for a child who is easily startled or overwhelmed: no camera shake, no white
/// flash when a picture is taken, particles at a slower pace, softer sounds and a still focus frame. Kept in
/// the save; off until a grown-up turns it on.
/// </summary>
public static class CalmMode
{
    /// <summary>The pace of every particle system while calm.</summary>
    public const float ParticlePace = 0.5f;

    /// <summary>The master volume while calm and the sound is on.</summary>
    public const float SoftVolume = 0.55f;

    public static bool IsOn(Engine engine) => engine.Prefs.GetInt(PrefKeys.CalmMode) == 1;

    public static void Set(Engine engine, bool on)
    {
        engine.Prefs.SetInt(PrefKeys.CalmMode, on ? 1 : 0);
        engine.Log.Info(on ? "Calm mode: switched on" : "Calm mode: switched off");
        Apply(engine);
    }

    /// <summary>Puts the engine in step with the stored choice: at start and whenever it changes.</summary>
    public static void Apply(Engine engine)
    {
        var calm = IsOn(engine);
        engine.ParticlePace = calm ? ParticlePace : 1f;
        // A muted game stays muted; only the sound that plays gets softer.
        if (engine.Audio.Volume > 0) engine.Audio.Volume = SoundOnVolume(engine);
    }

    /// <summary>The master volume when the sound is switched on.</summary>
    public static float SoundOnVolume(Engine engine) => IsOn(engine) ? SoftVolume : 1f;
}
