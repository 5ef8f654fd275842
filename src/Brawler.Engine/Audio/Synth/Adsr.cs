namespace Brawler.Engine;

/// <summary>
/// The classic attack-decay-sustain-release envelope with straight segments. The key is held
/// for <see cref="Gate"/> seconds from the start; the release falls from whatever level the
/// envelope had reached then, so a short gate cuts the attack or decay short without a jump.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release, float Gate) : IEnvelope
{
    /// <inheritdoc />
    public float Duration => MathF.Max(Gate, 0f) + MathF.Max(Release, 0f);

    /// <summary>The same shape held for <paramref name="gate"/> seconds.</summary>
    public Adsr WithGate(float gate) => this with { Gate = gate };

    /// <inheritdoc />
    public float Evaluate(float t)
    {
        if (t < 0f) return 0f;
        float gate = MathF.Max(Gate, 0f);
        if (t <= gate) return Held(t);
        float release = MathF.Max(Release, 0f);
        if (release <= 0f) return 0f;
        float fall = 1f - (t - gate) / release;
        return fall <= 0f ? 0f : Held(gate) * fall;
    }

    private float Held(float t)
    {
        float sustain = Math.Clamp(Sustain, 0f, 1f);
        if (t < Attack) return t / Attack;
        float intoDecay = t - MathF.Max(Attack, 0f);
        if (intoDecay < Decay) return 1f - (1f - sustain) * (intoDecay / Decay);
        return sustain;
    }
}
