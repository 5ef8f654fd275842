namespace Brawler.Game;

/// <summary>A HUD health bar following either the hero or the enemy hit last.</summary>
public class UIHUDHealthBar : Behaviour
{
    public bool isPlayer;

    public void UpdateHealth(float fraction, GameObject unit)
    {
    }
}
