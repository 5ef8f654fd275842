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
}
