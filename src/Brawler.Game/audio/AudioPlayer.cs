namespace Brawler.Game;

/// <summary>
/// Plays every sound of the scene by name, on its own source or from short-lived sound objects.
/// Every entry with the asked name plays, so the designer can layer sounds under one name.
/// </summary>
public class AudioPlayer : Behaviour
{
    public AudioItem[] AudioList = Array.Empty<AudioItem>();
    public AudioSource? audioSource;
    public float musicVolume = 1f;
    public float sfxVolume = 1f;

    // The music this player started, with each entry's own volume, so a volume change reaches it while it plays.
    [NoClone] private readonly List<(AudioSource source, float itemVolume)> musicPlaying = new();

    protected override void Awake()
    {
        GlobalAudio.instance = this;
        audioSource = GetComponent<AudioSource>();
        LoadVolumes();
    }

    // Volumes are read when the player is made; the options change them later through SetVolumes.
    private void LoadVolumes()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings == null) return;
        musicVolume = settings.MusicVolume;
        sfxVolume = settings.SFXVolume;
    }

    /// <summary>Plays the named sound on the player's own source (menu clicks, pick-ups).</summary>
    public void playSFX(string name)
    {
        var found = false;
        for (var i = 0; i < AudioList.Length; i++)
        {
            var item = AudioList[i];
            if (item == null || !string.Equals(item.name, name, StringComparison.Ordinal)) continue;
            found = true;
            // An entry left without clips plays nothing rather than stopping the game.
            if (item.clip.Length == 0 || !audioSource) continue;
            var clip = item.clip[Random.Range(0, item.clip.Length)];
            audioSource!.PlayOneShot(clip);
            audioSource.volume = sfxVolume * item.volume;
            audioSource.loop = item.loop;
        }
        if (!found) Debug.Log("no sfx found with name: " + name);
    }

    /// <summary>Plays the named sound from a new sound object at a world position, under the given parent.</summary>
    public void playSFXAtPosition(string name, Vector3 position, Transform? parent)
    {
        var found = false;
        var now = Time.time;
        for (var i = 0; i < AudioList.Length; i++)
        {
            var item = AudioList[i];
            if (item == null || !string.Equals(item.name, name, StringComparison.Ordinal)) continue;
            found = true;
            // The gate keeps a burst of hits from piling up sound objects; it ends the whole call.
            if (now - item.lastTimePlayed < item.MinTimeBetweenCall) return;
            item.lastTimePlayed = now;
            if (item.clip.Length == 0) continue;
            var clip = item.clip[Random.Range(0, item.clip.Length)];

            // A one-off sound object is a copy of a kept template, so the copies are reused; a looping one (or one
            // without a clip) is made here and lives with its parent.
            var oneShot = !item.loop && clip != null;
            var soundObject = oneShot ? Instantiate(OneShotTemplate, parent ? parent : null) : new GameObject(name, parent ? parent : null);
            soundObject.name = name;
            soundObject.transform.position = position;
            var source = oneShot ? soundObject.GetComponent<AudioSource>()! : soundObject.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = clip;
            source.spatialBlend = 1f;
            source.minDistance = 4f;
            source.volume = item.volume * sfxVolume;
            source.outputAudioMixerGroup = audioSource ? audioSource!.outputAudioMixerGroup : null;
            source.loop = item.loop;
            source.Play();

            // A one-off sound removes itself once its clip has played; a looping one lives with its parent.
            if (oneShot) soundObject.GetComponent<TimeToLive>()!.LifeTime = clip!.length;
        }
        if (!found) Debug.Log("no sfx found with name: " + name);
    }

    private static GameObject? _oneShotTemplate;

    /// <summary>What every one-off sound object is a copy of: a source and the time it lives.</summary>
    private static GameObject OneShotTemplate
    {
        get
        {
            if (_oneShotTemplate is not null) return _oneShotTemplate;
            var t = GameObject.CreateTemplate("SFX");
            t.AddComponent<AudioSource>().playOnAwake = false;
            t.AddComponent<TimeToLive>();
            t.reuseCopies = true;
            return _oneShotTemplate = t;
        }
    }

    /// <summary>Plays the named sound at a world position, under the root of the player's own hierarchy.</summary>
    public void playSFXAtPosition(string name, Vector3 position)
    {
        playSFXAtPosition(name, position, transform.root);
    }

    /// <summary>Starts the named music on a new "Music" object; it always loops and always takes the first clip.</summary>
    public void playMusic(string name)
    {
        var music = new GameObject("Music");
        var source = music.AddComponent<AudioSource>();
        source.playOnAwake = false;
        for (var i = 0; i < AudioList.Length; i++)
        {
            var item = AudioList[i];
            if (item == null || !string.Equals(item.name, name, StringComparison.Ordinal)) continue;
            if (item.clip.Length == 0) continue;
            source.clip = item.clip[0];
            source.loop = true;
            source.volume = item.volume * musicVolume;
            source.Play();
            musicPlaying.Add((source, item.volume));
        }
    }

    /// <summary>
    /// New volume factors from the options, heard at once: the music playing now and the shared source take them;
    /// positional sounds still sounding keep theirs (they last a moment).
    /// </summary>
    public void SetVolumes(float music, float sfx)
    {
        musicVolume = music;
        sfxVolume = sfx;
        musicPlaying.RemoveAll(static m => !m.source);
        foreach (var (source, itemVolume) in musicPlaying) source.volume = itemVolume * musicVolume;
    }
}
