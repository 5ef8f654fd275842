using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content.Tests;

public class StageCatalogTests
{
    /// <summary>Every catalogued stage's scene, for tests that go over all of them.</summary>
    public static TheoryData<string> StageScenes()
    {
        var data = new TheoryData<string>();
        foreach (var entry in StageCatalog.All) data.Add(entry.SceneName);
        return data;
    }

    [Fact]
    public void The_scene_list_is_the_splash_the_menu_then_every_stage_in_catalogue_order()
    {
        using var host = new LevelTestHost();
        var all = StageCatalog.All;
        Assert.Equal(2 + all.Count, SceneManager.sceneCountInBuildSettings);
        Assert.Equal("Splash", SceneManager.GetSceneName(0));
        Assert.Equal("00_MainMenu", SceneManager.GetSceneName(1));
        for (var i = 0; i < all.Count; i++) Assert.Equal(all[i].SceneName, SceneManager.GetSceneName(2 + i));

        // The modes in their order, each numbered from 1 without a gap, then the story, the practice yard last.
        var expected = new List<string>();
        foreach (var mode in new[] { "Series", "VsBoss", "VsCrowd", "VsZorvan", "Story" })
        {
            var count = StageCatalog.Stages(mode).Count;
            Assert.True(count > 0, "no stages in " + mode);
            for (var n = 1; n <= count; n++) expected.Add(mode + " " + n);
        }
        expected.Add("Practice");
        Assert.Equal(expected, all.Select(e => e.SceneName));
        Assert.Equal(new[] { "Series", "VsBoss", "VsCrowd", "VsZorvan" }, StageCatalog.Modes);
        Assert.Equal(5, StageCatalog.Stages("Series").Count);
        Assert.Equal(3, StageCatalog.Stages("VsCrowd").Count);
        Assert.True(StageCatalog.Story.Count >= 6, "the story has " + StageCatalog.Story.Count + " chapters");
    }

    [Fact]
    public void Each_entry_says_what_its_stage_data_says_and_is_found_by_its_scene()
    {
        foreach (var entry in StageCatalog.All)
        {
            var data = entry.Build();
            Assert.Equal((data.Mode, data.Number, data.SceneName, data.Title, data.IntroLine),
                (entry.Mode, entry.Number, entry.SceneName, entry.Title, entry.IntroLine));
            if (entry.Mode.Length > 0) Assert.Equal(entry.Mode + " " + entry.Number, entry.SceneName);
            Assert.Same(entry, StageCatalog.Find(entry.SceneName));
            // Read on a button and an intro card: short and upper-case in the title, one line of text.
            Assert.InRange(entry.Title.Length, 3, 16);
            Assert.Equal(entry.Title.ToUpperInvariant(), entry.Title);
            Assert.InRange(entry.IntroLine.Length, 20, 110);
            Assert.DoesNotContain('\n', entry.IntroLine);
            // A fresh copy each time: the level builder may be handed the same stage again after a restart.
            Assert.NotSame(data, entry.Build());
        }
        Assert.Equal(("", 0, "Practice"), (StageCatalog.Practice.Mode, StageCatalog.Practice.Number, StageCatalog.Practice.SceneName));
        Assert.Same(StageCatalog.All[^1], StageCatalog.Practice);
        Assert.Null(StageCatalog.Find("Series 99"));
        Assert.Null(StageCatalog.Find("series 1"));
        Assert.Empty(StageCatalog.Stages("Arcade"));
        Assert.Equal(StageCatalog.All.Where(e => e.Mode == "VsCrowd"), StageCatalog.Stages("VsCrowd"));
    }

    [Fact]
    public void The_story_levels_are_two_wave_stages_and_every_fight_has_waves()
    {
        Assert.All(StageCatalog.Story, e => Assert.Equal(2, e.Build().Waves.Count));
        foreach (var entry in StageCatalog.All)
        {
            var data = entry.Build();
            if (entry == StageCatalog.Practice) Assert.Empty(data.Waves);
            // The last wave is fought in the last arena: the stage ends where its last wall stands.
            else Assert.Equal(data.ArenaLengths.Length, data.Waves.Count);
        }
    }

    [Fact]
    public void Each_series_stage_puts_more_fight_in_the_way_than_the_one_before()
    {
        var previous = 0;
        foreach (var entry in StageCatalog.Stages("Series"))
        {
            var total = 0;
            foreach (var wave in entry.Build().Waves)
                foreach (var e in wave.Enemies)
                    total += e.HitPoints > 0 ? e.HitPoints : EnemyRoster.kinds.First(k => k.resourceName == e.Template).maxHp;
            Assert.True(total > previous, entry.SceneName + " has no more enemy hit points than the stage before it");
            previous = total;
        }
    }

    [Fact]
    public void Pictures_are_painted_without_a_window_once_and_differ_between_stages()
    {
        var all = StageCatalog.All;
        var pictures = new List<PixelImage>();
        foreach (var entry in all)
        {
            var sprite = entry.Picture;
            Assert.Same(sprite, entry.Picture);
            var image = sprite.image;
            Assert.Equal((StagePicture.Width, StagePicture.Height), (image.width, image.height));
            Assert.Equal(new Vector2(image.width, image.height), sprite.textureRectSize);
            // A painting, not a flat fill or a gradient: many colours, and opaque throughout.
            var colours = new HashSet<int>();
            for (var y = 0; y < image.height; y += 2)
                for (var x = 0; x < image.width; x += 2)
                {
                    var c = image.GetPixel(x, y);
                    Assert.Equal(1f, c.a);
                    colours.Add(((int)(c.r * 31) << 10) | ((int)(c.g * 31) << 5) | (int)(c.b * 31));
                }
            Assert.True(colours.Count > 300, entry.SceneName + "'s picture has only " + colours.Count + " colours");
            pictures.Add(image);
        }
        // Every pair tells apart at a glance: a clear average difference over the whole picture.
        for (var i = 0; i < pictures.Count; i++)
            for (var j = i + 1; j < pictures.Count; j++)
            {
                var difference = MeanDifference(pictures[i], pictures[j]);
                Assert.True(difference > 0.05f, all[i].SceneName + " and " + all[j].SceneName + " look alike (" + difference + ")");
            }
    }

    [Fact]
    public void A_stage_picture_shows_its_own_sky_at_the_top()
    {
        foreach (var entry in StageCatalog.All)
        {
            var sky = entry.Build().Look.SkyTop;
            var corner = entry.Picture.image.GetPixel(StagePicture.Width / 2, 2);
            // Vignetted and with a star or two, but the stage's own colour of sky.
            Assert.True(MathF.Abs(corner.r - sky.r) + MathF.Abs(corner.g - sky.g) + MathF.Abs(corner.b - sky.b) < 0.12f,
                entry.SceneName + ": " + corner + " is not its sky " + sky);
        }
    }

    private static float MeanDifference(PixelImage a, PixelImage b)
    {
        var sum = 0f;
        for (var i = 0; i < a.pixels.Length; i++) sum += Math.Abs(a.pixels[i] - b.pixels[i]);
        return sum / a.pixels.Length / 255f;
    }
}
