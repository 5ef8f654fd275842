namespace Brawler.Game.Tests;

public class EnemyActionsTests
{
    // 0.02 s frames: one physics step per frame.
    private static HeadlessHost Host() => GameTestHost.Create(0.02f);

    /// <summary>A floor, the stand-in hero at <paramref name="playerX"/> and one enemy at the origin, settled for a few frames.</summary>
    /// <summary>The enemy's AI runs but never notices its target, so only the test drives the enemy.</summary>
    private static (EnemyAI enemy, HitRecorder player) Fight(HeadlessHost host, float playerX = 5f, int hp = 20)
    {
        Arena.Floor();
        var player = Arena.Player(new Vector3(playerX, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero, hp);
        enemy.sightDistance = 0f;
        // Five frames are 0.1 s of game time, so the clock already reads above zero when a test
        // starts its own steps.
        host.Step(5);
        return (enemy, player);
    }

    [Theory]
    // defendChance, DefenceOverride -> defended
    [InlineData(0f, false, false)]
    [InlineData(100f, false, true)]
    [InlineData(100f, true, false)]
    public void Defence_chance_decides_every_defendable_hit(float chance, bool overrideDefence, bool defended)
    {
        using var host = Host();
        var (enemy, player) = Fight(host);
        enemy.defendChance = chance;
        var health = enemy.GetComponent<HealthSystem>()!;

        // Five hits in a row, so a chance applied to only some of them would show.
        for (var i = 0; i < 5; i++)
        {
            var attack = Arena.Attack(1, player.gameObject);
            // In the third row this flag cancels a 100 percent defence, so the hit goes through.
            attack.DefenceOverride = overrideDefence;
            // Back to IDLE each round. Otherwise the second hit would meet the HIT or DEFEND state
            // left by the first, and the rounds would no longer test the same case.
            enemy.enemyState = UnitStateId.IDLE;
            enemy.Hit(attack);
            Assert.Equal(defended ? UnitStateId.DEFEND : UnitStateId.HIT, enemy.enemyState);
        }
        // Five undefended hits of 1 take 20 down to 15; defended ones cost nothing.
        Assert.Equal(defended ? 20 : 15, health.CurrentHp);
    }

    [Theory]
    [InlineData(UnitStateId.KNOCKDOWN)]
    [InlineData(UnitStateId.GROUNDHIT)]
    [InlineData(UnitStateId.JUMPING)]
    [InlineData(UnitStateId.DEATH)]
    public void A_hit_in_a_state_that_cannot_be_hit_has_no_effect(UnitStateId state)
    {
        using var host = Host();
        var (enemy, player) = Fight(host);
        enemy.enemyState = state;
        // Zero serves as a marker: the clock has moved on since the start, so a Hit that stamped
        // the current time here would be caught by the last check.
        enemy.lastAttackTime = 0f;
        var attack = Arena.Attack(5, player.gameObject);
        // Both flags are set so that the attack would reach a grounded enemy and would also throw
        // it. The four states must turn down even this one.
        attack.isGroundAttack = true;
        attack.knockDown = true;

        enemy.Hit(attack);

        Assert.Equal(state, enemy.enemyState);
        Assert.Equal(20, enemy.GetComponent<HealthSystem>()!.CurrentHp);
        Assert.Equal(0f, enemy.lastAttackTime);
    }

    [Fact]
    public void A_grounded_enemy_ignores_normal_attacks_and_takes_ground_attacks()
    {
        using var host = Host();
        var (enemy, player) = Fight(host);
        var health = enemy.GetComponent<HealthSystem>()!;
        // The state is set by hand, without a real fall, so the result depends on nothing but the
        // state and the kind of attack.
        enemy.enemyState = UnitStateId.KNOCKDOWNGROUNDED;

        enemy.Hit(Arena.Attack(5, player.gameObject));
        Assert.Equal(20, health.CurrentHp);
        Assert.Equal(UnitStateId.KNOCKDOWNGROUNDED, enemy.enemyState);

        var ground = Arena.Attack(5, player.gameObject);
        // The same damage as the attack just ignored; only this flag differs, and health now goes
        // from 20 to 15.
        ground.isGroundAttack = true;
        enemy.Hit(ground);
        Assert.Equal(15, health.CurrentHp);
        Assert.Equal(UnitStateId.GROUNDHIT, enemy.enemyState);
        Assert.True(Arena.TriggerSet(enemy, "GroundHit"));

        // Lies for KnockdownTimeout (0 here), gets up, and is ready after standUpTime.
        host.RunFor(enemy.standUpTime + 0.1f);
        Assert.Equal(UnitStateId.IDLE, enemy.enemyState);
    }

    [Fact]
    public void A_lethal_hit_plays_no_hit_reaction()
    {
        using var host = Host();
        // Health equals the damage of 5, so the blow brings it to exactly zero, the edge between
        // surviving and dying.
        var (enemy, player) = Fight(host, hp: 5);
        // Cleared just before the blow, so the trigger checks below see only what this hit sets.
        Arena.ClearTriggers(enemy);

        enemy.Hit(Arena.Attack(5, player.gameObject));

        Assert.True(enemy.isDead);
        Assert.Equal(UnitStateId.DEATH, enemy.enemyState);
        Assert.False(Arena.TriggerSet(enemy, "Hit1"));
        Assert.False(Arena.TriggerSet(enemy, "Hit2"));
        Assert.True(Arena.TriggerSet(enemy, "Death"));
        // A Ready still scheduled here would run on an enemy that is already dead.
        Assert.False(enemy.IsInvoking("Ready"));
    }

    [Fact]
    public void Attacks_follow_the_list_and_each_uses_its_own_box_damage_and_duration()
    {
        using var host = Host();
        // The hero stands one unit away so that the attack's box reaches it; Fight's default of 5
        // is for tests without a swing.
        var (enemy, player) = Fight(host, playerX: 1f);
        // No inflictor is given. ATTACK has to fill in the enemy itself, which the loop checks.
        var first = Arena.Attack(1, trigger: "Punch1");
        first.duration = 0.4f;
        var second = Arena.Attack(2, trigger: "Kick1");
        second.duration = 0.8f;
        enemy.AttackList = new[] { first, second };

        // Two attacks and three rounds: the third shows the list starting over at its first entry.
        foreach (var (attack, trigger) in new[] { (first, "Punch1"), (second, "Kick1"), (first, "Punch1") })
        {
            // Needed for the third round, where a Punch1 trigger left from the first would pass
            // the check without a new swing.
            Arena.ClearTriggers(enemy);
            enemy.ATTACK();
            Assert.Equal(UnitStateId.ATTACK, enemy.enemyState);
            Assert.True(Arena.TriggerSet(enemy, trigger));
            Assert.Same(attack, enemy.lastAttack);
            Assert.Same(enemy.gameObject, attack.inflictor);

            // Called by hand in place of the animation's hit frame. The newest recorded hit must
            // be the very attack object just started, not a copy.
            enemy.CheckForHit();
            Assert.Same(attack, player.hits[^1]);

            // Back to ready after exactly this attack's duration.
            host.RunFor(attack.duration - 0.03f);
            Assert.Equal(UnitStateId.ATTACK, enemy.enemyState);
            host.Step(3);
            Assert.Equal(UnitStateId.IDLE, enemy.enemyState);
        }
        Assert.Equal(3, player.hits.Count);
    }

    [Fact]
    public void A_one_attack_list_repeats_its_attack()
    {
        using var host = Host();
        var (enemy, _) = Fight(host, playerX: 1f);
        var only = Arena.Attack(1);
        enemy.AttackList = new[] { only };
        enemy.ATTACK();
        // Ends the first swing at once instead of waiting out its duration, so the second ATTACK
        // starts from a ready enemy.
        enemy.Ready();
        enemy.ATTACK();
        Assert.Same(only, enemy.lastAttack);
        // The index must come back to 0, since 1 would already lie past the end of this list.
        Assert.Equal(0, enemy.attackNum);
    }

    [Fact]
    public void The_hit_check_reaches_only_what_is_in_front_and_never_the_attacker()
    {
        using var host = Host();
        Arena.Floor();
        var inFront = Arena.Player(new Vector3(1f, 0f, 0f));
        var behind = Arena.Player(new Vector3(-1f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero);
        // A recorder on the attacker itself makes a blow that lands on its own body visible.
        var self = enemy.gameObject.AddComponent<HitRecorder>();
        enemy.sightDistance = 0f;
        // Enemies count as victims here, so the attacker is not left out merely for being an
        // enemy.
        enemy.canHitEnemies = true;
        host.Step(2);
        enemy.AttackList = new[] { Arena.Attack(1) };
        enemy.target = inFront.gameObject;

        enemy.ATTACK();
        enemy.CheckForHit();

        Assert.Single(inFront.hits);
        Assert.Empty(behind.hits);
        Assert.Empty(self.hits);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_target_in_mid_jump_is_attacked_only_by_enemies_allowed_to(bool allowed, bool attacks)
    {
        using var host = Host();
        var (enemy, player) = Fight(host, playerX: -1f);
        var movement = player.gameObject.AddComponent<PlayerMovement>();
        movement.jumpInProgress = true;
        enemy.AttackPlayerAirborne = allowed;
        enemy.AttackList = new[] { Arena.Attack(1) };
        // Direction.Right faces smaller x in this game, as the last check shows. Left therefore
        // turns the enemy's back to the hero at -1, and any turn toward it would change the
        // rotation saved next.
        enemy.TurnToDir(Direction.Left);
        var rotation = enemy.transform.rotation;

        enemy.ATTACK();

        Assert.Equal(attacks ? UnitStateId.ATTACK : UnitStateId.IDLE, enemy.enemyState);
        Assert.Equal(attacks, enemy.lastAttack is not null);
        // Without leave the enemy does not even turn toward the target.
        if (!attacks) Assert.Equal(rotation, enemy.transform.rotation);
        else Assert.Equal(Direction.Right, enemy.currentDirection);
    }

    /// <summary>
    /// At or beyond the proximity the enemy walks in; at or below proximity minus margin it backs
    /// off; strictly between them it stands. With proximity 3 and margin 1, 3 walks in, 2.01 stands
    /// and 2 backs off. With margin 0 both limits meet at 3, and walking in wins there.
    /// </summary>
    [Theory]
    // distance to target, proximity, margin -> walking sign along x toward the target (+1 in, -1 back, 0 stand)
    [InlineData(5f, 3f, 1f, 1)]
    [InlineData(3f, 3f, 1f, 1)]
    [InlineData(2.5f, 3f, 1f, 0)]
    [InlineData(2.01f, 3f, 1f, 0)]
    [InlineData(2f, 3f, 1f, -1)]
    [InlineData(1f, 3f, 1f, -1)]
    [InlineData(2.9f, 3f, 0f, -1)]
    [InlineData(0.5f, 3f, 0f, -1)]
    [InlineData(3f, 3f, 0f, 1)]
    public void WalkTo_walks_in_stands_or_backs_off_by_distance(float distance, float proximity, float margin, int expected)
    {
        using var host = Host();
        var (enemy, _) = Fight(host, playerX: distance);
        // Written by hand to match the hero's placement, so the tested distance does not hang on
        // when the AI last measured it.
        enemy.distance = distance;

        enemy.WalkTo(proximity, margin);

        Assert.Equal(UnitStateId.WALK, enemy.enemyState);
        Assert.True(enemy.updateVelocity);
        // Rounded to three decimals first, because Sign would turn a tiny leftover speed of a
        // standing enemy into 1 or -1.
        Assert.Equal(expected, Math.Sign(MathF.Round(enemy.fixedVelocity.X, 3)));
        if (expected == 1) Assert.Equal(enemy.walkSpeed, enemy.fixedVelocity.X, 3);
        if (expected == -1) Assert.Equal(-enemy.walkBackwardSpeed, enemy.fixedVelocity.X, 3);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1.95f)]
    public void At_a_ledge_the_enemy_stops_unless_it_ignores_cliffs(bool ignoreCliffs, float expectedSpeed)
    {
        using var host = Host();
        // The floor ends at x = 1 while the hero stands at 8, so walking in leads the enemy over
        // the edge.
        Arena.Floor(-20f, 1f);
        Arena.Player(new Vector3(8f, 0f, 0f));
        var enemy = Arena.Enemy(new Vector3(0.3f, 0f, 0f));
        enemy.sightDistance = 0f;
        enemy.lookaheadDistance = 0.5f;
        enemy.ignoreCliffs = ignoreCliffs;
        host.Step(5);
        enemy.distance = 7.7f;

        enemy.WalkTo(enemy.attackRangeDistance, 0f);

        // With ignoreCliffs on, the ledge is not even reported: cliffSpotted stays false and the
        // walk keeps its speed.
        Assert.Equal(!ignoreCliffs, enemy.cliffSpotted);
        Assert.Equal(expectedSpeed, enemy.fixedVelocity.X, 3);
    }

    [Fact]
    public void A_wall_ahead_stops_the_walk()
    {
        using var host = Host();
        Arena.Floor();
        // The wall stands between the enemy at 0 and the hero at 8, so the enemy wants to walk in
        // and only the wall can stop it.
        Arena.Wall(1.2f);
        Arena.Player(new Vector3(8f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero);
        enemy.sightDistance = 0f;
        enemy.lookaheadDistance = 0.5f;
        host.Step(5);
        enemy.distance = 8f;

        enemy.WalkTo(enemy.attackRangeDistance, 0f);

        Assert.True(enemy.wallspotted);
        Assert.Equal(0f, enemy.fixedVelocity.X, 3);
    }

    [Fact]
    public void A_knock_down_throws_the_enemy_away_lands_it_and_stands_it_up()
    {
        using var host = Host();
        var (enemy, player) = Fight(host, playerX: -1f);
        // A real lying time, so that the grounded state lasts long enough to be seen before the
        // enemy stands up.
        enemy.KnockdownTimeout = 0.5f;
        var attack = Arena.Attack(1, player.gameObject);
        attack.knockDown = true;

        enemy.Hit(attack);
        Assert.Equal(UnitStateId.KNOCKDOWN, enemy.enemyState);
        host.Step(3);
        // The attacker stands at smaller x: the enemy faces it (Right) and flies toward +x.
        Assert.Equal(Direction.Right, enemy.currentDirection);
        Assert.True(enemy.rb!.velocity.X > 0f);
        Assert.True(enemy.transform.position.Y > 0.05f);

        // Each wait starts where the one before ended, so the enemy must pass through grounded,
        // standing up and idle in exactly this order.
        Assert.True(host.RunUntil(() => enemy.enemyState == UnitStateId.KNOCKDOWNGROUNDED, 200));
        Assert.True(Arena.TriggerSet(enemy, "KnockDown_End"));
        Assert.True(host.RunUntil(() => enemy.enemyState == UnitStateId.STANDUP, 100));
        Assert.True(host.RunUntil(() => enemy.enemyState == UnitStateId.IDLE, 100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ready_while_flying_after_a_knock_down_leaves_the_throw_alone(bool enableAI)
    {
        using var host = Host();
        var (enemy, player) = Fight(host, playerX: -1f);
        enemy.enableAI = enableAI;
        enemy.KnockdownTimeout = 0.5f;
        var health = enemy.GetComponent<HealthSystem>()!;

        // A knock-down that cuts a plain hit reaction short.
        enemy.Hit(Arena.Attack(1, player.gameObject));
        Assert.Equal(UnitStateId.HIT, enemy.enemyState);
        var knockDown = Arena.Attack(1, player.gameObject);
        knockDown.knockDown = true;
        enemy.Hit(knockDown);
        host.Step(3);
        Assert.True(enemy.transform.position.Y > 0.05f);

        // The interrupted hit animation reports its end the way animation states do.
        enemy.animator!.gameObject.SendMessage("Ready", SendMessageOptions.DontRequireReceiver);
        Assert.Equal(UnitStateId.KNOCKDOWN, enemy.enemyState);
        enemy.Hit(Arena.Attack(5, player.gameObject));
        // 20 minus the plain hit and the knock-down, 1 each, is 18. Had Ready made the flying
        // enemy hittable again, the blow of 5 would have left 13.
        Assert.Equal(18, health.CurrentHp);

        // Measured in mid-flight, after Ready came in, so the distance checked below can only come
        // from a throw that went on.
        var startX = enemy.transform.position.X;
        Assert.True(host.RunUntil(() => enemy.enemyState != UnitStateId.KNOCKDOWN, 200));
        // The knock-down state may end only by landing, not in the air.
        Assert.True(enemy.isGrounded);
        Assert.True(enemy.transform.position.X > startX + 0.3f);
        Assert.True(host.RunUntil(() => enemy.enemyState == UnitStateId.IDLE, 200));
    }

    [Theory]
    [InlineData(Direction.Left, 0.5f)]
    [InlineData(Direction.Right, -0.5f)]
    public void Root_motion_of_the_model_moves_the_whole_enemy_by_its_facing(Direction facing, float expectedX)
    {
        using var host = Host();
        var (enemy, _) = Fight(host);
        // Keeps gravity and velocity from moving the body, so the shift measured below comes from
        // root motion alone.
        enemy.rb!.isKinematic = true;
        enemy.animator!.animator!.applyRootMotion = true;
        enemy.currentDirection = facing;
        var model = enemy.animator.transform;

        // Stands in for a clip that pushes the model 0.5 away from its parent. One step must hand
        // that shift to the enemy and put the model back at zero: +0.5 along x when facing Left,
        // -0.5 when facing Right.
        model.localPosition = new Vector3(0.5f, 0f, 0f);
        host.Step();

        Assert.Equal(Vector3.Zero, model.localPosition);
        Assert.Equal(expectedX, enemy.transform.position.X, 3);
    }

    [Fact]
    public void A_names_list_with_windows_line_ends_gives_clean_names()
    {
        using var host = Host();
        var go = new GameObject("Enemy");
        var enemy = go.AddComponent<EnemyActions>();
        // Splitting at the line feed alone would leave a carriage return on each name, and the
        // line end after Cleo would add an empty entry.
        enemy.enemyNamesList = new TextAsset("EnemyNames", "Axel\r\nBruno\r\nCleo\r\n");
        // A fixed seed makes the draws repeatable; fifty of them make it very unlikely that a bad
        // entry goes unseen.
        Random.InitState(7);
        for (var i = 0; i < 50; i++)
        {
            var name = enemy.GetRandomName();
            Assert.Contains(name, new[] { "Axel", "Bruno", "Cleo" });
        }
    }

    [Fact]
    public void Without_a_names_list_the_name_is_empty_and_one_line_is_logged()
    {
        using var host = Host();
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            var enemy = new GameObject("Enemy").AddComponent<EnemyActions>();
            Assert.Equal("", enemy.GetRandomName());
            // Assert.Single fails on no line or on several and otherwise returns the one line, so
            // count and text are checked together.
            Assert.Equal(
                "no list of names was found, please create 'EnemyNames.txt' that contains a list of enemy names and put it in the 'Resources' folder.",
                Assert.Single(lines));
        }
        finally
        {
            // The event is static and outlives the test. Naming lines.Add again gives an equal
            // delegate, so this does remove the handler, even when a check above fails.
            Debug.LineWritten -= lines.Add;
        }
    }
}
