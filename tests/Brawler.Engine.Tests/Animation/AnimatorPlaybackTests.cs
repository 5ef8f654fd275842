/*
 * Steps an AnimatorRuntime directly, without game objects, to check callback order, blending and
 * root motion. Graph builds three looping states that each hold the spine at a different yaw, so
 * the blended angle read by SpineYaw shows how far a fade has come. Tests first evaluate a
 * zero-length step to enter the default state, then set a trigger and count frames. The order of
 * enter, exit and event calls is read from RecordingCallbacks.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

/// <summary>State enter/exit order, cross-fades and root motion of the state machine on plain data.</summary>
public class AnimatorPlaybackTests
{
    /// <summary>
    /// An exact binary fraction, so four frames make exactly the 0.25 s fade used below.
    /// </summary>
    private const float Frame = 0.0625f;

    /// <summary>
    /// The pose never changes during the clip, so a change of angle can come only from blending.
    /// The event at 0 logs the moment the state starts playing.
    /// </summary>
    private static AnimationClip Held(string name, float yaw, float length = 1f, bool loop = true) =>
        new ClipBuilder(name, length, loop).Key(0f, Pose.Idle.Bone("Spine", yaw: yaw)).Event(0f, "Start" + name).Build();

    private static float SpineYaw(AnimatorRuntime run)
    {
        var q = run.rotations[Array.IndexOf(run.boneNames, "Spine")];
        // A quaternion and its negative are the same rotation. Keeping W positive gives the angle
        // between -180 and 180 degrees.
        if (q.W < 0f) q = -q;
        // Holds only for a rotation about Y. For 90 degrees Y and W are both about 0.707, so the
        // arctangent gives 45 and doubling it gives 90.
        return 2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI;
    }

    /// <summary>A (0°) → B (90°) on trigger Go with the given fade, B → C (40°) on trigger Next with a 0.25 s fade.</summary>
    private static (AnimatorRuntime run, RecordingCallbacks rec) Graph(float fade)
    {
        var c = new AnimatorController().AddTrigger("Go").AddTrigger("Next");
        var a = c.AddState("A", Held("A", 0f));
        var b = c.AddState("B", Held("B", 90f));
        var cc = c.AddState("C", Held("C", 40f));
        a.AddTransition(b).If("Go").Duration(fade);
        // This starts from any state, not just B, which lets Next interrupt the fade from A to B
        // while it is still running.
        c.AddAnyStateTransition(cc).If("Next").Duration(0.25f);
        var rec = new RecordingCallbacks();
        var run = new AnimatorRuntime(c, rec);
        return (run, rec);
    }

    /// <summary>
    /// The frame that starts a fade adds no fade time, so 0.25 s is complete in frame 5 and not in
    /// frame 4. An instant transition exits the old state before entering the new one, while a fade
    /// enters first and exits at its end.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, "enter A|event StartA|exit A|enter B|event StartB")]
    [InlineData(0.25f, 1, "enter A|event StartA|enter B|event StartB")]
    [InlineData(0.25f, 4, "enter A|event StartA|enter B|event StartB")]
    [InlineData(0.25f, 5, "enter A|event StartA|enter B|event StartB|exit A")]
    public void Enter_comes_when_a_transition_starts_and_exit_when_it_completes(float fade, int framesAfterTrigger, string expected)
    {
        var (run, rec) = Graph(fade);
        run.Evaluate(0f);
        // Triggers are set through SetBool, and the transition that uses one clears it.
        run.SetBool(run.ParameterIndex("Go"), true);
        for (var i = 0; i < framesAfterTrigger; i++) run.Evaluate(Frame);
        Assert.Equal(expected, string.Join("|", rec.log));
    }

    /// <summary>
    /// During the fade the source stays the current state and the target is the next one. They
    /// change places only when the fade is complete.
    /// </summary>
    [Fact]
    public void A_cross_fade_blends_and_completes_after_its_duration()
    {
        var (run, _) = Graph(0.25f);
        run.Evaluate(0f);
        run.SetBool(run.ParameterIndex("Go"), true);
        run.Evaluate(Frame); // the fade starts: B entered, weight 0
        Assert.True(run.isInTransition);
        Assert.Equal("A", run.CurrentInfo().name);
        Assert.Equal("B", run.NextInfo().name);
        Assert.Equal(0f, SpineYaw(run), 2);

        run.Evaluate(Frame);
        run.Evaluate(Frame); // half-way
        // Two frames after the start, 0.125 of 0.25 s has passed, so the yaw is halfway from 0 to
        // 90.
        Assert.Equal(0.5f, run.transitionProgress, 4);
        Assert.Equal(45f, SpineYaw(run), 1);

        run.Evaluate(Frame);
        Assert.True(run.isInTransition);
        run.Evaluate(Frame); // 0.25 s of fade done
        Assert.False(run.isInTransition);
        Assert.Equal("B", run.CurrentInfo().name);
        Assert.Equal(90f, SpineYaw(run), 2);
        // The target plays during its fade, so B is already 0.25 s into its 1 s clip when it
        // becomes current.
        Assert.Equal(0.25f, run.CurrentInfo().normalizedTime, 4);
    }

    [Fact]
    public void An_interrupting_transition_leaves_the_fade_source_at_once_and_the_fade_target_at_its_end()
    {
        var (run, rec) = Graph(0.25f);
        run.Evaluate(0f);
        run.SetBool(run.ParameterIndex("Go"), true);
        run.Evaluate(Frame);
        run.Evaluate(Frame);
        run.Evaluate(Frame); // A → B half-way: 45°
        // Clearing the log leaves only what the interruption itself causes.
        rec.log.Clear();
        run.SetBool(run.ParameterIndex("Next"), true);
        run.Evaluate(Frame);
        Assert.Equal("exit A|enter C|event StartC", string.Join("|", rec.log));
        Assert.Equal("B", run.CurrentInfo().name);
        Assert.Equal("C", run.NextInfo().name);
        var atInterrupt = SpineYaw(run);
        // The fade stood at 45 degrees, and one more frame of it would have given 67.5, so the
        // range accepts both with a small margin.
        Assert.InRange(atInterrupt, 44f, 68f); // the still snapshot, no jump back to A or B

        // The new fade needs its own four frames after the one that started it. B, now its source,
        // is exited only then.
        for (var i = 0; i < 4; i++) run.Evaluate(Frame);
        Assert.Equal("exit A|enter C|event StartC|exit B", string.Join("|", rec.log));
        Assert.Equal("C", run.CurrentInfo().name);
        Assert.Equal(40f, SpineYaw(run), 2);
    }

    /// <summary>
    /// Play before the first step means that A is never entered at the start. The later fade of
    /// 0.125 s takes one frame to start and two to complete.
    /// </summary>
    [Fact]
    public void Play_switches_at_the_next_step_and_CrossFade_fades()
    {
        var (run, rec) = Graph(0f);
        run.Play(run.StateIndex("C"));
        run.Evaluate(Frame);
        Assert.Equal("enter C|event StartC", string.Join("|", rec.log)); // a request before the first step replaces the default
        run.CrossFade(run.StateIndex("A"), 0.125f);
        run.Evaluate(Frame);
        Assert.True(run.isInTransition);
        run.Evaluate(Frame);
        run.Evaluate(Frame);
        Assert.Equal("A", run.CurrentInfo().name);
        Assert.Equal("enter C|event StartC|enter A|event StartA|exit C", string.Join("|", rec.log));
    }

    /// <summary>
    /// A clip that does not loop stops at its last root position, so 3 s still gives 1. A looping
    /// one adds a full unit per pass, so 2.5 s gives 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(false, 3f, 1f)]
    [InlineData(true, 2.5f, 2.5f)]
    public void Root_motion_accumulates_per_step_and_over_loops(bool loop, float seconds, float expectedForward)
    {
        var clip = new ClipBuilder("Dash", 1f, loop)
            .Interpolation(KeyInterpolation.Linear)
            .Key(0f, Pose.Idle)
            .RootMotion(0f, Vector3.Zero)
            .RootMotion(1f, new Vector3(0f, 0f, 1f))
            .Build();
        var c = new AnimatorController();
        c.AddState("Dash", clip);
        var run = new AnimatorRuntime(c, new RecordingCallbacks());
        run.Evaluate(0f);
        var total = Vector3.Zero;
        for (var i = 0; i < (int)(seconds / Frame); i++)
        {
            run.Evaluate(Frame);
            // deltaPosition holds the movement of the latest step only, so it must be added up
            // after each one. A step across the loop end must not subtract the jump back to the
            // start.
            total += run.deltaPosition;
        }
        Assert.Equal(expectedForward, total.Z, 4);
        Assert.Equal(0f, total.X, 5);
    }

    /// <summary>
    /// Each frame advances 0.0625 × 2 = 0.125 s, a quarter of the 0.5 s clip. Three frames give
    /// 0.75, and the fourth reaches the exit time of 1 and switches at once.
    /// </summary>
    [Fact]
    public void A_speed_parameter_scales_playback_and_the_exit_time()
    {
        var c = new AnimatorController().AddFloat("AttackSpeed", 2f);
        var attack = c.AddState("Attack", Held("Attack", 0f, length: 0.5f, loop: false));
        attack.speedParameter = "AttackSpeed";
        // A state may have no clip. Here it only has to be a target with a name.
        var idle = c.AddState("Idle", null);
        attack.AddTransition(idle).ExitTime(1f).Duration(0f);
        var run = new AnimatorRuntime(c, new RecordingCallbacks());
        run.Evaluate(0f);
        for (var i = 0; i < 3; i++) run.Evaluate(Frame);
        Assert.Equal(0.75f, run.CurrentInfo().normalizedTime, 4);
        run.Evaluate(Frame);
        Assert.Equal("Idle", run.CurrentInfo().name);
    }
}
