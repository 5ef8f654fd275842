/*
 * Checks how UIManager shows and hides named screens. The manager hides its listed screens as it
 * wakes; ShowMenu then by default hides the others before showing each entry with the given name,
 * and applies the touch control rule according to the input type. Entries without an object test
 * the error path through the exact log lines, so tests clear the log after setup when only later
 * messages matter.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class UIManagerTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> log = new();

    public UIManagerTests() => Debug.LineWritten += log.Add;

    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>
    /// With withObject false the entry keeps its name but has a null object, like a reference left
    /// empty in a scene.
    /// </summary>
    private static UI_Screen Screen(string name, bool touch = false, bool withObject = true) =>
        new() { UI_Name = name, UI_Gameobject = withObject ? new GameObject(name) : null, showTouchControls = touch };

    private static UIManager Manager(params UI_Screen[] screens)
    {
        // Screens are set before the manager wakes, as a scene's saved fields would be.
        var go = new GameObject("UI");
        go.SetActive(false);
        var manager = go.AddComponent<UIManager>();
        manager.UIMenus = screens;
        go.SetActive(true);
        return manager;
    }

    /// <summary>
    /// The broken entry sits between two good ones, so the second good screen being hidden proves
    /// that the loop carries on past it.
    /// </summary>
    [Fact]
    public void Every_screen_starts_hidden_and_an_empty_reference_is_reported_by_name()
    {
        var a = Screen("MainMenu");
        var b = Screen("Options");
        var manager = Manager(a, Screen("Broken", withObject: false), b);

        Assert.False(a.UI_Gameobject!.activeSelf);
        Assert.False(b.UI_Gameobject!.activeSelf);
        Assert.Equal(new[] { "Null ref found in UI with name: Broken" }, log);
    }

    [Fact]
    public void ShowMenu_hides_the_others_unless_told_not_to_and_shows_every_screen_of_that_name()
    {
        var main = Screen("MainMenu");
        var twinA = Screen("Pause");
        var twinB = Screen("Pause");
        var manager = Manager(main, twinA, twinB);
        log.Clear();

        manager.ShowMenu("MainMenu");
        // Passing false leaves MainMenu visible beside both Pause screens; the later call without
        // it hides MainMenu.
        manager.ShowMenu("Pause", false);
        Assert.True(main.UI_Gameobject!.activeSelf);
        Assert.True(twinA.UI_Gameobject!.activeSelf);
        Assert.True(twinB.UI_Gameobject!.activeSelf);

        manager.ShowMenu("Pause");
        Assert.False(main.UI_Gameobject.activeSelf);
        Assert.True(twinA.UI_Gameobject.activeSelf);

        // Closing or showing a name that is not in the list does nothing and logs nothing, unlike
        // a listed entry whose object is missing.
        manager.CloseMenu("Pause");
        manager.CloseMenu("NoSuchScreen");
        manager.ShowMenu("NoSuchScreen", false);
        Assert.False(twinA.UI_Gameobject.activeSelf);
        Assert.False(twinB.UI_Gameobject.activeSelf);
        Assert.Empty(log);
    }

    [Fact]
    public void A_listed_screen_without_its_object_is_reported_and_the_rest_still_show()
    {
        var good = Screen("GameOver");
        var manager = Manager(Screen("GameOver", withObject: false), good);
        log.Clear();

        manager.ShowMenu("GameOver");
        Assert.True(good.UI_Gameobject!.activeSelf);
        // One call gives two messages: hiding the screens meets the null reference first, then
        // showing the requested name meets it again. The second entry is still shown.
        Assert.Equal(new[] { "Null ref found in UI with name: GameOver", "no menu found with name: GameOver" }, log);
    }

    /// <summary>
    /// On touch input the "TouchScreenControls" screen takes on the showTouchControls value of the
    /// screen being shown. On keyboard or pad that value is ignored, so ShowMenu neither brings the
    /// controls up nor takes them down by this rule.
    /// </summary>
    [Theory]
    [InlineData(InputSourceType.TOUCHSCREEN, true)]
    [InlineData(InputSourceType.KEYBOARD, false)]
    [InlineData(InputSourceType.JOYPAD, false)]
    public void The_touch_controls_follow_the_screen_only_on_touch_input(InputSourceType type, bool follows)
    {
        var input = new GameObject("InputManager").AddComponent<InputManager>();
        input.inputType = type;
        var touch = Screen("TouchScreenControls");
        var level = Screen("LevelScreen", touch: true);
        var pause = Screen("PauseMenu", touch: false);
        var manager = Manager(touch, level, pause);

        manager.ShowMenu("LevelScreen");
        Assert.Equal(follows, touch.UI_Gameobject!.activeSelf);

        // Left visible by hand, the controls are hidden by a screen that does not want them only on touch input.
        touch.UI_Gameobject.SetActive(true);
        // The false argument keeps the general hiding out of the way, so only the touch rule can
        // hide the controls: they go on TOUCHSCREEN and stay up on the other two.
        manager.ShowMenu("PauseMenu", false);
        Assert.Equal(!follows, touch.UI_Gameobject.activeSelf);
    }
}
