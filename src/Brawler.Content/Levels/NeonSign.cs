using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Neon lettering bent from tubes: each letter is a few strokes on a 2 x 3 grid, drawn as glowing bars on a
/// dark backing board, with a soft halo behind. Letters read left to right on screen (toward smaller x).
/// </summary>
public static class NeonSign
{
    // Strokes as pairs of grid points (x 0..2 across, y 0..3 up), four numbers per stroke.
    private static readonly Dictionary<char, float[]> Glyphs = new()
    {
        ['A'] = new[] { 0f, 0f, 0f, 2.2f, 0f, 2.2f, 1f, 3f, 1f, 3f, 2f, 2.2f, 2f, 2.2f, 2f, 0f, 0f, 1.3f, 2f, 1.3f },
        ['B'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 1.5f, 3f, 1.5f, 3f, 2f, 2.5f, 2f, 2.5f, 2f, 2f, 2f, 2f, 1.5f, 1.5f, 0f, 1.5f, 1.5f, 1.5f,
            1.5f, 1.5f, 2f, 1f, 2f, 1f, 2f, 0.5f, 2f, 0.5f, 1.5f, 0f, 1.5f, 0f, 0f, 0f },
        ['C'] = new[] { 2f, 3f, 0f, 3f, 0f, 3f, 0f, 0f, 0f, 0f, 2f, 0f },
        ['D'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 1.2f, 3f, 1.2f, 3f, 2f, 2.2f, 2f, 2.2f, 2f, 0.8f, 2f, 0.8f, 1.2f, 0f, 1.2f, 0f, 0f, 0f },
        ['E'] = new[] { 2f, 3f, 0f, 3f, 0f, 3f, 0f, 0f, 0f, 0f, 2f, 0f, 0f, 1.5f, 1.5f, 1.5f },
        ['G'] = new[] { 2f, 3f, 0f, 3f, 0f, 3f, 0f, 0f, 0f, 0f, 2f, 0f, 2f, 0f, 2f, 1.4f, 2f, 1.4f, 1f, 1.4f },
        ['H'] = new[] { 0f, 0f, 0f, 3f, 2f, 0f, 2f, 3f, 0f, 1.5f, 2f, 1.5f },
        ['I'] = new[] { 1f, 0f, 1f, 3f, 0.4f, 3f, 1.6f, 3f, 0.4f, 0f, 1.6f, 0f },
        ['K'] = new[] { 0f, 0f, 0f, 3f, 0f, 1.2f, 2f, 3f, 0.8f, 1.9f, 2f, 0f },
        ['L'] = new[] { 0f, 3f, 0f, 0f, 0f, 0f, 2f, 0f },
        ['M'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 1f, 1.6f, 1f, 1.6f, 2f, 3f, 2f, 3f, 2f, 0f },
        ['N'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 2f, 0f, 2f, 0f, 2f, 3f },
        ['O'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 2f, 3f, 2f, 3f, 2f, 0f, 2f, 0f, 0f, 0f },
        ['P'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 2f, 3f, 2f, 3f, 2f, 1.5f, 2f, 1.5f, 0f, 1.5f },
        ['Q'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 2f, 3f, 2f, 3f, 2f, 0f, 2f, 0f, 0f, 0f, 1.2f, 0.8f, 2.2f, -0.3f },
        ['R'] = new[] { 0f, 0f, 0f, 3f, 0f, 3f, 2f, 3f, 2f, 3f, 2f, 1.5f, 2f, 1.5f, 0f, 1.5f, 0.8f, 1.5f, 2f, 0f },
        ['S'] = new[] { 2f, 3f, 0f, 3f, 0f, 3f, 0f, 1.5f, 0f, 1.5f, 2f, 1.5f, 2f, 1.5f, 2f, 0f, 2f, 0f, 0f, 0f },
        ['T'] = new[] { 0f, 3f, 2f, 3f, 1f, 3f, 1f, 0f },
        ['U'] = new[] { 0f, 3f, 0f, 0f, 0f, 0f, 2f, 0f, 2f, 0f, 2f, 3f },
        ['V'] = new[] { 0f, 3f, 1f, 0f, 1f, 0f, 2f, 3f },
        ['X'] = new[] { 0f, 0f, 2f, 3f, 0f, 3f, 2f, 0f },
        ['Y'] = new[] { 0f, 3f, 1f, 1.6f, 2f, 3f, 1f, 1.6f, 1f, 1.6f, 1f, 0f },
        ['Z'] = new[] { 0f, 3f, 2f, 3f, 2f, 3f, 0f, 0f, 0f, 0f, 2f, 0f },
        ['2'] = new[] { 0f, 3f, 2f, 3f, 2f, 3f, 2f, 1.5f, 2f, 1.5f, 0f, 1.5f, 0f, 1.5f, 0f, 0f, 0f, 0f, 2f, 0f },
        ['4'] = new[] { 0f, 3f, 0f, 1.5f, 0f, 1.5f, 2f, 1.5f, 2f, 3f, 2f, 0f },
        ['7'] = new[] { 0f, 3f, 2f, 3f, 2f, 3f, 0.8f, 0f },
        ['/'] = new[] { 0f, 0f, 2f, 3f },
    };

    /// <summary>Horizontal squeeze of the grid: letters are narrower than they are tall.</summary>
    private const float Squeeze = 0.65f;

    /// <summary>Width of one letter, in letter heights.</summary>
    private const float LetterWidth = 2f / 3f * Squeeze;

    /// <summary>From one letter's left edge to the next, in letter heights.</summary>
    private const float Advance = LetterWidth + 0.22f;

    /// <summary>The width a word takes at a letter height.</summary>
    public static float Width(string text, float letterHeight) =>
        text.Length == 0 ? 0f : ((text.Length - 1) * Advance + LetterWidth) * letterHeight;

    /// <summary>
    /// The tubes of a word laid flat, in letter heights: x to the right from the first letter's left edge, y up
    /// from the foot of the letters (for painting a sign into a picture).
    /// </summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(string text)
    {
        const float cell = 1f / 3f;
        for (var i = 0; i < text.Length; i++)
        {
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out var strokes)) continue;
            var x0 = i * Advance;
            for (var s = 0; s + 3 < strokes.Length; s += 4)
                yield return (new Vector2(x0 + strokes[s] * cell * Squeeze, strokes[s + 1] * cell),
                    new Vector2(x0 + strokes[s + 2] * cell * Squeeze, strokes[s + 3] * cell));
        }
    }

    /// <summary>
    /// A sign centred on <paramref name="center"/> (its front face) with the word in <paramref name="tube"/> colour.
    /// Returns the board's size.
    /// </summary>
    public static Vector2 Build(SceneryKit kit, string text, Vector3 center, float letterHeight, Color tube, bool board = true)
    {
        var size = Letters(kit, text, center, letterHeight, tube, LevelMaterials.Neon, board);
        // The halo: the tube colour spilled over the wall around the sign.
        kit.Halo(center + new Vector3(0f, 0f, 0.12f), size.X * 1.4f, size.Y * 2.4f, tube, 0.5f);
        return size;
    }

    /// <summary>
    /// A lit box sign: a bright panel in a dark frame with the word in dark letters in front of it.
    /// </summary>
    public static void LightBox(SceneryKit kit, string text, Vector3 center, float letterHeight, Color panel)
    {
        var width = Width(text, letterHeight) + letterHeight * 0.8f;
        var height = letterHeight * 1.7f;
        kit.Box(center - new Vector3(0f, 0f, 0.1f), new Vector3(width + 0.16f, height + 0.16f, 0.14f), LevelMaterials.Plain, new Color(0.1f, 0.09f, 0.1f));
        kit.Box(center - new Vector3(0f, 0f, 0.08f), new Vector3(width, height, 0.14f), LevelMaterials.Lamp, panel);
        Letters(kit, text, center, letterHeight, new Color(0.12f, 0.1f, 0.12f), LevelMaterials.Plain, false);
        kit.Halo(center + new Vector3(0f, 0f, 0.1f), width * 1.3f, height * 2f, panel, 0.3f);
    }

    private static Vector2 Letters(SceneryKit kit, string text, Vector3 center, float letterHeight, Color tube, Material look, bool board)
    {
        var width = Width(text, letterHeight);
        var size = new Vector2(width + letterHeight * 0.7f, letterHeight * 1.6f);
        if (board)
        {
            kit.Box(center - new Vector3(0f, 0f, 0.06f), new Vector3(size.X, size.Y, 0.1f), LevelMaterials.Plain, new Color(0.08f, 0.07f, 0.1f));
        }
        var thickness = letterHeight * 0.09f;
        var cell = letterHeight / 3f;
        // The first letter sits at the sign's left on screen, the larger x.
        var left = center.X + width * 0.5f;
        var bottom = center.Y - letterHeight * 0.5f;
        for (var i = 0; i < text.Length; i++)
        {
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out var strokes)) continue;
            var x0 = left - i * Advance * letterHeight;
            for (var s = 0; s + 3 < strokes.Length; s += 4)
            {
                var a = new Vector3(x0 - strokes[s] * cell * Squeeze, bottom + strokes[s + 1] * cell, center.Z + 0.03f);
                var b = new Vector3(x0 - strokes[s + 2] * cell * Squeeze, bottom + strokes[s + 3] * cell, center.Z + 0.03f);
                kit.Bar(a, b, thickness, thickness, look, tube);
            }
        }
        return size;
    }
}
