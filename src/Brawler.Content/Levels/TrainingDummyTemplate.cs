/*
 * Builds the practice dummy as a template object and hands it out by name through Resources. Get
 * registers Build as the factory if that has not happened yet, then loads by the same name. Build
 * puts the physics, the hit component and the animator on the root, and hangs the padded figure on
 * a child called Body. The clips made in Controller turn that child by its name, so both places
 * must keep the same string. The finished controller stays in a static field and is shared by
 * later builds.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The "TrainingDummy" template: a padded dummy on a weighted base. A hit rocks it on its spring, throws sparks
/// and shoves it back a little along the ground.
/// </summary>
public static class TrainingDummyTemplate
{
    public const string Name = "TrainingDummy";

    private static AnimatorController? _controller;

    public static void Register() => Resources.RegisterFactory(Name, Build);

    public static GameObject Get()
    {
        if (!Resources.Contains(Name)) Register();
        return Resources.Load<GameObject>(Name)!;
    }

    private static GameObject Build()
    {
        var go = GameObject.CreateTemplate(Name);
        // Hit like a prop: the hero's attacks look for enemies and destroyable objects.
        go.layer = LayerMask.NameToLayer("DestroyableObject");
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 8f;
        // Physics never tips the dummy: the rocking comes from the clips turning Body, so the
        // collider stays upright.
        rb.freezeRotation = true;
        // Slides back a step when struck, then stands.
        rb.drag = 5f;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.7f;
        // Half the height of 1.7, which puts the capsule's foot at the object's origin, the level
        // the base stands on.
        capsule.center = new Vector3(0f, 0.85f, 0f);

        // White and shared by both meshes; the colours come from the builder, where each one
        // applies to the shapes added after it.
        var look = new Material("Dummy", Color.white) { rim = 0.9f, outlineWidth = 0.025f };

        var b = new MeshBuilder { color = new Color(0.12f, 0.12f, 0.14f) };
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.09f, 0f), 0.42f, 0.36f, 0.18f, 18);
        b.color = new Color(0.55f, 0.56f, 0.58f);
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.28f, 0f), 0.06f, 0.06f, 0.25f, 10);
        b.AddOutlineShell();
        Part(go.transform, "Base", Vector3.Zero, b.ToMesh("DummyBase"), look);

        // The pivot of the rocking, set just inside the top of the post (0.28 + 0.125 = 0.405), so
        // the padding swings while base and post stand still.
        var body = new GameObject("Body", go.transform);
        body.transform.localPosition = new Vector3(0f, 0.36f, 0f);
        b = new MeshBuilder { color = new Color(0.78f, 0.2f, 0.16f) };
        MeshFactory.AddCapsule(b, new Vector3(0f, 0.62f, 0f), 0.3f, 1.05f, 4, 16);
        b.color = new Color(0.93f, 0.9f, 0.82f);
        // Bands 0.015 wider in radius than the padding, enough to show on its surface; end caps
        // would lie almost wholly inside it.
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.45f, 0f), 0.315f, 0.315f, 0.08f, 16, caps: false);
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.8f, 0f), 0.315f, 0.315f, 0.08f, 16, caps: false);
        b.color = new Color(0.86f, 0.7f, 0.5f);
        MeshFactory.AddSphere(b, new Vector3(0f, 1.38f, 0f), 0.22f, 8, 14);
        // Stub arms to aim at.
        b.color = new Color(0.6f, 0.15f, 0.12f);
        MeshFactory.AddCapsule(b, new Vector3(0.36f, 0.95f, 0f), 0.09f, 0.45f, 3, 10);
        MeshFactory.AddCapsule(b, new Vector3(-0.36f, 0.95f, 0f), 0.09f, 0.45f, 3, 10);
        b.AddOutlineShell();
        Part(body.transform, "Padding", Vector3.Zero, b.ToMesh("DummyBody"), look);

        // Hung on the root and not on Body, so it stays flat while the figure rocks; the small
        // lift keeps it off the ground surface.
        var shadow = new GameObject("Shadow", go.transform);
        shadow.transform.localPosition = new Vector3(0f, 0.015f, 0f);
        shadow.transform.localScale = new Vector3(1.2f, 1f, 1.2f);
        var sr = shadow.AddComponent<MeshRenderer>();
        sr.mesh = BlobShadow.DiscMesh;
        sr.sharedMaterial = Material.BlobShadow;
        sr.castShadows = false;

        var sparks = new GameObject("Sparks", go.transform);
        sparks.transform.localPosition = new Vector3(0f, 1.15f, 0.2f);
        var ps = sparks.AddComponent<ParticleSystem>();
        // With no loop and no play on awake, the sparks wait for something to play the system,
        // which TrainingDummy is given below.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.3f;
        ps.bursts = new[] { new ParticleBurst(0f, 10, 14) };
        ps.startLifetime = new ParticleRange(0.15f, 0.32f);
        ps.startSpeed = new ParticleRange(3f, 6.5f);
        ps.startSize = new ParticleRange(0.04f, 0.09f);
        ps.startColor = new Color(1f, 0.92f, 0.6f);
        ps.gravityModifier = 0.6f;
        ps.shape = ParticleShape.Sphere;
        ps.renderMode = ParticleRenderMode.Stretched;
        ps.blendMode = BlendMode.Additive;

        var dummy = go.AddComponent<TrainingDummy>();
        dummy.HitSound = "PunchHit";
        dummy.Particles = new[] { ps };

        go.AddComponent<Animator>().runtimeAnimatorController = Controller();
        return go;
    }

    private static void Part(Transform parent, string name, Vector3 position, Mesh mesh, Material look)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = look;
    }

    /// <summary>Idle: a slow settle on the spring. "Hit": a rock back, a swing through and a few smaller wobbles.</summary>
    private static AnimatorController Controller()
    {
        if (_controller is not null) return _controller;
        // The first and last keys hold the same pose, so the loop closes without a jump.
        var idle = new ClipBuilder("DummyIdle", 2.4f, loop: true)
            .Key(0f, p => p.Bone("Body", roll: 0f))
            .Key(1.2f, p => p.Bone("Body", roll: 1.2f, pitch: 0.6f))
            .Key(2.4f, p => p.Bone("Body", roll: 0f))
            .Build();
        // The roll changes sign and shrinks at each key, 22, 12, 6, 3 and then 0 degrees, ending
        // on the pose idle begins with.
        var hit = new ClipBuilder("DummyHit", 0.8f)
            .Key(0f, p => p.Bone("Body", roll: 0f))
            .Key(0.08f, p => p.Bone("Body", roll: -22f, pitch: 4f))
            .Key(0.25f, p => p.Bone("Body", roll: 12f, pitch: -2f))
            .Key(0.42f, p => p.Bone("Body", roll: -6f))
            .Key(0.6f, p => p.Bone("Body", roll: 3f))
            .Key(0.8f, p => p.Bone("Body", roll: 0f))
            .Build();
        var c = new AnimatorController("TrainingDummy").AddTrigger("Hit");
        var idleState = c.AddState("Idle", idle);
        var hitState = c.AddState("Hit", hit);
        c.defaultState = idleState;
        var t = c.AddAnyStateTransition(hitState).If("Hit");
        t.duration = 0.03f;
        var back = hitState.AddTransition(idleState);
        back.hasExitTime = true;
        // Exit time 1 is the end of the clip, so the full 0.8 seconds of rocking play before the
        // blend to idle.
        back.exitTime = 1f;
        back.duration = 0.1f;
        return _controller = c;
    }
}
