namespace Brawler.Engine;

/// <summary>One instrument's part in a <see cref="StepSequencer"/>: per step a note to start (or none).</summary>
internal sealed class SequencerTrack
{
    internal SequencerTrack(Instrument instrument, float gain, SequencerNote?[] steps)
    {
        Instrument = instrument;
        Gain = gain;
        Steps = steps;
    }

    internal Instrument Instrument { get; }
    internal float Gain { get; }
    /// <summary>The pattern; it repeats when shorter than the loop.</summary>
    internal SequencerNote?[] Steps { get; }
}
