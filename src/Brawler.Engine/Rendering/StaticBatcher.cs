using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Merges static scenery into few big meshes. Every enabled, opaque <see cref="MeshRenderer"/> under a root is baked
/// into world space, grouped by material look (colours go into the vertices, so differently coloured materials that
/// otherwise match share one mesh) and by a grid cell along X and Z (so culling still drops what is off screen).
/// The originals are switched off. Call it once after building the scenery; keep breakable or moving props
/// outside the root. Within a merged mesh the pieces go nearest first for a camera looking along -Z (the side-on
/// view): a facade's sign and window frames then hide the wall behind them by the depth test, instead of the wall
/// being shaded first and painted over, which on a software rasteriser is most of a frame's cost. Faces that the
/// view can never see, covered whole by another piece laid just in front of them, are left out (see
/// <see cref="HiddenFaces"/>).
/// </summary>
public static class StaticBatcher
{
    private sealed class Group
    {
        public Material look = null!;
        public int cellX;
        public int cellZ;
        public readonly List<MeshRenderer> members = new();
    }

    /// <summary>Merges the scenery under <paramref name="root"/>; returns the number of merged meshes made.</summary>
    public static int Combine(GameObject root, float cellSize = 32f)
    {
        var renderers = root.GetComponentsInChildren<MeshRenderer>();
        var groups = new List<Group>();
        foreach (var r in renderers)
        {
            if (!r.isActiveAndEnabled || r.mesh is null || r.sharedMaterial is null || r.sharedMaterial.transparent || r.ownsMesh) continue;
            var center = r.bounds.center;
            int cx = (int)MathF.Floor(center.X / cellSize), cz = (int)MathF.Floor(center.Z / cellSize);
            Group? g = null;
            foreach (var candidate in groups)
                if (candidate.cellX == cx && candidate.cellZ == cz && candidate.look.CanBatchWith(r.sharedMaterial)) { g = candidate; break; }
            if (g is null)
            {
                g = new Group { look = r.sharedMaterial, cellX = cx, cellZ = cz };
                groups.Add(g);
            }
            g.members.Add(r);
        }

        int made = 0;
        var builder = new MeshBuilder();
        var hidden = new HiddenFaces(Array.FindAll(renderers, r => r.isActiveAndEnabled));
        Func<Vector3, Vector3, Vector3, bool> keep = hidden.Keep;
        foreach (var g in groups)
        {
            if (g.members.Count < 2) continue;
            SortNearestFirst(g.members);
            builder.Clear();
            foreach (var r in g.members)
            {
                var mesh = r.mesh!;
                if (builder.vertexCount + mesh.vertexCount > Mesh.MaxVertices)
                {
                    Emit(root, g, builder, ref made);
                    builder.Clear();
                }
                builder.Append(mesh, r.transform.localToWorldMatrix, r.sharedMaterial!.color, keepUv2: true, keepTriangle: keep);
                r.enabled = false;
            }
            Emit(root, g, builder, ref made);
        }
        return made;
    }

    // Nearest face along +Z first, then the lower piece (the camera looks down a little); ties keep their order.
    private static void SortNearestFirst(List<MeshRenderer> members)
    {
        var keyed = new (float front, float bottom, int index, MeshRenderer r)[members.Count];
        for (int i = 0; i < members.Count; i++)
        {
            var b = members[i].bounds;
            keyed[i] = (b.max.Z, b.min.Y, i, members[i]);
        }
        Array.Sort(keyed, static (a, b) =>
        {
            int c = b.front.CompareTo(a.front);
            if (c != 0) return c;
            c = a.bottom.CompareTo(b.bottom);
            return c != 0 ? c : a.index.CompareTo(b.index);
        });
        for (int i = 0; i < keyed.Length; i++) members[i] = keyed[i].r;
    }

    private static void Emit(GameObject root, Group g, MeshBuilder builder, ref int made)
    {
        if (builder.vertexCount == 0) return;
        var go = new GameObject("Static Batch " + made, root.transform);
        // The merged vertices are in world space: keep the batch object at the world origin.
        go.transform.position = Vector3.Zero;
        go.transform.rotation = Quaternion.Identity;
        var ps = go.transform.parent?.lossyScale ?? Vector3.One;
        go.transform.localScale = new Vector3(1f / ps.X, 1f / ps.Y, 1f / ps.Z);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = builder.ToMesh(go.name);
        var look = new Material(g.look) { name = g.look.name + " (batched)" };
        look.color = new Color(1f, 1f, 1f, g.look.color.a);
        r.sharedMaterial = look;
        r.ownsMesh = true;
        r.castShadows = false;
        made++;
    }
}
