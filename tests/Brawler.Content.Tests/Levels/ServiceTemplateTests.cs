/*
 * Checks the shared templates and records that a level takes from Resources by name: settings,
 * audio player, input manager and camera rig. No scene is loaded and no frame is stepped; making a
 * LevelTestHost registers the content, and the tests read the values straight off the registered
 * objects. Expected values are either written out here or taken from SoundBank, so a deliberate
 * change to a template's tuning has to stay inside these ranges or change them too.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class ServiceTemplateTests
{
    [Fact]
    public void The_settings_record_holds_the_game_defaults()
    {
        using var host = new LevelTestHost();
        var settings = Resources.Load<GameSettings>("GameSettings")!;
        Assert.Equal((1f, 60, false, 0.7f, 0.9f),
            (settings.timeScale, settings.framerate, settings.showFPSCounter, settings.MusicVolume, settings.SFXVolume));
    }

    [Fact]
    public void The_audio_player_plays_every_sound_of_the_bank_by_its_name()
    {
        using var host = new LevelTestHost();
        var template = Resources.Load<GameObject>("AudioPlayer")!;
        var player = template.GetComponent<AudioPlayer>()!;
        Assert.NotNull(template.GetComponent<AudioSource>());

        var bank = SoundBank.Entries;
        Assert.Equal(bank.Count, player.AudioList.Length);
        // Entries are paired by index, so the player's list has to keep the bank's order as well
        // as its length.
        for (var i = 0; i < bank.Count; i++)
        {
            var item = player.AudioList[i];
            Assert.Equal(bank[i].Name, item.name);
            Assert.Equal(bank[i].Clips.Count, item.clip.Length);
            // The same clip objects are expected, not equal copies.
            for (var c = 0; c < item.clip.Length; c++) Assert.Same(bank[i].Clips[c], item.clip[c]);
            Assert.Equal((bank[i].Volume, bank[i].MinTimeBetweenCall, bank[i].Loop), (item.volume, item.MinTimeBetweenCall, item.loop));
        }
        Assert.Contains(player.AudioList, item => item.name == "Music");
    }

    [Fact]
    public void The_input_manager_comes_with_keyboard_and_pad_bindings_for_every_action()
    {
        using var host = new LevelTestHost();
        var input = Resources.Load<GameObject>("InputManager")!.GetComponent<InputManager>()!;
        foreach (var action in new[] { "Punch", "Kick", "Defend", "Jump", "Run", "Left", "Right", "Up", "Down" })
        {
            // Bindings are matched by the action's exact name, so a renamed action fails here for
            // both devices.
            Assert.Contains(input.keyBoardControls, c => c.Action == action);
            Assert.Contains(input.joypadControls, c => c.Action == action);
        }
    }

    [Fact]
    public void The_game_camera_is_a_follow_rig_with_the_main_camera_as_its_child()
    {
        using var host = new LevelTestHost();
        var rig = Resources.Load<GameObject>("GameCamera")!;
        var follow = rig.GetComponent<CameraFollow>()!;
        // Close in, a little above the fighters and looking down (what that shows is CameraFramingTests' to check).
        Assert.InRange(follow.distanceToTarget, 6.5f, 8f);
        Assert.InRange(follow.heightOffset, -3f, -1.5f);
        Assert.InRange(follow.viewAngle, -14f, -4f);
        Assert.True(follow.UseWaveAreaCollider);
        // The street holds still under a jump: the height follows far slower than the length.
        Assert.True(follow.DampY < follow.DampX / 4f);

        // The camera is reached by child index, so it has to stay the rig's first child.
        var cam = rig.transform.GetChild(0).gameObject;
        Assert.Equal("MainCamera", cam.tag);
        // With no offset of its own at rest, the camera sits exactly where the follow rig puts it.
        Assert.Equal(System.Numerics.Vector3.Zero, cam.transform.localPosition);
        var camera = cam.GetComponent<Camera>()!;
        Assert.InRange(camera.fieldOfView, 40f, 50f);
        Assert.InRange(camera.farClipPlane, 100f, 150f);
        Assert.NotNull(cam.GetComponent<CamSlowMotionDelay>());
        Assert.NotNull(cam.GetComponent<AudioListener>());
    }

    [Fact]
    public void The_shake_kicks_at_once_rings_down_and_comes_to_rest_within_its_time()
    {
        using var host = new LevelTestHost();
        var shake = Resources.Load<GameObject>("GameCamera")!.transform.GetChild(0).GetComponent<CamShake>()!;
        foreach (var curve in new[] { shake.camShakeX!, shake.camShakeY!, shake.camShakeZ! })
        {
            // A curve that did not begin at zero would make the camera jump on the first frame of
            // a shake.
            Assert.Equal(0f, curve.Evaluate(0f), 4);
            // The shake samples the curves up to its time (0.5 s): they must be at rest by then.
            Assert.Equal(0f, curve.Evaluate(shake.time), 4);
            // Peaks are sampled every 5 ms in two windows, 0 to 0.15 s and 0.3 to 0.5 s. A late
            // swing of 0.4 would need an early one above 0.8 to pass.
            float early = 0f, late = 0f;
            for (var t = 0f; t < 0.15f; t += 0.005f) early = MathF.Max(early, MathF.Abs(curve.Evaluate(t)));
            for (var t = 0.3f; t < 0.5f; t += 0.005f) late = MathF.Max(late, MathF.Abs(curve.Evaluate(t)));
            Assert.True(early > 2f * late, "the shake does not die down");
        }
        // The vertical curve carries the hit: a 0.1 shake moves the camera about a tenth of a unit.
        float peak = 0f;
        for (var t = 0f; t < 0.5f; t += 0.005f) peak = MathF.Max(peak, MathF.Abs(shake.camShakeY!.Evaluate(t)));
        // Scaled by 0.1, the range 0.06 to 0.15 means the curve's own peak has to lie between 0.6
        // and 1.5.
        Assert.InRange(peak * 0.1f, 0.06f, 0.15f);
    }
}
