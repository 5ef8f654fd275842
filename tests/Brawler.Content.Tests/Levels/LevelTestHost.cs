using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>
/// A headless run of the game's content: the engine wiped, the content registered, the log collected.
/// Disposing switches to the splash first, so the level's objects go through their own teardown and leave
/// the game-wide events and lists clean for the next test.
/// </summary>
public sealed class LevelTestHost : IDisposable
{
    private readonly Action<string> _collect;
    private bool _standIns;

    public LevelTestHost(float frameTime = 1f / 60f)
    {
        Host = new HeadlessHost(frameTime);
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        PlayerPrefs.OpenInMemory();
        EnemyRegistry.enemyList.Clear();
        EnemyRegistry.activeEnemyList.Clear();
        MenuChoices.selectedPlayer = null;
        GameContent.Register();
        _collect = Log.Add;
        Debug.LineWritten += _collect;
    }

    public HeadlessHost Host { get; }

    /// <summary>Every line written to the log since the host was made.</summary>
    public List<string> Log { get; } = new();

    /// <summary>
    /// Builds <paramref name="scene"/>. Unless <paramref name="keepIntro"/>, the intro card is left out, so the fight
    /// runs at once as if START had been pressed.
    /// </summary>
    public void Load(string scene, bool keepIntro = false)
    {
        SceneManager.LoadSceneImmediate(scene);
        if (keepIntro) return;
        var intro = EngineObject.FindObjectOfType<IntroPause>();
        if (intro) intro!.enabled = false;
    }

    /// <summary>
    /// Fills in the hero, enemy and item templates a level names while their real ones are not made yet: plain
    /// bodies with the right tags and layers, enough to check where the level puts them. The real content is
    /// restored when the host is disposed.
    /// </summary>
    public void UseStandInsForMissingTemplates()
    {
        _standIns = true;
        StandIn("Hero", "Player", "Player", 0.35f, 1.8f);
        StandIn(Stages.Brawler, "Enemy", "Enemy", 0.35f, 1.8f);
        StandIn(Stages.Kicker, "Enemy", "Enemy", 0.35f, 1.8f);
        StandIn(Stages.Heavy, "Enemy", "Enemy", 0.45f, 2f);
        StandIn(Stages.HealthItem, "Untagged", "Default", 0.2f, 0.4f);
        StandIn(Stages.Weapon, "Untagged", "Default", 0.1f, 0.9f);
    }

    private static void StandIn(string name, string tag, string layer, float radius, float height)
    {
        if (Resources.Contains(name)) return;
        var go = GameObject.CreateTemplate(name);
        go.tag = tag;
        go.layer = LayerMask.NameToLayer(layer);
        go.AddComponent<Rigidbody>().freezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        capsule.center = new System.Numerics.Vector3(0f, height * 0.5f, 0f);
        Resources.Register(name, go);
    }

    public void Dispose()
    {
        Debug.LineWritten -= _collect;
        if (SceneManager.GetActiveScene().name != "Splash") SceneManager.LoadSceneImmediate("Splash");
        EnemyRegistry.enemyList.Clear();
        EnemyRegistry.activeEnemyList.Clear();
        if (_standIns)
        {
            Resources.Clear();
            GameContent.Register();
        }
        Host.Dispose();
    }

    /// <summary>
    /// Log lines a level may write while the content it names is not made yet (a template not registered);
    /// anything else, or one of these once its content exists, is a fault.
    /// </summary>
    public static bool IsExpectedWhileContentIsMissing(string line)
    {
        const string noTemplate = "no template found with name: ";
        if (line.StartsWith(noTemplate, StringComparison.Ordinal)) return !Resources.Contains(line.Substring(noTemplate.Length));
        if (line == "Please assign a default player prefab in the  playerSpawnPoint") return !Resources.Contains("Hero");
        if (line.StartsWith("no enemies in wave: ", StringComparison.Ordinal))
            return !Resources.Contains(Stages.Brawler) || !Resources.Contains(Stages.Kicker) || !Resources.Contains(Stages.Heavy);
        return false;
    }
}
