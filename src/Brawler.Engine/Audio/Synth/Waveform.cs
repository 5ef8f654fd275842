namespace Brawler.Engine;

/// <summary>Oscillator shapes of <see cref="Synth.Tone"/>.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    /// <summary>A rectangle wave whose high part lasts the duty fraction of each cycle.</summary>
    Pulse,
}
