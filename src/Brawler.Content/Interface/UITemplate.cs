using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The template "UI": a level's interface root. A canvas with its event system and screen manager, the
/// screens ("HUD", "TouchScreenControls", "LevelComplete", "GameOver"), the walk-on hint, and on top of it all a
/// black fader that starts opaque, so the first screen shown fades the level in.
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

    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate(Name);
        root.AddComponent<RectTransform>();
        root.layer = LayerMask.NameToLayer("UI");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        UIParts.Element("EventSystem", root.transform).AddComponent<EventSystem>();

        var hud = HudScreen.Build(root.transform);
        var touch = TouchControlsScreen.Build(root.transform);
        var complete = EndScreen.BuildLevelComplete(root.transform);
        var over = EndScreen.BuildGameOver(root.transform);
        // One loader for both end screens, on the root: it keeps going whichever screen is shown meanwhile.
        var loader = root.AddComponent<UISceneLoader>();
        EndScreenPrompt.Attach(complete, loader);
        EndScreenPrompt.Attach(over, loader);
        WalkOnHint.Build(root.transform);

        var faderImage = UIParts.Add<Image>("Fader", root.transform);
        faderImage.rectTransform.Stretch();
        faderImage.color = Color.black;
        // While it covers the screen it also takes the touches.
        faderImage.raycastTarget = true;
        var fader = faderImage.gameObject.AddComponent<UIFader>();
        fader.img = faderImage;

        var manager = root.AddComponent<UIManager>();
        manager.UI_fader = fader;
        manager.UIMenus = new[]
        {
            new UI_Screen { UI_Name = Hud, UI_Gameobject = hud, showTouchControls = true },
            new UI_Screen { UI_Name = TouchScreenControls, UI_Gameobject = touch, showTouchControls = false },
            new UI_Screen { UI_Name = LevelComplete, UI_Gameobject = complete, showTouchControls = false },
            new UI_Screen { UI_Name = GameOver, UI_Gameobject = over, showTouchControls = false },
        };
        return root;
    }
}
