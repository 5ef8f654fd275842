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

    // Every blow shakes: the shakes are kept and started again, so a hit makes no garbage.
    [NoClone] private readonly RoutinePool<ShakeRun> _shakes = new();

    protected override void Awake() => _shakes.Prepare(this, 2);

    public void Shake(float intensity)
    {
        // The player may turn shaking off: the camera then never leaves its rest.
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings != null && !settings.screenShake) return;
        StartCoroutine(_shakes.Next().Begin(this, intensity));
    }

    /// <summary>One shake: a frame at a time along the curves, then back to rest.</summary>
    private sealed class ShakeRun : Routine
    {
        private CamShake _cam = null!;
        private float _intensity;
        private bool _started;
        private Vector3 _r;
        private float _scale;
        private float _t;

        public ShakeRun Begin(CamShake cam, float intensity)
        {
            _cam = cam;
            _intensity = intensity;
            _started = false;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            var cam = _cam;
            if (!_started)
            {
                _started = true;
                _r = new Vector3(RandomSign(), RandomSign(), RandomSign());
                _scale = _intensity * cam.multiplier;
                _t = 0f;
            }
            // t grows by frameTime / time but is compared with time, so a shake lasts time² seconds
            // (0.25 s at the default) and samples the curves on [0, time).
            if (_t < cam.time)
            {
                var offset = new Vector3(Sample(cam.camShakeX, _t), Sample(cam.camShakeY, _t), Sample(cam.camShakeZ, _t)) * _scale;
                if (cam.randomize) offset *= _r;
                cam.transform.localPosition = offset;
                _t += Time.deltaTime / cam.time;
                Current = null;
                return true;
            }
            cam.transform.localPosition = Vector3.Zero;
            return false;
        }
    }

    private static float Sample(AnimationCurve? curve, float t) => curve != null ? curve.Evaluate(t) : 0f;

    private static float RandomSign() => Random.value < 0.5f ? -1f : 1f;
}
