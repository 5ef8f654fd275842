using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One kind of weapon lying in the street: the pickup's template name and the in-hand object's, how it wears and how
/// many uses it has, the attack made with it, its sounds, what is left when it breaks, and its shape (one mesh along
/// +Z from the grip, held in the fist and laid on the ground alike).
/// </summary>
public sealed class WeaponKind
{
    public string resourceName = "";

    public string inHandName = "";

    public string weaponName = "";

    public WeaponWearMode wear = WeaponWearMode.DEGENERATEONHIT;

    public int uses = 1;

    /// <summary>Breaks on the hit that takes its last use rather than at the end of a swing (see <see cref="Weapon.breaksOnHit"/>).</summary>
    public bool breaksOnHit;

    /// <summary>The attack made with the weapon (a fresh record on every call).</summary>
    public Func<DamageObject> attack = () => new DamageObject();

    public string useSound = "Whoosh";

    public string breakSound = "WeaponBreak";

    /// <summary>The effect template created where the weapon breaks; empty for none.</summary>
    public string endState = "";

    /// <summary>The weapon's mesh, from the grip along +Z.</summary>
    public Func<Mesh> mesh = () => new PropMesh().ToMesh("Weapon");

    /// <summary>How it looks lying in the street, when that is not just the one held (a roll of knives); null for the same.</summary>
    public Func<Mesh>? groundMesh;

    /// <summary>Its length along +Z (how it lies on the ground and how big its pickup body is).</summary>
    public float length = 0.85f;

    /// <summary>How far the mesh sits from the fist along +Z (a pipe is held a little up its length).</summary>
    public float grip = -0.12f;

    public Color glow = new(1f, 0.85f, 0.35f, 0.28f);
}
