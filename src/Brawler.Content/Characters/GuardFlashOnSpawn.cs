using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// On the block effect: when it appears (a blow landed on a guard), the fighter it appears on lights up briefly in
/// the guard's cool colour, so a blocked blow reads on the body as well as in the sparks.
/// </summary>
public sealed class GuardFlashOnSpawn : Behaviour
{
    /// <summary>How far from the effect (in x and z) the guarding fighter may stand.</summary>
    public float reach = 1.2f;

    protected override void Start()
    {
        var at = transform.position;
        HitFlash? nearest = null;
        var best = reach * reach;
        foreach (var fighter in FindObjectsOfType<HitFlash>())
        {
            var p = fighter.transform.position;
            var d = (p.X - at.X) * (p.X - at.X) + (p.Z - at.Z) * (p.Z - at.Z);
            if (d > best) continue;
            best = d;
            nearest = fighter;
        }
        nearest?.GuardFlash();
    }
}
