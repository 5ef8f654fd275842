/*
 * Splits text at newlines, then fills each paragraph's lines greedily, measuring through the font.
 * Results are appended to two parallel lists, which the caller must clear first.
 */
namespace Brawler.Engine;

/// <summary>Breaks text into lines: at every newline, and between words where a line would pass the width.</summary>
internal static class TextLayout
{
    internal static void Break(string text, Font font, float size, float maxWidth, List<string> lines, List<float> widths)
    {
        var start = 0;
        while (true)
        {
            var nl = text.IndexOf('\n', start);
            var para = nl < 0 ? text[start..] : text[start..nl];
            if (para.EndsWith('\r')) para = para[..^1];
            BreakParagraph(para, font, size, maxWidth, lines, widths);
            if (nl < 0) break;
            // After a final newline, start equals the text length, which IndexOf and the slice
            // accept, so "a\n" gives "a" and an empty line.
            start = nl + 1;
        }
    }

    private static void BreakParagraph(string para, Font font, float size, float maxWidth, List<string> lines, List<float> widths)
    {
        var whole = font.MeasureWidth(para, size);
        if (whole <= maxWidth || float.IsInfinity(maxWidth) || para.IndexOf(' ') < 0)
        {
            lines.Add(para);
            widths.Add(whole);
            return;
        }
        var words = para.Split(' ');
        var current = "";
        var currentWidth = 0f;
        foreach (var word in words)
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            var w = font.MeasureWidth(candidate, size);
            // An empty line takes any word, so one wider than maxWidth overflows rather than being
            // split. At 10 units a character and maxWidth 50, "aa bb cc" gives "aa bb" and "cc".
            if (w <= maxWidth || current.Length == 0)
            {
                current = candidate;
                currentWidth = w;
                continue;
            }
            lines.Add(current);
            widths.Add(currentWidth);
            current = word;
            currentWidth = font.MeasureWidth(word, size);
        }
        // The loop only emits a line when the next word overflows it, so the last is still
        // pending.
        lines.Add(current);
        widths.Add(currentWidth);
    }
}
