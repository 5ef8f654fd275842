using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The screen "Title": the game's name big over the city at dusk, and "PRESS ANY KEY" breathing under it.</summary>
internal static class TitleScreen
{
    public static GameObject Build(Transform parent)
    {
        var root = MenuScreen.Root(parent, MenuFlow.TitleScreen, 0f);
        SplashScene.TitleCard(root.transform);

        var prompt = UIParts.Label("Prompt", root.transform, "PRESS ANY KEY", 34, Color.white, TextAnchor.MiddleCenter, 3f);
        prompt.outlineColor = SplashScene.TitleInk;
        UIParts.Place(prompt.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, MenuButtons.BannerClearance + 40f), new Vector2(800f, 48f));
        root.AddComponent<PulseText>().label = prompt;
        var wording = root.AddComponent<TouchWording>();
        wording.label = prompt;
        wording.keysText = "PRESS ANY KEY";
        wording.touchText = "TAP TO START";
        return root;
    }
}
