using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// One play of a clip by a source: its place in the clip, advanced by the engine clock whether or
/// not a device is open, and — while one is — the raylib sound alias (or looping music stream)
/// that makes it heard. Voices are pooled by <see cref="AudioSystem"/>.
/// </summary>
internal sealed class AudioVoice
{
    private const float Unset = float.NaN;

    private AudioClipBacking? _backing;
    private Sound _alias;
    private Music _music;
    private bool _hasAlias;
    private bool _hasMusic;
    private float _sentVolume = Unset, _sentPan = Unset, _sentPitch = Unset;

    internal AudioClip? clip;
    internal float volumeScale;
    internal bool oneShot;
    internal bool paused;
    /// <summary>Seconds into the clip.</summary>
    internal double position;

    internal bool Active => clip != null;

    /// <summary>True while the device itself reports this play as sounding (diagnostics).</summary>
    internal bool DevicePlaying =>
        _hasMusic ? Raylib.IsMusicStreamPlaying(_music) : _hasAlias && Raylib.IsSoundPlaying(_alias);

    /// <summary>True when the play holds a looping music stream rather than a sound alias.</summary>
    internal bool Streams => _hasMusic;

    internal void Begin(AudioClip clip, float volumeScale, bool oneShot, bool loop, float volume, float pan, float pitch)
    {
        this.clip = clip;
        this.volumeScale = volumeScale;
        this.oneShot = oneShot;
        paused = false;
        position = 0;
        if (!AudioDevice.IsReady) return;
        _backing = clip.Backing;
        if (_backing == null || !_backing.IsValid) return;
        if (loop)
        {
            _music = _backing.RentMusic();
            _hasMusic = true;
        }
        else
        {
            _alias = _backing.RentAlias();
            _hasAlias = true;
        }
        Send(volume, pan, pitch, loop);
        if (_hasMusic) Raylib.PlayMusicStream(_music);
        else Raylib.PlaySound(_alias);
    }

    /// <summary>Moves the play position on by <paramref name="dt"/> real seconds; false when a non-looping play has finished.</summary>
    internal bool Advance(float dt, float pitch, bool loop)
    {
        if (paused || clip == null) return clip != null;
        double length = clip.length;
        position += dt * pitch;
        // A hair of slack so a clip of n frames at exactly n frame times counts as finished.
        if (position < length - 1e-6) return true;
        if (!loop || length <= 0) return false;
        position %= length;
        // A sound alias cannot loop by itself (the play started as one-shot but the source's loop
        // flag went on since): start it again at the wrap.
        if (_hasAlias) Raylib.PlaySound(_alias);
        return true;
    }

    /// <summary>Pushes volume, pan (-1 left .. 1 right) and pitch to the device when they changed; feeds a music stream.</summary>
    internal void Send(float volume, float pan, float pitch, bool loop)
    {
        if (_hasMusic)
        {
            _music.Looping = loop;
            if (volume != _sentVolume) Raylib.SetMusicVolume(_music, volume);
            if (pan != _sentPan) Raylib.SetMusicPan(_music, ToRaylibPan(pan));
            if (pitch != _sentPitch) Raylib.SetMusicPitch(_music, pitch);
            if (!paused) Raylib.UpdateMusicStream(_music);
        }
        else if (_hasAlias)
        {
            if (volume != _sentVolume) Raylib.SetSoundVolume(_alias, volume);
            if (pan != _sentPan) Raylib.SetSoundPan(_alias, ToRaylibPan(pan));
            if (pitch != _sentPitch) Raylib.SetSoundPitch(_alias, pitch);
        }
        else
        {
            return;
        }
        _sentVolume = volume;
        _sentPan = pan;
        _sentPitch = pitch;
    }

    internal void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        if (_hasMusic)
        {
            if (value) Raylib.PauseMusicStream(_music);
            else Raylib.ResumeMusicStream(_music);
        }
        else if (_hasAlias)
        {
            if (value) Raylib.PauseSound(_alias);
            else Raylib.ResumeSound(_alias);
        }
    }

    /// <summary>Gives the device resources back (the play goes silent) but keeps the play's state.</summary>
    internal void ReleaseDevice()
    {
        if (_hasMusic) _backing!.ReturnMusic(_music);
        if (_hasAlias) _backing!.ReturnAlias(_alias);
        _hasMusic = _hasAlias = false;
        _backing = null;
        _music = default;
        _alias = default;
        _sentVolume = _sentPan = _sentPitch = Unset;
    }

    /// <summary>Ends the play.</summary>
    internal void Clear()
    {
        ReleaseDevice();
        clip = null;
        paused = false;
        position = 0;
    }

    // Checked on a null ALSA device by capturing the mixed output: raylib 5.5 sends pan 1.0 to the
    // left channel and 0.0 to the right, 0.5 being the centre.
    internal static float ToRaylibPan(float pan) => 0.5f - 0.5f * Math.Clamp(pan, -1f, 1f);
}
