namespace Brawler.Engine;

/// <summary>
/// The game's one random number generator (xorshift128), shared by everything and not
/// thread-safe. The same seed gives the same sequence, so a headless run can be replayed.
/// </summary>
public static class Random
{
    private const float UnitStep = 1f / 16777215f;

    private static uint _x, _y, _z, _w;

    // Seeded from the system at start-up: each launch plays differently unless a host seeds it.
    static Random() => InitState(System.Random.Shared.Next());

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void InitState(int seed)
    {
        // Spreading one seed over the four words this way never makes them all zero.
        _x = (uint)seed;
        _y = _x * 1812433253u + 1u;
        _z = _y * 1812433253u + 1u;
        _w = _z * 1812433253u + 1u;
    }

    /// <summary>A number in [0, 1], both ends included.</summary>
    public static float value => (Next() >> 8) * UnitStep;

    /// <summary>
    /// A whole number from <paramref name="minInclusive"/> up to but not including
    /// <paramref name="maxExclusive"/>; equal bounds give the bound; when max is below min the
    /// result lies in (max, min].
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive == maxExclusive) return minInclusive;
        var span = minInclusive < maxExclusive
            ? (ulong)((long)maxExclusive - minInclusive)
            : (ulong)((long)minInclusive - maxExclusive);
        // Scaling a 32-bit draw by the span keeps every value reachable without a slow modulo.
        var offset = (long)((Next() * span) >> 32);
        return minInclusive < maxExclusive ? (int)(minInclusive + offset) : (int)(minInclusive - offset);
    }

    /// <summary>A number between <paramref name="minInclusive"/> and <paramref name="maxInclusive"/>, both included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        var result = minInclusive + (maxInclusive - minInclusive) * value;
        // Rounding in the sum may step just past a bound; the bounds are promised.
        return minInclusive <= maxInclusive
            ? Math.Clamp(result, minInclusive, maxInclusive)
            : Math.Clamp(result, maxInclusive, minInclusive);
    }

    private static ulong Next()
    {
        var t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }
}
