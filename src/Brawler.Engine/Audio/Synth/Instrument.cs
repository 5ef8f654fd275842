namespace Brawler.Engine;

/// <summary>A voice the <see cref="StepSequencer"/> plays: one note in, one rendered signal out.</summary>
public abstract class Instrument
{
    /// <summary>
    /// Renders one note. <paramref name="gate"/> is how long the key is held in seconds; the
    /// returned signal may run longer (the release or ring-out). <paramref name="velocity"/> is 0..1.
    /// Must be deterministic: the sequencer reuses a rendered note for every equal one.
    /// </summary>
    public abstract Signal Play(int midiNote, float gate, float velocity, int sampleRate);
}
