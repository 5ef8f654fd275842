namespace Brawler.Game;

/// <summary>Receives a named action ("Punch", "Jump", ...) and what the control did.</summary>
public delegate void InputEventHandler(string action, InputPhase type);
