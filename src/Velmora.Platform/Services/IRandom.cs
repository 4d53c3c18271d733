namespace Velmora.Platform.Services;

/// <summary>The game's only source of random numbers, so a headless run can be replayed exactly.</summary>
public interface IRandom
{
    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);

    /// <summary>An int from <paramref name="min"/> included to <paramref name="maxExclusive"/> excluded.</summary>
    int Range(int min, int maxExclusive);
}
