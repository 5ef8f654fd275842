using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Writes a clip as a list of poses at times, plus events and root motion:
/// <code>
/// var punch = new ClipBuilder("Punch1", length: 0.35f)
///     .Key(0f, Pose.Idle)
///     .Key(0.12f, p => p.Arm(Side.Right, shoulderPitch: -85, elbow: 10).Torso(twist: -25))
///     .Key(0.35f, Pose.Idle)
///     .Event(0.12f, "Check4Hit")
///     .Build();
/// </code>
/// Each key is a whole pose: every bone that any key of the clip touches gets a key at every key time, so a bone a
/// pose leaves alone goes back to rest at that key. A key given as an edit (<c>p => ...</c>) starts from a copy of the
/// previous key's pose (the rest pose for the first), so it only states what changes. See <see cref="Pose"/> for the
/// sign of every angle.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private bool _loop;
    private KeyInterpolation _interpolation = KeyInterpolation.Smooth;
    private readonly List<(float time, Pose pose)> _keys = new();
    private readonly List<AnimationEvent> _events = new();
    private readonly List<(float time, Vector3 displacement)> _root = new();

    /// <summary>Starts a clip of <paramref name="length"/> seconds; <paramref name="loop"/> makes it wrap around.</summary>
    public ClipBuilder(string name, float length, bool loop = false)
    {
        _name = name;
        _length = length;
        _loop = loop;
    }

    /// <summary>Makes the clip wrap around at its end (walk and idle cycles); the last key then flows into the first.</summary>
    public ClipBuilder Loop(bool loop = true)
    {
        _loop = loop;
        return this;
    }

    /// <summary>How the clip moves between keys (smooth by default).</summary>
    public ClipBuilder Interpolation(KeyInterpolation interpolation)
    {
        _interpolation = interpolation;
        return this;
    }

    /// <summary>A key: the figure is in <paramref name="pose"/> at <paramref name="time"/> seconds (the pose is copied).</summary>
    public ClipBuilder Key(float time, Pose pose)
    {
        _keys.Add((time, pose.Clone()));
        return this;
    }

    /// <summary>A key made by editing a copy of the previous key's pose (the rest pose for the first key).</summary>
    public ClipBuilder Key(float time, Func<Pose, Pose> edit)
    {
        var start = _keys.Count > 0 ? _keys[^1].pose.Clone() : Pose.Idle;
        _keys.Add((time, edit(start).Clone()));
        return this;
    }

    /// <summary>An event without argument (<c>Check4Hit</c>, <c>Ready</c>).</summary>
    public ClipBuilder Event(float time, string functionName)
    {
        _events.Add(new AnimationEvent(time, functionName));
        return this;
    }

    /// <summary>An event with a text argument (<c>PlaySFX</c> with a sound name, <c>SpawnProjectile</c> with a template name).</summary>
    public ClipBuilder Event(float time, string functionName, string argument)
    {
        _events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }

    /// <summary>An event with a whole-number argument.</summary>
    public ClipBuilder Event(float time, string functionName, int argument)
    {
        _events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }

    /// <summary>An event with a number argument (<c>AddForce</c> with a force, <c>CamShake</c> with an intensity).</summary>
    public ClipBuilder Event(float time, string functionName, float argument)
    {
        _events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }

    /// <summary>An event with any other argument, passed as it is.</summary>
    public ClipBuilder Event(float time, string functionName, object? argument)
    {
        _events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }

    /// <summary>
    /// A root-motion key: at <paramref name="time"/> the figure has travelled <paramref name="displacement"/> from where the
    /// clip started, in its own frame (+Z its front). A lunge 0.6 forward: <c>.RootMotion(0, Vector3.Zero).RootMotion(0.2f, new(0, 0, 0.6f))</c>.
    /// </summary>
    public ClipBuilder RootMotion(float time, Vector3 displacement)
    {
        _root.Add((time, displacement));
        return this;
    }

    /// <summary>The finished clip.</summary>
    public AnimationClip Build()
    {
        var keys = new List<(float time, Pose pose)>(_keys);
        // Stable sort: of two keys at one time the later given wins inside the curve.
        var ordered = new List<int>(keys.Count);
        for (var i = 0; i < keys.Count; i++) ordered.Add(i);
        ordered.Sort((a, b) =>
        {
            var c = keys[a].time.CompareTo(keys[b].time);
            return c != 0 ? c : a.CompareTo(b);
        });

        var rotated = new List<string>();
        var moved = new List<string>();
        foreach (var (_, pose) in keys)
        {
            foreach (var b in pose.rotatedBones) if (!rotated.Contains(b)) rotated.Add(b);
            foreach (var b in pose.movedBones) if (!moved.Contains(b)) moved.Add(b);
        }

        var bones = new List<string>(rotated);
        foreach (var b in moved) if (!bones.Contains(b)) bones.Add(b);

        var tracks = new List<BoneTrack>(bones.Count);
        if (keys.Count > 0)
        {
            var times = new float[keys.Count];
            for (var i = 0; i < times.Length; i++) times[i] = keys[ordered[i]].time;
            foreach (var bone in bones)
            {
                Quaternion[]? rotations = null;
                Vector3[]? offsets = null;
                if (rotated.Contains(bone))
                {
                    rotations = new Quaternion[times.Length];
                    for (var i = 0; i < times.Length; i++) rotations[i] = keys[ordered[i]].pose.RotationOf(bone);
                }
                if (moved.Contains(bone))
                {
                    offsets = new Vector3[times.Length];
                    for (var i = 0; i < times.Length; i++) offsets[i] = keys[ordered[i]].pose.OffsetOf(bone);
                }
                tracks.Add(new BoneTrack(bone, times, rotations, offsets));
            }
        }

        float[]? rootTimes = null;
        Vector3[]? rootValues = null;
        if (_root.Count > 0)
        {
            rootTimes = new float[_root.Count];
            rootValues = new Vector3[_root.Count];
            for (var i = 0; i < _root.Count; i++)
            {
                rootTimes[i] = _root[i].time;
                rootValues[i] = _root[i].displacement;
            }
        }

        return new AnimationClip(_name, _length, _loop, tracks, _events, rootTimes, rootValues, _interpolation);
    }
}
