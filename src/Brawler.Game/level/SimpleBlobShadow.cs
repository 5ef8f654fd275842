namespace Brawler.Game;

/// <summary>A flat shadow under a bone, growing with the bone's height above the ground.</summary>
public class SimpleBlobShadow : Behaviour
{
    public Transform? FollowBone;
    public float BlobShadowSize = 1f;
    public float DistanceScale = 2f;
    public float Yoffset;
    public LayerMask GroundLayerMask;
    public bool followTerrainRotation = true;

    private float rayLength = 10f;
    private Renderer? _renderer;

    protected override void Awake() => _renderer = GetComponent<Renderer>();

    protected override void Update()
    {
        if (!FollowBone) return;
        var bone = FollowBone!.position;
        if (Physics.Raycast(bone, -Vector3.UnitY, out var hit, rayLength, GroundLayerMask))
        {
            if (_renderer) _renderer!.enabled = true;
            transform.position = hit.point + new Vector3(0f, Yoffset, 0f);
            var scale = BlobShadowSize + (bone.Y - hit.point.Y) / DistanceScale;
            transform.localScale = new Vector3(scale, scale, scale);
            if (followTerrainRotation) transform.rotation = Quat.FromToRotation(Vector3.UnitY, hit.normal);
        }
        else if (_renderer)
        {
            // Position, scale and rotation keep their last values.
            _renderer!.enabled = false;
        }
    }
}
