/*
 * Covers how a weapon loses its uses and what happens when they run out. The first two tests call
 * the wear methods on a bare Weapon and need no host. The last one drives a hero through
 * equipping, attacking and breaking, with the clock advanced to just before and just after the end
 * of the attack.
 */
namespace Brawler.Game.Tests;

public class WeaponTests
{
    /// <summary>
    /// One use off 5000 leaves 4999, which is cut to 1000; one off 0 would be -1 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(WeaponWearMode.DEGENERATEONUSE, 5000, "use", 1000)]
    [InlineData(WeaponWearMode.DEGENERATEONUSE, 0, "use", 0)]
    [InlineData(WeaponWearMode.DEGENERATEONUSE, 3, "hit", 3)] // hits do not wear a weapon that wears by use
    [InlineData(WeaponWearMode.DEGENERATEONHIT, 5000, "hit", 1000)]
    [InlineData(WeaponWearMode.DEGENERATEONHIT, 0, "hit", 0)]
    public void WearKeepsTheUsesWithinZeroToAThousand(WeaponWearMode mode, int uses, string wear, int expected)
    {
        var weapon = new Weapon { degenerateType = mode, timesToUse = uses };
        if (wear == "use") weapon.WearOnUse();
        else weapon.WearOnHit();
        Assert.Equal(expected, weapon.timesToUse);
    }

    /// <summary>
    /// The count after the hit decides the sound: 2 falls to 1 and gives the break sound, 3 falls
    /// to 2 and keeps "Thud". A weapon that wears by use stays at 1 through the hit, yet still
    /// switches.
    /// </summary>
    [Theory]
    [InlineData(WeaponWearMode.DEGENERATEONUSE, 1, 1, "Crack")] // last use left: the next hit sounds as the break
    [InlineData(WeaponWearMode.DEGENERATEONHIT, 2, 1, "Crack")]
    [InlineData(WeaponWearMode.DEGENERATEONHIT, 3, 2, "Thud")]
    public void TheHitThatLeavesOneUseTurnsTheHitSoundIntoTheBreakSound(WeaponWearMode mode, int uses, int left, string sound)
    {
        var weapon = new Weapon { degenerateType = mode, timesToUse = uses, breakSound = "Crack" };
        weapon.damageObject.hitSFX = "Thud";
        weapon.WearOnHit();
        Assert.Equal(left, weapon.timesToUse);
        Assert.Equal(sound, weapon.damageObject.hitSFX);
    }

    [Fact]
    public void AWeaponWithItsLastUseBreaksAfterTheAttackAndLeavesItsRemainsWhereTheHandWas()
    {
        using var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero);
        var inHand = GameObject.CreateTemplate("Bat");
        var remains = GameObject.CreateTemplate("BrokenBat");
        var weapon = new Weapon
        {
            playerHandPrefab = inHand,
            WeaponEndState = remains,
            timesToUse = 1,
            damageObject = TestHero.Attack("Swing", duration: 0.3f),
        };
        host.Step(3);
        hero.combat.equipWeapon(weapon);
        // Read after equipWeapon, which replaces the template in this field with the copy placed
        // in the hand.
        var held = weapon.playerHandPrefab!;
        Assert.NotSame(inHand, held);
        Assert.Same(hero.weaponBone, held.transform.parent);
        Assert.Same(hero.root, weapon.damageObject.inflictor);

        TestHero.Action("Punch");
        Assert.Equal(UnitStateId.USEWEAPON, hero.State);
        // The use is spent as the attack begins, but the weapon stays in hand until the attack
        // ends.
        Assert.Equal(0, weapon.timesToUse);
        var handAt = held.transform.position;
        // The attack lasts 0.3 s: 0.26 s is still inside it, and the further 0.06 s makes 0.32 s,
        // just past its end.
        host.RunFor(0.26f);
        Assert.Same(weapon, hero.combat.GetCurrentWeapon());

        host.RunFor(0.06f);
        Assert.Null(hero.combat.GetCurrentWeapon());
        // The variable still refers to the old object, so the engine's own == is needed to see
        // that it was destroyed; Assert.Null would look at the reference alone.
        Assert.True(held == null);
        var left = GameObject.Find("BrokenBat(Clone)");
        Assert.NotNull(left);
        Assert.Equal(handAt, left!.transform.position);
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }
}
