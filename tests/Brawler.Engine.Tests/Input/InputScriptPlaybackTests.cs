/*
 * Runs input scripts through a headless engine and checks the frame in which game code sees each
 * key edge. Play attaches an InputScriptPlayer, and optionally an InputRecorder, while a KeyProbe
 * logs edges from its Update. The tests compare that log with the script, replay a recording to
 * get the same log and text, and read a recorder's file during its run. Engine and input state is
 * static, so the constructor and Dispose both reset it.
 */
namespace Brawler.Engine.Tests.Input;

using Input = Brawler.Engine.Input;

/// <summary>Scripts and recordings through the headless host: which frame reads which key edge.</summary>
public sealed class InputScriptPlaybackTests : IDisposable
{
    /// <summary>
    /// This order also fixes the log's order within a frame: Space comes before Mouse0 in frame 5
    /// although the script presses Mouse0 first.
    /// </summary>
    private static readonly KeyCode[] Watched =
        { KeyCode.J, KeyCode.Space, KeyCode.X, KeyCode.LeftArrow, KeyCode.Mouse0, KeyCode.JoystickButton7, KeyCode.JoystickButton0 };

    // Lines out of frame order on purpose; frame 7 has a re-press of a held key and a press-and-release of another.
    private const string Script = """
        # a little of everything
        6 up J
        3 down J        # J held for frames 3..5
        2 down JoystickButton7
        2 up JoystickButton7
        4 down JoystickButton0
        8 up JoystickButton0
        5 down Mouse0
        5 down Space
        7 up Space
        7 down Space
        7 down X
        7 up X
        1 down LeftArrow
        9 up LeftArrow
        """;

    public InputScriptPlaybackTests() => EngineLoop.ResetAll();

    public void Dispose() => EngineLoop.ResetAll();

    /// <summary>Logs, from inside Update, every watched key that has an edge: "frame key D/H/U".</summary>
    private sealed class KeyProbe : Behaviour
    {
        public readonly List<string> log = new();

        protected override void Update()
        {
            foreach (var k in Watched)
            {
                // A key that is merely held is not logged, so J, down in frames 3 to 5, gives
                // lines for frames 3 and 6 only.
                if (!Input.GetKeyDown(k) && !Input.GetKeyUp(k)) continue;
                log.Add($"{Time.frameCount} {k} " + (Input.GetKeyDown(k) ? "D" : "-") + (Input.GetKey(k) ? "H" : "-") + (Input.GetKeyUp(k) ? "U" : "-"));
            }
        }
    }

    /// <summary>
    /// Steps framesBefore frames before the player is attached, then the given number with it
    /// running. The using declarations are disposed in reverse order on return: recorder, player,
    /// host. The recorder's closing line is therefore written before the caller reads the record
    /// text.
    /// </summary>
    private static List<string> Play(InputScript script, int framesBefore, int frames, TextWriter? record = null)
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("probe").AddComponent<KeyProbe>();
        host.Step(framesBefore);
        using var player = InputScriptPlayer.Attach(script);
        using var recorder = record is null ? null : new InputRecorder(record);
        host.Step(frames);
        Assert.Same(player.Device, Input.device);
        return probe.log;
    }

    /// <summary>
    /// Fails with the parser's own message, so a faulty script shows up here and not as a missing
    /// edge later.
    /// </summary>
    private static InputScript Parse(string text)
    {
        var script = InputScript.Parse(text, out var error);
        Assert.True(error is null, error?.ToString());
        return script!;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]   // frames count from the player's start, not from the engine's first frame
    public void Each_event_reads_in_exactly_its_frame(int framesBefore)
    {
        var log = Play(Parse(Script), framesBefore, 10);
        // Shifts a script frame to an engine frame: with 5 frames run before, the script's frame 1
        // is engine frame 6.
        string F(int f) => (f + framesBefore).ToString();
        // Order within a frame matters: Space goes up then down in frame 7 and ends held (DHU),
        // while X goes down then up and does not (D-U). Space and Mouse0 are never released for
        // good, so they have no later line.
        Assert.Equal(new[]
        {
            $"{F(1)} LeftArrow DH-",
            $"{F(2)} JoystickButton7 D-U",     // a pad button, read through the pad the game reads
            $"{F(3)} J DH-",
            $"{F(4)} JoystickButton0 DH-",
            $"{F(5)} Space DH-", $"{F(5)} Mouse0 DH-",
            $"{F(6)} J --U",
            $"{F(7)} Space DHU", $"{F(7)} X D-U",
            $"{F(8)} JoystickButton0 --U",
            $"{F(9)} LeftArrow --U",
        }, log);
        if (framesBefore == 0) Assert.Equal($"1 LeftArrow DH-", log[0]);   // frame f is Time.frameCount f
    }

    [Fact]
    public void A_recording_played_back_gives_the_same_edges_in_the_same_frames_and_records_the_same_file()
    {
        var first = new StringWriter();
        // The last event is in frame 9, but the run lasts 12 frames, and the closing comment names
        // the frame where the run ended.
        var edges = Play(Parse(Script), 0, 12, first);
        var recording = first.ToString();
        Assert.StartsWith("# recorded by Brawler\n", recording.ReplaceLineEndings("\n"));
        Assert.Contains("7 up Space" + Environment.NewLine + "7 down Space", recording);
        Assert.EndsWith("# the run ended after frame 12" + Environment.NewLine, recording);

        var second = new StringWriter();
        // The first recording becomes the script for the second run. Equal edges show that it
        // plays back correctly, and equal text shows that recording a replay adds or loses
        // nothing.
        var replayed = Play(Parse(recording), 0, 12, second);
        Assert.Equal(edges, replayed);
        Assert.Equal(recording, second.ToString());
        Assert.Equal(Parse(Script).Events.Count, Parse(recording).Events.Count);
    }

    [Fact]
    public void The_recorder_file_holds_each_frame_as_soon_as_the_frame_has_run()
    {
        var path = Path.Combine(Path.GetTempPath(), "brawler-rec-" + Guid.NewGuid().ToString("N"), "rec.txt");
        using var host = new HeadlessHost();
        var device = new ScriptedInputDevice();
        Input.device = device;
        // The folder does not exist yet, so Create has to make it. Each line of the header text is
        // written as a comment, so the file still parses as a script.
        var recorder = InputRecorder.Create(path, "recorded by Brawler\nscene \"Test\"");
        device.Press(KeyCode.J);
        host.Step(3);
        string ReadShared()
        {
            // The recorder still has the file open for writing, so the reader must allow shared
            // writing or the open would fail on Windows.
            using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(s).ReadToEnd();
        }
        // A run that dies here keeps its presses.
        Assert.EndsWith("\n1 down J\n", ReadShared());
        recorder.Dispose();
        var lines = File.ReadAllLines(path);
        Assert.Equal(new[] { "# recorded by Brawler", "# scene \"Test\"" }, lines[..2]);
        Assert.Equal("# the run ended after frame 3", lines[^1]);
        Assert.Equal(1, recorder.EventCount);
        Directory.Delete(Path.GetDirectoryName(path)!, true);
    }
}
