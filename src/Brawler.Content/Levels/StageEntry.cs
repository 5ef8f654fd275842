namespace Brawler.Content;

/// <summary>
/// One stage as the menus see it: which mode and number, the scene it loads, its name and intro line, and how
/// to build its data.
/// </summary>
public sealed class StageEntry
{
    /// <summary>Reads the stage's own description from its data, built once here.</summary>
    public StageEntry(Func<StageData> build)
    {
        Build = build;
        var data = build();
        Mode = data.Mode;
        Number = data.Number;
        SceneName = data.SceneName;
        Title = data.Title;
        IntroLine = data.IntroLine;
    }

    /// <summary>"Series", "VsBoss", "VsCrowd", "VsZorvan" or "Story"; empty for the practice yard.</summary>
    public string Mode { get; }

    /// <summary>Place in its mode, from 1 (0 for the practice yard).</summary>
    public int Number { get; }

    public string SceneName { get; }

    public string Title { get; }

    public string IntroLine { get; }

    /// <summary>Makes a fresh copy of the stage's data (the level builder's input).</summary>
    public Func<StageData> Build { get; }

    public override string ToString() => SceneName;
}
