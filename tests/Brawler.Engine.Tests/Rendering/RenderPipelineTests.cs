/*
 * Checks what the render pipeline draws, in which order and in which pass. Setup places the main
 * camera, Box adds named renderers, and a RecordingBackend notes the calls. RenderWorld handles
 * the opaque pass, and RenderTransparent is called after it with the same recorder wherever
 * see-through drawing matters. Meshes carry the object's name, so the recorded list can be
 * compared directly with the expected names.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class RenderPipelineTests
{
    private static Camera Setup()
    {
        Screen.SetSize(1280, 720);
        var go = new GameObject("cam") { tag = "MainCamera" };
        // Camera and target share the height 1, so the view runs level along -Z and the far plane
        // at 100 lies at z = -90.
        go.transform.position = new Vector3(0f, 1f, 10f);
        go.transform.LookAt(new Vector3(0f, 1f, 0f));
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.farClipPlane = 100f;
        return cam;
    }

    private static MeshRenderer Box(string name, Vector3 at, Material? material = null)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Box(Vector3.One);
        // The recorder notes mesh names, not object names, so the name has to be put on the mesh
        // as well.
        r.mesh.name = name;
        r.sharedMaterial = material ?? new Material(name);
        return r;
    }

    // Half the view is tan(30 deg) * 16/9 * d wide at distance d: 10.77 at the far side of a box at the origin.
    [Theory]
    [InlineData("in front", 0f, 1f, 0f, true)]
    [InlineData("far to the side", -30f, 1f, 0f, false)]
    [InlineData("straddling the right edge", -10.6f, 1f, 0f, true)]
    [InlineData("just past the left edge", 11.4f, 1f, 0f, false)]
    [InlineData("high above", 0f, 14f, 0f, false)]
    [InlineData("behind the camera", 0f, 1f, 12f, false)]
    [InlineData("beyond the far plane", 0f, 1f, -95f, false)]
    [InlineData("near the far plane", 0f, 1f, -89f, true)]
    public void Renderers_outside_the_view_volume_are_culled(string name, float x, float y, float z, bool drawn)
    {
        using var host = new HeadlessHost();
        Setup();
        // Half the view's height at distance 10.5 is 6.06, so it ends at y = 7.06, well below the
        // box at y = 14. Along the view, the box at z = -89 ends at -89.5, just inside the far
        // plane, while the one at -95 starts beyond it.
        var r = Box(name, new Vector3(x, y, z));
        var rec = new RecordingBackend();
        Assert.True(RenderPipeline.RenderWorld(rec, 1280, 720));
        Assert.Equal(drawn, rec.Draws.Contains(name));
        Assert.Equal(drawn, r.isVisible);
    }

    [Fact]
    public void Switched_off_hidden_and_masked_renderers_are_not_drawn()
    {
        using var host = new HeadlessHost();
        var cam = Setup();
        Box("shown", Vector3.Zero);
        Box("disabled", Vector3.Zero).enabled = false;
        Box("inactive", Vector3.Zero).gameObject.SetActive(false);
        var masked = Box("masked", Vector3.Zero);
        masked.gameObject.layer = 9;
        // All bits but bit 9 are set, so only layer 9 is hidden from this camera.
        cam.cullingMask = ~(1 << 9);
        var destroyed = Box("destroyed", Vector3.Zero);
        EngineObject.Destroy(destroyed.gameObject);
        // A frame runs between Destroy and the draw, so the test makes no claim about the frame in
        // which Destroy is called.
        host.Step();
        var rec = new RecordingBackend();
        RenderPipeline.RenderWorld(rec, 1280, 720);
        // Both passes go into one list, so an unwanted renderer would show up whichever pass took
        // it.
        RenderPipeline.RenderTransparent(rec);
        Assert.Equal(new[] { "shown" }, rec.Draws);
    }

    [Fact]
    public void Opaque_draws_front_to_back_and_transparent_back_to_front_after_them()
    {
        using var host = new HeadlessHost();
        Setup();
        var glass = new Material("glass") { transparent = true, color = new Color(1f, 1f, 1f, 0.5f) };
        Box("far", new Vector3(0f, 1f, -10f));
        Box("glass near", new Vector3(0.5f, 1f, 4f), glass);
        Box("near", new Vector3(0f, 1f, 5f));
        Box("glass far", new Vector3(0.5f, 1f, -6f), glass);
        Box("middle", new Vector3(0f, 1f, 0f));
        // A lower sorting order goes first whatever its distance, and a lower queue before that (shadows: 2990).
        Box("decal", new Vector3(0f, 0f, 6f), glass).sortingOrder = -1;
        Box("shadow", new Vector3(0f, 0f, 7f), Material.BlobShadow).sortingOrder = 5;
        var rec = new RecordingBackend();
        RenderPipeline.RenderWorld(rec, 1280, 720);
        // The distances from the camera are 5, 10 and 20.
        Assert.Equal(new[] { "near", "middle", "far" }, rec.Draws);
        Assert.True(rec.LastClear);
        // The recorder keeps adding to its list, so it is emptied to look at the second pass
        // alone.
        rec.Draws.Clear();
        RenderPipeline.RenderTransparent(rec);
        // The shadow comes first as a run of quads, despite its sorting order of 5. The decal is
        // nearer than either glass box but precedes them through its order of -1, and those follow
        // at distances 16 and 6.
        Assert.Equal(new[] { "quads:Alpha", "decal", "glass far", "glass near" }, rec.Draws);
        // Clearing again here would wipe the opaque picture that the first pass has drawn.
        Assert.False(rec.LastClear);
    }

    [Fact]
    public void Unlit_see_through_meshes_are_placed_on_the_cpu_in_world_space()
    {
        using var host = new HeadlessHost();
        Setup();
        var unit = new GameObject("unit");
        unit.transform.position = new Vector3(2f, 0.9f, 1f);
        var shadow = BlobShadow.Create(unit.transform, unit.transform, 1.2f, 0.9f);
        // No frame is stepped in this test, so the shadow has to be placed by hand.
        shadow.Place();
        var rec = new RecordingBackend();
        RenderPipeline.RenderWorld(rec, 1280, 720);
        RenderPipeline.RenderTransparent(rec);
        Assert.Equal(new[] { "quads:Alpha" }, rec.Draws);
        // Each triangle of the disc is sent as one quad, so the counts must match.
        Assert.Equal(BlobShadow.DiscMesh.triangleCount, rec.Quads);
        // Every corner lies on the ground under the unit, within the shadow's radius.
        foreach (var c in rec.QuadCenters)
        {
            Assert.Equal(0.015f, c.Y, 3);
            // The limit 0.6 is half of the 1.2 given to Create, measured from the unit's x and z.
            Assert.True(Vector2.Distance(new Vector2(c.X, c.Z), new Vector2(2f, 1f)) <= 0.6f);
        }
    }

    [Fact]
    public void No_camera_draws_nothing()
    {
        using var host = new HeadlessHost();
        Box("lonely", Vector3.Zero);
        var rec = new RecordingBackend();
        Assert.False(RenderPipeline.RenderWorld(rec, 1280, 720));
        RenderPipeline.RenderTransparent(rec);
        Assert.Empty(rec.Draws);
        // Not even a scene is begun, so without a camera nothing is cleared either.
        Assert.Equal(0, rec.Scenes);
    }

    [Fact]
    public void A_rig_is_one_skinned_draw_and_particles_one_quad_each()
    {
        using var host = new HeadlessHost();
        Setup();
        var model = new GameObject("model");
        HumanoidRig.Build(model.transform, new RigStyle { name = "A" });
        var sparks = new GameObject("sparks").AddComponent<ParticleSystem>();
        sparks.bursts = new[] { new ParticleBurst(0f, 9) };
        // The burst fires on the first step, so without it there would be no particles to draw.
        host.Step();
        var rec = new RecordingBackend();
        RenderPipeline.RenderWorld(rec, 1280, 720);
        RenderPipeline.RenderTransparent(rec);
        // Equal looks share one mesh whatever the style is called, so only the bone count is certain here.
        Assert.Equal(2, rec.Draws.Count);
        Assert.StartsWith("skinned:Rig ", rec.Draws[0]);
        Assert.EndsWith(":" + HumanoidRig.BoneNames.Length, rec.Draws[0]);
        Assert.Equal("quads:Alpha", rec.Draws[1]);
        Assert.Equal(9, rec.Quads);
    }
}
