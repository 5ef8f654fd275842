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

    protected override void Awake()
    {
        settings = Resources.Load<GameSettings>("GameSettings");
        if (settings is not null)
        {
            // The player's stored options over the designer's values, then the display they ask for.
            GameOptions.LoadStored(settings);
            Time.timeScale = settings.timeScale;
            Application.targetFrameRate = settings.framerate;
            GameOptions.ApplyDisplay(settings);
        }

        // A service already in the scene (placed by hand, say) is kept; no second one is made.
        if (!FindObjectOfType<AudioPlayer>() && createAudioPlayer) audioPlayerInstance = CreateService("AudioPlayer");
        if (!FindObjectOfType<InputManager>() && createInputManager) CreateService("InputManager");
        UseStoredBindings();
        if (!FindObjectOfType<UIManager>() && createUI) CreateService("UI");
        if (!FindObjectOfType<CameraFollow>() && createGameCamera) CreateService("GameCamera");

        // Music comes only from an audio player this start-up made itself.
        if (playMusic && createAudioPlayer) Invoke("PlayMusic", 1f);
        if (!string.IsNullOrEmpty(showMenuAtStart)) ShowStartMenu();
    }

    /// <summary>
    /// The scene's input manager takes the player's bindings: its own lists are the defaults, the stored ones go
    /// over them. Before the screens are made, so the prompts they show are already the player's keys.
    /// </summary>
    private static void UseStoredBindings()
    {
        var manager = FindObjectOfType<InputManager>();
        if (!manager) return;
        InputBindings.Load(manager!.keyBoardControls, manager.joypadControls);
        InputBindings.ApplyTo(manager);
    }

    private static GameObject? CreateService(string templateName)
    {
        var template = Resources.Load<GameObject>(templateName);
        if (template is null)
        {
            Debug.Log("no template found with name: " + templateName);
            return null;
        }
        return Instantiate(template, Vector3.Zero, Quaternion.Identity);
    }

    private void PlayMusic()
    {
        if (!audioPlayerInstance) return;
        var player = audioPlayerInstance!.GetComponent<AudioPlayer>();
        if (player is not null) player.playMusic(LevelMusic);
    }

    private void ShowStartMenu()
    {
        var ui = FindObjectOfType<UIManager>();
        if (ui) ui!.ShowMenu(showMenuAtStart);
    }
}
