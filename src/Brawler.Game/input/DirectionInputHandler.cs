namespace Brawler.Game;

/// <summary>Receives the movement direction (x: -1 left .. +1 right, y: -1 down .. +1 up) and whether it came from a double tap.</summary>
public delegate void DirectionInputHandler(Vector2 dir, bool doubleTapActive);
