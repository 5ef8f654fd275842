/*
 * Checks the fighters' animation by setting animator parameters, stepping a headless host, then
 * reading state names, bone positions and the messages counted by an EventProbe. Each test creates
 * its own host and lays the ground before calling Spawn, which bundles the root, model, animator
 * and probe into a Unit. Spawn normally switches off the unit's own control behaviours, so the
 * test is the only source of parameters; the guard and single-punch tests leave the hero's on.
 * Step counts matter throughout, because a state must be read while it is still playing or after
 * it has had time to end.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>Fighters run headless on a flat street, driven through their animators as the game would drive them.</summary>
public class FighterScenarioTests
{
    private sealed class Unit
    {
        public GameObject root = null!;
        public Transform model = null!;
        public Animator animator = null!;
        public EventProbe probe = null!;

        /// <summary>
        /// World position of the first transform with this name under the model. A name that is not
        /// there ends in a null reference, not in a failed assertion.
        /// </summary>
        public Vector3 Bone(string name) => FindDeep(model, name)!.position;

        public Vector3 facing => model.forward;

        /// <summary>The state playing, or the one being faded into.</summary>
        public string state => animator.IsInTransition(0) ? animator.GetNextAnimatorStateInfo(0).name : animator.GetCurrentAnimatorStateInfo(0).name;
    }

    /// <summary>
    /// The units' behaviours are disabled rather than removed, so code that looks them up still
    /// finds them. Pass quiet as false only when the unit's own logic should run alongside the
    /// test.
    /// </summary>
    private static Unit Spawn(CharacterTestHost t, string template, bool quiet = true)
    {
        var root = CharacterTestHost.Spawn(template, Vector3.Zero);
        var model = root.transform.Find("Model")!;
        var u = new Unit
        {
            root = root,
            model = model,
            animator = model.GetComponent<Animator>()!,
            probe = model.gameObject.AddComponent<EventProbe>(),
        };
        // These tests drive the animator as the game would; the units' own logic would write its parameters over them
        // (a hero with no input stands, an enemy with no hero to fight keeps asking for idle).
        if (quiet)
            foreach (var b in root.GetComponents<Behaviour>())
                if (b is EnemyAI or PlayerMovement or PlayerCombat) b.enabled = false;
        return u;
    }

    /// <summary>
    /// Searches depth first, starting with t itself and taking children in order, so the first of
    /// several equal names wins. Returns null when the whole subtree has no match.
    /// </summary>
    private static Transform? FindDeep(Transform t, string name)
    {
        if (t.gameObject.name == name) return t;
        for (var i = 0; i < t.childCount; i++)
            if (FindDeep(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    [Fact]
    public void The_hero_stands_still_and_grounded_in_its_guard()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var hero = Spawn(t, "Hero", quiet: false);
        t.host.Step(100);
        var p = hero.root.transform.position;
        Assert.InRange(p.Y, -0.03f, 0.03f);
        Assert.InRange(MathF.Abs(p.X) + MathF.Abs(p.Z), 0f, 0.02f);
        Assert.InRange(hero.root.GetComponent<Rigidbody>()!.velocity.Length(), 0f, 0.05f);
        Assert.Equal("Idle", hero.state);
        // Both soles on the street, the head up where a standing figure's head is.
        var ankle = BodyFrame.Measure(CharacterTestHost.Template("Hero").transform.Find("Model")!.GetComponent<HumanoidRig>()!).ankle;
        // The expected ankle height is measured from the template's rig, so it follows a change of
        // body proportions. The right foot may sit 0.06 above it, twice what the left is allowed.
        Assert.InRange(hero.Bone(HumanoidBones.FootL).Y, ankle - 0.03f, ankle + 0.03f);
        Assert.InRange(hero.Bone(HumanoidBones.FootR).Y, ankle - 0.03f, ankle + 0.06f);
        Assert.InRange(hero.Bone(HumanoidBones.Head).Y, 1.2f, 1.8f);
        Assert.Empty(t.log);
    }

    [Fact]
    public void A_punch_set_on_the_animator_plays_its_clip_and_checks_for_a_hit_once()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var hero = Spawn(t, "Hero", quiet: false);
        t.host.Step(10);
        hero.animator.SetTrigger("Punch1");
        // One step is enough even if the animator is still blending, because state reports the
        // target of a fade.
        t.host.Step();
        Assert.Equal("Punch1", hero.state);
        t.host.Step(25);
        // By now the punch has ended, so a count of exactly 1 also rules out a second hit event
        // late in the clip.
        Assert.Equal(1, hero.probe.hits);
        Assert.Contains("Whoosh", hero.probe.sounds);
        Assert.Equal("Idle", hero.state);
        Assert.Empty(t.log);
    }

    /// <summary>
    /// Where the striking fist or foot is on the hit frame: at least this far in front of the unit, and between these
    /// heights as fractions of the figure's height (so a short lean thug and a tall brute are held to the same look).
    /// </summary>
    [Theory]
    [InlineData("Hero", "Punch1", HumanoidBones.HandL, 0.5f, 0.5f, 0.9f)]
    [InlineData("Hero", "Punch2", HumanoidBones.HandR, 0.5f, 0.5f, 0.9f)]
    [InlineData("Hero", "Punch3", HumanoidBones.HandR, 0.25f, 0.75f, 1.1f)]
    [InlineData("Hero", "Kick1", HumanoidBones.FootL, 0.55f, 0.3f, 0.7f)]
    [InlineData("Hero", "Kick2", HumanoidBones.FootR, 0.45f, 0.35f, 0.8f)]
    [InlineData("Hero", "Kick3", HumanoidBones.FootR, 0.55f, 0.3f, 0.8f)]
    [InlineData("Hero", "RunningPunch", HumanoidBones.HandR, 0.6f, 0.4f, 0.85f)]
    [InlineData("Hero", "RunningKick", HumanoidBones.FootL, 0.55f, 0.3f, 0.75f)]
    [InlineData("Hero", "GroundPunch", HumanoidBones.HandR, 0.45f, 0f, 0.3f)]
    [InlineData("Hero", "GroundKick", HumanoidBones.FootL, 0.35f, 0f, 0.17f)]
    [InlineData("Hero", "UseWeapon", HumanoidBones.HandR, 0.45f, 0.4f, 0.9f)]
    [InlineData("HeroJade", "Kick2", HumanoidBones.FootR, 0.45f, 0.35f, 0.8f)]
    [InlineData("HeroTank", "Punch1", HumanoidBones.HandL, 0.5f, 0.5f, 0.9f)]
    [InlineData("EnemyBrawler", "Jab", HumanoidBones.HandL, 0.5f, 0.45f, 0.9f)]
    [InlineData("EnemyBrawler", "Jab2", HumanoidBones.HandL, 0.5f, 0.4f, 0.8f)]
    [InlineData("EnemyBrawler", "Hook", HumanoidBones.HandR, 0.3f, 0.45f, 0.9f)]
    [InlineData("EnemyKicker", "LowKick", HumanoidBones.FootL, 0.55f, 0.2f, 0.6f)]
    [InlineData("EnemyKicker", "HighKick", HumanoidBones.FootR, 0.5f, 0.55f, 1f)]
    [InlineData("EnemyHeavy", "HeavyPunch", HumanoidBones.HandR, 0.6f, 0.5f, 0.95f)]
    [InlineData("EnemyHeavy", "Slam", HumanoidBones.HandL, 0.45f, 0.3f, 0.7f)]
    public void On_the_hit_frame_the_fist_or_foot_is_out_where_the_blow_lands(string template, string trigger, string bone,
        float minReach, float lowest, float highest)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, template);
        t.host.Step(10);
        u.animator.SetTrigger(trigger);
        // Stops on the first frame with a hit, so the bones are measured in the striking pose.
        // Extra steps here would measure the limb on its way back.
        Assert.True(t.host.RunUntil(() => u.probe.hits > 0, 60), trigger + " never called Check4Hit");
        var strike = u.Bone(bone) - u.root.transform.position;
        // Projecting on the facing direction drops sideways and vertical offset. A strike of (0.2,
        // 1.2, 0.6) with facing (0, 0, 1) reaches 0.6.
        var reach = Vector3.Dot(strike, u.facing);
        Assert.True(reach >= minReach, $"{trigger}: {bone} only {reach:0.00} in front");
        var height = u.root.GetComponent<CapsuleCollider>()!.height;
        // The root stands at street level, so strike.Y is the height above the ground. With a
        // capsule 1.8 high, limits of 0.5 and 0.9 mean 0.9 to 1.62.
        Assert.InRange(strike.Y / height, lowest, highest);
    }

    [Theory]
    [InlineData("Hero")]
    [InlineData("EnemyKicker")]
    [InlineData("EnemyHeavy")]
    public void A_knock_down_throws_the_figure_flat_on_its_back_and_it_gets_up_again(string template)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, template);
        t.host.Step(5);
        // With the unit's own logic off, the test must send each stage of the fall itself: up,
        // down, end, then stand up.
        u.animator.SetTrigger("KnockDown_Up");
        t.host.Step(15);
        Assert.Equal("KnockDown_Up", u.state);
        u.animator.SetTrigger("KnockDown_Down");
        t.host.Step(15);
        u.animator.SetTrigger("KnockDown_End");
        t.host.Step(40);
        Assert.Equal("KnockDown_End", u.state);
        // The limits are multiplied by the model's scale, so a bigger figure is held to the same
        // proportions.
        var scale = u.model.localScale.Y;
        Assert.InRange(u.Bone(HumanoidBones.Hips).Y, 0.05f * scale, 0.3f * scale);
        Assert.InRange(u.Bone(HumanoidBones.Head).Y, 0.02f * scale, 0.45f * scale);
        // Head and feet lie at opposite ends of the body, along the level.
        var along = Vector3.Dot(u.Bone(HumanoidBones.Head) - u.Bone(HumanoidBones.FootL), u.facing);
        // The value is negative when the head lies behind the feet, as after a fall backwards; a
        // fall on the face would give a positive one. At scale 1.2 the span must exceed 1.2.
        Assert.True(along < -1f * scale, "lying figure spans only " + along);
        u.animator.SetTrigger("StandUp");
        t.host.Step(80);
        Assert.Equal("Idle", u.state);
        Assert.InRange(u.Bone(HumanoidBones.Head).Y, 1.2f * scale, 1.9f * scale);
    }

    [Theory]
    [InlineData("Defend")]
    [InlineData("Hit1")]
    [InlineData("Hit2")]
    public void An_enemy_reports_ready_once_when_its_block_or_hit_reaction_ends(string trigger)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, "EnemyBrawler");
        t.host.Step(5);
        u.animator.SetTrigger(trigger);
        t.host.Step();
        Assert.Equal(trigger, u.state);
        t.host.Step(40);
        Assert.Equal("Idle", u.state);
        // The count is read after the return to Idle, so both a missing and a repeated message
        // fail.
        Assert.Equal(1, u.probe.readies);
    }

    [Fact]
    public void An_idle_asked_for_while_already_idle_does_not_cut_the_next_attack_short()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, "EnemyBrawler");
        t.host.Step(5);
        u.animator.SetTrigger("Idle");
        // These steps let the animator deal with the Idle trigger before the attack starts. If it
        // stayed pending, it could end Hook as soon as that state accepts it.
        t.host.Step(5);
        u.animator.SetTrigger("Hook");
        var length = u.model.GetComponent<Animator>()!.runtimeAnimatorController!.FindState("Hook")!.clip!.length;
        // Converts 85% of the clip to whole steps of 0.02 seconds, rounding down. A clip of 0.5
        // seconds gives 21.25, so 21 steps, which is late in the move but before its end.
        t.host.Step((int)(length * 0.85f / 0.02f));
        Assert.Equal("Hook", u.state);
        Assert.Equal(1, u.probe.hits);
        // The enemy's own "Ready" during the move still ends it once the blow is past.
        u.animator.SetTrigger("Idle");
        t.host.Step(2);
        Assert.NotEqual("Hook", u.state);
    }

    [Fact]
    public void A_dead_enemy_stays_down_whatever_it_is_asked_afterwards()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, "EnemyBrawler");
        t.host.Step(5);
        u.animator.SetBool("isDead", true);
        u.animator.SetTrigger("Death");
        t.host.Step(70);
        Assert.Equal("Death", u.state);
        // The triggers are set together while isDead is still true, so a way out of Death through
        // one of them would show in the state below.
        foreach (var tr in new[] { "Idle", "StandUp", "Hit1", "Jab", "Defend" }) u.animator.SetTrigger(tr);
        t.host.Step(30);
        Assert.Equal("Death", u.state);
        Assert.InRange(u.Bone(HumanoidBones.Head).Y, 0f, 0.45f);
    }

    [Fact]
    public void The_hero_walks_and_runs_by_its_speed_and_lands_back_in_its_guard()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var u = Spawn(t, "Hero");
        t.host.Step(5);
        u.animator.SetFloat("MovementSpeed", 3f);
        t.host.Step(20);
        Assert.Equal("Walk", u.state);
        u.animator.SetBool("Run", true);
        // Speed and the Run flag change before the same step, so the animator sees them as one
        // request.
        u.animator.SetFloat("MovementSpeed", 6f);
        t.host.Step(20);
        Assert.Equal("Run", u.state);
        u.animator.SetBool("Run", false);
        u.animator.SetFloat("MovementSpeed", 0f);
        u.animator.SetBool("JumpInProgress", true);
        u.animator.SetBool("isGrounded", false);
        u.animator.SetTrigger("JumpUp");
        // The jump flags and trigger are likewise set before stepping. Falling stays off until
        // JumpUp has been seen, because the test decides when the descent begins.
        t.host.Step(10);
        Assert.Equal("JumpUp", u.state);
        u.animator.SetBool("Falling", true);
        t.host.Step(20);
        Assert.Equal("Fall", u.state);
        u.animator.SetBool("JumpInProgress", false);
        u.animator.SetBool("Falling", false);
        u.animator.SetBool("isGrounded", true);
        // Land is short, so it is checked after only three steps; a longer wait could find the
        // figure already back in Idle.
        t.host.Step(3);
        Assert.Equal("Land", u.state);
        t.host.Step(30);
        Assert.Equal("Idle", u.state);
        Assert.Contains("FootStep", u.probe.sounds);
    }
}
