using System.Numerics;

namespace Brawler.Content;

/// <summary>A raised block standing on the ground: <see cref="Center"/> is the middle of its foot, <see cref="Size"/> its full size.</summary>
public sealed record PlatformData(Vector3 Center, Vector3 Size)
{
    public float TopY => Center.Y + Size.Y;
}
