/*
 * Gives tests one static log of lifecycle callbacks. Recorder writes a line from each callback,
 * Spawner adds a Recorder from its first Update, and Join turns the log into one string to
 * compare. The list outlives a test, so it must be cleared before a new sequence is recorded.
 */
namespace Brawler.Engine.Tests;

/// <summary>Records callbacks as "name.Callback" lines, in order.</summary>
public static class CallLog
{
    public static readonly List<string> Lines = new();

    public static void Add(string line) => Lines.Add(line);

    public static string Join() => string.Join(" ", Lines);
}

public class Recorder : Behaviour
{
    /// <summary>
    /// Still empty while AddComponent runs Awake and OnEnable on an active object, so those lines
    /// start with a bare dot.
    /// </summary>
    public string id = "";
    protected override void Awake() => CallLog.Add(id + ".Awake");
    protected override void OnEnable() => CallLog.Add(id + ".OnEnable");
    protected override void Start() => CallLog.Add(id + ".Start");
    protected override void FixedUpdate() => CallLog.Add(id + ".Fixed");
    protected override void Update() => CallLog.Add(id + ".Update");
    protected override void LateUpdate() => CallLog.Add(id + ".Late");
    protected override void OnDisable() => CallLog.Add(id + ".OnDisable");
    protected override void OnDestroy() => CallLog.Add(id + ".OnDestroy");
}

/// <summary>Creates another recorder from its Update, once.</summary>
public class Spawner : Behaviour
{
    public bool done;
    protected override void Update()
    {
        if (done) return;
        done = true;
        CallLog.Add("spawner.Update");
        new GameObject("late").AddComponent<Recorder>().id = "late";
    }
}
