namespace Brawler.Game.Tests;

public class PlayerMovementTests
{
    private const float Step = 0.02f;

    // 0.02 s frames: one physics step per frame. The input manager sends one direction event per frame.
    private static (HeadlessHost host, TestHero hero) Scene(float yaw = 0f) =>
        Scene(GameTestHost.Create(), yaw);

    private static (HeadlessHost host, TestHero hero) Scene(HeadlessHost host, float yaw = 0f)
    {
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero, yaw);
        host.Step(3);
        return (host, hero);
    }

    private static void Frame(HeadlessHost host, float x, float y = 0f, bool doubleTap = false)
    {
        TestHero.Direction(x, y, doubleTap);
        host.Step();
    }

    private static void TakeOff(HeadlessHost host)
    {
        TestHero.Action("Jump");
        host.Step();
    }

    [Theory]
    [InlineData("walk", -3f, UnitStateId.IDLE)]
    [InlineData("run action", -6f, UnitStateId.RUN)]
    [InlineData("double tap", -6f, UnitStateId.RUN)]
    public void FullRightInputMovesTowardScreenRight(string gait, float expectedX, UnitStateId expectedState)
    {
        var (host, hero) = Scene();
        using var _ = host;
        if (gait == "run action") TestHero.Action("Run");
        Frame(host, 1f, doubleTap: gait == "double tap");
        for (var i = 0; i < 4; i++) Frame(host, 1f);

        Assert.Equal(expectedX, hero.rb.velocity.X, 3);
        Assert.Equal(0f, hero.rb.velocity.Z, 3);
        Assert.Equal(expectedState, hero.State);
        Assert.Equal(Direction.Right, hero.movement.currentDirection);

        // Letting go stops the hero at the next step and ends the run.
        Frame(host, 0f);
        Frame(host, 0f);
        Assert.Equal(0f, hero.rb.velocity.X, 3);
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }

    [Fact]
    public void AirControlAddsAFixedAmountPerStepUpToTheAirLimitAndFallingGetsHeavier()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TakeOff(host);
        Assert.Equal(UnitStateId.JUMPING, hero.State);
        Assert.True(hero.movement.jumpInProgress);

        var previous = hero.rb.velocity;
        var sawFall = false;
        for (var i = 1; i <= 120 && hero.movement.jumpInProgress; i++)
        {
            Frame(host, 1f, 1f); // up on the stick must not steer depth in the air
            if (!hero.movement.jumpInProgress) break; // landed
            var v = hero.rb.velocity;
            Assert.Equal(MathF.Max(-3f, -0.18f * i), v.X, 3);
            Assert.Equal(0f, v.Z, 4);
            if (previous.Y <= 0f && v.Y < 0f && hero.root.transform.position.Y > 0.5f)
            {
                // Gravity's share plus the extra 0.3 per step.
                Assert.Equal(-0.3f + Physics.gravity.Y * Step, v.Y - previous.Y, 3);
                sawFall = true;
            }
            previous = v;
        }
        Assert.True(sawFall);
    }

    [Fact]
    public void AJumpPressInTheAirIsIgnored()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TakeOff(host);
        host.Step(5);
        var rising = hero.rb.velocity.Y;
        Assert.InRange(rising, 0.1f, 7f);
        TestHero.Action("Jump");
        host.Step();
        Assert.True(hero.rb.velocity.Y < rising);
    }

    [Fact]
    public void LandingHoldsTheHeroForTheRecoveryTimeThenMovementResumes()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TakeOff(host);
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.LAND, 200));
        var landed = Time.time;
        Assert.False(hero.movement.jumpInProgress);

        while (hero.State == UnitStateId.LAND)
        {
            Frame(host, 1f);
            if (hero.State == UnitStateId.LAND) Assert.Equal(0f, hero.rb.velocity.X, 3);
        }
        Assert.True(Time.time - landed >= hero.movement.landRecoveryTime);
        Frame(host, 1f);
        Assert.Equal(-3f, hero.rb.velocity.X, 3);
    }

    [Fact]
    public void AWallAheadStopsTheRunOnTheGround()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TestHero.Wall(-1.5f);
        TestHero.Direction(1f);
        TestHero.Action("Run");
        for (var i = 0; i < 100 && hero.State == UnitStateId.RUN; i++) Frame(host, 1f);
        Assert.Equal(UnitStateId.IDLE, hero.State);
        Frame(host, 1f);
        Assert.Equal(0f, hero.rb.velocity.X, 3);
        // Stopped by the probe (0.55 ahead of the centre, 0.12 per step at run speed) before the body (0.35) touched the wall face at -1.4.
        Assert.InRange(hero.root.transform.position.X, -0.98f, -0.84f);
    }

    [Fact]
    public void AWallAheadInTheAirLeavesTheVelocityAlone()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TestHero.Wall(-0.55f);
        TakeOff(host);
        var before = hero.rb.velocity;
        Frame(host, 1f);
        // No air control: only gravity changed the speed.
        Assert.Equal(before.X, hero.rb.velocity.X, 4);
        Assert.Equal(before.Y + Physics.gravity.Y * Step, hero.rb.velocity.Y, 3);
    }

    [Theory]
    [InlineData(0f, Direction.Right)]
    [InlineData(180f, Direction.Left)]
    public void TheFirstFacingComesFromTheSpawnRotation(float yaw, Direction expected)
    {
        var (host, hero) = Scene(yaw);
        using var _ = host;
        Assert.Equal(expected, hero.movement.currentDirection);
        Assert.Equal(expected, hero.bridge.currentDirection);
        Assert.Equal(expected, hero.combat.currentDirection);

        // So a punch before any direction input keeps the spawn rotation instead of looking along nothing.
        var before = hero.root.transform.forward;
        hero.combat.PunchCombo = new[] { TestHero.Attack("P0") };
        TestHero.Action("Punch");
        host.Step();
        Assert.Equal(UnitStateId.PUNCH, hero.State);
        Assert.Equal(before.Z, hero.root.transform.forward.Z, 3);
    }

    [Theory]
    [InlineData("attack")]
    [InlineData("guard")]
    public void AJumpPressedInTheFrameAnAttackOrGuardStartsDoesNotFireLater(string what)
    {
        var host = GameTestHost.Create();
        using var _ = host;
        // Created before the hero, like the level's input manager: the hero's guard update follows it in the frame.
        var script = InputScript.Create();
        var (_, hero) = Scene(host);
        hero.combat.PunchCombo = new[] { TestHero.Attack("P0", duration: 0.2f) };
        script.Next(() =>
        {
            TestHero.Action("Jump");
            if (what == "attack") TestHero.Action("Punch");
            else InputManager.defendKeyDown = true;
        });
        host.Step();
        host.Step();
        Assert.Equal(what == "attack" ? UnitStateId.PUNCH : UnitStateId.DEFEND, hero.State);

        InputManager.defendKeyDown = false;
        host.Step(20);
        Assert.Equal(UnitStateId.IDLE, hero.State);
        Assert.False(hero.movement.jumpInProgress);
        Assert.Equal(0f, hero.rb.velocity.Y, 2);
    }

    [Fact]
    public void AfterDeathInputAndStepsChangeNothing()
    {
        var (host, hero) = Scene();
        using var _ = host;
        Frame(host, 1f);
        Frame(host, 1f);
        hero.health.SubstractHealth(100);
        var position = hero.root.transform.position;
        TestHero.Action("Run");
        TestHero.Action("Jump");
        for (var i = 0; i < 10; i++) Frame(host, -1f);
        Assert.Equal(UnitStateId.IDLE, hero.State);
        Assert.Equal(Direction.Right, hero.movement.currentDirection);
        Assert.Equal(position.X, hero.root.transform.position.X, 3);
        Assert.False(hero.movement.jumpInProgress);
    }

    /// <summary>
    /// A jump that comes down on a crate (not a ground layer) or into a gap between two crates narrower than the hero
    /// (resting on both edges, beyond the reach of any probe under the feet) lands there, and the hero can jump again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJumpThatComesDownOnACrateOrWedgedBetweenTwoLandsThere(bool gap)
    {
        using var host = GameTestHost.Create();
        TestHero.Street();
        const int destroyable = 10;
        foreach (var x in gap ? new[] { 0.76f, -0.76f } : new[] { 0f })
        {
            var crate = new GameObject("Crate") { layer = destroyable };
            crate.transform.position = new Vector3(x, 0.45f, 0f);
            crate.AddComponent<BoxCollider>().size = new Vector3(0.9f, 0.9f, 0.9f);
        }
        var hero = new TestHero(new Vector3(0f, 1.2f, 0f));
        host.Step(3);
        // Coming down from a jump: the landing has to find what the hero came down on.
        hero.state.currentState = UnitStateId.JUMPING;
        hero.movement.jumpInProgress = true;

        Assert.True(host.RunUntil(() => hero.State == UnitStateId.LAND, 100), "never landed, at " + hero.root.transform.position);
        Assert.InRange(hero.root.transform.position.Y, gap ? 0.55f : 0.85f, gap ? 0.85f : 0.95f);
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.IDLE, 50));
        TakeOff(host);
        Assert.Equal(UnitStateId.JUMPING, hero.State);
        Assert.True(hero.rb.velocity.Y > 1f);
    }

    /// <summary>
    /// A jump kick ends by landing, also one kicked while dropping off a ledge rather than in a jump; walking on
    /// after touching down, the hero would otherwise stay in the kick (its hit box live, no attacks) for as long as
    /// a direction is held.
    /// </summary>
    [Fact]
    public void AJumpKickFromAFallEndsWhereTheHeroComesDownEvenWithTheStickHeld()
    {
        var (host, hero) = Scene();
        using var _ = host;
        hero.root.transform.position = new Vector3(0f, 1.5f, 0f);
        host.Step(2);
        hero.state.currentState = UnitStateId.JUMPKICK;
        Assert.False(hero.movement.jumpInProgress);

        Assert.True(RunWithStick(host, 1f, () => hero.State == UnitStateId.LAND, 100), "still " + hero.State + " at " + hero.root.transform.position);
        Assert.True(RunWithStick(host, 1f, () => hero.State != UnitStateId.LAND, 20));
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }

    private static bool RunWithStick(HeadlessHost host, float x, Func<bool> until, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(host, x);
            if (until()) return true;
        }
        return false;
    }
}
