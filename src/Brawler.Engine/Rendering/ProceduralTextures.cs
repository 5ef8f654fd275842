namespace Brawler.Engine;

/// <summary>
/// Textures painted in code, the same for the same arguments (seeded noise), and tiling seamlessly: checker, stripes,
/// noise, bricks, concrete, asphalt with a lane mark, building facades with lit windows, and a soft round dot for
/// particles.
/// </summary>
public static class ProceduralTextures
{
    public static Texture Checker(int size, int cells, Color a, Color b)
    {
        var t = new Texture(size, size, "Checker");
        int cell = Math.Max(1, size / Math.Max(1, cells));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.pixels[y * size + x] = ((x / cell + y / cell) & 1) == 0 ? a : b;
        return t;
    }

    /// <summary>Even stripes; vertical stripes change along u, horizontal ones along v.</summary>
    public static Texture Stripes(int size, int stripes, Color a, Color b, bool vertical = true)
    {
        var t = new Texture(size, size, "Stripes");
        float n = Math.Max(1, stripes);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float c = (vertical ? x : y) / (float)size * n;
                t.pixels[y * size + x] = (int)(c * 2f) % 2 == 0 ? a : b;
            }
        return t;
    }

    /// <summary>Smooth fractal noise blending from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Texture Noise(int size, Color a, Color b, int cells = 8, int octaves = 4, int seed = 1)
    {
        var t = new Texture(size, size, "Noise");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                t.pixels[y * size + x] = Color.Lerp(a, b, Fractal(x, y, size, cells, octaves, seed));
        return t;
    }

    /// <summary>
    /// Running-bond bricks: each brick its own shade, a lighter top edge and darker bottom edge, mortar lines and a
    /// fine grain. <paramref name="rows"/> should be even so the offset pattern tiles.
    /// </summary>
    public static Texture Bricks(int size, Color brick, Color mortar, int rows = 8, int columns = 4, float variation = 0.18f, int seed = 7)
    {
        var t = new Texture(size, size, "Bricks");
        rows = Math.Max(2, rows + (rows & 1));
        columns = Math.Max(1, columns);
        float rowH = size / (float)rows, colW = size / (float)columns;
        float mortarPx = MathF.Max(1f, size / 128f);
        for (int y = 0; y < size; y++)
        {
            int row = (int)(y / rowH);
            float fy = y - row * rowH;
            float shift = (row & 1) == 0 ? 0f : colW * 0.5f;
            for (int x = 0; x < size; x++)
            {
                float sx = (x + shift) % size;
                int col = (int)(sx / colW);
                float fx = sx - col * colW;
                float grain = Fractal(x, y, size, 32, 2, seed) - 0.5f;
                Color c;
                if (fy < mortarPx || fx < mortarPx)
                {
                    c = mortar * (1f + grain * 0.3f);
                }
                else
                {
                    float shade = 1f + (Hash(col, row, seed) - 0.5f) * 2f * variation;
                    // Bevel: top edge catches the light, bottom edge sits in shade.
                    float edge = 1f;
                    if (fy > rowH - mortarPx * 2.5f) edge = 1.12f;
                    else if (fy < mortarPx * 2.5f) edge = 0.82f;
                    float soot = Fractal(x, y, size, 4, 3, seed + 11);
                    c = brick * (shade * edge * (0.88f + soot * 0.24f) + grain * 0.18f);
                }
                c.a = 1f;
                t.pixels[y * size + x] = c;
            }
        }
        return t;
    }

    /// <summary>Concrete panels: mottled grey with faint seams every <paramref name="panels"/> across.</summary>
    public static Texture Concrete(int size, Color color, int panels = 2, int seed = 3)
    {
        var t = new Texture(size, size, "Concrete");
        int panel = Math.Max(1, size / Math.Max(1, panels));
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float n = Fractal(x, y, size, 6, 4, seed);
                float speck = Hash(x, y, seed + 5) > 0.97f ? -0.12f : 0f;
                float seam = x % panel < 2 || y % panel < 2 ? -0.18f : 0f;
                var c = color * (0.82f + n * 0.32f + speck + seam);
                c.a = 1f;
                t.pixels[y * size + x] = c;
            }
        return t;
    }

    /// <summary>
    /// Asphalt: dark grain with light stones and patches; with <paramref name="laneMark"/> a dashed line runs along u
    /// through the middle of v (set the material tiling so one texture spans the road's depth).
    /// </summary>
    public static Texture Asphalt(int size, Color baseColor, bool laneMark = false, Color? markColor = null, int seed = 5)
    {
        var t = new Texture(size, size, "Asphalt");
        var mark = markColor ?? new Color(0.92f, 0.86f, 0.62f);
        float lineHalf = size * 0.018f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float patches = Fractal(x, y, size, 3, 3, seed);
                float grain = Hash(x, y, seed);
                float stones = grain > 0.93f ? 0.22f : grain < 0.05f ? -0.15f : 0f;
                var c = baseColor * (0.78f + patches * 0.38f + (grain - 0.5f) * 0.12f + stones);
                if (laneMark && MathF.Abs(y - size * 0.5f) < lineHalf && x % (size / 2) < size * 0.32f)
                {
                    float worn = Fractal(x, y, size, 16, 2, seed + 3);
                    c = Color.Lerp(mark, c, worn * 0.55f);
                }
                c.a = 1f;
                t.pixels[y * size + x] = c;
            }
        return t;
    }

    /// <summary>
    /// A building facade: a wall colour with a grid of windows, some lit (warm, various shades; their alpha marks
    /// them as glowing) and some dark, with sills. One texture is one block of <paramref name="columns"/> x
    /// <paramref name="rows"/> windows.
    /// </summary>
    public static Texture Facade(int width, int height, Color wall, Color lit, Color dark, int columns = 4, int rows = 3,
        float litChance = 0.45f, int seed = 9, Texture? wallTexture = null)
    {
        var t = new Texture(width, height, "Facade");
        float cellW = width / (float)columns, cellH = height / (float)rows;
        for (int y = 0; y < height; y++)
        {
            int row = (int)(y / cellH);
            float fy = (y - row * cellH) / cellH;
            for (int x = 0; x < width; x++)
            {
                int col = (int)(x / cellW);
                float fx = (x - col * cellW) / cellW;
                Color c = wallTexture is null
                    ? wall * (0.85f + Fractal(x, y, Math.Max(width, height), 8, 3, seed) * 0.3f)
                    : (Color)wallTexture.GetPixel(x * wallTexture.width / width, y * wallTexture.height / height) * wall;
                c.a = 1f;
                bool inWindow = fx > 0.2f && fx < 0.8f && fy > 0.3f && fy < 0.85f;
                bool frame = fx > 0.17f && fx < 0.83f && fy > 0.26f && fy < 0.88f;
                bool sill = fx > 0.14f && fx < 0.86f && fy > 0.22f && fy <= 0.3f;
                if (inWindow)
                {
                    bool isLit = Hash(col, row, seed) < litChance;
                    if (isLit)
                    {
                        float warmth = Hash(col, row, seed + 1);
                        var glow = Color.Lerp(lit, new Color(1f, 0.95f, 0.8f), warmth * 0.5f);
                        // Blinds on some lit windows; a soft falloff toward the top on the others.
                        bool blinds = Hash(col, row, seed + 2) < 0.35f && ((int)(fy * 40f) & 1) == 0;
                        float fall = 0.8f + 0.2f * (1f - fy);
                        c = glow * (blinds ? 0.72f : fall);
                        c.a = 0f;
                    }
                    else
                    {
                        float reflection = fx + fy > 1.05f && fx + fy < 1.2f ? 0.25f : 0f;
                        c = dark + new Color(reflection, reflection, reflection * 1.2f, 0f);
                        c.a = 1f;
                    }
                    // Mullion down the middle.
                    if (MathF.Abs(fx - 0.5f) < 0.02f) c = new Color(0.15f, 0.14f, 0.15f);
                }
                else if (sill)
                {
                    c = new Color(0.62f, 0.6f, 0.58f);
                }
                else if (frame)
                {
                    c = new Color(0.2f, 0.19f, 0.2f);
                }
                t.pixels[y * width + x] = c;
            }
        }
        return t;
    }

    /// <summary>A white dot whose alpha falls off smoothly to the rim: the sprite of soft particles.</summary>
    public static Texture SoftDot(int size = 64, float hardness = 0.15f)
    {
        var t = new Texture(size, size, "SoftDot") { filterMode = FilterMode.Bilinear };
        float half = size * 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f - half) / half, dy = (y + 0.5f - half) / half;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = d >= 1f ? 0f : d <= hardness ? 1f : 1f - (d - hardness) / (1f - hardness);
                a = a * a * (3f - 2f * a);
                t.pixels[y * size + x] = new Color32(255, 255, 255, Color32.ToByte(a));
            }
        return t;
    }

    /// <summary>A plain white pixel (materials without a texture sample it).</summary>
    public static Texture White()
    {
        var t = new Texture(1, 1, "White") { filterMode = FilterMode.Point };
        t.pixels[0] = Color32.white;
        return t;
    }

    // ---- noise ----

    /// <summary>A repeatable number in 0..1 for integer coordinates.</summary>
    internal static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    // Value noise on a grid of `cells` cells across `size` pixels, wrapping so the texture tiles.
    private static float ValueNoise(int px, int py, int size, int cells, int seed)
    {
        float fx = px / (float)size * cells, fy = py / (float)size * cells;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        tx = tx * tx * (3f - 2f * tx);
        ty = ty * ty * (3f - 2f * ty);
        int x1 = (x0 + 1) % cells, y1 = (y0 + 1) % cells;
        x0 %= cells;
        y0 %= cells;
        float a = Hash(x0, y0, seed), b = Hash(x1, y0, seed), c = Hash(x0, y1, seed), d = Hash(x1, y1, seed);
        return a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
    }

    private static float Fractal(int px, int py, int size, int cells, int octaves, int seed)
    {
        float sum = 0f, amp = 0.5f, norm = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += ValueNoise(px, py, size, Math.Max(1, cells << o), seed + o * 31) * amp;
            norm += amp;
            amp *= 0.5f;
        }
        return sum / norm;
    }
}
