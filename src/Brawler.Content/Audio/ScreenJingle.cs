using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Plays a short jingle when its screen comes up (the stage cleared, the hero knocked out) and turns the level's
/// music down under it, so the ending is heard over the loop rather than lost in it.
/// </summary>
public class ScreenJingle : Behaviour
{
    public string jingle = "";

    /// <summary>Share of its volume the music keeps once the screen is up.</summary>
    public float musicDuck = 0.35f;

    private bool _ducked;

    protected override void OnEnable()
    {
        GlobalAudio.PlaySFX(jingle);
        if (_ducked) return;
        var music = GameObject.Find("Music");
        var source = music ? music!.GetComponent<AudioSource>() : null;
        if (source is null) return;
        source.volume *= musicDuck;
        _ducked = true;
    }
}
