namespace Brawler.Game;

/// <summary>One named sound of a scene's sound table, with its clip variants.</summary>
[DeepCopy]
public class AudioItem
{
    public string name = "";
    public float volume = 1f;
    public float MinTimeBetweenCall;
    public bool loop;
    public AudioClip[] clip = Array.Empty<AudioClip>();

    /// <summary>Game time of the last positional play of this entry.</summary>
    public float lastTimePlayed;
}
