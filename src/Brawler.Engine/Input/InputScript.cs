using System.Globalization;

namespace Brawler.Engine;

/// <summary>
/// Key presses for a run, written as text, one event a line:
/// <code>
/// &lt;frame&gt; down &lt;Key&gt;
/// &lt;frame&gt; up &lt;Key&gt;
/// </code>
/// Frames count from 1 at the first frame of the run; keys are <see cref="KeyCode"/> names spelled exactly as the
/// engine spells them (JoystickButtonN for pad buttons, Mouse0.. for mouse buttons). "#" starts a comment, to the
/// end of the line; blank lines are allowed. Lines may come in any order: <see cref="Events"/> is sorted by frame,
/// keeping the file's order within a frame, so a press and a release in one frame happen in the order written.
/// </summary>
public sealed class InputScript
{
    private static readonly Dictionary<string, KeyCode> s_keys = BuildKeyNames();

    private InputScript(List<InputScriptEvent> events) => Events = events;

    /// <summary>The events in the order they are applied: by frame, then as written.</summary>
    public IReadOnlyList<InputScriptEvent> Events { get; }

    /// <summary>The frame of the last event, 0 for a script without events.</summary>
    public int LastFrame => Events.Count == 0 ? 0 : Events[^1].Frame;

    /// <summary>Builds a script from events made in code (sorted the same way as a parsed one).</summary>
    public static InputScript FromEvents(IEnumerable<InputScriptEvent> events) =>
        new(events.OrderBy(e => e.Frame).ToList());

    /// <summary>Reads a script file; null and an error naming the file (and line) when it cannot be read or parsed.</summary>
    public static InputScript? Load(string path, out InputScriptError? error)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = new InputScriptError(path, 0, "cannot read the file (" + e.Message + ")");
            return null;
        }
        return Parse(text, out error, path);
    }

    /// <summary>Parses script text; stops at the first bad line and returns null with the error.</summary>
    public static InputScript? Parse(string text, out InputScriptError? error, string? fileName = null)
    {
        var events = new List<InputScriptEvent>();
        var lineNumber = 0;
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            var message = ParseLine(line, lineNumber, events);
            if (message is null) continue;
            error = new InputScriptError(fileName, lineNumber, message);
            return null;
        }
        error = null;
        // OrderBy is a stable sort: events of one frame keep the file's order.
        return new InputScript(events.OrderBy(e => e.Frame).ToList());
    }

    /// <summary>One event as a script line.</summary>
    public static string FormatLine(int frame, bool down, KeyCode key) =>
        frame.ToString(CultureInfo.InvariantCulture) + (down ? " down " : " up ") + key;

    /// <summary>The key named exactly <paramref name="name"/>; None is not a key.</summary>
    public static bool TryParseKey(string name, out KeyCode key) => s_keys.TryGetValue(name, out key);

    /// <summary>Adds the line's event, if it has one; returns what is wrong with it, or null.</summary>
    private static string? ParseLine(string line, int lineNumber, List<InputScriptEvent> events)
    {
        var hash = line.IndexOf('#');
        if (hash >= 0) line = line[..hash];
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return null;
        if (words.Length < 3) return $"expected \"<frame> down <Key>\" or \"<frame> up <Key>\", found \"{line.Trim()}\"";

        if (!int.TryParse(words[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var frame))
            return $"frame \"{words[0]}\" is not a whole number";
        if (frame < 1) return $"frame {frame} is below 1 (the first frame of the run is 1)";

        bool down;
        if (words[1] == "down") down = true;
        else if (words[1] == "up") down = false;
        else return $"unknown action \"{words[1]}\" (expected down or up)";

        if (!s_keys.TryGetValue(words[2], out var key))
        {
            var near = s_keys.Keys.FirstOrDefault(k => string.Equals(k, words[2], StringComparison.OrdinalIgnoreCase));
            return near is null ? $"unknown key \"{words[2]}\"" : $"unknown key \"{words[2]}\" (keys are spelled like \"{near}\")";
        }
        if (words.Length > 3) return $"extra words after the key: \"{string.Join(' ', words[3..])}\"";

        events.Add(new InputScriptEvent(frame, down, key, lineNumber));
        return null;
    }

    private static Dictionary<string, KeyCode> BuildKeyNames()
    {
        // Only the names themselves: Enum.TryParse would also take numbers and comma lists.
        var names = new Dictionary<string, KeyCode>(StringComparer.Ordinal);
        foreach (var key in Enum.GetValues<KeyCode>())
            if (key != KeyCode.None) names[key.ToString()] = key;
        return names;
    }
}
