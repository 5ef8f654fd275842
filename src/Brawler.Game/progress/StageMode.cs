using System.Globalization;

namespace Brawler.Game;

/// <summary>One stage mode: its name, where its stage count and unlock flags are kept, and its scenes' prefix.</summary>
public sealed class StageMode
{
    public StageMode(string name, string countKey, string unlockKeyBase, string scenePrefix)
    {
        Name = name;
        CountKey = countKey;
        UnlockKeyBase = unlockKeyBase;
        ScenePrefix = scenePrefix;
    }

    public string Name { get; }
    public string CountKey { get; }
    public string UnlockKeyBase { get; }

    /// <summary>Ends in a blank: the scene of stage index i is the prefix followed by i + 1.</summary>
    public string ScenePrefix { get; }

    // The menu reads every flag every frame: the keys are joined once and kept.
    private readonly List<string> _unlockKeys = new();

    /// <summary>The unlock flag key of stage <paramref name="index"/> (zero-based).</summary>
    public string UnlockKey(int index)
    {
        if (index < 0) return ProgressKeys.Indexed(UnlockKeyBase, index);
        while (_unlockKeys.Count <= index) _unlockKeys.Add(ProgressKeys.Indexed(UnlockKeyBase, _unlockKeys.Count));
        return _unlockKeys[index];
    }

    /// <summary>The scene named by the prefix and <paramref name="suffix"/> in decimal.</summary>
    public string SceneName(int suffix) => ScenePrefix + suffix.ToString(CultureInfo.InvariantCulture);
}
