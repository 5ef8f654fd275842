namespace Brawler.Game;

/// <summary>Sounds by name from anywhere, through the newest audio player; silent when there is none.</summary>
public static class GlobalAudio
{
    public static AudioPlayer? instance;

    public static void PlaySFX(string name)
    {
    }

    public static void PlaySFXAtPosition(string name, Vector3 position)
    {
    }

    public static void PlaySFXAtPosition(string name, Vector3 position, Transform parent)
    {
    }

    public static void PlayMusic(string name)
    {
    }

    internal static void ResetForTests() => instance = null;
}
