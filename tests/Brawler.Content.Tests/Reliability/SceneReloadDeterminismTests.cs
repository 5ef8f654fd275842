using System.Text;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>
/// A stage loaded again in the same process plays frame for frame like a first load: nothing of the earlier scene
/// (its physics world, the enemies it registered) reaches into the new one. The game clock and the random stream run
/// on across loads by design, so the first load to compare with comes after the same number of frames of an empty
/// scene, and both loads are seeded alike.
/// </summary>
public class SceneReloadDeterminismTests
{
    private const string Blank = "Blank";

    /// <summary>
    /// Walks on and fights: punches and, when <paramref name="kicks"/>, kicks, steps in depth now and then, guards.
    /// Without kicks no slow motion comes up, so the clock keeps to the frames.
    /// </summary>
    public static string Fight(int frames, bool kicks)
    {
        var s = new StringBuilder("100 down RightArrow\n");
        var k = 0;
        for (var f = 137; f < frames - 40; f += 37, k++)
        {
            var key = kicks && k % 3 == 0 ? "K" : "J";
            s.Append($"{f} down {key}\n{f + 2} up {key}\n");
            if (k % 11 == 5) s.Append($"{f + 5} up RightArrow\n{f + 5} down UpArrow\n{f + 25} up UpArrow\n{f + 26} down RightArrow\n");
            if (k % 13 == 7) s.Append($"{f + 5} up RightArrow\n{f + 5} down DownArrow\n{f + 25} up DownArrow\n{f + 26} down RightArrow\n");
            if (k % 17 == 3) s.Append($"{f + 3} down L\n{f + 20} up L\n");
        }
        return s.Append($"{frames - 30} up RightArrow\n").ToString();
    }

    /// <summary>
    /// Seeds the random stream, loads the scene and plays it for <paramref name="frames"/> frames, by the script or,
    /// without one, by the stage bot (seeded alike), fingerprinting every frame.
    /// </summary>
    private static List<ulong> Play(LevelTestHost t, string scene, string? script, int frames, int seed)
    {
        Brawler.Engine.Random.InitState(seed);
        using var player = script is null ? null : InputScriptPlayer.Attach(InputScript.Parse(script, out _)!);
        var bot = script is null ? StageBot.Attach(seed) : null;
        t.Load(scene);
        var hashes = new List<ulong>(frames);
        for (var i = 0; i < frames; i++)
        {
            t.Host.Step();
            hashes.Add(StateHash.Compute());
        }
        bot?.Detach();
        return hashes;
    }

    [Fact]
    public void A_stage_loaded_again_plays_frame_for_frame_like_its_first_load()
    {
        const int before = 1200;
        const int frames = 6000;

        List<ulong> first;
        float clock;
        using (var t = new LevelTestHost())
        {
            SceneManager.AddScene(Blank, () => { });
            Play(t, Blank, "", before, 3);
            clock = Time.time;
            first = Play(t, "Series 1", null, frames, 1);
        }

        using (var t = new LevelTestHost())
        {
            Play(t, "Series 1", Fight(before, kicks: false), before, 7);
            // The earlier fight ran on the same clock as the empty scene, and left fighters hurt and bodies about.
            Assert.Equal(clock, Time.time);
            // The first wave is two: at least one of them was hurt or has gone down.
            var standing = EngineObject.FindObjectsOfType<EnemyActions>();
            Assert.True(standing.Length < 2 || Array.Exists(standing, e => e.GetComponent<HealthSystem>()!.CurrentHp < e.GetComponent<HealthSystem>()!.MaxHp),
                "the earlier fight left the first wave untouched");
            var again = Play(t, "Series 1", null, frames, 1);

            var differs = -1;
            for (var i = 0; i < frames && differs < 0; i++)
                if (first[i] != again[i]) differs = i;
            Assert.True(differs < 0, $"the second load parted from the first at frame {differs + 1}");
            // The bot played the stage through, to its end screen.
            Assert.True(EngineObject.FindObjectOfType<EnemyWaveSystem>()!.AllWavesDefeated(), "the bot did not get through the stage");
        }
    }
}
