/*
 * Gives the test assembly a second life as a console program, so that a sound device is opened in
 * a separate process. A parent builds the command with StartInfo, the child's entry point asks
 * Handles whether the arguments are meant for it, and Run does the work and returns the exit code.
 * Results travel back as plain lines on standard output, which the parent compares word for word,
 * so changing a printed text means changing the test that reads it.
 */
using System.Diagnostics;

namespace Brawler.Engine.Tests;

/// <summary>
/// Audio modes of the test assembly run as a program: "--export-demo-sounds DIR" writes the demo
/// bank as WAV files; "--audio-device-check" opens the sound device and plays through the real
/// raylib path (aliases, looping streams, one-shots, closing), printing what it saw.
/// </summary>
public static class AudioChild
{
    public const string ExportMode = "--export-demo-sounds";
    public const string DeviceMode = "--audio-device-check";

    /// <summary>
    /// Looks at the first argument only. An export call without a folder is therefore accepted here
    /// and ends in Run with the usage text and exit code 2.
    /// </summary>
    public static bool Handles(string[] args) => args.Length >= 1 && (args[0] == ExportMode || args[0] == DeviceMode);

    public static int Run(string[] args)
    {
        // The log's own console and file outputs go off, and the event prints each line with a
        // "log: " prefix, so the parent can tell engine messages from the check's results.
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        Debug.LineWritten += line => Console.Out.WriteLine("log: " + line);
        if (args[0] == ExportMode && args.Length == 2)
        {
            foreach (var path in SoundBankExporter.Export(args[1], DemoSounds.Bank())) Console.Out.WriteLine(path);
            return 0;
        }
        if (args[0] == DeviceMode) return DeviceCheck();
        Console.Error.WriteLine("usage: " + ExportMode + " DIR | " + DeviceMode);
        return 2;
    }

    /// <summary>A process running this assembly with <paramref name="args"/>, HOME pointing at <paramref name="home"/>.</summary>
    public static ProcessStartInfo StartInfo(string home, params string[] args)
    {
        // Prefers the dotnet host named by the environment and falls back to the one on the PATH.
        // Redirecting the streams and setting HOME below both need UseShellExecute to be false.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(AudioChild).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["HOME"] = home;
        return start;
    }

    private static int DeviceCheck()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        using var host = new HeadlessHost();
        AudioDevice.Init();
        Console.Out.WriteLine("ready " + AudioDevice.IsReady);

        var clip = DemoSounds.Click().ToClip("click");
        var music = DemoSounds.Punch().ToClip("loop");
        var listener = new GameObject("Camera").AddComponent<AudioListener>();
        listener.transform.position = new System.Numerics.Vector3(0, 0, -10);
        var go = new GameObject("Speaker");
        var source = go.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.minDistance = 4f;
        source.clip = music;
        source.loop = true;
        source.Play();
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, 0.5f);
        Console.Out.WriteLine("started " + source.DeviceVoices());
        // The speaker sweeps from x = -20 to 19, so gain and pan change while the stream runs.
        // Forty frames at 60 a second last about 0.67 s, more than two rounds of the 0.26 s punch.
        for (int i = 0; i < 40; i++)
        {
            go.transform.position = new System.Numerics.Vector3(i - 20, 0, 0);
            host.Step();
        }
        Console.Out.WriteLine("looping " + source.isPlaying + " " + source.DeviceVoices());
        source.Pause();
        host.Step(3);
        source.UnPause();
        host.Step(3);
        source.Stop();
        // Started just before closing, so the device goes away while a one-shot is still running;
        // isPlaying must then stay true on the engine's clock alone.
        source.PlayOneShot(clip);
        AudioDevice.Close();
        Console.Out.WriteLine("closed " + source.DeviceVoices());
        Console.Out.WriteLine("after close " + source.isPlaying + " ready " + AudioDevice.IsReady);
        // Ten frames are about 0.17 s, which outlasts the 0.05 s click, so the source should
        // report that it is done.
        host.Step(10);
        Console.Out.WriteLine("done " + source.isPlaying);
        return 0;
    }
}
