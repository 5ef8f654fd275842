namespace Brawler.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>From the centre in a cone around the object's forward (+Z); <c>shapeAngle</c> is the half angle.</summary>
    Cone = 0,

    /// <summary>From a ball of <c>shapeRadius</c>, outward in every direction.</summary>
    Sphere = 1,

    /// <summary>Like the sphere, only the half on the object's forward (+Z) side.</summary>
    Hemisphere = 2,

    /// <summary>From a flat ring of <c>shapeRadius</c> on the object's XZ plane, outward and slightly up (dust at the feet).</summary>
    Ring = 3,
}
