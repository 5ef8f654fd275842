namespace Brawler.Engine;

/// <summary>How <c>Rigidbody.AddForce</c> turns its argument into a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>A force over one physics step: velocity changes by force / mass × step.</summary>
    Force = 0,

    /// <summary>An impulse: velocity changes by force / mass.</summary>
    Impulse = 1,

    /// <summary>Velocity changes by exactly the argument.</summary>
    VelocityChange = 2,

    /// <summary>An acceleration over one physics step: velocity changes by the argument × step.</summary>
    Acceleration = 5,
}
