using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Keeps every sounding source up to date once a frame, after LateUpdate (when the camera and its
/// listener have moved): play positions advance with the real frame time, finished plays end,
/// and distance, pan and volume changes reach the device.
/// </summary>
internal static class AudioSystem
{
    private static readonly List<AudioSource> Sounding = new();
    private static readonly Stack<AudioVoice> FreeVoices = new();
    private static readonly List<AudioListener> Listeners = new();
    private static float _listenerVolume = 1f;

    static AudioSystem()
    {
        EngineLoop.AfterLateUpdate += Tick;
        EngineLoop.Resetting += Reset;
    }

    internal static float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            AudioDevice.SetMasterVolume(_listenerVolume);
        }
    }

    /// <summary>The listener that hears the scene: the most recently enabled one still enabled.</summary>
    internal static AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal static int SoundingCount => Sounding.Count;

    internal static void AddListener(AudioListener listener)
    {
        Listeners.Remove(listener);
        Listeners.Add(listener);
    }

    internal static void RemoveListener(AudioListener listener) => Listeners.Remove(listener);

    internal static AudioVoice RentVoice() => FreeVoices.Count > 0 ? FreeVoices.Pop() : new AudioVoice();

    internal static void ReturnVoice(AudioVoice voice)
    {
        voice.Clear();
        FreeVoices.Push(voice);
    }

    internal static void MarkSounding(AudioSource source)
    {
        if (source.soundingSlot >= 0) return;
        source.soundingSlot = Sounding.Count;
        Sounding.Add(source);
    }

    private static void Unmark(int slot)
    {
        var source = Sounding[slot];
        int last = Sounding.Count - 1;
        if (slot != last)
        {
            Sounding[slot] = Sounding[last];
            Sounding[slot].soundingSlot = slot;
        }
        Sounding.RemoveAt(last);
        source.soundingSlot = -1;
    }

    /// <summary>Where the scene is heard from, and which way is right; null position when there is no listener.</summary>
    internal static bool ListenerPose(out Vector3 position, out Vector3 right)
    {
        var listener = Listener;
        if (listener is null || !listener)
        {
            position = default;
            right = Vector3.UnitX;
            return false;
        }
        var t = listener.transform;
        position = t.position;
        right = t.right;
        return true;
    }

    internal static void Tick()
    {
        float dt = Time.unscaledDeltaTime;
        bool heard = ListenerPose(out var position, out var right);
        for (int i = Sounding.Count - 1; i >= 0; i--)
        {
            var source = Sounding[i];
            if (!source.Tick(dt, heard, position, right)) Unmark(i);
        }
    }

    /// <summary>The device is closing: every voice gives its sound back and carries on silently.</summary>
    internal static void ReleaseDeviceVoices()
    {
        for (int i = 0; i < Sounding.Count; i++) Sounding[i].ReleaseDeviceVoices();
    }

    private static void Reset()
    {
        foreach (var source in Sounding)
        {
            source.StopAll();
            source.soundingSlot = -1;
        }
        Sounding.Clear();
        Listeners.Clear();
        ListenerVolume = 1f;
    }
}
