namespace Velmora.Platform.Timing;

/// <summary>The frame clock: the host advances it once per frame; routines, tweens and timers read it.</summary>
public sealed class FrameClock
{
    /// <summary>Seconds since the engine started, at the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds between the previous frame and this one.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(double deltaTime)
    {
        DeltaTime = (float)deltaTime;
        Time += deltaTime;
        FrameCount++;
    }

    /// <summary>True when <paramref name="moment"/> has come, forgiving the rounding of summed frame times.</summary>
    public bool HasReached(double moment) => Time >= moment - 1e-9;
}
