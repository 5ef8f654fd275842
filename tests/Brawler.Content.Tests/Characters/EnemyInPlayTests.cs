/*
 * Plays the enemy templates on a simulated street and compares the AI's enemyState with the
 * animator's state, the enemy's position and its health. A test makes a host, lays the ground,
 * spawns a hero and then an enemy wrapped in Watched, and moves time on through Run, which notes
 * the animator state after each frame. In the first test the AI fights by itself; the others deal
 * their blows through ai.Hit, with a distant hero as the attacker. Frames last 0.02 s, so 50 of
 * them make a second.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>The enemy templates run by their own AI against the hero template, and taking the blows the game deals.</summary>
public class EnemyInPlayTests
{
    /// <summary>
    /// A spawned enemy with the parts the tests read and the history of its animator states. The
    /// history grows only when Note is called.
    /// </summary>
    private sealed class Watched
    {
        public GameObject root = null!;
        public EnemyAI ai = null!;
        public Animator animator = null!;
        public readonly List<string> states = new();

        /// <summary>
        /// During a cross-fade this gives the state being entered, so a new state counts from the
        /// first frame of its fade.
        /// </summary>
        public string state => animator.IsInTransition(0) ? animator.GetNextAnimatorStateInfo(0).name : animator.GetCurrentAnimatorStateInfo(0).name;

        public void Note()
        {
            // A destroyed root converts to false; its animator goes with it and must not be asked
            // any more.
            if (!root) return;
            // Only changes are kept: Idle, Idle, Walk, Idle is stored as Idle, Walk, Idle. That
            // lets a test compare whole sequences whatever the frame counts.
            if (states.Count == 0 || states[^1] != state) states.Add(state);
        }
    }

    private static Watched Spawn(string template, Vector3 at)
    {
        var root = CharacterTestHost.Spawn(template, at);
        return new Watched
        {
            root = root,
            ai = root.GetComponent<EnemyAI>()!,
            animator = root.transform.Find("Model")!.GetComponent<Animator>()!,
        };
    }

    /// <summary>
    /// Steps one frame at a time, because a single call for all the frames would miss the states
    /// passed through in between.
    /// </summary>
    private static void Run(CharacterTestHost t, int frames, params Watched[] watched)
    {
        for (var i = 0; i < frames; i++)
        {
            t.host.Step();
            foreach (var w in watched) w.Note();
        }
    }

    /// <summary>
    /// The hero, standing beyond the enemy's sight: the enemy has someone to fight but has not noticed them, so its AI
    /// leaves it to react to the blows alone (with no one to fight at all it would only keep asking to stand idle).
    /// </summary>
    private static GameObject FarHero() => CharacterTestHost.Spawn("Hero", new Vector3(-20f, 0f, 0f));

    /// <summary>A blow from <paramref name="from"/>; it cannot be blocked.</summary>
    private static DamageObject Blow(GameObject from, int damage, bool knockDown = false, bool ground = false) => new(damage, from)
    {
        animTrigger = "Test",
        hitSFX = "PunchHit",
        knockDown = knockDown,
        isGroundAttack = ground,
        DefenceOverride = true,
        CollSize = 1f,
    };

    [Theory]
    [InlineData("EnemyBrawler")]
    [InlineData("EnemyKicker")]
    [InlineData("EnemyHeavy")]
    [InlineData("EnemyJumper")]
    [InlineData("EnemyGrappler")]
    public void An_enemy_walks_up_to_the_hero_and_its_blows_land(string template)
    {
        using var t = new CharacterTestHost();
        // A fixed seed, set before anything is spawned, makes the random choices of the fight
        // repeat from run to run. The full name keeps it apart from System.Random.
        Brawler.Engine.Random.InitState(7);
        t.Ground();
        var hero = CharacterTestHost.Spawn("Hero", Vector3.Zero);
        var heroHealth = hero.GetComponent<HealthSystem>()!;
        var enemy = Spawn(template, new Vector3(4f, 0f, 0f));
        Run(t, 1, enemy);
        Assert.True(t.host.RunUntil(() =>
        {
            // RunUntil does the stepping here instead of Run, so the condition has to note the
            // states itself.
            enemy.Note();
            return heroHealth.CurrentHp < heroHealth.MaxHp;
        }, 600), template + " never hurt the hero: " + string.Join(",", enemy.states));
        Assert.Contains("Walk", enemy.states);
        var attacks = new List<string>();
        foreach (var a in enemy.ai.AttackList) attacks.Add(a.animTrigger);
        // Passes when at least one noted state bears the name of an attack trigger, so the hero's
        // lost health is tied to an attack that was really shown.
        Assert.Contains(enemy.states, attacks.Contains);
        // It started at x = 4, so anything below 3 shows that it came closer.
        Assert.True(enemy.root.transform.position.X < 3f);
        Assert.Empty(t.log);
    }

    [Theory]
    [InlineData("EnemyBrawler")]
    [InlineData("EnemyHeavy")]
    public void A_knock_down_blow_throws_an_enemy_on_its_back_and_it_gets_up_again(string template)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var attacker = FarHero();
        var enemy = Spawn(template, Vector3.Zero);
        // A few frames to settle, which also put "Idle" at the head of the history.
        Run(t, 5, enemy);
        enemy.ai.Hit(Blow(attacker, 1, knockDown: true));
        Run(t, 60, enemy);
        Assert.Equal(UnitStateId.KNOCKDOWNGROUNDED, enemy.ai.enemyState);
        Assert.Equal("KnockDown_End", enemy.state);
        // The attacker stands at x = -20, so away from it is towards +X.
        Assert.True(enemy.root.transform.position.X > 0.5f, "the enemy was not thrown away from the attacker");
        Run(t, 200, enemy);
        Assert.Equal(UnitStateId.IDLE, enemy.ai.enemyState);
        Assert.Equal("Idle", enemy.state);
        // The full sequence, so a state skipped, repeated or slipped in between fails even when
        // the enemy ends up idle.
        Assert.Equal(new[] { "Idle", "KnockDown_Up", "KnockDown_Down", "KnockDown_End", "StandUp", "Idle" }, enemy.states);
        Assert.Empty(t.log);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void A_knock_down_that_cuts_a_hit_reaction_short_keeps_the_enemy_down_until_it_lands(int framesBetween)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var attacker = FarHero();
        var enemy = Spawn("EnemyBrawler", Vector3.Zero);
        Run(t, 5, enemy);
        enemy.ai.Hit(Blow(attacker, 1));
        Run(t, framesBetween, enemy);
        // Guards the setup: if the first reaction were already over, the second blow would cut
        // nothing short and the test would prove nothing.
        Assert.Equal(UnitStateId.HIT, enemy.ai.enemyState);
        enemy.ai.Hit(Blow(attacker, 1, knockDown: true));
        var states = new List<UnitStateId>();
        // Samples the AI state after every frame for 1.5 s, since a single idle frame on the way
        // down would escape a check made only at the end.
        for (var i = 0; i < 75; i++)
        {
            Run(t, 1, enemy);
            states.Add(enemy.ai.enemyState);
        }
        // Thrown and falling it is in the air, then it lies: never ready to walk or fight in between.
        Assert.DoesNotContain(UnitStateId.IDLE, states);
        Assert.Equal(UnitStateId.KNOCKDOWNGROUNDED, states[^1]);
    }

    [Fact]
    public void A_ground_blow_on_a_lying_enemy_jolts_it_and_it_lies_on_until_it_gets_up()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var attacker = FarHero();
        var enemy = Spawn("EnemyKicker", Vector3.Zero);
        Run(t, 5, enemy);
        enemy.ai.Hit(Blow(attacker, 1, knockDown: true));
        Run(t, 60, enemy);
        enemy.ai.Hit(Blow(attacker, 1, ground: true));
        Run(t, 30, enemy);
        // Thirty frames, or 0.6 s, after the blow the AI must still count itself as hit on the
        // ground.
        Assert.Equal(UnitStateId.GROUNDHIT, enemy.ai.enemyState);
        Run(t, 200, enemy);
        Assert.Equal("Idle", enemy.state);
        var groundHit = enemy.states.IndexOf("GroundHit");
        // IndexOf gives -1 when the state never came, and 0 is taken by the first state noted, so
        // a real ground hit lies above 0.
        Assert.True(groundHit > 0, string.Join(",", enemy.states));
        Assert.Equal(new[] { "GroundHit", "Lying", "StandUp", "Idle" }, enemy.states.GetRange(groundHit, 4));
    }

    [Fact]
    public void A_beaten_enemy_falls_dead_stays_down_and_is_removed()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var attacker = FarHero();
        var enemy = Spawn("EnemyBrawler", Vector3.Zero);
        Run(t, 5, enemy);
        enemy.ai.Hit(Blow(attacker, 999));
        Run(t, 100, enemy);
        // Two seconds after the blow the body must still be there; only then does the wait for its
        // removal begin.
        Assert.True(enemy.root);
        Assert.Equal("Death", enemy.state);
        Assert.True(t.host.RunUntil(() => !enemy.root, 300), "the dead enemy was never removed");
        // Only these two: the killing blow goes straight to Death, with no hit reaction or
        // knock-down first. The history can be read after the enemy is gone.
        Assert.Equal(new[] { "Idle", "Death" }, enemy.states);
    }

    [Fact]
    public void A_blocked_blow_shows_the_block_and_the_enemy_is_ready_again_when_it_ends()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var attacker = FarHero();
        var enemy = Spawn("EnemyKicker", Vector3.Zero);
        // Set on the spawned copy to make the block certain; the template's own chance is 40.
        enemy.ai.defendChance = 100f;
        Run(t, 5, enemy);
        var blow = Blow(attacker, 5);
        // Blow makes blows that cannot be blocked, so this has to be turned off before the hit.
        blow.DefenceOverride = false;
        enemy.ai.Hit(blow);
        Run(t, 3, enemy);
        Assert.Equal("Defend", enemy.state);
        Assert.Equal(UnitStateId.DEFEND, enemy.ai.enemyState);
        Run(t, 40, enemy);
        Assert.Equal("Idle", enemy.state);
        Assert.Equal(UnitStateId.IDLE, enemy.ai.enemyState);
        // A blocked blow of 5 costs no health at all.
        Assert.Equal(enemy.root.GetComponent<HealthSystem>()!.MaxHp, enemy.root.GetComponent<HealthSystem>()!.CurrentHp);
    }
}
