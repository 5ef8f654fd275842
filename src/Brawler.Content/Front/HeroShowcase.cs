using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The "Heroes" screen's big card and the look of its portraits: it shows the flagged portrait's hero large, with
/// name, favourite move, line and bars; its lock and UNLOCK while the shop still holds it; and which hero the
/// stages will spawn. The selection itself is the hero selection's (Left and Right, a tap); this only shows it,
/// with three touches a player needs: a tap picks one hero rather than adding a second flag, the highlight
/// never goes dark at either end of the row, and coming back to the screen keeps the hero chosen before.
/// </summary>
public class HeroShowcase : Behaviour
{
    public MenuFlow? flow;

    /// <summary>The portraits in shop order, and the heroes they stand for.</summary>
    public UICharSelectionPortrait?[] portraits = Array.Empty<UICharSelectionPortrait?>();

    public HeroProfile[] heroes = Array.Empty<HeroProfile>();

    /// <summary>Per portrait: the gold ring of the one looked at, and the tick on the one that fights.</summary>
    public Image?[] rings = Array.Empty<Image?>();

    public GameObject?[] ticks = Array.Empty<GameObject?>();

    public Image? bigPortrait;

    /// <summary>Pictures that take the shown hero's colour (keeping their own alpha): the glow behind the portrait, the stripe under the name.</summary>
    public Image?[] tinted = Array.Empty<Image?>();

    public Text? nameLabel;
    public Text? favouriteLabel;

    /// <summary>"FAVOURITE MOVE", or "STYLE" for the all-rounder who has none.</summary>
    public Text? favouriteCaption;

    public Text? descriptionLabel;

    /// <summary>POWER, SPEED, HEALTH: the fill of each bar, and the width of a full one.</summary>
    public RectTransform?[] barFills = Array.Empty<RectTransform?>();

    public float barWidth = 230f;

    public GameObject? lockRow;
    public Text? priceLabel;
    public GameObject? chosenRow;
    public Button? pickButton;
    public Text? pickLabel;
    public Button? unlockButton;

    private GameObject? pickedBefore;
    private InputManager? inputManager;
    private int shown = -1;
    private int state = -1;
    private readonly string[] pickTexts = new string[2];

    /// <summary>The hero shown on the card (the first flagged portrait), or -1 before the first frame.</summary>
    public int ShownIndex => shown;

    // Before the selection's own start stores the first hero: what was chosen before this menu was built.
    protected override void Awake() => pickedBefore = MenuChoices.selectedPlayer;

    protected override void Start()
    {
        // The selection has just stored the first hero, as it does on entry; a hero chosen on an earlier visit
        // (before a stage, say) is the one the player expects to find still chosen.
        if (pickedBefore is null || ReferenceEquals(pickedBefore, MenuChoices.selectedPlayer)) return;
        for (var i = 0; i < portraits.Length; i++)
        {
            var portrait = portraits[i];
            if (!portrait || !ReferenceEquals(portrait!.PlayerPrefab, pickedBefore)) continue;
            if (portrait.IsChoosable) LookAt(i);
            return;
        }
    }

    /// <summary>Clears every portrait's flag; a portrait's button calls this before its own OnClick, so a tap leaves one hero flagged.</summary>
    public void ClearFlags()
    {
        foreach (var portrait in portraits)
            if (portrait) portrait!.Selected = false;
    }

    /// <summary>Looks at hero <paramref name="index"/> as a tap on its portrait does (and picks it when it can be picked).</summary>
    public void LookAt(int index)
    {
        if (index < 0 || index >= portraits.Length || !portraits[index]) return;
        ClearFlags();
        portraits[index]!.OnClick();
    }

    /// <summary>The card's button: picks the hero shown, or, once it is the one that fights, goes on to the modes.</summary>
    public void Pick()
    {
        if (shown < 0 || !portraits[shown] || !portraits[shown]!.IsChoosable) return;
        if (!IsPicked(shown)) LookAt(shown);
        else if (flow) flow!.Show(MenuFlow.ModesScreen);
    }

    /// <summary>UNLOCK: asks the shop for the hero shown.</summary>
    public void Unlock()
    {
        if (shown >= 0 && Shop.instance) Shop.instance!.UnlockThisZorvan(shown);
    }

    // After the input (Update) and after the shop's refresh of locks and buttons.
    protected override void LateUpdate()
    {
        if (portraits.Length == 0) return;
        var flagged = FirstFlagged();
        if (flagged < 0)
        {
            // Past either end the selection flags nothing: the highlight stays on the end it reached (on the
            // screen's first frame, on the hero that fights).
            flagged = shown >= 0 ? shown : Math.Max(0, IndexOf(MenuChoices.selectedPlayer));
            if (portraits[flagged]) portraits[flagged]!.Selected = true;
        }
        if (flagged != shown)
        {
            if (shown >= 0) GlobalAudio.PlaySFX(MenuButtons.SelectSound);
            Show(flagged);
        }

        var locked = !portraits[shown] || !portraits[shown]!.IsChoosable;
        var next = locked ? 0 : IsPicked(shown) ? 2 : 1;
        if (next != state) ShowState(next);

        for (var i = 0; i < portraits.Length; i++)
        {
            var on = portraits[i] && portraits[i]!.Selected;
            if (i < rings.Length && rings[i] && rings[i]!.enabled != on) rings[i]!.enabled = on;
            var picked = IsPicked(i);
            if (i < ticks.Length && ticks[i] && ticks[i]!.activeSelf != picked) ticks[i]!.SetActive(picked);
        }
        KeepSelection();
    }

    private void Show(int index)
    {
        shown = index;
        state = -1;
        if (index >= heroes.Length) return;
        var hero = heroes[index];
        // The large picture is painted the first time it is wanted (usually ahead, off the frame thread).
        if (bigPortrait) bigPortrait!.sprite = hero.largePortrait;
        foreach (var image in tinted)
            if (image) image!.color = hero.colour.WithAlpha(image.color.a);
        if (nameLabel) nameLabel!.text = hero.displayName;
        var hasFavourite = hero.favouriteName.Length > 0;
        if (favouriteCaption) favouriteCaption!.text = hasFavourite ? "FAVOURITE MOVE" : "STYLE";
        if (favouriteLabel) favouriteLabel!.text = hasFavourite ? hero.favouriteName : "ALL-ROUNDER";
        if (favouriteCaption && favouriteLabel)
        {
            // The move follows its caption, whichever caption it is.
            var at = favouriteCaption!.rectTransform.anchoredPosition;
            favouriteLabel!.rectTransform.anchoredPosition = new Vector2(at.X + favouriteCaption.preferredWidth + 10f, favouriteLabel.rectTransform.anchoredPosition.Y);
        }
        if (descriptionLabel) descriptionLabel!.text = hero.description;
        var bars = new[] { hero.power, hero.speed, hero.health };
        for (var i = 0; i < barFills.Length && i < bars.Length; i++)
        {
            var fill = barFills[i];
            if (fill is null) continue;
            // A sliver always shows, so a weak stat still reads as a bar.
            fill.sizeDelta = new Vector2(barWidth * MathF.Max(0.06f, bars[i]), fill.sizeDelta.Y);
        }
        if (priceLabel && index < Shop.Prices.Length) priceLabel!.text = "price : " + Shop.Prices[index].ToString(CultureInfo.InvariantCulture);
        pickTexts[0] = "CHOOSE " + hero.displayName;
        pickTexts[1] = "PLAY AS " + hero.displayName;
    }

    /// <summary>0 locked (price and UNLOCK), 1 open but not the one that fights (CHOOSE), 2 the one that fights (PLAY AS).</summary>
    private void ShowState(int next)
    {
        state = next;
        if (lockRow) lockRow!.SetActive(next == 0);
        if (chosenRow) chosenRow!.SetActive(next == 2);
        if (unlockButton) unlockButton!.gameObject.SetActive(next == 0);
        if (pickButton) pickButton!.gameObject.SetActive(next != 0);
        if (pickLabel && next != 0) pickLabel!.text = pickTexts[next - 1];
    }

    /// <summary>
    /// Keys and pads act on the card's button: when the screen opens, or the button changes between UNLOCK and
    /// the other, the selection goes to the one shown. A selection elsewhere (the video, BACK) is left alone.
    /// </summary>
    private void KeepSelection()
    {
        var events = EventSystem.current;
        if (!events) return;
        var selected = events!.currentSelectedGameObject;
        if (selected is not null && selected.activeInHierarchy) return;
        if (selected is null && !KeysOrPad()) return;
        var target = state == 0 ? unlockButton : pickButton;
        if (target && target!.gameObject.activeInHierarchy) events.SetSelectedGameObject(target.gameObject);
    }

    // A touch screen needs no selection to act on, and a gold ring on a button nobody pointed at would puzzle.
    private bool KeysOrPad()
    {
        if (!inputManager) inputManager = FindObjectOfType<InputManager>();
        return !inputManager || inputManager!.inputType is InputSourceType.KEYBOARD or InputSourceType.JOYPAD;
    }

    private bool IsPicked(int index) =>
        index >= 0 && index < portraits.Length && portraits[index] && portraits[index]!.PlayerPrefab is { } prefab &&
        ReferenceEquals(prefab, MenuChoices.selectedPlayer);

    private int FirstFlagged()
    {
        for (var i = 0; i < portraits.Length; i++)
            if (portraits[i] && portraits[i]!.Selected) return i;
        return -1;
    }

    private int IndexOf(GameObject? prefab)
    {
        if (prefab is null) return -1;
        for (var i = 0; i < portraits.Length; i++)
            if (portraits[i] && ReferenceEquals(portraits[i]!.PlayerPrefab, prefab)) return i;
        return -1;
    }
}
