using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The menu's pictures, drawn on the CPU from signed distance fields so every edge is anti-aliased: rounded
/// panels (with a rim and a soft drop shadow), plain rounded boxes and capsule bars for nine-slicing,
/// circles and rings (joystick base and knob), arrows and chevrons, and the action icons "Punch" (a fist),
/// "Kick" (a boot), "Defend" (a shield), "Jump" (rising chevrons) and "Run" (a runner with speed lines).
/// Shapes are white (a panel face light grey inside its white rim) so an image's colour tints them. Each sprite is made once and shared.
/// </summary>
public static class SpriteFactory
{
    private static readonly Dictionary<string, Sprite> s_cache = new(StringComparer.Ordinal);

    /// <summary>Pixels per canvas unit of the factory's sprites: drawn at twice the reference size, so they stay sharp up to 2560x1440.</summary>
    public const float PixelsPerUnit = 200f;

    /// <summary>Names accepted by <see cref="Icon"/>.</summary>
    public static readonly string[] IconNames = { "Punch", "Kick", "Defend", "Jump", "Run" };

    /// <summary>
    /// A nine-slice panel: light grey face, a white rim <paramref name="rim"/> units wide, corners of
    /// <paramref name="radius"/> units, and (when <paramref name="shadow"/>) a soft shadow falling down-right
    /// outside the element's rectangle.
    /// </summary>
    public static Sprite RoundedPanel(int radius = 20, int rim = 3, bool shadow = true) =>
        Cached("panel:" + radius + ":" + rim + ":" + shadow, () => MakePanel(radius, rim, shadow));

    /// <summary>A nine-slice rounded box, all white (bar backgrounds, buttons, fills).</summary>
    public static Sprite RoundedBox(int radius = 12) => Cached("box:" + radius, () => MakePanel(radius, 0, false));

    /// <summary>A nine-slice capsule <paramref name="height"/> units tall (health and progress bars).</summary>
    public static Sprite Bar(int height = 24) => Cached("bar:" + height, () =>
    {
        var s = MakePanel(height / 2, 0, false);
        s.name = "Bar";
        return s;
    });

    /// <summary>A filled circle <paramref name="diameter"/> units across (the joystick knob).</summary>
    public static Sprite Circle(int diameter = 64) => Cached("circle:" + diameter, () =>
    {
        var px = diameter * 2;
        var c = new Vector2(px * 0.5f);
        return Finish(Draw(px, px, p => Sdf.Circle(p, c, px * 0.5f - 1f)), "Circle");
    });

    /// <summary>A ring <paramref name="diameter"/> units across and <paramref name="thickness"/> thick, over a faint disc (the joystick base).</summary>
    public static Sprite Ring(int diameter = 160, int thickness = 6) => Cached("ring:" + diameter + ":" + thickness, () =>
    {
        var px = diameter * 2;
        var c = new Vector2(px * 0.5f);
        var r = px * 0.5f - 1f;
        var t = thickness * 2f;
        var img = new PixelImage(px, px);
        for (var y = 0; y < px; y++)
        {
            for (var x = 0; x < px; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var disc = Sdf.Circle(p, c, r);
                var ring = MathF.Abs(Sdf.Circle(p, c, r - t * 0.5f)) - t * 0.5f;
                var a = Sdf.Coverage(disc) * 0.25f;
                var ra = Sdf.Coverage(ring);
                img.SetPixel(x, y, new Color(1f, 1f, 1f, MathF.Max(a, ra)));
            }
        }
        return Finish(img, "Ring");
    });

    /// <summary>A soft round glow, opaque in the middle and fading to nothing at the edge (selection glows).</summary>
    public static Sprite Glow(int diameter = 128) => Cached("glow:" + diameter, () =>
    {
        var px = diameter * 2;
        var c = new Vector2(px * 0.5f);
        var img = new PixelImage(px, px);
        for (var y = 0; y < px; y++)
        {
            for (var x = 0; x < px; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) / (px * 0.5f);
                var a = Math.Clamp(1f - d, 0f, 1f);
                img.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
            }
        }
        return Finish(img, "Glow");
    });

    /// <summary>A solid triangle pointing in <paramref name="direction"/>.</summary>
    public static Sprite Arrow(MoveDirection direction = MoveDirection.Right, int size = 48) => Cached("arrow:" + direction + ":" + size, () =>
    {
        var px = size * 2;
        var s = (float)px;
        Vector2 a = new(s * 0.22f, s * 0.15f), b = new(s * 0.86f, s * 0.5f), c = new(s * 0.22f, s * 0.85f);
        var corners = Rotate(new[] { a, b, c }, direction, s);
        return Finish(Draw(px, px, p => Sdf.Polygon(p, corners) - s * 0.04f), "Arrow");
    });

    /// <summary>A chevron stroke pointing in <paramref name="direction"/>.</summary>
    public static Sprite Chevron(MoveDirection direction = MoveDirection.Right, int size = 48) => Cached("chevron:" + direction + ":" + size, () =>
    {
        var px = size * 2;
        var s = (float)px;
        var pts = Rotate(new[] { new Vector2(s * 0.32f, s * 0.16f), new Vector2(s * 0.70f, s * 0.5f), new Vector2(s * 0.32f, s * 0.84f) }, direction, s);
        var w = s * 0.09f;
        return Finish(Draw(px, px, p => MathF.Min(Sdf.Segment(p, pts[0], pts[1], w), Sdf.Segment(p, pts[1], pts[2], w))), "Chevron");
    });

    /// <summary>The icon of an action ("Punch", "Kick", "Defend", "Jump", "Run"); null for other names.</summary>
    public static Sprite? Icon(string action) => action switch
    {
        "Punch" => Cached("icon:Punch", () => Finish(Draw(128, 128, Fist), "IconPunch")),
        "Kick" => Cached("icon:Kick", () => Finish(Draw(128, 128, Boot), "IconKick")),
        "Defend" => Cached("icon:Defend", () => Finish(Draw(128, 128, Shield), "IconDefend")),
        "Jump" => Cached("icon:Jump", () => Finish(Draw(128, 128, Jump), "IconJump")),
        "Run" => Cached("icon:Run", () => Finish(Draw(128, 128, Runner), "IconRun")),
        _ => null,
    };

    /// <summary>Forgets the made sprites (their textures go with the window).</summary>
    public static void ClearCache()
    {
        lock (s_cache) s_cache.Clear();
    }

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue(key, out var s)) return s;
            s = make();
            s_cache[key] = s;
            return s;
        }
    }

    private static Sprite Finish(PixelImage img, string name)
    {
        var s = Sprite.Create(img, PixelsPerUnit);
        s.name = name;
        return s;
    }

    /// <summary>Fills an image with white at the coverage of a distance field (negative inside).</summary>
    internal static PixelImage Draw(int w, int h, Func<Vector2, float> field)
    {
        var img = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                img.SetPixel(x, y, new Color(1f, 1f, 1f, Sdf.Coverage(field(new Vector2(x + 0.5f, y + 0.5f)))));
        return img;
    }

    private static Sprite MakePanel(int radiusUnits, int rimUnits, bool shadow)
    {
        var r = Math.Max(1, radiusUnits) * 2f;
        var rim = rimUnits * 2f;
        // The shadow needs room below and to the right; the panel's face fills the element's rectangle.
        var blur = shadow ? 14f : 0f;
        var drop = shadow ? new Vector2(3f, 6f) : Vector2.Zero;
        var padL = shadow ? (int)MathF.Ceiling(blur - drop.X) : 0;
        var padT = shadow ? (int)MathF.Ceiling(blur - drop.Y) : 0;
        var padR = shadow ? (int)MathF.Ceiling(blur + drop.X) : 0;
        var padB = shadow ? (int)MathF.Ceiling(blur + drop.Y) : 0;
        // A few pixels between the corners are the part that stretches.
        var core = (int)(r * 2f + 8f);
        var w = core + padL + padR;
        var h = core + padT + padB;
        var img = new PixelImage(w, h);
        var centre = new Vector2(padL + core * 0.5f, padT + core * 0.5f);
        var half = new Vector2(core * 0.5f);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = Sdf.RoundedBox(p, centre, half, r);
                var face = Sdf.Coverage(d);
                var outColor = Color.clear;
                if (shadow)
                {
                    var ds = Sdf.RoundedBox(p, centre + drop, half, r);
                    var t = Math.Clamp(1f - (ds + 2f) / blur, 0f, 1f);
                    outColor = new Color(0f, 0f, 0f, 0.45f * t * t);
                }
                if (face > 0f)
                {
                    // The rim is a white band just inside the edge; the face inside it is a touch darker, so a tint leaves a lit edge.
                    var inner = rim > 0f ? Sdf.Coverage(d + rim) : 1f;
                    var shade = rim > 0f ? 1f - 0.14f * inner : 1f;
                    var faceColor = new Color(shade, shade, shade, face);
                    outColor = Over(faceColor, outColor);
                }
                img.SetPixel(x, y, outColor);
            }
        }
        var border = r + 2f;
        var sprite = Sprite.Create(img, new Rect(0f, 0f, w, h), new Vector2(0.5f, 0.5f), PixelsPerUnit,
            new Vector4(padL + border, padB + border, padR + border, padT + border), new Vector4(padL, padB, padR, padT));
        sprite.name = shadow ? "Panel" : "RoundedBox";
        return sprite;
    }

    private static Color Over(Color top, Color under)
    {
        var a = top.a + under.a * (1f - top.a);
        if (a <= 0f) return Color.clear;
        var k = under.a * (1f - top.a);
        return new Color((top.r * top.a + under.r * k) / a, (top.g * top.a + under.g * k) / a, (top.b * top.a + under.b * k) / a, a);
    }

    private static Vector2[] Rotate(Vector2[] pts, MoveDirection dir, float size)
    {
        // Drawn pointing right; image rows run down, so "up" turns the shape a quarter the other way.
        var c = new Vector2(size * 0.5f);
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++)
        {
            var v = pts[i] - c;
            result[i] = c + dir switch
            {
                MoveDirection.Left => new Vector2(-v.X, v.Y),
                MoveDirection.Up => new Vector2(v.Y, -v.X),
                MoveDirection.Down => new Vector2(v.Y, v.X),
                _ => v,
            };
        }
        return result;
    }

    // ---- icons on a 128 x 128 grid, y down ----

    private static float Fist(Vector2 p)
    {
        // Four knuckles over a palm block, a thumb folded across the front, a cuff below.
        var palm = Sdf.RoundedBox(p, new Vector2(66f, 64f), new Vector2(36f, 26f), 14f);
        var k = float.MaxValue;
        for (var i = 0; i < 4; i++) k = MathF.Min(k, Sdf.RoundedBox(p, new Vector2(38f + i * 18.5f, 42f), new Vector2(9f, 13f), 8.5f));
        var hand = MathF.Min(palm, k);
        // Grooves between the fingers.
        for (var i = 0; i < 3; i++) hand = MathF.Max(hand, -Sdf.Segment(p, new Vector2(47.25f + i * 18.5f, 26f), new Vector2(47.25f + i * 18.5f, 50f), 1.6f));
        var thumb = Sdf.Segment(p, new Vector2(40f, 74f), new Vector2(78f, 66f), 10f);
        hand = MathF.Max(hand, -(thumb - 4f));
        hand = MathF.Min(hand, thumb);
        var cuff = Sdf.RoundedBox(p, new Vector2(66f, 104f), new Vector2(26f, 12f), 4f);
        hand = MathF.Max(hand, -Sdf.RoundedBox(p, new Vector2(66f, 92f), new Vector2(40f, 2.5f), 1f));
        return MathF.Min(hand, MathF.Max(cuff, -Sdf.RoundedBox(p, new Vector2(66f, 92f), new Vector2(40f, 2.5f), 1f)));
    }

    private static float Boot(Vector2 p)
    {
        var shaft = Sdf.RoundedBox(p, new Vector2(54f, 46f), new Vector2(20f, 34f), 6f);
        var foot = Sdf.RoundedBox(p, new Vector2(74f, 86f), new Vector2(40f, 16f), 15f);
        var boot = MathF.Min(shaft, foot);
        // A cuff line near the top and a gap above the sole.
        boot = MathF.Max(boot, -Sdf.RoundedBox(p, new Vector2(54f, 26f), new Vector2(24f, 2.2f), 1f));
        boot = MathF.Max(boot, -Sdf.RoundedBox(p, new Vector2(74f, 104f), new Vector2(46f, 2.4f), 1f));
        var sole = Sdf.RoundedBox(p, new Vector2(74f, 111f), new Vector2(42f, 5f), 4f);
        boot = MathF.Min(boot, sole);
        // Laces: three short notches on the shaft.
        for (var i = 0; i < 3; i++) boot = MathF.Max(boot, -Sdf.Segment(p, new Vector2(60f, 40f + i * 11f), new Vector2(74f, 40f + i * 11f), 2f));
        return boot;
    }

    private static readonly Vector2[] s_shield = ShieldOutline(0f);
    private static readonly Vector2[] s_shieldInner = ShieldOutline(13f);

    private static Vector2[] ShieldOutline(float inset)
    {
        // A heater shield: flat top with a slight dip, straight sides, curving to a point at the bottom.
        var pts = new List<Vector2>
        {
            new(20f + inset, 18f + inset * 0.8f),
            new(64f, 10f + inset),
            new(108f - inset, 18f + inset * 0.8f),
            new(108f - inset, 56f),
        };
        for (var i = 1; i <= 8; i++)
        {
            var t = i / 9f;
            var x = (108f - inset) + ((64f) - (108f - inset)) * t;
            var y = 56f + (118f - inset * 1.4f - 56f) * MathF.Sin(t * MathF.PI * 0.5f);
            pts.Add(new Vector2(x, y));
        }
        pts.Add(new Vector2(64f, 118f - inset * 1.4f));
        for (var i = 8; i >= 1; i--)
        {
            var t = i / 9f;
            var x = (20f + inset) + ((64f) - (20f + inset)) * t;
            var y = 56f + (118f - inset * 1.4f - 56f) * MathF.Sin(t * MathF.PI * 0.5f);
            pts.Add(new Vector2(x, y));
        }
        pts.Add(new Vector2(20f + inset, 56f));
        return pts.ToArray();
    }

    private static float Shield(Vector2 p)
    {
        var outer = Sdf.Polygon(p, s_shield);
        var inner = Sdf.Polygon(p, s_shieldInner);
        // A rim, and a solid boss inside it split by a cross groove.
        var ring = MathF.Max(outer, -(inner + 0f));
        var boss = inner + 5f;
        boss = MathF.Max(boss, -Sdf.Segment(p, new Vector2(64f, 20f), new Vector2(64f, 118f), 2.5f));
        boss = MathF.Max(boss, -Sdf.Segment(p, new Vector2(20f, 52f), new Vector2(108f, 52f), 2.5f));
        return MathF.Min(ring, boss);
    }

    private static float Jump(Vector2 p)
    {
        var w = 9f;
        var c1 = MathF.Min(Sdf.Segment(p, new Vector2(28f, 52f), new Vector2(64f, 18f), w), Sdf.Segment(p, new Vector2(64f, 18f), new Vector2(100f, 52f), w));
        var c2 = MathF.Min(Sdf.Segment(p, new Vector2(32f, 84f), new Vector2(64f, 54f), w * 0.85f), Sdf.Segment(p, new Vector2(64f, 54f), new Vector2(96f, 84f), w * 0.85f));
        var ground = Sdf.Segment(p, new Vector2(34f, 110f), new Vector2(94f, 110f), 5f);
        return MathF.Min(MathF.Min(c1, c2), ground);
    }

    private static float Runner(Vector2 p)
    {
        const float t = 7.5f;
        var head = Sdf.Circle(p, new Vector2(84f, 22f), 11f);
        var torso = Sdf.Segment(p, new Vector2(78f, 40f), new Vector2(66f, 70f), t + 1.5f);
        var armF = MathF.Min(Sdf.Segment(p, new Vector2(77f, 44f), new Vector2(94f, 58f), t - 1f), Sdf.Segment(p, new Vector2(94f, 58f), new Vector2(108f, 48f), t - 1f));
        var armB = MathF.Min(Sdf.Segment(p, new Vector2(75f, 44f), new Vector2(58f, 52f), t - 1f), Sdf.Segment(p, new Vector2(58f, 52f), new Vector2(50f, 40f), t - 1f));
        var legF = MathF.Min(Sdf.Segment(p, new Vector2(66f, 70f), new Vector2(86f, 86f), t), Sdf.Segment(p, new Vector2(86f, 86f), new Vector2(82f, 112f), t));
        var legB = MathF.Min(Sdf.Segment(p, new Vector2(66f, 70f), new Vector2(54f, 92f), t), Sdf.Segment(p, new Vector2(54f, 92f), new Vector2(32f, 98f), t));
        var body = MathF.Min(MathF.Min(MathF.Min(head, torso), MathF.Min(armF, armB)), MathF.Min(legF, legB));
        var lines = MathF.Min(MathF.Min(
            Sdf.Segment(p, new Vector2(10f, 46f), new Vector2(36f, 46f), 3.5f),
            Sdf.Segment(p, new Vector2(4f, 64f), new Vector2(40f, 64f), 3.5f)),
            Sdf.Segment(p, new Vector2(12f, 82f), new Vector2(34f, 82f), 3.5f));
        return MathF.Min(body, lines);
    }
}
