using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// One stage as the menus see it: which mode and number, the scene it loads, its name and intro line, how to
/// build its data, and a small painted picture of the place for its button.
/// </summary>
public sealed class StageEntry
{
    private Sprite? _picture;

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

    /// <summary>
    /// The stage's picture (<see cref="StagePicture.Width"/> x <see cref="StagePicture.Height"/>), painted from its
    /// own look on first use and kept; pure pixels, so it is safe without a window.
    /// </summary>
    public Sprite Picture => _picture ??= MakePicture();

    private Sprite MakePicture()
    {
        var sprite = Sprite.Create(StagePicture.Paint(Build()), SpriteFactory.PixelsPerUnit);
        sprite.name = "Stage " + SceneName;
        return sprite;
    }

    public override string ToString() => SceneName;
}
