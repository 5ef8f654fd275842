/*
 * Checks the full-screen fader, its use by UIManager and UISceneLoader, and the separate fade that
 * removes input icons. A fade waits, enables the image, moves its alpha in game time and then
 * either disables the image (fade in) or leaves it covering the screen (fade out). Tests sample
 * the alpha shortly before and after each boundary, with steps of 0.02 s.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class UIFaderTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly UIFader fader;
    private readonly Image image;

    /// <summary>
    /// The image starts disabled, with an alpha of 0.5 and three different colour channels, so a
    /// test can tell an untouched image from a faded one and see that the tint survives.
    /// </summary>
    public UIFaderTests()
    {
        var go = new GameObject("Fader");
        image = go.AddComponent<Image>();
        image.color = new Color(0.1f, 0.2f, 0.3f, 0.5f);
        image.enabled = false;
        fader = go.AddComponent<UIFader>();
        fader.img = image;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Showing_a_screen_reveals_it_at_once_and_fades_in_after_the_delay_then_disables_the_image()
    {
        var screen = new UI_Screen { UI_Name = "LevelStart", UI_Gameobject = new GameObject("LevelStart") };
        var ui = new GameObject("UI");
        ui.SetActive(false);
        var manager = ui.AddComponent<UIManager>();
        manager.UIMenus = new[] { screen };
        manager.UI_fader = fader;
        ui.SetActive(true);
        // Switched off on purpose: ShowMenu has to activate the fader's object before a fade can
        // run on it.
        fader.gameObject.SetActive(false);

        manager.ShowMenu("LevelStart");
        Assert.True(screen.UI_Gameobject!.activeSelf);
        Assert.True(fader.gameObject.activeSelf);

        // The image is not touched during the 0.3 s delay.
        host.Step(14);
        Assert.False(image.enabled);
        Assert.Equal(0.5f, image.color.a);

        // 16 steps are 0.32 s, just after the delay, so the alpha is near 1. At 0.56 s it is about
        // half, and by 0.84 s the fade is over.
        host.Step(2);
        Assert.True(image.enabled);
        Assert.InRange(image.color.a, 0.9f, 1f);
        Assert.Equal(0.1f, image.color.r);

        host.Step(12);
        Assert.InRange(image.color.a, 0.4f, 0.6f);

        host.Step(14);
        Assert.False(image.enabled);
        Assert.Equal(0f, image.color.a);
    }

    /// <summary>
    /// Delay and duration are both 0.4 s: at 0.38 s the image is off, at 0.42 s it is on and almost
    /// clear, and at 0.82 s it is opaque. The last 50 steps show that nothing disables it
    /// afterwards.
    /// </summary>
    [Fact]
    public void A_fade_out_ends_opaque_and_stays_up()
    {
        fader.Fade(UIFader.FadeDirection.FadeOut, 0.4f, 0.4f);
        host.Step(19);
        Assert.False(image.enabled);

        host.Step(2);
        Assert.True(image.enabled);
        Assert.InRange(image.color.a, 0f, 0.1f);

        host.Step(20);
        Assert.True(image.enabled);
        Assert.Equal(1f, image.color.a);
        host.Step(50);
        Assert.True(image.enabled);
        Assert.Equal(1f, image.color.a);
    }

    /// <summary>
    /// "NoSuchLevel" is not registered. The screen is fully covered at 0.96 s, then the refusal
    /// must start a fade back in and clear the loading flag, or the player would be left behind an
    /// opaque image.
    /// </summary>
    [Fact]
    public void A_refused_scene_load_uncovers_the_screen_again()
    {
        SceneManager.AddScene("00_MainMenu", () => { });
        image.enabled = true;
        var loader = new GameObject("LoadButton").AddComponent<UISceneLoader>();
        host.Step();

        loader.LoadScene("NoSuchLevel");
        host.Step(48);
        Assert.True(image.enabled);
        Assert.Equal(1f, image.color.a);

        host.Step(30);
        Assert.False(image.enabled);
        Assert.Equal(0f, image.color.a);
        Assert.False(loader.IsLoadingForTests);
    }

    /// <summary>
    /// With no delay the image is put up at full alpha even though time is stopped; without game
    /// time the alpha then cannot fall.
    /// </summary>
    [Fact]
    public void While_paused_a_fade_stands_still()
    {
        Time.timeScale = 0f;
        fader.Fade(UIFader.FadeDirection.FadeIn, 0.5f, 0f);
        host.Step(100);
        Assert.True(image.enabled);
        Assert.Equal(1f, image.color.a);
    }

    /// <summary>
    /// At 0.48 s the icon is still red. At 1.52 s it is about 1 s into the two-second fade, so
    /// white at half alpha. It still exists at 2.5 s and is gone at 2.56 s.
    /// </summary>
    [Fact]
    public void A_sprite_fade_waits_half_a_second_fades_white_over_two_and_removes_its_object()
    {
        var icon = new GameObject("Punch");
        var iconImage = icon.AddComponent<Image>();
        iconImage.color = Color.red;
        icon.AddComponent<UISpriteFade>();

        host.Step(24);
        Assert.Equal(Color.red, iconImage.color);

        host.Step(52);
        Assert.Equal(new Color(1f, 1f, 1f, iconImage.color.a), iconImage.color);
        Assert.InRange(iconImage.color.a, 0.4f, 0.6f);

        host.Step(49);
        Assert.True(icon);
        host.Step(3);
        Assert.False(icon);
    }
}
