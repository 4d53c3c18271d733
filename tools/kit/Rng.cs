using System.Text;

/// <summary>Xorshift32: the one seeded generator of the tools, tiny, fast and identical on every runtime.</summary>
sealed class Rng(uint seed)
{
    private uint _s = seed == 0 ? 0x9E3779B9u : seed;

    // FNV-1a, because string.GetHashCode is randomised per process.
    public static uint SeedOf(string text)
    {
        uint h = 2166136261;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            h = (h ^ b) * 16777619;
        }

        return h;
    }

    /// <summary>A number in [0, 1).</summary>
    public double Next() => Step() / 4294967296.0;

    /// <summary>A number in [min, max], both ends included.</summary>
    public double Between(double min, double max) => min + (max - min) * (Step() / (double)uint.MaxValue);

    /// <summary>A number in [lo, hi).</summary>
    public double Range(double lo, double hi) => lo + ((hi - lo) * Next());

    public double Bipolar() => (Next() * 2) - 1;

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length) % items.Length];

    private uint Step()
    {
        _s ^= _s << 13;
        _s ^= _s >> 17;
        _s ^= _s << 5;
        return _s;
    }
}
