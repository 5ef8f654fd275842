using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Plays clips from its object's position. <see cref="Play"/> plays <see cref="clip"/> (restarting
/// it); <see cref="PlayOneShot"/> layers extra plays that run to their end on their own. A 3D
/// source (<see cref="spatialBlend"/> 1) fades with distance from the <see cref="AudioListener"/>
/// and pans to its side. Without a sound device nothing is heard, but play state and
/// <see cref="time"/> advance with the engine's real frame time all the same, so game code sees
/// the same thing either way.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;
    private AudioMixerGroup? _outputAudioMixerGroup;
    private bool _playOnAwake = true;

    [NoClone] private AudioVoice? _main;
    [NoClone] private readonly List<AudioVoice> _oneShots = new();
    [NoClone] internal int soundingSlot = -1;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set => _clip = value;
    }

    /// <summary>0..1; also scales one-shots still sounding.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Playback speed and pitch, 0.01..3 (1 is as recorded).</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = float.IsFinite(value) ? Math.Clamp(value, 0.01f, 3f) : 1f;
    }

    /// <summary>The clip started by <see cref="Play"/> starts again when it ends (one-shots never loop).</summary>
    public bool loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => _mute;
        set => _mute = value;
    }

    /// <summary>0 plays flat (2D, full volume, centred); 1 is fully positional (3D).</summary>
    public float spatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Within this distance a 3D source is at full volume; beyond it it fades.</summary>
    public float minDistance
    {
        get => _minDistance;
        set => _minDistance = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    }

    /// <summary>Beyond this distance a 3D source stops getting quieter.</summary>
    public float maxDistance
    {
        get => _maxDistance;
        set => _maxDistance = float.IsFinite(value) ? MathF.Max(0f, value) : 500f;
    }

    /// <summary>The mixer group the source plays into; null is the engine's plain output.</summary>
    public AudioMixerGroup? outputAudioMixerGroup
    {
        get => _outputAudioMixerGroup;
        set => _outputAudioMixerGroup = value;
    }

    /// <summary>When set, the source plays <see cref="clip"/> each time it becomes enabled and active.</summary>
    public bool playOnAwake
    {
        get => _playOnAwake;
        set => _playOnAwake = value;
    }

    /// <summary>True while the clip or a one-shot is sounding (not paused).</summary>
    public bool isPlaying
    {
        get
        {
            if (_main != null && !_main.paused) return true;
            for (int i = 0; i < _oneShots.Count; i++)
                if (!_oneShots[i].paused) return true;
            return false;
        }
    }

    /// <summary>Seconds into the clip started by <see cref="Play"/> (0 when it is not playing).</summary>
    public float time => _main == null ? 0f : (float)_main.position;

    /// <summary>
    /// Plays <see cref="clip"/> from the start, replacing an earlier <see cref="Play"/> (one-shots go on).
    /// Does nothing without a clip, or while the source is disabled or its object inactive.
    /// </summary>
    public void Play()
    {
        if (_clip == null || !CanPlay()) return;
        if (_main != null) AudioSystem.ReturnVoice(_main);
        _main = StartVoice(_clip, 1f, oneShot: false, _loop);
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once on top of whatever else the source plays, at
    /// <paramref name="volumeScale"/> times the source's volume. It never loops.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !CanPlay()) return;
        if (!float.IsFinite(volumeScale) || volumeScale < 0f) volumeScale = 0f;
        _oneShots.Add(StartVoice(clip, volumeScale, oneShot: true, loop: false));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => StopAll();

    /// <summary>Holds every play where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnEnable()
    {
        if (_playOnAwake && _clip != null) Play();
    }

    protected override void OnDisable() => StopAll();

    internal override void OnRemoved() => StopAll();

    // A kept copy (a one-shot sound object) starts silent, as a fresh source does.
    internal override void ResetForReuse() => StopAll();

    private bool CanPlay() => !destroyed && isActiveAndEnabled && !gameObject.isTemplate;

    private AudioVoice StartVoice(AudioClip clip, float volumeScale, bool oneShot, bool loop)
    {
        var voice = AudioSystem.RentVoice();
        bool heard = AudioSystem.ListenerPose(out var listener, out var right);
        Mix(heard, listener, right, out float gain, out float pan);
        voice.Begin(clip, volumeScale, oneShot, loop, gain * volumeScale, pan, _pitch);
        AudioSystem.MarkSounding(this);
        return voice;
    }

    /// <summary>Source-wide gain before the per-play scale, and pan.</summary>
    private void Mix(bool heard, Vector3 listener, Vector3 right, out float gain, out float pan)
    {
        gain = _mute ? 0f : _volume;
        if (_outputAudioMixerGroup != null) gain *= _outputAudioMixerGroup.EffectiveVolume;
        pan = 0f;
        // With no listener in the scene 3D sounds are heard as 2D rather than not at all.
        if (!heard || _spatialBlend <= 0f) return;
        var (spatialGain, spatialPan) = AudioRolloff.Spatialise(_spatialBlend, _minDistance, _maxDistance, listener, right, transform.position);
        gain *= spatialGain;
        pan = spatialPan;
    }

    /// <summary>The gain and pan (-1 left .. 1 right) the source has for the current listener, before per-play scales.</summary>
    internal (float gain, float pan) MixNow()
    {
        bool heard = AudioSystem.ListenerPose(out var listener, out var right);
        Mix(heard, listener, right, out float gain, out float pan);
        return (gain, pan);
    }

    /// <summary>One frame: advances and updates every play; false when nothing sounds any more.</summary>
    internal bool Tick(float dt, bool heard, Vector3 listener, Vector3 right)
    {
        if (_main == null && _oneShots.Count == 0) return false;
        Mix(heard, listener, right, out float gain, out float pan);
        if (_main != null)
        {
            if (_main.Advance(dt, _pitch, _loop)) _main.Send(gain, pan, _pitch, _loop);
            else
            {
                AudioSystem.ReturnVoice(_main);
                _main = null;
            }
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            if (voice.Advance(dt, _pitch, false)) voice.Send(gain * voice.volumeScale, pan, _pitch, false);
            else
            {
                AudioSystem.ReturnVoice(voice);
                _oneShots.RemoveAt(i);
            }
        }
        return _main != null || _oneShots.Count > 0;
    }

    internal void StopAll()
    {
        if (_main != null)
        {
            AudioSystem.ReturnVoice(_main);
            _main = null;
        }
        for (int i = 0; i < _oneShots.Count; i++) AudioSystem.ReturnVoice(_oneShots[i]);
        _oneShots.Clear();
    }

    /// <summary>Plays the device reports as sounding, and how many of them are looping streams (diagnostics).</summary>
    internal (int playing, int streams) DeviceVoices()
    {
        int playing = 0, streams = 0;
        if (_main != null && _main.DevicePlaying) { playing++; if (_main.Streams) streams++; }
        for (int i = 0; i < _oneShots.Count; i++)
            if (_oneShots[i].DevicePlaying) { playing++; if (_oneShots[i].Streams) streams++; }
        return (playing, streams);
    }

    internal void ReleaseDeviceVoices()
    {
        _main?.ReleaseDevice();
        for (int i = 0; i < _oneShots.Count; i++) _oneShots[i].ReleaseDevice();
    }

    private void SetPaused(bool paused)
    {
        _main?.SetPaused(paused);
        for (int i = 0; i < _oneShots.Count; i++) _oneShots[i].SetPaused(paused);
    }
}
