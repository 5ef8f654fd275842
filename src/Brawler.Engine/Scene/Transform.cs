/*
 * Keeps a pose relative to a parent and derives the world pose from it on demand. Setters write
 * only the local fields and mark the transform and what hangs below it as dirty; reading a world
 * value goes through Refresh, which brings the chain of parents up to date first. World-space
 * setters convert their value into the parent's frame, so they may trigger that same refresh on
 * the parent. SetParent guards the hierarchy against cycles and template mixing, relinks the child
 * lists, and then has World work out again which objects are active.
 */
using System.Numerics;

namespace Brawler.Engine;

/// <summary>Which frame a translation or rotation is given in.</summary>
public enum Space
{
    World = 0,
    Self = 1,
}

/// <summary>
/// Position, rotation and scale of an object, and its place in the hierarchy. World values are cached and
/// recomputed only after something above them changed.
/// </summary>
public sealed class Transform : Component
{
    /// <summary>
    /// The order of this list is the sibling order; SetParentInternal edits it together with the
    /// child's _parent, and the two must stay in step.
    /// </summary>
    internal readonly List<Transform> children = new(2);
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Invariant: when a transform is dirty, so is every transform below it.
    [NoClone] private bool _dirty = true;
    /// <summary>
    /// These three caches hold good only while _dirty is false. A copy keeps the constructor's
    /// dirty state, so it computes its own values on first read.
    /// </summary>
    [NoClone] private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    [NoClone] private Quaternion _worldRotation = Quaternion.Identity;
    [NoClone] private Vector3 _lossyScale = Vector3.One;

    /// <summary>Set whenever the transform changes; the engine never clears it, readers do.</summary>
    public bool hasChanged { get; set; } = true;

    /// <summary>Bumped on every change of this transform or one above it; cheap change detection for renderers and physics.</summary>
    public int version { get; private set; }

    /// <summary>
    /// Assigning keeps the world pose, so the local values are recomputed.
    /// </summary>
    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// A root has no sibling list and reports 0.
    /// </summary>
    public int GetSiblingIndex() => _parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent.children.Remove(this);
        // The transform is already out of the list here, so the upper bound is the count without
        // it: int.MaxValue among three siblings clamps to 2, the last place.
        _parent.children.Insert(Math.Clamp(index, 0, _parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first child with a matching name is taken without backtracking: if two children
            // are called "A" and only the second holds "B", the path "A/B" gives null.
            foreach (var c in current.children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first) with that name, or null.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.gameObject.name == name) return c;
            var d = c.FindDeep(name);
            if (d is not null) return d;
        }
        return null;
    }

    /// <summary>
    /// Counts a transform as a child of itself, which is how SetParent also refuses to make a
    /// transform its own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves the transform under a new parent; with <paramref name="worldPositionStays"/> it keeps its world pose.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Debug.Log("Cannot parent a transform under its own child: " + gameObject.name);
            return;
        }
        if (newParent is not null && newParent.gameObject.isTemplate != gameObject.isTemplate)
        {
            Debug.Log("Cannot mix template and scene objects in one hierarchy: " + gameObject.name);
            return;
        }
        // The world pose has to be read before relinking, because afterwards these properties
        // would be computed from the new parent.
        var pos = position;
        var rot = rotation;
        var scale = lossyScale;
        SetParentInternal(newParent, false);
        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Dividing by the new parent's scale undoes it: a world scale of 3 under a parent
            // scaled by 2 gives a local scale of 1.5.
            _localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
            MarkDirty();
            position = pos;
            rotation = rot;
        }
        // The new parent chain may be active where the old one was not, or the reverse, so
        // OnEnable or OnDisable may run before this returns.
        if (!gameObject.isTemplate) World.RefreshActivation(gameObject);
    }

    /// <summary>
    /// A divisor close to zero leaves the value undivided, which avoids an infinite local scale.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    /// <summary>
    /// Relinks without any checks or activation update; callers must have ruled out cycles.
    /// </summary>
    internal void SetParentInternal(Transform? newParent, bool keepSiblingIndex)
    {
        _parent?.children.Remove(this);
        _parent = newParent;
        newParent?.children.Add(this);
        MarkDirty();
    }

    // ---- local pose ----

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(_localRotation);
        set => localRotation = Quat.Euler(value);
    }

    /// <summary>Sets local position and rotation in one change.</summary>
    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        // The fields are written directly so that version goes up once, where two property setters
        // would raise it twice.
        _localPosition = pos;
        _localRotation = Quaternion.Normalize(rot);
        MarkDirty();
    }

    // ---- world pose ----

    public Vector3 position
    {
        get { Refresh(); return _localToWorld.Translation; }
        set
        {
            _localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get { Refresh(); return _worldRotation; }
        set
        {
            var r = Quaternion.Normalize(value);
            // World rotation is parent * local, so local is the inverse of the parent times world:
            // with a parent turned 90 degrees about Y, a wanted 120 becomes a local 30.
            _localRotation = _parent is null ? r : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * r);
            MarkDirty();
        }
    }

    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    public Vector3 lossyScale
    {
        get { Refresh(); return _lossyScale; }
    }

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Quat.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Local to world matrix in the row-vector convention: <c>Vector3.Transform(local, m)</c> gives the world point.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get { Refresh(); return _localToWorld; }
    }

    /// <summary>
    /// Inverted anew on each read, not cached; take the matrix once when converting many points.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    /// <summary>
    /// Applies rotation only, so the length is kept and scale has no effect, unlike
    /// TransformVector, which applies scale as well but leaves out the translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, localToWorldMatrix);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = Quat.Euler(eulerDegrees);
        // The right-hand factor acts first, so local * q turns about the object's own axes, while
        // q * rotation turns about the world axes.
        if (relativeTo == Space.Self) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        // A world axis is first expressed in the object's own frame, so one right-hand
        // multiplication serves both cases.
        var q = Quat.AngleAxis(degrees, relativeTo == Space.Self ? axis : InverseTransformDirection(axis));
        localRotation = _localRotation * q;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var dir = worldPosition - position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation stays
        // as it is.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Quat.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    // ---- caching ----

    private void MarkDirty()
    {
        hasChanged = true;
        version++;
        // When already dirty, the transforms below were marked earlier and none has been refreshed
        // since, so the walk can stop. Several writes in a row therefore visit the subtree once.
        if (_dirty) return;
        _dirty = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirtyFromParent();
    }

    private void MarkDirtyFromParent()
    {
        version++;
        hasChanged = true;
        if (_dirty) return;
        _dirty = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirtyFromParent();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        // With row vectors the leftmost matrix acts first: scale, then rotation, then translation.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            // Reading the parent's properties refreshes it first, so a clean child never sits
            // under a dirty parent. A local position of (1,0,0) under an unrotated parent at
            // (5,0,0) with scale 2 lands at (7,0,0).
            _localToWorld = local * _parent.localToWorldMatrix;
            // Quaternions compose in the opposite order to the row-vector matrices, so the parent
            // stands on the left here.
            _worldRotation = Quaternion.Normalize(_parent.rotation * _localRotation);
            // Multiplied per axis without regard to rotation, so under a rotated child with uneven
            // parent scale it only approximates what the matrix does.
            _lossyScale = _parent.lossyScale * _localScale;
        }
        _dirty = false;
    }

    /// <summary>
    /// Copies local values, so the world poses match only if the two parents' poses do.
    /// </summary>
    internal void CopyPoseFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkDirty();
    }
}
