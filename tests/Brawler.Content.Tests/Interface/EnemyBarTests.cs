using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

public class EnemyBarTests
{
    [Fact]
    public void A_wave_coming_into_play_leaves_the_bar_down_until_one_of_it_is_hit_then_it_shows_that_enemy_named()
    {
        using var level = new LevelTestHost();
        level.Load("Series 1");
        level.Host.Step(30);
        var bar = EngineObject.FindObjectsOfType<UIHUDHealthBar>().Single(b => !b.isPlayer);
        var gate = bar.GetComponent<EnemyBarGate>()!;
        var waves = LevelBuilder.Last!.Waves!;
        Assert.False(bar.HpSlider!.gameObject.activeSelf);

        // The first wave beaten without a blow landing on the bar's watch: the second comes into play at full health.
        foreach (var enemy in waves.EnemyWaves[0].EnemyList.ToArray()) EngineObject.Destroy(enemy);
        level.Host.RunUntil(() => waves.currentWave == 1, 60);
        // The hero walks through the opened wall into the next arena, where the second wave waits.
        var hero = GameObject.FindWithTag("Player")!;
        var rb = hero.GetComponent<Rigidbody>()!;
        var wall = waves.EnemyWaves[0].AreaCollider!.transform.position.X;
        for (var i = 0; i < 40 && !waves.EnemyWaves[1].EnemyList[0].activeInHierarchy; i++)
        {
            rb.position = new System.Numerics.Vector3(wall + 1.5f - i * 0.1f, 0f, 0f);
            level.Host.Step();
        }
        level.Host.Step(30);
        Assert.All(waves.EnemyWaves[1].EnemyList, e => Assert.True(e.activeInHierarchy));
        Assert.False(bar.HpSlider.gameObject.activeSelf, "the bar came up before any enemy was hit");
        Assert.Equal("", bar.nameField!.text);

        // A hit on the kicker: the bar shows him, by his name, with his own badge.
        var kicker = waves.EnemyWaves[1].EnemyList.First(e => e.name.StartsWith(Stages.Kicker, StringComparison.Ordinal));
        kicker.GetComponent<HealthSystem>()!.SubstractHealth(5);
        level.Host.Step();
        Assert.True(bar.HpSlider.gameObject.activeSelf);
        var name = kicker.GetComponent<EnemyActions>()!.enemyName;
        Assert.False(string.IsNullOrEmpty(name));
        Assert.Equal(name, bar.nameField.text);
        var kickerBadge = gate.badge!.activeSprite;
        Assert.Same(Portraits.ForEnemy(EnemyBarGate.Look(kicker)!), kickerBadge);

        // Another enemy coming into play at full health does not take the bar from the kicker.
        var late = EngineObject.Instantiate(Resources.Load<GameObject>(Stages.Heavy)!, kicker.transform.position + new System.Numerics.Vector3(-2f, 0f, 0f), System.Numerics.Quaternion.Identity);
        level.Host.Step(2);
        Assert.True(late.activeInHierarchy);
        Assert.Equal(name, bar.nameField.text);

        // A brawler hit next shows his own name and a badge of his own kind.
        var brawler = waves.EnemyWaves[1].EnemyList.First(e => e.name.StartsWith(Stages.Brawler, StringComparison.Ordinal));
        brawler.GetComponent<HealthSystem>()!.SubstractHealth(5);
        level.Host.Step();
        Assert.Equal(brawler.GetComponent<EnemyActions>()!.enemyName, bar.nameField.text);
        Assert.NotSame(kickerBadge, gate.badge.activeSprite);
    }
}
