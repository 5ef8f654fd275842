using System.Diagnostics;

namespace Brawler.Engine.Tests;

/// <summary>
/// The test assembly run as a program: with "--store-writer PATH" it writes keys to the store at
/// PATH as fast as it can and prints "ack N ok" once the writes of round N have returned. The
/// crash test kills it part-way and checks every acknowledged round survived.
/// </summary>
public static class StoreWriterChild
{
    public const string Mode = "--store-writer";

    /// <summary>Rounds before the writer stops by itself, so a run nobody kills still ends.</summary>
    public const int MaxRounds = 100_000;

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == Mode) return Run(args[1]);
        if (args.Length == 2 && args[0] == UI.UISelfTestChild.Mode) return UISelfTest.Run(args[1]);
        if (args.Length == 2 && args[0] == UI.UISelfTestChild.LayeredMode) return UISelfTest.Run(args[1], bakeLabels: false);
        if (AudioChild.Handles(args)) return AudioChild.Run(args);
        if (args.Length == 2 && args[0] == RenderWindowTests.Mode) return RenderSelfTest.Run(args[1]);
        if (args.Length == 2 && args[0] == RenderWindowTests.DirectMode) return RenderSelfTest.RunDirect(args[1]);
        if (args.Length == 2 && args[0] == RenderWindowTests.StillMode) return RenderSelfTest.RunStill(args[1], fitShaders: true);
        if (args.Length == 2 && args[0] == RenderWindowTests.FullShaderMode) return RenderSelfTest.RunStill(args[1], fitShaders: false);
        Console.Error.WriteLine("usage: " + Mode + " PATH");
        return 2;
    }

    /// <summary>A process that runs this assembly in writer mode on <paramref name="path"/>, its output piped back.</summary>
    public static ProcessStartInfo StartInfo(string path)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(StoreWriterChild).Assembly.Location);
        start.ArgumentList.Add(Mode);
        start.ArgumentList.Add(path);
        return start;
    }

    public static string IntKey(int round) => "n" + round;

    public static string TextKey(int round) => "s'" + round;

    public static string Text(int round) => "round " + round + " ✓";

    private static int Run(string path)
    {
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        Debug.LineWritten += line => Console.Error.WriteLine(line);

        PlayerPrefs.Open(path);
        if (PlayerPrefs.FilePath == null) return 3;
        for (var round = 0; round < MaxRounds; round++)
        {
            PlayerPrefs.SetInt(IntKey(round), round);
            PlayerPrefs.SetString(TextKey(round), Text(round));
            PlayerPrefs.SetInt("last", round);
            Console.Out.WriteLine("ack " + round + " ok");
            Console.Out.Flush();
        }
        PlayerPrefs.Close();
        return 0;
    }
}
