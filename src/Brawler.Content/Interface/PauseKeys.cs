using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Escape or the pad's Start button pause the fight and resume it again. Not while the intro card is up
/// (it waits for START) and not once the stage has ended.
/// </summary>
public class PauseKeys : Behaviour
{
    public const KeyCode PadStart = KeyCode.JoystickButton7;

    public GameUiManager? manager;
    public UIManager? screens;
    public OptionsMenu? options;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) && !Input.GetKeyDown(PadStart)) return;
        if (!manager) return;
        // The options over the pause screen take Escape themselves (one level up), and a key being bound is no pause.
        if (OptionsMenu.holdsKeys || (options && options!.current is not null)) return;
        if (manager!.PauseScreen && manager.PauseScreen!.activeSelf)
        {
            manager.ResumeGame();
            return;
        }
        if (manager.IntroScreen && manager.IntroScreen!.activeSelf) return;
        if (StageEnded()) return;
        manager.PauseGame();
    }

    private bool StageEnded()
    {
        if (!screens) return false;
        foreach (var screen in screens!.UIMenus)
        {
            if (screen.UI_Gameobject is null || !screen.UI_Gameobject.activeSelf) continue;
            if (screen.UI_Name is UITemplate.LevelComplete or UITemplate.GameOver) return true;
        }
        // Every hero is down and the game-over screen is on its way (one hero down in a game for two: it goes on).
        return GameObject.FindWithTag("Player") is not null && !CoopPlayers.AnyHeroStanding(null);
    }
}
