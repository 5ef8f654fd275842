/*
 * Builds the input template when the factory that ServiceTemplates registers under the same name
 * is run.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The "InputManager" template with the default keyboard and pad bindings.</summary>
public static class InputManagerTemplate
{
    public static GameObject Build()
    {
        var go = GameObject.CreateTemplate(ServiceTemplates.InputManagerName);
        var input = go.AddComponent<InputManager>();
        input.inputType = InputSourceType.KEYBOARD;
        input.keyBoardControls = InputControl.DefaultKeyboard();
        // Both binding sets are filled in, though inputType starts on the keyboard.
        input.joypadControls = InputControl.DefaultJoypad();
        return go;
    }
}
