namespace Brawler.Game;

/// <summary>The game-wide settings, held as the resource "GameSettings".</summary>
public class GameSettings
{
    public float timeScale = 1f;
    public int framerate = 60;
    public bool showFPSCounter;
    public float MusicVolume = 0.7f;
    public float SFXVolume = 0.9f;

    // The player's own options. Their defaults are the game as designed; the stored options (the player's
    // changes) are laid over them at every scene start.
    public bool fullScreen;

    /// <summary>Window size in window mode; 0 by 0 is the desktop's size.</summary>
    public int windowWidth = 1280;
    public int windowHeight = 720;
    public bool vSync = true;
    public Difficulty difficulty = Difficulty.NORMAL;
    public bool screenShake = true;

    /// <summary>Hit flashes and sparks dimmed, for players bothered by bright flicker.</summary>
    public bool reducedFlashes;

    /// <summary>A press of "Defend" starts the guard and the next press drops it, instead of holding it.</summary>
    public bool toggleGuard;

    /// <summary>Two quick taps of a direction start a run.</summary>
    public bool doubleTapRun = true;
}
