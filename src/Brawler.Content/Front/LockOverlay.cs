using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The cover over a locked stage: the picture dimmed, a padlock and what opens it. It lies over its stage's
/// button (it is the button's child, which is how the level selection finds the button) and takes the
/// pointer itself, so a click on a locked stage shakes the padlock and plays the back sound instead of the
/// press sound of a button that will not go.
/// </summary>
public class LockOverlay : Behaviour, IPointerDownHandler
{
    public RectTransform? padlock;
    public string deniedSound = MenuButtons.BackSound;
    public float shakeTime = 0.35f;

    private float shaking;
    private Vector2 rest;

    protected override void Awake()
    {
        if (padlock is not null) rest = padlock.anchoredPosition;
    }

    protected override void OnDisable()
    {
        shaking = 0f;
        if (padlock is not null) padlock.anchoredPosition = rest;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        GlobalAudio.PlaySFX(deniedSound);
        shaking = shakeTime;
    }

    protected override void Update()
    {
        if (shaking <= 0f || padlock is null) return;
        shaking -= Time.unscaledDeltaTime;
        var k = MathF.Max(0f, shaking / shakeTime);
        padlock.anchoredPosition = rest + new Vector2(MathF.Sin(shaking * 60f) * 9f * k, 0f);
        if (shaking <= 0f) padlock.anchoredPosition = rest;
    }

    /// <summary>The overlay of stage <paramref name="number"/> under its button; it covers the whole card.</summary>
    public static GameObject Build(Transform button, int number, float pictureHeight, float pictureTop)
    {
        var veil = UIParts.Picture("Lock", button, SpriteFactory.RoundedBox(14), new Color(0.03f, 0.02f, 0.07f, 0.72f), ImageType.Sliced);
        veil.rectTransform.Stretch();
        veil.raycastTarget = true;
        var overlay = veil.gameObject;
        var component = overlay.AddComponent<LockOverlay>();

        var size = MathF.Min(84f, pictureHeight * 0.55f);
        var centreY = -pictureTop - pictureHeight * 0.5f;
        var glow = UIParts.Picture("Glow", overlay.transform, SpriteFactory.Glow(128), new Color(1f, 0.7f, 0.25f, 0.28f));
        UIParts.Place(glow.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, centreY), new Vector2(size * 2.2f, size * 2.2f));
        var padlock = UIParts.Picture("Padlock", overlay.transform, MenuArt.Padlock(), new Color(1f, 0.8f, 0.34f, 1f));
        UIParts.Place(padlock.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, centreY), new Vector2(size, size));
        component.padlock = padlock.rectTransform;

        // Stage 1 of a mode is open from the start; any later one opens by winning the one before it.
        var text = number > 1 ? "WIN STAGE " + (number - 1) : "LOCKED";
        var hint = UIParts.Label("Hint", overlay.transform, text, 18, new Color(1f, 0.9f, 0.7f, 1f), TextAnchor.MiddleCenter, 2f);
        UIParts.Place(hint.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, centreY - size * 0.5f - 16f), new Vector2(260f, 26f));
        overlay.SetActive(false);
        return overlay;
    }
}
