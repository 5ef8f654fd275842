namespace Brawler.Engine;

/// <summary>
/// Runs every enabled animator once per frame after Update and the routines and before LateUpdate, so the pose
/// follows the parameters logic set this frame and LateUpdate sees this frame's pose and root motion.
/// </summary>
internal static class AnimatorSystem
{
    private static Animator?[] _items = new Animator?[64];
    private static int _count;
    private static int _holes;

    static AnimatorSystem()
    {
        EngineLoop.AfterUpdate += Run;
        EngineLoop.Resetting += Clear;
    }

    /// <summary>Animators currently run each frame.</summary>
    public static int count => _count - _holes;

    public static void Add(Animator a)
    {
        if (a.systemSlot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        a.systemSlot = _count;
        _items[_count++] = a;
    }

    public static void Remove(Animator a)
    {
        var slot = a.systemSlot;
        if (slot < 0) return;
        _items[slot] = null;
        a.systemSlot = -1;
        _holes++;
    }

    /// <summary>One frame: every animator present when the walk starts and still present when reached, on scaled time.</summary>
    public static void Run()
    {
        var dt = Time.deltaTime;
        var n = _count;
        for (var i = 0; i < n; i++)
        {
            var a = _items[i];
            if (a is null) continue;
            World.Guard(a, dt, static (b, d) => ((Animator)b).Evaluate(d));
        }
        Compact();
    }

    private static void Compact()
    {
        if (_holes == 0) return;
        var w = 0;
        for (var r = 0; r < _count; r++)
        {
            var a = _items[r];
            if (a is null) continue;
            _items[w] = a;
            a.systemSlot = w;
            w++;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }

    private static void Clear()
    {
        for (var i = 0; i < _count; i++)
            if (_items[i] is { } a) a.systemSlot = -1;
        Array.Clear(_items, 0, _count);
        _count = 0;
        _holes = 0;
    }
}
