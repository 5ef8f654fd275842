/*
 * Checks how AudioPlayer picks entries by name, gates repeats, places sounds and music in the
 * scene, and how GlobalAudio forwards to the current player. Each test builds players from short
 * silent clips, advances the headless host and then looks at the sound objects found by name.
 * Lines written to Debug are gathered in a log, so that a test can tell a request dropped silently
 * from one reported as unknown.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Sound;

public sealed class AudioPlayerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with cleared game-wide
    /// holders and game time at 0. Frames are 0.02 s long, so 10 steps are 0.2 s.
    /// </summary>
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> log = new();

    public AudioPlayerTests() => Debug.LineWritten += log.Add;

    /// <summary>
    /// The log handler hangs on a static event; left there, it would outlive this test and go on
    /// collecting lines from later ones.
    /// </summary>
    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>
    /// At a rate of 1000 a clip has one sample per millisecond, so 0.5 s is 500 zeros. Rounding
    /// keeps float error from cutting off a sample.
    /// </summary>
    private static AudioClip Clip(float seconds) => AudioClip.Create("clip", new float[(int)MathF.Round(seconds * 1000f)], 1000);

    private static AudioItem Item(string name, float seconds, float volume = 1f, float gap = 0f, bool loop = false) =>
        new() { name = name, volume = volume, MinTimeBetweenCall = gap, loop = loop, clip = new[] { Clip(seconds) } };

    /// <summary>
    /// The AudioSource goes on first, so it is already there when the player is added.
    /// </summary>
    private static AudioPlayer MakePlayer(params AudioItem[] items)
    {
        var go = new GameObject("AudioPlayer");
        go.AddComponent<AudioSource>();
        var player = go.AddComponent<AudioPlayer>();
        player.AudioList = items;
        return player;
    }

    /// <summary>
    /// Finds objects by exact name, which is how the tests count sounds: a positional sound is
    /// named after its entry, and music is named "Music".
    /// </summary>
    private static List<GameObject> Named(string name)
    {
        var found = new List<GameObject>();
        foreach (var t in EngineObject.FindObjectsOfType<Transform>())
            if (t.gameObject.name == name) found.Add(t.gameObject);
        return found;
    }

    [Fact]
    public void Every_entry_with_the_name_plays_on_the_shared_source()
    {
        // The first entry's clip is the long one: still sounding later proves it played; the source's
        // volume being the second entry's proves the walk went on past the first match.
        var player = MakePlayer(Item("Hit", 0.5f, volume: 0.5f), Item("Hit", 0.1f, volume: 0.25f), Item("Other", 1f));
        player.playSFX("Hit");
        // After 0.2 s the second clip of 0.1 s has run out while the first of 0.5 s still sounds.
        host.Step(10);

        Assert.True(player.audioSource!.isPlaying);
        Assert.Equal(0.25f, player.audioSource.volume);
        Assert.Empty(log);
    }

    [Fact]
    public void Unknown_names_log_for_sounds_and_stay_silent_for_music()
    {
        var player = MakePlayer(Item("Hit", 0.1f));
        player.playSFX("Nope");
        player.playSFXAtPosition("Nope", Vector3.Zero);
        Assert.Equal(new[] { "no sfx found with name: Nope", "no sfx found with name: Nope" }, log);

        log.Clear();
        player.playMusic("NoSuchMusic");
        // The music object is made even when no entry matches, with a source but no parent.
        var music = Assert.Single(Named("Music"));
        Assert.NotNull(music.GetComponent<AudioSource>());
        Assert.Null(music.transform.parent);
        Assert.Empty(log);
    }

    [Fact]
    public void Positional_duplicates_both_play_until_the_first_entry_gate_stops_the_walk()
    {
        var player = MakePlayer(Item("Hit", 0.3f, gap: 1f), Item("Hit", 0.3f, gap: 0f));
        // Game time must pass the first entry's gap of 1 s, which is counted from 0, before it can
        // play at all.
        host.RunFor(1.2f);

        player.playSFXAtPosition("Hit", new Vector3(2f, 1f, 0f));
        var sounds = Named("Hit");
        Assert.Equal(2, sounds.Count);
        foreach (var s in sounds)
        {
            // With no parent given, a sound goes under the root of the player's own hierarchy.
            Assert.Equal(player.transform.root, s.transform.parent);
            Assert.Equal(new Vector3(2f, 1f, 0f), s.transform.position);
            var source = s.GetComponent<AudioSource>()!;
            Assert.Equal(1f, source.spatialBlend);
            Assert.Equal(4f, source.minDistance);
            Assert.True(source.isPlaying);
        }

        // The second entry has no gap of its own, but the first entry's gate ends the call before it.
        player.playSFXAtPosition("Hit", Vector3.Zero);
        Assert.Equal(2, Named("Hit").Count);
        Assert.Empty(log);
    }

    [Fact]
    public void A_positional_sound_asked_for_again_too_soon_is_dropped_silently()
    {
        var player = MakePlayer(Item("Step", 5f, gap: 0.5f));

        // Game time starts at 0 like the entry's last play, so right at the start the gate holds.
        player.playSFXAtPosition("Step", Vector3.Zero);
        Assert.Empty(Named("Step"));

        host.RunFor(1f);
        player.playSFXAtPosition("Step", Vector3.Zero);
        host.RunFor(0.2f);
        player.playSFXAtPosition("Step", Vector3.Zero);
        Assert.Single(Named("Step"));

        // This makes 0.6 s since the last sound that played but only 0.4 s since the dropped
        // request. The second sound therefore shows that a dropped request does not restart the
        // gap of 0.5 s.
        host.RunFor(0.4f);
        player.playSFXAtPosition("Step", Vector3.Zero);
        Assert.Equal(2, Named("Step").Count);
        Assert.Empty(log);
    }

    [Fact]
    public void A_one_off_sound_object_lives_its_clip_length_in_game_time_and_a_looping_one_stays()
    {
        var player = MakePlayer(Item("Once", 0.5f), Item("Loop", 0.5f, loop: true));
        var parent = new GameObject("Parent").transform;
        player.playSFXAtPosition("Once", Vector3.Zero, parent);
        player.playSFXAtPosition("Loop", Vector3.Zero, parent);
        Assert.Equal(2, parent.childCount);

        // Half speed: 0.5 s of game time takes 50 frames of 0.02 s.
        Time.timeScale = 0.5f;
        // 45 frames at half speed are 0.45 s of game time, just short of the clip's 0.5 s.
        host.Step(45);
        Assert.Single(Named("Once"));

        // A pause holds the timer.
        Time.timeScale = 0f;
        host.Step(200);
        Assert.Single(Named("Once"));

        Time.timeScale = 0.5f;
        // Ten more frames bring the total to 0.55 s, since the 200 paused frames added nothing.
        host.Step(10);
        Assert.Empty(Named("Once"));
        var loop = Assert.Single(Named("Loop"));
        Assert.Equal(parent, loop.transform.parent);
        Assert.Null(loop.GetComponent<TimeToLive>());
    }

    [Fact]
    public void Music_always_loops_on_the_first_clip_at_the_music_volume()
    {
        Resources.Register("GameSettings", new GameSettings { MusicVolume = 0.5f, SFXVolume = 0.8f });
        var first = Clip(0.2f);
        var player = MakePlayer(new AudioItem { name = "Theme", volume = 0.5f, loop = false, clip = new[] { first, Clip(0.3f), Clip(0.4f) } });
        Assert.Equal(0.5f, player.musicVolume);
        Assert.Equal(0.8f, player.sfxVolume);

        // Repeated so that a random pick among the three clips would show: five first picks in a
        // row would have a chance of 1 in 243.
        for (var i = 0; i < 5; i++) player.playMusic("Theme");

        var music = Named("Music");
        Assert.Equal(5, music.Count);
        foreach (var m in music)
        {
            var source = m.GetComponent<AudioSource>()!;
            Assert.Same(first, source.clip);
            Assert.True(source.loop);
            // Entry volume 0.5 times music volume 0.5; the sound effect volume would have given
            // 0.4.
            Assert.Equal(0.25f, source.volume);
            Assert.Null(source.outputAudioMixerGroup);
        }
    }

    [Fact]
    public void Without_settings_both_volumes_are_full()
    {
        var player = MakePlayer();
        Assert.Equal(1f, player.musicVolume);
        Assert.Equal(1f, player.sfxVolume);
    }

    [Fact]
    public void Global_audio_uses_the_newest_player_and_goes_quiet_when_it_is_gone()
    {
        var older = MakePlayer(Item("Hit", 0.1f));
        var newer = MakePlayer(Item("Hit", 5f));
        Assert.Same(newer, GlobalAudio.instance);

        // Empty names are ignored without a log line, unlike unknown ones.
        GlobalAudio.PlaySFX("");
        GlobalAudio.PlaySFXAtPosition("", Vector3.Zero);
        Assert.Empty(log);

        var spot = new GameObject("Crate");
        spot.transform.position = new Vector3(3f, 0f, 1f);
        var onStart = spot.AddComponent<PlaySFXOnStart>();
        onStart.sfx = "Hit";
        // After 1 s the newer player's 5 s clip is still alive, while a sound from the older
        // player's 0.1 s clip would be gone.
        host.RunFor(1f);
        var sound = Assert.Single(Named("Hit"));
        Assert.Equal(spot.transform, sound.transform.parent);
        Assert.Equal(new Vector3(3f, 0f, 1f), sound.transform.position);

        EngineObject.Destroy(newer.gameObject);
        host.Step();
        // The older player is still in the scene and would log this unknown name if it were asked,
        // so an empty log shows that there is no fallback to it.
        GlobalAudio.PlaySFX("Nope");
        GlobalAudio.PlaySFXAtPosition("Nope", Vector3.Zero);
        GlobalAudio.PlayMusic("Hit");
        Assert.Empty(log);
        Assert.Empty(Named("Music"));
        Assert.NotNull(older);
    }
}
