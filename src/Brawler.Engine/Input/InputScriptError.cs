namespace Brawler.Engine;

/// <summary>Why an input script could not be read: the file, the line (0: the file as a whole) and what was wrong.</summary>
public sealed record InputScriptError(string? File, int Line, string Message)
{
    /// <summary>"file:line: message", the way compilers report, so editors can jump to it.</summary>
    public override string ToString()
    {
        var where = File ?? "input script";
        return Line > 0 ? $"{where}:{Line}: {Message}" : $"{where}: {Message}";
    }
}
