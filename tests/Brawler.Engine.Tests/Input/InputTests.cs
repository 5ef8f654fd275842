using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Input;

using Input = Brawler.Engine.Input;

public sealed class InputTests : IDisposable
{
    private readonly ScriptedInputDevice _dev;

    public InputTests()
    {
        Input.ResetAll();
        _dev = new ScriptedInputDevice();
        Input.device = _dev;
    }

    public void Dispose() => Input.ResetAll();

    private static void Frame() => Input.BeginFrame();

    private static string Read(KeyCode k) =>
        (Input.GetKeyDown(k) ? "D" : "-") + (Input.GetKey(k) ? "H" : "-") + (Input.GetKeyUp(k) ? "U" : "-");

    // Per frame: what the script does before the frame, then what the game reads in it (Down/Held/Up).
    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Mouse0)]
    [InlineData(KeyCode.JoystickButton0)]
    [InlineData(KeyCode.JoystickButton7)]
    public void Press_hold_release_are_frame_edges(KeyCode key)
    {
        var seen = new List<string>();
        _dev.Press(key);
        Frame(); seen.Add(Read(key));       // the frame after the press
        Frame(); seen.Add(Read(key));       // still held
        Frame(); seen.Add(Read(key));
        _dev.Release(key);
        Frame(); seen.Add(Read(key));       // the frame after the release
        Frame(); seen.Add(Read(key));
        Assert.Equal(new[] { "DH-", "-H-", "-H-", "--U", "---" }, seen);
    }

    [Fact]
    public void Nothing_changes_until_the_next_frame_boundary()
    {
        Frame();
        _dev.Press(KeyCode.Return);
        Assert.False(Input.GetKey(KeyCode.Return));
        Assert.False(Input.GetKeyDown(KeyCode.Return));
        Assert.False(Input.anyKeyDown);
        Frame();
        Assert.True(Input.GetKeyDown(KeyCode.Return));
        Assert.True(Input.anyKeyDown);
        Assert.True(Input.anyKey);
    }

    [Fact]
    public void Tap_and_same_frame_press_release()
    {
        _dev.Tap(KeyCode.A);
        Frame(); var first = Read(KeyCode.A);
        Frame(); var second = Read(KeyCode.A);
        Frame(); var third = Read(KeyCode.A);
        Assert.Equal(("DH-", "--U", "---"), (first, second, third));

        // Down and up inside one frame: both edges are seen, the key is not held.
        _dev.Press(KeyCode.B);
        _dev.Release(KeyCode.B);
        Frame();
        Assert.Equal("D-U", Read(KeyCode.B));
        Assert.False(Input.anyKey);
        Assert.True(Input.anyKeyDown);
    }

    [Theory]
    [InlineData(false, "D-U")] // down and up between two polls: one press, not held
    [InlineData(true, "-H-")]  // a key already held is not pressed again by a tap
    public void A_tap_seen_between_two_polls_is_one_press_in_the_frame(bool heldBefore, string expected)
    {
        var state = new InputState();
        if (heldBefore) state.PressKey(KeyCode.J);
        state.BeginFrame();
        state.TapKey(KeyCode.J);
        var read = (state.WentDown(KeyCode.J) ? "D" : "-") + (state.IsHeld(KeyCode.J) ? "H" : "-") + (state.WentUp(KeyCode.J) ? "U" : "-");
        Assert.Equal(expected, read);
        // Level reading of the next poll (the key is up) adds no second release.
        state.BeginFrame();
        state.SetKey(KeyCode.J, heldBefore);
        Assert.False(state.WentUp(KeyCode.J) || state.WentDown(KeyCode.J));
    }

    [Fact]
    public void Repeated_press_while_held_gives_no_second_edge()
    {
        _dev.Press(KeyCode.LeftArrow);
        Frame();
        _dev.Press(KeyCode.LeftArrow);
        Frame();
        Assert.Equal("-H-", Read(KeyCode.LeftArrow));
    }

    [Fact]
    public void Pad_hot_plug_releases_buttons_and_updates_names()
    {
        Frame();
        Assert.Empty(Input.GetJoystickNames());
        _dev.ConnectPad(1, "Test Pad");
        _dev.PressPadButton(0, pad: 1);
        Frame();
        Assert.Equal(new[] { "", "Test Pad" }, Input.GetJoystickNames());
        Assert.True(Input.GetKeyDown(KeyCode.JoystickButton0)); // the first connected pad, here slot 1
        _dev.DisconnectPad(1);
        Frame();
        Assert.True(Input.state.PadButtonUp(1, 0)); // the held button reports its release
        Assert.False(Input.GetKey(KeyCode.JoystickButton0));
        Assert.Empty(Input.GetJoystickNames());
        Assert.False(Input.anyKey);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.2f, 0f)]     // exactly at the dead zone
    [InlineData(0.6f, 0.5f)]    // half way through the live travel
    [InlineData(-0.6f, -0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void Dead_zone_cuts_and_rescales(float raw, float expected)
    {
        Assert.Equal(expected, Input.ApplyDeadZone(raw, 0.2f), 4);
    }

    // Stick (x, y) with y up, d-pad buttons held → the two named axes.
    [Theory]
    [InlineData(0.1f, -0.15f, -1, 0f, 0f)]
    [InlineData(1f, 0f, -1, 1f, 0f)]
    [InlineData(-0.6f, 0.6f, -1, -0.5f, 0.5f)]
    [InlineData(0f, 0f, 11, 0f, 1f)]    // d-pad up while the stick rests
    [InlineData(0f, 0f, 14, -1f, 0f)]   // d-pad left
    [InlineData(0.6f, 0f, 14, 0.5f, 0f)] // the stick wins over the d-pad
    public void Joypad_axes_from_stick_and_dpad(float x, float y, int dpadButton, float expectX, float expectY)
    {
        _dev.SetLeftStick(new Vector2(x, y));
        if (dpadButton >= 0) _dev.PressPadButton(dpadButton);
        Frame();
        Assert.Equal(expectX, Input.GetAxisRaw("Joypad Left-Right"), 4);
        Assert.Equal(expectY, Input.GetAxis("Joypad Up-Down"), 4);
    }

    [Fact]
    public void Axes_read_zero_without_a_pad_and_keys_drive_horizontal()
    {
        Frame();
        Assert.Equal(0f, Input.GetAxis("Joypad Left-Right"));
        _dev.Press(KeyCode.D);
        _dev.Press(KeyCode.UpArrow);
        Frame();
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        Assert.Equal(1f, Input.GetAxis("Vertical"));
        Assert.Equal(0f, Input.GetAxis("No Such Axis"));
    }

    [Fact]
    public void Touch_phases_follow_the_finger()
    {
        var phases = new List<TouchPhase>();
        _dev.TouchDown(3, new Vector2(10, 20));
        Frame(); phases.Add(Input.GetTouch(0).phase);
        Frame(); phases.Add(Input.GetTouch(0).phase);
        _dev.TouchMove(3, new Vector2(15, 20));
        Frame(); phases.Add(Input.GetTouch(0).phase);
        var moved = Input.GetTouch(0);
        _dev.TouchUp(3, new Vector2(15, 20));
        Frame(); phases.Add(Input.GetTouch(0).phase);
        Frame();
        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.Equal((3, new Vector2(5, 0)), (moved.fingerId, moved.deltaPosition));
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void Pointer_delta_is_zero_on_its_first_frame()
    {
        _dev.PointerMove(new Vector2(400, 300));
        Frame();
        Assert.Equal(Vector2.Zero, Input.mousePositionDelta);
        Assert.Equal(new Vector3(400, 300, 0), Input.mousePosition);
        _dev.PointerMove(new Vector2(410, 290));
        Frame();
        Assert.Equal(new Vector2(10, -10), Input.mousePositionDelta);
    }

    // Window 1920x1200 showing a 1280x720 view: scale 1.5, bars of 60 px above and below.
    [Theory]
    [InlineData(0f, 60f, 0f, 720f)]         // top-left corner of the view
    [InlineData(1920f, 1140f, 1280f, 0f)]   // bottom-right corner
    [InlineData(960f, 600f, 640f, 360f)]    // centre
    public void Letterbox_maps_window_pixels_to_view_pixels_y_up(float wx, float wy, float vx, float vy)
    {
        var m = ViewMapping.Letterbox(1920, 1200, 1280, 720);
        var v = m.WindowToView(new Vector2(wx, wy));
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
        var back = m.ViewToWindow(v);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1f)]
    public void Trigger_rest_reads_as_no_travel(float raw, float travel)
    {
        Assert.Equal(travel, RaylibInputDevice.TriggerTravel(raw), 4);
    }

    [Fact]
    public void A_capture_blanks_every_read_but_the_pointer_and_leaves_the_raw_state_to_the_overlay()
    {
        _dev.Press(KeyCode.Escape);
        _dev.PressPadButton(0);
        _dev.SetLeftStick(new Vector2(1f, 0f));
        _dev.TouchDown(1, new Vector2(50, 60));
        _dev.PointerMove(new Vector2(400, 300));
        Input.captured = true;
        Frame();
        Assert.False(Input.GetKeyDown(KeyCode.Escape) || Input.GetKey(KeyCode.Escape) || Input.anyKeyDown || Input.anyKey);
        Assert.False(Input.GetKey(KeyCode.JoystickButton0));
        Assert.Equal((0f, 0), (Input.GetAxis("Joypad Left-Right"), Input.touchCount));
        Assert.Equal(new Vector3(400, 300, 0), Input.mousePosition);
        Assert.True(Input.state.WentDown(KeyCode.Escape));
        Assert.Equal(1, Input.state.touchCount);

        // Let go between frames while the key is still held: it reads held, but no press arrives after the fact.
        Input.captured = false;
        Frame();
        Assert.Equal("-H-", Read(KeyCode.Escape));

        Input.captured = true;
        Input.ResetAll();
        Assert.False(Input.captured);
    }
}
