namespace Brawler.Engine;

/// <summary>
/// A small step sequencer for music loops. The loop is <see cref="Steps"/> steps long at
/// <see cref="Tempo"/> beats per minute and <see cref="StepsPerBeat"/> steps per beat (4 = sixteenth
/// notes, so 32 steps are two bars of 4/4). Each instrument gets a pattern; a pattern shorter than
/// the loop repeats. Rendering folds note tails that run past the end back onto the start, so the
/// loop repeats without a seam.
/// </summary>
public sealed class StepSequencer
{
    /// <summary>A step with no new note.</summary>
    public const int Rest = -1;

    /// <summary>A step that keeps the previous note held.</summary>
    public const int Hold = -2;

    private readonly List<SequencerTrack> _tracks = new();

    public StepSequencer(float tempo, int steps, int stepsPerBeat = 4, int sampleRate = Synth.DefaultSampleRate)
    {
        if (!(tempo is > 10f and < 1000f)) throw new ArgumentOutOfRangeException(nameof(tempo), tempo, "tempo out of range");
        if (steps < 1) throw new ArgumentOutOfRangeException(nameof(steps), steps, "a loop needs at least one step");
        if (stepsPerBeat < 1) throw new ArgumentOutOfRangeException(nameof(stepsPerBeat), stepsPerBeat, "at least one step per beat");
        Tempo = tempo;
        Steps = steps;
        StepsPerBeat = stepsPerBeat;
        SampleRate = sampleRate;
    }

    /// <summary>Beats per minute.</summary>
    public float Tempo { get; }

    /// <summary>Steps in the loop.</summary>
    public int Steps { get; }

    public int StepsPerBeat { get; }

    public int SampleRate { get; }

    /// <summary>Delay of every second step, as a fraction of a step (0 straight, 0.33 a shuffle).</summary>
    public float Swing { get; set; }

    /// <summary>Seconds per step.</summary>
    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);

    /// <summary>Length of the rendered loop in samples.</summary>
    public int LoopSamples => (int)Math.Round(Steps * StepSeconds * SampleRate);

    /// <summary>
    /// Adds a drum part written as text, one character a step: 'X' accent, 'x' hit, 'o' ghost (soft)
    /// and '.' or '-' rest; spaces and '|' are ignored, so "x...x... | x.x.x..." reads as bars.
    /// </summary>
    public StepSequencer Drums(Instrument instrument, string pattern, float gain = 1f, int midiNote = 60)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        ArgumentNullException.ThrowIfNull(pattern);
        var steps = new List<SequencerNote?>();
        foreach (char c in pattern)
        {
            switch (c)
            {
                case ' ' or '|': break;
                case '.' or '-': steps.Add(null); break;
                case 'X': steps.Add(new SequencerNote(midiNote, 1f, 1)); break;
                case 'x': steps.Add(new SequencerNote(midiNote, 0.8f, 1)); break;
                case 'o': steps.Add(new SequencerNote(midiNote, 0.45f, 1)); break;
                default: throw new ArgumentException($"unknown step '{c}' in drum pattern \"{pattern}\"", nameof(pattern));
            }
        }
        if (steps.Count == 0) throw new ArgumentException("empty drum pattern", nameof(pattern));
        _tracks.Add(new SequencerTrack(instrument, gain, steps.ToArray()));
        return this;
    }

    /// <summary>
    /// Adds a melodic part: per step a MIDI note number to start, <see cref="Rest"/>, or
    /// <see cref="Hold"/> to keep the previous note down for another step.
    /// </summary>
    public StepSequencer Melody(Instrument instrument, int[] notes, float gain = 1f, float velocity = 0.9f)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        ArgumentNullException.ThrowIfNull(notes);
        if (notes.Length == 0) throw new ArgumentException("empty melody", nameof(notes));
        var steps = new SequencerNote?[notes.Length];
        for (int i = 0; i < notes.Length; i++)
        {
            int n = notes[i];
            if (n == Rest || n == Hold) continue;
            if (n is < 0 or > 127) throw new ArgumentOutOfRangeException(nameof(notes), n, "MIDI notes are 0..127");
            int length = 1;
            while (i + length < notes.Length && notes[i + length] == Hold) length++;
            steps[i] = new SequencerNote(n, velocity, length);
        }
        _tracks.Add(new SequencerTrack(instrument, gain, steps));
        return this;
    }

    /// <summary>Renders the loop: exactly <see cref="LoopSamples"/> samples, tails folded onto the start.</summary>
    public Signal Render()
    {
        int loop = LoopSamples;
        var output = new float[loop];
        double stepSamples = StepSeconds * SampleRate;
        var cache = new Dictionary<SequencerNote, float[]>();
        foreach (var track in _tracks)
        {
            cache.Clear();
            for (int step = 0; step < Steps; step++)
            {
                var note = track.Steps[step % track.Steps.Length];
                if (note is not { } n) continue;
                if (!cache.TryGetValue(n, out var rendered))
                {
                    // The key comes up just before the last held step ends, so repeated notes re-attack cleanly.
                    float gate = (float)(n.LengthSteps * StepSeconds * 0.9);
                    rendered = track.Instrument.Play(n.MidiNote, gate, n.Velocity, SampleRate).Samples;
                    cache[n] = rendered;
                }
                double at = step * stepSamples + ((step & 1) == 1 ? Swing * stepSamples : 0.0);
                int start = (int)Math.Round(at) % loop;
                for (int i = 0; i < rendered.Length; i++)
                {
                    int k = (start + i) % loop;
                    output[k] += rendered[i] * track.Gain;
                }
            }
        }
        return new Signal(output, SampleRate);
    }
}
