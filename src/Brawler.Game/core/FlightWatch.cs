namespace Brawler.Game;

/// <summary>
/// Keeps the airborne waits of a knock-down (pushing off the ground, rising, falling) from lasting for ever. Each
/// wait is a loop that resumes once per physics step; the routine asks here every step whether to give up on it.
/// A phase ends early when the body has stopped moving up or down for a few steps (something holds it that the
/// ground test does not see: the edge of a crate, a wedge between bodies), or when it has run far longer than any
/// throw the game makes.
/// </summary>
public sealed class FlightWatch
{
    /// <summary>The push off the ground: the body is gone after a step or two unless something holds it down.</summary>
    public const float LaunchLimit = 0.25f;

    /// <summary>The climb to the top of the throw: about half a second for the strongest throw.</summary>
    public const float RiseLimit = 1.5f;

    /// <summary>The way down: the deepest drop in a level ends in a kill box well within this.</summary>
    public const float FallLimit = 4f;

    /// <summary>Below this vertical speed (units/s) the body counts as still; in flight it changes by g × step each step.</summary>
    public const float StillSpeed = 0.05f;

    /// <summary>Steps in a row the body must be still: at the top of a throw it is slower than <see cref="StillSpeed"/> for one step at most.</summary>
    public const int StillSteps = 3;

    private float _elapsed;
    private int _still;

    /// <summary>Starts the count for the next phase.</summary>
    public void Begin()
    {
        _elapsed = 0f;
        _still = 0;
    }

    /// <summary>One physics step of the phase has passed; true when the phase should end now.</summary>
    public bool GiveUp(Rigidbody? body, float limit)
    {
        _elapsed += Time.fixedDeltaTime;
        if (_elapsed >= limit) return true;
        if (body == null) return true;
        _still = MathF.Abs(body.velocity.Y) < StillSpeed ? _still + 1 : 0;
        return _still >= StillSteps;
    }
}
