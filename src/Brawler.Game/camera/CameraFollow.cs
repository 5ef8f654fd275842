namespace Brawler.Game;

/// <summary>Keeps the camera rig in front of the fighters, easing after them within the level's bounds.</summary>
public class CameraFollow : Behaviour
{
    public Vector3 MiddlePosition;
    public GameObject[] targets = Array.Empty<GameObject>();
    public float distanceToTarget = 10f;
    public float heightOffset = -2f;
    public float viewAngle = -6f;
    public Vector3 AdditionalOffset;
    public bool FollowZAxis;
    public float DampX = 3f;
    public float DampY = 2f;
    public float DampZ = 3f;
    public float MinLeft;
    public float MaxRight;
    public bool UseWaveAreaCollider;
    public Collider? CurrentAreaCollider;
    public float AreaColliderViewOffset;
    public bool snapNextFrame;

    public void UpdatePlayerTargets()
    {
    }
}
