using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

/// <summary>A test that needs a display: skipped (with the reason) where none is reachable.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayProbe.IsDisplayAvailable()) Skip = "no display reachable (run under a virtual display to include window tests)";
    }
}
