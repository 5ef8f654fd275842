using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Registers everything the designer makes: resources, templates and the scene list.</summary>
public static class GameContent
{
    /// <summary>Registers the resources and the scenes (safe to call again; later calls replace the same entries).</summary>
    public static void Register()
    {
        CharacterContent.Register();
        InterfaceContent.Register();
        SceneManager.AddScene("Splash", BootScene.Build);
        SceneManager.AddScene("00_MainMenu", BootScene.Build);
    }
}
