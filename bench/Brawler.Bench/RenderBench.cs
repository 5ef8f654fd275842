/*
 * Builds a scene in a window and either times its frames or saves one picture of it. Run parses
 * the options and picks one of three paths: Measure, Screenshot or Lineup. They share BuildCamera,
 * Styles and SpawnFigure and advance the engine through a FrameClock, so a pose has to be set
 * before the Step that is to draw it. The Pose methods and Animate write poses as local bone
 * rotations; only Measure calls Animate, once per figure and frame. BuildStreet puts the scenery
 * under one root object, which its caller hands to StaticBatcher.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Color = Brawler.Engine.Color;

namespace Brawler.Bench;

/// <summary>
/// Rendered frame time of a street at dusk: a batched backdrop (road, sidewalk, facades with lit windows, neon,
/// lamps, props, a fogged skyline) and a crowd of figures animated by swinging their bones with sines, with spark
/// bursts going off. Needs an X display (run it under ../shared/tools/under-xvfb).
///   render [--rigs N] [--frames N] [--size WxH] [--no-outline] [--no-draw] [--screenshot FILE [--lineup | --camera x,y,z,tx,ty,tz,fov]] [--visible]
/// With --screenshot it poses a small fight instead, draws a few frames and saves the picture.
/// </summary>
public static class RenderBench
{
    private sealed class Figure
    {
        public HumanoidRig rig = null!;
        /// <summary>
        /// Added to the sine's angle in Animate, in radians, so that figures in the same mode do
        /// not move in step.
        /// </summary>
        public float phase;
        /// <summary>
        /// Picks the motion in Animate; a negative value means the figure keeps whatever pose it
        /// was given.
        /// </summary>
        public int mode;
        public Transform[] bones = null!;
    }

    /// <summary>
    /// Arguments that match no case are passed over. A flag that takes a value must be followed by
    /// one, since ++i reads the next argument without a check.
    /// </summary>
    public static void Run(string[] args)
    {
        int rigs = 40, frames = 300, width = 1280, height = 720;
        string? screenshot = null;
        bool visible = false, lineup = false, noDraw = false, noOutline = false;
        float[]? view = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--rigs": rigs = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--screenshot": screenshot = args[++i]; break;
                case "--visible": visible = true; break;
                case "--lineup": lineup = true; break;
                case "--no-draw": noDraw = true; break;
                case "--no-outline": noOutline = true; break;
                // Expects seven numbers: position, look-at point and field of view. Screenshot
                // falls back to its own view for any other count.
                case "--camera": view = Array.ConvertAll(args[++i].Split(','), v => float.Parse(v, CultureInfo.InvariantCulture)); break;
                case "--size":
                    var parts = args[++i].Split('x');
                    width = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    height = int.Parse(parts[1], CultureInfo.InvariantCulture);
                    break;
            }
        }

        // Checked before the window is made, so that a machine without a display gets a message
        // and a normal return.
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.WriteLine("render bench: no X display (run it under ../shared/tools/under-xvfb)");
            return;
        }
        EngineLoop.ResetAll();
        Brawler.Engine.Debug.FileEnabled = false;
        Application.targetFrameRate = 0;
        using var window = new WindowHost(width, height, "Brawler render bench", hidden: !visible);
        var clock = new FrameClock();
        // Cleared only after the window has been made, so --no-draw still has a window while the
        // engine is told it has no graphics.
        if (noDraw) EngineLoop.GraphicsAvailable = false;
        // --lineup and --camera count only together with --screenshot, and --lineup wins over
        // --camera. The --rigs, --frames and --no-outline options reach Measure alone.
        if (screenshot is not null && lineup) Lineup(clock, screenshot);
        else if (screenshot is not null) Screenshot(clock, screenshot, view);
        else Measure(clock, rigs, frames, width, height, noOutline);
    }

    // Frames of exactly 1/60 s whatever the wall clock says, so runs repeat; the window host draws each one.
    private sealed class FrameClock
    {
        /// <summary>
        /// Game time summed over the steps so far. It is advanced before the call, so the first
        /// frame sees 1/60 and not 0.
        /// </summary>
        private double _t;

        public void Step(int frames = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                _t += 1.0 / 60.0;
                EngineLoop.Frame(1f / 60f, _t);
            }
        }
    }

    /// <summary>
    /// Sets up the crowd, runs 30 frames to warm up and then times the wanted number. A frame's
    /// time covers the posing of the figures and the camera move as well as the engine's own work.
    /// </summary>
    private static void Measure(FrameClock host, int rigCount, int frames, int width, int height, bool noOutline)
    {
        var cam = BuildCamera(new Vector3(0f, 3.1f, 11.5f), new Vector3(0f, 1.1f, 0f), 42f);
        var backdrop = BuildStreet(60f);
        // Combine needs the finished street, so it comes after BuildStreet; its result is printed
        // as the number of scenery batches.
        var batches = StaticBatcher.Combine(backdrop);
        var styles = Styles();
        // Has to happen before the figures are spawned, because SpawnFigure builds each rig from
        // its style.
        if (noOutline) foreach (var st in styles) st.outline = 0f;
        var figures = new List<Figure>();
        var rng = new System.Random(4);
        // Spreads the crowd over at most five rows: 40 rigs give 8 per row, and 7 rigs give 2 per
        // row in four rows. With no rigs this is 0, but then the loop that divides by it does not
        // run.
        int perRow = (int)MathF.Ceiling(rigCount / 5f);
        for (int i = 0; i < rigCount; i++)
        {
            int row = i / perRow, col = i % perRow;
            // Centres each row on x 0 and moves odd rows by 0.6 so that figures do not hide
            // straight behind each other. With 8 per row, x runs from -5.075 to 5.075; five rows
            // go back from z 2.6 to -2.6.
            var pos = new Vector3((col - (perRow - 1) * 0.5f) * 1.45f + (row & 1) * 0.6f, 0f, 2.6f - row * 1.3f);
            float facing = (i & 1) == 0 ? 90f : -90f;
            // Styles repeat every five figures and modes every three, so all fifteen pairings come
            // up in a crowd of 15 or more.
            figures.Add(SpawnFigure(styles[i % styles.Length], pos, facing, (float)rng.NextDouble() * 6f, i % 3));
        }
        var sparks = new List<ParticleSystem>();
        for (int i = 0; i < 6; i++)
        {
            var s = SparkBurst(new Vector3(-5f + i * 2f, 1.4f, 0.5f));
            s.loop = true;
            // Loop lengths from 0.45 to 0.70 s make the six bursts drift apart, which spreads
            // their cost over the frames instead of piling it on one.
            s.duration = 0.45f + i * 0.05f;
            sparks.Add(s);
        }

        // Marks around the engine's passes: the main thread's share of drawing (the rasteriser threads finish later).
        var passClock = Stopwatch.StartNew();
        double passStart = 0, worldEnd = 0, worldSum = 0, transparentSum = 0;
        int measured = 0;
        // The three marks are kept in variables because the same delegates are needed again to
        // remove the passes after the loop.
        Action before = () => passStart = passClock.Elapsed.TotalMilliseconds;
        Action between = () => worldEnd = passClock.Elapsed.TotalMilliseconds;
        Action after = () =>
        {
            // Leaves the warm-up out, judged by the engine's own frame count and not by the loop's
            // f. The marks therefore keep their own counter instead of dividing by the number of
            // frame times.
            if (Time.frameCount <= 31) return;
            worldSum += worldEnd - passStart;
            transparentSum += passClock.Elapsed.TotalMilliseconds - worldEnd;
            measured++;
        };
        // The first argument places each mark among the passes: the span from -1 to 25 is reported
        // as the world pass, the span from 25 to 75 as the transparent pass.
        EngineLoop.AddRenderPass(-1, before);
        EngineLoop.AddRenderPass(25, between);
        EngineLoop.AddRenderPass(75, after);
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        // The 30 extra frames are run but not recorded, so the default of 300 means 330 frames in
        // all.
        for (int f = 0; f < frames + 30; f++)
        {
            // Taken from the frame number and not the wall clock, so every run shows the same
            // poses at the same frames, however slow the machine.
            float t = f / 60f;
            sw.Restart();
            for (int i = 0; i < figures.Count; i++) Animate(figures[i], t);
            // Only the position sways, by 1.5 units to either side; the rotation stays as LookAt
            // set it, so the view slides instead of turning.
            cam.transform.position = new Vector3(MathF.Sin(t * 0.5f) * 1.5f, 3.1f, 11.5f);
            host.Step();
            sw.Stop();
            if (f >= 30) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        EngineLoop.RemoveRenderPass(before);
        EngineLoop.RemoveRenderPass(between);
        EngineLoop.RemoveRenderPass(after);
        times.Sort();
        // Index into the sorted list: of 300 samples the median is number 150 and p95 number 285.
        // This needs at least one measured frame.
        double median = times[times.Count / 2], p95 = times[(int)(times.Count * 0.95)];
        // Read from the first figure alone and printed for all; 0 when there is no crowd.
        int verts = figures.Count > 0 ? figures[0].rig.skinnedRenderer!.sharedMesh!.vertexCount : 0;
        // The draw call, renderer and particle counts are read once after the loop, not averaged.
        // Math.Max keeps the pass times at 0 instead of NaN if no pass was counted.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "render: {0}x{1}, {2} rigs ({3} vertices each), {4} scenery batches, {5} frames: median {6:F2} ms, p95 {7:F2} ms; " +
            "draw calls {8}, visible renderers {9}, particles {10}; main thread in the world pass {11:F2} ms, transparent pass {12:F2} ms",
            width, height, figures.Count, verts, batches, times.Count, median, p95, Graphics.drawCalls, Graphics.visibleRenderers, Graphics.visibleParticles,
            worldSum / Math.Max(1, measured), transparentSum / Math.Max(1, measured)));
    }

    /// <summary>
    /// Poses five figures by hand, lets the scene run, sets off the effects and saves the picture a
    /// few frames later.
    /// </summary>
    private static void Screenshot(FrameClock host, string path, float[]? view)
    {
        // The pattern also fails for null, so no --camera and a wrong count of numbers both lead
        // to the default view.
        if (view is { Length: 7 }) BuildCamera(new Vector3(view[0], view[1], view[2]), new Vector3(view[3], view[4], view[5]), view[6]);
        else BuildCamera(new Vector3(0.4f, 2.1f, 8.6f), new Vector3(0.4f, 1.9f, 0f), 42f);
        var backdrop = BuildStreet(40f);
        StaticBatcher.Combine(backdrop);
        var styles = Styles();
        // Screen right is world -X: the hero on the left of the picture stands at +X facing -X.
        var hero = SpawnFigure(styles[0], new Vector3(1.1f, 0f, 0.3f), -90f, 0f, -1);
        // Yaw 90 faces +X and -90 faces -X, so the thug and the hero look at each other. Mode -1
        // marks all five as holding a fixed pose.
        var thug = SpawnFigure(styles[1], new Vector3(-0.25f, 0f, 0.3f), 90f, 0f, -1);
        var brute = SpawnFigure(styles[2], new Vector3(-2.6f, 0f, -0.9f), 90f, 0f, -1);
        var punk = SpawnFigure(styles[3], new Vector3(3.4f, 0f, -1.1f), -90f, 0f, -1);
        var heroine = SpawnFigure(styles[4], new Vector3(-4.2f, 0f, 0.9f), 60f, 0f, -1);
        PosePunch(hero);
        PoseHit(thug);
        PoseGuard(brute, 0.3f);
        PoseGuard(punk, 1.1f);
        PoseKick(heroine);
        for (int i = 0; i < 20; i++) host.Step();
        // Spawned after the first 20 frames, because the particles would be gone by then. Four
        // more frames make them at most 0.067 s old, less than the shortest lifetimes of 0.12 s
        // for a spark and 0.08 s for the flash.
        SparkBurst(new Vector3(0.12f, 1.62f, 0.3f));
        DustPuff(new Vector3(-0.3f, 0.05f, 0.3f));
        for (int i = 0; i < 4; i++) host.Step();
        Console.WriteLine(FrameCapture.SavePng(path) ? "saved " + path : "could not save " + path);
        Console.WriteLine("draw calls " + Graphics.drawCalls + ", visible renderers " + Graphics.visibleRenderers + ", particles " + Graphics.visibleParticles);
    }

    // Every style twice, facing the camera and in profile, against a plain backdrop: for judging the figures.
    private static void Lineup(FrameClock host, string path)
    {
        var cam = BuildCamera(new Vector3(0f, 1.3f, 7.5f), new Vector3(0f, 1.0f, 0f), 40f);
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = new Color(0.3f, 0.32f, 0.4f);
        // This path does not call BuildStreet, and with it the reset of RenderSettings, so fog is
        // switched off here directly.
        RenderSettings.fog = false;
        var ground = new GameObject("Ground");
        var gr = ground.AddComponent<MeshRenderer>();
        gr.mesh = MeshFactory.Plane(30f, 10f);
        gr.sharedMaterial = new Material("Ground", new Color(0.35f, 0.34f, 0.38f)) { rim = 0f };
        var styles = Styles();
        for (int i = 0; i < styles.Length; i++)
        {
            // Steps of 2.2 centre the five styles: x is 4.4, 2.2, 0, -2.2 and -4.4. As screen
            // right is -X, the first style stands at the left of the picture.
            float x = 4.4f - i * 2.2f;
            // Yaw 0 faces the camera on +Z. This figure is left in the pose the rig was built in,
            // while the one in profile takes the guard.
            var front = SpawnFigure(styles[i], new Vector3(x + 0.5f, 0f, 0f), 0f, 0f, -1);
            var side = SpawnFigure(styles[i], new Vector3(x - 0.55f, 0f, -0.6f), -90f, 0f, -1);
            PoseGuard(side, 0f);
        }
        for (int i = 0; i < 3; i++) host.Step();
        Console.WriteLine(FrameCapture.SavePng(path) ? "saved " + path : "could not save " + path);
    }

    // ---- scene ----

    private static Camera BuildCamera(Vector3 position, Vector3 target, float fov)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        // The position must be set before LookAt, which works out the rotation from where the
        // camera stands.
        go.transform.position = position;
        go.transform.LookAt(target);
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        cam.farClipPlane = 200f;
        return cam;
    }

    /// <summary>
    /// The order matters: Screenshot picks its hero, thug, brute, punk and heroine by index 0 to 4.
    /// A style added at the end also joins the crowd and the line-up, though the line-up's spacing
    /// is centred for five.
    /// </summary>
    private static RigStyle[] Styles()
    {
        var hero = RigStyle.Hero();
        var thug = RigStyle.Thug();
        var brute = RigStyle.Brute();
        var punk = new RigStyle
        {
            name = "Punk",
            top = Color.Hex("#1E9E6A"),
            bottom = Color.Hex("#2A2030"),
            accent = Color.Hex("#FF3C8E"),
            shoes = Color.Hex("#1B1B1F"),
            hair = Color.Hex("#FF3C8E"),
            skin = Color.Hex("#EDBB95"),
            hairStyle = HairStyle.Mohawk,
            topStyle = TopStyle.Vest,
            height = 1.75f,
            bulk = 0.9f,
            gloves = true,
        };
        var heroine = new RigStyle
        {
            name = "Heroine",
            top = Color.Hex("#F2C230"),
            bottom = Color.Hex("#2C3E8C"),
            accent = Color.Hex("#E8402A"),
            shoes = Color.Hex("#E8402A"),
            hair = Color.Hex("#7A2E14"),
            skin = Color.Hex("#F0C09A"),
            hairStyle = HairStyle.Long,
            topStyle = TopStyle.TShirt,
            height = 1.7f,
            headSize = 1.35f,
            shoulderWidth = 0.88f,
            limbThickness = 0.88f,
            bulk = 0.85f,
            angryBrows = false,
        };
        return new[] { hero, thug, brute, punk, heroine };
    }

    /// <summary>
    /// Makes a unit object at the position with a Model child that carries the yaw, so turning the
    /// figure does not turn the unit or the shadow attached to it. The returned figure is in the
    /// rig's built pose; the caller sets any other.
    /// </summary>
    private static Figure SpawnFigure(RigStyle style, Vector3 position, float yaw, float phase, int mode)
    {
        var unit = new GameObject(style.name);
        unit.transform.position = position;
        var model = new GameObject("Model", unit.transform);
        model.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        var rig = HumanoidRig.Build(model.transform, style);
        // The shadow grows with height and with the square root of bulk: the punk gets 1.75 * 0.62
        // * 0.949, about 1.03. The hips' height is read here, before any pose can change it.
        BlobShadow.Create(unit.transform, rig.GetBone(HumanoidRig.Hips)!, style.height * 0.62f * MathF.Sqrt(style.bulk),
            rig.GetBone(HumanoidRig.Hips)!.position.Y);
        return new Figure { rig = rig, phase = phase, mode = mode, bones = rig.bones };
    }

    /// <summary>
    /// The name must be a bone of the rig; the result is used without a null check.
    /// </summary>
    private static Transform Bone(Figure f, string name) => f.rig.GetBone(name)!;

    /// <summary>
    /// Replaces the bone's whole local rotation, in degrees, instead of adding to it. The last call
    /// for a bone wins, which lets a pose start from PoseGuard and then override single bones.
    /// </summary>
    private static void Set(Figure f, string bone, float x, float y = 0f, float z = 0f) =>
        Bone(f, bone).localRotation = Quat.Euler(x, y, z);

    // Modes: 0 a fighting stance that bobs, 1 walking, 2 alternating punches.
    private static void Animate(Figure f, float t)
    {
        if (f.mode < 0) return;
        // Six radians per second, so a full swing takes about 1.05 s, or 63 frames.
        float w = t * 6f + f.phase;
        float s = MathF.Sin(w), c = MathF.Cos(w);
        switch (f.mode)
        {
            case 0:
                PoseGuard(f, w);
                break;
            case 1:
                // The thighs swing in opposition, 28 degrees each way.
                Set(f, HumanoidRig.ThighL, -28f * s);
                Set(f, HumanoidRig.ThighR, 28f * s);
                // The shins bend between 0 and 60 degrees, a quarter cycle off the thighs: when s
                // is 0 and c is 1, the thighs are level with each other, the left knee is bent by
                // 60 and the right leg is straight.
                Set(f, HumanoidRig.ShinL, 30f + 30f * c);
                Set(f, HumanoidRig.ShinR, 30f - 30f * c);
                // Each arm swings against the leg on its own side, as in a natural walk.
                Set(f, HumanoidRig.UpperArmL, 24f * s, 0f, -6f);
                Set(f, HumanoidRig.UpperArmR, -24f * s, 0f, 6f);
                Set(f, HumanoidRig.LowerArmL, -25f);
                Set(f, HumanoidRig.LowerArmR, -25f);
                Set(f, HumanoidRig.Spine, 4f, 8f * s, 0f);
                // Clears any sideways or forward offset of the hips and keeps their height, so the
                // figure walks on the spot.
                Bone(f, HumanoidRig.Hips).localPosition = new Vector3(0f, Bone(f, HumanoidRig.Hips).localPosition.Y, 0f);
                break;
            default:
                // The guard has to come first: it sets the right arm and chest, which the lines
                // below then overwrite.
                PoseGuard(f, w);
                // Cutting off the negative half of the sine makes the arm wait for half of each
                // cycle and jab in the other half. One cycle lasts about 1.5 s, slower than the
                // bob of the guard.
                float jab = MathF.Max(0f, MathF.Sin(w * 0.7f));
                Set(f, HumanoidRig.UpperArmR, -40f - 50f * jab, 0f, 10f - 10f * jab);
                // From a bend of -100 degrees at rest to -5 at full reach, while the upper arm
                // rises from -40 to -90: a nearly straight arm at shoulder height.
                Set(f, HumanoidRig.LowerArmR, -100f + 95f * jab);
                Set(f, HumanoidRig.Chest, 0f, -20f * jab, 0f);
                break;
        }
    }

    /// <summary>
    /// The base that the punch, the kick and the animated jab build on. Only the sine of w matters,
    /// so w may grow without limit; 0 gives the stance with no bob.
    /// </summary>
    private static void PoseGuard(Figure f, float w)
    {
        // At most 3 degrees either way. The still poses of the brute and the punk pass 0.3 and
        // 1.1, which give about 0.9 and 2.7 degrees, so the two do not look the same.
        float bob = MathF.Sin(w) * 3f;
        Set(f, HumanoidRig.Spine, 6f + bob, 0f, 0f);
        Set(f, HumanoidRig.Chest, 4f, 10f, 0f);
        Set(f, HumanoidRig.Head, -8f, -8f, 0f);
        // The bob enters the two upper arms with opposite signs, so one rises while the other
        // sinks.
        Set(f, HumanoidRig.UpperArmL, -38f - bob, 0f, -18f);
        Set(f, HumanoidRig.LowerArmL, -112f);
        Set(f, HumanoidRig.UpperArmR, -30f + bob, 0f, 18f);
        Set(f, HumanoidRig.LowerArmR, -118f);
        Set(f, HumanoidRig.HandL, 0f, 0f, 0f);
        Set(f, HumanoidRig.ThighL, -22f + bob, 0f, -6f);
        Set(f, HumanoidRig.ShinL, 26f);
        Set(f, HumanoidRig.FootL, -4f);
        Set(f, HumanoidRig.ThighR, 14f + bob, 0f, 6f);
        Set(f, HumanoidRig.ShinR, 22f);
        Set(f, HumanoidRig.FootR, -10f);
    }

    private static void PosePunch(Figure f)
    {
        // Whatever is not overridden below, such as the head and feet, keeps the guard's rotation.
        PoseGuard(f, 0f);
        Set(f, HumanoidRig.Chest, 2f, -24f, 0f);
        Set(f, HumanoidRig.Spine, 10f, -10f, 0f);
        Set(f, HumanoidRig.UpperArmR, -88f, 0f, 8f);
        // Almost straight, where the guard bends this arm by 118 degrees; the upper arm above it
        // is raised to near the horizontal.
        Set(f, HumanoidRig.LowerArmR, -4f);
        Set(f, HumanoidRig.UpperArmL, -30f, 0f, -24f);
        Set(f, HumanoidRig.LowerArmL, -120f);
        Set(f, HumanoidRig.ThighL, -38f, 0f, -4f);
        Set(f, HumanoidRig.ShinL, 30f);
        Set(f, HumanoidRig.ThighR, 24f, 0f, 4f);
        Set(f, HumanoidRig.ShinR, 12f);
    }

    /// <summary>
    /// Does not start from the guard, so bones not named here, the hands and feet among them, keep
    /// the rotation they had. On a newly spawned figure that is the rig's built pose.
    /// </summary>
    private static void PoseHit(Figure f)
    {
        Set(f, HumanoidRig.Spine, -18f, 0f, 6f);
        Set(f, HumanoidRig.Chest, -14f, 12f, 0f);
        Set(f, HumanoidRig.Head, -28f, 14f, 8f);
        Set(f, HumanoidRig.UpperArmL, -30f, 0f, -55f);
        Set(f, HumanoidRig.LowerArmL, -40f);
        Set(f, HumanoidRig.UpperArmR, -20f, 0f, 60f);
        Set(f, HumanoidRig.LowerArmR, -50f);
        Set(f, HumanoidRig.ThighL, 16f, 0f, -8f);
        Set(f, HumanoidRig.ShinL, 20f);
        Set(f, HumanoidRig.ThighR, -20f, 0f, 6f);
        Set(f, HumanoidRig.ShinR, 34f);
    }

    private static void PoseKick(Figure f)
    {
        PoseGuard(f, 0f);
        Set(f, HumanoidRig.Spine, -16f, 0f, 0f);
        // Lifts the kicking leg slightly above the horizontal, while the spine leans back against
        // it. The head, chest and forearms stay in guard.
        Set(f, HumanoidRig.ThighR, -95f, 0f, 0f);
        Set(f, HumanoidRig.ShinR, 8f);
        Set(f, HumanoidRig.FootR, 30f);
        Set(f, HumanoidRig.ThighL, 10f);
        Set(f, HumanoidRig.ShinL, 14f);
        Set(f, HumanoidRig.UpperArmL, -20f, 0f, -50f);
        Set(f, HumanoidRig.UpperArmR, 20f, 0f, 45f);
    }

    /// <summary>
    /// Makes two particle systems, the sparks and a short flash as a child object, and returns the
    /// sparks so that Measure can loop them. Screenshot ignores the result and lets the burst play
    /// once.
    /// </summary>
    private static ParticleSystem SparkBurst(Vector3 at)
    {
        var go = new GameObject("HitSparks");
        go.transform.position = at;
        var sparks = go.AddComponent<ParticleSystem>();
        sparks.bursts = new[] { new ParticleBurst(0f, 22, 28) };
        sparks.startLifetime = new ParticleRange(0.12f, 0.32f);
        sparks.startSpeed = new ParticleRange(3f, 8f);
        sparks.startSize = new ParticleRange(0.03f, 0.06f);
        sparks.drag = 5f;
        sparks.gravityModifier = 0.4f;
        sparks.shape = ParticleShape.Sphere;
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.lengthScale = 3f;
        sparks.velocityScale = 0.04f;
        sparks.blendMode = BlendMode.Additive;
        // The last colour has alpha 0, so sparks fade from near white through yellow and orange to
        // nothing instead of popping out.
        sparks.colorOverLifetime = new ColorRamp(new Color(1f, 1f, 0.95f), new Color(1f, 0.85f, 0.3f), new Color(1f, 0.4f, 0.1f, 0f), 0.35f);
        // Parented to the sparks' object, so the flash appears at the same point and moves along
        // if that object is moved.
        var flashGo = new GameObject("Flash", go.transform);
        var flash = flashGo.AddComponent<ParticleSystem>();
        flash.bursts = new[] { new ParticleBurst(0f, 2) };
        flash.startLifetime = new ParticleRange(0.08f, 0.14f);
        // With no speed the flash stays at the point of the hit and only grows and fades.
        flash.startSpeed = 0f;
        flash.startSize = new ParticleRange(0.5f, 0.8f);
        flash.sizeOverLifetime = new ParticleRange(0.6f, 1.4f);
        flash.blendMode = BlendMode.Additive;
        flash.colorOverLifetime = new ColorRamp(new Color(1f, 1f, 0.9f), new Color(1f, 0.8f, 0.3f, 0f));
        return sparks;
    }

    private static void DustPuff(Vector3 at)
    {
        var go = new GameObject("Dust");
        go.transform.position = at;
        var dust = go.AddComponent<ParticleSystem>();
        dust.bursts = new[] { new ParticleBurst(0f, 10) };
        dust.shape = ParticleShape.Ring;
        dust.shapeRadius = 0.25f;
        dust.shapeAngle = 20f;
        dust.startSpeed = new ParticleRange(0.4f, 1.1f);
        dust.startLifetime = new ParticleRange(0.5f, 0.9f);
        dust.startSize = new ParticleRange(0.25f, 0.4f);
        dust.sizeOverLifetime = new ParticleRange(0.6f, 1.8f);
        dust.drag = 2f;
        dust.startColor = new Color(0.72f, 0.64f, 0.6f, 0.55f);
        // White at both ends with only the alpha falling to 0, so the puff thins out without a
        // change of hue.
        dust.colorOverLifetime = new ColorRamp(Color.white, new Color(1f, 1f, 1f, 0f));
    }

    /// <summary>A street along X, <paramref name="halfLength"/> each way: everything static, ready for the batcher.</summary>
    private static GameObject BuildStreet(float halfLength)
    {
        // Starts from default render settings, so that nothing set earlier carries over into the
        // street.
        RenderSettings.Reset();
        var root = new GameObject("Street");
        // Each surface gets one material, shared by all pieces that use it, instead of one per
        // piece. A material made inside the building loop would give the batcher more to keep
        // apart.
        var asphalt = new Material("Asphalt", new Color(0.5f, 0.5f, 0.56f), ProceduralTextures.Asphalt(256, new Color(0.33f, 0.32f, 0.36f)))
        {
            mainTextureScale = new Vector2(0.25f, 0.25f),
            rim = 0f,
        };
        var concrete = ProceduralTextures.Concrete(128, new Color(0.62f, 0.6f, 0.62f), 2, 3);
        var sidewalk = new Material("Sidewalk", new Color(0.72f, 0.68f, 0.74f), concrete) { mainTextureScale = new Vector2(0.5f, 0.5f), rim = 0.1f };
        var curb = new Material("Curb", new Color(0.5f, 0.48f, 0.52f), concrete) { rim = 0.1f };
        var paint = new Material("LaneMark", new Color(0.85f, 0.78f, 0.55f)) { rim = 0f };
        var brickTex = ProceduralTextures.Bricks(256, new Color(0.55f, 0.26f, 0.2f), new Color(0.45f, 0.42f, 0.42f), 16, 6, 0.2f, 7);
        var brickFacade = ProceduralTextures.Facade(256, 256, Color.white, new Color(1f, 0.76f, 0.4f), new Color(0.1f, 0.12f, 0.18f), 3, 3, 0.5f, 11, brickTex);
        var concreteFacade = ProceduralTextures.Facade(256, 256, new Color(0.45f, 0.5f, 0.6f), new Color(0.95f, 0.82f, 0.55f), new Color(0.08f, 0.1f, 0.16f), 4, 3, 0.4f, 21);
        // With UVs in world units, a scale of 1/7.5 repeats the facade every 7.5 units, so a wider
        // building shows more windows instead of stretched ones. The two brick materials share
        // this texture and differ in tint.
        var brickWall = new Material("BrickFacade", Color.white, brickFacade) { mainTextureScale = new Vector2(1f / 7.5f, 1f / 7.5f), textureGlow = 1f, rim = 0.15f };
        var brickWall2 = new Material("BrickFacadeDark", new Color(0.7f, 0.64f, 0.78f), brickFacade) { mainTextureScale = new Vector2(1f / 7.5f, 1f / 7.5f), textureGlow = 1f, rim = 0.15f };
        var concreteWall = new Material("ConcreteFacade", Color.white, concreteFacade) { mainTextureScale = new Vector2(1f / 8f, 1f / 6f), textureGlow = 1f, rim = 0.15f };
        var alleyWall = new Material("AlleyWall", new Color(0.32f, 0.28f, 0.36f), brickTex) { mainTextureScale = new Vector2(0.4f, 0.4f), rim = 0f };
        var trim = new Material("Trim", new Color(0.22f, 0.2f, 0.25f)) { rim = 0.2f };
        var shopGlow = new Material("ShopWindow", Color.white, ShopWindowTexture()) { textureGlow = 1f, rim = 0f };
        var signBoard = new Material("SignBoard", new Color(0.1f, 0.09f, 0.12f)) { rim = 0.3f };
        var neonPink = new Material("NeonPink", new Color(1f, 0.3f, 0.7f)) { emission = 1f, rim = 0f, fog = false };
        var neonCyan = new Material("NeonCyan", new Color(0.3f, 0.95f, 1f)) { emission = 1f, rim = 0f, fog = false };
        var lampGlow = new Material("Lamp", new Color(1f, 0.92f, 0.7f)) { emission = 1f, rim = 0f };
        var metal = new Material("Metal", new Color(0.2f, 0.22f, 0.26f)) { rim = 0.6f };
        var fence = new Material("Fence", new Color(0.35f, 0.3f, 0.25f), ProceduralTextures.Stripes(64, 6, Color.white, new Color(0.7f, 0.68f, 0.66f))) { mainTextureScale = new Vector2(0.5f, 1f), rim = 0.3f };
        var awningRed = new Material("Awning", Color.white, ProceduralTextures.Stripes(64, 4, new Color(0.8f, 0.18f, 0.2f), new Color(0.92f, 0.88f, 0.8f))) { rim = 0.3f };
        var awningGreen = new Material("AwningGreen", Color.white, ProceduralTextures.Stripes(64, 4, new Color(0.15f, 0.55f, 0.4f), new Color(0.92f, 0.88f, 0.8f))) { rim = 0.3f };
        var wood = new Material("Crate", new Color(0.72f, 0.52f, 0.3f), ProceduralTextures.Stripes(64, 4, new Color(1f, 1f, 1f), new Color(0.8f, 0.78f, 0.76f), false)) { rim = 0.5f };
        var barrel = new Material("Barrel", new Color(0.2f, 0.45f, 0.62f)) { rim = 0.6f };
        var bin = new Material("Bin", new Color(0.25f, 0.42f, 0.25f)) { rim = 0.6f };
        var skyline = new Material("Skyline", new Color(0.17f, 0.15f, 0.28f),
            ProceduralTextures.Facade(128, 128, Color.white, new Color(1f, 0.8f, 0.5f), new Color(0.5f, 0.45f, 0.62f), 4, 4, 0.3f, 31))
        { mainTextureScale = new Vector2(1f / 6f, 1f / 6f), textureGlow = 0.85f, rim = 0f };
        var dot = ProceduralTextures.SoftDot(64, 0.05f);
        // All halos and light pools share one soft dot texture and differ only in name and colour.
        // Additive blending makes them brighten what lies behind.
        Material GlowMat(string name, Color c) => new(name, c, dot) { transparent = true, unlit = true, blendMode = BlendMode.Additive, fog = false };
        var glowPink = GlowMat("GlowPink", new Color(1f, 0.3f, 0.7f, 0.55f));
        var glowCyan = GlowMat("GlowCyan", new Color(0.3f, 0.9f, 1f, 0.5f));
        var glowLamp = GlowMat("GlowLamp", new Color(1f, 0.85f, 0.55f, 0.55f));
        var poolLamp = GlowMat("LampPool", new Color(1f, 0.8f, 0.5f, 0.22f));

        // Adds one box under the street's root, which is how it reaches the batcher. Pass worldUv
        // false where the texture should fit the face whatever its size, as for shop windows and
        // awnings.
        void Box(string name, Material m, Vector3 center, Vector3 size, bool worldUv = true)
        {
            var go = new GameObject(name, root.transform);
            go.transform.position = center;
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = MeshFactory.Box(size, worldUv);
            r.sharedMaterial = m;
        }

        // An upright quad serves as a halo around a lamp or sign; with flat set it is a plane
        // lying level, for light on the ground.
        void Glow(Material m, Vector3 center, float w, float h, bool flat = false)
        {
            var go = new GameObject("Glow", root.transform);
            go.transform.position = center;
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = flat ? MeshFactory.Plane(w, h) : MeshFactory.Quad(w, h);
            r.sharedMaterial = m;
        }

        float len = halfLength * 2f;
        // The centre lies half a thickness below zero, so the road's top is at y 0, where the
        // figures stand. It reaches from z -3 to 6, just under the curb's edge.
        Box("Road", asphalt, new Vector3(0f, -0.05f, 1.5f), new Vector3(len, 0.1f, 9f));
        // Marks 1.6 long every 3.2 leave gaps as long as the paint. Their tops stand 0.008 above
        // the road, so the two surfaces do not flicker through each other.
        for (float x = -halfLength; x < halfLength; x += 3.2f)
            Box("LaneMark", paint, new Vector3(x, 0.003f, 3.4f), new Vector3(1.6f, 0.01f, 0.14f));
        Box("Curb", curb, new Vector3(0f, 0.08f, -3.1f), new Vector3(len, 0.16f, 0.3f));
        Box("Sidewalk", sidewalk, new Vector3(0f, 0.07f, -4.8f), new Vector3(len, 0.14f, 3.2f));

        // The fixed seed gives the same street each run. The skyline draws from this generator
        // too, so one more or one fewer draw in the building loop changes everything after it.
        var rng = new System.Random(12);
        float bx = -halfLength;
        int n = 0;
        // bx is the left edge of the next building and moves on by its width and any alley. The
        // test comes before the building is placed, so the last one may reach past halfLength.
        while (bx < halfLength)
        {
            // Every third building, beginning with the second, is low: 3.8 to 4.3 high, against
            // 6.5 to 8.5 for the others. The same remainder gives the low ones the concrete
            // facade.
            bool tall = n % 3 != 1;
            float w = 6f + (float)rng.NextDouble() * 4f;
            float h = tall ? 6.5f + (float)rng.NextDouble() * 2f : 3.8f + (float)rng.NextDouble() * 0.5f;
            var mat = (n % 3) switch { 0 => brickWall, 1 => concreteWall, _ => brickWall2 };
            float cx = bx + w * 0.5f;
            Box("Building", mat, new Vector3(cx, h * 0.5f, -9f), new Vector3(w, h, 5.8f));
            Box("Parapet", trim, new Vector3(cx, h + 0.15f, -6.25f), new Vector3(w + 0.1f, 0.3f, 0.5f));
            Box("Cornice", trim, new Vector3(cx, 2.95f, -6.05f), new Vector3(w + 0.05f, 0.18f, 0.3f));
            // Ground floor shop: lit window in a dark frame under a striped awning.
            Box("ShopFrame", trim, new Vector3(cx, 1.35f, -6.07f), new Vector3(w * 0.62f, 2.3f, 0.12f));
            // The layers step forward so that none is hidden: the building's face is at z -6.1,
            // the frame's at -6.01 and the glass at -5.975.
            Box("ShopWindow", shopGlow, new Vector3(cx, 1.4f, -6.0f), new Vector3(w * 0.56f, 1.9f, 0.05f), false);
            Box("Awning", n % 2 == 0 ? awningRed : awningGreen, new Vector3(cx, 2.62f, -5.62f), new Vector3(w * 0.66f, 0.1f, 0.95f), false);
            Glow(glowLamp, new Vector3(cx, 0.02f, -5f), w * 0.7f, 2.2f, true);
            var neon = n % 2 == 0 ? neonPink : neonCyan;
            var glow = n % 2 == 0 ? glowPink : glowCyan;
            if (tall)
            {
                // A vertical sign: dark board, three glowing blocks, a halo.
                float sx = cx + w * 0.36f;
                Box("SignBoard", signBoard, new Vector3(sx, 5.2f, -5.8f), new Vector3(0.7f, 2.6f, 0.18f), false);
                // Blocks centred at 4.4, 5.2 and 6.0 fill the board, which spans 3.9 to 6.5. They
                // stick out of its front by 0.05, and the halo hangs in front of both.
                for (int k = 0; k < 3; k++)
                    Box("Neon", neon, new Vector3(sx, 4.4f + k * 0.8f, -5.69f), new Vector3(0.42f, 0.5f, 0.06f), false);
                Glow(glow, new Vector3(sx, 5.2f, -5.6f), 2.6f, 4f);
            }
            else
            {
                // A low building is at most 4.3 high, too low for the vertical sign, so its sign
                // lies across the front.
                Box("SignBoard", signBoard, new Vector3(cx, 3.55f, -6.0f), new Vector3(w * 0.55f, 0.6f, 0.14f), false);
                Box("Neon", neon, new Vector3(cx, 3.55f, -5.92f), new Vector3(w * 0.45f, 0.22f, 0.06f), false);
                Glow(glow, new Vector3(cx, 3.55f, -5.85f), w * 0.8f, 1.6f);
            }
            bx += w;
            // An alley now and then: a dark gap with a fence, where the skyline shows through.
            if (n % 2 == 1)
            {
                float gap = 2.2f;
                // The gap follows every second building. The fence at z -7.5 closes it near the
                // front, and the dark wall at -14 stands behind the buildings, whose backs are at
                // -11.9.
                Box("Alley", alleyWall, new Vector3(bx + gap * 0.5f, 2.5f, -14f), new Vector3(gap, 5f, 0.5f));
                Box("Fence", fence, new Vector3(bx + gap * 0.5f, 1.1f, -7.5f), new Vector3(gap, 2.2f, 0.08f));
                bx += gap;
            }
            n++;
        }
        // Lamps start 4 units in and stand 11 apart; a half length of 60 gives eleven, from x -56
        // to 54.
        for (float x = -halfLength + 4f; x < halfLength; x += 11f)
        {
            Box("LampPost", metal, new Vector3(x, 2.1f, -3.5f), new Vector3(0.12f, 4.2f, 0.12f), false);
            Box("LampArm", metal, new Vector3(x, 4.15f, -3.1f), new Vector3(0.1f, 0.1f, 0.9f), false);
            // Hangs at the end of the arm, out over the edge of the road, with the halo just in
            // front of it.
            Box("LampHead", lampGlow, new Vector3(x, 4.05f, -2.7f), new Vector3(0.4f, 0.12f, 0.3f), false);
            Glow(glowLamp, new Vector3(x, 4.0f, -2.6f), 1.6f, 1.2f);
            Glow(poolLamp, new Vector3(x, 0.02f, -2.2f), 4.5f, 3.5f, true);
        }
        for (float x = -halfLength + 7f; x < halfLength; x += 9f)
        {
            // The props stand on the sidewalk, whose top is at 0.14, so each centre is 0.14 plus
            // half the prop's height. Change both when resizing one.
            Box("Crate", wood, new Vector3(x, 0.14f + 0.35f, -4.3f), new Vector3(0.7f, 0.7f, 0.7f), false);
            Box("Crate", wood, new Vector3(x + 0.8f, 0.14f + 0.3f, -4.5f), new Vector3(0.6f, 0.6f, 0.6f), false);
            // The barrel and the bin below use other meshes than a plain box, so they are built by
            // hand instead of through Box.
            var b = new GameObject("Barrel", root.transform);
            b.transform.position = new Vector3(x - 1f, 0.14f + 0.45f, -4.1f);
            var r = b.AddComponent<MeshRenderer>();
            r.mesh = MeshFactory.Cylinder(0.32f, 0.9f, 14);
            r.sharedMaterial = barrel;
            var bn = new GameObject("Bin", root.transform);
            bn.transform.position = new Vector3(x + 3.5f, 0.14f + 0.5f, -5.6f);
            var br = bn.AddComponent<MeshRenderer>();
            br.mesh = MeshFactory.RoundedBox(new Vector3(1.1f, 1f, 0.7f), 0.08f, 2);
            br.sharedMaterial = bin;
        }
        // Runs 1.6 times as far as the street, so that the skyline still fills the view past its
        // ends. The step is made in the body, since it depends on each block's random width.
        for (float x = -halfLength * 1.6f; x < halfLength * 1.6f;)
        {
            float w = 8f + (float)rng.NextDouble() * 12f;
            float h = 9f + (float)rng.NextDouble() * 12f;
            float z = -42f - (float)rng.NextDouble() * 30f;
            // The base is sunk one unit below the road, so no gap shows under the blocks, which
            // stand between z -42 and -72.
            Box("Skyline", skyline, new Vector3(x + w * 0.5f, h * 0.5f - 1f, z), new Vector3(w, h, 8f));
            // Moving on by three quarters of the width makes neighbours overlap, so the skyline
            // has no open gaps.
            x += w * 0.75f;
        }
        return root;
    }

    // Warm interior light behind the glass: brighter at the top, mullions, the dark shapes of shelves.
    private static Texture ShopWindowTexture()
    {
        const int size = 128;
        var t = new Texture(size, size, "ShopWindow");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Row 0 is the bottom of the window, so fy climbs from 0 to 127/128 and the colour
                // goes from orange to pale yellow.
                float fy = y / (float)size;
                var c = Color.Lerp(new Color(0.95f, 0.62f, 0.32f), new Color(1f, 0.9f, 0.62f), fy);
                // Upright bars cover columns 0-2, 43-45 and 86-88; the rows 0-3 and 124-127 form
                // the lower and upper edge.
                bool mullion = x % 43 < 3 || y < 4 || y > size - 5;
                // The first part draws boards at rows 32-34, 64-66 and 96-98. The second darkens
                // every third strip of ten columns near the bottom, mainly rows 11-31, as goods on
                // display.
                bool shelf = (y % 32 < 3 && y > 20) || (y < 44 && (x / 10) % 3 == 0 && y % 32 > 10);
                if (mullion) c = new Color(0.12f, 0.1f, 0.12f);
                else if (shelf) c = c * 0.45f;
                // Written last, because scaling the colour for a shelf may have touched the alpha
                // as well. The bars get 1, and the glass and shelves get 0; the shop window's
                // material is not set to transparent, so this does not make the glass see-through.
                c.a = mullion ? 1f : 0f;
                // Pixels are stored row by row, so x 5 in row 2 is at index 261.
                t.pixels[y * size + x] = c;
            }
        return t;
    }
}
