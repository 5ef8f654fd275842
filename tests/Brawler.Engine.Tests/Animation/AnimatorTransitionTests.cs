/*
 * Checks which transition an AnimatorRuntime takes, and when, for bool, int, float, trigger and
 * exit-time conditions. FighterGraph builds one graph with instant transitions, and Script plays a
 * line of text against it: parameter changes and frame steps in the order written. Most cases
 * compare the name of the final state, others read a trigger afterwards or count enter and exit
 * calls in the log. The looping exit-time test builds its own two-state graph.
 */
using System.Globalization;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

/// <summary>
/// Parameter changes in a script take effect at the next S step, so a case must end with one for
/// its last change to be seen.
/// </summary>
public class AnimatorTransitionTests
{
    /// <summary>
    /// Exact in binary, so four frames reach the end of a 0.25 s clip without a rounding error that
    /// could cost a frame.
    /// </summary>
    private const float Frame = 0.0625f;

    /// <summary>
    /// A small fighter's graph, every transition instant so each case reads in whole frames:
    /// Idle ⇄ Run (bool Run), Idle → Walk (float Speed > 0.1) → Idle (Speed &lt; 0.1), Idle → Punch1 (trigger Punch),
    /// Punch1 → Punch2 (trigger Punch), Punch1/Punch2 → Idle at the end of the clip, Run → RunKick (trigger Kick),
    /// Idle → Combo3 (int Combo == 3), any state → Hit (trigger Hit), any state → Dead (bool Dead, not to itself),
    /// Hit → Idle at 0.5 of its clip.
    /// </summary>
    private static AnimatorController FighterGraph()
    {
        // All clips hold the same pose. Only their length and looping matter, since they decide
        // when exit times are reached.
        AnimationClip Clip(string name, float length, bool loop = false) =>
            new ClipBuilder(name, length, loop).Key(0f, Pose.Idle).Build();

        var c = new AnimatorController("Fighter")
            .AddBool("Run").AddFloat("Speed").AddTrigger("Punch").AddTrigger("Kick").AddTrigger("Hit")
            .AddBool("Dead").AddInt("Combo");
        var idle = c.AddState("Idle", Clip("Idle", 1f, loop: true));
        var run = c.AddState("Run", Clip("Run", 0.5f, loop: true));
        var walk = c.AddState("Walk", Clip("Walk", 1f, loop: true));
        var punch1 = c.AddState("Punch1", Clip("Punch1", 0.25f));
        var punch2 = c.AddState("Punch2", Clip("Punch2", 0.25f));
        var runKick = c.AddState("RunKick", Clip("RunKick", 0.5f));
        var combo3 = c.AddState("Combo3", Clip("Combo3", 0.5f));
        var hit = c.AddState("Hit", Clip("Hit", 0.5f));
        var dead = c.AddState("Dead", Clip("Dead", 1f));

        idle.AddTransition(run).If("Run").Duration(0);
        run.AddTransition(idle).IfNot("Run").Duration(0);
        // Speed uses 0.1 in both directions with strict comparisons, so exactly 0.1 starts neither
        // transition.
        idle.AddTransition(walk).Greater("Speed", 0.1f).Duration(0);
        walk.AddTransition(idle).Less("Speed", 0.1f).Duration(0);
        // Punch is used from Idle and from Punch1, so whether one press or two are needed depends
        // on the trigger being cleared by the first transition.
        idle.AddTransition(punch1).If("Punch").Duration(0);
        punch1.AddTransition(punch2).If("Punch").Duration(0);
        // With a 0.25 s clip this is reached four frames after the one that entered the state.
        punch1.AddTransition(idle).ExitTime(1f).Duration(0);
        punch2.AddTransition(idle).ExitTime(1f).Duration(0);
        run.AddTransition(runKick).If("Kick").Duration(0);
        idle.AddTransition(combo3).Equal("Combo", 3).Duration(0);
        // Left free to enter itself, so a second Hit restarts the reaction from the beginning.
        c.AddAnyStateTransition(hit).If("Hit").Duration(0);
        // Dead is a bool and stays true, so without ToSelf(false) the state could be entered again
        // while it is already playing.
        c.AddAnyStateTransition(dead).If("Dead").Duration(0).ToSelf(false);
        // Half of a 0.5 s clip is 0.25 s, again four frames after entry.
        hit.AddTransition(idle).ExitTime(0.5f).Duration(0);
        return c;
    }

    /// <summary>
    /// Runs a script of steps: "T name" sets a trigger, "B name=true", "F name=0.5", "I name=3", "R name" resets a
    /// trigger, "S n" runs n frames of 1/16 s. Returns the state the animator is in afterwards.
    /// </summary>
    private static (string state, AnimatorRuntime run, RecordingCallbacks rec) Script(string script)
    {
        var rec = new RecordingCallbacks();
        var run = new AnimatorRuntime(FighterGraph(), rec);
        // The zero-length step enters Idle, so the first S step of a script already tests
        // transitions from it.
        run.Evaluate(0f);
        // Trimming and dropping empty entries allow spaces and a trailing semicolon, and guarantee
        // that a step has a first character to read.
        foreach (var raw in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var op = raw[0];
            // Skips the letter and the one space after it, so "B Run=true" leaves "Run=true".
            var arg = raw.Substring(2);
            var eq = arg.IndexOf('=');
            var name = eq < 0 ? arg : arg.Substring(0, eq);
            var value = eq < 0 ? "" : arg.Substring(eq + 1);
            switch (op)
            {
                // Triggers are stored like bools: setting one writes true and resetting it writes
                // false.
                case 'T': run.SetBool(run.ParameterIndex(name), true); break;
                case 'R': run.SetBool(run.ParameterIndex(name), false); break;
                case 'B': run.SetBool(run.ParameterIndex(name), bool.Parse(value)); break;
                case 'F': run.SetFloat(run.ParameterIndex(name), float.Parse(value, CultureInfo.InvariantCulture)); break;
                case 'I': run.SetInt(run.ParameterIndex(name), int.Parse(value, CultureInfo.InvariantCulture)); break;
                case 'S':
                    for (var i = int.Parse(arg, CultureInfo.InvariantCulture); i > 0; i--) run.Evaluate(Frame);
                    break;
                // A mistyped step must fail the test, since skipping it could let a case pass
                // without testing anything.
                default: throw new ArgumentException("unknown step " + raw);
            }
        }
        return (run.CurrentInfo().name, run, rec);
    }

    /// <summary>
    /// The frame that enters a state leaves it at time 0. "T Punch; S 1; S 3" is thus at 0.1875 s,
    /// or 0.75 of the clip, and one more frame reaches the end. In the last row Kick waits through
    /// three frames of Idle, Run is entered in the fourth and RunKick in the fifth.
    /// </summary>
    [Theory]
    [InlineData("starts in the default state", "S 1", "Idle")]
    [InlineData("trigger", "T Punch; S 1", "Punch1")]
    [InlineData("one trigger is consumed by one transition only", "T Punch; S 2", "Punch1")]
    [InlineData("a second trigger follows up", "T Punch; S 1; T Punch; S 1", "Punch2")]
    [InlineData("a reset trigger does nothing", "T Punch; R Punch; S 1", "Idle")]
    [InlineData("bool on", "B Run=true; S 1", "Run")]
    [InlineData("bool off again", "B Run=true; S 1; B Run=false; S 1", "Idle")]
    [InlineData("float above threshold", "F Speed=0.5; S 1", "Walk")]
    [InlineData("float below threshold", "F Speed=0.05; S 1", "Idle")]
    [InlineData("float back below", "F Speed=0.5; S 1; F Speed=0; S 1", "Idle")]
    [InlineData("int equals", "I Combo=3; S 1", "Combo3")]
    [InlineData("int differs", "I Combo=2; S 1", "Idle")]
    [InlineData("exit time not reached (3 of 4 frames)", "T Punch; S 1; S 3", "Punch1")]
    [InlineData("exit time reached at the clip's end", "T Punch; S 1; S 4", "Idle")]
    [InlineData("any state from the default", "T Hit; S 1", "Hit")]
    [InlineData("any state from an attack", "T Punch; S 1; T Hit; S 1", "Hit")]
    [InlineData("any state comes before the state's own", "T Punch; T Hit; S 1", "Hit")]
    [InlineData("exit time at half the clip", "T Hit; S 1; S 4", "Idle")]
    [InlineData("exit time at half the clip, not yet", "T Hit; S 1; S 3", "Hit")]
    [InlineData("a trigger no transition uses stays set and fires later", "T Kick; S 3; B Run=true; S 1; S 1", "RunKick")]
    public void Transition_table(string because, string script, string expected)
    {
        var (state, _, _) = Script(script);
        Assert.True(expected == state, because + ": expected " + expected + " but in " + state);
    }

    /// <summary>
    /// Only the transition taken clears its trigger. With Punch and Kick both set in Idle, Punch is
    /// used, and Kick stays set because nothing leaving Idle asks for it.
    /// </summary>
    [Theory]
    [InlineData("T Punch; S 2", "Punch", false)]
    [InlineData("T Kick; S 3", "Kick", true)]
    [InlineData("T Punch; T Kick; S 1", "Kick", true)]
    public void Triggers_stay_set_until_a_transition_takes_them(string script, string trigger, bool stillSet)
    {
        var (_, run, _) = Script(script);
        Assert.Equal(stillSet, run.GetBool(run.ParameterIndex(trigger)));
    }

    /// <summary>
    /// The bool stays true for all ten frames, so counting the entries shows what the final state
    /// alone would hide.
    /// </summary>
    [Fact]
    public void An_any_state_transition_not_to_itself_enters_once_while_its_bool_holds()
    {
        var (state, _, rec) = Script("B Dead=true; S 10");
        Assert.Equal("Dead", state);
        Assert.Equal(1, rec.Count("enter Dead"));
    }

    /// <summary>
    /// The second Hit leaves the state and enters it again: two entries but one exit, because the
    /// second run is still playing when the script ends.
    /// </summary>
    [Fact]
    public void An_any_state_trigger_restarts_its_own_state_each_time_it_is_set()
    {
        var (state, _, rec) = Script("T Hit; S 1; T Hit; S 1");
        Assert.Equal("Hit", state);
        Assert.Equal(2, rec.Count("enter Hit"));
        Assert.Equal(1, rec.Count("exit Hit"));
    }

    /// <summary>
    /// An exit time below 1 is a point passed in each loop, not a threshold that stays open once
    /// crossed. Go is set at 0.625, after the first chance, so the transition has to wait for 1.5.
    /// </summary>
    [Fact]
    public void A_looping_state_tests_an_exit_time_below_one_once_per_loop()
    {
        var idle = new ClipBuilder("Idle", 1f, loop: true).Key(0f, Pose.Idle).Build();
        var c = new AnimatorController().AddBool("Go");
        var a = c.AddState("A", idle);
        var b = c.AddState("B", null);
        // Both conditions must hold together: Go alone does not start the transition away from the
        // exit time.
        a.AddTransition(b).If("Go").ExitTime(0.5f).Duration(0);
        var run = new AnimatorRuntime(c, new RecordingCallbacks());
        run.Evaluate(0f);
        for (var i = 0; i < 10; i++) run.Evaluate(Frame); // 0.625: past 0.5 of the first loop
        run.SetBool(run.ParameterIndex("Go"), true);
        for (var i = 0; i < 6; i++) run.Evaluate(Frame); // 1.0: the next 0.5 is still ahead
        Assert.Equal("A", run.CurrentInfo().name);
        // Eight frames add exactly 0.5, so the last of them lands on 1.5 and the instant
        // transition is taken in that same frame.
        for (var i = 0; i < 8; i++) run.Evaluate(Frame); // 1.5 reached
        Assert.Equal("B", run.CurrentInfo().name);
    }
}
