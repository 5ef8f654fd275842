namespace Brawler.Game;

/// <summary>Removes whatever falls into it; may restart the level when the player or an enemy falls in.</summary>
public class KillBox : Behaviour
{
    public bool RestartOnPlayerKill;
    public bool RestartOnEnemyKill;
}
