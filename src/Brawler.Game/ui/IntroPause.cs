namespace Brawler.Game;

/// <summary>Freezes the level one second after it starts and puts up the intro screen.</summary>
public class IntroPause : Behaviour
{
    protected override void Start()
    {
        Invoke("PauseAtIntro", 1f);
    }

    private void PauseAtIntro()
    {
        var manager = GameUiManager.instance;
        if (manager) manager!.PauseStart();
    }
}
