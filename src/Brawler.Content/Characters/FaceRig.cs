using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A face that reads at the fight's distance, laid over the figure's own small features on its head bone: big eye
/// whites with bold pupils, thick brows and a wide mouth, in three expressions that swap with the fighter's state —
/// set (ready to fight), hurt (eyes screwed shut, mouth wide open in a shout) and out (eyes closed to lines, a small
/// slack mouth) — so a hit and a knock-down show on the face as well as in the body.
/// </summary>
public static class FaceRig
{
    public const string FaceName = "Face";

    private static readonly Dictionary<string, Mesh[]> s_meshes = new();
    private static Material? s_material;

    private static readonly Color Ink = new(0.06f, 0.05f, 0.07f);
    private static readonly Color White = new(0.98f, 0.98f, 0.96f);
    private static readonly Color MouthInside = new(0.38f, 0.07f, 0.09f);

    /// <summary>Puts the three faces on the rig's head (the set one showing) and the component that swaps them.</summary>
    public static FaceExpression Add(HumanoidRig rig)
    {
        var style = rig.style ?? throw new InvalidOperationException("the rig has no style");
        var head = rig.GetBone(HumanoidBones.Head) ?? throw new InvalidOperationException("the rig has no head");
        var meshes = MeshesFor(style);
        var face = new GameObject(FaceName, head);
        var expression = rig.gameObject.AddComponent<FaceExpression>();
        expression.faces = new MeshRenderer[meshes.Length];
        for (var i = 0; i < meshes.Length; i++)
        {
            var go = new GameObject(((FaceExpression.Look)i).ToString(), face.transform);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = meshes[i];
            r.sharedMaterial = Material;
            r.castShadows = false;
            r.enabled = i == 0;
            expression.faces[i] = r;
        }
        return expression;
    }

    private static Material Material => s_material ??= new Material("Face", Color.white) { outlineWidth = 0f, rim = 0.1f };

    /// <summary>The set, hurt and out faces for a figure style, shared by every figure that looks the same.</summary>
    public static Mesh[] MeshesFor(RigStyle s)
    {
        var key = string.Join("|", s.height, s.headSize, s.skin, s.hair, s.shades, s.angryBrows);
        if (s_meshes.TryGetValue(key, out var cached)) return cached;
        // The head's size as the figure builder lays it out: the body's parts in fractions of a figure one unit tall,
        // plus the head, scaled to the height.
        var k = s.height / (0.835f + 0.124f * s.headSize);
        var hr = 0.062f * s.headSize * k;
        var front = 0.01f * k + hr * 0.95f;
        var meshes = new[] { Set(s, hr, front), Hurt(s, hr, front), Out(s, hr, front) };
        s_meshes[key] = meshes;
        return meshes;
    }

    private static Mesh Set(RigStyle s, float hr, float front)
    {
        var b = new MeshBuilder();
        for (var e = -1; e <= 1; e += 2)
        {
            var ex = e * hr * 0.37f;
            var ey = hr * 1.05f;
            if (!s.shades)
            {
                // Whites that stand a little proud of the face, pupils turned toward the fight ahead.
                Ball(b, White, new Vector3(ex, ey, front + hr * 0.02f), new Vector3(hr * 0.24f, hr * 0.29f, hr * 0.12f));
                Ball(b, Ink, new Vector3(ex + e * hr * 0.02f, ey - hr * 0.02f, front + hr * 0.1f), new Vector3(hr * 0.13f, hr * 0.16f, hr * 0.06f));
            }
            var tilt = s.angryBrows ? -e * 0.42f : e * 0.12f;
            Bar(b, Brow(s), ex, ey + hr * 0.36f, front + hr * 0.06f, hr * 0.4f, hr * 0.11f, tilt);
        }
        // A firm mouth: a dark line a little wider than the old one, with a set down-turn at the corners.
        Bar(b, Ink, 0f, hr * 0.47f, front + hr * 0.04f, hr * 0.5f, hr * 0.075f, 0f);
        Bar(b, Ink, -hr * 0.26f, hr * 0.44f, front + hr * 0.035f, hr * 0.12f, hr * 0.06f, 0.5f);
        Bar(b, Ink, hr * 0.26f, hr * 0.44f, front + hr * 0.035f, hr * 0.12f, hr * 0.06f, -0.5f);
        return b.ToMesh("Face set");
    }

    private static Mesh Hurt(RigStyle s, float hr, float front)
    {
        var b = new MeshBuilder();
        for (var e = -1; e <= 1; e += 2)
        {
            var ex = e * hr * 0.37f;
            var ey = hr * 1.05f;
            // Lids over the eyes, then the screwed-shut eyes as two strokes meeting toward the nose: > <.
            if (!s.shades) Ball(b, Lid(s), new Vector3(ex, ey, front + hr * 0.03f), new Vector3(hr * 0.27f, hr * 0.32f, hr * 0.12f));
            Bar(b, Ink, ex, ey + hr * 0.06f, front + hr * 0.12f, hr * 0.32f, hr * 0.08f, -e * 0.45f);
            Bar(b, Ink, ex, ey - hr * 0.06f, front + hr * 0.12f, hr * 0.32f, hr * 0.08f, e * 0.45f);
            // Brows jammed up and together in pain.
            Bar(b, Brow(s), ex, ey + hr * 0.42f, front + hr * 0.06f, hr * 0.38f, hr * 0.11f, e * 0.35f);
        }
        // The mouth wide open in a shout.
        Ball(b, Ink, new Vector3(0f, hr * 0.44f, front + hr * 0.02f), new Vector3(hr * 0.27f, hr * 0.2f, hr * 0.08f));
        Ball(b, MouthInside, new Vector3(0f, hr * 0.42f, front + hr * 0.06f), new Vector3(hr * 0.2f, hr * 0.13f, hr * 0.06f));
        return b.ToMesh("Face hurt");
    }

    private static Mesh Out(RigStyle s, float hr, float front)
    {
        var b = new MeshBuilder();
        for (var e = -1; e <= 1; e += 2)
        {
            var ex = e * hr * 0.37f;
            var ey = hr * 1.05f;
            // Closed: lids down, a dark line where the eye was.
            if (!s.shades) Ball(b, Lid(s), new Vector3(ex, ey, front + hr * 0.03f), new Vector3(hr * 0.27f, hr * 0.32f, hr * 0.12f));
            Bar(b, Ink, ex, ey - hr * 0.04f, front + hr * 0.12f, hr * 0.34f, hr * 0.07f, e * 0.12f);
            Bar(b, Brow(s), ex, ey + hr * 0.33f, front + hr * 0.06f, hr * 0.38f, hr * 0.1f, e * 0.18f);
        }
        // A small slack mouth.
        Ball(b, Ink, new Vector3(hr * 0.05f, hr * 0.45f, front + hr * 0.02f), new Vector3(hr * 0.13f, hr * 0.1f, hr * 0.06f));
        return b.ToMesh("Face out");
    }

    private static Color Brow(RigStyle s) => Color.Lerp(s.hair, Ink, 0.45f);

    /// <summary>The skin a shade darker: closed lids read as lids and not as a smear of skin.</summary>
    private static Color Lid(RigStyle s) => Color.Lerp(s.skin, Ink, 0.12f);

    private static void Ball(MeshBuilder b, Color c, Vector3 center, Vector3 radii)
    {
        b.color = c;
        b.Append(Sphere, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), b.color);
    }

    private static void Bar(MeshBuilder b, Color c, float x, float y, float z, float length, float thickness, float tilt)
    {
        b.color = c;
        b.Append(Cube, Matrix4x4.CreateScale(length, thickness, thickness * 0.9f) * Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(x, y, z), b.color);
    }

    private static Mesh? s_sphere;
    private static Mesh Sphere => s_sphere ??= MeshFactory.Sphere(1f, 5, 8);

    private static Mesh? s_cube;
    private static Mesh Cube => s_cube ??= MeshFactory.BevelBox(Vector3.One, 0.2f);
}
