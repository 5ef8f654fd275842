using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The things lying about a level: the first-aid kit that heals, the pipe the hero can pick up and swing until it
/// snaps, and the glowing shot a weapon fires. Pick-ups carry a rigid body, so props and fallen enemies can toss
/// them out.
/// </summary>
public static class ItemTemplates
{
    public const string HealthItem = "HealthItem";
    public const string WeaponPipe = "WeaponPipe";
    public const string PipeInHand = "PipeInHand";
    public const string Projectile = "Projectile";

    private static readonly Color Metal = Color.Hex("#A7B0BA");
    private static readonly Color Tape = Color.Hex("#26272C");
    private static readonly Color Rust = Color.Hex("#A0522D");

    public static void Register()
    {
        Resources.RegisterFactory(HealthItem, BuildHealthItem);
        Resources.RegisterFactory(PipeInHand, BuildPipeInHand);
        Resources.RegisterFactory(WeaponPipe, BuildWeaponPipe);
        Resources.RegisterFactory(Projectile, BuildProjectile);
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
    /// The pipe as held: it runs out of the fist mostly along the forearm, tipped toward the thumb, so it rests on the
    /// shoulder in the guard, points back over the head when cocked and carries the arm's line through a swing.
    /// </summary>
    private static GameObject BuildPipeInHand()
    {
        var root = GameObject.CreateTemplate(PipeInHand);
        var look = new GameObject("Look", root.transform);
        look.transform.localRotation = Quat.Euler(60f, 0f, 0f);
        PropMesh.Show(look, PipeMesh(new Vector3(0f, 0f, -0.12f)), "Pipe");
        return root;
    }

    private static GameObject BuildWeaponPipe()
    {
        var root = GameObject.CreateTemplate(WeaponPipe);
        var pickup = root.AddComponent<WeaponPickup>();
        pickup.SFX = "PickupWeapon";
        pickup.pickupEffect = EffectTemplates.Load(EffectTemplates.PickupEffect);
        pickup.pickUpRange = 1f;
        pickup.weapon = new Weapon
        {
            weaponName = "Pipe",
            playerHandPrefab = Resources.Load<GameObject>(PipeInHand),
            WeaponEndState = EffectTemplates.Load(EffectTemplates.PipeBroken),
            timesToUse = 5,
            degenerateType = WeaponWearMode.DEGENERATEONHIT,
            damageObject = PipeSwing(),
            useSound = "Whoosh",
            breakSound = "WeaponBreak",
        };
        AddLooseBody(root, new Vector3(0.92f, 0.1f, 0.12f), 0.8f);

        // Lying on the ground across the street, a little askew.
        var look = new GameObject("Look", root.transform);
        look.transform.localPosition = new Vector3(0.42f, 0.05f, 0f);
        look.transform.localRotation = Quat.Euler(0f, -90f, 0f);
        PropMesh.Show(look, PipeMesh(Vector3.Zero), "Pipe");
        PropMesh.GroundGlow(root, 1.1f, new Color(1f, 0.85f, 0.35f, 0.28f));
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

    /// <summary>A steel pipe 0.85 long along +Z from <paramref name="start"/>: taped grip at the near end, a rusty collar at the far end.</summary>
    private static Mesh PipeMesh(Vector3 start)
    {
        return new PropMesh()
            .RodZ(start, 0.042f, 0.85f, Metal)
            .RodZ(start + new Vector3(0f, 0f, 0.02f), 0.05f, 0.24f, Tape)
            .RodZ(start + new Vector3(0f, 0f, 0.76f), 0.056f, 0.09f, Rust)
            .ToMesh("Pipe");
    }

    private static GameObject BuildProjectile()
    {
        var root = GameObject.CreateTemplate(Projectile);
        var shot = root.AddComponent<Brawler.Game.Projectile>();
        shot.speed = 10f;
        shot.destroyOnHit = true;
        shot.EffectOnSpawn = EffectTemplates.Load(EffectTemplates.ProjectileFlash);
        var rb = root.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        rb.mass = 0.2f;
        var sphere = root.AddComponent<SphereCollider>();
        sphere.radius = 0.2f;
        sphere.isTrigger = true;
        root.AddComponent<TimeToLive>().LifeTime = 2f;

        var ball = new PropMesh().Part(MeshFactory.Sphere(0.15f, 8, 12), Matrix4x4.Identity, Color.Hex("#FFD35A")).ToMesh("Shot");
        PropMesh.Show(root, ball, "Shot", emission: 0.9f);

        var trail = new GameObject("Trail", root.transform).AddComponent<ParticleSystem>();
        trail.loop = true;
        trail.duration = 1f;
        trail.rateOverTime = 70f;
        trail.bursts = Array.Empty<ParticleBurst>();
        trail.startLifetime = new ParticleRange(0.16f, 0.26f);
        trail.startSpeed = new ParticleRange(0f, 0.3f);
        trail.startSize = new ParticleRange(0.2f, 0.28f);
        trail.sizeOverLifetime = new ParticleRange(1f, 0.1f);
        trail.startColor = new Color(1f, 0.8f, 0.35f);
        trail.colorOverLifetime = new ColorRamp(Color.white, new Color(1f, 0.5f, 0.15f, 0.7f), new Color(1f, 0.2f, 0.05f, 0f), 0.4f);
        trail.shape = ParticleShape.Sphere;
        trail.shapeRadius = 0.05f;
        trail.simulationSpace = ParticleSimulationSpace.World;
        trail.blendMode = BlendMode.Additive;
        trail.maxParticles = 40;
        trail.randomSeed = 701;
        return root;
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
