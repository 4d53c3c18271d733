/// <summary>Xorshift32: a tiny deterministic generator for scattered details.</summary>
sealed class Rng(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public double Next(double min, double max)
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return min + (max - min) * (_state / (double)uint.MaxValue);
    }
}
