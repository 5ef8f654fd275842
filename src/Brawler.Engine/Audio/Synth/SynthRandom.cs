namespace Brawler.Engine;

/// <summary>
/// The synthesizer's own seeded random source (xorshift32), so a sound bank comes out the same
/// sample for sample on every machine and runtime.
/// </summary>
public struct SynthRandom
{
    private uint _state;

    public SynthRandom(int seed)
    {
        // Spread small seeds (0, 1, 2...) over the state; xorshift must never hold zero.
        uint s = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        _state = s == 0 ? 1u : s;
    }

    /// <summary>The next value in [0, 1).</summary>
    public float NextFloat()
    {
        uint x = _state;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777216f);
    }

    /// <summary>The next value in [-1, 1).</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;
}
