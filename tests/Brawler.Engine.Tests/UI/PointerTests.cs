/*
 * Checks which UI element lies under a point and which events a mouse or touch sends to it. The
 * raycast table queries UIRenderer directly, with no frames stepped. The other tests queue pointer
 * changes on the scene's input and step the host, which turns them into handler calls, button
 * clicks or slider values. Recorder logs those calls in order, so a test compares a whole gesture
 * at once. Positions are centres in pixels, and the expected hits and values follow from them.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class PointerTests
{
    // Back (big) under Front (overlapping its right half); point → topmost target, per setup.
    [Theory]
    [InlineData("plain", 600f, 360f, "Front")]
    [InlineData("plain", 450f, 360f, "Back")]
    [InlineData("plain", 900f, 600f, null)]
    [InlineData("front not a target", 600f, 360f, "Back")]
    [InlineData("front group passes through", 600f, 360f, "Back")]
    [InlineData("front disabled", 600f, 360f, "Back")]
    [InlineData("front inactive", 600f, 360f, "Back")]
    [InlineData("front transparent", 600f, 360f, "Front")]   // alpha does not matter: a faded image still blocks
    [InlineData("second canvas below", 600f, 360f, "Front")] // a lower sorting order is behind
    [InlineData("second canvas above", 600f, 360f, "Overlay")]
    public void Topmost_raycast_target_wins(string setup, float x, float y, string? expected)
    {
        using var ui = new UIScene();
        // Back covers x 350 to 650 and y 260 to 460; Front covers x 570 to 670 and y 310 to 410.
        // So (600, 360) lies in both, (450, 360) in Back alone and (900, 600) in neither.
        ui.ImageAt("Back", new Vector2(500, 360), new Vector2(300, 200));
        // Front hangs under this extra object so that a group or an inactive parent can affect it
        // while Back stays as it is.
        var holder = new GameObject("Holder", ui.canvas.transform);
        var front = ui.ImageAt("Front", new Vector2(620, 360), new Vector2(100, 100), holder.transform);
        switch (setup)
        {
            case "front not a target":
                front.raycastTarget = false;
                break;
            case "front group passes through":
                holder.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case "front disabled":
                front.enabled = false;
                break;
            case "front inactive":
                holder.SetActive(false);
                break;
            case "front transparent":
                front.color = Color.clear;
                break;
            case "second canvas below":
            case "second canvas above":
                // Overlay covers x 575 to 625 and so also contains the tested point. Only the
                // sorting order, 5 or -5, decides whether it lies in front of the first canvas or
                // behind it.
                var c2 = new GameObject("Canvas2").AddComponent<Canvas>();
                c2.sortingOrder = setup.EndsWith("above", StringComparison.Ordinal) ? 5 : -5;
                ui.ImageAt("Overlay", new Vector2(600, 360), new Vector2(50, 50), c2.transform);
                break;
        }
        Assert.Equal(expected, UIRenderer.Raycast(new Vector2(x, y))?.name);
    }

    /// <summary>
    /// Down and drag also log their data, since the tests check the pointer id, press position and
    /// delta; the other events log a bare word. The mouse has id -1 and a touch has its own index.
    /// The expected text relies on how Vector2 prints itself, such as &lt;150, 200&gt;.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> log = new();

        public void OnPointerDown(PointerEventData e) => log.Add("down " + e.pointerId + " " + e.pressPosition);
        public void OnPointerUp(PointerEventData e) => log.Add("up");
        public void OnPointerClick(PointerEventData e) => log.Add("click");
        public void OnPointerEnter(PointerEventData e) => log.Add("enter");
        public void OnPointerExit(PointerEventData e) => log.Add("exit");
        public void OnBeginDrag(PointerEventData e) => log.Add("begin");
        public void OnDrag(PointerEventData e) => log.Add("drag " + e.delta);
        public void OnEndDrag(PointerEventData e) => log.Add("end");
    }

    [Fact]
    public void Mouse_press_drag_and_release_on_one_object()
    {
        using var ui = new UIScene();
        var pad = ui.ImageAt("Pad", new Vector2(200, 200), new Vector2(200, 200)).gameObject.AddComponent<Recorder>();
        ui.input.PointerMove(new Vector2(150, 200));
        ui.host.Step();
        ui.input.PointerDown(new Vector2(150, 200));
        ui.host.Step();
        ui.input.PointerMove(new Vector2(155, 200));   // under the drag threshold
        ui.host.Step();
        ui.input.PointerMove(new Vector2(170, 200));   // 20 px from the press: the drag starts
        ui.host.Step();
        ui.input.PointerUp(new Vector2(170, 200));
        ui.host.Step();
        ui.input.PointerMove(new Vector2(600, 600));
        ui.host.Step();
        // The 5 px move logs nothing. The drag's delta is the last frame's movement, 170 - 155 =
        // 15, not the 20 px since the press. A release over the pressed object still clicks after
        // a drag, and the click comes before the end of the drag. The exit waits for the move to
        // (600, 600), outside the pad.
        Assert.Equal(new[] { "enter", "down -1 <150, 200>", "begin", "drag <15, 0>", "up", "click", "end", "exit" }, pad.log);
    }

    [Fact]
    public void Release_elsewhere_is_no_click_and_button_clicks_once()
    {
        using var ui = new UIScene();
        var button = ui.ButtonAt("Play", new Vector2(640, 360), new Vector2(200, 80));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.input.PointerDown(new Vector2(640, 360));
        ui.host.Step();
        Assert.Equal("Play", ui.events.currentSelectedGameObject?.name); // a press selects the button
        // The button covers x 540 to 740 and y 320 to 400, so this release falls outside it.
        ui.input.PointerUp(new Vector2(100, 100));
        ui.host.Step();
        Assert.Equal(0, clicks);

        ui.input.PointerDown(new Vector2(650, 370));
        ui.input.PointerUp(new Vector2(650, 370));   // down and up within one frame still clicks
        ui.host.Step();
        Assert.Equal(1, clicks);

        // The same press and release on a button that is not interactable must leave the count at
        // 1.
        button.interactable = false;
        ui.input.PointerDown(new Vector2(640, 360));
        ui.input.PointerUp(new Vector2(640, 360));
        ui.host.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Touches_are_separate_pointers()
    {
        using var ui = new UIScene();
        var left = ui.ImageAt("Left", new Vector2(200, 200), new Vector2(200, 200)).gameObject.AddComponent<Recorder>();
        var right = ui.ImageAt("Right", new Vector2(1000, 200), new Vector2(200, 200)).gameObject.AddComponent<Recorder>();
        // Both fingers go down in one frame and stay down together, so mixed-up state between them
        // would show in the logs.
        ui.input.TouchDown(0, new Vector2(200, 200));
        ui.input.TouchDown(1, new Vector2(1000, 200));
        ui.host.Step();
        ui.input.TouchMove(0, new Vector2(240, 200));
        ui.host.Step();
        ui.input.TouchUp(1, new Vector2(1000, 200));
        ui.host.Step();
        ui.input.TouchUp(0, new Vector2(240, 200));
        ui.host.Step();
        // A finger leaves its object as soon as it lifts, so the exit follows without a further
        // move, unlike with the mouse. Touch 1 never moved, so its log has no drag.
        Assert.Equal(new[] { "enter", "down 0 <200, 200>", "begin", "drag <40, 0>", "up", "click", "end", "exit" }, left.log);
        Assert.Equal(new[] { "enter", "down 1 <1000, 200>", "up", "click", "exit" }, right.log);
    }

    [Fact]
    public void Slider_follows_the_pointer_and_keys()
    {
        using var ui = new UIScene();
        // The slider is 400 wide around x 640, so it runs from 440 to 840. Pressing at 540 gives
        // (540 - 440) / 400 = 0.25, and 740 gives 0.75.
        var root = ui.Element("Slider", new Vector2(640, 360), new Vector2(400, 40));
        root.AddComponent<Image>();
        var slider = root.AddComponent<Slider>();
        var fill = new GameObject("Fill", root.transform).AddComponent<RectTransform>();
        fill.Stretch();
        slider.fillRect = fill;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        ui.input.PointerDown(new Vector2(540, 360));  // a quarter along
        ui.host.Step();
        ui.input.PointerMove(new Vector2(740, 360));  // three quarters
        ui.host.Step();
        ui.input.PointerUp(new Vector2(740, 360));
        ui.host.Step();
        // The test sets no selection itself: the key acts on the slider after the press and lowers
        // the value by 0.1, from 0.75 to 0.65.
        ui.input.Tap(KeyCode.LeftArrow);
        ui.host.Step();
        // Rounding hides the float error of the subtraction, which an exact comparison could trip
        // over.
        Assert.Equal(new[] { 0.25f, 0.75f, 0.65f }, values.ConvertAll(v => MathF.Round(v, 3)));
        // The fill starts at the slider's left edge and is 0.65 × 400 = 260 wide, at the full
        // height of 40.
        Assert.Equal(new Rect(440, 340, 260, 40), fill.worldRect);
    }
}
