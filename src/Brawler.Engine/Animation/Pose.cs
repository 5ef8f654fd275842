using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A pose of the humanoid rig written as joint angles in degrees, relative to the rest pose (upright, facing +Z,
/// arms hanging, every bone's local rotation identity). Each method sets only the angles it is given and
/// returns the pose, so calls chain: <c>pose.Arm(Side.Right, shoulderPitch: -85, elbow: 10).Torso(twist: -25)</c>.
/// <para>
/// Sign conventions (the world is left-handed: +X the figure's right, +Y up, +Z its front):
/// </para>
/// <list type="bullet">
/// <item><b>Pitch</b> is a turn about the figure's right (+X) axis; positive tips the top of a bone forward and its
/// lower end back. So a positive torso <c>lean</c> or head <c>nod</c> bows forward, and a hanging limb swings
/// BACK with positive pitch and FORWARD with negative pitch: <c>shoulderPitch: -90</c> holds the arm straight out
/// in front (a punch), <c>-180</c> straight up; <c>hipPitch: -90</c> lifts the thigh level in front (a knee or kick).</item>
/// <item><b>Bends</b> (<c>elbow</c>, <c>knee</c>) are positive the way the joint folds: the forearm toward the front of the
/// upper arm, the shin toward the back of the thigh. Negative over-stretches.</item>
/// <item><b>Limb yaw and roll</b> are mirrored per side so the same numbers mean the same move on either side: positive
/// <c>shoulderRoll</c>/<c>hipRoll</c> lifts the limb out sideways (away from the body), positive
/// <c>shoulderYaw</c>/<c>hipYaw</c> turns it outward about the vertical (a raised arm sweeps out to its side; a hanging one
/// turns about its length, thumb outward).</item>
/// <item><b>Turns</b> of the centre (<c>twist</c>, head <c>turn</c>, hips <c>turn</c>) are positive toward the figure's
/// right (its front swings toward +X); <c>side</c> lean and head <c>tilt</c> are positive toward its right.
/// A right-hand punch that brings the right shoulder forward twists the torso to the LEFT: <c>twist: -25</c>.</item>
/// <item>Angles combine like the engine's Euler angles: roll first, then pitch, then yaw, about the parent bone's axes.</item>
/// <item>The hips offsets are in the figure's units: <c>height: -0.2</c> drops the body 0.2 (a crouch); positive
/// <c>forward</c> moves it toward its front.</item>
/// </list>
/// Which bone each part drives: <c>Arm</c> → UpperArm (shoulder angles) and LowerArm (elbow); <c>Leg</c> → Thigh (hip angles),
/// Shin (knee), Foot (ankle); <c>Torso</c> → Spine (lean, side) and Chest (twist); <c>Head</c> → Head;
/// <c>Hips</c> → Hips (the whole figure). <see cref="Bone"/> and <see cref="Offset"/> reach any bone directly.
/// </summary>
public sealed class Pose
{
    // Raw Euler degrees per bone: X = about +X, Y = about +Y, Z = about +Z, the engine's numbers with no mirroring.
    private readonly Dictionary<string, Vector3> _angles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector3> _offsets = new(StringComparer.Ordinal);

    /// <summary>The rest pose: standing upright, arms hanging. Content builds its stances on top of it.</summary>
    public static Pose Idle => new();

    /// <summary>A copy that can be changed without touching this one.</summary>
    public Pose Clone()
    {
        var copy = new Pose();
        foreach (var (bone, a) in _angles) copy._angles[bone] = a;
        foreach (var (bone, o) in _offsets) copy._offsets[bone] = o;
        return copy;
    }

    /// <summary>
    /// One arm: <paramref name="shoulderPitch"/> negative raises it forward (-90 level in front), positive swings it back;
    /// <paramref name="shoulderRoll"/> positive lifts it out to the side; <paramref name="shoulderYaw"/> positive turns it outward;
    /// <paramref name="elbow"/> positive bends the forearm (90 a right angle).
    /// </summary>
    public Pose Arm(Side side, float? shoulderPitch = null, float? shoulderYaw = null, float? shoulderRoll = null, float? elbow = null)
    {
        var mirror = side == Side.Left ? -1f : 1f;
        var upper = side == Side.Left ? HumanoidBones.UpperArmL : HumanoidBones.UpperArmR;
        var lower = side == Side.Left ? HumanoidBones.LowerArmL : HumanoidBones.LowerArmR;
        SetRaw(upper, shoulderPitch, shoulderYaw * mirror, shoulderRoll * mirror);
        SetRaw(lower, -elbow, null, null);
        return this;
    }

    /// <summary>
    /// One leg: <paramref name="hipPitch"/> negative lifts the thigh forward (-90 level), positive swings it back;
    /// <paramref name="hipRoll"/> positive spreads it out to the side; <paramref name="hipYaw"/> positive turns the toes outward;
    /// <paramref name="knee"/> positive bends the knee; <paramref name="ankle"/> positive points the toes down.
    /// </summary>
    public Pose Leg(Side side, float? hipPitch = null, float? hipYaw = null, float? hipRoll = null, float? knee = null, float? ankle = null)
    {
        var mirror = side == Side.Left ? -1f : 1f;
        SetRaw(side == Side.Left ? HumanoidBones.ThighL : HumanoidBones.ThighR, hipPitch, hipYaw * mirror, hipRoll * mirror);
        SetRaw(side == Side.Left ? HumanoidBones.ShinL : HumanoidBones.ShinR, knee, null, null);
        SetRaw(side == Side.Left ? HumanoidBones.FootL : HumanoidBones.FootR, ankle, null, null);
        return this;
    }

    /// <summary>
    /// The upper body: <paramref name="lean"/> positive bows forward from the waist, <paramref name="side"/> positive leans to
    /// the figure's right, <paramref name="twist"/> positive turns the chest to its right (the left shoulder comes forward).
    /// </summary>
    public Pose Torso(float? twist = null, float? lean = null, float? side = null)
    {
        SetRaw(HumanoidBones.Spine, lean, null, -side);
        SetRaw(HumanoidBones.Chest, null, twist, null);
        return this;
    }

    /// <summary>The head: <paramref name="nod"/> positive looks down, <paramref name="turn"/> positive looks right, <paramref name="tilt"/> positive tilts toward the right shoulder.</summary>
    public Pose Head(float? nod = null, float? turn = null, float? tilt = null)
    {
        SetRaw(HumanoidBones.Head, nod, turn, -tilt);
        return this;
    }

    /// <summary>
    /// The whole figure at its root: <paramref name="height"/> raises (positive) or drops (negative) it, <paramref name="forward"/>
    /// and <paramref name="sideways"/> move it toward its front and its right; <paramref name="lean"/> positive tips it forward,
    /// <paramref name="turn"/> positive turns it to its right.
    /// </summary>
    public Pose Hips(float? height = null, float? forward = null, float? sideways = null, float? lean = null, float? turn = null)
    {
        if (height.HasValue || forward.HasValue || sideways.HasValue)
        {
            var o = _offsets.TryGetValue(HumanoidBones.Hips, out var cur) ? cur : Vector3.Zero;
            _offsets[HumanoidBones.Hips] = new Vector3(sideways ?? o.X, height ?? o.Y, forward ?? o.Z);
        }
        SetRaw(HumanoidBones.Hips, lean, turn, null);
        return this;
    }

    /// <summary>Any bone by name, in raw degrees about its local axes (pitch about +X, yaw about +Y, roll about +Z), not mirrored.</summary>
    public Pose Bone(string bone, float? pitch = null, float? yaw = null, float? roll = null)
    {
        SetRaw(bone, pitch, yaw, roll);
        return this;
    }

    /// <summary>Moves any bone by <paramref name="offset"/> from its rest position (in its parent's frame).</summary>
    public Pose Offset(string bone, Vector3 offset)
    {
        _offsets[bone] = offset;
        return this;
    }

    /// <summary>The same pose with left and right swapped (a left jab from a right jab).</summary>
    public Pose Mirrored()
    {
        var m = new Pose();
        foreach (var (bone, a) in _angles) m._angles[HumanoidBones.Mirror(bone)] = new Vector3(a.X, -a.Y, -a.Z);
        foreach (var (bone, o) in _offsets) m._offsets[HumanoidBones.Mirror(bone)] = new Vector3(-o.X, o.Y, o.Z);
        return m;
    }

    /// <summary>The bone's rotation relative to rest (identity for a bone the pose leaves alone).</summary>
    public Quaternion RotationOf(string bone) =>
        _angles.TryGetValue(bone, out var a)
            ? Quaternion.CreateFromYawPitchRoll(a.Y * DegToRad, a.X * DegToRad, a.Z * DegToRad)
            : Quaternion.Identity;

    /// <summary>The bone's offset from its rest position (zero for a bone the pose leaves alone).</summary>
    public Vector3 OffsetOf(string bone) => _offsets.TryGetValue(bone, out var o) ? o : Vector3.Zero;

    /// <summary>Bones this pose turns.</summary>
    public IEnumerable<string> rotatedBones => _angles.Keys;

    /// <summary>Bones this pose moves.</summary>
    public IEnumerable<string> movedBones => _offsets.Keys;

    private const float DegToRad = MathF.PI / 180f;

    private void SetRaw(string bone, float? x, float? y, float? z)
    {
        if (!x.HasValue && !y.HasValue && !z.HasValue) return;
        var a = _angles.TryGetValue(bone, out var cur) ? cur : Vector3.Zero;
        _angles[bone] = new Vector3(x ?? a.X, y ?? a.Y, z ?? a.Z);
    }
}
