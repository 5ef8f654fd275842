namespace Brawler.Engine;

/// <summary>
/// Writes the key edges the game reads, frame by frame, as an <see cref="InputScript"/>: for every key that read
/// as pressed or released in frame f of the run, "f down K" or "f up K". Playing the file back reproduces the same
/// edges in the same frames. Whatever the device (the real keyboard and pads, or a scripted one), it records what
/// <see cref="Input"/> reported. Lines are flushed at the end of every frame that had any, so a run that is
/// killed keeps what came before; <see cref="Dispose"/> writes the closing comment and closes the file.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    private static readonly KeyCode[] s_keys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();

    private readonly TextWriter _writer;
    private readonly int _startFrame;
    private int _lastFrame;
    private bool _open;

    /// <summary>Records into <paramref name="writer"/> (which it closes when done), starting with the header comment lines.</summary>
    public InputRecorder(TextWriter writer, string header = "recorded by Brawler")
    {
        _writer = writer;
        _startFrame = Time.frameCount;
        foreach (var line in header.Split('\n')) _writer.WriteLine("# " + line.TrimEnd('\r'));
        _writer.WriteLine("# <frame> down|up <Key>; frame 1 is the first frame of the run");
        _writer.Flush();
        Input.Polled += Record;
        _open = true;
    }

    /// <summary>Creates (or replaces) the file at <paramref name="path"/> and records into it. Throws when it cannot be written.</summary>
    public static InputRecorder Create(string path, string header = "recorded by Brawler")
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return new InputRecorder(new StreamWriter(full, append: false) { NewLine = "\n" }, header);
    }

    /// <summary>Events written so far.</summary>
    public int EventCount { get; private set; }

    private void Record()
    {
        var frame = Time.frameCount - _startFrame;
        _lastFrame = frame;
        var before = EventCount;
        var state = Input.state;
        for (var i = 0; i < s_keys.Length; i++)
        {
            var key = s_keys[i];
            var down = state.WentDown(key);
            var up = state.WentUp(key);
            if (!down && !up) continue;
            // Both edges in one frame: held now means it was let go and pressed again, else pressed and let go.
            if (down && up && state.IsHeld(key))
            {
                Write(frame, false, key);
                Write(frame, true, key);
            }
            else
            {
                if (down) Write(frame, true, key);
                if (up) Write(frame, false, key);
            }
        }
        if (EventCount != before) _writer.Flush();
    }

    private void Write(int frame, bool down, KeyCode key)
    {
        _writer.WriteLine(InputScript.FormatLine(frame, down, key));
        EventCount++;
    }

    /// <summary>Stops recording, notes how many frames the run had, and closes the file.</summary>
    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Input.Polled -= Record;
        try
        {
            _writer.WriteLine($"# the run ended after frame {_lastFrame}");
            _writer.Flush();
        }
        finally
        {
            _writer.Dispose();
        }
    }
}
