namespace Brawler.Game;

/// <summary>One button of the level grid: a press (or submit) records the level and loads its scene behind the fade.</summary>
public class UILevelItem : UIButtonEvents
{
    public LevelData? levelData;

    protected override void Awake()
    {
        // The first story level is always reached.
        PlayerPrefs.SetInt(ProgressKeys.Indexed(ProgressKeys.Story, 0), 1);
    }

    public override void OnSubmit(BaseEventData eventData)
    {
        GlobalAudio.PlaySFX(SFXOnButtonPress);
        if (levelData is null) return;
        MenuChoices.currentLevel = levelData.levelId;
        LoadScene(levelData.sceneToLoad);
    }

    // The level starts on the press itself, without waiting for the release.
    public override void OnPointerDown(PointerEventData eventData)
    {
        OnSubmit(new BaseEventData(EventSystem.current));
    }

    // Selection sounds as every menu button does (silent in the first 0.1 s after the grid opens): the base's OnSelect.
}
