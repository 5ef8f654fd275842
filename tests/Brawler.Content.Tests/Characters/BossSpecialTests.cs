using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>
/// Each boss's special against the hero template: it lands where it should (through the guard, for the ones no guard
/// stops), it misses a hero standing clear, and a hero who moves when the tell starts gets away. The thrower's knives
/// are guarded by a hero facing him.
/// </summary>
public class BossSpecialTests
{
    /// <summary>What the hero does once the tell has shown for a moment.</summary>
    public enum Answer
    {
        Stand,
        Guard,
        BackOff,
        SideStep,
    }

    private sealed class Duel
    {
        public CharacterTestHost t = null!;
        public GameObject hero = null!;
        public HealthSystem heroHealth = null!;
        public PlayerMovement movement = null!;
        public PlayerCombat combat = null!;
        public EnemyAI boss = null!;
        public FighterCues cues = null!;
        public float bossStartX;
    }

    /// <summary>
    /// The boss at the origin facing the hero, who stands at (<paramref name="heroX"/>, 0, <paramref name="heroZ"/>)
    /// facing back at it (a spawned hero faces world -x). The boss's own decisions are switched off: the test starts its moves.
    /// </summary>
    private static Duel Set(CharacterTestHost t, string template, float heroX, float heroZ)
    {
        t.Ground();
        InputManager.defendKeyDown = false;
        var hero = CharacterTestHost.Spawn("Hero", new Vector3(heroX, 0f, heroZ));
        var boss = CharacterTestHost.Spawn(template, Vector3.Zero);
        var ai = boss.GetComponent<EnemyAI>()!;
        ai.activeAIStates.Clear();
        ai.randomizeValues = false;
        t.host.Step(5);
        return new Duel
        {
            t = t,
            hero = hero,
            heroHealth = hero.GetComponent<HealthSystem>()!,
            movement = hero.GetComponent<PlayerMovement>()!,
            combat = hero.GetComponent<PlayerCombat>()!,
            boss = ai,
            cues = boss.GetComponentInChildren<FighterCues>()!,
            bossStartX = boss.transform.position.X,
        };
    }

    /// <summary>Runs <paramref name="frames"/> frames with the hero answering the tell, from the tell's sixth frame on.</summary>
    private static void Play(Duel d, Answer answer, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var acting = i >= 6;
            InputManager.defendKeyDown = answer == Answer.Guard;
            var stick = !acting ? Vector2.Zero : answer switch
            {
                // Screen left is world +x: away from the boss at the origin.
                Answer.BackOff => new Vector2(-1f, 0f),
                Answer.SideStep => new Vector2(0f, 1f),
                _ => Vector2.Zero,
            };
            d.movement.OnDirectionInput(stick, false);
            d.combat.OnDirectionInput(stick, false);
            d.t.host.Step();
        }
        InputManager.defendKeyDown = false;
    }

    private const int Lost = 1;
    private const int Clean = 0;

    [Theory]
    // Big Mo's slam comes down through the guard on a hero in front of him, misses one out of reach, and a hero who backs off at the tell is clear.
    [InlineData(BossRoster.Mo, 1.8f, 0f, Answer.Guard, Lost)]
    [InlineData(BossRoster.Mo, 3.6f, 0f, Answer.Stand, Clean)]
    [InlineData(BossRoster.Mo, 1.8f, 0f, Answer.BackOff, Clean)]
    // Bull's charge runs through the guard from across the arena, passes a hero off his line, and a side-step at the tell is enough.
    [InlineData(BossRoster.Bull, 6f, 0f, Answer.Guard, Lost)]
    [InlineData(BossRoster.Bull, 6f, 1.6f, Answer.Stand, Clean)]
    [InlineData(BossRoster.Bull, 6f, 0f, Answer.SideStep, Clean)]
    // Vise's grab takes a guarding hero in reach, closes on air beyond it, and backing off at the tell escapes it.
    [InlineData(BossRoster.Vise, 1.5f, 0f, Answer.Guard, Lost)]
    [InlineData(BossRoster.Vise, 3.6f, 0f, Answer.Stand, Clean)]
    [InlineData(BossRoster.Vise, 1.5f, 0f, Answer.BackOff, Clean)]
    // Spark's sparks hit a hero in her line, fly past one out of it, and a hero who faces her and guards takes nothing.
    [InlineData(BossRoster.Spark, 5f, 0f, Answer.Stand, Lost)]
    [InlineData(BossRoster.Spark, 5f, 1.6f, Answer.Stand, Clean)]
    [InlineData(BossRoster.Spark, 5f, 0f, Answer.Guard, Clean)]
    [InlineData(BossRoster.Spark, 5f, 0f, Answer.SideStep, Clean)]
    public void A_special_hits_misses_or_is_escaped_as_its_tell_promises(string boss, float heroX, float heroZ, Answer answer, int outcome)
    {
        using var t = new CharacterTestHost();
        var d = Set(t, boss, heroX, heroZ);
        d.boss.SPECIAL();
        Assert.Equal(UnitStateId.ATTACK, d.boss.enemyState);
        t.host.Step(2);
        Assert.True(d.cues.isTelling, "no tell before the special");
        Play(d, answer, 140);
        var lost = d.heroHealth.MaxHp - d.heroHealth.CurrentHp;
        if (outcome == Lost)
        {
            Assert.True(lost > 0, boss + " never hurt the hero");
        }
        else
        {
            Assert.Equal(0, lost);
        }
        Assert.Empty(t.log);
    }

    [Theory]
    [InlineData(BossRoster.Mo, 1.8f)]
    [InlineData(BossRoster.Vise, 1.5f)]
    public void A_blow_in_the_tell_hurts_the_boss_but_does_not_stop_the_special(string boss, float heroX)
    {
        using var t = new CharacterTestHost();
        var d = Set(t, boss, heroX, 0f);
        var health = d.boss.GetComponent<HealthSystem>()!;
        d.boss.SPECIAL();
        t.host.Step(10);
        var jab = new DamageObject(5, d.hero) { animTrigger = "Test", hitSFX = "PunchHit", CollSize = 1f };
        d.boss.Hit(jab);
        // And the end of a reaction it had been in before must not stand it down either.
        d.boss.Ready();
        Assert.Equal(health.MaxHp - 5, health.CurrentHp);
        Assert.Equal(UnitStateId.ATTACK, d.boss.enemyState);
        Play(d, Answer.Stand, 120);
        Assert.True(d.heroHealth.CurrentHp < d.heroHealth.MaxHp, "the special stopped");
        Assert.Equal(UnitStateId.IDLE, d.boss.enemyState);
    }

    [Fact]
    public void The_charge_crosses_the_arena_and_knocks_the_hero_down()
    {
        using var t = new CharacterTestHost();
        var d = Set(t, BossRoster.Bull, 7f, 0f);
        d.boss.SPECIAL();
        var knockedDown = false;
        for (var i = 0; i < 160; i++)
        {
            t.host.Step();
            knockedDown |= d.hero.GetComponent<UnitState>()!.currentState == UnitStateId.KNOCKDOWN;
        }
        Assert.True(knockedDown);
        Assert.True(d.boss.transform.position.X - d.bossStartX > 6f, "the charge only went " + (d.boss.transform.position.X - d.bossStartX));
        Assert.Equal(UnitStateId.IDLE, d.boss.enemyState);
    }

    [Fact]
    public void The_thrower_backs_off_a_hero_who_walks_up_to_him_and_throws_from_his_distance()
    {
        using var t = new CharacterTestHost();
        Brawler.Engine.Random.InitState(3);
        var d = Set(t, "EnemyThrower", 1.2f, 0f);
        d.boss.activeAIStates.AddRange(new[] { UnitStateId.IDLE, UnitStateId.WALK });
        d.boss.randomizeValues = false;
        var knives = 0;
        for (var i = 0; i < 250; i++)
        {
            t.host.Step();
            foreach (var p in EngineObject.FindObjectsOfType<Projectile>())
                if (p.targetTag == "Player") knives = Math.Max(knives, 1);
        }
        Assert.True(d.hero.transform.position.X - d.boss.transform.position.X > 2.9f, "the thrower stayed at " + (d.hero.transform.position.X - d.boss.transform.position.X));
        Assert.Equal(1, knives);
        Assert.True(d.heroHealth.CurrentHp < d.heroHealth.MaxHp, "no knife reached the hero");
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void A_thrown_knife_hurts_a_hero_in_its_line_unless_the_hero_faces_it_and_guards(bool guard, int damage)
    {
        using var t = new CharacterTestHost();
        var d = Set(t, "EnemyThrower", 4.5f, 0f);
        d.boss.ATTACK();
        Play(d, guard ? Answer.Guard : Answer.Stand, 90);
        Assert.Equal(damage, d.heroHealth.MaxHp - d.heroHealth.CurrentHp);
        Assert.Empty(t.log);
    }
}
