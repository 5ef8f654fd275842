using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A UI element the player can select and press: it tints its target graphic by state (normal, highlighted
/// under the pointer, pressed, selected, disabled), grows a little while selected, dims its whole branch while
/// not interactable, and finds its neighbour in each direction for keyboard and pad navigation
/// (explicit links, the nearest element in that direction, or none). Neighbours that cannot be selected now
/// (not interactable, inactive) are skipped.
/// </summary>
public class Selectable : Behaviour, IMoveHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private static readonly List<Selectable> s_all = new();

    private bool _interactable = true;
    private Navigation _navigation = new();

    /// <summary>The graphic tinted by the transition; the image on the same object when left empty.</summary>
    public Graphic? targetGraphic;

    public SelectableTransition transition = SelectableTransition.ColorTint;

    public ColorBlock colors = ColorBlock.defaultColorBlock;

    /// <summary>Scale while selected (1 = no growth).</summary>
    public float selectedScale = 1.06f;

    /// <summary>Scale while pressed.</summary>
    public float pressedScale = 0.96f;

    /// <summary>Alpha of the whole branch (labels and icons too) while not interactable.</summary>
    public float disabledAlpha = 0.45f;

    /// <summary>Shown only while this element is selected (a glow or outline drawn behind it); optional.</summary>
    public Graphic? selectionHighlight;

    [NoClone] private bool _pointerInside;
    [NoClone] private bool _pointerDown;
    [NoClone] private bool _hasSelection;
    [NoClone] private float _flash;
    [NoClone] private bool _snap = true;

    /// <summary>Enabled selectables on active objects.</summary>
    public static int allSelectableCount => s_all.Count;

    /// <summary>A copy of the enabled selectables.</summary>
    public static Selectable[] allSelectablesArray => s_all.ToArray();

    internal static List<Selectable> all => s_all;

    /// <summary>Whether it reacts; false dims it and takes it out of navigation.</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value && EventSystem.current is { } es && es.currentSelectedGameObject == gameObject) es.SetSelectedGameObject(null);
        }
    }

    /// <summary>The navigation settings; assigning copies them.</summary>
    public Navigation navigation
    {
        get => _navigation;
        set => _navigation = (value ?? new Navigation()).Copy();
    }

    /// <summary>The state shown now.</summary>
    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (_pointerDown || _flash > 0f) return SelectionState.Pressed;
            if (_hasSelection) return SelectionState.Selected;
            if (_pointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>True when this is the event system's selected object.</summary>
    public bool isSelected => _hasSelection;

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(gameObject);

    /// <summary>Alpha the UI pass applies to this element's branch.</summary>
    internal float branchAlpha => IsInteractable() ? 1f : disabledAlpha;

    protected override void Awake()
    {
        if (targetGraphic is null) targetGraphic = GetComponent<Graphic>();
        if (GetComponent<RectTransform>() is null) gameObject.AddComponent<RectTransform>();
    }

    protected override void OnEnable()
    {
        if (!s_all.Contains(this)) s_all.Add(this);
        var es = EventSystem.current;
        _hasSelection = es is not null && es.currentSelectedGameObject == gameObject;
        _snap = true;
        ApplyTransition(0f);
    }

    protected override void OnDisable()
    {
        s_all.Remove(this);
        _pointerInside = false;
        _pointerDown = false;
        _hasSelection = false;
        _flash = 0f;
        _snap = true;
        ApplyTransition(0f);
    }

    protected override void OnDestroy() => s_all.Remove(this);

    protected override void Update()
    {
        var dt = Time.unscaledDeltaTime;
        if (_flash > 0f) _flash -= dt;
        ApplyTransition(dt);
    }

    /// <summary>Flashes the pressed look for a moment (a submit from the keyboard or pad).</summary>
    protected void FlashPressed() => _flash = MathF.Max(colors.fadeDuration, 0.1f);

    private void ApplyTransition(float dt)
    {
        var state = currentSelectionState;
        if (selectionHighlight is not null && selectionHighlight) selectionHighlight.enabled = state == SelectionState.Selected || (state == SelectionState.Pressed && _hasSelection);
        if (transition == SelectableTransition.None) return;
        var tint = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Selected => colors.selectedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        } * colors.colorMultiplier;
        var scale = state switch
        {
            SelectionState.Selected => selectedScale,
            SelectionState.Pressed => pressedScale * (_hasSelection ? selectedScale : 1f),
            _ => 1f,
        };
        // Fade in real time: the pause menu runs with the time scale at 0.
        var k = _snap || colors.fadeDuration <= 0f ? 1f : Math.Clamp(dt / colors.fadeDuration, 0f, 1f);
        _snap = false;
        var g = targetGraphic;
        if (g is not null && g) g.tint = Color.Lerp(g.tint, tint, k);
        var rt = GetComponent<RectTransform>();
        if (rt is not null) rt.highlightScale += (scale - rt.highlightScale) * k;
    }

    /// <summary>Makes this the event system's selected object.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        if (es is null || es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    // ---- neighbours ----

    public virtual Selectable? FindSelectableOnUp() => Neighbour(MoveDirection.Up);

    public virtual Selectable? FindSelectableOnDown() => Neighbour(MoveDirection.Down);

    public virtual Selectable? FindSelectableOnLeft() => Neighbour(MoveDirection.Left);

    public virtual Selectable? FindSelectableOnRight() => Neighbour(MoveDirection.Right);

    /// <summary>The neighbour in a direction, skipping elements that cannot be selected now.</summary>
    public Selectable? Neighbour(MoveDirection dir)
    {
        var current = this;
        // Follow explicit links past dimmed or hidden elements; the guard stops loops of links.
        for (var guard = 0; guard < 32; guard++)
        {
            var next = current.Step(dir);
            if (next is null) return null;
            if (next.CanBeNavigatedTo()) return next;
            current = next;
        }
        return null;
    }

    private Selectable? Step(MoveDirection dir)
    {
        var nav = _navigation;
        if (nav.mode == NavigationMode.Explicit) return nav.Link(dir);
        var horizontal = dir is MoveDirection.Left or MoveDirection.Right;
        if (horizontal && (nav.mode & NavigationMode.Horizontal) == 0) return null;
        if (!horizontal && (nav.mode & NavigationMode.Vertical) == 0) return null;
        return FindSelectable(DirectionVector(dir));
    }

    private bool CanBeNavigatedTo() => this && isActiveAndEnabled && IsInteractable() && _navigation.mode != NavigationMode.None;

    /// <summary>The unit vector of a direction (y up).</summary>
    public static Vector2 DirectionVector(MoveDirection dir) => dir switch
    {
        MoveDirection.Up => new Vector2(0f, 1f),
        MoveDirection.Down => new Vector2(0f, -1f),
        MoveDirection.Left => new Vector2(-1f, 0f),
        MoveDirection.Right => new Vector2(1f, 0f),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// The best selectable in a direction: from the point on this element's edge in that direction, the
    /// candidate whose centre lies ahead and scores highest on (distance ahead) / (distance squared), so
    /// near elements in line win over far or sideways ones.
    /// </summary>
    public Selectable? FindSelectable(Vector2 dir)
    {
        if (dir == Vector2.Zero) return null;
        dir = Vector2.Normalize(dir);
        var myRect = rectTransformOrNull?.worldRect ?? default;
        var from = EdgePoint(myRect, dir);
        Selectable? best = null;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < s_all.Count; i++)
        {
            var s = s_all[i];
            if (ReferenceEquals(s, this) || !s.CanBeNavigatedTo()) continue;
            var rt = s.rectTransformOrNull;
            if (rt is null) continue;
            var v = rt.worldRect.center - from;
            var ahead = Vector2.Dot(dir, v);
            if (ahead <= 0f) continue;
            var score = ahead / v.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
            }
        }
        return best;
    }

    private RectTransform? rectTransformOrNull => GetComponent<RectTransform>();

    private static Vector2 EdgePoint(Rect r, Vector2 dir)
    {
        if (dir == Vector2.Zero) return r.center;
        // Scale the direction so its larger component reaches the edge of the rectangle.
        var d = dir / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return r.center + new Vector2(d.X * r.width * 0.5f, d.Y * r.height * 0.5f);
    }

    // ---- events ----

    /// <summary>Moves the selection to the neighbour in the event's direction, if there is one.</summary>
    public virtual void OnMove(AxisEventData eventData)
    {
        var next = Neighbour(eventData.moveDir);
        if (next is not null) eventData.selectedObject = next.gameObject;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        if (IsInteractable() && _navigation.mode != NavigationMode.None && eventData.eventSystem is { } es)
            es.SetSelectedGameObject(gameObject, eventData);
        _pointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        _pointerDown = false;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => _pointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _pointerInside = false;

    public virtual void OnSelect(BaseEventData eventData) => _hasSelection = true;

    public virtual void OnDeselect(BaseEventData eventData) => _hasSelection = false;

    internal static void ResetAll() => s_all.Clear();
}
