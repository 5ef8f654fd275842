namespace Brawler.Engine;

/// <summary>A collider that began to overlap a trigger in the last step.</summary>
internal readonly struct TriggerPair
{
    public TriggerPair(PhysicsShape trigger, PhysicsShape other)
    {
        Trigger = trigger;
        Other = other;
    }

    /// <summary>The trigger's shape (when both are triggers, either one).</summary>
    public PhysicsShape Trigger { get; }

    public PhysicsShape Other { get; }

    /// <summary>Order-free key of two colliders, stable across shape rebuilds.</summary>
    public static long Key(int keyA, int keyB)
    {
        int lo = Math.Min(keyA, keyB), hi = Math.Max(keyA, keyB);
        return ((long)lo << 32) | (uint)hi;
    }
}
