namespace Brawler.Game;

/// <summary>
/// Where a hero's components hear their player: the game-wide events of <see cref="InputManager"/> (no channel,
/// the first player and every single-player game), or one player's <see cref="PlayerInputChannel"/>.
/// </summary>
public static class HeroInput
{
    public static void Subscribe(PlayerInputChannel? channel, InputEventHandler onInput, DirectionInputHandler onDirection)
    {
        if (channel is null)
        {
            InputManager.onInputEvent += onInput;
            InputManager.onDirectionInputEvent += onDirection;
        }
        else
        {
            channel.onInputEvent += onInput;
            channel.onDirectionInputEvent += onDirection;
        }
    }

    public static void Unsubscribe(PlayerInputChannel? channel, InputEventHandler onInput, DirectionInputHandler onDirection)
    {
        if (channel is null)
        {
            InputManager.onInputEvent -= onInput;
            InputManager.onDirectionInputEvent -= onDirection;
        }
        else
        {
            channel.onInputEvent -= onInput;
            channel.onDirectionInputEvent -= onDirection;
        }
    }

    /// <summary>
    /// Starts (<paramref name="on"/>) or stops a component listening to <paramref name="channel"/>; <paramref name="listening"/>
    /// is the component's own flag, so that a repeat is harmless.
    /// </summary>
    public static void Listen(ref bool listening, bool on, PlayerInputChannel? channel, InputEventHandler onInput, DirectionInputHandler onDirection)
    {
        if (on == listening) return;
        listening = on;
        if (on) Subscribe(channel, onInput, onDirection);
        else Unsubscribe(channel, onInput, onDirection);
    }

    /// <summary>Moves a component from the channel it listens to to <paramref name="to"/> (null: the game-wide input).</summary>
    public static void Switch(ref bool listening, ref PlayerInputChannel? channel, PlayerInputChannel? to, InputEventHandler onInput, DirectionInputHandler onDirection)
    {
        var was = listening;
        Listen(ref listening, false, channel, onInput, onDirection);
        channel = to;
        if (was) Listen(ref listening, true, channel, onInput, onDirection);
    }

    /// <summary>The guard control of the player the channel stands for.</summary>
    public static bool DefendHeld(PlayerInputChannel? channel) => channel?.defendKeyDown ?? InputManager.defendKeyDown;

    /// <summary>Moves every listening component of <paramref name="hero"/> to <paramref name="channel"/>.</summary>
    public static void Assign(GameObject hero, PlayerInputChannel? channel)
    {
        hero.GetComponent<PlayerMovement>()?.UseInput(channel);
        hero.GetComponent<PlayerCombat>()?.UseInput(channel);
        hero.GetComponent<PlayerGrab>()?.UseInput(channel);
    }
}
