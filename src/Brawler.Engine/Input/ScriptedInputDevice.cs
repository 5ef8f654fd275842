using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// An input device driven from code, for tests, bots and headless runs. Every call queues an event; the
/// queue is applied in order at the start of the next frame, so a key pressed now reads as pressed
/// (<see cref="Input.GetKeyDown"/>) in exactly the next frame, as held from then on, and as released in the
/// frame after <see cref="Release"/>. Pointer positions are view pixels with y up from the bottom.
/// </summary>
public sealed class ScriptedInputDevice : IInputDevice
{
    private enum Kind : byte
    {
        KeyDown, KeyUp, PadConnect, PadDisconnect, PadDown, PadUp, Axis, PointerMove, Scroll, TouchDown, TouchMove, TouchUp, TouchCancel, ReleaseAll,
    }

    private struct Event
    {
        public Kind kind;
        public KeyCode key;
        public int pad;
        public int index;
        public float value;
        public Vector2 vector;
        public string? name;
    }

    private readonly List<Event> _queue = new();
    private readonly List<KeyCode> _tapReleases = new();
    private readonly List<KeyCode> _tapDue = new();

    /// <summary>The name a pad gets when a pad button is pressed while no pad is connected.</summary>
    public const string DefaultPadName = "Scripted Pad";

    /// <summary>Reports touches as supported; true by default so touch code can be tested.</summary>
    public bool touchSupported { get; set; } = true;

    /// <summary>Events waiting for the next frame.</summary>
    public int pendingEvents => _queue.Count;

    /// <summary>Presses a key, mouse button (Mouse0..) or pad button (JoystickButtonN, on the first pad).</summary>
    public void Press(KeyCode key) => Add(new Event { kind = Kind.KeyDown, key = key });

    /// <summary>Releases a key, mouse button or pad button.</summary>
    public void Release(KeyCode key) => Add(new Event { kind = Kind.KeyUp, key = key });

    /// <summary>Presses a key in the next frame and releases it in the frame after.</summary>
    public void Tap(KeyCode key)
    {
        Press(key);
        _tapReleases.Add(key);
    }

    /// <summary>Connects a pad (hot-plug); its buttons and axes start at rest.</summary>
    public void ConnectPad(int pad = 0, string name = DefaultPadName) => Add(new Event { kind = Kind.PadConnect, pad = pad, name = name });

    /// <summary>Unplugs a pad: its held buttons report released next frame.</summary>
    public void DisconnectPad(int pad = 0) => Add(new Event { kind = Kind.PadDisconnect, pad = pad });

    /// <summary>Presses button <paramref name="button"/> (the JoystickButtonN number) of a pad.</summary>
    public void PressPadButton(int button, int pad = 0) => Add(new Event { kind = Kind.PadDown, pad = pad, index = button });

    /// <summary>Releases a pad button.</summary>
    public void ReleasePadButton(int button, int pad = 0) => Add(new Event { kind = Kind.PadUp, pad = pad, index = button });

    /// <summary>Sets a pad axis in the engine's convention (stick Y up-positive, triggers 0..1). It stays until changed.</summary>
    public void SetAxis(PadAxis axis, float value, int pad = 0) => Add(new Event { kind = Kind.Axis, pad = pad, index = (int)axis, value = value });

    /// <summary>Sets both axes of the left stick.</summary>
    public void SetLeftStick(Vector2 value, int pad = 0)
    {
        SetAxis(PadAxis.LeftX, value.X, pad);
        SetAxis(PadAxis.LeftY, value.Y, pad);
    }

    /// <summary>Moves the mouse pointer.</summary>
    public void PointerMove(Vector2 position) => Add(new Event { kind = Kind.PointerMove, vector = position });

    /// <summary>Moves the pointer there and presses mouse button <paramref name="button"/> (0 left, 1 right, 2 middle).</summary>
    public void PointerDown(Vector2 position, int button = 0)
    {
        PointerMove(position);
        Press(KeyCode.Mouse0 + button);
    }

    /// <summary>Moves the pointer there and releases the mouse button.</summary>
    public void PointerUp(Vector2 position, int button = 0)
    {
        PointerMove(position);
        Release(KeyCode.Mouse0 + button);
    }

    /// <summary>Turns the mouse wheel.</summary>
    public void Scroll(Vector2 delta) => Add(new Event { kind = Kind.Scroll, vector = delta });

    /// <summary>A finger lands.</summary>
    public void TouchDown(int fingerId, Vector2 position) => Add(new Event { kind = Kind.TouchDown, index = fingerId, vector = position });

    /// <summary>A finger moves.</summary>
    public void TouchMove(int fingerId, Vector2 position) => Add(new Event { kind = Kind.TouchMove, index = fingerId, vector = position });

    /// <summary>A finger lifts at <paramref name="position"/>.</summary>
    public void TouchUp(int fingerId, Vector2 position)
    {
        TouchMove(fingerId, position);
        Add(new Event { kind = Kind.TouchUp, index = fingerId });
    }

    /// <summary>A finger is lost (phase Canceled).</summary>
    public void TouchCancel(int fingerId) => Add(new Event { kind = Kind.TouchCancel, index = fingerId });

    /// <summary>Lets go of every key, mouse button, pad button and finger.</summary>
    public void ReleaseAll() => Add(new Event { kind = Kind.ReleaseAll });

    /// <inheritdoc/>
    public void Poll(InputState state)
    {
        // Keys tapped before the last frame go up now, ahead of this frame's events.
        for (var i = 0; i < _tapDue.Count; i++) ApplyRelease(state, _tapDue[i]);
        _tapDue.Clear();

        for (var i = 0; i < _queue.Count; i++) Apply(state, _queue[i]);
        _queue.Clear();

        _tapDue.AddRange(_tapReleases);
        _tapReleases.Clear();
    }

    private void Add(Event e) => _queue.Add(e);

    private static void Apply(InputState state, in Event e)
    {
        switch (e.kind)
        {
            case Kind.KeyDown:
                var b = InputState.JoystickIndex(e.key);
                if (b >= 0)
                {
                    var pad = state.FirstPad();
                    if (pad < 0)
                    {
                        pad = 0;
                        state.SetPadConnected(0, true, DefaultPadName);
                    }
                    state.PressPadButton(pad, b);
                }
                else state.PressKey(e.key);
                break;
            case Kind.KeyUp:
                ApplyRelease(state, e.key);
                break;
            case Kind.PadConnect:
                state.SetPadConnected(e.pad, true, e.name ?? DefaultPadName);
                break;
            case Kind.PadDisconnect:
                state.SetPadConnected(e.pad, false);
                break;
            case Kind.PadDown:
                if (!state.IsPadConnected(e.pad)) state.SetPadConnected(e.pad, true, DefaultPadName);
                state.PressPadButton(e.pad, e.index);
                break;
            case Kind.PadUp:
                state.ReleasePadButton(e.pad, e.index);
                break;
            case Kind.Axis:
                if (!state.IsPadConnected(e.pad)) state.SetPadConnected(e.pad, true, DefaultPadName);
                state.SetPadAxis(e.pad, (PadAxis)e.index, e.value);
                break;
            case Kind.PointerMove:
                state.SetPointer(e.vector);
                break;
            case Kind.Scroll:
                state.scrollDelta += e.vector;
                break;
            case Kind.TouchDown:
                state.BeginTouch(e.index, e.vector);
                break;
            case Kind.TouchMove:
                state.MoveTouch(e.index, e.vector);
                break;
            case Kind.TouchUp:
                state.EndTouch(e.index);
                break;
            case Kind.TouchCancel:
                state.EndTouch(e.index, canceled: true);
                break;
            case Kind.ReleaseAll:
                state.ReleaseAllKeys();
                for (var p = 0; p < InputState.MaxPads; p++)
                    for (var k = 0; k < InputState.PadButtons; k++) state.ReleasePadButton(p, k);
                for (var t = state.touchCount - 1; t >= 0; t--) state.EndTouch(state.GetTouch(t).fingerId);
                break;
        }
    }

    private static void ApplyRelease(InputState state, KeyCode key)
    {
        var b = InputState.JoystickIndex(key);
        if (b >= 0)
        {
            var pad = state.FirstPad();
            if (pad >= 0) state.ReleasePadButton(pad, b);
        }
        else state.ReleaseKey(key);
    }
}
