/*
 * Supplies the combat effects as named templates that callers load and instantiate. Register hands
 * Resources one builder per name, and it has to run before an effect is loaded by that name. Each
 * builder creates a root object, puts one particle system on it, hangs further systems under it
 * with Child, and finishes with AddLifetime, which governs how long a copy stays. Burst writes the
 * one-shot settings and Flash builds a single glow on top of Burst, so a builder calls them first
 * and then sets its own values, which win because they come later.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The combat effects, each a small template of particle systems that bursts as soon as it is created and removes
/// itself with a <see cref="TimeToLive"/>: the white-yellow spark burst and flash of a landed hit, the blue-white
/// flash of a block, the dust of a landing and of a take-off, the sparkle of a pick-up and the shards of a weapon
/// that breaks. Every system has its own seed, so an effect looks the same every time it plays.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// These strings are the Resources keys and also the names given to the template roots.
    /// FighterCues.SpawnEffect takes a name as plain text and does nothing when the load returns
    /// null, so changing a value here without changing the text passed there makes that effect
    /// disappear without an error. A new effect needs a constant, a builder and a line in Register.
    /// </summary>
    public const string HitEffect = "HitEffect";
    public const string DefendEffect = "DefendEffect";
    public const string DustEffectLand = "DustEffectLand";
    public const string DustEffectJump = "DustEffectJump";
    public const string PickupEffect = "PickupEffect";
    public const string PipeBroken = "PipeBroken";
    public const string ProjectileFlash = "ProjectileFlash";
    public const string TellFlash = "TellFlash";
    public const string SlamWave = "SlamWave";
    public const string BottleShatter = "BottleShatter";
    public const string BatBroken = "BatBroken";

    /// <summary>Registers every effect template (each is built on first load).</summary>
    public static void Register()
    {
        Resources.RegisterFactory(HitEffect, BuildHitEffect);
        Resources.RegisterFactory(DefendEffect, BuildDefendEffect);
        // The two dust effects share one builder that takes arguments, hence the lambdas. A
        // landing gets 16 to 19 puffs at full scale and 1 second to live; a take-off gets 9 to 12
        // puffs at 0.65 scale and 0.8 seconds.
        Resources.RegisterFactory(DustEffectLand, () => BuildDust(DustEffectLand, 16, 1f, 1f));
        Resources.RegisterFactory(DustEffectJump, () => BuildDust(DustEffectJump, 9, 0.65f, 0.8f));
        Resources.RegisterFactory(PickupEffect, BuildPickupEffect);
        Resources.RegisterFactory(PipeBroken, BuildPipeBroken);
        Resources.RegisterFactory(ProjectileFlash, BuildProjectileFlash);
        Resources.RegisterFactory(TellFlash, BuildTellFlash);
        Resources.RegisterFactory(SlamWave, BuildSlamWave);
        Resources.RegisterFactory(BottleShatter, BuildBottleShatter);
        Resources.RegisterFactory(BatBroken, BuildBatBroken);
    }

    /// <summary>A registered effect template by name.</summary>
    public static GameObject Load(string name) =>
        Resources.Load<GameObject>(name) ?? throw new InvalidOperationException("no effect template named " + name);

    /// <summary>
    /// Three systems fire together: 18 to 24 sparks on the root, then 6 or 7 rays and one flash on
    /// children, so a hit costs 25 to 32 particles. The longest life is a spark's 0.26 seconds,
    /// inside the 0.5 seconds given to the root.
    /// </summary>
    private static GameObject BuildHitEffect()
    {
        var root = GameObject.CreateTemplate(HitEffect);
        // Dimmed with the reduced-flashes option.
        root.AddComponent<FlashDimmer>();
        // Sparks: short bright streaks flung out in every direction.
        var sparks = root.AddComponent<ParticleSystem>();
        Burst(sparks, 18, 24, seed: 101);
        sparks.startLifetime = new ParticleRange(0.12f, 0.26f);
        sparks.startSpeed = new ParticleRange(4.5f, 9f);
        sparks.startSize = new ParticleRange(0.05f, 0.085f);
        sparks.startColor = new Color(1f, 0.97f, 0.8f);
        // The tint runs from white through yellow to an orange with alpha 0, so the sparks seem to
        // cool as they fade. The middle colour sits at 0.4 of the life, which leaves the longer
        // part for the fade.
        sparks.colorOverLifetime = new ColorRamp(new Color(1f, 1f, 1f, 1f), new Color(1f, 0.86f, 0.3f, 1f), new Color(1f, 0.45f, 0.1f, 0f), 0.4f);
        // High drag against a high start speed makes the sparks leap out and then stall, which
        // keeps the burst compact. The rays below start faster, at 9 to 12, and so carry more
        // drag, 12. Raise speed and drag together to keep the reach.
        sparks.drag = 7f;
        sparks.gravityModifier = 0.6f;
        sparks.shape = ParticleShape.Sphere;
        sparks.shapeRadius = 0.06f;
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.lengthScale = 2.2f;
        sparks.velocityScale = 0.035f;
        // Additive blending adds light to what is behind, so overlapping sparks brighten toward
        // white. Dust and solid debris in the other effects use Alpha instead, because they have
        // to cover the background.
        sparks.blendMode = BlendMode.Additive;

        // Rays: a few long thin streaks that read as a star at the moment of impact.
        var rays = Child(root, "Rays");
        Burst(rays, 6, 7, seed: 102);
        rays.startLifetime = new ParticleRange(0.06f, 0.1f);
        rays.startSpeed = new ParticleRange(9f, 12f);
        rays.startSize = new ParticleRange(0.09f, 0.12f);
        rays.startColor = new Color(1f, 1f, 0.85f);
        rays.colorOverLifetime = new ColorRamp(Color.white, new Color(1f, 0.9f, 0.5f, 0f));
        rays.drag = 12f;
        rays.shape = ParticleShape.Sphere;
        rays.renderMode = ParticleRenderMode.Stretched;
        rays.lengthScale = 4f;
        rays.velocityScale = 0.05f;
        rays.blendMode = BlendMode.Additive;

        // Flash: one big soft glow that blooms and is gone in a tenth of a second.
        var flash = Child(root, "Flash");
        Flash(flash, 0.85f, 0.1f, new Color(1f, 1f, 0.92f), new Color(1f, 0.85f, 0.35f, 0.7f), seed: 103);
        AddLifetime(root, 0.5f);
        return root;
    }

    /// <summary>
    /// The flash sits on the root and the sparks on a child, the other way round from the hit
    /// effect. The choice does not change the timing, since Burst makes both systems fire at time
    /// 0.
    /// </summary>
    private static GameObject BuildDefendEffect()
    {
        var root = GameObject.CreateTemplate(DefendEffect);
        // The guarding fighter lights up for a moment too.
        root.AddComponent<GuardFlashOnSpawn>();
        var flash = root.AddComponent<ParticleSystem>();
        Flash(flash, 1.3f, 0.16f, new Color(0.75f, 0.9f, 1f), new Color(0.25f, 0.55f, 1f, 0.85f), seed: 201);
        // Has to come after Flash, which sets this range to 0.6 to 1.6; assigned earlier, it would
        // be overwritten. The upper end is lower here because this glow already starts from the
        // larger size of 1.3.
        flash.sizeOverLifetime = new ParticleRange(0.6f, 1.5f);

        var sparks = Child(root, "Sparks");
        Burst(sparks, 14, 18, seed: 202);
        sparks.startLifetime = new ParticleRange(0.16f, 0.28f);
        sparks.startSpeed = new ParticleRange(3.5f, 7f);
        sparks.startSize = new ParticleRange(0.05f, 0.08f);
        sparks.startColor = new Color(0.85f, 0.95f, 1f);
        sparks.colorOverLifetime = new ColorRamp(Color.white, new Color(0.5f, 0.75f, 1f, 1f), new Color(0.2f, 0.4f, 1f, 0f), 0.45f);
        sparks.drag = 6f;
        sparks.shape = ParticleShape.Sphere;
        sparks.shapeRadius = 0.1f;
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.lengthScale = 2f;
        sparks.velocityScale = 0.03f;
        sparks.blendMode = BlendMode.Additive;
        AddLifetime(root, 0.5f);
        return root;
    }

    /// <summary>A ring of dust puffing out along the ground; <paramref name="scale"/> sizes it (a take-off is smaller).</summary>
    private static GameObject BuildDust(string name, int count, float scale, float lifetime)
    {
        var root = GameObject.CreateTemplate(name);
        var dust = root.AddComponent<ParticleSystem>();
        // The seed comes from the arguments. Both dust names have 14 letters, so the count alone
        // separates them: 14 * 37 + 16 = 534 for the landing and 14 * 37 + 9 = 527 for the
        // take-off. Two effects with equally long names and equal counts would share a seed.
        Burst(dust, count, count + 3, seed: name.Length * 37 + count);
        dust.startLifetime = new ParticleRange(0.35f, 0.6f);
        // Scale multiplies speed, size and ring radius alike, so the puff keeps its proportions.
        // At 0.65 the speeds become 0.715 to 1.56 and the radius 0.143. Particle life is not
        // scaled, so the 0.6 second maximum has to stay below the lifetime passed in.
        dust.startSpeed = new ParticleRange(1.1f * scale, 2.4f * scale);
        dust.startSize = new ParticleRange(0.16f * scale, 0.28f * scale);
        dust.sizeOverLifetime = new ParticleRange(1f, 2.6f);
        dust.startColor = new Color(0.78f, 0.72f, 0.66f, 0.6f);
        dust.startColorVariation = 0.12f;
        dust.colorOverLifetime = new ColorRamp(new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0.55f), new Color(1f, 1f, 1f, 0f), 0.4f);
        // A random starting angle and a slow turn in either direction keep puffs that share one
        // image from looking like copies of each other.
        dust.startRotation = new ParticleRange(0f, 360f);
        dust.rotationSpeed = new ParticleRange(-60f, 60f);
        dust.drag = 5f;
        // Slightly negative gravity makes the dust drift up instead of sinking into the ground.
        dust.gravityModifier = -0.03f;
        dust.shape = ParticleShape.Ring;
        dust.shapeRadius = 0.22f * scale;
        dust.shapeAngle = 14f;
        dust.blendMode = BlendMode.Alpha;
        AddLifetime(root, lifetime);
        return root;
    }

    /// <summary>
    /// The ring of glitter surrounds the item while one green-tinted flash marks the spot, 15 to 19
    /// particles in all.
    /// </summary>
    private static GameObject BuildPickupEffect()
    {
        var root = GameObject.CreateTemplate(PickupEffect);
        var glitter = root.AddComponent<ParticleSystem>();
        Burst(glitter, 14, 18, seed: 401);
        glitter.startLifetime = new ParticleRange(0.4f, 0.7f);
        glitter.startSpeed = new ParticleRange(1.2f, 2.6f);
        glitter.startSize = new ParticleRange(0.07f, 0.13f);
        glitter.startColor = new Color(1f, 1f, 0.75f);
        glitter.colorOverLifetime = new ColorRamp(Color.white, new Color(0.6f, 1f, 0.5f, 1f), new Color(0.3f, 1f, 0.4f, 0f), 0.5f);
        // Negative gravity again, but far stronger than the dust's -0.03, so the glitter visibly
        // rises. The ring angle of 60, against 14 for the dust, also sends it up rather than
        // outward.
        glitter.gravityModifier = -0.25f;
        glitter.drag = 2f;
        glitter.shape = ParticleShape.Ring;
        glitter.shapeRadius = 0.3f;
        glitter.shapeAngle = 60f;
        glitter.blendMode = BlendMode.Additive;
        var flash = Child(root, "Flash");
        Flash(flash, 0.7f, 0.16f, new Color(1f, 1f, 0.85f), new Color(0.6f, 1f, 0.5f, 0.5f), seed: 402);
        // Glitter lives up to 0.7 seconds, which leaves only 0.1 to spare, the tightest margin of
        // these effects. Lengthen startLifetime and this value has to grow too, or the last
        // particles are cut off in mid-fade.
        AddLifetime(root, 0.8f);
        return root;
    }

    /// <summary>
    /// Debris and sparks are separate systems because they need opposite settings: the chunks are
    /// opaque, heavy and live up to 0.9 seconds, while the sparks are additive, slowed by drag and
    /// gone within 0.22.
    /// </summary>
    private static GameObject BuildPipeBroken()
    {
        var root = GameObject.CreateTemplate(PipeBroken);
        // Chunks of pipe and tape: solid, tumbling, falling hard.
        var chunks = root.AddComponent<ParticleSystem>();
        Burst(chunks, 9, 12, seed: 501);
        // Clearing the texture leaves plain coloured pieces, which read as hard fragments. The
        // other builders keep the texture the system comes with.
        chunks.texture = null;
        chunks.startLifetime = new ParticleRange(0.6f, 0.9f);
        chunks.startSpeed = new ParticleRange(2.5f, 4.5f);
        chunks.startSize = new ParticleRange(0.05f, 0.11f);
        chunks.startColor = new Color(0.62f, 0.64f, 0.68f);
        chunks.startColorVariation = 0.35f;
        chunks.startRotation = new ParticleRange(0f, 360f);
        // The range spans zero, so chunks tumble both ways, up to one and a half turns a second.
        chunks.rotationSpeed = new ParticleRange(-540f, 540f);
        chunks.gravityModifier = 1.6f;
        chunks.shape = ParticleShape.Sphere;
        chunks.shapeRadius = 0.15f;
        chunks.blendMode = BlendMode.Alpha;
        var sparks = Child(root, "Sparks");
        Burst(sparks, 8, 10, seed: 502);
        sparks.startLifetime = new ParticleRange(0.1f, 0.22f);
        sparks.startSpeed = new ParticleRange(4f, 7f);
        sparks.startSize = new ParticleRange(0.035f, 0.06f);
        sparks.startColor = new Color(1f, 0.85f, 0.5f);
        sparks.colorOverLifetime = new ColorRamp(Color.white, new Color(1f, 0.5f, 0.1f, 0f));
        sparks.drag = 5f;
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.blendMode = BlendMode.Additive;
        AddLifetime(root, 1.2f);
        return root;
    }

    /// <summary>
    /// The lightest effect, a single glow with no children, as it may accompany a shot in flight.
    /// It lasts 0.1 seconds and the root 0.3.
    /// </summary>
    private static GameObject BuildProjectileFlash()
    {
        var root = GameObject.CreateTemplate(ProjectileFlash);
        var flash = root.AddComponent<ParticleSystem>();
        Flash(flash, 0.6f, 0.1f, new Color(1f, 0.95f, 0.7f), new Color(1f, 0.5f, 0.15f, 0.6f), seed: 601);
        AddLifetime(root, 0.3f);
        return root;
    }

    /// <summary>The warning over a fighter's head before a special: a hot flash and a star of red-orange rays.</summary>
    private static GameObject BuildTellFlash()
    {
        var root = GameObject.CreateTemplate(TellFlash);
        var flash = root.AddComponent<ParticleSystem>();
        // FighterCues.Tell places this over the head. Its timing is fixed and does not follow the
        // seconds given to Tell: with a tell of 1 second the body glows for the whole second,
        // while this flash ends after 0.3 and the copy after 0.5.
        Flash(flash, 0.9f, 0.3f, new Color(1f, 0.9f, 0.55f), new Color(1f, 0.3f, 0.08f, 0.7f), seed: 701);
        var rays = Child(root, "Rays");
        // Equal minimum and maximum give exactly 8 rays each time, so the warning keeps the same
        // weight and is easy to recognise.
        Burst(rays, 8, 8, seed: 702);
        rays.startLifetime = new ParticleRange(0.22f, 0.32f);
        rays.startSpeed = new ParticleRange(3f, 4.5f);
        rays.startSize = new ParticleRange(0.07f, 0.1f);
        rays.startColor = new Color(1f, 0.55f, 0.15f);
        rays.colorOverLifetime = new ColorRamp(Color.white, new Color(1f, 0.4f, 0.1f, 1f), new Color(1f, 0.1f, 0.05f, 0f), 0.4f);
        rays.drag = 6f;
        rays.shape = ParticleShape.Sphere;
        rays.shapeRadius = 0.05f;
        rays.renderMode = ParticleRenderMode.Stretched;
        rays.lengthScale = 3f;
        rays.velocityScale = 0.05f;
        rays.blendMode = BlendMode.Additive;
        AddLifetime(root, 0.5f);
        return root;
    }

    /// <summary>The slam's shock wave: a wide ring of dust racing out along the street, with chunks of asphalt thrown up.</summary>
    private static GameObject BuildSlamWave()
    {
        var root = GameObject.CreateTemplate(SlamWave);
        var ring = root.AddComponent<ParticleSystem>();
        // The largest burst here: 34 to 40 dust puffs, 10 to 14 chunks and one flash, 45 to 55
        // particles in all. Keep that total in mind before raising any count.
        Burst(ring, 34, 40, seed: 711);
        ring.startLifetime = new ParticleRange(0.45f, 0.7f);
        ring.startSpeed = new ParticleRange(4.5f, 6.5f);
        ring.startSize = new ParticleRange(0.3f, 0.5f);
        ring.sizeOverLifetime = new ParticleRange(1f, 2.8f);
        ring.startColor = new Color(0.8f, 0.72f, 0.62f, 0.7f);
        ring.startColorVariation = 0.1f;
        ring.colorOverLifetime = new ColorRamp(new Color(1f, 1f, 1f, 0.95f), new Color(1f, 1f, 1f, 0.5f), new Color(1f, 1f, 1f, 0f), 0.4f);
        ring.startRotation = new ParticleRange(0f, 360f);
        ring.drag = 3.5f;
        ring.shape = ParticleShape.Ring;
        ring.shapeRadius = 0.4f;
        // A small angle keeps the wave close to the ground. The chunks use the same ring shape at
        // 55, so they are thrown upward, and their gravity of 1.8 brings them down again.
        ring.shapeAngle = 6f;
        ring.blendMode = BlendMode.Alpha;
        var chunks = Child(root, "Chunks");
        Burst(chunks, 10, 14, seed: 712);
        chunks.startLifetime = new ParticleRange(0.5f, 0.8f);
        chunks.startSpeed = new ParticleRange(3f, 5.5f);
        chunks.startSize = new ParticleRange(0.06f, 0.13f);
        chunks.startColor = new Color(0.22f, 0.22f, 0.25f);
        chunks.startColorVariation = 0.2f;
        chunks.rotationSpeed = new ParticleRange(-500f, 500f);
        chunks.gravityModifier = 1.8f;
        chunks.shape = ParticleShape.Ring;
        chunks.shapeRadius = 0.3f;
        chunks.shapeAngle = 55f;
        chunks.blendMode = BlendMode.Alpha;
        var flash = Child(root, "Flash");
        Flash(flash, 1.6f, 0.18f, new Color(1f, 0.85f, 0.6f), new Color(1f, 0.5f, 0.2f, 0.4f), seed: 713);
        // The chunks last longest, up to 0.8 seconds, so 1.1 covers all three systems.
        AddLifetime(root, 1.1f);
        return root;
    }

    /// <summary>A bottle smashed: glittering green shards flung out and a splash of what was in it.</summary>
    private static GameObject BuildBottleShatter()
    {
        var root = GameObject.CreateTemplate(BottleShatter);
        var shards = root.AddComponent<ParticleSystem>();
        // Shards, glint and splash together come to 34 to 42 particles. The shards carry the
        // effect and live longest, up to 0.75 seconds of the root's 1.
        Burst(shards, 16, 20, seed: 721);
        shards.startLifetime = new ParticleRange(0.45f, 0.75f);
        shards.startSpeed = new ParticleRange(2.5f, 5f);
        shards.startSize = new ParticleRange(0.04f, 0.09f);
        shards.startColor = new Color(0.45f, 0.85f, 0.5f, 0.9f);
        shards.startColorVariation = 0.25f;
        shards.startRotation = new ParticleRange(0f, 360f);
        shards.rotationSpeed = new ParticleRange(-720f, 720f);
        shards.gravityModifier = 1.5f;
        shards.shape = ParticleShape.Sphere;
        shards.shapeRadius = 0.1f;
        shards.blendMode = BlendMode.Alpha;
        // The glint is a brief additive layer, gone within 0.25 seconds, that makes the
        // alpha-blended shards seem to catch the light.
        var glint = Child(root, "Glint");
        Burst(glint, 8, 10, seed: 722);
        glint.startLifetime = new ParticleRange(0.1f, 0.25f);
        glint.startSpeed = new ParticleRange(3f, 6f);
        glint.startSize = new ParticleRange(0.03f, 0.05f);
        glint.startColor = new Color(0.85f, 1f, 0.9f);
        glint.colorOverLifetime = new ColorRamp(Color.white, new Color(0.6f, 1f, 0.8f, 0f));
        glint.renderMode = ParticleRenderMode.Stretched;
        glint.blendMode = BlendMode.Additive;
        // The splash is amber and partly transparent, and its larger, slower drops fall sooner
        // than the shards spread, so it reads as liquid and not as more glass.
        var splash = Child(root, "Splash");
        Burst(splash, 10, 12, seed: 723);
        splash.startLifetime = new ParticleRange(0.3f, 0.5f);
        splash.startSpeed = new ParticleRange(1.5f, 3f);
        splash.startSize = new ParticleRange(0.08f, 0.16f);
        splash.startColor = new Color(0.85f, 0.6f, 0.25f, 0.6f);
        splash.gravityModifier = 1.2f;
        splash.shape = ParticleShape.Sphere;
        splash.shapeRadius = 0.08f;
        splash.blendMode = BlendMode.Alpha;
        AddLifetime(root, 1f);
        return root;
    }

    /// <summary>A bat that gave out: pale splinters and a chunk of the barrel tumbling away.</summary>
    private static GameObject BuildBatBroken()
    {
        var root = GameObject.CreateTemplate(BatBroken);
        var splinters = root.AddComponent<ParticleSystem>();
        Burst(splinters, 12, 16, seed: 731);
        splinters.startLifetime = new ParticleRange(0.55f, 0.85f);
        splinters.startSpeed = new ParticleRange(2.5f, 4.5f);
        // One system supplies fine splinters and bigger pieces alike: the largest is three times
        // the smallest. Narrowing this range would make the debris look uniform.
        splinters.startSize = new ParticleRange(0.04f, 0.12f);
        splinters.startColor = new Color(0.86f, 0.7f, 0.45f);
        splinters.startColorVariation = 0.25f;
        splinters.startRotation = new ParticleRange(0f, 360f);
        splinters.rotationSpeed = new ParticleRange(-600f, 600f);
        splinters.gravityModifier = 1.5f;
        splinters.shape = ParticleShape.Sphere;
        splinters.shapeRadius = 0.15f;
        splinters.renderMode = ParticleRenderMode.Stretched;
        splinters.lengthScale = 1.6f;
        splinters.velocityScale = 0.02f;
        splinters.blendMode = BlendMode.Alpha;
        AddLifetime(root, 1.1f);
        return root;
    }

    // ---- pieces ----

    private static ParticleSystem Child(GameObject root, string name)
    {
        // An extra system needs its own object because the root already carries the first one.
        // Being parented to the root, it is copied with the template and goes when the root goes.
        var go = new GameObject(name, root.transform);
        return go.AddComponent<ParticleSystem>();
    }

    /// <summary>A one-shot system: a single burst at the start, no emission after it.</summary>
    private static void Burst(ParticleSystem ps, int min, int max, int seed)
    {
        ps.duration = 0.1f;
        ps.loop = false;
        ps.playOnAwake = true;
        ps.rateOverTime = 0f;
        // With the emission rate at 0, this burst at time 0 is the sole source of particles,
        // between min and max of them. Callers keep min no greater than max.
        ps.bursts = new[] { new ParticleBurst(0f, min, max) };
        // The cap stays just above the largest burst, for example 28 for a burst of 18 to 24, so
        // no particle of the burst is refused.
        ps.maxParticles = max + 4;
        ps.randomSeed = seed;
        // In world space, particles already flung out stay on their own paths even if the effect's
        // object moves.
        ps.simulationSpace = ParticleSimulationSpace.World;
    }

    /// <summary>One soft glow that swells from <paramref name="size"/> and fades over <paramref name="life"/> seconds.</summary>
    private static void Flash(ParticleSystem ps, float size, float life, Color start, Color mid, int seed)
    {
        // Comes first so the assignments below add to the one-shot setup. A count of 1 to 1 makes
        // the glow a single particle.
        Burst(ps, 1, 1, seed);
        ps.startLifetime = life;
        ps.startSpeed = 0f;
        ps.startSize = size;
        // The factors apply to the start size, so the glow opens smaller than the size passed in
        // and ends larger: 0.85 runs from 0.51 to 1.36.
        ps.sizeOverLifetime = new ParticleRange(0.6f, 1.6f);
        ps.startColor = start;
        // The last colour repeats the red, green and blue of mid with alpha 0, so the tail fades
        // out without shifting in hue.
        ps.colorOverLifetime = new ColorRamp(Color.white, mid, new Color(mid.r, mid.g, mid.b, 0f), 0.35f);
        ps.shape = ParticleShape.Sphere;
        // Zero radius together with zero speed pins the glow to the effect's own position.
        ps.shapeRadius = 0f;
        ps.blendMode = BlendMode.Additive;
    }

    /// <summary>
    /// The seconds have to exceed the longest particle life in the root and its children, since
    /// removing the root ends them all. Nothing checks this, so compare the two when changing
    /// either.
    /// </summary>
    private static void AddLifetime(GameObject root, float seconds)
    {
        root.AddComponent<TimeToLive>().LifeTime = seconds;
        // Made on every blow and gone in a moment: the copies are kept and used again rather than made anew.
        root.reuseCopies = true;
    }
}
