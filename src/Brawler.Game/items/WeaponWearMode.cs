namespace Brawler.Game;

/// <summary>When a weapon counts a use.</summary>
public enum WeaponWearMode
{
    DEGENERATEONUSE = 0,
    DEGENERATEONHIT = 1,
}
