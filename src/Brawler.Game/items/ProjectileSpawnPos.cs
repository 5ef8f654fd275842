namespace Brawler.Game;

/// <summary>Marks where the hero's projectiles appear: placed under the weapon bone or inside a weapon's in-hand object.</summary>
public class ProjectileSpawnPos : Behaviour
{
}
