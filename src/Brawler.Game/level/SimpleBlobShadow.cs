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

    /// <summary>Frames a known flat ground is trusted before the ray is cast again (something may have come between).</summary>
    internal const int RecheckFrames = 6;

    private float rayLength = 10f;
    private Renderer? _renderer;

    // The last ground the ray found. While the bone stays over the same level, still, solid top and above it, the
    // ground under it is that plane: the shadow slides on it without a ray every frame (a crowd casts dozens).
    private Collider? _ground;
    private float _groundY;
    private Bounds _groundTop;
    private int _groundAge;

    protected override void Awake() => _renderer = GetComponent<Renderer>();

    protected override void Update()
    {
        if (!FollowBone) return;
        var bone = FollowBone!.position;
        if (OnKnownGround(bone))
        {
            _groundAge++;
            Place(bone, new Vector3(bone.X, _groundY, bone.Z), Vector3.UnitY);
            return;
        }
        _ground = null;
        if (Physics.Raycast(bone, -Vector3.UnitY, out var hit, rayLength, GroundLayerMask))
        {
            if (_renderer) _renderer!.enabled = true;
            Place(bone, hit.point, hit.normal);
            Remember(hit);
        }
        else if (_renderer)
        {
            // Position, scale and rotation keep their last values.
            _renderer!.enabled = false;
        }
    }

    private void Place(Vector3 bone, Vector3 point, Vector3 normal)
    {
        transform.position = point + new Vector3(0f, Yoffset, 0f);
        var scale = BlobShadowSize + (bone.Y - point.Y) / DistanceScale;
        transform.localScale = new Vector3(scale, scale, scale);
        if (followTerrainRotation) transform.rotation = Quat.FromToRotation(Vector3.UnitY, normal);
    }

    // Only a level top of a collider that cannot move (no rigid body) is known ground; slopes and props are cast for.
    private void Remember(RaycastHit hit)
    {
        var c = hit.collider;
        if (c is null || c.isTrigger || c.attachedRigidbody is not null || hit.normal.Y < 0.99999f) return;
        var b = c.bounds;
        if (MathF.Abs(b.max.Y - hit.point.Y) > 1e-3f) return;
        _ground = c;
        _groundY = hit.point.Y;
        _groundTop = b;
        _groundAge = 0;
    }

    private bool OnKnownGround(Vector3 bone)
    {
        var g = _ground;
        if (g is null || _groundAge >= RecheckFrames || !g || !g.isActiveAndEnabled || g.bounds != _groundTop) return false;
        return bone.Y > _groundY && bone.Y - _groundY <= rayLength
            && bone.X >= _groundTop.min.X && bone.X <= _groundTop.max.X && bone.Z >= _groundTop.min.Z && bone.Z <= _groundTop.max.Z;
    }
}
