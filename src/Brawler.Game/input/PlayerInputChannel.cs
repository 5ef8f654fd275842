namespace Brawler.Game;

/// <summary>
/// The input of one player after the first: the same two events and guard flag as the game-wide ones of
/// <see cref="InputManager"/>, but raised only for that player's hero. A hero given a channel listens to it
/// alone (<see cref="HeroInput"/>); a hero without one listens to the game-wide events, as the first player's does.
/// </summary>
public sealed class PlayerInputChannel
{
    public event InputEventHandler? onInputEvent;
    public event DirectionInputHandler? onDirectionInputEvent;

    /// <summary>True while this player's "Defend" control is held.</summary>
    public bool defendKeyDown;

    public void InputEvent(string action, InputPhase phase) => onInputEvent?.Invoke(action, phase);

    public void DirectionEvent(Vector2 direction, bool doubleTapActive) => onDirectionInputEvent?.Invoke(direction, doubleTapActive);
}
