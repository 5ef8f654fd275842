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
        // Then every stage, in the catalogue's order: the modes' stages, the story levels, the practice yard last.
        foreach (var stage in StageCatalog.All)
        {
            var build = stage.Build;
            SceneManager.AddScene(stage.SceneName, () => LevelBuilder.Build(build()));
        }
    }
}
