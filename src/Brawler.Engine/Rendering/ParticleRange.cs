namespace Brawler.Engine;

/// <summary>A value picked at random between <see cref="min"/> and <see cref="max"/> (equal for a constant).</summary>
public struct ParticleRange
{
    public float min;
    public float max;

    public ParticleRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    /// <summary>A constant.</summary>
    public static implicit operator ParticleRange(float value) => new(value, value);

    /// <summary>The value at t in 0..1 between min and max.</summary>
    public readonly float Evaluate(float t) => min + (max - min) * t;

    public override readonly string ToString() => min == max ? min.ToString() : min + ".." + max;
}
