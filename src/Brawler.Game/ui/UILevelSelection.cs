namespace Brawler.Game;

/// <summary>
/// Builds a grid of level buttons from the level records, in order, and hands the list to the menu choices so
/// the end screens can tell the last level. The list is refilled on every build: a second visit to the grid
/// must not leave every level in it twice.
/// </summary>
public class UILevelSelection : Behaviour
{
    public GameObject? LevelItemPrefab;
    public GameObject? UIGrid;
    public LevelData[] levelData = Array.Empty<LevelData>();

    private bool selectFirstItem = true;

    protected override void Start()
    {
        MenuChoices.levelList.Clear();
        var id = 0;
        for (var i = 0; i < levelData.Length; i++)
        {
            var record = levelData[i];
            MenuChoices.levelList.Add(record);

            GameObject? button = LevelItemPrefab ? Instantiate(LevelItemPrefab!, UIGrid ? UIGrid!.transform : null) : null;
            if (button == null) continue;
            button.name = record.levelTitle;
            // A copy of a switched-off template starts switched off; the grid shows every button it makes.
            button.SetActive(true);

            var item = button.GetComponent<UILevelItem>();
            if (item)
            {
                item!.levelData = record;
                record.levelId = id;
                id += 1;
            }

            if (selectFirstItem)
            {
                if (EventSystem.current) EventSystem.current!.SetSelectedGameObject(button);
                selectFirstItem = false;
            }

            var label = button.GetComponentInChildren<Text>();
            if (label) label!.text = record.levelTitle;

            var image = button.GetComponent<Image>();
            if (image is null) break;
            if (record.levelSprite is null)
            {
                image.enabled = false;
                Debug.Log("No level sprite assigned for " + record.levelTitle);
            }
            else
            {
                image.sprite = record.levelSprite;
            }
        }
    }
}
