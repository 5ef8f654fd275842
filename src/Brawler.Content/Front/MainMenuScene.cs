using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The scene "00_MainMenu": one canvas over the city at dusk with the screens "Title", "Main", "Modes", one
/// "Stages &lt;mode&gt;" per stage mode, "Story" and "Heroes", managed by the screen manager; each mode's loading
/// card; the hero shop; the level selection that locks and unlocks the stage cards; the level flow manager the
/// stage cards record their mode and stage on; the adverts' glue with its banner at the bottom; and the
/// no-connection badge. Everything listed comes from the stage catalogue,
/// so a stage added there gets its card without a change here.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "00_MainMenu";
    public const string Music = "MenuMusic";

    /// <summary>Every screen of the menu, in the screen manager's order.</summary>
    public static IReadOnlyList<string> ScreenNames
    {
        get
        {
            var names = new List<string> { MenuFlow.TitleScreen, MenuFlow.MainScreen, MenuFlow.ModesScreen };
            foreach (var mode in StageCatalog.Modes) names.Add(MenuFlow.StagesPrefix + mode);
            names.Add(MenuFlow.StoryScreen);
            names.Add(MenuFlow.HeroesScreen);
            names.AddRange(OptionsMenu.ScreenNames);
            return names;
        }
    }

    public static MenuFlow Build()
    {
        // Usually begun on the splash already; the heroes' portraits are painted off the frame thread.
        HeroesScreen.PaintPortraitsAhead();
        // Start-up first, so the settings, the sound player and the input manager are there before any button
        // wakes: the buttons walk the menu with the input manager's direction actions.
        var init = Inactive("LevelInit");
        var start = init.AddComponent<LevelInit>();
        start.LevelMusic = Music;
        start.playMusic = true;
        start.createAudioPlayer = true;
        start.createInputManager = true;
        init.SetActive(true);

        var root = FrontCanvas.Create("MenuCanvas");
        // The buttons move the selection themselves; the event system's own moves would make a second step
        // on the same press. Submit and back come from the menu flow instead.
        root.GetComponentInChildren<EventSystem>()!.sendNavigationEvents = false;
        DuskBackdrop.Build(root);

        // Built asleep, wired, then woken together: the level selection counts its lists as it wakes.
        var flowObject = Inactive("MenuFlow");
        var flow = flowObject.AddComponent<MenuFlow>();
        var gameUiObject = Inactive("GameUiManager");
        var gameUi = gameUiObject.AddComponent<GameUiManager>();
        var optionsObject = Inactive("OptionsMenu");
        var options = optionsObject.AddComponent<OptionsMenu>();
        options.flow = flow;
        var levelsObject = Inactive("LevelSelection");
        var levels = levelsObject.AddComponent<LevelSelection>();
        var shopObject = Inactive("Shop");
        var shop = shopObject.AddComponent<Shop>();
        // The house adverts' lists first, so the banner's first line is already the game's own.
        var adsObject = Inactive("Adverts");
        adsObject.AddComponent<HouseAdFiller>();
        var ads = adsObject.AddComponent<Implementation>();
        ads.useBanner = true;
        ads.topBanner = false;

        var screensRoot = UIParts.Element("Screens", root);
        screensRoot.GetComponent<RectTransform>()!.Stretch();
        var group = screensRoot.AddComponent<CanvasGroup>();
        var screens = new List<UI_Screen>
        {
            Screen(MenuFlow.TitleScreen, TitleScreen.Build(screensRoot.transform)),
            Screen(MenuFlow.MainScreen, MainScreen.Build(screensRoot.transform, flow, options)),
            Screen(MenuFlow.ModesScreen, ModesScreen.Build(screensRoot.transform, flow)),
        };

        var cards = new List<GameObject?>();
        foreach (var mode in StageCatalog.Modes)
        {
            var card = LoadingCard.Build(root, mode);
            var list = StageListScreen.Build(screensRoot.transform, mode, flow, gameUi, levels, card, out var locks);
            screens.Add(Screen(MenuFlow.StagesPrefix + mode, list));
            cards.Add(card.gameObject);
            Assign(levels, mode, locks, card.gameObject);
        }
        var story = StoryScreen.Build(screensRoot.transform, flow, out var storyGrid);
        screens.Add(Screen(MenuFlow.StoryScreen, story));
        screens.Add(Screen(MenuFlow.HeroesScreen, HeroesScreen.Build(screensRoot.transform, flow, shop, out var heroSelection)));
        var optionScreens = OptionsScreens.Build(screensRoot.transform, options, 0.55f);
        for (var i = 0; i < optionScreens.Length; i++) screens.Add(Screen(OptionsMenu.ScreenNames[i], optionScreens[i]));
        FpsCounterSwitch.Build(root);
        // The loading cards lie over every screen.
        foreach (var card in cards) card!.transform.SetAsLastSibling();

        ConnectionBadge.Build(root);
        var fader = FrontCanvas.Fader(root);
        // Clicks during a change of screen or a scene load are kept off by the screens' group instead, so the
        // fader's fade-in after every change does not hold the mouse up.
        fader.img!.raycastTarget = false;

        var uiObject = Inactive("UIManager");
        var ui = uiObject.AddComponent<UIManager>();
        ui.UI_fader = fader;
        ui.UIMenus = screens.ToArray();

        flow.ui = ui;
        flow.fader = fader;
        flow.levelSelection = levels;
        flow.screens = group;
        flow.storyGrid = storyGrid;
        flow.loadingScreens = cards.ToArray();
        flow.heroSelection = heroSelection;

        // The shop wakes first: on the game's very first start it wipes the store, and that must come before the
        // level selection opens the first stage of every mode, or the wipe would close them again. The adverts
        // come after it too, so the consent the wipe took is written back as they start.
        shopObject.SetActive(true);
        gameUiObject.SetActive(true);
        levelsObject.SetActive(true);
        adsObject.SetActive(true);
        uiObject.SetActive(true);
        flowObject.SetActive(true);
        optionsObject.SetActive(true);
        return flow;
    }

    private static void Assign(LevelSelection levels, string mode, GameObject[] locks, GameObject loading)
    {
        var flags = new int[locks.Length];
        var overlays = new GameObject?[locks.Length];
        Array.Copy(locks, overlays, locks.Length);
        switch (mode)
        {
            case ProgressKeys.Series:
                levels.unlockedContentsSeries = flags;
                levels.lockObjectsSeries = overlays;
                levels.loadingScreenSeries = loading;
                break;
            case ProgressKeys.VsBoss:
                levels.unlockedContentsVsBoss = flags;
                levels.lockObjectsVsBoss = overlays;
                levels.loadingScreenVsBoss = loading;
                break;
            case ProgressKeys.VsCrowd:
                levels.unlockedContentsVsCrowd = flags;
                levels.lockObjectsVsCrowd = overlays;
                levels.loadingScreenVsCrowd = loading;
                break;
            case ProgressKeys.VsZorvan:
                levels.unlockedContentsVsZorvan = flags;
                levels.lockObjectsVsZorvan = overlays;
                levels.loadingScreenVsZorvan = loading;
                break;
        }
    }

    private static UI_Screen Screen(string name, GameObject root) => new() { UI_Name = name, UI_Gameobject = root };

    private static GameObject Inactive(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }
}
