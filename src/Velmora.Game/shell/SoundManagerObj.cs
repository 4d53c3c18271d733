using Velmora.Platform.Audio;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>The game's tool sounds: one shared effect player for clicks and separate sources for the loops.
/// Fields nobody plays are kept so a scene can fill them.</summary>
public sealed class SoundManagerObj : Script
{
    public static SoundManagerObj? instance;

    public AudioSource? A_Source;
    public AudioClip? Curler_Click;
    public AudioClip? Decorate;
    public AudioClip? Dryer_Click;
    public AudioClip? HairDye_Click;
    public AudioClip? Straightner_Click;
    public AudioClip? Scissor_Click;
    public AudioClip? Shampoo_Click;
    public AudioClip? Towel_Click;
    public AudioClip? Trimmer_Click;
    public AudioClip? BlowerClick;
    public AudioClip? Growing_Click;
    public AudioSource? Curler_Loop;
    public AudioSource? DryerLoop;
    public AudioSource? HairDye_Loop;
    public AudioSource? HairRestore_Loop;
    public AudioSource? Shampoo_Loop;
    public AudioSource? Trimmer_Loop;
    public AudioSource? Scissor_Loop;
    public AudioSource? Shampoos;
    public AudioSource? BrushmyHair;
    public AudioSource? ColorChange;
    public AudioSource? WaterLove;
    public AudioSource? lookAmazing;
    public AudioSource? Fav_Where;

    protected override void Awake() => instance = this;

    /// <summary>Plays a short effect once on the shared player, on top of whatever it is playing.</summary>
    public void Play_Effect(AudioClip? clip)
    {
        if (A_Source is null || clip is null) return;
        A_Source.Clip = clip;
        A_Source.Volume = 1f;
        A_Source.PlayOneShot(clip);
    }

    /// <summary>Plays a clip from the start on the shared player at reduced volume, looping as the source is set.</summary>
    public void Play_Loop(AudioClip? clip)
    {
        if (A_Source is null) return;
        A_Source.Clip = clip;
        A_Source.Volume = 0.75f;
        A_Source.Play();
    }
}
