using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The rectangle of a UI element, laid out inside its parent's rectangle: anchors (fractions of the parent's
/// rectangle, min and max), a pivot (fraction of its own rectangle), the anchored position (pivot offset from
/// the anchors' reference point) and the size delta (size beyond the anchored box). It sits beside the
/// object's <see cref="Transform"/>: the hierarchy and <c>localScale</c> (x, y) come from the Transform, rotation
/// is not used. Units are canvas units (the 1280x720 reference); world positions are view pixels with y up,
/// the same space as <see cref="Input.mousePosition"/>.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);

    /// <summary>Extra scale drawn around the pivot by a selectable's highlight; not part of the designed layout.</summary>
    [NoClone] internal float highlightScale = 1f;

    public Vector2 anchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 anchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 pivot { get => _pivot; set => _pivot = value; }
    public Vector2 anchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }
    public Vector2 sizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - offsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - offsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
        }
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect rect => ComputeFrame().rect;

    /// <summary>The rectangle in view pixels (y up), after scales.</summary>
    public Rect worldRect => ComputeFrame().worldRect;

    /// <summary>The pivot in view pixels (y up). Setting it moves the anchored position to match.</summary>
    public Vector3 position
    {
        get => new(ComputeFrame().origin, 0f);
        set
        {
            var parentFrame = ParentFrame();
            var now = parentFrame.ToLocal(ComputeFrame().origin);
            var want = parentFrame.ToLocal(new Vector2(value.X, value.Y));
            _anchoredPosition += want - now;
        }
    }

    /// <summary>The pivot in the parent's units relative to the parent's pivot.</summary>
    public Vector3 localPosition
    {
        get => new(ParentFrame().ToLocal(ComputeFrame().origin), 0f);
        set
        {
            var parentFrame = ParentFrame();
            var now = parentFrame.ToLocal(ComputeFrame().origin);
            _anchoredPosition += new Vector2(value.X, value.Y) - now;
        }
    }

    /// <summary>The four corners in view pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("needs an array of four", nameof(corners));
        var f = ComputeFrame();
        var r = f.rect;
        corners[0] = new Vector3(f.ToWorld(new Vector2(r.xMin, r.yMin)), 0f);
        corners[1] = new Vector3(f.ToWorld(new Vector2(r.xMin, r.yMax)), 0f);
        corners[2] = new Vector3(f.ToWorld(new Vector2(r.xMax, r.yMax)), 0f);
        corners[3] = new Vector3(f.ToWorld(new Vector2(r.xMax, r.yMin)), 0f);
    }

    /// <summary>The four corners in the parent's units.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is null || corners.Length < 4) throw new ArgumentException("needs an array of four", nameof(corners));
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Sets the size along one axis, keeping the anchors (the size delta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(RectTransformAxis axis, float size)
    {
        var parentSize = ParentFrame().rect.size;
        var i = (int)axis;
        var anchored = i == 0 ? (_anchorMax.X - _anchorMin.X) * parentSize.X : (_anchorMax.Y - _anchorMin.Y) * parentSize.Y;
        if (i == 0) _sizeDelta.X = size - anchored;
        else _sizeDelta.Y = size - anchored;
    }

    /// <summary>Anchors the element to one parent edge, <paramref name="inset"/> units in, with a fixed size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectTransformEdge edge, float inset, float size)
    {
        var horizontal = edge is RectTransformEdge.Left or RectTransformEdge.Right;
        var end = edge is RectTransformEdge.Right or RectTransformEdge.Top;
        var a = end ? 1f : 0f;
        if (horizontal)
        {
            _anchorMin.X = a;
            _anchorMax.X = a;
            _sizeDelta.X = size;
            _anchoredPosition.X = end ? -inset - size * (1f - _pivot.X) : inset + size * _pivot.X;
        }
        else
        {
            _anchorMin.Y = a;
            _anchorMax.Y = a;
            _sizeDelta.Y = size;
            _anchoredPosition.Y = end ? -inset - size * (1f - _pivot.Y) : inset + size * _pivot.Y;
        }
    }

    /// <summary>Stretches the element over its parent's whole rectangle.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _anchoredPosition = Vector2.Zero;
        _sizeDelta = Vector2.Zero;
    }

    /// <summary>Anchors the element at one point of its parent (0..1 each way), with its pivot at <paramref name="pivot"/>, offset and sized.</summary>
    public void Place(Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot;
        _anchoredPosition = offset;
        _sizeDelta = size;
    }

    /// <summary>Fills the parent but for an inset on every side.</summary>
    public void Inset(float left, float bottom, float right, float top)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f);
        offsetMin = new Vector2(left, bottom);
        offsetMax = new Vector2(-right, -top);
    }

    /// <summary>The nearest RectTransform above this one, or null.</summary>
    public RectTransform? parentRect
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
            {
                var rt = t.gameObject.GetComponent<RectTransform>();
                if (rt is not null) return rt;
            }
            return null;
        }
    }

    /// <summary>This element's frame in view pixels, computed from the root canvas down.</summary>
    public UIFrame ComputeFrame()
    {
        var canvas = gameObject.GetComponent<Canvas>();
        if (canvas is not null && canvas.isRootCanvas) return canvas.RootFrame();
        return FrameIn(ParentFrame());
    }

    /// <summary>This element laid out inside a given parent frame.</summary>
    public UIFrame FrameIn(in UIFrame parent)
    {
        var s = transform.localScale;
        return parent.Child(_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta, new Vector2(s.X, s.Y) * highlightScale);
    }

    /// <summary>The frame of the parent element; the whole view when there is none.</summary>
    public UIFrame ParentFrame()
    {
        var p = parentRect;
        return p is not null ? p.ComputeFrame() : UIFrame.View(Screen.width, Screen.height);
    }
}
