using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Something drawn on a canvas inside its <see cref="RectTransform"/>: an image or a text. The drawn colour
/// is <see cref="color"/> times the tint a selectable's transition applies, times the alpha of the canvas
/// groups above. With <see cref="raycastTarget"/> it catches the pointer, even where it is transparent.
/// </summary>
public abstract class Graphic : Behaviour
{
    [NoClone] private RectTransform? _rect;

    /// <summary>The base colour; images multiply their sprite by it.</summary>
    public Color color = Color.white;

    /// <summary>When true the graphic catches pointer events (and blocks what lies below).</summary>
    public bool raycastTarget = true;

    /// <summary>Multiplier set by selectable transitions; kept apart from <see cref="color"/> so game code owns the colour.</summary>
    [NoClone] internal Color tint = Color.white;

    /// <summary>The element's rectangle (added when missing).</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (_rect is not null && !_rect.destroyed) return _rect;
            _rect = GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();
            return _rect;
        }
    }

    /// <summary>The canvas this graphic is drawn on, or null outside any canvas.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>The colour as drawn, before canvas-group alpha.</summary>
    public Color drawnColor => color * tint;

    protected override void Awake() => _ = rectTransform;

    /// <summary>Sets the transition tint at once (the fade is done by the selectable driving it).</summary>
    public void SetTint(Color value) => tint = value;

    /// <summary>True when the view-pixel point lies on the graphic.</summary>
    public virtual bool Raycast(Vector2 viewPoint, in UIFrame frame) => frame.worldRect.Contains(viewPoint);

    /// <summary>Draws into the UI pass (only called while a window exists).</summary>
    internal abstract void Draw(in UIFrame frame, float groupAlpha);
}
