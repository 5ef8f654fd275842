/*
 * Checks the interface template as a whole: its list of screens, the fader, the touch controls and
 * the round banner. Each test builds a fresh InterfaceScene, switches screens through the
 * manager's ShowMenu and steps the host before reading which objects are active. IndexOf supports
 * the check that the fader is the last child of the interface root.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

public class UITemplateTests
{
    /// <summary>
    /// The order counts too, because the test compares this array with the manager's list element
    /// by element.
    /// </summary>
    private static readonly string[] ScreenNames =
    {
        "HUD", "TouchScreenControls", "LevelComplete", "GameOver", "Intro", "Pause",
        "Options", "Options Sound", "Options Display", "Options Game", "Options Accessibility", "Options Controls",
    };

    [Fact]
    public void Every_screen_is_listed_with_its_own_object_and_starts_hidden_under_an_opaque_fader()
    {
        using var scene = new InterfaceScene();
        var menus = scene.manager.UIMenus;
        Assert.Equal(ScreenNames, Array.ConvertAll(menus, s => s.UI_Name));
        foreach (var screen in menus)
        {
            Assert.True(screen.UI_Gameobject, screen.UI_Name);
            // A reference still pointing at the template's own object, rather than the
            // instantiated one, would fail here.
            Assert.True(screen.UI_Gameobject!.transform.IsChildOf(scene.ui.transform), screen.UI_Name + " belongs to the copy");
            Assert.False(screen.UI_Gameobject.activeSelf, screen.UI_Name);
        }
        Assert.Single(EngineObject.FindObjectsOfType<EventSystem>());
        Assert.NotNull(EngineObject.FindObjectOfType<HandPointer>());

        var fader = scene.manager.UI_fader!;
        var img = fader.img!;
        Assert.True(img.enabled);
        Assert.Equal(Color.black, img.color);
        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), img.rectTransform.worldRect);
        // Drawn last, over every screen.
        Assert.Equal(scene.ui.transform.childCount - 1, IndexOf(fader.transform));

        scene.manager.ShowMenu("HUD");
        // One second is enough for the fader to finish, after which its image is disabled rather
        // than merely transparent.
        scene.host.RunFor(1f);
        Assert.False(img.enabled);
    }

    [Theory]
    [InlineData(InputSourceType.TOUCHSCREEN, true)]
    [InlineData(InputSourceType.KEYBOARD, false)]
    [InlineData(InputSourceType.JOYPAD, false)]
    public void The_HUD_brings_the_touch_controls_on_touch_screens_only_and_the_end_screens_put_them_away(InputSourceType type, bool touch)
    {
        using var scene = new InterfaceScene(type);
        scene.manager.ShowMenu("HUD");
        scene.host.Step(3);
        Assert.True(scene.Screen("HUD").activeSelf);
        Assert.Equal(touch, scene.Screen("TouchScreenControls").activeSelf);

        foreach (var end in new[] { "LevelComplete", "GameOver" })
        {
            // The HUD is shown again on each pass because the previous end screen has hidden it,
            // and the touch controls with it.
            scene.manager.ShowMenu("HUD");
            scene.manager.ShowMenu(end);
            scene.host.Step();
            Assert.True(scene.Screen(end).activeSelf);
            Assert.False(scene.Screen("HUD").activeSelf);
            Assert.False(scene.Screen("TouchScreenControls").activeSelf);
        }
    }

    [Fact]
    public void The_round_banner_plays_once_when_the_fight_comes_up_even_with_time_frozen()
    {
        using var scene = new InterfaceScene();
        var banner = scene.Part("HUD/LevelStart").gameObject;
        scene.manager.ShowMenu("HUD");
        // With the time scale at zero the banner can only advance on unscaled time: the round
        // label is on after one second, the fight label after two, and the banner is gone after
        // three.
        Time.timeScale = 0f;
        scene.host.RunFor(1f);
        Assert.True(banner.activeInHierarchy);
        Assert.True(banner.GetComponent<RoundBanner>()!.roundLabel!.enabled);
        scene.host.RunFor(1f);
        Assert.True(banner.GetComponent<RoundBanner>()!.fightLabel!.enabled);
        scene.host.RunFor(1f);
        Assert.False(banner.activeSelf);

        Time.timeScale = 1f;
        // Leaving for another screen and coming back reactivates the HUD, which must not start the
        // banner again.
        scene.manager.ShowMenu("GameOver");
        scene.manager.ShowMenu("HUD");
        scene.host.Step();
        Assert.True(scene.Screen("HUD").activeSelf);
        Assert.False(banner.activeSelf);
    }

    /// <summary>
    /// Position among the parent's children, or -1 if not found; t must have a parent.
    /// </summary>
    private static int IndexOf(Transform t)
    {
        for (var i = 0; i < t.parent!.childCount; i++)
            if (t.parent.GetChild(i) == t) return i;
        return -1;
    }
}
