using Brawler.Engine;

namespace Brawler.Content;

/// <summary>A stand-in scene with one camera-less object, used until the real scenes are made.</summary>
public static class BootScene
{
    public static void Build()
    {
        new GameObject("Boot");
    }
}
