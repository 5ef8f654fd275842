using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The things lying about a level: the first-aid kit that heals, the weapons of <see cref="WeaponRoster"/> (each
/// pickup and its in-hand object built by one rule from its record), the glowing shot a weapon fires, the thrown
/// knife and the boss's spark. Pick-ups carry a rigid body, so props and fallen enemies can toss them out.
/// </summary>
public static class ItemTemplates
{
    public const string HealthItem = "HealthItem";
    public const string WeaponPipe = "WeaponPipe";
    public const string PipeInHand = "PipeInHand";
    public const string Projectile = "Projectile";
    public const string WeaponBat = "WeaponBat";
    public const string BatInHand = "BatInHand";
    public const string WeaponBottle = "WeaponBottle";
    public const string BottleInHand = "BottleInHand";
    public const string WeaponKnives = "WeaponKnives";
    public const string KnivesInHand = "KnivesInHand";

    /// <summary>A knife in flight: the hero's thrown knives and the Stingers' (who launch it at the hero).</summary>
    public const string ThrowingKnife = "ThrowingKnife";

    /// <summary>The crackling ball a boss throws in her volley.</summary>
    public const string SparkBolt = "SparkBolt";

    public static readonly Color Metal = Color.Hex("#A7B0BA");
    public static readonly Color Tape = Color.Hex("#26272C");
    public static readonly Color Rust = Color.Hex("#A0522D");

    public static void Register()
    {
        Resources.RegisterFactory(HealthItem, BuildHealthItem);
        foreach (var weapon in WeaponRoster.kinds)
        {
            var kind = weapon;
            Resources.RegisterFactory(kind.inHandName, () => BuildInHand(kind));
            Resources.RegisterFactory(kind.resourceName, () => BuildWeapon(kind));
        }
        Resources.RegisterFactory(Projectile, () => BuildShot(Projectile, Color.Hex("#FFD35A"), new Color(1f, 0.8f, 0.35f),
            new Color(1f, 0.5f, 0.15f, 0.7f), new Color(1f, 0.2f, 0.05f, 0f), 10f, 701));
        Resources.RegisterFactory(SparkBolt, () => BuildShot(SparkBolt, Color.Hex("#CFF4FF"), new Color(0.45f, 0.8f, 1f),
            new Color(0.3f, 0.55f, 1f, 0.75f), new Color(0.6f, 0.2f, 1f, 0f), 8.5f, 711));
        Resources.RegisterFactory(ThrowingKnife, BuildThrowingKnife);
    }

    private static GameObject BuildHealthItem()
    {
        var root = GameObject.CreateTemplate(HealthItem);
        var pickup = root.AddComponent<HealthPickup>();
        pickup.RestoreHP = 30;
        pickup.pickupSFX = "PickupHealth";
        pickup.pickupEffect = EffectTemplates.Load(EffectTemplates.PickupEffect);
        pickup.pickUpRange = 1f;
        AddLooseBody(root, new Vector3(0.44f, 0.3f, 0.3f), 0.5f);

        // A white first-aid case with a red cross on every side and a dark handle.
        var white = Color.Hex("#F6F3EC");
        var red = Color.Hex("#E3262E");
        var m = new PropMesh()
            .Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.44f, 0.28f, 0.3f), 0.45f, white)
            .Box(new Vector3(0f, 0.295f, 0f), new Vector3(0.26f, 0.035f, 0.075f), 0.5f, red, outline: false)
            .Box(new Vector3(0f, 0.295f, 0f), new Vector3(0.075f, 0.035f, 0.2f), 0.5f, red, outline: false)
            .Box(new Vector3(0f, 0.34f, 0f), new Vector3(0.18f, 0.05f, 0.045f), 0.6f, Tape);
        foreach (var z in new[] { 0.152f, -0.152f })
        {
            m.Box(new Vector3(0f, 0.15f, z), new Vector3(0.17f, 0.055f, 0.02f), 0.5f, red, outline: false);
            m.Box(new Vector3(0f, 0.15f, z), new Vector3(0.055f, 0.17f, 0.02f), 0.5f, red, outline: false);
        }
        foreach (var x in new[] { 0.222f, -0.222f })
        {
            m.Box(new Vector3(x, 0.15f, 0f), new Vector3(0.02f, 0.055f, 0.15f), 0.5f, red, outline: false);
            m.Box(new Vector3(x, 0.15f, 0f), new Vector3(0.02f, 0.15f, 0.055f), 0.5f, red, outline: false);
        }
        var look = new GameObject("Look", root.transform);
        PropMesh.Show(look, m.ToMesh("FirstAidKit"), "FirstAidKit", emission: 0.08f);
        look.AddComponent<ItemBob>();
        PropMesh.GroundGlow(root, 0.9f, new Color(0.35f, 1f, 0.45f, 0.35f));
        return root;
    }

    /// <summary>
    /// A weapon as held: it runs out of the fist mostly along the forearm, tipped toward the thumb, so it rests on the
    /// shoulder in the guard, points back over the head when cocked and carries the arm's line through a swing.
    /// </summary>
    private static GameObject BuildInHand(WeaponKind kind)
    {
        var root = GameObject.CreateTemplate(kind.inHandName);
        var look = new GameObject("Look", root.transform);
        look.transform.localRotation = Quat.Euler(60f, 0f, 0f);
        var shape = new GameObject("Shape", look.transform);
        shape.transform.localPosition = new Vector3(0f, 0f, kind.grip);
        PropMesh.Show(shape, kind.mesh(), kind.weaponName);
        return root;
    }

    /// <summary>A weapon lying in the street: its pickup and the weapon record the hero takes from it.</summary>
    private static GameObject BuildWeapon(WeaponKind kind)
    {
        var root = GameObject.CreateTemplate(kind.resourceName);
        var pickup = root.AddComponent<WeaponPickup>();
        pickup.SFX = "PickupWeapon";
        pickup.pickupEffect = EffectTemplates.Load(EffectTemplates.PickupEffect);
        pickup.pickUpRange = 1f;
        pickup.weapon = new Weapon
        {
            weaponName = kind.weaponName,
            playerHandPrefab = Resources.Load<GameObject>(kind.inHandName),
            WeaponEndState = kind.endState.Length > 0 ? EffectTemplates.Load(kind.endState) : null,
            timesToUse = kind.uses,
            degenerateType = kind.wear,
            breaksOnHit = kind.breaksOnHit,
            damageObject = kind.attack(),
            useSound = kind.useSound,
            breakSound = kind.breakSound,
        };
        AddLooseBody(root, new Vector3(kind.length + 0.07f, 0.1f, 0.14f), 0.8f);

        // Lying on the ground across the street, a little askew.
        var look = new GameObject("Look", root.transform);
        look.transform.localPosition = new Vector3(kind.length * 0.5f, 0.05f, 0f);
        look.transform.localRotation = Quat.Euler(0f, -90f, 0f);
        PropMesh.Show(look, (kind.groundMesh ?? kind.mesh)(), kind.weaponName);
        PropMesh.GroundGlow(root, kind.length + 0.25f, kind.glow);
        return root;
    }

    /// <summary>The swing made with the pipe: the hero's weapon clip, a wide reach and a heavy crack.</summary>
    public static DamageObject PipeSwing() => new(8, null)
    {
        animTrigger = AnimParams.UseWeapon,
        duration = 0.45f,
        comboResetTime = 0.3f,
        hitSFX = "HeavyHit",
        CollSize = 1.2f,
        collDistance = 1.05f,
        collHeight = 1.2f,
        hitTime = 0.19f,
    };

    /// <summary>A swing with the timing of the hero's weapon clip, its own weight and sound.</summary>
    public static DamageObject Swing(int damage, string hitSfx, bool knockDown = false)
    {
        var d = PipeSwing();
        d.damage = damage;
        d.hitSFX = hitSfx;
        d.knockDown = knockDown;
        return d;
    }

    /// <summary>A knife thrown by the hero: the throwing clip, its release time; the blade itself flies as a projectile.</summary>
    public static DamageObject KnifeThrow() => new(7, null)
    {
        animTrigger = AnimParams.ThrowWeapon,
        duration = 0.5f,
        comboResetTime = 0.3f,
        hitSFX = "KnifeHit",
        CollSize = 0.4f,
        collDistance = 0.5f,
        collHeight = 1.3f,
        hitTime = 0.24f,
    };

    /// <summary>A steel pipe 0.85 long along +Z from <paramref name="start"/>: taped grip at the near end, a rusty collar at the far end.</summary>
    public static Mesh PipeMesh(Vector3 start)
    {
        return new PropMesh()
            .RodZ(start, 0.042f, 0.85f, Metal)
            .RodZ(start + new Vector3(0f, 0f, 0.02f), 0.05f, 0.24f, Tape)
            .RodZ(start + new Vector3(0f, 0f, 0.76f), 0.056f, 0.09f, Rust)
            .ToMesh("Pipe");
    }

    /// <summary>A glowing shot with a trail: a trigger ball that flies straight and is gone after two seconds.</summary>
    private static GameObject BuildShot(string name, Color core, Color trailColour, Color trailMid, Color trailEnd, float speed, int seed)
    {
        var root = GameObject.CreateTemplate(name);
        var shot = AddFlight(root, speed, 0.2f);
        shot.EffectOnSpawn = EffectTemplates.Load(EffectTemplates.ProjectileFlash);

        var ball = new PropMesh().Part(MeshFactory.Sphere(0.15f, 8, 12), Matrix4x4.Identity, core).ToMesh(name);
        PropMesh.Show(root, ball, name, emission: 0.9f);

        var trail = new GameObject("Trail", root.transform).AddComponent<ParticleSystem>();
        trail.loop = true;
        trail.duration = 1f;
        trail.rateOverTime = 70f;
        trail.bursts = Array.Empty<ParticleBurst>();
        trail.startLifetime = new ParticleRange(0.16f, 0.26f);
        trail.startSpeed = new ParticleRange(0f, 0.3f);
        trail.startSize = new ParticleRange(0.2f, 0.28f);
        trail.sizeOverLifetime = new ParticleRange(1f, 0.1f);
        trail.startColor = trailColour;
        trail.colorOverLifetime = new ColorRamp(Color.white, trailMid, trailEnd, 0.4f);
        trail.shape = ParticleShape.Sphere;
        trail.shapeRadius = 0.05f;
        trail.simulationSpace = ParticleSimulationSpace.World;
        trail.blendMode = BlendMode.Additive;
        trail.maxParticles = 40;
        trail.randomSeed = seed;
        return root;
    }

    /// <summary>A knife flying point first along +X (turned round when thrown the other way), with a faint glint behind it.</summary>
    private static GameObject BuildThrowingKnife()
    {
        var root = GameObject.CreateTemplate(ThrowingKnife);
        AddFlight(root, 9f, 0.16f);
        var look = new GameObject("Look", root.transform);
        look.transform.localRotation = Quat.Euler(0f, 90f, 0f);
        // Drawn half as big again as the one in the hand, so a knife in flight reads from across the street.
        look.transform.localPosition = new Vector3(-0.18f, 0f, 0f);
        look.transform.localScale = new Vector3(1.5f, 1.5f, 1.5f);
        PropMesh.Show(look, KnifeMesh(), "Knife", emission: 0.35f);
        var glint = new GameObject("Glint", root.transform).AddComponent<ParticleSystem>();
        glint.loop = true;
        glint.duration = 1f;
        glint.rateOverTime = 40f;
        glint.bursts = Array.Empty<ParticleBurst>();
        glint.startLifetime = new ParticleRange(0.08f, 0.14f);
        glint.startSpeed = new ParticleRange(0f, 0.1f);
        glint.startSize = new ParticleRange(0.06f, 0.1f);
        glint.sizeOverLifetime = new ParticleRange(1f, 0.2f);
        glint.startColor = new Color(0.9f, 0.95f, 1f);
        glint.colorOverLifetime = new ColorRamp(Color.white, new Color(0.7f, 0.85f, 1f, 0.5f), new Color(0.5f, 0.7f, 1f, 0f), 0.4f);
        glint.shape = ParticleShape.Sphere;
        glint.shapeRadius = 0.02f;
        glint.simulationSpace = ParticleSimulationSpace.World;
        glint.blendMode = BlendMode.Additive;
        glint.maxParticles = 16;
        glint.randomSeed = 721;
        return root;
    }

    /// <summary>What every projectile has: a gravity-free body, a trigger ball of <paramref name="radius"/>, two seconds to live.</summary>
    private static Brawler.Game.Projectile AddFlight(GameObject root, float speed, float radius)
    {
        var shot = root.AddComponent<Brawler.Game.Projectile>();
        shot.speed = speed;
        shot.destroyOnHit = true;
        var rb = root.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        rb.mass = 0.2f;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = true;
        root.AddComponent<TimeToLive>().LifeTime = 2f;
        return shot;
    }

    /// <summary>A throwing knife 0.3 long along +Z: a taped dark grip and a bright steel blade.</summary>
    public static Mesh KnifeMesh()
    {
        return new PropMesh()
            .RodZ(Vector3.Zero, 0.02f, 0.11f, Tape)
            .Box(new Vector3(0f, 0f, 0.115f), new Vector3(0.06f, 0.018f, 0.018f), 0.3f, Metal)
            .Box(new Vector3(0f, 0f, 0.2f), new Vector3(0.045f, 0.012f, 0.17f), 0.25f, Color.Hex("#DDE4EC"))
            .ToMesh("Knife");
    }

    /// <summary>A box collider and a light rigid body free to tumble, so a tossed item falls, rolls and settles.</summary>
    private static void AddLooseBody(GameObject root, Vector3 size, float mass)
    {
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.useGravity = true;
        rb.angularDrag = 2f;
        var box = root.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y * 0.5f, 0f);
    }
}
