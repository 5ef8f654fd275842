/*
 * Tests how AudioSource keeps time and mixes when no device is open. Tests build a source with the
 * helpers, start it, step the headless host frame by frame and then read isPlaying, time or
 * MixNow. Expected frame counts come from the clock: seconds times 60, divided by pitch.
 * Listeners, the sounding count and the listener volume are shared by the whole process, so
 * Dispose resets the engine after each test.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

/// <summary>Sources with no sound device, on the headless clock (60 frames a second).</summary>
public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        EngineLoop.ResetAll();
        _host.Dispose();
    }

    /// <summary>
    /// The clip is silent, as only its length matters here. Rounding keeps a product that lands
    /// just under a whole number from losing a sample.
    /// </summary>
    private static AudioClip Clip(float seconds, int rate = 44100) =>
        AudioClip.Create("c", new float[(int)Math.Round(seconds * rate)], rate);

    private static AudioSource Source(AudioClip? clip = null)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    /// <summary>Frames, counted from the one Play was called in, in which the source still reports playing.</summary>
    private int FramesPlaying(AudioSource source, int limit = 1000)
    {
        // The limit keeps a source that never stops, such as a looping one, from hanging the test;
        // the result is then 1000, which fails the comparison.
        int frames = 0;
        while (source.isPlaying && frames < limit)
        {
            _host.Step();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// A part of a frame counts as a whole one: 0.26 s is 15.6 frames and gives 16, and 0.01 s is
    /// 0.6 of a frame and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.5f, 2f, 15)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.01f, 1f, 1)]
    [InlineData(0.26f, 1f, 16)]
    public void A_clip_plays_for_its_length_over_pitch(float seconds, float pitch, int frames)
    {
        var source = Source(Clip(seconds));
        source.pitch = pitch;

        source.Play();

        Assert.True(source.isPlaying);
        Assert.Equal(frames, FramesPlaying(source));
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Time_advances_with_real_frame_time_even_when_the_game_is_paused()
    {
        var source = Source(Clip(2f));
        source.Play();
        _host.Step(30);
        Assert.Equal(0.5f, source.time, 3);

        // With game time stopped, another 30 frames must still add 0.5 s, so the source cannot be
        // running on scaled time.
        Time.timeScale = 0f;
        _host.Step(30);
        Assert.Equal(1f, source.time, 3);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps_its_time()
    {
        var source = Source(Clip(0.5f));
        source.loop = true;
        source.Play();

        // 75 frames are 1.25 s, or two and a half rounds of the clip, which leaves the time at
        // 0.25 s.
        _host.Step(75);

        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 3);

        // Clearing loop in mid-round lets the current round finish: the remaining 0.25 s takes 15
        // frames.
        source.loop = false;
        Assert.Equal(15, FramesPlaying(source));
    }

    [Fact]
    public void One_shots_layer_over_the_clip_and_run_out_on_their_own()
    {
        // Play is not called yet, so time, which follows the main clip and not the one-shots,
        // stays 0. The shots end at frames 15 and 30, which leaves 10 frames after the first 20.
        var source = Source(Clip(1f));
        source.PlayOneShot(Clip(0.25f), 0.5f);
        source.PlayOneShot(Clip(0.5f));

        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        _host.Step(20);
        Assert.True(source.isPlaying);
        Assert.Equal(10, FramesPlaying(source));

        source.Play();
        source.PlayOneShot(Clip(2f));
        // One frame past the 1 s clip, its time is back at 0, yet the 2 s one-shot still makes the
        // source report playing.
        _host.Step(61);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Play_restarts_the_clip()
    {
        var source = Source(Clip(1f));
        source.Play();
        _host.Step(30);
        // Play on a source already halfway through starts over, so 60 frames follow and not the 30
        // that were left.
        source.Play();
        Assert.Equal(0f, source.time);
        Assert.Equal(60, FramesPlaying(source));
    }

    [Fact]
    public void Stop_ends_everything_at_once()
    {
        var source = Source(Clip(1f));
        source.Play();
        source.PlayOneShot(Clip(1f));
        _host.Step(5);

        source.Stop();

        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Pause_holds_the_place_and_unpause_goes_on()
    {
        var source = Source(Clip(1f));
        source.Play();
        _host.Step(15);
        source.Pause();
        Assert.False(source.isPlaying);
        // The wait is longer than the 45 frames left in the clip, so a clock that kept running
        // during the pause would have finished it.
        _host.Step(100);
        Assert.Equal(0.25f, source.time, 3);

        source.UnPause();
        Assert.Equal(45, FramesPlaying(source));
    }

    [Fact]
    public void A_disabled_or_inactive_source_does_not_play_and_disabling_stops_it()
    {
        var source = Source(Clip(1f));
        source.enabled = false;
        source.Play();
        source.PlayOneShot(Clip(1f));
        Assert.False(source.isPlaying);

        source.enabled = true;
        source.Play();
        // Covers the second way to silence a source: here the component stays enabled and its game
        // object is inactive.
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_without_a_clip_does_nothing()
    {
        var source = Source();
        source.Play();
        source.PlayOneShot(null);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_copies_of_a_template_and_not_the_template()
    {
        var template = GameObject.CreateTemplate("Sfx");
        var source = template.AddComponent<AudioSource>();
        source.clip = Clip(0.5f);
        // Even an explicit Play is ignored on a template. The copies below start without a call to
        // Play, and stopping one must leave the other sounding.
        source.Play();
        Assert.False(source.isPlaying);

        var copy = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        var quiet = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        quiet.Stop();

        Assert.True(copy.isPlaying);
        Assert.False(quiet.isPlaying);
        Assert.False(source.isPlaying);
        Assert.Same(source.clip, copy.clip);
    }

    [Fact]
    public void A_destroyed_source_stops_sounding()
    {
        var source = Source(Clip(5f));
        source.loop = true;
        source.Play();
        _host.Step();
        Assert.Equal(1, AudioSystem.SoundingCount);

        EngineObject.Destroy(source.gameObject);
        // Steps the host so that the destruction has taken effect before the checks; the clip
        // loops, so it could not have run out by itself.
        _host.Step(2);

        Assert.False(source.isPlaying);
        Assert.Equal(0, AudioSystem.SoundingCount);
    }

    [Fact]
    public void Volume_mute_and_mixer_groups_multiply()
    {
        var master = new AudioMixerGroup("Master") { volume = 0.5f };
        var sfx = new AudioMixerGroup("SFX", master) { volume = 0.8f };
        var source = Source(Clip(1f));
        source.volume = 0.5f;
        source.outputAudioMixerGroup = sfx;

        // The source's volume and both groups multiply along the parent chain: 0.5 * 0.8 * 0.5 =
        // 0.2.
        Assert.Equal(0.2f, source.MixNow().gain, 5);
        source.mute = true;
        Assert.Equal(0f, source.MixNow().gain);
        // A volume above 1 is stored as 1.
        source.volume = 7f;
        Assert.Equal(1f, source.volume);
    }

    [Theory]
    [InlineData(1f, 2f, 0f, 1f, 1f)]      // inside min distance: full volume, hard right
    [InlineData(1f, -3f, 0f, 1f, -1f)]
    [InlineData(1f, 8f, 0f, 0.5f, 1f)]    // twice min distance: half volume
    [InlineData(1f, -8f, 0f, 0.5f, -1f)]
    [InlineData(1f, 0f, 40f, 0.1f, 0f)]   // straight ahead, far
    [InlineData(0.5f, 8f, 0f, 0.75f, 0.5f)]
    [InlineData(0f, 40f, 0f, 1f, 0f)]     // 2D ignores place entirely
    public void A_3d_source_is_heard_from_the_listener(float blend, float x, float z, float gain, float pan)
    {
        var listener = new GameObject("Camera").AddComponent<AudioListener>();
        listener.transform.position = new Vector3(0, 1, -10);
        var source = Source(Clip(1f));
        source.spatialBlend = blend;
        source.minDistance = 4f;
        // The listener sits at z = -10 and the same height, so x and z in the rows are offsets
        // from it. At x = 8 with a minimum distance of 4 the gain is 4 / 8 = 0.5; a blend of 0.5
        // averages that with the flat 1 to 0.75 and halves the pan.
        source.transform.position = new Vector3(x, 1, z - 10);

        var (g, p) = source.MixNow();

        Assert.Equal(gain, g, 4);
        Assert.Equal(pan, p, 4);
    }

    [Fact]
    public void The_most_recently_enabled_listener_hears_and_none_means_flat()
    {
        var source = Source(Clip(1f));
        source.spatialBlend = 1f;
        source.minDistance = 1f;
        source.transform.position = new Vector3(10, 0, 0);
        // Without a listener, even a fully 3D source is heard at full gain and centred.
        Assert.Equal((1f, 0f), source.MixNow());

        var near = new GameObject("Near").AddComponent<AudioListener>();
        near.transform.position = new Vector3(8, 0, 0);
        var far = new GameObject("Far").AddComponent<AudioListener>();
        far.transform.position = new Vector3(-10, 0, 0);
        Assert.Same(far, AudioListener.current);
        // The far listener is 20 units away, so the gain is 1 / 20 = 0.05. Once it is disabled,
        // the near one takes over at 2 units, giving 1 / 2.
        Assert.Equal(0.05f, source.MixNow().gain, 4);

        far.enabled = false;
        Assert.Same(near, AudioListener.current);
        Assert.Equal(0.5f, source.MixNow().gain, 4);
    }

    [Fact]
    public void Listener_volume_is_clamped_and_reset_between_runs()
    {
        AudioListener.volume = 3f;
        Assert.Equal(1f, AudioListener.volume);
        AudioListener.volume = 0.25f;
        // The volume is static and would otherwise carry over into the next run.
        EngineLoop.ResetAll();
        Assert.Equal(1f, AudioListener.volume);
    }
}
