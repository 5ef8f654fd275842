/*
 * Checks how HealthSystem changes hit points, announces them as a fraction of the maximum and
 * reports death, and also covers the easing functions and the defaults of a new DamageObject. Unit
 * builds an object whose health changes are collected from the static event, while its
 * DeathCounter counts the Death messages. These are two separate channels: one goes to event
 * subscribers, the other to components on the unit.
 */
namespace Brawler.Game.Tests;

public class HealthSystemTests
{
    public class DeathCounter : Behaviour
    {
        public int deaths;
        /// <summary>
        /// Reached by name as an engine message, with no direct caller, so renaming it would stop
        /// the counting.
        /// </summary>
        private void Death() => deaths++;
    }

    private static (HealthSystem health, DeathCounter counter, List<float> fractions) Unit(int max, int current)
    {
        var go = new GameObject("unit");
        var h = go.AddComponent<HealthSystem>();
        h.MaxHp = max;
        h.CurrentHp = current;
        var c = go.AddComponent<DeathCounter>();
        var fractions = new List<float>();
        // The event is shared by all units, so the handler keeps just the reports about this one.
        HealthSystem.onHealthChange += (f, u) => { if (u == go) fractions.Add(f); };
        return (h, c, fractions);
    }

    [Theory]
    // max, current, operation, amount -> hp, fraction, deaths
    [InlineData(20, 20, "sub", 5, 15, 0.75f, 0)]
    [InlineData(20, 15, "sub", 50, 0, 0f, 1)]
    [InlineData(20, 10, "add", 100, 20, 1f, 0)]
    [InlineData(20, 10, "sub", -100, 20, 1f, 0)]
    [InlineData(20, 10, "add", -100, 0, 0f, 0)]
    [InlineData(20, 0, "sub", 1, 0, 0f, 1)]
    [InlineData(20, 5, "sub", int.MinValue, 20, 1f, 0)]
    [InlineData(20, 5, "add", int.MaxValue, 20, 1f, 0)]
    public void Changes_clamp_announce_and_report_death(int max, int current, string op, int amount, int hp, float fraction, int deaths)
    {
        using var host = GameTestHost.Create();
        var (h, c, fractions) = Unit(max, current);
        // The two operations differ at zero: subtracting sends Death, even again at 0 hp, while
        // adding -100 empties the unit without it. The int.MinValue and int.MaxValue rows would
        // wrap around in plain int arithmetic, yet must end at the maximum of 20.
        if (op == "sub") h.SubstractHealth(amount);
        else h.AddHealth(amount);
        Assert.Equal(hp, h.CurrentHp);
        // Single also demands exactly one announcement per change, including changes that were
        // clamped.
        Assert.Equal(fraction, fractions.Single(), 4);
        Assert.Equal(deaths, c.deaths);
    }

    [Fact]
    public void Invulnerable_units_take_no_damage_but_still_announce()
    {
        using var host = GameTestHost.Create();
        var (h, c, fractions) = Unit(20, 10);
        h.invulnerable = true;
        h.SubstractHealth(5);
        Assert.Equal(10, h.CurrentHp);
        Assert.Equal(new[] { 0.5f }, fractions);
        Assert.Equal(0, c.deaths);
    }

    [Fact]
    public void The_starting_health_is_announced_before_the_first_frame_and_death_is_sent_without_subscribers()
    {
        using var host = GameTestHost.Create();
        var (h, _, fractions) = Unit(20, 20);
        // Unit subscribed before this step, so it catches the opening report of 20 / 20 = 1.
        host.Step();
        Assert.Equal(new[] { 1f }, fractions);
        // With no subscribers left the Death message must still arrive, since it does not travel
        // through the event.
        HealthSystem.ClearSubscribers();
        var counter = h.GetComponent<DeathCounter>()!;
        h.SubstractHealth(99);
        Assert.Equal(1, counter.deaths);
    }

    [Fact]
    public void Reports_reach_the_subscribers_of_their_moment_in_order_and_joining_leaving_and_reporting_make_no_garbage()
    {
        using var host = GameTestHost.Create();
        var (h, _, _) = Unit(20, 20);
        var calls = new List<string>(16);
        HealthChangeHandler late = (_, _) => calls.Add("late");
        HealthChangeHandler second = (_, _) => calls.Add("second");
        // Declared before it is assigned because the lambda has to name its own variable to
        // unsubscribe itself.
        HealthChangeHandler first = null!;
        // The first one leaves and lets the late one join in the middle of a report: neither changes that report.
        first = (_, _) =>
        {
            calls.Add("first");
            HealthSystem.onHealthChange -= first;
            HealthSystem.onHealthChange += late;
        };
        HealthSystem.onHealthChange += first;
        HealthSystem.onHealthChange += second;
        h.SubstractHealth(1);
        Assert.Equal(new[] { "first", "second" }, calls);
        calls.Clear();
        h.SubstractHealth(1);
        Assert.Equal(new[] { "second", "late" }, calls);

        // A fighter joining, being hit and leaving, over and over, once everything is warm.
        HealthChangeHandler fighter = (_, _) => { };
        // The earlier handlers append to lists, and a list that grows would count as garbage in
        // the measurement below. The fighter delegate is created before the count starts for the
        // same reason.
        HealthSystem.ClearSubscribers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            HealthSystem.onHealthChange += fighter;
            h.SubstractHealth(0);
            HealthSystem.onHealthChange -= fighter;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("out", 0f, 1f, 0.5f, 0.70710677f)]
    [InlineData("in", 0f, 1f, 0.5f, 0.29289323f)]
    [InlineData("smooth", 0f, 10f, 0.5f, 5f)]
    [InlineData("out", 0f, 1f, 2f, 0f)]
    [InlineData("in", 0f, 1f, 2f, 1f)]
    [InlineData("smooth", 0f, 10f, 2f, 0f)]
    public void Easing(string kind, float from, float to, float t, float expected)
    {
        // The rows at t = 2 show that the weight is clamped, not t: sin(pi) gives 0, 1 - cos(pi) =
        // 2 is held to 1, and the smooth step 4 * (3 - 4) = -4 is held to 0.
        var v = kind switch
        {
            "out" => EaseMath.EaseOutSine(from, to, t),
            "in" => EaseMath.EaseInCosine(from, to, t),
            _ => EaseMath.SmoothStepLerp(from, to, t),
        };
        Assert.Equal(expected, v, 4);
    }

    [Fact]
    public void A_fresh_attack_record_has_the_documented_defaults()
    {
        var d = new DamageObject(3, null);
        Assert.Equal((3, 1f, 0.5f, 1f, "", ""), (d.damage, d.duration, d.comboResetTime, d.animationSpeed, d.animTrigger, d.hitSFX));
        Assert.False(d.knockDown || d.slowMotionEffect || d.DefenceOverride || d.isGroundAttack);
        Assert.Equal(0f, d.forwardForce + d.knockBackForce + d.CollSize + d.collDistance + d.collHeight + d.hitTime);
        Assert.Equal(UnitStateId.IDLE, new GameObject("u").AddComponent<UnitState>().currentState);
    }
}
