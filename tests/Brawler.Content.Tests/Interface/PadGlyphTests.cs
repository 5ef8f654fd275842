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
        var card = EngineObject.FindObjectsOfType<RectTransform>(true).First(r => r.gameObject.name == "Controls" && r.transform.Find("PUNCHPad") is not null).transform;
        var bindings = InputControl.DefaultJoypad();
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

    [Theory]
    [InlineData(InputSourceType.KEYBOARD, "Keyboard")]
    [InlineData(InputSourceType.JOYPAD, "Pad")]
    [InlineData(InputSourceType.TOUCHSCREEN, "Touch")]
    public void The_level_s_hints_speak_the_device_in_play(InputSourceType device, string line)
    {
        using var scene = new InterfaceScene(device, keepIntro: true);
        scene.manager.ShowMenu(LevelScreens.Pause);
        scene.host.Step(3);
        foreach (var input in EngineObject.FindObjectsOfType<InputManager>(true)) input.inputType = device;
        scene.host.Step(2);
        var hints = EngineObject.FindObjectsOfType<DeviceHint>().Where(h => h.isActiveAndEnabled).ToArray();
        Assert.NotEmpty(hints);
        foreach (var hint in hints)
        {
            Assert.Equal(line == "Keyboard", hint.keyboardLine!.activeSelf);
            Assert.Equal(line == "Pad", hint.padLine!.activeSelf);
            Assert.Equal(line == "Touch", hint.touchLine!.activeSelf);
        }
        if (device == InputSourceType.TOUCHSCREEN)
            Assert.All(hints, h => Assert.StartsWith("TAP", h.touchLine!.GetComponent<Text>()!.text, StringComparison.Ordinal));
    }
}
