using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Lets each wave set how many of its enemies swing at once. The registry asks the wave system for its limit
/// whenever it hands out turns, so changing the limit as a wave is reached is all a wave needs; a wave with no
/// limit of its own keeps the stage's.
/// </summary>
public class WaveAttackerLimits : Behaviour
{
    public EnemyWaveSystem? waves;

    /// <summary>The limit of each wave, in order; 0 takes <see cref="stageLimit"/>.</summary>
    public int[] limits = Array.Empty<int>();

    public int stageLimit = 3;

    private int _applied = -1;

    /// <summary>The limit that holds while wave <paramref name="index"/> is fought.</summary>
    public int LimitFor(int index) => index >= 0 && index < limits.Length && limits[index] > 0 ? limits[index] : stageLimit;

    // Before the wave system's start (which hands out the first turns a tenth of a second later).
    protected override void Awake() => Apply();

    // The next wave's turns are handed out when the hero walks through the opened wall, well after the count moved on.
    protected override void Update() => Apply();

    private void Apply()
    {
        if (!waves || waves!.currentWave == _applied) return;
        _applied = waves.currentWave;
        waves.MaxAttackers = LimitFor(_applied);
    }
}
