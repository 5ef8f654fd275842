namespace Brawler.Content;

/// <summary>
/// The wave fought in one arena; its wall stands at the arena's far (right-hand) end. <see cref="MaxAttackers"/> is
/// how many of it swing at once (0 for the stage's own limit): a teaching wave sends its men one at a time.
/// </summary>
public sealed record WaveData(string Name, IReadOnlyList<EnemySpawn> Enemies, int MaxAttackers = 0);
