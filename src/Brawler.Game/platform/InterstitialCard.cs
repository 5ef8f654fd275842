/*
 * Lays out the whole card once in the constructor, on a layer taken from DesktopOverlay;
 * afterwards only the fade, the scale and the close button change. HouseAdsService owns it: it
 * builds the card, calls Show with 0 at once, then calls Show every tick with the seconds since
 * opening, and Close when it accepts a press. The card keeps no clock and reads no input, so the
 * countdown on the button is display only, and the service applies the same delay itself before it
 * tests for a press.
 */
namespace Brawler.Game;

/// <summary>
/// The house interstitial: the game dimmed behind a large card about one of the game's heroes or modes, with a
/// round close button in its corner that counts down until it can be pressed.
/// </summary>
internal sealed class InterstitialCard
{
    private readonly GameObject root;
    private readonly CanvasGroup group;
    private readonly RectTransform card;
    /// <summary>
    /// Starts at a value no countdown can have, so the first Show always writes the button's text
    /// and state.
    /// </summary>
    private int shownCount = -1;

    public InterstitialCard(HouseAdCard content)
    {
        var layer = DesktopOverlay.NewLayer("Interstitial");
        root = layer.gameObject;
        // Sits on the layer's root so that the dim and the card fade together.
        group = root.AddComponent<CanvasGroup>();
        OverlayParts.Dim(layer, new Color(0.01f, 0.01f, 0.05f, 0.86f));

        var panel = OverlayParts.RoundedPanel("Card", layer, OverlayParts.Panel, 34);
        card = panel.rectTransform;
        OverlayParts.Place(card, new Vector2(0.5f), new Vector2(0f, -6f), new Vector2(960f, 540f));

        // The picture side: the card's colour, shaded, with the portrait or still on it.
        var backdrop = OverlayParts.Picture("Backdrop", panel.transform, OverlayParts.Shade(), content.accent);
        // Ends at x 430 of the card's 960; the text column starts at 470, so widening this means
        // moving the column too.
        OverlayParts.Place(backdrop.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(400f, 480f));
        var glow = OverlayParts.Picture("Glow", backdrop.transform, SpriteFactory.Glow(128), Color.white.WithAlpha(0.35f));
        // The short form of Place uses the anchor as the pivot as well, so 0.55 lifts the glow by
        // 3 units only: its centre lies at 264 - 21 = 243 of the backdrop's 480.
        OverlayParts.Place(glow.rectTransform, new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(420f, 420f));
        if (content.picture is not null)
        {
            var pic = OverlayParts.Picture("Picture", backdrop.transform, content.picture, Color.white);
            pic.preserveAspect = true;
            // Keeps a zero or oversized scale from hiding the picture or spilling it over the
            // backdrop: 0 becomes 0.1 (36 by 44), 2 becomes 1 (360 by 440).
            var k = Math.Clamp(content.pictureScale, 0.1f, 1f);
            OverlayParts.Place(pic.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(360f * k, 440f * k));
        }
        else
        {
            var initial = OverlayParts.Label("Initial", backdrop.transform, Initial(content.title), 220, Color.white, TextAnchor.MiddleCenter, 6f);
            initial.rectTransform.Stretch();
        }

        var tag = OverlayParts.Label("Tag", panel.transform, "BRAWLER \u00b7 HOUSE AD", 20, OverlayParts.Muted, TextAnchor.MiddleLeft, 0f);
        OverlayParts.Place(tag.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(470f, -48f), new Vector2(440f, 30f));

        var title = OverlayParts.Label("Title", panel.transform, content.title, 64, OverlayParts.Gold, TextAnchor.MiddleLeft, 3f);
        // Label lets text overflow sideways; wrapping ties it to the 440 wide box, so that best
        // fit has a width to shrink a long title to.
        title.horizontalOverflow = HorizontalWrapMode.Wrap;
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 34;
        title.resizeTextMaxSize = 64;
        title.shadowOffset = new Vector2(3f, -5f);
        OverlayParts.Place(title.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(470f, -86f), new Vector2(440f, 100f));
        var rule = OverlayParts.Box("Rule", panel.transform, OverlayParts.Gold.WithAlpha(0.9f), 3);
        OverlayParts.Place(rule.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(472f, -196f), new Vector2(120f, 5f));

        var line = OverlayParts.Paragraph("Line", panel.transform, content.line, 30, Color.white, TextAnchor.UpperLeft);
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 20;
        line.resizeTextMaxSize = 30;
        OverlayParts.Place(line.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(470f, -224f), new Vector2(440f, 170f));

        var cta = OverlayParts.Box("Play", panel.transform, OverlayParts.Gold, 20);
        OverlayParts.Place(cta.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(470f, 44f), new Vector2(360f, 70f));
        var ctaText = OverlayParts.Label("Text", cta.transform, content.callToAction, 26, OverlayParts.Ink, TextAnchor.MiddleCenter, 0f);
        ctaText.shadowOffset = Vector2.Zero;
        ctaText.rectTransform.Stretch();

        // Made without text and, by OverlayButton's default, usable; the first Show must follow
        // before a frame is drawn to set the count and dim it.
        close = new OverlayButton(panel.transform, "Close", "", 30, new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(64f, 64f), round: true);
    }

    public readonly OverlayButton close;

    /// <summary>Fades the card in over its first moments, and shows the seconds left before it can be closed.</summary>
    public void Show(float elapsed, float closeDelay)
    {
        // The fade lasts a quarter of a second: at 0.125 s t is 0.5, alpha 0.5 and the eased scale
        // 0.94 + 0.06 * 0.75 = 0.985.
        var t = Math.Clamp(elapsed / 0.25f, 0f, 1f);
        group.alpha = t;
        var s = 0.94f + 0.06f * EaseOut(t);
        // Scales the card alone, so the dim keeps covering the screen.
        card.transform.localScale = new Vector3(s, s, 1f);

        var left = closeDelay - elapsed;
        // Rounds up, so a 2 s delay reads 2, then 1 from the first second on. The 1e-4 absorbs
        // float error and matches the service's leeway: with 0.00005 s left the count is already
        // 0.
        var count = left > 0f ? (int)MathF.Ceiling(left - 1e-4f) : 0;
        if (count == shownCount) return;
        shownCount = count;
        close.Usable = count == 0;
        close.Focused = count == 0;
        close.SetText(count == 0 ? "X" : count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Close() => OverlayParts.Remove(root);

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);

    /// <summary>
    /// Substring would throw on an empty title, hence the fallback letter.
    /// </summary>
    private static string Initial(string title) => string.IsNullOrEmpty(title) ? "B" : title.Substring(0, 1);
}
