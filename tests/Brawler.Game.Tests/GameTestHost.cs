using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Game.Tests;

/// <summary>A headless host with every game-wide holder cleared and an in-memory progress store.</summary>
internal static class GameTestHost
{
    public static HeadlessHost Create(float frameTime = 1f / 60f)
    {
        var host = new HeadlessHost(frameTime);
        PlayerPrefs.OpenInMemory();
        InputManager.ResetForTests();
        GlobalAudio.ResetForTests();
        return host;
    }
}
