using System.Globalization;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A soak of the whole game on the headless host: from the splash, the monkey's random input for a given stretch
/// of game time, on a fresh in-memory store. Counts the scenes visited, the exceptions and what the monkey found
/// stuck; a quit from the menu starts the game over at the splash.
/// </summary>
public sealed class MonkeyRun
{
    public const float FrameTime = 1f / 60f;

    private readonly Dictionary<string, int> _visits = new(StringComparer.Ordinal);
    private readonly List<string> _exceptions = new();

    public MonkeyRun(int seed)
    {
        Seed = seed;
    }

    public int Seed { get; }

    public IReadOnlyDictionary<string, int> Visits => _visits;

    /// <summary>The log lines of the exceptions caught in frames.</summary>
    public IReadOnlyList<string> Exceptions => _exceptions;

    public Monkey? Monkey { get; private set; }

    public int Quits { get; private set; }

    public int FramesRun { get; private set; }

    /// <summary>
    /// Plays <paramref name="gameSeconds"/> of game. <paramref name="everyMinute"/>, when given, is called after each
    /// game minute (for figures the caller samples, such as memory and frame cost).
    /// </summary>
    public void Play(double gameSeconds, Action<MonkeyRun>? everyMinute = null, Action? beforeFrame = null, Action? afterFrame = null)
    {
        using var host = new HeadlessHost(FrameTime);
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        EngineLoop.RethrowExceptions = false;
        PlayerPrefs.OpenInMemory();
        MenuChoices.levelList.Clear();
        MenuChoices.selectedPlayer = null;
        GameContent.Register();
        var device = new ScriptedInputDevice { touchSupported = false };
        Input.device = device;
        Monkey = new Monkey(device, Seed);

        void Loaded(Scene s) => _visits[s.name] = _visits.TryGetValue(s.name, out var n) ? n + 1 : 1;
        void Logged(string line)
        {
            if (line.Contains("Exception", StringComparison.Ordinal)) _exceptions.Add(line);
        }
        SceneManager.sceneLoaded += Loaded;
        Debug.LineWritten += Logged;
        try
        {
            var splash = SceneManager.GetSceneName(0)!;
            SceneManager.LoadSceneImmediate(splash);
            Loaded(SceneManager.GetActiveScene());
            var frames = (long)Math.Round(gameSeconds / FrameTime);
            var perMinute = (int)Math.Round(60.0 / FrameTime);
            for (long i = 0; i < frames; i++)
            {
                beforeFrame?.Invoke();
                host.Step();
                afterFrame?.Invoke();
                FramesRun++;
                Monkey.Think();
                if (Application.QuitRequested)
                {
                    // QUIT was chosen: the player starts the game again.
                    Quits++;
                    Application.QuitRequested = false;
                    Monkey.ReleaseAll();
                    Time.timeScale = 1f;
                    SceneManager.LoadScene(splash);
                }
                if (everyMinute is not null && FramesRun % perMinute == 0) everyMinute(this);
            }
        }
        finally
        {
            SceneManager.sceneLoaded -= Loaded;
            Debug.LineWritten -= Logged;
            Time.timeScale = 1f;
            EngineLoop.RethrowExceptions = true;
        }
    }

    /// <summary>One line of what the run found.</summary>
    public string Summary()
    {
        var visits = string.Join(", ", _visits.OrderBy(v => SceneManager.GetBuildIndex(v.Key)).Select(v => v.Key + " " + v.Value.ToString(CultureInfo.InvariantCulture)));
        var hours = (FramesRun * (double)FrameTime / 3600.0).ToString("F2", CultureInfo.InvariantCulture);
        var fighting = FramesRun == 0 ? 0 : 100.0 * (Monkey?.FramesInPlay ?? 0) / FramesRun;
        return $"seed {Seed}, {hours} game-hours, {FramesRun} frames ({fighting.ToString("F0", CultureInfo.InvariantCulture)}% of them fighting), quits {Quits}, exceptions {_exceptions.Count}, stuck {Monkey?.Stuck.Count ?? 0}; visits: {visits}";
    }

    /// <summary>Writes the seed and every press made, as an input script.</summary>
    public void SaveEvents(string path)
    {
        if (Monkey is null) return;
        File.WriteAllLines(path, Monkey.Events);
    }
}
