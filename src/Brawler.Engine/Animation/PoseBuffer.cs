using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A sampled pose on plain data: for each bone a rotation relative to its rest rotation and an offset
/// from its rest position. <see cref="AnimationClip.SampleInto(float, PoseBuffer)"/> fills it; bones
/// the clip does not animate are set to rest (identity, zero).
/// </summary>
public sealed class PoseBuffer
{
    private readonly Dictionary<string, int> _index;
    private readonly Dictionary<AnimationClip, int[]> _clipMaps = new();

    /// <summary>A pose for the named bones, all at rest.</summary>
    public PoseBuffer(IReadOnlyList<string> boneNames)
    {
        var names = new string[boneNames.Count];
        _index = new Dictionary<string, int>(names.Length, StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = boneNames[i];
            _index.TryAdd(names[i], i);
        }
        this.boneNames = names;
        rotations = new Quaternion[names.Length];
        offsets = new Vector3[names.Length];
        ResetToRest();
    }

    /// <summary>Bone names, index for index with <see cref="rotations"/> and <see cref="offsets"/>.</summary>
    public IReadOnlyList<string> boneNames { get; }

    /// <summary>Rotation of each bone relative to its rest rotation.</summary>
    public Quaternion[] rotations { get; }

    /// <summary>Offset of each bone from its rest local position.</summary>
    public Vector3[] offsets { get; }

    /// <summary>Index of a bone, or -1.</summary>
    public int IndexOf(string bone) => _index.TryGetValue(bone, out var i) ? i : -1;

    /// <summary>Every bone back to rest.</summary>
    public void ResetToRest()
    {
        Array.Fill(rotations, Quaternion.Identity);
        Array.Fill(offsets, Vector3.Zero);
    }

    /// <summary>Which of this pose's bones each track of the clip drives (-1 for a bone it lacks); built once per clip.</summary>
    internal int[] MapFor(AnimationClip clip)
    {
        if (_clipMaps.TryGetValue(clip, out var map)) return map;
        map = new int[clip.trackCount];
        for (var i = 0; i < map.Length; i++) map[i] = IndexOf(clip.TrackBone(i));
        _clipMaps.Add(clip, map);
        return map;
    }
}
