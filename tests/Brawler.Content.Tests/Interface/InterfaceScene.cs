using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

/// <summary>A headless level with the "UI" template instantiated, an input manager of a chosen kind, and optional units.</summary>
public sealed class InterfaceScene : IDisposable
{
    private readonly List<(string, InputPhase)> actions = new();
    private readonly List<Vector2> directions = new();
    private readonly InputEventHandler onAction;
    private readonly DirectionInputHandler onDirection;

    public readonly HeadlessHost host;
    public readonly GameObject ui;
    public readonly UIManager manager;
    public readonly InputManager input;

    public InterfaceScene(InputSourceType inputType = InputSourceType.TOUCHSCREEN, float frameTime = 0.02f, Action? beforeUI = null, bool keepIntro = false)
    {
        host = new HeadlessHost(frameTime);
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        PlayerPrefs.OpenInMemory();
        InterfaceContent.Register();
        input = new GameObject("InputManager").AddComponent<InputManager>();
        input.inputType = inputType;
        beforeUI?.Invoke();
        var template = Resources.Load<GameObject>(UITemplate.Name);
        Assert.NotNull(template);
        ui = EngineObject.Instantiate(template!, Vector3.Zero, Quaternion.Identity);
        manager = ui.GetComponent<UIManager>()!;
        // The intro card would freeze the clock a second in; these scenes look at the fight's interface.
        if (!keepIntro) ui.GetComponent<IntroPause>()!.enabled = false;
        onAction = (a, p) => actions.Add((a, p));
        onDirection = (d, _) => directions.Add(d);
        InputManager.onInputEvent += onAction;
        InputManager.onDirectionInputEvent += onDirection;
    }

    public IReadOnlyList<(string action, InputPhase phase)> Actions => actions;
    public IReadOnlyList<Vector2> Directions => directions;

    public GameObject Screen(string name)
    {
        foreach (var s in manager.UIMenus)
            if (s.UI_Name == name) return s.UI_Gameobject!;
        throw new InvalidOperationException("no screen " + name);
    }

    public Transform Part(string path) => ui.transform.Find(path) ?? throw new InvalidOperationException("no part " + path);

    public T Part<T>(string path) where T : Component => Part(path).gameObject.GetComponent<T>()!;

    /// <summary>The middle of an element in view pixels (y up), where a finger would land on it.</summary>
    public Vector2 Centre(string path) => Part(path).gameObject.GetComponent<RectTransform>()!.worldRect.center;

    public static GameObject Hero(string name = "KAI", int maxHp = 100, Sprite? portrait = null)
    {
        var hero = new GameObject("Hero") { tag = "Player" };
        var health = hero.AddComponent<HealthSystem>();
        health.MaxHp = health.CurrentHp = maxHp;
        health.PlayerName = name;
        health.HUDPortrait = portrait;
        return hero;
    }

    /// <summary>An enemy that only reports health: it stays inactive, so none of its fighting runs.</summary>
    public static GameObject Enemy(string name, int maxHp = 50, string tag = "Enemy")
    {
        var enemy = new GameObject(name) { tag = tag };
        enemy.SetActive(false);
        var health = enemy.AddComponent<HealthSystem>();
        health.MaxHp = health.CurrentHp = maxHp;
        enemy.AddComponent<EnemyActions>().enemyName = name;
        return enemy;
    }

    public void Dispose()
    {
        InputManager.onInputEvent -= onAction;
        InputManager.onDirectionInputEvent -= onDirection;
        // Bars unsubscribe from the game-wide health event as they are switched off.
        EngineObject.Destroy(ui);
        host.Step();
        host.Dispose();
    }
}
