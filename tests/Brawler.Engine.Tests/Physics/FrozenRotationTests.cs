using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

/// <summary>A fighter's body has its rotation frozen: whatever its transform turns or leans to, it stays on the floor.</summary>
public class FrozenRotationTests
{
    [Theory]
    [InlineData(0f, 180f)]   // a plain half turn, as a hero turning round while walking
    [InlineData(90f, 180f)]  // a half turn that swings through straight up
    [InlineData(30f, 0f)]    // a lean forward
    [InlineData(-45f, 90f)]  // a lean back while turning a quarter
    public void Turning_or_leaning_the_transform_never_lifts_the_body(float leanDegrees, float turnDegrees)
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", Vector3.Zero);
        hero.GetComponent<CapsuleCollider>()!.radius = 0.35f;
        host.Step(30);
        hero.Walk(-3);
        var highest = float.NegativeInfinity;
        const int steps = 10;
        for (var i = 1; i <= 30; i++)
        {
            // Over ten steps the transform turns by the heading and leans there and back, then the walk stops.
            var k = Math.Min(i, steps) / (float)steps;
            var lean = MathF.Sin(k * MathF.PI) * leanDegrees;
            hero.transform.rotation = Quat.Euler(0f, turnDegrees * k, 0f) * Quat.Euler(lean, 0f, 0f);
            if (i == steps) hero.Walk(0);
            host.Step();
            highest = MathF.Max(highest, hero.transform.position.Y);
        }
        Assert.True(highest < 0.005f, $"the body rose to {highest:F3}");
        // The transform keeps what it was given; only the body stands upright.
        Assert.Equal(Quat.Euler(0f, turnDegrees, 0f).W, hero.transform.rotation.W, 4);
    }

    [Fact]
    public void The_body_of_a_frozen_unit_keeps_the_heading_of_its_transform()
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", Vector3.Zero);
        host.Step(5);
        hero.transform.rotation = Quat.Euler(20f, 90f, 0f);
        host.Step();
        var forward = Vector3.Transform(Vector3.UnitZ, hero.rotation);
        Assert.Equal(1f, MathF.Abs(forward.X), 4);
        Assert.Equal(0f, forward.Y, 4);
    }
}
