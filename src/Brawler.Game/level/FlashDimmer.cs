namespace Brawler.Game;

/// <summary>
/// On an effect that flashes (the hit sparks): with the reduced-flashes option it dims the effect's particles as
/// the effect is made, so a hit still reads but does not flare. Without the option it changes nothing.
/// </summary>
public class FlashDimmer : Behaviour
{
    /// <summary>What is left of the particles' colour and opacity when flashes are reduced.</summary>
    public float strength = 0.35f;

    protected override void Awake()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings == null || !settings.reducedFlashes) return;
        // Particles take their colour when they are emitted, on the next step: dimming here reaches every one.
        foreach (var particles in GetComponentsInChildren<ParticleSystem>(true))
        {
            var c = particles.startColor;
            particles.startColor = new Color(c.r * strength, c.g * strength, c.b * strength, c.a * strength);
        }
    }
}
