namespace Brawler.Game;

/// <summary>The game-wide settings, held as the resource "GameSettings".</summary>
public class GameSettings
{
    public float timeScale = 1f;
    public int framerate = 60;
    public bool showFPSCounter;
    public float MusicVolume = 0.7f;
    public float SFXVolume = 0.9f;
}
