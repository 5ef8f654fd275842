namespace Brawler.Game;

/// <summary>Plays every sound of the scene by name, on its own source or from short-lived sound objects.</summary>
public class AudioPlayer : Behaviour
{
    public AudioItem[] AudioList = Array.Empty<AudioItem>();
    public float musicVolume = 1f;
    public float sfxVolume = 1f;

    public void playSFX(string name)
    {
    }

    public void playSFXAtPosition(string name, Vector3 position, Transform parent)
    {
    }

    public void playSFXAtPosition(string name, Vector3 position)
    {
    }

    public void playMusic(string name)
    {
    }
}
