using System.Diagnostics;

namespace Velmora.Bench;

/// <summary>Times one piece of work per frame and reports the median, after a warm-up the JIT and caches settle in.</summary>
public static class FrameTimer
{
    public static double MedianMicroseconds(Action frame, int warmupFrames, int measuredFrames)
    {
        for (var i = 0; i < warmupFrames; i++) frame();
        var samples = new double[measuredFrames];
        for (var i = 0; i < measuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(samples);
        return measuredFrames % 2 == 1
            ? samples[measuredFrames / 2]
            : (samples[measuredFrames / 2 - 1] + samples[measuredFrames / 2]) / 2;
    }
}
