using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The stage-clear screen offers NEXT STAGE only when the mode has a next stage; after a mode's last stage the
/// button gives way to a line saying the mode is cleared.
/// </summary>
public class StageClearOptions : Behaviour
{
    public GameObject? nextButton;
    public Button? replayButton;
    public Button? menuButton;
    public Text? clearedLine;

    protected override void OnEnable()
    {
        var manager = GameUiManager.instance;
        var mode = manager ? ProgressKeys.FindMode(manager!.gameMode) : null;
        var hasNext = mode is not null && SceneManager.GetBuildIndex(mode.SceneName(manager!.stageNow + 2)) >= 0;

        if (nextButton)
        {
            nextButton!.SetActive(hasNext);
            var events = nextButton.GetComponent<UIButtonEvents>();
            if (events) events!.selectOnStart = hasNext;
        }
        if (replayButton && replayButton!.GetComponent<UIButtonEvents>() is { } replay) replay.selectOnStart = !hasNext;
        if (clearedLine)
        {
            clearedLine!.gameObject.SetActive(mode is not null && !hasNext);
            if (mode is not null) clearedLine.text = ModeNames.Display(mode.Name) + " CLEARED! EVERY STAGE WON";
        }

        var next = hasNext && nextButton ? nextButton!.GetComponent<Button>() : null;
        var row = new List<Button>();
        if (next) row.Add(next!);
        if (replayButton) row.Add(replayButton!);
        if (menuButton) row.Add(menuButton!);
        LevelButton.Chain(true, row.ToArray());
        if (EventSystem.current && row.Count > 0) EventSystem.current!.SetSelectedGameObject(row[0].gameObject);
    }
}
