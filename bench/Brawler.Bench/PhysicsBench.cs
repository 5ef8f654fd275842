/*
 * Times Physics.Simulate on a walled street full of capsule fighters and loose crates. Run
 * measures two scenarios, and Measure builds the scene anew for each under its own HeadlessHost.
 * Before each step Steer sets the fighters' velocities, outside the timed span. One seeded
 * generator feeds Build first and the targets after it, so both scenarios start from the same
 * layout.
 */
using System.Diagnostics;
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Bench;

/// <summary>
/// Cost of one physics step (sync, Jitter step on one thread, write-back, trigger pass) for a street brawl
/// at its worst: 200 fighters walking in a crowd, 50 loose crates, a ground, four walls and a few triggers.
/// </summary>
public static class PhysicsBench
{
    private const float Step = 0.02f;
    private const int Units = 200;
    private const int Props = 50;

    public static void Run()
    {
        Measure("200 units wandering, 50 props", converge: false);
        Measure("200 units crowding one spot", converge: true);
    }

    private static void Measure(string label, bool converge)
    {
        using var host = new HeadlessHost(Step);
        var rng = new System.Random(7);
        Build(rng, out var units);
        var targets = new Vector3[Units];
        for (int i = 0; i < Units; i++) targets[i] = RandomPoint(rng);

        const int warmup = 200, steps = 2000;
        var times = new double[steps];
        long allocated = 0;
        // Steps -200 to -1 run the same work but are not recorded, so start-up cost and the first
        // settling of the crates stay out of the figures.
        for (int s = -warmup; s < steps; s++)
        {
            Steer(units, targets, rng, s, converge);
            // The allocation counter is read outside the two timestamps, so reading it does not
            // add to the measured time.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            Physics.Simulate(Step);
            long t1 = Stopwatch.GetTimestamp();
            if (s < 0) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[s] = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
        }
        // Sorting loses the step order but gives the percentiles by index: of 2000 samples the
        // median is number 1000 and p99 number 1980.
        Array.Sort(times);
        double mean = 0;
        foreach (var t in times) mean += t;
        mean /= steps;
        Console.WriteLine($"{label,-32} median {times[steps / 2]:F3} ms   p99 {times[steps * 99 / 100]:F3} ms   " +
                          $"mean {mean:F3} ms   max {times[^1]:F3} ms   {(double)allocated / steps:N0} bytes/step");
    }

    private static Vector3 RandomPoint(System.Random rng) =>
        new((float)(rng.NextDouble() * 36 - 18), 0, (float)(rng.NextDouble() * 8 - 4));

    /// <summary>Sets each fighter's velocity toward its target, as the movement code does in FixedUpdate.</summary>
    private static void Steer(Rigidbody[] units, Vector3[] targets, System.Random rng, int step, bool converge)
    {
        for (int i = 0; i < units.Length; i++)
        {
            var rb = units[i];
            var p = rb.position;
            var target = converge ? Vector3.Zero : targets[i];
            var d = new Vector3(target.X - p.X, 0, target.Z - p.Z);
            // A new target is picked within half a unit of the old one (0.25 is a squared
            // distance), or every 150 steps, which is 3 s. Adding i staggers the fighters so they
            // do not all turn at once. The velocity below still uses the old direction for this
            // step.
            if (!converge && (d.LengthSquared() < 0.25f || (step + i) % 150 == 0)) targets[i] = RandomPoint(rng);
            // Normalizing a zero-length vector would give NaN, so a fighter standing on its target
            // stops instead.
            var v = d.LengthSquared() > 1e-4f ? Vector3.Normalize(d) * 3f : Vector3.Zero;
            // Only X and Z are steered; the vertical speed is left to the simulation.
            rb.velocity = new Vector3(v.X, rb.velocity.Y, v.Z);
        }
    }

    private static void Build(System.Random rng, out Rigidbody[] units)
    {
        const int environment = 11, player = 8, enemy = 9, props = 10;
        Wall("ground", new Vector3(0, -0.5f, 0), new Vector3(44, 1, 14), environment);
        Wall("back", new Vector3(0, 2, 6.5f), new Vector3(44, 4, 1), environment);
        Wall("front", new Vector3(0, 2, -6.5f), new Vector3(44, 4, 1), environment);
        Wall("left", new Vector3(-21.5f, 2, 0), new Vector3(1, 4, 14), environment);
        Wall("right", new Vector3(21.5f, 2, 0), new Vector3(1, 4, 14), environment);
        for (int k = 0; k < 4; k++)
        {
            // Zones are walls turned into triggers: four slabs across the street at x -15, -5, 5
            // and 15, which walking fighters pass through.
            var zone = Wall("zone" + k, new Vector3(-15 + k * 10, 1, 0), new Vector3(1, 2, 12), 0);
            zone.isTrigger = true;
        }

        units = new Rigidbody[Units];
        for (int i = 0; i < Units; i++)
        {
            var go = new GameObject("unit" + i) { layer = i == 0 ? player : enemy };
            // Eight rows of 25: x runs from -18 to 16.8 and z from -4 to 3.7, inside the walls.
            // The capsule's centre at half its height puts its foot at y 0, the top of the ground.
            go.transform.position = new Vector3(-18 + (i % 25) * 1.45f, 0, -4 + (i / 25) * 1.1f);
            var rb = go.AddComponent<Rigidbody>();
            rb.freezeRotation = true;
            var c = go.AddComponent<CapsuleCollider>();
            c.center = new Vector3(0, 0.9f, 0);
            c.radius = 0.4f;
            c.height = 1.8f;
            units[i] = rb;
        }
        for (int i = 0; i < Props; i++)
        {
            var go = new GameObject("crate" + i) { layer = props };
            // Start heights of 0.4, 1.3 and 2.2 keep crates 0.8 high in three layers that do not
            // touch; the lowest layer begins resting on the ground.
            go.transform.position = new Vector3((float)(rng.NextDouble() * 36 - 18), 0.4f + (i % 3) * 0.9f, (float)(rng.NextDouble() * 10 - 5));
            go.AddComponent<Rigidbody>().mass = 5f;
            go.AddComponent<BoxCollider>().size = new Vector3(0.8f, 0.8f, 0.8f);
        }
    }

    private static BoxCollider Wall(string name, Vector3 center, Vector3 size, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
