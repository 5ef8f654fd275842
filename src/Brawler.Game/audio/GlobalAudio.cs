namespace Brawler.Game;

/// <summary>Sounds by name from anywhere, through the newest audio player; silent when there is none.</summary>
public static class GlobalAudio
{
    /// <summary>The audio player created last; a destroyed one counts as none.</summary>
    public static AudioPlayer? instance;

    public static void PlaySFX(string name)
    {
        if (instance && !string.IsNullOrEmpty(name)) instance!.playSFX(name);
    }

    public static void PlaySFXAtPosition(string name, Vector3 position)
    {
        if (instance && !string.IsNullOrEmpty(name)) instance!.playSFXAtPosition(name, position);
    }

    public static void PlaySFXAtPosition(string name, Vector3 position, Transform parent)
    {
        if (instance && !string.IsNullOrEmpty(name)) instance!.playSFXAtPosition(name, position, parent);
    }

    public static void PlayMusic(string name)
    {
        if (instance) instance!.playMusic(name);
    }

    internal static void ResetForTests() => instance = null;
}
