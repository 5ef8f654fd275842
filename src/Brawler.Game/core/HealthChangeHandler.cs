namespace Brawler.Game;

/// <summary>Receives every change of a unit's hit points: the new fraction of the maximum and the unit's object.</summary>
public delegate void HealthChangeHandler(float fraction, GameObject unit);
