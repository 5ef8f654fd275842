using System.Numerics;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One enemy of a wave: which template, where it waits, and how it approaches until the registry decides.
/// A stage may make one copy tougher than its kind (<see cref="HitPoints"/>, 0 for the kind's own) and give it a
/// name of its own for the health bar (<see cref="Name"/>, empty to let it pick one from the street names).
/// <see cref="Pace"/> scales how fast it walks and how often it swings (1 for its kind's own): the first fights of
/// the game are slower, so a newcomer has time to read a wind-up and answer it.
/// </summary>
public sealed record EnemySpawn(string Template, Vector3 Position, EnemyTactic Tactic = EnemyTactic.ENGAGE, int HitPoints = 0, string Name = "",
    float Pace = 1f);
