namespace Brawler.Game;

/// <summary>Fades the screen out and then loads the next scene by name.</summary>
public class UISceneLoader : Behaviour
{
    private bool isLoading;

    public void LoadScene(string sceneName)
    {
    }

    internal bool IsLoadingForTests => isLoading;
}
