/*
 * One seeded sequence feeds both overloads, so the same seed and call order repeat the same
 * values.
 */
namespace Velmora.Platform.Services;

public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>
    /// An empty or reversed range gives min without advancing the sequence.
    /// </summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
