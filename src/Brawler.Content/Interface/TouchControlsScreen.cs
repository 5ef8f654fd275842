using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The on-screen controls of a phone game: a stick at the bottom left and round action buttons at the bottom
/// right, see-through so the fight shows behind them. Each button sends its action to the input manager;
/// "Defend" also sends its release, since guarding lasts while the finger stays down.
/// </summary>
public static class TouchControlsScreen
{
    /// <summary>The buttons: action, centre (from the bottom-right corner), diameter, colour.</summary>
    public static readonly (string action, Vector2 at, float size, Color color)[] Buttons =
    {
        ("Punch", new Vector2(-168f, 148f), 136f, new Color(1f, 0.38f, 0.32f, 1f)),
        ("Kick", new Vector2(-322f, 104f), 112f, new Color(1f, 0.64f, 0.2f, 1f)),
        ("Jump", new Vector2(-118f, 306f), 112f, new Color(0.42f, 0.88f, 0.46f, 1f)),
        ("Defend", new Vector2(-284f, 250f), 104f, new Color(0.38f, 0.68f, 1f, 1f)),
        ("Run", new Vector2(-458f, 84f), 96f, new Color(0.82f, 0.54f, 1f, 1f)),
    };

    public const float StickSize = 230f;

    /// <summary>The container of the stick and the buttons inside the screen.</summary>
    public const string ControlsName = "Controls";

    public static GameObject Build(Transform parent)
    {
        var root = UIParts.Stretched(UITemplate.TouchScreenControls, parent).gameObject;
        var group = root.AddComponent<CanvasGroup>();
        group.alpha = 0.9f;
        // The stick and buttons sit in one container: the level hides just them while its intro or pause is up,
        // and leaves the screen itself to the screen manager.
        var controls = UIParts.Stretched(ControlsName, root.transform).transform;
        BuildStick(controls);
        foreach (var (action, at, size, color) in Buttons) BuildButton(controls, action, at, size, color);
        root.SetActive(false);
        return root;
    }

    private static void BuildStick(Transform parent)
    {
        var ring = UIParts.Add<Image>("Joystick", parent);
        ring.sprite = SpriteFactory.Ring((int)StickSize, 7);
        ring.color = new Color(1f, 1f, 1f, 0.55f);
        // The ring is the stick's touch area.
        ring.raycastTarget = true;
        UIParts.Place(ring.rectTransform, Vector2.Zero, new Vector2(0.5f), new Vector2(196f, 186f), new Vector2(StickSize, StickSize));

        var disc = UIParts.Picture("Base", ring.transform, SpriteFactory.Circle((int)StickSize), new Color(0.02f, 0.02f, 0.06f, 0.28f));
        UIParts.Inset(disc.rectTransform, 9f, 9f, 9f, 9f);

        var arrows = new[] { (MoveDirection.Up, new Vector2(0f, 82f)), (MoveDirection.Down, new Vector2(0f, -82f)),
                             (MoveDirection.Left, new Vector2(-82f, 0f)), (MoveDirection.Right, new Vector2(82f, 0f)) };
        foreach (var (dir, at) in arrows)
        {
            var chevron = UIParts.Picture("Arrow" + dir, ring.transform, SpriteFactory.Chevron(dir, 32), new Color(1f, 1f, 1f, 0.5f));
            UIParts.Place(chevron.rectTransform, new Vector2(0.5f), at, new Vector2(30f, 30f));
        }

        var knob = UIParts.Picture("Knob", ring.transform, SpriteFactory.Circle(100), new Color(0.93f, 0.95f, 1f, 0.9f));
        UIParts.Place(knob.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var grip = UIParts.Picture("Grip", knob.transform, SpriteFactory.Ring(64, 4), new Color(0.25f, 0.3f, 0.45f, 0.45f));
        UIParts.Inset(grip.rectTransform, 22f, 22f, 22f, 22f);

        var stick = ring.gameObject.AddComponent<UIJoystick>();
        stick.handle = knob.rectTransform;
        stick.radius = 70f;
    }

    private static void BuildButton(Transform parent, string action, Vector2 at, float size, Color color)
    {
        var disc = UIParts.Add<Image>("Button" + action, parent);
        disc.sprite = SpriteFactory.Circle(128);
        disc.raycastTarget = true;
        UIParts.Place(disc.rectTransform, new Vector2(1f, 0f), new Vector2(0.5f), at, new Vector2(size, size));

        var ring = UIParts.Picture("Ring", disc.transform, SpriteFactory.Ring(128, 5), color.WithAlpha(0.95f));
        ring.rectTransform.Stretch();
        var icon = UIParts.Picture("Icon", disc.transform, SpriteFactory.Icon(action), color);
        UIParts.Place(icon.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.56f, size * 0.56f));

        var button = disc.gameObject.AddComponent<UIButton>();
        button.actionDown = action;
        // Guarding lasts while the finger stays on the button.
        if (action == "Defend") button.actionUp = action;

        var feedback = disc.gameObject.AddComponent<TouchButtonFeedback>();
        feedback.face = disc;
        feedback.normalColor = new Color(0.06f, 0.06f, 0.1f, 0.5f);
        feedback.pressedColor = Color.Lerp(color, Color.white, 0.3f).WithAlpha(0.6f);
        disc.color = feedback.normalColor;
    }
}
