namespace Brawler.Engine;

/// <summary>Which mouse button a pointer event is about; touches are Left.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
