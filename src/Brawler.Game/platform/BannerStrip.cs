namespace Brawler.Game;

/// <summary>
/// The house banner: a slim strip along the top or bottom edge with an "AD" tag, the game's name and a line
/// about the game's own content that changes every few seconds. It takes the pointer only where it lies, so
/// nothing under it is pressed through it; the keys stay with the game.
/// </summary>
internal sealed class BannerStrip
{
    private readonly GameObject root;
    private readonly Text line;
    private int turn = -1;

    public BannerStrip(BannerPosition position, BannerSize size)
    {
        Position = position;
        var layer = DesktopOverlay.NewLayer("Banner");
        root = layer.gameObject;
        var top = position == BannerPosition.TOP;
        var height = size == BannerSize.ADAPTIVE ? 66f : 56f;

        var strip = OverlayParts.Picture("Strip", layer, null, OverlayParts.PanelDark, catchesPointer: true);
        var edge = new Vector2(0.5f, top ? 1f : 0f);
        if (size == BannerSize.PLAIN)
        {
            OverlayParts.Place(strip.rectTransform, edge, Vector2.Zero, new Vector2(760f, height));
        }
        else
        {
            var rt = strip.rectTransform;
            rt.anchorMin = new Vector2(0f, edge.Y);
            rt.anchorMax = new Vector2(1f, edge.Y);
            rt.pivot = edge;
            rt.anchoredPosition = Vector2.Zero;
            rt.sizeDelta = new Vector2(0f, height);
        }

        // A gold rule on the side that faces the game.
        var rule = OverlayParts.Picture("Rule", strip.transform, null, OverlayParts.Gold.WithAlpha(0.85f));
        var rr = rule.rectTransform;
        rr.anchorMin = new Vector2(0f, top ? 0f : 1f);
        rr.anchorMax = new Vector2(1f, top ? 0f : 1f);
        rr.pivot = new Vector2(0.5f, top ? 0f : 1f);
        rr.sizeDelta = new Vector2(0f, 3f);

        var tag = OverlayParts.Box("Tag", strip.transform, OverlayParts.Gold, 8);
        OverlayParts.Place(tag.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(46f, 28f));
        var ad = OverlayParts.Label("Text", tag.transform, "AD", 17, OverlayParts.Ink, TextAnchor.MiddleCenter, 0f);
        ad.shadowOffset = Vector2.Zero;
        ad.rectTransform.Stretch();

        var name = OverlayParts.Label("Game", strip.transform, "BRAWLER", 26, OverlayParts.Gold, TextAnchor.MiddleLeft, 2f);
        OverlayParts.Place(name.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(150f, height));

        line = OverlayParts.Label("Line", strip.transform, "", 22, Color.white, TextAnchor.MiddleLeft, 1.5f);
        var lr = line.rectTransform;
        lr.anchorMin = new Vector2(0f, 0f);
        lr.anchorMax = new Vector2(1f, 1f);
        lr.offsetMin = new Vector2(236f, 0f);
        lr.offsetMax = new Vector2(-60f, 0f);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 14;
        line.resizeTextMaxSize = 22;

        var more = OverlayParts.Picture("More", strip.transform, SpriteFactory.Chevron(MoveDirection.Right, 48), OverlayParts.Gold);
        OverlayParts.Place(more.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(26f, 26f));
    }

    public BannerPosition Position { get; }

    /// <summary>The line shown now.</summary>
    public string Line => line.text;

    /// <summary>Shows the line for turn <paramref name="n"/>; the text is only rebuilt when the turn changes.</summary>
    public void ShowTurn(int n)
    {
        if (n == turn) return;
        turn = n;
        line.text = HouseAdContent.Line(n);
    }

    public void Close() => OverlayParts.Remove(root);
}
