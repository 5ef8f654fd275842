namespace Brawler.Engine;

/// <summary>
/// The persistent key-value store the game keeps its progress in. A key maps to either an int
/// or a text; keys are case-sensitive. An absent int reads as 0 and an absent text as "", and a
/// key holding the other kind reads as absent. Reads come from memory; every set is written to
/// "progress.db" in the data folder at once. Used before <see cref="Open()"/>, the store opens
/// the default file by itself.
/// </summary>
public static class PlayerPrefs
{
    private static ProgressStore? _store;

    private static ProgressStore Store => _store ??= ProgressStore.Open(DefaultPath);

    /// <summary>The default store file: "progress.db" in <see cref="AppPaths.DataDir"/>.</summary>
    public static string DefaultPath => Path.Combine(AppPaths.DataDir, "progress.db");

    /// <summary>The file the open store writes to; null while it keeps values in memory only or is not open.</summary>
    public static string? FilePath => _store?.FilePath;

    /// <summary>True while a store is open (explicitly or by first use).</summary>
    public static bool IsOpen => _store != null;

    /// <summary>Opens the default store file, closing any store open before.</summary>
    public static void Open() => Open(DefaultPath);

    /// <summary>
    /// Opens the store file at <paramref name="path"/>, closing any store open before. A damaged
    /// file is renamed aside and a fresh store started; when the file cannot be used at all the
    /// store keeps its values in memory for this run. Either case logs one line.
    /// </summary>
    public static void Open(string path)
    {
        Close();
        _store = ProgressStore.Open(path);
    }

    /// <summary>Starts an empty store that keeps nothing beyond this run (tests, bots).</summary>
    public static void OpenInMemory()
    {
        Close();
        _store = ProgressStore.InMemory();
    }

    /// <summary>Closes the store; everything set is already in the file. A later use opens the default file again.</summary>
    public static void Close()
    {
        _store?.Dispose();
        _store = null;
    }

    /// <summary>The int under <paramref name="key"/>, or 0.</summary>
    public static int GetInt(string key) => Store.GetInt(key, 0);

    /// <summary>The int under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not an int.</summary>
    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    /// <summary>Stores an int under <paramref name="key"/>, replacing whatever it held.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The text under <paramref name="key"/>, or "".</summary>
    public static string GetString(string key) => Store.GetString(key, string.Empty);

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a text.</summary>
    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    /// <summary>Stores a text under <paramref name="key"/> (null is stored as ""), replacing whatever it held.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes <paramref name="key"/> and its value.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();
}
