using Velmora.Platform.Audio;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>
/// While the window is minimised or hidden nobody sees or hears the game: the loop runs no frames and draws
/// nothing, so the game's clock stands still, the sounds pause where they are, and the loop only waits on the
/// window system, a tenth of a second at a time. Back on screen, the sounds go on (unless the game itself had
/// paused them) and the first frame takes one ordinary step, so the game resumes exactly where it was.
/// </summary>
public sealed class MinimisedPause(AudioMixer audio, ILog log)
{
    public const double WaitSeconds = 0.1;
    public const string PausedLine = "Window: minimised; drawing and sound paused";
    public const string ResumedLine = "Window: back on screen; drawing and sound resumed";

    private bool _resumed;

    public bool Paused { get; private set; }

    /// <summary>Call once a loop with whether the window is off screen and the game's frame count; true while
    /// the loop should skip its frame.</summary>
    public bool Hold(bool offScreen, long frame)
    {
        if (offScreen == Paused) return Paused;
        Paused = offScreen;
        // The game's own pause (an ad's sound) is kept: only the backend is paused, and given back the mixer's state.
        audio.Backend.SetPaused(offScreen || audio.Paused);
        _resumed = !offScreen;
        log.Info($"{(offScreen ? PausedLine : ResumedLine)} at frame {frame}");
        return Paused;
    }

    /// <summary>True once, for the first frame after the window came back.</summary>
    public bool TakeResumed()
    {
        var resumed = _resumed;
        _resumed = false;
        return resumed;
    }
}
