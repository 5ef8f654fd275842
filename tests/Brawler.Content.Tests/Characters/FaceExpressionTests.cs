/*
 * Loads a real level headless, hits its first enemy and checks that the face switches to the
 * expected look and later returns to Set, with one face part enabled whenever it is counted. A
 * second test checks that the fighter templates carry three face parts, one for each look used
 * here.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class FaceExpressionTests
{
    [Theory]
    [InlineData(false, FaceExpression.Look.Hurt)]
    [InlineData(true, FaceExpression.Look.Out)]
    public void An_enemy_s_face_shows_a_hit_and_a_knock_down_then_sets_again(bool knockDown, FaceExpression.Look expected)
    {
        using var level = new LevelTestHost();
        level.Load("Series 1");
        level.Host.Step(20);
        var enemy = LevelBuilder.Last!.Waves!.EnemyWaves[0].EnemyList[0];
        var face = enemy.GetComponentInChildren<FaceExpression>()!;
        Assert.Equal(FaceExpression.Look.Set, face.Shown);
        Assert.Single(face.faces, f => f.enabled);

        var attacker = new GameObject("Attacker");
        attacker.transform.position = enemy.transform.position + new System.Numerics.Vector3(1f, 0f, 0f);
        // The two rows differ only in knockDown, so that flag alone decides between Hurt and Out.
        enemy.GetComponent<EnemyActions>()!.Hit(new DamageObject(1, attacker) { knockDown = knockDown, DefenceOverride = true });
        level.Host.Step(3);
        Assert.Equal(expected, face.Shown);
        // The Look value is also the index into faces, so the enum and the array must keep the
        // same order.
        Assert.True(face.faces[(int)expected].enabled);
        Assert.Single(face.faces, f => f.enabled);

        Assert.True(level.Host.RunUntil(() => face.Shown == FaceExpression.Look.Set, 600), "the face never set again");
    }

    [Fact]
    public void Every_fighter_template_has_a_face()
    {
        using var level = new LevelTestHost();
        foreach (var name in new[] { "Hero", Stages.Brawler, Stages.Kicker, Stages.Heavy }.Concat(HeroRoster.heroes.Select(h => h.resourceName)))
        {
            var template = Resources.Load<GameObject>(name)!;
            var face = template.GetComponentInChildren<FaceExpression>(true);
            Assert.True(face is not null, name + " has no face");
            Assert.Equal(3, face!.faces.Length);
        }
    }
}
