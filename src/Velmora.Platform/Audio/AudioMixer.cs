namespace Velmora.Platform.Audio;

/// <summary>The global listener: master volume and pause for every source.</summary>
public sealed class AudioMixer
{
    private float _volume = 1f;
    private bool _paused;

    internal AudioMixer(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    /// <summary>0 silences the game, 1 is full volume.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Backend.SetMasterVolume(_volume);
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            _paused = value;
            Backend.SetPaused(value);
        }
    }

    internal void Update() => Backend.Update();
}
