namespace Velmora.Platform.Services;

// The one place the game's random numbers come from: the banned type is its implementation.
#pragma warning disable RS0030
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
#pragma warning restore RS0030
