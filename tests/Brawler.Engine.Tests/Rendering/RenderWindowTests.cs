using System.Diagnostics;
using System.Numerics;
using Brawler.Engine.Tests.UI;

namespace Brawler.Engine.Tests;

public sealed class RenderWindowTests
{
    public const string Mode = "--render-selftest";
    public const string DirectMode = "--render-selftest-direct";
    public const string StillMode = "--render-selftest-still";
    public const string FullShaderMode = "--render-selftest-full-shader";

    [WindowFact]
    public void Scene_is_drawn_left_handed_with_a_lit_outlined_figure_sky_and_sparks() => CheckScene(Mode);

    // The window draws straight into itself when the view fills it; a picture taken at the end of such a frame
    // (the share button's) must show the same scene.
    [WindowFact]
    public void Scene_drawn_straight_into_the_window_reads_back_the_same_at_the_end_of_the_frame() => CheckScene(DirectMode);

    // Each mesh is drawn by a shader variant with only the parts its material and mesh use (no picture, no
    // outline shells, no fog, lit or unlit for certain); what is left out must have added nothing.
    [WindowFact]
    public void Meshes_drawn_by_fitted_shader_variants_look_as_drawn_by_the_full_shader()
    {
        var fitted = Path.Combine(Path.GetTempPath(), "brawler-render-fitted-" + Guid.NewGuid().ToString("N") + ".png");
        var full = Path.Combine(Path.GetTempPath(), "brawler-render-full-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            RunChild(fitted, StillMode);
            RunChild(full, FullShaderMode);
            var a = PixelImage.LoadPng(fitted)!;
            var b = PixelImage.LoadPng(full)!;
            Assert.Equal((a.width, a.height), (b.width, b.height));
            int worst = 0, worstX = 0, worstY = 0;
            for (var y = 0; y < a.height; y++)
                for (var x = 0; x < a.width; x++)
                {
                    var p = a.GetPixel(x, y);
                    var q = b.GetPixel(x, y);
                    int d = (int)MathF.Round(MathF.Max(MathF.Abs(p.r - q.r), MathF.Max(MathF.Abs(p.g - q.g), MathF.Abs(p.b - q.b))) * 255f);
                    if (d > worst) (worst, worstX, worstY) = (d, x, y);
                }
            Assert.True(worst <= 1, $"pixel {worstX},{worstY} differs by {worst} levels");
        }
        finally
        {
            if (File.Exists(fitted)) File.Delete(fitted);
            if (File.Exists(full)) File.Delete(full);
        }
    }

    private static void CheckScene(string mode)
    {
        var png = Path.Combine(Path.GetTempPath(), "brawler-render-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            RunChild(png, mode);
            var shot = PixelImage.LoadPng(png);
            Assert.NotNull(shot);
            Assert.Equal((1280, 720), (shot!.width, shot.height));

            // The same scene headless says where each part should be.
            using var host = new HeadlessHost();
            Screen.SetSize(1280, 720);
            var parts = RenderSelfTest.Build();
            host.Step(RenderSelfTest.Frames);
            var cam = parts.camera;

            // World -X appears on the right of the picture, where the camera says it is.
            var red = Centroid(shot, c => Near(c, RenderSelfTest.LeftOfWorldColor, 0.12f), out int redCount);
            var green = Centroid(shot, c => Near(c, RenderSelfTest.RightOfWorldColor, 0.12f), out int greenCount);
            Assert.True(redCount > 1500 && greenCount > 1500, $"markers: {redCount} red, {greenCount} green pixels");
            Assert.True(red.X > 640f, "the world -X marker should be on the right, is at " + red);
            Assert.True(green.X < 640f, "the world +X marker should be on the left, is at " + green);
            AssertNear(ToImage(cam.WorldToScreenPoint(parts.minusXMarker.transform.position)), red, 12f, "red marker");
            AssertNear(ToImage(cam.WorldToScreenPoint(parts.plusXMarker.transform.position)), green, 12f, "green marker");

            // Sky: deep at the top, warm towards the horizon, and far from the figure's colours.
            var top = shot.GetPixel(640, 4);
            Assert.True(Near(top, RenderSettings.skyTopColor, 0.08f), "sky top " + top);
            Assert.Equal(1f, top.a);

            // The figure: the chest shows the jacket colour shaded by the light, not the sky behind it.
            var style = parts.figure.style!;
            var chest = ToImage(cam.WorldToScreenPoint(parts.figure.GetBone(HumanoidRig.Chest)!.TransformPoint(new Vector3(0.1f, 0.1f, 0.1f))));
            var chestPixel = shot.GetPixel((int)chest.X, (int)chest.Y);
            Assert.True(chestPixel.b > chestPixel.r + 0.1f && chestPixel.b > 0.25f, "jacket " + chestPixel + " at " + chest);
            var head = ToImage(cam.WorldToScreenPoint(parts.figure.GetBone(HumanoidRig.Head)!.TransformPoint(new Vector3(0f, 0.1f, 0.12f))));
            var skin = shot.GetPixel((int)head.X, (int)head.Y);
            Assert.True(skin.r > skin.b + 0.1f && skin.r > 0.35f, "face " + skin + " at " + head);
            // A dark outline runs round the figure: near-black pixels inside its box but none in open sky.
            var hips = ToImage(cam.WorldToScreenPoint(parts.figure.GetBone(HumanoidRig.Hips)!.position));
            var box = new Rect((int)hips.X - 160, (int)head.Y - 60, 320, (int)(hips.Y - head.Y) + 280);
            int dark = Count(shot, box, c => c.r + c.g + c.b < 0.2f);
            Assert.True(dark > 400, "outline pixels " + dark);
            Assert.Equal(0, Count(shot, new Rect(20, 20, 200, 80), c => c.r + c.g + c.b < 0.2f));

            // Sparks: bright warm pixels around the burst, added over whatever is behind.
            var burst = ToImage(cam.WorldToScreenPoint(parts.sparks.transform.position));
            int bright = Count(shot, new Rect((int)burst.X - 90, (int)burst.Y - 90, 180, 180), c => c.r > 0.9f && c.g > 0.75f && c.b > 0.35f);
            Assert.True(bright > 60, "spark pixels " + bright);
        }
        finally
        {
            if (File.Exists(png)) File.Delete(png);
        }
    }

    private readonly record struct Rect(int x, int y, int w, int h);

    private static void RunChild(string png, string mode)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(RenderWindowTests).Assembly.Location);
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(png);
        using var child = Process.Start(start)!;
        var err = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(120_000))
        {
            child.Kill(true);
            Assert.Fail("the render self-test did not finish");
        }
        Assert.True(child.ExitCode == 0, "exit " + child.ExitCode + ": " + output.Result + err.Result);
    }

    // Screen points count y from the bottom; picture rows from the top.
    private static Vector2 ToImage(Vector3 screen) => new(screen.X, 720f - screen.Y);

    private static bool Near(Color a, Color b, float tolerance) =>
        MathF.Abs(a.r - b.r) < tolerance && MathF.Abs(a.g - b.g) < tolerance && MathF.Abs(a.b - b.b) < tolerance;

    private static void AssertNear(Vector2 expected, Vector2 actual, float pixels, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < pixels, $"{what}: expected near {expected}, found {actual}");

    private static Vector2 Centroid(PixelImage img, Func<Color, bool> match, out int count)
    {
        double sx = 0, sy = 0;
        count = 0;
        for (int y = 0; y < img.height; y++)
            for (int x = 0; x < img.width; x++)
                if (match(img.GetPixel(x, y)))
                {
                    sx += x;
                    sy += y;
                    count++;
                }
        return count == 0 ? new Vector2(-1f) : new Vector2((float)(sx / count), (float)(sy / count));
    }

    private static int Count(PixelImage img, Rect r, Func<Color, bool> match)
    {
        int n = 0;
        for (int y = Math.Max(0, r.y); y < Math.Min(img.height, r.y + r.h); y++)
            for (int x = Math.Max(0, r.x); x < Math.Min(img.width, r.x + r.w); x++)
                if (match(img.GetPixel(x, y))) n++;
        return n;
    }
}
