using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The screen "Main": the game's name, a column of big buttons (PLAY, STORY, PRACTICE, QUIT) and the controls
/// card beside it. The column is laid out from its list and has room for six buttons.
/// </summary>
internal static class MainScreen
{
    public const string PracticeScene = "Practice";

    private const float ButtonHeight = 70f;
    private const float ButtonGap = 16f;

    public static GameObject Build(Transform parent, MenuFlow flow)
    {
        var root = MenuScreen.Root(parent, MenuFlow.MainScreen, 0.45f);
        MenuScreen.Logo(root.transform, 104, -20f);

        var entries = new (string text, Sprite? icon)[]
        {
            ("PLAY", SpriteFactory.Icon("Run")),
            ("STORY", MenuArt.Book()),
            ("PRACTICE", SpriteFactory.Icon("Punch")),
            ("QUIT", SpriteFactory.Chevron(MoveDirection.Left, 48)),
        };
        var height = entries.Length * ButtonHeight + (entries.Length - 1) * ButtonGap + 56f;
        var panel = UIParts.Picture("Panel", root.transform, SpriteFactory.RoundedPanel(26, 3, true), new Color(0.12f, 0.13f, 0.24f, 0.94f), ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f), new Vector2(-310f, -30f), new Vector2(440f, height));

        var buttons = new List<Selectable>();
        for (var i = 0; i < entries.Length; i++)
        {
            var y = height * 0.5f - 28f - ButtonHeight * 0.5f - i * (ButtonHeight + ButtonGap);
            buttons.Add(MenuButtons.ListButton(panel.transform, entries[i].text, entries[i].icon, new Vector2(0f, y), new Vector2(380f, ButtonHeight)));
        }
        var play = (Button)buttons[0];
        MenuButtons.MarkFirst(play);
        play.onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.ModesScreen);
        ((Button)buttons[1]).onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.StoryScreen);
        var practice = (Button)buttons[2];
        practice.onClick.AddPersistentListener(practice.GetComponent<UIButtonEvents>()!, nameof(UISceneLoader.LoadScene), PracticeScene);
        practice.onClick.AddPersistentListener(flow, nameof(MenuFlow.Leave));
        ((Button)buttons[3]).onClick.AddPersistentListener(flow, nameof(MenuFlow.Quit));

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        MenuButtons.Column(buttons);
        // BACK sits apart at the bottom left: reached from the last button, and Up from it goes back to the column.
        var last = buttons[^1];
        last.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = buttons[^2], selectOnDown = back };
        play.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = back, selectOnDown = buttons[1] };
        back.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = last, selectOnDown = play };

        ControlsCard.Build(root.transform, new Vector2(250f, -30f), new Vector2(600f, 400f));
        HintBar.Build(root.transform, true, HintBar.Vertical);
        return root;
    }
}
