namespace Brawler.Engine;

/// <summary>
/// A value that moves from <see cref="From"/> to <see cref="To"/> over <see cref="Seconds"/> and
/// then holds: the pitch of a falling thump, the cutoff of a whoosh. A plain number converts to a
/// constant glide.
/// </summary>
public readonly record struct Glide(float From, float To, float Seconds, GlideCurve Curve = GlideCurve.Exponential)
{
    /// <summary>A value that never moves.</summary>
    public static Glide Constant(float value) => new(value, value, 0f);

    public static implicit operator Glide(float value) => Constant(value);

    /// <summary>True when the value never changes.</summary>
    public bool IsConstant => From == To || Seconds <= 0f;

    /// <summary>The value at <paramref name="t"/> seconds.</summary>
    public float At(float t)
    {
        if (Seconds <= 0f || t >= Seconds) return To;
        if (t <= 0f) return From;
        float u = t / Seconds;
        // An exponential glide needs both ends above zero; fall back to a straight line otherwise.
        if (Curve == GlideCurve.Exponential && From > 0f && To > 0f) return From * MathF.Pow(To / From, u);
        return From + (To - From) * u;
    }
}
