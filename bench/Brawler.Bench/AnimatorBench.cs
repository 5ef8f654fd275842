/*
 * Times a crowd of animated rigs in a headless host and takes the animators' cost as the
 * difference between two otherwise equal scenes. Run builds one controller, shared by all scenes,
 * and calls Measure with the animators disabled and enabled. Measure builds the units, lets them
 * run in, then reads time, allocated bytes and clip events. On each step a Driver on the unit sets
 * controller parameters by name, while clip events reach the EventSink beside the animator by
 * method name, so these strings must match on both sides.
 */
using System.Diagnostics;
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Bench;

/// <summary>
/// Animator cost per rig and frame: 20-bone humanoid rigs playing a 15-state fighter controller, driven like the
/// game drives them (a float every frame, bools, attack and hit triggers, cross-fades, clip events). Each scene runs
/// once with the animators on and once with them off; the difference is the animators' share.
/// </summary>
public static class AnimatorBench
{
    private const float FrameTime = 1f / 60f;
    /// <summary>
    /// Ten seconds of game time: a driver's round of six actions takes about 2.7 s, so each unit
    /// has been through it over three times before the clock starts.
    /// </summary>
    private const int WarmUp = 600;
    private const int Frames = 3000;

    /// <summary>Receives the clip events like the unit's bridge does.</summary>
    private sealed class EventSink : Behaviour
    {
        /// <summary>
        /// The counters start with the first warm-up frame and are not reset, so the printed event
        /// total covers WarmUp plus Frames, 3,600 frames.
        /// </summary>
        public int hits;
        public int sounds;

        /// <summary>
        /// Reached through the method name in the event that Strike puts into its clips; a rename
        /// has to change that string too.
        /// </summary>
        private void Check4Hit() => hits++;

        private void PlaySFX(string sound) => sounds++;
    }

    /// <summary>Plays the unit: moves, runs, attacks and gets hit on a staggered schedule.</summary>
    private sealed class Driver : Behaviour
    {
        /// <summary>
        /// Each entry is at once a trigger and a state name in FighterController.
        /// </summary>
        private static readonly string[] Attacks = { "Punch1", "Punch2", "Punch3", "Kick1", "Kick2" };
        public Animator? animator;
        /// <summary>
        /// Shifts the speed wave, and with its whole part the choice of attack, so that
        /// neighbouring units differ.
        /// </summary>
        public float phase;
        private float _t;
        private int _n;

        protected override void Update()
        {
            // Time since the last action. It also feeds the sine below, whose argument therefore
            // runs from phase to about phase + 0.9 and starts over: unit 0 climbs from 0.5 to
            // about 0.89 and passes the 0.6 walk threshold, while unit 10 (phase 3.7) stays under
            // 0.25 and idles.
            _t += Time.deltaTime;
            var a = animator!;
            a.SetFloat("MovementSpeed", 0.5f + 0.5f * MathF.Sin(_t * 2f + phase));
            if (_t < 0.45f) return;
            _t = 0f;
            _n++;
            // Of six actions in a row, one is a hit, one sets the Run flag and four are attacks.
            switch (_n % 6)
            {
                case 0: a.SetTrigger("Hit1"); break;
                case 3: a.SetBool("Run", (_n & 1) == 0); break;
                // Unit 3 has phase 1.11, so its first action (_n = 1) picks index (1 + 1) % 5 = 2,
                // "Punch3".
                default: a.SetTrigger(Attacks[(_n + (int)phase) % Attacks.Length]); break;
            }
        }
    }

    public static void Run()
    {
        var controller = FighterController();
        Console.WriteLine("animator: 20-bone rig, 15-state controller, 1/60 s frames, " + Frames + " frames measured");
        // A throw-away round first, so every path is compiled at its final tier before anything is timed.
        Measure(controller, 200, animate: true);
        Measure(controller, 200, animate: false);
        foreach (var rigs in new[] { 40, 200 })
        {
            var off = Measure(controller, rigs, animate: false);
            var on = Measure(controller, rigs, animate: true);
            if (Environment.GetEnvironmentVariable("BENCH_VERBOSE") == "1")
                Console.WriteLine($"    off {off.seconds / Frames * 1e6:N1} us/frame {off.bytes / (double)Frames:N1} B/frame; on {on.seconds / Frames * 1e6:N1} us/frame {on.bytes / (double)Frames:N1} B/frame");
            // The totals cover all rigs and frames: a difference of 1.2 s with 200 rigs is 0.4 ms
            // per frame, or 2 us per rig. Being per rig, the figures for 40 and 200 can be
            // compared directly.
            var usPerRig = (on.seconds - off.seconds) / Frames / rigs * 1e6;
            // Unlike the time, this stays a sum over all rigs.
            var bytes = (on.bytes - off.bytes) / (double)Frames;
            Console.WriteLine($"  {rigs,3} rigs: {usPerRig,7:N2} us per rig per frame   {bytes,8:N1} bytes/frame by the animators   ({on.seconds / Frames * 1e3:N3} ms/frame in all, {on.events} events)");
        }
    }

    /// <summary>
    /// Returns totals over the measured frames, not per-frame values; Run does the dividing.
    /// </summary>
    private static (double seconds, long bytes, int events) Measure(AnimatorController controller, int rigs, bool animate)
    {
        using var host = new HeadlessHost(FrameTime);
        var sinks = new List<EventSink>();
        for (var i = 0; i < rigs; i++)
        {
            var unit = new GameObject("Unit" + i);
            unit.transform.position = new Vector3(i * 0.7f, 0f, 0f);
            var model = new GameObject("Model", unit.transform);
            BuildRig(model.transform);
            sinks.Add(model.AddComponent<EventSink>());
            var animator = model.AddComponent<Animator>();
            animator.runtimeAnimatorController = controller;
            animator.applyRootMotion = true;
            // Only the animator is switched off. Rig, sink and driver stay in both scenes, so
            // their cost cancels out when Run subtracts.
            animator.enabled = animate;
            var driver = unit.AddComponent<Driver>();
            driver.animator = animator;
            driver.phase = i * 0.37f;
        }
        host.Step(WarmUp);
        // Clears the garbage of the set-up and warm-up first, so that collecting it is less likely
        // to fall into the timed frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // This counter only grows, whatever is collected, so a difference gives the bytes
        // allocated; it sees this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.Step(Frames);
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var events = 0;
        foreach (var s in sinks) events += s.hits + s.sounds;
        return (sw.Elapsed.TotalSeconds, bytes, events);
    }

    /// <summary>
    /// Makes 20 bones: five along the trunk, seven on each side and the weapon slot. Positions are
    /// relative to the parent, so a foot ends up at 1 - 0.05 - 0.45 - 0.45 = 0.05 above the model's
    /// origin.
    /// </summary>
    private static void BuildRig(Transform model)
    {
        Transform Bone(string name, Transform parent, float x, float y, float z = 0f)
        {
            var t = new GameObject(name, parent).transform;
            t.localPosition = new Vector3(x, y, z);
            return t;
        }
        var hips = Bone(HumanoidBones.Hips, model, 0f, 1f);
        var spine = Bone(HumanoidBones.Spine, hips, 0f, 0.15f);
        var chest = Bone(HumanoidBones.Chest, spine, 0f, 0.25f);
        var neck = Bone(HumanoidBones.Neck, chest, 0f, 0.3f);
        Bone(HumanoidBones.Head, neck, 0f, 0.1f);
        // The sign mirrors the sideways offsets, so both sides share one set of lengths.
        foreach (var (side, sx) in new[] { ("L", -1f), ("R", 1f) })
        {
            var shoulder = Bone("Shoulder" + side, chest, 0.1f * sx, 0.22f);
            var upper = Bone("UpperArm" + side, shoulder, 0.12f * sx, 0f);
            var lower = Bone("LowerArm" + side, upper, 0f, -0.3f);
            var hand = Bone("Hand" + side, lower, 0f, -0.28f);
            if (side == "R") Bone(HumanoidBones.WeaponSlot, hand, 0f, -0.08f);
            var thigh = Bone("Thigh" + side, hips, 0.1f * sx, -0.05f);
            var shin = Bone("Shin" + side, thigh, 0f, -0.45f);
            Bone("Foot" + side, shin, 0f, -0.45f, 0.05f);
        }
    }

    /// <summary>15 states in the shape of the fighters' controllers; every clip moves most of the body.</summary>
    internal static AnimatorController FighterController()
    {
        Pose Guard() => Pose.Idle
            .Arm(Side.Right, shoulderPitch: -40, shoulderRoll: 10, elbow: 110)
            .Arm(Side.Left, shoulderPitch: -50, shoulderRoll: 10, elbow: 120)
            .Leg(Side.Left, hipPitch: -15, knee: 20).Leg(Side.Right, hipPitch: 10, knee: 15)
            .Hips(height: -0.05f).Head(nod: 5);

        // The legs swap roles half a cycle apart: with swing 30 the left hip goes from -30 to 30
        // and the torso twist from 6 to -6. The event comes a quarter into the clip, at 0.2 s for
        // the 0.8 s walk.
        AnimationClip Cycle(string name, float length, float swing) => new ClipBuilder(name, length, loop: true)
            .Key(0f, Guard().Leg(Side.Left, hipPitch: -swing, knee: 10).Leg(Side.Right, hipPitch: swing, knee: 30).Torso(twist: swing * 0.2f))
            .Key(length * 0.25f, p => p.Hips(height: -0.02f))
            .Key(length * 0.5f, Guard().Leg(Side.Left, hipPitch: swing, knee: 30).Leg(Side.Right, hipPitch: -swing, knee: 10).Torso(twist: -swing * 0.2f))
            .Key(length * 0.75f, p => p.Hips(height: -0.02f))
            .Event(length * 0.25f, "PlaySFX", "FootStep")
            .Build();

        // Goes from guard to the hit and back to guard, so the fade to idle starts near idle's own
        // pose. With length 0.4 the hit pose, the hit event and the 0.15 forward root motion all
        // fall at 0.14 s.
        AnimationClip Strike(string name, float length, Func<Pose, Pose> hit) => new ClipBuilder(name, length)
            .Key(0f, Guard())
            .Key(length * 0.35f, hit)
            .Key(length * 0.6f, p => p)
            .Key(length, Guard())
            .Event(length * 0.35f, "Check4Hit")
            .Event(0f, "PlaySFX", "Whoosh")
            .RootMotion(0f, Vector3.Zero)
            .RootMotion(length * 0.35f, new Vector3(0f, 0f, 0.15f))
            .Build();

        var c = new AnimatorController("Fighter")
            .AddFloat("MovementSpeed").AddBool("Run").AddBool("isGrounded", true).AddBool("Defend").AddBool("Death")
            .AddTrigger("Punch1").AddTrigger("Punch2").AddTrigger("Punch3").AddTrigger("Kick1").AddTrigger("Kick2")
            .AddTrigger("Hit1").AddTrigger("Hit2").AddTrigger("JumpUp").AddTrigger("KnockDown_Up").AddTrigger("StandUp");
        var idle = c.AddState("Idle", Cycle("Idle", 1.2f, 3f));
        var walk = c.AddState("Walk", Cycle("Walk", 0.8f, 30f));
        var run = c.AddState("Run", Cycle("Run", 0.5f, 50f));
        var attacks = new (string name, Func<Pose, Pose> pose)[]
        {
            ("Punch1", p => p.Arm(Side.Right, shoulderPitch: -85, elbow: 10).Torso(twist: -25)),
            ("Punch2", p => p.Arm(Side.Left, shoulderPitch: -85, elbow: 10).Torso(twist: 25)),
            ("Punch3", p => p.Arm(Side.Right, shoulderPitch: -150, elbow: 40).Torso(lean: -10)),
            ("Kick1", p => p.Leg(Side.Right, hipPitch: -90, knee: 5).Torso(lean: -15)),
            ("Kick2", p => p.Leg(Side.Left, hipPitch: -70, hipRoll: 30, knee: 10).Torso(twist: 30)),
        };
        // One name serves as state, clip and trigger, so a new attack also needs its AddTrigger
        // above. Attacks start from idle or walk, not from run, and return by exit time without a
        // condition.
        foreach (var (name, pose) in attacks)
        {
            var s = c.AddState(name, Strike(name, 0.4f, pose));
            idle.AddTransition(s).If(name).Duration(0.05f);
            walk.AddTransition(s).If(name).Duration(0.05f);
            s.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        }
        var hit1 = c.AddState("Hit1", Strike("Hit1", 0.3f, p => p.Torso(lean: -20).Head(nod: -20)));
        var hit2 = c.AddState("Hit2", Strike("Hit2", 0.3f, p => p.Torso(lean: -10, twist: 20).Head(turn: 30)));
        var jump = c.AddState("JumpUp", Strike("JumpUp", 0.5f, p => p.Leg(Side.Left, hipPitch: -60, knee: 90).Leg(Side.Right, hipPitch: -40, knee: 80)));
        var defend = c.AddState("Defend", Cycle("Defend", 1f, 2f));
        var knock = c.AddState("KnockDown", Strike("KnockDown", 0.6f, p => p.Hips(height: -0.8f, lean: -80)));
        var stand = c.AddState("StandUp", Strike("StandUp", 0.5f, p => p.Hips(height: -0.4f, lean: 30)));
        var dead = c.AddState("Death", Strike("Death", 0.8f, p => p.Hips(height: -0.9f, lean: -90)));

        // The gap between 0.6 and 0.4 keeps a speed near 0.5 from flipping between the two states:
        // it stays in whichever it is in.
        idle.AddTransition(walk).Greater("MovementSpeed", 0.6f).Duration(0.15f);
        walk.AddTransition(idle).Less("MovementSpeed", 0.4f).Duration(0.15f);
        walk.AddTransition(run).If("Run").Duration(0.1f);
        idle.AddTransition(run).If("Run").Duration(0.1f);
        run.AddTransition(idle).IfNot("Run").Duration(0.1f);
        c.AddAnyStateTransition(hit1).If("Hit1").Duration(0.05f);
        c.AddAnyStateTransition(hit2).If("Hit2").Duration(0.05f);
        // Defend and Death are bools that stay set until cleared, so re-entry from the state
        // itself is turned off; otherwise holding one could restart its state again and again.
        c.AddAnyStateTransition(defend).If("Defend").Duration(0.05f).ToSelf(false);
        c.AddAnyStateTransition(dead).If("Death").Duration(0.1f).ToSelf(false);
        // Here the trigger's name differs from the state's, "KnockDown".
        c.AddAnyStateTransition(knock).If("KnockDown_Up").Duration(0.05f);
        c.AddAnyStateTransition(jump).If("JumpUp").Duration(0.05f);
        hit1.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        hit2.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        defend.AddTransition(idle).IfNot("Defend").Duration(0.1f);
        // Waits for a trigger instead of an exit time, so a unit stays down until told to rise.
        knock.AddTransition(stand).If("StandUp").Duration(0.1f);
        stand.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        jump.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        return c;
    }
}
