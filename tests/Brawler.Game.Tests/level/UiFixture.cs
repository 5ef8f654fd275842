namespace Brawler.Game.Tests;

/// <summary>A UI root with one screen, set up while inactive the way a scene holds it.</summary>
public static class UiFixture
{
    public static (UIManager ui, GameObject screen) Manager(string screenName)
    {
        var root = new GameObject("UI");
        root.SetActive(false);
        var screen = new GameObject(screenName, root.transform);
        var ui = root.AddComponent<UIManager>();
        ui.UIMenus = new[] { new UI_Screen { UI_Name = screenName, UI_Gameobject = screen } };
        root.SetActive(true);
        return (ui, screen);
    }
}
