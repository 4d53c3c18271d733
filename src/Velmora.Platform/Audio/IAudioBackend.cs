namespace Velmora.Platform.Audio;

/// <summary>Plays clips on voices. Voice 0 means "nothing is playing". Main thread only.</summary>
public interface IAudioBackend
{
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);

    void SetMasterVolume(float volume);

    void SetPaused(bool paused);

    /// <summary>Once per frame: lets the backend retire finished voices.</summary>
    void Update();
}
