namespace Brawler.Game;

/// <summary>The on-screen stick: dragging its knob sends a direction to the input manager.</summary>
public class UIJoystick : Behaviour
{
    public float radius = 40f;
    public float autoReturnSpeed = 8f;
    public bool returning;
    public InputManager? inputManager;

    /// <summary>The knob's offset as a fraction of the radius, each component in -1..1.</summary>
    public Vector2 Coordinates => Vector2.Zero;
}
