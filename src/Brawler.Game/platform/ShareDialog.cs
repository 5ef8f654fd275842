/*
 * Builds the panel once in the constructor and afterwards only animates it, marks the focus and
 * answers which button lies under a point. It reads no input and carries out none of the three
 * actions: its owner keeps the time and the focus index, passes both to Show, and acts on the
 * index that ButtonAt returns. That index, the focus and the public constants all mean a position
 * in the buttons array, so the three must stay in step.
 */
namespace Brawler.Game;

/// <summary>
/// The share dialog's looks: the game dimmed behind a panel with the screenshot's thumbnail, the subject, the
/// text and the link, and three buttons, OPEN FOLDER, COPY TEXT and CLOSE, one of them in focus.
/// </summary>
internal sealed class ShareDialog
{
    /// <summary>
    /// These index the buttons array; reordering one without the other would make a press run the
    /// wrong action.
    /// </summary>
    public const int OpenFolder = 0;
    public const int CopyText = 1;
    public const int CloseButton = 2;

    private readonly GameObject root;
    private readonly CanvasGroup group;
    private readonly RectTransform panel;
    private readonly Text status;

    public readonly OverlayButton[] buttons;

    /// <summary>
    /// The thumbnail may be null and the subject or text empty, but a null subject or text throws
    /// here, after the layer was already created.
    /// </summary>
    public ShareDialog(Sprite? thumbnail, string subject, string text, string url)
    {
        var layer = DesktopOverlay.NewLayer("ShareDialog");
        root = layer.gameObject;
        group = root.AddComponent<CanvasGroup>();
        OverlayParts.Dim(layer, new Color(0.01f, 0.01f, 0.05f, 0.78f));

        var face = OverlayParts.RoundedPanel("Panel", layer, OverlayParts.Panel, 34);
        panel = face.rectTransform;
        OverlayParts.Place(panel, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(1040f, 590f));

        var header = OverlayParts.Label("Title", face.transform, "SHARE", 46, OverlayParts.Gold, TextAnchor.MiddleLeft, 3f);
        OverlayParts.Place(header.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(44f, -26f), new Vector2(400f, 60f));
        var stripe = OverlayParts.Box("Stripe", face.transform, OverlayParts.Gold.WithAlpha(0.9f), 3);
        OverlayParts.Place(stripe.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(46f, -90f), new Vector2(140f, 5f));

        // The picture that goes with the share, framed like a photo.
        var frame = OverlayParts.Box("Frame", face.transform, Color.white, 10);
        // The 8 unit inset below leaves 520 by 292 for the picture, close to 16:9.
        OverlayParts.Place(frame.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(44f, -118f), new Vector2(536f, 308f));
        // The colour tints the sprite, so white shows the screenshot unchanged; without one the
        // dark colour fills the frame as a backing for the label.
        var photo = OverlayParts.Picture("Thumbnail", frame.transform, thumbnail, thumbnail is null ? new Color(0.1f, 0.11f, 0.18f, 1f) : Color.white);
        OverlayParts.Inset(photo.rectTransform, 8f, 8f, 8f, 8f);
        if (thumbnail is null)
        {
            var none = OverlayParts.Label("None", photo.transform, "NO PICTURE", 26, OverlayParts.Muted, TextAnchor.MiddleCenter, 0f);
            none.rectTransform.Stretch();
        }

        // The text column starts 30 to the right of the frame (44 + 536 = 580) and ends at 1000 of
        // the panel's 1040. Its last box ends at 362 + 64 = 426 down, level with the frame's lower
        // edge, so a change in one height has to be balanced in the others.
        var right = 610f;
        var width = 390f;
        var subjectLabel = OverlayParts.Label("Subject", face.transform, subject.Length > 0 ? subject : "(no subject)", 34,
            subject.Length > 0 ? Color.white : OverlayParts.Muted, TextAnchor.UpperLeft, 2f);
        subjectLabel.horizontalOverflow = HorizontalWrapMode.Wrap;
        subjectLabel.resizeTextForBestFit = true;
        subjectLabel.resizeTextMinSize = 20;
        subjectLabel.resizeTextMaxSize = 34;
        OverlayParts.Place(subjectLabel.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(right, -118f), new Vector2(width, 90f));

        // Only trailing newlines go, so that blank lines at the end do not make best fit shrink
        // the text: "Hi\n\n" becomes "Hi".
        var body = OverlayParts.Paragraph("Text", face.transform, text.TrimEnd('\n'), 25, OverlayParts.Muted, TextAnchor.UpperLeft);
        body.resizeTextForBestFit = true;
        body.resizeTextMinSize = 16;
        body.resizeTextMaxSize = 25;
        OverlayParts.Place(body.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(right, -214f), new Vector2(width, 140f));

        var link = OverlayParts.Paragraph("Link", face.transform, url, 21, OverlayParts.Link, TextAnchor.UpperLeft);
        link.resizeTextForBestFit = true;
        link.resizeTextMinSize = 14;
        link.resizeTextMaxSize = 21;
        OverlayParts.Place(link.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(right, -362f), new Vector2(width, 64f));

        // Centres 320 apart leave gaps of 20 between buttons 300 wide. Their tops reach 92 + 72 =
        // 164 above the panel's bottom, just where the frame ends (590 - 426), so taller buttons
        // would overlap it.
        var size = new Vector2(300f, 72f);
        var row = new Vector2(0.5f, 0f);
        // The order must follow OpenFolder, CopyText and CloseButton.
        buttons = new[]
        {
            new OverlayButton(face.transform, "OPEN FOLDER", "OPEN FOLDER", 26, row, new Vector2(-320f, 92f), size),
            new OverlayButton(face.transform, "COPY TEXT", "COPY TEXT", 26, row, new Vector2(0f, 92f), size),
            new OverlayButton(face.transform, "CLOSE", "CLOSE", 26, row, new Vector2(320f, 92f), size),
        };
        status = OverlayParts.Label("Hint", face.transform, "LEFT / RIGHT: CHOOSE     ENTER: OK     ESC: CLOSE     OR CLICK", 18, OverlayParts.Muted, TextAnchor.MiddleCenter, 0f);
        OverlayParts.Place(status.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(900f, 30f));
    }

    /// <summary>Fades and scales the panel in over its first moments; marks the focused button.</summary>
    public void Show(float elapsed, int focus)
    {
        // Runs over 0.2 s without easing: at 0.1 s alpha is 0.5 and the scale 0.975. Later calls
        // hold both at 1.
        var t = Math.Clamp(elapsed / 0.2f, 0f, 1f);
        group.alpha = t;
        var s = 0.95f + 0.05f * t;
        panel.transform.localScale = new Vector3(s, s, 1f);
        // Setting every button clears the old focus along with marking the new one; an unchanged
        // button returns early, so calling this each frame costs little. An index outside the
        // array, such as -1, leaves none in focus.
        for (var i = 0; i < buttons.Length; i++) buttons[i].Focused = i == focus;
    }

    /// <summary>The button under a point in view pixels, or -1.</summary>
    public int ButtonAt(Vector2 point)
    {
        // Contains tests the rectangle on screen, so hits follow the panel while it still scales
        // in. A hidden button never matches, which makes this return -1 once Close has switched
        // the view off.
        for (var i = 0; i < buttons.Length; i++)
            if (buttons[i].Contains(point)) return i;
        return -1;
    }

    /// <summary>
    /// Removes the whole layer, dim included, so the shade stops catching the pointer at once.
    /// </summary>
    public void Close() => OverlayParts.Remove(root);
}
