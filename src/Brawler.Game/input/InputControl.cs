namespace Brawler.Game;

/// <summary>One bindable control: the action it raises and the key or pad button that raises it.</summary>
[DeepCopy]
public class InputControl
{
    public string Action = "";
    public InputSourceType inputType;
}
