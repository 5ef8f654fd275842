/*
 * Pins down the engine's pose and rotation conventions: +Z is forward, angles are in degrees, and
 * a child's world pose is its local pose scaled, turned and moved by its parent. Results are
 * compared through Near or an angle tolerance, because the float trigonometry is not exact.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_follows_the_parent_chain_and_setters_invert_it()
    {
        using var host = new HeadlessHost();
        var p = new GameObject("p");
        p.transform.position = new Vector3(1, 2, 3);
        p.transform.rotation = Quat.Euler(0, 90, 0);
        p.transform.localScale = new Vector3(2, 2, 2);
        var c = new GameObject("c", p.transform);
        c.transform.localPosition = new Vector3(0, 0, 1);
        // Forward of a parent turned 90 degrees about Y is +X; scale 2 doubles the offset.
        Near(new Vector3(3, 2, 3), c.transform.position);
        Near(Vector3.UnitX, c.transform.forward);
        // Setting the world position must solve for the local one: the offset from the parent is
        // (0, 0, 2), undoing the turn gives (-2, 0, 0), and halving for the scale gives (-1, 0,
        // 0).
        c.transform.position = new Vector3(1, 2, 5);
        Near(new Vector3(1, 2, 5), c.transform.position);
        Near(new Vector3(-1, 0, 0), c.transform.localPosition);
        // Keeping the world pose across a reparent.
        c.transform.SetParent(null, true);
        Near(new Vector3(1, 2, 5), c.transform.position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 135, 0)]
    [InlineData(10, 200, 30)]
    [InlineData(300, 45, 350)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Quat.Euler(x, y, z);
        // Rotations are compared, not the angles, since different Euler triples can describe the
        // same rotation.
        var back = Quat.Euler(Quat.ToEuler(q));
        Assert.True(Quat.Angle(q, back) < 0.01f, $"{Quat.ToEuler(q)}");
    }

    [Fact]
    public void Look_rotation_and_rotate_towards()
    {
        Near(new Vector3(0, 0, -1), Quat.Forward(Quat.LookRotation(new Vector3(0, 0, -1))));
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Quat.Euler(0, 90, 0)));
        var step = Quat.RotateTowards(Quaternion.Identity, Quat.Euler(0, 90, 0), 30f);
        Assert.Equal(30f, Quat.Angle(Quaternion.Identity, step), 2);
        Near(new Vector3(0, 0, 2), V3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 10), 2f));
        // A zero vector has no direction; plain division by its length would give NaN.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
    }
}
