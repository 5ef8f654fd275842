using System.Numerics;

namespace Brawler.Content;

/// <summary>An item lying in the level from the start (a health item, a weapon), by template name.</summary>
public sealed record PickupData(string Template, Vector3 Position);
