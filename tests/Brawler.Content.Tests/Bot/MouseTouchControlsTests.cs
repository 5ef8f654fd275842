/*
 * Plays Practice with a pointer alone, on a device that reports no touch support, while
 * forceTouchScreen is on. Device and flag are both set before the level loads. Pointer calls only
 * change the device, so host steps must follow for the game to react to them. The flag is static
 * and is cleared in the finally block, or it would carry over into later tests.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class MouseTouchControlsTests
{
    [Fact]
    public void With_the_touch_controls_the_mouse_drags_the_stick_and_presses_the_buttons()
    {
        using var level = new LevelTestHost();
        var device = new ScriptedInputDevice { touchSupported = false };
        Input.device = device;
        InputManager.forceTouchScreen = true;
        try
        {
            level.Load("Practice");
            level.Host.Step(90);
            var hero = GameObject.FindWithTag("Player")!;
            var startX = hero.transform.position.X;
            var stick = EngineObject.FindObjectOfType<UIJoystick>()!;
            var centre = stick.GetComponent<RectTransform>()!.worldRect.center;

            // Press on the stick and drag to the right: the hero walks to the right of the screen (world -X).
            device.PointerMove(centre);
            device.PointerDown(centre);
            // The press gets steps of its own at the centre, so the drag that follows begins on
            // the stick.
            level.Host.Step(2);
            device.PointerMove(centre + new System.Numerics.Vector2(80f, 0f));
            level.Host.Step(60);
            // Right on the screen is falling X: a hero who starts at 5.00 must end below 4.00.
            Assert.True(hero.transform.position.X < startX - 1f, $"the hero moved from {startX:F2} to {hero.transform.position.X:F2}");
            // Let go before the button is tried, so the one pointer no longer holds the stick.
            device.PointerUp(centre + new System.Numerics.Vector2(80f, 0f));
            level.Host.Step(30);

            // A click on the punch button starts a punch.
            UIButton? punch = null;
            // Finds the button by the action it sends when pressed. If none sends Punch, the
            // variable stays null and the next assert ends the test.
            foreach (var b in EngineObject.FindObjectsOfType<UIButton>())
                if (b.actionDown == "Punch") punch = b;
            Assert.NotNull(punch);
            var at = punch!.GetComponent<RectTransform>()!.worldRect.center;
            var state = hero.GetComponent<UnitState>()!;
            device.PointerMove(at);
            device.PointerDown(at);
            // Looks at the state after each step, with the pointer still held, since a punch may
            // be over before a fixed wait ends. The result is asserted only after the release.
            var punched = level.Host.RunUntil(() => state.currentState == UnitStateId.PUNCH, 10);
            device.PointerUp(at);
            Assert.True(punched, "a click on the punch button did not punch");
        }
        finally
        {
            InputManager.forceTouchScreen = false;
        }
    }
}
