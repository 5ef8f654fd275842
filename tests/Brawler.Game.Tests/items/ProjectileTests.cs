/*
 * Covers the shots that a hero's bridge launches by template name. Scene builds a street with one
 * hero and a spawn marker on its weapon bone, and hands back the host so that the test can dispose
 * it. A test then registers the "Knife" template where it needs one, launches through
 * hero.bridge.SpawnProjectile and steps the host so that the shot moves through HitCounter
 * targets. Outcomes are read from the targets' hit lists and from the Projectile that Flying still
 * finds.
 */
namespace Brawler.Game.Tests;

public class ProjectileTests
{
    private static void RegisterKnife(bool destroyOnHit = false)
    {
        var knife = GameObject.CreateTemplate("Knife");
        knife.AddComponent<Rigidbody>().useGravity = false;
        knife.AddComponent<SphereCollider>().radius = 0.15f;
        knife.AddComponent<Projectile>().destroyOnHit = destroyOnHit;
        Resources.Register("Knife", knife);
    }

    /// <summary>A hero facing Left (toward +X) with a spawn marker under its weapon bone.</summary>
    private static (HeadlessHost host, TestHero hero, Transform marker) Scene()
    {
        var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero, 180f);
        var marker = new GameObject("Muzzle", hero.weaponBone);
        marker.transform.localPosition = new Vector3(0f, 0f, 0.4f);
        marker.AddComponent<ProjectileSpawnPos>();
        host.Step(3);
        return (host, hero, marker.transform);
    }

    /// <summary>
    /// Finds live shots and not the registered template: the destroy test ends with null here while
    /// "Knife" is still registered.
    /// </summary>
    private static Projectile? Flying() => EngineObject.FindObjectOfType<Projectile>();

    [Fact]
    public void AShotStartsAtTheMarkerGoesTheWayTheHeroAttacksAndHitsEveryEnemyItPasses()
    {
        var (host, hero, marker) = Scene();
        using var _ = host;
        RegisterKnife();
        var weapon = new Weapon { timesToUse = 5, damageObject = TestHero.Attack("Swing") };
        hero.combat.equipWeapon(weapon);
        var first = HitCounter.Place(new Vector3(2f, 0f, 0f));
        var second = HitCounter.Place(new Vector3(4f, 0f, 0f));
        // Stands between the two enemies but differs in both layer and tag, so the shot must pass
        // it without a hit.
        var prop = HitCounter.Place(new Vector3(3f, 0f, 0f), layer: 10, tag: "Untagged");
        host.Step();

        // The combat turns at once while the movement's facing trails by a frame: the shot follows the combat.
        TestHero.Direction(1f);
        Assert.Equal(Direction.Right, hero.combat.currentDirection);
        Assert.Equal(Direction.Left, hero.movement.currentDirection);
        TestHero.Direction(-1f);
        Assert.Equal(Direction.Left, hero.combat.currentDirection);

        var from = marker.position;
        hero.bridge.SpawnProjectile("Knife");
        var shot = Flying();
        Assert.NotNull(shot);
        // No step runs between the launch and this check, so the shot has not moved and exact
        // equality holds.
        Assert.Equal(from, shot!.transform.position);
        Assert.Equal(Direction.Left, shot.direction);

        host.RunFor(0.6f);
        // Past 5 the shot has flown through the enemies at 2 and 4, which also shows that a hit
        // does not stop it.
        Assert.True(shot.transform.position.X > 5f);
        Assert.Single(first.hits);
        Assert.Single(second.hits);
        Assert.Empty(prop.hits);
        Assert.Same(weapon.damageObject, first.hits[0]); // the weapon's own record, not a copy
    }

    [Fact]
    public void AShotFiredWithoutAWeaponHitsNothingAndFliesOn()
    {
        var (host, hero, _) = Scene();
        using var __ = host;
        // With destroyOnHit set, a counted hit would remove the shot, so its survival past the
        // enemy at 2 proves that no hit was counted.
        RegisterKnife(destroyOnHit: true);
        var enemy = HitCounter.Place(new Vector3(2f, 0f, 0f));
        host.Step();
        hero.bridge.SpawnProjectile("Knife");
        var shot = Flying();
        host.RunFor(0.5f);
        Assert.Empty(enemy.hits);
        Assert.True(shot != null);
        Assert.True(shot!.transform.position.X > 3f);
    }

    [Fact]
    public void AShotWithDestroyOnHitIsRemovedByItsFirstEnemy()
    {
        var (host, hero, _) = Scene();
        using var __ = host;
        RegisterKnife(destroyOnHit: true);
        hero.combat.equipWeapon(new Weapon { damageObject = TestHero.Attack("Swing") });
        var first = HitCounter.Place(new Vector3(2f, 0f, 0f));
        var second = HitCounter.Place(new Vector3(3f, 0f, 0f));
        host.Step();
        hero.bridge.SpawnProjectile("Knife");
        host.RunFor(0.5f);
        Assert.Single(first.hits);
        // The unarmed shot passes 3 within the same 0.5 s, so this enemy is spared by the shot's
        // removal and not by a lack of time.
        Assert.Empty(second.hits);
        Assert.Null(Flying());
    }

    [Fact]
    public void AnUnknownTemplateNameLaunchesNothing()
    {
        var (host, hero, _) = Scene();
        using var __ = host;
        hero.bridge.SpawnProjectile("NoSuchThing");
        host.Step();
        Assert.Null(Flying());
    }
}
