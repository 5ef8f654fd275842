/*
 * Checks how units keep their distance when they crowd together, push each other or start
 * overlapping. Crowd builds a repeatable ring of units and ClosestPair measures the result, both
 * for the crowd test; the other tests place two or three units by hand. The limits compare the
 * distance between capsule axes with 0.8, two radii of 0.4, less some overlap that the solver
 * leaves.
 */
using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

public class UnitSeparationTests
{
    private static List<Rigidbody> Crowd(int count)
    {
        var units = new List<Rigidbody>();
        for (int i = 0; i < count; i++)
        {
            // Positions come from the index alone, without random numbers, so two runs start
            // alike. The radius cycles through seven values from 2.5 to 6.1 and Z is halved: unit
            // 0 stands at (2.5, 0, 0), unit 1 at about (-2.28, 0, 1.05).
            float a = i * 2.399f, r = 2.5f + (i % 7) * 0.6f;
            units.Add(Unit("u" + i, new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r * 0.5f), EnemyLayer));
        }
        return units;
    }

    /// <summary>
    /// Visits each pair once and measures on the ground plane, so a height difference cannot pass
    /// for distance. With fewer than two units the result stays float.MaxValue, which would satisfy
    /// a lower limit.
    /// </summary>
    private static float ClosestPair(List<Rigidbody> units, out float lowest)
    {
        float closest = float.MaxValue;
        lowest = float.MaxValue;
        for (int i = 0; i < units.Count; i++)
        {
            var p = units[i].transform.position;
            lowest = MathF.Min(lowest, p.Y);
            for (int j = i + 1; j < units.Count; j++)
            {
                var q = units[j].transform.position;
                closest = MathF.Min(closest, new Vector2(p.X - q.X, p.Z - q.Z).Length());
            }
        }
        return closest;
    }

    [Fact]
    public void A_crowd_closing_on_one_spot_stays_apart_on_the_ground_and_repeats_exactly()
    {
        var finals = new List<Vector3[]>();
        for (int run = 0; run < 2; run++)
        {
            // Disposed at the end of each pass, so the second run builds its crowd in a newly
            // opened host.
            using var host = Host();
            Ground();
            var units = Crowd(40);
            host.Step(20);
            for (int step = 0; step < 150; step++)
            {
                // Each walks straight at the middle every step, as enemies closing on a hero do.
                foreach (var u in units)
                {
                    var p = u.transform.position;
                    var to = new Vector2(-p.X, -p.Z);
                    // Normalizing a zero vector gives NaN, so a unit within 0.01 of the middle
                    // (1e-4 is the square of that) is told to stand still.
                    to = to.LengthSquared() > 1e-4f ? Vector2.Normalize(to) * 3f : Vector2.Zero;
                    u.Walk(to.X, to.Y);
                }
                host.Step();
            }
            float closest = ClosestPair(units, out float lowest);
            // Radius 0.4 each: axes no nearer than 0.8, give or take the overlap the solver also lets be.
            Assert.True(closest > 0.74f, $"two units came within {closest}");
            Assert.True(lowest > -0.03f, $"a unit sank to {lowest}");
            // Positions are copied as values here, while the host of this run is still open.
            finals.Add(units.ConvertAll(u => u.transform.position).ToArray());
        }
        // No tolerance: the same start and the same inputs must give identical positions, bit for
        // bit in practice, so any dependence on chance or leftover state shows up.
        Assert.Equal(finals[0], finals[1]);
    }

    [Fact]
    public void A_walking_unit_pushes_a_standing_one_along_and_one_held_on_an_axis_stops_it()
    {
        using var host = Host();
        Ground();
        var walker = Unit("walker", Vector3.Zero, EnemyLayer);
        var standing = Unit("standing", new Vector3(2, 0, 0), EnemyLayer);
        var held = Unit("held", new Vector3(-2, 0, 0), EnemyLayer);
        // Rotation is locked again because the assignment replaces the whole set. Y and Z stay
        // free.
        held.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        walker.Walk(3);
        host.Step(60);
        Assert.True(standing.transform.position.X > 2.5f, $"the standing unit stayed at {standing.transform.position.X}");
        Assert.True(standing.transform.position.X - walker.transform.position.X > 0.74f);

        walker.Walk(-3);
        // 7.2 of walking is more than the way back, so the walker ends pressed against the held
        // unit, at about -2 + 0.8 = -1.2.
        host.Step(120);
        Assert.Equal(-2f, held.transform.position.X, 3);
        Assert.InRange(walker.transform.position.X, -1.25f, -1.1f);
    }

    [Fact]
    public void Two_units_started_overlapping_part_and_then_stand_still()
    {
        using var host = Host();
        Ground();
        var a = Unit("a", Vector3.Zero, EnemyLayer);
        var b = Unit("b", new Vector3(0.3f, 0, 0), EnemyLayer);
        // Nobody drives them: a fighter knocked down or without a mind is left to the physics alone.
        EngineObject.Destroy(a.GetComponent<PhysicsWalker>()!);
        EngineObject.Destroy(b.GetComponent<PhysicsWalker>()!);
        host.Step(60);
        var parted = b.transform.position.X - a.transform.position.X;
        Assert.True(parted > 0.69f, $"still overlapping: {parted}");
        // The reference is taken after the units have parted, so the push itself is not counted as
        // sliding.
        var at = (a.transform.position, b.transform.position);
        host.Step(120);
        // The push out of the overlap is no lasting motion: neither keeps sliding away.
        Assert.True(Vector3.Distance(at.Item1, a.transform.position) < 0.05f, $"a slid from {at.Item1} to {a.transform.position}");
        Assert.True(Vector3.Distance(at.Item2, b.transform.position) < 0.05f, $"b slid from {at.Item2} to {b.transform.position}");
    }
}
