namespace Brawler.Game;

/// <summary>
/// Whether something solid is under a unit's feet. The ground layers a unit is given say where it walks and what
/// counts as a wall; a body thrown through the air can come to rest on anything it collides with (a crate, a
/// barrel, a fighter lying there, an item), and has to know when it has.
/// </summary>
public static class Footing
{
    /// <summary>How far below the feet a support still counts (the same slack the ground tests have).</summary>
    public const float Reach = 0.1f;

    /// <summary>
    /// The probe is narrower than the body, so a wall or the side of a crate that only touches the unit's flank
    /// is not taken for a floor (a knock-down's launch would otherwise carry the body up it).
    /// </summary>
    private const float Width = 0.8f;

    private static Collider[] _found = new Collider[16];

    /// <summary>
    /// True when a solid collider on a layer the unit's own layer collides with overlaps a sphere under the
    /// capsule's lowest point, reaching <see cref="Reach"/> below it. The unit's own colliders and triggers do not count.
    /// </summary>
    public static bool Under(CapsuleCollider? capsule)
    {
        if (capsule == null) return false;
        var b = capsule.bounds;
        var r = MathF.Min(b.extents.X, b.extents.Z) * Width;
        var probe = new Vector3(b.center.X, b.center.Y - b.extents.Y + r - Reach, b.center.Z);
        var own = capsule.attachedRigidbody;
        var mask = SolidFor(capsule.gameObject.layer);
        int n;
        // A crowd under the probe could fill the buffer with nothing but the unit's own parts: look again, wider.
        while ((n = Physics.OverlapSphereNonAlloc(probe, r, _found, mask, QueryTriggerInteraction.Ignore)) == _found.Length)
            _found = new Collider[_found.Length * 2];
        var supported = false;
        for (var i = 0; i < n && !supported; i++)
        {
            var c = _found[i];
            if (c == capsule) continue;
            if (own != null && c.attachedRigidbody == own) continue;
            supported = true;
        }
        Array.Clear(_found, 0, n);
        return supported;
    }

    /// <summary>The layers a body on <paramref name="layer"/> collides with (all of them unless told otherwise).</summary>
    private static int SolidFor(int layer)
    {
        var mask = 0;
        for (var l = 0; l < 32; l++)
            if (!Physics.GetIgnoreLayerCollision(layer, l)) mask |= 1 << l;
        return mask;
    }
}
