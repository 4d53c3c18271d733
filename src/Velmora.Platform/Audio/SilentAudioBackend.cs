namespace Velmora.Platform.Audio;

/// <summary>For a machine without a sound device: every call is accepted and nothing sounds.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public int Play(AudioClip clip, float volume, bool loop) => 0;

    public void Stop(int voice) { }

    public bool IsPlaying(int voice) => false;

    public void SetVolume(int voice, float volume) { }

    public void SetMasterVolume(float volume) { }

    public void SetPaused(bool paused) { }

    public void Update() { }
}
