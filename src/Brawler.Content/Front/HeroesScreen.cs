using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The screen "Heroes": the hero selection and the shop in one. Fourteen portraits in two rows, in the shop's
/// order, each with its lock and price while the hero is still in the shop; above them the hero looked at,
/// large, with name, favourite move, line and the POWER, SPEED and HEALTH bars, and the card's button (CHOOSE,
/// PLAY AS, or UNLOCK for a locked hero); the balance and the coin video at the top. Left and Right go along
/// the portraits, Up and Down between the buttons; a click or tap on a portrait looks at that hero.
/// </summary>
internal static class HeroesScreen
{
    public const string UnlockName = "UNLOCK";
    public const string PickName = "PICK";
    public const string VideoName = "WATCH VIDEO";
    public const string NoticeName = "NotEnoughCoins";
    public const int Columns = 7;

    private const float Tile = 100f;
    private const float TileGap = 12f;
    private const float BarWidth = 250f;

    private static readonly Color Panel = new(0.12f, 0.13f, 0.24f, 0.95f);
    private static readonly Color Gold = new(1f, 0.8f, 0.26f, 1f);
    private static readonly string[] BarNames = { "POWER", "SPEED", "HEALTH" };

    private static readonly Color[] BarColors =
    {
        new(0.95f, 0.38f, 0.32f, 1f), new(0.3f, 0.76f, 1f, 1f), new(0.42f, 0.86f, 0.46f, 1f),
    };

    /// <summary>Starts painting every hero's portraits off the frame thread (once), so the screen finds them ready.</summary>
    public static void PaintPortraitsAhead()
    {
        var looks = new RigStyle[HeroRoster.heroes.Count];
        for (var i = 0; i < looks.Length; i++) looks[i] = HeroRoster.heroes[i].look;
        Portraits.PaintAhead(looks);
    }

    /// <summary>The screen; fills in the shop's balance label, notice and lock overlays.</summary>
    public static GameObject Build(Transform parent, MenuFlow flow, Shop shop, out UICharSelection selection)
    {
        var root = MenuScreen.Root(parent, MenuFlow.HeroesScreen, 0.55f);
        // The selection first, then the card: the card's start comes after the selection stored its first hero.
        selection = root.AddComponent<UICharSelection>();
        var showcase = root.AddComponent<HeroShowcase>();
        showcase.flow = flow;
        var heroes = HeroRoster.heroes.ToArray();
        showcase.heroes = heroes;

        var heading = FrontCanvas.Heading("Heading", root.transform, "HEROES", 60, SplashScene.TitleColor, SplashScene.TitleInk, 4f);
        UIParts.Place(heading.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(560f, 80f));

        shop.coinText = Balance(root.transform);
        var video = VideoButton(root.transform, shop);
        var (pick, unlock) = Card(root.transform, showcase, shop);

        var grid = UIParts.Element("Portraits", root.transform);
        var rows = (heroes.Length + Columns - 1) / Columns;
        var gridSize = new Vector2(Columns * Tile + (Columns - 1) * TileGap, rows * Tile + (rows - 1) * TileGap);
        UIParts.Place(grid.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0f, -362f), gridSize);
        var portraits = new UICharSelectionPortrait?[heroes.Length];
        var rings = new Image?[heroes.Length];
        var ticks = new GameObject?[heroes.Length];
        for (var i = 0; i < heroes.Length; i++)
        {
            var x = -gridSize.X * 0.5f + Tile * 0.5f + (i % Columns) * (Tile + TileGap);
            var y = gridSize.Y * 0.5f - Tile * 0.5f - (i / Columns) * (Tile + TileGap);
            portraits[i] = Portrait(grid.transform, i, heroes[i], new Vector2(x, y), showcase, out rings[i], out ticks[i], out var overlay);
            shop.lockButtons[i] = overlay;
        }
        showcase.portraits = portraits;
        HeroSecondCursor.Build(root, grid.transform, portraits.Select(p => p?.GetComponent<RectTransform>()).ToArray(),
            heroes.Select(h => h.resourceName).ToArray(), Tile);
        showcase.rings = rings;
        showcase.ticks = ticks;

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        // Top to bottom: the video, the card's button (CHOOSE / PLAY AS, or UNLOCK: only one shows), BACK. Left and
        // Right belong to the portraits.
        video.navigation = Nav(back, pick);
        pick.navigation = Nav(video, unlock);
        unlock.navigation = Nav(pick, back);
        back.navigation = Nav(unlock, video);
        HintBar.Build(root.transform, true, HintBar.AllWays);
        return root;
    }

    private static Navigation Nav(Selectable up, Selectable down) => new() { mode = NavigationMode.Explicit, selectOnUp = up, selectOnDown = down };

    /// <summary>"you have : N coins" in a dark pill with a coin, at the top left.</summary>
    private static Text Balance(Transform root)
    {
        var pill = UIParts.Picture("Balance", root, SpriteFactory.RoundedBox(16), new Color(0.05f, 0.05f, 0.12f, 0.85f), ImageType.Sliced);
        UIParts.Place(pill.rectTransform, new Vector2(0f, 1f), new Vector2(40f, -30f), new Vector2(330f, 56f));
        var coin = UIParts.Picture("Coin", pill.transform, MenuArt.Coin(), Gold);
        UIParts.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(36f, 36f));
        var label = UIParts.Label("Coins", pill.transform, "you have : 0 coins", 26, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(label.rectTransform, 62f, 0f, 12f, 0f);
        return label;
    }

    /// <summary>The coin video at the top right; it says when no video is ready and then does nothing.</summary>
    private static Button VideoButton(Transform root, Shop shop)
    {
        var go = MenuButtons.Shell(VideoName, root, Vector2.Zero, new Vector2(380f, 56f), 16, 5f, out var face);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(1f, 1f), new Vector2(-40f, -30f), new Vector2(380f, 56f));
        var icon = UIParts.Picture("Icon", go.transform, MenuArt.Play(), Gold);
        UIParts.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(34f, 34f));
        var label = UIParts.Label("Label", go.transform, "", 20, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(label.rectTransform, 60f, 0f, 10f, 0f);
        var button = MenuButtons.Finish(go, face, MenuButtons.Slate, MenuButtons.Ember, MenuButtons.ConfirmSound);
        button.onClick.AddPersistentListener(shop, nameof(Shop.GetCoins));
        var offer = go.AddComponent<CoinVideoButton>();
        offer.button = button;
        offer.label = label;
        return button;
    }

    /// <summary>The card of the hero looked at; returns its two buttons (only one shows at a time).</summary>
    private static (Button pick, Button unlock) Card(Transform root, HeroShowcase showcase, Shop shop)
    {
        var card = UIParts.Picture("Card", root, SpriteFactory.RoundedPanel(26, 3, true), Panel, ImageType.Sliced);
        UIParts.Place(card.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(1200f, 238f));
        var t = card.transform;
        var topLeft = new Vector2(0f, 1f);

        var glow = UIParts.Picture("Glow", t, SpriteFactory.Glow(128), new Color(1f, 1f, 1f, 0.5f));
        UIParts.Place(glow.rectTransform, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(130f, 0f), new Vector2(320f, 320f));
        var big = UIParts.Picture("Portrait", t, null, Color.white);
        UIParts.Place(big.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(216f, 216f));
        big.preserveAspect = true;

        var name = FrontCanvas.Heading("Name", t, "", 54, Color.white, UIParts.InkColor, 3f);
        name.alignment = TextAnchor.MiddleLeft;
        UIParts.Place(name.rectTransform, topLeft, topLeft, new Vector2(264f, -12f), new Vector2(520f, 66f));
        var stripe = UIParts.Picture("Stripe", t, SpriteFactory.RoundedBox(4), Color.white, ImageType.Sliced);
        UIParts.Place(stripe.rectTransform, topLeft, topLeft, new Vector2(266f, -78f), new Vector2(110f, 6f));

        var caption = UIParts.Label("FavouriteCaption", t, "FAVOURITE MOVE", 17, MenuButtons.Muted, TextAnchor.MiddleLeft, 1.5f);
        UIParts.Place(caption.rectTransform, topLeft, topLeft, new Vector2(392f, -66f), new Vector2(170f, 28f));
        var favourite = UIParts.Label("Favourite", t, "", 22, Gold, TextAnchor.MiddleLeft, 2f);
        UIParts.Place(favourite.rectTransform, topLeft, topLeft, new Vector2(562f, -65f), new Vector2(220f, 30f));

        var line = UIParts.Label("Description", t, "", 21, new Color(0.92f, 0.93f, 1f, 1f), TextAnchor.UpperLeft, 1.5f);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 16;
        line.resizeTextMaxSize = 21;
        UIParts.Place(line.rectTransform, topLeft, topLeft, new Vector2(266f, -98f), new Vector2(526f, 56f));

        var fills = new RectTransform?[BarNames.Length];
        for (var i = 0; i < BarNames.Length; i++)
        {
            var y = -44f - i * 62f;
            var label = UIParts.Label(BarNames[i], t, BarNames[i], 22, Color.white, TextAnchor.MiddleLeft, 2f);
            UIParts.Place(label.rectTransform, topLeft, new Vector2(0f, 0.5f), new Vector2(814f, y), new Vector2(120f, 30f));
            var track = UIParts.Picture(BarNames[i] + "Track", t, SpriteFactory.Bar(24), new Color(0.04f, 0.04f, 0.1f, 0.9f), ImageType.Sliced);
            UIParts.Place(track.rectTransform, topLeft, new Vector2(0f, 0.5f), new Vector2(926f, y), new Vector2(BarWidth, 22f));
            var fill = UIParts.Picture("Fill", track.transform, SpriteFactory.Bar(24), BarColors[i], ImageType.Sliced);
            UIParts.Place(fill.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(BarWidth, 22f));
            fills[i] = fill.rectTransform;
        }

        var buttonSize = new Vector2(300f, 58f);
        var buttonAt = new Vector2(266f, 18f);
        var bottomLeft = Vector2.Zero;
        var pick = CardButton(t, PickName, null, bottomLeft, buttonAt, buttonSize, MenuButtons.Slate, MenuButtons.Ember, out var pickLabel);
        pick.onClick.AddPersistentListener(showcase, nameof(HeroShowcase.Pick));
        var unlock = CardButton(t, UnlockName, MenuArt.Padlock(), bottomLeft, buttonAt, buttonSize, new Color(0.55f, 0.42f, 0.12f, 1f),
            new Color(0.86f, 0.6f, 0.12f, 1f), out var unlockLabel);
        unlockLabel.text = UnlockName;
        unlock.onClick.AddPersistentListener(showcase, nameof(HeroShowcase.Unlock));

        // Beside the button: the price of a locked hero, or a tick on the one that fights.
        var lockRow = UIParts.Element("LockRow", t);
        UIParts.Place(lockRow.GetComponent<RectTransform>()!, bottomLeft, bottomLeft, new Vector2(590f, 18f), new Vector2(200f, 58f));
        var padlock = UIParts.Picture("Padlock", lockRow.transform, MenuArt.Padlock(), Gold);
        UIParts.Place(padlock.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        var price = UIParts.Label("Price", lockRow.transform, "", 26, Gold, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(price.rectTransform, 46f, 0f, 0f, 0f);
        var chosenRow = UIParts.Element("ChosenRow", t);
        UIParts.Place(chosenRow.GetComponent<RectTransform>()!, bottomLeft, bottomLeft, new Vector2(590f, 18f), new Vector2(220f, 58f));
        var tick = UIParts.Picture("Tick", chosenRow.transform, MenuArt.Tick(), BarColors[2]);
        UIParts.Place(tick.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(34f, 34f));
        var chosen = UIParts.Label("Chosen", chosenRow.transform, "YOUR FIGHTER", 22, BarColors[2], TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(chosen.rectTransform, 42f, 0f, 0f, 0f);

        shop.notEnoughCoins = Notice(t);

        showcase.bigPortrait = big;
        showcase.tinted = new Image?[] { glow, stripe };
        showcase.nameLabel = name;
        showcase.favouriteLabel = favourite;
        showcase.favouriteCaption = caption;
        showcase.descriptionLabel = line;
        showcase.barFills = fills;
        showcase.barWidth = BarWidth;
        showcase.lockRow = lockRow;
        showcase.priceLabel = price;
        showcase.chosenRow = chosenRow;
        showcase.pickButton = pick;
        showcase.pickLabel = pickLabel;
        showcase.unlockButton = unlock;
        return (pick, unlock);
    }

    private static Button CardButton(Transform parent, string name, Sprite? icon, Vector2 anchor, Vector2 at, Vector2 size, Color normal, Color selected,
        out Text label)
    {
        var go = MenuButtons.Shell(name, parent, Vector2.Zero, size, 16, 5f, out var face);
        UIParts.Place(go.GetComponent<RectTransform>()!, anchor, anchor, at, size);
        var left = 16f;
        if (icon is not null)
        {
            var mark = UIParts.Picture("Icon", go.transform, icon, Color.white);
            UIParts.Place(mark.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(34f, 34f));
            left = 58f;
        }
        label = UIParts.Label("Label", go.transform, "", 26, Color.white, icon is null ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft, 2f);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 16;
        label.resizeTextMaxSize = 26;
        UIParts.Inset(label.rectTransform, left, 0f, 14f, 0f);
        return MenuButtons.Finish(go, face, normal, selected, MenuButtons.ConfirmSound);
    }

    /// <summary>"not enough coins": a red note that pops up over the UNLOCK button while the shop shows it.</summary>
    private static GameObject Notice(Transform card)
    {
        var note = UIParts.Picture(NoticeName, card, SpriteFactory.RoundedBox(14), new Color(0.82f, 0.16f, 0.16f, 0.97f), ImageType.Sliced);
        UIParts.Place(note.rectTransform, Vector2.Zero, new Vector2(0.5f, 0f), new Vector2(416f, 86f), new Vector2(300f, 46f));
        var text = UIParts.Label("Text", note.transform, "not enough coins", 24, Color.white, TextAnchor.MiddleCenter, 2f);
        text.rectTransform.Stretch();
        var pop = note.gameObject.AddComponent<BannerPop>();
        pop.group = note.gameObject.AddComponent<CanvasGroup>();
        pop.startScale = 1.25f;
        note.gameObject.SetActive(false);
        return note.gameObject;
    }

    /// <summary>
    /// One hero's portrait button: the hero selection's portrait on it, a gold ring while it is looked at, a tick
    /// while it is the one that fights, and the lock with its price while the shop holds it (the lock's child 0
    /// is its padlock and child 1 its price, which the shop writes).
    /// </summary>
    private static UICharSelectionPortrait Portrait(Transform grid, int index, HeroProfile hero, Vector2 position, HeroShowcase showcase,
        out Image ring, out GameObject tick, out GameObject overlay)
    {
        var go = UIParts.Element(hero.displayName, grid);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f), position, new Vector2(Tile, Tile));
        ring = UIParts.Picture("Ring", go.transform, SpriteFactory.RoundedBox(22), MenuButtons.Highlight, ImageType.Sliced);
        UIParts.Inset(ring.rectTransform, -6f, -6f, -6f, -6f);
        ring.enabled = false;
        var face = UIParts.Picture("Face", go.transform, SpriteFactory.RoundedBox(16), Color.white, ImageType.Sliced);
        face.rectTransform.Stretch();
        face.raycastTarget = true;
        var picture = UIParts.Picture("Picture", go.transform, hero.portrait, Color.white);
        UIParts.Inset(picture.rectTransform, 5f, 5f, 5f, 5f);

        var badge = UIParts.Picture("Tick", go.transform, SpriteFactory.Circle(64), BarColors[2]);
        UIParts.Place(badge.rectTransform, new Vector2(1f, 1f), new Vector2(0.5f), new Vector2(-8f, -8f), new Vector2(30f, 30f));
        var mark = UIParts.Picture("Mark", badge.transform, MenuArt.Tick(), Color.white);
        UIParts.Inset(mark.rectTransform, 4f, 4f, 4f, 4f);
        tick = badge.gameObject;
        tick.SetActive(false);

        var veil = UIParts.Picture("Lock", go.transform, MenuArt.LockVeil(), new Color(0.03f, 0.02f, 0.07f, 1f));
        veil.rectTransform.Stretch();
        veil.raycastTarget = true;
        overlay = veil.gameObject;
        // Small, in the corner: a locked hero's face still shows, so the row reads as fourteen people.
        var padlock = UIParts.Picture("Padlock", overlay.transform, MenuArt.Padlock(), Gold);
        UIParts.Place(padlock.rectTransform, new Vector2(0f, 1f), new Vector2(0.5f), new Vector2(20f, -20f), new Vector2(34f, 34f));
        var price = UIParts.Label("Price", overlay.transform, "", 16, Color.white, TextAnchor.MiddleCenter, 2f);
        price.resizeTextForBestFit = true;
        price.resizeTextMinSize = 11;
        price.resizeTextMaxSize = 16;
        UIParts.Place(price.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 15f), new Vector2(Tile - 8f, 22f));
        var hold = overlay.AddComponent<HeroLock>();
        hold.showcase = showcase;
        hold.index = index;

        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.2f, 0.22f, 0.36f, 1f);
        colors.highlightedColor = Color.Lerp(colors.normalColor, Color.white, 0.25f);
        colors.selectedColor = colors.normalColor;
        colors.pressedColor = MenuButtons.Highlight;
        colors.disabledColor = new Color(0.14f, 0.15f, 0.22f, 1f);
        button.colors = colors;
        // The lock dims the portrait itself; the keys move along the portraits through the hero selection, not
        // through the event system.
        button.disabledAlpha = 1f;
        button.navigation = new Navigation { mode = NavigationMode.None };

        var portrait = go.AddComponent<UICharSelectionPortrait>();
        portrait.PlayerPrefab = Resources.Load<GameObject>(hero.resourceName);
        button.onClick.AddPersistentListener(showcase, nameof(HeroShowcase.ClearFlags));
        button.onClick.AddPersistentListener(portrait, nameof(UICharSelectionPortrait.OnClick));
        return portrait;
    }
}
