using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// "2P LEAVE" under the pause menu's panel: there only while a second player is in, reached from MAIN MENU by going
/// down, and it takes the second hero out of the fight and resumes.
/// </summary>
public class CoopPauseButton : Behaviour
{
    public GameObject? button;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var inGame = CoopPlayers.instance is { HasSecondPlayer: true };
        if (button && button!.activeSelf != inGame) button.SetActive(inGame);
    }

    /// <summary>Adds the button to the pause screen <paramref name="pause"/>, below its last button.</summary>
    public static void Build(GameObject pause, CoopPlayers coop, GameUiManager flow)
    {
        var panel = pause.transform.Find("Panel")!;
        var buttons = panel.GetComponentsInChildren<Button>(true);
        var leave = LevelButton.Build(pause.transform, "2P LEAVE", null, new Vector2(0.5f), new Vector2(0f, -258f), new Vector2(300f, 56f),
            coop, nameof(CoopPlayers.Leave));
        leave.onClick.AddPersistentListener(flow, nameof(GameUiManager.ResumeGame));
        if (buttons.Length > 0)
        {
            var last = buttons[^1];
            var first = buttons[0];
            var nav = last.navigation;
            nav.selectOnDown = leave;
            last.navigation = nav;
            leave.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = last, selectOnDown = first };
        }
        var toggle = pause.AddComponent<CoopPauseButton>();
        toggle.button = leave.gameObject;
    }
}
