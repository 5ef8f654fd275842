using System.Numerics;
using Brawler.Engine;
// Nested so that no tuple has more than seven parts: a longer one boxes its tail to hash it.
using HeadKey = (string name, (Brawler.Engine.Color skin, Brawler.Engine.Color top, Brawler.Engine.Color hair, Brawler.Engine.Color accent) colours,
    (Brawler.Engine.HairStyle hairStyle, Brawler.Engine.TopStyle topStyle, bool headband, bool beard, bool shades, bool angryBrows) features,
    (float bulk, float shoulderWidth) build);

namespace Brawler.Content;

/// <summary>
/// The pictures of the HUD that are painted rather than built from panels: the hero's head portrait (from the
/// hero's figure style, in the figures' chunky comic look: ink outline, flat two-tone shading, big jaw), the
/// badge beside an enemy's bar, and the pointing hand of the "walk on" hint. Each is painted once and shared.
/// </summary>
public static class Portraits
{
    /// <summary>Pixels per canvas unit: painted at twice the size they are shown at, so they stay sharp on big windows.</summary>
    public const float PixelsPerUnit = 200f;

    /// <summary>Size of a portrait in pixels (100 canvas units).</summary>
    public const int PortraitPixels = 200;

    /// <summary>Size of the large portrait of the hero selection in pixels (240 canvas units).</summary>
    public const int LargePortraitPixels = 480;

    private static readonly Color Ink = new(0.07f, 0.05f, 0.09f, 1f);
    private static readonly Dictionary<RigStyle, Sprite> s_heroes = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<RigStyle, Sprite> s_large = new(ReferenceEqualityComparer.Instance);
    private static Sprite? s_defaultHero;
    private static Sprite? s_enemyBadge;
    private static Sprite? s_hand;
    private static int s_paintingAhead;

    private static readonly Color Eyes = Color.Hex("#2A1E1A");

    /// <summary>The portrait the HUD shows until a hero reports its own (the stock hero figure's).</summary>
    public static Sprite DefaultHero => s_defaultHero ??= ForHero(RigStyle.Hero());

    /// <summary>
    /// A head-and-shoulders portrait of a figure for <c>HealthSystem.HUDPortrait</c>: a square picture with
    /// rounded corners, the face looking a little towards the street ahead, in the figure's skin, hair, top and
    /// accent colours, with its hair style, headband, beard, brows and collar. The same style object always
    /// gives the same sprite.
    /// </summary>
    public static Sprite ForHero(RigStyle look) => Painted(s_heroes, look, PortraitPixels, "Portrait");

    /// <summary>The same head painted large and sharp, for the hero selection; the same style object always gives the same sprite.</summary>
    public static Sprite LargeForHero(RigStyle look) => Painted(s_large, look, LargePortraitPixels, "LargePortrait");

    /// <summary>True once the large portrait of <paramref name="look"/> has been painted (showing it then costs nothing).</summary>
    public static bool HasLarge(RigStyle look)
    {
        lock (s_large) return s_large.ContainsKey(look);
    }

    /// <summary>
    /// Paints the portraits of <paramref name="looks"/> off the frame thread, the small ones first and then the large
    /// ones, so the hero selection finds them ready; painting is pure arithmetic on pictures of its own. Started once;
    /// later calls do nothing. The pictures go to the graphics card only when first drawn, on the frame thread.
    /// </summary>
    public static void PaintAhead(IReadOnlyList<RigStyle> looks)
    {
        if (Interlocked.Exchange(ref s_paintingAhead, 1) == 1) return;
        var list = looks.ToArray();
        _ = Task.Run(() =>
        {
            Parallel.ForEach(list, look => ForHero(look));
            Parallel.ForEach(list, look => LargeForHero(look));
        });
    }

    // Painted outside the lock, so the frame thread asking for one picture never waits for the whole batch painted
    // ahead; should two paint the same look at once, the first one kept is the one every caller gets.
    private static Sprite Painted(Dictionary<RigStyle, Sprite> cache, RigStyle look, int pixels, string name)
    {
        ArgumentNullException.ThrowIfNull(look);
        lock (cache)
            if (cache.TryGetValue(look, out var cached)) return cached;
        var sprite = Sprite.Create(PaintHead(look, pixels), PixelsPerUnit);
        sprite.name = name;
        lock (cache)
        {
            if (cache.TryGetValue(look, out var first)) return first;
            cache[look] = sprite;
            return sprite;
        }
    }

    /// <summary>
    /// An enemy's own badge for the end of the enemy bar: its head painted from its figure style like a hero's
    /// portrait (hair, headgear, beard, shades, top, colours), turned to look back along the street at the hero,
    /// in a round frame of the gangs' red and gold. Figures that look alike share one picture (every enemy in play
    /// carries its own copy of its kind's style).
    /// </summary>
    public static Sprite ForEnemy(RigStyle look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var key = LookKey(look);
        lock (s_enemies)
            if (s_enemies.TryGetValue(key, out var cached)) return cached;
        var sprite = Finish(PaintEnemyHead(look, EnemyBadgePixels), "EnemyPortrait");
        lock (s_enemies)
        {
            if (s_enemies.TryGetValue(key, out var first)) return first;
            s_enemies[key] = sprite;
            return sprite;
        }
    }

    /// <summary>Paints the enemy badges of <paramref name="looks"/> off the frame thread, so the first hit on each finds it ready.</summary>
    public static void PaintEnemiesAhead(IReadOnlyList<RigStyle> looks)
    {
        var list = looks.ToArray();
        if (list.Length > 0) _ = Task.Run(() => Parallel.ForEach(list, look => ForEnemy(look)));
    }

    /// <summary>Size of an enemy's badge in pixels.</summary>
    public const int EnemyBadgePixels = 184;

    private static readonly Dictionary<HeadKey, Sprite> s_enemies = new();

    /// <summary>What a head portrait is painted from: equal keys paint equal pictures. A value, so asking for the
    /// badge of an enemy at every blow makes no garbage.</summary>
    private static HeadKey LookKey(RigStyle l) => (l.name, (l.skin, l.top, l.hair, l.accent),
        (l.hairStyle, l.topStyle, l.headband, l.beard, l.shades, l.angryBrows), (l.bulk, l.shoulderWidth));

    internal static PixelImage PaintEnemyHead(RigStyle look, int size)
    {
        var head = PaintHead(look, size);
        // Turned round: the hero's portrait looks right along the street, the enemy's back at the hero.
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size / 2; x++)
            {
                var a = head.GetPixel(x, y);
                head.SetPixel(x, y, head.GetPixel(size - 1 - x, y));
                head.SetPixel(size - 1 - x, y, a);
            }
        var pp = new PortraitPainter(head);
        var centre = new Vector2(0.5f);
        // A red wash over the backdrop's edge ties every gang member to the enemy side of the HUD.
        pp.Fill(p => Shape.Circle(p, centre, 0.5f) , p =>
        {
            var d = Vector2.Distance(p, new Vector2(0.5f, 0.45f));
            return new Color(0.75f, 0.08f, 0.1f, Math.Clamp((d - 0.3f) / 0.2f, 0f, 1f) * 0.55f);
        });
        pp.Clip(p => Shape.Circle(p, centre, 0.5f - pp.pixel));
        pp.Fill(p => MathF.Abs(Shape.Circle(p, centre, 0.47f)) - 0.03f, Ink);
        pp.Fill(p => MathF.Abs(Shape.Circle(p, centre, 0.47f)) - 0.016f, new Color(1f, 0.82f, 0.3f, 1f));
        return pp.image;
    }

    /// <summary>A round red badge with a scowling silhouette, shown at the outer end of the enemy's bar.</summary>
    public static Sprite EnemyBadge => s_enemyBadge ??= Finish(PaintEnemyBadge(144), "EnemyBadge");

    /// <summary>A white gloved hand pointing right, with an ink outline.</summary>
    public static Sprite PointingHand => s_hand ??= Finish(PaintHand(160), "PointingHand");

    private static Sprite Finish(PixelImage image, string name)
    {
        var s = Sprite.Create(image, PixelsPerUnit);
        s.name = name;
        return s;
    }

    // ---------------------------------------------------------------- hero head

    internal static PixelImage PaintHead(RigStyle look, int size)
    {
        var pp = new PortraitPainter(size);
        var px = pp.pixel;
        var ink = Ink;
        var inkWidth = 0.018f;

        // Backdrop: the hero's colour, deepened, lighter behind the head, with comic speed streaks.
        var hue = BackdropColour(look);
        var backTop = Color.Lerp(hue, Color.white, 0.18f);
        var backBottom = Color.Lerp(hue, new Color(0.04f, 0.05f, 0.12f, 1f), 0.72f);
        pp.Fill(p => -1f, p =>
        {
            var c = Color.Lerp(backTop, backBottom, p.Y * 1.1f);
            var glow = Math.Clamp(1f - Vector2.Distance(p, new Vector2(0.45f, 0.38f)) / 0.55f, 0f, 1f);
            c = Color.Lerp(c, Color.Lerp(hue, Color.white, 0.55f), glow * glow * 0.55f);
            c.a = 1f;
            return c;
        });
        Func<Vector2, float> streaks = p =>
        {
            var d = float.MaxValue;
            for (var i = 0; i < 5; i++)
            {
                var x0 = -0.2f + i * 0.28f;
                d = MathF.Min(d, Shape.Segment(p, new Vector2(x0, 1.1f), new Vector2(x0 + 0.55f, -0.1f), 0.035f));
            }
            return d;
        };
        pp.Fill(streaks, new Color(1f, 1f, 1f, 0.07f));

        // The figure's parts, in picture fractions (y down).
        // Heavier builds get a broader jaw and wider shoulders.
        var broad = Math.Clamp(MathF.Sqrt(look.bulk), 0.9f, 1.2f);
        var shoulderSpan = Math.Clamp(look.shoulderWidth, 0.85f, 1.3f);
        Func<Vector2, float> shoulders = p => Shape.Ellipse(p, new Vector2(0.5f, 1.13f), new Vector2(0.52f * shoulderSpan, 0.37f));
        Func<Vector2, float> neck = p => Shape.RoundedBox(p, new Vector2(0.5f, 0.74f), new Vector2(0.105f, 0.12f), 0.04f);
        Func<Vector2, float> cranium = p => Shape.Ellipse(p, new Vector2(0.5f, 0.43f), new Vector2(0.245f, 0.255f));
        Func<Vector2, float> jaw = p => Shape.RoundedBox(p, new Vector2(0.505f, 0.56f), new Vector2(0.2f * broad, 0.14f), 0.11f);
        Func<Vector2, float> head = p => Shape.SmoothUnion(cranium(p), jaw(p), 0.06f);
        Func<Vector2, float> ears = p => MathF.Min(
            Shape.Ellipse(p, new Vector2(0.255f, 0.5f), new Vector2(0.045f, 0.06f)),
            Shape.Ellipse(p, new Vector2(0.755f, 0.5f), new Vector2(0.04f, 0.06f)));
        var hairFront = HairShape(look.hairStyle);
        Func<Vector2, float>? hairBack = look.hairStyle switch
        {
            HairStyle.Long => LongHairBack,
            HairStyle.Ponytail => PonytailBack,
            HairStyle.Afro => AfroBall,
            _ => null,
        };
        Func<Vector2, float> band = p => Shape.Intersect(cranium(p) - 0.012f, MathF.Abs(p.Y - (0.345f + (p.X - 0.5f) * 0.03f)) - 0.032f);
        Func<Vector2, float> bandTails = p => MathF.Min(
            Shape.Segment(p, new Vector2(0.27f, 0.35f), new Vector2(0.12f, 0.42f), 0.022f),
            Shape.Segment(p, new Vector2(0.27f, 0.37f), new Vector2(0.15f, 0.5f), 0.02f));

        Func<Vector2, float> silhouette = p =>
        {
            var d = MathF.Min(MathF.Min(shoulders(p), neck(p)), MathF.Min(head(p), ears(p)));
            if (hairFront is not null) d = MathF.Min(d, hairFront(p));
            if (hairBack is not null) d = MathF.Min(d, hairBack(p));
            if (look.headband) d = MathF.Min(d, bandTails(p));
            return d;
        };
        pp.Outline(silhouette, inkWidth, ink);

        if (hairBack is not null) pp.Fill(hairBack, Shade(look.hair, 0.8f));

        // Shoulders: light from the upper left, so the far side falls into shadow.
        pp.Fill(shoulders, p => TwoTone(look.topStyle == TopStyle.Bare ? look.skin : look.top, p, 0.62f, 0.72f));
        if (look.topStyle == TopStyle.Bare)
        {
            // Bare chested: the line of the chest below the collarbones.
            pp.Fill(p => Shape.Intersect(MathF.Min(
                Shape.Segment(p, new Vector2(0.36f, 0.93f), new Vector2(0.47f, 0.97f), 0.008f),
                Shape.Segment(p, new Vector2(0.53f, 0.97f), new Vector2(0.64f, 0.93f), 0.008f)), shoulders(p)), Shade(look.skin, 0.7f));
        }
        else if (look.topStyle == TopStyle.Vest)
        {
            // No sleeves: bare shoulders either side of the vest.
            Func<Vector2, float> bare = p => Shape.Intersect(shoulders(p), 0.2f - MathF.Abs(p.X - 0.5f));
            pp.Fill(bare, p => TwoTone(look.skin, p, 0.62f, 0.78f));
            pp.Fill(p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.83f), new Vector2(0.11f, 0.06f)), shoulders(p)), p => TwoTone(look.skin, p, 0.62f, 0.78f));
        }
        else if (look.topStyle == TopStyle.Jacket)
        {
            Func<Vector2, float> lapels = p => MathF.Min(
                Shape.Polygon(p, new[] { new Vector2(0.33f, 0.8f), new Vector2(0.47f, 0.8f), new Vector2(0.43f, 1.02f) }),
                Shape.Polygon(p, new[] { new Vector2(0.53f, 0.8f), new Vector2(0.67f, 0.8f), new Vector2(0.57f, 1.02f) }));
            pp.Outline(p => Shape.Intersect(lapels(p), shoulders(p)), inkWidth * 0.6f, ink);
            pp.Fill(p => Shape.Intersect(lapels(p), shoulders(p)), p => TwoTone(look.accent, p, 0.62f, 0.78f));
        }
        else if (look.topStyle == TopStyle.Hoodie)
        {
            // The hood in a thick roll behind the neck, drawstrings hanging in front.
            Func<Vector2, float> hood = p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.84f), new Vector2(0.22f, 0.08f)), shoulders(p));
            pp.Outline(hood, inkWidth * 0.6f, ink);
            pp.Fill(hood, p => TwoTone(Shade(look.top, 0.85f)(p), p, 0.62f, 0.78f));
            pp.Fill(p => Shape.Intersect(MathF.Min(
                Shape.Segment(p, new Vector2(0.45f, 0.87f), new Vector2(0.44f, 0.99f), 0.011f),
                Shape.Segment(p, new Vector2(0.56f, 0.87f), new Vector2(0.57f, 0.99f), 0.011f)), shoulders(p)), look.accent);
        }
        else if (look.topStyle == TopStyle.Gi)
        {
            // Crossed lapels over a V of bare chest.
            var lapel = Color.Lerp(look.top, Color.white, 0.45f);
            pp.Fill(p => Shape.Intersect(Shape.Polygon(p, new[] { new Vector2(0.38f, 0.8f), new Vector2(0.62f, 0.8f), new Vector2(0.5f, 0.98f) }), shoulders(p)),
                p => TwoTone(look.skin, p, 0.62f, 0.78f));
            Func<Vector2, float> lapels = p => Shape.Intersect(MathF.Min(
                Shape.Segment(p, new Vector2(0.37f, 0.79f), new Vector2(0.53f, 1.02f), 0.03f),
                Shape.Segment(p, new Vector2(0.63f, 0.79f), new Vector2(0.47f, 1.02f), 0.03f)), shoulders(p));
            pp.Outline(lapels, inkWidth * 0.5f, ink);
            pp.Fill(lapels, p => TwoTone(lapel, p, 0.62f, 0.8f));
        }
        else
        {
            pp.Fill(p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.82f), new Vector2(0.15f, 0.07f)), shoulders(p)), Shade(look.top, 0.55f));
        }

        pp.Fill(neck, Shade(look.skin, 0.78f));
        pp.Fill(ears, p => TwoTone(look.skin, p, 0.7f, 0.82f));
        pp.Fill(p => Shape.Ellipse(p, new Vector2(0.255f, 0.5f), new Vector2(0.018f, 0.03f)), Shade(look.skin, 0.7f));

        // Face: a flat lit side and a shadow side split by a soft line down the cheek.
        pp.Fill(head, p => TwoTone(look.skin, p, 0.64f, 0.8f));
        // A touch of warmth on the cheek.
        pp.Fill(p => Shape.Ellipse(p, new Vector2(0.38f, 0.56f), new Vector2(0.05f, 0.03f)), new Color(0.95f, 0.45f, 0.4f, 0.25f));

        if (look.beard)
        {
            Func<Vector2, float> beard = p => Shape.Intersect(head(p) - 0.008f, -(p.Y - 0.56f) + MathF.Abs(p.X - 0.5f) * 0.15f);
            Func<Vector2, float> mouthHole = p => Shape.Ellipse(p, new Vector2(0.51f, 0.615f), new Vector2(0.065f, 0.03f));
            pp.Fill(p => Shape.Subtract(beard(p), mouthHole(p)), p => TwoTone(look.hair, p, 0.64f, 0.75f));
        }

        // Eyes look a little to the right, along the street.
        var eyeY = 0.475f;
        foreach (var ex in look.shades ? Array.Empty<float>() : new[] { 0.415f, 0.6f })
        {
            var c = new Vector2(ex, eyeY);
            pp.Fill(p => Shape.Ellipse(p, c, new Vector2(0.046f, 0.036f)), new Color(0.98f, 0.98f, 0.96f, 1f));
            pp.Fill(p => Shape.Intersect(Shape.Circle(p, c + new Vector2(0.014f, 0.002f), 0.024f), Shape.Ellipse(p, c, new Vector2(0.046f, 0.036f))), Eyes);
            pp.Fill(p => Shape.Circle(p, c + new Vector2(0.022f, -0.01f), 0.007f), Color.white);
        }

        // Brows: thick strokes; frowning ones dip towards the nose.
        var tilt = look.angryBrows ? 0.035f : 0.008f;
        var browColor = Color.Lerp(look.hair, ink, 0.35f);
        pp.Fill(p => Shape.Segment(p, new Vector2(0.355f, 0.415f - tilt * 0.5f), new Vector2(0.465f, 0.425f + tilt * 0.5f), 0.017f), browColor);
        pp.Fill(p => Shape.Segment(p, new Vector2(0.55f, 0.425f + tilt * 0.5f), new Vector2(0.655f, 0.415f - tilt * 0.5f), 0.016f), browColor);

        if (look.shades)
        {
            // Dark glasses: two lenses on a bridge, a glint of the key light across each.
            var glass = new Color(0.08f, 0.08f, 0.12f, 1f);
            Func<Vector2, float> lenses = p => MathF.Min(
                MathF.Min(Shape.RoundedBox(p, new Vector2(0.41f, eyeY), new Vector2(0.075f, 0.045f), 0.03f),
                    Shape.RoundedBox(p, new Vector2(0.605f, eyeY), new Vector2(0.07f, 0.045f), 0.03f)),
                MathF.Min(Shape.Segment(p, new Vector2(0.46f, eyeY - 0.02f), new Vector2(0.56f, eyeY - 0.02f), 0.012f),
                    Shape.Segment(p, new Vector2(0.26f, eyeY - 0.025f), new Vector2(0.34f, eyeY - 0.03f), 0.01f)));
            pp.Outline(lenses, inkWidth * 0.4f, ink);
            pp.Fill(lenses, glass);
            pp.Fill(p => MathF.Min(
                Shape.Segment(p, new Vector2(0.365f, eyeY + 0.02f), new Vector2(0.405f, eyeY - 0.025f), 0.008f),
                Shape.Segment(p, new Vector2(0.565f, eyeY + 0.02f), new Vector2(0.605f, eyeY - 0.025f), 0.008f)), new Color(1f, 1f, 1f, 0.55f));
        }

        // Nose and a confident half smile.
        pp.Fill(p => Shape.Segment(p, new Vector2(0.515f, 0.5f), new Vector2(0.535f, 0.555f), 0.012f), Shade(look.skin, 0.62f));
        pp.Fill(p => Shape.Segment(p, new Vector2(0.5f, 0.56f), new Vector2(0.54f, 0.56f), 0.01f), Shade(look.skin, 0.7f));
        var mouth = Color.Lerp(look.skin, new Color(0.35f, 0.08f, 0.08f, 1f), 0.75f);
        pp.Fill(p => MathF.Min(Shape.Segment(p, new Vector2(0.445f, 0.612f), new Vector2(0.55f, 0.612f), 0.011f),
            Shape.Segment(p, new Vector2(0.55f, 0.612f), new Vector2(0.585f, 0.595f), 0.01f)), mouth);

        if (look.hairStyle == HairStyle.TopKnot)
            pp.Fill(p => Shape.Ellipse(p, new Vector2(0.41f, 0.28f), new Vector2(0.07f, 0.035f)), new Color(1f, 1f, 1f, 0.35f));
        if (hairFront is not null)
        {
            pp.Outline(hairFront, inkWidth * 0.55f, ink);
            var hairColor = look.hairStyle == HairStyle.Cap ? look.accent : look.hair;
            pp.Fill(hairFront, p => HairShade(hairColor, p));
            if (look.hairStyle == HairStyle.Cap)
            {
                Func<Vector2, float> brim = p => Shape.Ellipse(p, new Vector2(0.6f, 0.325f), new Vector2(0.27f, 0.045f));
                pp.Outline(brim, inkWidth * 0.55f, ink);
                pp.Fill(brim, Shade(look.accent, 0.7f));
            }
        }
        else
        {
            // Bald: a shine on the crown.
            pp.Fill(p => Shape.Ellipse(p, new Vector2(0.41f, 0.28f), new Vector2(0.07f, 0.035f)), new Color(1f, 1f, 1f, 0.35f));
        }

        if (look.headband)
        {
            pp.Fill(bandTails, p => TwoTone(look.accent, p, 0.5f, 0.78f));
            pp.Outline(band, inkWidth * 0.45f, ink);
            pp.Fill(band, p => TwoTone(look.accent, p, 0.64f, 0.78f));
        }

        // A soft vignette keeps the edge of the picture darker than the face.
        pp.Fill(p => -1f, p =>
        {
            var d = Vector2.Distance(p, new Vector2(0.5f, 0.45f));
            var a = Math.Clamp((d - 0.42f) / 0.35f, 0f, 1f);
            return new Color(0f, 0f, 0.05f, a * 0.5f);
        });
        pp.Clip(p => Shape.RoundedBox(p, new Vector2(0.5f), new Vector2(0.5f - px), 0.16f));
        return pp.image;
    }

    /// <summary>
    /// The top's colour, unless it is nearly white, grey or black and the accent is brighter: a white jacket with red
    /// trim gets a red backdrop, so that two heroes in white still get cards of their own.
    /// </summary>
    internal static Color BackdropColour(RigStyle look) =>
        Vivid(look.top) < 0.3f && Vivid(look.accent) > Vivid(look.top) ? look.accent : look.top;

    /// <summary>How far a colour is from grey: 0 for white, grey and black, 1 for a pure bright hue.</summary>
    private static float Vivid(Color c) => MathF.Max(c.r, MathF.Max(c.g, c.b)) - MathF.Min(c.r, MathF.Min(c.g, c.b));

    private static Func<Vector2, float>? HairShape(HairStyle style)
    {
        switch (style)
        {
            case HairStyle.Short:
                return p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.265f, 0.27f)), HairLine(p, 0.345f));
            case HairStyle.Spiky:
            {
                var spikes = SpikyCrown();
                return p => MathF.Min(
                    Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.265f, 0.27f)), HairLine(p, 0.35f)),
                    Shape.Intersect(Shape.Polygon(p, spikes), p.Y - 0.4f));
            }
            case HairStyle.Mohawk:
                return p => Shape.Ellipse(p, new Vector2(0.5f, 0.2f), new Vector2(0.065f, 0.19f));
            case HairStyle.Long:
                return p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.41f), new Vector2(0.28f, 0.28f)), HairLine(p, 0.34f));
            case HairStyle.Cap:
                return p => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.27f, 0.275f)), p.Y - 0.33f);
            case HairStyle.Afro:
                return p => Shape.Intersect(AfroBall(p), HairLine(p, 0.33f));
            case HairStyle.Ponytail:
                return ShortCrop;
            case HairStyle.Buns:
                return p => MathF.Min(ShortCrop(p),
                    MathF.Min(Shape.Circle(p, new Vector2(0.3f, 0.21f), 0.095f), Shape.Circle(p, new Vector2(0.7f, 0.21f), 0.095f)));
            case HairStyle.TopKnot:
                return p => MathF.Min(Shape.Ellipse(p, new Vector2(0.5f, 0.16f), new Vector2(0.1f, 0.055f)),
                    Shape.RoundedBox(p, new Vector2(0.5f, 0.2f), new Vector2(0.035f, 0.03f), 0.01f));
            case HairStyle.Quiff:
                return p => MathF.Min(ShortCrop(p), Shape.Ellipse(p, new Vector2(0.55f, 0.19f), new Vector2(0.25f, 0.115f)));
            case HairStyle.FlatTop:
                return p => MathF.Min(ShortCrop(p), Shape.RoundedBox(p, new Vector2(0.5f, 0.2f), new Vector2(0.25f, 0.11f), 0.03f));
            default:
                return null;
        }
    }

    private static float ShortCrop(Vector2 p) => Shape.Intersect(Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.265f, 0.27f)), HairLine(p, 0.345f));

    private static float AfroBall(Vector2 p) => Shape.Ellipse(p, new Vector2(0.47f, 0.32f), new Vector2(0.38f, 0.3f));

    /// <summary>Tied high at the back of the head (left, away from the street), hanging down behind the neck.</summary>
    private static float PonytailBack(Vector2 p) => MathF.Min(
        Shape.Circle(p, new Vector2(0.27f, 0.3f), 0.065f),
        Shape.Segment(p, new Vector2(0.22f, 0.33f), new Vector2(0.13f, 0.66f), 0.06f));

    /// <summary>Above the brows in the middle, sideburns down in front of the ears.</summary>
    private static float HairLine(Vector2 p, float brow)
    {
        var side = Math.Clamp((MathF.Abs(p.X - 0.5f) - 0.17f) / 0.06f, 0f, 1f);
        var line = brow + side * 0.16f - MathF.Max(0f, 0.06f - MathF.Abs(p.X - 0.56f)) * 0.4f;
        return p.Y - line;
    }

    private static Vector2[] SpikyCrown()
    {
        var pts = new List<Vector2>();
        var centre = new Vector2(0.5f, 0.44f);
        const int spikes = 7;
        for (var i = 0; i <= spikes * 2; i++)
        {
            // From the left ear over the crown to the right ear; tips lean back (left), away from the street.
            var t = i / (float)(spikes * 2);
            var angle = MathF.PI * (1.05f + t * 0.9f);
            var r = i % 2 == 1 ? 0.37f : 0.24f;
            var lean = i % 2 == 1 ? -0.04f : 0f;
            pts.Add(centre + new Vector2(MathF.Cos(angle) * r + lean, MathF.Sin(angle) * r * 1.05f));
        }
        pts.Add(centre + new Vector2(0.2f, 0.05f));
        pts.Add(centre + new Vector2(-0.2f, 0.05f));
        return pts.ToArray();
    }

    private static float LongHairBack(Vector2 p) => MathF.Min(
        Shape.RoundedBox(p, new Vector2(0.5f, 0.56f), new Vector2(0.29f, 0.26f), 0.12f),
        Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.29f, 0.29f)));

    private static Func<Vector2, Color> Shade(Color c, float k) => _ => new Color(c.r * k, c.g * k, c.b * k, 1f);

    /// <summary>Cel shading: the lit colour left of a slanted line, the shadow colour right of it.</summary>
    private static Color TwoTone(Color c, Vector2 p, float split, float dark)
    {
        var line = split + (p.Y - 0.45f) * 0.18f;
        var t = Math.Clamp((p.X - line) / 0.012f + 0.5f, 0f, 1f);
        var k = 1f + (dark - 1f) * t;
        return new Color(c.r * k, c.g * k, c.b * k, 1f);
    }

    private static Color HairShade(Color c, Vector2 p)
    {
        var lit = TwoTone(c, p, 0.6f, 0.7f);
        // A soft gloss on the crown, where the key light falls.
        var shine = Math.Clamp(-Shape.Ellipse(p, new Vector2(0.42f, 0.27f), new Vector2(0.13f, 0.05f)) / 0.03f, 0f, 1f);
        return Color.Lerp(lit, Color.Lerp(c, Color.white, 0.4f), shine * 0.55f);
    }

    // ---------------------------------------------------------------- enemy badge

    internal static PixelImage PaintEnemyBadge(int size)
    {
        var pp = new PortraitPainter(size);
        var centre = new Vector2(0.5f);
        pp.Fill(p => Shape.Circle(p, centre, 0.5f - pp.pixel), Ink);
        pp.Fill(p => Shape.Circle(p, centre, 0.44f), p =>
        {
            var c = Color.Lerp(new Color(0.95f, 0.25f, 0.2f, 1f), new Color(0.45f, 0.05f, 0.08f, 1f), p.Y);
            c.a = 1f;
            return c;
        });
        // A scowling head in silhouette: big jaw, hunched shoulders.
        var shadow = new Color(0.1f, 0.06f, 0.09f, 1f);
        Func<Vector2, float> figure = p => MathF.Min(
            Shape.SmoothUnion(Shape.Ellipse(p, new Vector2(0.5f, 0.42f), new Vector2(0.17f, 0.18f)),
                Shape.RoundedBox(p, new Vector2(0.5f, 0.52f), new Vector2(0.15f, 0.1f), 0.07f), 0.05f),
            Shape.Ellipse(p, new Vector2(0.5f, 0.98f), new Vector2(0.36f, 0.26f)));
        pp.Fill(p => Shape.Intersect(figure(p), Shape.Circle(p, centre, 0.44f)), shadow);
        // Slit eyes under heavy brows.
        var eye = new Color(1f, 0.92f, 0.55f, 1f);
        pp.Fill(p => MathF.Min(
            Shape.Polygon(p, new[] { new Vector2(0.37f, 0.42f), new Vector2(0.47f, 0.455f), new Vector2(0.45f, 0.48f), new Vector2(0.38f, 0.46f) }),
            Shape.Polygon(p, new[] { new Vector2(0.63f, 0.42f), new Vector2(0.53f, 0.455f), new Vector2(0.55f, 0.48f), new Vector2(0.62f, 0.46f) })), eye);
        pp.Fill(p => MathF.Abs(Shape.Circle(p, centre, 0.455f)) - 0.018f, new Color(1f, 0.82f, 0.3f, 1f));
        return pp.image;
    }

    // ---------------------------------------------------------------- pointing hand

    internal static PixelImage PaintHand(int size)
    {
        var pp = new PortraitPainter(size);
        var ink = Ink;
        var w = 0.03f;
        var white = new Color(0.98f, 0.98f, 1f, 1f);
        Func<Vector2, Color> glove = p => Color.Lerp(white, new Color(0.78f, 0.8f, 0.88f, 1f), Math.Clamp((p.Y - 0.45f) / 0.35f, 0f, 1f));

        // Folded fingers, lowest first, each inked so the gaps between them show.
        var folded = new[]
        {
            (new Vector2(0.45f, 0.72f), new Vector2(0.56f, 0.71f), 0.055f),
            (new Vector2(0.45f, 0.615f), new Vector2(0.6f, 0.61f), 0.06f),
            (new Vector2(0.45f, 0.51f), new Vector2(0.62f, 0.505f), 0.062f),
        };
        Func<Vector2, float> palm = p => Shape.RoundedBox(p, new Vector2(0.37f, 0.55f), new Vector2(0.15f, 0.2f), 0.09f);
        Func<Vector2, float> index = p => Shape.Segment(p, new Vector2(0.42f, 0.4f), new Vector2(0.9f, 0.4f), 0.062f);
        Func<Vector2, float> thumb = p => Shape.Segment(p, new Vector2(0.3f, 0.42f), new Vector2(0.5f, 0.31f), 0.055f);
        Func<Vector2, float> cuff = p => Shape.RoundedBox(p, new Vector2(0.16f, 0.56f), new Vector2(0.075f, 0.2f), 0.04f);

        pp.Outline(palm, w, ink);
        pp.Fill(palm, glove);
        foreach (var (a, b, r) in folded)
        {
            pp.Outline(p => Shape.Segment(p, a, b, r), w * 0.8f, ink);
            pp.Fill(p => Shape.Segment(p, a, b, r), glove);
        }
        pp.Outline(index, w, ink);
        pp.Fill(index, glove);
        pp.Outline(thumb, w * 0.8f, ink);
        pp.Fill(thumb, glove);
        // Knuckle seams on the back of the glove.
        pp.Fill(p => Shape.Segment(p, new Vector2(0.3f, 0.6f), new Vector2(0.36f, 0.66f), 0.008f), new Color(0.6f, 0.62f, 0.72f, 1f));
        pp.Outline(cuff, w, ink);
        pp.Fill(cuff, p => Color.Lerp(new Color(1f, 0.75f, 0.15f, 1f), new Color(0.9f, 0.45f, 0.05f, 1f), p.Y));
        return pp.image;
    }
}
