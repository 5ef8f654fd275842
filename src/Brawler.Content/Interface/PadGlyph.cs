using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A pad button as players know it, never as a bare letter that is also a key: a face button is shown as the
/// diamond of the four face buttons with the bound one lit in its usual colour and letter (A green at the bottom,
/// B red on the right, X blue on the left, Y yellow on top); shoulders, triggers, start, back and the d-pad as a
/// small pill with their usual name or arrow. Takes the binding (a pad KeyCode), so a prompt built from a player's
/// own bindings shows what that player pressed.
/// </summary>
public static class PadGlyph
{
    private static readonly Dictionary<int, Sprite> s_faces = new();
    private static readonly Color Dim = new(0.32f, 0.34f, 0.44f, 1f);
    private static readonly Color Ring = new(0.05f, 0.05f, 0.09f, 1f);
    private static readonly Color PillFace = new(0.9f, 0.91f, 0.98f, 1f);
    private static readonly Color PillInk = new(0.1f, 0.1f, 0.18f, 1f);

    /// <summary>Where each face button sits in the diamond (picture fractions, y down): south, east, west, north.</summary>
    private static readonly Vector2[] FacePlaces = { new(0.5f, 0.78f), new(0.78f, 0.5f), new(0.22f, 0.5f), new(0.5f, 0.22f) };

    /// <summary>The pad button of a binding (0 south, 1 east ...), or -1 for a key that is no pad button.</summary>
    public static int ButtonOf(KeyCode binding) =>
        binding >= KeyCode.JoystickButton0 && binding <= KeyCode.JoystickButton19 ? binding - KeyCode.JoystickButton0 : -1;

    /// <summary>True for the four face buttons, drawn as the diamond.</summary>
    public static bool IsFaceButton(KeyCode binding) => ButtonOf(binding) is >= 0 and <= 3;

    /// <summary>The letter or name printed on the button.</summary>
    public static string Label(KeyCode binding) => ButtonOf(binding) switch
    {
        0 => "A", 1 => "B", 2 => "X", 3 => "Y",
        4 => "LB", 5 => "RB", 6 => "BACK", 7 => "START", 8 => "L3", 9 => "R3", 10 => "HOME",
        11 => "\u2191", 12 => "\u2192", 13 => "\u2193", 14 => "\u2190", 15 => "LT", 16 => "RT",
        _ => "?",
    };

    /// <summary>The way a d-pad button points, or null for any other button.</summary>
    public static MoveDirection? DpadArrow(KeyCode binding) => ButtonOf(binding) switch
    {
        11 => MoveDirection.Up, 12 => MoveDirection.Right, 13 => MoveDirection.Down, 14 => MoveDirection.Left,
        _ => null,
    };

    /// <summary>A face button's usual colour; white for the rest.</summary>
    public static Color Colour(KeyCode binding) => ButtonOf(binding) switch
    {
        0 => new Color(0.3f, 0.78f, 0.32f, 1f),
        1 => new Color(0.9f, 0.26f, 0.24f, 1f),
        2 => new Color(0.25f, 0.52f, 0.95f, 1f),
        3 => new Color(0.98f, 0.78f, 0.2f, 1f),
        _ => PillFace,
    };

    /// <summary>How wide the glyph is drawn at height <paramref name="size"/>.</summary>
    public static float Width(KeyCode binding, float size) =>
        IsFaceButton(binding) ? size : MathF.Max(size, 16f + Label(binding).Length * size * 0.36f);

    /// <summary>Adds the glyph of <paramref name="binding"/> under <paramref name="parent"/>, centred at <paramref name="position"/>.</summary>
    public static RectTransform Build(Transform parent, KeyCode binding, Vector2 anchor, Vector2 position, float size)
    {
        if (IsFaceButton(binding))
        {
            var b = ButtonOf(binding);
            var diamond = UIParts.Picture("Pad " + Label(binding), parent, FaceSprite(b), Color.white);
            UIParts.Place(diamond.rectTransform, anchor, new Vector2(0.5f), position, new Vector2(size, size));
            var letter = UIParts.Label("Letter", diamond.transform, Label(binding), Math.Max(9, (int)(size * 0.36f)), Color.white, TextAnchor.MiddleCenter, 1.5f);
            var at = FacePlaces[b];
            UIParts.Place(letter.rectTransform, new Vector2(at.X, 1f - at.Y), new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.4f, size * 0.4f));
            return diamond.rectTransform;
        }
        var pill = UIParts.Picture("Pad " + Label(binding), parent, SpriteFactory.RoundedBox(Math.Max(4, (int)(size * 0.3f))), PillFace, ImageType.Sliced);
        UIParts.Place(pill.rectTransform, anchor, new Vector2(0.5f), position, new Vector2(Width(binding, size), size * 0.72f));
        if (DpadArrow(binding) is { } way)
        {
            // The text font has no arrows: the d-pad's direction is drawn, as on the pad itself.
            var arrow = UIParts.Picture("Arrow", pill.transform, SpriteFactory.Arrow(way, 48), PillInk);
            UIParts.Place(arrow.rectTransform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.42f, size * 0.42f));
            return pill.rectTransform;
        }
        var name = UIParts.Label("Name", pill.transform, Label(binding), Math.Max(8, (int)(size * 0.36f)), PillInk, TextAnchor.MiddleCenter, 0f);
        name.shadowOffset = Vector2.Zero;
        name.rectTransform.Stretch();
        return pill.rectTransform;
    }

    /// <summary>The diamond with button <paramref name="lit"/> in its colour and the other three dimmed; painted once each.</summary>
    public static Sprite FaceSprite(int lit)
    {
        lock (s_faces)
        {
            if (s_faces.TryGetValue(lit, out var cached)) return cached;
            const int pixels = 96;
            var pp = new PortraitPainter(pixels);
            for (var i = 0; i < 4; i++)
            {
                var c = FacePlaces[i];
                var on = i == lit;
                var r = on ? 0.215f : 0.12f;
                pp.Fill(p => Shape.Circle(p, c, r + 0.03f), Ring);
                var colour = on ? Colour(KeyCode.JoystickButton0 + i) : Dim;
                pp.Fill(p => Shape.Circle(p, c, r), p => Color.Lerp(colour, Color.black, Math.Clamp((p.Y - c.Y + r) / (2f * r), 0f, 1f) * 0.3f));
            }
            var sprite = Sprite.Create(pp.image, pixels);
            sprite.name = "PadFace" + lit;
            s_faces[lit] = sprite;
            return sprite;
        }
    }
}
