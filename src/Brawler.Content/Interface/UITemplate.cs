using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The template "UI": a level's interface root. A canvas with its event system and screen manager, the
/// screens ("HUD", "TouchScreenControls", "LevelComplete", "GameOver"), the walk-on hint, the adverts' glue with
/// the banner hidden, and on top of it all a black fader that starts opaque, so the first screen shown fades the
/// level in. A stage's result screens pay the coins of a win and show them counting up.
/// </summary>
public static class UITemplate
{
    public const string Name = "UI";
    public const string Hud = "HUD";
    public const string TouchScreenControls = "TouchScreenControls";
    public const string LevelComplete = "LevelComplete";
    public const string GameOver = "GameOver";

    /// <summary>Draws over other canvases (menus put up in a level come later and sort higher).</summary>
    public const int SortingOrder = 10;

    /// <summary>The story levels' interface: their end screens wait for any key and carry no buttons.</summary>
    public const string StoryName = "UIStory";

    public static GameObject Build() => Build(false);

    public static GameObject BuildStory() => Build(true);

    private static GameObject Build(bool story)
    {
        var root = GameObject.CreateTemplate(story ? StoryName : Name);
        root.AddComponent<RectTransform>();
        root.layer = LayerMask.NameToLayer("UI");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        UIParts.Element("EventSystem", root.transform).AddComponent<EventSystem>();

        var hud = HudScreen.Build(root.transform);
        // The stage's score, kept from the fight's first hit, and its combo count on the HUD.
        root.AddComponent<ScoreKeeper>();
        ComboCounter.Build(hud.transform);
        // A second player can join any stage; its bar sits under the first one's.
        var coop = root.AddComponent<CoopPlayers>();
        coop.secondHeroNames = HeroRoster.heroes.Select(h => h.resourceName).ToArray();
        SecondPlayerBar.Build(hud.transform).keyHelp = hud.transform.Find("KeyHelp")?.gameObject;
        var touch = TouchControlsScreen.Build(root.transform);
        var complete = EndScreen.BuildLevelComplete(root.transform);
        var over = EndScreen.BuildGameOver(root.transform);
        WalkOnHint.Build(root.transform);

        // The flow around the fight: intro card, pause, and the end screens' ways out.
        var flow = root.AddComponent<GameUiManager>();
        var controls = touch.transform.Find(TouchControlsScreen.ControlsName)!.gameObject;
        LevelScreens.AddTouchPauseButton(controls.transform, flow);
        var intro = LevelScreens.BuildIntro(root.transform, flow, out _);
        // The options open over the pause screen and lead back to it.
        var options = root.AddComponent<OptionsMenu>();
        options.game = flow;
        var pause = LevelScreens.BuildPause(root.transform, flow, options);
        var optionScreens = OptionsScreens.Build(root.transform, options, 0.82f);
        CoopPauseButton.Build(pause, coop, flow);
        if (story)
        {
            StoryEnd(complete, EndScreen.ClearColor);
            StoryEnd(over, EndScreen.OverColor);
        }
        else
        {
            LevelScreens.AddLevelCompleteButtons(complete, flow);
            LevelScreens.AddGameOverButtons(over, flow);
            LevelScreens.AddCoinAward(complete, true);
            StageScore.Build(complete);
            LevelScreens.AddCoinAward(over, false);
        }
        flow.IntroScreen = intro;
        flow.PauseScreen = pause;
        flow.joyStick = controls;
        root.AddComponent<IntroPause>();
        var keys = root.AddComponent<PauseKeys>();
        keys.manager = flow;
        keys.options = options;

        var faderImage = UIParts.Add<Image>("Fader", root.transform);
        faderImage.rectTransform.Stretch();
        faderImage.color = Color.black;
        // While it covers the screen it also takes the touches.
        faderImage.raycastTarget = true;
        var fader = faderImage.gameObject.AddComponent<UIFader>();
        fader.img = faderImage;

        // The adverts' glue of every level: no banner during a fight (it hides the menu's); the result screens'
        // video goes through it. The adverts show what the menu last filled their lists with.
        root.AddComponent<Implementation>().useBanner = false;

        var manager = root.AddComponent<UIManager>();
        manager.UI_fader = fader;
        manager.UIMenus = new[]
        {
            new UI_Screen { UI_Name = Hud, UI_Gameobject = hud, showTouchControls = true },
            new UI_Screen { UI_Name = TouchScreenControls, UI_Gameobject = touch, showTouchControls = false },
            new UI_Screen { UI_Name = LevelComplete, UI_Gameobject = complete, showTouchControls = false },
            new UI_Screen { UI_Name = GameOver, UI_Gameobject = over, showTouchControls = false },
            new UI_Screen { UI_Name = LevelScreens.Intro, UI_Gameobject = intro, showTouchControls = false },
            new UI_Screen { UI_Name = LevelScreens.Pause, UI_Gameobject = pause, showTouchControls = false },
        };
        var screens = new List<UI_Screen>(manager.UIMenus);
        for (var i = 0; i < optionScreens.Length; i++)
            screens.Add(new UI_Screen { UI_Name = OptionsMenu.ScreenNames[i], UI_Gameobject = optionScreens[i], showTouchControls = false });
        manager.UIMenus = screens.ToArray();
        keys.screens = manager;
        return root;
    }

    /// <summary>A press-any-key end screen: the title cycles through warm colours and the line below asks for a key.</summary>
    private static void StoryEnd(GameObject screen, Color titleColor)
    {
        var title = screen.transform.Find("Panel/Title")!.GetComponent<Text>()!;
        var subtitle = screen.transform.Find("Panel/Subtitle")!.GetComponent<Text>()!;
        var end = screen.AddComponent<GameOverScrn>();
        end.text = title;
        end.subtext = subtitle;
        end.ColorTransition = new Gradient();
        end.ColorTransition.SetKeys(
            new[] { new GradientColorKey(titleColor, 0f), new GradientColorKey(Color.white, 0.5f), new GradientColorKey(new Color(1f, 0.5f, 0.3f, 1f), 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
    }
}
