/*
 * Checks that the end screens ignore input at first, then lead to the menu or replay the stage.
 * Every test starts on "Practice" with a recorder on the static sceneLoaded event, so the loaded
 * list shows whether a key press caused a scene change. Dispose detaches the recorder and restores
 * the time scale.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

public sealed class EndScreenPromptTests : IDisposable
{
    private readonly LevelTestHost host = new(0.02f);
    private readonly List<string> loaded = new();
    private readonly Action<Scene> onLoaded;

    public EndScreenPromptTests()
    {
        host.UseStandInsForMissingTemplates();
        host.Load("Practice");
        host.Host.Step(5);
        // Subscribed after "Practice" has loaded, so the fixture's own load is not counted.
        onLoaded = s => loaded.Add(s.name);
        SceneManager.sceneLoaded += onLoaded;
    }

    public void Dispose()
    {
        SceneManager.sceneLoaded -= onLoaded;
        Time.timeScale = 1f;
        host.Dispose();
    }

    [Theory]
    [InlineData("GameOver", KeyCode.Return, "00_MainMenu")]
    [InlineData("LevelComplete", KeyCode.JoystickButton0, "00_MainMenu")]
    [InlineData("GameOver", KeyCode.R, "Practice")]
    [InlineData("LevelComplete", KeyCode.JoystickButton3, "Practice")]
    public void After_the_guard_a_press_goes_to_the_menu_or_plays_the_stage_again_even_with_the_game_frozen(string screen, KeyCode key, string scene)
    {
        var ui = EngineObject.FindObjectOfType<UIManager>()!;
        // The game is frozen behind the screen: the guard and the way out must run on real time.
        Time.timeScale = 0f;
        ui.ShowMenu(screen);
        var prompt = ScreenObject(ui, screen).GetComponent<EndScreenPrompt>()!;
        host.Host.Step();
        Assert.True(prompt.isActiveAndEnabled);
        Assert.Equal(0f, prompt.group!.alpha);

        // The press that ended the fight (or one just after) is swallowed.
        Input.scripted!.Tap(key);
        host.Host.RunFor(0.4f);
        Assert.Equal(0f, Time.timeScale);
        // With the 0.4 seconds above, 2.4 seconds pass; the list staying empty shows the early
        // press was dropped, not kept for later.
        host.Host.RunFor(2f);
        Assert.Empty(loaded);

        Assert.Equal(1f, prompt.group.alpha);
        Input.scripted.Tap(key);
        host.Host.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.True(host.Host.RunUntil(() => loaded.Count > 0, 80));
        Assert.Equal(new[] { scene }, loaded);
        // In the replay cases the scene name equals the one already open, so only a new UIManager
        // proves that the stage was rebuilt.
        Assert.NotSame(ui, EngineObject.FindObjectOfType<UIManager>());
    }

    [Fact]
    public void Nothing_listens_while_the_fight_is_on()
    {
        Input.scripted!.Tap(KeyCode.Return);
        host.Host.RunFor(1f);
        Input.scripted.Tap(KeyCode.R);
        host.Host.RunFor(1.5f);
        Assert.Empty(loaded);
    }

    private static GameObject ScreenObject(UIManager ui, string name)
    {
        foreach (var s in ui.UIMenus)
            if (s.UI_Name == name) return s.UI_Gameobject!;
        throw new InvalidOperationException("no screen " + name);
    }
}
