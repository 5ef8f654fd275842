using System.Numerics;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>One enemy of a wave: which template, where it waits, and how it approaches until the registry decides.</summary>
public sealed record EnemySpawn(string Template, Vector3 Position, EnemyTactic Tactic = EnemyTactic.ENGAGE);
