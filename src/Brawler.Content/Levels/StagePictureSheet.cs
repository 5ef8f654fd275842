using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Every stage's button picture on one sheet, in catalogue order, two to a row: for whoever paints them to look
/// at them side by side. Works without a window.
/// </summary>
public static class StagePictureSheet
{
    private const int Columns = 2;
    private const int Gap = 8;

    /// <summary>Writes the sheet, each pixel drawn <paramref name="scale"/> times as wide and high (for looking closely).</summary>
    public static int Write(string path, int scale = 1)
    {
        var stages = StageCatalog.All;
        var rows = (stages.Count + Columns - 1) / Columns;
        scale = Math.Clamp(scale, 1, 4);
        var w = StagePicture.Width * scale;
        var h = StagePicture.Height * scale;
        var sheet = new PixelImage(Columns * (w + Gap) + Gap, rows * (h + Gap) + Gap);
        sheet.Fill(new Color(0.1f, 0.1f, 0.12f, 1f));
        for (var i = 0; i < stages.Count; i++)
        {
            var picture = stages[i].Picture.image;
            var left = Gap + i % Columns * (w + Gap);
            var top = Gap + i / Columns * (h + Gap);
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++) sheet.SetPixel(left + x, top + y, picture.GetPixel(x / scale, y / scale));
        }
        if (sheet.ExportPng(path))
        {
            Console.WriteLine("wrote " + stages.Count + " stage pictures to " + path);
            return 0;
        }
        Console.Error.WriteLine("could not write " + path);
        return 1;
    }
}
