namespace Brawler.Engine;

public static partial class Application
{
    private static int _targetFrameRate = 60;

    /// <summary>Frames per second the window host paces itself to (-1 or 0: as fast as possible).</summary>
    public static int targetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    /// <summary>Raised when the target frame rate changes (the window host re-paces).</summary>
    public static event Action<int>? TargetFrameRateChanged;
}
