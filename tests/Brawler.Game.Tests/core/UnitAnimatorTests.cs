/*
 * Checks UnitAnimator, the bridge on a unit's model child that passes animation events, pushes,
 * flickering and root motion on to the unit above it. The first tests use a bare floating unit and
 * call the bridge directly. The last two need a full TestHero on a street, because they check what
 * reaches its combat state and its root position.
 */
namespace Brawler.Game.Tests;

public class UnitAnimatorTests
{
    /// <summary>A bare unit: a floating body with a model child carrying the bridge.</summary>
    private static (GameObject unit, UnitAnimator bridge, Rigidbody rb) Unit(string name = "Unit", string tag = "Untagged")
    {
        var unit = new GameObject(name) { tag = tag };
        unit.transform.position = new Vector3(0f, 5f, 0f);
        var rb = unit.AddComponent<Rigidbody>();
        // With gravity off and no floor, nothing but the push under test changes the velocity.
        rb.useGravity = false;
        unit.AddComponent<SphereCollider>().radius = 0.3f;
        var model = new GameObject("Model", unit.transform);
        var bridge = model.AddComponent<UnitAnimator>();
        return (unit, bridge, rb);
    }

    [Fact]
    public void APushWritesTheVelocitySevenTimesAlongTheFacingItStartedWith()
    {
        using var host = GameTestHost.Create();
        var (_, bridge, rb) = Unit();
        Assert.Equal(Direction.Right, bridge.currentDirection);
        // Left is +X, so the speeds below are positive; a new bridge faces Right, which is -X. The
        // change must come before AddForce, which keeps the facing it finds.
        bridge.currentDirection = Direction.Left;
        bridge.AddForce(4f);

        var written = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            // Z is never written by a push: a zero there means this frame wrote the velocity.
            rb.velocity = new Vector3(rb.velocity.X, 0f, 7f);
            host.Step();
            if (rb.velocity.Z == 0f) written.Add(rb.velocity.X);
            if (frame == 2) bridge.currentDirection = Direction.Right; // turning does not change the push
        }

        // t grows by 0.16 per write, so seven values from 0 to 0.96 fit below 1 and the next,
        // 1.12, is past the end. The second write is 4 * (1 - sin(0.08 * pi)), about 3.005.
        Assert.Equal(7, written.Count);
        Assert.Equal(4f, written[0], 4);
        for (var i = 1; i < written.Count; i++)
        {
            Assert.True(written[i] > 0f);
            Assert.True(written[i] < written[i - 1]);
            // Eased along the sine: t = 0, 0.16, ... 0.96.
            Assert.Equal(4f * (1f - MathF.Sin(0.16f * i * MathF.PI * 0.5f)), written[i], 3);
        }
    }

    [Fact]
    public void FlickeringAModelWithoutRenderersRemovesTheUnitAtOnce()
    {
        using var host = GameTestHost.Create();
        var (unit, bridge, _) = Unit();
        bridge.StartCoroutine(bridge.FlickerCoroutine(0f));
        host.Step();
        // The variable still holds its reference; it is the engine's own equality that makes a
        // destroyed object equal null.
        Assert.True(unit == null);
    }

    [Fact]
    public void FlickeringBlinksTheModelFasterForTwoSecondsThenRemovesTheUnit()
    {
        using var host = GameTestHost.Create();
        var (unit, bridge, _) = Unit();
        var body = new GameObject("Body", bridge.transform).AddComponent<MeshRenderer>();
        // Nested under Body rather than beside it, so the flicker has to find renderers at any
        // depth and switch them together.
        var head = new GameObject("Head", body.transform).AddComponent<MeshRenderer>();
        bridge.StartCoroutine(bridge.FlickerCoroutine(0.5f));
        // This is the start delay passed to the coroutine, during which the model stays visible.
        host.RunFor(0.5f);
        Assert.True(body.enabled);

        var toggles = 0;
        var last = body.enabled;
        for (var i = 0; i < 95; i++)
        {
            host.Step();
            if (body.enabled != last) toggles++;
            last = body.enabled;
            Assert.Equal(body.enabled, head.enabled);
        }
        Assert.True(toggles > 10);
        Assert.True(unit != null);

        host.RunFor(0.2f);
        Assert.True(unit == null);
    }

    [Theory]
    [InlineData("Player", "no player combat component found on gameObject 'Bob'.")]
    [InlineData("Enemy", "no enemy AI component found on gameObject 'Bob'.")]
    public void AHitFrameWithoutLogicOnTheParentSaysWhichObjectLacksIt(string tag, string line)
    {
        using var host = GameTestHost.Create();
        var (_, bridge, _) = Unit("Bob", tag);
        var lines = new List<string>();
        // LineWritten is static, so the handler is removed in the finally block even when an
        // assertion or call throws; otherwise it would keep collecting in later tests. Removing
        // lines.Add works because delegates with the same target and method are equal.
        Debug.LineWritten += lines.Add;
        try
        {
            bridge.Check4Hit();
            bridge.Ready(); // says nothing
        }
        finally
        {
            Debug.LineWritten -= lines.Add;
        }
        Assert.Equal(new[] { line }, lines);
    }

    [Theory]
    [InlineData(true, UnitStateId.IDLE)]
    [InlineData(false, UnitStateId.PUNCH)]
    public void AStateMarkedToNotifyReportsItsEndAsReady(bool notify, UnitStateId expected)
    {
        using var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero);
        var controller = TestHero.Controller();
        controller.AddTrigger("Go");
        var attack = controller.AddState("Attack", null);
        attack.AddStateMachineBehaviour<StateMachineFunctions>().NotifyAnimatorOnFinish = notify;
        var idle = controller.AddState("Idle", null);
        // A zero duration lets the attack state end in the very step that sees the trigger, so one
        // step is enough below.
        attack.AddTransition(idle).If("Go").Duration(0f);
        hero.animator.runtimeAnimatorController = controller;
        // The attack lasts 5 s, far longer than the few frames run here, so the punch cannot time
        // out by itself. IDLE can then come from nothing but the state's end being reported as
        // Ready.
        hero.combat.PunchCombo = new[] { TestHero.Attack("P0", duration: 5f) };
        host.Step(3);

        TestHero.Action("Punch");
        host.Step();
        Assert.Equal(UnitStateId.PUNCH, hero.State);
        hero.animator.SetTrigger("Go");
        host.Step();
        Assert.Equal(expected, hero.State);
    }

    [Fact]
    public void RootMotionOnTheModelMovesTheWholeHeroTheWayItFaces()
    {
        using var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero); // facing Right, toward -X
        host.Step(3);
        hero.animator.applyRootMotion = true;
        // A step forward of the figure shows up in the hero's frame as -X (the model is turned -90 degrees).
        hero.model.transform.localPosition = new Vector3(-0.5f, 0f, 0f);
        host.Step();
        // The offset moves to the root and is taken off the model; left in place, it would be
        // applied again on the next frame.
        Assert.Equal(-0.5f, hero.root.transform.position.X, 3);
        Assert.Equal(Vector3.Zero, hero.model.transform.localPosition);
    }
}
