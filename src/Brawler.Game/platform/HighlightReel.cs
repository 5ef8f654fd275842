/*
 * Builds a full-screen reel view once, in the constructor, and afterwards only adjusts it. It
 * keeps no clock and reads no input: Show takes the elapsed time from its caller and derives the
 * card, the fades, the bar and the countdown from it. Cards come from HouseAdContent, which wraps
 * the card number round its list, so the reel can run longer than the list. Two cached numbers
 * keep card content and countdown text from being rebuilt on every call. Close ends the view by
 * removing its root.
 */
using System.Globalization;

namespace Brawler.Game;

/// <summary>
/// The house rewarded video: a highlight reel of the game's own cards (heroes, modes, stills of the stages),
/// one after another with a slow push-in, over a black screen. A pill counts down to the reward, a bar shows
/// how much is left, and a round close button lets the player leave early (and go without the reward).
/// </summary>
internal sealed class HighlightReel
{
    /// <summary>Seconds each card of the reel stays on screen.</summary>
    public const float CardSeconds = 3f;

    private readonly GameObject root;
    private readonly CanvasGroup group;
    /// <summary>
    /// Fades the card alone, while group fades the whole layer; the backdrop sits outside the
    /// slide, so it stays up between cards.
    /// </summary>
    private readonly CanvasGroup slideGroup;
    private readonly RectTransform slide;
    private readonly Image backdrop;
    private readonly Image picture;
    private readonly Text initial;
    private readonly Text title;
    private readonly Text line;
    private readonly Text count;
    private readonly RectTransform fill;
    /// <summary>
    /// Both caches start at -1, a value no card number or countdown reaches, so the first Show
    /// fills in the card and the text.
    /// </summary>
    private int cardShown = -1;
    private int secondsShown = -1;

    public readonly OverlayButton close;

    public HighlightReel()
    {
        var layer = DesktopOverlay.NewLayer("HighlightReel");
        root = layer.gameObject;
        group = root.AddComponent<CanvasGroup>();
        OverlayParts.Dim(layer, new Color(0.01f, 0.01f, 0.03f, 1f));

        backdrop = OverlayParts.Picture("Backdrop", layer, OverlayParts.Shade(), Color.white);
        backdrop.rectTransform.Stretch();

        var slideGo = OverlayParts.Element("Slide", layer);
        slide = slideGo.GetComponent<RectTransform>()!;
        slide.Stretch();
        slideGroup = slideGo.AddComponent<CanvasGroup>();
        var glow = OverlayParts.Picture("Glow", slide.transform, SpriteFactory.Glow(128), Color.white.WithAlpha(0.3f));
        OverlayParts.Place(glow.rectTransform, new Vector2(0.72f, 0.5f), Vector2.Zero, new Vector2(760f, 760f));
        picture = OverlayParts.Picture("Picture", slide.transform, null, Color.white);
        picture.preserveAspect = true;
        OverlayParts.Place(picture.rectTransform, new Vector2(0.72f, 0.48f), Vector2.Zero, new Vector2(520f, 520f));
        // Shares the picture's area and stands in for it: Show fills this letter only when the
        // card has no picture.
        initial = OverlayParts.Label("Initial", slide.transform, "", 300, Color.white, TextAnchor.MiddleCenter, 8f);
        OverlayParts.Place(initial.rectTransform, new Vector2(0.72f, 0.5f), Vector2.Zero, new Vector2(520f, 520f));

        title = OverlayParts.Label("Title", slide.transform, "", 84, OverlayParts.Gold, TextAnchor.LowerLeft, 4f);
        title.shadowOffset = new Vector2(4f, -6f);
        title.horizontalOverflow = HorizontalWrapMode.Wrap;
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 40;
        title.resizeTextMaxSize = 84;
        // Title and line both hang from the left edge's middle, the title by its bottom and the
        // line by its top, so they extend away from each other.
        OverlayParts.Place(title.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(90f, 20f), new Vector2(560f, 200f));
        line = OverlayParts.Paragraph("Line", slide.transform, "", 30, Color.white, TextAnchor.UpperLeft);
        line.outlineWidth = 1.5f;
        OverlayParts.Place(line.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 1f), new Vector2(94f, 0f), new Vector2(520f, 170f));

        // Along the top: what this is, the countdown to the reward and the way out.
        var tag = OverlayParts.Box("Tag", layer, OverlayParts.Gold, 10);
        OverlayParts.Place(tag.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(36f, -30f), new Vector2(240f, 40f));
        var tagText = OverlayParts.Label("Text", tag.transform, "HIGHLIGHT REEL", 21, OverlayParts.Ink, TextAnchor.MiddleCenter, 0f);
        tagText.shadowOffset = Vector2.Zero;
        tagText.rectTransform.Stretch();

        var pill = OverlayParts.Box("Reward", layer, new Color(0f, 0f, 0f, 0.55f), 20);
        OverlayParts.Place(pill.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-120f, -28f), new Vector2(250f, 44f));
        count = OverlayParts.Label("Text", pill.transform, "", 22, Color.white, TextAnchor.MiddleCenter, 0f);
        count.rectTransform.Stretch();

        close = new OverlayButton(layer, "Close", "X", 28, new Vector2(1f, 1f), new Vector2(-62f, -50f), new Vector2(60f, 60f), round: true);
        // Centres the pivot, so the position above is that of the button's middle.
        close.rectTransform.pivot = new Vector2(0.5f);

        // Along the bottom: how much of the reel is left.
        var track = OverlayParts.Box("Track", layer, new Color(1f, 1f, 1f, 0.18f), 6);
        var tr = track.rectTransform;
        tr.anchorMin = new Vector2(0f, 0f);
        tr.anchorMax = new Vector2(1f, 0f);
        tr.pivot = new Vector2(0.5f, 0f);
        tr.offsetMin = new Vector2(36f, 30f);
        tr.offsetMax = new Vector2(-36f, 42f);
        var bar = OverlayParts.Box("Fill", track.transform, OverlayParts.Gold, 6);
        fill = bar.rectTransform;
        fill.anchorMin = Vector2.Zero;
        // With zero offsets the anchors alone set the bar's width, which starts at nothing; Show
        // moves only the right anchor.
        fill.anchorMax = new Vector2(0f, 1f);
        fill.offsetMin = Vector2.Zero;
        fill.offsetMax = Vector2.Zero;
        var note = OverlayParts.Label("Note", layer, "WATCH TO THE END FOR THE REWARD \u00b7 CLOSING EARLY GIVES IT UP", 18, OverlayParts.Muted, TextAnchor.MiddleLeft, 0f);
        OverlayParts.Place(note.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(36f, 50f), new Vector2(900f, 30f));
    }

    /// <summary>Draws the reel at <paramref name="elapsed"/> seconds of <paramref name="length"/>; the close button wakes after <paramref name="closeDelay"/>.</summary>
    public void Show(float elapsed, float length, float closeDelay)
    {
        group.alpha = Math.Clamp(elapsed / 0.3f, 0f, 1f);
        close.Usable = elapsed >= closeDelay;
        close.Focused = close.Usable;

        // Whole cards already played: at 7.4 seconds this is 2, the third card, and t below comes
        // to 1.4.
        var n = (int)(elapsed / CardSeconds);
        if (n != cardShown)
        {
            cardShown = n;
            var card = HouseAdContent.Card(n);
            backdrop.color = Color.Lerp(card.accent, new Color(0.05f, 0.05f, 0.1f, 1f), 0.45f);
            picture.sprite = card.picture;
            // Keeps a card's scale within 0.1 to 1, so a picture never outgrows its 520 area; 0.5
            // gives 260.
            var k = Math.Clamp(card.pictureScale, 0.1f, 1f);
            picture.rectTransform.sizeDelta = new Vector2(520f * k, 520f * k);
            picture.enabled = card.picture is not null;
            initial.text = card.picture is null && card.title.Length > 0 ? card.title.Substring(0, 1) : "";
            title.text = card.title;
            line.text = card.line;
        }

        // Each card slides in, pushes in slowly while it stands, and fades out at its end.
        var t = elapsed - n * CardSeconds;
        var enter = Math.Clamp(t / 0.35f, 0f, 1f);
        var leave = Math.Clamp((CardSeconds - t) / 0.3f, 0f, 1f);
        // Alpha is 0 at both ends of a card, so the content is swapped while the slide is
        // invisible.
        slideGroup.alpha = MathF.Min(enter, leave);
        // Squaring the remainder slows the slide as it arrives: 90 at the start, 22.5 halfway
        // through the entry, then 0.
        slide.anchoredPosition = new Vector2(90f * (1f - enter) * (1f - enter), 0f);
        var push = 1f + 0.06f * (t / CardSeconds);
        picture.transform.localScale = new Vector3(push, push, 1f);
        // The letter gets the same push-in, from 1 to 1.06 over the card's time.
        initial.transform.localScale = picture.transform.localScale;

        fill.anchorMax = new Vector2(Math.Clamp(elapsed / length, 0f, 1f), 1f);
        // Rounds up, so 4.2 seconds left reads 5 and 0 appears only at the end. The small
        // subtraction stops float error from showing an extra second, as when 5.00005 would read
        // 6.
        var seconds = (int)MathF.Ceiling(MathF.Max(0f, length - elapsed) - 1e-4f);
        // Leaves early while the second is unchanged, so anything that must run on every call
        // belongs above this line.
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        count.text = "REWARD IN " + seconds.ToString(CultureInfo.InvariantCulture) + " S";
    }

    public void Close() => OverlayParts.Remove(root);
}
