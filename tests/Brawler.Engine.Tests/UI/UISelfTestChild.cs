using System.Diagnostics;

namespace Brawler.Engine.Tests.UI;

/// <summary>Runs this test assembly as a program that draws the self-test menu in a hidden window and saves it.</summary>
internal static class UISelfTestChild
{
    public const string Mode = "--ui-selftest";

    /// <summary>The same menu with outlined labels drawn layer by layer, not from baked pictures.</summary>
    public const string LayeredMode = "--ui-selftest-layered";

    public static ProcessStartInfo StartInfo(string pngPath, bool layered = false)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(UISelfTestChild).Assembly.Location);
        start.ArgumentList.Add(layered ? LayeredMode : Mode);
        start.ArgumentList.Add(pngPath);
        return start;
    }
}
