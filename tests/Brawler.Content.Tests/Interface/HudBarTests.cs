/*
 * Checks the health bars of the fight interface against units that only carry health. Each test
 * builds an InterfaceScene, shows the HUD, changes health through HealthSystem and steps the host
 * so the bars can react before they are read. Names, portraits and fill values are covered first,
 * then the trail that lags behind a loss.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

public class HudBarTests
{
    [Fact]
    public void The_hero_bar_follows_only_the_player_and_the_enemy_bar_only_enemies()
    {
        var portrait = Portraits.ForHero(new RigStyle { hairStyle = HairStyle.Mohawk });
        GameObject? hero = null;
        // The hero has to exist before the interface is created, so it is made in the beforeUI
        // callback.
        using var scene = new InterfaceScene(beforeUI: () => hero = InterfaceScene.Hero("KAI", 100, portrait));
        var rocco = InterfaceScene.Enemy("ROCCO", 50);
        var crate = InterfaceScene.Enemy("CRATE", 10, "DestroyableObject");
        scene.manager.ShowMenu("HUD");
        scene.host.Step(3);

        var heroBar = scene.Part<UIHUDHealthBar>("HUD/PlayerBar");
        var enemyBar = scene.Part<UIHUDHealthBar>("HUD/EnemyBar");
        Assert.True(heroBar.isPlayer);
        Assert.False(enemyBar.isPlayer);
        Assert.Equal("KAI", heroBar.nameField!.text);
        Assert.Same(portrait, heroBar.playerPortrait!.activeSprite);
        // Until an enemy reports, its side is empty.
        Assert.False(enemyBar.HpSlider!.gameObject.activeSelf);
        Assert.Equal("", enemyBar.nameField!.text);

        // Damage adds up from row to row: the hero goes 100, 75, 50 and ROCCO 50 to 40, which is
        // 0.8. An enemyValue of -1 means the enemy bar is still hidden. The crate has another tag,
        // so its hit leaves ROCCO on the bar.
        var cases = new (GameObject unit, int damage, float heroValue, float enemyValue, string enemyName)[]
        {
            (hero!, 25, 0.75f, -1f, ""),
            (rocco, 10, 0.75f, 0.8f, "ROCCO"),
            (crate, 5, 0.75f, 0.8f, "ROCCO"),
            (hero!, 25, 0.5f, 0.8f, "ROCCO"),
        };
        foreach (var (unit, damage, heroValue, enemyValue, enemyName) in cases)
        {
            unit.GetComponent<HealthSystem>()!.SubstractHealth(damage);
            scene.host.Step();
            Assert.Equal(heroValue, heroBar.HpSlider!.value, 4);
            Assert.Equal(enemyValue >= 0f, enemyBar.HpSlider.gameObject.activeSelf);
            if (enemyValue >= 0f) Assert.Equal(enemyValue, enemyBar.HpSlider.value, 4);
            Assert.Equal(enemyName, enemyBar.nameField.text);
        }
    }

    [Fact]
    public void Without_a_portrait_of_its_own_the_hero_shows_the_starting_heros_face()
    {
        // No portrait is passed, so the bar has to fall back to the default one.
        using var scene = new InterfaceScene(beforeUI: () => InterfaceScene.Hero("MIA"));
        scene.manager.ShowMenu("HUD");
        scene.host.Step(2);
        var bar = scene.Part<UIHUDHealthBar>("HUD/PlayerBar");
        Assert.Equal("MIA", bar.nameField!.text);
        Assert.Same(Portraits.DefaultHero, bar.playerPortrait!.activeSprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_damage_trail_holds_where_the_health_was_then_drains_to_it_and_healing_lifts_it_at_once(bool player)
    {
        GameObject? hero = null;
        using var scene = new InterfaceScene(beforeUI: () => hero = InterfaceScene.Hero());
        var unit = player ? hero! : InterfaceScene.Enemy("ROCCO", 100);
        scene.manager.ShowMenu("HUD");
        scene.host.Step(3);
        var effects = scene.Part<HealthBarEffects>(player ? "HUD/PlayerBar/HpSlider" : "HUD/EnemyBar/HpSlider");
        var health = unit.GetComponent<HealthSystem>()!;
        // A first hit brings the enemy's bar up (a bar that appears has no trail yet).
        health.SubstractHealth(10);
        scene.host.RunFor(2f);
        Assert.Equal(0.9f, effects.TrailValue, 4);

        // Health drops from 90 to 60 of 100. The fill goes to 0.6 at once, while the trail stays
        // at 0.9.
        health.SubstractHealth(30);
        scene.host.Step();
        Assert.Equal(0.9f, effects.TrailValue, 4);
        // The fill flashes towards white as the hit lands.
        Assert.True(effects.fill!.color.b > effects.fillColors.Evaluate(0.6f).b + 0.2f);

        scene.host.RunFor(0.4f);
        Assert.Equal(0.9f, effects.TrailValue, 4);
        // After 0.4 s the flash is over and the fill has the plain colour for 0.6, though the
        // trail has not begun to move.
        AssertClose(effects.fillColors.Evaluate(0.6f), effects.fill.color);

        // 0.3 of a bar at 0.8 bars a second: gone 0.375 s after the hold ends.
        scene.host.RunFor(0.5f);
        Assert.Equal(0.6f, effects.TrailValue, 4);
        var trail = effects.trail!;
        // The two bars are mirrored. The player's trail ends at its right anchor, 0.6, and the
        // enemy's begins at its left anchor, 1 - 0.6 = 0.4.
        if (player) Assert.Equal(0.6f, trail.anchorMax.X, 4);
        else Assert.Equal(0.4f, trail.anchorMin.X, 4);

        health.AddHealth(30);
        scene.host.Step();
        // Healing from 60 to 90 lifts the trail within one frame, with no hold or drain.
        Assert.Equal(0.9f, effects.TrailValue, 4);
    }

    /// <summary>
    /// Compares channel by channel to three decimals, since blended colours may differ by rounding.
    /// </summary>
    private static void AssertClose(Color expected, Color actual)
    {
        Assert.Equal(expected.r, actual.r, 3);
        Assert.Equal(expected.g, actual.g, 3);
        Assert.Equal(expected.b, actual.b, 3);
        Assert.Equal(expected.a, actual.a, 3);
    }
}
