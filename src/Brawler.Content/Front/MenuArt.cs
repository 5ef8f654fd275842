using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The front end's own pictures, painted once from distance fields and kept: the padlock over locked stages,
/// the emblem of each mode, the no-connection sign, a rounded frame for the selected card and the soft
/// vignette behind the loading card. All white, so an image's colour tints them.
/// </summary>
internal static class MenuArt
{
    private static readonly Dictionary<string, Sprite> s_cache = new(StringComparer.Ordinal);

    /// <summary>A closed padlock: a thick shackle over a rounded body with a keyhole cut through it.</summary>
    public static Sprite Padlock() => Cached("padlock", () => Paint(160, 160, p =>
    {
        var body = Shape.RoundedBox(p, new Vector2(0.5f, 0.66f), new Vector2(0.34f, 0.25f), 0.07f);
        // The shackle: the top half of a ring, with straight legs down into the body.
        var ringCentre = new Vector2(0.5f, 0.38f);
        var ring = MathF.Abs(Shape.Circle(p, ringCentre, 0.2f)) - 0.065f;
        var arch = p.Y <= ringCentre.Y ? ring : float.MaxValue;
        var legs = MathF.Min(Shape.Segment(p, new Vector2(0.3f, 0.38f), new Vector2(0.3f, 0.5f), 0.065f),
            Shape.Segment(p, new Vector2(0.7f, 0.38f), new Vector2(0.7f, 0.5f), 0.065f));
        var shackle = MathF.Min(arch, legs);
        var hole = Shape.Union(Shape.Circle(p, new Vector2(0.5f, 0.62f), 0.06f),
            Shape.Polygon(p, new[] { new Vector2(0.47f, 0.63f), new Vector2(0.53f, 0.63f), new Vector2(0.555f, 0.78f), new Vector2(0.445f, 0.78f) }));
        return Shape.Union(Shape.Subtract(body, hole), shackle);
    }), "Padlock");

    /// <summary>The emblem of a stage mode: a fist for the series, a crown for the bosses, a crowd, a bolt for the rivals.</summary>
    public static Sprite Emblem(string mode) => Cached("emblem:" + mode, () => mode switch
    {
        "VsBoss" => Paint(192, 192, Crown),
        "VsCrowd" => Paint(192, 192, Crowd),
        "VsZorvan" => Paint(192, 192, Bolt),
        _ => Paint(192, 192, Road),
    }, "Emblem" + mode);

    /// <summary>An open book: the story, chapter by chapter.</summary>
    public static Sprite Book() => Cached("book", () => Paint(128, 128, p =>
    {
        var left = Shape.Polygon(p, new[] { new Vector2(0.08f, 0.24f), new Vector2(0.47f, 0.3f), new Vector2(0.47f, 0.84f), new Vector2(0.08f, 0.76f) });
        var right = Shape.Polygon(p, new[] { new Vector2(0.53f, 0.3f), new Vector2(0.92f, 0.24f), new Vector2(0.92f, 0.76f), new Vector2(0.53f, 0.84f) });
        var pages = Shape.Union(left, right) - 0.02f;
        // Lines of text on each page.
        var lines = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var y = 0.42f + i * 0.11f;
            lines = MathF.Min(lines, Shape.Segment(p, new Vector2(0.16f, y - 0.01f), new Vector2(0.39f, y + 0.02f), 0.018f));
            lines = MathF.Min(lines, Shape.Segment(p, new Vector2(0.61f, y + 0.02f), new Vector2(0.84f, y - 0.01f), 0.018f));
        }
        return Shape.Subtract(pages, lines);
    }), "Book");

    /// <summary>Three rising signal arcs with a bar struck through them.</summary>
    public static Sprite NoSignal() => Cached("nosignal", () => Paint(96, 96, p =>
    {
        var c = new Vector2(0.5f, 0.82f);
        var d = Shape.Circle(p, c, 0.09f);
        foreach (var r in new[] { 0.3f, 0.5f })
        {
            var arc = MathF.Abs(Shape.Circle(p, c, r)) - 0.055f;
            // Only the upper quarter-circle each side of the vertical: a fan opening upwards.
            var v = p - c;
            if (v.Y < 0f && MathF.Abs(v.X) < -v.Y * 1.1f) d = MathF.Min(d, arc);
        }
        var slash = Shape.Segment(p, new Vector2(0.16f, 0.14f), new Vector2(0.84f, 0.86f), 0.06f);
        // A gap either side of the bar keeps it readable at badge size.
        var gap = Shape.Segment(p, new Vector2(0.16f, 0.14f), new Vector2(0.84f, 0.86f), 0.12f);
        return MathF.Min(MathF.Max(d, -gap), slash);
    }), "NoSignal");

    /// <summary>
    /// A nine-slice rounded outline <paramref name="thickness"/> units wide with corners of <paramref name="radius"/>
    /// units: the ring drawn round the selected card.
    /// </summary>
    public static Sprite Frame(int radius, int thickness) => Cached("frame:" + radius + ":" + thickness, () =>
    {
        var r = radius * 2f;
        var t = thickness * 2f;
        var size = (int)(r * 2f + 8f);
        var c = new Vector2(size * 0.5f);
        var half = new Vector2(size * 0.5f);
        var img = new PixelImage(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Shape.RoundedBox(new Vector2(x + 0.5f, y + 0.5f), c, half, r);
                var a = Sdf.Coverage(MathF.Abs(d + t * 0.5f) - t * 0.5f);
                img.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        var border = r + 2f;
        var sprite = Sprite.Create(img, new Rect(0f, 0f, size, size), new Vector2(0.5f), SpriteFactory.PixelsPerUnit, new Vector4(border));
        sprite.name = "Frame";
        return sprite;
    });

    /// <summary>Clear in the middle, darkening towards the edges: pulls the eye to the centre of a full-screen card.</summary>
    public static Sprite Vignette() => Cached("vignette", () =>
    {
        const int w = 160, h = 90;
        var img = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var v = new Vector2((x + 0.5f) / w - 0.5f, (y + 0.5f) / h - 0.5f) * 2f;
                var d = Math.Clamp((v.Length() - 0.45f) / 0.95f, 0f, 1f);
                img.SetPixel(x, y, new Color(1f, 1f, 1f, d * d * (3f - 2f * d)));
            }
        var sprite = Sprite.Create(img, 100f);
        sprite.name = "Vignette";
        return sprite;
    });

    /// <summary>A coin: a disc with a raised rim and a star struck in the middle.</summary>
    public static Sprite Coin() => Cached("coin", () => Paint(96, 96, p =>
    {
        var c = new Vector2(0.5f);
        var disc = Shape.Circle(p, c, 0.46f);
        var groove = MathF.Abs(Shape.Circle(p, c, 0.36f)) - 0.025f;
        var star = Shape.Polygon(p, StarPoints(c, 0.22f, 0.095f));
        return Shape.Subtract(Shape.Subtract(disc, groove), star);
    }), "Coin");

    /// <summary>A five-pointed star (RATE).</summary>
    public static Sprite Star() => Cached("star", () => Paint(96, 96, p => Shape.Polygon(p, StarPoints(new Vector2(0.5f, 0.53f), 0.46f, 0.2f)) - 0.02f), "Star");

    /// <summary>Three dots joined by two strokes, the usual sign for passing something on (SHARE).</summary>
    public static Sprite Share() => Cached("share", () => Paint(96, 96, p =>
    {
        var a = new Vector2(0.28f, 0.5f);
        var b = new Vector2(0.72f, 0.24f);
        var c = new Vector2(0.72f, 0.76f);
        var dots = MathF.Min(Shape.Circle(p, a, 0.13f), MathF.Min(Shape.Circle(p, b, 0.13f), Shape.Circle(p, c, 0.13f)));
        var lines = MathF.Min(Shape.Segment(p, a, b, 0.045f), Shape.Segment(p, a, c, 0.045f));
        return MathF.Min(dots, lines);
    }), "Share");

    /// <summary>Four rounded tiles, two by two (MORE GAMES).</summary>
    public static Sprite Tiles() => Cached("tiles", () => Paint(96, 96, p =>
    {
        var d = float.MaxValue;
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(i % 2 == 0 ? 0.29f : 0.71f, i < 2 ? 0.29f : 0.71f);
            d = MathF.Min(d, Shape.RoundedBox(p, c, new Vector2(0.17f), 0.06f));
        }
        return d;
    }), "Tiles");

    /// <summary>A play sign in a ring: the coin video.</summary>
    public static Sprite Play() => Cached("play", () => Paint(96, 96, p =>
    {
        var c = new Vector2(0.5f);
        var ring = MathF.Abs(Shape.Circle(p, c, 0.42f)) - 0.05f;
        var play = Shape.Polygon(p, new[] { new Vector2(0.4f, 0.3f), new Vector2(0.72f, 0.5f), new Vector2(0.4f, 0.7f) }) - 0.02f;
        return MathF.Min(ring, play);
    }), "Play");

    /// <summary>A fighter's head and shoulders with a headband's tails: the heroes.</summary>
    public static Sprite Fighter() => Cached("fighter", () => Paint(128, 128, p =>
    {
        var head = Shape.Circle(p, new Vector2(0.5f, 0.34f), 0.19f);
        var shoulders = Shape.RoundedBox(p, new Vector2(0.5f, 0.86f), new Vector2(0.36f, 0.2f), 0.17f);
        // A gap between head and shoulders keeps the two apart at icon size.
        var neckGap = Shape.Circle(p, new Vector2(0.5f, 0.34f), 0.25f);
        var body = Shape.Subtract(shoulders, neckGap);
        var band = Shape.Subtract(Shape.RoundedBox(p, new Vector2(0.5f, 0.28f), new Vector2(0.21f, 0.045f), 0.02f), Shape.Circle(p, new Vector2(0.5f, 0.34f), 0.19f) + 0.045f);
        var tails = MathF.Min(Shape.Segment(p, new Vector2(0.7f, 0.27f), new Vector2(0.88f, 0.2f), 0.035f),
            Shape.Segment(p, new Vector2(0.7f, 0.29f), new Vector2(0.86f, 0.36f), 0.03f));
        return MathF.Min(MathF.Min(Shape.Subtract(head, band), body), tails);
    }), "Fighter");

    /// <summary>A tick (the hero who fights).</summary>
    public static Sprite Tick() => Cached("tick", () => Paint(64, 64, p =>
        MathF.Min(Shape.Segment(p, new Vector2(0.22f, 0.52f), new Vector2(0.42f, 0.72f), 0.08f),
            Shape.Segment(p, new Vector2(0.42f, 0.72f), new Vector2(0.8f, 0.3f), 0.08f))), "Tick");

    /// <summary>
    /// The veil over a locked hero's portrait: a rounded square, light at the top so the face still shows, dark
    /// along the bottom where the price is written.
    /// </summary>
    public static Sprite LockVeil() => Cached("lockveil", () =>
    {
        const int size = 128;
        var img = new PixelImage(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                var inside = Sdf.Coverage(Shape.RoundedBox(p, new Vector2(0.5f), new Vector2(0.5f), 0.16f) * size);
                // Rows run top down, as in every picture here.
                var fromBottom = 1f - p.Y;
                var shade = fromBottom < 0.3f ? 0.88f : 0.34f + 0.54f * Math.Clamp((0.42f - fromBottom) / 0.12f, 0f, 1f);
                img.SetPixel(x, y, new Color(1f, 1f, 1f, inside * shade));
            }
        return Sprite.Create(img, SpriteFactory.PixelsPerUnit);
    }, "LockVeil");

    /// <summary>The emblem of one of the studio's other games on the promotion tiles.</summary>
    public static Sprite PromoEmblem(string kind) => Cached("promo:" + kind, () => kind switch
    {
        "Rocket" => Paint(128, 128, Rocket),
        "Racer" => Paint(128, 128, Racer),
        "Goal" => Paint(128, 128, Ball),
        _ => Paint(128, 128, Puzzle),
    }, "Promo" + kind);

    private static Vector2[] StarPoints(Vector2 c, float outer, float inner)
    {
        var v = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return v;
    }

    private static float Rocket(Vector2 p)
    {
        var body = Shape.Polygon(p, new[]
        {
            new Vector2(0.5f, 0.08f), new Vector2(0.64f, 0.3f), new Vector2(0.64f, 0.68f), new Vector2(0.36f, 0.68f), new Vector2(0.36f, 0.3f),
        }) - 0.02f;
        var window = Shape.Circle(p, new Vector2(0.5f, 0.38f), 0.065f);
        var fins = MathF.Min(
            Shape.Polygon(p, new[] { new Vector2(0.36f, 0.5f), new Vector2(0.22f, 0.74f), new Vector2(0.36f, 0.7f) }),
            Shape.Polygon(p, new[] { new Vector2(0.64f, 0.5f), new Vector2(0.78f, 0.74f), new Vector2(0.64f, 0.7f) }));
        var flame = Shape.Polygon(p, new[] { new Vector2(0.42f, 0.74f), new Vector2(0.58f, 0.74f), new Vector2(0.5f, 0.93f) });
        return MathF.Min(MathF.Min(Shape.Subtract(body, window), fins), flame);
    }

    private static float Racer(Vector2 p)
    {
        var body = Shape.RoundedBox(p, new Vector2(0.5f, 0.58f), new Vector2(0.4f, 0.1f), 0.06f);
        var cabin = Shape.Polygon(p, new[] { new Vector2(0.3f, 0.5f), new Vector2(0.4f, 0.34f), new Vector2(0.62f, 0.34f), new Vector2(0.74f, 0.5f) }) - 0.02f;
        var glass = Shape.Polygon(p, new[] { new Vector2(0.39f, 0.48f), new Vector2(0.44f, 0.39f), new Vector2(0.6f, 0.39f), new Vector2(0.66f, 0.48f) });
        var car = Shape.Subtract(MathF.Min(body, cabin), glass);
        var wheelCut = MathF.Min(Shape.Circle(p, new Vector2(0.3f, 0.7f), 0.13f), Shape.Circle(p, new Vector2(0.7f, 0.7f), 0.13f));
        var wheels = MathF.Min(Shape.Circle(p, new Vector2(0.3f, 0.7f), 0.09f), Shape.Circle(p, new Vector2(0.7f, 0.7f), 0.09f));
        return MathF.Min(Shape.Subtract(car, wheelCut), wheels);
    }

    private static float Ball(Vector2 p)
    {
        var c = new Vector2(0.5f);
        var ball = Shape.Circle(p, c, 0.4f);
        // The centre patch and the seams running out from its corners.
        var patch = Shape.Polygon(p, StarPoints(c, 0.13f, 0.13f * 0.81f));
        var seams = float.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            seams = MathF.Min(seams, Shape.Segment(p, c + dir * 0.13f, c + dir * 0.4f, 0.025f));
        }
        return Shape.Subtract(ball, MathF.Min(patch, seams));
    }

    private static float Puzzle(Vector2 p)
    {
        var piece = Shape.RoundedBox(p, new Vector2(0.46f, 0.54f), new Vector2(0.26f, 0.26f), 0.04f);
        var knobTop = Shape.Circle(p, new Vector2(0.46f, 0.24f), 0.1f);
        var knobRight = Shape.Circle(p, new Vector2(0.76f, 0.54f), 0.1f);
        var notch = Shape.Circle(p, new Vector2(0.2f, 0.54f), 0.1f);
        return Shape.Subtract(MathF.Min(piece, MathF.Min(knobTop, knobRight)), notch);
    }

    /// <summary>A road running to the horizon with its centre line: the series, one street after another.</summary>
    private static float Road(Vector2 p)
    {
        var road = Shape.Polygon(p, new[] { new Vector2(0.44f, 0.16f), new Vector2(0.56f, 0.16f), new Vector2(0.9f, 0.86f), new Vector2(0.1f, 0.86f) });
        var dashes = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var y0 = 0.22f + i * 0.22f;
            var w = 0.012f + i * 0.012f;
            dashes = MathF.Min(dashes, Shape.Segment(p, new Vector2(0.5f, y0), new Vector2(0.5f, y0 + 0.08f + i * 0.03f), w));
        }
        var sun = Shape.Circle(p, new Vector2(0.5f, 0.16f), 0.13f);
        var sunTop = p.Y < 0.15f ? sun : float.MaxValue;
        return Shape.Union(Shape.Subtract(road, dashes), sunTop);
    }

    private static float Crown(Vector2 p)
    {
        var band = Shape.RoundedBox(p, new Vector2(0.5f, 0.72f), new Vector2(0.32f, 0.07f), 0.03f);
        var points = Shape.Polygon(p, new[]
        {
            new Vector2(0.18f, 0.66f), new Vector2(0.14f, 0.3f), new Vector2(0.34f, 0.5f), new Vector2(0.5f, 0.22f),
            new Vector2(0.66f, 0.5f), new Vector2(0.86f, 0.3f), new Vector2(0.82f, 0.66f),
        });
        var jewels = MathF.Min(Shape.Circle(p, new Vector2(0.14f, 0.27f), 0.05f),
            MathF.Min(Shape.Circle(p, new Vector2(0.5f, 0.19f), 0.055f), Shape.Circle(p, new Vector2(0.86f, 0.27f), 0.05f)));
        var gem = Shape.Circle(p, new Vector2(0.5f, 0.72f), 0.035f);
        return Shape.Subtract(Shape.Union(Shape.Union(band, points), jewels), gem);
    }

    /// <summary>Three figures, head and shoulders, the middle one in front.</summary>
    private static float Crowd(Vector2 p)
    {
        static float Figure(Vector2 p, float x, float y, float s)
        {
            var head = Shape.Circle(p, new Vector2(x, y), 0.1f * s);
            var body = Shape.RoundedBox(p, new Vector2(x, y + 0.27f * s), new Vector2(0.19f * s, 0.14f * s), 0.12f * s);
            return Shape.Union(head, body);
        }
        var back = MathF.Min(Figure(p, 0.26f, 0.36f, 0.85f), Figure(p, 0.74f, 0.36f, 0.85f));
        var front = Figure(p, 0.5f, 0.44f, 1.05f);
        // A thin cut round the front figure keeps the three apart.
        var outline = Figure(p, 0.5f, 0.44f, 1.05f) - 0.035f;
        return MathF.Min(MathF.Max(back, -outline), front);
    }

    private static float Bolt(Vector2 p) => Shape.Polygon(p, new[]
    {
        new Vector2(0.58f, 0.08f), new Vector2(0.24f, 0.54f), new Vector2(0.46f, 0.54f),
        new Vector2(0.38f, 0.92f), new Vector2(0.78f, 0.42f), new Vector2(0.55f, 0.42f), new Vector2(0.66f, 0.08f),
    });

    /// <summary>A speaker with two sound waves (SOUND).</summary>
    public static Sprite Speaker() => Cached("speaker", () => Paint(96, 96, p =>
    {
        var box = Shape.RoundedBox(p, new Vector2(0.24f, 0.5f), new Vector2(0.09f, 0.12f), 0.02f);
        var cone = Shape.Polygon(p, new[] { new Vector2(0.28f, 0.38f), new Vector2(0.52f, 0.18f), new Vector2(0.52f, 0.82f), new Vector2(0.28f, 0.62f) }) - 0.01f;
        var c = new Vector2(0.52f, 0.5f);
        var wave1 = Shape.Intersect(MathF.Abs(Shape.Circle(p, c, 0.17f)) - 0.035f, 0.6f - p.X);
        var wave2 = Shape.Intersect(MathF.Abs(Shape.Circle(p, c, 0.32f)) - 0.035f, 0.62f - p.X);
        return MathF.Min(MathF.Min(box, cone), MathF.Min(wave1, wave2));
    }));

    /// <summary>A monitor on its stand (DISPLAY).</summary>
    public static Sprite Monitor() => Cached("monitor", () => Paint(96, 96, p =>
    {
        var frame = Shape.Subtract(Shape.RoundedBox(p, new Vector2(0.5f, 0.42f), new Vector2(0.42f, 0.28f), 0.05f),
            Shape.RoundedBox(p, new Vector2(0.5f, 0.42f), new Vector2(0.34f, 0.2f), 0.02f));
        var neck = Shape.RoundedBox(p, new Vector2(0.5f, 0.76f), new Vector2(0.05f, 0.07f), 0.01f);
        var foot = Shape.RoundedBox(p, new Vector2(0.5f, 0.85f), new Vector2(0.2f, 0.035f), 0.03f);
        return MathF.Min(frame, MathF.Min(neck, foot));
    }));

    /// <summary>An open eye (ACCESSIBILITY).</summary>
    public static Sprite Eye() => Cached("eye", () => Paint(96, 96, p =>
    {
        var upper = Shape.Circle(p, new Vector2(0.5f, 0.85f), 0.5f);
        var lower = Shape.Circle(p, new Vector2(0.5f, 0.15f), 0.5f);
        var lid = Shape.Intersect(upper, lower);
        var inner = Shape.Intersect(upper + 0.06f, lower + 0.06f);
        var outline = Shape.Subtract(lid, inner);
        var pupil = Shape.Circle(p, new Vector2(0.5f, 0.5f), 0.13f);
        return MathF.Min(outline, pupil);
    }));

    /// <summary>A game pad seen from above (CONTROLS).</summary>
    public static Sprite Pad() => Cached("pad", () => Paint(96, 96, p =>
    {
        var body = Shape.SmoothUnion(Shape.RoundedBox(p, new Vector2(0.5f, 0.48f), new Vector2(0.36f, 0.16f), 0.14f),
            MathF.Min(Shape.Circle(p, new Vector2(0.24f, 0.62f), 0.14f), Shape.Circle(p, new Vector2(0.76f, 0.62f), 0.14f)), 0.08f);
        var cross = MathF.Min(Shape.RoundedBox(p, new Vector2(0.3f, 0.5f), new Vector2(0.09f, 0.03f), 0.01f),
            Shape.RoundedBox(p, new Vector2(0.3f, 0.5f), new Vector2(0.03f, 0.09f), 0.01f));
        var buttons = MathF.Min(Shape.Circle(p, new Vector2(0.66f, 0.44f), 0.04f), Shape.Circle(p, new Vector2(0.74f, 0.54f), 0.04f));
        return Shape.Subtract(body, MathF.Min(cross, buttons));
    }));

    /// <summary>White at the coverage of a distance field given in fractions of the picture (y down).</summary>
    private static Sprite Paint(int w, int h, Func<Vector2, float> field)
    {
        var img = new PixelImage(w, h);
        var scale = MathF.Min(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var d = field(new Vector2((x + 0.5f) / w, (y + 0.5f) / h));
                img.SetPixel(x, y, new Color(1f, 1f, 1f, Sdf.Coverage(d * scale)));
            }
        return Sprite.Create(img, SpriteFactory.PixelsPerUnit);
    }

    private static Sprite Cached(string key, Func<Sprite> make, string? name = null)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue(key, out var s)) return s;
            s = make();
            if (name is not null) s.name = name;
            s_cache[key] = s;
            return s;
        }
    }
}
