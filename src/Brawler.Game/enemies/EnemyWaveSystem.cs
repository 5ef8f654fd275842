using System.Collections;

namespace Brawler.Game;

/// <summary>
/// Runs a level's waves: keeps later waves' enemies switched off, opens the wall when a wave is beaten,
/// starts the next wave when the player walks through, and ends the level after the last one.
/// </summary>
public class EnemyWaveSystem : Behaviour
{
    public int MaxAttackers = 3;
    public EnemyWave[] EnemyWaves = Array.Empty<EnemyWave>();
    public int currentWave;
    public bool activateSlowMotionOnLastHit;
    public float effectDuration = 1.5f;
    public bool loadNewLevel;
    public string levelName = "";

    private UnitDestroyHandler? _onEnemyDestroyed;

    protected override void Awake()
    {
        if (enabled) DisableAllEnemies();
    }

    protected override void OnEnable()
    {
        _onEnemyDestroyed ??= EnemyDestroyed;
        EnemyActions.OnUnitDestroy += _onEnemyDestroyed;
    }

    protected override void OnDisable()
    {
        if (_onEnemyDestroyed is not null) EnemyActions.OnUnitDestroy -= _onEnemyDestroyed;
    }

    protected override void Start()
    {
        currentWave = 0;
        UpdateAreaColliders();
        StartNewWave();
    }

    protected override void Update()
    {
        // An enemy can leave without dying (a kill box removes it); its entry would hold the wave open for good.
        // Entries that no longer exist are dropped here, and a wave emptied that way ends as if they had died.
        if (currentWave >= EnemyWaves.Length) return;
        var list = EnemyWaves[currentWave].EnemyList;
        var dropped = false;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i]) continue;
            list.RemoveAt(i);
            dropped = true;
        }
        if (dropped && list.Count == 0) WaveDefeated();
    }

    /// <summary>Switches every wave's enemies off so that none starts before its wave; drops missing entries.</summary>
    private void DisableAllEnemies()
    {
        foreach (var wave in EnemyWaves)
        {
            var list = wave.EnemyList;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (!list[i]) list.RemoveAt(i);
                else
                {
                    list[i].SetActive(false);
                    PrepareAnimators(list[i]);
                }
            }
        }
    }

    // A wave's enemies come into play in the middle of the fight: their animators are made ready now, at rest, so
    // that the wave's start makes as little garbage as it can.
    private static void PrepareAnimators(GameObject enemy)
    {
        var animators = s_animators;
        enemy.GetComponentsInChildren(true, animators);
        foreach (var a in animators) a.Prepare();
        animators.Clear();
    }

    private static readonly List<Animator> s_animators = new();

    /// <summary>Switches the current wave's enemies on; their start registers them.</summary>
    public void StartNewWave()
    {
        var hand = FindObjectOfType<HandPointer>();
        if (hand) hand!.HandActive = false;

        if (currentWave < EnemyWaves.Length)
        {
            foreach (var enemy in EnemyWaves[currentWave].EnemyList)
                if (enemy) enemy.SetActive(true);
        }

        // By then the wave's enemies have registered.
        Invoke("SetEnemyTactics", 0.1f);
    }

    public void SetEnemyTactics() => EnemyRegistry.SetEnemyTactics();

    private void UpdateAreaColliders()
    {
        var previous = currentWave - 1;
        if (previous >= 0 && previous < EnemyWaves.Length && EnemyWaves[previous].AreaCollider)
        {
            var wall = EnemyWaves[previous].AreaCollider!;
            wall.enabled = true;
            wall.isTrigger = true;
            wall.gameObject.AddComponent<AreaColliderTrigger>().EnemyWaveSystem = this;
        }

        var current = currentWave < EnemyWaves.Length ? EnemyWaves[currentWave].AreaCollider : null;
        if (current) current!.gameObject.SetActive(true);

        var cam = FindObjectOfType<CameraFollow>();
        if (cam) cam!.CurrentAreaCollider = current;

        // The hint to walk on.
        var hand = FindObjectOfType<HandPointer>();
        if (hand) hand!.ActivateHandPointer();
    }

    /// <summary>The handler of <see cref="EnemyActions.OnUnitDestroy"/>.</summary>
    private void EnemyDestroyed(GameObject enemy)
    {
        if (currentWave >= EnemyWaves.Length) return;
        var list = EnemyWaves[currentWave].EnemyList;
        // Any death checks the current wave, not only one of its own: an arena left with no enemies at all moves on.
        list.Remove(enemy);
        if (list.Count == 0) WaveDefeated();
    }

    private void WaveDefeated()
    {
        currentWave += 1;
        if (AllWavesDefeated()) StartCoroutine(LevelCompleteSequence());
        else UpdateAreaColliders();
    }

    public bool AllWavesDefeated()
    {
        foreach (var wave in EnemyWaves)
            if (wave.EnemyList.Count > 0) return false;
        return true;
    }

    private IEnumerator LevelCompleteSequence()
    {
        var cam = Camera.main;
        var slowMotion = cam ? cam!.GetComponent<CamSlowMotionDelay>() : null;
        if (activateSlowMotionOnLastHit && slowMotion is not null)
        {
            slowMotion.StartSlowMotionDelay(effectDuration);
            yield return new WaitForSeconds(effectDuration);
        }

        yield return new WaitForSeconds(1f);

        var ui = FindObjectOfType<UIManager>();
        if (ui)
        {
            if (ui!.UI_fader) ui.UI_fader!.Fade(UIFader.FadeDirection.FadeOut, 2f, 0f);
            yield return new WaitForSeconds(2f);
        }

        foreach (var player in GameObject.FindGameObjectsWithTag("Player")) Destroy(player);

        if (loadNewLevel)
        {
            if (!string.IsNullOrEmpty(levelName)) SceneManager.LoadScene(levelName);
        }
        else if (ui)
        {
            ui!.DisableAllScreens();
            ui.ShowMenu("LevelComplete");
        }
    }
}
