using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A keyframed motion of a rig: bone rotations and offsets per bone name, events at moments of the
/// clip, and optionally a root displacement the animator turns into root motion. Immutable once built;
/// one clip is shared by every animator that plays it. Content usually makes clips with
/// <see cref="ClipBuilder"/>, which reads like a list of poses.
/// </summary>
public sealed class AnimationClip
{
    private readonly string[] _trackBones;
    private readonly KeyCurve?[] _rotationCurves;
    private readonly KeyCurve?[] _offsetCurves;
    private readonly AnimationEvent[] _events;
    private readonly float[] _eventTimes;
    private readonly KeyCurve? _rootMotion;
    private readonly Vector3 _rootStart;
    private readonly Vector3 _rootEnd;

    /// <summary>
    /// Builds a clip. <paramref name="rootMotionTimes"/> and <paramref name="rootMotionDisplacements"/> are keys of the
    /// figure's displacement from where the clip started, in the figure's own frame (+Z forward, +Y up, +X its right).
    /// </summary>
    public AnimationClip(
        string name,
        float length,
        bool loop,
        IReadOnlyList<BoneTrack> tracks,
        IReadOnlyList<AnimationEvent>? events = null,
        float[]? rootMotionTimes = null,
        Vector3[]? rootMotionDisplacements = null,
        KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        if (length < 0f || float.IsNaN(length)) throw new ArgumentOutOfRangeException(nameof(length), "a clip cannot be shorter than 0 s");
        this.name = name;
        this.length = length;
        isLooping = loop && length > 0f;
        this.interpolation = interpolation;

        var trackList = new BoneTrack[tracks.Count];
        _trackBones = new string[tracks.Count];
        _rotationCurves = new KeyCurve?[tracks.Count];
        _offsetCurves = new KeyCurve?[tracks.Count];
        for (var i = 0; i < trackList.Length; i++)
        {
            var track = tracks[i];
            trackList[i] = track;
            _trackBones[i] = track.bone;
            var times = new float[track.times.Count];
            for (var k = 0; k < times.Length; k++) times[k] = track.times[k];
            if (track.rotations != null)
            {
                var values = new Vector4[times.Length];
                for (var k = 0; k < values.Length; k++) values[k] = KeyCurve.FromQuaternion(track.rotations[k]);
                _rotationCurves[i] = new KeyCurve(times, values, length, isLooping, rotation: true, interpolation);
            }
            if (track.offsets != null)
            {
                var values = new Vector4[times.Length];
                for (var k = 0; k < values.Length; k++) values[k] = KeyCurve.FromVector(track.offsets[k]);
                _offsetCurves[i] = new KeyCurve(times, values, length, isLooping, rotation: false, interpolation);
            }
        }
        this.tracks = trackList;

        var eventList = new List<AnimationEvent>();
        if (events != null) for (var i = 0; i < events.Count; i++) eventList.Add(events[i]);
        // Stable by time, so events at the same moment fire in the order they were given.
        _events = new AnimationEvent[eventList.Count];
        _eventTimes = new float[eventList.Count];
        var order = new int[eventList.Count];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            var c = eventList[a].time.CompareTo(eventList[b].time);
            return c != 0 ? c : a.CompareTo(b);
        });
        for (var i = 0; i < order.Length; i++)
        {
            _events[i] = eventList[order[i]];
            _eventTimes[i] = Math.Clamp(_events[i].time, 0f, length);
        }
        this.events = _events;

        if (rootMotionTimes != null && rootMotionDisplacements != null && rootMotionTimes.Length > 0)
        {
            var values = new Vector4[rootMotionDisplacements.Length];
            for (var k = 0; k < values.Length; k++) values[k] = KeyCurve.FromVector(rootMotionDisplacements[k]);
            // Never a looping curve: the displacement accumulates over loops instead of wrapping.
            _rootMotion = new KeyCurve(rootMotionTimes, values, length, loop: false, rotation: false, interpolation);
            _rootStart = _rootMotion.EvaluateVector(0f);
            _rootEnd = _rootMotion.EvaluateVector(length);
        }
    }

    /// <summary>The clip's name (for logs and tools).</summary>
    public string name { get; }

    /// <summary>Length in seconds.</summary>
    public float length { get; }

    /// <summary>True when playback wraps around at the end instead of holding the last pose.</summary>
    public bool isLooping { get; }

    /// <summary>How the clip moves between keys.</summary>
    public KeyInterpolation interpolation { get; }

    /// <summary>The bone tracks as given.</summary>
    public IReadOnlyList<BoneTrack> tracks { get; }

    /// <summary>The events, sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> events { get; }

    /// <summary>True when the clip carries a root displacement.</summary>
    public bool hasRootMotion => _rootMotion != null;

    internal int trackCount => _trackBones.Length;

    internal string TrackBone(int track) => _trackBones[track];

    /// <summary>
    /// Samples the clip at <paramref name="time"/> seconds (wrapped on a loop, clamped otherwise) into
    /// <paramref name="pose"/>. Bones of the pose the clip does not animate are set to rest; tracks of bones the
    /// pose lacks are skipped.
    /// </summary>
    public void SampleInto(float time, PoseBuffer pose)
    {
        pose.ResetToRest();
        SampleInto(time, pose.MapFor(this), pose.rotations, pose.offsets);
    }

    /// <summary>Writes the animated bones only; <paramref name="map"/> gives the pose index of each track (-1 skips it).</summary>
    internal void SampleInto(float time, int[] map, Quaternion[] rotations, Vector3[] offsets)
    {
        for (var i = 0; i < map.Length; i++)
        {
            var bone = map[i];
            if (bone < 0) continue;
            var rot = _rotationCurves[i];
            if (rot != null) rotations[bone] = rot.EvaluateRotation(time);
            var off = _offsetCurves[i];
            if (off != null) offsets[bone] = off.EvaluateVector(time);
        }
    }

    /// <summary>The root displacement at <paramref name="time"/> within one pass of the clip (clamped to 0..length).</summary>
    public Vector3 SampleRootMotion(float time) => _rootMotion?.EvaluateVector(time) ?? Vector3.Zero;

    /// <summary>
    /// How far the root moves while playback goes from <paramref name="from"/> to <paramref name="to"/> seconds since
    /// the clip started; on a loop each completed pass adds the clip's whole displacement.
    /// </summary>
    public Vector3 RootMotionDelta(double from, double to)
    {
        if (_rootMotion == null) return Vector3.Zero;
        return RootDisplacement(to) - RootDisplacement(from);
    }

    private Vector3 RootDisplacement(double t)
    {
        if (!isLooping) return _rootMotion!.EvaluateVector((float)Math.Clamp(t, 0.0, length));
        var cycles = Math.Floor(t / length);
        var within = (float)(t - cycles * length);
        return (float)cycles * (_rootEnd - _rootStart) + _rootMotion!.EvaluateVector(within);
    }

    /// <summary>Most passes of a looping clip whose events one evaluation fires (a tiny loop at a huge step).</summary>
    internal const int MaxLoopsPerStep = 64;

    /// <summary>
    /// Hands every event whose moment lies in (<paramref name="from"/>, <paramref name="to"/>] seconds since the clip
    /// started to <paramref name="receiver"/>, in time order; <paramref name="includeFrom"/> also takes the moment
    /// <paramref name="from"/> itself (entering a state fires the events at 0). A looping clip fires its events once per
    /// pass; a clip that does not loop fires each event once, the ones at its end when playback reaches the end.
    /// </summary>
    internal void FireEvents(double from, double to, bool includeFrom, IAnimationEventReceiver receiver)
    {
        var times = _eventTimes;
        if (times.Length == 0 || to < from) return;
        if (!isLooping)
        {
            var end = Math.Min(to, length);
            for (var i = 0; i < times.Length; i++)
            {
                var t = times[i];
                if ((t > from || (includeFrom && t >= from)) && t <= end) receiver.OnAnimationEvent(_events[i]);
            }
            return;
        }

        var first = (long)Math.Floor(from / length);
        var last = (long)Math.Floor(to / length);
        if (last - first >= MaxLoopsPerStep) first = last - MaxLoopsPerStep + 1;
        for (var k = first; k <= last; k++)
        {
            var start = k * (double)length;
            for (var i = 0; i < times.Length; i++)
            {
                var t = start + times[i];
                if (t > to) break;
                if (t > from || (includeFrom && t == from)) receiver.OnAnimationEvent(_events[i]);
            }
        }
    }
}
