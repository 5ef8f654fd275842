using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>raylib drawing for the UI pass: view-pixel rectangles with y up turned into raylib's y-down pixels.</summary>
internal static class UIDraw
{
    /// <summary>Height of the view being drawn, for flipping y.</summary>
    internal static int viewHeight = 720;

    internal static Rectangle ToScreen(Rect world) => new(world.xMin, viewHeight - world.yMax, world.width, world.height);

    internal static void Solid(Rect world, Color c)
    {
        if (world.width <= 0f || world.height <= 0f) return;
        Raylib.DrawRectangleRec(ToScreen(world), c.ToRaylib());
    }

    internal static void Whole(Texture2D tex, Sprite s, Rect world, Color c)
    {
        if (world.width <= 0f || world.height <= 0f) return;
        var src = new Rectangle(s.rect.x, s.rect.y, s.rect.width, s.rect.height);
        Raylib.DrawTexturePro(tex, src, ToScreen(world), Vector2.Zero, 0f, c.ToRaylib());
    }

    /// <summary>The filled part of a sprite: the same fraction of its pixels as of the rectangle.</summary>
    internal static void Partial(Texture2D tex, Sprite s, Rect world, Color c, FillMethod method, int origin, float amount)
    {
        if (amount <= 0f || world.width <= 0f || world.height <= 0f) return;
        var sr = s.rect;
        Rectangle src;
        Rect dst;
        if (method == FillMethod.Horizontal)
        {
            var sw = sr.width * amount;
            var dw = world.width * amount;
            src = origin == 1 ? new Rectangle(sr.x + sr.width - sw, sr.y, sw, sr.height) : new Rectangle(sr.x, sr.y, sw, sr.height);
            dst = origin == 1 ? new Rect(world.xMax - dw, world.y, dw, world.height) : new Rect(world.x, world.y, dw, world.height);
        }
        else
        {
            var sh = sr.height * amount;
            var dh = world.height * amount;
            // Image rows run from the top, view y from the bottom: the bottom part of the view is the last rows.
            src = origin == 1 ? new Rectangle(sr.x, sr.y, sr.width, sh) : new Rectangle(sr.x, sr.y + sr.height - sh, sr.width, sh);
            dst = origin == 1 ? new Rect(world.x, world.yMax - dh, world.width, dh) : new Rect(world.x, world.y, world.width, dh);
        }
        Raylib.DrawTexturePro(tex, src, ToScreen(dst), Vector2.Zero, 0f, c.ToRaylib());
    }

    /// <summary>
    /// Nine-slice drawing: corners keep their size (border pixels scaled like the canvas, so panels look the
    /// same at every window size), edges stretch one way, the centre both ways. Borders shrink evenly when the
    /// rectangle is smaller than both borders together.
    /// </summary>
    internal static void Sliced(Texture2D tex, Sprite s, Rect world, Vector2 unitToPixel, Color c, bool fillCenter)
    {
        if (world.width <= 0f || world.height <= 0f) return;
        var b = s.border; // left, bottom, right, top (pixels)
        var sr = s.rect;
        float l = b.X * unitToPixel.X, r = b.Z * unitToPixel.X, bo = b.Y * unitToPixel.Y, t = b.W * unitToPixel.Y;
        if (l + r > world.width && l + r > 0f)
        {
            var k = world.width / (l + r);
            l *= k;
            r *= k;
        }
        if (t + bo > world.height && t + bo > 0f)
        {
            var k = world.height / (t + bo);
            t *= k;
            bo *= k;
        }
        var screen = ToScreen(world);
        Span<float> dx = stackalloc float[] { screen.X, screen.X + l, screen.X + screen.Width - r, screen.X + screen.Width };
        Span<float> dy = stackalloc float[] { screen.Y, screen.Y + t, screen.Y + screen.Height - bo, screen.Y + screen.Height };
        Span<float> sx = stackalloc float[] { sr.x, sr.x + b.X, sr.x + sr.width - b.Z, sr.x + sr.width };
        Span<float> sy = stackalloc float[] { sr.y, sr.y + b.W, sr.y + sr.height - b.Y, sr.y + sr.height };
        var col = c.ToRaylib();
        for (var row = 0; row < 3; row++)
        {
            for (var col3 = 0; col3 < 3; col3++)
            {
                if (!fillCenter && row == 1 && col3 == 1) continue;
                var dw = dx[col3 + 1] - dx[col3];
                var dh = dy[row + 1] - dy[row];
                var sw = sx[col3 + 1] - sx[col3];
                var sh = sy[row + 1] - sy[row];
                if (dw <= 0f || dh <= 0f || sw <= 0f || sh <= 0f) continue;
                Raylib.DrawTexturePro(tex, new Rectangle(sx[col3], sy[row], sw, sh), new Rectangle(dx[col3], dy[row], dw, dh), Vector2.Zero, 0f, col);
            }
        }
    }
}
