/*
 * Turns the command-line arguments into one settings object that the start-up code reads to choose
 * between printing help, exporting sounds, listing scenes and a headless or windowed run. Parsing
 * goes in two passes: a loop reads the options one by one, taking a following argument where an
 * option needs a value, and then a series of checks refuses combinations that contradict each
 * other. The first problem ends parsing with a null result and a message, so a half-filled object
 * never reaches the caller. The setters are private and used only while parsing, so the settings
 * stay fixed afterwards. The same class holds the help text and the helper that makes outside text
 * fit into a one-line message.
 */
using System.Globalization;

namespace Brawler.App;

/// <summary>The command line: what to run and how.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }
    /// <summary>
    /// Null means not given, which is different from any number: the run then takes the length
    /// stored in a replay, then the bot's limit, then 600 frames headless or -1 for the window.
    /// </summary>
    public int? Frames { get; private set; }
    /// <summary>
    /// Only checked for being non-empty here, because the scene names are known only after the game
    /// content is registered; an unknown name is refused later, when the run starts.
    /// </summary>
    public string? Scene { get; private set; }
    public string? ScreenshotPath { get; private set; }
    /// <summary>
    /// Not nullable, unlike the other numbers: frame 1 is a usable default, so nobody has to ask
    /// whether the option was given.
    /// </summary>
    public int AtFrame { get; private set; } = 1;
    public string? DataDir { get; private set; }
    /// <summary>
    /// When null, a replay's own seed is used, or a random one is picked if the run is recorded;
    /// otherwise the random numbers are not seeded from here, while the bot falls back to 1.
    /// </summary>
    public int? Seed { get; private set; }
    public bool Help { get; private set; }
    public bool Touch { get; private set; }
    public bool Bot { get; private set; }

    /// <summary>--verbose: the graphics and sound libraries print their own messages too.</summary>
    public bool Verbose { get; private set; }

    /// <summary>With --bot from the splash: how many stages to play (null: one).</summary>
    public int? Stages { get; private set; }
    /// <summary>
    /// Looked at before the scene list and before any run, so when it is set the program exports
    /// and exits, whatever other valid options came with it.
    /// </summary>
    public string? ExportSoundsDir { get; private set; }
    public string? InputPath { get; private set; }
    public string? RecordPath { get; private set; }
    public bool ListScenes { get; private set; }
    public string? Menu { get; private set; }
    public string? StateLogPath { get; private set; }
    public string? ReplayPath { get; private set; }
    public bool PrintStateHash { get; private set; }

    /// <summary>--advert KIND: one of the desktop stand-ins on screen for a look at it (not in the usage text).</summary>
    public string? Advert { get; private set; }

    /// <summary>
    /// Kept by hand next to the switch in Parse: a new option needs a line here and a case there.
    /// The indentation of the closing quotes is stripped from every line. It goes to standard
    /// output for --help and to standard error after a parse error.
    /// </summary>
    public const string Usage =
        """
        usage: Brawler [options]
          (no options)            open the game window at the first scene
          --scene NAME            start at the scene NAME
          --headless              run without a window on an exact clock (60 frames a second)
          --frames N              with --headless: run N frames, then exit (default 600)
          --screenshot FILE       save frame N (see --at-frame) as a PNG, then exit
          --at-frame N            the frame --screenshot saves (default 1)
          --data-dir DIR          keep progress and the log in DIR
          --seed N                seed the random numbers
          --export-sounds DIR     write every sound of the game to DIR as WAV files, then exit
          --touch                 use the on-screen touch controls (with the mouse as the finger)
          --input FILE            play the key presses in FILE in place of the keyboard and pads
                                  (lines "<frame> down <Key>" / "<frame> up <Key>", frame 1 first, # comments)
          --record FILE           write the keys pressed during the run to FILE, in the --input format, after a
                                  header of the game's version, the seed, the first scene and the hero
          --replay FILE           play a --record file again frame for frame: its seed, scene, hero and keys
                                  (exit 2 when another version of the game recorded it)
          --state-hash            print at exit one line "state hash H": a hash of every fighter's place, hit
                                  points and state, the scene and the score, for comparing a run with its replay
          --menu NAME             show the start scene's screen NAME once the scene has started
          --list-scenes           print the scene names in order, then exit
          --state-log FILE        with --headless: write a fingerprint of the scene's bodies and fighters
                                  to FILE after every frame, for comparing two runs frame by frame
          --bot                   let the bot play: with --scene that scene; without it the game from the
                                  splash, through the menus to the first open "Series" stage not won yet,
                                  and on with NEXT STAGE; one line per stage (where it ended, the stage's
                                  game time, the hero's hit points); exit 0 when every stage was won
          --stages N              with --bot and no --scene: stop after N stages (default 1)
          --verbose               let the graphics and sound libraries print their own messages too
          --help                  show this text
        """;

    /// <summary>Longest value a message quotes in full; longer ones are cut in the middle.</summary>
    public const int ShownLength = 60;

    /// <summary>
    /// A value from the command line as a message quotes it: on one line (control characters and line breaks
    /// written as escapes) and at most <paramref name="length"/> characters, cut in the middle so both ends show.
    /// </summary>
    public static string Shown(string value, int length = ShownLength)
    {
        // The capacity is only a starting guess; escapes make the text longer than the value, and
        // the builder grows as needed.
        var b = new System.Text.StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (c == '\n') b.Append("\\n");
            else if (c == '\r') b.Append("\\r");
            else if (c == '\t') b.Append("\\t");
            else if (char.IsControl(c) || c is '\u2028' or '\u2029') b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else b.Append(c);
        }
        var shown = b.ToString();
        if (shown.Length <= length) return shown;
        const string cut = "...";
        // With the default of 60, head is (60 - 3) / 2 = 28 and tail is 60 - 3 - 28 = 29, so 28 +
        // 3 + 29 gives exactly 60. The tail takes the odd character left by the division. The
        // length must be at least 3, or the tail turns negative and the slice throws.
        var head = (length - cut.Length) / 2;
        var tail = length - cut.Length - head;
        return shown[..head] + cut + shown[^tail..];
    }

    /// <summary>Parses the arguments; on a bad option returns null and a one-line reason.</summary>
    public static AppOptions? Parse(string[] args, out string? error)
    {
        var o = new AppOptions();
        error = null;
        // Ordinal, to match the switch below, which also tells upper and lower case apart.
        var given = new HashSet<string>(StringComparer.Ordinal);
        // Indexed rather than foreach because Value moves i past the argument it takes, so that a
        // value is not read again as an option.
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            string? Value()
            {
                // An argument starting with two dashes counts as the next option, so "--input
                // --bot" reports a missing file name instead of opening a file called --bot. A
                // single dash is let through, which is what allows "--seed -5".
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            int? Number(int min)
            {
                // Null covers every failure alike: no value, not a whole number, too large for an
                // int, or below min. The caller turns it into its own message. The invariant
                // culture keeps the result independent of the machine's language.
                var v = Value();
                if (v is null || !int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < min) return null;
                return n;
            }
            switch (a)
            {
                case "--help":
                case "-h":
                    // Does not stop the loop: a bad option later on the line still ends in an
                    // error instead of the help text.
                    o.Help = true;
                    break;
                case "--verbose":
                    o.Verbose = true;
                    break;
                case "--headless":
                    o.Headless = true;
                    break;
                case "--touch":
                    o.Touch = true;
                    break;
                case "--bot":
                    o.Bot = true;
                    break;
                case "--stages":
                    o.Stages = Number(1);
                    if (o.Stages is null) { error = "--stages needs a whole number of at least 1"; return null; }
                    break;
                case "--list-scenes":
                    o.ListScenes = true;
                    break;
                case "--input":
                    o.InputPath = Value();
                    // Value returns null when nothing follows, but an argument of "" comes back as
                    // an empty string, so both have to be refused.
                    if (string.IsNullOrEmpty(o.InputPath)) { error = "--input needs a file name"; return null; }
                    break;
                case "--record":
                    o.RecordPath = Value();
                    if (string.IsNullOrEmpty(o.RecordPath)) { error = "--record needs a file name"; return null; }
                    break;
                case "--replay":
                    o.ReplayPath = Value();
                    if (string.IsNullOrEmpty(o.ReplayPath)) { error = "--replay needs a file name"; return null; }
                    break;
                case "--state-hash":
                    o.PrintStateHash = true;
                    break;
                case "--state-log":
                    o.StateLogPath = Value();
                    if (string.IsNullOrEmpty(o.StateLogPath)) { error = "--state-log needs a file name"; return null; }
                    break;
                case "--menu":
                    o.Menu = Value();
                    if (string.IsNullOrEmpty(o.Menu)) { error = "--menu needs a screen name"; return null; }
                    break;
                case "--advert":
                    o.Advert = Value();
                    // Checked against the same list the message prints. A kind added to that list
                    // also needs a case in AdvertPreview's switch, or it would be accepted here
                    // and show nothing.
                    if (o.Advert is null || Array.IndexOf(AdvertPreview.Kinds, o.Advert) < 0)
                    {
                        error = "--advert needs one of: " + string.Join(", ", AdvertPreview.Kinds);
                        return null;
                    }
                    break;
                case "--frames":
                    o.Frames = Number(1);
                    if (o.Frames is null) { error = "--frames needs a whole number of at least 1"; return null; }
                    break;
                case "--at-frame":
                    // Goes through a local because AtFrame cannot hold the null that marks a bad
                    // number.
                    var at = Number(1);
                    if (at is null) { error = "--at-frame needs a whole number of at least 1"; return null; }
                    o.AtFrame = at.Value;
                    break;
                case "--seed":
                    // The lowest int as the minimum lets every int through, negative ones
                    // included.
                    o.Seed = Number(int.MinValue);
                    if (o.Seed is null) { error = "--seed needs a whole number"; return null; }
                    break;
                case "--scene":
                    o.Scene = Value();
                    if (string.IsNullOrEmpty(o.Scene)) { error = "--scene needs a scene name"; return null; }
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Value();
                    if (string.IsNullOrEmpty(o.ScreenshotPath)) { error = "--screenshot needs a file name"; return null; }
                    break;
                case "--data-dir":
                    o.DataDir = Value();
                    if (string.IsNullOrEmpty(o.DataDir)) { error = "--data-dir needs a folder"; return null; }
                    break;
                case "--export-sounds":
                    o.ExportSoundsDir = Value();
                    if (string.IsNullOrEmpty(o.ExportSoundsDir)) { error = "--export-sounds needs a folder"; return null; }
                    break;
                default:
                    error = "unknown option: " + Shown(a);
                    return null;
            }
            // Every option once: of two values for one setting, either choice would surprise someone.
            if (!given.Add(a == "-h" ? "--help" : a))
            {
                // Reached after the second value has been stored, which does no harm because the
                // object is dropped. "-h --help" counts as a repeat as well, since both are
                // entered as --help.
                error = a + " is given twice";
                return null;
            }
        }
        // The combination checks wait until the loop is done, so the order of the options on the
        // command line does not matter.
        if (o.Headless && o.ScreenshotPath is not null)
        {
            error = "--screenshot needs the window; leave out --headless";
            return null;
        }
        // A bot given a scene plays just that one, and without --bot nothing reads the count, so
        // the number would be silently ignored.
        if (o.Stages is not null && (!o.Bot || o.Scene is not null))
        {
            error = "--stages goes with --bot and no --scene: the bot then plays that many stages from the splash";
            return null;
        }
        // Frames count from 1, so --frames 10 --at-frame 10 passes and --at-frame 11 does not.
        // Without --frames there is no last frame to compare with here.
        if (o.Frames is not null && o.AtFrame > o.Frames)
        {
            error = $"--at-frame {o.AtFrame} is past the last frame (--frames {o.Frames}): that frame is never shown";
            return null;
        }
        if (o.Bot && o.Touch)
        {
            error = "--bot and --touch cannot be used together: the bot presses keys, and the touch controls take none";
            return null;
        }
        if (o.StateLogPath is not null && !o.Headless)
        {
            error = "--state-log needs --headless: only the exact clock plays the same frames twice";
            return null;
        }
        if (o.Bot && o.InputPath is not null)
        {
            error = "--input and --bot cannot be used together: the bot presses its own keys";
            return null;
        }
        if (o.ReplayPath is not null)
        {
            // The recording fixes these itself; a second say would make the replay another game.
            var clash = o.InputPath is not null ? "--input" : o.Bot ? "--bot" : o.Seed is not null ? "--seed"
                : o.Scene is not null ? "--scene" : o.Touch ? "--touch" : null;
            // Names only the first clash found. --frames is not among them: it may be combined
            // with --replay and then overrides the recorded length.
            if (clash is not null)
            {
                error = $"--replay and {clash} cannot be used together: the recording gives the keys, seed, scene and hero";
                return null;
            }
            // Full paths are compared so that "run.txt" and "./run.txt" count as the same file.
            // Recording a replay into a different file is allowed.
            if (o.RecordPath is not null
                && string.Equals(Path.GetFullPath(o.ReplayPath), Path.GetFullPath(o.RecordPath), StringComparison.Ordinal))
            {
                error = "--record would overwrite the --replay file; give it another name";
                return null;
            }
        }
        // Stands outside the replay block because --input and --replay cannot both get this far.
        if (o.InputPath is not null && o.RecordPath is not null
            && string.Equals(Path.GetFullPath(o.InputPath), Path.GetFullPath(o.RecordPath), StringComparison.Ordinal))
        {
            error = "--record would overwrite the --input file; give it another name";
            return null;
        }
        // From here on the combinations are consistent, but no path has been tried on disk and
        // neither the scene nor the menu name has been looked up; that is left to the code that
        // uses them.
        return o;
    }
}
