namespace Brawler.Engine;

/// <summary>What an animator is playing: a snapshot of one state.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string name, float length, float normalizedTime, float speed, bool loop)
    {
        this.name = name;
        this.length = length;
        this.normalizedTime = normalizedTime;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>The state's name ("" when the animator plays nothing).</summary>
    public string name { get; }

    /// <summary>Length of the state's clip in seconds at speed 1 (1 for a state without clip).</summary>
    public float length { get; }

    /// <summary>Time since the state was entered, in passes of its clip: 0.5 halfway through the first pass, 2.25 a quarter into the third loop. Keeps growing past 1 when the clip does not loop.</summary>
    public float normalizedTime { get; }

    /// <summary>The state's current playback speed (its speed times its multiplier parameter, without the animator's speed).</summary>
    public float speed { get; }

    /// <summary>True when the state's clip loops.</summary>
    public bool loop { get; }

    /// <summary>True when the state is called <paramref name="stateName"/>.</summary>
    public bool IsName(string stateName) => string.Equals(name, stateName, StringComparison.Ordinal);
}
