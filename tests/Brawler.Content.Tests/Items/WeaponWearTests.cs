using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>The weapons lying in the street, picked up by the hero template and used until they give out.</summary>
public class WeaponWearTests
{
    private sealed class Armed
    {
        public CharacterTestHost t = null!;
        public PlayerCombat combat = null!;
        public TargetDummy? dummy;
    }

    /// <summary>The hero picks up <paramref name="weapon"/> where it stands; a dummy stands in front of it when <paramref name="target"/>.</summary>
    private static Armed PickUp(CharacterTestHost t, string weapon, bool target)
    {
        t.Ground();
        var hero = CharacterTestHost.Spawn("Hero", Vector3.Zero);
        CharacterTestHost.Spawn(weapon, new Vector3(0.3f, 0f, 0f));
        TargetDummy? dummy = null;
        if (target)
        {
            // The hero faces world -x when spawned; the dummy stands there, tagged as an enemy so thrown knives find it too.
            var go = new GameObject("Dummy") { layer = LayerMask.NameToLayer("Enemy"), tag = "Enemy" };
            go.transform.position = new Vector3(-1.1f, 0f, 0f);
            var box = go.AddComponent<BoxCollider>();
            box.size = new Vector3(0.7f, 1.8f, 0.7f);
            box.center = new Vector3(0f, 0.9f, 0f);
            dummy = go.AddComponent<TargetDummy>();
        }
        var combat = hero.GetComponent<PlayerCombat>()!;
        t.host.Step(10);
        combat.OnInputEvent("Punch", InputPhase.PRESS);
        t.host.Step(30);
        Assert.NotNull(combat.GetCurrentWeapon());
        return new Armed { t = t, combat = combat, dummy = dummy };
    }

    /// <summary>Uses the weapon until it is gone (at most <paramref name="most"/> times) and returns how many uses it gave.</summary>
    private static int UseUntilGone(Armed a, int most)
    {
        for (var use = 1; use <= most; use++)
        {
            a.combat.OnInputEvent("Punch", InputPhase.PRESS);
            a.t.host.Step(45);
            if (a.combat.GetCurrentWeapon() is null) return use;
        }
        return -1;
    }

    [Theory]
    // The pipe and the bat wear by the hits they land; the last use is the one that breaks them.
    [InlineData(ItemTemplates.WeaponPipe, true, 5, "PipeBroken")]
    [InlineData(ItemTemplates.WeaponBat, true, 7, "BatBroken")]
    // Swung at nothing, a bat does not wear.
    [InlineData(ItemTemplates.WeaponBat, false, -1, "")]
    // The bottle smashes with its first blow that lands, and leaves its shards; swung at nothing it stays whole.
    [InlineData(ItemTemplates.WeaponBottle, true, 1, "BottleShatter")]
    [InlineData(ItemTemplates.WeaponBottle, false, -1, "")]
    // Six knives, one thrown with every use.
    [InlineData(ItemTemplates.WeaponKnives, false, 6, "")]
    public void A_weapon_lasts_as_long_as_its_wear_says(string weapon, bool target, int uses, string remains)
    {
        using var t = new CharacterTestHost();
        var a = PickUp(t, weapon, target);
        var knivesSeen = 0;
        var remainsSeen = false;
        void Watch()
        {
            knivesSeen = Math.Max(knivesSeen, CountNamed(ItemTemplates.ThrowingKnife));
            if (remains.Length > 0 && CountNamed(remains) > 0) remainsSeen = true;
        }
        EngineLoop.AfterLateUpdate += Watch;
        try
        {
            Assert.Equal(uses, UseUntilGone(a, 10));
        }
        finally
        {
            EngineLoop.AfterLateUpdate -= Watch;
        }
        if (remains.Length > 0) Assert.True(remainsSeen, "no " + remains + " where the weapon broke");
        if (weapon == ItemTemplates.WeaponKnives) Assert.True(knivesSeen >= 1, "no knife ever flew");
        if (a.dummy is not null) Assert.True(a.dummy.hits.Count >= 1);
        Assert.Empty(t.log);
    }

    [Fact]
    public void A_bottle_swung_at_the_air_stays_in_hand_and_smashes_on_the_hit_itself()
    {
        using var t = new CharacterTestHost();
        var a = PickUp(t, ItemTemplates.WeaponBottle, target: true);
        var dummy = a.dummy!;
        dummy.transform.position = new Vector3(-6f, 0f, 0f);
        Assert.Equal(-1, UseUntilGone(a, 3));
        Assert.Equal(0, CountNamed("BottleShatter"));

        dummy.transform.position = new Vector3(-1.1f, 0f, 0f);
        var bottle = a.combat.GetCurrentWeapon()!;
        a.combat.OnInputEvent("Punch", InputPhase.PRESS);
        var swingEnds = Time.time + bottle.damageObject.duration;
        Assert.True(t.host.RunUntil(() => dummy.hits.Count > 0, 60), "the blow never landed");
        // Gone with the blow that landed, not at the end of the swing, its shards where it broke.
        Assert.Null(a.combat.GetCurrentWeapon());
        Assert.True(Time.time < swingEnds);
        t.host.Step(2);
        Assert.Equal(1, CountNamed("BottleShatter"));
        Assert.Single(dummy.hits);
        Assert.Empty(t.log);
    }

    [Fact]
    public void A_thrown_knife_flies_down_the_street_and_strikes_the_enemy_in_its_line()
    {
        using var t = new CharacterTestHost();
        var a = PickUp(t, ItemTemplates.WeaponKnives, target: true);
        a.dummy!.transform.position = new Vector3(-5f, 0f, 0f);
        a.combat.OnInputEvent("Punch", InputPhase.PRESS);
        Assert.True(t.host.RunUntil(() => a.dummy.hits.Count > 0, 90), "the knife never struck");
        Assert.Same(a.combat.GetCurrentWeapon()!.damageObject, a.dummy.hits[0]);
        Assert.Equal(5, a.combat.GetCurrentWeapon()!.timesToUse);
    }

    private static int CountNamed(string name)
    {
        var n = 0;
        foreach (var go in EngineObject.FindObjectsOfType<Transform>())
            if (go.gameObject.name.StartsWith(name, StringComparison.Ordinal) && go.parent is null) n++;
        return n;
    }
}
