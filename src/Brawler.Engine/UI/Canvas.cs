using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The root of a screen-space UI drawn over the world. Its children are laid out on a reference canvas of
/// <see cref="referenceResolution"/> (1280x720) units that scales with the view by
/// <c>min(Screen.width / 1280, Screen.height / 720)</c>, so the whole reference area is always visible and a
/// wider or taller view simply gives the anchors more room. Canvases draw in <see cref="sortingOrder"/>
/// (then creation order); inside one canvas, parents draw before children and siblings in order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static readonly List<Canvas> s_active = new();
    private static int s_nextSerial;

    [NoClone] internal int serial;

    /// <summary>Higher orders draw later (on top) and are hit first by the pointer.</summary>
    public int sortingOrder;

    /// <summary>The canvas size in units at a scale factor of 1.</summary>
    public Vector2 referenceResolution = new(1280f, 720f);

    /// <summary>View pixels per canvas unit.</summary>
    public float scaleFactor => ScaleFor(Screen.width, Screen.height, referenceResolution);

    /// <summary>The scale factor for a given view size.</summary>
    public static float ScaleFor(int viewWidth, int viewHeight, Vector2 reference)
    {
        if (reference.X <= 0f || reference.Y <= 0f) return 1f;
        var s = MathF.Min(viewWidth / reference.X, viewHeight / reference.Y);
        return s > 0f ? s : 1f;
    }

    /// <summary>True when no canvas sits above this one (nested canvases lay out like any element).</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    /// <summary>The RectTransform of this canvas (added when missing).</summary>
    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The root frame: the whole view, in canvas units, pivot in the middle.</summary>
    public UIFrame RootFrame()
    {
        var w = Screen.width;
        var h = Screen.height;
        var s = ScaleFor(w, h, referenceResolution);
        var size = new Vector2(w / s, h / s);
        return new UIFrame(new Vector2(w * 0.5f, h * 0.5f), new Vector2(s, s), new Rect(-size * 0.5f, size));
    }

    /// <summary>Enabled root canvases in drawing order.</summary>
    internal static List<Canvas> active => s_active;

    protected override void Awake()
    {
        if (GetComponent<RectTransform>() is null) gameObject.AddComponent<RectTransform>();
        serial = ++s_nextSerial;
    }

    protected override void OnEnable()
    {
        if (s_active.Contains(this)) return;
        var i = 0;
        while (i < s_active.Count && (s_active[i].sortingOrder < sortingOrder ||
               (s_active[i].sortingOrder == sortingOrder && s_active[i].serial < serial))) i++;
        s_active.Insert(i, this);
    }

    protected override void OnDisable() => s_active.Remove(this);

    protected override void OnDestroy() => s_active.Remove(this);

    /// <summary>Re-sorts after a sorting order changed; cheap, called once per UI pass.</summary>
    internal static void SortActive()
    {
        for (var i = 1; i < s_active.Count; i++)
        {
            var c = s_active[i];
            var j = i - 1;
            while (j >= 0 && (s_active[j].sortingOrder > c.sortingOrder ||
                   (s_active[j].sortingOrder == c.sortingOrder && s_active[j].serial > c.serial)))
            {
                s_active[j + 1] = s_active[j];
                j--;
            }
            s_active[j + 1] = c;
        }
        for (var i = s_active.Count - 1; i >= 0; i--)
            if (!s_active[i] || !s_active[i].isActiveAndEnabled) s_active.RemoveAt(i);
    }

    internal static void ResetAll()
    {
        s_active.Clear();
        s_nextSerial = 0;
    }
}
