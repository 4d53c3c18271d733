using Raylib_cs;
using Velmora.Platform.Assets;
using Velmora.Platform.Audio;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Audio;

/// <summary>
/// Sound through Raylib. Each clip's WAV is loaded once; a one-shot plays on the clip's own sound when that
/// is free and on an alias otherwise, so the same clip overlaps itself. Loops stream as music with looping on,
/// which wraps without a gap. Main thread only.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly AssetLibrary _assets;
    private readonly ILog _log;
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _broken = new(StringComparer.Ordinal);
    private readonly HashSet<string> _busy = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private int _next;
    private bool _paused;
    private bool _disposed;

    private RaylibAudioBackend(AssetLibrary assets, ILog log)
    {
        _assets = assets;
        _log = log;
    }

    /// <summary>
    /// Opens the sound device. Without one, Raylib loads every sound empty and an alias of an empty sound
    /// crashes the process, so then no Raylib sound call is made at all: the game runs on the silent backend.
    /// </summary>
    public static IAudioBackend Open(AssetLibrary assets, ILog log)
    {
        // Without a device Raylib warns on the terminal; the notice below is the game's own, on its log.
        AlsaErrorSilencer.Install();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("Audio: no sound device; the game runs silently");
            return new SilentAudioBackend();
        }
        return new RaylibAudioBackend(assets, log);
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var path = _assets.FullPath(clip.AssetPath);
        var voice = loop ? StartLoop(clip, path, volume) : StartOneShot(clip, path, volume);
        if (voice is null) return 0;
        _voices[++_next] = voice.Value;
        return _next;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public bool IsPlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return false;
        if (_paused) return true;
        return v.Loop || Raylib.IsSoundPlaying(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        var level = Math.Clamp(volume, 0f, 1f);
        if (v.Loop) Raylib.SetMusicVolume(v.Music, level);
        else Raylib.SetSoundVolume(v.Sound, level);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));

    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        foreach (var v in _voices.Values)
        {
            if (v.Loop)
            {
                if (paused) Raylib.PauseMusicStream(v.Music);
                else Raylib.ResumeMusicStream(v.Music);
            }
            else if (paused) Raylib.PauseSound(v.Sound);
            else Raylib.ResumeSound(v.Sound);
        }
    }

    public void Update()
    {
        if (_paused) return;
        foreach (var (id, v) in _voices)
        {
            if (v.Loop) Raylib.UpdateMusicStream(v.Music);
            else if (!Raylib.IsSoundPlaying(v.Sound)) _finished.Add(id);
        }
        foreach (var id in _finished)
            Stop(id);
        _finished.Clear();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var v in _voices.Values) Release(v);
        _voices.Clear();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Voice? StartOneShot(AudioClip clip, string path, float volume)
    {
        if (!_sounds.TryGetValue(clip.AssetPath, out var sound))
        {
            if (_broken.Contains(clip.AssetPath)) return null;
            sound = Raylib.LoadSound(path);
            if (sound.FrameCount == 0)
            {
                Broken(clip, path);
                return null;
            }
            _sounds[clip.AssetPath] = sound;
        }
        // The clip's own sound plays the first voice; overlapping voices get an alias that shares its samples.
        var alias = _busy.Contains(clip.AssetPath);
        var playing = alias ? Raylib.LoadSoundAlias(sound) : sound;
        if (!alias) _busy.Add(clip.AssetPath);
        Raylib.SetSoundVolume(playing, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(playing);
        if (_paused) Raylib.PauseSound(playing);
        return new Voice(clip.AssetPath, false, alias, playing, default);
    }

    private Voice? StartLoop(AudioClip clip, string path, float volume)
    {
        if (_broken.Contains(clip.AssetPath)) return null;
        var music = File.Exists(path) ? Raylib.LoadMusicStream(path) : default;
        if (music.FrameCount == 0)
        {
            if (music.Stream.Buffer != 0) Raylib.UnloadMusicStream(music);
            Broken(clip, path);
            return null;
        }
        music.Looping = true;
        Raylib.SetMusicVolume(music, Math.Clamp(volume, 0f, 1f));
        Raylib.PlayMusicStream(music);
        if (_paused) Raylib.PauseMusicStream(music);
        return new Voice(clip.AssetPath, true, false, default, music);
    }

    private void Release(Voice v)
    {
        if (v.Loop)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
        else if (v.Alias)
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            _busy.Remove(v.Clip);
        }
    }

    private void Broken(AudioClip clip, string path)
    {
        _broken.Add(clip.AssetPath);
        _log.Error($"Audio: cannot load {clip.AssetPath} ({path})");
    }

    private readonly record struct Voice(string Clip, bool Loop, bool Alias, Sound Sound, Music Music);
}
