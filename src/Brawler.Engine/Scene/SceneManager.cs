namespace Brawler.Engine;

/// <summary>
/// The scene list and scene changes. A scene is a builder that creates its objects; indices follow the order of
/// <see cref="AddScene"/>. A load replaces the scene at the end of the frame.
/// </summary>
public static class SceneManager
{
    private static readonly List<(string name, Action build)> Scenes = new();
    private static Scene _active = new("", -1);
    private static int _pending = -1;

    /// <summary>Raised after a scene's objects were built (the new scene is active).</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Raised before a scene's objects are destroyed.</summary>
    public static event Action<Scene>? sceneUnloaded;

    /// <summary>
    /// Raised once the old scene's objects are destroyed and before the new scene is built: engine areas drop what
    /// a scene leaves behind here. Unlike the events above it survives <see cref="Reset"/>, as its listeners do.
    /// </summary>
    internal static event Action? SceneCleared;

    public static int sceneCountInBuildSettings => Scenes.Count;

    /// <summary>Adds a scene at the end of the list (or replaces the builder of a scene of the same name).</summary>
    public static void AddScene(string name, Action build)
    {
        for (var i = 0; i < Scenes.Count; i++)
        {
            if (Scenes[i].name != name) continue;
            Scenes[i] = (name, build);
            return;
        }
        Scenes.Add((name, build));
    }

    public static int GetBuildIndex(string name)
    {
        for (var i = 0; i < Scenes.Count; i++)
            if (Scenes[i].name == name) return i;
        return -1;
    }

    public static string? GetSceneName(int index) => index >= 0 && index < Scenes.Count ? Scenes[index].name : null;

    public static Scene GetActiveScene() => _active;

    /// <summary>True while a load has been asked for and not yet carried out.</summary>
    public static bool isLoadPending => _pending >= 0;

    /// <summary>Asks for a scene by name; it replaces the current one at the end of the frame. Returns false (one log line) for an unknown name.</summary>
    public static bool LoadScene(string name)
    {
        var index = GetBuildIndex(name);
        if (index < 0)
        {
            Debug.Log("Scene couldn't be loaded because it is not in the scene list: " + name);
            return false;
        }
        _pending = index;
        return true;
    }

    public static bool LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Scenes.Count)
        {
            Debug.Log("Scene couldn't be loaded because the index is not in the scene list: " + buildIndex);
            return false;
        }
        _pending = buildIndex;
        return true;
    }

    /// <summary>Carries out a pending load (the engine loop calls this at the end of the frame).</summary>
    internal static void ApplyPending()
    {
        if (_pending < 0) return;
        var index = _pending;
        _pending = -1;
        Switch(index);
    }

    /// <summary>Loads a scene right now (hosts at start-up, tests).</summary>
    public static void LoadSceneImmediate(string name)
    {
        var index = GetBuildIndex(name);
        if (index < 0)
        {
            Debug.Log("Scene couldn't be loaded because it is not in the scene list: " + name);
            return;
        }
        _pending = -1;
        Switch(index);
    }

    private static void Switch(int index)
    {
        if (_active.IsValid()) sceneUnloaded?.Invoke(_active);
        World.DestroyAll();
        Coroutines.Compact();
        Invocations.Compact();
        World.EndOfFrameCompaction();
        SceneCleared?.Invoke();
        _active = new Scene(Scenes[index].name, index);
        Scenes[index].build();
        sceneLoaded?.Invoke(_active);
    }

    /// <summary>Forgets the scene list and the active scene (between tests).</summary>
    internal static void Reset()
    {
        Scenes.Clear();
        _active = new Scene("", -1);
        _pending = -1;
        sceneLoaded = null;
        sceneUnloaded = null;
    }
}
