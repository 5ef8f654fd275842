using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The shared pieces every level's start-up looks up by name: the settings record and the templates of the
/// audio player, the input manager and the game camera.
/// </summary>
public static class ServiceTemplates
{
    public const string GameSettingsName = "GameSettings";
    public const string AudioPlayerName = "AudioPlayer";
    public const string InputManagerName = "InputManager";
    public const string GameCameraName = "GameCamera";

    public static void Register()
    {
        Resources.Register(GameSettingsName, DefaultSettings());
        // Built on first use: the audio player's table needs the whole sound bank synthesized.
        Resources.RegisterFactory(AudioPlayerName, () => AudioPlayerTemplate.Build(SoundTable.FromBank(SoundBank.Entries)));
        Resources.RegisterFactory(InputManagerName, InputManagerTemplate.Build);
        Resources.RegisterFactory(GameCameraName, GameCameraTemplate.Build);
    }

    public static GameSettings DefaultSettings() => new()
    {
        timeScale = 1f,
        framerate = 60,
        showFPSCounter = false,
        MusicVolume = 0.7f,
        SFXVolume = 0.9f,
    };
}
