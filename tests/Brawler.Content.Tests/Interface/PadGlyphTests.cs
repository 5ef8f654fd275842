/*
 * Checks that joypad bindings are drawn as button glyphs and that control hints match the device
 * in use. Two tests load the main menu, step the host so the interface settles, and compare what
 * is on screen with PadGlyph's own label and sprite for each bound key. The third opens the pause
 * screen in an InterfaceScene and looks at its hints. Bindings are shared static state, so the
 * test that rebinds a button also restores the defaults.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

public class PadGlyphTests
{
    [Fact]
    public void The_controls_card_shows_each_pad_binding_as_its_button_glyph_never_a_bare_letter()
    {
        using var host = new LevelTestHost();
        host.Load("00_MainMenu");
        host.Host.Step(2);
        // The name "Controls" alone may not be unique, so the card is recognised by also having a
        // PUNCHPad child; passing true lets the search reach inactive objects.
        var card = EngineObject.FindObjectsOfType<RectTransform>(true).First(r => r.gameObject.name == "Controls" && r.transform.Find("PUNCHPad") is not null).transform;
        var bindings = InputControl.DefaultJoypad();
        // Row captions and action names differ: the GUARD row shows the key bound to Defend, in
        // the cell named GUARDPad.
        foreach (var (row, action) in new[] { ("PUNCH", "Punch"), ("KICK", "Kick"), ("GUARD", "Defend"), ("JUMP", "Jump"), ("RUN", "Run") })
        {
            var key = bindings.First(c => c.Action == action).key;
            var cell = card.Find(row + "Pad")!;
            // Not a label reading "X" or "B", which a keyboard player reads as the X or B key.
            Assert.Null(cell.gameObject.GetComponent<Text>());
            var letter = cell.GetComponentInChildren<Text>(true)!;
            Assert.Equal(PadGlyph.Label(key), letter.text);
            if (PadGlyph.IsFaceButton(key))
                Assert.Same(PadGlyph.FaceSprite(PadGlyph.ButtonOf(key)), cell.gameObject.GetComponent<Image>()!.sprite);
        }
    }

    [Fact]
    public void The_options_controls_table_draws_pad_buttons_as_glyphs_and_draws_them_again_when_rebound()
    {
        using var host = new LevelTestHost();
        host.Load("00_MainMenu");
        host.Host.Step(2);
        EngineObject.FindObjectOfType<UIManager>()!.ShowMenu("Options Controls");
        host.Host.Step(2);

        BindingCell PadCell(string action) =>
            EngineObject.FindObjectsOfType<BindingCell>().Single(c => c.device == InputSourceType.JOYPAD && c.action == action);
        void AssertGlyph(string action, KeyCode key)
        {
            var cell = PadCell(action);
            // The cell's own text stays empty: an "X" there reads as the X key.
            Assert.Equal("", cell.label!.text);
            var glyph = cell.transform.Find("Pad " + PadGlyph.Label(key));
            Assert.NotNull(glyph);
            // Exactly one child may start with "Pad ", so a glyph left over from before a rebind
            // fails here even when the new one is present.
            Assert.Single(cell.GetComponentsInChildren<Transform>(true), t => t.gameObject.name.StartsWith("Pad ", StringComparison.Ordinal));
            if (PadGlyph.IsFaceButton(key))
                Assert.Same(PadGlyph.FaceSprite(PadGlyph.ButtonOf(key)), glyph!.GetComponent<Image>()!.sprite);
            if (PadGlyph.DpadArrow(key) is not null)
            {
                // An arrow drawn, not a character the font lacks.
                Assert.NotNull(glyph!.Find("Arrow"));
                Assert.Empty(glyph.GetComponentsInChildren<Text>(true));
            }
        }

        foreach (var c in InputControl.DefaultJoypad()) AssertGlyph(c.Action, c.key);

        // Punch onto the shoulder: the two swap, and both cells are drawn again.
        InputBindings.Bind(InputSourceType.JOYPAD, "Punch", 0, KeyCode.JoystickButton5);
        host.Host.Step(2);
        AssertGlyph("Punch", KeyCode.JoystickButton5);
        // Run held button 5 and Punch button 2, so binding Punch to 5 must hand button 2 to Run.
        AssertGlyph("Run", KeyCode.JoystickButton2);
        InputBindings.ResetToDefaults();
    }

    [Theory]
    [InlineData(InputSourceType.KEYBOARD, "Keyboard")]
    [InlineData(InputSourceType.JOYPAD, "Pad")]
    [InlineData(InputSourceType.TOUCHSCREEN, "Touch")]
    public void The_level_s_hints_speak_the_device_in_play(InputSourceType device, string line)
    {
        using var scene = new InterfaceScene(device, keepIntro: true);
        scene.manager.ShowMenu(LevelScreens.Pause);
        scene.host.Step(3);
        // The device is forced on the managers after the scene has come up; the two steps that
        // follow give the hints time to switch lines.
        foreach (var input in EngineObject.FindObjectsOfType<InputManager>(true)) input.inputType = device;
        scene.host.Step(2);
        var hints = EngineObject.FindObjectsOfType<DeviceHint>().Where(h => h.isActiveAndEnabled).ToArray();
        // Without this, a screen with no active hints would pass, since the loop below would have
        // nothing to check.
        Assert.NotEmpty(hints);
        foreach (var hint in hints)
        {
            // The line argument matches one of the three names, so one line must be active and the
            // other two off.
            Assert.Equal(line == "Keyboard", hint.keyboardLine!.activeSelf);
            Assert.Equal(line == "Pad", hint.padLine!.activeSelf);
            Assert.Equal(line == "Touch", hint.touchLine!.activeSelf);
        }
        if (device == InputSourceType.TOUCHSCREEN)
            Assert.All(hints, h => Assert.StartsWith("TAP", h.touchLine!.GetComponent<Text>()!.text, StringComparison.Ordinal));
    }
}
