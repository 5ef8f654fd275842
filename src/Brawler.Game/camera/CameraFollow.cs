namespace Brawler.Game;

/// <summary>
/// Keeps the camera rig at a fixed distance in front of the fighters (the players' average position),
/// easing after them per axis, inside the level's bounds or short of the current wave's wall.
/// The camera looks along -z, so the larger world x is the left of the screen: <see cref="MinLeft"/>
/// is the largest x the rig may take and <see cref="MaxRight"/> the smallest.
/// </summary>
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
    public BoxCollider? CurrentAreaCollider;
    public float AreaColliderViewOffset;
    public bool snapNextFrame;

    /// <summary>
    /// How far (world units) the fighters may rise above the height the rig follows them at before the rig goes up
    /// with them; coming down, the rig comes down with them as soon as they are below it. A jump moves the fighter on
    /// screen, only the top of a high one moves the street, and the head at its peak stays clear of the HUD across
    /// the top. It is the room at the rig's own distance from the fighters; nearer the camera it is less, further
    /// more. 0 leaves the height to the damping alone.
    /// </summary>
    public float JumpHeadroom;

    protected override void Start()
    {
        UpdatePlayerTargets();
        // The first frame jumps straight to the fighters instead of sweeping in from the scene origin.
        snapNextFrame = true;
    }

    /// <summary>Follows every object tagged "Player"; call again when a player appears later.</summary>
    public void UpdatePlayerTargets()
    {
        targets = GameObject.FindGameObjectsWithTag("Player");
    }

    protected override void Update()
    {
        if (targets.Length == 0) return;
        MiddlePosition = GetMiddlePosition();

        var p = transform.position;
        var dt = Time.deltaTime;
        var x = Mathf.Lerp(p.X, MiddlePosition.X, DampX * dt);
        var y = Mathf.Lerp(p.Y, MiddlePosition.Y - heightOffset, DampY * dt);
        var z = FollowZAxis ? Mathf.Lerp(p.Z, MiddlePosition.Z + distanceToTarget, DampZ * dt) : distanceToTarget;

        if (JumpHeadroom > 0f)
        {
            var follow = MiddlePosition.Y - heightOffset;
            // The same rise takes up more of the picture nearer the camera: the room is for the middle of the street
            // (a distanceToTarget away) and shrinks or grows with the distance.
            var away = FollowZAxis || distanceToTarget <= 0f ? 1f : MathF.Max(0.1f, (distanceToTarget - MiddlePosition.Z) / distanceToTarget);
            y = Mathf.Clamp(y, follow - JumpHeadroom * away, follow);
        }

        if (snapNextFrame)
        {
            x = MiddlePosition.X;
            y = MiddlePosition.Y - heightOffset;
            z = FollowZAxis ? MiddlePosition.Z + distanceToTarget : distanceToTarget;
            snapNextFrame = false;
        }

        if (!CurrentAreaCollider) UseWaveAreaCollider = false;
        if (UseWaveAreaCollider && CurrentAreaCollider)
            x = Mathf.Clamp(x, CurrentAreaCollider!.transform.position.X + AreaColliderViewOffset, MinLeft);
        else
            x = Mathf.Clamp(x, MaxRight, MinLeft);

        transform.position = new Vector3(x, y, z) + AdditionalOffset;
        // A half turn about the vertical axis, tilted by viewAngle/180: the camera looks along -z, slightly down.
        transform.rotation = Quaternion.Normalize(new Quaternion(0f, 180f, viewAngle, 0f));
    }

    private Vector3 GetMiddlePosition()
    {
        if (targets.Length == 1)
        {
            var only = targets[0];
            return only ? only.transform.position : Vector3.Zero;
        }
        var sum = Vector3.Zero;
        var count = 0;
        for (var i = 0; i < targets.Length; i++)
        {
            var t = targets[i];
            if (!t) continue;
            sum += t.transform.position;
            count++;
        }
        return count > 0 ? sum / count : Vector3.Zero;
    }
}
