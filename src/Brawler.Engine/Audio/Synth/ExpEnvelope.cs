namespace Brawler.Engine;

/// <summary>
/// A straight attack followed by an exponential fall: the natural shape of a struck thing (a hit,
/// a drum). <see cref="Decay"/> is the time the fall takes to reach silence; the curve is an
/// exponential to -60 dB, lowered by that last thousandth so it lands on zero without a step.
/// </summary>
public readonly record struct ExpEnvelope(float Attack, float Decay) : IEnvelope
{
    private const float Ln1000 = 6.9077554f;
    private const float Floor = 0.001f;

    /// <inheritdoc />
    public float Duration => MathF.Max(Attack, 0f) + MathF.Max(Decay, 0f);

    /// <inheritdoc />
    public float Evaluate(float t)
    {
        if (t < 0f) return 0f;
        if (t < Attack) return t / Attack;
        if (Decay <= 0f) return 0f;
        float u = (t - MathF.Max(Attack, 0f)) / Decay;
        return u >= 1f ? 0f : (MathF.Exp(-Ln1000 * u) - Floor) / (1f - Floor);
    }
}
