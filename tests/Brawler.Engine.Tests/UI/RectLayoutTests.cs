/*
 * Checks the world rects that anchors, pivots, parent scale and layout groups produce against
 * numbers worked out by hand. Each test opens its own UIScene, hangs RectTransforms under its
 * canvas and reads worldRect back in view pixels with y up; disposing the scene sets the screen
 * back to 1280x720 and resets the engine. Plain rects are read straight after their fields are
 * set, while children of layout groups are read only after UIRenderer.ForceLayout has placed them.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → world rect (x, y, w, h) in view pixels, y up,
    // at 1280x720 (scale 1), 1920x1080 (scale 1.5) and 1280x1024 (scale 1, the canvas grows to 1024 units tall).
    public static TheoryData<string, float[], float[], float[], float[]> Cases => new()
    {
        { "centre", new[] { .5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 200f, 100f }, new[] { 540f, 310f, 200f, 100f }, new[] { 810f, 465f, 300f, 150f }, new[] { 540f, 462f, 200f, 100f } },
        { "bottom-left", new[] { 0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f }, new[] { 10f, 20f, 100f, 50f }, new[] { 15f, 30f, 150f, 75f }, new[] { 10f, 20f, 100f, 50f } },
        { "top-right", new[] { 1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f }, new[] { 1170f, 660f, 100f, 50f }, new[] { 1755f, 990f, 150f, 75f }, new[] { 1170f, 964f, 100f, 50f } },
        { "stretch inset", new[] { 0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, -40f, -40f }, new[] { 20f, 20f, 1240f, 680f }, new[] { 30f, 30f, 1860f, 1020f }, new[] { 20f, 20f, 1240f, 984f } },
        { "top bar", new[] { 0f, 1f, 1f, 1f, .5f, 1f, 0f, 0f, 0f, 80f }, new[] { 0f, 640f, 1280f, 80f }, new[] { 0f, 960f, 1920f, 120f }, new[] { 0f, 944f, 1280f, 80f } },
        { "pivot corner offset", new[] { .5f, 0f, .5f, 0f, 0f, 1f, 30f, 100f, 60f, 40f }, new[] { 670f, 60f, 60f, 40f }, new[] { 1005f, 90f, 90f, 60f }, new[] { 670f, 60f, 60f, 40f } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_and_pivot_place_the_rect_at_three_view_sizes(string name, float[] setup, float[] at720, float[] at1080, float[] at1024)
    {
        // The name only labels the case in the test output; the discard marks it as deliberately
        // unused.
        _ = name;
        foreach (var (w, h, expected) in new[] { (1280, 720, at720), (1920, 1080, at1080), (1280, 1024, at1024) })
        {
            // The view size reaches the canvas through the screen size the scene sets, so each
            // size needs a fresh scene, disposed before the next one.
            using var ui = new UIScene(w, h);
            var rt = new GameObject("e", ui.canvas.transform).AddComponent<RectTransform>();
            rt.anchorMin = new Vector2(setup[0], setup[1]);
            rt.anchorMax = new Vector2(setup[2], setup[3]);
            // The pivot is the point of the rect that lands on anchor plus offset. In "pivot
            // corner offset" that point is (640 + 30, 0 + 100), and pivot (0, 1) makes it the top
            // left corner, so a 40 high rect starts at y 60.
            rt.pivot = new Vector2(setup[4], setup[5]);
            rt.anchoredPosition = new Vector2(setup[6], setup[7]);
            // The size is added to the span between the anchors. "stretch inset" spans the whole
            // 1280 wide canvas, so -40 gives 1240, and the centred pivot splits the loss into 20
            // on each side.
            rt.sizeDelta = new Vector2(setup[8], setup[9]);
            // Canvas units become pixels last. For "top-right" at 1920x1080 the pivot is at (1270,
            // 710) units, the lower left corner at (1170, 660), and times 1.5 that is (1755, 990).
            var r = rt.worldRect;
            Assert.Equal((expected[0], expected[1], expected[2], expected[3]), (Round(r.x), Round(r.y), Round(r.width), Round(r.height)));
        }
    }

    /// <summary>
    /// Three decimals absorb float error from anchoring and scaling, since the tuples are compared
    /// exactly.
    /// </summary>
    private static float Round(float v) => MathF.Round(v, 3);

    [Fact]
    public void Scaled_parent_scales_child_and_position_round_trips()
    {
        using var ui = new UIScene();
        var parent = new GameObject("p", ui.canvas.transform).AddComponent<RectTransform>();
        parent.sizeDelta = new Vector2(400, 200);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.transform).AddComponent<RectTransform>();
        child.anchorMin = child.anchorMax = Vector2.Zero;
        child.pivot = Vector2.Zero;
        child.anchoredPosition = new Vector2(10, 10);
        child.sizeDelta = new Vector2(50, 50);
        // The parent, centred at (640, 360) and doubled to 800x400, starts at (240, 160). The
        // child's offset of 10 and size of 50 double too, giving 240 + 20, 160 + 20 and 100 on
        // each side.
        Assert.Equal(new Rect(260, 180, 100, 100), child.worldRect);

        // Moving the pivot in view pixels changes the anchored position in the parent's (scaled) units.
        child.position = new Vector3(300, 200, 0);
        // Measured from the parent's corner at (240, 160) and divided by its scale: (300 - 240) /
        // 2 = 30 and (200 - 160) / 2 = 20.
        Assert.Equal(new Vector2(30, 20), child.anchoredPosition);
        Assert.Equal(new Vector3(300, 200, 0), child.position);
    }

    [Fact]
    public void Object_without_rect_passes_the_parent_rect_through()
    {
        using var ui = new UIScene();
        // The holder has only a plain Transform, so the stretched element below it must resolve
        // its anchors against the canvas rect.
        var holder = new GameObject("holder", ui.canvas.transform);
        var rt = new GameObject("e", holder.transform).AddComponent<RectTransform>();
        rt.Stretch();
        Assert.Equal(new Rect(0, 0, 1280, 720), rt.worldRect);
    }

    [Fact]
    public void Offsets_edit_the_corners()
    {
        using var ui = new UIScene();
        var rt = new GameObject("e", ui.canvas.transform).AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(10, 20);
        // With stretched anchors the offsets are the distances of the lower left and upper right
        // corners from their anchors, so the width is 1280 - 10 - 30 = 1240 and the height 720 -
        // 20 - 40 = 660.
        rt.offsetMax = new Vector2(-30, -40);
        Assert.Equal(new Rect(10, 20, 1240, 660), rt.worldRect);
    }

    [Fact]
    public void Layout_groups_place_children()
    {
        using var ui = new UIScene();
        var row = ui.Element("row", new Vector2(640, 360), new Vector2(600, 100));
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.padding = new RectOffset(10, 10, 10, 10);
        h.spacing = 20;
        h.childAlignment = TextAnchor.MiddleCenter;
        var a = ui.Element("a", Vector2.Zero, new Vector2(100, 40), row.transform).GetComponent<RectTransform>()!;
        var b = ui.Element("b", Vector2.Zero, new Vector2(150, 60), row.transform).GetComponent<RectTransform>()!;

        var grid = ui.Element("grid", new Vector2(640, 360), new Vector2(330, 400));
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 10);
        var cells = new List<RectTransform>();
        // The 1x1 size must give way to the group's cellSize. Five cells in three columns leave a
        // second row, which cells[3] opens.
        for (var i = 0; i < 5; i++) cells.Add(ui.Element("cell" + i, Vector2.Zero, new Vector2(1, 1), grid.transform).GetComponent<RectTransform>()!);

        var col = ui.Element("col", new Vector2(640, 360), new Vector2(200, 300));
        var v = col.AddComponent<VerticalLayoutGroup>();
        v.childControlWidth = v.childForceExpandWidth = true;
        v.spacing = 10;
        var top = ui.Element("top", Vector2.Zero, new Vector2(10, 50), col.transform).GetComponent<RectTransform>()!;
        var hidden = ui.Element("hidden", Vector2.Zero, new Vector2(10, 50), col.transform);
        // An inactive child between two active ones shows whether it takes up a slot or spacing.
        hidden.SetActive(false);
        var second = ui.Element("second", Vector2.Zero, new Vector2(10, 30), col.transform).GetComponent<RectTransform>()!;

        UIRenderer.ForceLayout();

        // Row: 100 + 20 + 150 = 270 wide, centred in the 580 inner width from x 350; each child centred vertically.
        Assert.Equal(new Rect(505, 340, 100, 40), a.worldRect);
        Assert.Equal(new Rect(625, 330, 150, 60), b.worldRect);
        // Grid: 330 wide fits 3 columns of 100 with 10 between; filled left to right, top to bottom from (475, 560).
        Assert.Equal(new Rect(475, 510, 100, 50), cells[0].worldRect);
        Assert.Equal(new Rect(695, 510, 100, 50), cells[2].worldRect);
        // One row down is a cell height plus a gap: 510 - 50 - 10 = 450.
        Assert.Equal(new Rect(475, 450, 100, 50), cells[3].worldRect);
        // Column: widths driven to the full 200, inactive children skipped.
        Assert.Equal(new Rect(540, 460, 200, 50), top.worldRect);
        // The column's top is at 510, so the first child takes 460 to 510 and the second starts at
        // 460 - 10 - 30 = 420. Had the hidden child counted, it would be at 360.
        Assert.Equal(new Rect(540, 420, 200, 30), second.worldRect);
    }
}
