namespace Brawler.Engine;

/// <summary>Base of the colliders (the physics facade fills this in).</summary>
public abstract class Collider : Behaviour
{
}
