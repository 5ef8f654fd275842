namespace Brawler.Game;

/// <summary>
/// The airborne part of a knock-down, the same for the hero and an enemy: pushed off the ground until the body has
/// left it, rising until it turns, falling until it lands. Each phase resumes once per physics step and also ends
/// once the body is held still or has gone on far too long (see <see cref="FlightWatch"/>): a fighter wedged against
/// something or resting where the ground test cannot see must still get up. The knock-downs themselves (what comes
/// before and after) derive from it.
/// </summary>
public abstract class KnockDownFlight : Routine
{
    protected static readonly WaitForFixedUpdate NextPhysicsStep = new();

    private readonly FlightWatch _watch = new();
    private int _phase;

    /// <summary>The fighter stands on something.</summary>
    protected abstract bool Grounded();

    /// <summary>One physics step's push away from the attacker and up.</summary>
    protected abstract void PushOff();

    /// <summary>The fighter's body, if it still has one.</summary>
    protected abstract Rigidbody? Body { get; }

    /// <summary>The way down begins (the fall animation).</summary>
    protected abstract void Falling();

    protected bool WaitForStep()
    {
        Current = NextPhysicsStep;
        return true;
    }

    protected void BeginFlight()
    {
        _watch.Begin();
        _phase = 0;
    }

    /// <summary>Goes on with the flight: true while it waits for the next physics step, false once it has landed.</summary>
    protected bool Fly()
    {
        while (true)
        {
            switch (_phase)
            {
                case 0: // pushing off the ground
                    if (!Grounded())
                    {
                        _phase = 2;
                        break;
                    }
                    PushOff();
                    _phase = 1;
                    return WaitForStep();
                case 1:
                    _phase = _watch.GiveUp(Body, FlightWatch.LaunchLimit) ? 2 : 0;
                    break;
                case 2:
                    _watch.Begin();
                    _phase = 3;
                    break;
                case 3: // rising
                {
                    var body = Body;
                    if (!(body != null && body.velocity.Y >= 0f))
                    {
                        _phase = 5;
                        break;
                    }
                    _phase = 4;
                    return WaitForStep();
                }
                case 4:
                    _phase = _watch.GiveUp(Body, FlightWatch.RiseLimit) ? 5 : 3;
                    break;
                case 5:
                    Falling();
                    _watch.Begin();
                    _phase = 6;
                    break;
                case 6: // falling
                    if (Grounded())
                    {
                        _phase = 8;
                        return false;
                    }
                    _phase = 7;
                    return WaitForStep();
                case 7:
                    if (_watch.GiveUp(Body, FlightWatch.FallLimit))
                    {
                        _phase = 8;
                        return false;
                    }
                    _phase = 6;
                    break;
                default:
                    return false;
            }
        }
    }
}
