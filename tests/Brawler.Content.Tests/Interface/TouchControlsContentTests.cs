/*
 * Drives the on-screen controls with scripted fingers and checks which actions and directions come
 * out. Each test starts a touch scene with the HUD up, finds a control's centre by its path, and
 * steps the host after each finger change so the input is processed. The fader must clear before a
 * button can be reached, which is why FightOnTouch runs a full second first.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

public class TouchControlsContentTests
{
    private static InterfaceScene FightOnTouch()
    {
        var scene = new InterfaceScene(InputSourceType.TOUCHSCREEN, 1f / 60f);
        scene.manager.ShowMenu("HUD");
        // The fader takes every touch until it has revealed the level.
        scene.host.RunFor(1f);
        return scene;
    }

    [Theory]
    [InlineData("Punch", false)]
    [InlineData("Kick", false)]
    [InlineData("Jump", false)]
    [InlineData("Run", false)]
    [InlineData("Defend", true)]
    public void A_finger_on_a_button_sends_its_action_and_only_defend_sends_the_release(string action, bool sendsRelease)
    {
        using var scene = FightOnTouch();
        var path = "TouchScreenControls/Controls/Button" + action;
        var at = scene.Centre(path);
        var touch = Input.scripted!;

        touch.TouchDown(3, at);
        scene.host.Step();
        Assert.Equal(new[] { (action, InputPhase.PRESS) }, scene.Actions);
        Assert.True(scene.Part<TouchButtonFeedback>(path).Held);
        if (action == "Defend") Assert.True(InputManager.defendKeyDown);

        touch.TouchUp(3, at);
        scene.host.Step();
        // A punch therefore leaves a single PRESS in the list after the finger lifts, while Defend
        // leaves PRESS followed by RELEASE.
        var expected = sendsRelease ? new[] { (action, InputPhase.PRESS), (action, InputPhase.RELEASE) } : new[] { (action, InputPhase.PRESS) };
        Assert.Equal(expected, scene.Actions);
        Assert.False(scene.Part<TouchButtonFeedback>(path).Held);
        Assert.False(InputManager.defendKeyDown);
    }

    [Fact]
    public void Dragging_the_stick_steers_and_a_second_finger_can_punch_meanwhile()
    {
        using var scene = FightOnTouch();
        var stick = scene.Centre("TouchScreenControls/Controls/Joystick");
        var touch = Input.scripted!;

        touch.TouchDown(0, stick);
        scene.host.Step();
        // The finger moves 150 units up, but the handle stops 70 from its rest position and the
        // direction comes out as the unit vector (0, 1).
        touch.TouchMove(0, stick + new Vector2(0f, 150f));
        scene.host.Step();
        touch.TouchDown(1, scene.Centre("TouchScreenControls/Controls/ButtonPunch"));
        scene.host.Step();

        Assert.Equal(new Vector2(0f, 1f), scene.Directions[^1]);
        Assert.Equal(70f, scene.Part<UIJoystick>("TouchScreenControls/Controls/Joystick").handle!.anchoredPosition.Length(), 3);
        // The stick's finger is still down here, and it must not have added an action of its own
        // beside the punch.
        Assert.Equal(new[] { ("Punch", InputPhase.PRESS) }, scene.Actions);
    }

    [Fact]
    public void Touches_on_the_HUD_reach_nothing_and_the_fader_swallows_them_while_it_covers_the_screen()
    {
        // Built directly rather than through FightOnTouch, because the first raycast has to happen
        // while the fader still covers the screen.
        using var scene = new InterfaceScene(InputSourceType.TOUCHSCREEN, 1f / 60f);
        scene.manager.ShowMenu("HUD");
        scene.host.Step();
        var punch = scene.Centre("TouchScreenControls/Controls/ButtonPunch");
        Assert.Equal("Fader", UIRenderer.Raycast(punch)?.name);

        scene.host.RunFor(1f);
        Assert.Equal("ButtonPunch", UIRenderer.Raycast(punch)?.name);
        // A null raycast at a part's centre means nothing there takes touches, so a finger on a
        // health bar or the hand pointer has no target.
        foreach (var part in new[] { "HUD/PlayerBar/HpSlider", "HUD/EnemyBar", "HUD/PlayerBar/PortraitFrame", "HandPointer" })
            Assert.Null(UIRenderer.Raycast(scene.Centre(part)));
    }
}
