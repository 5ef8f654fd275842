/*
 * Checks how the particle system emits, ages, moves and stops, and how a colour ramp is evaluated.
 * Make builds a quiet system that each test adjusts through a callback, and HeadlessHost.Step then
 * advances time in frames of 1/60 s. Results are read from the particle count, the playing flags
 * or the world bounds, since single particles are not looked at. Expected numbers therefore come
 * from simple sums of frames, rates and lifetimes.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class ParticleSystemTests
{
    private static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var go = new GameObject("fx");
        // The object stays inactive until setup has run, so the system starts with the test's
        // values and not with its defaults.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startLifetime = 10f;
        ps.startSpeed = 0f;
        ps.bursts = Array.Empty<ParticleBurst>();
        ps.randomSeed = 5;
        setup(ps);
        // Activation starts playback: a test reads isPlaying as true right after Make, before any
        // step.
        go.SetActive(true);
        return ps;
    }

    // burst count, rate per second, loop, duration, lifetime, frames of 1/60 s, expected live particles
    [Theory]
    [InlineData(10, 0f, false, 1f, 10f, 1, 10)]       // a burst fires on the first step
    [InlineData(10, 0f, false, 1f, 0.5f, 29, 10)]     // still alive just before the lifetime ends
    [InlineData(10, 0f, false, 1f, 0.5f, 31, 0)]      // ... and gone after it
    [InlineData(0, 30f, true, 1f, 10f, 60, 30)]       // continuous emission: rate x time
    [InlineData(0, 30f, false, 0.5f, 10f, 60, 15)]    // a one-shot stops emitting after its duration
    [InlineData(5, 0f, true, 0.25f, 10f, 61, 25)]     // a looping burst repeats every cycle: t = 0, .25, .5, .75, 1
    [InlineData(500, 0f, false, 1f, 10f, 1, 200)]     // never more than maxParticles
    public void Emission_follows_bursts_rate_cycles_and_lifetime(int burst, float rate, bool loop, float duration, float lifetime, int frames, int expected)
    {
        using var host = new HeadlessHost();
        var ps = Make(p =>
        {
            p.bursts = burst > 0 ? new[] { new ParticleBurst(0f, burst) } : Array.Empty<ParticleBurst>();
            p.rateOverTime = rate;
            p.loop = loop;
            p.duration = duration;
            p.startLifetime = lifetime;
        });
        // 29 frames are 0.483 s and 31 are 0.517 s, on either side of the 0.5 s lifetime, so
        // rounding on the exact frame cannot decide the result.
        host.Step(frames);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void A_one_shot_stops_playing_when_its_particles_are_gone_and_Stop_lets_them_live_out()
    {
        using var host = new HeadlessHost();
        var ps = Make(p => { p.bursts = new[] { new ParticleBurst(0f, 4) }; p.startLifetime = 0.3f; p.duration = 0.1f; });
        Assert.True(ps.isPlaying);
        // After 10 frames, 0.167 s, the 0.1 s of emission is over but the 0.3 s lifetime is not.
        // Ten more frames reach 0.333 s and outlast the particles.
        host.Step(10);
        Assert.True(ps.isPlaying);
        Assert.False(ps.isEmitting);
        host.Step(10);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);

        var looping = Make(p => { p.loop = true; p.rateOverTime = 60f; p.startLifetime = 0.5f; });
        host.Step(30);
        int live = looping.particleCount;
        looping.Stop();
        // Stop ends isPlaying at once, while IsAlive stays true until the last particle is gone.
        Assert.False(looping.isPlaying);
        host.Step(1);
        Assert.True(looping.particleCount <= live && looping.particleCount > 0);
        Assert.True(looping.IsAlive());
        host.Step(40);
        Assert.Equal(0, looping.particleCount);
        Assert.False(looping.IsAlive());
    }

    [Fact]
    public void Simulation_runs_on_scaled_time_and_gravity_pulls_down()
    {
        using var host = new HeadlessHost();
        // With one particle, no start speed and a radius of 0, the centre of the bounds is that
        // particle's position and only gravity moves it.
        var ps = Make(p => { p.bursts = new[] { new ParticleBurst(0f, 1) }; p.gravityModifier = 1f; p.shapeRadius = 0f; });
        ps.transform.position = new Vector3(0f, 10f, 0f);
        // The burst needs this step to fire, and by then the emitter has been moved to y = 10.
        host.Step(1);
        float y0 = ps.worldBounds.center.Y;
        Time.timeScale = 0f;
        host.Step(30);
        Assert.Equal(y0, ps.worldBounds.center.Y);
        Time.timeScale = 1f;
        host.Step(60);
        float fall = y0 - ps.worldBounds.center.Y;
        // Sixty steps of 1/60 s under 9.81: between the exact 4.905 and the stepped 4.99.
        Assert.InRange(fall, 4.9f, 5.1f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        using var host = new HeadlessHost();
        ParticleSystem Spray() => Make(p =>
        {
            p.bursts = new[] { new ParticleBurst(0f, 20) };
            p.startSpeed = new ParticleRange(1f, 5f);
            p.shape = ParticleShape.Cone;
            // The callback runs after Make's own settings, so 77 replaces the seed 5.
            p.randomSeed = 77;
        });
        var a = Spray();
        var b = Spray();
        host.Step(20);
        Assert.Equal(a.worldBounds, b.worldBounds);
        // Two empty or flat systems would also have equal bounds, so a real spread is asked for.
        Assert.NotEqual(0f, a.worldBounds.size.Z);
    }

    [Fact]
    public void Colour_ramp_passes_through_its_three_keys()
    {
        var ramp = new ColorRamp(Color.white, new Color(1f, 0.5f, 0f), new Color(1f, 0f, 0f, 0f), 0.25f);
        Assert.Equal(Color.white, ramp.Evaluate(0f));
        Assert.Equal(new Color(1f, 0.5f, 0f), ramp.Evaluate(0.25f));
        Assert.Equal(new Color(1f, 0f, 0f, 0f), ramp.Evaluate(1f));
        // 0.625 is halfway from the middle key at 0.25 to the end at 1, so green falls from 0.5 to
        // 0.25 and alpha from 1 to 0.5.
        var mid = ramp.Evaluate(0.625f);
        Assert.Equal(0.25f, mid.g, 4);
        Assert.Equal(0.5f, mid.a, 4);
    }
}
