namespace Brawler.Game;

/// <summary>
/// The on-screen stick: dragging its knob sends a direction to the input manager. The stick has no
/// analogue strength, only a direction; the knob stays inside <see cref="radius"/> and eases back to the
/// centre when the finger lifts.
/// </summary>
public class UIJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform? handle;
    public float radius = 40f;
    public float autoReturnSpeed = 8f;
    public bool returning;
    public RectTransform? baseRect;
    public InputManager? inputManager;

    /// <summary>The knob's offset as a fraction of the radius, each component in -1..1.</summary>
    public Vector2 Coordinates
    {
        get
        {
            if (!handle || radius <= 0f) return Vector2.Zero;
            var offset = handle!.anchoredPosition;
            if (offset.Length() < radius) return offset / radius;
            return Normalized(offset);
        }
    }

    protected override void OnEnable()
    {
        returning = true;
        if (handle) handle!.transform.SetParent(transform, false);
        baseRect = GetComponent<RectTransform>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        returning = false;
        SendDirection(UpdateHandle(eventData));
    }

    public void OnDrag(PointerEventData eventData)
    {
        SendDirection(UpdateHandle(eventData));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        returning = true;
    }

    private void SendDirection(Vector2 offset)
    {
        if (handle) handle!.anchoredPosition = offset;
        if (inputManager) inputManager!.OnTouchScreenJoystickEvent(Normalized(offset));
    }

    /// <summary>Puts the knob under the finger, kept within the radius; returns its offset from the centre.</summary>
    private Vector2 UpdateHandle(PointerEventData eventData)
    {
        if (!handle) return Vector2.Zero;
        // The touch controls live on a screen-space canvas, so the finger's view position is already a
        // point on the stick's plane.
        handle!.position = new Vector3(eventData.position, 0f);
        var offset = handle.anchoredPosition;
        if (offset.Length() > radius)
        {
            offset = Normalized(offset) * radius;
            handle.anchoredPosition = offset;
        }
        return offset;
    }

    protected override void Update()
    {
        if (!inputManager) inputManager = FindObjectOfType<InputManager>();
        if (!returning) return;

        if (handle && handle!.anchoredPosition.Length() > float.Epsilon)
        {
            // Eases back by a share of the offset each frame (13.3% at 60 fps); capped at the whole offset so a
            // long frame cannot throw the knob past the centre.
            var p = handle.anchoredPosition;
            handle.anchoredPosition = p - p * Mathf.Clamp01(autoReturnSpeed * Time.deltaTime);
            if (inputManager) inputManager!.OnTouchScreenJoystickEvent(Vector2.Zero);
        }
        else
        {
            returning = false;
        }
    }

    private static Vector2 Normalized(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }
}
