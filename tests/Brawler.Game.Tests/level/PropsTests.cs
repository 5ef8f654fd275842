/*
 * Checks the things in a level that react to hits and deaths: breakable props, items dropped by
 * units, and the training dummy. Most tests call Hit directly with a DamageObject instead of
 * playing an attack, then look up the spawned copies by tag or read a body's velocity. Item drops
 * depend on the shared random generator, so that test reseeds it before each hit to know the draw
 * in advance.
 */
namespace Brawler.Game.Tests;

public class PropsTests
{
    private static HeadlessHost Host() => GameTestHost.Create(0.02f);

    private static GameObject ItemTemplate()
    {
        var item = GameObject.CreateTemplate("Item");
        item.tag = "Item";
        // Gravity is off so that the launch velocity can be compared exactly, even after several
        // steps.
        item.AddComponent<Rigidbody>().useGravity = false;
        item.AddComponent<SphereCollider>().radius = 0.2f;
        return item;
    }

    private static int Items() => GameObject.FindGameObjectsWithTag("Item").Length;

    /// <summary>The integer 0..99 that a hit would draw right after seeding with <paramref name="seed"/>.</summary>
    private static int DrawAfter(int seed)
    {
        Random.InitState(seed);
        return Random.Range(0, 100);
    }

    /// <summary>
    /// An item drops when the chance is greater than the draw of 0 to 99. So 100 beats even 99, 0
    /// fails even against 0, 50 beats 49 but not 50, and 0.5 beats only 0.
    /// </summary>
    [Theory]
    [InlineData(100f)]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(0.5f)]
    public void A_prop_drops_its_item_when_the_chance_beats_the_drawn_number_on_every_hit(float chance)
    {
        using var host = Host();
        var prop = new GameObject("Crate").AddComponent<BreakableObject>();
        prop.spawnItem = ItemTemplate();
        prop.spawnChance = chance;

        // Seeds chosen so the draws include 0, 49, 50 and 99 as well as ordinary values.
        var seeds = new List<int>();
        var wanted = new HashSet<int> { 0, 49, 50, 99 };
        // Takes the first 36 seeds whatever they draw, then only seeds that give a wanted draw
        // still missing.
        for (var s = 0; s < 100000 && (wanted.Count > 0 || seeds.Count < 40); s++)
        {
            var r = DrawAfter(s);
            // Remove stands first so that a wanted draw is ticked off even when its seed would be
            // taken anyway.
            if (wanted.Remove(r) || seeds.Count < 36) seeds.Add(s);
        }
        Assert.Empty(wanted);

        var expected = 0;
        foreach (var seed in seeds)
        {
            var r = DrawAfter(seed);
            // DrawAfter has used up one number, so the seed is set again to make the hit draw the
            // same r.
            Random.InitState(seed);
            prop.Hit(new DamageObject(1, null));
            if (chance > r) expected++;
            // Compared after each hit, so a missed drop and a surplus one cannot cancel out.
            Assert.Equal(expected, Items());
        }
        if (chance == 100f) Assert.Equal(seeds.Count, expected);
        if (chance == 0f) Assert.Equal(0, expected);
        // A single chosen seed draws 0, the one number that 0.5 beats.
        if (chance == 0.5f) Assert.Equal(1, expected);
    }

    [Fact]
    public void A_dropped_item_is_thrown_up_and_a_prop_that_breaks_is_removed()
    {
        using var host = Host();
        var prop = new GameObject("Barrel").AddComponent<BreakableObject>();
        prop.spawnItem = ItemTemplate();
        prop.destroyOnHit = true;
        host.Step();
        // The prop moves itself to this layer when it starts, which is why a step comes first.
        Assert.Equal(LayerMask.NameToLayer("DestroyableObject"), prop.gameObject.layer);

        prop.Hit(new DamageObject(1, null));
        var item = GameObject.FindWithTag("Item")!;
        Assert.Equal(8f, item.GetComponent<Rigidbody>()!.velocity.Y, 3);
        host.Step();
        Assert.False(prop.gameObject);
    }

    /// <summary>
    /// An attacker on the left turns the debris to -1 and one on the right to +1; one at exactly
    /// the same x counts as right.
    /// </summary>
    [Theory]
    // attacker x relative to the prop -> debris looks along z
    [InlineData(-1f, -1f)]
    [InlineData(2f, 1f)]
    [InlineData(0f, 1f)]
    public void Debris_turns_by_the_side_the_attacker_stands_on(float attackerX, float expectedZ)
    {
        using var host = Host();
        var prop = new GameObject("Crate").AddComponent<BreakableObject>();
        var debris = GameObject.CreateTemplate("Debris");
        debris.tag = "Debris";
        prop.destroyedGO = debris;
        prop.orientToImpactDir = true;
        var attacker = new GameObject("Attacker");
        attacker.transform.position = new Vector3(attackerX, 0f, 0f);

        prop.Hit(new DamageObject(1, attacker));

        var copy = GameObject.FindWithTag("Debris")!;
        Assert.Equal(expectedZ, copy.transform.forward.Z, 3);
    }

    [Fact]
    public void A_unit_drops_its_item_once_however_often_death_is_reported()
    {
        using var host = Host();
        var unit = new GameObject("Unit");
        unit.transform.position = new Vector3(2f, 0f, 0f);
        var health = unit.AddComponent<HealthSystem>();
        var drop = unit.AddComponent<SpawnItemOnDestroy>();
        drop.itemToSpawn = ItemTemplate();
        host.Step();

        // Takes the unit's health down first; the further loss and the direct message below then
        // report the death again, and neither may drop a second item.
        health.SubstractHealth(100);
        health.SubstractHealth(5);
        unit.SendMessage("Death", SendMessageOptions.DontRequireReceiver);
        Assert.Equal(1, Items());

        var item = GameObject.FindWithTag("Item")!;
        // The unit stands at height 0, so the item appears 1.5 above it.
        Assert.Equal(new Vector3(2f, 1.5f, 0f), item.transform.position);
        host.Step(2);
        Assert.Equal(5f, item.GetComponent<Rigidbody>()!.velocity.Y, 3);
        Assert.Equal(1, Items());
    }

    [Fact]
    public void A_dummy_hit_twice_before_the_physics_step_gets_only_the_second_push_once()
    {
        using var host = Host();
        var dummy = new GameObject("Dummy");
        var rb = dummy.AddComponent<Rigidbody>();
        rb.useGravity = false;
        dummy.AddComponent<CapsuleCollider>();
        var animator = dummy.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController("Dummy").AddTrigger("Hit");
        var target = dummy.AddComponent<TrainingDummy>();
        var attacker = new GameObject("Attacker");
        attacker.transform.position = new Vector3(-2f, 0f, 0f);
        host.Step();

        // Both hits come before the physics step, so the first push is still waiting when the
        // second replaces it.
        target.Hit(new DamageObject(1, attacker) { knockBackForce = 3f });
        target.Hit(new DamageObject(1, attacker) { knockBackForce = 5f });
        Assert.True(animator.GetBool("Hit"));
        host.Step();
        // The speed is 5, neither 3 nor the sum of 8, and points toward +X, away from the attacker
        // at -2.
        Assert.Equal(5f, rb.velocity.X, 3);

        // Clearing the velocity exposes a push that is still pending: it would show again within
        // the next three steps.
        rb.velocity = Vector3.Zero;
        host.Step(3);
        Assert.Equal(0f, rb.velocity.X, 3);
    }

    [Fact]
    public void A_dummy_without_a_state_machine_ignores_hits()
    {
        using var host = Host();
        var dummy = new GameObject("Dummy");
        var rb = dummy.AddComponent<Rigidbody>();
        rb.useGravity = false;
        var target = dummy.AddComponent<TrainingDummy>();
        host.Step();

        // Without an Animator the hit must be dropped before any push is stored; the missing
        // attacker must not cause an error either.
        target.Hit(new DamageObject(1, null) { knockBackForce = 3f });
        host.Step();

        Assert.Equal(0f, rb.velocity.X, 3);
    }
}
