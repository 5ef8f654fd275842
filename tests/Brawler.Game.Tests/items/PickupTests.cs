/*
 * Checks how weapon and health pickups notice heroes, what they tell them, and what happens to the
 * pickup afterwards. The small tests place a hero and a pickup by distance along x, step the host
 * and read the messages heard or the health left. Heroes must exist before the pickup's first
 * frame, since one created later is not considered. The last test plays a full hero through
 * picking up a weapon and swinging it.
 */
namespace Brawler.Game.Tests;

public class PickupTests
{
    /// <summary>Records what a pickup tells a hero.</summary>
    private sealed class Listener : Behaviour
    {
        public readonly List<string> heard = new();
        /// <summary>
        /// Nothing here calls these private methods: they are reached by message name, so renaming
        /// one would leave the list without its entry.
        /// </summary>
        private void ItemInRange(GameObject item) => heard.Add("in");
        private void ItemOutOfRange(GameObject item) => heard.Add("out");
    }

    private static Listener Hero(float x)
    {
        var go = new GameObject("Hero") { tag = "Player" };
        go.transform.position = new Vector3(x, 0f, 0f);
        return go.AddComponent<Listener>();
    }

    private static WeaponPickup Weapon(float x)
    {
        var go = new GameObject("WeaponPickup");
        go.transform.position = new Vector3(x, 0f, 0f);
        return go.AddComponent<WeaponPickup>();
    }

    [Theory]
    [InlineData(0.5f, "in")]
    [InlineData(1.0f, "")] // exactly at the reach: neither in nor out
    [InlineData(1.5f, "")]
    public void AWeaponTellsAHeroWithinReach(float distance, string expected)
    {
        using var host = GameTestHost.Create();
        var hero = Hero(distance);
        Weapon(0f);
        // Three frames but a single "in" expected: the hero is told on entering, not in every
        // frame it stays.
        host.Step(3);
        Assert.Equal(expected, string.Join(",", hero.heard));
    }

    [Fact]
    public void OnlyTheFirstOfTwoHeroesEnteringTogetherIsToldAndOnlyItHearsThatItLeft()
    {
        using var host = GameTestHost.Create();
        var first = Hero(5f);
        var second = Hero(5f);
        var far = Hero(9f);
        Weapon(0f);
        // Starts the pickup while the heroes are out of reach, so that both of them enter in the
        // same later frame.
        host.Step();
        first.transform.position = new Vector3(0.5f, 0f, 0f);
        second.transform.position = new Vector3(0.5f, 0f, 0f);
        host.Step(3);
        Assert.Equal(new[] { "in" }, first.heard);
        Assert.Empty(second.heard);
        // A hero standing far off does not make the pickup forget who is in reach.
        Assert.Empty(far.heard);

        // Only the hero that was told can leave; the second is still standing in reach at this
        // point.
        first.transform.position = new Vector3(3f, 0f, 0f);
        host.Step();
        Assert.Equal(new[] { "in", "out" }, first.heard);
    }

    [Fact]
    public void AHeroCreatedAfterThePickupStartedIsNeverConsidered()
    {
        using var host = GameTestHost.Create();
        Weapon(0f);
        var health = new GameObject("HealthPickup").AddComponent<HealthPickup>();
        host.Step();
        var late = Hero(0.2f);
        var hp = late.gameObject.AddComponent<HealthSystem>();
        // Below the maximum, so that healing by the health pickup would show as a changed value.
        hp.CurrentHp = 10;
        host.Step(3);
        Assert.Empty(late.heard);
        Assert.Equal(10, hp.CurrentHp);
        // A destroyed object compares equal to null in this engine, so this checks that the item
        // was not used up.
        Assert.True(health != null);
    }

    [Theory]
    [InlineData(10, 5, 15)]
    [InlineData(10, 100, 20)] // never past the maximum
    [InlineData(20, 5, 20)]   // used up even at full health
    public void AHealthItemHealsAHeroInReachAtOnceAndIsUsedUp(int current, int restore, int expected)
    {
        using var host = GameTestHost.Create();
        var hero = Hero(0.5f);
        var hp = hero.gameObject.AddComponent<HealthSystem>();
        // Set before the first step, because the item heals as soon as it runs. The maximum is 20,
        // as the case 10 + 100 shows.
        hp.CurrentHp = current;
        var item = new GameObject("HealthPickup").AddComponent<HealthPickup>();
        item.RestoreHP = restore;
        host.Step(2);
        Assert.Equal(expected, hp.CurrentHp);
        Assert.True(item == null);
    }

    [Fact]
    public void PickingUpAWeaponEquipsItAndRemovesThePickupAndPunchingNextToAnotherPickupSwingsTheWeapon()
    {
        using var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero);
        var pickup = Weapon(-0.5f);
        pickup.weapon = new Weapon { timesToUse = 3, damageObject = TestHero.Attack("Swing", duration: 0.3f) };
        // Kept in a local because the pickup is gone by the time the equipped weapon is compared
        // with it.
        var record = pickup.weapon;
        host.Step(3);
        Assert.Same(pickup.gameObject, hero.combat.itemInRange);

        TestHero.Action("Punch");
        Assert.Equal(UnitStateId.PICKUPITEM, hero.State);
        Assert.True(hero.TookTrigger("Pickup"));
        // The weapon is in hand and the pickup removed by 0.22 s, while the hero returns to idle
        // only within the next 0.1 s.
        host.RunFor(0.22f);
        Assert.Same(record, hero.combat.GetCurrentWeapon());
        Assert.True(pickup == null);
        host.RunFor(0.1f);
        Assert.Equal(UnitStateId.IDLE, hero.State);

        var second = Weapon(0.5f);
        host.Step(2);
        Assert.Same(second.gameObject, hero.combat.itemInRange);
        // The hero now holds a weapon with uses left, so the same button swings it although
        // another pickup is in range, and that pickup stays where it is.
        TestHero.Action("Punch");
        Assert.Equal(UnitStateId.USEWEAPON, hero.State);
        Assert.True(hero.TookTrigger("Swing"));
        Assert.True(second != null);
    }
}
