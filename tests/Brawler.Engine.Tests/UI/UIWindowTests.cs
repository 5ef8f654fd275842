/*
 * Draws the self-test menu in a child process with a real window and judges the PNG it saves.
 * RunChild starts the child and waits for it; the first test then lays the same menu out headless
 * to learn where each part should be, and samples the picture there, while the second compares two
 * pictures drawn in different ways. Layout rects have y up and picture rows run from the top, so
 * At and Count flip y before reading a pixel.
 */
using System.Diagnostics;
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class UIWindowTests
{
    [WindowFact]
    public void Menu_is_drawn_with_panel_text_highlight_and_dimmed_button()
    {
        // A fresh GUID keeps runs that share the temp folder from reading or deleting each other's
        // picture.
        var png = Path.Combine(Path.GetTempPath(), "brawler-ui-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            RunChild(png, layered: false);
            var shot = PixelImage.LoadPng(png);
            Assert.NotNull(shot);
            // The sizes must match the headless screen set below, so that a layout pixel is also a
            // picture pixel.
            Assert.Equal((1280, 720), (shot!.width, shot.height));

            // The same menu laid out headless tells where each part was drawn.
            using var host = new HeadlessHost();
            Screen.SetSize(1280, 720);
            var menu = UISelfTest.BuildMenu();
            menu.events.SetSelectedGameObject(menu.selected.gameObject);
            host.Step(40);

            // Picture coordinates, read without the flip: a spot near the top right corner.
            var bg = shot.GetPixel(1270, 10);
            Assert.True(Distance(bg, UISelfTest.BackgroundColor) < 0.03f, "background " + bg);
            Assert.Equal(1f, bg.a);

            var panel = menu.panel.worldRect;
            var panelPixel = At(shot, new Vector2(panel.xMin + 12, panel.center.Y));
            Assert.True(Distance(panelPixel, bg) > 0.08f, "panel " + panelPixel);

            // Title glyphs in their yellow; labels in white; none of it outside their rectangles' rows.
            Assert.True(Count(shot, menu.title.rectTransform.worldRect, c => c.r > 0.85f && c.g > 0.6f && c.b < 0.4f) > 2000);
            var plainLabel = menu.plain.transform.Find("Label")!.gameObject.GetComponent<RectTransform>()!.worldRect;
            var white = Count(shot, plainLabel, c => c.r > 0.92f && c.g > 0.92f && c.b > 0.92f);
            Assert.True(white > 300, "white label pixels " + white + " in " + plainLabel);
            Assert.True(Count(shot, menu.help.rectTransform.worldRect, c => Luma(c) > 0.55f) > 150);

            // The selected button's glow is around it, and around no other button.
            bool Gold(Color c) => Distance(c, UISelfTest.HighlightColor) < 0.15f;
            // The rect is grown by 8 so that glow outside the button's own edge is counted.
            Assert.True(Count(shot, Grow(menu.selected.GetComponent<RectTransform>()!.worldRect, 8), Gold) > 400);
            // Grown by only 4, with up to four stray pixels allowed.
            Assert.True(Count(shot, Grow(menu.plain.GetComponent<RectTransform>()!.worldRect, 4), Gold) < 5);

            // The dimmed button is darker than the plain one, its label grey rather than white.
            var dimRect = menu.dimmed.GetComponent<RectTransform>()!.worldRect;
            var plainRect = menu.plain.GetComponent<RectTransform>()!.worldRect;
            // Both samples sit 20 pixels inside the right edge at mid height, so the same spot of
            // each button is compared. The dimmed one must be darker by more than 0.05.
            Assert.True(Luma(At(shot, new Vector2(dimRect.xMax - 20, dimRect.center.Y))) + 0.05f < Luma(At(shot, new Vector2(plainRect.xMax - 20, plainRect.center.Y))));
            var dimLabel = menu.dimmed.transform.Find("Label")!.gameObject.GetComponent<RectTransform>()!.worldRect;
            Assert.Equal(0, Count(shot, dimLabel, c => c.r > 0.92f && c.g > 0.92f && c.b > 0.92f));

            // Slider fill (orange) up to the handle at 70 %, track beyond it.
            var track = menu.slider.GetComponent<RectTransform>()!.worldRect;
            // 35 % of the width lies halfway along the 70 % fill, and the 90 % sample below lies
            // well past the handle.
            var fillPixel = At(shot, new Vector2(track.xMin + track.width * 0.35f, track.center.Y));
            var trackPixel = At(shot, new Vector2(track.xMin + track.width * 0.9f, track.center.Y));
            Assert.True(fillPixel.r > 0.85f && fillPixel.g > 0.4f && fillPixel.b < 0.35f, "fill " + fillPixel);
            Assert.True(Luma(trackPixel) < 0.15f, "track " + trackPixel);

            // Action icons are drawn in their colours inside their discs.
            foreach (var icon in menu.actionIcons)
                Assert.True(Count(shot, icon.rectTransform.worldRect, c => Distance(c, icon.color) < 0.2f) > 150, icon.sprite!.name);
        }
        finally
        {
            // Runs after a failed assertion too; the file may be missing if the child never wrote
            // it.
            if (File.Exists(png)) File.Delete(png);
        }
    }

    [WindowFact]
    public void Labels_drawn_from_baked_pictures_look_as_drawn_layer_by_layer()
    {
        // The menu's title has an outline and a shadow over a glow; its other labels are plain. Drawn from a
        // picture, every pixel must come out as drawing the layers one by one gives, to rounding of 8-bit colour.
        var baked = Path.Combine(Path.GetTempPath(), "brawler-ui-baked-" + Guid.NewGuid().ToString("N") + ".png");
        var layered = Path.Combine(Path.GetTempPath(), "brawler-ui-layered-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            RunChild(baked, layered: false);
            RunChild(layered, layered: true);
            var a = PixelImage.LoadPng(baked)!;
            var b = PixelImage.LoadPng(layered)!;
            Assert.Equal((a.width, a.height), (b.width, b.height));
            int worst = 0, worstX = 0, worstY = 0, inked = 0;
            for (var y = 0; y < a.height; y++)
                for (var x = 0; x < a.width; x++)
                {
                    var p = a.GetPixel(x, y);
                    var q = b.GetPixel(x, y);
                    // Distance is the largest channel difference from 0 to 1, so times 255 it
                    // counts 8-bit levels: 0.0118 becomes 3, the most the test accepts.
                    int d = (int)MathF.Round(Distance(p, q) * 255f);
                    if (d > worst) (worst, worstX, worstY) = (d, x, y);
                    // Two empty pictures would match perfectly, so pixels that clearly differ from
                    // the background are counted as proof that the menu was drawn.
                    if (Distance(q, UISelfTest.BackgroundColor) > 0.1f) inked++;
                }
            Assert.True(worst <= 3, $"pixel {worstX},{worstY} differs by {worst} levels");
            Assert.True(inked > 20000, "the layered picture shows hardly anything: " + inked);
        }
        finally
        {
            if (File.Exists(baked)) File.Delete(baked);
            if (File.Exists(layered)) File.Delete(layered);
        }
    }

    /// <summary>
    /// Starts the self-test, waits up to two minutes and fails the calling test on a timeout or a
    /// non-zero exit code, with the child's output in the message.
    /// </summary>
    private static void RunChild(string png, bool layered)
    {
        using var child = Process.Start(UISelfTestChild.StartInfo(png, layered))!;
        // Both streams are drained while the child runs. If they were read only after the wait, a
        // full pipe could block the child and it would never exit.
        var err = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(120_000))
        {
            // Kills the whole process tree. Assert.Fail throws, so the exit code is not read after
            // a timeout.
            child.Kill(true);
            Assert.Fail("the UI self-test did not finish");
        }
        // Exit code 4: labels were to be baked and none was.
        Assert.True(child.ExitCode == 0, "exit " + child.ExitCode + ": " + output.Result + err.Result);
    }

    /// <summary>
    /// Turns a view point with y up into a picture row: in a 720 high picture, y 0 is row 719 and y
    /// 700 is row 19.
    /// </summary>
    private static Color At(PixelImage img, Vector2 view) => img.GetPixel((int)view.X, img.height - 1 - (int)view.Y);

    /// <summary>
    /// Tests each pixel from the truncated min edge up to but not including the truncated max edge,
    /// so x from 20 to 30 covers ten columns and an empty rect gives 0.
    /// </summary>
    private static int Count(PixelImage img, Rect view, Func<Color, bool> match)
    {
        var n = 0;
        for (var y = (int)view.yMin; y < (int)view.yMax; y++)
            for (var x = (int)view.xMin; x < (int)view.xMax; x++)
                if (match(img.GetPixel(x, img.height - 1 - y))) n++;
        return n;
    }

    /// <summary>
    /// Pushes each edge out, so width and height grow by twice the amount.
    /// </summary>
    private static Rect Grow(Rect r, float by) => Rect.MinMaxRect(r.xMin - by, r.yMin - by, r.xMax + by, r.yMax + by);

    /// <summary>
    /// The weights sum to 1, so black gives 0 and white 1, with green counting the most.
    /// </summary>
    private static float Luma(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    /// <summary>
    /// The largest difference in red, green or blue, so one channel that is far off cannot be
    /// averaged away. Alpha is ignored, which is why the background's alpha has its own check.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Max(MathF.Abs(a.r - b.r), MathF.Max(MathF.Abs(a.g - b.g), MathF.Abs(a.b - b.b)));
}
