using Brawler.Engine;

namespace Brawler.Content;

/// <summary>One playable level as the menus list it: its mode, number, scene, title and picture.</summary>
public sealed class StageEntry
{
    private Sprite? _picture;

    public StageEntry(string mode, int number, string sceneName, string title, string introLine, Func<StageData> build, Color top, Color bottom)
    {
        Mode = mode;
        Number = number;
        SceneName = sceneName;
        Title = title;
        IntroLine = introLine;
        Build = build;
        _top = top;
        _bottom = bottom;
    }

    private readonly Color _top;
    private readonly Color _bottom;

    public string Mode { get; }

    /// <summary>1-based, within the mode.</summary>
    public int Number { get; }

    public string SceneName { get; }
    public string Title { get; }
    public string IntroLine { get; }
    public Func<StageData> Build { get; }

    /// <summary>A 320x180 picture of the stage, painted on first use and kept.</summary>
    public Sprite Picture => _picture ??= Paint();

    private Sprite Paint()
    {
        const int w = 320, h = 180;
        var img = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
        {
            var c = Color.Lerp(_top, _bottom, y / (h - 1f));
            for (var x = 0; x < w; x++) img.SetPixel(x, y, c);
        }
        var sprite = Sprite.Create(img, 100f);
        sprite.name = SceneName;
        return sprite;
    }
}
