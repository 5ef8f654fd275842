using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content.Tests.Interface;

/// <summary>The interface drawn for real: the look sheet saved from a hidden window by the game in a child process.</summary>
public class InterfaceSheetTests
{
    [WindowFact]
    public void The_touch_sheet_shows_the_bars_with_their_trail_the_portrait_and_the_buttons()
    {
        var dir = AppProcess.TempDir();
        var png = Path.Combine(dir, "touch.png");
        var r = AppProcess.Run("--ui-sheet", png, "Touch");
        Assert.True(r.ExitCode == 0, r.Error);
        var shot = PixelImage.LoadPng(png);
        Assert.NotNull(shot);
        Assert.Equal(1280, shot!.width);

        // Where the parts lie, from the same template laid out without a window.
        Rect fillArea, portrait, punch;
        using (var scene = new InterfaceScene())
        {
            fillArea = scene.Part<RectTransform>("HUD/PlayerBar/HpSlider/Fill Area").worldRect;
            portrait = scene.Part<RectTransform>("HUD/PlayerBar/PortraitFrame/Portrait").worldRect;
            punch = scene.Part<RectTransform>("TouchScreenControls/Controls/ButtonPunch").worldRect;
        }
        Color At(Rect rect, float u, float v) => shot.GetPixel((int)(rect.x + rect.width * u), (int)(shot.height - (rect.y + rect.height * v)));

        // The hero has 62 of 100 left, and the 26 just lost still shows as the pale trail.
        var fill = At(fillArea, 0.3f, 0.3f);
        Assert.True(fill.r > 0.8f && fill.g > 0.6f && fill.b < 0.35f, "fill " + fill);
        var trail = At(fillArea, 0.75f, 0.3f);
        Assert.True(trail.r > 0.8f && trail.g > 0.8f && trail.b > 0.7f, "trail " + trail);
        var empty = At(fillArea, 0.95f, 0.3f);
        Assert.True(empty.maxColorComponent < 0.3f, "backing " + empty);

        var cheek = At(portrait, 0.46f, 1f - 0.535f);
        var skin = RigStyle.Hero().skin;
        Assert.True(MathF.Abs(cheek.r - skin.r) < 0.1f && MathF.Abs(cheek.g - skin.g) < 0.1f && MathF.Abs(cheek.b - skin.b) < 0.1f, "cheek " + cheek);

        // The punch button's ring, in the punch colour, on the right edge of the disc.
        var ring = shot.GetPixel((int)(punch.center.X + punch.width * 0.5f * 0.955f), (int)(shot.height - punch.center.Y));
        Assert.True(ring.r > 0.6f && ring.r > ring.g + 0.2f, "ring " + ring);
    }
}
