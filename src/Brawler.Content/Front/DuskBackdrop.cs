using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The city at dusk behind the title and the menu: a sky running from night blue to a gold horizon, a low sun
/// with bands cut through it, a hazy far skyline and a near one in silhouette with a few lit windows, the street
/// in shadow below. Painted once in code and kept, since every return to the menu shows it again.
/// </summary>
internal static class DuskBackdrop
{
    /// <summary>Height of the horizon above the bottom of the screen (reference pixels).</summary>
    public const float Horizon = 150f;

    private static Sprite? s_sky;
    private static Sprite? s_sun;
    private static Sprite? s_far;
    private static Sprite? s_near;

    private static readonly Color SkyTop = new(0.05f, 0.04f, 0.14f, 1f);
    private static readonly Color SkyHigh = new(0.20f, 0.09f, 0.32f, 1f);
    private static readonly Color SkyMid = new(0.62f, 0.22f, 0.40f, 1f);
    private static readonly Color SkyLow = new(0.98f, 0.48f, 0.26f, 1f);
    private static readonly Color SkyHorizon = new(1f, 0.76f, 0.44f, 1f);
    private static readonly Color FarTint = new(0.36f, 0.14f, 0.34f, 1f);
    private static readonly Color NearTint = new(0.07f, 0.04f, 0.10f, 1f);
    private static readonly Color RimTint = new(0.42f, 0.16f, 0.22f, 1f);
    private static readonly Color WindowTint = new(1f, 0.74f, 0.38f, 1f);
    public static readonly Color StreetTint = new(0.04f, 0.025f, 0.06f, 1f);

    /// <summary>Fills <paramref name="parent"/> with the backdrop, back to front.</summary>
    public static void Build(Transform parent)
    {
        var sky = UIParts.Picture("Sky", parent, Sky(), Color.white);
        UIParts.Inset(sky.rectTransform, 0f, Horizon - 40f, 0f, 0f);

        var haze = UIParts.Picture("SunGlow", parent, SpriteFactory.Glow(128), new Color(1f, 0.55f, 0.3f, 0.55f));
        UIParts.Place(haze.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, Horizon + 90f), new Vector2(1100f, 760f));
        var sun = UIParts.Picture("Sun", parent, Sun(), Color.white);
        UIParts.Place(sun.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, Horizon + 120f), new Vector2(360f, 360f));

        var far = UIParts.Picture("FarSkyline", parent, FarSkyline(), Color.white);
        UIParts.Place(far.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, Horizon - 10f), new Vector2(1280f, 220f));
        var near = UIParts.Picture("NearSkyline", parent, NearSkyline(), Color.white);
        UIParts.Place(near.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, Horizon - 30f), new Vector2(1280f, 260f));

        var street = UIParts.Picture("Street", parent, null, StreetTint);
        UIParts.Place(street.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1280f, Horizon - 28f));
        var kerb = UIParts.Picture("Kerb", parent, null, new Color(0.55f, 0.22f, 0.26f, 0.7f));
        UIParts.Place(kerb.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, Horizon - 30f), new Vector2(1280f, 3f));
    }

    private static Sprite Sky() => s_sky ??= Make(SkyImage(), "DuskSky");

    private static Sprite Sun() => s_sun ??= Make(SunImage(180), "DuskSun");

    private static Sprite FarSkyline() => s_far ??= Make(SkylineImage(640, 110, 11, FarTint, false), "FarSkyline");

    private static Sprite NearSkyline() => s_near ??= Make(SkylineImage(1280, 260, 29, NearTint, true), "NearSkyline");

    private static Sprite Make(PixelImage image, string name)
    {
        var sprite = Sprite.Create(image, SpriteFactory.PixelsPerUnit);
        sprite.name = name;
        return sprite;
    }

    private static PixelImage SkyImage()
    {
        const int h = 256;
        var img = new PixelImage(4, h);
        for (var y = 0; y < h; y++)
        {
            var t = y / (h - 1f);
            var c = t < 0.35f ? Color.Lerp(SkyTop, SkyHigh, t / 0.35f)
                : t < 0.65f ? Color.Lerp(SkyHigh, SkyMid, (t - 0.35f) / 0.3f)
                : t < 0.88f ? Color.Lerp(SkyMid, SkyLow, (t - 0.65f) / 0.23f)
                : Color.Lerp(SkyLow, SkyHorizon, (t - 0.88f) / 0.12f);
            for (var x = 0; x < 4; x++) img.SetPixel(x, y, c);
        }
        return img;
    }

    /// <summary>A disc, gold at the top and rose below, with bands cut out of its lower half.</summary>
    private static PixelImage SunImage(int size)
    {
        var img = new PixelImage(size, size);
        var c = new Vector2(size * 0.5f);
        var r = size * 0.5f - 1f;
        var top = new Color(1f, 0.93f, 0.55f, 1f);
        var bottom = new Color(1f, 0.42f, 0.42f, 1f);
        for (var y = 0; y < size; y++)
        {
            var v = y / (size - 1f);
            // The bands thicken towards the bottom, as if the sun sinks behind blinds.
            var band = v > 0.52f && ((v - 0.52f) * 13f % 1f) < 0.12f + (v - 0.52f) * 1.1f;
            if (band) continue;
            var colour = Color.Lerp(top, bottom, v);
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) - r;
                var a = Math.Clamp(0.5f - d, 0f, 1f);
                if (a > 0f) img.SetPixel(x, y, colour.WithAlpha(a));
            }
        }
        return img;
    }

    /// <summary>
    /// Blocks of buildings along the bottom of the picture, each its own height, some with a water tank or a
    /// mast. The near row catches the sun on its roof edges and has a few windows lit.
    /// </summary>
    private static PixelImage SkylineImage(int w, int h, uint seed, Color tint, bool near)
    {
        var img = new PixelImage(w, h);
        var rng = seed * 2654435761u + 1u;
        var x = -(int)(Next(ref rng) % 20);
        while (x < w)
        {
            var bw = (int)(near ? 54 + Next(ref rng) % 90 : 14 + Next(ref rng) % 30);
            var minH = near ? h * 0.28f : h * 0.35f;
            var bh = (int)(minH + Next(ref rng) % (uint)(h * 0.62f - minH + 1f));
            // Every few blocks a tower stands out above the rest.
            if (Next(ref rng) % 5 == 0) bh = Math.Min(h - 22, bh + (int)(h * 0.25f));
            var top = h - bh;
            Rect(img, x, top, bw, bh, tint);
            if (Next(ref rng) % 3 == 0) Rect(img, x + bw / 5, top - 6, bw * 3 / 5, 6, tint); // a set-back roof
            var extra = Next(ref rng) % 6;
            if (extra == 0) Rect(img, x + bw / 2, top - 20, 2, 20, tint); // a mast
            else if (extra == 1)
            {
                Rect(img, x + bw - 24, top - 14, 14, 10, tint); // a water tank on legs
                Rect(img, x + bw - 22, top - 4, 2, 4, tint);
                Rect(img, x + bw - 13, top - 4, 2, 4, tint);
            }
            if (near)
            {
                Rect(img, x, top, bw, 2, RimTint);
                Windows(img, x, top, bw, bh, ref rng);
            }
            x += bw + (int)(Next(ref rng) % (near ? 6u : 3u));
        }
        return img;
    }

    private static void Windows(PixelImage img, int x0, int top, int bw, int bh, ref uint rng)
    {
        const int ww = 5, wh = 7, gapX = 7, gapY = 10;
        var lit = 0.08f + (Next(ref rng) % 20) / 100f;
        for (var y = top + 12; y + wh < top + bh - 6; y += wh + gapY)
        {
            for (var x = x0 + 8; x + ww < x0 + bw - 6; x += ww + gapX)
            {
                if ((Next(ref rng) % 1000) / 1000f >= lit) continue;
                var glow = 0.55f + (Next(ref rng) % 45) / 100f;
                Rect(img, x, y, ww, wh, WindowTint.WithAlpha(glow));
            }
        }
    }

    private static void Rect(PixelImage img, int x, int y, int w, int h, Color c)
    {
        for (var j = Math.Max(0, y); j < Math.Min(img.height, y + h); j++)
            for (var i = Math.Max(0, x); i < Math.Min(img.width, x + w); i++)
                if (c.a >= 1f) img.SetPixel(i, j, c);
                else img.Blend(i, j, c);
    }

    /// <summary>A small xorshift: the skyline is the same on every run without touching the game's random numbers.</summary>
    private static uint Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }
}
