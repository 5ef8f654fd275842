using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

public sealed class MainMenuTests : IDisposable
{
    private readonly LevelTestHost host = new(0.02f);
    private readonly List<string> loaded = new();
    private readonly Action<Scene> onLoaded;

    public MainMenuTests()
    {
        Input.scripted!.touchSupported = false;
        host.Load("00_MainMenu");
        onLoaded = s => loaded.Add(s.name);
        SceneManager.sceneLoaded += onLoaded;
        // Past the fade-in and the start of the music.
        host.Host.RunFor(1.2f);
    }

    public void Dispose()
    {
        SceneManager.sceneLoaded -= onLoaded;
        Application.QuitRequested = false;
        host.Dispose();
    }

    private static GameObject? Selected => EventSystem.current!.currentSelectedGameObject;

    private void Tap(KeyCode key)
    {
        Input.scripted!.Tap(key);
        // Down, up, and a frame with nothing held, so the next press moves again at once.
        host.Host.Step(3);
    }

    [Theory]
    [InlineData(new[] { KeyCode.Return }, "Series 1")]
    [InlineData(new[] { KeyCode.DownArrow, KeyCode.Space }, "Practice")]
    [InlineData(new[] { KeyCode.JoystickButton13, KeyCode.JoystickButton0 }, "Practice")]
    [InlineData(new[] { KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.Return }, "Practice")]
    public void Keys_and_pad_walk_the_buttons_and_the_choice_loads_its_scene_after_the_fade(KeyCode[] presses, string scene)
    {
        Assert.Equal("PLAY", Selected!.name);
        foreach (var key in presses) Tap(key);
        Assert.Equal("00_MainMenu", SceneManager.GetActiveScene().name);
        Assert.True(host.Host.RunUntil(() => loaded.Count > 0, 80));
        Assert.Equal(new[] { scene }, loaded);
    }

    [Fact]
    public void Up_from_the_top_goes_round_to_QUIT_and_Enter_there_quits()
    {
        Tap(KeyCode.UpArrow);
        Assert.Equal("QUIT", Selected!.name);
        Tap(KeyCode.Return);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_click_chooses_the_button_under_it_and_a_click_beside_them_keeps_a_button_selected()
    {
        var practice = GameObject.Find("PRACTICE")!.GetComponent<RectTransform>()!.worldRect.center;
        var input = Input.scripted!;
        input.PointerMove(new System.Numerics.Vector2(640f, 690f));
        input.PointerDown(new System.Numerics.Vector2(640f, 690f));
        host.Host.Step();
        input.PointerUp(new System.Numerics.Vector2(640f, 690f));
        host.Host.Step(2);
        Assert.Equal("PLAY", Selected!.name);

        input.PointerMove(practice);
        input.PointerDown(practice);
        host.Host.Step();
        input.PointerUp(practice);
        Assert.True(host.Host.RunUntil(() => loaded.Count > 0, 80));
        Assert.Equal(new[] { "Practice" }, loaded);
    }

    [Fact]
    public void The_menu_music_plays_the_opening_selection_is_silent_and_moving_clicks()
    {
        var music = GameObject.Find("Music");
        Assert.NotNull(music);
        Assert.Equal("MenuMusic", music!.GetComponent<AudioSource>()!.clip?.name);
        var player = EngineObject.FindObjectOfType<AudioPlayer>()!.GetComponent<AudioSource>()!;
        Assert.False(player.isPlaying);

        Input.scripted!.Tap(KeyCode.DownArrow);
        host.Host.Step();
        Assert.Equal("PRACTICE", Selected!.name);
        Assert.True(player.isPlaying);
        Assert.DoesNotContain(host.Log, line => line.StartsWith("no sfx found", StringComparison.Ordinal));
        Assert.Null(EngineObject.FindObjectOfType<InputManager>());
    }
}
