namespace Brawler.Engine.Tests;

/// <summary>Collects every log line written while it lives, with the console and log file off.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly bool _console = Debug.ConsoleEnabled;
    private readonly bool _file = Debug.FileEnabled;

    public LogCapture()
    {
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        Debug.LineWritten += Add;
    }

    public List<string> Lines { get; } = new();

    public void Dispose()
    {
        Debug.LineWritten -= Add;
        Debug.ConsoleEnabled = _console;
        Debug.FileEnabled = _file;
    }

    private void Add(string line) => Lines.Add(line);
}
