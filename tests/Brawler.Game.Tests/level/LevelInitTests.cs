/*
 * Checks what LevelInit sets up when a scene begins: the input manager, the audio player with its
 * delayed music, the settings and the first screen. Templates are registered by name, then Boot
 * creates the component on an inactive object, lets the test set its options and activates it, so
 * the start-up work sees the final values. Time is then run forward where a test waits for music.
 */
namespace Brawler.Game.Tests;

public class LevelInitTests
{
    private static HeadlessHost Host()
    {
        var host = GameTestHost.Create(0.02f);
        // Drops whatever is registered at this point, so a test sees only the templates and
        // settings it adds itself.
        Resources.Clear();
        return host;
    }

    private static void RegisterTemplate<T>(string name) where T : Component, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.AddComponent<T>();
        Resources.Register(name, template);
    }

    /// <summary>A scene's bootstrap object, configured before it wakes.</summary>
    private static LevelInit Boot(Action<LevelInit> configure)
    {
        var go = new GameObject("LevelInit");
        go.SetActive(false);
        var init = go.AddComponent<LevelInit>();
        configure(init);
        go.SetActive(true);
        return init;
    }

    /// <summary>
    /// A manager placed by hand must stop a second one from being made, even though
    /// createInputManager is set in both rows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_ends_up_with_exactly_one_input_manager(bool alreadyInScene)
    {
        using var host = Host();
        RegisterTemplate<InputManager>("InputManager");
        if (alreadyInScene) new GameObject("HandPlaced").AddComponent<InputManager>();

        Boot(i => i.createInputManager = true);
        host.Step();

        Assert.Single(EngineObject.FindObjectsOfType<InputManager>());
    }

    [Theory]
    // audio player already in the scene, createAudioPlayer -> music started
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Music_starts_a_second_in_only_from_an_audio_player_the_start_up_made(bool placed, bool create, bool music)
    {
        using var host = Host();
        RegisterTemplate<AudioPlayer>("AudioPlayer");
        if (placed) new GameObject("HandPlacedAudio").AddComponent<AudioPlayer>();

        var init = Boot(i => i.createAudioPlayer = create);
        // The instance is kept only if the start-up made the player itself, so it stays null when
        // one was already placed, even with createAudioPlayer on.
        Assert.Equal(placed || !create, init.audioPlayerInstance is null);

        // Music is due at 1 s: 0.9 s is too early, and the further 0.2 s brings the time to 1.1 s.
        host.RunFor(0.9f);
        Assert.Null(GameObject.Find("Music"));
        host.RunFor(0.2f);
        Assert.Equal(music, GameObject.Find("Music") is not null);
    }

    [Fact]
    public void Settings_apply_and_a_paused_game_holds_the_music_back()
    {
        using var host = Host();
        RegisterTemplate<AudioPlayer>("AudioPlayer");
        Resources.Register("GameSettings", new GameSettings { timeScale = 0f, framerate = 30 });

        var init = Boot(i => i.createAudioPlayer = true);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(30, Application.targetFrameRate);
        Assert.NotNull(init.settings);

        // With a time scale of 0 the one-second wait makes no progress, so even 3 s of frames
        // start nothing.
        host.RunFor(3f);
        Assert.Null(GameObject.Find("Music"));

        Time.timeScale = 1f;
        // The wait needs its full second once time runs again, so 1.1 s is enough.
        host.RunFor(1.1f);
        Assert.NotNull(GameObject.Find("Music"));
    }

    [Fact]
    public void The_start_screen_is_shown_when_named()
    {
        using var host = Host();
        var (_, screen) = UiFixture.Manager("Intro");
        Assert.False(screen.activeSelf);

        Boot(i => i.showMenuAtStart = "Intro");

        // Checked without a step: the screen opens while LevelInit wakes.
        Assert.True(screen.activeSelf);
    }
}
