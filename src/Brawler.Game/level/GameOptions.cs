using System.Globalization;

namespace Brawler.Game;

/// <summary>
/// The player's options: laid from the store over the "GameSettings" record at every scene start, and changed
/// by the options screens. A change goes into the record, into the store (only when the value really changed,
/// under the option's own key) and into the running game at once: volumes into the audio player, the display
/// into the window, the rest is read where it acts. A stored value that cannot be used leaves the record's own
/// value in place and is reported once.
/// </summary>
public static class GameOptions
{
    public const string SettingsName = "GameSettings";

    /// <summary>The window sizes offered, the last (0 by 0) being the desktop's own size.</summary>
    public static readonly (int width, int height)[] WindowSizes = { (1280, 720), (1600, 900), (1920, 1080), (0, 0) };

    /// <summary>The frame-rate caps offered; 0 is none.</summary>
    public static readonly int[] FrameCaps = { 30, 60, 120, 0 };

    private const int Absent = int.MinValue;
    private const string DesktopSize = "DESKTOP";

    // A broken key is told about once a run, not at every scene start.
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    // F11 switches full screen in the host itself; the choice is kept like the option's.
    static GameOptions() => Screen.FullScreenSwitched += () => SetFullScreen(Screen.fullScreen);

    /// <summary>The settings record, or null when the game has none.</summary>
    public static GameSettings? Settings => Resources.Load<GameSettings>(SettingsName);

    /// <summary>Lays every stored option over <paramref name="settings"/>; absent keys leave its values as they are.</summary>
    public static void LoadStored(GameSettings settings)
    {
        ReadPercent(OptionKeys.MusicVolume, ref settings.MusicVolume);
        ReadPercent(OptionKeys.EffectsVolume, ref settings.SFXVolume);
        ReadBool(OptionKeys.FullScreen, ref settings.fullScreen);
        ReadWindowSize(settings);
        ReadFrameCap(ref settings.framerate);
        ReadBool(OptionKeys.VSync, ref settings.vSync);
        ReadBool(OptionKeys.FPSCounter, ref settings.showFPSCounter);
        ReadDifficulty(ref settings.difficulty);
        ReadBool(OptionKeys.ScreenShake, ref settings.screenShake);
        ReadBool(OptionKeys.ReducedFlashes, ref settings.reducedFlashes);
        ReadBool(OptionKeys.ToggleGuard, ref settings.toggleGuard);
        ReadBool(OptionKeys.DoubleTapRun, ref settings.doubleTapRun);
    }

    /// <summary>Puts the record's display values into the window: mode, size, V-sync and frame-rate cap.</summary>
    public static void ApplyDisplay(GameSettings settings)
    {
        Screen.SetDisplayMode(settings.fullScreen, settings.windowWidth, settings.windowHeight, settings.vSync);
        Application.targetFrameRate = settings.framerate;
    }

    // ---- changes from the options screens ----

    public static void SetMusicVolume(float volume)
    {
        var s = Settings;
        if (s is null) return;
        var percent = Percent(volume);
        if (percent == Percent(s.MusicVolume)) return;
        s.MusicVolume = percent / 100f;
        PlayerPrefs.SetInt(OptionKeys.MusicVolume, percent);
        ApplyVolumes(s);
    }

    public static void SetEffectsVolume(float volume)
    {
        var s = Settings;
        if (s is null) return;
        var percent = Percent(volume);
        if (percent == Percent(s.SFXVolume)) return;
        s.SFXVolume = percent / 100f;
        PlayerPrefs.SetInt(OptionKeys.EffectsVolume, percent);
        ApplyVolumes(s);
    }

    public static void SetFullScreen(bool on)
    {
        var s = Settings;
        if (s is null || s.fullScreen == on) return;
        s.fullScreen = on;
        PlayerPrefs.SetInt(OptionKeys.FullScreen, on ? 1 : 0);
        ApplyDisplay(s);
    }

    /// <summary>One of <see cref="WindowSizes"/> by its index.</summary>
    public static void SetWindowSize(int index)
    {
        var s = Settings;
        if (s is null || (uint)index >= WindowSizes.Length) return;
        var (w, h) = WindowSizes[index];
        if (s.windowWidth == w && s.windowHeight == h) return;
        s.windowWidth = w;
        s.windowHeight = h;
        PlayerPrefs.SetString(OptionKeys.WindowSize, SizeText(w, h));
        ApplyDisplay(s);
    }

    /// <summary>One of <see cref="FrameCaps"/>.</summary>
    public static void SetFrameCap(int cap)
    {
        var s = Settings;
        if (s is null || Array.IndexOf(FrameCaps, cap) < 0 || s.framerate == cap) return;
        s.framerate = cap;
        PlayerPrefs.SetInt(OptionKeys.FrameCap, cap);
        ApplyDisplay(s);
    }

    public static void SetVSync(bool on)
    {
        var s = Settings;
        if (s is null || s.vSync == on) return;
        s.vSync = on;
        PlayerPrefs.SetInt(OptionKeys.VSync, on ? 1 : 0);
        ApplyDisplay(s);
    }

    public static void SetFPSCounter(bool on)
    {
        var s = Settings;
        if (s is null || s.showFPSCounter == on) return;
        s.showFPSCounter = on;
        PlayerPrefs.SetInt(OptionKeys.FPSCounter, on ? 1 : 0);
    }

    public static void SetDifficulty(Difficulty difficulty)
    {
        var s = Settings;
        if (s is null || s.difficulty == difficulty || !Enum.IsDefined(difficulty)) return;
        s.difficulty = difficulty;
        PlayerPrefs.SetString(OptionKeys.Difficulty, difficulty.ToString());
    }

    public static void SetScreenShake(bool on) => SetFlag(OptionKeys.ScreenShake, on, static s => ref s.screenShake);

    public static void SetReducedFlashes(bool on) => SetFlag(OptionKeys.ReducedFlashes, on, static s => ref s.reducedFlashes);

    public static void SetToggleGuard(bool on) => SetFlag(OptionKeys.ToggleGuard, on, static s => ref s.toggleGuard);

    public static void SetDoubleTapRun(bool on) => SetFlag(OptionKeys.DoubleTapRun, on, static s => ref s.doubleTapRun);

    /// <summary>The index in <see cref="WindowSizes"/> of the record's size, or 0 when it is none of them.</summary>
    public static int WindowSizeIndex(GameSettings s)
    {
        for (var i = 0; i < WindowSizes.Length; i++)
            if (WindowSizes[i].width == s.windowWidth && WindowSizes[i].height == s.windowHeight) return i;
        return 0;
    }

    // ---- helpers ----

    private delegate ref bool FlagOf(GameSettings s);

    private static void SetFlag(string key, bool on, FlagOf flag)
    {
        var s = Settings;
        if (s is null) return;
        ref var field = ref flag(s);
        if (field == on) return;
        field = on;
        PlayerPrefs.SetInt(key, on ? 1 : 0);
    }

    private static void ApplyVolumes(GameSettings s)
    {
        var player = GlobalAudio.instance;
        if (player) player!.SetVolumes(s.MusicVolume, s.SFXVolume);
    }

    private static int Percent(float volume) => (int)MathF.Round(Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f) * 100f);

    private static string SizeText(int w, int h) =>
        w == 0 && h == 0 ? DesktopSize : w.ToString(CultureInfo.InvariantCulture) + "x" + h.ToString(CultureInfo.InvariantCulture);

    private static void ReadPercent(string key, ref float value)
    {
        if (!PlayerPrefs.HasKey(key)) return;
        var stored = PlayerPrefs.GetInt(key, Absent);
        if (stored is < 0 or > 100) Report(key);
        else value = stored / 100f;
    }

    private static void ReadBool(string key, ref bool value)
    {
        if (!PlayerPrefs.HasKey(key)) return;
        var stored = PlayerPrefs.GetInt(key, Absent);
        if (stored is 0 or 1) value = stored == 1;
        else Report(key);
    }

    private static void ReadFrameCap(ref int value)
    {
        if (!PlayerPrefs.HasKey(OptionKeys.FrameCap)) return;
        var stored = PlayerPrefs.GetInt(OptionKeys.FrameCap, Absent);
        if (Array.IndexOf(FrameCaps, stored) >= 0) value = stored;
        else Report(OptionKeys.FrameCap);
    }

    private static void ReadWindowSize(GameSettings s)
    {
        if (!PlayerPrefs.HasKey(OptionKeys.WindowSize)) return;
        var stored = PlayerPrefs.GetString(OptionKeys.WindowSize, "");
        foreach (var (w, h) in WindowSizes)
        {
            if (!string.Equals(stored, SizeText(w, h), StringComparison.Ordinal)) continue;
            s.windowWidth = w;
            s.windowHeight = h;
            return;
        }
        Report(OptionKeys.WindowSize);
    }

    private static void ReadDifficulty(ref Difficulty value)
    {
        if (!PlayerPrefs.HasKey(OptionKeys.Difficulty)) return;
        var stored = PlayerPrefs.GetString(OptionKeys.Difficulty, "");
        // Only the three names as written: a number or another spelling is not a difficulty.
        foreach (var d in new[] { Difficulty.EASY, Difficulty.NORMAL, Difficulty.HARD })
        {
            if (!string.Equals(stored, d.ToString(), StringComparison.Ordinal)) continue;
            value = d;
            return;
        }
        Report(OptionKeys.Difficulty);
    }

    /// <summary>One log line for a stored option that cannot be used (once a run per key).</summary>
    internal static void Report(string key)
    {
        if (reported.Add(key)) Debug.Log(OptionKeys.BadOptionMessage + key);
    }

    internal static void ResetForTests() => reported.Clear();
}
