using Brawler.Engine;

namespace Brawler.Game.Tests;

/// <summary>A headless host with every game-wide holder cleared and an in-memory progress store.</summary>
public static class GameTestHost
{
    public static HeadlessHost Create(float frameTime = 0.02f)
    {
        var host = new HeadlessHost(frameTime);
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        PlayerPrefs.OpenInMemory();
        // Resources outlive the engine reset; a settings record left by one test must not reach the next.
        Resources.Clear();
        HealthSystem.ClearSubscribers();
        InputManager.ResetForTests();
        InputBindings.ResetForTests();
        GameOptions.ResetForTests();
        GlobalAudio.ResetForTests();
        EnemyRegistry.ResetForTests();
        EnemyActions.ResetForTests();
        MenuChoices.ResetForTests();
        CoopPlayers.ResetForTests();
        ScoreKeeper.ResetForTests();
        Ads.ResetForTests();
        Sharing.ResetForTests();
        HouseAdContent.ResetForTests();
        GameUiManager.instance = null;
        Shop.instance = null;
        Implementation.instance = null;
        SocialTools.instance = null;
        return host;
    }
}
