namespace Brawler.Content;

/// <summary>
/// Where a foot stands in the figure's own frame (+X its right, +Z its front, the ground at 0): the sole's
/// position, how far it is lifted, its pitch (positive: heel up, toes down) and how far the toes turn out.
/// </summary>
public readonly struct FootPlant
{
    public FootPlant(float x, float z, float lift = 0f, float sole = 0f, float turnOut = 0f)
    {
        this.x = x;
        this.z = z;
        this.lift = lift;
        this.sole = sole;
        this.turnOut = turnOut;
    }

    /// <summary>Sideways, toward the figure's right.</summary>
    public readonly float x;

    /// <summary>Forward, toward the figure's front.</summary>
    public readonly float z;

    /// <summary>Height of the ankle above where it stands flat.</summary>
    public readonly float lift;

    /// <summary>Sole pitch in degrees: positive lifts the heel (a push-off), negative the toes.</summary>
    public readonly float sole;

    /// <summary>Degrees the toes turn away from the middle.</summary>
    public readonly float turnOut;

    /// <summary>The same plant moved by (<paramref name="dx"/>, <paramref name="dz"/>) and lifted by <paramref name="dLift"/>.</summary>
    public FootPlant Moved(float dx = 0f, float dz = 0f, float dLift = 0f) => new(x + dx, z + dz, lift + dLift, sole, turnOut);

    /// <summary>The same place with another sole pitch.</summary>
    public FootPlant WithSole(float degrees) => new(x, z, lift, degrees, turnOut);
}
