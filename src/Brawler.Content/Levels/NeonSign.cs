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
    private static readonly Dictionary<char, int[]> Glyphs = new()
    {
        ['A'] = new[] { 0, 0, 0, 2, 0, 2, 1, 3, 1, 3, 2, 2, 2, 2, 2, 0, 0, 1, 2, 1 },
        ['B'] = new[] { 0, 0, 0, 3, 0, 3, 2, 3, 2, 3, 2, 2, 0, 1, 2, 1, 2, 2, 0, 2, 2, 1, 2, 0, 2, 0, 0, 0 },
        ['C'] = new[] { 2, 3, 0, 3, 0, 3, 0, 0, 0, 0, 2, 0 },
        ['D'] = new[] { 0, 0, 0, 3, 0, 3, 1, 3, 1, 3, 2, 2, 2, 2, 2, 1, 2, 1, 1, 0, 1, 0, 0, 0 },
        ['E'] = new[] { 2, 3, 0, 3, 0, 3, 0, 0, 0, 0, 2, 0, 0, 1, 1, 1, 0, 2, 1, 2 },
        ['G'] = new[] { 2, 3, 0, 3, 0, 3, 0, 0, 0, 0, 2, 0, 2, 0, 2, 1, 2, 1, 1, 1 },
        ['H'] = new[] { 0, 0, 0, 3, 2, 0, 2, 3, 0, 1, 2, 1, 0, 2, 2, 2 },
        ['I'] = new[] { 1, 0, 1, 3, 0, 3, 2, 3, 0, 0, 2, 0 },
        ['K'] = new[] { 0, 0, 0, 3, 0, 1, 2, 3, 1, 2, 2, 0 },
        ['L'] = new[] { 0, 3, 0, 0, 0, 0, 2, 0 },
        ['M'] = new[] { 0, 0, 0, 3, 0, 3, 1, 2, 1, 2, 2, 3, 2, 3, 2, 0 },
        ['N'] = new[] { 0, 0, 0, 3, 0, 3, 2, 0, 2, 0, 2, 3 },
        ['O'] = new[] { 0, 0, 0, 3, 0, 3, 2, 3, 2, 3, 2, 0, 2, 0, 0, 0 },
        ['P'] = new[] { 0, 0, 0, 3, 0, 3, 2, 3, 2, 3, 2, 1, 2, 1, 0, 1 },
        ['R'] = new[] { 0, 0, 0, 3, 0, 3, 2, 3, 2, 3, 2, 2, 2, 2, 0, 1, 0, 1, 2, 0 },
        ['S'] = new[] { 2, 3, 0, 3, 0, 3, 0, 2, 0, 2, 2, 1, 2, 1, 2, 0, 2, 0, 0, 0 },
        ['T'] = new[] { 0, 3, 2, 3, 1, 3, 1, 0 },
        ['U'] = new[] { 0, 3, 0, 0, 0, 0, 2, 0, 2, 0, 2, 3 },
        ['Y'] = new[] { 0, 3, 1, 2, 2, 3, 1, 2, 1, 2, 1, 0 },
        ['Z'] = new[] { 0, 3, 2, 3, 2, 3, 0, 0, 0, 0, 2, 0 },
        ['2'] = new[] { 0, 3, 2, 3, 2, 3, 2, 2, 2, 2, 0, 1, 0, 1, 0, 0, 0, 0, 2, 0 },
        ['4'] = new[] { 0, 3, 0, 1, 0, 1, 2, 1, 2, 3, 2, 0 },
        ['7'] = new[] { 0, 3, 2, 3, 2, 3, 1, 0 },
        ['/'] = new[] { 0, 0, 2, 3 },
        ['*'] = new[] { 1, 0, 1, 3, 0, 1, 2, 2, 0, 2, 2, 1 },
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
    /// A sign centred on <paramref name="center"/> (its front face) with the word in <paramref name="tube"/> colour.
    /// Returns the board's size.
    /// </summary>
    public static Vector2 Build(SceneryKit kit, string text, Vector3 center, float letterHeight, Color tube, bool board = true)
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
                kit.Bar(a, b, thickness, thickness, LevelMaterials.Neon, tube);
            }
        }
        // The halo: the tube colour spilled over the wall around the sign.
        kit.Halo(center + new Vector3(0f, 0f, 0.12f), size.X * 1.4f, size.Y * 2.4f, tube, 0.5f);
        return size;
    }
}
