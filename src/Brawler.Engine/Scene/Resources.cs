namespace Brawler.Engine;

/// <summary>
/// Named resources: templates, records, text assets and sprites, registered by the content at start-up.
/// A factory is built once, on the first load.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<object>> Factories = new(StringComparer.Ordinal);

    public static void Register(string name, object asset)
    {
        Factories.Remove(name);
        Assets[name] = asset;
    }

    /// <summary>Registers a builder that makes the resource the first time it is loaded.</summary>
    public static void RegisterFactory(string name, Func<object> build)
    {
        Assets.Remove(name);
        Factories[name] = build;
    }

    public static bool Contains(string name) => Assets.ContainsKey(name) || Factories.ContainsKey(name);

    /// <summary>The resource of that name and kind, or null when there is none (or it is of another kind).</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (!Assets.TryGetValue(name, out var asset))
        {
            if (!Factories.Remove(name, out var build)) return null;
            asset = build();
            Assets[name] = asset;
        }
        return asset as T;
    }

    public static object? Load(string name) => Load<object>(name);

    /// <summary>Every registered name starting with a prefix (for "Icons/..." style folders).</summary>
    public static List<string> NamesStartingWith(string prefix)
    {
        var result = new List<string>();
        foreach (var k in Assets.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal)) result.Add(k);
        foreach (var k in Factories.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal)) result.Add(k);
        result.Sort(StringComparer.Ordinal);
        return result;
    }

    public static void Clear()
    {
        Assets.Clear();
        Factories.Clear();
    }
}
