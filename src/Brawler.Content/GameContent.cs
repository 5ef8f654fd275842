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
        ServiceTemplates.Register();
        PropTemplates.Register();
        TrainingDummyTemplate.Register();

        SceneManager.AddScene("Splash", () => SplashScene.Build());
        SceneManager.AddScene("00_MainMenu", () => MainMenuScene.Build());
        SceneManager.AddScene("Practice", () => LevelBuilder.Build(Stages.Practice()));
        SceneManager.AddScene("Series 1", () => LevelBuilder.Build(Stages.Series1()));
    }
}
