/*
 * Checks that merging static scenery drops a wall's front triangles only when opaque pictures hide
 * them completely from close in front. The theory builds two walls and one arrangement of pictures
 * under a common root through Piece, then runs StaticBatcher.Combine on that root. It finds the
 * merged wall mesh by its material name and counts the indices that are left. The root stays at
 * the origin, so coordinates in the merged mesh can be read as world coordinates.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class HiddenFacesTests
{
    private static MeshRenderer Piece(GameObject root, Mesh mesh, Vector3 at, Material m, float yaw = 0f)
    {
        // The piece is made a child of root, because Combine and the later search both start from
        // there.
        var go = new GameObject("piece", root.transform);
        go.transform.position = at;
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = m;
        return r;
    }

    // Two 2 x 2 x 1 walls side by side (front faces at z = 0.5) merged into one mesh, with pictures laid in front.
    [Theory]
    [InlineData("one picture a hair in front, as wide as the wall", 2)]
    [InlineData("two pictures, upper and lower half", 2)]
    [InlineData("a picture a little narrower than the wall", 0)]
    [InlineData("a picture a hand's breadth in front", 0)]
    [InlineData("a picture just behind the wall's face", 0)]
    [InlineData("a picture turned away from the camera", 0)]
    [InlineData("a see-through picture", 0)]
    public void A_wall_face_covered_whole_from_just_in_front_is_left_out_of_the_merged_mesh(string cover, int facesDropped)
    {
        using var host = new HeadlessHost();
        var root = new GameObject("scenery");
        var wall = new Material("wall", Color.white);
        var picture = new Material("picture", Color.white, ProceduralTextures.Checker(8, 2, Color.white, Color.black))
        {
            transparent = cover.Contains("see-through"),
        };
        var box = MeshFactory.Box(new Vector3(2f, 2f, 1f));
        Piece(root, box, new Vector3(0f, 1f, 0f), wall);
        // This wall spans x = 4 to 6, out of reach of the pictures around x = 0, so its front must
        // survive in each case.
        Piece(root, box, new Vector3(5f, 1f, 0f), wall);
        switch (cover)
        {
            case "two pictures, upper and lower half":
                Piece(root, MeshFactory.Quad(2f, 1f), new Vector3(0f, 0.5f, 0.51f), picture);
                Piece(root, MeshFactory.Quad(2f, 1f), new Vector3(0f, 1.5f, 0.51f), picture);
                break;
            case "a picture a little narrower than the wall":
                Piece(root, MeshFactory.Quad(1.9f, 2f), new Vector3(0f, 1f, 0.51f), picture);
                break;
            case "a picture a hand's breadth in front":
                Piece(root, MeshFactory.Quad(2f, 2f), new Vector3(0f, 1f, 0.6f), picture);
                break;
            case "a picture just behind the wall's face":
                Piece(root, MeshFactory.Quad(2f, 2f), new Vector3(0f, 1f, 0.49f), picture);
                break;
            case "a picture turned away from the camera":
                Piece(root, MeshFactory.Quad(2f, 2f), new Vector3(0f, 1f, 0.51f), picture, MathF.PI);
                break;
            // The opaque and the see-through full-size picture both land here with the same
            // geometry, so only the material's transparent flag can make their results differ.
            default:
                Piece(root, MeshFactory.Quad(2f, 2f), new Vector3(0f, 1f, 0.51f), picture);
                break;
        }

        StaticBatcher.Combine(root);
        var merged = Array.Find(root.GetComponentsInChildren<MeshRenderer>(), r => r.enabled && r.sharedMaterial!.name.StartsWith("wall"))!;
        // A box has 36 indices, so two have 72. The number dropped counts triangles of three
        // indices: 2 dropped leaves 72 - 6 = 66.
        Assert.Equal(2 * 36 - facesDropped * 3, merged.mesh!.triangles.Length);
        // Whatever is dropped is the covered front face, never one of the other wall's.
        if (facesDropped > 0)
        {
            var tris = merged.mesh.triangles;
            var v = merged.mesh.vertices;
            int fronts = 0;
            // Fronts lie at z = 0.5. Triangles of the sides, top and bottom have a corner at z =
            // -0.5, so asking for all three corners above 0.49 leaves them out.
            for (int t = 0; t < tris.Length; t += 3)
                if (v[tris[t]].Z > 0.49f && v[tris[t + 1]].Z > 0.49f && v[tris[t + 2]].Z > 0.49f) fronts++;
            Assert.Equal(2, fronts); // the second wall's front is still there
        }
    }
}
