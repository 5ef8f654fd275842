using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Everything the input layer knows about one frame: which keys and buttons are held, which went down or
/// up since the last frame, the pads' axes, the pointer and the touches. Devices write it once per frame
/// (level-based with the Set* calls, or event-based with Press*/Release*); <see cref="Input"/> reads it.
/// Pressed and released are edges: true in exactly one frame, the one after the change.
/// </summary>
public sealed class InputState
{
    /// <summary>Number of key slots; every <see cref="KeyCode"/> value is below it.</summary>
    public const int KeySlots = 352;

    /// <summary>Pads tracked at once.</summary>
    public const int MaxPads = 4;

    /// <summary>Buttons tracked per pad (see <see cref="KeyCode"/> for their order).</summary>
    public const int PadButtons = 20;

    /// <summary>Analogue axes per pad (see <see cref="PadAxis"/>).</summary>
    public const int PadAxes = 6;

    private readonly bool[] _held = new bool[KeySlots];
    private readonly bool[] _down = new bool[KeySlots];
    private readonly bool[] _up = new bool[KeySlots];
    private int _heldCount;
    private int _downCount;

    private readonly bool[] _padConnected = new bool[MaxPads];
    private readonly string[] _padNames = { "", "", "", "" };
    private readonly bool[,] _padHeld = new bool[MaxPads, PadButtons];
    private readonly bool[,] _padDown = new bool[MaxPads, PadButtons];
    private readonly bool[,] _padUp = new bool[MaxPads, PadButtons];
    private readonly float[,] _padAxes = new float[MaxPads, PadAxes];
    private int _padDownCount;
    private int _padHeldCount;
    private int _namesVersion;

    private readonly List<Touch> _touches = new(10);
    private Vector2 _pointer;
    private Vector2 _pointerDelta;
    private bool _pointerKnown;

    /// <summary>Where the mouse pointer is, in view pixels with y up from the bottom.</summary>
    public Vector2 pointerPosition => _pointer;

    /// <summary>True once a device has reported where the pointer is.</summary>
    public bool pointerKnown => _pointerKnown;

    /// <summary>How far the pointer moved since the last frame; zero on the first frame it is known.</summary>
    public Vector2 pointerDelta => _pointerDelta;

    /// <summary>Wheel movement this frame (y: positive away from the user).</summary>
    public Vector2 scrollDelta { get; set; }

    /// <summary>Changes whenever a pad connects, disconnects or is renamed.</summary>
    public int padNamesVersion => _namesVersion;

    /// <summary>Fingers on the screen this frame, including those that lifted this frame (phase Ended).</summary>
    public int touchCount => _touches.Count;

    /// <summary>Clears last frame's edges; touches that ended are dropped and the rest marked Stationary.</summary>
    public void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        _downCount = 0;
        Array.Clear(_padDown);
        Array.Clear(_padUp);
        _padDownCount = 0;
        _pointerDelta = Vector2.Zero;
        scrollDelta = Vector2.Zero;
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.phase == TouchPhase.Ended || t.phase == TouchPhase.Canceled)
            {
                _touches.RemoveAt(i);
                continue;
            }
            t.phase = TouchPhase.Stationary;
            t.deltaPosition = Vector2.Zero;
            _touches[i] = t;
        }
    }

    // ---- keys (keyboard and mouse buttons) ----

    /// <summary>Level-based: the key is (or is not) held now; edges follow from the last frame.</summary>
    public void SetKey(KeyCode key, bool isDown)
    {
        if (isDown) PressKey(key);
        else ReleaseKey(key);
    }

    /// <summary>Event-based: the key went down (ignored while already held).</summary>
    public void PressKey(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || _held[i]) return;
        _held[i] = true;
        _heldCount++;
        if (!_down[i])
        {
            _down[i] = true;
            _downCount++;
        }
    }

    /// <summary>Event-based: the key went up (ignored while not held).</summary>
    public void ReleaseKey(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || !_held[i]) return;
        _held[i] = false;
        _heldCount--;
        _up[i] = true;
    }

    /// <summary>
    /// Event-based: the key went down and up again within this frame (a quick tap between two polls). It counts as
    /// one press: it went down and went up this frame, and is not held. A key already held is left alone.
    /// </summary>
    public void TapKey(KeyCode key)
    {
        var i = Slot(key);
        if (i < 0 || _held[i]) return;
        PressKey(key);
        ReleaseKey(key);
    }

    /// <summary>The key is held this frame.</summary>
    public bool IsHeld(KeyCode key)
    {
        var b = JoystickIndex(key);
        if (b >= 0) return PadButtonHeld(FirstPad(), b);
        var i = Slot(key);
        return i >= 0 && _held[i];
    }

    /// <summary>The key went down since the last frame.</summary>
    public bool WentDown(KeyCode key)
    {
        var b = JoystickIndex(key);
        if (b >= 0) return PadButtonDown(FirstPad(), b);
        var i = Slot(key);
        return i >= 0 && _down[i];
    }

    /// <summary>The key went up since the last frame.</summary>
    public bool WentUp(KeyCode key)
    {
        var b = JoystickIndex(key);
        if (b >= 0) return PadButtonUp(FirstPad(), b);
        var i = Slot(key);
        return i >= 0 && _up[i];
    }

    /// <summary>Any key, mouse button or pad button is held.</summary>
    public bool anyHeld => _heldCount > 0 || _padHeldCount > 0;

    /// <summary>Any key, mouse button or pad button went down this frame.</summary>
    public bool anyDown => _downCount > 0 || _padDownCount > 0;

    /// <summary>Releases every held key and mouse button (focus lost); each gets its released edge.</summary>
    public void ReleaseAllKeys()
    {
        for (var i = 0; i < KeySlots; i++)
            if (_held[i]) ReleaseKey((KeyCode)i);
    }

    // ---- pads ----

    /// <summary>Marks a pad connected or not. Disconnecting releases its buttons and centres its axes.</summary>
    public void SetPadConnected(int pad, bool connected, string name = "")
    {
        if ((uint)pad >= MaxPads) return;
        name ??= "";
        if (!connected)
        {
            if (!_padConnected[pad]) return;
            for (var b = 0; b < PadButtons; b++) ReleasePadButton(pad, b);
            for (var a = 0; a < PadAxes; a++) _padAxes[pad, a] = 0f;
            _padConnected[pad] = false;
            _namesVersion++;
            return;
        }
        if (!_padConnected[pad] || !string.Equals(_padNames[pad], name, StringComparison.Ordinal))
        {
            _padConnected[pad] = true;
            _padNames[pad] = name;
            _namesVersion++;
        }
    }

    /// <summary>The pad is connected.</summary>
    public bool IsPadConnected(int pad) => (uint)pad < MaxPads && _padConnected[pad];

    /// <summary>The pad's name as the system reports it; the last known name after it disconnected.</summary>
    public string PadName(int pad) => (uint)pad < MaxPads ? _padNames[pad] : "";

    /// <summary>The lowest connected pad, or -1 when none is.</summary>
    public int FirstPad()
    {
        for (var p = 0; p < MaxPads; p++)
            if (_padConnected[p]) return p;
        return -1;
    }

    /// <summary>Level-based pad button.</summary>
    public void SetPadButton(int pad, int button, bool isDown)
    {
        if (isDown) PressPadButton(pad, button);
        else ReleasePadButton(pad, button);
    }

    /// <summary>Event-based: a pad button went down. Buttons of a disconnected pad are ignored.</summary>
    public void PressPadButton(int pad, int button)
    {
        if (!IsPadConnected(pad) || (uint)button >= PadButtons || _padHeld[pad, button]) return;
        _padHeld[pad, button] = true;
        _padHeldCount++;
        if (!_padDown[pad, button])
        {
            _padDown[pad, button] = true;
            _padDownCount++;
        }
    }

    /// <summary>Event-based: a pad button went up.</summary>
    public void ReleasePadButton(int pad, int button)
    {
        if ((uint)pad >= MaxPads || (uint)button >= PadButtons || !_padHeld[pad, button]) return;
        _padHeld[pad, button] = false;
        _padHeldCount--;
        _padUp[pad, button] = true;
    }

    public bool PadButtonHeld(int pad, int button) => (uint)pad < MaxPads && (uint)button < PadButtons && _padHeld[pad, button];

    public bool PadButtonDown(int pad, int button) => (uint)pad < MaxPads && (uint)button < PadButtons && _padDown[pad, button];

    public bool PadButtonUp(int pad, int button) => (uint)pad < MaxPads && (uint)button < PadButtons && _padUp[pad, button];

    /// <summary>Sets an axis in the engine's convention (stick Y up-positive, triggers 0..1); clamped to -1..1.</summary>
    public void SetPadAxis(int pad, PadAxis axis, float value)
    {
        if (!IsPadConnected(pad) || (uint)axis >= PadAxes) return;
        if (float.IsNaN(value)) value = 0f;
        _padAxes[pad, (int)axis] = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>The raw axis value (no dead zone); 0 for a disconnected pad.</summary>
    public float PadAxisValue(int pad, PadAxis axis)
        => (uint)pad < MaxPads && (uint)axis < PadAxes ? _padAxes[pad, (int)axis] : 0f;

    // ---- pointer and touches ----

    /// <summary>Moves the pointer (view pixels, y up). The first known position gives no delta.</summary>
    public void SetPointer(Vector2 position)
    {
        if (_pointerKnown) _pointerDelta += position - _pointer;
        _pointer = position;
        _pointerKnown = true;
    }

    /// <summary>The touch at index <paramref name="index"/> (0 .. touchCount-1).</summary>
    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)_touches.Count) throw new ArgumentOutOfRangeException(nameof(index));
        return _touches[index];
    }

    /// <summary>A finger lands. A finger id already down is moved instead.</summary>
    public void BeginTouch(int fingerId, Vector2 position)
    {
        var i = FindTouch(fingerId);
        if (i >= 0 && _touches[i].phase != TouchPhase.Ended && _touches[i].phase != TouchPhase.Canceled)
        {
            MoveTouch(fingerId, position);
            return;
        }
        if (i >= 0) _touches.RemoveAt(i);
        _touches.Add(new Touch { fingerId = fingerId, position = position, rawPosition = position, phase = TouchPhase.Began });
    }

    /// <summary>A finger moves; a finger that landed this frame keeps the Began phase.</summary>
    public void MoveTouch(int fingerId, Vector2 position)
    {
        var i = FindTouch(fingerId);
        if (i < 0) return;
        var t = _touches[i];
        if (t.phase == TouchPhase.Ended || t.phase == TouchPhase.Canceled) return;
        t.deltaPosition += position - t.position;
        t.position = position;
        if (t.phase != TouchPhase.Began) t.phase = TouchPhase.Moved;
        _touches[i] = t;
    }

    /// <summary>A finger lifts (or is lost when <paramref name="canceled"/>); it is reported one last frame.</summary>
    public void EndTouch(int fingerId, bool canceled = false)
    {
        var i = FindTouch(fingerId);
        if (i < 0) return;
        var t = _touches[i];
        t.phase = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
        _touches[i] = t;
    }

    /// <summary>Clears everything: no keys, no pads, no touches, pointer unknown.</summary>
    public void Clear()
    {
        Array.Clear(_held);
        Array.Clear(_down);
        Array.Clear(_up);
        _heldCount = _downCount = 0;
        Array.Clear(_padConnected);
        for (var p = 0; p < MaxPads; p++) _padNames[p] = "";
        Array.Clear(_padHeld);
        Array.Clear(_padDown);
        Array.Clear(_padUp);
        Array.Clear(_padAxes);
        _padHeldCount = _padDownCount = 0;
        _namesVersion++;
        _touches.Clear();
        _pointer = _pointerDelta = Vector2.Zero;
        _pointerKnown = false;
        scrollDelta = Vector2.Zero;
    }

    private int FindTouch(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].fingerId == fingerId) return i;
        return -1;
    }

    private static int Slot(KeyCode key)
    {
        var i = (int)key;
        if (i <= 0 || i >= KeySlots || JoystickIndex(key) >= 0) return -1;
        return i;
    }

    /// <summary>The pad button index of a JoystickButtonN code, else -1.</summary>
    internal static int JoystickIndex(KeyCode key)
    {
        var b = key - KeyCode.JoystickButton0;
        return b >= 0 && b < PadButtons ? b : -1;
    }
}
