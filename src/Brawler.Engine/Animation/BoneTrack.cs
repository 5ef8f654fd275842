using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The keys of one bone in a clip. Rotations are relative to the bone's rest rotation (identity on
/// our rigs, so they are the bone's local rotation); offsets are added to the bone's rest local
/// position. Either list may be missing; when both are given they share the key times.
/// </summary>
public sealed class BoneTrack
{
    /// <summary>A track of rotation and/or offset keys for the bone named <paramref name="bone"/>.</summary>
    public BoneTrack(string bone, float[] times, Quaternion[]? rotations, Vector3[]? offsets = null)
    {
        if (string.IsNullOrEmpty(bone)) throw new ArgumentException("a bone track needs a bone name", nameof(bone));
        if (times.Length == 0) throw new ArgumentException("a bone track needs at least one key", nameof(times));
        if (rotations == null && offsets == null) throw new ArgumentException("a bone track needs rotations or offsets");
        if (rotations != null && rotations.Length != times.Length) throw new ArgumentException("one rotation per key time", nameof(rotations));
        if (offsets != null && offsets.Length != times.Length) throw new ArgumentException("one offset per key time", nameof(offsets));
        this.bone = bone;
        this.times = (float[])times.Clone();
        this.rotations = (Quaternion[]?)rotations?.Clone();
        this.offsets = (Vector3[]?)offsets?.Clone();
    }

    /// <summary>The bone's name (a rig bone such as "UpperArmR").</summary>
    public string bone { get; }

    /// <summary>Key times in seconds.</summary>
    public IReadOnlyList<float> times { get; }

    /// <summary>Rotation per key, or null when the track only moves the bone.</summary>
    public IReadOnlyList<Quaternion>? rotations { get; }

    /// <summary>Offset from the rest position per key, or null when the track only turns the bone.</summary>
    public IReadOnlyList<Vector3>? offsets { get; }
}
