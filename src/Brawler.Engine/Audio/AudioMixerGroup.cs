namespace Brawler.Engine;

/// <summary>
/// A named output bus that sources route into (music, effects, UI). Its volume multiplies the
/// volume of every source sent to it, and that of its parent group in turn.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volume = 1f;

    public AudioMixerGroup(string name, AudioMixerGroup? parent = null)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.parent = parent;
    }

    public string name { get; set; }

    /// <summary>The group this one feeds into, or null for a top group.</summary>
    public AudioMixerGroup? parent { get; set; }

    /// <summary>Linear gain, 0 (silent) and up; 1 leaves sources as they are.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>This group's volume times every parent's, stopping at a loop in the chain.</summary>
    public float EffectiveVolume
    {
        get
        {
            float v = _volume;
            var g = parent;
            for (int depth = 0; g != null && g != this && depth < 16; depth++, g = g.parent) v *= g._volume;
            return v;
        }
    }

    public override string ToString() => name;
}
