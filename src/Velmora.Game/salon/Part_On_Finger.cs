/*
 * Keeps an object under the held pointer and matches its particles and looping sounds to the
 * salon's current tool. A press sets Moving; until the release, each frame repositions the object
 * and re-reads the tool flags, so a tool change mid-press takes effect at once. The flags are
 * tested in order and the first match wins: dryer, shower, dye, then the star effect for
 * everything else.
 */
using Velmora.Game.shell;
using Velmora.Platform.Audio;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>The effect object under the finger: the current tool's particles and loop sound, all stopped on release.</summary>
public sealed class Part_On_Finger : Script
{
    public ParticleSystem? WaterPar;
    public ParticleSystem? AirPar;
    public ParticleSystem? StarPar;
    public List<ParticleSystem> ColorsPar = [];
    public bool Moving;

    protected override void Start() => Moving = false;

    protected override void Update()
    {
        var sounds = SoundManagerObj.instance;
        // Press is handled before release, so a tap that begins and ends in one frame leaves
        // Moving false and starts nothing.
        if (Input.PointerDown) Moving = true;
        if (Input.PointerUp)
        {
            Moving = false;
            AirPar?.Stop();
            WaterPar?.Stop();
            StarPar?.Stop();
            sounds?.HairDye_Loop?.Stop();
            sounds?.DryerLoop?.Stop();
            sounds?.Scissor_Loop?.Stop();
            sounds?.HairRestore_Loop?.Stop();
            StopColours();
        }
        if (!Moving) return;

        var world = PointerWorld();
        Transform.Position = world with { Z = 0 };

        var salon = WorkingObj.instance;
        if (salon is null) return;
        if (salon.Setting_Bool)
        {
            WaterPar?.Stop();
            StarPar?.Stop();
            PlayIfIdle(AirPar);
            StopColours();
            PlayIfIdle(sounds?.DryerLoop);
        }
        else if (salon.Shower_Bool)
        {
            AirPar?.Stop();
            StarPar?.Stop();
            PlayIfIdle(WaterPar);
            StopColours();
            PlayIfIdle(sounds?.HairDye_Loop);
        }
        else if (salon.Color_Bool)
        {
            // Stopping every colour first leaves only the selected one playing after a change of
            // dye; a ColorSelect outside the list, such as -1, plays none.
            StopColours();
            AirPar?.Stop();
            StarPar?.Stop();
            WaterPar?.Stop();
            if (salon.ColorSelect >= 0 && salon.ColorSelect < ColorsPar.Count) ColorsPar[salon.ColorSelect].Play();
            sounds?.DryerLoop?.Stop();
            PlayIfIdle(sounds?.HairDye_Loop);
        }
        else
        {
            WaterPar?.Stop();
            AirPar?.Stop();
            PlayIfIdle(StarPar);
            StopColours();
            sounds?.HairDye_Loop?.Stop();
            sounds?.DryerLoop?.Stop();
            if (salon.Cutting_Bool) PlayIfIdle(sounds?.Scissor_Loop);
            if (salon.Growing_Bool) PlayIfIdle(sounds?.HairRestore_Loop);
        }
    }

    private void StopColours()
    {
        foreach (var p in ColorsPar) p.Stop();
    }

    /// <summary>
    /// Called every frame of a press, so the idle check keeps a running effect from being started
    /// again; null is skipped.
    /// </summary>
    private static void PlayIfIdle(ParticleSystem? p)
    {
        if (p is { IsPlaying: false }) p.Play();
    }

    private static void PlayIfIdle(AudioSource? source)
    {
        if (source is { IsPlaying: false }) source.Play();
    }
}
