using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One row of an options screen: the option's name, its value, and the ways to change it. Left and right (keys,
/// d-pad, stick) step the value while the row is selected, the arrows either side of it take a click or a tap, and
/// choosing the row steps it on. A volume row has a slider that the pointer drags; the music is heard changing
/// as it moves, and the effects slider plays a hit. Every change goes through <see cref="GameOptions"/>, so it
/// is applied and stored at once.
/// </summary>
public class OptionRow : Behaviour
{
    public const string EffectsProbeSound = "PunchHit";

    public OptionId option;
    public Text? valueLabel;
    public Slider? slider;

    /// <summary>A line under the row that says what the value does (the difficulty's); optional.</summary>
    public Text? note;

    /// <summary>Seconds of real time between two hits played while the effects slider moves.</summary>
    public float probeGap = 0.12f;

    private int shown = int.MinValue;
    private float lastProbe = -1f;

    private static readonly Difficulty[] Difficulties = { Difficulty.EASY, Difficulty.NORMAL, Difficulty.HARD };

    protected override void OnEnable()
    {
        InputManager.onInputEvent += OnInputEvent;
        if (slider) slider!.SetValueWithoutNotify(CurrentVolume() * 100f);
        Refresh();
    }

    protected override void OnDisable() => InputManager.onInputEvent -= OnInputEvent;

    /// <summary>Left and right step the value while this row (or its slider) holds the selection.</summary>
    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase != InputPhase.PRESS || OptionsMenu.holdsKeys || !IsSelected()) return;
        if (action == "Left") Step(-1);
        else if (action == "Right") Step(1);
    }

    /// <summary>The next value (the right arrow, and choosing the row). A volume row is changed by sliding, not by choosing.</summary>
    public void Next()
    {
        if (slider) return;
        Step(1);
    }

    /// <summary>The value before (the left arrow).</summary>
    public void Previous() => Step(-1);

    /// <summary>The right arrow of a volume row: one step up.</summary>
    public void Up() => Step(1);

    public void Step(int direction)
    {
        var s = GameOptions.Settings;
        if (s is null) return;
        switch (option)
        {
            case OptionId.MusicVolume:
            case OptionId.EffectsVolume:
                SetVolume(MathF.Round(CurrentVolume() * 20f + direction) / 20f);
                if (slider) slider!.SetValueWithoutNotify(CurrentVolume() * 100f);
                break;
            case OptionId.FullScreen:
                GameOptions.SetFullScreen(!s.fullScreen);
                break;
            case OptionId.WindowSize:
                GameOptions.SetWindowSize(Wrap(GameOptions.WindowSizeIndex(s) + direction, GameOptions.WindowSizes.Length));
                break;
            case OptionId.FrameCap:
                var cap = Array.IndexOf(GameOptions.FrameCaps, s.framerate);
                GameOptions.SetFrameCap(GameOptions.FrameCaps[Wrap((cap < 0 ? 1 : cap) + direction, GameOptions.FrameCaps.Length)]);
                break;
            case OptionId.VSync:
                GameOptions.SetVSync(!s.vSync);
                break;
            case OptionId.FPSCounter:
                GameOptions.SetFPSCounter(!s.showFPSCounter);
                break;
            case OptionId.Difficulty:
                // Not round: EASY stays the easiest and HARD the hardest however often the player pushes.
                var d = Math.Clamp(Array.IndexOf(Difficulties, s.difficulty) + direction, 0, Difficulties.Length - 1);
                GameOptions.SetDifficulty(Difficulties[d]);
                break;
            case OptionId.ScreenShake:
                GameOptions.SetScreenShake(!s.screenShake);
                break;
            case OptionId.ReducedFlashes:
                GameOptions.SetReducedFlashes(!s.reducedFlashes);
                break;
            case OptionId.GuardMode:
                GameOptions.SetToggleGuard(!s.toggleGuard);
                break;
            case OptionId.DoubleTapRun:
                GameOptions.SetDoubleTapRun(!s.doubleTapRun);
                break;
        }
        // A volume row is heard by itself (the music, or the hit the effects play).
        if (option is not (OptionId.MusicVolume or OptionId.EffectsVolume)) GlobalAudio.PlaySFX(MenuButtons.SelectSound);
        Refresh();
    }

    protected override void Update()
    {
        // The pointer drags the slider; its value is taken over here (a listener would not follow the level's
        // interface into every copy of it).
        if (slider && MathF.Abs(slider!.value - CurrentVolume() * 100f) >= 0.5f) SetVolume(slider.value / 100f);
        // A click on the slider or an arrow selects that piece; the row keeps the highlight.
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        if (selected is not null && selected != gameObject && selected.transform.IsChildOf(transform) && !Input.GetMouseButton(0))
            events!.SetSelectedGameObject(gameObject);
        Refresh();
    }

    /// <summary>The value as the row shows it, e.g. "70%", "FULL SCREEN", "1600 x 900", "HARD".</summary>
    public static string ValueText(OptionId option, GameSettings s) => option switch
    {
        OptionId.MusicVolume => Percent(s.MusicVolume),
        OptionId.EffectsVolume => Percent(s.SFXVolume),
        OptionId.FullScreen => s.fullScreen ? "FULL SCREEN" : "WINDOW",
        OptionId.WindowSize => s.windowWidth == 0 && s.windowHeight == 0 ? "DESKTOP" : s.windowWidth + " x " + s.windowHeight,
        OptionId.FrameCap => s.framerate > 0 ? s.framerate.ToString(System.Globalization.CultureInfo.InvariantCulture) : "NONE",
        OptionId.VSync => OnOff(s.vSync),
        OptionId.FPSCounter => OnOff(s.showFPSCounter),
        OptionId.Difficulty => s.difficulty.ToString(),
        OptionId.ScreenShake => OnOff(s.screenShake),
        OptionId.ReducedFlashes => OnOff(s.reducedFlashes),
        OptionId.GuardMode => s.toggleGuard ? "TOGGLE" : "HOLD",
        OptionId.DoubleTapRun => OnOff(s.doubleTapRun),
        _ => "",
    };

    /// <summary>What the difficulty does, for the line under its row.</summary>
    public static string DifficultyNote(Difficulty d) => d switch
    {
        Difficulty.EASY => "LESS ENEMY HEALTH, SOFTER HITS, LESS GUARDING, ONE ATTACKER FEWER",
        Difficulty.HARD => "MORE ENEMY HEALTH, HARDER HITS, MORE GUARDING, ONE ATTACKER MORE",
        _ => "THE FIGHTS AS THEY WERE MADE",
    };

    // Called every frame: the text is built only when the value under it changed.
    private void Refresh()
    {
        var s = GameOptions.Settings;
        if (s is null) return;
        var state = State(option, s);
        if (state == shown) return;
        shown = state;
        if (valueLabel) valueLabel!.text = ValueText(option, s);
        if (note && option == OptionId.Difficulty) note!.text = DifficultyNote(s.difficulty);
    }

    /// <summary>A number that changes whenever the shown value does.</summary>
    private static int State(OptionId option, GameSettings s) => option switch
    {
        OptionId.MusicVolume => (int)MathF.Round(s.MusicVolume * 100f),
        OptionId.EffectsVolume => (int)MathF.Round(s.SFXVolume * 100f),
        OptionId.FullScreen => s.fullScreen ? 1 : 0,
        OptionId.WindowSize => s.windowWidth * 8192 + s.windowHeight,
        OptionId.FrameCap => s.framerate,
        OptionId.VSync => s.vSync ? 1 : 0,
        OptionId.FPSCounter => s.showFPSCounter ? 1 : 0,
        OptionId.Difficulty => (int)s.difficulty,
        OptionId.ScreenShake => s.screenShake ? 1 : 0,
        OptionId.ReducedFlashes => s.reducedFlashes ? 1 : 0,
        OptionId.GuardMode => s.toggleGuard ? 1 : 0,
        OptionId.DoubleTapRun => s.doubleTapRun ? 1 : 0,
        _ => 0,
    };

    private bool IsSelected()
    {
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        return selected is not null && (selected == gameObject || selected.transform.IsChildOf(transform));
    }

    private float CurrentVolume()
    {
        var s = GameOptions.Settings;
        if (s is null) return 0f;
        return option == OptionId.EffectsVolume ? s.SFXVolume : s.MusicVolume;
    }

    private void SetVolume(float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        if (option == OptionId.MusicVolume)
        {
            GameOptions.SetMusicVolume(volume);
            return;
        }
        GameOptions.SetEffectsVolume(volume);
        // Heard while sliding, but not a hit on every frame of a drag.
        var now = Time.unscaledTime;
        if (lastProbe >= 0f && now - lastProbe < probeGap) return;
        lastProbe = now;
        GlobalAudio.PlaySFX(EffectsProbeSound);
    }

    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool on) => on ? "ON" : "OFF";
}
