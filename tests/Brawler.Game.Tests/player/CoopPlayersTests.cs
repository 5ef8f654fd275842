/*
 * Checks two-player play on one screen: how a second hero joins and leaves, whose input moves
 * whom, how enemies pick targets, and when a downed hero returns or the game ends. The constructor
 * builds the floor, the input manager, the first hero, the template for the second and the
 * CoopPlayers object that ties them together. Tests join through the same scripted device a player
 * would use, then compare positions, health and targets. Both heroes start near each other, so
 * movement is judged against positions taken just before each key is held.
 */
namespace Brawler.Game.Tests.Player;

public sealed class CoopPlayersTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create();
    private readonly TestHero first;
    private readonly CoopPlayers coop;

    public CoopPlayersTests()
    {
        Arena.Floor();
        Input.scripted!.touchSupported = false;
        var manager = new GameObject("Input").AddComponent<InputManager>();
        manager.keyBoardControls = InputControl.DefaultKeyboard();
        first = new TestHero(Vector3.Zero, 180f);
        // Set before CoopPlayers is added. The template itself must not count as a player: after a
        // join the tag search finds just two.
        MenuChoices.secondPlayer = new TestHero(Vector3.Zero, 180f, template: true).root;
        coop = new GameObject("UI").AddComponent<CoopPlayers>();
        // Gives the new objects a few frames to start before a test presses anything.
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    private static ScriptedInputDevice Device => Input.scripted!;

    /// <summary>
    /// The three frames after the release let the hero come to rest, so positions read afterwards
    /// no longer change from this key.
    /// </summary>
    private void Hold(KeyCode key, int frames)
    {
        Device.Press(key);
        host.Step(frames);
        Device.Release(key);
        host.Step(3);
    }

    private float X(GameObject hero) => hero.transform.position.X;

    [Fact]
    public void The_numpad_brings_in_a_second_hero_that_only_the_second_keys_move_and_leaving_gives_the_arrows_back()
    {
        Hold(KeyCode.Keypad1, 1);
        var second = coop.secondHero;
        Assert.NotNull(second);
        Assert.NotSame(first.root, second);
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Player").Length);

        // The second comes in at the first one's screen left; each walks away from the other.
        var (x1, x2) = (X(first.root), X(second!));
        // Screen left is world +X, so the second hero's X must grow by more than 1 in 30 frames
        // while the first one's stays put.
        Hold(KeyCode.LeftArrow, 30);
        Assert.Equal(x1, X(first.root), 2);
        Assert.True(X(second!) > x2 + 1f, "the arrows did not walk the second hero");

        (x1, x2) = (X(first.root), X(second!));
        Hold(KeyCode.D, 30);
        Assert.True(X(first.root) < x1 - 1f, "D did not walk the first hero");
        Assert.Equal(x2, X(second!), 2);

        // The step lets the second hero's removal take effect before the players are counted.
        coop.Leave();
        host.Step();
        Assert.Null(coop.secondHero);
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        x1 = X(first.root);
        // Screen right is world -X. The same arrows now have to move the first hero, which proves
        // the keys were handed back.
        Hold(KeyCode.RightArrow, 30);
        Assert.True(X(first.root) < x1 - 1f, "the arrows stayed the second player's after it left");
    }

    [Fact]
    public void Nobody_joins_while_the_game_stands_still()
    {
        Time.timeScale = 0f;
        // The same key is tried with time stopped and then running, so the refusal can only come
        // from the standstill.
        Hold(KeyCode.KeypadEnter, 1);
        Assert.Null(coop.secondHero);
        Time.timeScale = 1f;
        Hold(KeyCode.KeypadEnter, 1);
        Assert.NotNull(coop.secondHero);
    }

    [Fact]
    public void Enemies_share_themselves_between_the_heroes_and_all_go_for_the_one_standing()
    {
        var enemies = new List<EnemyAI>();
        for (var i = 0; i < 4; i++)
        {
            var e = Arena.Enemy(new Vector3(-6f - i, 0f, 0f), name: "E" + i);
            e.sightDistance = 0f;
            enemies.Add(e);
        }
        host.Step(2);
        Hold(KeyCode.Keypad1, 1);
        var second = coop.secondHero!;
        // Four enemies and two heroes give two each, although all four were there before the
        // second hero joined.
        Assert.Equal(2, enemies.Count(e => e.target == first.root));
        Assert.Equal(2, enemies.Count(e => e.target == second));

        // 1000 is far more than a hero's health, so one call puts it down, and the enemies must
        // change target within a single frame.
        second.GetComponent<HealthSystem>()!.SubstractHealth(1000);
        host.Step();
        Assert.All(enemies, e => Assert.Same(first.root, e.target));
    }

    [Fact]
    public void A_downed_hero_returns_after_ten_seconds_while_the_other_stands_and_the_game_is_over_only_when_both_are_down()
    {
        var screen = new GameObject("GameOverScreen");
        screen.SetActive(false);
        var ui = new GameObject("Screens").AddComponent<UIManager>();
        ui.UIMenus = new[] { new UI_Screen { UI_Name = "GameOver", UI_Gameobject = screen } };
        Hold(KeyCode.Keypad1, 1);
        var second = coop.secondHero!;
        var health = second.GetComponent<HealthSystem>()!;

        health.SubstractHealth(1000);
        var downAt = Time.time;
        // 700 frames of 0.02 s are 14 s, a limit above the expected ten. The time is then compared
        // to one decimal, and health must be back at its maximum.
        Assert.True(host.RunUntil(() => health.CurrentHp > 0, 700));
        Assert.Equal(10f, Time.time - downAt, 1);
        Assert.Equal(health.MaxHp, health.CurrentHp);
        Assert.False(screen.activeSelf);
        host.RunFor(1f);
        Assert.Equal(UnitStateId.IDLE, second.GetComponent<UnitState>()!.currentState);

        // The first hero down alone: no game over either.
        first.health.SubstractHealth(1000);
        // Five seconds are less than the ten a return takes, so the first hero is still down when
        // the second falls.
        host.RunFor(5f);
        Assert.False(screen.activeSelf);
        // Then the second too, before the first is back: the game is over, and nobody returns.
        health.SubstractHealth(1000);
        Assert.True(host.RunUntil(() => screen.activeSelf, 300));
        // By the end of this run both heroes have been down for more than ten seconds, so health
        // still at 0 shows that the game over cancelled the returns.
        host.RunFor(10f);
        Assert.Equal(0, first.health.CurrentHp);
        Assert.Equal(0, health.CurrentHp);
    }

    [Fact]
    public void A_health_item_on_the_street_before_the_second_hero_came_heals_it_too()
    {
        var item = new GameObject("Health");
        item.transform.position = new Vector3(5f, 0f, 0f);
        item.AddComponent<HealthPickup>().RestoreHP = 5;
        host.Step(2);
        Hold(KeyCode.Keypad1, 1);
        var health = coop.secondHero!.GetComponent<HealthSystem>()!;
        // Damage first leaves room to heal: the item's 5 points would not show on a hero at full
        // health.
        health.SubstractHealth(10);
        var before = health.CurrentHp;
        coop.secondHero.transform.position = item.transform.position;
        host.Step(2);
        Assert.Equal(before + 5, health.CurrentHp);
    }

    [Fact]
    public void A_second_pad_joins_with_Start_and_its_stick_moves_only_the_second_hero_while_the_first_pad_stays_the_first_players()
    {
        Device.ConnectPad(0);
        Device.ConnectPad(1, "Second pad");
        host.Step(2);
        // Start on the first pad is the first player's pause, not a join.
        Device.PressPadButton(SecondPlayerInput.PadStart, 0);
        host.Step();
        Device.ReleasePadButton(SecondPlayerInput.PadStart, 0);
        host.Step();
        Assert.Null(coop.secondHero);

        Device.PressPadButton(SecondPlayerInput.PadStart, 1);
        host.Step();
        Device.ReleasePadButton(SecondPlayerInput.PadStart, 1);
        host.Step();
        var second = coop.secondHero!;
        Assert.False(coop.input!.onKeyboard);
        // A join by pad reserves no keys, so the whole keyboard stays with the first player.
        Assert.Empty(InputManager.reservedKeys);

        var (x1, x2) = (X(first.root), X(second));
        // Stick left is screen left: world +X, away from the first hero.
        Device.SetLeftStick(new Vector2(-1f, 0f), 1);
        host.Step(30);
        // Centring the stick and waiting three frames stops the second hero before the positions
        // are compared.
        Device.SetLeftStick(Vector2.Zero, 1);
        host.Step(3);
        Assert.True(X(second) > x2 + 1f, "the second pad's stick did not walk the second hero");
        Assert.Equal(x1, X(first.root), 2);
    }
}
