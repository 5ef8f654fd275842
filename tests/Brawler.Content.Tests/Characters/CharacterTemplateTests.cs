/*
 * Checks the registered fighter, item and effect templates against what the game logic reads off
 * them: tags, layers, components, sound names and tuning numbers. Each test that loads a template
 * first makes a CharacterTestHost, because its constructor registers the content. The member-data
 * methods run outside any host, so they hand over names and leave the loading to the test. Most
 * tests read the template itself without a copy; the spawn test and the effects test instantiate
 * one and step the host.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class CharacterTemplateTests
{
    /// <summary>
    /// Yields the rosters first, then the items and effects. Bosses and rivals have rosters of
    /// their own and are not yielded here.
    /// </summary>
    public static IEnumerable<object[]> AllTemplates()
    {
        foreach (var hero in HeroRoster.heroes) yield return new object[] { hero.resourceName };
        foreach (var kind in EnemyRoster.kinds) yield return new object[] { kind.resourceName };
        // Items and effects are named one by one, so a new one gets its spawn check only when it
        // is added to this array.
        foreach (var name in new[]
                 {
                     ItemTemplates.HealthItem, ItemTemplates.WeaponPipe, ItemTemplates.PipeInHand, ItemTemplates.Projectile,
                     EffectTemplates.HitEffect, EffectTemplates.DefendEffect, EffectTemplates.DustEffectLand, EffectTemplates.DustEffectJump,
                     EffectTemplates.PickupEffect, EffectTemplates.PipeBroken, EffectTemplates.ProjectileFlash,
                 })
            yield return new object[] { name };
    }

    /// <summary>
    /// Also feeds ControllerTests.Units, so a hero added to the roster is put through the
    /// controller tests as well.
    /// </summary>
    public static IEnumerable<object[]> Heroes()
    {
        foreach (var hero in HeroRoster.heroes) yield return new object[] { hero.resourceName };
    }

    public static IEnumerable<object[]> Enemies()
    {
        foreach (var kind in EnemyRoster.kinds) yield return new object[] { kind.resourceName };
    }

    [Theory]
    [MemberData(nameof(AllTemplates))]
    public void Every_template_comes_to_life_on_the_street_without_a_complaint(string name)
    {
        using var t = new CharacterTestHost();
        t.Ground();
        // The slab's top is at y = 0, so a start at 0.01 sets the object just clear of it instead
        // of inside it.
        var go = CharacterTestHost.Spawn(name, new Vector3(0f, 0.01f, 0f));
        // Sixty frames of 0.02 s make 1.2 s, longer than the hit, defend and dust effects live, so
        // their removal is covered as well.
        t.host.Step(60);
        // The log keeps every line written since the host was made, so even a harmless message
        // fails the case.
        Assert.Empty(t.log);
        Assert.Equal(0, EngineLoop.LoggedExceptions);
        // The copy must not inherit the template mark. The short effects are already destroyed
        // here, so the flag has to stay readable after that.
        Assert.False(go.isTemplate);
    }

    [Fact]
    public void The_first_hero_is_the_one_called_Hero_and_the_roster_names_are_unique()
    {
        Assert.Equal("Hero", HeroRoster.heroes[0].resourceName);
        // One set serves both rosters because templates are loaded by name alone: a hero and an
        // enemy with the same name would claim the same resource. Add returns false on the second
        // one, and the name is the failure message.
        var names = new HashSet<string>();
        foreach (var h in HeroRoster.heroes) Assert.True(names.Add(h.resourceName), h.resourceName);
        foreach (var k in EnemyRoster.kinds) Assert.True(names.Add(k.resourceName), k.resourceName);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_is_a_player_unit_with_its_model_turned_to_its_attacks(string name)
    {
        using var t = new CharacterTestHost();
        var hero = CharacterTestHost.Template(name);
        Assert.Equal("Player", hero.tag);
        Assert.Equal(LayerMask.NameToLayer("Player"), hero.layer);
        var rb = hero.GetComponent<Rigidbody>()!;
        Assert.True(rb.useGravity);
        Assert.True(rb.freezeRotation);
        var capsule = hero.GetComponent<CapsuleCollider>()!;
        Assert.InRange(capsule.radius, 0.3f, 0.42f);
        // With the centre at half the height, the capsule's lower end sits at the root's own y, so
        // a root placed at y = 0 stands on the street. A height of 1.8 needs a centre of 0.9.
        Assert.Equal(capsule.height * 0.5f, capsule.center.Y, 3);
        Assert.NotNull(hero.GetComponent<UnitState>());
        Assert.InRange(hero.GetComponent<HealthSystem>()!.MaxHp, 80, 140);
        Assert.False(string.IsNullOrEmpty(hero.GetComponent<HealthSystem>()!.PlayerName));
        Assert.NotNull(hero.GetComponent<HealthSystem>()!.HUDPortrait);

        var movement = hero.GetComponent<PlayerMovement>()!;
        // CollisionLayer is a bit mask while the layer above is an index: layer 8 would be 256 as
        // a mask, so the two lookups cannot be swapped.
        Assert.Equal(LayerMask.GetMask("Environment"), movement.CollisionLayer.value);
        Assert.Equal("JumpVoice", movement.jumpUpVoice);
        Assert.Equal("LandVoice", movement.jumpLandVoice);

        var combat = hero.GetComponent<PlayerCombat>()!;
        Assert.Equal(HumanoidBones.WeaponSlot, combat.weaponBone!.gameObject.name);
        Assert.Equal(("HitVoice", "KnockdownVoice", "DeathVoice", "PlayerDefendHit", "Drop"),
            (combat.hitVoiceSFX, combat.knockdownVoiceSFX, combat.deathVoiceSFX, combat.defenceHitSFX, combat.dropSFX));

        var model = hero.transform.Find("Model")!;
        // The model's local rotation must carry its forward axis, +Z, onto -X. Enemies are turned
        // the other way, to +X.
        Assert.True(V3.Angle(Vector3.Transform(Vector3.UnitZ, model.localRotation), -Vector3.UnitX) < 0.1f);
        Assert.NotNull(model.GetComponent<Animator>()!.runtimeAnimatorController);
        Assert.NotNull(model.GetComponent<UnitAnimator>());
        // The weapon bone has to hang under the animated model, or a held weapon would not follow
        // the hand.
        Assert.True(combat.weaponBone.IsChildOf(model));
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_engages_at_once_and_names_itself_from_the_list(string name)
    {
        using var t = new CharacterTestHost();
        var enemy = CharacterTestHost.Template(name);
        Assert.Equal("Enemy", enemy.tag);
        Assert.Equal(LayerMask.NameToLayer("Enemy"), enemy.layer);
        Assert.True(enemy.GetComponent<Rigidbody>()!.freezeRotation);
        Assert.NotNull(enemy.GetComponent<CapsuleCollider>());
        Assert.NotNull(enemy.GetComponent<HealthSystem>());
        var ai = enemy.GetComponent<EnemyAI>()!;
        Assert.True(ai.enableAI);
        Assert.Equal(EnemyTactic.ENGAGE, ai.enemyTactic);
        Assert.Equal(LayerMask.GetMask("Environment"), ai.CollisionLayer.value);
        Assert.True(ai.pickARandomName);
        // Same compares references, so a separate asset with equal text would fail: the enemy must
        // hold the registered list itself.
        Assert.Same(Resources.Load<TextAsset>(EnemyNames.ResourceName), ai.enemyNamesList);
        Assert.Equal(0.5f, ai.lookaheadDistance);
        Assert.InRange(ai.KnockdownTimeout, 0.5f, 1.5f);
        Assert.NotEmpty(ai.AttackList);
        var model = enemy.transform.Find("Model")!;
        Assert.True(V3.Angle(Vector3.Transform(Vector3.UnitZ, model.localRotation), Vector3.UnitX) < 0.1f);
        Assert.NotNull(model.GetComponent<UnitAnimator>());
    }

    [Fact]
    public void The_three_enemy_kinds_differ_in_build_and_fighting()
    {
        using var t = new CharacterTestHost();
        var brawler = CharacterTestHost.Template("EnemyBrawler").GetComponent<EnemyAI>()!;
        var kicker = CharacterTestHost.Template("EnemyKicker").GetComponent<EnemyAI>()!;
        var heavy = CharacterTestHost.Template("EnemyHeavy");
        var heavyAi = heavy.GetComponent<EnemyAI>()!;
        // The order counts here as well as the names, since Triggers keeps the order of
        // AttackList.
        Assert.Equal(new[] { "Jab", "Jab2", "Hook" }, Triggers(brawler));
        Assert.Equal(40f, kicker.defendChance);
        Assert.True(kicker.attackRangeDistance > brawler.attackRangeDistance);
        Assert.True(brawler.walkSpeed > heavyAi.walkSpeed);
        Assert.True(heavyAi.AttackList[^1].knockDown);
        // Strictly more than double: against a brawler with 50 points the heavy would need at
        // least 101.
        Assert.True(heavy.GetComponent<HealthSystem>()!.MaxHp > 2 * CharacterTestHost.Template("EnemyBrawler").GetComponent<HealthSystem>()!.MaxHp);
        // The extra size is on the Model child, so it does not scale the capsule on the root.
        Assert.Equal(1.25f, heavy.transform.Find("Model")!.localScale.Y, 3);
    }

    private static string[] Triggers(EnemyActions ai)
    {
        var names = new string[ai.AttackList.Length];
        for (var i = 0; i < names.Length; i++) names[i] = ai.AttackList[i].animTrigger;
        return names;
    }

    [Fact]
    public void The_name_list_holds_about_thirty_names_one_a_line()
    {
        using var t = new CharacterTestHost();
        var text = Resources.Load<TextAsset>("EnemyNames.txt")!.text;
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.InRange(lines.Length, 28, 40);
        // The split is on the line feed alone, so a carriage return left at the end of a name
        // fails this pattern, as do spaces, digits and small letters.
        Assert.All(lines, l => Assert.Matches("^[A-Z]+$", l));
        Assert.Equal(lines.Length, new HashSet<string>(lines).Count);
    }

    [Fact]
    public void Items_carry_what_their_pickups_need()
    {
        using var t = new CharacterTestHost();
        var health = CharacterTestHost.Template("HealthItem").GetComponent<HealthPickup>()!;
        Assert.Equal(30, health.RestoreHP);
        Assert.Equal("PickupHealth", health.pickupSFX);
        Assert.NotNull(health.GetComponent<Rigidbody>());

        var pickup = CharacterTestHost.Template("WeaponPipe").GetComponent<WeaponPickup>()!;
        var w = pickup.weapon;
        Assert.Equal("PickupWeapon", pickup.SFX);
        Assert.Equal(5, w.timesToUse);
        Assert.Equal(WeaponWearMode.DEGENERATEONHIT, w.degenerateType);
        Assert.Equal(("Whoosh", "WeaponBreak"), (w.useSound, w.breakSound));
        // The pickup must point at the very template that the name loads, not at a lookalike.
        Assert.Same(CharacterTestHost.Template("PipeInHand"), w.playerHandPrefab);
        Assert.NotNull(w.WeaponEndState);
        Assert.Equal(AnimParams.UseWeapon, w.damageObject.animTrigger);
        Assert.True(w.damageObject.CollSize > 0f && w.damageObject.duration > 0f && w.damageObject.damage > 0);

        var shot = CharacterTestHost.Template("Projectile");
        Assert.NotNull(shot.GetComponent<Projectile>());
        Assert.False(shot.GetComponent<Rigidbody>()!.useGravity);
        Assert.NotNull(shot.GetComponent<SphereCollider>());
        Assert.Equal(2f, shot.GetComponent<TimeToLive>()!.LifeTime);
    }

    [Theory]
    [InlineData("HitEffect", 0.5f)]
    [InlineData("DefendEffect", 0.5f)]
    [InlineData("DustEffectLand", 1f)]
    [InlineData("DustEffectJump", 0.8f)]
    public void Effects_burst_at_once_and_remove_themselves(string name, float lifetime)
    {
        using var t = new CharacterTestHost();
        var fx = CharacterTestHost.Spawn(name, Vector3.Zero);
        t.host.Step();
        // Particles must be out after a single frame, so an effect with a start delay fails.
        Assert.True(fx.GetComponent<ParticleSystem>()!.particleCount > 0);
        // Together with the first step this stops one frame short of the lifetime. For 0.5 s that
        // is 25 - 2 + 1 = 24 frames, or 0.48 s, with the effect still there; three more make 27
        // frames, or 0.54 s, and it must be gone.
        t.host.Step((int)(lifetime / 0.02f) - 2);
        Assert.True(fx);
        t.host.Step(3);
        // A destroyed object converts to false although the variable still holds a reference, so
        // this tests removal and not null.
        Assert.False(fx);
    }
}
