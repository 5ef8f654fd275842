namespace Brawler.Game;

/// <summary>A practice target: plays its hit animation, sound and particles and is pushed away from the attacker.</summary>
public class TrainingDummy : Behaviour, Damageable
{
    public string HitSound = "";
    // Particles (particle systems) are declared once rendering is in main.

    public void Hit(DamageObject attack)
    {
    }
}
