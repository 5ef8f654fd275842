/*
 * Checks how scenes are swapped and how named resources are looked up, with a headless host
 * stepping the frames by hand. Scenes are registered as a name plus a build action, one is loaded
 * at once, and later requests are judged before and after host.Step. Scene, log and resource state
 * is static, so the tests clear or unsubscribe what they touch.
 */
namespace Brawler.Engine.Tests;

public class SceneLoadTests
{
    [Fact]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        CallLog.Lines.Clear();
        SceneManager.AddScene("Splash", () => new GameObject("splash").AddComponent<Recorder>().id = "s");
        SceneManager.AddScene("00_MainMenu", () => new GameObject("menu"));
        SceneManager.LoadSceneImmediate("Splash");
        host.Step();
        // True only means the request was accepted: Splash stays active and its object findable
        // until the next Step.
        Assert.True(SceneManager.LoadScene("00_MainMenu"));
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("splash"));
        host.Step();
        // The index is the order of adding, counted from zero, so the second scene gets 1.
        Assert.Equal(new Scene("00_MainMenu", 1), SceneManager.GetActiveScene());
        Assert.Null(GameObject.Find("splash"));
        Assert.NotNull(GameObject.Find("menu"));
        Assert.EndsWith("s.OnDisable s.OnDestroy", CallLog.Join());
    }

    /// <summary>
    /// A null name selects the overload by index, so 7 and -1 test both sides of the valid range.
    /// </summary>
    [Theory]
    [InlineData("NoSuchScene", -1)]
    [InlineData(null, 7)]
    [InlineData(null, -1)]
    public void Unknown_scenes_log_one_line_and_change_nothing(string? name, int index)
    {
        using var host = new HeadlessHost();
        SceneManager.AddScene("Splash", () => new GameObject("splash"));
        SceneManager.LoadSceneImmediate("Splash");
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            var ok = name is not null ? SceneManager.LoadScene(name) : SceneManager.LoadScene(index);
            host.Step();
            Assert.False(ok);
            Assert.Single(lines);
            Assert.Equal("Splash", SceneManager.GetActiveScene().name);
            Assert.NotNull(GameObject.Find("splash"));
        }
        finally
        {
            // This removes the handler although lines.Add makes a new delegate, because delegates
            // with the same target and method are equal.
            Debug.LineWritten -= lines.Add;
        }
    }

    [Fact]
    public void Resources_give_null_for_unknown_names_and_wrong_kinds_and_build_factories_once()
    {
        using var host = new HeadlessHost();
        Resources.Clear();
        var built = 0;
        Resources.RegisterFactory("GameSettings", () => { built++; return new TextAsset("GameSettings", "x"); });
        Assert.Null(Resources.Load<TextAsset>("Nothing"));
        // A kind mismatch gives null rather than a cast error.
        Assert.Null(Resources.Load<GameObject>("GameSettings"));
        Assert.Same(Resources.Load<TextAsset>("GameSettings"), Resources.Load<TextAsset>("GameSettings"));
        Assert.Equal(1, built);
        Resources.Clear();
    }
}
