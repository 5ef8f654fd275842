/*
 * Reads DifficultyScale.Current every frame while enabled and repaints the tag only when the value
 * differs from the one last painted, so a change of the option shows without any event. Build
 * creates the pill with its label and attaches the component that keeps them current.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The difficulty chosen in the options, as a small coloured tag at the top corner of the stage's intro card.</summary>
public class DifficultyBadge : Behaviour
{
    public Image? pill;
    public Text? label;

    private static readonly Color Easy = new(0.3f, 0.72f, 0.42f, 1f);
    private static readonly Color Normal = new(0.36f, 0.46f, 0.78f, 1f);
    private static readonly Color Hard = new(0.86f, 0.26f, 0.22f, 1f);

    private Difficulty? shown;

    /// <summary>
    /// Null equals no difficulty, so the next Update repaints even if the setting is unchanged.
    /// </summary>
    protected override void OnEnable() => shown = null;

    protected override void Update()
    {
        var d = DifficultyScale.Current;
        if (shown == d) return;
        shown = d;
        if (label) label!.text = d.ToString();
        // Any value other than EASY or HARD gets the normal colour, while the label still shows
        // the value's own name.
        if (pill) pill!.color = d switch { Difficulty.EASY => Easy, Difficulty.HARD => Hard, _ => Normal };
    }

    public static DifficultyBadge Build(Transform panel)
    {
        var pill = UIParts.Picture("Difficulty", panel, SpriteFactory.RoundedBox(14), Normal, ImageType.Sliced);
        UIParts.Place(pill.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-22f, -20f), new Vector2(150f, 36f));
        var label = UIParts.Label("Label", pill.transform, Difficulty.NORMAL.ToString(), 20, Color.white, TextAnchor.MiddleCenter, 1.5f);
        label.rectTransform.Stretch();
        var badge = pill.gameObject.AddComponent<DifficultyBadge>();
        badge.pill = pill;
        badge.label = label;
        return badge;
    }
}
