namespace Brawler.Game;

/// <summary>Something the desktop stand-ins draw on the overlay canvas: an advert or the share dialog.</summary>
internal interface IOverlayClient
{
    /// <summary>True while it covers the game and the input belongs to it.</summary>
    bool IsModal { get; }

    /// <summary>Once a frame, right after the devices were polled; <paramref name="hasInput"/> for the top-most modal one.</summary>
    void Tick(bool hasInput);

    /// <summary>The overlay canvas went with its scene: close what was shown, as if the player had closed it.</summary>
    void SceneLost();

    /// <summary>The engine was wiped (between tests): forget everything, tell no one.</summary>
    void Reset();
}
