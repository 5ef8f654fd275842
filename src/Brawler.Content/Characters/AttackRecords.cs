using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Makes attack records from their clips, so that what the logic times and what the animation shows cannot drift
/// apart: the record's trigger is the clip's (and its state's) name, its duration the clip's length and its hit
/// time the clip's "Check4Hit" moment.
/// </summary>
public static class AttackRecords
{
    /// <summary>An attack played by <paramref name="clip"/>, with its hit box <paramref name="reach"/> in front at <paramref name="height"/>.</summary>
    public static DamageObject For(AnimationClip clip, int damage, string hitSfx, float reach = 0.8f, float height = 1.2f, float size = 1f,
        float comboResetTime = 0.5f, bool knockDown = false)
    {
        return new DamageObject(damage, null)
        {
            animTrigger = clip.name,
            duration = clip.length,
            comboResetTime = comboResetTime,
            hitSFX = hitSfx,
            knockDown = knockDown,
            animationClip = clip,
            animationSpeed = 1f,
            CollSize = size,
            collDistance = reach,
            collHeight = height,
            hitTime = HitTime(clip),
        };
    }

    /// <summary>When the clip calls "Check4Hit", or for a throw when it lets its projectile go (0 when it does neither).</summary>
    public static float HitTime(AnimationClip clip)
    {
        foreach (var e in clip.events)
            if (e.functionName == "Check4Hit") return e.time;
        foreach (var e in clip.events)
            if (e.functionName == "SpawnProjectile") return e.time;
        return 0f;
    }
}
