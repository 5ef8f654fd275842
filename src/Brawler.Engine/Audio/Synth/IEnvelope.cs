namespace Brawler.Engine;

/// <summary>A gain curve over time, applied with <see cref="Signal.Envelope"/>.</summary>
public interface IEnvelope
{
    /// <summary>The gain at <paramref name="t"/> seconds after the note started (0..1).</summary>
    float Evaluate(float t);

    /// <summary>Seconds after which the gain stays at its final value (silence, for the usual shapes).</summary>
    float Duration { get; }
}
