using System.Numerics;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One enemy of a wave: which template, where it waits, and how it approaches until the registry decides.
/// A stage may make one copy tougher than its kind (<see cref="HitPoints"/>, 0 for the kind's own) and give it a
/// name of its own for the health bar (<see cref="Name"/>, empty to let it pick one from the street names).
/// </summary>
public sealed record EnemySpawn(string Template, Vector3 Position, EnemyTactic Tactic = EnemyTactic.ENGAGE, int HitPoints = 0, string Name = "");
