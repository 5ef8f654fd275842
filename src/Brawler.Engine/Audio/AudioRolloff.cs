using System.Numerics;

namespace Brawler.Engine;

/// <summary>How a 3D sound fades with distance and where it sits between the ears.</summary>
public static class AudioRolloff
{
    /// <summary>
    /// Logarithmic (inverse-distance) rolloff: full volume up to <paramref name="minDistance"/>,
    /// then minDistance / distance, so each doubling of distance is 6 dB quieter; beyond
    /// <paramref name="maxDistance"/> the sound stops getting quieter.
    /// </summary>
    public static float Logarithmic(float distance, float minDistance, float maxDistance)
    {
        float min = MathF.Max(minDistance, 0.0001f);
        if (!(distance > min)) return 1f;
        float far = MathF.Max(maxDistance, min);
        return min / MathF.Min(distance, far);
    }

    /// <summary>
    /// Stereo position of a sound from -1 (fully left) through 0 (centre) to 1 (fully right): the
    /// sine of its angle off the listener's facing, measured along the listener's right vector.
    /// A sound at the listener's own position is centred.
    /// </summary>
    public static float Pan(Vector3 listenerPosition, Vector3 listenerRight, Vector3 sourcePosition)
    {
        var offset = sourcePosition - listenerPosition;
        float distance = offset.Length();
        float rightLength = listenerRight.Length();
        if (distance < 1e-4f || rightLength < 1e-6f) return 0f;
        return Math.Clamp(Vector3.Dot(offset, listenerRight) / (distance * rightLength), -1f, 1f);
    }

    /// <summary>
    /// Gain and pan of a source with spatial blend <paramref name="spatialBlend"/> (0 = flat 2D at
    /// full volume and centred, 1 = fully 3D) heard by the listener.
    /// </summary>
    public static (float gain, float pan) Spatialise(float spatialBlend, float minDistance, float maxDistance,
        Vector3 listenerPosition, Vector3 listenerRight, Vector3 sourcePosition)
    {
        float blend = Math.Clamp(spatialBlend, 0f, 1f);
        if (blend <= 0f) return (1f, 0f);
        float distance = Vector3.Distance(listenerPosition, sourcePosition);
        float attenuation = Logarithmic(distance, minDistance, maxDistance);
        float pan = Pan(listenerPosition, listenerRight, sourcePosition);
        return (1f + (attenuation - 1f) * blend, pan * blend);
    }
}
