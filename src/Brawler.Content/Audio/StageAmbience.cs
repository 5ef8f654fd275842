using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The sound of the place under the fight (rain on a roof, a train in the tunnel, the harbour's water and gulls):
/// a looping entry of the scene's sound table on a source of its own, flat (not placed in the world) and kept
/// low, starting with the music.
/// </summary>
public class StageAmbience : Behaviour
{
    /// <summary>The looping sound to play, by its name in the sound table.</summary>
    public string sound = "";

    /// <summary>Seconds of game time before it starts (with the level's music, which waits as long).</summary>
    public float delay = 1f;

    /// <summary>How loud against the music: the place is heard under the fight, never over it.</summary>
    public float volume = 0.6f;

    /// <summary>The source playing the sound once it has started.</summary>
    public AudioSource? source;

    protected override void Start()
    {
        if (sound.Length > 0) Invoke(nameof(Begin), delay);
    }

    private void Begin()
    {
        var player = GlobalAudio.instance;
        if (!player) return;
        foreach (var item in player!.AudioList)
        {
            if (item == null || item.clip.Length == 0 || !string.Equals(item.name, sound, StringComparison.Ordinal)) continue;
            source = gameObject.AddComponent<AudioSource>();
            source.clip = item.clip[0];
            source.loop = true;
            source.spatialBlend = 0f;
            source.volume = item.volume * player.musicVolume * volume;
            source.Play();
            return;
        }
        Debug.Log("no sfx found with name: " + sound);
    }
}
