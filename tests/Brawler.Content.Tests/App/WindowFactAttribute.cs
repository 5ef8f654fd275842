using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>A test that needs a display: skipped (with the reason) where none is reachable.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    // Asked once per test run, a few times over: a virtual display busy with other clients now and then turns a
    // single connection away, and a window test skipped for that would go unnoticed.
    private static readonly Lazy<bool> Reachable = new(() => Enumerable.Range(0, 5).Any(_ => DisplayProbe.IsDisplayAvailable()));

    public WindowFactAttribute()
    {
        if (!Reachable.Value) Skip = "no display reachable (run under a virtual display to include window tests)";
    }
}
