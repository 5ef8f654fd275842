namespace Brawler.Game;

/// <summary>
/// A fingerprint of the running scene, for telling whether two runs played the same: the exact bits of the pose and
/// motion of every active rigid body, the state and hit points of every fighter, the scene and the score. Two
/// runs agree frame for frame exactly when their fingerprints do (up to the odd 64-bit collision).
/// </summary>
public static class StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Compute()
    {
        var h = Offset;
        foreach (var rb in EngineObject.FindObjectsOfType<Rigidbody>())
        {
            var t = rb.transform;
            h = Mix(h, t.position);
            h = Mix(h, t.rotation);
            h = Mix(h, rb.velocity);
            h = Mix(h, rb.angularVelocity);
        }
        foreach (var unit in EngineObject.FindObjectsOfType<UnitState>()) h = Mix(h, (int)unit.currentState);
        foreach (var enemy in EngineObject.FindObjectsOfType<EnemyActions>()) h = Mix(h, (int)enemy.enemyState);
        foreach (var health in EngineObject.FindObjectsOfType<HealthSystem>()) h = Mix(h, health.CurrentHp);
        // The same fight in another scene, or with another score, is another game.
        foreach (var c in SceneManager.GetActiveScene().name) h = Mix(h, c);
        if (ScoreKeeper.instance is { } score) h = Mix(h, score.tally.points);
        return h;
    }

    private static ulong Mix(ulong h, int v)
    {
        for (var i = 0; i < 4; i++)
        {
            h ^= (byte)(v >> (8 * i));
            h *= Prime;
        }
        return h;
    }

    private static ulong Mix(ulong h, float v) => Mix(h, BitConverter.SingleToInt32Bits(v));

    private static ulong Mix(ulong h, Vector3 v) => Mix(Mix(Mix(h, v.X), v.Y), v.Z);

    private static ulong Mix(ulong h, Quaternion q) => Mix(Mix(Mix(Mix(h, q.X), q.Y), q.Z), q.W);
}
