namespace Brawler.Game;

/// <summary>
/// What a modal stand-in reads from the frame's raw input while the game reads an idle device: confirm, back,
/// left and right from keys and pads, and where the mouse or a finger went down.
/// </summary>
internal static class OverlayInput
{
    // Pad buttons as the engine numbers them: south, east, d-pad right and left.
    private const KeyCode PadSouth = KeyCode.JoystickButton0;
    private const KeyCode PadEast = KeyCode.JoystickButton1;
    private const int PadRight = 12;
    private const int PadLeft = 14;

    private static InputState State => Input.state;

    public static bool Confirm =>
        State.WentDown(KeyCode.Return) || State.WentDown(KeyCode.KeypadEnter) || State.WentDown(KeyCode.Space) || State.WentDown(PadSouth);

    public static bool Back => State.WentDown(KeyCode.Escape) || State.WentDown(PadEast);

    public static bool Left => State.WentDown(KeyCode.LeftArrow) || State.WentDown(KeyCode.A) || PadButtonDown(PadLeft);

    public static bool Right => State.WentDown(KeyCode.RightArrow) || State.WentDown(KeyCode.D) || PadButtonDown(PadRight);

    /// <summary>True when the mouse's left button or a finger went down this frame; <paramref name="point"/> is where (view pixels, y up).</summary>
    public static bool Pressed(out Vector2 point)
    {
        var state = State;
        for (var i = 0; i < state.touchCount; i++)
        {
            var touch = state.GetTouch(i);
            if (touch.phase != TouchPhase.Began) continue;
            point = touch.position;
            return true;
        }
        point = state.pointerPosition;
        return state.WentDown(KeyCode.Mouse0);
    }

    private static bool PadButtonDown(int button)
    {
        var pad = State.FirstPad();
        return pad >= 0 && State.PadButtonDown(pad, button);
    }
}
