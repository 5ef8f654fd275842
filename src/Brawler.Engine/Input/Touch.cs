using System.Numerics;

namespace Brawler.Engine;

/// <summary>One finger on the screen this frame. Positions are view pixels with y up from the bottom, like <see cref="Input.mousePosition"/>.</summary>
public struct Touch
{
    /// <summary>Stays the same for one finger from landing to lifting.</summary>
    public int fingerId;

    /// <summary>Where the finger is now.</summary>
    public Vector2 position;

    /// <summary>How far the finger moved since the last frame.</summary>
    public Vector2 deltaPosition;

    /// <summary>Where the finger landed.</summary>
    public Vector2 rawPosition;

    /// <summary>What the finger did this frame.</summary>
    public TouchPhase phase;
}
