/*
 * Checks GameOptions from end to end: a setter changes the registered GameSettings record, writes
 * PlayerPrefs and passes the value on to the screen, the frame rate or the audio player. Restart
 * imitates a new run by registering a fresh record and loading the stored options over it, while
 * PlayerPrefs keeps its content. Log lines are collected for the whole test, so a test can require
 * silence or one exact complaint. Each test gets its own instance, host and log.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Level;

public sealed class GameOptionsTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> log = new();
    private GameSettings settings = new();

    public GameOptionsTests()
    {
        // Subscribed before any option is loaded, so complaints made during loading are caught as
        // well.
        Debug.LineWritten += log.Add;
        Resources.Register("GameSettings", settings);
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance's list alive and filling
        // during later tests. A delegate for the same method on the same list compares equal, so
        // this removes the one added in the constructor.
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>A new run: a fresh record with the designer's values, the store as the last run left it.</summary>
    private GameSettings Restart()
    {
        // The field is replaced too, so later reads through it see the new record and not the old
        // run's values.
        settings = new GameSettings();
        Resources.Register("GameSettings", settings);
        GameOptions.LoadStored(settings);
        return settings;
    }

    [Fact]
    public void Every_option_survives_a_restart_and_nothing_is_written_until_one_changes()
    {
        GameOptions.LoadStored(settings);
        // These three calls set the values that the record already holds, so no key may appear in
        // the store.
        GameOptions.SetMusicVolume(0.7f);
        GameOptions.SetDifficulty(Difficulty.NORMAL);
        GameOptions.SetScreenShake(true);
        foreach (var key in new[] { OptionKeys.MusicVolume, OptionKeys.Difficulty, OptionKeys.ScreenShake })
            Assert.False(PlayerPrefs.HasKey(key), key);

        // From here each value differs from the designer's, so a setting that failed to be stored
        // would show up as its default after the restart.
        GameOptions.SetMusicVolume(0.35f);
        GameOptions.SetEffectsVolume(0f);
        GameOptions.SetFullScreen(true);
        GameOptions.SetWindowSize(1);
        GameOptions.SetFrameCap(0);
        GameOptions.SetVSync(false);
        GameOptions.SetFPSCounter(true);
        GameOptions.SetDifficulty(Difficulty.HARD);
        GameOptions.SetScreenShake(false);
        GameOptions.SetReducedFlashes(true);
        GameOptions.SetToggleGuard(true);
        GameOptions.SetDoubleTapRun(false);

        var s = Restart();
        Assert.Equal(0.35f, s.MusicVolume, 3);
        Assert.Equal(0f, s.SFXVolume);
        Assert.True(s.fullScreen);
        // SetWindowSize takes a position in a list of sizes, not a size: 1 stands for 1600 by 900,
        // and width and height must both come back.
        Assert.Equal((1600, 900), (s.windowWidth, s.windowHeight));
        Assert.Equal(0, s.framerate);
        Assert.False(s.vSync);
        Assert.True(s.showFPSCounter);
        Assert.Equal(Difficulty.HARD, s.difficulty);
        Assert.False(s.screenShake);
        Assert.True(s.reducedFlashes);
        Assert.True(s.toggleGuard);
        Assert.False(s.doubleTapRun);
        // The stored forms matter to saved options: difficulty is kept by its name and volume as a
        // whole percentage, so 0.35 is stored as 35.
        Assert.Equal("HARD", PlayerPrefs.GetString(OptionKeys.Difficulty));
        Assert.Equal(35, PlayerPrefs.GetInt(OptionKeys.MusicVolume));
        Assert.Empty(log);
    }

    /// <summary>
    /// Each row breaks one rule: a number outside its range, a value of the wrong type, a choice
    /// that is not on the list, or a difficulty name in the wrong case. The text "7" is a case of
    /// its own, since Enum.TryParse accepts any number as text, defined or not.
    /// </summary>
    public static TheoryData<string, object> Unusable => new()
    {
        { OptionKeys.MusicVolume, 140 },
        { OptionKeys.MusicVolume, -5 },
        { OptionKeys.MusicVolume, "loud" },
        { OptionKeys.FullScreen, 2 },
        { OptionKeys.WindowSize, "800x600" },
        { OptionKeys.FrameCap, 75 },
        { OptionKeys.Difficulty, "hard" },
        { OptionKeys.Difficulty, "7" },
        { OptionKeys.Difficulty, 2 },
        { OptionKeys.ScreenShake, "yes" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_damaged_or_out_of_range_option_keeps_its_default_with_one_log_line(string key, object stored)
    {
        // Stored with the row's own type, because text under a number's key, or the reverse, is
        // one of the damages being tested.
        if (stored is int i) PlayerPrefs.SetInt(key, i);
        else PlayerPrefs.SetString(key, (string)stored);

        var s = Restart();
        // A second load of the same bad value: the check at the end still expects a single log
        // line.
        Restart();

        var defaults = new GameSettings();
        Assert.Equal(defaults.MusicVolume, s.MusicVolume);
        Assert.Equal(defaults.fullScreen, s.fullScreen);
        Assert.Equal((defaults.windowWidth, defaults.windowHeight), (s.windowWidth, s.windowHeight));
        Assert.Equal(defaults.framerate, s.framerate);
        Assert.Equal(defaults.difficulty, s.difficulty);
        Assert.Equal(defaults.screenShake, s.screenShake);
        // Comparing the whole list proves that the message names the damaged key and that no other
        // option complained.
        Assert.Equal(new[] { OptionKeys.BadOptionMessage + key }, log);
    }

    [Fact]
    public void Volumes_reach_the_playing_music_and_the_effects_at_once()
    {
        var clip = AudioClip.Create("loop", new float[1000], 1000);
        var go = new GameObject("AudioPlayer");
        go.AddComponent<AudioSource>();
        var player = go.AddComponent<AudioPlayer>();
        player.AudioList = new[] { new AudioItem { name = "Music", volume = 0.5f, clip = new[] { clip } } };
        player.playMusic("Music");
        var music = GameObject.Find("Music")!.GetComponent<AudioSource>()!;
        // The heard volume is the item's own volume times the music option: 0.5 * 0.7 = 0.35.
        Assert.Equal(0.5f * 0.7f, music.volume, 4);

        GameOptions.SetMusicVolume(0.2f);
        GameOptions.SetEffectsVolume(0.4f);
        // No frame has run since the setter, so the source that is already playing was updated
        // within the call: 0.5 * 0.2 = 0.1.
        Assert.Equal(0.5f * 0.2f, music.volume, 4);
        Assert.Equal(0.4f, player.sfxVolume, 4);

        // A player made later (the next scene) starts from the changed record.
        var next = new GameObject("AudioPlayer2").AddComponent<AudioPlayer>();
        Assert.Equal(0.2f, next.musicVolume, 4);
    }

    [Fact]
    public void The_display_options_reach_the_screen_and_the_frame_rate()
    {
        GameOptions.SetFullScreen(true);
        GameOptions.SetFrameCap(120);
        GameOptions.SetVSync(false);
        Assert.True(Screen.fullScreen);
        Assert.False(Screen.vSync);
        Assert.Equal(120, Application.targetFrameRate);

        GameOptions.SetFullScreen(false);
        GameOptions.SetWindowSize(3);
        // Position 3 is stored as 0 by 0 and not as a fixed size.
        Assert.Equal((0, 0), (Screen.windowWidth, Screen.windowHeight));
        GameOptions.SetWindowSize(0);
        // The frame rate is static state, so this also replaces the 120 set above before another
        // test runs.
        GameOptions.SetFrameCap(60);
        GameOptions.SetVSync(true);
        Assert.Equal((1280, 720, false), (Screen.windowWidth, Screen.windowHeight, Screen.fullScreen));
    }

    [Fact]
    public void Full_screen_switched_by_the_host_is_kept_as_the_option()
    {
        Screen.SetDisplayMode(false, 1280, 720, true);
        GameOptions.LoadStored(settings);
        // The change arrives from the host's side and not through SetFullScreen, yet both the
        // record and the store must follow it in either direction.
        Screen.ReportFullScreen(true);
        Assert.True(settings.fullScreen);
        Assert.Equal(1, PlayerPrefs.GetInt(OptionKeys.FullScreen));
        Screen.ReportFullScreen(false);
        Assert.Equal(0, PlayerPrefs.GetInt(OptionKeys.FullScreen));
    }

    [Fact]
    public void Level_start_up_lays_the_stored_options_over_the_record()
    {
        PlayerPrefs.SetInt(OptionKeys.MusicVolume, 15);
        PlayerPrefs.SetInt(OptionKeys.FrameCap, 30);
        PlayerPrefs.SetString(OptionKeys.Difficulty, "EASY");
        var go = new GameObject("Init");
        // Kept inactive while the component is added, so that LevelInit wakes only at
        // SetActive(true), when the stored options are in place.
        go.SetActive(false);
        go.AddComponent<LevelInit>();
        go.SetActive(true);

        // No step is run: waking alone loads the options, and the stored 15 becomes 0.15.
        Assert.Equal(0.15f, settings.MusicVolume, 3);
        Assert.Equal(30, Application.targetFrameRate);
        Assert.Equal(Difficulty.EASY, DifficultyScale.Current);
        // Put back by hand because the frame rate is static and would carry 30 into later tests.
        Application.targetFrameRate = 60;
    }

    [Fact]
    public void With_shake_off_the_camera_never_leaves_its_rest()
    {
        var shake = new GameObject("Main Camera").AddComponent<CamShake>();
        // A curve that is 1 throughout moves the camera from the first moment of a shake, so a
        // rest position can only mean that no shake ran.
        shake.camShakeX = AnimationCurve.Constant(0f, 1f, 1f);
        host.Step();
        GameOptions.SetScreenShake(false);
        shake.Shake(1f);
        // Checks before each step, covering the moment of the call and the 0.28 s after it.
        for (var i = 0; i < 15; i++)
        {
            Assert.Equal(Vector3.Zero, shake.transform.localPosition);
            host.Step();
        }

        GameOptions.SetScreenShake(true);
        shake.Shake(1f);
        // Proves that the quiet loop above was due to the option: with shake on, the same call
        // moves the camera at once, before a step.
        Assert.NotEqual(Vector3.Zero, shake.transform.localPosition);
    }

    /// <summary>
    /// Dimming multiplies all four channels, alpha included: with 0.35 the green of 0.8 becomes
    /// 0.28 and the blue of 0.6 becomes 0.21.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.35f)]
    public void Reduced_flashes_dim_an_effects_sparks_and_leave_them_alone_otherwise(bool reduced, float left)
    {
        // Must be set before the copy is made, since the colour is read right after Instantiate
        // with no step between.
        GameOptions.SetReducedFlashes(reduced);
        var template = GameObject.CreateTemplate("Sparks");
        template.AddComponent<FlashDimmer>();
        template.AddComponent<ParticleSystem>().startColor = new Color(1f, 0.8f, 0.6f, 1f);
        var effect = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var c = effect.GetComponent<ParticleSystem>()!.startColor;
        Assert.Equal(new Color(left, 0.8f * left, 0.6f * left, left), c);
    }
}
