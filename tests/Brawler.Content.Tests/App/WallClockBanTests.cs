/*
 * Scans the source text of the game and content projects line by line for calls that read or wait
 * on real time. Offending lines are collected first and reported together with path and line
 * number, so one run shows them all.
 */
using System.Text.RegularExpressions;

namespace Brawler.Content.Tests;

/// <summary>Game and content code reads time only from the engine clock, so headless runs are exact and repeatable.</summary>
public class WallClockBanTests
{
    /// <summary>
    /// This is a text match, so a banned name in a comment or string counts too.
    /// </summary>
    private static readonly Regex Banned = new(@"\b(DateTime\.(Now|UtcNow|Today)|DateTimeOffset\.(Now|UtcNow)|Stopwatch|Environment\.TickCount(64)?|Thread\.Sleep|Task\.Delay)\b");

    private static string RepoRoot()
    {
        // Climbs from the test output folder until a folder holds Brawler.sln; passing the drive
        // root gives null and the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Brawler.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    [Theory]
    [InlineData("src/Brawler.Game")]
    [InlineData("src/Brawler.Content")]
    public void No_wall_clock_in(string folder)
    {
        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoRoot(), folder), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains("/obj/") || file.Contains("/bin/")) continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
                if (Banned.IsMatch(lines[i])) offenders.Add($"{Path.GetRelativePath(RepoRoot(), file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(offenders.Count == 0, string.Join("\n", offenders));
    }

    /// <summary>
    /// Guards against a broken pattern, which would match nothing and let the scan pass.
    /// </summary>
    [Fact]
    public void The_check_itself_catches_a_stopwatch() => Assert.Matches(Banned, "var sw = Stopwatch.StartNew();");
}
