/*
 * Drives three independent menu helpers with 0.02 s frames. The icon strip is fed through the
 * shared InputManager's touch entry point, the help panel reads that manager's input type, and the
 * flickering label needs only its own timer. Several checks compare an object with null after
 * stepping, which is true in this engine once the object has been destroyed.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

/// <summary>The small menu helpers: the icon strip, the flickering label and the help panel.</summary>
public sealed class MenuExtrasTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly InputManager input;

    public MenuExtrasTests()
    {
        Brawler.Engine.Input.scripted!.touchSupported = false;
        input = new GameObject("InputManager").AddComponent<InputManager>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Twenty punches fill the strip. Jump has no registered icon and the Kick is only a release,
    /// so neither adds anything. All the steps together come to 0.06 s, too short for the icons'
    /// own fade to remove one and upset the count.
    /// </summary>
    [Fact]
    public void The_icon_strip_puts_the_newest_first_keeps_twenty_and_skips_actions_without_an_icon()
    {
        Resources.Register("Icons/IconPunch", Sprite.Create(new PixelImage(2, 2), 100f));
        Resources.Register("Icons/IconKick", Sprite.Create(new PixelImage(2, 2), 100f));
        var strip = new GameObject("InputList");
        strip.AddComponent<RectTransform>();
        strip.AddComponent<UIInputList>();
        host.Step();

        for (var i = 0; i < 20; i++) input.OnTouchScreenInputEvent("Punch", InputPhase.PRESS);
        input.OnTouchScreenInputEvent("Jump", InputPhase.PRESS);
        input.OnTouchScreenInputEvent("Kick", InputPhase.RELEASE);
        host.Step();
        Assert.Equal(20, strip.transform.childCount);

        // New icons go in front, so index 19 holds the oldest, the one the next press must push
        // out.
        var oldest = strip.transform.GetChild(19).gameObject;
        input.OnTouchScreenInputEvent("Kick", InputPhase.PRESS);
        host.Step();
        Assert.Equal(20, strip.transform.childCount);
        Assert.Equal("Kick", strip.transform.GetChild(0).name);
        Assert.True(oldest == null);
        Assert.NotNull(strip.transform.GetChild(0).GetComponent<UISpriteFade>());
    }

    /// <summary>
    /// The first 20 steps (0.4 s) fall inside the 0.5 s flicker and must show the label off at
    /// least once; ten more pass its end. The second run is cut off on a dark frame, where
    /// deactivating has to turn the label back on.
    /// </summary>
    [Fact]
    public void The_label_blinks_for_the_flicker_time_and_is_back_on_afterwards_or_when_switched_off()
    {
        var go = new GameObject("Button");
        var label = go.AddComponent<Text>();
        var flicker = go.AddComponent<ButtonFlicker>();
        flicker.buttonText = label;
        flicker.flickerDuration = 0.5f;
        host.Step();
        flicker.StartButtonFlicker();
        var seenOff = false;
        for (var i = 0; i < 20; i++)
        {
            host.Step();
            seenOff |= !label.enabled;
        }
        Assert.True(seenOff);
        host.Step(10);
        Assert.True(label.enabled);

        flicker.StartButtonFlicker();
        while (label.enabled) host.Step();
        go.SetActive(false);
        Assert.True(label.enabled);
    }

    /// <summary>
    /// 51 steps use up the 1 s wait with the panel still at 10. Another 25 are half of the slide,
    /// so it is near 10 + 80 / 2 = 50, and the last 30 take it past the end, where the object is
    /// destroyed.
    /// </summary>
    [Fact]
    public void The_help_panel_waits_then_slides_up_by_its_height_and_goes()
    {
        var go = new GameObject("Help");
        var rect = go.AddComponent<RectTransform>();
        rect.anchoredPosition = new Vector2(0f, 10f);
        rect.sizeDelta = new Vector2(300f, 80f);
        var help = go.AddComponent<UIHelpText>();
        help.MenuDisplayTime = 1f;
        help.LerpTime = 1f;
        host.Step(51);
        Assert.Equal(10f, rect.anchoredPosition.Y, 3);
        host.Step(25);
        Assert.InRange(rect.anchoredPosition.Y, 30f, 60f);
        host.Step(30);
        Assert.True(go == null);
    }

    /// <summary>
    /// The default display time is left alone: with the pad in use, two steps are enough for the
    /// panel to go.
    /// </summary>
    [Fact]
    public void The_help_panel_goes_at_once_when_the_pad_is_in_use()
    {
        var go = new GameObject("Help");
        go.AddComponent<RectTransform>();
        go.AddComponent<UIHelpText>();
        input.inputType = InputSourceType.JOYPAD;
        host.Step(2);
        Assert.True(go == null);
    }
}
