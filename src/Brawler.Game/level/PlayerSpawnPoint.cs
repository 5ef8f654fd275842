namespace Brawler.Game;

/// <summary>Places the hero chosen in the menus, or the level's default hero.</summary>
public class PlayerSpawnPoint : Behaviour
{
    public GameObject? defaultPlayerPrefab;
}
