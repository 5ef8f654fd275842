namespace Brawler.Engine;

/// <summary>
/// A selectable's navigation: the mode and, for <see cref="NavigationMode.Explicit"/>, the neighbour in each
/// direction. It is a record (not a struct) so that template clones get their neighbours remapped to the
/// copies; <see cref="Selectable.navigation"/> copies it on assignment.
/// </summary>
[DeepCopy]
public sealed class Navigation
{
    public NavigationMode mode = NavigationMode.Automatic;
    public Selectable? selectOnUp;
    public Selectable? selectOnDown;
    public Selectable? selectOnLeft;
    public Selectable? selectOnRight;

    public static Navigation defaultNavigation => new();

    public Navigation Copy() => new()
    {
        mode = mode,
        selectOnUp = selectOnUp,
        selectOnDown = selectOnDown,
        selectOnLeft = selectOnLeft,
        selectOnRight = selectOnRight,
    };

    internal Selectable? Link(MoveDirection dir) => dir switch
    {
        MoveDirection.Up => selectOnUp,
        MoveDirection.Down => selectOnDown,
        MoveDirection.Left => selectOnLeft,
        MoveDirection.Right => selectOnRight,
        _ => null,
    };
}
