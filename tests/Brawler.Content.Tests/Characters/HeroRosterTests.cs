/*
 * Checks the hero roster as data, as built templates and in running stages. The data tests compare
 * names, colours, bars and portraits across heroes, so a change to one hero can fail against
 * another. The template test builds a twin of each hero without a favourite move and compares
 * their attacks pairwise, through the helpers Plain and Attacks. The stage tests choose a hero
 * through the static MenuChoices.selectedPlayer, which must be set before the level loads and
 * cleared afterwards.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class HeroRosterTests
{
    /// <summary>
    /// Yields positions rather than profiles, so each hero becomes its own test case with a simple
    /// number as its argument. New heroes are picked up through Count.
    /// </summary>
    public static IEnumerable<object[]> Indices()
    {
        for (var i = 0; i < HeroRoster.heroes.Count; i++) yield return new object[] { i };
    }

    [Fact]
    public void The_roster_holds_fourteen_heroes_with_short_upper_case_names_and_a_line_each()
    {
        Assert.Equal(14, HeroRoster.heroes.Count);
        Assert.All(HeroRoster.heroes, h =>
        {
            Assert.Matches("^[A-Z]{3,6}$", h.displayName);
            Assert.InRange(h.description.Length, 20, 90);
            Assert.DoesNotContain('\n', h.description);
            // Looking a hero up by resource name must return that same object, so two heroes
            // sharing a resource name would fail here.
            Assert.Same(h, HeroRoster.Find(h.resourceName));
        });
        Assert.Null(HeroRoster.Find("HeroNobody"));
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void Every_hero_template_carries_its_name_portrait_health_and_tuning(int index)
    {
        using var t = new CharacterTestHost();
        var h = HeroRoster.heroes[index];
        var hero = CharacterTestHost.Template(h.resourceName);
        var health = hero.GetComponent<HealthSystem>()!;
        Assert.Equal(h.displayName, health.PlayerName);
        Assert.Equal((h.maxHp, h.maxHp), (health.MaxHp, health.CurrentHp));
        Assert.Same(h.portrait, health.HUDPortrait);
        var movement = hero.GetComponent<PlayerMovement>()!;
        Assert.Equal((h.walkSpeed, h.runSpeed, h.jumpForce), (movement.walkSpeed, movement.runSpeed, movement.JumpForce));
        Assert.True(h.runSpeed > h.walkSpeed * 1.8f, "running should be clearly faster than walking");
        Assert.Equal(h.look.name, hero.transform.Find("Model")!.GetComponent<HumanoidRig>()!.style!.name);

        // The favourite move hits harder and wider than the same hero's move would without it.
        var combat = hero.GetComponent<PlayerCombat>()!;
        // The twin has the same tuning but no favourite, so its attacks show what the hero would
        // do without the bonus.
        var plain = HeroTemplate.Build(Plain(h)).GetComponent<PlayerCombat>()!;
        var favourite = HeroTemplate.FavouriteAttacks(combat, h.favourite).ToList();
        // The twin is asked for the hero's favourite, not its own, so both lists hold the same
        // moves and can be compared by index.
        var without = HeroTemplate.FavouriteAttacks(plain, h.favourite).ToList();
        // Without a favourite the list must be empty, and then the loop below has nothing to
        // compare.
        Assert.Equal(h.favourite == HeroMove.None, favourite.Count == 0);
        Assert.Equal(h.favourite == HeroMove.None, h.favouriteName.Length == 0);
        for (var i = 0; i < favourite.Count; i++)
        {
            Assert.Equal(without[i].animTrigger, favourite[i].animTrigger);
            Assert.True(favourite[i].damage > without[i].damage, favourite[i].animTrigger + " is no stronger as the favourite");
            Assert.True(favourite[i].CollSize > without[i].CollSize);
        }
        // Every other attack is the plain one.
        var rest = Attacks(combat).Where(a => !favourite.Contains(a)).Select(a => (a.animTrigger, a.damage));
        var plainRest = Attacks(plain).Where(a => !without.Contains(a)).Select(a => (a.animTrigger, a.damage));
        // Both sequences come from Attacks in the same order, so the comparison also catches a
        // bonus that leaked into another move.
        Assert.Equal(plainRest, rest);
    }

    /// <summary>
    /// Copies the tuning but leaves the favourite out, and gives the twin a resource name of its
    /// own. A new profile value that affects attacks must be copied here too, or the comparison
    /// will show differences the favourite did not cause.
    /// </summary>
    private static HeroProfile Plain(HeroProfile h) => new()
    {
        resourceName = h.resourceName + "Plain", displayName = h.displayName, look = h.look, stance = h.stance, maxHp = h.maxHp,
        walkSpeed = h.walkSpeed, runSpeed = h.runSpeed, jumpForce = h.jumpForce, punchPower = h.punchPower, kickPower = h.kickPower,
    };

    /// <summary>
    /// The order is fixed: punches, kicks, running punch, running kick, jump kick, ground punch,
    /// ground kick. The damage list for hero zero relies on it.
    /// </summary>
    private static IEnumerable<DamageObject> Attacks(PlayerCombat c) =>
        c.PunchCombo.Concat(c.KickCombo).Concat(new[] { c.RunningPunch, c.RunningKick, c.JumpKickData, c.GroundPunchData, c.GroundKickData });

    [Fact]
    public void Hero_zero_is_todays_rocco_in_look_and_tuning()
    {
        using var t = new CharacterTestHost();
        var h = HeroRoster.heroes[0];
        Assert.Equal(("Hero", "ROCCO", HeroMove.None), (h.resourceName, h.displayName, h.favourite));
        Assert.Equal((100, 3f, 6f, 8f, 1.1f, 1f), (h.maxHp, h.walkSpeed, h.runSpeed, h.jumpForce, h.punchPower, h.kickPower));
        var l = h.look;
        Assert.Equal(new[] { "#E8AD84", "#D8322A", "#FFCE3A", "#26324C", "#F5F5F2", "#2A1A10" },
            new[] { l.skin, l.top, l.accent, l.bottom, l.shoes, l.hair }.Select(Hex));
        Assert.Equal((1.8f, 1.75f, 1.12f, 1.3f, 1.65f, 1.4f, 1f, 0f),
            (l.height, l.headSize, l.shoulderWidth, l.limbThickness, l.handSize, l.footSize, l.bulk, l.belly));
        Assert.Equal((HairStyle.Spiky, TopStyle.Jacket, true, true, false, false, false, false),
            (l.hairStyle, l.topStyle, l.gloves, l.headband, l.beard, l.angryBrows, l.shades, l.shorts));
        var s = h.stance;
        // A new StanceStyle supplies the defaults, so hero zero is tied to them: changing a
        // default alone does not fail this test unless the hero sets that value itself.
        var stock = new StanceStyle();
        Assert.Equal((stock.crouch, stock.hipTurn, stock.lean, stock.tempo, stock.idleCycle), (s.crouch, s.hipTurn, s.lean, s.tempo, s.idleCycle));

        var combat = CharacterTestHost.Template("Hero").GetComponent<PlayerCombat>()!;
        // The first six numbers are the punch and kick combos, and the last five are the single
        // attacks in the order Attacks returns them.
        Assert.Equal(new[] { 3, 4, 8, 4, 5, 8, 7, 7, 6, 4, 5 }, Attacks(combat).Select(a => a.damage));
    }

    /// <summary>
    /// Rounds each channel to a byte before printing, so small float errors do not matter: 0.91
    /// becomes 232, printed as E8. Expects channels from 0 to 1 and ignores alpha.
    /// </summary>
    private static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.r * 255):X2}{(int)MathF.Round(c.g * 255):X2}{(int)MathF.Round(c.b * 255):X2}";

    [Fact]
    public void Names_looks_and_palettes_are_the_heroes_own()
    {
        var heroes = HeroRoster.heroes;
        Assert.Equal(heroes.Count, heroes.Select(h => h.displayName).Distinct().Count());
        // Heroes and enemies share one set of resource names. With 14 heroes and, say, 3 enemies,
        // one clash leaves 16 distinct names, and 16 - 3 = 13 fails.
        Assert.Equal(heroes.Count, heroes.Select(h => h.resourceName).Concat(EnemyRoster.kinds.Select(k => k.resourceName)).Distinct().Count() - EnemyRoster.kinds.Count);
        Assert.Equal(heroes.Count, heroes.Select(h => h.look.name).Distinct().Count());
        // No two share both a hair style and a top: the silhouettes differ before the colours do.
        Assert.Equal(heroes.Count, heroes.Select(h => (h.look.hairStyle, h.look.topStyle)).Distinct().Count());
        // The heights spread over a head's difference, so the line-up is not a row of clones.
        Assert.True(heroes.Max(h => h.look.height) - heroes.Min(h => h.look.height) > 0.4f);
        for (var i = 0; i < heroes.Count; i++)
        {
            var a = heroes[i].look;
            // Bright: at least one strong, saturated colour.
            Assert.True(new[] { a.top, a.bottom, a.accent }.Max(Vivid) > 0.6f, heroes[i].displayName + " has no bright colour");
            for (var j = i + 1; j < heroes.Count; j++)
            {
                var b = heroes[j].look;
                // Adds the distances of matching garments, so two outfits may share one colour if
                // the others differ enough.
                var apart = Distance(a.top, b.top) + Distance(a.bottom, b.bottom) + Distance(a.accent, b.accent);
                Assert.True(apart > 0.8f, $"{heroes[i].displayName} and {heroes[j].displayName} wear nearly the same colours ({apart:0.00})");
            }
            // Gang colours are the enemies': no hero wears an enemy's top with its accent.
            foreach (var kind in EnemyRoster.kinds)
            {
                var gang = Distance(a.top, kind.look.top) + Distance(a.accent, kind.look.accent);
                // Only two garments are compared here, so the limit is lower than the one between
                // heroes.
                Assert.True(gang > 0.6f, $"{heroes[i].displayName} wears the colours of the {kind.label}s ({gang:0.00})");
            }
        }
    }

    /// <summary>
    /// Straight-line distance in RGB, from 0 for equal colours to about 1.73 between black and
    /// white. Alpha is ignored.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));

    /// <summary>Saturation times brightness: 1 for a pure bright hue, 0 for grey, white or black.</summary>
    private static float Vivid(Color c)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        var min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        // Saturation is (max - min) / max, so multiplying by the brightness max leaves the
        // difference and avoids dividing by zero for black. For #D8322A this is (216 - 42) / 255,
        // about 0.68.
        return max - min;
    }

    [Fact]
    public void The_bars_show_trade_offs_and_no_hero_beats_another_at_everything()
    {
        var heroes = HeroRoster.heroes;
        var bars = heroes.Select(h => new[] { h.power, h.speed, h.health }).ToList();
        Assert.All(bars.SelectMany(b => b), v => Assert.InRange(v, 0.1f, 1f));
        // Each bar spreads over the roster, so it says something about the hero.
        for (var k = 0; k < 3; k++) Assert.True(bars.Max(b => b[k]) - bars.Min(b => b[k]) > 0.35f, "bar " + k + " hardly varies");
        for (var i = 0; i < heroes.Count; i++)
        {
            // Every hero gets about as much in all: what one has more of, it pays for in another bar.
            Assert.InRange(bars[i].Sum(), 1.4f, 1.75f);
            // Starts at 0 rather than i + 1 because being at least as good is one-sided, so each
            // pair is checked both ways.
            for (var j = 0; j < heroes.Count; j++)
            {
                if (i == j) continue;
                // Ties count as at least as good, so two heroes with identical bars fail as well.
                var better = bars[i].Zip(bars[j], (a, b) => a >= b).All(x => x);
                Assert.False(better, $"{heroes[i].displayName} is at least as good as {heroes[j].displayName} in every bar");
            }
        }
    }

    [Fact]
    public void The_large_portrait_is_the_hud_portrait_painted_bigger()
    {
        var h = HeroRoster.heroes[5];
        var large = h.largePortrait;
        // Reading the property again must return the same object, so the portrait is not painted
        // anew on each read.
        Assert.Same(large, h.largePortrait);
        Assert.Equal(Portraits.LargePortraitPixels, large.image.width);
        Assert.True(large.image.width >= 2 * h.portrait.image.width);
        // The same picture: the middle of the face has the same colour at both sizes.
        var a = large.image.GetPixel(large.image.width * 46 / 100, large.image.height * 535 / 1000);
        var b = h.portrait.image.GetPixel(h.portrait.image.width * 46 / 100, h.portrait.image.height * 535 / 1000);
        // Channels are compared to one decimal place, which leaves room for small differences
        // between the two sizes.
        Assert.Equal(b.r, a.r, 1);
        Assert.Equal(b.g, a.g, 1);
        Assert.Equal(b.b, a.b, 1);
    }

    [Fact]
    public void The_portraits_are_fourteen_different_faces()
    {
        var pictures = HeroRoster.heroes.Select(h => h.portrait.image.pixels).ToList();
        for (var i = 0; i < pictures.Count; i++)
        {
            for (var j = i + 1; j < pictures.Count; j++)
            {
                var differ = 0;
                // Each pixel takes four values; the first three are compared and the fourth is
                // skipped. A pixel counts as different when the three differences add up to more
                // than 60.
                for (var p = 0; p < pictures[i].Length; p += 4)
                    if (Math.Abs(pictures[i][p] - pictures[j][p]) + Math.Abs(pictures[i][p + 1] - pictures[j][p + 1]) + Math.Abs(pictures[i][p + 2] - pictures[j][p + 2]) > 60)
                        differ++;
                // Length / 4 is the pixel count, and a further fifth of it is the limit. For 128
                // by 128 pixels that is 16384 / 5, so more than 3276 must differ.
                Assert.True(differ > pictures[i].Length / 4 / 5, $"{HeroRoster.heroes[i].displayName} and {HeroRoster.heroes[j].displayName} look alike ({differ} pixels differ)");
            }
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(13)]
    public void A_stage_spawns_the_selected_hero(int index)
    {
        using var level = new LevelTestHost();
        // The row with -1 makes no selection and expects hero zero, the stage's default.
        var expected = HeroRoster.heroes[Math.Max(index, 0)];
        if (index >= 0) MenuChoices.selectedPlayer = Resources.Load<GameObject>(expected.resourceName);
        try
        {
            level.Load("Series 1");
            level.Host.Step(2);
            // Requires exactly one object tagged Player, so a default hero left beside the
            // selected one would fail.
            var hero = Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
            Assert.Equal(expected.displayName, hero.GetComponent<HealthSystem>()!.PlayerName);
            Assert.Equal(expected.maxHp, hero.GetComponent<HealthSystem>()!.CurrentHp);
            Assert.Equal(expected.look.name, hero.GetComponentInChildren<HumanoidRig>()!.style!.name);
        }
        finally
        {
            // The selection is static and outlives the level, so it is cleared even after a
            // failure; otherwise the -1 row could inherit a hero.
            MenuChoices.selectedPlayer = null;
        }
    }

    [Theory]
    [InlineData("HeroPiper", 1)]
    [InlineData("HeroMoose", 1)]
    [InlineData("HeroKoda", 5)]
    public void The_bot_clears_the_first_stage_with_the_frailest_the_slowest_and_the_oldest(string template, int seed)
    {
        using var level = new LevelTestHost();
        // The engine's random numbers and the bot are both seeded before the level loads, so the
        // rolls made while loading are covered too.
        Brawler.Engine.Random.InitState(seed);
        MenuChoices.selectedPlayer = Resources.Load<GameObject>(template);
        var bot = StageBot.Attach(seed);
        try
        {
            level.Load("Series 1");
            // Ten minutes in 36000 steps means 60 steps per second. The wait ends on any result,
            // and the next check separates a win from other endings.
            Assert.True(level.Host.RunUntil(() => bot.Result is not null, 36000), "the stage did not end within ten minutes of play");
            Assert.Equal("LevelComplete", bot.Result);
            Assert.True(bot.HeroHp > 0);
        }
        finally
        {
            // Runs even when an assertion fails, so neither the bot nor the chosen hero carries
            // over into a later test.
            bot.Detach();
            MenuChoices.selectedPlayer = null;
        }
    }
}
