namespace Brawler.Game;

/// <summary>Shifts a floor piece along the level whenever something enters the trigger.</summary>
public class TilingFloorTrigger : Behaviour
{
    public float MoveOffset;
    public Direction MoveDirection = Direction.Right;
    public GameObject? ObjectToMove;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ObjectToMove) return;
        ObjectToMove!.transform.position += new Vector3(MoveOffset * (int)MoveDirection, 0f, 0f);
    }
}
