using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Builds a small prop as one mesh of coloured parts, each with the dark outline shell the figures have, drawn
/// with one white lit material (the colours live in the vertices).
/// </summary>
public sealed class PropMesh
{
    private readonly MeshBuilder _b = new();

    /// <summary>Adds <paramref name="unit"/> carried by <paramref name="m"/> in <paramref name="color"/>.</summary>
    public PropMesh Part(Mesh unit, in Matrix4x4 m, Color color, bool outline = true)
    {
        var first = _b.indexCount;
        _b.Append(unit, m, color);
        if (outline) _b.AddOutlineShell(first);
        return this;
    }

    /// <summary>A rounded box of <paramref name="size"/> at <paramref name="center"/>.</summary>
    public PropMesh Box(Vector3 center, Vector3 size, float round, Color color, bool outline = true)
    {
        var r = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f * round;
        return Part(MeshFactory.RoundedBox(size, r, 2), Matrix4x4.CreateTranslation(center), color, outline);
    }

    /// <summary>A cylinder of <paramref name="radius"/> and <paramref name="length"/> along +Z from <paramref name="start"/>.</summary>
    public PropMesh RodZ(Vector3 start, float radius, float length, Color color, bool outline = true)
    {
        var m = Matrix4x4.CreateRotationX(MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(start + new Vector3(0f, 0f, length * 0.5f));
        return Part(MeshFactory.Cylinder(radius, length, 12), m, color, outline);
    }

    /// <summary>The finished mesh.</summary>
    public Mesh ToMesh(string name) => _b.ToMesh(name);

    /// <summary>A renderer for <paramref name="mesh"/> on <paramref name="go"/> with a lit white material and the figures' outline.</summary>
    public static MeshRenderer Show(GameObject go, Mesh mesh, string materialName, float emission = 0f)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = new Material(materialName, Color.white)
        {
            outlineWidth = 0.014f,
            outlineDarkness = 0.2f,
            rim = 1f,
            emission = emission,
        };
        return r;
    }

    /// <summary>A soft glow on the ground under a pick-up, so it catches the eye on a dark street.</summary>
    public static void GroundGlow(GameObject parent, float size, Color color)
    {
        var go = new GameObject("Glow", parent.transform);
        go.transform.localPosition = new Vector3(0f, 0.015f, 0f);
        go.transform.localScale = new Vector3(size, 1f, size);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = BlobShadow.DiscMesh;
        r.castShadows = false;
        r.sharedMaterial = new Material("PickupGlow", color)
        {
            transparent = true,
            blendMode = BlendMode.Additive,
            unlit = true,
            rim = 0f,
            outlineWidth = 0f,
        };
    }
}
