using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// A label with an outline or a shadow drawn once into a picture of its own and shown from there while nothing
/// about it changes. Outlined text is the label drawn ten times over (shadow, eight outline offsets, the face);
/// on a software rasteriser every one of those blended glyph quads costs, every frame, for a score or a name that
/// stays the same for seconds.
/// The picture holds premultiplied colour: the layers go in with the UI pass's own blending over a clear
/// picture, and the picture goes over the view with "one, one minus source alpha", which gives what drawing the
/// layers one by one over the view gives (to the last bit of an 8-bit channel). It is placed on whole pixels and
/// copied texel for texel, so glyph edges land exactly where they did.
/// A label is baked only once it has looked the same for two frames running: text that changes or moves every
/// frame (a counter popping, a fade) is drawn directly, as before, and costs no more than it did.
/// </summary>
internal sealed class TextBake
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    /// <summary>What a label looks like in one frame, apart from where it is.</summary>
    internal struct Look : IEquatable<Look>
    {
        public uint fontTexture;
        public int fontBase;
        public float px, spacing, outline;
        public Vector2 shadow;
        public Raylib_cs.Color face, shadowColor, outlineColor;
        public bool hasShadow, hasOutline;

        public readonly bool Equals(Look o) =>
            fontTexture == o.fontTexture && fontBase == o.fontBase && px.Equals(o.px) && spacing.Equals(o.spacing)
            && outline.Equals(o.outline) && shadow == o.shadow && hasShadow == o.hasShadow && hasOutline == o.hasOutline
            && Same(face, o.face) && (!hasShadow || Same(shadowColor, o.shadowColor)) && (!hasOutline || Same(outlineColor, o.outlineColor));

        private static bool Same(Raylib_cs.Color a, Raylib_cs.Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

        public override readonly bool Equals(object? obj) => obj is Look l && Equals(l);

        public override readonly int GetHashCode() => HashCode.Combine(fontTexture, px, face.R, face.A);
    }

    // The label as last seen and as baked: its look, its lines and each line's place relative to the first.
    private Look _seen, _baked;
    private readonly List<string> _seenLines = new(), _bakedLines = new();
    private readonly List<Vector2> _seenOffsets = new(), _bakedOffsets = new();
    private bool _hasSeen, _hasBaked;

    private RenderTexture2D _target;
    private bool _hasTarget;
    private IntPtr _window;
    // Where the picture's top-left corner sits relative to the first line's place, and the part of it in use.
    private Vector2 _corner;
    private int _width, _height;

    /// <summary>Pictures baked since start (for tests and diagnostics).</summary>
    internal static int bakes { get; private set; }

    /// <summary>False draws every label layer by layer (to compare the two ways).</summary>
    internal static bool enabled = true;

    /// <summary>
    /// Draws the label from its picture when it looks as it did, baking it first when it has looked the same for
    /// two frames; false when the caller must draw it directly this frame.
    /// </summary>
    internal bool TryDraw(in Look look, List<string> lines, List<Vector2> places, Raylib_cs.Font font)
    {
        if (!enabled || places.Count == 0) return false;
        var first = places[0];
        if (_hasBaked && _baked.Equals(look) && Same(_bakedLines, _bakedOffsets, lines, places) && Alive())
        {
            Show(first);
            return true;
        }
        bool stable = _hasSeen && _seen.Equals(look) && Same(_seenLines, _seenOffsets, lines, places);
        _seen = look;
        _hasSeen = true;
        Copy(lines, places, _seenLines, _seenOffsets);
        if (!stable) return false;
        Bake(look, lines, places, font);
        Show(first);
        return true;
    }

    /// <summary>Frees the picture (the label is gone).</summary>
    internal void Release()
    {
        if (_hasTarget && Alive() && EngineLoop.GraphicsAvailable) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _hasBaked = false;
    }

    // A picture made under an earlier window died with that window's context.
    private bool Alive()
    {
        if (!_hasTarget) return false;
        if (Window() == _window) return true;
        _hasTarget = false;
        _hasBaked = false;
        return false;
    }

    private static unsafe IntPtr Window() => (IntPtr)Raylib.GetWindowHandle();

    private static bool Same(List<string> lines, List<Vector2> offsets, List<string> nowLines, List<Vector2> nowPlaces)
    {
        if (lines.Count != nowLines.Count || offsets.Count != nowPlaces.Count) return false;
        var first = nowPlaces[0];
        for (int i = 0; i < lines.Count; i++)
            if (!string.Equals(lines[i], nowLines[i], StringComparison.Ordinal) || offsets[i] != nowPlaces[i] - first) return false;
        return true;
    }

    private static void Copy(List<string> lines, List<Vector2> places, List<string> intoLines, List<Vector2> intoOffsets)
    {
        intoLines.Clear();
        intoOffsets.Clear();
        var first = places[0];
        for (int i = 0; i < lines.Count; i++)
        {
            intoLines.Add(lines[i]);
            intoOffsets.Add(places[i] - first);
        }
    }

    private void Bake(in Look look, List<string> lines, List<Vector2> places, Raylib_cs.Font font)
    {
        var first = places[0];
        // The box every layer can reach, with room for glyphs that hang outside their advance.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var p = places[i] - first;
            var size = Raylib.MeasureTextEx(font, lines[i], look.px, look.spacing);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X + size.X);
            maxY = MathF.Max(maxY, p.Y + MathF.Max(size.Y, look.px));
        }
        float reach = (look.hasOutline ? look.outline : 0f) + (look.hasShadow ? MathF.Max(MathF.Abs(look.shadow.X), MathF.Abs(look.shadow.Y)) : 0f);
        float pad = MathF.Ceiling(reach + 2f + look.px * 0.25f);
        _corner = new Vector2(MathF.Floor(minX - pad), MathF.Floor(minY - pad));
        _width = (int)MathF.Ceiling(maxX + pad - _corner.X);
        _height = (int)MathF.Ceiling(maxY + pad - _corner.Y);
        Fit(_width, _height);

        // The UI pass may be drawing into the host's off-screen view: come back to whatever was bound.
        uint outer = Rlgl.GetActiveFramebuffer();
        int outerW = Rlgl.GetFramebufferWidth(), outerH = Rlgl.GetFramebufferHeight();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var shift = -_corner;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].Length > 0) DrawLayers(font, lines[i], places[i] - first + shift, look);
        Raylib.EndTextureMode();
        if (outer != 0)
            Raylib.BeginTextureMode(new RenderTexture2D { Id = outer, Texture = new Texture2D { Width = outerW, Height = outerH } });

        _baked = look;
        _hasBaked = true;
        Copy(lines, places, _bakedLines, _bakedOffsets);
        bakes++;
    }

    // A picture at least this big, kept when it already is (labels that grow a digit need not make a new one).
    private void Fit(int w, int h)
    {
        if (_hasTarget && Alive() && _target.Texture.Width >= w && _target.Texture.Height >= h) return;
        if (_hasTarget && Alive()) Raylib.UnloadRenderTexture(_target);
        int tw = Math.Max(w, _hasTarget ? _target.Texture.Width : 0), th = Math.Max(h, _hasTarget ? _target.Texture.Height : 0);
        tw = (tw + 31) & ~31;
        th = (th + 15) & ~15;
        _target = Raylib.LoadRenderTexture(tw, th);
        _hasTarget = true;
        _window = Window();
    }

    private void Show(Vector2 first)
    {
        // Premultiplied: the picture's colour already carries its alpha.
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
        int th = _target.Texture.Height;
        // Pictures are stored bottom-up: the used top-left part is the last rows, read flipped.
        var src = new Rectangle(0, th - _height, _width, -_height);
        var corner = first + _corner;
        Raylib.DrawTexturePro(_target.Texture, src, new Rectangle(corner.X, corner.Y, _width, _height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    /// <summary>One line with its shadow, outline and face, at a whole-pixel place (raylib's y-down pixels).</summary>
    internal static void DrawLayers(Raylib_cs.Font font, string line, Vector2 pos, in Look look)
    {
        if (look.hasShadow)
            Raylib.DrawTextEx(font, line, pos + look.shadow, look.px, look.spacing, look.shadowColor);
        if (look.hasOutline)
        {
            var o = look.outline;
            var d = o * 0.7071f;
            var ocr = look.outlineColor;
            Raylib.DrawTextEx(font, line, pos + new Vector2(o, 0), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(-o, 0), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(0, o), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(0, -o), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(d, d), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(-d, d), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(d, -d), look.px, look.spacing, ocr);
            Raylib.DrawTextEx(font, line, pos + new Vector2(-d, -d), look.px, look.spacing, ocr);
        }
        Raylib.DrawTextEx(font, line, pos, look.px, look.spacing, look.face);
    }
}
