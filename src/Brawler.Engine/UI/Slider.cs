using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill (its anchors follow the
/// value) and an optional handle. The pointer drags it; left/right (or up/down for a vertical slider) step
/// it by a tenth while selected, other directions navigate. A health bar is a non-interactable slider.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _value;

    /// <summary>The fill, stretched from the start to the value inside its parent.</summary>
    public RectTransform? fillRect;

    /// <summary>The knob, placed at the value inside its parent.</summary>
    public RectTransform? handleRect;

    public SliderDirection direction = SliderDirection.LeftToRight;

    public float minValue;
    public float maxValue = 1f;

    /// <summary>Round the value to whole numbers.</summary>
    public bool wholeNumbers;

    public UIEvent<float> onValueChanged = new();

    public Slider()
    {
        _value = 0f;
        // A track that grows under the finger would move the value it is showing.
        selectedScale = 1f;
        pressedScale = 1f;
    }

    public float value
    {
        get => wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, value);
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    /// <summary>Sets the value without calling the listeners.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float input, bool notify)
    {
        if (float.IsNaN(input)) input = minValue;
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        var v = Math.Clamp(input, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        var changed = _value != v;
        _value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(_value, false);
    }

    /// <summary>Moves the fill and handle anchors to the value.</summary>
    public void UpdateVisuals()
    {
        var n = normalizedValue;
        if (fillRect is not null && fillRect)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (axis == 0)
            {
                if (reversed) min.X = 1f - n;
                else max.X = n;
            }
            else
            {
                if (reversed) min.Y = 1f - n;
                else max.Y = n;
            }
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null && handleRect)
        {
            var p = reversed ? 1f - n : n;
            var min = handleRect.anchorMin;
            var max = handleRect.anchorMax;
            if (axis == 0) { min.X = p; max.X = p; }
            else { min.Y = p; max.Y = p; }
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button == PointerButton.Left && IsInteractable()) SetFromPointer(eventData.position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left && IsInteractable()) SetFromPointer(eventData.position);
    }

    /// <summary>Drags start on the first movement: the knob should follow at once.</summary>
    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void SetFromPointer(Vector2 viewPoint)
    {
        var track = (fillRect?.parentRect ?? handleRect?.parentRect) ?? GetComponent<RectTransform>();
        if (track is null) return;
        var r = track.worldRect;
        var t = axis == 0
            ? (r.width > 0f ? (viewPoint.X - r.xMin) / r.width : 0f)
            : (r.height > 0f ? (viewPoint.Y - r.yMin) / r.height : 0f);
        t = Math.Clamp(t, 0f, 1f);
        if (reversed) t = 1f - t;
        normalizedValue = t;
    }

    public override void OnMove(AxisEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable())
        {
            base.OnMove(eventData);
            return;
        }
        var step = wholeNumbers ? 1f : (maxValue - minValue) * 0.1f;
        var sign = reversed ? -1f : 1f;
        switch (eventData.moveDir)
        {
            case MoveDirection.Left when axis == 0:
                value -= step * sign;
                break;
            case MoveDirection.Right when axis == 0:
                value += step * sign;
                break;
            case MoveDirection.Down when axis == 1:
                value -= step * sign;
                break;
            case MoveDirection.Up when axis == 1:
                value += step * sign;
                break;
            default:
                base.OnMove(eventData);
                break;
        }
    }
}
