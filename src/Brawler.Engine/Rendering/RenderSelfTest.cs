using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A small scene that shows whether the renderer works end to end: a posed figure lit against the dusk sky, a
/// spark burst, and two markers, a red cube at world -X and a green one at world +X, seen by a camera looking
/// along -Z (so the red one must appear on the right). <see cref="Run"/> draws it in a hidden window and saves a
/// PNG; tests build the same scene headless to know where each part should be.
/// </summary>
public static class RenderSelfTest
{
    /// <summary>Colour of the marker at world -X.</summary>
    public static readonly Color LeftOfWorldColor = new(1f, 0.08f, 0.08f);

    /// <summary>Colour of the marker at world +X.</summary>
    public static readonly Color RightOfWorldColor = new(0.08f, 1f, 0.08f);

    /// <summary>Frames drawn before the picture is taken (the sparks are in the air then).</summary>
    public const int Frames = 4;

    /// <summary>The parts of the scene the checks look at.</summary>
    public sealed class Parts
    {
        public Camera camera = null!;
        public MeshRenderer minusXMarker = null!;
        public MeshRenderer plusXMarker = null!;
        public HumanoidRig figure = null!;
        public ParticleSystem sparks = null!;
    }

    /// <summary>
    /// The scene without its sparks (which go by the window's clock), so that two runs draw the same pixels: with
    /// <paramref name="fitShaders"/> false every mesh goes through the full shader, not the variant fitted to it.
    /// </summary>
    public static int RunStill(string pngPath, bool fitShaders)
    {
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("no display");
            return 3;
        }
        RaylibBackend.fitShaders = fitShaders;
        EngineLoop.ResetAll();
        using var window = new WindowHost(1280, 720, "Brawler render", hidden: true);
        Build().sparks.gameObject.SetActive(false);
        return window.Run(screenshotPath: pngPath, screenshotFrame: Frames);
    }

    /// <summary>Opens a hidden 1280x720 window, draws the scene and saves it to <paramref name="pngPath"/>. Exit code 0 on success.</summary>
    public static int Run(string pngPath)
    {
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("no display");
            return 3;
        }
        EngineLoop.ResetAll();
        using var window = new WindowHost(1280, 720, "Brawler render", hidden: true);
        Build();
        return window.Run(screenshotPath: pngPath, screenshotFrame: Frames);
    }

    /// <summary>
    /// The same scene drawn straight into the window (which the view fills), read back by an end-of-frame routine
    /// the way the game's share button reads it, and saved to <paramref name="pngPath"/>. Exit code 0 on success.
    /// </summary>
    public static int RunDirect(string pngPath)
    {
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("no display");
            return 3;
        }
        EngineLoop.ResetAll();
        using var window = new WindowHost(1280, 720, "Brawler render", hidden: true);
        Build();
        var grab = new GameObject("Grab").AddComponent<EndOfFrameGrab>();
        grab.frame = Frames;
        window.Run(maxFrames: Frames + 1);
        if (grab.png is null) return 1;
        File.WriteAllBytes(pngPath, grab.png);
        return 0;
    }

    private sealed class EndOfFrameGrab : Behaviour
    {
        public int frame;
        public byte[]? png;

        protected override void Start() => StartCoroutine(Grab());

        private System.Collections.IEnumerator Grab()
        {
            while (Time.frameCount < frame) yield return null;
            yield return new WaitForEndOfFrame();
            png = FrameCapture.EncodePng();
        }
    }

    /// <summary>Builds the scene in the active scene.</summary>
    public static Parts Build()
    {
        RenderSettings.Reset();
        var parts = new Parts();
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 1.3f, 6f);
        camGo.transform.LookAt(new Vector3(0f, 1.1f, 0f));
        parts.camera = camGo.AddComponent<Camera>();
        parts.camera.fieldOfView = 45f;

        var ground = new GameObject("Ground");
        var gr = ground.AddComponent<MeshRenderer>();
        gr.mesh = MeshFactory.Plane(20f, 8f);
        gr.sharedMaterial = new Material("Ground", new Color(0.3f, 0.3f, 0.34f), ProceduralTextures.Asphalt(64, new Color(0.5f, 0.5f, 0.55f))) { rim = 0f };

        parts.minusXMarker = Marker("Minus X", new Vector3(-2.4f, 0.5f, 0f), LeftOfWorldColor);
        parts.plusXMarker = Marker("Plus X", new Vector3(2.4f, 0.5f, 0f), RightOfWorldColor);

        var unit = new GameObject("Figure");
        var model = new GameObject("Model", unit.transform);
        parts.figure = HumanoidRig.Build(model.transform, RigStyle.Hero());
        Pose(parts.figure);
        BlobShadow.Create(unit.transform, parts.figure.GetBone(HumanoidRig.Hips)!, 1.1f, parts.figure.GetBone(HumanoidRig.Hips)!.position.Y);

        var fx = new GameObject("Sparks");
        fx.transform.position = new Vector3(0.55f, 1.55f, 0.3f);
        fx.SetActive(false);
        var sparks = fx.AddComponent<ParticleSystem>();
        sparks.bursts = new[] { new ParticleBurst(0f, 40) };
        sparks.randomSeed = 11;
        sparks.startLifetime = new ParticleRange(0.4f, 0.6f);
        sparks.startSpeed = new ParticleRange(1f, 2.5f);
        sparks.startSize = new ParticleRange(0.06f, 0.1f);
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.blendMode = BlendMode.Additive;
        sparks.startColor = new Color(1f, 0.92f, 0.6f);
        fx.SetActive(true);
        parts.sparks = sparks;
        return parts;
    }

    private static MeshRenderer Marker(string name, Vector3 at, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Box(new Vector3(0.6f, 1f, 0.6f));
        r.sharedMaterial = new Material(name, color) { unlit = true, fog = false };
        return r;
    }

    // Right fist up and forward, left arm guarding, a step forward: any wrong bone maths shows.
    private static void Pose(HumanoidRig rig)
    {
        rig.GetBone(HumanoidRig.UpperArmR)!.localRotation = Quat.Euler(-80f, 0f, 30f);
        rig.GetBone(HumanoidRig.LowerArmR)!.localRotation = Quat.Euler(-20f, 0f, 0f);
        rig.GetBone(HumanoidRig.UpperArmL)!.localRotation = Quat.Euler(-40f, 0f, -20f);
        rig.GetBone(HumanoidRig.LowerArmL)!.localRotation = Quat.Euler(-110f, 0f, 0f);
        rig.GetBone(HumanoidRig.ThighL)!.localRotation = Quat.Euler(-25f, 0f, 0f);
        rig.GetBone(HumanoidRig.ShinL)!.localRotation = Quat.Euler(25f, 0f, 0f);
        rig.GetBone(HumanoidRig.Spine)!.localRotation = Quat.Euler(8f, -10f, 0f);
    }
}
