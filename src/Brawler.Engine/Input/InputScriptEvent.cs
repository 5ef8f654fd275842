namespace Brawler.Engine;

/// <summary>
/// One line of an input script: <see cref="Key"/> reads as pressed (or released) in frame <see cref="Frame"/>
/// of the run, frame 1 being the first. <see cref="Line"/> is where it stood in the file (0 when made in code).
/// </summary>
public readonly record struct InputScriptEvent(int Frame, bool Down, KeyCode Key, int Line = 0)
{
    /// <summary>The event as a script line: "&lt;frame&gt; down|up &lt;Key&gt;".</summary>
    public override string ToString() => InputScript.FormatLine(Frame, Down, Key);
}
