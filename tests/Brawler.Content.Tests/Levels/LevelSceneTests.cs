/*
 * Loads registered scenes by name in a headless host and steps frames by hand, checking what a
 * player would meet in the first seconds. The scene names come from the build list or from the
 * stage catalogue, and xUnit runs a theory once per name. Each test makes its own LevelTestHost,
 * loads one scene, steps a fixed number of frames at 1/60 s and then looks up live objects by
 * type, tag or name. The host has to exist before any scene query, since its constructor registers
 * the content, and its disposal cleans up for the next test.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class LevelSceneTests
{
    public static TheoryData<string> RegisteredScenes()
    {
        // A host is made here only to get the content registered; the names are copied out as
        // strings before it is disposed.
        using var host = new LevelTestHost();
        var data = new TheoryData<string>();
        for (var i = 0; i < SceneManager.sceneCountInBuildSettings; i++) data.Add(SceneManager.GetSceneName(i)!);
        return data;
    }

    [Fact]
    public void The_scene_list_starts_with_the_splash_and_the_menu_then_the_stages()
    {
        using var host = new LevelTestHost();
        Assert.Equal("Splash", SceneManager.GetSceneName(0));
        Assert.Equal("00_MainMenu", SceneManager.GetSceneName(1));
        Assert.Equal(2, SceneManager.GetBuildIndex("Series 1"));
        // The practice yard comes after every stage of every mode.
        Assert.Equal(SceneManager.sceneCountInBuildSettings - 1, SceneManager.GetBuildIndex("Practice"));
    }

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public void Every_scene_builds_and_runs_five_seconds_cleanly(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        // Exceptions from any callback come straight out of Step in the headless host.
        host.Host.Step(300);

        // The splash hands over to the menu by itself after a few seconds; every other scene stays.
        if (scene == "Splash") Assert.Contains(SceneManager.GetActiveScene().name, new[] { "Splash", "00_MainMenu" });
        else Assert.Equal(scene, SceneManager.GetActiveScene().name);
        // The filter asks whether a template is registered at this moment, so it has to run while
        // the host is still alive.
        var unexpected = host.Log.FindAll(line => !LevelTestHost.IsExpectedWhileContentIsMissing(line));
        Assert.True(unexpected.Count == 0, "unexpected log lines:\n" + string.Join("\n", unexpected));
    }

    [Theory]
    [MemberData(nameof(StageCatalogTests.StageScenes), MemberType = typeof(StageCatalogTests))]
    public void Every_stage_fades_in_on_a_screen_within_a_second(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        // 60 frames of 1/60 s make the one second the fade is allowed.
        host.Host.Step(60);

        // A stage that opens on no screen leaves the fader's black over the whole picture.
        var ui = EngineObject.FindObjectOfType<UIManager>()!;
        Assert.Contains(ui.UIMenus, s => s.UI_Gameobject != null && s.UI_Gameobject.activeInHierarchy);
        var cover = ui.UI_fader!.img!;
        // Either a switched-off image or an alpha under 0.01 counts as uncovered, so the fader may
        // finish in both ways.
        Assert.True(!cover.enabled || cover.color.a < 0.01f, "the picture is still covered (alpha " + cover.color.a + ")");
    }

    [Theory]
    [MemberData(nameof(StageCatalogTests.StageScenes), MemberType = typeof(StageCatalogTests))]
    public void The_level_starts_its_services_once_and_its_music_after_a_second(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        // 70 frames are about 1.17 s, which leaves ten frames of slack after the one-second delay
        // of the music call.
        host.Host.Step(70);

        Assert.Single(EngineObject.FindObjectsOfType<AudioPlayer>());
        Assert.Single(EngineObject.FindObjectsOfType<InputManager>());
        Assert.Single(EngineObject.FindObjectsOfType<CameraFollow>());
        Assert.NotNull(Camera.main);
        Assert.NotNull(Camera.main!.GetComponent<CamShake>());
        // The music object appears when the start-up's delayed call plays the level's track.
        var music = GameObject.Find("Music");
        Assert.NotNull(music);
        Assert.True(music!.GetComponent<AudioSource>()!.clip is not null, "the level's music track is not in the sound table");
    }

    [Theory]
    [MemberData(nameof(StageCatalogTests.StageScenes), MemberType = typeof(StageCatalogTests))]
    public void The_hero_stands_on_the_ground_a_second_after_the_start(string scene)
    {
        using var host = new LevelTestHost();
        // Has to come before Load, because the level looks its templates up by name while it is
        // built.
        host.UseStandInsForMissingTemplates();
        host.Load(scene);
        host.Host.Step(60);

        var hero = GameObject.FindWithTag("Player");
        Assert.NotNull(hero);
        var feet = hero!.transform.position;
        var spawn = StageCatalog.Find(scene)!.Build().PlayerSpawn;
        Assert.InRange(feet.Y, -0.05f, 0.15f);
        // Both heights are set to zero so that only drift along the ground counts; the height has
        // its own, tighter range above.
        Assert.InRange(Vector3.Distance(new Vector3(feet.X, 0f, feet.Z), new Vector3(spawn.X, 0f, spawn.Z)), 0f, 1f);
        var body = hero.GetComponent<Rigidbody>();
        if (body is not null) Assert.InRange(MathF.Abs(body.velocity.Y), 0f, 0.5f);
    }
}
