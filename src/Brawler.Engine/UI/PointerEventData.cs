using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// One pointer's state as the UI sees it: the mouse (id -1) or a finger (its finger id). Positions are view
/// pixels with y up, the same space as <see cref="Input.mousePosition"/> and <see cref="RectTransform.position"/>.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    /// <summary>-1 for the mouse, else the finger id.</summary>
    public int pointerId { get; set; } = -1;

    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 pressPosition { get; set; }

    public PointerButton button { get; set; } = PointerButton.Left;

    public Vector2 scrollDelta { get; set; }

    /// <summary>Real time of the last press (unscaled seconds).</summary>
    public float clickTime { get; set; }

    /// <summary>Presses in quick succession (double click = 2).</summary>
    public int clickCount { get; set; }

    /// <summary>The object the pointer is over (the one that got enter).</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The object that received the press (pointer-down handler, else click handler).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object hit when the pointer went down, handler or not.</summary>
    public GameObject? rawPointerPress { get; set; }

    /// <summary>The object that receives drag events.</summary>
    public GameObject? pointerDrag { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>Objects the pointer is inside, nearest first.</summary>
    public List<GameObject> hovered { get; } = new();

    /// <summary>True while a drag is under way.</summary>
    public bool dragging { get; set; }

    /// <summary>When false a drag starts on the first movement.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>A release on the pressed object still counts as a click.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>Camera that saw the press; screen-space canvases have none, so it is always null.</summary>
    public object? pressEventCamera => null;

    /// <summary>Camera that saw the pointer enter; always null (screen-space canvases).</summary>
    public object? enterEventCamera => null;

    /// <summary>The pointer moved since the last frame.</summary>
    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    public override string ToString() =>
        "pointer " + pointerId + " at " + position + " press " + (pointerPress?.name ?? "-") + " drag " + (pointerDrag?.name ?? "-");
}
