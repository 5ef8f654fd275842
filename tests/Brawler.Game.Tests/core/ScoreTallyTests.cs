namespace Brawler.Game.Tests.Core;

public sealed class ScoreTallyTests
{
    [Theory]
    [InlineData(1.49f, 2)]
    [InlineData(1.5f, 2)]
    [InlineData(1.51f, 1)]
    [InlineData(4f, 1)]
    public void A_hit_chains_on_the_last_one_only_within_a_second_and_a_half(float gap, int combo)
    {
        var tally = new ScoreTally();
        tally.Hit(5, 10f);
        Assert.Equal(combo, tally.Hit(5, 10f + gap));
        Assert.Equal(2, tally.hits);
    }

    [Fact]
    public void A_chain_runs_out_after_its_window_and_the_best_combo_stays()
    {
        var tally = new ScoreTally();
        for (var i = 0; i < 4; i++) tally.Hit(2, 1f + i);
        Assert.Equal(4, tally.ComboAt(4.4f));
        Assert.Equal(0, tally.ComboAt(5.6f));
        Assert.Equal(1, tally.Hit(2, 6f));
        Assert.Equal(4, tally.bestCombo);
    }

    [Theory]
    // damage dealt, chained hits of it, damage taken, seconds -> score, rank
    [InlineData(100, 1, 0, 1000f, 1000, "B")]     // one hit, no combo, far over par
    [InlineData(100, 10, 0, 1000f, 1225, "B")]    // ten hits of 10 in one chain: 5+10+...+45 = 225 combo points
    [InlineData(100, 1, 0, 25f, 1200, "B")]       // par 20 + 25 s: 20 seconds under
    [InlineData(100, 1, 10, 1000f, 800, "C")]     // 10 hp taken: -200
    [InlineData(100, 1, 60, 1000f, 0, "D")]       // more taken than dealt: never below 0
    [InlineData(100, 20, 0, 0f, 2175, "S")]       // twenty chained hits (225 + 10 capped at 50) and 45 s under par
    [InlineData(0, 0, 0, 10f, 0, "D")]           // nothing dealt: no time bonus either
    public void The_score_counts_damage_combos_time_and_damage_taken_and_ranks_by_points_per_hit_point(
        int dealt, int hits, int taken, float seconds, int score, string rank)
    {
        var tally = new ScoreTally();
        for (var i = 0; i < hits; i++) tally.Hit(dealt / hits, i * 0.5f);
        tally.Taken(taken);
        Assert.Equal(score, tally.Final(seconds));
        Assert.Equal(rank, ScoreTally.Rank(score, tally.damageDealt));
    }

    [Theory]
    [InlineData(1600, "S")]
    [InlineData(1599, "A")]
    [InlineData(1300, "A")]
    [InlineData(1000, "B")]
    [InlineData(700, "C")]
    [InlineData(699, "D")]
    public void Rank_thresholds_per_hundred_hit_points(int score, string rank) => Assert.Equal(rank, ScoreTally.Rank(score, 100));
}
