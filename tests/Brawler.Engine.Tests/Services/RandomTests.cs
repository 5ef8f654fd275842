/*
 * Tests the static random generator by its statistics: the bounds hold, the values spread out, and
 * a seed repeats its sequence. The tests seed it before drawing, so a result is the same on each
 * run and cannot fail by chance now and then. The generator is shared by the process, hence the
 * non-parallel collection.
 */
namespace Brawler.Engine.Tests;

[Collection(StaticServicesCollection.Name)]
public sealed class RandomTests
{
    private const int Draws = 5000;

    [Fact]
    public void A_seed_fixes_the_whole_sequence()
    {
        var first = Sequence(1234);
        var again = Sequence(1234);
        // A neighbouring seed must already give a different sequence.
        var other = Sequence(1235);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(-2, 2, -2, 1)]
    [InlineData(5, 6, 5, 5)]
    [InlineData(7, 7, 7, 7)]
    [InlineData(3, 0, 1, 3)]        // max below min: (max, min]
    [InlineData(0, 2, 0, 1)]
    public void Whole_ranges_exclude_the_max_and_reach_every_value(int min, int max, int lowest, int highest)
    {
        Engine.Random.InitState(99);
        var seen = new HashSet<int>();
        for (var i = 0; i < Draws; i++) seen.Add(Engine.Random.Range(min, max));

        // Count, minimum and maximum together prove the exact set: for -2 to 2 there must be 1 -
        // (-2) + 1 = 4 values, from -2 to 1.
        Assert.Equal(highest - lowest + 1, seen.Count);
        Assert.Equal(lowest, seen.Min());
        Assert.Equal(highest, seen.Max());
    }

    [Fact]
    public void The_widest_whole_range_stays_in_bounds_and_spreads()
    {
        Engine.Random.InitState(5);
        int negative = 0, positive = 0;
        for (var i = 0; i < Draws; i++)
        {
            // The width here is 4294967295, which does not fit an int; computing max - min in int
            // would wrap to -1.
            var n = Engine.Random.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, n);
            if (n < 0) negative++; else positive++;
        }
        // An even spread gives about 2500 on each side; the limits are 1666 and 3333.
        Assert.InRange(negative, Draws / 3, Draws * 2 / 3);
        Assert.InRange(positive, Draws / 3, Draws * 2 / 3);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-5f, 5f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(2f, 2f)]
    [InlineData(4f, 1f)]
    public void Float_ranges_stay_within_both_bounds_and_fill_them(float min, float max)
    {
        Engine.Random.InitState(42);
        // Bounds may come reversed, so 4 and 1 are checked as 1 to 4. For 2 and 2 the tolerance
        // below is zero and each draw must be exactly 2.
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        float smallest = float.MaxValue, largest = float.MinValue;
        for (var i = 0; i < Draws; i++)
        {
            var f = Engine.Random.Range(min, max);
            Assert.InRange(f, lo, hi);
            smallest = MathF.Min(smallest, f);
            largest = MathF.Max(largest, f);
        }
        // Both ends are approached: the draws are spread over the whole range.
        Assert.InRange(smallest, lo, lo + (hi - lo) * 0.01f);
        // For -5 to 5 the largest draw must lie in 4.9 to 5, a hundredth of the range in which
        // about 50 of the 5000 draws should fall.
        Assert.InRange(largest, hi - (hi - lo) * 0.01f, hi);
    }

    [Fact]
    public void Value_covers_zero_to_one()
    {
        Engine.Random.InitState(3);
        double sum = 0;
        for (var i = 0; i < Draws; i++)
        {
            var v = Engine.Random.value;
            Assert.InRange(v, 0f, 1f);
            sum += v;
        }
        // The mean of even draws over 0 to 1 is 0.5, with a spread of about 0.004 at this count,
        // so 0.03 either way is generous.
        Assert.InRange(sum / Draws, 0.47, 0.53);
    }

    /// <summary>
    /// Mixes the three kinds of draw, so a kind that did not follow the seed would show up as a
    /// difference.
    /// </summary>
    private static List<float> Sequence(int seed)
    {
        Engine.Random.InitState(seed);
        var values = new List<float>();
        for (var i = 0; i < 50; i++)
        {
            values.Add(Engine.Random.Range(0, 1000));
            values.Add(Engine.Random.Range(-1f, 1f));
            values.Add(Engine.Random.value);
        }
        return values;
    }
}
