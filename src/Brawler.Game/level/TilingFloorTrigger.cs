namespace Brawler.Game;

/// <summary>Shifts a floor piece along the level whenever something enters the trigger.</summary>
public class TilingFloorTrigger : Behaviour
{
    public float MoveOffset;
    public Direction MoveDirection = Direction.Right;
    public GameObject? ObjectToMove;
}
