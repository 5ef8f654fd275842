using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// A label: a string in a font at a size (canvas units), aligned by one of nine anchors inside its rectangle,
/// wrapped at word gaps when <see cref="horizontalOverflow"/> is Wrap, with an optional outline and drop shadow.
/// Line breaking is cached and redone only when the text, size, font or width change.
/// </summary>
public sealed class Text : Graphic
{
    private string _text = "";

    /// <summary>The face; null uses the default system font of <see cref="fontStyle"/>.</summary>
    public Font? font;

    public FontStyle fontStyle = FontStyle.Normal;

    /// <summary>Glyph height in canvas units.</summary>
    public int fontSize = 14;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Line height as a multiple of the normal line height.</summary>
    public float lineSpacing = 1f;

    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;

    /// <summary>Shrink the size (down to <see cref="resizeTextMinSize"/>) until the text fits its rectangle.</summary>
    public bool resizeTextForBestFit;

    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;

    /// <summary>Outline thickness in canvas units; 0 draws no outline.</summary>
    public float outlineWidth;

    public Color outlineColor = new(0f, 0f, 0f, 0.5f);

    /// <summary>Drop shadow offset in canvas units (y up); zero draws no shadow.</summary>
    public Vector2 shadowOffset;

    public Color shadowColor = new(0f, 0f, 0f, 0.5f);

    [NoClone] private readonly List<string> _lines = new();
    [NoClone] private readonly List<float> _widths = new();
    [NoClone] private string? _laidText;
    [NoClone] private int _laidSize;
    [NoClone] private float _laidWidth = float.NaN;
    [NoClone] private Font? _laidFont;
    [NoClone] private HorizontalWrapMode _laidWrap;
    [NoClone] private bool _laidWithGraphics;
    [NoClone] private float _laidSpacing;
    [NoClone] private readonly List<string> _drawnLines = new();
    [NoClone] private readonly List<Vector2> _places = new();
    [NoClone] private TextBake? _bake;

    public Text()
    {
        raycastTarget = false;
    }

    /// <summary>The string shown.</summary>
    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>The font drawn: <see cref="font"/>, else the system font of <see cref="fontStyle"/>.</summary>
    public Font activeFont => font ?? (fontStyle == FontStyle.Bold ? Font.defaultBold : Font.defaultRegular);

    /// <summary>Height of one line in canvas units at a size.</summary>
    public float LineHeight(float size) => size * 1.2f * lineSpacing;

    /// <summary>Width of the widest line without wrapping.</summary>
    public float preferredWidth
    {
        get
        {
            Layout(fontSize, float.PositiveInfinity, HorizontalWrapMode.Overflow);
            var w = 0f;
            for (var i = 0; i < _widths.Count; i++) w = MathF.Max(w, _widths[i]);
            return w;
        }
    }

    /// <summary>Height of the text wrapped at the current width.</summary>
    public float preferredHeight
    {
        get
        {
            var width = rectTransform.rect.width;
            Layout(fontSize, width, horizontalOverflow);
            return _lines.Count * LineHeight(fontSize);
        }
    }

    /// <summary>The lines as laid out for the current rectangle (for tests and tools).</summary>
    public IReadOnlyList<string> GetLines()
    {
        var width = rectTransform.rect.width;
        Layout(EffectiveSize(width, rectTransform.rect.height), width, horizontalOverflow);
        return _lines;
    }

    /// <summary>The size drawn: <see cref="fontSize"/>, or the best fit for the rectangle.</summary>
    internal int EffectiveSize(float width, float height)
    {
        if (!resizeTextForBestFit) return fontSize;
        var max = Math.Max(resizeTextMinSize, resizeTextMaxSize);
        for (var size = max; size > resizeTextMinSize; size--)
        {
            Layout(size, width, horizontalOverflow);
            if (_lines.Count * LineHeight(size) > height + 0.5f) continue;
            var fits = true;
            for (var i = 0; i < _widths.Count; i++)
                if (_widths[i] > width + 0.5f) { fits = false; break; }
            if (fits) return size;
        }
        return resizeTextMinSize;
    }

    private void Layout(int size, float width, HorizontalWrapMode wrap)
    {
        var f = activeFont;
        var graphics = EngineLoop.GraphicsAvailable;
        if (ReferenceEquals(_laidText, _text) && _laidSize == size && _laidWidth.Equals(width) && ReferenceEquals(_laidFont, f)
            && _laidWrap == wrap && _laidWithGraphics == graphics && _laidSpacing == lineSpacing)
            return;
        _laidText = _text;
        _laidSize = size;
        _laidWidth = width;
        _laidFont = f;
        _laidWrap = wrap;
        _laidWithGraphics = graphics;
        _laidSpacing = lineSpacing;
        _lines.Clear();
        _widths.Clear();
        TextLayout.Break(_text, f, size, wrap == HorizontalWrapMode.Wrap ? width : float.PositiveInfinity, _lines, _widths);
    }

    internal override void Draw(in UIFrame frame, float groupAlpha)
    {
        if (_text.Length == 0) return;
        var c = drawnColor;
        c.a *= groupAlpha;
        if (c.a <= 0.001f) return;
        var r = frame.rect;
        var size = EffectiveSize(r.width, r.height);
        Layout(size, r.width, horizontalOverflow);
        var f = activeFont;
        var sy = MathF.Abs(frame.scale.Y);
        var sx = MathF.Abs(frame.scale.X);
        var px = size * sy;
        if (px < 1f) return;
        var rf = f.Get((int)MathF.Ceiling(px));
        var spacing = f.Spacing(px);
        var lineH = LineHeight(size);
        var blockH = _lines.Count * lineH;
        var col = (int)alignment % 3;
        var row = (int)alignment / 3;
        // Top of the block in local units (y up): upper rows start at the top edge, lower rows end at the bottom.
        var top = row == 0 ? r.yMax : row == 1 ? r.center.Y + blockH * 0.5f : r.yMin + blockH;
        var shadow = shadowOffset != Vector2.Zero;
        var outline = outlineWidth > 0f;
        var sc = shadowColor;
        sc.a *= c.a;
        var oc = outlineColor;
        oc.a *= c.a;
        var look = new TextBake.Look
        {
            fontTexture = rf.Texture.Id,
            fontBase = rf.BaseSize,
            px = px,
            spacing = spacing,
            hasShadow = shadow,
            shadow = new Vector2(shadowOffset.X * sx, -shadowOffset.Y * sy),
            shadowColor = sc.ToRaylib(),
            hasOutline = outline,
            outline = MathF.Max(1f, outlineWidth * sy),
            outlineColor = oc.ToRaylib(),
            face = c.ToRaylib(),
        };
        _drawnLines.Clear();
        _places.Clear();
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.Length == 0) continue;
            var w = _widths[i];
            var left = col == 0 ? r.xMin : col == 1 ? r.center.X - w * 0.5f : r.xMax - w;
            // Glyph boxes are one size tall; the extra line height is shared above and below.
            var lineTop = top - i * lineH - (lineH - size) * 0.5f;
            var world = frame.ToWorld(new Vector2(left, lineTop));
            _drawnLines.Add(line);
            _places.Add(new Vector2(MathF.Round(world.X), MathF.Round(UIDraw.viewHeight - world.Y)));
        }
        // Only layered labels are worth a picture: a plain one is a single pass either way.
        if ((shadow || outline) && (_bake ??= new TextBake()).TryDraw(look, _drawnLines, _places, rf)) return;
        for (var i = 0; i < _drawnLines.Count; i++) TextBake.DrawLayers(rf, _drawnLines[i], _places[i], look);
    }

    protected override void OnDestroy()
    {
        _bake?.Release();
        _bake = null;
        base.OnDestroy();
    }
}
