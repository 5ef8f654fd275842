namespace Brawler.Engine;

/// <summary>
/// Plays an <see cref="InputScript"/> on a scripted device: the events of frame f are queued at the start of the
/// run's f-th frame, just before the device is polled, so "f down K" reads as <see cref="Input.GetKeyDown"/> in
/// exactly that frame. Frames count from the first frame after the player was made.
/// </summary>
public sealed class InputScriptPlayer : IDisposable
{
    private readonly InputScript _script;
    private readonly int _startFrame;
    private int _next;
    private bool _attached;

    /// <summary>Plays <paramref name="script"/> on <paramref name="device"/>, which the caller makes the input device.</summary>
    public InputScriptPlayer(InputScript script, ScriptedInputDevice device)
    {
        _script = script;
        Device = device;
        _startFrame = Time.frameCount;
        Input.Polling += Feed;
        _attached = true;
    }

    /// <summary>Makes a fresh scripted device the input device and plays <paramref name="script"/> on it.</summary>
    public static InputScriptPlayer Attach(InputScript script, bool touchSupported = false)
    {
        var device = new ScriptedInputDevice { touchSupported = touchSupported };
        Input.device = device;
        return new InputScriptPlayer(script, device);
    }

    /// <summary>The device the script plays on.</summary>
    public ScriptedInputDevice Device { get; }

    /// <summary>True once every event has been handed to the device.</summary>
    public bool Finished => _next >= _script.Events.Count;

    private void Feed()
    {
        var frame = Time.frameCount - _startFrame;
        var events = _script.Events;
        // "<=": events of a frame that was somehow skipped still happen, late rather than never.
        while (_next < events.Count && events[_next].Frame <= frame)
        {
            var e = events[_next++];
            if (e.Down) Device.Press(e.Key);
            else Device.Release(e.Key);
        }
    }

    public void Dispose()
    {
        if (!_attached) return;
        _attached = false;
        Input.Polling -= Feed;
    }
}
