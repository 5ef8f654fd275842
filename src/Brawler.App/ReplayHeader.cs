using System.Globalization;
using System.Reflection;

namespace Brawler.App;

/// <summary>
/// What a recording must know besides its keys to play the same game again: the build that made it, the seed of
/// the random numbers, the scene the run started at and the hero it started with. Written as comment lines at the
/// top of a --record file, so that the file stays a plain --input script:
/// <code>
/// # recorded by Brawler
/// # version 1.0.0+c8d8fc6...
/// # seed 1234
/// # scene "Series 1"
/// # hero default
/// </code>
/// The closing comment the recorder writes ("the run ended after frame N") tells how long the run was.
/// </summary>
public sealed record ReplayHeader(string Version, int Seed, string Scene, string Hero, int? Frames)
{
    /// <summary>The hero line of a run that starts with the scene's own hero (none picked in the menus).</summary>
    public const string DefaultHero = "default";

    private const string VersionKey = "version ";
    private const string SeedKey = "seed ";
    private const string SceneKey = "scene ";
    private const string HeroKey = "hero ";
    private const string EndKey = "the run ended after frame ";

    /// <summary>This build's version: a recording made by another one may play differently, so it is not replayed.</summary>
    public static string GameVersion { get; } =
        typeof(ReplayHeader).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(ReplayHeader).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    /// <summary>The header's lines, without the "# " the recorder puts in front of each.</summary>
    public string Text(string how) =>
        "recorded by Brawler\n"
        + VersionKey + Version + "\n"
        + SeedKey + Seed.ToString(CultureInfo.InvariantCulture) + "\n"
        + SceneKey + "\"" + Scene + "\"\n"
        + HeroKey + Hero + "\n"
        + how;

    /// <summary>
    /// Reads the header from a recording's text; null and the reason when a line it needs is missing or bad.
    /// Only comment lines count, and each key's first line.
    /// </summary>
    public static ReplayHeader? Parse(string text, out string? error)
    {
        string? version = null, scene = null, hero = null;
        int? seed = null, frames = null;
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } raw)
        {
            var line = raw.Trim();
            if (!line.StartsWith('#')) continue;
            line = line[1..].Trim();
            if (version is null && line.StartsWith(VersionKey, StringComparison.Ordinal)) version = line[VersionKey.Length..].Trim();
            else if (seed is null && line.StartsWith(SeedKey, StringComparison.Ordinal)
                     && int.TryParse(line[SeedKey.Length..].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)) seed = s;
            else if (scene is null && line.StartsWith(SceneKey, StringComparison.Ordinal)) scene = Unquote(line[SceneKey.Length..].Trim());
            else if (hero is null && line.StartsWith(HeroKey, StringComparison.Ordinal)) hero = line[HeroKey.Length..].Trim();
            else if (line.StartsWith(EndKey, StringComparison.Ordinal)
                     && int.TryParse(line[EndKey.Length..].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var f)) frames = f;
        }
        error = version is null ? "no \"# version\" line: not a recording made with --record"
            : seed is null ? "no \"# seed N\" line"
            : string.IsNullOrEmpty(scene) ? "no \"# scene \\\"NAME\\\"\" line"
            : string.IsNullOrEmpty(hero) ? "no \"# hero NAME\" line"
            : null;
        return error is null ? new ReplayHeader(version!, seed!.Value, scene!, hero!, frames is > 0 ? frames : null) : null;
    }

    private static string Unquote(string value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;
}
