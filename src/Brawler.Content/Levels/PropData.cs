using System.Numerics;

namespace Brawler.Content;

/// <summary>
/// A breakable prop standing on the ground at <see cref="Position"/>; when hit it may drop
/// <see cref="DropItem"/> (a template name, empty for none) with <see cref="DropChance"/> percent.
/// </summary>
public sealed record PropData(PropKind Kind, Vector3 Position, string DropItem = "", float DropChance = 0f, float Yaw = 0f);
