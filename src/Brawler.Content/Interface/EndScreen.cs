/*
 * Builds two screens of identical layout that differ only in object name, wording and colours,
 * through one private Build. Each is returned inactive, and whoever holds it shows it by
 * activating the root. That activation also enables the panel's BannerPop, which restarts the
 * entry animation each time. Dim, glow and panel are created in back-to-front order, so keep that
 * order when adding layers.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The end-of-level screens: the fight dimmed behind a rounded panel with one big word across it.</summary>
public static class EndScreen
{
    public static readonly Color ClearColor = new(1f, 0.8f, 0.22f, 1f);
    public static readonly Color OverColor = new(1f, 0.27f, 0.2f, 1f);

    public static GameObject BuildLevelComplete(Transform parent) =>
        Build(parent, UITemplate.LevelComplete, "STAGE CLEAR", "ALL ENEMIES DOWN", ClearColor, new Color(0.35f, 0.12f, 0.02f, 1f), new Color(1f, 0.7f, 0.2f, 0.35f));

    public static GameObject BuildGameOver(Transform parent) =>
        Build(parent, UITemplate.GameOver, "GAME OVER", "KNOCKED OUT", OverColor, new Color(0.22f, 0.02f, 0.03f, 1f), new Color(0.9f, 0.1f, 0.1f, 0.3f));

    private static GameObject Build(Transform parent, string name, string title, string subtitle, Color titleColor, Color titleInk, Color glowColor)
    {
        var root = UIParts.Stretched(name, parent).gameObject;

        // The dim catches the pointer too, so nothing of the fight below can be touched.
        var dim = UIParts.Add<Image>("Dim", root.transform);
        dim.color = new Color(0.01f, 0.01f, 0.04f, 0.6f);
        dim.rectTransform.Stretch();

        var glow = UIParts.Picture("Glow", root.transform, SpriteFactory.Glow(128), glowColor);
        UIParts.Place(glow.rectTransform, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(1100f, 700f));

        var panel = UIParts.Picture("Panel", root.transform, SpriteFactory.RoundedPanel(30, 3, true), new Color(0.14f, 0.16f, 0.27f, 1f), ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(780f, 270f));
        // The pop fades and scales the panel with its texts only; dim and glow lie outside it and
        // are there at once.
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var pop = panel.gameObject.AddComponent<BannerPop>();
        pop.group = group;

        var stripe = UIParts.Picture("Stripe", panel.transform, SpriteFactory.RoundedBox(6), titleColor.WithAlpha(0.9f), ImageType.Sliced);
        // Heights from the bottom of the 270-high panel: the title is centred at 270 - 106 = 164,
        // this stripe at 84 and the subtitle at 50, so the stripe runs between the two texts.
        UIParts.Place(stripe.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, 84f), new Vector2(520f, 6f));

        var big = UIParts.Label("Title", panel.transform, title, 104, titleColor, TextAnchor.MiddleCenter, 4.5f);
        big.outlineColor = titleInk;
        big.shadowOffset = new Vector2(5f, -7f);
        big.shadowColor = new Color(0f, 0f, 0f, 0.6f);
        UIParts.Place(big.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -106f), new Vector2(760f, 130f));

        var small = UIParts.Label("Subtitle", panel.transform, subtitle, 30, new Color(0.84f, 0.88f, 1f, 1f), TextAnchor.MiddleCenter, 2f);
        UIParts.Place(small.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, 50f), new Vector2(700f, 40f));

        // Hidden only once everything is assembled, so the pop already has its group when the
        // screen is first shown.
        root.SetActive(false);
        return root;
    }
}
