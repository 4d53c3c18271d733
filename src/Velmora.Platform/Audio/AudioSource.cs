using Velmora.Platform.Scenes;

namespace Velmora.Platform.Audio;

/// <summary>
/// Plays a clip. <see cref="Play"/> restarts the source's own clip (looping if <see cref="Loop"/>);
/// <see cref="PlayOneShot"/> plays a clip on top of whatever is sounding, without stopping it.
/// Disabling or destroying the source silences it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<int> _oneShots = [];
    private int _voice;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) Engine.Audio.Backend.SetVolume(_voice, _volume);
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => _voice != 0 && Engine.Audio.Backend.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;
        _voice = Engine.Audio.Backend.Play(Clip, _volume, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsLive) return;
        var backend = Engine.Audio.Backend;
        _oneShots.RemoveAll(v => !backend.IsPlaying(v));
        var voice = backend.Play(clip, Math.Clamp(_volume * volumeScale, 0f, 1f), loop: false);
        if (voice != 0) _oneShots.Add(voice);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        Engine.Audio.Backend.Stop(_voice);
        _voice = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        var backend = Engine.Audio.Backend;
        Stop();
        foreach (var v in _oneShots) backend.Stop(v);
        _oneShots.Clear();
    }
}
