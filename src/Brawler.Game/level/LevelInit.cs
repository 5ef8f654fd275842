namespace Brawler.Game;

/// <summary>
/// Starts a scene: applies the game settings and creates the shared services (audio player, input manager,
/// UI root, game camera) from their templates when the scene has none; then music and the first screen.
/// </summary>
public class LevelInit : Behaviour
{
    public string LevelMusic = "Music";
    public string showMenuAtStart = "";
    public bool playMusic = true;
    public bool createUI;
    public bool createInputManager;
    public bool createAudioPlayer;
    public bool createGameCamera;

    public GameObject? audioPlayerInstance;
    public GameSettings? settings;
}
