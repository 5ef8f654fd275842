using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The UI's input side, one per scene: it keeps the one selected object, turns the mouse and touches into
/// pointer events (down, up, click, enter, exit, begin drag, drag, end drag, scroll) on the topmost graphic
/// under the pointer, and turns keys and pads into navigation: arrows, the d-pad or the left stick move the
/// selection (repeating while held), Enter, keypad Enter, Space or the pad's south button (JoystickButton0)
/// submit, Escape or the pad's east button cancel. It works in its own Update, on real time.
/// </summary>
public sealed class EventSystem : Behaviour
{
    private static readonly List<EventSystem> s_systems = new();
    private static EventSystem? s_current;

    /// <summary>Selected when the event system starts.</summary>
    public GameObject? firstSelectedGameObject;

    /// <summary>Send move, submit and cancel from keys and pads (off when the game navigates menus itself).</summary>
    public bool sendNavigationEvents = true;

    /// <summary>
    /// Move the selection with the arrows and the pad itself. Off where the game walks its menus through its own
    /// input actions, so one press moves one step; submit and cancel still come from here.
    /// </summary>
    public bool sendMoveEvents = true;

    /// <summary>View pixels a pressed pointer must travel before a drag starts.</summary>
    public int pixelDragThreshold = 10;

    /// <summary>Seconds a direction is held before it repeats.</summary>
    public float repeatDelay = 0.5f;

    /// <summary>Repeats per second after the delay.</summary>
    public float inputActionsPerSecond = 10f;

    [NoClone] private GameObject? _selected;
    [NoClone] private bool _selecting;
    [NoClone] private BaseEventData? _baseData;
    [NoClone] private AxisEventData? _axisData;
    [NoClone] private PointerEventData? _mouse;
    [NoClone] private readonly List<PointerEventData> _touches = new();
    [NoClone] private readonly List<PointerEventData> _touchPool = new();
    [NoClone] private readonly List<RaycastResult> _hits = new();
    [NoClone] private MoveDirection _lastMove = MoveDirection.None;
    [NoClone] private float _nextMoveTime;
    [NoClone] private List<UIWalker.Item> _items = new();

    /// <summary>The event system in charge (the one enabled last).</summary>
    public static EventSystem? current
    {
        get => s_current is not null && s_current ? s_current : null;
        set
        {
            if (value is null) return;
            s_current = value;
        }
    }

    /// <summary>The selected object; null when none is or it was destroyed.</summary>
    public GameObject? currentSelectedGameObject => _selected is not null && _selected ? _selected : null;

    /// <summary>True while a selection change is being delivered.</summary>
    public bool alreadySelecting => _selecting;

    /// <summary>The mouse pointer's state (for tools and tests).</summary>
    public PointerEventData mousePointer => _mouse ??= new PointerEventData(this) { pointerId = -1 };

    /// <summary>
    /// Selects an object (null clears the selection): the old one gets deselect, the new one select. Selecting
    /// from inside a select or deselect handler is refused with a log line, as it would loop.
    /// </summary>
    public void SetSelectedGameObject(GameObject? selected, BaseEventData? eventData = null)
    {
        if (_selecting)
        {
            Debug.LogError("Attempting to select " + (selected?.name ?? "null") + " while already selecting an object.");
            return;
        }
        if (selected is not null && !selected) selected = null;
        if (ReferenceEquals(selected, currentSelectedGameObject)) return;
        _selecting = true;
        try
        {
            var data = eventData ?? BaseData();
            var old = currentSelectedGameObject;
            ExecuteEvents.Execute(old, data, ExecuteEvents.deselectHandler);
            _selected = selected;
            ExecuteEvents.Execute(selected, data, ExecuteEvents.selectHandler);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>True when the mouse (or, for a finger id, that finger) is over a UI graphic.</summary>
    public bool IsPointerOverGameObject(int pointerId = -1)
    {
        if (pointerId < 0) return _mouse?.pointerEnter is not null && _mouse.pointerEnter;
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].pointerId == pointerId) return _touches[i].pointerEnter is not null && _touches[i].pointerEnter;
        return false;
    }

    /// <summary>Every graphic under the pointer's position, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        _items = UIWalker.Collect();
        UIWalker.RaycastAll(_items, eventData.position, results);
    }

    private BaseEventData BaseData()
    {
        _baseData ??= new BaseEventData(this);
        _baseData.Reset();
        return _baseData;
    }

    protected override void OnEnable()
    {
        if (!s_systems.Contains(this)) s_systems.Add(this);
        s_current = this;
    }

    protected override void OnDisable()
    {
        s_systems.Remove(this);
        if (ReferenceEquals(s_current, this)) s_current = s_systems.Count > 0 ? s_systems[^1] : null;
        ReleasePointers();
    }

    protected override void OnDestroy()
    {
        s_systems.Remove(this);
        if (ReferenceEquals(s_current, this)) s_current = s_systems.Count > 0 ? s_systems[^1] : null;
    }

    protected override void Start()
    {
        if (firstSelectedGameObject is not null && firstSelectedGameObject && currentSelectedGameObject is null)
            SetSelectedGameObject(firstSelectedGameObject);
    }

    protected override void Update()
    {
        if (!ReferenceEquals(current, this)) return;
        _items = UIWalker.Collect();

        var sel = currentSelectedGameObject;
        if (sel is not null) ExecuteEvents.Execute(sel, BaseData(), ExecuteEvents.updateSelectedHandler);

        if (Input.touchCount > 0) ProcessTouches();
        else if (Input.state.pointerKnown) ProcessMouse();

        if (!sendNavigationEvents) return;
        var used = sendMoveEvents && SendMove();
        if (!used) SendSubmitOrCancel();
    }

    // ---- pointer ----

    private void ProcessMouse()
    {
        var data = mousePointer;
        data.Reset();
        data.button = PointerButton.Left;
        data.position = Input.state.pointerPosition;
        data.delta = Input.state.pointerDelta;
        data.scrollDelta = Input.state.scrollDelta;
        data.pointerCurrentRaycast = Hit(data.position);
        var current = data.pointerCurrentRaycast.gameObject;

        ProcessPress(data, Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0));
        HandleEnterExit(data, current);
        if (Input.GetMouseButton(0)) ProcessDrag(data);
        if (data.scrollDelta != Vector2.Zero)
        {
            var scrollTarget = ExecuteEvents.GetEventHandler<IScrollHandler>(current);
            ExecuteEvents.Execute(scrollTarget, data, ExecuteEvents.scrollHandler);
        }
    }

    private void ProcessTouches()
    {
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var data = TouchData(touch.fingerId);
            data.Reset();
            data.button = PointerButton.Left;
            var pressed = touch.phase == TouchPhase.Began;
            var released = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
            data.delta = pressed ? Vector2.Zero : touch.position - data.position;
            data.position = touch.position;
            data.pointerCurrentRaycast = Hit(data.position);
            var current = data.pointerCurrentRaycast.gameObject;
            if (pressed) HandleEnterExit(data, current);
            ProcessPress(data, pressed, released);
            if (released)
            {
                HandleEnterExit(data, null);
                _touches.Remove(data);
                _touchPool.Add(data);
                continue;
            }
            HandleEnterExit(data, current);
            ProcessDrag(data);
        }
    }

    private PointerEventData TouchData(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].pointerId == fingerId) return _touches[i];
        // A finger we never saw land (it landed while the UI was busy elsewhere) is treated as landing now.
        PointerEventData data;
        if (_touchPool.Count > 0)
        {
            data = _touchPool[^1];
            _touchPool.RemoveAt(_touchPool.Count - 1);
        }
        else data = new PointerEventData(this);
        data.pointerId = fingerId;
        data.pointerEnter = null;
        data.pointerPress = data.rawPointerPress = data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        data.hovered.Clear();
        data.position = Vector2.Zero;
        _touches.Add(data);
        return data;
    }

    private RaycastResult Hit(Vector2 position)
    {
        UIWalker.RaycastAll(_items, position, _hits);
        return _hits.Count > 0 ? _hits[0] : default;
    }

    private void ProcessPress(PointerEventData data, bool pressed, bool released)
    {
        var current = data.pointerCurrentRaycast.gameObject;
        if (pressed)
        {
            data.eligibleForClick = true;
            data.delta = Vector2.Zero;
            data.dragging = false;
            data.useDragThreshold = true;
            data.pressPosition = data.position;
            data.pointerPressRaycast = data.pointerCurrentRaycast;

            DeselectIfSelectionChanged(current, data);
            var newPressed = ExecuteEvents.ExecuteHierarchy(current, data, ExecuteEvents.pointerDownHandler)
                             ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
            var now = Time.unscaledTime;
            if (newPressed is not null && ReferenceEquals(newPressed, data.pointerPress) && now - data.clickTime < 0.3f) data.clickCount++;
            else data.clickCount = 1;
            data.clickTime = now;
            data.pointerPress = newPressed;
            data.rawPointerPress = current;
            data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(current);
            if (data.pointerDrag is not null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.initializePotentialDrag);
        }
        if (released)
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
            if (data.pointerPress is not null && ReferenceEquals(data.pointerPress, clickHandler) && data.eligibleForClick)
                ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerClickHandler);
            if (data.pointerDrag is not null && data.dragging)
                ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
            data.dragging = false;
            data.pointerDrag = null;
        }
    }

    private void ProcessDrag(PointerEventData data)
    {
        if (data.pointerDrag is null || !data.pointerDrag) return;
        if (!data.dragging)
        {
            var moved = (data.position - data.pressPosition).LengthSquared();
            var threshold = (float)pixelDragThreshold;
            if (!data.useDragThreshold || moved >= threshold * threshold)
            {
                ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDragHandler);
                data.dragging = true;
            }
        }
        if (!data.dragging || !data.IsPointerMoving()) return;
        // A drag takes the pointer away from a different pressed object: it gets its release, no click.
        if (data.pointerPress is not null && !ReferenceEquals(data.pointerPress, data.pointerDrag))
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.dragHandler);
    }

    private void DeselectIfSelectionChanged(GameObject? currentOver, BaseEventData data)
    {
        var selectHandler = ExecuteEvents.GetEventHandler<ISelectHandler>(currentOver);
        if (!ReferenceEquals(selectHandler, currentSelectedGameObject)) SetSelectedGameObject(null, data);
    }

    private static void HandleEnterExit(PointerEventData data, GameObject? newEnter)
    {
        if (newEnter is not null && !newEnter) newEnter = null;
        if (newEnter is null || data.pointerEnter is null || !data.pointerEnter)
        {
            for (var i = 0; i < data.hovered.Count; i++) ExecuteEvents.Execute(data.hovered[i], data, ExecuteEvents.pointerExitHandler);
            data.hovered.Clear();
            if (newEnter is null)
            {
                data.pointerEnter = null;
                return;
            }
            data.pointerEnter = null;
        }
        if (ReferenceEquals(data.pointerEnter, newEnter)) return;

        var common = CommonRoot(data.pointerEnter, newEnter);
        if (data.pointerEnter is not null)
        {
            for (var t = data.pointerEnter.transform; t is not null; t = t.parent)
            {
                if (common is not null && ReferenceEquals(common.transform, t)) break;
                ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerExitHandler);
                data.hovered.Remove(t.gameObject);
            }
        }
        data.pointerEnter = newEnter;
        for (var t = newEnter.transform; t is not null; t = t.parent)
        {
            if (common is not null && ReferenceEquals(common.transform, t)) break;
            ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerEnterHandler);
            data.hovered.Add(t.gameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t.gameObject;
        return null;
    }

    private void ReleasePointers()
    {
        if (_mouse is not null)
        {
            HandleEnterExit(_mouse, null);
            _mouse.pointerPress = _mouse.pointerDrag = _mouse.rawPointerPress = null;
            _mouse.dragging = false;
        }
        for (var i = 0; i < _touches.Count; i++) HandleEnterExit(_touches[i], null);
        _touches.Clear();
    }

    // ---- navigation ----

    /// <summary>The navigation direction held now: arrow keys first, else the pad (stick past half, or d-pad).</summary>
    internal static Vector2 MoveVector()
    {
        var x = 0f;
        var y = 0f;
        if (Input.GetKey(KeyCode.RightArrow)) x += 1f;
        if (Input.GetKey(KeyCode.LeftArrow)) x -= 1f;
        if (Input.GetKey(KeyCode.UpArrow)) y += 1f;
        if (Input.GetKey(KeyCode.DownArrow)) y -= 1f;
        if (x == 0f) x = Input.GetAxisRaw(Input.JoypadLeftRight);
        if (y == 0f) y = Input.GetAxisRaw(Input.JoypadUpDown);
        return new Vector2(x, y);
    }

    private bool SendMove()
    {
        var v = MoveVector();
        MoveDirection dir;
        if (MathF.Abs(v.X) < 0.5f && MathF.Abs(v.Y) < 0.5f) dir = MoveDirection.None;
        else if (MathF.Abs(v.X) > MathF.Abs(v.Y)) dir = v.X > 0f ? MoveDirection.Right : MoveDirection.Left;
        else dir = v.Y > 0f ? MoveDirection.Up : MoveDirection.Down;

        var now = Time.unscaledTime;
        if (dir == MoveDirection.None)
        {
            _lastMove = MoveDirection.None;
            return false;
        }
        if (dir == _lastMove && now < _nextMoveTime) return false;
        _nextMoveTime = now + (dir != _lastMove ? repeatDelay : 1f / MathF.Max(0.01f, inputActionsPerSecond));
        _lastMove = dir;

        var sel = currentSelectedGameObject;
        if (sel is null) return false;
        _axisData ??= new AxisEventData(this);
        _axisData.Reset();
        _axisData.moveVector = v;
        _axisData.moveDir = dir;
        ExecuteEvents.Execute(sel, _axisData, ExecuteEvents.moveHandler);
        return _axisData.used;
    }

    private void SendSubmitOrCancel()
    {
        var sel = currentSelectedGameObject;
        if (sel is null) return;
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space) ||
            Input.GetKeyDown(KeyCode.JoystickButton0))
            ExecuteEvents.Execute(sel, BaseData(), ExecuteEvents.submitHandler);
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.JoystickButton1))
            ExecuteEvents.Execute(sel, BaseData(), ExecuteEvents.cancelHandler);
    }

    internal static void ResetAll()
    {
        s_systems.Clear();
        s_current = null;
    }
}
