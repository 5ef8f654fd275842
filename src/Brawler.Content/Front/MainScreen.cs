/*
 * Builds the main screen as one tree of elements and returns its root; the class keeps no state of
 * its own, only constants. Clicks are wired by target object and method name to the menu flow, the
 * options menu and the components added here, so the actions themselves run elsewhere. Build makes
 * the column first, because the social row links down to PLAY and the promotion tiles link left
 * into the finished list. The helpers hand their buttons back, and Build then adds the links that
 * lead from the column to them. Content that must slide sideways hangs under its own element,
 * apart from what stays fixed to the screen's edges.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The screen "Main": the game's name, a column of big buttons (PLAY, STORY, HEROES, OPTIONS, PRACTICE, QUIT) with the
/// controls card beside it, the coin balance at the top right, SHARE, RATE and MORE GAMES as small round
/// buttons at the top left, and down the right edge the studio's other games (shown from the third visit on).
/// The column is laid out from its list.
/// </summary>
internal static class MainScreen
{
    /// <summary>
    /// Must stay equal to the scene's real name; MainMenu.PracticeScene holds the same text in a
    /// constant of its own, so a rename has to touch both.
    /// </summary>
    public const string PracticeScene = "Practice";
    /// <summary>
    /// This and the names below serve as the visible text, and for the round buttons as the
    /// element's name too, so changing one changes what a lookup by name finds.
    /// </summary>
    public const string HeroesName = "HEROES";
    public const string ShareName = "SHARE";
    public const string RateName = "RATE";
    public const string MoreGamesName = "MORE GAMES";
    /// <summary>
    /// The tile's number from 1 follows the space, which gives "Promotion 1" for index 0.
    /// </summary>
    public const string PromotionPrefix = "Promotion ";

    public const string OptionsName = "OPTIONS";

    private const float ButtonHeight = 58f;
    private const float ButtonGap = 10f;
    /// <summary>
    /// Measured down from the top edge; the panel, the controls card and the promotion strip share
    /// it, so their tops line up.
    /// </summary>
    private const float Top = -158f;

    /// <summary>How far the column and the card move right while the promotion strip is hidden, to stay centred.</summary>
    private const float PromotionShift = 94f;

    public static GameObject Build(Transform parent, MenuFlow flow, OptionsMenu options)
    {
        var root = MenuScreen.Root(parent, MenuFlow.MainScreen, 0.45f);
        MenuScreen.Logo(root.transform, 104, -20f);
        // Holds only the panel and the controls card. The promotion shelf gets this element to
        // shift, so anything put under it moves with the column, while the logo, BACK and the coin
        // balance on the root stay put.
        var content = UIParts.Element("Content", root.transform);
        content.GetComponent<RectTransform>()!.Stretch();

        // The order matters beyond looks: the listeners below pick buttons by index, and rightOf
        // and leftOf pair those indices with promotion tiles. Moving or inserting an entry means
        // changing all three.
        var entries = new (string text, Sprite? icon)[]
        {
            ("PLAY", SpriteFactory.Icon("Run")),
            ("STORY", MenuArt.Book()),
            (HeroesName, MenuArt.Fighter()),
            (OptionsName, MenuArt.Pad()),
            ("PRACTICE", SpriteFactory.Icon("Punch")),
            ("QUIT", SpriteFactory.Chevron(MoveDirection.Left, 48)),
        };
        // Six buttons give 6 * 58 + 5 * 10 + 44 = 442. The 44 is a margin of 22 above and 22
        // below, the same 22 used for the first row's position.
        var height = entries.Length * ButtonHeight + (entries.Length - 1) * ButtonGap + 44f;
        var panel = UIParts.Picture("Panel", content.transform, SpriteFactory.RoundedPanel(26, 3, true), new Color(0.12f, 0.13f, 0.24f, 0.94f), ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(-400f, Top), new Vector2(400f, height));

        var buttons = new List<Selectable>();
        for (var i = 0; i < entries.Length; i++)
        {
            // Measured from the panel's middle with y up. At a height of 442 the first row sits at
            // 221 - 22 - 29 = 170, each next one 68 lower, and the sixth at -170, so the column is
            // symmetric.
            var y = height * 0.5f - 22f - ButtonHeight * 0.5f - i * (ButtonHeight + ButtonGap);
            buttons.Add(MenuButtons.ListButton(panel.transform, entries[i].text, entries[i].icon, new Vector2(0f, y), new Vector2(350f, ButtonHeight)));
        }
        var play = (Button)buttons[0];
        MenuButtons.MarkFirst(play);
        play.onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.ModesScreen);
        ((Button)buttons[1]).onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.StoryScreen);
        ((Button)buttons[2]).onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.HeroesScreen);
        ((Button)buttons[3]).onClick.AddPersistentListener(options, nameof(OptionsMenu.Open), OptionsMenu.Hub);
        var practice = (Button)buttons[4];
        // Only the method's name is taken from UISceneLoader; the target is the UIButtonEvents
        // component on the button itself, which must already be there because the result is not
        // checked for null.
        practice.onClick.AddPersistentListener(practice.GetComponent<UIButtonEvents>()!, nameof(UISceneLoader.LoadScene), PracticeScene);
        practice.onClick.AddPersistentListener(flow, nameof(MenuFlow.Leave));
        ((Button)buttons[5]).onClick.AddPersistentListener(flow, nameof(MenuFlow.Quit));

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        // Has to run before the explicit links below, which replace or extend what it sets for the
        // column.
        MenuButtons.Column(buttons);
        // BACK sits apart at the bottom left: reached from the last button, and Up from it goes back to the column.
        var last = buttons[^1];
        // Replaces the whole navigation of the last button, so it must come before the loop that
        // adds the right-hand links, or QUIT would lose its way to the tiles. It also needs at
        // least two buttons in the list.
        last.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = buttons[^2], selectOnDown = back };
        // Down from BACK goes on to PLAY, which closes the ring: QUIT, BACK, PLAY.
        back.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = last, selectOnDown = play };

        ControlsCard.Build(content.transform, new Vector2(0.5f, 1f), new Vector2(112f, Top), new Vector2(600f, height));
        Balance(root.transform);
        var social = Social(root, play);
        var promotions = Promotions(root, content.transform, height, buttons);
        // SHARE and its row sit above the column; the promotion tiles to its right, each beside the button nearest it.
        var playNav = play.navigation;
        // Changes one link and writes the value back, so the links PLAY already has are kept.
        playNav.selectOnUp = social[0];
        play.navigation = playNav;
        // One tile index per column button: PLAY and STORY go to tile 0, HEROES to 1, OPTIONS to
        // 2, PRACTICE and QUIT to 3. The Math.Min below sends further buttons to the last tile
        // instead of past the array's end.
        var rightOf = new[] { 0, 0, 1, 2, 3, 3 };
        for (var i = 0; i < buttons.Count; i++)
        {
            var nav = buttons[i].navigation;
            nav.selectOnRight = promotions[rightOf[Math.Min(i, rightOf.Length - 1)]];
            buttons[i].navigation = nav;
        }
        HintBar.Build(root.transform, true, HintBar.Vertical);
        return root;
    }

    /// <summary>The coin count in a dark pill at the top right.</summary>
    private static void Balance(Transform root)
    {
        var pill = UIParts.Picture("Balance", root, SpriteFactory.RoundedBox(16), new Color(0.05f, 0.05f, 0.12f, 0.85f), ImageType.Sliced);
        UIParts.Place(pill.rectTransform, new Vector2(1f, 1f), new Vector2(-40f, -34f), new Vector2(240f, 56f));
        var coin = UIParts.Picture("Coin", pill.transform, MenuArt.Coin(), new Color(1f, 0.8f, 0.26f, 1f));
        UIParts.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(36f, 36f));
        var label = UIParts.Label("Coins", pill.transform, "0 COINS", 28, Color.white, TextAnchor.MiddleLeft, 2f);
        // The left inset of 62 clears the coin: 14 of offset, 36 of width and a gap of 12.
        UIParts.Inset(label.rectTransform, 62f, 0f, 12f, 0f);
        pill.gameObject.AddComponent<CoinBalance>().label = label;
    }

    /// <summary>SHARE, RATE and MORE GAMES: round buttons with their names under them, top left.</summary>
    private static Button[] Social(GameObject root, Selectable below)
    {
        // Sits on the screen's root and is the target of all three buttons, which call it by the
        // method names in the list below.
        var tools = root.AddComponent<SocialTools>();
        tools.screenshotName = StoreLinks.ScreenshotName;
        tools.textDescription = StoreLinks.ShareText;
        tools.androidPackageName = StoreLinks.PackageName;
        tools.androidStoreUrl = StoreLinks.AppPage;
        tools.androidMoreGames = StoreLinks.MoreGames;

        var items = new (string name, Sprite icon, string action)[]
        {
            (ShareName, MenuArt.Share(), nameof(SocialTools.ShareIt)),
            (RateName, MenuArt.Star(), nameof(SocialTools.RateThisGame)),
            (MoreGamesName, MenuArt.Tiles(), nameof(SocialTools.MoreGames)),
        };
        var buttons = new Button[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            // The centres lie 96 apart, at x 70, 166 and 262.
            buttons[i] = RoundButton(root.transform, items[i].name, items[i].icon, new Vector2(0f, 1f), new Vector2(70f + i * 96f, -62f), 60f, MenuButtons.Slate);
            buttons[i].onClick.AddPersistentListener(tools, items[i].action);
        }
        // A second loop, since a link to the right needs the next button to exist already. The row
        // does not wrap: its two ends get null.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnLeft = i > 0 ? buttons[i - 1] : null,
                selectOnRight = i + 1 < buttons.Length ? buttons[i + 1] : null,
                selectOnDown = below,
            };
        return buttons;
    }

    /// <summary>
    /// The four tiles of the studio's other games, down the right edge. They stay hidden for the first two visits
    /// (the promotion decides); while they are hidden the column and the card move over to stay centred.
    /// </summary>
    private static Button[] Promotions(GameObject root, Transform content, float height, List<Selectable> column)
    {
        var promotion = root.AddComponent<Promotion>();
        // A child of the root, not of the content, so the strip keeps to the right edge when the
        // column moves.
        var strip = UIParts.Element("Promotions", root.transform);
        UIParts.Place(strip.GetComponent<RectTransform>()!, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-40f, Top), new Vector2(110f, height));
        var caption = UIParts.Label("Caption", strip.transform, "OUR GAMES", 16, MenuButtons.Muted, TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(caption.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(130f, 24f));
        // The code below fits exactly four games: the links read indices 0 to 3, and leftOf has
        // four entries, so a fifth game would run past its end.
        var games = StoreLinks.Promotions;
        var tiles = new Button[games.Length];
        // The top 40 are kept for the caption. A height of 442 and four games give a step of
        // 100.5, tiles of 88.5 and centres at -90.25 down to -391.75.
        var step = (height - 40f) / games.Length;
        for (var i = 0; i < games.Length; i++)
        {
            var (name, emblem, colour, id) = games[i];
            var y = -40f - step * (i + 0.5f);
            var tile = PromotionTile(strip.transform, i, name, MenuArt.PromoEmblem(emblem), colour, new Vector2(0f, y), step - 12f);
            // The handler is found by a name put together at run time, "OpenPromo1" to
            // "OpenPromo4", so renaming those methods breaks the tiles without a compile error.
            tile.onClick.AddPersistentListener(promotion, "OpenPromo" + (i + 1));
            tiles[i] = tile;
            // Built hidden: the promotion shows them from the third visit, so they never flash up before it decides.
            tile.gameObject.SetActive(false);
        }
        // Link numbers are the tile's index plus one, the same count as in the handler names, so
        // both must follow the order of the games.
        promotion.promotionLink1 = StoreLinks.AppPage + games[0].id;
        promotion.promotionLink2 = StoreLinks.AppPage + games[1].id;
        promotion.promotionLink3 = StoreLinks.AppPage + games[2].id;
        promotion.promotionLink4 = StoreLinks.AppPage + games[3].id;
        promotion.promotionButtons = Array.ConvertAll(tiles, t => (GameObject?)t.gameObject);
        // The way back from each tile, not a full mirror of rightOf: two buttons share a tile at
        // each end, so Right then Left from STORY lands on PLAY, and from PRACTICE on QUIT.
        var leftOf = new[] { 0, 2, 3, 5 };
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnUp = i > 0 ? tiles[i - 1] : null,
                selectOnDown = i + 1 < tiles.Length ? tiles[i + 1] : null,
                selectOnLeft = column[Math.Min(leftOf[i], column.Count - 1)],
            };

        var shelf = strip.AddComponent<PromotionShelf>();
        // The shelf watches the same tiles the promotion shows and hides, which is how the shift
        // can follow the promotion's decision.
        shelf.tiles = promotion.promotionButtons;
        shelf.caption = caption.gameObject;
        shelf.content = content.GetComponent<RectTransform>();
        shelf.shift = PromotionShift;
        return tiles;
    }

    /// <summary>
    /// Makes one square tile, centred on a position measured from the top middle of the strip. Size
    /// drives the emblem and the name's width, so both shrink with the strip's step.
    /// </summary>
    private static Button PromotionTile(Transform parent, int index, string name, Sprite emblem, Color colour, Vector2 position, float size)
    {
        // The zero position is only a filler, as the next call anchors the tile to the strip's
        // top. The face handed out here is what Finish colours.
        var go = MenuButtons.Shell(PromotionPrefix + (index + 1), parent, Vector2.Zero, new Vector2(size, size), 16, 5f, out var face);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0.5f), position, new Vector2(size, size));
        var mark = UIParts.Picture("Emblem", go.transform, emblem, Color.white);
        UIParts.Place(mark.rectTransform, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(size * 0.5f, size * 0.5f));
        var label = UIParts.Label("Name", go.transform, name, 14, Color.white, TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(size, 20f));
        // Both colours come from the game's own, mixed towards black: a channel of 0.8 becomes
        // 0.44 in the normal state and 0.72 in the other.
        return MenuButtons.Finish(go, face, Color.Lerp(colour, Color.black, 0.45f), Color.Lerp(colour, Color.black, 0.1f), MenuButtons.ConfirmSound);
    }

    /// <summary>A round button with an icon, its name in small letters under it.</summary>
    private static Button RoundButton(Transform parent, string name, Sprite icon, Vector2 anchor, Vector2 position, float size, Color normal)
    {
        var go = UIParts.Element(name, parent);
        UIParts.Place(go.GetComponent<RectTransform>()!, anchor, new Vector2(0.5f), position, new Vector2(size, size));
        // Added before the face so that it lies behind it; the negative insets make it 5 larger on
        // each side, and only that rim shows.
        var ring = UIParts.Picture("Ring", go.transform, SpriteFactory.Circle(96), MenuButtons.Highlight);
        UIParts.Inset(ring.rectTransform, -5f, -5f, -5f, -5f);
        var face = UIParts.Picture("Face", go.transform, SpriteFactory.Circle(96), Color.white);
        face.rectTransform.Stretch();
        // The face is the part set to take the pointer, so the clickable area is the button
        // without its caption.
        face.raycastTarget = true;
        var mark = UIParts.Picture("Icon", go.transform, icon, Color.white);
        UIParts.Place(mark.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.52f, size * 0.52f));
        var label = UIParts.Label("Label", go.transform, name, 15, MenuButtons.Muted, TextAnchor.MiddleCenter, 1.5f);
        // Hung by its top edge 8 below the button, outside its square. The box is 120 wide for a
        // size of 60 while the row's step is 96, so a longer name could run into its neighbour's.
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(size + 60f, 20f));
        return MenuButtons.Finish(go, face, normal, MenuButtons.Ember, MenuButtons.ConfirmSound);
    }
}
