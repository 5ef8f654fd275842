/*
 * Checks how StaticBatcher.Combine folds the box renderers under one root into merged meshes. Box
 * builds the pieces, Combine returns the number of batches and leaves the merged renderers
 * enabled, and the assertions read colours, bounds and vertex order from the result. The last test
 * also runs RenderPipeline against a recording backend to count draws. A HeadlessHost has to exist
 * before the first object is created.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class StaticBatcherTests
{
    /// <summary>
    /// The root stays at the origin, so the position given is also the world centre. The unit box
    /// is widened by scale, not by its mesh: a box at x = 3 spans 2 to 4, and a merge that ignored
    /// the transform would give wrong bounds.
    /// </summary>
    private static MeshRenderer Box(GameObject root, Vector3 at, Material m)
    {
        var go = new GameObject("box", root.transform);
        go.transform.position = at;
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Box(Vector3.One);
        r.sharedMaterial = m;
        return r;
    }

    [Fact]
    public void Matching_looks_merge_into_one_mesh_with_colours_and_positions_baked()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("scenery");
        var red = new Material("red", new Color(1f, 0f, 0f));
        var blue = new Material("blue", new Color(0f, 0f, 1f));
        var originals = new List<MeshRenderer>();
        // Colours alternate, so a single batch proves that a differing plain colour does not split
        // the merge.
        for (int i = 0; i < 6; i++) originals.Add(Box(root, new Vector3(i * 3f, 0.5f, -2f), i % 2 == 0 ? red : blue));

        Assert.Equal(1, StaticBatcher.Combine(root));
        Assert.All(originals, r => Assert.False(r.enabled));
        var batch = root.GetComponentsInChildren<MeshRenderer>();
        // The originals were just shown to be disabled, so the renderer still enabled is the
        // merged one.
        var merged = Array.Find(batch, r => r.enabled)!;
        Assert.Equal(6 * 24, merged.mesh!.vertexCount);
        Assert.Contains(new Color32(255, 0, 0, 255), merged.mesh.colors32);
        Assert.Contains(new Color32(0, 0, 255, 255), merged.mesh.colors32);
        // The tint now sits in the vertices, so the shared material has to be neutral for red and
        // blue to coexist.
        Assert.Equal(Color.white, merged.sharedMaterial!.color);
        // World space: from the first box's left side to the last box's right side.
        Assert.Equal(-1f, merged.bounds.min.X, 4);
        Assert.Equal(16f, merged.bounds.max.X, 4);
        Assert.Equal(-2.5f, merged.bounds.min.Z, 4);
        // Each box encloses 2 x 1 x 1 = 2, six enclose 12. The volume is signed, so triangles
        // wound inside out would fail here even with correct bounds.
        Assert.InRange(MeshFactoryTests.SignedVolume(merged.mesh), 6f * 2f - 1e-3f, 6f * 2f + 1e-3f);
    }

    [Fact]
    public void Pieces_are_merged_nearest_the_side_on_camera_first_whatever_order_they_were_built_in()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("scenery");
        var wall = new Material("wall", new Color(0.5f, 0.5f, 0.5f));
        // Built back to front, as a street is: the wall, then the trim on it, then the sign in front.
        Box(root, new Vector3(0f, 2f, -8f), wall);
        Box(root, new Vector3(0f, 2f, -6f), wall);
        Box(root, new Vector3(0f, 1f, -6f), wall);
        Box(root, new Vector3(0f, 2f, -5f), wall);

        Assert.Equal(1, StaticBatcher.Combine(root));
        var merged = Array.Find(root.GetComponentsInChildren<MeshRenderer>(), r => r.enabled)!.mesh!;
        // Each box is 24 vertices; its nearest Z is its centre + 0.5. Equal fronts go lower piece first.
        var expected = new[] { (-4.5f, 1.5f), (-5.5f, 0.5f), (-5.5f, 1.5f), (-7.5f, 1.5f) };
        // Reads the merged vertices in blocks of 24, which relies on each box staying contiguous
        // in the batch. The sign at z -5 was built last but comes first: front -4.5, bottom 2 -
        // 0.5 = 1.5.
        for (int box = 0; box < expected.Length; box++)
        {
            float front = float.MinValue, bottom = float.MaxValue;
            for (int v = box * 24; v < box * 24 + 24; v++)
            {
                front = MathF.Max(front, merged.vertices[v].Z);
                bottom = MathF.Min(bottom, merged.vertices[v].Y);
            }
            Assert.Equal(expected[box].Item1, front, 4);
            Assert.Equal(expected[box].Item2, bottom, 4);
        }
    }

    [Fact]
    public void Different_textures_far_cells_and_see_through_materials_stay_apart()
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1280, 720);
        var root = new GameObject("scenery");
        var plain = new Material("plain", Color.white);
        var bricks = new Material("bricks", Color.white, ProceduralTextures.Checker(8, 2, Color.white, Color.black));
        var glass = new Material("glass", new Color(1f, 1f, 1f, 0.4f)) { transparent = true };
        Box(root, new Vector3(0f, 0f, 0f), plain);
        Box(root, new Vector3(3f, 0f, 0f), plain);
        Box(root, new Vector3(0f, 3f, 0f), bricks);
        Box(root, new Vector3(3f, 3f, 0f), bricks);
        Box(root, new Vector3(100f, 0f, 0f), plain);
        Box(root, new Vector3(103f, 0f, 0f), plain);
        var pane = Box(root, new Vector3(1f, 1f, 1f), glass);
        var alone = Box(root, new Vector3(200f, 0f, 0f), bricks);

        // With cells of 32, the pairs near x 0 give one plain and one bricks batch, and the pair
        // at 100 and 103 shares a farther cell for the third. The lone bricks box at 200 has no
        // partner there and keeps its own renderer.
        Assert.Equal(3, StaticBatcher.Combine(root, 32f));
        Assert.True(pane.enabled);
        Assert.True(alone.enabled);

        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(1.5f, 1.5f, 12f);
        cam.transform.LookAt(new Vector3(1.5f, 1.5f, 0f));
        var rec = new RecordingBackend();
        RenderPipeline.RenderWorld(rec, 1280, 720);
        // The batch around x 100 lies far to the side of this camera, so it adds no draw.
        Assert.Equal(2, rec.Draws.Count);
    }
}
