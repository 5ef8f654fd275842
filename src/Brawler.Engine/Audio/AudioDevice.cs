using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// The sound device. The window host opens it at start-up and closes it at exit; headless runs
/// and tests never do, and then every audio call is a silent no-op while sources still keep
/// time with the engine clock.
/// </summary>
public static class AudioDevice
{
    private static readonly List<AudioClipBacking> Backings = new();
    private static bool _opened;

    /// <summary>True while raylib's audio device is open and working.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>Opens the default playback device; logs one line and stays silent when there is none.</summary>
    public static void Init()
    {
        if (_opened) return;
        _opened = true;
        // The sound library prints a page of its own errors while it looks for a device that is not there.
        if (!Debug.Verbose) SoundLibraryLog.Quiet();
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (IsReady) Raylib.SetMasterVolume(AudioListener.volume);
        else Debug.Log("audio device unavailable, playing without sound");
    }

    /// <summary>Stops every voice, unloads all sounds and closes the device. Sources keep their state.</summary>
    public static void Close()
    {
        if (!_opened) return;
        AudioSystem.ReleaseDeviceVoices();
        for (int i = 0; i < Backings.Count; i++) Backings[i].Unload();
        Backings.Clear();
        if (IsReady) Raylib.CloseAudioDevice();
        IsReady = false;
        _opened = false;
    }

    internal static AudioClipBacking CreateBacking(AudioClip clip)
    {
        var backing = new AudioClipBacking(clip);
        Backings.Add(backing);
        return backing;
    }

    internal static void SetMasterVolume(float volume)
    {
        if (IsReady) Raylib.SetMasterVolume(volume);
    }
}
