using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A small painting of a stage for its menu button, made from the stage's own data: its sky and fog, the city
/// on its horizon, its street or its yard with the yard's neon, the props by the curb, and the fighters of its
/// biggest fight facing the hero. Pure pixels: it needs no window.
/// </summary>
public static class StagePicture
{
    public const int Width = 320;
    public const int Height = 180;

    /// <summary>Where the sky meets the far city.</summary>
    private const float Horizon = 116f;

    /// <summary>Picture pixels per world unit along the street, and the world x at the picture's left edge (from the start).</summary>
    private const float PixelsPerUnit = 13f;

    private const float ViewStart = 1f;

    private static readonly Color Ink = new(0.05f, 0.035f, 0.06f, 1f);

    public static PixelImage Paint(StageData data)
    {
        var look = data.Look;
        var canvas = new PictureCanvas(Width, Height);
        var rng = new System.Random(look.Seed * 7919 + data.Number * 31 + data.Waves.Count);
        var yard = data.Scenery == SceneryKind.Yard;

        Sky(canvas, look, rng);
        Skyline(canvas, look, rng, 26f, 70f, 10, 26, 0.5f, Horizon + 2f, 1);
        Skyline(canvas, look, rng, 14f, 42f, 16, 36, 0.25f, Horizon + 4f, 2);
        float groundTop;
        if (yard) groundTop = Yard(canvas, data, rng);
        else groundTop = Street(canvas, data, rng);
        Props(canvas, data, groundTop);
        Fighters(canvas, data);
        if (look.Wetness > 0.5f) Rain(canvas, look, rng);
        canvas.Vignette(0.35f);
        return canvas.Image;
    }

    // ---- sky and city ----

    private static void Sky(PictureCanvas c, StageLook look, System.Random rng)
    {
        c.Gradient(0, (int)Horizon + 8, look.SkyTop, look.SkyHorizon, 2.2f);
        // The bright band low over the roofs, as the evening (or the city) lights the underside of the sky.
        c.Glow(new Vector2(Width * 0.62f, Horizon), Width * 0.7f, 46f, look.SkyHorizon, 0.35f);
        // Stars on a clear dark sky; none through rain or fog.
        if (Luma(look.SkyTop) < 0.06f && look.Wetness < 0.5f && look.FogMaxDensity < 0.82f)
        {
            for (var i = 0; i < 40; i++)
            {
                var x = rng.Next(Width);
                var y = rng.Next((int)(Horizon * 0.6f));
                c.Add(x, y, Color.white, 0.25f + (float)rng.NextDouble() * 0.45f);
            }
        }
    }

    /// <summary>A row of blocks standing on <paramref name="foot"/>, hazier the further off (<paramref name="haze"/>), with a few lit windows.</summary>
    private static void Skyline(PictureCanvas c, StageLook look, System.Random rng, float minH, float maxH, int minW, int maxW, float haze,
        float foot, int window)
    {
        var colour = Color.Lerp(look.Skyline, look.SkyHorizon, haze).WithAlpha(1f);
        var x = -(float)rng.Next(12);
        while (x < Width)
        {
            var w = rng.Next(minW, maxW);
            var h = minH + (float)rng.NextDouble() * (maxH - minH);
            var shade = colour * (0.9f + (float)rng.NextDouble() * 0.2f);
            shade.a = 1f;
            c.Rect(x, foot - h, w, h + 10f, shade);
            if (rng.Next(4) == 0)
            {
                c.Rect(x + w * 0.5f - 0.5f, foot - h - 9f, 1f, 9f, shade);
                c.Rect(x + w * 0.5f - 1f, foot - h - 10f, 2f, 2f, new Color(1f, 0.25f, 0.2f, 0.9f));
            }
            for (var wy = foot - h + 4f; wy < foot - 3f; wy += window * 3f)
                for (var wx = x + 2f; wx < x + w - 2f; wx += window * 3f)
                    if (rng.NextDouble() < 0.16f) c.Rect(wx, wy, window, window, look.WindowLight.WithAlpha(0.35f + 0.4f * (1f - haze)));
            x += w + rng.Next(3);
        }
    }

    // ---- the two kinds of place ----

    /// <summary>Shops and flats along the back, lamps, the sidewalk and the road; returns where the road begins.</summary>
    private static float Street(PictureCanvas c, StageData data, System.Random rng)
    {
        var look = data.Look;
        const float front = 132f;
        var x = -(float)rng.Next(20);
        var shop = 0;
        var signs = new List<(float X, float W, Color Tube)>();
        while (x < Width)
        {
            var w = 46f + rng.Next(5) * 10f;
            var top = 50f + rng.Next(5) * 9f;
            var wall = Lit(look, CityBlocks.WallColours[rng.Next(CityBlocks.WallColours.Length)]);
            c.Rect(x, top, w, front - top, wall);
            c.Rect(x - 1f, top - 3f, w + 2f, 4f, wall * 0.7f);
            // Flats above: rows of windows, some lit.
            for (var wy = top + 7f; wy < 92f; wy += 13f)
                for (var wx = x + 5f; wx + 6f < x + w - 3f; wx += 11f)
                    c.Rect(wx, wy, 6f, 8f, rng.NextDouble() < 0.4 ? look.WindowLight.WithAlpha(0.85f) : Lit(look, new Color(0.12f, 0.14f, 0.2f)));
            // The shop: a lit window, a door, and neon or an awning over it.
            var windowW = w - 22f;
            var doorRight = rng.Next(2) == 0;
            var windowX = doorRight ? x + 4f : x + 18f;
            c.Rect(windowX - 1.5f, 103.5f, windowW + 3f, 24f, Ink);
            c.Rect(windowX, 105f, windowW, 21f, (look.WindowLight * 0.9f).WithAlpha(1f));
            c.Glow(new Vector2(windowX + windowW * 0.5f, 118f), windowW * 0.8f, 18f, look.WindowLight, 0.25f);
            for (var s = windowX + 3f; s < windowX + windowW - 3f; s += 4f + rng.Next(4))
                c.Rect(s, 111f + rng.Next(6), 2f, 4f, Lit(look, CityBlocks.AwningColours[rng.Next(CityBlocks.AwningColours.Length)]) * 0.8f);
            c.Rect(doorRight ? x + w - 13f : x + 4f, 108f, 9f, 24f, Lit(look, new Color(0.22f, 0.16f, 0.14f)));
            if (shop % 2 == 0 || rng.NextDouble() < look.NeonShare)
            {
                var tube = CityBlocks.NeonColours[rng.Next(CityBlocks.NeonColours.Length)];
                var sw = MathF.Min(windowW - 6f, 30f);
                var sx = windowX + (windowW - sw) * 0.5f;
                c.Rect(sx - 2f, 94f, sw + 4f, 8f, Ink);
                c.Rect(sx, 96.5f, sw, 2.5f, tube);
                c.Glow(new Vector2(sx + sw * 0.5f, 98f), sw * 0.9f, 11f, tube, 0.55f);
                signs.Add((sx, sw, tube));
            }
            else
            {
                var awning = Lit(look, CityBlocks.AwningColours[rng.Next(CityBlocks.AwningColours.Length)]) * 1.3f;
                awning.a = 1f;
                c.Shape(windowX - 3f, 97f, windowX + windowW + 3f, 106f,
                    p => Sdf.Polygon(p, new[] { new Vector2(windowX - 1f, 97f), new Vector2(windowX + windowW + 1f, 97f),
                        new Vector2(windowX + windowW + 3f, 106f), new Vector2(windowX - 3f, 106f) }), awning);
            }
            shop++;
            x += w;
        }

        // Sidewalk and curb, then the road.
        c.Rect(0f, front, Width, 7f, Lit(look, new Color(0.62f, 0.6f, 0.62f)));
        c.Rect(0f, front + 7f, Width, 2f, Lit(look, new Color(0.78f, 0.77f, 0.76f)));
        var road = Lit(look, new Color(0.3f, 0.3f, 0.33f) * look.RoadTint);
        var roadTop = front + 9f;
        c.Gradient((int)roadTop, Height, road * 0.8f, road * 1.15f);
        c.Rect(0f, roadTop, Width, 2f, Ink.WithAlpha(0.6f));
        c.Rect(0f, 170f, Width, 1.2f, new Color(0.95f, 0.75f, 0.25f, 0.9f));
        c.Rect(0f, 172.5f, Width, 1.2f, new Color(0.95f, 0.75f, 0.25f, 0.9f));

        // Lamps on the back edge of the sidewalk, each with its pool of light.
        for (var lx = 30f + rng.Next(30); lx < Width; lx += 150f)
        {
            c.Rect(lx - 1f, 62f, 2.2f, front + 6f - 62f, Ink);
            c.Rect(lx - 1f, 61f, 12f, 2f, Ink);
            c.Rect(lx + 6f, 62f, 7f, 2.5f, look.WindowLight);
            c.Glow(new Vector2(lx + 9f, 64f), 24f, 20f, look.WindowLight, 0.6f);
            c.Glow(new Vector2(lx + 9f, roadTop + 12f), 52f, 14f, look.WindowLight, 0.18f);
        }

        if (look.Wetness > 0f)
        {
            // The neon mirrored in the wet road under its signs, and puddles holding the sky.
            foreach (var (sx, sw, tube) in signs)
                c.Glow(new Vector2(sx + sw * 0.5f, roadTop + 16f), sw * 0.45f, 22f, tube, 0.45f * look.Wetness);
            for (var i = 0; i < 6; i++)
                c.Ellipse(new Vector2(rng.Next(Width), roadTop + 6f + rng.Next(30)), 10f + rng.Next(16), 2f + rng.Next(2),
                    Color.Lerp(look.SkyTop, look.SkyHorizon, 0.6f).WithAlpha(0.45f * look.Wetness));
        }
        return roadTop;
    }

    /// <summary>The buildings behind, their neon, the yard's brick wall with floodlights, and the concrete; returns the ground's top.</summary>
    private static float Yard(PictureCanvas c, StageData data, System.Random rng)
    {
        var look = data.Look;
        const float wallTop = 98f;
        const float ground = 138f;

        // The backs of the buildings over the wall: plain walls and windows, no shops.
        var x = -(float)rng.Next(20);
        while (x < Width)
        {
            var w = 50f + rng.Next(4) * 12f;
            var top = 34f + rng.Next(4) * 10f;
            var wall = Lit(look, CityBlocks.WallColours[rng.Next(CityBlocks.WallColours.Length)]) * 0.75f;
            wall.a = 1f;
            c.Rect(x, top, w, wallTop - top, wall);
            for (var wy = top + 6f; wy < wallTop - 8f; wy += 12f)
                for (var wx = x + 5f; wx + 6f < x + w - 3f; wx += 11f)
                    c.Rect(wx, wy, 5f, 7f, rng.NextDouble() < 0.3 ? look.WindowLight.WithAlpha(0.8f) : Lit(look, new Color(0.1f, 0.12f, 0.17f)));
            x += w + 2f;
        }
        if (!data.BackSign.IsEmpty) NeonWord(c, data.BackSign, new Vector2(96f, 74f), 18f, true);

        // The wall: bricks in courses, a concrete coping, posters, the back door with its lamp.
        var brick = Lit(look, new Color(0.62f, 0.27f, 0.2f));
        var mortar = Lit(look, new Color(0.36f, 0.3f, 0.3f));
        c.Rect(0f, wallTop, Width, ground - wallTop, mortar);
        for (var row = 0; wallTop + row * 5f < ground; row++)
        {
            var y = wallTop + row * 5f;
            for (var bx = (row % 2) * -6f; bx < Width; bx += 12f)
            {
                var shade = brick * (0.88f + (float)rng.NextDouble() * 0.2f);
                shade.a = 1f;
                c.Rect(bx + 0.6f, y + 0.6f, 10.8f, 3.9f, shade);
            }
        }
        c.Rect(0f, wallTop - 3f, Width, 4f, Lit(look, new Color(0.72f, 0.7f, 0.68f)));
        var door = new Vector2(20f, ground);
        c.Rect(door.X - 8f, ground - 27f, 16f, 27f, Ink);
        c.Rect(door.X - 6.5f, ground - 25.5f, 13f, 25.5f, Lit(look, new Color(0.3f, 0.42f, 0.5f)));
        c.Rect(door.X - 3f, ground - 31f, 6f, 2.5f, look.WindowLight);
        c.Glow(new Vector2(door.X, ground - 30f), 20f, 16f, look.WindowLight, 0.6f);
        for (var px = 100f + rng.Next(20); px < Width - 20f; px += 46f + rng.Next(30))
            c.Rect(px, 110f + rng.Next(4), 9f, 13f, Lit(look, CityBlocks.AwningColours[rng.Next(CityBlocks.AwningColours.Length)]) * 1.2f);
        if (!data.WallSign.IsEmpty) NeonWord(c, data.WallSign, new Vector2(92f, 108f), 8f, false);

        // Floodlights on the coping, their light on the wall and the ground.
        var concrete = Lit(look, new Color(0.62f, 0.6f, 0.58f));
        c.Gradient((int)ground, Height, concrete * 0.85f, concrete * 1.1f);
        c.Rect(0f, ground, Width, 1.5f, Ink.WithAlpha(0.5f));
        for (var fx = 40f; fx < Width; fx += 120f)
        {
            c.Rect(fx - 0.8f, wallTop - 14f, 1.6f, 12f, Ink);
            c.Rect(fx - 5f, wallTop - 17f, 10f, 4f, Ink);
            c.Rect(fx - 4f, wallTop - 14f, 8f, 1.5f, new Color(1f, 0.95f, 0.85f, 1f));
            c.Glow(new Vector2(fx, wallTop - 12f), 30f, 26f, look.WindowLight, 0.55f);
            c.Glow(new Vector2(fx, ground + 18f), 70f, 18f, look.WindowLight, 0.22f);
        }
        if (data.Dressing is YardDressing.Gym or YardDressing.Court)
        {
            // The court's painted lines.
            var paint = new Color(0.92f, 0.78f, 0.25f, 0.75f);
            c.Rect(0f, ground + 6f, 250f, 1.2f, paint);
            c.Rect(0f, 175f, 262f, 1.4f, paint);
            c.Shape(240f, ground + 6f, 264f, 177f, p => Sdf.Segment(p, new Vector2(249.5f, ground + 6.5f), new Vector2(261.5f, 175.7f), 0.65f), paint);
        }
        YardDressingPicture(c, data, rng, wallTop, ground);
        return ground;
    }

    /// <summary>What stands along the wall: the gym's bags, the scrap dealer's tyres and drums, the club's dumpster; bulbs over a court or a club.</summary>
    private static void YardDressingPicture(PictureCanvas c, StageData data, System.Random rng, float wallTop, float ground)
    {
        var look = data.Look;
        switch (data.Dressing)
        {
            case YardDressing.Gym:
                const float frame = 232f;
                c.Rect(frame, ground - 32f, 1.6f, 32f, Ink);
                c.Rect(frame + 38f, ground - 32f, 1.6f, 32f, Ink);
                c.Rect(frame, ground - 33f, 39.6f, 1.8f, Ink);
                c.RoundedBox(new Vector2(frame + 12f, ground - 20f), new Vector2(3.5f, 8f), 3f, Lit(look, new Color(0.55f, 0.12f, 0.1f), 1.1f));
                c.RoundedBox(new Vector2(frame + 26f, ground - 20f), new Vector2(3.5f, 8f), 3f, Lit(look, new Color(0.15f, 0.2f, 0.4f), 1.1f));
                break;
            case YardDressing.Scrap:
                for (var x = 90f; x < Width; x += 60f + rng.Next(20))
                {
                    var tyres = 3 + rng.Next(3);
                    for (var i = 0; i < tyres; i++)
                        c.RoundedBox(new Vector2(x, ground - 2.5f - i * 4.2f), new Vector2(7f, 2f), 2f, Lit(look, new Color(0.1f, 0.1f, 0.11f)) * 1.4f);
                    var drum = Lit(look, rng.Next(2) == 0 ? new Color(0.2f, 0.32f, 0.5f) : new Color(0.25f, 0.4f, 0.22f), 1.1f);
                    c.RoundedBox(new Vector2(x + 16f, ground - 7f), new Vector2(4.5f, 7f), 1f, drum);
                    c.RoundedBox(new Vector2(x + 25f, ground - 7f), new Vector2(4.5f, 7f), 1f, drum * 0.85f + Ink * 0.15f);
                    c.RoundedBox(new Vector2(x + 20.5f, ground - 21f), new Vector2(4.5f, 7f), 1f, drum);
                }
                break;
            case YardDressing.Club:
                for (var x = 120f; x < Width; x += 110f)
                {
                    c.Rect(x - 12f, ground - 14f, 24f, 14f, Lit(look, new Color(0.15f, 0.32f, 0.22f), 1.1f));
                    c.Rect(x - 13f, ground - 16f, 26f, 2.5f, Lit(look, new Color(0.1f, 0.22f, 0.15f), 1.1f));
                    c.Rect(x + 16f, ground - 9f, 9f, 9f, Lit(look, new Color(0.66f, 0.46f, 0.26f)));
                    c.Rect(x + 17f, ground - 18f, 9f, 9f, Lit(look, new Color(0.6f, 0.42f, 0.24f)));
                }
                break;
        }
        if (data.Dressing is YardDressing.Court or YardDressing.Club)
        {
            var bulb = Color.Lerp(look.WindowLight, Color.white, 0.3f);
            for (var x0 = 0f; x0 < Width; x0 += 40f)
                for (var i = 0; i < 8; i++)
                {
                    var t = (i + 0.5f) / 8f;
                    var p = new Vector2(x0 + t * 40f, wallTop - 12f + 9f * 4f * t * (1f - t));
                    c.Circle(p, 1.1f, bulb);
                    c.Glow(p, 4f, 4f, bulb, 0.35f);
                }
        }
    }

    /// <summary>A word in neon: a dark board, the tubes, and their colour thrown around them.</summary>
    private static void NeonWord(PictureCanvas c, NeonWord word, Vector2 centre, float letter, bool board)
    {
        var width = NeonSign.Width(word.Text, 1f) * letter;
        var left = centre.X - width * 0.5f;
        var foot = centre.Y + letter * 0.5f;
        if (board) c.RoundedBox(centre, new Vector2(width * 0.5f + letter * 0.35f, letter * 0.8f), 2f, Ink);
        c.Glow(centre, width * 0.75f + letter, letter * 1.6f, word.Tube, 0.5f);
        var half = MathF.Max(0.7f, letter * 0.06f);
        foreach (var (from, to) in NeonSign.Strokes(word.Text))
        {
            var a = new Vector2(left + from.X * letter, foot - from.Y * letter);
            var b = new Vector2(left + to.X * letter, foot - to.Y * letter);
            c.Stroke(a, b, half * 1.9f, word.Tube.WithAlpha(0.35f));
            c.Stroke(a, b, half, Color.Lerp(word.Tube, Color.white, 0.45f));
        }
    }

    // ---- what stands on the ground ----

    /// <summary>The props in view from the start, at their places along the curb.</summary>
    private static void Props(PictureCanvas c, StageData data, float groundTop)
    {
        var look = data.Look;
        foreach (var p in data.Props)
        {
            var px = ScreenX(data, p.Position.X);
            if (px < -10f || px > Width + 10f) continue;
            var feet = new Vector2(px, FeetY(data, p.Position.Z, groundTop));
            c.Ellipse(feet + new Vector2(0f, 0.5f), 8f, 2f, Ink.WithAlpha(0.45f));
            switch (p.Kind)
            {
                case PropKind.Crate:
                    c.Rect(feet.X - 7f, feet.Y - 13f, 14f, 13f, Ink);
                    c.Rect(feet.X - 6f, feet.Y - 12f, 12f, 11f, Lit(look, new Color(0.66f, 0.46f, 0.26f)));
                    c.Stroke(new Vector2(feet.X - 5f, feet.Y - 11f), new Vector2(feet.X + 5f, feet.Y - 2f), 0.7f, Lit(look, new Color(0.45f, 0.3f, 0.16f)));
                    break;
                case PropKind.Barrel:
                    c.RoundedBox(feet - new Vector2(0f, 8f), new Vector2(6f, 8f), 2f, Ink);
                    c.RoundedBox(feet - new Vector2(0f, 8f), new Vector2(5f, 7f), 1.5f, Lit(look, new Color(0.78f, 0.16f, 0.12f)));
                    c.Rect(feet.X - 5f, feet.Y - 10f, 10f, 2f, Lit(look, new Color(0.95f, 0.75f, 0.2f)));
                    break;
                default:
                    c.RoundedBox(feet - new Vector2(0f, 7f), new Vector2(5.5f, 7f), 1f, Ink);
                    c.RoundedBox(feet - new Vector2(0f, 7f), new Vector2(4.5f, 6f), 1f, Lit(look, new Color(0.45f, 0.5f, 0.5f)));
                    c.Rect(feet.X - 6f, feet.Y - 14f, 12f, 2f, Lit(look, new Color(0.35f, 0.38f, 0.38f)));
                    break;
            }
        }
    }

    /// <summary>
    /// The hero on the left facing the stage's biggest fight (the wave with the most hit points in it), spread over
    /// the rest of the picture, the tough ones drawn bigger; the practice yard shows its dummy instead.
    /// </summary>
    private static void Fighters(PictureCanvas c, StageData data)
    {
        var groundTop = data.Scenery == SceneryKind.Yard ? 138f : 141f;
        var figures = new List<(float Z, Action Draw)>();
        var hero = HeroRoster.heroes[0].look;
        var heroFeet = new Vector2(52f, FeetY(data, 0.4f, groundTop));
        figures.Add((0.4f, () => Figure(c, data.Look, hero, heroFeet, 50f, 1f, 1f)));

        WaveData? featured = null;
        var most = 0;
        foreach (var wave in data.Waves)
        {
            var total = 0;
            foreach (var e in wave.Enemies) total += HitPointsOf(e);
            if (total > most)
            {
                most = total;
                featured = wave;
            }
        }
        if (featured is not null)
        {
            var enemies = new List<EnemySpawn>(featured.Enemies);
            // Left to right on screen as they stand in the street (world x falls to the right).
            enemies.Sort((a, b) => b.Position.X.CompareTo(a.Position.X));
            var from = enemies.Count == 1 ? 205f : 120f;
            var step = enemies.Count <= 1 ? 0f : MathF.Min(52f, (Width - 24f - from) / (enemies.Count - 1));
            for (var i = 0; i < enemies.Count; i++)
            {
                var e = enemies[i];
                var kind = KindOf(e.Template);
                var scale = kind?.modelScale ?? 1f;
                var own = kind?.maxHp ?? 30;
                // A copy made tougher than its kind is the stage's boss: it looms.
                if (HitPointsOf(e) > own * 1.5f) scale *= 1.3f;
                var z = Math.Clamp(e.Position.Z, data.DepthBack, data.DepthFront);
                var feet = new Vector2(from + i * step, FeetY(data, z, groundTop));
                var look = kind?.look ?? new RigStyle();
                var bulk = kind?.look.bulk ?? 1f;
                figures.Add((z, () => Figure(c, data.Look, look, feet, 48f * scale, -1f, bulk)));
            }
        }
        foreach (var dummy in data.TrainingDummies)
        {
            var feet = new Vector2(180f, FeetY(data, dummy.Z, groundTop));
            figures.Add((dummy.Z, () => Dummy(c, data.Look, feet)));
        }
        // Back to front.
        figures.Sort((a, b) => a.Z.CompareTo(b.Z));
        foreach (var (_, draw) in figures) draw();
    }

    /// <summary>
    /// A fighter in guard: legs apart, fists up toward <paramref name="facing"/> (+1 to the right), in the rig's
    /// colours under the stage's light, with the dark outline the game draws its fighters with.
    /// </summary>
    private static void Figure(PictureCanvas c, StageLook light, RigStyle rig, Vector2 feet, float h, float facing, float bulk)
    {
        var f = facing;
        var skin = Lit(light, rig.skin, 1.15f);
        var top = Lit(light, rig.top, 1.15f);
        var accent = Lit(light, rig.accent, 1.15f);
        var legs = Lit(light, rig.bottom, 1.1f);
        var shoes = Lit(light, rig.shoes, 1.1f);
        var hair = Lit(light, rig.hair, 1.1f);
        var hip = feet - new Vector2(0f, h * 0.42f);
        var shoulder = feet - new Vector2(-f * h * 0.02f, h * 0.72f);
        var torsoHalf = new Vector2(h * 0.12f * bulk, h * 0.16f);
        var head = feet - new Vector2(-f * h * 0.05f, h * 0.87f);
        var headR = h * 0.12f;
        var limb = h * 0.045f * MathF.Max(1f, bulk * 0.9f);
        var frontFoot = feet + new Vector2(f * h * 0.13f, 0f);
        var backFoot = feet - new Vector2(f * h * 0.11f, 0f);
        var frontElbow = shoulder + new Vector2(f * h * 0.16f, h * 0.13f);
        var frontFist = shoulder + new Vector2(f * h * 0.27f, -h * 0.02f);
        var backElbow = shoulder + new Vector2(f * h * 0.06f, h * 0.16f);
        var backFist = shoulder + new Vector2(f * h * 0.17f, h * 0.04f);
        var fist = h * 0.055f;

        c.Ellipse(feet + new Vector2(0f, 1f), h * 0.24f, h * 0.05f, Ink.WithAlpha(0.45f));
        // Every part twice: first grown by the outline's width in ink, then in its own colour.
        for (var pass = 0; pass < 2; pass++)
        {
            var o = pass == 0 ? 1.3f : 0f;
            Color C(Color own) => pass == 0 ? Ink : own;
            c.Stroke(backElbow, backFist, limb, C(skin * 0.85f), o);
            c.Stroke(shoulder - new Vector2(f * h * 0.05f, 0f), backElbow, limb * 1.1f, C(top * 0.85f), o);
            c.Circle(backFist, fist, C(accent * 0.85f), o);
            c.Stroke(hip - new Vector2(f * h * 0.04f, 0f), backFoot, limb * 1.25f, C(legs * 0.85f), o);
            c.Stroke(hip + new Vector2(f * h * 0.04f, 0f), frontFoot, limb * 1.25f, C(legs), o);
            c.RoundedBox(backFoot - new Vector2(-f * h * 0.025f, h * 0.02f), new Vector2(h * 0.06f, h * 0.03f), h * 0.02f, C(shoes * 0.85f), o);
            c.RoundedBox(frontFoot - new Vector2(-f * h * 0.035f, h * 0.02f), new Vector2(h * 0.06f, h * 0.03f), h * 0.02f, C(shoes), o);
            c.RoundedBox((shoulder + hip) * 0.5f, torsoHalf, h * 0.05f, C(top), o);
            c.RoundedBox(hip - new Vector2(0f, h * 0.01f), new Vector2(torsoHalf.X * 0.9f, h * 0.035f), h * 0.02f, C(legs), o);
            c.Circle(head, headR, C(skin), o);
            c.Shape(head.X - headR, head.Y - headR, head.X + headR, head.Y,
                p => MathF.Max(Sdf.Circle(p, head - new Vector2(0f, headR * 0.08f), headR * 1.02f), p.Y - (head.Y - headR * 0.25f)), C(hair), o);
            c.Stroke(shoulder, frontElbow, limb * 1.1f, C(top), o);
            c.Stroke(frontElbow, frontFist, limb, C(skin), o);
            c.Circle(frontFist, fist, C(accent), o);
        }
        // The eye, looking at the opponent.
        c.Circle(head + new Vector2(f * headR * 0.5f, -headR * 0.05f), MathF.Max(0.8f, headR * 0.12f), Ink);
        // A touch of rim light on the back, as the stage's rim colour does in the game.
        c.Stroke(shoulder + new Vector2(-f * torsoHalf.X, 2f), hip + new Vector2(-f * torsoHalf.X, -2f), 0.7f, light.RimColor.WithAlpha(0.6f));
    }

    /// <summary>The practice dummy as the yard has it: a red padded body with pale bands on a grey post, a tan head.</summary>
    private static void Dummy(PictureCanvas c, StageLook look, Vector2 feet)
    {
        c.Ellipse(feet + new Vector2(0f, 1f), 11f, 2.5f, Ink.WithAlpha(0.45f));
        c.RoundedBox(feet - new Vector2(0f, 2f), new Vector2(9f, 2.5f), 2f, Ink);
        c.Rect(feet.X - 1.5f, feet.Y - 30f, 3f, 28f, Lit(look, new Color(0.55f, 0.56f, 0.58f), 1.15f));
        c.RoundedBox(feet - new Vector2(0f, 34f), new Vector2(9f, 15f), 7f, Ink);
        c.RoundedBox(feet - new Vector2(0f, 34f), new Vector2(7.8f, 13.8f), 6f, Lit(look, new Color(0.78f, 0.2f, 0.16f), 1.2f));
        c.Rect(feet.X - 7.6f, feet.Y - 40f, 15.2f, 2f, Lit(look, new Color(0.93f, 0.9f, 0.82f), 1.2f));
        c.Rect(feet.X - 7.6f, feet.Y - 29f, 15.2f, 2f, Lit(look, new Color(0.93f, 0.9f, 0.82f), 1.2f));
        c.Circle(feet - new Vector2(0f, 54f), 6.5f, Ink);
        c.Circle(feet - new Vector2(0f, 54f), 5.3f, Lit(look, new Color(0.86f, 0.7f, 0.5f), 1.2f));
    }

    private static void Rain(PictureCanvas c, StageLook look, System.Random rng)
    {
        var streak = Color.Lerp(look.SkyHorizon, Color.white, 0.6f).WithAlpha(0.22f);
        for (var i = 0; i < 120; i++)
        {
            var a = new Vector2(rng.Next(Width + 20), rng.Next(Height));
            c.Stroke(a, a + new Vector2(-3f, 9f), 0.35f, streak);
        }
    }

    // ---- helpers ----

    private static float ScreenX(StageData data, float worldX) => (data.StartX + ViewStart - worldX) * PixelsPerUnit;

    /// <summary>The feet's height in the picture for a depth: the back edge of the fight just below the ground line, the front near the bottom.</summary>
    private static float FeetY(StageData data, float z, float groundTop)
    {
        var t = (z - data.DepthBack) / MathF.Max(0.1f, data.DepthFront - data.DepthBack);
        return groundTop + 10f + Math.Clamp(t, 0f, 1f) * (Height - groundTop - 16f);
    }

    private static int HitPointsOf(EnemySpawn e) => e.HitPoints > 0 ? e.HitPoints : KindOf(e.Template)?.maxHp ?? 30;

    private static EnemyKind? KindOf(string template)
    {
        foreach (var k in EnemyRoster.kinds)
            if (k.resourceName == template) return k;
        return null;
    }

    /// <summary>A surface colour under the stage's light: its ambient sky plus some of the key light.</summary>
    private static Color Lit(StageLook look, Color albedo, float boost = 1f)
    {
        var light = look.AmbientSky * 1.1f + look.LightColor * (look.LightIntensity * 0.75f);
        var c = albedo * light * boost;
        return new Color(MathF.Min(1f, c.r), MathF.Min(1f, c.g), MathF.Min(1f, c.b), 1f);
    }

    private static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
}
