/*
 * Registers a render pass that paints the title and active scene's name, centred by measuring the
 * text on each draw.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;
using Brawler.Engine;

namespace Brawler.App;

/// <summary>A plain title card drawn while a scene has nothing else to show.</summary>
internal static class TitleCard
{
    public static void Install() => EngineLoop.AddRenderPass(-100, Draw);

    private static void Draw()
    {
        // The card's own pass counts as one, so a second registered pass suppresses it.
        if (EngineLoop.RenderPassCount > 1) return;
        int w = Screen.width, h = Screen.height;
        Raylib.DrawRectangleGradientV(0, 0, w, h, new Color(40, 28, 70, 255), new Color(230, 110, 70, 255));
        var size = h / 6;
        var title = "BRAWLER";
        var tw = Raylib.MeasureText(title, size);
        // The shadow goes first so the title overlaps it.
        Raylib.DrawText(title, (w - tw) / 2 + 4, h / 3 + 4, size, new Color(20, 10, 30, 200));
        Raylib.DrawText(title, (w - tw) / 2, h / 3, size, new Color(255, 236, 180, 255));
        var sub = SceneManager.GetActiveScene().name;
        var sw = Raylib.MeasureText(sub, size / 4);
        // With h = 720, size is 120, so this starts at y = 240 + 120 + 20 = 380.
        Raylib.DrawText(sub, (w - sw) / 2, h / 3 + size + 20, size / 4, Color.White);
    }
}
