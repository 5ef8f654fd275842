using System.Numerics;

namespace Brawler.Engine;

/// <summary>A graphic under the pointer.</summary>
public struct RaycastResult
{
    /// <summary>The object carrying the graphic that was hit.</summary>
    public GameObject? gameObject;

    public Graphic? graphic;

    /// <summary>Draw order (higher is nearer the viewer).</summary>
    public int depth;

    /// <summary>Sorting order of the canvas it lies on.</summary>
    public int sortingOrder;

    /// <summary>The pointer position (view pixels, y up).</summary>
    public Vector2 screenPosition;

    /// <summary>The same point in UI world space (view pixels, y up, z 0).</summary>
    public Vector3 worldPosition;

    public readonly bool isValid => gameObject is not null;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject is null ? "(none)" : gameObject.name;
}
