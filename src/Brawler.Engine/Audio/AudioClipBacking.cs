using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// The raylib side of one clip while a device is open: a base sound whose aliases play the clip
/// (one alias per simultaneous play) and, for looping plays, music streams that read the clip as
/// WAV from native memory, because a music stream loops without a gap where a sound cannot.
/// Freed aliases and streams are kept for the next play.
/// </summary>
internal sealed unsafe class AudioClipBacking
{
    private readonly AudioClip _clip;
    private readonly Stack<Sound> _freeAliases = new();
    private readonly Stack<Music> _freeMusic = new();
    private Sound _sound;
    private byte* _wav;
    private int _wavLength;
    private int _musicInUse;

    internal AudioClipBacking(AudioClip clip)
    {
        _clip = clip;
        // raylib frees wave data with its own allocator, so the PCM goes into MemAlloc memory;
        // LoadSoundFromWave converts it to the device format and the wave can go at once.
        var data = clip.Data;
        var pcm = (float*)Raylib.MemAlloc((uint)(data.Length * sizeof(float)));
        data.CopyTo(new Span<float>(pcm, data.Length));
        var wave = new Wave
        {
            SampleCount = (uint)clip.samples,
            SampleRate = (uint)clip.frequency,
            SampleSize = 32,
            Channels = (uint)clip.channels,
            Data = pcm,
        };
        _sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
    }

    internal bool IsValid => Raylib.IsSoundValid(_sound);

    internal Sound RentAlias() => _freeAliases.Count > 0 ? _freeAliases.Pop() : Raylib.LoadSoundAlias(_sound);

    internal void ReturnAlias(Sound alias)
    {
        Raylib.StopSound(alias);
        _freeAliases.Push(alias);
    }

    internal Music RentMusic()
    {
        _musicInUse++;
        if (_freeMusic.Count > 0) return _freeMusic.Pop();
        if (_wav == null)
        {
            // The WAV decoder reads straight from this memory for the stream's whole life.
            var bytes = WavWriter.ToBytes(_clip);
            _wavLength = bytes.Length;
            _wav = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)bytes.Length);
            bytes.AsSpan().CopyTo(new Span<byte>(_wav, bytes.Length));
        }
        var ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var music = Raylib.LoadMusicStreamFromMemory(ext, _wav, _wavLength);
        music.Looping = true;
        return music;
    }

    internal void ReturnMusic(Music music)
    {
        Raylib.StopMusicStream(music);
        _musicInUse--;
        _freeMusic.Push(music);
    }

    /// <summary>Unloads everything; the voices must have returned their aliases and streams first.</summary>
    internal void Unload()
    {
        while (_freeAliases.Count > 0) Raylib.UnloadSoundAlias(_freeAliases.Pop());
        while (_freeMusic.Count > 0) Raylib.UnloadMusicStream(_freeMusic.Pop());
        Raylib.UnloadSound(_sound);
        _sound = default;
        if (_wav != null && _musicInUse == 0)
        {
            System.Runtime.InteropServices.NativeMemory.Free(_wav);
            _wav = null;
        }
        _clip.DropBacking();
    }
}
