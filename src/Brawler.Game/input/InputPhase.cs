namespace Brawler.Game;

/// <summary>What a control did: went down, went up, or is held.</summary>
public enum InputPhase
{
    PRESS = 0,
    RELEASE = 5,
    HOLD = 10,
}
