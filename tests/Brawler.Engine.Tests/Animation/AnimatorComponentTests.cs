/*
 * Runs the Animator component on small bone hierarchies and checks what it does to transforms,
 * messages and state under a stepped HeadlessHost. MakeRig builds the hierarchy and puts the
 * Animator and a recording Bridge on the same model object, because clip events and the exit
 * message are delivered there by method name. Tests set parameters between calls to host.Step and
 * then read bone positions, the bridge's log or the current state. The host is created before any
 * game object in each test, and frame numbers in the log count its steps.
 */
using System.Globalization;
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

/// <summary>The animator component on a tiny rig under the headless host.</summary>
public class AnimatorComponentTests
{
    /// <summary>
    /// One sixteenth of a second is exact in binary, so sums of frames land exactly on the event
    /// times and clip ends used below.
    /// </summary>
    private const float Frame = 0.0625f;

    /// <summary>Stands in for the unit's animation bridge on the model object.</summary>
    public class Bridge : Behaviour
    {
        /// <summary>
        /// Entries stay in arrival order, so comparing the list checks the order of the messages as
        /// well as their content.
        /// </summary>
        public readonly List<string> log = new();

        /// <summary>
        /// The frame number lets a test pin the message to the very step in which the clip reached
        /// the event.
        /// </summary>
        public void Check4Hit() => log.Add("Check4Hit@" + Time.frameCount);

        public void PlaySFX(string sound) => log.Add("PlaySFX " + sound);

        /// <summary>
        /// The invariant culture keeps "2.5" from becoming "2,5" on a machine with other number
        /// settings.
        /// </summary>
        public void AddForce(float force) => log.Add("AddForce " + force.ToString(CultureInfo.InvariantCulture));

        public void Ready() => log.Add("Ready@" + Time.frameCount);
    }

    /// <summary>Reports the end of a state as "Ready", as the game's state behaviour does.</summary>
    public class ReadyOnExit : StateMachineBehaviour
    {
        /// <summary>
        /// The message goes to the animator's own object, where MakeRig puts the Bridge. A rig
        /// without a receiver is accepted silently.
        /// </summary>
        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) =>
            animator.gameObject.SendMessage("Ready", null, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>Moves the unit by what root motion put into the model's local position, after every frame.</summary>
    public class RootMotionTransfer : Behaviour
    {
        /// <summary>
        /// Must be set before the first LateUpdate, which reads it without a null check.
        /// </summary>
        public Transform? model;

        protected override void LateUpdate()
        {
            // The exact comparison is enough because the position is set to exactly zero after
            // each transfer.
            if (model!.localPosition == Vector3.Zero) return;
            // The local position already includes the turn of the model inside the unit. It is
            // added without the unit's own rotation, which these tests leave at identity.
            transform.position += model.localPosition;
            // Without this reset the same displacement would be added to the unit again in the
            // next frame.
            model.localPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Handles to the parts the tests read. MakeRig fills them all before it returns, which is why
    /// the fields may start as null!.
    /// </summary>
    private sealed class Rig
    {
        public GameObject unit = null!;
        public Animator animator = null!;
        public Bridge bridge = null!;
        public Transform chest = null!, upperArm = null!, hand = null!;
    }

    /// <summary>Unit → Model (animator) → Hips → Spine → Chest → UpperArmR → LowerArmR → HandR; every other rig bone is missing.</summary>
    private static Rig MakeRig(AnimatorController controller, Transform? parent = null)
    {
        // With a parent the whole unit hangs below it, which is how the template test gets a rig
        // into its template.
        var r = new Rig { unit = new GameObject("Unit", parent) };
        var model = new GameObject("Model", r.unit.transform);
        Transform Bone(string name, Transform p, float x, float y)
        {
            var t = new GameObject(name, p).transform;
            t.localPosition = new Vector3(x, y, 0f);
            return t;
        }
        // Heights add up from the ground: the chest rests at 1 + 0.15 + 0.25 = 1.4, the shoulder
        // at 1.6 and the hand at 1.6 - 0.3 - 0.28 = 1.02.
        var hips = Bone("Hips", model.transform, 0f, 1f);
        var spine = Bone("Spine", hips, 0f, 0.15f);
        r.chest = Bone("Chest", spine, 0f, 0.25f);
        r.upperArm = Bone("UpperArmR", r.chest, 0.22f, 0.2f);
        var lower = Bone("LowerArmR", r.upperArm, 0f, -0.3f);
        r.hand = Bone("HandR", lower, 0f, -0.28f);
        r.bridge = model.AddComponent<Bridge>();
        r.animator = model.AddComponent<Animator>();
        // Assigned once the bones exist, under the names and in the hierarchy that the poses
        // drive.
        r.animator.runtimeAnimatorController = controller;
        return r;
    }

    /// <summary>
    /// Idle goes to Punch1 at once on the trigger, and Punch1 fades back over two frames when its
    /// clip ends. The events are added out of time order on purpose of nothing but their times:
    /// they fire as Whoosh at 0, Check4Hit at 0.125 and AddForce at 0.1875.
    /// </summary>
    private static AnimatorController PunchGraph()
    {
        var idle = new ClipBuilder("Idle", 1f, loop: true).Key(0f, Pose.Idle).Build();
        var punch = new ClipBuilder("Punch1", 0.25f)
            .Key(0f, Pose.Idle)
            .Key(0.125f, p => p.Arm(Side.Right, shoulderPitch: -85, elbow: 10).Torso(twist: -25))
            .Key(0.25f, Pose.Idle)
            .Event(0.125f, "Check4Hit")
            .Event(0f, "PlaySFX", "Whoosh")
            .Event(0.1875f, "AddForce", 2.5f)
            .Build();
        var c = new AnimatorController("Hero").AddTrigger("Punch1");
        var idleState = c.AddState("Idle", idle);
        var punchState = c.AddState("Punch1", punch);
        punchState.AddStateMachineBehaviour<ReadyOnExit>();
        idleState.AddTransition(punchState).If("Punch1").Duration(0f);
        punchState.AddTransition(idleState).ExitTime(1f).Duration(0.125f);
        return c;
    }

    /// <summary>
    /// The clip has a single key, so the pose is held and one step is enough to reach it.
    /// </summary>
    [Fact]
    public void A_forward_punch_pose_puts_the_right_hand_in_front_of_the_chest()
    {
        using var host = new HeadlessHost(Frame);
        var punch = new ClipBuilder("Jab", 1f)
            .Key(0f, Pose.Idle.Arm(Side.Right, shoulderPitch: -85, elbow: 10).Torso(twist: -25).Arm(Side.Left, shoulderPitch: 20))
            .Build();
        var c = new AnimatorController();
        c.AddState("Jab", punch);
        var rig = MakeRig(c);
        Assert.Equal(rig.chest.position.Z, rig.hand.position.Z, 4); // rest: arm hanging under the shoulder
        host.Step(1);
        var reach = rig.hand.position - rig.chest.position;
        // Shoulder to hand measures 0.3 + 0.28 = 0.58, so a reach above 0.45 needs the arm
        // stretched forward and not merely swinging.
        Assert.True(reach.Z > 0.45f, "hand should be well in front of the chest, reach " + reach);
        // At rest the hand hangs 0.58 below the shoulder, so this range also proves that the arm
        // was raised to about shoulder height.
        Assert.InRange(rig.hand.position.Y - rig.upperArm.position.Y, -0.15f, 0.15f);
    }

    /// <summary>
    /// With Punch1 entered in frame 2, clip time 0.125 falls in frame 4 and 0.1875 in frame 5. The
    /// end at 0.25 falls in frame 6, and the two-frame fade ends in frame 8, where the exit message
    /// is sent.
    /// </summary>
    [Fact]
    public void Clip_events_reach_the_model_object_as_messages_and_the_state_exit_reports_Ready()
    {
        using var host = new HeadlessHost(Frame);
        var rig = MakeRig(PunchGraph());
        host.Step(1); // Idle
        rig.animator.SetTrigger("Punch1");
        host.Step(1); // frame 2: Punch1 entered at time 0
        Assert.True(rig.animator.GetCurrentAnimatorStateInfo(0).IsName("Punch1"));
        host.Step(4); // frame 6: clip end reached, fade back to Idle starts
        Assert.True(rig.animator.IsInTransition(0));
        host.Step(2); // frame 8: the 0.125 s fade is over, Punch1 is left
        Assert.False(rig.animator.IsInTransition(0));
        Assert.True(rig.animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(new[] { "PlaySFX Whoosh", "Check4Hit@4", "AddForce 2.5", "Ready@8" }, rig.bridge.log);
        // The trigger was used up by the first punch, so twenty more frames, enough for Idle to
        // loop, must add nothing to the log.
        host.Step(20);
        Assert.Equal(4, rig.bridge.log.Count);
    }

    /// <summary>
    /// Reports are once per name, not once per call: four uses of "Nope" through the trigger and
    /// bool methods give one line, and so do Play and CrossFade on "Nowhere". Reading an unknown
    /// bool gives false, and the graph goes on in Idle.
    /// </summary>
    [Fact]
    public void Unknown_parameter_and_state_names_are_ignored_with_one_line_each()
    {
        using var host = new HeadlessHost(Frame);
        using var logs = new LogCapture();
        var rig = MakeRig(PunchGraph());
        rig.animator.SetTrigger("Nope");
        rig.animator.SetTrigger("Nope");
        rig.animator.SetBool("Nope", true);
        rig.animator.SetFloat("MovementSpeed", 1f);
        rig.animator.Play("Nowhere");
        rig.animator.CrossFade("Nowhere", 0.1f);
        Assert.False(rig.animator.GetBool("Nope"));
        host.Step(3);
        Assert.Equal(new[]
        {
            "Animator has no parameter named Nope",
            "Animator has no parameter named MovementSpeed",
            "Animator has no state named Nowhere",
        }, logs.Lines);
        Assert.True(rig.animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// The dash covers one unit along the model's own forward axis, so a yaw of 90 degrees turns it
    /// into +X and -90 into -X. With root motion off the unit stays where it is.
    /// </summary>
    [Theory]
    // model yaw inside the unit, apply root motion, expected unit position after the 1 s dash
    [InlineData(0f, true, 0f, 0f, 1f)]
    [InlineData(90f, true, 1f, 0f, 0f)]
    [InlineData(-90f, true, -1f, 0f, 0f)]
    [InlineData(0f, false, 0f, 0f, 0f)]
    public void Root_motion_moves_the_model_and_the_unit_takes_it_over_in_LateUpdate(float modelYaw, bool apply, float x, float y, float z)
    {
        using var host = new HeadlessHost(Frame);
        var dash = new ClipBuilder("Dash", 1f)
            .Interpolation(KeyInterpolation.Linear)
            .Key(0f, Pose.Idle)
            .RootMotion(0f, Vector3.Zero)
            .RootMotion(1f, new Vector3(0f, 0f, 1f))
            .Build();
        var c = new AnimatorController();
        c.AddState("Dash", dash);
        var rig = MakeRig(c);
        var model = rig.animator.transform;
        model.localRotation = Quat.Euler(0f, modelYaw, 0f);
        rig.animator.applyRootMotion = apply;
        // The transfer sits on the unit because it moves its own transform and takes the
        // displacement from the child model.
        var transfer = rig.unit.AddComponent<RootMotionTransfer>();
        transfer.model = model;
        // Twenty frames make 1.25 s, so the 1 s dash has finished and extra frames must not add
        // distance.
        host.Step(20);
        var p = rig.unit.transform.position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        Assert.Equal(z, p.Z, 3);
        Assert.Equal(Vector3.Zero, model.localPosition);
        if (!apply) Assert.Equal(0f, rig.animator.deltaPosition.Length(), 4); // the clip has ended
    }

    /// <summary>
    /// The expected value is 8 × 0.0625 = 0.5 s times both factors. At speed 2 that gives 1 and not
    /// 0, because normalized time keeps counting past the end of a looping clip.
    /// </summary>
    [Theory]
    // time scale, animator speed, animator enabled → normalized time after 8 frames of 1/16 s on a 1 s clip
    [InlineData(1f, 1f, true, 0.5f)]
    [InlineData(0.5f, 1f, true, 0.25f)]
    [InlineData(0f, 1f, true, 0f)]
    [InlineData(1f, 2f, true, 1f)]
    [InlineData(1f, 0f, true, 0f)]
    [InlineData(1f, 1f, false, 0f)]
    public void The_animator_runs_on_scaled_time_times_its_speed(float timeScale, float speed, bool enabled, float expected)
    {
        using var host = new HeadlessHost(Frame);
        var clip = new ClipBuilder("Walk", 1f, loop: true).Key(0f, Pose.Idle).Build();
        var c = new AnimatorController();
        c.AddState("Walk", clip);
        var rig = MakeRig(c);
        rig.animator.speed = speed;
        rig.animator.enabled = enabled;
        Time.timeScale = timeScale;
        host.Step(8);
        Assert.Equal(expected, rig.animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    /// <summary>
    /// Guards against a copy whose animator still writes to the bones of its template. The clip
    /// holds the arm raised from its first key, so any step that reaches a bone shows in its
    /// rotation.
    /// </summary>
    [Fact]
    public void A_copy_of_a_template_animates_its_own_bones()
    {
        using var host = new HeadlessHost(Frame);
        var clip = new ClipBuilder("Raise", 1f).Key(0f, Pose.Idle.Arm(Side.Right, shoulderPitch: -90)).Build();
        var c = new AnimatorController();
        c.AddState("Raise", clip);
        var template = GameObject.CreateTemplate("Fighter");
        var rig = MakeRig(c, template.transform);
        var copy = EngineObject.Instantiate(template);
        host.Step(2);
        // The path starts below the animator's object, so it finds the copy's own arm and not the
        // one kept in rig.
        var copyArm = copy.GetComponentInChildren<Animator>()!.transform.Find("Hips/Spine/Chest/UpperArmR")!;
        Assert.NotEqual(Quaternion.Identity, copyArm.localRotation);
        Assert.Equal(Quaternion.Identity, rig.upperArm.localRotation);
    }

    /// <summary>
    /// Two equal rigs run side by side in one host and differ only in the call to Prepare made
    /// while inactive. Poses and logs must match exactly, frame numbers included, so preparing may
    /// not advance time or fire events.
    /// </summary>
    [Fact]
    public void An_animator_made_ready_while_switched_off_plays_as_one_that_was_not()
    {
        using var host = new HeadlessHost(Frame);
        var plain = MakeRig(PunchGraph());
        var prepared = MakeRig(PunchGraph());
        plain.unit.SetActive(false);
        prepared.unit.SetActive(false);
        prepared.animator.Prepare();
        host.Step(3);
        plain.unit.SetActive(true);
        prepared.unit.SetActive(true);
        // The punch starts in pass 2, its clip ends in pass 6 and the fade in pass 8, so twelve
        // passes cover the whole move and the return to Idle.
        for (var frame = 0; frame < 12; frame++)
        {
            if (frame == 2)
            {
                plain.animator.SetTrigger("Punch1");
                prepared.animator.SetTrigger("Punch1");
            }
            host.Step(1);
            Assert.Equal(plain.hand.position, prepared.hand.position);
            Assert.Equal(plain.chest.rotation, prepared.chest.rotation);
        }
        Assert.Equal(plain.bridge.log, prepared.bridge.log);
        // Two empty logs would also be equal, so this proves that the punch really played.
        Assert.Contains("Check4Hit", string.Join(" ", prepared.bridge.log));
    }
}

