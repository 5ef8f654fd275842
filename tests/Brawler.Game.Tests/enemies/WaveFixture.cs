namespace Brawler.Game.Tests;

/// <summary>Builds a wave system the way a level does: configured while inactive, then switched on.</summary>
public static class WaveFixture
{
    public static EnemyWaveSystem System(int maxAttackers, IList<List<GameObject>> waves, IList<BoxCollider?>? walls = null)
    {
        var go = new GameObject("Waves");
        go.SetActive(false);
        var system = go.AddComponent<EnemyWaveSystem>();
        system.MaxAttackers = maxAttackers;
        var records = new EnemyWave[waves.Count];
        for (var i = 0; i < waves.Count; i++)
        {
            records[i] = new EnemyWave { WaveName = "Wave" + i, EnemyList = new List<GameObject>(waves[i]) };
            if (walls is not null && i < walls.Count) records[i].AreaCollider = walls[i];
        }
        system.EnemyWaves = records;
        go.SetActive(true);
        return system;
    }

    /// <summary>A solid wall across the level at <paramref name="x"/>, switched off until its wave comes.</summary>
    public static BoxCollider Wall(float x, string name = "Wall")
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer("Environment") };
        go.transform.position = new Vector3(x, 2f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.5f, 4f, 20f);
        go.SetActive(false);
        return box;
    }

    /// <summary>Something that can walk into a trigger: a kinematic body with a capsule.</summary>
    public static GameObject Mover(string name, string tag, Vector3 position)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = position;
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1f, 0f);
        capsule.radius = 0.4f;
        capsule.height = 2f;
        return go;
    }
}
