namespace Brawler.Game;

/// <summary>Slows the whole game for a stretch of real time, then restores the configured speed.</summary>
public class CamSlowMotionDelay : Behaviour
{
    public float slowMotionTimeScale = 0.2f;

    private Coroutine? slowMotionRoutine;

    // Kept and started again (a finishing blow slows the game at every wave): two, as one may replace the other.
    [NoClone] private readonly RoutinePool<SlowRun> _runs = new();

    protected override void Awake() => _runs.Prepare(this, 2);

    /// <summary>Starts slow motion for <paramref name="duration"/> real seconds, replacing one under way.</summary>
    public void StartSlowMotionDelay(float duration)
    {
        if (slowMotionRoutine != null) StopCoroutine(slowMotionRoutine);
        slowMotionRoutine = StartCoroutine(_runs.Next().Begin(this, duration));
    }

    /// <summary>The slowed stretch: waits out the real time, then puts the speed back.</summary>
    private sealed class SlowRun : Routine
    {
        private CamSlowMotionDelay _owner = null!;
        private float _duration;
        private bool _started;
        private float _slowScale;
        private float _startTime;

        public SlowRun Begin(CamSlowMotionDelay owner, float duration)
        {
            _owner = owner;
            _duration = duration;
            _started = false;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            if (!_started)
            {
                _started = true;
                Time.timeScale = _owner.slowMotionTimeScale;
                // What the clock actually took (it refuses negative scales), so the check below compares like with like.
                _slowScale = Time.timeScale;
                _startTime = Time.realtimeSinceStartup;
            }

            // Real time, so the slowed game does not stretch its own slow motion.
            if (Time.realtimeSinceStartup - _startTime < _duration)
            {
                Current = null;
                return true;
            }

            // Only undo our own slow-down: if the game was paused (or sped back up) meanwhile, that choice stands
            // and must not be overwritten with the normal speed.
            if (Time.timeScale == _slowScale) Time.timeScale = SettingsTimeScale();
            _owner.slowMotionRoutine = null;
            return false;
        }
    }

    private static float SettingsTimeScale()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        return settings != null ? settings.timeScale : 1f;
    }
}
