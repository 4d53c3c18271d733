using Velmora.Platform.Audio;

namespace Velmora.Platform.Headless;

/// <summary>Plays nothing but keeps time: a voice sounds for its clip's length on the frame clock (for ever
/// when looping), and every play is recorded.</summary>
public sealed class HeadlessAudio(Func<double> clock) : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, double Start, bool Loop, float Volume)> _voices = [];
    private readonly List<int> _ended = [];
    private readonly List<string> _played = [];
    private int _next;
    private double _pausedAt = -1;
    private double _pausedTotal;

    /// <summary>Clip names in the order they were started.</summary>
    public IReadOnlyList<string> Played => _played;

    public float MasterVolume { get; private set; } = 1f;

    public bool Paused => _pausedAt >= 0;

    public int PlayingCount => _voices.Keys.Count(IsPlaying);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        _played.Add(clip.Name);
        _voices[++_next] = (clip, Now(), loop, volume);
        return _next;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || Now() - v.Start < v.Clip.Length);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Volume = volume };
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void SetPaused(bool paused)
    {
        if (paused && _pausedAt < 0) _pausedAt = clock();
        else if (!paused && _pausedAt >= 0)
        {
            _pausedTotal += clock() - _pausedAt;
            _pausedAt = -1;
        }
    }

    public void Update()
    {
        // Kept lists, no queries: the allocation benchmark counts every byte a frame takes.
        foreach (var (id, _) in _voices)
            if (!IsPlaying(id)) _ended.Add(id);
        foreach (var id in _ended) _voices.Remove(id);
        _ended.Clear();
    }

    private double Now() => (_pausedAt >= 0 ? _pausedAt : clock()) - _pausedTotal;
}
