using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// One named sound of the bank: the variants the audio player picks from at random, the entry's
/// own volume, the shortest gap between two positional plays, and whether it loops.
/// </summary>
public sealed class SoundBankEntry
{
    public SoundBankEntry(string name, IReadOnlyList<AudioClip> clips, float volume, float minTimeBetweenCall, bool loop)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Count == 0) throw new ArgumentException("a sound needs at least one clip", nameof(clips));
        Name = name;
        Clips = clips;
        Volume = volume;
        MinTimeBetweenCall = minTimeBetweenCall;
        Loop = loop;
    }

    /// <summary>The name game code plays the sound by (exact, case-sensitive).</summary>
    public string Name { get; }

    /// <summary>The variants; music always plays the first.</summary>
    public IReadOnlyList<AudioClip> Clips { get; }

    /// <summary>The entry's volume factor, 0..1.</summary>
    public float Volume { get; }

    /// <summary>Seconds of game time that must pass between two positional plays.</summary>
    public float MinTimeBetweenCall { get; }

    public bool Loop { get; }

    public override string ToString() => Name;
}
