using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The promotion strip down the main screen's right edge: its caption shows only with its tiles, and while the
/// tiles are hidden the screen's column and card move over by <see cref="shift"/>, so the screen stays centred.
/// </summary>
public class PromotionShelf : Behaviour
{
    public GameObject?[] tiles = Array.Empty<GameObject?>();
    public GameObject? caption;
    public RectTransform? content;
    public float shift = 70f;

    private int shown = -1;

    protected override void LateUpdate()
    {
        var any = 0;
        foreach (var tile in tiles)
            if (tile && tile!.activeSelf) any = 1;
        if (any == shown) return;
        shown = any;
        if (caption) caption!.SetActive(any == 1);
        if (content is not null) content.anchoredPosition = new Vector2(any == 1 ? 0f : shift, content.anchoredPosition.Y);
    }
}
