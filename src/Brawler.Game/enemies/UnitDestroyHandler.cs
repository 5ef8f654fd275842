namespace Brawler.Game;

/// <summary>Receives the scene object of an enemy that has just died.</summary>
public delegate void UnitDestroyHandler(GameObject unit);
