using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// A typeface for UI text: a TrueType file, or raylib's built-in font when the file is missing. Glyphs are
/// rasterised on first use at the pixel size they are drawn at (rounded up to a few steps), with the
/// printable ASCII range and Latin-1. Measuring works without a window by estimating glyph widths, so
/// layout and wrapping can run in headless tests.
/// </summary>
public sealed class Font
{
    private static readonly int[] s_steps = { 12, 16, 20, 24, 28, 32, 36, 40, 48, 56, 64, 72, 80, 96, 112, 128, 160 };
    private static int[]? s_codepoints;
    private static Font? s_bold;
    private static Font? s_regular;
    private static Font? s_builtin;

    private readonly Dictionary<int, Raylib_cs.Font> _loaded = new();
    private bool _fileBroken;

    /// <summary>The file, or null for raylib's built-in font.</summary>
    public string? path { get; }

    public string name { get; }

    private Font(string? path, string name)
    {
        this.path = path;
        this.name = name;
    }

    /// <summary>The system's bold sans-serif face (fontconfig "sans:bold"), else the built-in font.</summary>
    public static Font defaultBold => s_bold ??= Make(FontLocator.Find("sans:bold"), "Sans Bold");

    /// <summary>The system's regular sans-serif face (fontconfig "sans"), else the built-in font.</summary>
    public static Font defaultRegular => s_regular ??= Make(FontLocator.Find("sans"), "Sans");

    /// <summary>raylib's built-in pixel font.</summary>
    public static Font builtin => s_builtin ??= new Font(null, "Built-in");

    /// <summary>A font from a TrueType or OpenType file; the built-in font is drawn when the file cannot be read.</summary>
    public static Font FromFile(string path) => Make(File.Exists(path) ? path : null, Path.GetFileNameWithoutExtension(path));

    private static Font Make(string? path, string name) => new(path, path is null ? "Built-in" : name);

    /// <summary>True when text is drawn from a TrueType file (not the built-in pixel font).</summary>
    public bool isTrueType => path is not null && !_fileBroken;

    /// <summary>The size of one line of text at <paramref name="fontSize"/> units (no wrapping).</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0f, fontSize);
        if (EngineLoop.GraphicsAvailable && Raylib.IsWindowReady())
        {
            var f = Get((int)MathF.Ceiling(fontSize));
            return Raylib.MeasureTextEx(f, text, fontSize, Spacing(fontSize));
        }
        return new Vector2(EstimateWidth(text, fontSize), fontSize);
    }

    /// <summary>The width of one line, in units.</summary>
    public float MeasureWidth(string text, float fontSize) => Measure(text, fontSize).X;

    /// <summary>Gap raylib adds between glyphs: none for TrueType (their advances include it), a tenth of the size for the built-in font.</summary>
    internal float Spacing(float fontSize) => isTrueType ? 0f : fontSize / 10f;

    /// <summary>
    /// A width estimate close to a bold sans face (DejaVu Sans Bold proportions), used when no window exists.
    /// </summary>
    public static float EstimateWidth(string text, float fontSize)
    {
        var w = 0f;
        foreach (var ch in text) w += EstimateAdvance(ch);
        return w * fontSize;
    }

    private static float EstimateAdvance(char c)
    {
        if (c == ' ') return 0.35f;
        if (c is 'i' or 'l' or 'j' or '!' or '.' or ',' or '\'' or ':' or ';' or '|' or 'I') return 0.34f;
        if (c is 'f' or 't' or 'r' or '(' or ')' or '[' or ']' or '-') return 0.45f;
        if (c is 'm' or 'w') return 0.98f;
        if (c is 'M' or 'W') return 0.95f;
        if (c >= '0' && c <= '9') return 0.70f;
        if (c >= 'A' && c <= 'Z') return 0.76f;
        if (c >= 'a' && c <= 'z') return 0.66f;
        return 0.70f;
    }

    /// <summary>The raylib font rasterised for drawing at about <paramref name="pixelSize"/> pixels.</summary>
    internal Raylib_cs.Font Get(int pixelSize)
    {
        if (path is null || _fileBroken) return Raylib.GetFontDefault();
        var step = s_steps[^1];
        foreach (var s in s_steps)
            if (s >= pixelSize) { step = s; break; }
        if (_loaded.TryGetValue(step, out var f)) return f;
        var cps = s_codepoints ??= Codepoints();
        f = Raylib.LoadFontEx(path, step, cps, cps.Length);
        if (!Raylib.IsFontValid(f) || f.Texture.Id == 0)
        {
            _fileBroken = true;
            Debug.LogWarning("font could not be loaded, using the built-in font: " + path);
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        _loaded[step] = f;
        return f;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>(95 + 96);
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        return list.ToArray();
    }

    public override string ToString() => name;
}
