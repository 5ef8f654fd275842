using System.Collections;

namespace Brawler.Game;

/// <summary>
/// Shakes the camera by moving its local position along three designer curves. Several shakes may run at
/// once; the last to run in a frame wins, and the first to end puts the camera back at rest.
/// </summary>
public class CamShake : Behaviour
{
    public AnimationCurve? camShakeY;
    public AnimationCurve? camShakeX;
    public AnimationCurve? camShakeZ;
    public float multiplier = 1f;
    public bool randomize;
    public float time = 0.5f;

    public void Shake(float intensity)
    {
        // The player may turn shaking off: the camera then never leaves its rest.
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings != null && !settings.screenShake) return;
        StartCoroutine(ShakeRoutine(intensity));
    }

    private IEnumerator ShakeRoutine(float intensity)
    {
        var r = new Vector3(RandomSign(), RandomSign(), RandomSign());
        var scale = intensity * multiplier;
        var t = 0f;
        // t grows by frameTime / time but is compared with time, so a shake lasts time² seconds
        // (0.25 s at the default) and samples the curves on [0, time).
        while (t < time)
        {
            var offset = new Vector3(Sample(camShakeX, t), Sample(camShakeY, t), Sample(camShakeZ, t)) * scale;
            if (randomize) offset *= r;
            transform.localPosition = offset;
            t += Time.deltaTime / time;
            yield return null;
        }
        transform.localPosition = Vector3.Zero;
    }

    private static float Sample(AnimationCurve? curve, float t) => curve != null ? curve.Evaluate(t) : 0f;

    private static float RandomSign() => Random.value < 0.5f ? -1f : 1f;
}
