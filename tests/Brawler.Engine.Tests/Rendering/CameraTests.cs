/*
 * Checks how a camera maps world points to the screen and how the main camera is chosen. Each test
 * opens a HeadlessHost before it creates objects, and the two projection tests also fix the screen
 * at 1280 x 720, so the centre is (640, 360). MakeCamera supplies the cameras. One theory pins
 * down left and right, and the next test compares the helpers with the raw matrices.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, Vector3 target, string name = "cam", float fov = 60f)
    {
        // The position has to be set before LookAt, because the direction to the target depends on
        // it.
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.LookAt(target);
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        return cam;
    }

    // camera z (looking at the origin from there), world point, expected side: -1 left half, 0 centre, +1 right half
    [Theory]
    [InlineData(10f, -1f, 0f, 0f, 1)]   // looking along -Z: world -X shows on the right
    [InlineData(10f, 1f, 0f, 0f, -1)]
    [InlineData(10f, 0f, 0f, 0f, 0)]
    [InlineData(-10f, -1f, 0f, 0f, -1)] // looking along +Z: world -X shows on the left
    [InlineData(-10f, 1f, 0f, 0f, 1)]
    public void World_points_land_on_the_left_handed_side_of_the_screen(float camZ, float x, float y, float z, int side)
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1280, 720);
        var cam = MakeCamera(new Vector3(0f, 0f, camZ), Vector3.Zero);
        var p = cam.WorldToScreenPoint(new Vector3(x, y, z));
        // All points lie in the plane z = 0, square to the view axis, so the depth is 10 whatever
        // x is.
        Assert.Equal(MathF.Abs(camZ), p.Z, 3);
        if (side == 0) Assert.Equal(640f, p.X, 2);
        else Assert.Equal(side, MathF.Sign(p.X - 640f));
        Assert.Equal(360f, p.Y, 2);
    }

    [Fact]
    public void Screen_helpers_agree_with_the_gl_matrices_and_invert_each_other()
    {
        using var host = new HeadlessHost();
        Screen.SetSize(1280, 720);
        var cam = MakeCamera(new Vector3(3f, 2.5f, 9f), new Vector3(-1f, 1f, 0f), fov: 45f);
        // System.Numerics multiplies row vectors from the left, so view comes before projection.
        var viewProj = cam.worldToCameraMatrix * cam.projectionMatrix;
        var rng = new System.Random(3);
        for (int i = 0; i < 50; i++)
        {
            var p = new Vector3((float)rng.NextDouble() * 10f - 5f, (float)rng.NextDouble() * 4f, (float)rng.NextDouble() * 10f - 6f);
            var clip = Vector4.Transform(new Vector4(p, 1f), viewProj);
            var vp = cam.WorldToViewportPoint(p);
            // Dividing by W gives -1..1, which is mapped to 0..1: the middle, 0, becomes 0.5.
            Assert.Equal(clip.X / clip.W * 0.5f + 0.5f, vp.X, 3);
            Assert.Equal(clip.Y / clip.W * 0.5f + 0.5f, vp.Y, 3);
            Assert.Equal(clip.W, vp.Z, 3);

            var back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(p));
            Assert.True(Vector3.Distance(p, back) < 1e-3f, $"{p} came back as {back}");
            var ray = cam.ScreenPointToRay(cam.WorldToScreenPoint(p));
            var toPoint = Vector3.Normalize(p - cam.transform.position);
            // A dot product above 0.99999 allows about a quarter of a degree between the
            // directions.
            Assert.True(Vector3.Dot(ray.direction, toPoint) > 0.99999f);
        }
    }

    [Fact]
    public void Main_is_the_enabled_camera_tagged_MainCamera_else_the_first_enabled()
    {
        using var host = new HeadlessHost();
        var first = MakeCamera(Vector3.UnitZ, Vector3.Zero, "first");
        var tagged = MakeCamera(Vector3.UnitZ, Vector3.Zero, "tagged");
        Assert.Same(first, Camera.main);
        tagged.gameObject.tag = "MainCamera";
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        // Deactivating the object rules the camera out although its own enabled flag is untouched.
        first.gameObject.SetActive(false);
        Assert.Null(Camera.main);
        tagged.enabled = true;
        Assert.Same(tagged, Camera.main);
    }
}
