namespace Brawler.Game;

/// <summary>
/// The second player of a level. While the fight runs, Start or punch on the numpad (or on a second pad) brings a
/// second hero in beside the first, listening only to that player's controls; "2P LEAVE" on the pause screen takes it
/// out again. With two heroes in, the enemies share themselves out between them, turn by turn in their list, and
/// all go for the one still standing when the other is down. One lives on the level's interface root.
/// </summary>
public class CoopPlayers : Behaviour
{
    public static CoopPlayers? instance;

    /// <summary>How far from the first hero (world X, toward screen left) the second comes in.</summary>
    public float joinOffset = 1.3f;

    public string joinSFX = "UIConfirm";

    /// <summary>
    /// Heroes (template names) the second player gets when it picked none on the hero screen: the first that is not
    /// the first player's, so the two read apart on the street.
    /// </summary>
    public string[] secondHeroNames = Array.Empty<string>();

    public SecondPlayerInput? input;
    public GameObject? secondHero;

    /// <summary>The arrow keys: the second player's when it plays on the keyboard.</summary>
    private static readonly KeyCode[] Arrows = { KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow };

    [NoClone] private readonly List<GameObject> heroes = new();

    protected override void Awake()
    {
        instance = this;
        if (input == null) input = GetComponent<SecondPlayerInput>() ?? gameObject.AddComponent<SecondPlayerInput>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        ReleaseKeys();
    }

    /// <summary>True while a second hero is in the level.</summary>
    public bool HasSecondPlayer => secondHero != null;

    protected override void Update()
    {
        if (input == null) return;
        if (secondHero == null)
        {
            if (input.listening) Leave();
            if (FightRunning() && SecondPlayerInput.JoinPressed(out var keyboard)) Join(keyboard);
            return;
        }
        if (input.StartPressed()) PauseOrResume();
        ShareEnemies();
    }

    /// <summary>The fight is on: time runs, and some hero still stands.</summary>
    private static bool FightRunning()
    {
        if (Time.timeScale == 0f) return false;
        return AnyHeroStanding(null);
    }

    /// <summary>Brings the second hero in. <paramref name="keyboard"/>: on the arrow keys and numpad, else on the second pad.</summary>
    public GameObject? Join(bool keyboard)
    {
        if (secondHero != null || input == null) return secondHero;
        var first = GameObject.FindWithTag("Player");
        var firstTemplate = MenuChoices.selectedPlayer;
        if (firstTemplate == null)
        {
            var spawn = FindObjectOfType<PlayerSpawnPoint>();
            if (spawn != null) firstTemplate = spawn.defaultPlayerPrefab;
        }
        var template = MenuChoices.secondPlayer ?? OtherHero(firstTemplate) ?? firstTemplate;
        if (template == null || first == null) return null;

        var hero = Instantiate(template);
        hero.transform.position = first.transform.position + new Vector3(joinOffset, 0f, 0f);
        hero.transform.rotation = first.transform.rotation;
        HeroInput.Assign(hero, input.channel);
        secondHero = hero;
        input.onKeyboard = keyboard;
        input.listening = true;
        if (keyboard)
            foreach (var key in Arrows) InputManager.reservedKeys.Add(key);
        RefreshFollowers();
        GlobalAudio.PlaySFX(joinSFX);
        return hero;
    }

    private GameObject? OtherHero(GameObject? firstTemplate)
    {
        foreach (var name in secondHeroNames)
        {
            if (firstTemplate != null && string.Equals(name, firstTemplate.name, StringComparison.Ordinal)) continue;
            var hero = Resources.Load<GameObject>(name);
            if (hero != null) return hero;
        }
        return null;
    }

    /// <summary>Takes the second hero out (the pause screen's "2P LEAVE"); the first player gets the arrow keys back.</summary>
    public void Leave()
    {
        if (input != null) input.listening = false;
        ReleaseKeys();
        var hero = secondHero;
        secondHero = null;
        if (hero != null)
        {
            // Gone before the end of the frame, so the camera and the enemies forget it now.
            hero.tag = "Untagged";
            Destroy(hero);
        }
        RefreshFollowers();
        var first = GameObject.FindWithTag("Player");
        foreach (var enemy in EnemyRegistry.enemyList)
        {
            if (enemy == null) continue;
            var actions = enemy.GetComponent<EnemyActions>();
            if (actions != null && (actions.target == null || actions.target == hero)) actions.target = first;
        }
    }

    private static void ReleaseKeys()
    {
        foreach (var key in Arrows) InputManager.reservedKeys.Remove(key);
    }

    private static void PauseOrResume()
    {
        var flow = GameUiManager.instance;
        if (flow == null) return;
        if (flow.PauseScreen != null && flow.PauseScreen.activeSelf) flow.ResumeGame();
        else if (Time.timeScale != 0f && AnyHeroStanding(null)) flow.PauseGame();
    }

    /// <summary>The camera follows every hero, and the items on the street serve every hero.</summary>
    private static void RefreshFollowers()
    {
        foreach (var item in FindObjectsOfType<HealthPickup>()) item.UpdatePlayers();
        foreach (var item in FindObjectsOfType<WeaponPickup>()) item.UpdatePlayers();
        // The follow sits on the camera's rig, above the camera itself.
        foreach (var follow in FindObjectsOfType<CameraFollow>()) follow.UpdatePlayerTargets();
    }

    /// <summary>Enemies take the heroes in turn by their place in the list; a downed hero's share goes to the other.</summary>
    private void ShareEnemies()
    {
        heroes.Clear();
        GameObject.FindGameObjectsWithTag("Player", Found);
        foreach (var hero in Found)
            if (Standing(hero)) heroes.Add(hero);
        if (heroes.Count == 0) return;
        var list = EnemyRegistry.enemyList;
        for (var i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (enemy == null) continue;
            var actions = enemy.GetComponent<EnemyActions>();
            if (actions == null || actions.isDead) continue;
            var pick = heroes[i % heroes.Count];
            if (actions.target != pick) actions.target = pick;
        }
    }

    private static bool Standing(GameObject hero)
    {
        var health = hero.GetComponent<HealthSystem>();
        return health != null && health.CurrentHp > 0;
    }

    /// <summary>True when a hero other than <paramref name="except"/> still has hit points.</summary>
    public static bool AnyHeroStanding(GameObject? except)
    {
        GameObject.FindGameObjectsWithTag("Player", Found);
        foreach (var hero in Found)
            if (hero != except && Standing(hero)) return true;
        return false;
    }

    // The heroes found by tag, reused: asked every frame, so kept rather than made each time.
    private static readonly List<GameObject> Found = new(4);

    internal static void ResetForTests() => instance = null;
}
