namespace Brawler.Engine;

/// <summary>How each particle is drawn.</summary>
public enum ParticleRenderMode
{
    /// <summary>A square facing the camera.</summary>
    Billboard = 0,

    /// <summary>Drawn out along its motion (sparks, streaks).</summary>
    Stretched = 1,

    /// <summary>Lying flat on the ground plane (shock rings, splashes).</summary>
    Horizontal = 2,
}
