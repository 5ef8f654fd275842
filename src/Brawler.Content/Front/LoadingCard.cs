using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A mode's loading screen: the whole screen given to the stage about to start (its mode, number, title,
/// picture and line) with "LOADING" and a bar that fills while the menu fades out. The level selection only
/// switches it on, so the stage button fills it in first.
/// </summary>
public class LoadingCard : Behaviour
{
    public Text? stageLabel;
    public Text? titleLabel;
    public Text? introLabel;
    public Image? picture;
    public Text? loadingLabel;
    public Image? bar;

    /// <summary>Seconds for the bar to fill: about as long as the scene loader takes.</summary>
    public float fillTime = 0.9f;

    private float shownFor;

    /// <summary>Shows the stage of <paramref name="sceneName"/> (bound to the stage buttons, before the card is switched on).</summary>
    public void Fill(string sceneName)
    {
        var stage = StageCatalog.Find(sceneName);
        if (stage is null) return;
        if (stageLabel) stageLabel!.text = "STAGE " + stage.Number;
        if (titleLabel) titleLabel!.text = stage.Title;
        if (introLabel) introLabel!.text = stage.IntroLine;
        if (picture) picture!.sprite = stage.Picture;
    }

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        shownFor += Time.deltaTime;
        if (bar) bar!.fillAmount = Mathf.Clamp01(shownFor / fillTime);
        if (loadingLabel)
        {
            var dots = (int)(shownFor * 4f) % 4;
            loadingLabel!.text = "LOADING" + new string('.', dots);
        }
    }

    /// <summary>The card of <paramref name="mode"/>, built inactive under <paramref name="parent"/>.</summary>
    public static LoadingCard Build(Transform parent, string mode)
    {
        var accent = ModeInfo.Accent(mode);
        var root = UIParts.Element("Loading " + mode, parent);
        root.SetActive(false);
        root.GetComponent<RectTransform>()!.Stretch();
        var card = root.AddComponent<LoadingCard>();

        // Opaque, and it takes the pointer: nothing behind it can be pressed any more.
        var back = UIParts.Picture("Backdrop", root.transform, null, new Color(0.05f, 0.035f, 0.09f, 1f));
        back.rectTransform.Stretch();
        back.raycastTarget = true;
        var wash = UIParts.Picture("Wash", root.transform, SpriteFactory.Glow(128), accent.WithAlpha(0.22f));
        UIParts.Place(wash.rectTransform, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(1500f, 900f));
        var vignette = UIParts.Picture("Vignette", root.transform, MenuArt.Vignette(), new Color(0f, 0f, 0f, 0.8f));
        vignette.rectTransform.Stretch();

        var modeLabel = FrontCanvas.Heading("Mode", root.transform, ModeInfo.Title(mode), 28, accent, UIParts.InkColor, 3f);
        UIParts.Place(modeLabel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -66f), new Vector2(900f, 36f));
        card.stageLabel = UIParts.Label("Stage", root.transform, "STAGE 1", 24, new Color(1f, 0.94f, 0.86f, 1f), TextAnchor.MiddleCenter, 2f);
        UIParts.Place(card.stageLabel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -100f), new Vector2(900f, 32f));
        card.titleLabel = FrontCanvas.Heading("Title", root.transform, "", 64, SplashScene.TitleColor, SplashScene.TitleInk, 4f);
        UIParts.Place(card.titleLabel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -154f), new Vector2(1100f, 80f));

        // The picture in a lit frame.
        var frame = UIParts.Picture("Frame", root.transform, SpriteFactory.RoundedPanel(18, 3, true), accent, ImageType.Sliced);
        UIParts.Place(frame.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -356f), new Vector2(520f, 300f));
        card.picture = UIParts.Picture("Picture", frame.transform, null, Color.white);
        UIParts.Inset(card.picture.rectTransform, 8f, 8f, 8f, 8f);

        card.introLabel = UIParts.Label("Intro", root.transform, "", 26, new Color(0.88f, 0.9f, 1f, 1f), TextAnchor.MiddleCenter, 2f);
        UIParts.Place(card.introLabel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -546f), new Vector2(1100f, 36f));

        card.loadingLabel = UIParts.Label("Loading", root.transform, "LOADING", 24, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Place(card.loadingLabel.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0.5f), new Vector2(-140f, MenuButtons.BannerClearance + 48f), new Vector2(300f, 32f));
        var track = UIParts.Picture("Track", root.transform, SpriteFactory.Bar(12), new Color(1f, 1f, 1f, 0.16f), ImageType.Sliced);
        UIParts.Place(track.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0.5f), new Vector2(-60f, MenuButtons.BannerClearance + 22f), new Vector2(380f, 10f));
        card.bar = UIParts.Picture("Bar", track.transform, null, accent);
        card.bar.rectTransform.Stretch();
        card.bar.type = ImageType.Filled;
        card.bar.fillAmount = 0f;
        return card;
    }
}
