namespace Brawler.Game;

/// <summary>Places the hero chosen in the menus, or the level's default hero.</summary>
public class PlayerSpawnPoint : Behaviour
{
    public GameObject? defaultPlayerPrefab;

    protected override void Awake()
    {
        if (MenuChoices.selectedPlayer) Spawn(MenuChoices.selectedPlayer!);
        else if (defaultPlayerPrefab) Spawn(defaultPlayerPrefab!);
        else Debug.Log("Please assign a default player prefab in the  playerSpawnPoint");
    }

    // The copy keeps the template's own rotation.
    private void Spawn(GameObject template)
    {
        var player = Instantiate(template);
        player.transform.position = transform.position;
    }
}
