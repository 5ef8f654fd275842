namespace Brawler.Content;

/// <summary>The wave fought in one arena; its wall stands at the arena's far (right-hand) end.</summary>
public sealed record WaveData(string Name, IReadOnlyList<EnemySpawn> Enemies);
