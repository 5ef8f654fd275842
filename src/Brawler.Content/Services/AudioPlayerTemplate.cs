using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The "AudioPlayer" template: the scene's sound player and the source it plays its flat sounds on.</summary>
public static class AudioPlayerTemplate
{
    public static GameObject Build(AudioItem[] table)
    {
        var go = GameObject.CreateTemplate(ServiceTemplates.AudioPlayerName);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        // Menu clicks and pickups are heard the same wherever the camera is.
        source.spatialBlend = 0f;
        go.AddComponent<AudioPlayer>().AudioList = table;
        return go;
    }
}
