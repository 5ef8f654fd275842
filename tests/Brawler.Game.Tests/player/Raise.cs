using System.Reflection;

namespace Brawler.Game.Tests;

/// <summary>
/// Raises the input manager's game-wide events the way the manager does, so the hero's components receive
/// them through their own subscriptions (in subscription order).
/// </summary>
internal static class Raise
{
    private const BindingFlags StaticField = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;

    public static void Action(string action, InputPhase phase = InputPhase.PRESS) =>
        ((InputEventHandler?)typeof(InputManager).GetField("onInputEvent", StaticField)!.GetValue(null))?.Invoke(action, phase);

    public static void Direction(Vector2 direction, bool doubleTap = false) =>
        ((DirectionInputHandler?)typeof(InputManager).GetField("onDirectionInputEvent", StaticField)!.GetValue(null))?.Invoke(direction, doubleTap);
}
