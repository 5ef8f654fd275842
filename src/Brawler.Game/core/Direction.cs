namespace Brawler.Game;

/// <summary>
/// Facing along the level. A unit facing <see cref="Left"/> looks toward world +X, one facing <see cref="Right"/>
/// toward world -X (the camera looks along -Z, so -X is the right of the screen).
/// </summary>
public enum Direction
{
    Right = -1,
    Left = 1,
    Up = 2,
    Down = -2,
}
