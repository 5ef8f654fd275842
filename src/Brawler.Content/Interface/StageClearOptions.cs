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
    public Color clearedColor = new(1f, 0.8f, 0.26f, 1f);
    public float spacing = 340f;

    private string? defaultLine;
    private Color? defaultColor;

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
            // The banner's line under the title says what was won: the stage, or after its last stage the whole mode.
            if (defaultLine is null) defaultLine = clearedLine!.text;
            var cleared = mode is not null && !hasNext;
            clearedLine!.text = cleared ? ModeInfo.Title(mode!.Name) + " CLEARED! EVERY STAGE WON" : defaultLine;
            clearedLine.color = cleared ? clearedColor : defaultColor ??= clearedLine.color;
        }

        var next = hasNext && nextButton ? nextButton!.GetComponent<Button>() : null;
        var row = new List<Button>();
        if (next) row.Add(next!);
        if (replayButton) row.Add(replayButton!);
        if (menuButton) row.Add(menuButton!);
        LevelButton.Chain(true, row.ToArray());
        // The row stays centred whether or not NEXT STAGE is in it.
        for (var i = 0; i < row.Count; i++)
        {
            var rt = row[i].GetComponent<RectTransform>()!;
            rt.anchoredPosition = new System.Numerics.Vector2((i - (row.Count - 1) * 0.5f) * spacing, rt.anchoredPosition.Y);
        }
        if (EventSystem.current && row.Count > 0) EventSystem.current!.SetSelectedGameObject(row[0].gameObject);
    }
}
